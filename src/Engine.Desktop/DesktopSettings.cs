namespace Engine.Desktop;

/// <summary>How a game presents itself on the desktop.</summary>
public sealed record DesktopSettings
{
    public required string Title { get; init; }

    /// <summary>The folder for the save and the log, under the user's local application data.</summary>
    public required string SaveFolderName { get; init; }

    public SvgSprite? Icon { get; init; }
}
