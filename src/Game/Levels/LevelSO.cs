namespace CrosswalkClash.Levels;

/// <summary>One level: its waves, its scenery, its skill-card deck and both teams.</summary>
public sealed class LevelSO : DataAsset
{
    public required IReadOnlyList<Wave> Waves { get; init; }
    public required PoolKey EnvironmentType { get; init; }
    public required Template MergeArea { get; init; }

    /// <summary>Stands in for the enemy area of the last of two or more waves.</summary>
    public required Template FinishArea { get; init; }

    public required IReadOnlyList<Card> DefaultCards { get; init; }

    /// <summary>The deck in play. Cards leave it as they are used up.</summary>
    public List<Card> Cards { get; } = [];

    public required PlayerLevelData PlayerLevelData { get; init; }
    public required EnemyLevelData EnemyLevelData { get; init; }

    /// <summary>The most enemies that any one wave holds.</summary>
    public int LargestWave => Waves.Select(wave => wave.Enemies.Sum(group => group.Count)).Append(0).Max();

    public void ResetTimeAndCards()
    {
        Cards.Clear();
        Cards.AddRange(DefaultCards);
        foreach (var wave in Waves)
        {
            wave.Time = wave.DefaultTime;
        }
    }

    protected override void OnValidate() => ResetTimeAndCards();

    /// <summary>A row of enemies of one stage.</summary>
    public readonly record struct Enemy(int StageId, int Count);

    /// <summary>A placement phase and the fight that follows it.</summary>
    public sealed class Wave
    {
        public required float DefaultTime { get; init; }
        public required IReadOnlyList<Enemy> Enemies { get; init; }
        public required TrafficData TrafficData { get; init; }

        /// <summary>The chance, in percent, that an enemy carries a weapon.</summary>
        public float WeaponDropChance { get; init; }

        /// <summary>The placement time in play, which a skill card may lengthen.</summary>
        public float Time { get; set; }
    }
}
