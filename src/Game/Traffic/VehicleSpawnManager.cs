/*
 * Runs one Spawn routine at the start and one for each next wave. The routine picks the factory by
 * the shared settings, opens its spawn points and places one vehicle on each; from there the
 * points' triggers keep the columns going. Traffic ends in two steps: the root of the spawn points
 * is closed first, then ClearSpawners switches off the single points, so that the next wave opens
 * only those it needs.
 */
namespace CrosswalkClash.Traffic;

/// <summary>Starts each wave's traffic with the factory of its kind, and shuts the spawn points afterwards.</summary>
public sealed class VehicleSpawnManager : Component
{
    public required VoidEventChannelSO VoidEventChannel { get; init; }
    public required VehicleSpawnSettingsSO VehicleSpawnSettings { get; init; }
    public required IReadOnlyList<VehicleFactory> VehicleFactories { get; init; }
    public required SpawnPositionsController SpawnPositionsController { get; init; }
    public VehicleFactory? CurrentVehicleFactory { get; private set; }
    public PositionSpawner[] PositionSpawners { get; private set; } = [];

    /// <summary>
    /// Null when no factory has the wave's type, as with Ship.
    /// </summary>
    public VehicleFactory? GetChosenVehicleFactory() =>
        VehicleFactories.FirstOrDefault(factory => factory.VehicleType == VehicleSpawnSettings.VehicleType);

    /// <summary>
    /// The array is kept, so a second call, say for FinishedLevel after FinishedVawe, changes
    /// nothing.
    /// </summary>
    public void ClearSpawners() => Array.ForEach(PositionSpawners, spawner => spawner.SceneObject.SetActive(false));

    public void OpenSpawnPositionController() => SpawnPositionsController.SceneObject.SetActive(true);

    public void CloseSpawnPositionController() => SpawnPositionsController.SceneObject.SetActive(false);

    public void StartSpawn() => StartRoutine(Spawn());

    protected override void Start()
    {
        VoidEventChannel.FinishedVawe += ClearSpawners;
        VoidEventChannel.FinishedLevel += ClearSpawners;
        VoidEventChannel.WaveLost += ClearSpawners;
        VoidEventChannel.StartInitializeNextWave += StartSpawn;
        // Comes after StartSpawn, yet the root is open in time, because Spawn waits a frame before
        // it places anything.
        VoidEventChannel.StartInitializeNextWave += OpenSpawnPositionController;
        VoidEventChannel.VaweTimeFinished += CloseSpawnPositionController;
        // Trains close the root at the stop moment already, so no more wagons follow; those on the
        // track have no parent and drive on.
        VoidEventChannel.StopVehicleSpawnerForTrain += CloseSpawnPositionController;
        // The first wave's traffic starts here, without waiting for StartInitializeNextWave.
        StartSpawn();
    }

    protected override void OnDisable()
    {
        VoidEventChannel.FinishedVawe -= ClearSpawners;
        VoidEventChannel.FinishedLevel -= ClearSpawners;
        VoidEventChannel.WaveLost -= ClearSpawners;
        VoidEventChannel.StartInitializeNextWave -= StartSpawn;
        VoidEventChannel.StartInitializeNextWave -= OpenSpawnPositionController;
        VoidEventChannel.VaweTimeFinished -= CloseSpawnPositionController;
        VoidEventChannel.StopVehicleSpawnerForTrain -= CloseSpawnPositionController;
    }

    private IEnumerable<Pause> Spawn()
    {
        // By then the level manager has written the wave's settings and built its street.
        yield return Pause.OneFrame;
        CurrentVehicleFactory = GetChosenVehicleFactory();
        if (CurrentVehicleFactory is not { } factory)
        {
            yield break;
        }

        PositionSpawners = factory.GetPositionSpawners(VehicleSpawnSettings.FlowDirection);
        VoidEventChannel.OnInitializeReturnToPool(factory);
        foreach (var spawner in PositionSpawners)
        {
            // Must precede the first vehicle: a trigger without a factory ignores what drives in,
            // and the column would end at one.
            spawner.VehicleFactory = factory;
            factory.StartSpawnVehicle(spawner);
        }
    }
}
