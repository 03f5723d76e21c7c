/*
 * Lists the campaign as plain data: twenty plans, each with a team, a scenery, a power and three
 * to six waves. Wave and Row are shorthands that keep the table readable, and GameAssets turns
 * each plan into a level with its Build method. The position in the list is the number of the
 * level, so inserting or moving a plan renumbers those after it. The strength of a level comes
 * from several values at once, namely its power, the count and stage of its rows, and the share
 * that is armed, so they need to be balanced together.
 */
namespace CrosswalkClash.Content.Levels;

/// <summary>The levels, in the order they are played.</summary>
/// <remarks>
/// The first four can be won without upgrades. A boss level opens with weak crowds, which cost few fighters and pay well, and ends with a wave
/// that is a little too strong: the cash of a lost attempt buys the difference. After a change, play the playtest's campaign on many seeds.
/// </remarks>
public static class Campaign
{
    /// <summary>
    /// Built once and shared by each GameAssets that is given no levels of its own. Power does not
    /// rise at every step: it drops after some bosses, from 2.1 in level 8 to 1.7 in level 9, and
    /// from 3.9 to 3.12 after level 15. ArmedPercent never falls, and goes from 10 in level 2 to 60
    /// in the last. No boss level offers double health. Each level opens with a wave of 15 seconds,
    /// and no later wave is shorter. The last wave of level 5 has 7 + 4 + 2 + 1 = 14 fighters, of
    /// stages 2, 3, 4 and 6.
    /// </summary>
    public static IReadOnlyList<LevelPlan> Levels { get; } =
    [
        // 1
        new(Teams.Roosters, Scenery.City, Power: 1,
            Wave(seconds: 15, Street.CarsRight, Row(4, stage: 0), Row(1, stage: 1)),
            Wave(seconds: 15, Street.CarsBothWays, Row(5, stage: 1), Row(2, stage: 2)),
            Wave(seconds: 15, Street.TrainLeft, Row(6, stage: 1), Row(2, stage: 2), Row(1, stage: 4))),

        // 2
        new(Teams.Rustlers, Scenery.Desert, Power: 1.1f,
            Wave(seconds: 15, Street.TrainRight, Row(7, stage: 0), Row(2, stage: 1)),
            Wave(seconds: 15, Street.CarsLeft, Row(7, stage: 0), Row(7, stage: 0), Row(5, stage: 1)),
            Wave(seconds: 15, Street.CarsBothWays, Row(4, stage: 2), Row(2, stage: 4)))
        { ArmedPercent = 10 },

        // 3
        new(Teams.Bristles, Scenery.Forest, Power: 1.15f,
            Wave(seconds: 15, Street.CarsLeft, Row(5, stage: 0), Row(4, stage: 1)),
            Wave(seconds: 16, Street.TrainLeft, Row(5, stage: 2), Row(1, stage: 3)),
            Wave(seconds: 18, Street.CarsRight, Row(7, stage: 1), Row(6, stage: 2), Row(3, stage: 3)))
        { ArmedPercent = 10, OffersDoubleHealth = true },

        // 4
        new(Teams.HushMob, Scenery.Snow, Power: 1.15f,
            Wave(seconds: 15, Street.CarsBothWays, Row(5, stage: 1), Row(1, stage: 2)),
            Wave(seconds: 16, Street.CarsRight, Row(6, stage: 1), Row(7, stage: 1), Row(2, stage: 2)),
            Wave(seconds: 16, Street.TrainRight, Row(3, stage: 3), Row(2, stage: 4)),
            Wave(seconds: 18, Street.CarsLeft, Row(4, stage: 2), Row(4, stage: 3), Row(1, stage: 5)))
        { ArmedPercent = 15, OffersDoubleHealth = true },

        // 5: boss
        new(Teams.Domes, Scenery.City, Power: 1.28f,
            Wave(seconds: 15, Street.TrainLeft, Row(7, stage: 0), Row(5, stage: 1)),
            Wave(seconds: 16, Street.CarsLeft, Row(6, stage: 1), Row(7, stage: 1), Row(3, stage: 2)),
            Wave(seconds: 18, Street.CarsBothWays, Row(7, stage: 2), Row(4, stage: 3), Row(2, stage: 4), Row(1, stage: 6)))
        { ArmedPercent = 20 },

        // 6
        new(Teams.Bandits, Scenery.Desert, Power: 1.4f,
            Wave(seconds: 15, Street.CarsBothWays, Row(6, stage: 1), Row(4, stage: 2)),
            Wave(seconds: 16, Street.TrainLeft, Row(3, stage: 3), Row(2, stage: 4)),
            Wave(seconds: 16, Street.CarsRight, Row(6, stage: 2), Row(7, stage: 2), Row(5, stage: 3)),
            Wave(seconds: 18, Street.TrainRight, Row(7, stage: 3), Row(5, stage: 4), Row(2, stage: 5)))
        { ArmedPercent = 20, OffersDoubleHealth = true },

        // 7
        new(Teams.Fuzz, Scenery.Forest, Power: 1.5f,
            Wave(seconds: 15, Street.CarsRight, Row(6, stage: 2), Row(1, stage: 3)),
            Wave(seconds: 18, Street.CarsBothWays, Row(5, stage: 2), Row(3, stage: 4)),
            Wave(seconds: 18, Street.TrainRight, Row(4, stage: 4), Row(1, stage: 5)),
            Wave(seconds: 20, Street.CarsLeft, Row(6, stage: 3), Row(3, stage: 4), Row(3, stage: 5)))
        { ArmedPercent = 20 },

        // 8: boss
        new(Teams.Parcels, Scenery.Snow, Power: 2.1f,
            Wave(seconds: 15, Street.TrainRight, Row(7, stage: 1), Row(3, stage: 2)),
            Wave(seconds: 18, Street.CarsLeft, Row(6, stage: 2), Row(5, stage: 2), Row(2, stage: 3)),
            Wave(seconds: 20, Street.TrainLeft, Row(7, stage: 2), Row(7, stage: 3), Row(7, stage: 3), Row(3, stage: 5)))
        { ArmedPercent = 25 },

        // 9
        new(Teams.Kickers, Scenery.City, Power: 1.7f,
            Wave(seconds: 15, Street.CarsBothWays, Row(4, stage: 2), Row(2, stage: 3)),
            Wave(seconds: 18, Street.TrainRight, Row(6, stage: 2), Row(6, stage: 2), Row(5, stage: 3)),
            Wave(seconds: 18, Street.CarsRight, Row(7, stage: 3), Row(3, stage: 5)),
            Wave(seconds: 20, Street.CarsBothWays, Row(7, stage: 3), Row(6, stage: 3), Row(7, stage: 4), Row(3, stage: 5)))
        { ArmedPercent = 25, OffersDoubleHealth = true },

        // 10: boss
        new(Teams.Quiffs, Scenery.Desert, Power: 2.15f,
            Wave(seconds: 15, Street.CarsRight, Row(6, stage: 1), Row(4, stage: 1), Row(2, stage: 2)),
            Wave(seconds: 18, Street.TrainRight, Row(7, stage: 1), Row(7, stage: 1), Row(7, stage: 1), Row(7, stage: 2)),
            Wave(seconds: 20, Street.CarsLeft, Row(7, stage: 3), Row(7, stage: 4), Row(2, stage: 5), Row(1, stage: 6)))
        { ArmedPercent = 30 },

        // 11
        new(Teams.Roosters, Scenery.Forest, Power: 2.05f,
            Wave(seconds: 15, Street.TrainRight, Row(6, stage: 1), Row(4, stage: 1), Row(5, stage: 2)),
            Wave(seconds: 18, Street.CarsLeft, Row(4, stage: 4), Row(1, stage: 5)),
            Wave(seconds: 18, Street.TrainLeft, Row(6, stage: 3), Row(3, stage: 4), Row(1, stage: 6)),
            Wave(seconds: 20, Street.CarsRight, Row(7, stage: 4), Row(4, stage: 5), Row(1, stage: 6)))
        { ArmedPercent = 30, OffersDoubleHealth = true },

        // 12
        new(Teams.Bristles, Scenery.Snow, Power: 2.45f,
            Wave(seconds: 15, Street.TrainLeft, Row(6, stage: 1), Row(5, stage: 2), Row(1, stage: 3)),
            Wave(seconds: 18, Street.CarsBothWays, Row(4, stage: 3), Row(2, stage: 5)),
            Wave(seconds: 18, Street.CarsRight, Row(6, stage: 3), Row(5, stage: 3), Row(5, stage: 4)),
            Wave(seconds: 20, Street.TrainRight, Row(7, stage: 3), Row(5, stage: 4), Row(5, stage: 4), Row(2, stage: 6)))
        { ArmedPercent = 30 },

        // 13
        new(Teams.HushMob, Scenery.City, Power: 2.78f,
            Wave(seconds: 15, Street.CarsRight, Row(6, stage: 2), Row(2, stage: 3)),
            Wave(seconds: 18, Street.CarsBothWays, Row(4, stage: 4), Row(1, stage: 5)),
            Wave(seconds: 18, Street.TrainLeft, Row(6, stage: 3), Row(5, stage: 3), Row(5, stage: 4)),
            Wave(seconds: 18, Street.CarsLeft, Row(7, stage: 3), Row(6, stage: 4), Row(3, stage: 5)),
            Wave(seconds: 20, Street.CarsBothWays, Row(7, stage: 3), Row(7, stage: 3), Row(7, stage: 4), Row(7, stage: 5)))
        { ArmedPercent = 35 },

        // 14
        new(Teams.Domes, Scenery.Desert, Power: 2.56f,
            Wave(seconds: 15, Street.CarsLeft, Row(7, stage: 1), Row(3, stage: 3)),
            Wave(seconds: 18, Street.CarsBothWays, Row(7, stage: 2), Row(7, stage: 2), Row(7, stage: 3)),
            Wave(seconds: 18, Street.TrainLeft, Row(4, stage: 4), Row(1, stage: 7)),
            Wave(seconds: 20, Street.CarsRight, Row(7, stage: 4), Row(7, stage: 4), Row(6, stage: 4), Row(6, stage: 5)))
        { ArmedPercent = 35, OffersDoubleHealth = true },

        // 15: boss
        new(Teams.Rustlers, Scenery.Snow, Power: 3.9f,
            Wave(seconds: 15, Street.CarsRight, Row(6, stage: 1), Row(4, stage: 1), Row(3, stage: 2)),
            Wave(seconds: 18, Street.TrainRight, Row(7, stage: 1), Row(7, stage: 1), Row(7, stage: 1), Row(7, stage: 2)),
            Wave(seconds: 18, Street.CarsLeft, Row(7, stage: 2), Row(6, stage: 2), Row(6, stage: 3), Row(4, stage: 4)),
            Wave(seconds: 20, Street.TrainLeft, Row(7, stage: 3), Row(7, stage: 4), Row(7, stage: 4), Row(3, stage: 6)))
        { ArmedPercent = 40 },

        // 16
        new(Teams.Kickers, Scenery.Forest, Power: 3.12f,
            Wave(seconds: 15, Street.TrainLeft, Row(6, stage: 1), Row(4, stage: 1), Row(6, stage: 2)),
            Wave(seconds: 18, Street.CarsRight, Row(7, stage: 2), Row(7, stage: 2), Row(6, stage: 2), Row(6, stage: 3)),
            Wave(seconds: 18, Street.CarsBothWays, Row(5, stage: 4), Row(2, stage: 6)),
            Wave(seconds: 18, Street.TrainRight, Row(4, stage: 5), Row(3, stage: 6)),
            Wave(seconds: 20, Street.CarsLeft, Row(7, stage: 4), Row(6, stage: 4), Row(6, stage: 5), Row(3, stage: 6)))
        { ArmedPercent = 40, OffersDoubleHealth = true },

        // 17
        new(Teams.Fuzz, Scenery.City, Power: 3.59f,
            Wave(seconds: 15, Street.TrainLeft, Row(7, stage: 2), Row(2, stage: 3)),
            Wave(seconds: 18, Street.CarsLeft, Row(6, stage: 2), Row(5, stage: 3), Row(3, stage: 4)),
            Wave(seconds: 18, Street.CarsBothWays, Row(5, stage: 4), Row(3, stage: 5)),
            Wave(seconds: 18, Street.TrainRight, Row(7, stage: 3), Row(7, stage: 3), Row(7, stage: 3), Row(7, stage: 4)),
            Wave(seconds: 20, Street.CarsRight, Row(6, stage: 5), Row(3, stage: 6), Row(1, stage: 7)))
        { ArmedPercent = 45 },

        // 18
        new(Teams.Parcels, Scenery.Desert, Power: 4.01f,
            Wave(seconds: 15, Street.TrainLeft, Row(6, stage: 1), Row(7, stage: 1), Row(5, stage: 2)),
            Wave(seconds: 18, Street.CarsRight, Row(7, stage: 3), Row(2, stage: 5)),
            Wave(seconds: 18, Street.TrainRight, Row(7, stage: 3), Row(7, stage: 3), Row(6, stage: 3), Row(6, stage: 4)),
            Wave(seconds: 18, Street.CarsLeft, Row(6, stage: 4), Row(5, stage: 5), Row(1, stage: 6)),
            Wave(seconds: 20, Street.CarsBothWays, Row(7, stage: 4), Row(7, stage: 4), Row(6, stage: 5), Row(3, stage: 6)))
        { ArmedPercent = 45 },

        // 19
        new(Teams.Bandits, Scenery.Forest, Power: 4.38f,
            Wave(seconds: 15, Street.CarsBothWays, Row(3, stage: 3), Row(1, stage: 4)),
            Wave(seconds: 18, Street.TrainRight, Row(6, stage: 3), Row(4, stage: 3), Row(3, stage: 4)),
            Wave(seconds: 18, Street.CarsLeft, Row(6, stage: 3), Row(6, stage: 4), Row(3, stage: 5)),
            Wave(seconds: 18, Street.TrainLeft, Row(7, stage: 3), Row(7, stage: 3), Row(7, stage: 3), Row(7, stage: 4)),
            Wave(seconds: 18, Street.CarsRight, Row(6, stage: 5), Row(3, stage: 6), Row(1, stage: 7)),
            Wave(seconds: 20, Street.CarsBothWays, Row(7, stage: 4), Row(7, stage: 4), Row(7, stage: 5), Row(6, stage: 6)))
        { ArmedPercent = 50, OffersDoubleHealth = true },

        // 20: boss
        new(Teams.Quiffs, Scenery.City, Power: 5.41f,
            Wave(seconds: 15, Street.TrainLeft, Row(6, stage: 1), Row(6, stage: 1), Row(2, stage: 2)),
            Wave(seconds: 18, Street.CarsLeft, Row(7, stage: 1), Row(7, stage: 1), Row(7, stage: 1), Row(7, stage: 2)),
            Wave(seconds: 18, Street.CarsBothWays, Row(6, stage: 3), Row(3, stage: 4), Row(2, stage: 5)),
            Wave(seconds: 18, Street.TrainRight, Row(7, stage: 3), Row(6, stage: 3), Row(6, stage: 4), Row(3, stage: 5)),
            Wave(seconds: 18, Street.CarsRight, Row(7, stage: 3), Row(7, stage: 3), Row(7, stage: 3), Row(7, stage: 4)),
            Wave(seconds: 20, Street.CarsBothWays, Row(7, stage: 4), Row(6, stage: 5), Row(7, stage: 6), Row(2, stage: 7)))
        { ArmedPercent = 60 },
    ];

    /// <summary>The rows stand from front to back.</summary>
    private static WavePlan Wave(int seconds, Street street, params LevelSO.Enemy[] rows) => new(seconds, street, rows);

    /// <summary>
    /// Takes the count first, as the table reads best that way, and swaps the two for Enemy, which
    /// wants the stage first. Row(4, stage: 0) becomes an Enemy of stage 0 and count 4. Both are
    /// whole numbers, so the compiler would not notice a mix-up, and the calls name the stage to
    /// keep them apart. The table uses counts from 1 to 7 and stages from 0 to 7. A larger crowd of
    /// one stage is written as several rows, such as the two rows of 7 in the second wave of level
    /// 2.
    /// </summary>
    private static LevelSO.Enemy Row(int count, int stage) => new(stage, count);
}
