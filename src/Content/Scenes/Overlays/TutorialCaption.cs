namespace CrosswalkClash.Content.Scenes.Overlays;

/// <summary>Shows the words of the tutorial whose turn it is, clear of the spot to tap and of the hand.</summary>
public sealed class TutorialCaption : Component
{
    private const float Gap = 60;

    public required Label Label { get; init; }
    public required float HandReach { get; init; }
    public required IReadOnlyDictionary<int, string> Texts { get; init; }

    protected override void LateUpdate()
    {
        if (TutorialManager.Instance is not { Showing: { } tutorial } manager)
        {
            return;
        }

        var (spot, hand) = (manager.StepButton.RectTransform, manager.HandRectTransform);
        var side = spot.Position.Y < Screen.Height * 0.7f ? 1 : -1;
        var wrist = hand.Position + hand.Up * HandReach;
        var taken = MathF.Max(spot.Rect.Height / 2, (wrist.Y - spot.Position.Y) * side);
        Transform.Position = new(Screen.Width / 2, spot.Position.Y + side * (taken + Gap + RectTransform.Rect.Height / 2), 0);
        Label.Text = Texts[tutorial.Index];
    }
}
