/*
 * Prepares the eight stage looks of one team and two pictures of them, whose meshes are built when
 * a picture is shown. Each stage has its own GangStyle, which both promotes the outfit and shapes
 * the head.
 */
namespace CrosswalkClash.Content.Models;

/// <summary>How one enemy team looks. Its silhouette stays from stage to stage, and rank shows in the gear.</summary>
public sealed class TeamLook
{
    private const int StageCount = 8;

    private readonly FighterLook[] _stages;

    internal TeamLook(string name, Color color, Outfit outfit, Action<MeshBuilder, GangStyle> addHead)
    {
        (Name, Color) = (name, color);
        _stages = [.. Enumerable.Range(0, StageCount).Select(stage => new GangStyle(color, outfit.Skin, stage))
            .Select(style => new FighterLook(style.Promote(outfit), head => addHead(head, style)) { ChinUp = 17 })];
        // Look(0) is evaluated here, not when the picture is shown, so _stages must be filled
        // first.
        Icon = Portraits.Of(Look(0).Bust, $"{name} icon", new(128, 128), viewAngles: new(8, 162, 0));
        Portrait = Portraits.Of(Gang, name, new(640, 520), viewAngles: new(8, 180, 0));
    }

    public string Name { get; }
    public Color Color { get; }
    public PortraitSprite Icon { get; }
    public PortraitSprite Portrait { get; }

    /// <summary>
    /// Takes 0 to 7; any other stage throws an IndexOutOfRangeException.
    /// </summary>
    public FighterLook Look(int stage) => _stages[stage];

    private Mesh Gang() => new MeshBuilder()
        .Add(Look(5).Statue(PortraitPoses.Boss), new(0, 0, 1), new(0, -10, 0), new(1.3f))
        .Add(Look(0).Statue(PortraitPoses.Ready), new(-1.95f, 0, -0.7f), new(0, -24, 0))
        .Add(Look(2).Statue(PortraitPoses.Armed, weapon: WeaponLooks.Bat), new(1.9f, 0, -0.7f), new(0, 14, 0))
        .Build();
}
