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
        Icon = new($"{name} icon", new(128, 128), Look(0).Bust) { ViewAngles = new(6, 166, 0), Focus = new(0, 0.3f, 0), ViewSize = 1.7f };
        Portrait = new(name, new(640, 520), Gang) { ViewAngles = new(8, 180, 0), Focus = new(0, 2.45f, 0), ViewSize = 2.85f };
    }

    public string Name { get; }
    public Color Color { get; }
    public PortraitSprite Icon { get; }
    public PortraitSprite Portrait { get; }

    public FighterLook Look(int stage) => _stages[stage];

    private Mesh Gang() => new MeshBuilder()
        .Add(Look(5).Statue(PortraitPoses.Boss), new(0, 0, 0.8f), new(0, -6, 0), new(1.17f))
        .Add(Look(0).Statue(PortraitPoses.Ready), new(-2.05f, 0, -0.5f), new(0, -14, 0), new(0.95f))
        .Add(Look(2).Statue(PortraitPoses.Armed, weapon: WeaponLooks.Bat), new(1.95f, 0, -0.5f), new(0, 10, 0), new(0.95f))
        .Build();
}
