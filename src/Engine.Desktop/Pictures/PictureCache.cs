using SkiaSharp;

namespace Engine.Desktop;

/// <summary>A glyph's picture, and where it lies around the pen, in ems.</summary>
internal readonly record struct GlyphPicture(Patch Patch, Rect Area);

/// <summary>
/// The pixels of sprites and glyphs, made on first need. Sizes go in steps, each finer than the window needs, so that
/// a picture is sharp wherever it lies and one that grows and shrinks is not made anew in every frame.
/// </summary>
internal sealed class PictureCache(GraphicsDevice device, PortraitStudio studio) : IDisposable
{
    private const int LargestSide = 2048;
    private const int ShadowSize = 64;
    private const long PixelBudget = 16_000_000;

    private readonly Dictionary<(Sprite Sprite, int Width, int Height, bool Repeats), Patch> _sprites = [];
    private readonly Dictionary<(char Character, int EmPixels, bool IsOutline), GlyphPicture> _glyphs = [];
    private readonly HashSet<Sprite> _broken = [];
    private Atlas _atlas = new(device);
    private Patch? _white;
    private Patch? _shadow;

    public Patch White => _white ??= Paint(4, static canvas => canvas.Clear(SKColors.White));

    /// <summary>A white disc that fades away towards its rim.</summary>
    public Patch Shadow => _shadow ??= Paint(ShadowSize, static canvas =>
    {
        SKColor[] fade = [.. new byte[] { 255, 240, 150, 45, 0 }.Select(SKColors.White.WithAlpha)];
        using var shader = SKShader.CreateRadialGradient(
            new(ShadowSize / 2, ShadowSize / 2), ShadowSize / 2 - 1, fade, [0, 0.5f, 0.72f, 0.88f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    });

    /// <summary>A sprite's picture, fit to cover so many pixels of the window.</summary>
    public Patch Of(Sprite sprite, Vector2 pixels, bool repeats = false)
    {
        var key = (sprite, Width: SizeStep(pixels.X), Height: SizeStep(pixels.Y), repeats);
        if (!_sprites.TryGetValue(key, out var patch))
        {
            using var bitmap = Rasterise(sprite, key.Width, key.Height);
            patch = _sprites[key] = _atlas.Add(bitmap, repeats);
        }

        return patch;
    }

    public GlyphPicture Glyph(char character, int emPixels, bool isOutline)
    {
        if (!_glyphs.TryGetValue((character, emPixels, isOutline), out var glyph))
        {
            using var bitmap = Typeface.Rasterise(character, emPixels, isOutline, out var area);
            glyph = _glyphs[(character, emPixels, isOutline)] = new(_atlas.Add(bitmap), area);
        }

        return glyph;
    }

    /// <summary>How many pixels to make for a length in the window: 1.4 to 2 times as many, and fewer for what is large anyway.</summary>
    public static int SizeStep(float pixels)
    {
        var wanted = MathF.Min(float.MaxNumber(8, MathF.Min(pixels * 1.42f, MathF.Max(pixels, 500))), LargestSide);
        return (int)MathF.Round(MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(wanted)) / 2));
    }

    /// <summary>Starts afresh once sizes that are no longer shown have piled up. Only safe between frames.</summary>
    public void Trim()
    {
        if (_atlas.Pixels > PixelBudget * Math.Max(1, device.PresentationParameters.BackBufferHeight / 960))
        {
            _atlas.Dispose();
            (_atlas, _white, _shadow) = (new(device), null, null);
            _sprites.Clear();
            _glyphs.Clear();
        }
    }

    public void Dispose() => _atlas.Dispose();

    private SKBitmap Rasterise(Sprite sprite, int width, int height)
    {
        try
        {
            return sprite is PortraitSprite portrait ? studio.Shoot(portrait, width, height) : SvgPictures.Rasterise((SvgSprite)sprite, width, height);
        }
        catch (Exception exception)
        {
            if (_broken.Add(sprite))
            {
                Log.Error($"The picture {sprite.Name} could not be drawn: {exception}");
            }

            return Atlas.NewBitmap(1, 1);
        }
    }

    private Patch Paint(int size, Action<SKCanvas> paint)
    {
        using var bitmap = Atlas.NewBitmap(size, size);
        using var canvas = new SKCanvas(bitmap);
        paint(canvas);
        return _atlas.Add(bitmap);
    }
}
