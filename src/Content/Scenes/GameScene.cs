/*
 * Puts together the playable level from the chosen assets: camera and mascot, rules, pools,
 * spawning, pickups, traffic, taunts, interface, sound and overlays. Most managers get the same
 * event bus, and many share one Rules object. Some build steps return a component that a later
 * step needs, which fixes part of their order: the timer and the spawner go to the taunts, and the
 * tap input goes to the tutorial.
 */
using CrosswalkClash.Camera;
using CrosswalkClash.Content.Scenes.Overlays;
using CrosswalkClash.Environments;
using CrosswalkClash.WorldTaps;
using Kestrune.Core;

namespace CrosswalkClash.Content.Scenes;

/// <summary>The scene in which a level is played. Things wake, start and hear events in the order they are built here.</summary>
public static class GameScene
{
    /// <summary>
    /// The projection is orthographic, so this does not change how large things look. It only has
    /// to keep the scene in front of the camera.
    /// </summary>
    private const float CameraDistance = 150;

    public static void Build(GameAssets assets)
    {
        Mascot.Build(BuildCamera(assets), assets);
        var rules = new SceneObject("Rules");
        // Stands first on Rules, so it wakes before the other components there.
        rules.Add(new SkillCardReseter { SkillCardFloats = assets.SkillCards.Values });
        // Player and enemy stages are joined into one list, so one calculator handles both.
        rules.Add(new StageValueCalculator { Stages = [.. assets.Army.Stages.Stages, .. assets.Army.EnemyStages.Stages], EventChannelSO = assets.Bus });
        BuildPools(assets);
        var timer = BuildLevelFlow(rules, assets);
        var spawner = BuildSpawning(rules, assets);
        var worldTaps = BuildPickups(rules, assets);
        TrafficRig.Build(assets);
        BuildTaunts(assets, timer, spawner);

        Hud.Build(assets);

        SceneSound.Build(assets, assets.Sounds.LevelMusic);
        // Arguments are evaluated before the call, so the pause overlay is built first, although
        // it is written second. Its result is passed on as the audio.
        ResultOverlay.Build(assets, audio: PauseOverlay.Build(assets));
        TutorialOverlay.Build(worldTaps, TutorialIndex.FirstCard, TutorialIndex.FirstCash, TutorialIndex.FirstWeapon);
    }

    private static Transform BuildCamera(GameAssets assets)
    {
        var eye = new SceneObject("Camera");
        eye.Transform.EulerAngles = new(Layout.CameraPitch, 0, 0);
        // Steps back along the view from a point on the ground, so that this point is in the
        // middle of the picture. The angles must be set before, because Forward depends on them.
        eye.Transform.Position = new Vector3(0, 0, Layout.FirstStreetZ + Layout.CameraFocusZ) - eye.Transform.Forward * CameraDistance;
        var camera = eye.Add(new OrthographicCamera { Size = Layout.CameraSize, Background = Palette.Panel });
        eye.Add(new CameraAspectManager { MainCamera = camera, Min = Layout.FightCameraSize, Max = Layout.CameraSize });
        // Moves on by WaveSpacing, the same distance that the level, enemy and spawn area
        // components get. They must agree, or the view would drift away from the areas.
        eye.Add(new CameraMovement
        {
            VoidEventChannel = assets.Bus,
            MovementDuration = 3,
            RemainingDistance = Layout.WaveSpacing,
            ZoomInSize = Layout.FightCameraSize,
        });
        return eye.Transform;
    }

    /// <summary>
    /// The environment's pools are chosen by the level being played, so ChosenLevel must be set
    /// before the scene is built, with an index that exists in LevelSO. The other pools are the
    /// same for all levels.
    /// </summary>
    private static void BuildPools(GameAssets assets) => new SceneObject("Pools").Add(new ObjectPoolInitializer
    {
        PoolConfigs =
        [
            Pools.Of(PoolKey.PlayerCharacter, count: 24, assets.Fighters.Player),
            Pools.Of(PoolKey.DeadFX, count: 8, assets.Fighters.DeathEffect),
            Pools.Of(PoolKey.Cash, count: 16, assets.Pickups.Cash),
            Pools.Of(PoolKey.Weapon, count: 2, assets.Pickups.Weapons),
            .. assets.World.PoolsFor(assets.Levels.LevelSO[assets.ChosenLevel.LevelIndex].EnvironmentType),
        ],
    });

