/*
 * Takes panels, their animations and the UI manager through simulated time. AddPanel builds an
 * inactive panel with a canvas and background of its own; opening it through the manager activates
 * it, registers its name and puts it on a stack, and closing it deactivates it and drops the top
 * of that stack. The panel animations used here last half a second, so one advance of 0.25 seconds
 * stops halfway and a second reaches the end. Callbacks matter as much as end states, because
 * several tests check what is already true when they run.
 */
using Kestrune.Animation;
using Kestrune.UISystem;
using Kestrune.UISystem.Buttons;
using Kestrune.UISystem.Panels;

namespace Kestrune.Tests.UISystem;

public sealed class PanelTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in textual order, so the run exists before the manager is added to a
    /// scene.
    /// </summary>
    private readonly TestRun _run = new();
    private readonly UIManager _manager = new SceneObject("UI").Add(new UIManager());

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// A fade amount above 1 is read on a scale of 255, so 210 gives 210 / 255 = 0.8235, while 1
    /// and 0.5 are taken as alphas. Time.Scale is 0 throughout, so the fade and the animations have
    /// to run on real time.
    /// </summary>
    [Theory]
    [InlineData(210, 0.8235f)]
    [InlineData(1, 1)]
    [InlineData(0.5f, 0.5f)]
    public void A_panel_opens_and_closes_over_its_fading_background_while_the_game_is_paused(float fadeAmount, float alpha)
    {
        var panel = AddPanel("Pause", new FromBelow(), new ScaleOut(), fadeAmount);
        // Starting from null tells a callback that never ran from one that saw an inactive panel.
        var (background, wasActiveAtCallback) = (panel.BackgroundToFade!, (bool?)null);
        Time.Scale = 0;

        _manager.OpenPanel(panel);
        Assert.Equal((true, 0), (background.SceneObject.ActiveSelf, background.Color.A));
        _run.Advance(seconds: 0.25f);
        // A close during the opening is ignored and its callback dropped; the full alpha a quarter
        // of a second later shows that the opening carried on.
        _manager.ClosePanel(panel, () => Assert.Fail("It closed while it was opening."));
        _run.Advance(seconds: 0.25f);
        Assert.Equal(alpha, background.Color.A, tolerance: 0.001f);

        _manager.CloseCurrentPanel(() => wasActiveAtCallback = panel.SceneObject.ActiveSelf);
        _run.Advance(seconds: 0.25f);
        Assert.Equal(alpha / 2, background.Color.A, tolerance: 0.001f);
        _run.Advance(seconds: 0.25f);

        Assert.Equal((false, false, Vector3.One), (wasActiveAtCallback, background.SceneObject.ActiveSelf, panel.Transform.LocalScale));
        Assert.Null(_manager.PeekFirstPanelFromStack());
    }

    /// <summary>
    /// The callback reopens the panel from inside its own close. The close must therefore be done
    /// with the stack and the background before it calls back, or it would remove the new entry or
    /// hide the background again. The null second entry shows that the panel is stacked once.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_panel_opened_by_a_closing_callback_is_on_the_stack_with_its_background(bool isCloseAnimated)
    {
        var panel = AddPanel("Shop", new ScaleIn(), isCloseAnimated ? new ScaleOut() : null);
        _manager.OpenPanel(panel);
        _run.Advance(seconds: 1);

        _manager.ClosePanel(panel, () => _manager.OpenPanel(panel));
        _run.Advance(seconds: 2);

        Assert.Equal((panel, null), (_manager.PeekFirstPanelFromStack(), _manager.PeekSecondPanelOfStack()));
        Assert.True(panel.BackgroundToFade!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Closing_a_closed_panel_or_forcing_one_shut_leaves_it_ready_to_open()
    {
        var panel = AddPanel("Settings", new FromLeft(), new ToAbove());

        // The panel is not open, so ToAbove must not run and leave it off the screen.
        _manager.ClosePanel(panel);
        _run.Advance(seconds: 1);
        Assert.Equal(Vector3.Zero, panel.Transform.LocalPosition);

        _manager.OpenPanel(panel);
        _run.Advance(seconds: 0.1f);
        // After 0.1 seconds FromLeft still holds the panel to the left, so forcing it shut must
        // also bring it back to zero.
        _manager.ForceCloseAllPanels();
        _run.Step();
        Assert.Equal((false, true, Vector3.Zero), (panel.SceneObject.ActiveSelf, panel.IsReadyToAnimate(), panel.Transform.LocalPosition));
    }

    [Fact]
    public void Buttons_open_their_list_once_in_order_and_a_close_drops_the_top_of_the_stack()
    {
        var (first, second) = (AddPanel("First"), AddPanel("Second"));
        var (open, close) = (new SceneObject("Open").Add(new Button()), new SceneObject("Close").Add(new Button()));
        // The list names first twice, but it is opened once, which leaves second on top of it.
        var opener = open.SceneObject.Add(new OpenPanelButton { PanelsToOpen = [first, second, first] });
        close.SceneObject.Add(new ClosePanelButton { PanelsToClose = [first] });
        // Switching the object off and on checks that its button still answers a click afterwards.
        close.SceneObject.SetActive(false);
        close.SceneObject.SetActive(true);
        opener.Enabled = false;
        open.Click();
        Assert.Null(_manager.PeekFirstPanelFromStack());
        opener.Enabled = true;

        open.Click();
        Assert.Equal((second, first), (_manager.PeekFirstPanelFromStack(), _manager.PeekSecondPanelOfStack()));

        close.Click();
        // ClosePanel deactivates the panel it is given but pops whatever is on top, so second
        // stays active while the entry left on the stack is first.
        Assert.Equal((false, true, first), (first.SceneObject.ActiveSelf, second.SceneObject.ActiveSelf, _manager.PeekFirstPanelFromStack()));
    }

    [Fact]
    public void A_panel_forced_shut_mid_opening_is_still_and_ready_to_open_again()
    {
        var panel = AddPanel("Shop", new ScaleIn(), animatesContent: true);
        var (content, group) = (panel.PanelToAnimate.Transform, panel.SceneObject.Add(new CanvasGroup()));
        _manager.OpenPanel(panel);
        _ = panel.Transform.LocalMoveTo(new(300, 0, 0), 1);
        group.Alpha = 0.2f;
        _run.Advance(seconds: 0.1f);

        _manager.ForceCloseAllPanels();
        // Read after the forced close: its value is free, but it must be the same a second later,
        // or the opening is still running.
        var scale = content.LocalScale;
        _run.Advance(seconds: 1);

        Assert.Equal((true, scale, Vector3.Zero, 1), (panel.IsReadyToAnimate(), content.LocalScale, panel.Transform.LocalPosition, group.Alpha));
        // The group was added after the panel, which must find that one and not hold another.
        Assert.Same(group, panel.CanvasGroup);
    }

    [Fact]
    public void A_panel_whose_animations_are_switched_off_comes_and_goes_at_once_and_leaves_as_it_came()
    {
        // Both animations are assigned but their flags are off, so neither plays and the callback
        // comes within the ClosePanel call.
        var panel = AddPanel("Quiet", new FromAbove(), new ToBelow());
        (panel.HasPanelOpenAnimation, panel.HasPanelCloseAnimation) = (false, false);
        var closed = false;

        _manager.OpenPanel(panel);
        Assert.Equal((true, true, Vector3.Zero), (panel.SceneObject.ActiveSelf, panel.IsReadyToAnimate(), panel.Transform.LocalPosition));
        panel.Transform.LocalPosition = new(0, 50, 0);
        _manager.ClosePanel(panel, () => closed = true);

        Assert.Equal((true, false, Vector3.Zero), (closed, panel.SceneObject.ActiveSelf, panel.Transform.LocalPosition));
    }

    /// <summary>
    /// Closing from within the panel leaves its object active, unlike a close through the manager.
    /// The callback records the scale it finds: 0 after ScaleOut, or 1 at once when nothing is
    /// animated.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_panel_that_closes_itself_stays_active_and_calls_back_once_its_closing_is_done(bool isAnimated)
    {
        var canvas = Canvas.Overlay("Canvas");
        var (background, page) = (canvas.Child("Background"), canvas.Child("Sheet"));
        page.SetActive(false);
        // No fade amount is set, so the 0.8235 expected below comes from the default.
        var sheet = page.Add(new Sheet
        {
            PanelToAnimate = page,
            BackgroundToFade = background.Add(new Image()),
            HasPanelOpenAnimation = true,
            PanelOpenAnimationSO = new ScaleIn(),
            HasPanelCloseAnimation = isAnimated,
            PanelCloseAnimationSO = new ScaleOut(),
        });
        _manager.OpenPanel(sheet);
        _run.Advance(seconds: 1);
        var (calls, image) = (new List<float>(), sheet.BackgroundToFade!);

        sheet.Close(() => calls.Add(page.Transform.LocalScale.X));
        Assert.Equal(isAnimated ? [] : [1f], calls);
        _run.Advance(seconds: 0.15f);
        // An animated close fades over 0.5 seconds, so 0.15 seconds leave 0.7 of the alpha;
        // without an animation the fade takes 0.3 seconds and leaves 0.5.
        Assert.Equal(0.8235f * (isAnimated ? 0.7f : 0.5f), image.Color.A, tolerance: 0.01f);
        _run.Advance(seconds: 0.4f);

        Assert.Equal([isAnimated ? 0 : 1], calls);
        Assert.Equal((true, false), (page.ActiveSelf, background.ActiveSelf));
    }

    [Fact]
    public void A_second_manager_leaves_the_panels_with_the_first()
    {
        new SceneObject("Other UI").Add(new UIManager());
        var panel = AddPanel("Map");

        // Activation is what registers a panel, and by now both managers have been added.
        panel.SetActive(true);

        Assert.Same(_manager, UIManager.Instance);
        Assert.Same(panel, _manager.TryGetPanelByName("Map"));
    }

    [Fact]
    public void A_name_stays_with_its_first_panel_until_that_goes_with_its_scene()
    {
        var first = AddPanel("Pause");
        _manager.OpenPanel(first);
        _manager.OpenPanel(AddPanel("Pause"));
        Assert.Same(first, _manager.TryGetPanelByName("Pause"));

        // The scene takes both panels with it but not the manager, which must drop the name and
        // the stack entries.
        _run.LoadScene(0);
        _manager.OpenPanelByName("Pause");
        Assert.Equal(["No such Panel with that Name!"], _run.Logged(LogLevel.Info));
        Assert.Null(_manager.PeekFirstPanelFromStack());

        var next = AddPanel("Pause");
        _manager.OpenPanel(next);
        _manager.ForceCloseAllPanels();
        _manager.OpenPanelByName("Pause");
        Assert.True(next.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_panel_that_wakes_before_the_manager_is_found_by_name_if_the_manager_lists_it()
    {
        _manager.SceneObject.Destroy();
        var early = AddPanel("Early");
        // With no manager about, registration only logs a warning; the list given to the next
        // manager makes up for it.
        early.SetActive(true);

        var manager = _run.Build(() => new SceneObject("UI").Add(new UIManager { PanelsToRegisterManually = [early] }));

        Assert.Equal(["UIManager not found when registering panel: Early"], _run.Logged(LogLevel.Warning));
        Assert.Same(early, manager.TryGetPanelByName("Early"));
    }

    /// <summary>
    /// Rows give the start and end for a panel at (30, 40) with scale 2 and alpha 0.5. The From
    /// kinds end at 0 on the axis they move along and keep the other; the To kinds, ScaleOut and
    /// FadeOut start from the present value. ToAbove, for instance, runs from 40 to 2880 and must
    /// be at 1460 halfway.
    /// </summary>
    [Theory]
    [InlineData(typeof(FromAbove), 30, 2880, 30, 0)]
    [InlineData(typeof(FromBelow), 30, -2880, 30, 0)]
    [InlineData(typeof(FromLeft), -1080, 40, 0, 40)]
    [InlineData(typeof(FromRight), 1620, 40, 0, 40)]
    [InlineData(typeof(ToAbove), 30, 40, 30, 2880)]
    [InlineData(typeof(ToBelow), 30, 40, 30, -2880)]
    [InlineData(typeof(ToLeft), 30, 40, -1620, 40)]
    [InlineData(typeof(ToRight), 30, 40, 1620, 40)]
    [InlineData(typeof(ScaleIn), 0, 0, 1, 1)]
    [InlineData(typeof(ScaleOut), 2, 2, 0, 0)]
    [InlineData(typeof(FadeIn), 0, 1, 1, 1)]
    [InlineData(typeof(FadeOut), 0.5f, 1, 0, 1)]
    public void Each_animation_goes_steadily_from_its_start_to_its_end(Type kind, float startX, float startY, float endX, float endY)
    {
        var image = Canvas.Overlay("Canvas").Child("Panel", new(30, 40, 0)).Add(new Image { Color = Color.Red.WithAlpha(0.5f) });
        image.Transform.LocalScale = new(2);
        // For a fade the second component is red, which has to stay 1 while alpha changes.
        Vector2 Animated() => kind.Name.StartsWith("Scale") ? image.Transform.LocalScale.XY()
            : kind.Name.StartsWith("Fade") ? new(image.Color.A, image.Color.R)
            : image.RectTransform.AnchoredPosition;
        var (start, end, atCallback) = (new Vector2(startX, startY), new Vector2(endX, endY), (Vector2?)null);

        ((PanelAnimation)Activator.CreateInstance(kind)!).ApplyAnimation(image.SceneObject, () => atCallback = Animated());
        Near.Equal(start, Animated());
        _run.Advance(seconds: 0.25f);
        Near.Equal((start + end) / 2, Animated());
        _run.Advance(seconds: 0.25f);

        // Compared exactly, unlike the checks above, so the end value must be set before the
        // callback runs.
        Assert.Equal(end, atCallback);
    }

    /// <summary>
    /// Both objects are made inactive before the component is added, so the panel does not register
    /// until something activates it.
    /// </summary>
    private static PanelBase AddPanel(
        string name, PanelAnimation? opening = null, PanelAnimation? closing = null, float fadeAmount = 210, bool animatesContent = false)
    {
        var canvas = Canvas.Overlay("Canvas");
        var (background, panel) = (canvas.Child("Background"), canvas.Child(name));
        background.SetActive(false);
        panel.SetActive(false);
        return panel.Add(new PanelBase
        {
            PanelToAnimate = animatesContent ? panel.Child("Content") : panel,
            BackgroundToFade = background.Add(new Image()),
            AlphaFadeAmount = fadeAmount,
            HasPanelOpenAnimation = true,
            PanelOpenAnimationSO = opening,
            HasPanelCloseAnimation = true,
            PanelCloseAnimationSO = closing,
        });
    }

    /// <summary>
    /// Gives the test a way to the inherited CloseWithAnimation, which closes a panel without going
    /// through the manager.
    /// </summary>
    private sealed class Sheet : PanelBase
    {
        public void Close(Action onComplete) => CloseWithAnimation(onComplete);
    }
}
