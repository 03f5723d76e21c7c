/*
 * Layers a sky, a moving pattern and a skyline behind a menu, with the skyline standing at the
 * height its caller gives.
 */
using Kestrune.UISystem.Utilities;

namespace CrosswalkClash.Content.Scenes.Menu;

/// <summary>A sky with a drifting pattern, over a town. It fills the screen and stops taps.</summary>
public static class Backdrop
{
    private const float Repeats = 3;

    public static void Build(SceneObject parent, float groundHeight)
    {
        parent.Stretch("Sky").Add(new Image { Sprite = Sprites.Sky, TakesTaps = true });
        var filigree = parent.Stretch("Filigree");
        filigree.Add(new RawImage
        {
            Texture = Sprites.Filigree,
            Color = Color.White.WithAlpha(0.12f),
            UvRect = new(0, 0, Repeats, Repeats * Screen.Height / Screen.Width),
        });
        filigree.Add(new UIFiligreeAnimation { AnimationSpeed = 0.06f, AnimationAngle = new(1, -0.7f) });
        var size = Sprites.Skyline.Size;
        // Dropping it by 4 tucks its lower edge below groundHeight, so no gap shows.
        parent.Area("Skyline", Anchor.Bottom, new(0, groundHeight + size.Y / 2 - 4), size * 1.01f).Picture(Sprites.Skyline);
    }
}
