/*
 * Gathers quads in one vertex array, six vertices each, beside a list of stretches that marks
 * where the texture or the masking changes. A frame calls Clear, then Add under the wanted
 * Masking, and then Draw, which makes one call per stretch in the order of adding. Draw empties
 * nothing, so the contents can be fingerprinted or drawn again until the next Clear. Quads without
 * masking use the depth state given to the constructor, which lets one user test against depth and
 * another ignore it.
 */
using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>What a quad has to do with the stencil.</summary>
internal enum Masking
{
    None,
    Write,
    Erase,
    Inside,
    Outside,
}

/// <summary>Collects textured quads on the game's screen, and draws each stretch that shares a texture in one call.</summary>
internal sealed class QuadBatch(GraphicsDevice device, DepthStencilState unmasked) : IDisposable
{
    /// <summary>
    /// Maps 0 to the screen's size on to -1 to 1 on both axes: on a screen 800 wide, 0 becomes -1,
    /// 400 becomes 0 and 800 becomes 1. Depth is unchanged.
    /// </summary>
    private static readonly Matrix4x4 ScreenToClip =
        Matrix4x4.CreateScale(new Vector3(new Vector2(2) / Screen.Size, 1)) * Matrix4x4.CreateTranslation(-1, -1, 0);

    private readonly BasicEffect _plain = new(device) { TextureEnabled = true, VertexColorEnabled = true, Projection = ScreenToClip };
    /// <summary>
    /// Pixels whose alpha is not above the reference are discarded and leave the stencil alone, so
    /// a mask takes the outline of its picture and not of its rectangle.
    /// </summary>
    private readonly AlphaTestEffect _shape = new(device) { ReferenceAlpha = 127, Projection = ScreenToClip };
    private readonly BlendState _unseen = new() { ColorWriteChannels = ColorWriteChannels.None };
    private readonly List<(Texture2D Texture, bool Repeats, Masking Masking, int Start)> _stretches = [];

    /// <summary>
    /// The reference is 1 throughout: Write stores it, Erase puts back 0, Inside draws where it is
    /// found and Outside where it is not.
    /// </summary>
    private readonly Dictionary<Masking, DepthStencilState> _stencils = new()
    {
        [Masking.None] = unmasked,
        [Masking.Write] = Stencil(CompareFunction.Always, StencilOperation.Replace),
        [Masking.Erase] = Stencil(CompareFunction.Always, StencilOperation.Zero),
        [Masking.Inside] = Stencil(CompareFunction.Equal, StencilOperation.Keep),
        [Masking.Outside] = Stencil(CompareFunction.NotEqual, StencilOperation.Keep),
    };

    private VertexPositionColorTexture[] _vertices = new VertexPositionColorTexture[6 * 256];
    private int _count;

    /// <summary>Applies to the quads that are added from now on.</summary>
    public Masking Masking { get; set; }

    public static bool IsInSight(Rect area, in Matrix4x4 toScreen) =>
        area is { Width: > 0, Height: > 0 } && Viewpoint.IsInSight(new(new(area.Center, 0), new(area.Size / 2, 0)), toScreen);

    public void Clear()
    {
        _stretches.Clear();
        (_count, Masking) = (0, Masking.None);
    }

    /// <summary>Adds a rectangle of the plane that <paramref name="toScreen"/> puts on the screen, unless it is out of sight.</summary>
    public void Add(in Patch patch, Rect area, in Matrix4x4 toScreen, Color color)
    {
        if (!IsInSight(area, toScreen))
        {
            return;
        }

        // Only the last stretch is compared, since merging with an earlier one would change what
        // covers what: textures A, B, A make three stretches. The first patch decides on repeating
        // for its whole stretch, so patches of one texture must agree on it.
        if (_stretches is not [.., var last] || last.Texture != patch.Texture || last.Masking != Masking)
        {
            _stretches.Add((patch.Texture, patch.Repeats, Masking, _count));
        }

        if (_count == _vertices.Length)
        {
            Array.Resize(ref _vertices, 2 * _count);
        }

        // One corner and two edges are enough, because the transform has no perspective and a
        // rectangle stays a parallelogram.
        var corner = Vector3.Transform(new Vector3(area.Min, 0), toScreen);
        var (across, up) = (toScreen.X.AsVector3() * area.Width, toScreen.Y.AsVector3() * area.Height);
        // AlphaBlend expects colours already multiplied by their alpha, so (1, 0.5, 0) at half
        // opacity becomes (0.5, 0.25, 0, 0.5).
        var tint = new Xna.Color(color.WithAlpha(1).ToVector() * Math.Clamp(color.A, 0, 1));
        var quad = _vertices.AsSpan(_count, 6);
        // Two triangles share the diagonal from the first corner to the opposite one, which is why
        // those two corners are stored twice.
        quad[0] = quad[3] = new(corner, tint, patch.Min);
        quad[1] = new(corner + up, tint, new(patch.Min.X, patch.Max.Y));
        quad[2] = quad[4] = new(corner + across + up, tint, patch.Max);
        quad[5] = new(corner + across, tint, new(patch.Max.X, patch.Min.Y));
        _count += 6;
    }

    public void AddTo(ref HashCode fingerprint)
    {
        fingerprint.AddBytes(MemoryMarshal.AsBytes(_vertices.AsSpan(0, _count)));
        foreach (var stretch in _stretches)
        {
            fingerprint.Add(stretch);
        }
    }

    public void Draw()
    {
        // Graphics may be mirrored by a negative scale, which reverses their winding; with culling
        // on they would vanish.
        device.RasterizerState = RasterizerState.CullNone;
        for (var i = 0; i < _stretches.Count; i++)
        {
            var (texture, repeats, masking, start) = _stretches[i];
            var isShape = masking is Masking.Write or Masking.Erase;
            device.BlendState = isShape ? _unseen : BlendState.AlphaBlend;
            device.DepthStencilState = _stencils[masking];
            device.SamplerStates[0] = repeats ? SamplerState.LinearWrap : SamplerState.LinearClamp;
            _plain.Texture = _shape.Texture = texture;
            (isShape ? (Effect)_shape : _plain).CurrentTechnique.Passes[0].Apply();
            // A stretch ends where the next begins. With starts at 0 and 12 and 18 vertices in
            // all, the first has 4 triangles and the second 2.
            var end = i + 1 < _stretches.Count ? _stretches[i + 1].Start : _count;
            device.DrawUserPrimitives(PrimitiveType.TriangleList, _vertices, start, (end - start) / 3);
        }
    }

    public void Dispose()
    {
        _plain.Dispose();
        _shape.Dispose();
    }

    private static DepthStencilState Stencil(CompareFunction test, StencilOperation onPass) =>
        new() { DepthBufferEnable = false, StencilEnable = true, ReferenceStencil = 1, StencilFunction = test, StencilPass = onPass };
}
