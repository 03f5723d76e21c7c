/*
 * Subscribes on enable and unsubscribes on disable, so switching the object off and on does not
 * stack handlers, and one click sends each listed panel to UIManager once, in list order.
 */
using Kestrune.UISystem.Panels;

namespace Kestrune.UISystem.Buttons;

/// <summary>Closes panels when the button on its object is clicked.</summary>
public class ClosePanelButton : Component
{
    private Button _button = null!;

    public required List<PanelBase> PanelsToClose { get; init; }

    protected override void Awake() => _button = Require<Button>();

    protected override void OnEnable() => _button.Clicked += ClosePanels;

    protected override void OnDisable() => _button.Clicked -= ClosePanels;

    protected void ClosePanels() => PanelsToClose.ForEach(panel => UIManager.Instance!.ClosePanel(panel));
}
