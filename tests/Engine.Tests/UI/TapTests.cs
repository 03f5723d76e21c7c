/*
 * Checks which element gets a tap and what buttons and switches do with it. Touches are reported
 * to the run's input, directly or through its Tap helper, and frames then carry them to the
 * elements. Buttons made by AddButton write their name into the shared _clicks list when clicked,
 * so a test reads from it who was hit and in which order. Faces are 200 by 200 and centred on the
 * screen, so unscaled they reach 100 from Middle.
 */
namespace Engine.Tests.UI;

public sealed class TapTests : IDisposable
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    private readonly TestRun _run = new();
    private readonly Transform _canvas = Canvas.Overlay("Canvas").Transform;
    private readonly List<string> _clicks = [];

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_topmost_element_takes_a_tap_also_while_time_stands_still()
    {
        var high = AddButton("high", Canvas.Overlay("Above", sortingOrder: 1).Transform);
        var (first, second) = (AddButton("first", _canvas), AddButton("second", _canvas));
        // Larger than the buttons and last among its siblings, this image lies over them, but it
        // does not have TakesTaps set as the faces do, so taps pass through it.
        _canvas.SceneObject.Child("Decoration").Add(new Image()).RectTransform.SizeDelta = new(500);
        Time.Scale = 0;

        _run.Tap(Middle);
        high.SceneObject.SetActive(false);
        _run.Tap(Middle);
        // As first sibling, second is now drawn beneath first, which therefore takes the next tap.
        second.Transform.SiblingIndex = 0;
        _run.Tap(Middle);
        second.SceneObject.Add(new Canvas { OverrideSorting = true, SortingOrder = 1 });
        _run.Tap(Middle);
        // A button that is not interactable still covers what lies beneath: this tap adds no
        // entry, which is why six taps leave five names.
        second.Interactable = false;
        _run.Tap(Middle);
        second.SceneObject.Destroy();
        _run.Tap(first);

        Assert.Equal(["high", "second", "first", "second", "first"], _clicks);
    }

    [Fact]
    public void A_button_on_a_canvas_in_the_world_takes_no_tap_at_the_screen_point_of_its_world_position()
    {
        var world = SceneObject.Interface("World");
        world.Add(new Canvas { IsInWorld = true });
        world.Add(new GraphicRaycaster());
        // The world position has the same numbers as the tapped screen point, so a hit test that
        // mixed up the two spaces would click here.
        world.Transform.Position = new(Middle, 0);
        AddButton("in the world", world.Transform);

        _run.Tap(Middle);

        Assert.Empty(_clicks);
    }

    /// <summary>
    /// The face ends 100 from the middle, so 90 is on it and 110 is off.
    /// </summary>
    [Theory]
    [InlineData(0, 90, true)]
    [InlineData(0, 110, false)]
    [InlineData(110, 0, false)]
    public void A_click_needs_both_press_and_release_on_the_button_even_within_one_frame(float pressX, float releaseX, bool clicks)
    {
        var button = AddButton("button", _canvas);

        // Both touches arrive before the one step, so the press must not be lost when the release
        // follows in the same frame.
        _run.Run.Input.ReportTouch(TouchPhase.Down, Middle + new Vector2(pressX, 0));
        _run.Run.Input.ReportTouch(TouchPhase.Up, Middle + new Vector2(releaseX, 0));
        _run.Step();

        Assert.Equal(clicks ? 1 : 0, _clicks.Count);
        // The press sinks the face, and the release has to bring it back even when no click comes
        // of it.
        Assert.Equal(Vector2.Zero, button.Face!.AnchoredPosition);
    }

    /// <summary>
    /// The reach along x is 100 times the scale, times the cosine of the flip: at 60 degrees it is
    /// 50, so 45 hits and 55 misses. Rolled by 45 degrees, the square's corner reaches about 141,
    /// so 135 hits. At scale 0 or a flip of 90 degrees nothing is visible and nothing may be hit.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 110, false)]
    [InlineData(2, 0, 0, 190, true)]
    [InlineData(0, 0, 0, 0, false)]
    [InlineData(1, 0, 45, 135, true)]
    [InlineData(1, 60, 0, 45, true)]
    [InlineData(1, 60, 0, 55, false)]
    [InlineData(1, 90, 0, 300, false)]
    [InlineData(2, 0, 90, 190, true)]
    [InlineData(2, 0, 90, 210, false)]
    public void An_element_is_hit_where_it_is_seen_scaled_rolled_or_flipping(float scale, float flip, float roll, float x, bool isHit)
    {
        // The z scale of 0 makes the card's full matrix impossible to invert, so hit testing has
        // to manage without that inverse.
        var card = AddButton("card", _canvas).Transform;
        (card.LocalScale, card.EulerAngles) = (new(scale, scale, 0), new(0, flip, roll));

        _run.Tap(Middle + new Vector2(x, 0));

        Assert.Equal(isHit ? 1 : 0, _clicks.Count);
    }

    /// <summary>
    /// The window reaches 25 from the middle and both faces reach 100, so the first tap is inside
    /// the window and the second, at 60, is outside it but still on both faces. The masked button
    /// lies on top and wins wherever its material lets it show.
    /// </summary>
    [Theory]
    [InlineData(false, "masked under")]
    [InlineData(true, "under masked")]
    public void A_mask_confines_taps_to_its_window_and_a_cut_out_to_everywhere_else(bool isCutOut, string insideThenOutside)
    {
        AddButton("under", _canvas);
        var window = _canvas.SceneObject.Child("Window");
        window.RectTransform.SizeDelta = new(50);
        window.Add(new Image());
        window.Add(new Mask());
        AddButton("masked", window.Transform, isCutOut ? new CutOut() : new Image());

        _run.Tap(Middle);
        _run.Tap(Middle + new Vector2(60));

        Assert.Equal(insideThenOutside, string.Join(' ', _clicks));
    }

    [Fact]
    public void A_switch_reports_the_players_taps_but_not_being_set()
    {
        var track = AddFace(_canvas.SceneObject.Child("Switch"), new Image());
        var knob = track.SceneObject.Child("Knob").RectTransform;
        var toggle = track.SceneObject.Add(new ToggleSwitch { Track = track, Knob = knob, Travel = 40, OnColor = Color.Green, OffColor = Color.Red });
        // The click list holds the reported values here, so an entry made by setting IsOn below
        // would show up before "True".
        toggle.ValueChanged += isOn => _clicks.Add($"{isOn}");
        Time.Scale = 0;

        Assert.Equal((40, Color.Green), (knob.AnchoredPosition.X, track.Color));
        toggle.IsOn = false;
        toggle.Enabled = false;
        // Coming back on, the switch must stand at its end position at once, and the half second
        // that follows shows that no leftover animation moves it.
        toggle.Enabled = true;
        Assert.Equal((-40, Color.Red), (knob.AnchoredPosition.X, track.Color));
        _run.Advance(seconds: 0.5f);
        Assert.Equal((-40, Color.Red), (knob.AnchoredPosition.X, track.Color));

        _run.Tap(toggle);
        Assert.Equal(["True"], _clicks);
        // The knob is still between its ends just after the tap; it arrives although Time.Scale is
        // 0, so it moves in real time.
        Assert.InRange(knob.AnchoredPosition.X, -39, 39);
        _run.Advance(seconds: 0.5f);
        Assert.Equal((40, Color.Green), (knob.AnchoredPosition.X, track.Color));
    }

    [Fact]
    public void A_held_button_sinks_with_its_rim_and_darkens_in_real_time_and_a_disabled_one_neither_sinks_nor_clicks()
    {
        var owner = new SceneObject("button", _canvas);
        var face = AddFace(owner.Child("Face"), new Image());
        var rim = owner.Child("Rim").RectTransform;
        var colors = new ButtonColors { Pressed = new(0.5f, 0.5f, 0.5f), Disabled = new(0, 0, 1) };
        var button = owner.Add(new Button { Face = face.RectTransform, Rim = rim, Colors = colors });
        button.Clicked += () => _clicks.Add("button");
        Time.Scale = 0;

        (Vector2 Face, Vector2 Rim, Vector4 Tint) Shown()
        {
            // Single also demands that the face is drawn exactly once; rounding to three decimals
            // keeps float noise out of the exact comparisons.
            var tint = new DrawList().Build().Single(item => item.Source == face).Tint.ToVector();
            return (face.RectTransform.AnchoredPosition, rim.AnchoredPosition, Vector4.Round(tint * 1000) / 1000);
        }

        _run.Run.Input.ReportTouch(TouchPhase.Down, Middle);
        _run.Step();
        // The button sinks at once while the colour fades: after one frame the tint is halfway
        // from 1 to the pressed 0.5.
        Assert.Equal((new Vector2(0, -10), new Vector2(0, -10), new Vector4(0.75f, 0.75f, 0.75f, 1)), Shown());
        _run.Advance(seconds: 0.5f);
        Assert.Equal(colors.Pressed.ToVector(), Shown().Tint);

        // Disabling in the middle of a press lifts face and rim without waiting for a frame, and
        // the release that comes meanwhile must not count as a click later.
        button.Enabled = false;
        Assert.Equal((Vector2.Zero, Vector2.Zero), (Shown().Face, Shown().Rim));
        _run.Run.Input.ReportTouch(TouchPhase.Up, Middle);
        _run.Step();
        button.Enabled = true;
        _run.Advance(seconds: 0.5f);
        Assert.Equal((Vector2.Zero, Vector2.Zero, Vector4.One), Shown());

        button.Interactable = false;
        _run.Tap(Middle);
        _run.Advance(seconds: 0.5f);
        Assert.Equal((Vector2.Zero, Vector2.Zero, colors.Disabled.ToVector()), Shown());
        Assert.Empty(_clicks);

        // Click called from code raises the event even though the button is not interactable; the
        // second call finds no listener, so one entry remains.
        button.Click();
        button.RemoveAllListeners();
        button.Click();
        Assert.Equal(["button"], _clicks);
    }

    /// <summary>
    /// Sets the size and makes the image take taps, which the tests rely on for their distances.
    /// </summary>
    private static Image AddFace(SceneObject owner, Image image)
    {
        (owner.RectTransform.SizeDelta, image.TakesTaps) = (new(200), true);
        return owner.Add(image);
    }

    /// <summary>
    /// The face is a child of the button's own object, so it can sink while the button stays in
    /// place.
    /// </summary>
    private Button AddButton(string name, Transform parent, Image? image = null)
    {
        var owner = new SceneObject(name, parent);
        var button = owner.Add(new Button { Face = AddFace(owner.Child("Face"), image ?? new Image()).RectTransform });
        button.Clicked += () => _clicks.Add(name);
        return button;
    }

    private sealed class CutOut : Image
    {
        /// <summary>
        /// NotEqual draws where the mask has not marked the stencil, so the image shows outside its
        /// window instead of inside.
        /// </summary>
        public override GraphicMaterial DrawingMaterial => new(StencilComparison.NotEqual);
    }
}
