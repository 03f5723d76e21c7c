/*
 * Checks where interface elements end up: rectangles anchored to their parents, cards in a row, a
 * slider's fill and the order and tint of drawn items. The expected numbers are worked out by hand
 * from a canvas 1080 wide and 1920 high. xUnit builds a new instance for each test case, so a case
 * starts with its own run and an empty overlay canvas, and Dispose ends the run.
 */
namespace Engine.Tests.UI;

public sealed class LayoutTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the run exists before the canvas is created.
    /// </summary>
    private readonly TestRun _run = new();
    private readonly SceneObject _canvas = Canvas.Overlay("Canvas");

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Anchored_rectangles_follow_their_parents_size()
    {
        var bar = _canvas.Child("Bar").RectTransform;
        (bar.AnchorMin, bar.AnchorMax, bar.Pivot, bar.SizeDelta) = (new(0, 1), new(1, 1), new(0.5f, 1), new(-80, 100));
        var corner = bar.SceneObject.Child("Corner").RectTransform;
        (corner.AnchorMin, corner.AnchorMax, corner.AnchoredPosition) = (new(1, 0), new(1, 0), new(-10, 10));
        // The anchors span the parent's width, so SizeDelta.X is added to it: 1080 - 80 = 1000.
        Assert.Equal(new Vector2(1000, 100), bar.Rect.Size);
        // The bar's right edge is at 540 + 500 = 1040 and its lower edge at 1920 - 100 = 1820; the
        // offset (-10, 10) leads to (1030, 1830).
        Near.Equal(new Vector3(1030, 1830, 0), corner.Position);

        bar.SizeDelta = new(-280, 300);
        Near.Equal(new Vector3(930, 1630, 0), corner.Position);

        // With the bar now 800 wide and 300 high, this point is its lower right corner, the anchor
        // itself, so the offset read back is zero.
        corner.Position = new(940, 1620, 0);
        Near.Equal(Vector2.Zero, corner.AnchoredPosition);
    }

    /// <summary>
    /// Two active cards in a row of 500: unstretched they keep 100 and sit (100 + 20) / 2 = 60 off
    /// the middle; stretched they get (500 - 20) / 2 = 240 and sit 130 off.
    /// </summary>
    [Theory]
    [InlineData(false, 60, 100)]
    [InlineData(true, 130, 240)]
    public void A_row_centres_its_active_children_until_it_is_switched_off(bool stretches, float offset, float width)
    {
        var row = _canvas.Child("Row").Add(new HorizontalLayoutGroup { Spacing = 20, StretchesChildren = stretches });
        row.RectTransform.SizeDelta = new(500, 100);
        var cards = Enumerable.Range(0, 3).Select(_ => row.SceneObject.Child("Card").RectTransform).ToList();
        cards.ForEach(card => card.SizeDelta = new(100));
        cards[1].SceneObject.SetActive(false);

        HorizontalLayoutGroup.RebuildNow(_canvas.RectTransform);
        Assert.Equal((-offset, offset, width), (cards[0].LocalPosition.X, cards[2].LocalPosition.X, cards[2].Rect.Width));

        // A third card spreads the row by one more gap, and a card hung from its bottom edge still sits on the row's middle.
        cards[1].Pivot = new(0.5f, 0);
        cards[1].SceneObject.SetActive(true);
        HorizontalLayoutGroup.RebuildNow(_canvas.RectTransform);
        // The distance between neighbours is a card's width plus the gap: 120 unstretched, about
        // 173.3 when three stretched cards share 460.
        var step = cards[1].Rect.Width + 20;
        Near.Equal(new Vector3(0, -50, 0), cards[1].LocalPosition);
        Near.Equal(new Vector2(-step, step), new(cards[0].LocalPosition.X, cards[2].LocalPosition.X));
        cards[1].SceneObject.SetActive(false);

        // As first sibling this card moves to the left place, which the next step lays out without
        // a call to RebuildNow.
        cards[2].SiblingIndex = 0;
        _run.Step();
        row.Enabled = false;
        // Only one active card is left, which a working row would move to 0; staying at -offset
        // shows that the disabled row leaves it alone.
        cards[0].SceneObject.SetActive(false);
        _run.Step();
        Assert.Equal(-offset, cards[2].LocalPosition.X);
    }

    /// <summary>
    /// NaN has a row of its own because it fails comparisons with both ends, so a plain clamp would
    /// let it through.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.25f)]
    [InlineData(1.5f, 1)]
    [InlineData(-2, 0)]
    [InlineData(float.NaN, 0)]
    public void A_slider_fills_its_bar_by_its_value_and_never_past_either_end(float value, float fill)
    {
        var slider = _canvas.Add(new Slider { Fill = _canvas.Child("Fill").Add(new Image()) });

        slider.Value = value;

        Assert.Equal((fill, fill), (slider.Value, slider.Fill.FillAmount));
    }

    [Fact]
    public void World_canvases_draw_first_groups_multiply_their_alpha_and_masks_enclose_their_children()
    {
        _canvas.Add(new CanvasGroup { Alpha = 0.5f });
        var window = _canvas.Child("Window");
        window.Add(new Image());
        window.Add(new Mask());
        window.Child("Faint").Add(new Label()).SceneObject.Add(new CanvasGroup { Alpha = 0.5f });
        _canvas.Child("Off").Add(new Image()).Enabled = false;
        _canvas.Child("After").Add(new Image()).SceneObject.Add(new ParticleSystem { Bursts = [] });
        // Sorting order 9 is the highest here, yet this item is expected first, since being in the
        // world outranks the order.
        SceneObject.Interface("Health").Add(new Canvas { IsInWorld = true, SortingOrder = 9 }).SceneObject.Add(new Image());
        Canvas.Overlay("Below", sortingOrder: -1).Add(new Image());
        var top = Canvas.Overlay("Top", sortingOrder: 2);
        // The nested canvas leaves its parent's order 2 for its own 1, so Popup is drawn after the
        // main canvas at 0 but before Frame.
        top.Child("Popup").Add(new Canvas { OverrideSorting = true, SortingOrder = 1 }).SceneObject.Add(new Image());
        top.Child("Frame").Add(new Image());

        (DrawKind, string, float)[] expected =
        [
            (DrawKind.Graphic, "Health", 1),
            (DrawKind.Graphic, "Below", 1),
            (DrawKind.BeginMask, "Window", 0.5f),
            (DrawKind.Graphic, "Faint", 0.25f),
            (DrawKind.EndMask, "Window", 0.5f),
            (DrawKind.Graphic, "After", 0.5f),
            (DrawKind.Particles, "After", 0.5f),
            (DrawKind.Graphic, "Popup", 1),
            (DrawKind.Graphic, "Frame", 1),
        ];
        var drawList = new DrawList();
        Assert.Equal(expected, drawList.Build().Select(item => (item.Kind, item.Source.Name, item.Tint.A)));
        // A second build from the same list object must give the same items, so nothing may pile
        // up from the first.
        Assert.Equal(expected, drawList.Build().Select(item => (item.Kind, item.Source.Name, item.Tint.A)));
    }
}
