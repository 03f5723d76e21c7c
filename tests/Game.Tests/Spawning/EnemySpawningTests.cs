using CrosswalkClash.Spawning;

namespace CrosswalkClash.Tests;

public sealed class EnemySpawningTests
{
    [Fact]
    public void Each_group_stands_in_its_own_row_twice_as_far_back_as_the_last()
    {
        var wave = new WavePlan(10, Street.CarsLeft, new(0, 1), new(1, 0), new(2, 3));
        using var game = TestGame.InPlacementPhase(new(Teams.Domes, Scenery.City, Power: 1, wave, wave));
        var spawner = game.Find<EnemySpawnerManager>();

        game.Bus.OnInitializedEnemies(waveIndex: 1, game.Assets.Levels.LevelSO[0]);

        var (start, offset, edge) = (spawner.StartEnemySpawnPosition + spawner.MapZSize, spawner.DifferentStageEnemyOffset, spawner.MaxXPosition);
        (int Stage, float X, float Z)[] expected = [(0, 0, offset), (2, -edge, 4 * offset), (2, 0, 4 * offset), (2, edge, 4 * offset)];
        Assert.Equal(2 * expected.Length, game.Enemies.Count);
        foreach (var (place, enemy) in expected.Zip(game.Enemies.TakeLast(expected.Length)))
        {
            Assert.Equal(place.Stage, enemy.StageId);
            Assert.InRange(Vector3.Distance(new(place.X, 0, start + place.Z), enemy.Transform.Position), 0, 0.35f);
            Assert.Equal(-1, enemy.Transform.Forward.Z, 0.001f);
        }
    }
}
