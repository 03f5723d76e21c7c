using CrosswalkClash.Characters;
using CrosswalkClash.Content.Levels;
using CrosswalkClash.Content.Tuning;
using CrosswalkClash.Levels;
using CrosswalkClash.Spawning;
using CrosswalkClash.Waves;

namespace CrosswalkClash.Playtest.Bench;

/// <summary>A fight in the game scene between two equal crowds, far larger than any level's. Whoever falls is replaced from the rear.</summary>
public sealed class CrowdFight : IDisposable
{
    private const int Stages = 3;
    private const int Files = 9;
    private const float Spacing = 1.9f;

    private readonly int _perSide;
    private readonly Playthrough _game;
    private readonly WaveManager _wave;
    private int _recruits;

    /// <summary>Plays up to the moment at which the fight starts.</summary>
    public CrowdFight(int characters, int seed)
    {
        _perSide = characters / 2;

        // The level's waves are never reached: each is an order for one enemy of its stage.
        var orders = Enumerable.Range(0, Stages).Select(stage => new WavePlan(Seconds: 5, Street.CarsBothWays, new LevelSO.Enemy(stage, 1)));
        _game = new(seed, Saves.AtLevel(1), levels: [new(Teams.Roosters, Scenery.City, Power: 1, [.. orders]) { ArmedPercent = 20 }]);
        var (isTimeUp, bus) = (false, _game.Assets.Bus);
        bus.VaweTimeFinished += () => isTimeUp = true;
        bus.StartFight += () => IsOn = true;
        bus.FinishFight += () => IsOn = false;
        _game.PlayUntil(new IdlePlayer(_game), () => isTimeUp, withinSeconds: 60);
        _wave = WaveManager.Instance!;
        Reinforce();
        while (!IsOn)
        {
            Step();
        }

        _recruits = 0;
    }

    public bool IsOn { get; private set; }
    public int Deaths => _recruits;
    public int Errors => _game.Errors;

    public void Step() => _game.Step();

    public void Reinforce()
    {
        while (_wave.ActivePlayerNPCs.Count < _perSide)
        {
            SpawnManager.Instance!.Spawn(_recruits % Stages, hasMagnet: false, playerItem: null);
            _wave.ActivePlayerNPCs[^1].SetMergeCapability(false);
            SendIn(_wave.ActivePlayerNPCs, side: -1);
        }

        while (_wave.ActiveEnemyNPCs.Count < _perSide)
        {
            _game.Assets.Bus.OnInitializedEnemies(_recruits % Stages, LevelManager.Instance!.GetLevelSO());
            SendIn(_wave.ActiveEnemyNPCs, side: 1);
        }
    }

    public void Dispose() => _game.Dispose();

    /// <summary>Stands the newest of an army behind the others, and sets it on its opponents.</summary>
    private void SendIn(IReadOnlyList<NPCBase> army, int side)
    {
        var (recruit, rank, file) = (army[^1], (army.Count - 1) / Files, _recruits++ % Files);
        recruit.Transform.Position = new((file - Files / 2) * Spacing, 0, Layout.FirstStreetZ + side * (Layout.StreetHalfDepth + rank * Spacing));
        recruit.InCombat = true;
    }
}
