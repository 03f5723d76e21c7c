/*
 * Builds the row of cards a player taps to spawn units, and the controller that runs them. Build
 * makes the cards in slot order, gives the first one a tutorial step and passes the array to
 * CardController, which MagnetGauge needs afterwards. Card stacks a face over the locked back and
 * hands each changing part to a CardButton, with small helpers for the cost, stage, warning and
 * badges. The order in which children are added is the order they are drawn in, so moving a line
 * can hide a part.
 */
namespace CrosswalkClash.Content.Scenes;

/// <summary>The four spawn cards. Each is a locked back, with a face laid over it once its stage is open.</summary>
internal static class SpawnCardRow
{
    private const float Gap = 24;
    /// <summary>
    /// The outer corner radius. Parts that lie inside the ink border use Radius - Ink, so that
    /// their corners run parallel to the outer ones.
    /// </summary>
    private const float Radius = 34;
    private const float Ink = Graphics.InkWidth;

    private static readonly Vector2 CardSize = Sprites.CardBack.Size;
    private static readonly Color Unlit = Palette.Ink.WithAlpha(0.66f);

    public static CardController Build(SceneObject hud, GameAssets assets)
    {
        // The row's origin is the screen's lower edge, so a card that drops to just below it is nearly out of sight.
        var row = hud.Area("Spawn Cards", Anchor.Bottom, default, default);
        CardButton[] cards = [.. Enumerable.Range(0, CardConstants.VISIBLE_CARD_COUNT).Select(slot => Card(row, slot, assets))];
        // Only the leftmost card carries the pointing hand, so the row needs at least one card.
        cards[0].SceneObject.Add(new TutorialStep
        {
            TutorialIndex = TutorialIndex.FirstCard,
            Hand = TutorialStep.HandRotation.Down,
            Offset = new(40, 90),

            // The tutorial stops time, so the card must have flipped open and the gang have run into view.
            Delay = 1.5f,
        });
        return row.Add(new CardController
        {
            CardCollection = assets.Army.Cards,
            CardButtons = cards,
            MergeEvent = assets.MergeEvents,
            VoidEvent = assets.Bus,
            SfxEventChannel = assets.Sfx,
            NewCardAudio = assets.Sounds.NewCard,
        });
    }

    private static CardButton Card(SceneObject row, int slot, GameAssets assets)
    {
        // Centres the row on zero. With four cards the factors are -1.5, -0.5, 0.5 and 1.5. The 2f
        // matters: whole-number division would turn 3 / 2 into 1 and push the row to the right.
        var x = (slot - (CardConstants.VISIBLE_CARD_COUNT - 1) / 2f) * (CardSize.X + Gap);
        // The row has no size, so positions count from the screen's lower edge, and adding half
        // the height leaves 30 free beneath the card.
        var card = row.Area($"Spawn Card {slot + 1}", new(x, 30 + CardSize.Y / 2), CardSize);
        // Taps land on the back, which is the card itself, so they do not depend on the face being
        // shown.
        card.Picture(Sprites.CardBack).TakesTaps = true;
        var button = card.Add(new Button { Colors = new() { Disabled = new(0.86f, 0.86f, 0.92f) } });

        var face = card.Stretch("Face");
        face.Rounded(Palette.Ink, Radius);
        var window = face.Area("Window", Anchor.Top, new(0, -CardSize.X / 2), Sprites.CardRays.Size);
        var backdrop = window.Rounded(Color.White, Radius - Ink);
        window.Stretch("Rays").Picture(Sprites.CardRays);
        // Lies under the portrait, so it dims the backdrop and rays but not the figure. The border
        // is scaled to give the same corner radius as the backdrop, or dark corners would stick
        // out.
        var shade = window.Stretch("Shade").Add(new Image
        {
            Sprite = Sprites.RoundedRect,
            BorderScale = (Radius - Ink) / Sprites.RoundedRect.Border,
            Color = Unlit,
            FillMethod = FillMethod.FromTop,
        });
        var portrait = window.Stretch("Portrait").Picture(null);
        // Added after the portrait, so unlike the shade it darkens the figure as well.
        var loading = window.Stretch("Loading").Add(new Image { Color = Unlit, FillMethod = FillMethod.FromTop });
        var (cost, stageNumber, warning) = (Cost(face), StageNumber(face), EnergyWarning(window));
        // Both badges hang on the card and not on its face, so they draw over the face and stay
        // independent of whether it is shown.
        var weaponBadge = WeaponBadge(card);

        var spawnCard = card.Add(new CardButton
        {
            CardDetails = face,
            Backdrop = backdrop,
            BackdropShade = shade,
            BgImage = portrait,
            LoadingIMG = loading,
            CardEnergyCostText = cost,
            CardStageText = stageNumber,
            EnergyWarningPanel = warning,
            WeaponBadge = weaponBadge,
            WeaponImage = weaponBadge.Stretch("Weapon", -4).Picture(null),
            MagnetIcon = MagnetBadge(card),
            PunchScaleValue = Hud.Punch(0.12f),
            MagnetEvent = assets.MagnetEvents,
            SfxEventChannel = assets.Sfx,
            CardClickAudio = assets.Sounds.CardClick,
        });
        // Connected only now because the handler belongs to the CardButton, which needs all the
        // parts above first.
        button.Clicked += spawnCard.OnCardButtonClicked;
        return spawnCard;
    }

    private static Label Cost(SceneObject face)
    {
        // The plate is 86 high and centred at 43, so it sits flush with the card's lower edge. Its
        // contents are raised by 5, half the lip of 10, to look centred on the part above the lip.
        var plate = face.Area("Cost", Anchor.Bottom, new(0, 43), new(CardSize.X, 86));
        plate.Panel(Palette.Paper, Radius, lip: 10);
        plate.Area("Bolt", new(-36, 5), new(58)).Picture(Sprites.Bolt);
        return plate.Area("Units", new(44, 5), new(90, 58)).InkLabel("", 54, TextAlignment.Left);
    }

    private static Label StageNumber(SceneObject face)
    {
        var badge = face.Area("Stage", Anchor.TopLeft, new(26, -26), new(68));
        badge.Medallion(Palette.OurSide);
        return badge.Stretch("Number", 8).Label("", 40);
    }

    private static SceneObject EnergyWarning(SceneObject window)
    {
        var warning = window.Stretch("Energy Warning");
        warning.Area("Battery", new(0, 48), new(96)).Picture(Sprites.MaxEnergy);
        var notice = warning.Area("Notice", new(0, -40), new(208, 88));
        notice.Panel(Palette.Danger, radius: 22, lip: 4);
        // The bottom inset is 10, the top's 6 plus the lip of 4, which keeps the text centred
        // above the lip.
        notice.Stretch("Text", 12, 6, 12, 10).Label("Needs more\nmax energy", 29, wraps: true);
        // Built hidden, and handed to the CardButton, which holds the reference needed to show it.
        return warning.Hidden();
    }

    private static SceneObject WeaponBadge(SceneObject card)
    {
        var badge = card.Area("Weapon Badge", Anchor.BottomRight, new(-34, 122), new(96));
        badge.Medallion(Palette.Go);
        badge.Stretch("Glow", Ink).Picture(Sprites.Dot);
        return badge.Hidden();
    }

    private static SceneObject MagnetBadge(SceneObject card)
    {
        var badge = card.Area("Magnet", Anchor.TopRight, new(-34, -32), new(MagnetGauge.IconSize));
        badge.Picture(Sprites.MagnetBadge);
        return badge;
    }
}
