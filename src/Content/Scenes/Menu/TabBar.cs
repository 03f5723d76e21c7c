/*
 * Builds two tabs over one sliding highlight and wires them to the menu. A tap plays the click
 * sound, asks the menu for the page at the tab's place in the array, and sends the highlight to
 * that tab. The upgrades tab is handed back to the caller.
 */
namespace CrosswalkClash.Content.Scenes.Menu;

/// <summary>The two tabs along the bottom of the menu.</summary>
public static class TabBar
{
    public const float Height = 200;

    private const float TabWidth = 500;

    /// <summary>Returns the tab of the upgrades.</summary>
    public static Button Build(SceneObject canvas, MainMenuUIController menu, AudioController audio)
    {
        var bar = canvas.Area("Tab Bar", Anchor.Bottom, new(0, Height / 2), new(Screen.Width, Height));
        bar.Add(new Image { Color = Palette.Ink });
        bar.Stretch("Plate", 0, Graphics.InkWidth, 0, 0).Add(new Image { Color = Graphics.Shade(Palette.Panel) });
        var highlight = bar.Area("Highlight", new(-TabWidth / 2, -20), new(TabWidth, Height + 100));
        highlight.Panel(Palette.OurSide);

        // The order here is the page number: Battle is 0 and Upgrades is 1. Reordering the array
        // changes what MoveToTab receives, the tab the highlight starts on, and the one returned
        // below.
        Button[] tabs = [Tab(bar, "Battle", Sprites.Swords, -TabWidth / 2), Tab(bar, "Upgrades", Sprites.ArrowUp, TabWidth / 2)];
        var selecter = highlight.Add(new TabSelecter { StartTab = tabs[0].Transform, SelectMoveTime = 0.3f, MoveUpAmount = 22, SelectedScale = 1.15f });
        foreach (var (page, tab) in tabs.Index())
        {
            tab.Clicking(audio).Clicked += () =>
            {
                menu.MoveToTab(page);
                selecter.Move(tab.Transform);
            };
        }

        return tabs[1];
    }

    private static Button Tab(SceneObject bar, string name, Sprite icon, float x)
    {
        var tab = bar.Area($"{name} Tab", new(x, -4), new(TabWidth - 60, Height - 20));
        // A colourless image that takes taps makes the whole tab rectangle respond, not just the
        // icon and the words.
        tab.Add(new Image { Color = Color.Clear, TakesTaps = true });
        tab.Area("Icon", new(0, 26), new(104)).Picture(icon);
        tab.Area("Name", new(0, -54), new(360, 56)).Label(name, 42);
        return tab.Add(new Button());
    }
}
