using CrosswalkClash.Energy;
using CrosswalkClash.Events;
using CrosswalkClash.Spawning;
using Kestrune.RewardSystem;

namespace CrosswalkClash.Tests;

/// <summary>The shipped scenes on a clock that the test turns, with the campaign or with levels of the test's own.</summary>
public sealed class TestGame : TestRun
{
    private readonly Lazy<GameAssets> _assets;

    /// <summary>A game in the first frame of the highest unlocked level.</summary>
    public TestGame(KeyValueStore? store = null, int seed = 1, params LevelPlan[] levels) : this(AssetsWith(levels), store, seed) =>
        Follow("Start Button");

    private TestGame(Lazy<GameAssets> assets, KeyValueStore? store, int seed)
        : base(() => CrosswalkGame.Create(assets.Value), store ?? SeasonedSave(), seed)
    {
        _assets = assets;
        Step();
    }

    public GameAssets Assets => _assets.Value;
    public VoidEventChannelSO Bus => Assets.Bus;
    public IReadOnlyList<PlayerNPC> Fighters => Find<WaveManager>().ActivePlayerNPCs;
    public IReadOnlyList<EnemyNPC> Enemies => Find<WaveManager>().ActiveEnemyNPCs;
    public IReadOnlyList<CardButton> Cards => Find<CardController>().CardButtons;
    public EnergyController Energy => Find<EnergyController>();
    public int Cash => RewardManager.Instance!.GetRewardAmount(Assets.Cash);

    /// <summary>The save of a player who has seen every tutorial, with any further values.</summary>
    public static KeyValueStore SeasonedSave(params (string Key, int Value)[] values)
    {
        var store = new KeyValueStore();
        foreach (var (key, value) in Enumerable.Range(0, 5).Select(index => ($"Tutorial{index}", 1)).Concat(values))
        {
            store.SetInt(key, value);
        }

        return store;
    }

    /// <summary>A level whose waves each hold one enemy of stage 0.</summary>
    public static LevelPlan Level(int waves = 1, int seconds = 10, float power = 0.2f) =>
        new(Teams.Roosters, Scenery.City, power, [.. Enumerable.Repeat(new WavePlan(seconds, Street.CarsRight, new LevelSO.Enemy(0, 1)), waves)]);

    /// <summary>A game that has just been started.</summary>
    public static TestGame InMenu(KeyValueStore? store = null, int seed = 1, params LevelPlan[] levels) => new(AssetsWith(levels), store, seed);

    /// <summary>A game in which the first wave's timer has just started.</summary>
    public static TestGame InPlacementPhase(LevelPlan? level = null, KeyValueStore? store = null, int seed = 1)
    {
        var game = new TestGame(store, seed, level is null ? [] : [level]);
        game.AdvanceUntilRaised(heard => game.Bus.AfterStartTimer += heard);
        return game;
    }

    public T Find<T>() where T : class => Run.Scenes.FindAll<T>(includeInactive: true)[0];

    /// <summary>The one object of that name, shown or not.</summary>
    public SceneObject Named(string name) => Run.Scenes.AllObjects().Single(found => found.Name == name);

    /// <summary>Taps where the interface object of that name is, hitting whatever is on top there.</summary>
    public void Tap(string name) => Tap(Named(name).Transform.Position.XY());

    /// <summary>Taps a button that changes the scene, and plays the new scene's first frame.</summary>
    public void Follow(string button)
    {
        var scene = Run.Scenes.Active;
        Tap(button);
        AdvanceUntil(() => Run.Scenes.Active != scene, withinSeconds: 2);
    }

    /// <summary>Plays to the end of the frame in which an event is next raised.</summary>
    public void AdvanceUntilRaised(Action<Action> subscribe, float withinSeconds = 90)
    {
        var raised = false;
        subscribe(() => raised = true);
        AdvanceUntil(() => raised, withinSeconds);
    }

    /// <summary>Waits until the card in a slot can be used, and taps it.</summary>
    public void TapCard(int slot)
    {
        var card = Cards[slot];
        AdvanceUntil(() => card.CanUseCard() && card.SceneObject.ActiveInHierarchy && !card.Transform.IsTweening());
        Tap(card);
    }

    public void TapInWorld(Component target) => Tap(OrthographicCamera.Main!.WorldToScreen(target.Transform.Position).XY());

    /// <summary>Plays until the skill cards have been dealt, taps one, and plays until the next wave's timer starts.</summary>
    public void PickSkillCard(int view = 0)
    {
        var card = Find<CardSystem>().CardUI[view];
        AdvanceUntil(() => card.IsActiveAndEnabled && card.CardButton.Interactable, withinSeconds: 90);
        Advance(seconds: 1.5f);
        Tap(card);
        AdvanceUntilRaised(heard => Bus.AfterStartTimer += heard);
    }

    /// <summary>Restarts the level from the pause panel and plays until its first timer starts.</summary>
    public void RestartLevel()
    {
        Tap("Pause Button");
        Advance(seconds: 1);
        Follow("Restart Button");
        AdvanceUntilRaised(heard => Bus.AfterStartTimer += heard);
    }

    public PlayerItem? Weapon(int? id) => id is null ? null : Assets.Pickups.Weapons[id.Value].Prototype.Require<PlayerItem>();

    /// <summary>Sets a scene up for a test of one rule: puts a fighter down at a distance from the middle of the spawn area.</summary>
    public PlayerNPC Spawn(int stage, float x = 0, PlayerItem? weapon = null)
    {
        var spawner = Find<SpawnManager>();
        spawner.Spawn(stage, hasMagnet: false, weapon);
        Fighters[^1].Transform.Position = spawner.SpawnArea!.Transform.Position with { X = x };
        return Fighters[^1];
    }

    public void SpawnTouching(int stage, int count)
    {
        for (var i = 0; i < count; i++)
        {
            Spawn(stage, x: i * 0.5f);
        }
    }

    /// <summary>How many listen to each event of the level's channels.</summary>
    public (string Event, int Count)[] Listening() =>
    [
        .. new object[] { Bus, Assets.MergeEvents, Assets.MagnetEvents }
            .SelectMany(channel => channel.GetType().GetFields().Select(field => (field.Name, field.GetValue(channel))))
            .Select(each => (each.Name, each.Item2 switch { Listeners crowd => crowd.Count, Delegate single => single.GetInvocationList().Length, _ => 0 })),
    ];

    private static Lazy<GameAssets> AssetsWith(LevelPlan[] levels) => new(() => new(levels.Length > 0 ? levels : null));
}
