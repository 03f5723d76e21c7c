using SkiaSharp;

namespace Engine.Desktop;

/// <summary>A part of a texture, by the texture coordinates of its picture's bottom left and top right corners.</summary>
internal readonly record struct Patch(Texture2D Texture, Vector2 Min, Vector2 Max, bool Repeats = false)
{
    /// <summary>The part between two points, given as fractions of this one.</summary>
    public Patch Part(Vector2 from, Vector2 to) => this with { Min = Min + (Max - Min) * from, Max = Min + (Max - Min) * to };
}

/// <summary>Packs small pictures side by side on shared textures, so that a whole interface takes a few draw calls.</summary>
internal sealed class Atlas(GraphicsDevice device) : IDisposable
{
    private const int PageWidth = 2048;
    private const int PageHeight = 1024;
    private const int LargestShared = 400;
    private const int ShelfStep = 16;

    private readonly List<Texture2D> _textures = [];
    private readonly Dictionary<int, (Texture2D Page, int X, int Y)> _shelves = [];

    // The device takes pixels from an array only, so they pass through this one a strip at a time.
    private readonly byte[] _strip = new byte[512 * 1024];
    private Texture2D? _page;
    private int _usedHeight;

    public long Pixels { get; private set; }

    /// <summary>A clear bitmap in the textures' own format, with premultiplied alpha.</summary>
    public static SKBitmap NewBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Empty);
        return bitmap;
    }

    /// <summary>Takes a picture in. Its patch runs between the middles of its outer pixels, so that no neighbour bleeds in.</summary>
    public Patch Add(SKBitmap picture, bool repeats = false)
    {
        var (width, height) = (picture.Width, picture.Height);
        var (texture, x, y) = repeats || Math.Max(width, height) > LargestShared ? (NewTexture(width, height), 0, 0) : FindRoom(width, height);
        for (int top = 0, rows = _strip.Length / picture.RowBytes; top < height; top += rows)
        {
            rows = Math.Min(rows, height - top);
            picture.GetPixelSpan().Slice(top * picture.RowBytes, rows * picture.RowBytes).CopyTo(_strip);
            texture.SetData(0, new Xna.Rectangle(x, y + top, width, rows), _strip, 0, rows * picture.RowBytes);
        }

        var (size, inset) = (new Vector2(texture.Width, texture.Height), repeats ? 0 : 0.5f);
        return new(texture, new Vector2(x + inset, y + height - inset) / size, new Vector2(x + width - inset, y + inset) / size, repeats);
    }

    public void Dispose() => _textures.ForEach(texture => texture.Dispose());

    private (Texture2D Page, int X, int Y) FindRoom(int width, int height)
    {
        var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!_shelves.TryGetValue(shelfHeight, out var free) || free.X + width > PageWidth)
        {
            if (_page is null || _usedHeight + shelfHeight > PageHeight)
            {
                (_page, _usedHeight) = (NewTexture(PageWidth, PageHeight), 0);
            }

            free = (_page, 0, _usedHeight);
            _usedHeight += shelfHeight;
        }

        _shelves[shelfHeight] = free with { X = free.X + width };
        return free;
    }

    private Texture2D NewTexture(int width, int height)
    {
        Pixels += width * height;
        _textures.Add(new Texture2D(device, width, height));
        return _textures[^1];
    }
}
