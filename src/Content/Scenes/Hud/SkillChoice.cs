/*
 * Builds the panel for choosing a skill and hands its parts to one CardSystem. Title, Card and
 * RerollButton each make a piece of the panel, and Build collects the results, since the system
 * needs the cards, their row and the reroll button before it can be created. The button's click is
 * connected last, once there is a system to receive it. Pictures, names and descriptions start
 * empty, to be filled in at run time.
 */
using CrosswalkClash.UIEffects;

namespace CrosswalkClash.Content.Scenes;

/// <summary>The three skill cards offered between waves, and the button that rerolls them.</summary>
internal static class SkillChoice
{
    /// <summary>
    /// Sets the number of slots on each card, and so the length of both star arrays. Five stars of
    /// 56 fill the 280 wide row exactly.
    /// </summary>
    private const int MostStars = 5;

    /// <summary>The rules fix the size of a description's highlight at 30, so the whole label is magnified to make it easy to read.</summary>
    private const float DescriptionScale = 1.25f;

    public static void Build(SceneObject canvas, GameAssets assets)
    {
        var panel = canvas.Stretch("Skill Panel");
        // The veil starts fully transparent, so the panel does not darken the screen until
        // something raises its alpha.
        panel.Veil().Color = Color.Hex("#0C1568").WithAlpha(0);
        panel.Area("Rays", new(0, 60), new(1700)).Picture(Sprites.Sunburst, Palette.OurSide.WithAlpha(0.35f));
        Title(panel);

        var row = panel.Area("Skill Cards", new(0, 20), new(1000, 600));
        // The cards go into an array at once because they are read twice below. A lazy query would
        // build three more cards on the second pass, and the transforms would not belong to the
        // cards in CardUI.
        CardUI[] cards = [.. Enumerable.Range(1, 3).Select(number => Card(row, number, assets))];
        var reroll = RerollButton(panel);
        var system = canvas.Add(new CardSystem
        {
            VoidEventChannel = assets.Bus,
            CardPanel = panel,
            CardUI = cards,
            CardTransforms = [.. cards.Select(card => card.Transform)],
            LayoutRoot = row.RectTransform,
            HorizontalLayoutGroup = row.Add(new HorizontalLayoutGroup { Spacing = 20 }),
            RerollTr = reroll.Transform,
            Reward = new(assets.Cash, Amount: SkillCardTable.RerollPrice, Value: 1),
            RerollPrice = SkillCardTable.RerollPrice,
            SfxEventChannel = assets.Sfx,
            CardClickAudio = assets.Sounds.SkillPick,
            NewCardAudio = assets.Sounds.SkillOffer,
            RerollAudio = assets.Sounds.Reroll,
        });
        reroll.Clicked += system.Reroll;
    }

    private static void Title(SceneObject panel)
    {
        var title = panel.Area("Title", new(0, 480), Sprites.Ribbon.Size);
        title.Stretch("Ribbon").Picture(Sprites.Ribbon);
        title.Area("Text", new(0, 22), new(600, 100)).Label("Choose a skill", 76);
        title.Add(new UIAnimation
        {
            Duration = 0.35f,
            Animations = [new() { AnimationType = AnimationType.Scale, ScaleEnd = Vector3.One, EaseType = Ease.OutBack }],
        });
    }

    private static CardUI Card(SceneObject row, int number, GameAssets assets)
    {
        var card = row.Area($"Skill Card {number}", default, Sprites.SkillCardBlue.Size);
        var background = card.Picture(Sprites.SkillCardBlue);
        background.TakesTaps = true;
        // White leaves the colours as they are, so a card that is switched off does not turn grey.
        card.Add(new Button { Colors = new() { Disabled = Color.White } });

        // The area is divided by the scale that is then applied to it: 252 by 164 becomes 201.6 by
        // 131.2 and is magnified back. Text set at 27 appears at 33.75, and the highlight's 30 at
        // 37.5.
        var description = card.Area("Description", Anchor.Bottom, new(0, 130), new Vector2(252, 164) / DescriptionScale);
        description.Transform.LocalScale = new(DescriptionScale);
        var picture = card.Area("Picture", Anchor.Top, new(0, -196), new(180)).Picture(null);
        var stars = card.Area("Stars", Anchor.Top, new(0, -330), new(280, 56));
        stars.Add(new HorizontalLayoutGroup());
        SceneObject[] slots = [.. Enumerable.Range(0, MostStars).Select(_ => Star(stars, "Star Slot", Sprites.StarSlot))];

        return card.Add(new CardUI
        {
            VoidEventChannel = assets.Bus,
            CardBGImage = background,
            CardImage = picture,
            CardName = card.Area("Name", Anchor.Top, new(0, -52), new(276, 56)).Label("", 40),
            CardDescription = description.Label("", 27, wraps: true),
            StarIconsBG = slots,
            StarIcons = [.. slots.Select(slot => Star(slot, "Star", Sprites.Star))],
        });
    }

    private static SceneObject Star(SceneObject parent, string name, Sprite sprite) => parent.Area(name, default, new(56)).Picture(sprite).SceneObject;

    private static Button RerollButton(SceneObject panel)
    {
        var button = panel.Area("Reroll", new(0, -440), new(520, 140)).Button(Palette.OurSide);
        // Face can be null on a plain Button, and this relies on the Button helper above having
        // set it.
        var face = button.Face!.SceneObject;
        face.Area("Die", Anchor.Left, new(66, 0), new(84)).Picture(Sprites.Reroll);
        face.Area("Text", new(-44, 0), new(190, 70)).Label("Reroll", 56);
        var price = face.Area("Price", Anchor.Right, new(-104, 0), new(168, 72));
        price.Rounded(Palette.Ink.WithAlpha(0.45f), radius: 26);
        price.Area("Coin", Anchor.Left, new(40, 0), new(56)).Picture(Sprites.Coin);
        // The coin spans 12 to 68 from the left edge, so an inset of 70 keeps the number clear of
        // it.
        price.Stretch("Amount", 70, 0, 12, 0).Label($"{SkillCardTable.RerollPrice}", 46);
        return button;
    }
}
