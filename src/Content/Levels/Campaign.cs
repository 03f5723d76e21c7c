namespace CrosswalkClash.Content.Levels;

/// <summary>The levels, in the order they are played.</summary>
public static class Campaign
{
    public static IReadOnlyList<LevelPlan> Levels { get; } =
    [
        new(Teams.Roosters, Scenery.City, Power: 0.7f,
            Wave(seconds: 18, Street.CarsRight, Enemies(stage: 0, count: 4)),
            Wave(seconds: 18, Street.CarsBothWays, Enemies(stage: 0, count: 5), Enemies(stage: 1, count: 3)),
            Wave(seconds: 20, Street.TrainLeft, Enemies(stage: 1, count: 5), Enemies(stage: 3, count: 1))),
        new(Teams.Rustlers, Scenery.Desert, Power: 0.8f,
            Wave(seconds: 18, Street.TrainRight, Enemies(stage: 0, count: 6)),
            Wave(seconds: 20, Street.CarsLeft, Enemies(stage: 0, count: 6), Enemies(stage: 1, count: 4)),
            Wave(seconds: 20, Street.CarsBothWays, Enemies(stage: 1, count: 6), Enemies(stage: 2, count: 3)))
        { ArmedPercent = 10 },
        new(Teams.Bristles, Scenery.Forest, Power: 0.9f,
            Wave(seconds: 18, Street.CarsLeft, Enemies(stage: 0, count: 7)),
            Wave(seconds: 20, Street.TrainLeft, Enemies(stage: 1, count: 7)),
            Wave(seconds: 20, Street.CarsRight, Enemies(stage: 1, count: 6), Enemies(stage: 2, count: 4)))
        { ArmedPercent = 20, OffersDoubleHealth = true },
        new(Teams.HushMob, Scenery.Snow, Power: 1,
            Wave(seconds: 18, Street.CarsBothWays, Enemies(stage: 0, count: 7)),
            Wave(seconds: 20, Street.CarsRight, Enemies(stage: 1, count: 7)),
            Wave(seconds: 20, Street.TrainRight, Enemies(stage: 1, count: 6), Enemies(stage: 2, count: 4)),
            Wave(seconds: 22, Street.CarsLeft, Enemies(stage: 2, count: 6), Enemies(stage: 4, count: 1)))
        { ArmedPercent = 20 },
    ];

    private static WavePlan Wave(int seconds, Street street, params LevelSO.Enemy[] rows) => new(seconds, street, rows);

    private static LevelSO.Enemy Enemies(int stage, int count) => new(stage, count);
}
