/*
 * Draws single meshes with a lit or an unlit effect. Begin sets the view and the lights and has to
 * come before the Draw calls that depend on them. The first Draw of a mesh uploads it, and later
 * ones reuse the buffers until Forget. Draw sets the device's blend, depth and culling states and
 * does not restore them, so other painters must set their own. Meshes are drawn in call order,
 * which leaves the sorting of see-through ones to the caller.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>One mesh in one place.</summary>
internal readonly record struct MeshDraw(Mesh Mesh, Matrix4x4 World, Color Color, bool IsUnlit, float Depth);

/// <summary>Draws meshes under a warm sun and a cool fill, which together show an upward face in its own colour.</summary>
internal sealed class MeshPainter : IDisposable
{
    private const int Samples = 4;
    private const int TrianglesPerFlush = 10_000;

    /// <summary>
    /// The three lights are balanced for a face that points up, where the sun counts about 0.78 and
    /// the fill 0.40. Red is 0.61 + 0.47 * 0.78 + 0.06 * 0.40, about 1, and green and blue also
    /// come to about 1. Changing one light alone tints or darkens the ground.
    /// </summary>
    private static readonly Vector3 Ambient = new(0.61f, 0.61f, 0.67f);
    private static readonly (Vector3 From, Vector3 Color) Sun = (new(-0.42f, 0.78f, -0.46f), new(0.47f, 0.44f, 0.33f));
    private static readonly (Vector3 From, Vector3 Color) Fill = (new(0.88f, 0.4f, -0.26f), new(0.06f, 0.11f, 0.18f));

    private readonly GraphicsDevice _device;
    private readonly BasicEffect _lit;
    private readonly BasicEffect _unlit;
    private readonly ConditionalWeakTable<Mesh, Buffers> _uploaded = [];
    /// <summary>
    /// The function is looked up by name in the graphics driver; a null pointer would make the
    /// conversion throw, and construction fail.
    /// </summary>
    private readonly Flush _flush = Marshal.GetDelegateForFunctionPointer<Flush>(Sdl.SDL_GL_GetProcAddress("glFlush"));
    private int _unflushed;

    public MeshPainter(GraphicsDevice device)
    {
        _device = device;
        _lit = new(device) { VertexColorEnabled = true, LightingEnabled = true, AmbientLightColor = Ambient, SpecularColor = Vector3.Zero };
        _unlit = new(device) { VertexColorEnabled = true };
    }

    private delegate void Flush();

    /// <summary>A surface on which meshes get smooth edges.</summary>
    public static RenderTarget2D NewTarget(GraphicsDevice device, int width, int height) =>
        new(device, width, height, false, SurfaceFormat.Color, DepthFormat.Depth24, Samples, RenderTargetUsage.PlatformContents);

    public void Begin(Viewpoint viewpoint, Quaternion lightRotation)
    {
        _lit.View = _unlit.View = viewpoint.View;
        _lit.Projection = _unlit.Projection = viewpoint.Projection;
        Aim(_lit.DirectionalLight0, Sun);
        Aim(_lit.DirectionalLight1, Fill);

        // From points towards the light, whereas the effect wants the direction in which the light
        // travels, hence the minus.
        void Aim(DirectionalLight light, (Vector3 From, Vector3 Color) source) =>
            (light.Enabled, light.Direction, light.DiffuseColor) = (true, Vector3.Transform(-source.From.Normalized(), lightRotation), source.Color);
    }

    public void Draw(in MeshDraw draw)
    {
        // Returns before the upload, so no buffer of length zero is created or drawn.
        if (draw.Mesh.Indices.IsEmpty)
        {
            return;
        }

        if (!_uploaded.TryGetValue(draw.Mesh, out var buffers))
        {
            _uploaded.Add(draw.Mesh, buffers = Upload(draw.Mesh));
        }

        var isOpaque = draw.Color.A >= 1;
        _device.BlendState = isOpaque ? BlendState.Opaque : BlendState.AlphaBlend;
        // A see-through mesh is still hidden by nearer solid ones, but writes no depth, so it does
        // not hide what is drawn after it.
        _device.DepthStencilState = isOpaque ? DepthStencilState.Default : DepthStencilState.DepthRead;
        // A mirrored transform, such as a scale of (-1, 1, 1), has a negative determinant and
        // reverses the winding of the triangles. Without the switch its front faces would be
        // culled.
        _device.RasterizerState = draw.World.GetDeterminant() > 0 ? RasterizerState.CullCounterClockwise : RasterizerState.CullClockwise;
        _device.SetVertexBuffer(buffers.Vertices);
        _device.Indices = buffers.Indices;

        var effect = draw.IsUnlit ? _unlit : _lit;
        (effect.World, effect.DiffuseColor, effect.Alpha) = (draw.World, draw.Color.ToVector().AsVector3(), MathF.Min(1, draw.Color.A));
        // Apply sends the effect's values to the device, so they all have to be set before it.
        effect.CurrentTechnique.Passes[0].Apply();
        _device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, 0, draw.Mesh.Indices.Length / 3);

        // A software renderer fills pixels on its other threads only once it is told to begin.
        _unflushed += draw.Mesh.Indices.Length / 3;
        // The count runs on across meshes: three of 4,000 triangles reach 12,000 at the third,
        // which flushes and starts again from zero.
        if (_unflushed > TrianglesPerFlush)
        {
            _unflushed = 0;
            _flush();
        }
    }

    /// <summary>Frees the device's copy of a mesh.</summary>
    public void Forget(Mesh mesh)
    {
        // A mesh that was never uploaded is ignored, and a forgotten one is uploaded again if it
        // is drawn later.
        if (_uploaded.Remove(mesh, out var buffers))
        {
            buffers.Vertices.Dispose();
            buffers.Indices.Dispose();
        }
    }

    public void Dispose()
    {
        _lit.Dispose();
        _unlit.Dispose();
    }

    private Buffers Upload(Mesh mesh)
    {
        var vertices = new VertexBuffer(_device, VertexPositionColorNormal.VertexDeclaration, mesh.Vertices.Length, BufferUsage.WriteOnly);
        // Vertex colours are made opaque, so that transparency comes from the draw's colour alone.
        vertices.SetData(Array.ConvertAll(
            mesh.Vertices.ToArray(), vertex => new VertexPositionColorNormal(vertex.Position, new(vertex.Color.WithAlpha(1).ToVector()), vertex.Normal)));
        var indices = new IndexBuffer(_device, IndexElementSize.ThirtyTwoBits, mesh.Indices.Length, BufferUsage.WriteOnly);
        indices.SetData(mesh.Indices.ToArray());
        return new(vertices, indices);
    }

    private sealed record Buffers(VertexBuffer Vertices, IndexBuffer Indices);
}
