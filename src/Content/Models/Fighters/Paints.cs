/*
 * Holds fixed colours for the heads, clothes and gear of both sides, so changing one recolours
 * each model that reads it.
 */
namespace CrosswalkClash.Content.Models;

/// <summary>Colours that many fighter models share.</summary>
internal static class Paints
{
    public static readonly Color Charcoal = Color.Hex("#3A3547");
    public static readonly Color Steel = Color.Hex("#CDD6E4");
    public static readonly Color Bone = Color.Hex("#FFF3D6");
    public static readonly Color Wood = Color.Hex("#E5A55B");
    public static readonly Color Leather = Color.Hex("#7A4526");
    public static readonly Color Mouth = Color.Hex("#6B1F33");
    public static readonly Color Tongue = Color.Hex("#FF7C8C");
}
