/*
 * Builds the fighters of both sides and the effect an enemy leaves behind, as templates that pair
 * a name with a building callback. Player and Enemy both go through BuildBody, which adds the
 * stage models, collider, state machine, shadow, splash and health bar, and returns the three
 * parts that the NPC component must be wired to. The callbacks then add what one side alone has:
 * merging, the magnet ring and skill cards for ours, hit feedback and a reward for theirs.
 * Channels, stages and sounds come from the shared assets.
 */
using Kestrune.UISystem.Utilities;

namespace CrosswalkClash.Content.Templates;

/// <summary>The fighters of both sides.</summary>
public sealed class FighterTemplates(GameAssets assets)
{
    // Equal fighters merge from a little further apart than they can stand.
    private const float MergeRadius = 1.1f;
    /// <summary>
    /// The height of the emoji anchor. The enemy's bar sits 0.2 above it and the floating damage
    /// numbers 2 above, so all three move together.
    /// </summary>
    private const float HeadRoom = Layout.FighterHeight + 1.2f;

    // A world canvas is laid out in these units, so that its widgets have their usual proportions.
    private const float CanvasUnit = 1 / 100f;

    // Theirs over their heads and ours under our feet, which leaves the blows between the two lines in view.
    private static readonly BarStyle EnemyBar = new(Palette.Danger, Height: HeadRoom + 0.2f);
    /// <summary>
    /// Heights count from the fighter's origin, which is at its feet, so a negative one is below
    /// them.
    /// </summary>
    private static readonly BarStyle OurBar = new(Palette.Go, Height: -1.1f);

    /// <summary>
    /// Built once for the class and shared by the magnet rings of all players.
    /// </summary>
    private static readonly Mesh RingMesh = new MeshBuilder()
        .Torus(Color.White, default, 1.25f, 0.12f, detail: 16)
        .Around(6, stud => stud.Sphere(Color.White, new(0, 0, 1.5f), 0.2f, detail: 5))
        .Build();

    /// <summary>
    /// One full turn, shared by the Merger of each player built here; a change made through one
    /// would reach the others.
    /// </summary>
    private readonly DORotateSO _mergeSpin = new() { EndValue = new(0, 360, 0), Duration = 0.4f, RotateMode = RotateMode.Exact };

    /// <summary>
    /// Made on first use, since an initializer can't refer to the instance method BuildPlayer, and
    /// then kept, so that each reader gets the same template.
    /// </summary>
    public Template Player => field ??= new("Fighter", BuildPlayer);

    /// <summary>
    /// The inner Add runs first, so the particle system is already on the object when EnemyDeadFX
    /// receives it.
    /// </summary>
    public Template DeathEffect { get; } = new("Death Effect", effect =>
        effect.Add(new EnemyDeadFX { DeadFX = effect.Add(new ParticleSystem { Bursts = Bursts.Vanish, Duration = 0.9f }) }));

    /// <summary>
    /// Each call makes a new template, unlike Player; keep the result where the same one is needed
    /// again.
    /// </summary>
    public Template Enemy(TeamLook team) => new(team.Name, enemy =>
    {
        // Has to come before the NPC, whose initializer adds the "Hit" child: the stage models
        // must be the first children. The models follow Army.Stages here too, while StageData
        // below takes EnemyStages, so an enemy stage needs a counterpart in Army.Stages to have a
        // model.
        var body = BuildBody(enemy, team.Look, EnemyBar);
        enemy.Add(new EnemyNPC
        {
            VoidEventChannel = assets.Bus,
            StageData = assets.Army.EnemyStages,
            HealthBar = body.HealthBar,
            ColorSplatter = body.Splash,
            EmojiTransform = body.EmojiAnchor,
            SfxEventChannel = assets.Sfx,
            PunchAudio = assets.Sounds.Punch,
            KillReward = assets.Cash,
            TargetPlayer = enemy.Add(new FeedbackPlayer
            {
                Feedbacks = [new FloatingNumberFeedback { Offset = new(0, HeadRoom + 2, 0) }, new ParticleFeedback { Particles = HitSparks(enemy) }],
            }),
        });
    });

    /// <summary>
    /// Makes a child at half the fighter's height and 0.6 along z, and returns its particle system
    /// for the feedback to use.
    /// </summary>
    private static ParticleSystem HitSparks(SceneObject fighter) =>
        fighter.Child("Hit", new(0, Layout.FighterHeight / 2, 0.6f)).Add(new ParticleSystem { Bursts = Bursts.Hit, Duration = 0.3f });

    /// <summary>
    /// Centred at half its height, so it reaches from the fighter's origin to the top of the head
    /// whatever the radius.
    /// </summary>
    private static CapsuleCollider Capsule(float radius, bool isTrigger, LayerMask touches) => new()
    {
        Center = new(0, Layout.FighterHeight / 2, 0),
        Height = Layout.FighterHeight,
        Radius = radius,
        IsTrigger = isTrigger,
        Touches = touches,
    };

