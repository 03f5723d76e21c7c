/*
 * Builds the meshes of traffic signals and barriers on first use and keeps them. Signal joins post
 * and housing into one mesh and places two ready lamps as meshes of their own, so that each can
 * take its own material. The barrier's post and arm are separate too, which lets the arm turn.
 */
using static CrosswalkClash.Content.Models.WorldPaints;

namespace CrosswalkClash.Content.Models;

/// <summary>A signal on its post. The lamps are white, and take their colour from their material.</summary>
public sealed record SignalModel(Mesh Post, Mesh RedLamp, Mesh GreenLamp);

/// <summary>Traffic lights and barriers. Every head leans back to face the camera.</summary>
public static class SignalModels
{
    private static readonly Vector3 Lean = new(35, 0, 0);
    /// <summary>
    /// Turns a flat disc, which faces up, to face -z, the front of the head.
    /// </summary>
    private static readonly Vector3 Upright = new(-90, 0, 0);

    public static SignalModel ForCars => field ??= Signal(Yellow, height: 3.2f, RoundLamp(), RoundLamp());
    public static SignalModel ForWalkers => field ??= Signal(White, height: 2.1f, Figure(stride: 6), Figure(stride: 28));

    /// <summary>The housing that a barrier's arm turns in.</summary>
    public static Mesh BarrierPost => field ??= new MeshBuilder()
        .RoundedBox(Yellow, new(0, 0.8f, 0), new(1, 1.7f, 1), 0.16f)
        .Box(Iron, new(0, 0.5f, 0), new(1.04f, 0.3f, 1.04f))
        .Build();

    /// <summary>A striped arm that reaches from its pivot along -z.</summary>
    public static Mesh BarrierArm => field ??= BuildArm();

    private static SignalModel Signal(Color housing, float height, Mesh red, Mesh green)
    {
        var head = new MeshBuilder()
            .RoundedBox(housing, default, new(1.6f, 2.8f, 0.6f), 0.28f, detail: 2)
            .RoundedBox(Tyre, new(0, 0, -0.2f), new(1.3f, 2.5f, 0.3f), 0.14f);
        var post = new MeshBuilder()
            .Cone(Iron, new(0, 0.2f, 0.3f), 0.42f, 0.4f, 0.24f)
            .Cylinder(Iron, new(0, height / 2, 0.3f), 0.15f, height, detail: 8)
            .Add(head.Build(), new(0, height, 0), Lean);
        return new(post.Build(), OnHead(red, 0.6f), OnHead(green, -0.6f));

        // The offset is turned by the same lean as the head before it is raised, so the lamp stays
        // on the tilted panel. The panel's front is at -0.2 - 0.15 = -0.35, and -0.37 keeps the
        // lamp 0.02 clear of it.
        Mesh OnHead(Mesh lamp, float y) => new MeshBuilder()
            .Add(lamp, new Vector3(0, height, 0) + Vector3.Transform(new Vector3(0, y, -0.37f), Rotations.Euler(Lean)), Lean)
            .Build();
    }

    private static Mesh RoundLamp() => new MeshBuilder().Disc(Color.White, default, 0.5f, Upright, 16).Build();

    /// <summary>
    /// The stride is the tilt of the legs in degrees, and the arms tilt 1.8 times as far: 6 looks
    /// like standing, while 28 gives a walker with arms at 50.4.
    /// </summary>
    private static Mesh Figure(float stride) => new MeshBuilder()
        .Disc(Color.White, new(0, 0.38f, 0), 0.17f, Upright)
        .Box(Color.White, new(0, 0.02f, 0), new(0.32f, 0.42f, 0.02f))
        .Mirrored(half => half
            .Box(Color.White, new(0.07f + stride / 300, -0.33f, 0), new(0.16f, 0.44f, 0.02f), new(0, 0, stride))
            .Box(Color.White, new(0.22f + stride / 400, 0.04f, 0), new(0.12f, 0.38f, 0.02f), new(0, 0, stride * 1.8f)))
        .Build();

    private static Mesh BuildArm()
    {
        var mesh = new MeshBuilder().RoundedBox(Iron, new(0, 0, 0.55f), new(0.6f, 0.6f, 1.2f), 0.12f);
        // Seven stripes of 1.1 run from -0.05, where the iron butt ends, to -7.75. The odd count
        // makes both ends red.
        for (var i = 0; i < 7; i++)
        {
            mesh.Box(i % 2 == 0 ? Red : White, new(0, 0, -0.6f - i * 1.1f), new(0.3f, 0.36f, 1.1f));
        }

        return mesh.Build();
    }
}
