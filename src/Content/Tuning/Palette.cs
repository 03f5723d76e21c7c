/*
 * Holds the colours that the widgets share, each parsed once from its hex string.
 */
namespace CrosswalkClash.Content.Tuning;

/// <summary>The game's colours.</summary>
public static class Palette
{
    /// <summary>
    /// Also tints the dialog veil and is blended into bar tracks, so a change shows well beyond
    /// outlines and text.
    /// </summary>
    public static readonly Color Ink = Color.Hex("#23264A");
    public static readonly Color Panel = Color.Hex("#3D4C9E");
    public static readonly Color Paper = Color.Hex("#FFF6E5");
    public static readonly Color OurSide = Color.Hex("#2F9BFF");
    public static readonly Color Go = Color.Hex("#4CD964");
    public static readonly Color Gold = Color.Hex("#FFC928");
    public static readonly Color Danger = Color.Hex("#FF4D5A");
    public static readonly Color Energy = Color.Hex("#C45CFF");
}