    /// <summary>
    /// Only stage 0 starts active. A weapon's place in the result of FighterRig.Build becomes its
    /// item id, so the order there matters.
    /// </summary>
    private static void AddModel(SceneObject fighter, int stage, FighterLook look)
    {
        var model = fighter.Child($"Stage {stage}");
        model.SetActive(stage == 0);
        var weapons = FighterRig.Build(model, look);
        model.Add(new PlayerVariation { ItemRenderers = [.. weapons.Select((pieces, id) => new PlayerVariation.ItemRenderer(pieces, id))] });
    }

    /// <summary>
    /// The ring's renderer starts disabled and is handed to MagnetSelected, along with one material
    /// for the seeker and one for the target.
    /// </summary>
    private static MagnetSelected MagnetRing(SceneObject fighter)
    {
        var ring = fighter.Child("Magnet Ring", new(0, 0.2f, 0));
        return ring.Add(new MagnetSelected
        {
            Rotationspeed = 140,
            MagnetSelectionEffect = ring.Add(new MeshRenderer { Mesh = RingMesh, Enabled = false }),
            SeekerMaterial = new() { Color = Palette.Danger, IsUnlit = true },
            TargetMaterial = new() { Color = Palette.OurSide, IsUnlit = true },
        });
    }

    private void BuildPlayer(SceneObject fighter)
    {
        fighter.Tag = Tags.Player;
        // Stage ids index PlayerLooks.All directly, so each stage needs a look at that position.
        var body = BuildBody(fighter, stage => PlayerLooks.All[stage].Look, OurBar);
        // A second capsule beside the solid one from BuildBody: a trigger that touches fighters
        // only and blocks nothing.
        fighter.Add(Capsule(MergeRadius, isTrigger: true, LayerMask.Of(Layers.Fighter)));
        fighter.Add(new PlayerNPC
        {
            VoidEventChannel = assets.Bus,
            StageData = assets.Army.Stages,
            HealthBar = body.HealthBar,
            ColorSplatter = body.Splash,
            EmojiTransform = body.EmojiAnchor,
            SfxEventChannel = assets.Sfx,
            PunchAudio = assets.Sounds.Punch,
            MergeEvent = assets.MergeEvents,
            MergeAudio = assets.Sounds.Merge,
            SelectedEffect = MagnetRing(fighter),
            PlayerDirection = fighter.Add(new PlayerDirection { VoidEventChannelSO = assets.Bus, Enabled = false }),
            SkillCardAttackFloat = assets.SkillCards.Attack,
            SkillCardHealthFloat = assets.SkillCards.Health,
            SkillCardWeaponAttackFloat = assets.SkillCards.WeaponAttack,
        });
        fighter.Add(new Merger { RotateValue = _mergeSpin, MergeEventChannel = assets.MergeEvents, PunchScaleMultiplier = 0.35f });
    }

    private (HealthBar HealthBar, ColorSplatter Splash, Transform EmojiAnchor) BuildBody(SceneObject fighter, Func<int, FighterLook> lookOf, BarStyle bar)
    {
        // The models come first: child i is stage i.
        foreach (var stage in assets.Army.Stages.Stages)
        {
            // Ids must run 0, 1, 2 and so on in list order, or child i would no longer be stage i.
            AddModel(fighter, stage.Id, lookOf(stage.Id));
        }

        fighter.Layer = Layers.Fighter;
        fighter.Add(new Rigidbody());
        fighter.Add(Capsule(Layout.FighterRadius, isTrigger: false, LayerMask.Of(Layers.Fighter, Layers.Wall, Layers.Cash, Layers.Weapon)));
        fighter.Add(new NPCStateMachine());
        fighter.Add(new GroundShadow { Size = new(3 * Layout.FighterRadius) });

        var splash = fighter.Child("Splash", new(0, Layout.FighterHeight / 2, 0));
        splash.Add(new ParticleSystem { Bursts = Bursts.Splash, Duration = 0.35f });
        return (BuildHealthBar(fighter, bar), splash.Add(new ColorSplatter()), fighter.Child("Emoji Anchor", new(0, HeadRoom, 0)).Transform);
    }

    private HealthBar BuildHealthBar(SceneObject fighter, BarStyle style)
    {
        // The bar is 124 by 28 canvas units, which CanvasUnit scales to 1.24 by 0.28 in the world.
        // The initializer below runs top down, so "Fill" is added after "Track".
        var bar = SceneObject.Interface("Health Bar", fighter.Transform);
        bar.RectTransform.SizeDelta = new(124, 28);
        bar.Transform.LocalPosition = new(0, style.Height, 0);
        bar.Transform.LocalScale = new(CanvasUnit);
        bar.Add(new Canvas { IsInWorld = true });
        bar.Add(new UIBillboard { Canvas = bar.Transform });
        return bar.Add(new HealthBar
        {
            VoidEventChannelSO = assets.Bus,
            BorderImage = bar.Rounded(Palette.Ink, radius: 11),
            BackgroundImage = bar.Stretch("Track", 6).Add(new Image { Color = Palette.Panel }),
            FillImage = bar.Stretch("Fill", 6).Add(new Image { Color = style.Color }),
        });
    }

    private readonly record struct BarStyle(Color Color, float Height);
}
