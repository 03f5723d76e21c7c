/*
 * Checks where enemies and fighters are put down, and how a level counts its largest wave. Enemy
 * tests build a level of two equal waves, raise OnInitializedEnemies for the second, and read the
 * newest entries at the end of the enemy list. Positions are random within limits, so the tests
 * check ranges and spread, not exact places.
 */
using CrosswalkClash.Spawning;

namespace CrosswalkClash.Tests;

public sealed class EnemySpawningTests
{
    [Fact]
    public void Each_group_stands_in_its_own_row_twice_as_far_back_as_the_last()
    {
        // The middle group is empty on purpose: it spawns nobody but still takes up its row.
        var wave = new WavePlan(10, Street.CarsLeft, new(0, 1), new(1, 0), new(2, 3));
        using var game = TestGame.InPlacementPhase(new(Teams.Domes, Scenery.City, Power: 1, wave, wave));
        var spawner = game.Find<EnemySpawnerManager>();

        game.Bus.OnInitializedEnemies(waveIndex: 1, game.Assets.Levels.LevelSO[0]);

        // The second wave starts one MapZSize beyond the first, hence the sum.
        var (start, offset, edge) = (spawner.StartEnemySpawnPosition + spawner.MapZSize, spawner.DifferentStageEnemyOffset, spawner.MaxXPosition);
        (int Stage, float X, float Z)[] expected = [(0, 0, offset), (2, -edge, 4 * offset), (2, 0, 4 * offset), (2, edge, 4 * offset)];
        Assert.Equal(2 * expected.Length, game.Enemies.Count);
        foreach (var (place, enemy) in expected.Zip(game.Enemies.TakeLast(expected.Length)))
        {
            Assert.Equal(place.Stage, enemy.StageId);
            // The allowance of 0.35 covers the random shift that each enemy gets.
            Assert.InRange(Vector3.Distance(new(place.X, 0, start + place.Z), enemy.Transform.Position), 0, 0.35f);
            Assert.Equal(-1, enemy.Transform.Forward.Z, 0.001f);
        }
    }

    [Fact]
    public void A_long_row_is_jostled_a_little_both_ways_along_and_across_the_street()
    {
        var wave = new WavePlan(10, Street.CarsLeft, new LevelSO.Enemy(0, 21));
        using var game = TestGame.InPlacementPhase(new(Teams.Domes, Scenery.City, Power: 1, wave, wave));
        var spawner = game.Find<EnemySpawnerManager>();

        game.Bus.OnInitializedEnemies(waveIndex: 1, game.Assets.Levels.LevelSO[0]);

        var row = game.Enemies.TakeLast(21).ToList();
        Assert.Equal(42, game.Enemies.Count);

        // Without the shift, 21 enemies would stand evenly from edge to edge, enemy i at i / 20 of
        // the way, so enemy 10 at 0. Subtracting that place leaves only the shift.
        float[] across = [.. row.Select((enemy, i) => enemy.Transform.Position.X - float.Lerp(-spawner.MaxXPosition, spawner.MaxXPosition, i / 20f))];
        // Depth is compared between neighbours, so the row's own distance drops out.
        float[] along = [.. row.Zip(row.Skip(1), (before, next) => next.Transform.Position.Z - before.Transform.Position.Z)];
        Assert.All(across, shift => Assert.InRange(shift, -spawner.EnemyXPositionRandomOffset, spawner.EnemyXPositionRandomOffset));
        Assert.All(along, step => Assert.InRange(step, -spawner.EnemyZPositionRandomOffset, spawner.EnemyZPositionRandomOffset));
        // Both signs must occur. A shift that only ever went one way would pass the range checks
        // above.
        Assert.Contains(across, shift => shift < 0);
        Assert.Contains(across, shift => shift > 0);
        Assert.Contains(along, step => step < 0);
        Assert.Contains(along, step => step > 0);
    }

    [Fact]
    public void Fighters_appear_all_over_the_spawn_area_and_never_outside_it()
    {
        using var game = TestGame.InPlacementPhase();
        var spawns = SpawnManager.Instance!;
        var bounds = spawns.SpawnArea!.Require<Collider>().Bounds;
        Vector3[] points = [.. Enumerable.Range(0, 40).Select(_ => spawns.GetRandomSpawnPointInArea())];

        // The comparison covers all three axes, and a point right on the boundary counts as
        // inside.
        Assert.All(points, point => Assert.True(Vector3.LessThanOrEqualAll(bounds.Min, point) && Vector3.LessThanOrEqualAll(point, bounds.Max), $"{point} lies outside the spawn area."));
        foreach (var axis in new Func<Vector3, float>[] { point => point.X, point => point.Z })
        {
            var (low, high) = (axis(bounds.Min), axis(bounds.Max));
            // On a flat axis the quarters below would mean nothing, so the width is checked first.
            Assert.True(high - low > 1, "The spawn area is flat along an axis it should span.");
            // Some points must fall in the outer quarter at either end. For an area from -4 to 4,
            // that means one below -2 and one above 2.
            Assert.Contains(points, point => axis(point) < low + (high - low) / 4);
            Assert.Contains(points, point => axis(point) > high - (high - low) / 4);
        }
    }

    /// <summary>
    /// Rows are added up within a wave before waves are compared: 2 + 3 = 5 beats a single row of
    /// 4, and 3 + 3 + 1 gives 7.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1 }, new[] { 1 }, 1)]
    [InlineData(new[] { 2, 3 }, new[] { 4 }, 5)]
    [InlineData(new[] { 1 }, new[] { 3, 3, 1 }, 7)]
    public void The_largest_wave_counts_every_row_of_its_biggest_wave(int[] first, int[] second, int largest)
    {
        WavePlan Wave(int[] rows) => new(10, Street.CarsLeft, [.. rows.Select(count => new LevelSO.Enemy(0, count))]);
        using var game = TestGame.InPlacementPhase(new(Teams.Domes, Scenery.City, Power: 1, Wave(first), Wave(second)));

        Assert.Equal(largest, game.Assets.Levels.LevelSO[0].LargestWave);
    }
}
