/*
 * Checks how energy is counted, spent and carried from wave to wave, and how the bar, number, icon
 * and cards display it. The first test builds a bare EnergyController with round numbers, so its
 * results can be worked out by hand, and raises the wave events itself. The other two play a whole
 * game and compare the widgets with the controller's values. Raw energy and whole units differ:
 * one unit is worth Step raw energy.
 */
using CrosswalkClash.Energy;
using CrosswalkClash.Events;
using CrosswalkClash.Upgrades;

namespace CrosswalkClash.Tests;

public sealed class EnergyTests
{
    [Fact]
    public void Energy_counts_up_to_its_start_refills_to_a_full_bar_and_starts_the_next_wave_empty_with_its_bonus()
    {
        using var run = new TestRun();
        var (bus, bonus) = (new VoidEventChannelSO(), new SkillCardFloat { DefaultValue = 0 });
        // A multiplier of 1 keeps the upgrade from changing the values, so the 10 steps and the
        // speed of 1 apply as written.
        var none = new UpgradeData { UpgradeDataKey = "None", MaxMultiplier = 1, MaxLevel = 1, Price = 1, PriceMultiplier = 1 };
        var energy = run.Build(() => new SceneObject("Energy").Add(new EnergyController
        {
            ResourceBarValue = new()
            {
                StepCount = new() { UpgradeData = none, Value = 10 },
                EnergyRegenSpeed = new() { UpgradeData = none, Value = 1 },
                StartEnergy = 5,
            },
            EnergyBar = new SceneObject("Bar"),
            SkillCardMaxEnergyValue = bonus,
            SkillCardEnergySpeedValue = new() { DefaultValue = 1, Value = 1 },
            VoidEventChannelSO = bus,
        }));
        // Time moves before the reading, and array elements are evaluated from left to right, so
        // each entry carries on from the one before.
        int UnitsAfter(float seconds)
        {
            run.Advance(seconds);
            return energy.CurrentintEnergy;
        }

        // The count is still climbing at 0 s, reaches the start value of 5 within 0.1 s, gains 2
        // in two seconds and stops at 10 despite twenty more.
        Assert.Equal([1, 5, 7, 10], new[] { UnitsAfter(0), UnitsAfter(0.1f), UnitsAfter(2), UnitsAfter(20) });
        energy.UseEnergy(3);
        Assert.Equal([7, 8], new[] { UnitsAfter(0), UnitsAfter(1.1f) });

        bus.OnVaweTimeFinished();
        Assert.False(energy.EnergyBar.ActiveSelf);
        run.Advance(seconds: 5);
        // The bonus must be in place before the closing event, because the new step count is
        // expected right after it.
        bonus.Value = 2;
        bus.OnFinishedSkillCardCloseAnim();

        // Ten steps plus the bonus of 2 give 12, and 12 units of 12 raw energy each give 144.
        Assert.Equal((true, 12, 144f), (energy.EnergyBar.ActiveSelf, energy.Step, energy.MaxEnergy));
        Assert.Equal([0, 1, 12], new[] { UnitsAfter(0), UnitsAfter(1.1f), UnitsAfter(20) });
        Assert.Equal((true, false), (energy.CanUseCard(12), energy.CanUseCard(13)));

        // Once switched off, the controller no longer hears the waves come and go.
        energy.SceneObject.SetActive(false);
        // A controller still listening would hide the bar or rise to 14 steps, so unchanged values
        // show that both handlers are gone.
        bonus.Value = 4;
        bus.OnVaweTimeFinished();
        bus.OnFinishedSkillCardCloseAnim();
        Assert.Equal((true, 12, 12), (energy.EnergyBar.ActiveSelf, energy.CurrentintEnergy, energy.Step));
    }

    [Fact]
    public void The_bar_the_number_and_the_cards_show_the_energy_held_the_icon_punches_at_each_change_and_a_larger_bar_gets_more_marks()
    {
        using var game = TestGame.InPlacementPhase(TestGame.Level(seconds: 30));
        var (bar, energy, card) = (game.Find<EnergyBar>(), game.Energy, game.Cards[0]);
        var (units, icon) = (game.Find<EnergyText>().Require<Label>(), game.Find<EnergyIcon>().Transform);
        // Both values are taken before anything changes: the size already counts the bonus of 2
        // set later, and the scale is the icon's resting one.
        var (size, rest) = (energy.Step + 2, icon.LocalScale);
        game.AdvanceUntil(() => energy.CurrentintEnergy > 0);
        energy.UseEnergy(1);
        game.Step(3);
        Assert.NotEqual(rest, icon.LocalScale);
        Assert.Equal($"{energy.CurrentintEnergy}", units.Text);
        game.Assets.SkillCards.MaxEnergy.Value = 2;
        game.Bus.OnFinishedSkillCardCloseAnim();
        Assert.Equal(($"Max: {size}", size, "0"), (bar.MaxEnergyText.Text, bar.StepImageParent.Transform.Children.Count, units.Text));

        // Raw energy is compared, so a quarter of the cost is size * cost * 0.25. The overlay then
        // covers the missing 0.75.
        game.AdvanceUntil(() => energy.CurrentEnergy >= size * card.EnergyCost * 0.25f);
        Assert.Equal(0.75f, card.LoadingIMG.FillAmount, 0.05f);
        Assert.False(card.Require<Button>().Interactable);

        // Stopping 0.9 of a unit above the cost separates the two bars: the ghost bar shows the
        // fraction, while the main bar shows whole units.
        game.AdvanceUntil(() => energy.CurrentEnergy >= size * (card.EnergyCost + 0.9f));
        Assert.Equal((card.EnergyCost + 0.9f) / size, bar.GhostBar.FillAmount, 0.01f);
        Assert.Equal((float)card.EnergyCost / size, bar.MainBar.FillAmount, 0.01f);
        Assert.Equal((0f, true), (card.LoadingIMG.FillAmount, card.Require<Button>().Interactable));
        Assert.Equal($"{card.EnergyCost}", units.Text);
    }

    [Fact]
    public void A_dearer_card_shows_the_share_of_its_cost_still_missing()
    {
        using var game = TestGame.InPlacementPhase(TestGame.Level(seconds: 30));
        var (energy, card) = (game.Energy, game.Cards[1]);
        game.SpawnTouching(stage: 0, count: 2);
        game.Advance(seconds: 1);
        // Guards the setup: at a cost of 1, or with the card locked, the share checked below would
        // prove little.
        Assert.True(card.EnergyCost > 1 && card.IsActive && !card.IsEnergyLocked, $"card 2 costs {card.EnergyCost}");
        energy.UseEnergy(energy.CurrentintEnergy);

        game.AdvanceUntil(() => energy.CurrentEnergy / energy.Step >= card.EnergyCost / 2f);
        game.Step();

        // Dividing by Step turns raw energy into units. For a cost of 2, holding 1 unit leaves 1 -
        // 1 / 2 = 0.5 uncovered, and the range check below rules out an overlay stuck at full or
        // empty.
        Assert.Equal(1 - energy.CurrentEnergy / energy.Step / card.EnergyCost, card.LoadingIMG.FillAmount, 0.02f);
        Assert.InRange(card.LoadingIMG.FillAmount, 0.3f, 0.6f);
    }
}