    private static TimeManager BuildLevelFlow(SceneObject rules, GameAssets assets)
    {
        // Kept in a variable because the EnvironmentSpawner refers to it. The first merge area
        // lies one WaveSpacing before zero, and later waves follow at the same spacing.
        var level = rules.Add(new LevelManager
        {
            VoidEventChannel = assets.Bus,
            VehicleSpawnSettings = assets.VehicleSpawnSettings,
            LevelHolder = assets.Levels,
            LevelData = assets.ChosenLevel,
            LevelInitializeAnimationTime = 1,
            NextWaveDistance = Layout.WaveSpacing,
            FirstMapMergeAreaZ = -Layout.WaveSpacing,
            FirstMapTrafficAreaPosition = new(0, 0, Layout.FirstStreetZ),
        });
        rules.Add(new EnvironmentSpawner { LevelManager = level, EventChannel = assets.Bus });
        rules.Add(new WaveManager { VoidEventChannel = assets.Bus, WaveFinishDuration = 1 });
        rules.Add(new LevelStatHolder { VoidEventChannel = assets.Bus, Reward = new(assets.Cash, 1, 0) });
        rules.Add(new SkillCardUpgradeManager { EventChannelSO = assets.Bus });
        // Returned for the taunts, which need the timer.
        return rules.Add(new TimeManager { VoidEventChannel = assets.Bus, VehicleStopTimeOffset = TrafficTuning.ClearingSeconds });
    }

    private static SpawnManager BuildSpawning(SceneObject rules, GameAssets assets)
    {
        // Enemies enter relative to the first street, and MaxXPosition keeps them 2.5 inside the
        // edge of the arena.
        rules.Add(new EnemySpawnerManager
        {
            VoidEventChannel = assets.Bus,
            StartEnemySpawnPosition = Layout.FirstStreetZ + Layout.EnemyEntryZ,
            MapZSize = Layout.WaveSpacing,
            MaxXPosition = Layout.ArenaHalfWidth - 2.5f,
            DifferentStageEnemyOffset = 2.5f,
        });

        var area = new SceneObject("Spawn Area");
        area.Transform.Position = new(0, 0, Layout.FirstStreetZ + Layout.SpawnAreaZ);
        // A flat trigger with no height: it marks an area on the ground and does not block
        // anything.
        area.Add(new BoxCollider { Size = new(Layout.SpawnAreaWidth, 0, Layout.SpawnAreaDepth), IsTrigger = true, Touches = default });
        area.Add(new SpawnerArea { VoidEventChannel = assets.Bus, RemainingDistance = Layout.WaveSpacing });
        return rules.Add(new SpawnManager { StageData = assets.Army.Stages });
    }

    private static InputSystem BuildPickups(SceneObject rules, GameAssets assets)
    {
        // The upgrades' Value is read here, once, while the scene is built. The skill card entries
        // are handed over themselves.
        rules.Add(new MergeRewardSystem
        {
            VoidEventChannel = assets.Bus,
            RewardValue = assets.Cash,
            JumpForce = 3,
            SkillCardWeaponDropChanceFloat = assets.SkillCards.WeaponChance,
            SkillCardMoneyMultiplierFloat = assets.SkillCards.CashValue,
            MoneyMultiplierFloat = assets.Upgrades.CashValue.Value,
            PlayerItemDropChance = assets.Upgrades.WeaponChance.Value,
        });
        // Taps are told apart by layer, so cash and weapons must be on these two. The tutorial
        // gets this component as well.
        return rules.Add(new InputSystem { VoidEventChannel = assets.Bus, CashLayer = LayerMask.Of(Layers.Cash), WeaponLayer = LayerMask.Of(Layers.Weapon) });
    }

    private static void BuildTaunts(GameAssets assets, TimeManager timer, SpawnManager spawner)
    {
        var taunts = new SceneObject("Taunts");
        // The initializer runs before Add, so both emoji children exist by the time the manager
        // joins the object.
        taunts.Add(new EnemyEmojiManager
        {
            EmojiTime = 1.2f,
            EmojiPathLenght = 2.5f,
            EmojiDelayTimeRange = new(1.5f, 3.5f),
            EmojiAnimationCurve = time => Ease.OutCubic.Evaluate(time),
            TimeManager = timer,
            SpawnManager = spawner,
            VoidEventChannel = assets.Bus,
            EnemyEmojiTransform = Emoji("Enemy Emoji"),
            PlayerEmojiTransform = Emoji("Player Emoji"),
            EmojiSprites = Sprites.Emojis,
            MergeEventChannel = assets.MergeEvents,
            SfxEventChannel = assets.Sfx,
            EmojiAudios = assets.Sounds.Taunts,
        });

        // Makes a child of Taunts that starts hidden, and returns its transform for the manager to
        // move.
        Transform Emoji(string name) => taunts.Child(name).Hidden().Add(new SpriteRenderer { Height = 1.4f, SortingOrder = 1 }).Transform;
    }
}
