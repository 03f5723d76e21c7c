namespace Engine;

/// <summary>Tweens, rests and callbacks on one timeline. Loops, delays and killing go through <see cref="Tween"/>.</summary>
public readonly struct Sequence
{
    private Sequence(Tween tween) => Tween = tween;

    public Tween Tween { get; }

    public static implicit operator Tween(Sequence sequence) => sequence.Tween;

    /// <summary>Starts an empty sequence that ends with its owner and with the owner's other tweens.</summary>
    public static Sequence On(EngineObject owner) => new(Run.Current.Tweener.Start(owner, property: null, default, seconds: 0));

    /// <summary>Plays a tween after everything added so far.</summary>
    public Sequence Append(Tween tween)
    {
        Tween.State?.Adopt(tween.State, withPrevious: false);
        return this;
    }

    /// <summary>Plays a tween together with the one appended last.</summary>
    public Sequence Join(Tween tween)
    {
        Tween.State?.Adopt(tween.State, withPrevious: true);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        Tween.State?.Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) =>
        Tween.State is { } state ? Append(On(state.Target).Tween.OnComplete(callback)) : this;
}
