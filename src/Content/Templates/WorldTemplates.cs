/*
 * Builds the templates that a level is put together from: the merge and finish areas, a street
 * area with its traffic, and the pools of vehicles and scenery. A template pairs a name with a
 * delegate, and the walls, meshes and shadows come into being only when that delegate runs on an
 * object. Positions and sizes derive from Layout, so the areas fit together only while they are
 * placed by the same constants. The bus from the assets reaches the vehicles, the street furniture
 * and the waiting walls.
 */
namespace CrosswalkClash.Content.Templates;

/// <summary>The areas and streets that a level is laid out from.</summary>
public sealed class WorldTemplates(GameAssets assets)
{
    private const float WallThickness = 4;
    private const float WallHeight = 12;
    /// <summary>
    /// -24 + 12.5 = -11.5 from the middle of the finish area, which is 12.5 past the middle of the
    /// street half a spacing before it.
    /// </summary>
    private const float FinishLineZ = Layout.FirstStreetZ + 12.5f;

    private readonly StreetFurniture _furniture = new(assets.Bus);

    public VehicleTemplates Vehicles { get; } = new(assets.Bus);
    public Template MergeArea { get; } = new("Merge Area", AddSideWalls);

    public Template FinishArea { get; } = new("Finish Area", area =>
    {
        AddSideWalls(area);
        area.Child("Finishing Line", new(0, 0, FinishLineZ)).Add(new MeshRenderer { Mesh = StreetModels.Finish });
    });

    /// <summary>
    /// Scenery without an arm of its own falls back to the city key. PoolsFor reads this mapping
    /// backwards, so sceneries that share a key can't be told apart there.
    /// </summary>
    public static PoolKey KeyOf(Scenery scenery) => scenery switch
    {
        Scenery.Desert => PoolKey.EnvironmentDesert,
        Scenery.Forest => PoolKey.EnvironmentForest,
        Scenery.Snow => PoolKey.EnvironmentSnow,
        _ => PoolKey.EnvironmentCity,
    };

    /// <summary>The vehicles, and the variants of the one scenery that a level needs.</summary>
    public ObjectPoolConfig[] PoolsFor(PoolKey sceneryKey)
    {
        // Tries each scenery until one maps to the key. First throws if none does, as for
        // PoolKey.Car.
        var scenery = Enum.GetValues<Scenery>().First(scenery => KeyOf(scenery) == sceneryKey);
        return
        [
            Pools.Of(PoolKey.Car, count: 2, Vehicles.Cars),
            Pools.Of(PoolKey.Train, count: 2, Vehicles.Wagons),
            Pools.Of(sceneryKey, count: 1, SceneryModels.Of(scenery).Select((model, index) => Piece($"{scenery} {index + 1}", model))),
        ];
    }

    public TrafficData Traffic(Street street)
    {
        // The last arm takes in any other street and sends cars from both sides.
        VehicleSpawnSettings traffic = street switch
        {
            Street.CarsRight => new(FlowDirection.Right, VehicleType.Car),
            Street.CarsLeft => new(FlowDirection.Left, VehicleType.Car),
            Street.TrainRight => new(FlowDirection.Right, VehicleType.Train),
            Street.TrainLeft => new(FlowDirection.Left, VehicleType.Train),
            _ => new(FlowDirection.Both, VehicleType.Car),
        };
        return new()
        {
            VehicleSpawnSettings = traffic,
            TrafficArea = new($"{street} Street", area =>
            {
                AddWaitingWalls(area);
                // The furniture gets the same settings object as the returned data, so both
                // describe the same flow and vehicle type.
                _furniture.AddTo(area, traffic);
            }),
        };
    }

    private static Template Piece(string name, SceneryModel model) => new(name, piece =>
    {
        piece.Add(new MeshRenderer { Mesh = model.Mesh });
        foreach (var (at, size) in model.Shadows)
        {
            piece.Child("Shadow", at).Add(new GroundShadow { Size = size, Opacity = 0.24f });
        }
    });

    // These carry no tag: a fighter that brushes one slides along it and runs on.
    private static void AddSideWalls(SceneObject area)
    {
        foreach (var side in new[] { -1, 1 })
        {
            // Half the thickness shifts the wall outwards: its centre is at 9 + 4 / 2 = 11, which
            // leaves the inner face on the arena's edge at 9.
            var x = side * (Layout.ArenaHalfWidth + WallThickness / 2);
            // At 48 + 4 = 52 deep, the walls of areas one spacing apart overlap by 4 and leave no
            // gap.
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
            // Here the thickness goes inwards, towards the street: the centre is at 6 - 4 / 2 = 4,
            // so the face that fighters wait at lies on the waiting line.
            var z = side * (Layout.WaitingLine - WallThickness / 2);
            // The width of 2 × (9 + 4) = 26 reaches the outer faces of the side walls, which
            // closes the corners.
            var wall = Wall(street, "Waiting Wall", new(0, 0, z), new(2 * (Layout.ArenaHalfWidth + WallThickness), WallHeight, WallThickness));
            wall.Tag = Tags.Wall;
            wall.Add(new RemoveObstacles { OnGameStart = assets.Bus });
        }
    }
}
