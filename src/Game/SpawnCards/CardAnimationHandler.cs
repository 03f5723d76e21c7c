/*
 * Animates one card's transform with two separate tweens, one for the flip and one shared by the
 * exit and the slide. A new tween first kills the running one of its kind, and rotation or
 * position is put back once the await ends. A flip that completes leads into the punch.
 */
namespace CrosswalkClash.SpawnCards;

/// <summary>Flips, slides and punches a spawn card. However these cut each other short, the card ends upright in its slot.</summary>
public sealed class CardAnimationHandler(Transform cardTransform, DOPunchScaleSO punchScaleValue)
{
    private const float Seconds = CardConstants.DEFAULT_ANIMATION_DURATION;
    private const float ExitY = -100;

    private readonly Vector3 _defaultScale = cardTransform.LocalScale;
    /// <summary>
    /// Read once at construction, so the card must be at rest then; a finished move returns here.
    /// </summary>
    private readonly Vector3 _slot = cardTransform.LocalPosition;
    private Tween _flip;
    private Tween _move;

    /// <summary>
    /// Built from the stored slot, not the current position, so a neighbour can aim here while this
    /// card moves.
    /// </summary>
    public Vector3 SlotPosition => cardTransform.Parent?.ToWorld(_slot) ?? _slot;

    public async Task PlayFlipAnimation()
    {
        _flip.Kill();
        _flip = cardTransform.RotateTo(new(0, 360, 0), Seconds, RotateMode.Exact).Ease(Ease.OutQuad).OnComplete(DoPunchScaleAnimation);
        await _flip;
        cardTransform.LocalRotation = Quaternion.Identity;
    }

    public Task PlayExitAnimation() => MoveAndComeBack(cardTransform.LocalMoveYTo(ExitY, Seconds).Ease(Ease.InSine));

    public Task SlideLeftAnimation(Vector3 targetPosition) => MoveAndComeBack(cardTransform.MoveXTo(targetPosition.X, Seconds));

    public void DoPunchScaleAnimation() => punchScaleValue.Restart(cardTransform, _defaultScale, punchScaleValue.Vibrato);

    private async Task MoveAndComeBack(Tween move)
    {
        _move.Kill();
        await (_move = move);
        cardTransform.LocalPosition = _slot;
    }
}
