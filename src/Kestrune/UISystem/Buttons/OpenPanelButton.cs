/*
 * Passes the listed panels to UIManager in list order on a click, listening only while enabled;
 * Awake must find the Button first, because OnEnable subscribes to it.
 */
using Kestrune.UISystem.Panels;

namespace Kestrune.UISystem.Buttons;

/// <summary>Opens panels when the button on its object is clicked.</summary>
public sealed class OpenPanelButton : Component
{
    private Button _button = null!;

    public required List<PanelBase> PanelsToOpen { get; init; }

    protected override void Awake() => _button = Require<Button>();

    protected override void OnEnable() => _button.Clicked += OpenPanels;

    protected override void OnDisable() => _button.Clicked -= OpenPanels;

    private void OpenPanels() => PanelsToOpen.ForEach(panel => UIManager.Instance!.OpenPanel(panel));
}
