/*
 * Ties one upgrade to its button, labels and bar. Start subscribes SpendMoney to the button and
 * draws the row; a purchase then raises the saved level, redraws through UpdateUI and charges the
 * wallet. Nothing is cached here: level, price and effect are read from UpgradeData at each use,
 * so a level changed elsewhere shows only after another UpdateUI.
 */
using System.Globalization;

namespace CrosswalkClash.Upgrades;

/// <summary>One row of the upgrade panel: shows an upgrade's level, effect and price, and buys the next level.</summary>
public sealed class UpgradeUIController : Component
{
    private const float FillSeconds = 0.2f;

    /// <summary>How a row writes its effect.</summary>
    public enum ValueType
    {
        Flat,
        Percent,
    }

    public required UpgradeData UpgradeData { get; init; }

    /// <summary>The value that a <see cref="ValueType.Flat"/> row shows.</summary>
    public UpgradableFloat? UpgradableFloat { get; init; }

    public required Button UpgradeButton { get; init; }
    public required Label FromToLabel { get; init; }
    public required Image FilledImage { get; init; }
    public required Label UpgradePriceText { get; init; }
    public required ParticleSystem UpgradeVFX { get; init; }
    public required ValueType ShownAs { get; init; }

    /// <summary>The currency that is charged; its amount is replaced by the price.</summary>
    public required Reward PriceReward { get; init; }

    public required AudioEventChannelSO SfxEventChannel { get; init; }
    public required Audio UpgradeSound { get; init; }
    public required Audio ErrorAudio { get; init; }

    private bool IsMaxed => UpgradeData.GetLevel() >= UpgradeData.GetMaxLevel();

    /// <summary>
    /// The cast drops the fraction: a base price of 25 that grows by 1.5 costs 37 at level 1, not
    /// 37.5.
    /// </summary>
    private Reward Price => PriceReward with { Amount = (int)UpgradeData.GetCurrentPrice() };

    public void SpendMoney()
    {
        // The price is read before the level rises, since Price would afterwards give the cost of
        // the following level.
        var (wallet, price) = (RewardManager.Instance!, Price);
        // At the top level UpgradeData.Upgrade does nothing, so without the IsMaxed test the
        // wallet would be charged for no gain.
        if (IsMaxed || !wallet.HasEnough(price))
        {
            CantUpgradeAudio();
            return;
        }

        Upgrade();
        PlayParticleVFX();
        UpgradeAudio();

        // Last, because it saves the store, and the new level with it.
        wallet.TrySpend(price);
    }

    public void Upgrade()
    {
        UpgradeData.Upgrade();
        UpdateUI();
    }

    public void UpdateUI()
    {
        // Stops a fill still running from an earlier purchase, so that two tweens don't pull at
        // the bar.
        FilledImage.KillTweens();
        FilledImage.FillTo(UpgradeData.GetLevel() / UpgradeData.GetMaxLevel(), FillSeconds);
        // Must come before the effect is written, because a maxed row replaces this price with
        // "MAX".
        UpgradePriceText.Text = Price.Worth.ToString(CultureInfo.InvariantCulture);
        if (ShownAs == ValueType.Percent)
        {
            FromToTextPercent();
        }
        else
        {
            FromToText();
        }
    }

    /// <summary>
    /// Needs UpgradableFloat to be set; a percent row never gets here.
    /// </summary>
    public void FromToText() => ShowEffect(Tidy(UpgradableFloat!.GetValue()), Tidy(UpgradableFloat.GetNextValue()));

    /// <summary>
    /// With a MaxMultiplier of 2 over 10 levels, level 3 reads +30% and then +40%.
    /// </summary>
    public void FromToTextPercent() =>
        ShowEffect($"+{Tidy(UpgradeData.GetCurrentLevelPercent())}%", $"+{Tidy(UpgradeData.GetNextLevelPercent())}%");

    public void OnReachedToMaxUpgradeCount()
    {
        UpgradePriceText.Text = InGreen("MAX");
        UpgradeButton.Interactable = false;
    }

    public void PlayParticleVFX() => UpgradeVFX.Play();

    public void UpgradeAudio() => SfxEventChannel.OnPlayingAudio(UpgradeSound);

    public void CantUpgradeAudio() => SfxEventChannel.OnPlayingAudio(ErrorAudio);

    protected override void Start()
    {
        UpgradeButton.Clicked += SpendMoney;
        UpdateUI();
    }

    private static string Tidy(float value) => value.ToString("0.##", CultureInfo.InvariantCulture);

    private static string InGreen(string text) => $"<color=#16ff16>{text}</color>";

    private void ShowEffect(string current, string next)
    {
        if (IsMaxed)
        {
            FromToLabel.Text = current;
            OnReachedToMaxUpgradeCount();
        }
        else
        {
            FromToLabel.Text = $"{current}   >   {InGreen(next)}";
        }
    }
}
