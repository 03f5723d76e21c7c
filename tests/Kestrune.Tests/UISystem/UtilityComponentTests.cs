/*
 * Checks a drifting pattern and a billboard over simulated frames, each test in a run of its own.
 */
using Kestrune.UISystem.Utilities;

namespace Kestrune.Tests.UISystem;

public sealed class UtilityComponentTests
{
    /// <summary>
    /// The offset is angle × speed × seconds, (1, -2) × 0.5 × 3 = (1.5, -3), unaffected by the time
    /// scale of 0. Without a FiligreeImage the component drives the image on its own object.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pattern_drifts_in_real_time(bool isDrivenFromElsewhere)
    {
        using var run = new TestRun();
        var pattern = Canvas.Overlay("Pattern").Add(new RawImage { Texture = null!, UvRect = new(0, 0, 4, 7) });
        _ = isDrivenFromElsewhere
            ? new SceneObject("Drifter").Add(new UIFiligreeAnimation { FiligreeImage = pattern, AnimationAngle = new(1, -2), AnimationSpeed = 0.5f })
            : pattern.SceneObject.Add(new UIFiligreeAnimation { AnimationAngle = new(1, -2), AnimationSpeed = 0.5f });
        Time.Scale = 0;

        run.Advance(seconds: 3);

        Near.Equal(new Vector2(1.5f, -3), pattern.UvRect.Min);
        Assert.Equal(new(4, 7), pattern.UvRect.Size);
    }

    [Fact]
    public void A_billboard_faces_the_cameras_way_however_its_owner_turns_and_whichever_woke_first()
    {
        using var run = new TestRun();
        var fighter = new SceneObject("Fighter");
        var billboard = fighter.Add(new UIBillboard { Canvas = fighter.Child("Bar").Transform });
        // The camera is added after the billboard, which therefore cannot count on finding it when
        // it wakes.
        var camera = new SceneObject("Camera").Add(new OrthographicCamera()).Transform;
        (camera.EulerAngles, fighter.Transform.EulerAngles) = (new(50, 20, 0), new(0, 135, 0));

        run.Step();

        // These are world directions, so the fighter's turn of 135 degrees has to be cancelled
        // out.
        Near.Equal(camera.Forward, billboard.Canvas.Forward);
        Near.Equal(camera.Up, billboard.Canvas.Up);
    }
}
