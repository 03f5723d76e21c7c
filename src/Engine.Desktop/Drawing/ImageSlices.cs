namespace Engine.Desktop;

/// <summary>A stretch of a rectangle along one axis, and the stretch of the picture, in fractions, that fills it.</summary>
internal readonly record struct Slice(float From, float To, float PictureFrom, float PictureTo)
{
    /// <summary>What is left between two limits; it runs backwards if nothing is.</summary>
    public Slice Cut(float min, float max)
    {
        var (from, to) = (MathF.Max(From, min), MathF.Min(To, max));
        return new(from, to, PictureAt(from), PictureAt(to));
    }

    private float PictureAt(float position) => float.Lerp(PictureFrom, PictureTo, (position - From) / (To - From));
}

/// <summary>How an image's picture is spread over its rectangle: three columns by three rows, of which the rim may be empty.</summary>
internal readonly struct ImageSlices
{
    private readonly Rect _area;
    private readonly Rect _shown;
    private readonly float _rim;
    private readonly Vector2 _pictureRim;

    public ImageSlices(Image image, Rect area)
    {
        if (image is { PreserveAspect: true, Sprite.Size: var own })
        {
            var size = own * MathF.Min(area.Width / own.X, area.Height / own.Y);
            area = new(area.Center.X - size.X / 2, area.Center.Y - size.Y / 2, size.X, size.Y);
        }

        (_area, PictureSize) = (area, area.Size);
        if (image is { PreserveAspect: false, Sprite: SvgSprite { Border: > 0 } sliced })
        {
            _rim = MathF.Min(sliced.Border * image.BorderScale, MathF.Min(area.Width, area.Height) / 2);
            _pictureRim = new Vector2(sliced.Border) / sliced.Size;
            PictureSize = sliced.Size * _rim / sliced.Border;
        }

        _shown = image.FillMethod == FillMethod.FromLeft
            ? area with { Width = area.Width * image.FillAmount }
            : area with { Y = area.Y + area.Height * (1 - image.FillAmount), Height = area.Height * image.FillAmount };
    }

    /// <summary>The size at which the whole picture would show if its middle were not stretched.</summary>
    public Vector2 PictureSize { get; }

    public Slice Column(int index) => Along(0, index);

    public Slice Row(int index) => Along(1, index);

    private Slice Along(int axis, int index)
    {
        var (min, max, pictureRim) = (_area.Min[axis], _area.Max[axis], _pictureRim[axis]);
        Slice whole = index switch
        {
            0 => new(min, min + _rim, 0, pictureRim),
            1 => new(min + _rim, max - _rim, pictureRim, 1 - pictureRim),
            _ => new(max - _rim, max, 1 - pictureRim, 1),
        };
        return whole.Cut(_shown.Min[axis], _shown.Max[axis]);
    }
}
