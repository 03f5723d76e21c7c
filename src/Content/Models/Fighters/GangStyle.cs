namespace CrosswalkClash.Content.Models;

/// <summary>The colours of an enemy, and what its stage has earned it.</summary>
internal sealed record GangStyle(Color Color, Color Skin, int Stage)
{
    /// <summary>Scales a team's crest, hat or beard.</summary>
    public float Swagger => 1 + 0.035f * Stage;

    public Color Eyes => Stage >= 6 ? Color.Hex("#FFE14A") : Color.White;

    public Color Metal => Stage >= 5 ? Palette.Gold : Paints.Steel;

    public Outfit Promote(Outfit outfit) => outfit with
    {
        Wristbands = Stage >= 1 ? Metal : null,
        Fists = Stage >= 7 ? Metal : outfit.Fists,
        ShoulderPads = Stage >= 4 ? Metal : Stage >= 2 ? Color.Hex("#A8653A") : null,
        ShoulderSpikes = Stage >= 3 ? Paints.Bone : null,
        Belt = Stage >= 4 ? Paints.Leather : outfit.Belt,
        Medal = Stage >= 5 ? Metal : outfit.Medal,
        Cape = Stage >= 6 ? Color.Hex("#C21F3A") : null,
    };
}
