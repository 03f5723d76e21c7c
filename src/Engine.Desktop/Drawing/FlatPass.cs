/*
 * Refills the shared quad batch for each frame, in the order in which things cover each other:
 * world sprites, then particle systems outside canvases, then the items of the draw list. Every
 * quad is put at depth zero, so a later quad lies over an earlier one. Compose sets the batch's
 * Masking before each item, and AddGraphic reads it back to tell mask shapes from ordinary
 * graphics. The sprite and particle lists are scratch space, cleared before each use.
 */
namespace Engine.Desktop;

/// <summary>The part of a frame that lies over the meshes: sprites and particles of the world, and then the canvases.</summary>
internal sealed class FlatPass(QuadBatch quads, PictureCache pictures)
{
    /// <summary>
    /// A depth of zero lies within the clip range, so no quad is cut off by the near or far plane.
    /// </summary>
    private static readonly Matrix4x4 Flatten = Matrix4x4.CreateScale(1, 1, 0);

    private readonly GraphicPainter _graphics = new(quads, pictures);
    private readonly DrawList _drawList = new();
    private readonly List<(int SortingOrder, int Index)> _sprites = [];
    private readonly List<Particle> _particles = [];
    private float _pixelsPerUnit;

    public void Compose(OrthographicCamera? camera, float pixelsPerUnit)
    {
        _pixelsPerUnit = pixelsPerUnit;
        quads.Clear();
        var overlay = new Space(Flatten, 1, IsWorld: false);
        var world = camera is null ? overlay : new Space(Viewpoint.Of(camera).ToScreen * Flatten, camera.PixelsPerUnit, IsWorld: true);
        if (camera is not null)
        {
            AddBillboards(world);
        }

        var items = _drawList.Build(includeWorld: camera is not null);
        var isMasked = false;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            // The flag still describes the items before this one. BeginMask, a picture, EndMask
            // and another picture thus give Write, Inside, Erase and None.
            quads.Masking = MaskingOf(item, isMasked);
            isMasked = item.Kind == DrawKind.BeginMask || (isMasked && item.Kind != DrawKind.EndMask);
            if (item.Source is Graphic graphic)
            {
                AddGraphic(graphic, item.Tint, item.IsInWorld ? world : overlay);
            }
            else if (item.Source is ParticleSystem { IsPlaying: true } particles)
            {
                AddParticles(particles, item.Tint, item.IsInWorld ? world : overlay);
            }
        }
    }

    /// <summary>
    /// The mask kinds are matched first, whatever the flag says, and a material's NotEqual
    /// comparison counts only while a mask is open.
    /// </summary>
    private static Masking MaskingOf(DrawItem item, bool isMasked) => item switch
    {
        { Kind: DrawKind.BeginMask } => Masking.Write,
        { Kind: DrawKind.EndMask } => Masking.Erase,
        _ when !isMasked => Masking.None,
        { Source: Graphic { DrawingMaterial.StencilComp: StencilComparison.NotEqual } } => Masking.Outside,
        _ => Masking.Inside,
    };

    private void AddBillboards(in Space world)
    {
        var renderers = Renderer.All;
        _sprites.Clear();
        for (var i = 0; i < renderers.Length; i++)
        {
            if (renderers[i] is SpriteRenderer { Sprite: not null } sprite)
            {
                _sprites.Add((sprite.SortingOrder, i));
            }
        }

        // Tuples compare by sorting order and then by index, so ties keep the order of the
        // renderer list, which List.Sort alone does not promise: (1, 4), (0, 7), (1, 2) becomes
        // (0, 7), (1, 2), (1, 4).
        _sprites.Sort();
        foreach (var (_, index) in _sprites)
        {
            var sprite = (SpriteRenderer)renderers[index];
            var height = sprite.Height * MathF.Abs(sprite.Transform.WorldScale.Y);
            AddBillboard(new(sprite.Sprite!, sprite.Transform.Position, height, 0, sprite.Material.Color), world);
        }

        foreach (var renderer in renderers)
        {
            if (renderer is ParticleSystem { IsPlaying: true } particles && particles.SceneObject.GetInParents<Canvas>() is null)
            {
                AddParticles(particles, Color.White, world);
            }
        }
    }

    private void AddParticles(ParticleSystem system, Color tint, in Space space)
    {
        _particles.Clear();
        system.CollectParticles(_particles);
        foreach (var particle in _particles)
        {
            AddBillboard(particle with { Color = particle.Color * tint }, space);
        }
    }

    private void AddBillboard(Particle picture, in Space space)
    {
        // The particle's size is its height, and the width follows from the sprite's proportions.
        // A 64 by 32 sprite of height 0.5, at a scale of 100, gets the factor 0.5 * 100 / 32 =
        // 1.5625 and covers 100 by 50.
        var size = picture.Sprite.Size * (picture.Size * space.Scale / picture.Sprite.Size.Y);
        // Only the position goes through the camera. The roll is applied in the plane of the
        // screen, so the picture faces the viewer however the camera is turned.
        var toScreen = Matrix4x4.CreateRotationZ(float.DegreesToRadians(picture.Roll));
        toScreen.Translation = Vector3.Transform(picture.Position, space.ToScreen);
        var area = new Rect(-size.X / 2, -size.Y / 2, size.X, size.Y);
        quads.Add(pictures.Of(picture.Sprite, size * _pixelsPerUnit), area, toScreen, picture.Color);
    }

    private void AddGraphic(Graphic graphic, Color tint, in Space space)
    {
        var scale = Vector2.Abs(graphic.Transform.WorldScale.XY());
        // A mask shape writes the stencil and no colour, so it has to be added even when it is
        // fully transparent.
        var isShape = quads.Masking is Masking.Write or Masking.Erase;
        if (scale.X * scale.Y == 0 || (!isShape && tint.A * graphic.Color.A <= 0))
        {
            return;
        }

        // Whatever pops up or pulses keeps the pixels of its resting size.
        var zoom = MathF.Max(scale.X, scale.Y);
        // In an overlay, scales from 0.7 to 1.4 all ask for pictures at 1, and smaller ones at
        // 0.6: 1.2 gives 1, 0.5 gives 0.6, and 1.5 stays 1.5. Only the resolution is affected, as
        // the size on screen comes from the matrix.
        zoom = space.IsWorld || zoom > 1.4f ? zoom : zoom < 0.7f ? 0.6f : 1;
        _graphics.Add(graphic, graphic.Transform.LocalToWorld * space.ToScreen, zoom * space.Scale * _pixelsPerUnit, tint);
    }

    /// <summary>How the world or an overlay gets on to the screen; <paramref name="Scale"/> is the length of its unit there.</summary>
    private readonly record struct Space(Matrix4x4 ToScreen, float Scale, bool IsWorld);
}
