namespace CrosswalkClash.Content.Models;

/// <summary>How one stage of the player's fighters looks, in the street and on its card.</summary>
public sealed class StageLook(string name, Color color, FighterLook look)
{
    public string Name => name;
    public Color Color => color;
    public FighterLook Look => look;

    public PortraitSprite Portrait { get; } = new(name, new(256, 256), () => look.Statue(PortraitPoses.Ready))
    {
        ViewAngles = new(8, 160, 0),
        Focus = new(0, 2.4f, 0),
        ViewSize = 1.55f,
    };
}
