namespace CrosswalkClash.Content.Scenes.Overlays;

/// <summary>
/// Shows the words of the tutorial whose turn it is, clear of the spot to tap and of the hand: above a spot low on the
/// screen, and at the foot of the screen for one high up, which would have them cover the list that it heads.
/// </summary>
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
        var height = RectTransform.Rect.Height;
        var y = spot.Position.Y < Screen.Height * 0.7f ? Above(spot, hand) + Gap + height / 2 : Gap / 2 + height / 2;
        Transform.Position = new(Screen.Width / 2, y, 0);
        Label.Text = Texts[tutorial.Index];
    }

    /// <summary>The top of the spot, or of the hand where it reaches higher.</summary>
    private float Above(RectTransform spot, RectTransform hand)
    {
        var wrist = hand.Position + hand.Up * HandReach;
        return spot.Position.Y + MathF.Max(spot.Rect.Height / 2, wrist.Y - spot.Position.Y);
    }
}
