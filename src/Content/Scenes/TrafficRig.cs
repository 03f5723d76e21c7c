/*
 * Assembles the sources of traffic for a street: six spawn points under one root, a car factory
 * with four lanes, a train factory with two tracks, and the manager that is given both factories.
 * The root carries the SpawnPositionsController, so the points keep their places relative to each
 * other when it moves. The parts share the event bus from the assets, and the factories join the
 * traffic object before the manager does, because they are created inside its initialiser.
 */
using static CrosswalkClash.Content.Tuning.TrafficTuning;

namespace CrosswalkClash.Content.Scenes;

/// <summary>The part of the game scene that feeds each street: the spawn points, the factories and their manager.</summary>
public static class TrafficRig
{
    public static void Build(GameAssets assets)
    {
        var root = new SceneObject("Vehicle Spawn Points");
        var carrier = root.Add(new SpawnPositionsController { VoidEventChannel = assets.Bus, RemainingDistance = Layout.WaveSpacing });
        var traffic = new SceneObject("Traffic");
        traffic.Add(new TrafficController { VoidEventChannel = assets.Bus });
        traffic.Add(new VehicleSpawnManager
        {
            VoidEventChannel = assets.Bus,
            VehicleSpawnSettings = assets.VehicleSpawnSettings,
            SpawnPositionsController = carrier,
            VehicleFactories =
            [
                traffic.Add(new CarFactory
                {
                    RightUp = Lane("Right Up", FlowDirection.Left, LaneZ),
                    LeftUp = Lane("Left Up", FlowDirection.Right, LaneZ),
                    RightDown = Lane("Right Down", FlowDirection.Left, -LaneZ),
                    LeftDown = Lane("Left Down", FlowDirection.Right, -LaneZ),
                    VoidEventChannel = assets.Bus,
                    AudioEventChannel = assets.Sfx,
                    BipAudio = assets.Sounds.Horn,
                    PlayInterval = new(4, 9),
                    PitchInterval = new(0.85f, 1.25f),
                }),
                traffic.Add(new TrainFactory
                {
                    Right = Lane("Right Track", FlowDirection.Left, 0),
                    Left = Lane("Left Track", FlowDirection.Right, 0),
                    Locomotive = assets.World.Vehicles.Locomotive,
                }),
            ],
        });

        // Places a hidden spawn point beyond one end of the street, facing inwards. Traffic
        // heading right starts at -SpawnPoint with no turn, and traffic heading left at
        // +SpawnPoint turned by 180 degrees. The tripwire's offset is the distance from the spawn
        // point to the street's end, the same for both directions because the turn mirrors it.
        PositionSpawner Lane(string name, FlowDirection direction, float z)
        {
            var headsRight = direction == FlowDirection.Right;
            var point = root.Child(name, new(headsRight ? -SpawnPoint : SpawnPoint, 0, Layout.FirstStreetZ + z)).Hidden();
            point.Transform.LocalEulerAngles = new(0, headsRight ? 0 : 180, 0);
            return VehicleTemplates.Tripwire(point, offset: SpawnPoint - StreetEnd, depth: 1)
                .Add(new PositionSpawner { VoidEventChannel = assets.Bus, FlowDirection = direction });
        }
    }
}
