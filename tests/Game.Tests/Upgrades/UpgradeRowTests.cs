/*
 * Checks one upgrade from its menu row to its effect in play. The row tests seed a save with a
 * level, build a row through Row, and compare labels, price, button, sound and stored level
 * against one fixed price curve. The last test leaves the menu: it plays the same short scene with
 * and without bought levels and compares the two readings. Key links the seeded save to the row's
 * data, so both must use the same string.
 */
using CrosswalkClash.Magnet;
using CrosswalkClash.Upgrades;
using Kestrune.AudioSystem;

namespace CrosswalkClash.Tests.Upgrades;

public sealed class UpgradeRowTests
{
    private const string Key = "TestUpgrade";
    private const string Max = "<color=#16ff16>MAX</color>";

    /// <summary>
    /// With ten levels and a maximum multiplier of 2, each level adds a tenth of the base: 25,
    /// 27.5, 30, up to 50. The price is 115 × 1.5^level with the fraction cut off, so level 1 gives
    /// 172.5, shown as 172, and level 2 gives 258.75, shown as 258. Level 99 reads the same as the
    /// last level.
    /// </summary>
    [Theory]
    [InlineData(UpgradeUIController.ValueType.Flat, 0, "25   >   <color=#16ff16>27.5</color>", "115")]
    [InlineData(UpgradeUIController.ValueType.Flat, 1, "27.5   >   <color=#16ff16>30</color>", "172")]
    [InlineData(UpgradeUIController.ValueType.Percent, 2, "+20%   >   <color=#16ff16>+30%</color>", "258")]
    [InlineData(UpgradeUIController.ValueType.Flat, 10, "50", Max)]
    [InlineData(UpgradeUIController.ValueType.Percent, 99, "+100%", Max)]
    public void A_row_shows_its_effect_without_noise_and_its_price_in_whole_coins(
        UpgradeUIController.ValueType shownAs, int level, string effect, string price)
    {
        using var game = TestGame.InMenu(TestGame.SeasonedSave((Key, level)));
        var row = Row(game, shownAs);
        game.Advance(seconds: 0.5f);

        Assert.Equal((effect, price, price != Max), (row.FromToLabel.Text, row.UpgradePriceText.Text, row.UpgradeButton.Interactable));
        // A level past the maximum, such as 99, must fill the bar to 1 and not to 9.9.
        Assert.Equal(Math.Min(level / 10f, 1), row.FilledImage.FillAmount, 0.001f);
    }

    /// <summary>
    /// The first two cases sit on both sides of the price: 172 coins buy and leave 0, while 171 buy
    /// nothing. From level 9 the price is 115 × 1.5^9, cut to 4420, which leaves 580 of 5000. A
    /// save already at level 11 keeps its level and its cash.
    /// </summary>
    [Theory]
    [InlineData(1, 172, 2, 0, "258")]
    [InlineData(1, 171, 1, 171, "172")]
    [InlineData(9, 5000, 10, 580, Max)]
    [InlineData(11, 99999, 11, 99999, Max)]
    public void A_click_charges_the_shown_price_or_changes_nothing(int level, int cash, int levelAfter, int cashAfter, string priceAfter)
    {
        var save = TestGame.SeasonedSave((Key, level), ("Cash", cash));
        using var game = TestGame.InMenu(save);
        var row = Row(game, UpgradeUIController.ValueType.Flat);
        var heard = new List<Audio?>();
        game.Assets.Sfx.PlayingAudio += heard.Add;

        row.UpgradeButton.Click();

        Assert.Equal((levelAfter, cashAfter, priceAfter), (save.GetInt(Key), game.Cash, row.UpgradePriceText.Text));
        Assert.Equal(levelAfter > level, row.UpgradeVFX.IsPlaying);
        // Comparing the whole list also proves that a click plays a single sound, either the
        // upgrade or the refusal.
        Assert.Equal([levelAfter > level ? row.UpgradeSound : row.ErrorAudio], heard);
    }

    [Fact]
    public void An_upgrade_given_at_its_last_level_saves_no_level_beyond_it()
    {
        var save = TestGame.SeasonedSave((Key, 9));
        using var game = TestGame.InMenu(save);
        var row = Row(game, UpgradeUIController.ValueType.Flat);

        // Upgrade is called without the button, so the button's disabled state can't stop the
        // second call. The first goes from 9 to 10, and the second must leave 10 in the save.
        row.Upgrade();
        row.Upgrade();

        Assert.Equal((10, Max), (save.GetInt(Key), row.UpgradePriceText.Text));
    }

    [Theory]
    [InlineData("UpgradeMagnetSpeed", 5, 1.5f)]
    [InlineData("UpgradeEnergySpeed", 10, 2f)]
    [InlineData("UpgradeCashValue", 5, 2f)]
    public void A_bought_level_speeds_up_or_enriches_the_game_by_its_share_of_the_full_upgrade(string key, int level, float factor)
    {
        // Dividing by the reading from a save without the upgrade cancels the game's own rates, so
        // only the factor is compared.
        Assert.Equal(factor, Measure(TestGame.SeasonedSave((key, level))) / Measure(TestGame.SeasonedSave()), 0.02f);

        // Each call plays its own game and disposes it before returning, so the two readings never
        // overlap. The energy case spends one step before its gain is read; the others go straight
        // to the magnet charge or the pay of a coin.
        float Measure(KeyValueStore save)
        {
            using var game = TestGame.InPlacementPhase(TestGame.Level(seconds: 20), save);
            game.TapCard(0);
            if (key == "UpgradeEnergySpeed")
            {
                game.Energy.UseEnergy(game.Energy.Step);
                return SkillCardTests.GainInHalfASecond(game, () => game.Energy.CurrentEnergy);
            }

            return key == "UpgradeMagnetSpeed"
                ? SkillCardTests.GainInHalfASecond(game, game.Find<MagnetBar>().GetChargePercentage)
                : SkillCardTests.PayOfATappedCoin(game);
        }
    }

    /// <summary>
    /// Builds the row with one UpgradeData object shared by the price side and the value side, so
    /// both follow the same level. Changing a number here changes the expected texts, prices and
    /// leftover cash in the cases above.
    /// </summary>
    private static UpgradeUIController Row(TestGame game, UpgradeUIController.ValueType shownAs) => game.Build(() =>
    {
        var data = new UpgradeData { UpgradeDataKey = Key, MaxMultiplier = 2, MaxLevel = 10, Price = 115, PriceMultiplier = 1.5f };
        var row = SceneObject.Interface("Row");
        return row.Add(new UpgradeUIController
        {
            UpgradeData = data,
            UpgradableFloat = new() { UpgradeData = data, Value = 25 },
            ShownAs = shownAs,
            UpgradeButton = new(),
            FromToLabel = new(),
            FilledImage = row.Add(new Image()),
            UpgradePriceText = new(),
            UpgradeVFX = row.Add(new ParticleSystem { Bursts = [] }),
            PriceReward = new(game.Assets.Cash, Amount: 0, Value: 1),
            SfxEventChannel = game.Assets.Sfx,
            UpgradeSound = game.Assets.Sounds.Upgrade,
            ErrorAudio = game.Assets.Sounds.Refused,
        });
    });
}
