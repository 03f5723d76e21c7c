/*
 * Builds an animated bird from a few meshes and lets it react to merges. The body and wing meshes
 * and the hover clip are made once, as static fields, and Build assembles them into limbs under a
 * model that loops the clip. Beside the model hangs a hidden speech bubble, which a MergeListener
 * on the merge channel triggers through ReactionBubble.OnMerge.
 */
namespace CrosswalkClash.Content.Scenes;

/// <summary>The bluebird that flies along beside our side and cheers its merges.</summary>
public static class Mascot
{
    private const float FlapSeconds = 0.36f;
    /// <summary>
    /// A place in the world, not relative to the camera: Build sets it while the bird has no
    /// parent.
    /// </summary>
    private static readonly Vector3 Perch = new(-Layout.ArenaHalfWidth + 1.2f, 4, Layout.FirstStreetZ + Layout.SpawnAreaZ - 6);
    /// <summary>
    /// Must stay above the meshes. Static fields are initialised from top to bottom, so Body and
    /// Wing would otherwise be built with an empty colour.
    /// </summary>
    private static readonly Color Feathers = Palette.OurSide;

    /// <summary>
    /// The bird faces along positive z: the beak is at 0.9 and the tail at -0.95. Only the right
    /// eye is written out, and Mirrored adds the left.
    /// </summary>
    private static readonly Mesh Body = new MeshBuilder()
        .Ellipsoid(Feathers, default, new(0.75f, 0.72f, 0.85f))
        .Ellipsoid(Palette.Paper, new(0, -0.2f, 0.3f), new(0.58f, 0.52f, 0.6f), detail: 8)
        .Ellipsoid(Feathers.Darker(0.25f), new(0, 0.25f, -0.95f), new(0.4f, 0.1f, 0.5f), new(25, 0, 0), detail: 6)
        .Ellipsoid(Feathers.Darker(0.25f), new(0, 0.8f, 0.05f), new(0.1f, 0.25f, 0.25f), detail: 6)
        .Ellipsoid(Palette.Gold, new(0, 0.17f, 0.9f), new(0.19f, 0.13f, 0.3f), detail: 6)
        .Mirrored(side => side
            .Sphere(Color.White, new(0.3f, 0.42f, 0.55f), 0.22f, detail: 6)
            .Sphere(Palette.Ink, new(0.33f, 0.49f, 0.69f), 0.11f, detail: 6))
        .Build();

    /// <summary>
    /// The centre at 0.55 and the half-width of 0.65 put the wing between -0.1 and 1.2, so it turns
    /// about its root and not its middle.
    /// </summary>
    private static readonly Mesh Wing = new MeshBuilder().Ellipsoid(Feathers.Lighter(0.35f), new(0.55f, 0, 0), new(0.65f, 0.1f, 0.42f), detail: 6).Build();

    /// <summary>
    /// Track names must match the limb names given in Build. The first and last keys are equal, so
    /// the loop has no jump, and the body is highest at 0.18 seconds, just when the wings are
    /// lowest.
    /// </summary>
    private static readonly AnimationClip Hover = new("Hover", FlapSeconds)
    {
        Tracks =
        {
            ["Body"] = [new(0, default), new(FlapSeconds / 2, default, new(0, 0.2f, 0)), new(FlapSeconds, default)],
            ["Right Wing"] = Flap(yaw: 0),
            ["Left Wing"] = Flap(yaw: 180),
        },
    };

    /// <summary>Hangs the bird on the camera, so that it keeps its place in the view.</summary>
    public static void Build(Transform camera, GameAssets assets)
    {
        var bird = new SceneObject("Mascot");
        bird.Transform.Position = Perch;
        bird.Transform.SetParent(camera);
        bird.Add(new GroundShadow { Size = new(1.8f), Opacity = 0.2f });

        var model = bird.Child("Model");
        model.Transform.LocalEulerAngles = new(-18, 150, 0);
        var body = Limb(model, "Body", default, Body);
        // The wings are children of the body, so they rise and fall with it.
        var (right, left) = (Limb(body, "Right Wing", new(0.6f, 0.1f, 0), Wing), Limb(body, "Left Wing", new(-0.6f, 0.1f, 0), Wing));
        model.Add(new AnimationController { Graph = new() { Looping = _ => Hover }, Limbs = [body.Transform, right.Transform, left.Transform] });

        // Hangs on the bird and not on the model, so the bubble does not take on the model's tilt
        // and turn.
        var speech = bird.Child("Reaction");
        var balloon = speech.Child("Bubble", new(0, 1.2f, 0)).Hidden();
        // Sits on the parent of the hidden balloon, so the component itself stays active while the
        // bubble is closed.
        var reaction = speech.Add(new ReactionBubble
        {
            BubbleRenderer = balloon.Add(new SpriteRenderer { Sprite = Sprites.Bubble, Height = 2.8f }),
            EmojiRenderer = balloon.Child("Emoji", new(0, 0.35f, 0)).Add(new SpriteRenderer { Height = 1.5f, SortingOrder = 1 }),
            Sprites = Sprites.HappyEmojis,
            PunchScaleSO = new() { Punch = new(0.15f), Duration = 0.6f, Vibrato = 1, Elasticity = 1 },
            BubbleActiveDuration = 1.4f,
            BubbleClosedDuration = 8,
        });
        speech.Add(new MergeListener { MergeEventChannel = assets.MergeEvents, Merged = reaction.OnMerge });
    }

    /// <summary>
    /// A yaw of 180 points the same wing mesh to the other side, so one roll from 45 to -30 and
    /// back serves both wings.
    /// </summary>
    private static Keyframe[] Flap(float yaw) => [new(0, new(0, yaw, 45)), new(FlapSeconds / 2, new(0, yaw, -30)), new(FlapSeconds, new(0, yaw, 45))];

    private static SceneObject Limb(SceneObject parent, string name, Vector3 at, Mesh mesh) =>
        parent.Child(name, at).Add(new MeshRenderer { Mesh = mesh }).SceneObject;
}
