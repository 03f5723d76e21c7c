/*
 * Keeps an emoji bubble next to the parent object and runs its open, pulse and close cycle as an
 * async task. OnMerge enters through CreateBubble, which cancels a running cycle, makes a fresh
 * token source and starts StartAnimation without awaiting it. CloseBubble ends by calling
 * CreateBubble again, so the cycle repeats until its token is cancelled. Update meanwhile
 * refreshes the position and target scale that the next opening uses.
 */
namespace CrosswalkClash.Effects;

/// <summary>A speech bubble beside its parent object. After a merge it opens and closes with ever new emojis, until it is disabled.</summary>
public sealed class ReactionBubble : Component
{
    /// <summary>
    /// Opening and closing both take this long, so with the default durations a full cycle lasts
    /// 0.2 + 2 + 0.2 + 0.5 = 2.9 seconds.
    /// </summary>
    private const float OpenSeconds = 0.2f;

    private Transform? _parentTransform;
    private Vector3 _defaultEmojiScale;
    private Vector3 _defaultBubbleScale;
    private CancellationTokenSource? _animationCancellationToken;

    public required SpriteRenderer EmojiRenderer { get; init; }
    public required SpriteRenderer BubbleRenderer { get; init; }
    public required IReadOnlyList<Sprite> Sprites { get; init; }
    public required DOPunchScaleSO PunchScaleSO { get; init; }
    public float BubbleActiveDuration { get; init; } = 2;
    public float BubbleClosedDuration { get; init; } = 0.5f;

    public void OnMerge() => CreateBubble();

    protected override void Start() => (_parentTransform, _defaultEmojiScale) = (Transform.Parent, EmojiRenderer.Transform.LocalScale);

    protected override void Update()
    {
        if (_parentTransform is not null)
        {
            SetBubblePositionRelativeToParent();
            ResetBubbleScale();
        }
    }

    protected override void OnDisable() => CancelCycle();

    private void CreateBubble()
    {
        // When CloseBubble calls in, this cancels the token of the very cycle that is calling.
        // That cycle has no waits left, so it still ends normally.
        CancelCycle();
        _animationCancellationToken = new();
        InitializeBubble();
        StartAnimation(_animationCancellationToken.Token).Forget();
    }

    private void CancelCycle()
    {
        (var running, _animationCancellationToken) = (_animationCancellationToken, null);
        // The field is already null here, so anything that cancellation sets off cannot cancel or
        // dispose the same source again.
        running?.Cancel();
        running?.Dispose();
    }

    private void InitializeBubble()
    {
        BubbleRenderer.SceneObject.SetActive(true);
        SetBubblePositionRelativeToParent();
        ResetBubbleScale();
    }

    private void SetBubblePositionRelativeToParent()
    {
        if (_parentTransform is null)
        {
            Log.Warning("Bubble has no parent transform.");
            return;
        }

        // Sets an absolute position first. The lift below is added to it, so without this reset
        // the bubble would climb by one unit on each frame.
        Transform.Position = _parentTransform.Position + new Vector3(1, 0, 1);
        Transform.LocalPosition += Vector3.UnitY;
    }

    private void ResetBubbleScale()
    {
        if (_parentTransform is null)
        {
            Log.Warning("Bubble has no parent transform to calculate scale.");
            return;
        }

        // Divides the parent's scale out, so a growing parent does not enlarge the bubble: a local
        // scale of 1 under a parent of scale 2 gives 0.5 on all axes.
        _defaultBubbleScale = new(Transform.LocalScale.X / _parentTransform.WorldScale.X);
    }

    private async Task StartAnimation(CancellationToken cancellation)
    {
        // Cancellation leaves through the catch, which skips the CreateBubble call in CloseBubble,
        // so a cancelled cycle does not restart itself.
        try
        {
            SetRandomEmojiSprite();
            await AnimateBubbleOpening(cancellation);
            await PlayPunchAnimation(cancellation);
            await CloseBubble(cancellation);
        }
        catch (OperationCanceledException)
        {
            Log.Info("Animation cancelled.");
        }
    }

    private void SetRandomEmojiSprite()
    {
        if (Sprites.Count == 0)
        {
            Log.Warning("Sprites array is empty or null.");
            return;
        }

        EmojiRenderer.Sprite = Rng.Pick(Sprites);
    }

    private Task AnimateBubbleOpening(CancellationToken cancellation) =>
        BubbleRenderer.Transform.ScaleTo(_defaultBubbleScale, OpenSeconds).From(0).WithCancellation(cancellation);

    private async Task PlayPunchAnimation(CancellationToken cancellation)
    {
        // The pulse loops without end, so the wait below decides how long it lasts, and the
        // finally block stops it on cancellation too.
        var pulse = PunchScaleSO.Restart(EmojiRenderer.Transform, _defaultEmojiScale, PunchScaleSO.Vibrato).Ease(Ease.InOutQuad).Loops(-1);
        try
        {
            await Wait.Seconds(BubbleActiveDuration, cancellation);
        }
        finally
        {
            pulse.Kill();
        }
    }

    private async Task CloseBubble(CancellationToken cancellation)
    {
        await AnimateBubbleClosing(cancellation);
        await Wait.Seconds(BubbleClosedDuration, cancellation);
        CreateBubble();
    }

    private Task AnimateBubbleClosing(CancellationToken cancellation) => BubbleRenderer.Transform.ScaleTo(0, OpenSeconds).WithCancellation(cancellation);
}
