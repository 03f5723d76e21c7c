/*
 * Plays a level of seven streets in different sceneries and frame lengths, and checks that the
 * traffic never gives itself away or disturbs a fight. WatchUntil steps the game and compares each
 * survey of the vehicles with the one before, kept in lastSeen, while two bus handlers keep
 * isFighting up to date. The local functions also share the wave index, so the expected places
 * move along with the loop. At the end the pools must hold as many vehicles as there were at the
 * start. A separate test covers what becomes of vehicles when another scene loads.
 */
using CrosswalkClash.Traffic;
using Kestrune.ObjectPooling;

namespace CrosswalkClash.Tests.Traffic;

public sealed class LevelTrafficTests
{
    /// <summary>
    /// Distance from the middle of the arena along X beyond which a vehicle counts as out of sight.
    /// </summary>
    private const float ScreenEdge = 13.5f;

    /// <summary>
    /// The order switches from cars to trains and back several times, so vehicles of one kind have
    /// to leave while the next street already needs the other.
    /// </summary>
    private static readonly Street[] Streets =
        [Street.CarsBothWays, Street.TrainLeft, Street.CarsRight, Street.TrainRight, Street.CarsLeft, Street.CarsBothWays, Street.TrainRight];

    /// <summary>A car halts up to one frame's travel past its line, so slow frames leave a little less room.</summary>
    [Theory]
    [InlineData(Scenery.City, 1 / 60f, Layout.ArenaHalfWidth)]
    [InlineData(Scenery.Desert, 1 / 144f, Layout.ArenaHalfWidth)]
    [InlineData(Scenery.Forest, 1 / 25f, Layout.ArenaHalfWidth)]
    [InlineData(Scenery.Snow, Time.LongestFrame, TrafficTuning.HoldingLine)]
    public void Cars_and_trains_clear_the_crossing_for_every_fight_and_none_is_lost(Scenery scenery, float frame, float clearHalfWidth)
    {
        WavePlan[] waves = [.. Streets.Select(street => new WavePlan(9, street, new LevelSO.Enemy(0, 1)))];
        var level = TestGame.Level(power: 0.01f) with { Scenery = scenery, Waves = waves };
        using var game = TestGame.InPlacementPhase(level, seed: (int)scenery + 1);
        // Taken before play starts and with the inactive ones, to be compared with the pools at
        // the end. Locomotives are left out because the pools do not count them.
        var pooled = game.Run.Scenes.FindAll<Vehicle>(includeInactive: true).FindAll(vehicle => vehicle is not Train { IsLocomotive: true });
        var pieces = game.Run.Scenes.FindAll<ObjectPoolVariantIdentifier>(includeInactive: true).FindAll(IsScenery);
        var (isFighting, wave) = (false, 0);
        Dictionary<Vehicle, Bounds> lastSeen;
        // A fight lasts from time up to the end of the wave. Both handlers are attached before the
        // first card is tapped, so they miss nothing that follows.
        game.Bus.VaweTimeFinished += () => isFighting = true;
        game.Bus.FinishedVawe += () => isFighting = false;
        game.TapCard(0);

        for (; wave < Streets.Length; wave++)
        {
            // Surveyed afresh for each wave, because picking a card happens outside WatchUntil and
            // its effects must not count as vehicles popping up.
            lastSeen = Survey(game);
            Assert.NotEmpty(lastSeen);
            Assert.All(lastSeen, seen => Assert.InRange(seen.Value.Center.Z - StreetZ(), -Layout.StreetHalfDepth, Layout.StreetHalfDepth));
            Assert.All(lastSeen, seen => Assert.Equal(Streets[wave] is Street.TrainLeft or Street.TrainRight, seen.Key is Train));
            // Two pieces of scenery are in use at a time, half a wave's spacing before and behind
            // the street. With a spacing of 40 they would be at -20 and +20 from it.
            Assert.Equal([StreetZ() - Layout.WaveSpacing / 2, StreetZ() + Layout.WaveSpacing / 2], SceneryPlaces());

            WatchUntil(() => isFighting);

            // The areas that the camera has left are gone, and the last enemies wait at the finish.
            string[] areas = [wave == Streets.Length - 1 ? "Finish Area" : "Merge Area", "Merge Area", $"{Streets[wave]} Street"];
            var standing = game.Run.Scenes.AllObjects().Select(area => area.Name).Where(name => name is "Merge Area" or "Finish Area"
                || name.EndsWith(" Street", StringComparison.Ordinal));
            // Both sides are sorted, as the order of the areas in the scene does not matter here.
            // Comparing whole lists also catches an area that is present twice.
            Assert.Equal(areas.Order(), standing.Order());
            WatchUntil(() => !isFighting);
            if (wave < Streets.Length - 1)
            {
                game.PickSkillCard();
            }
        }

        game.Advance(seconds: 2);
        Assert.Empty(game.Run.Scenes.FindAll<Vehicle>());
        // Totals alone could hide a destroyed vehicle that was replaced by a new one, hence the
        // check for destroyed ones below.
        Assert.Equal(pooled.Count, ObjectPoolManager.GetPool(PoolKey.Car).TotalCount + ObjectPoolManager.GetPool(PoolKey.Train).TotalCount);
        Assert.DoesNotContain(pooled, vehicle => vehicle.IsDestroyed);
        Assert.DoesNotContain(pieces, piece => piece.IsDestroyed);

        bool IsScenery(ObjectPoolVariantIdentifier piece) => piece.Name.StartsWith(scenery.ToString(), StringComparison.Ordinal);

        float StreetZ() => Layout.FirstStreetZ + wave * Layout.WaveSpacing;

        float[] SceneryPlaces() =>
        [
            .. game.Run.Scenes.FindAll<ObjectPoolVariantIdentifier>()
                .Where(IsScenery)
                .Select(piece => piece.Transform.Position.Z)
                .Order(),
        ];

        // Steps until the condition holds and checks the traffic after each frame. The limit is 60
        // seconds of game time, which is 1500 steps at 1/25 of a second, so a stuck wave fails
        // instead of looping for ever.
        void WatchUntil(Func<bool> condition)
        {
            for (var waited = 0f; !condition(); waited += frame)
            {
                Assert.True(waited < 60, $"Wave {wave} is stuck.");
                game.Run.Step(frame);
                var seen = Survey(game);
                // A vehicle that was not in the last survey must be wholly off screen. With its
                // centre at -16 and a half length of 2 its clearance is 14, which passes 13.5.
                Assert.All(seen.ExceptBy(lastSeen.Keys, pair => pair.Key), appeared => Assert.True(Clearance(appeared.Value) > ScreenEdge));
                // A vanished vehicle is judged by its bounds in the previous frame, the last ones
                // known.
                Assert.All(lastSeen.ExceptBy(seen.Keys, pair => pair.Key), vanished => Assert.True(Clearance(vanished.Value) > ScreenEdge));
                // The first of each pair has to be a car, so the parts of a train may touch one
                // another, but a car may touch neither a car nor a train.
                Assert.DoesNotContain(seen, a => seen.Any(b => a.Key is Car && a.Key != b.Key && a.Value.Intersects(b.Value)));
                Assert.DoesNotContain(seen.Values, bounds => isFighting && Clearance(bounds) < clearHalfWidth);
                lastSeen = seen;
            }
        }
    }

    [Fact]
    public void Vehicles_end_with_their_scene()
    {
        using var game = TestGame.InPlacementPhase(TestGame.Level());
        // The list has to be taken before the scene changes, since a later search would look
        // through the new scene.
        var vehicles = game.Run.Scenes.FindAll<Vehicle>();
        Assert.NotEmpty(vehicles);

        game.LoadScene(0);

        Assert.All(vehicles, vehicle => Assert.True(vehicle.IsDestroyed));
    }

    /// <summary>
    /// Maps each active vehicle to the bounds of its collider at this moment, so that two surveys
    /// can be compared by vehicle.
    /// </summary>
    private static Dictionary<Vehicle, Bounds> Survey(TestGame game) =>
        game.Run.Scenes.FindAll<Vehicle>().ToDictionary(vehicle => vehicle, vehicle => vehicle.Require<Collider>().Bounds);

    /// <summary>How far a vehicle keeps from the middle of the arena.</summary>
    private static float Clearance(Bounds bounds) => MathF.Abs(bounds.Center.X) - bounds.Extents.X;
}
