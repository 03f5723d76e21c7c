using CrosswalkClash.Pickups;

namespace CrosswalkClash.Playtest.Monkeying;

/// <summary>What the monkey gets up to. A prank presses things, and yields the real seconds to rest before it goes on.</summary>
public sealed class Pranks(Fingers fingers, Random dice, Controls controls)
{
    private const float PanelSeconds = 0.25f;

    // The cards of an offer are dealt for about this long after it opens.
    private const float DealSeconds = 1.2f;

    private const int SeekTries = 12;

    /// <summary>A prank that does not set out to leave the scene.</summary>
    public IEnumerable<float> Any() => dice.Pick(Scribble, Hammer, Chord, Hold, Snatch, Reroll, Dither, Browse, Seek, Seek)();

    /// <summary>Taps the control within reach that has had the fewest taps so far, waiting a little for one to come within reach.</summary>
    public IEnumerable<float> Seek()
    {
        for (var tries = 0; tries < SeekTries; tries++)
        {
            var shown = Controls.NamesOnShow().Select(control => (Name: control.Key, Spot: Eyes.Spot(control.Value))).ToList();
            var within = shown.FindAll(control => control.Spot is not null);

            // The shop's rows are behind a tab of their own.
            var isShopUnseen = shown.Exists(control => control.Spot is null && control.Name.EndsWith("Buy Button") && controls.Taps.GetValueOrDefault(control.Name) == 0);
            if (isShopUnseen && Named("Upgrades Tab") is { } tab && Eyes.Spot(tab) is { } tabSpot && dice.Chance(0.5))
            {
                fingers.Press(tabSpot, TapSeconds());
                yield return dice.Between(0.3f, 0.6f);
                continue;
            }

            if (within.Count > 0)
            {
                var fewest = within.Min(control => controls.Taps.GetValueOrDefault(control.Name));
                var least = within.FindAll(control => controls.Taps.GetValueOrDefault(control.Name) == fewest);
                fingers.Press(dice.Pick([.. least]).Spot!.Value, TapSeconds());

                // A page of controls never tapped, such as the shop's, is gone through while it is open.
                if (fewest > 0 || least.Count == 1)
                {
                    yield break;
                }

                yield return dice.Between(0.2f, 0.5f);
                continue;
            }

            yield return dice.Between(0.1f, 0.4f);
        }
    }

    /// <summary>Answers an offer of skill cards: with a pick while the cards are still being dealt, or with rerolls.</summary>
    public IEnumerable<float> Offer()
    {
        if (dice.Chance(0.5))
        {
            yield return dice.Between(0, DealSeconds);
            Tap(dice.Pick([.. Eyes.All<SkillCards.CardUI>().Select(view => view.CardButton), null]));
            yield break;
        }

        foreach (var pause in Reroll())
        {
            yield return pause;
        }
    }

    /// <summary>Leaves by the pause panel: while it opens, once it is open, or as it closes, when the game runs on under the load.</summary>
    public IEnumerable<float> Leave()
    {
        Tap(Named("Pause Button"));
        yield return dice.Between(0.05f, 2 * PanelSeconds);
        if (dice.Chance(0.5))
        {
            Tap(Named("Resume Button"));
            yield return dice.Between(0, PanelSeconds);
        }

        for (var taps = dice.Next(1, 8); taps > 0; taps--)
        {
            Tap(Named(dice.Pick("Restart Button", "Quit Button")));
            yield return dice.Between(0, 0.08f);
        }
    }

    private static Button? Named(string name) => Eyes.All<Button>().Find(button => button.Name == name);

    // Whether the button is covered or greyed out is not asked: those are the taps that must do no harm.
    private static Vector2 Aim(Button button) => button.Transform.ToWorld(new(button.RectTransform.Rect.Center, 0)).XY();

    private IEnumerable<float> Scribble()
    {
        for (var taps = dice.Next(1, 20); taps > 0; taps--)
        {
            var point = new Vector2(dice.Between(0, Screen.Width), dice.Between(0, Screen.Height));
            fingers.Press(point, TapSeconds(), slide: dice.Chance(0.3) ? new(dice.Between(-300, 300), dice.Between(-300, 300)) : default);
            yield return dice.Between(0, 0.1f);
        }
    }

    private IEnumerable<float> Hammer()
    {
        var button = AnyButton();
        for (var taps = dice.Pick(2, 2, 5, 15); taps > 0; taps--)
        {
            Tap(button);
            if (dice.Chance(0.7))
            {
                yield return dice.Between(0, 0.15f);
            }
        }
    }

    private IEnumerable<float> Chord()
    {
        var seconds = TapSeconds();
        for (var presses = dice.Next(2, 5); presses > 0; presses--)
        {
            Press(AnyButton(), seconds);
        }

        yield break;
    }

    private IEnumerable<float> Hold()
    {
        Press(AnyButton(), dice.Between(0.3f, 6));
        yield break;
    }

    private IEnumerable<float> Snatch()
    {
        foreach (var pickup in Eyes.All<Pickup>().Take(4))
        {
            var point = OrthographicCamera.Main!.WorldToScreen(pickup.Transform.Position).XY();
            fingers.Press(point, TapSeconds());
            fingers.Press(point, TapSeconds());
        }

        yield break;
    }

    private IEnumerable<float> Reroll()
    {
        for (var taps = dice.Next(1, 6); taps > 0; taps--)
        {
            Tap(Named("Reroll"));
            yield return dice.Between(0, 0.2f);
        }

        foreach (var view in Eyes.All<SkillCards.CardUI>().Where(_ => dice.Chance(0.5)))
        {
            Tap(view.CardButton);
        }

        Tap(Named("Reroll"));
    }

    private IEnumerable<float> Dither()
    {
        for (var rounds = dice.Next(1, 4); rounds > 0; rounds--)
        {
            Tap(Named("Pause Button") ?? Named("Settings Button"));
            yield return dice.Between(0, 3 * PanelSeconds);
            if (dice.Chance(0.5))
            {
                foreach (var pause in Seek())
                {
                    yield return pause;
                }

                yield return dice.Between(0, 2 * PanelSeconds);
            }

            Tap(Named("Resume Button") ?? Named("Done Button"));
            yield return dice.Between(0, 2 * PanelSeconds);
        }
    }

    private IEnumerable<float> Browse()
    {
        for (var taps = dice.Next(1, 8); taps > 0; taps--)
        {
            Tap(Named(dice.Pick("Previous Button", "Next Button", "Upgrades Tab", "Battle Tab", "Start Button")));
            yield return dice.Between(0, 0.3f);
        }
    }

    private float TapSeconds() => dice.Pick(0, 0, 0.001f, 0.08f);

    private Button? AnyButton() => Eyes.All<Button>() is { Count: > 0 } buttons ? dice.Pick(buttons) : null;

    private void Tap(Button? button) => Press(button, TapSeconds());

    private void Press(Button? button, float seconds)
    {
        if (button.Exists())
        {
            fingers.Press(Aim(button), seconds);
        }
    }
}
