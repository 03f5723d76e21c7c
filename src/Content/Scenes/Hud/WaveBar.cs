/*
 * Builds the bar that shows both sides' shares of a level, and gives its changing parts to
 * WaveUIController. Build adds the sign, the fills, the markers' row and the badges from back to
 * front, and Portrait makes the round picture inside each badge. The markers are only a template
 * here, made later under the Markers object.
 */
namespace CrosswalkClash.Content.Scenes;

/// <summary>The tug of war at the top of the screen: our badge, the enemy's, and a marker between each two waves.</summary>
internal static class WaveBar
{
    public static void Build(SceneObject hud, GameAssets assets)
    {
        var bar = hud.Area("Wave Bar", Anchor.Top, new(0, -122), new(300, 34));
        bar.Area("Sign", new(0, 44), new(270, 104)).Panel(Palette.Panel, radius: 32, lip: 0);
        var frame = bar.Stretch("Frame", -Graphics.InkWidth);
        frame.Track();
        var enemyBar = frame.BarFill("Enemy Share", Palette.Danger);
        // Comes after the enemy's fill and so covers it: the enemy's colour shows only where ours
        // does not reach.
        var playerBar = frame.BarFill("Our Share", Palette.OurSide);
        var markers = bar.Stretch("Markers");

        // Centred 42 outside the bar and 104 wide, the badge covers the bar's first 10 units and
        // hides its end.
        var ours = bar.Area("Our Badge", Anchor.Left, new(-42, 16), new(104));
        var playerPlate = ours.Medallion(Palette.OurSide);
        // Our picture is fixed to the first look and its image is not kept, whereas the enemy's
        // goes to the controller as EnemyIcon.
        Portrait(ours, PlayerLooks.All[0].Portrait);
        var theirs = bar.Area("Enemy Badge", Anchor.Right, new(42, 16), new(104));
        var enemyPlate = theirs.Medallion(Palette.Danger);

        bar.Add(new WaveUIController
        {
            VoidEventChannel = assets.Bus,
            WaveCountLabel = bar.Area("Wave Number", new(0, 58), new(236, 52)).Label("", 42),
            EnemyBar = enemyBar,
            EnemyIcon = Portrait(theirs, Sprites.Skull),
            EnemyBG = enemyPlate,
            PlayerBG = playerPlate,
            PlayerBar = playerBar,
            StepReference = new("Marker", marker => marker.Sized(28, 60).Picture(Sprites.WaveMarker)),
            StepParentTranform = markers.Transform,
            StepHorizontalLayoutGroup = markers.Add(new HorizontalLayoutGroup()),
        });
    }

    private static Image Portrait(SceneObject badge, Sprite sprite)
    {
        var window = badge.Stretch("Window", Graphics.InkWidth);
        window.Picture(Sprites.Circle);
        // Clips the glow and the portrait to the circle on the same object.
        window.Add(new Mask());
        window.Stretch("Glow").Picture(Sprites.Dot, Color.White.WithAlpha(0.55f));
        // Opposite insets of 4 and -4 move the picture down by 4 without resizing it.
        return window.Stretch("Portrait", 0, 4, 0, -4).Picture(sprite);
    }
}
