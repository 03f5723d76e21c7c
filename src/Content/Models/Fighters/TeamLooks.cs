/*
 * Sets up the enemy teams once, as shared TeamLook objects. Team derives a plain outfit from the
 * team's colour and skin, lets an optional tailor return a changed copy, and passes it on with the
 * head method; TeamLook then adds the gear of each stage. Sleeveless, Jacket and the functions
 * made by Shirt are the tailors.
 */
namespace CrosswalkClash.Content.Models;

/// <summary>The ten enemy teams. None wears blue or has our fighters' skin.</summary>
public static class TeamLooks
{
    public static TeamLook Mohawk { get; } = Team("Rowdy Roosters", "#FF4D6D", skin: "#B5E06A", GangHeads.Crest, Sleeveless);
    public static TeamLook Sakalli { get; } = Team("Bristle Brothers", "#FF8A2B", skin: "#F2A79B", GangHeads.Beard, Shirt("#B5302F"));
    public static TeamLook Cowboy { get; } = Team("Dusty Rustlers", "#F0B35C", skin: "#93CF7A", GangHeads.WideHat, Shirt("#9C5528"));
    public static TeamLook Masks { get; } = Team("Hush Hush Mob", "#E9E2F5", skin: "#8C63C9", GangHeads.Mask, Shirt("#5B3A8F"));
    public static TeamLook Balds { get; } = Team("Chrome Domes", "#FF9C8A", skin: "#F7695A", GangHeads.BaldHead, Sleeveless);
    public static TeamLook Street { get; } = Team("Kerb Kickers", "#9BE22E", skin: "#C9A6E8", GangHeads.Hood);
    public static TeamLook BonusHead { get; } = Team("Disco Fuzz", "#FF66D1", skin: "#FFE27A", GangHeads.BigHair, Shirt("#FFF6E5"));
    public static TeamLook Dizo { get; } = Team("Slick Quiffs", "#C98BFF", skin: "#BFE8C8", GangHeads.Quiff, Jacket);
    public static TeamLook Box { get; } = Team("Bad Parcels", "#FFD24D", skin: "#D9A05B", GangHeads.Carton, Shirt("#E0493E"));
    public static TeamLook Bandana { get; } = Team("Knotty Bandits", "#FF5A45", skin: "#B9B4C9", GangHeads.Bandana, Shirt("#6A4A6E"));

    /// <summary>
    /// Must stay below the teams: static initialisers run in text order, and a team set later would
    /// be null in this list.
    /// </summary>
    public static IReadOnlyList<TeamLook> All { get; } = [Mohawk, Sakalli, Cowboy, Masks, Balds, Street, BonusHead, Dizo, Box, Bandana];

    /// <summary>
    /// Without a tailor, as for Street, the shirt and sleeves stay a slightly darker team colour.
    /// </summary>
    private static TeamLook Team(string name, string hex, string skin, Action<MeshBuilder, GangStyle> addHead, Func<Outfit, Outfit>? tailor = null)
    {
        var color = Color.Hex(hex);
        var outfit = new Outfit(Color.Hex(skin), color.Darker(0.12f), Trousers: Paints.Charcoal, Shoes: color.Darker(0.25f));
        return new(name, color, tailor?.Invoke(outfit) ?? outfit, addHead);
    }

    /// <summary>
    /// Sleeves in the skin colour make the arms look bare.
    /// </summary>
    private static Outfit Sleeveless(Outfit outfit) => outfit with { Shirt = Paints.Charcoal, Sleeves = outfit.Skin, Trousers = Color.Hex("#6B7040") };

    /// <summary>
    /// The trousers take the old shoe colour, a darker team colour, because outfit still holds its
    /// values from before the copy.
    /// </summary>
    private static Outfit Jacket(Outfit outfit) => outfit with
    {
        Shirt = Paints.Charcoal,
        Sleeves = Paints.Charcoal,
        Trousers = outfit.Shoes,
        Shoes = Color.White,
        Trimmings = body => body.Ellipsoid(Color.White, new(0, 0.56f, 0.42f), new(0.26f, 0.44f, 0.18f), new(-8, 0, 0), detail: 6),
    };

    /// <summary>
    /// Sets the sleeves too, because a copy would keep the old ones.
    /// </summary>
    private static Func<Outfit, Outfit> Shirt(string hex) => outfit => outfit with { Shirt = Color.Hex(hex), Sleeves = Color.Hex(hex) };
}
