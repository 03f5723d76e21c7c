/*
 * Copies the visible debug lines onto the interface as coloured dots, once a frame. LateUpdate
 * projects the start of each line to the screen, drops those outside Area, and takes an image for
 * each of the rest from a pool that grows on demand. Images left over from a busier frame are
 * switched off and kept for later.
 */
namespace Gestures;

/// <summary>Shows the path example's debug lines. They point straight away from the camera, so each is a dot.</summary>
internal sealed class DebugLineDots : Component
{
    private readonly List<Image> _dots = [];

    public required Rect Area { get; init; }

    protected override void LateUpdate()
    {
        // Counts the dots used in this frame, and is also the index of the next free one.
        var shown = 0;
        foreach (var line in DebugLines.Visible)
        {
            var point = OrthographicCamera.Main!.WorldToScreen(line.From).XY();
            if (Area.Contains(point))
            {
                var dot = Dot(shown++);
                (dot.Transform.Position, dot.Color) = (new(point, 0), line.Color);
            }
        }

        // With 10 images in the pool and 4 points in view, images 0 to 3 are on and 4 to 9 are
        // off.
        for (var i = 0; i < _dots.Count; i++)
        {
            _dots[i].Enabled = i < shown;
        }
    }

    /// <summary>
    /// The index may be at most the size of the pool, as just one image is added at a time.
    /// LateUpdate keeps to this by counting up from 0.
    /// </summary>
    private Image Dot(int index)
    {
        if (index == _dots.Count)
        {
            _dots.Add(SceneObject.Area("Dot", default, new(20)).Add(new Image { Sprite = Look.Circle }));
        }

        return _dots[index];
    }
}
