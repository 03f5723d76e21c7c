/*
 * Draws the world's meshes and ground shadows. Compose sorts the renderers into solid meshes,
 * see-through meshes and shadows, and leaves out meshes that cannot be seen. Draw then paints the
 * background, the solids, the shadows and the see-through meshes, to whatever target the caller
 * has set. AddTo hashes the same composed data, so that the caller can tell whether the picture
 * would change. Without a camera, Compose empties the lists, sets IsBlank and keeps the old
 * viewpoint, so callers check IsBlank before Draw.
 */
using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>The part of a frame that has depth: solid meshes, the shadows under them, and then what shows through.</summary>
internal sealed class WorldPass(GraphicsDevice device, MeshPainter meshes, PictureCache pictures) : IDisposable
{
    private static readonly Color ShadowColor = new(0.06f, 0.07f, 0.2f);

    // The blob fades out, so it is drawn larger than the size that it is meant to seem.
    private static readonly Rect ShadowArea = new(-0.6f, -0.6f, 1.2f, 1.2f);

    private readonly List<MeshDraw> _solid = [];
    private readonly List<MeshDraw> _seeThrough = [];
    /// <summary>
    /// Shadows are hidden by nearer solid meshes, but write no depth of their own.
    /// </summary>
    private readonly QuadBatch _shadows = new(device, DepthStencilState.DepthRead);
    private Viewpoint _viewpoint;
    private Color _background;

    /// <summary>Whether there is no camera, and so nothing but black.</summary>
    public bool IsBlank { get; private set; }

    public void Compose(OrthographicCamera? camera)
    {
        _solid.Clear();
        _seeThrough.Clear();
        _shadows.Clear();
        (IsBlank, _background) = (camera is null, camera?.Background ?? Color.Black);
        if (camera is null)
        {
            return;
        }

        _viewpoint = Viewpoint.Of(camera);
        var toScreen = _viewpoint.ToScreen;
        foreach (var renderer in Renderer.All)
        {
            if (renderer is MeshRenderer mesh)
            {
                AddMesh(mesh, toScreen);
            }
            else if (renderer is GroundShadow shadow)
            {
                AddShadow(shadow, toScreen);
            }
        }

        // Depth grows away from the viewer. Solids go nearest first, so that hidden pixels fail
        // the depth test early; see-through meshes go farthest first, because blending depends on
        // the order.
        _solid.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        _seeThrough.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
    }

    public void AddTo(ref HashCode fingerprint)
    {
        fingerprint.Add((_viewpoint, _background));
        _shadows.AddTo(ref fingerprint);
        foreach (var draws in (ReadOnlySpan<List<MeshDraw>>)[_solid, _seeThrough])
        {
            foreach (var draw in draws)
            {
                fingerprint.Add(draw);
            }
        }
    }

    public void Draw()
    {
        device.Clear(new Xna.Color(_background.WithAlpha(1).ToVector()));
        // The lights follow only the camera's turn about the vertical axis, so the sun keeps its
        // side of the view and its height above the ground.
        meshes.Begin(_viewpoint, Rotations.Euler(0, _viewpoint.Rotation.ToEuler().Y, 0));
        DrawAll(_solid);
        // Shadows need the depth of the solids to be there already, and have to lie beneath
        // whatever see-through mesh is blended over them.
        _shadows.Draw();
        DrawAll(_seeThrough);
    }

    public void Dispose() => _shadows.Dispose();

    private void DrawAll(List<MeshDraw> draws)
    {
        // Goes by reference to avoid copying each large struct; the list must not change during
        // the loop.
        foreach (ref var draw in CollectionsMarshal.AsSpan(draws))
        {
            meshes.Draw(draw);
        }
    }

    private void AddMesh(MeshRenderer renderer, in Matrix4x4 worldToScreen)
    {
        var (world, bounds, material) = (renderer.Transform.LocalToWorld, renderer.Mesh.Bounds, renderer.Material);
        var toScreen = world * worldToScreen;
        // A zero determinant means the mesh is squashed flat on some axis, and its sign could not
        // tell the painter which faces to cull.
        if (Viewpoint.IsInSight(bounds, toScreen) && material.Color.A > 0 && world.GetDeterminant() != 0)
        {
            // One depth, taken at the centre of the bounds, stands for the whole mesh in the
            // sorting.
            var depth = Vector3.Transform(bounds.Center, toScreen).Z;
            (material.Color.A < 1 ? _seeThrough : _solid).Add(new(renderer.Mesh, world, material.Color, material.IsUnlit, depth));
        }
    }

    private void AddShadow(GroundShadow shadow, in Matrix4x4 worldToScreen)
    {
        var transform = shadow.Transform;
        // Lays the object's right-hand direction flat on the ground: (0.6, 0.8, 0) becomes (1, 0,
        // 0). If it points straight up or down nothing is left, and the world's X axis is used.
        var right = (transform.Right with { Y = 0 }).Normalized() is var level && level != Vector3.Zero ? level : Vector3.UnitX;
        // The rows are the blob's two axes, its normal and its position. The height is replaced by
        // the fixed elevation, so the shadow stays on the ground when its object rises.
        var onGround = Matrix4x4.Create(
            new Vector4(right * shadow.Size.X * transform.WorldScale.X, 0),
            new Vector4(Vector3.Cross(right, Vector3.UnitY) * shadow.Size.Y * transform.WorldScale.Z, 0),
            Vector4.UnitY,
            new Vector4(transform.Position with { Y = GroundShadow.Elevation }, 1));
        // The two opacities multiply, so a shadow of 0.5 under a material of 0.5 shows at 0.25.
        _shadows.Add(pictures.Shadow, ShadowArea, onGround * worldToScreen, ShadowColor.WithAlpha(shadow.Opacity * shadow.Material.Color.A));
    }
}
