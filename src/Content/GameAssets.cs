/*
 * Creates everything that the scenes of one run share, and wires it together: event channels,
 * tables, templates and levels. Properties with initializers are set first, so the constructor can
 * use them for the rest. Both scenes and templates hold on to the same instance, so an event
 * raised on a channel by one part reaches the others. A second instance has channels and tables of
 * its own.
 */
namespace CrosswalkClash.Content;

/// <summary>Every data asset and template of one run. The scenes are wired from these.</summary>
public sealed class GameAssets
{
    /// <param name="levels">Levels to play in place of the campaign.</param>
    public GameAssets(IReadOnlyList<LevelPlan>? levels = null)
    {
        // Comes before the templates, which are handed this object and would find Cash still null.
        // The channel and the sound it uses are set already by their initializers.
        Cash = new()
        {
            RewardName = "Cash",
            RewardSprite = Sprites.Coin,
            RewardUIPrefab = PickupTemplates.FlyingIcon(Sprites.Coin, size: 72),
            HasAnimation = true,
            MinAnimationDuration = 0.55f,
            MaxAnimationDuration = 0.85f,
            SpawnRadius = 0.6f,
            RandomizeRotation = false,
            IconScaleSize = 0.3f,
            HasAudio = true,
            AudioEventChannelSO = Sfx,
            RewardAudio = Sounds.Coin,
        };
        Army = new(Upgrades);
        SkillCards = new(Bus);
        // From here on, constructors receive this object before it is complete. Each may read only
        // what is set above it, so the order of these lines matters.
        Pickups = new(this);
        Fighters = new(this);
        World = new(this);
        // Last, because each plan is built from the finished assets. Null means the campaign, but
        // an empty list is taken as it is and gives no levels.
        Levels = new() { LevelSO = [.. (levels ?? Campaign.Levels).Select(plan => plan.Build(this))] };
    }

    public VoidEventChannelSO Bus { get; } = new();
    public MergeEventChannelSO MergeEvents { get; } = new();
    public MagnetEventChannel MagnetEvents { get; } = new();
    public AudioEventChannelSO Sfx { get; } = new();
    public AudioEventChannelSO Music { get; } = new();
    public LevelData ChosenLevel { get; } = new();
    public VehicleSpawnSettingsSO VehicleSpawnSettings { get; } = new();
    public Sounds Sounds { get; } = new();
    public UpgradeTable Upgrades { get; } = new();
    public RewardValues Cash { get; }
    public ArmyTable Army { get; }
    public SkillCardTable SkillCards { get; }
    public PickupTemplates Pickups { get; }
    public FighterTemplates Fighters { get; }
    public WorldTemplates World { get; }
    public LevelsHolderSO Levels { get; }
}
