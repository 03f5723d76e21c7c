/*
 * Names the base colours that the models import with using static and shade by Lighter and Darker,
 * so changing one value here also shifts the tones derived from it.
 */
namespace CrosswalkClash.Content.Models;

/// <summary>The colours that streets, vehicles and scenery share.</summary>
internal static class WorldPaints
{
    /// <summary>
    /// Slightly short of full white, at 250, 251, 255. The signal lamps use Color.White instead, as
    /// their material gives the colour.
    /// </summary>
    public static readonly Color White = Color.Hex("#FAFBFF");
    public static readonly Color Cream = Color.Hex("#FFEFC9");
    public static readonly Color Red = Color.Hex("#F2504F");
    public static readonly Color Orange = Color.Hex("#FF9238");
    public static readonly Color Yellow = Color.Hex("#FFCE32");
    public static readonly Color Green = Color.Hex("#3FBF6B");
    public static readonly Color Teal = Color.Hex("#27C2B8");
    public static readonly Color Blue = Color.Hex("#3F86EE");
    public static readonly Color Violet = Color.Hex("#9670EE");
    public static readonly Color Pink = Color.Hex("#FF86B3");
    public static readonly Color Glass = Color.Hex("#A5E4FF");
    public static readonly Color Water = Color.Hex("#4CC3F2");
    public static readonly Color Steel = Color.Hex("#B7C0D6");
    public static readonly Color Stone = Color.Hex("#98A1B8");
    public static readonly Color Iron = Color.Hex("#3B4166");
    /// <summary>
    /// Also colours the panel behind the signal lamps and the trains' coupling bars, so a change
    /// shows there too.
    /// </summary>
    public static readonly Color Tyre = Color.Hex("#292C45");
    public static readonly Color Plank = Color.Hex("#D39A5B");
    public static readonly Color Bark = Color.Hex("#8E5A38");
    public static readonly Color Leaf = Color.Hex("#55C04E");
    public static readonly Color Needles = Color.Hex("#23935F");
}
