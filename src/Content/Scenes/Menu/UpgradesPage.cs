/*
 * Lays out the upgrade page as a heading, a column of rows and a separate layer for sparkles.
 * Build turns each entry of the upgrade assets into a row, in the order they are listed, and
 * returns the controllers in that order. Row first makes the visible parts, then hands them to an
 * UpgradeUIController on the row, together with the upgrade's data, the cash and the sounds.
 */
namespace CrosswalkClash.Content.Scenes.Menu;

/// <summary>The menu's second page: a row for each permanent upgrade.</summary>
public static class UpgradesPage
{
    private const float RowHeight = 164;
    private const float RowGap = 20;
    private const float FirstRowDepth = 190 + RowHeight / 2;

    // The price stands to the right of the coin.
    private const float PriceIndent = 82;

    /// <summary>
    /// One array serves the particle systems of all rows, so a change to a burst shows on each of
    /// them.
    /// </summary>
    private static readonly Burst[] Sparkle =
    [
        new() { Sprite = Sprites.Ring, Color = Palette.Gold, Size = (80, 80), EndScale = 4, Spread = new(1, 1, 0) },
        new()
        {
            Sprite = Sprites.Spark,
            Color = Palette.Gold.Lighter(0.4f),
            Count = 14,
            Lifetime = (0.45f, 0.7f),
            Distance = (90, 220),
            Size = (40, 76),
            Spread = new(1.3f, 0.9f, 0),
            Spin = 180,
        },
    ];

    public static List<UpgradeUIController> Build(SceneObject page, GameAssets assets)
    {
        page.Area("Heading", Anchor.Top, new(40, -86), new(500, 100)).Label("Upgrades", 84);
        var rows = page.Stretch("Rows");
        // Made after the rows, so that a burst is drawn over the neighbouring rows as well as its
        // own.
        var sparkles = page.Stretch("Sparkles");
        // Rows are placed by their centres. The first lies at -272, which puts its top edge 190
        // below the top of the page, and each next one is 184 lower: -456, -640 and so on.
        return [.. assets.Upgrades.All.Select((upgrade, i) => Row(rows, sparkles, upgrade, -FirstRowDepth - i * (RowHeight + RowGap), assets))];
    }

    private static UpgradeUIController Row(SceneObject rows, SceneObject sparkles, UpgradeRow upgrade, float y, GameAssets assets)
    {
        var row = rows.Area(upgrade.Title, Anchor.Top, new(0, y), new(1000, RowHeight));
        row.Panel(Palette.Panel, radius: 40, lip: 10);
        var tile = row.Area("Tile", Anchor.Left, new(84, 5), new(122));
        tile.Rounded(Palette.Paper, 28);
        tile.Stretch("Icon", 8).Picture(upgrade.Icon);
        row.Area("Name", Anchor.Left, new(440, 46), new(540, 52)).Label(upgrade.Title, 42, alignment: TextAlignment.Left);
        var effect = row.Area("Effect", Anchor.Left, new(440, 0), new(540, 44)).Label("", 34, alignment: TextAlignment.Left);
        var level = row.Area("Level", Anchor.Left, new(440, -42), new(540, 30)).Bar(Palette.Gold);
        level.FillAmount = 0;
        var buy = row.Area("Buy Button", Anchor.Right, new(-144, 4), new(244, 124)).Button(Palette.Go);
        var face = buy.Face!.SceneObject;
        var coin = face.Area("Coin", Anchor.Left, new(46, 0), new(60));
        coin.Picture(Sprites.Coin);
        var price = face.Stretch("Price", PriceIndent, 0, 14, 0);
        // Single throws unless the button has exactly one child named "Lip", so this depends on
        // how Button builds its plate. The indent passed on is 68, the price's left margin of 82
        // less its right margin of 14.
        buy.SceneObject.Add(new FinishedPlate
        {
            Button = buy,
            Lip = buy.Transform.Children.Single(child => child.SceneObject.Name == "Lip").SceneObject.Require<Image>(),
            Coin = coin,
            Price = price.RectTransform,
            PriceIndent = PriceIndent - 14,
        });

        // The sparkle's x of 356 is the centre of the buy button: half the row's width of 1000,
        // less the 144 that the button is set in from the right edge. Move the button and this
        // must follow.
        return row.Add(new UpgradeUIController
        {
            UpgradeData = upgrade.Data,
            UpgradableFloat = upgrade.Value,
            ShownAs = upgrade.ShowsPercent ? UpgradeUIController.ValueType.Percent : UpgradeUIController.ValueType.Flat,
            UpgradeButton = buy,
            FromToLabel = effect,
            FilledImage = level,
            UpgradePriceText = price.Label("", 46),
            UpgradeVFX = sparkles.Area("Sparkle", Anchor.Top, new(356, y), Vector2.Zero).Add(new ParticleSystem { Bursts = Sparkle, Duration = 0.7f }),
            PriceReward = new(assets.Cash, Amount: 0, Value: 1),
            SfxEventChannel = assets.Sfx,
            UpgradeSound = assets.Sounds.Upgrade,
            ErrorAudio = assets.Sounds.Refused,
        });
    }
}
