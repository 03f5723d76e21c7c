namespace CrosswalkClash.Effects;

/// <summary>Plays a feedback whenever the space key goes down, for trying it out.</summary>
public sealed class FloatingText : Component
{
    public required FeedbackPlayer TargetPlayer { get; init; }

    protected override void Update()
    {
        if (InputDevices.Current.WentDownThisFrame(Key.Space))
        {
            TargetPlayer.Play();
        }
    }
}
