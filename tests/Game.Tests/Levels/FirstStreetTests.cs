/*
 * Starts a one-wave level for each kind of street and checks that the shared traffic settings
 * already match that wave during placement.
 */
namespace CrosswalkClash.Tests;

public sealed class FirstStreetTests
{
    [Theory]
    [InlineData(Street.CarsRight)]
    [InlineData(Street.CarsLeft)]
    [InlineData(Street.TrainRight)]
    public void The_first_street_runs_its_own_traffic_from_the_start(Street street)
    {
        using var game = TestGame.InPlacementPhase(new(Teams.Roosters, Scenery.City, 0.2f, new WavePlan(10, street, new LevelSO.Enemy(0, 1))));
        var settings = game.Assets.VehicleSpawnSettings;

        // The asset's two fields are wrapped in a new VehicleSpawnSettings so that both sides
        // compare as the same type.
        Assert.Equal(game.Assets.Levels.LevelSO[0].Waves[0].TrafficData.VehicleSpawnSettings, new CrosswalkClash.Traffic.VehicleSpawnSettings(settings.FlowDirection, settings.VehicleType));
    }
}
