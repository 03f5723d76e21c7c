namespace CrosswalkClash.Content.Templates;

/// <summary>The areas and streets that a level is laid out from.</summary>
public sealed class WorldTemplates(GameAssets assets)
{
    private const float WallThickness = 4;
    private const float WallHeight = 12;

    public Template MergeArea { get; } = new("Merge Area", AddSideWalls);
    public Template FinishArea { get; } = new("Finish Area", AddSideWalls);

    public static PoolKey KeyOf(Scenery scenery) => scenery switch
    {
        Scenery.Desert => PoolKey.EnvironmentDesert,
        Scenery.Forest => PoolKey.EnvironmentForest,
        Scenery.Snow => PoolKey.EnvironmentSnow,
        _ => PoolKey.EnvironmentCity,
    };

    public TrafficData Traffic(Street street) => new()
    {
        TrafficArea = new($"{street} Street", AddWaitingWalls),
        VehicleSpawnSettings = street switch
        {
            Street.CarsRight => new(FlowDirection.Right, VehicleType.Car),
            Street.CarsLeft => new(FlowDirection.Left, VehicleType.Car),
            Street.TrainRight => new(FlowDirection.Right, VehicleType.Train),
            Street.TrainLeft => new(FlowDirection.Left, VehicleType.Train),
            _ => new(FlowDirection.Both, VehicleType.Car),
        },
    };

    // These carry no tag: a fighter that brushes one slides along it and runs on.
    private static void AddSideWalls(SceneObject area)
    {
        foreach (var side in new[] { -1, 1 })
        {
            var x = side * (Layout.ArenaHalfWidth + WallThickness / 2);
            Wall(area, "Side Wall", new(x, 0, 0), new(WallThickness, WallHeight, Layout.WaveSpacing + WallThickness));
        }
    }

    private static SceneObject Wall(SceneObject parent, string name, Vector3 at, Vector3 size)
    {
        var wall = parent.Child(name, at);
        wall.Layer = Layers.Wall;
        wall.Add(new BoxCollider { Size = size, Touches = LayerMask.Of(Layers.Fighter) });
        return wall;
    }

    private void AddWaitingWalls(SceneObject street)
    {
        foreach (var side in new[] { -1, 1 })
        {
            var z = side * (Layout.WaitingLine - WallThickness / 2);
            var wall = Wall(street, "Waiting Wall", new(0, 0, z), new(2 * (Layout.ArenaHalfWidth + WallThickness), WallHeight, WallThickness));
            wall.Tag = Tags.Wall;
            wall.Add(new RemoveObstacles { OnGameStart = assets.Bus });
        }
    }
}
