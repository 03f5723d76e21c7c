/*
 * Attaches to a button's own object the component that loads a scene or opens or closes a panel.
 * Loading returns the button for further chaining, whereas Opening and Closing return nothing and
 * so must end a chain.
 */
using Kestrune.UISystem.Buttons;
using Kestrune.UISystem.Panels;

namespace CrosswalkClash.Content.Scenes;

/// <summary>Tells a button where it leads.</summary>
public static class SceneLinks
{
    public static Button Loading(this Button button, int sceneIndex)
    {
        var link = button.SceneObject.Add(new SceneButton());
        button.Clicked += () => link.Load(sceneIndex);
        return button;
    }

    public static void Opening(this Button button, PanelBase panel) => button.SceneObject.Add(new OpenPanelButton { PanelsToOpen = [panel] });

    public static void Closing(this Button button, PanelBase panel) => button.SceneObject.Add(new ClosePanelButton { PanelsToClose = [panel] });
}
