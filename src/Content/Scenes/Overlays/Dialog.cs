using Kestrune.UISystem.Panels;

namespace CrosswalkClash.Content.Scenes.Overlays;

/// <summary>A hidden window over a veil, for a panel to open and close.</summary>
public sealed class Dialog
{
    public const float Width = 820;

    private const float Seconds = 0.25f;

    public Dialog(string title, float height)
    {
        Root = Canvas.Overlay($"{title} Canvas", OverlayOrder.Dialog).Stretch($"{title} Panel").Hidden();
        Veil = Root.Stretch("Veil").Veil();
        Window = Frame(Root, title, Palette.OurSide, Vector2.Zero, height);
    }

    public SceneObject Root { get; }
    public Image Veil { get; }
    public SceneObject Window { get; }

    /// <summary>A sheet of paper with its title on a ribbon.</summary>
    public static SceneObject Frame(SceneObject parent, string title, Color color, Vector2 at, float height)
    {
        var window = parent.Area("Window", at, new(Width, height));
        window.Panel(Palette.Paper, radius: 60, lip: 16);
        var ribbon = window.Area("Ribbon", Anchor.Top, new(0, -10), new(900, 200));
        ribbon.Picture(Sprites.TitleRibbon, color);
        ribbon.Area("Title", new(0, 22), new(620, 120)).Label(title, 88);
        return window;
    }

    /// <summary>A line with an icon and a name, so far below the top of a window. Its right end is left free.</summary>
    public static SceneObject Strip(SceneObject window, string name, Sprite icon, float depth)
    {
        var strip = window.Area(name, Anchor.Top, new(0, -depth), new(Width - 120, 140));
        strip.Rounded(Color.Hex("#F0DFC0"), 36);
        strip.Area("Icon", Anchor.Left, new(80, 0), new(96)).Picture(icon);
        strip.Stretch("Name", 156, 0, 240, 0).InkLabel(name, 54, TextAlignment.Left);
        return strip;
    }

    /// <summary>Makes this the window of a panel, which pops in and out.</summary>
    public T RunBy<T>(T panel) where T : PanelBase
    {
        panel.HasPanelOpenAnimation = panel.HasPanelCloseAnimation = true;
        panel.PanelOpenAnimationSO = new ScaleIn { AnimationDuration = Seconds, AnimationEase = Ease.OutBack };
        panel.PanelCloseAnimationSO = new ScaleOut { AnimationDuration = Seconds, AnimationEase = Ease.InBack };
        return Root.Add(panel);
    }
}
