namespace CrosswalkClash.Content.Scenes.Overlays;

/// <summary>Shows the words of the tutorial whose turn it is, clear of the spot to tap and of the hand.</summary>
public sealed class TutorialCaption : Component
{
    private const float Clearance = 420;

    public required Label Label { get; init; }
    public required IReadOnlyDictionary<int, string> Texts { get; init; }

    protected override void LateUpdate()
    {
        if (TutorialManager.Instance is not { Showing: { } tutorial } manager)
        {
            return;
        }

        var spot = manager.StepButton.Transform.Position.Y;
        var side = spot < Screen.Height * 0.65f ? 1 : -1;
        Label.Text = Texts[tutorial.Index];
        Transform.Position = new(Screen.Width / 2, spot + side * Clearance, 0);
    }
}
