/*
 * Keeps a card's magnet flag and its icon together: activation sets the flag, shows the image and
 * scales the icon to 1.2, while deactivation clears the flag, stops the tween and hides the image.
 */
namespace CrosswalkClash.SpawnCards;

/// <summary>The magnet slot of a spawn card.</summary>
public sealed class MagnetEffectHandler(SceneObject magnetIcon, CardState state)
{
    private readonly Image? _magnetIconIMG = magnetIcon.GetInParents<Image>();
    private Tween _magnetSequence;

    public void OnMagnetActive()
    {
        state.IsMagnetActive = true;
        ActivateMagnetEffect();
    }

    public void OnMagnetInactive()
    {
        state.IsMagnetActive = false;
        KillCurrentSequence();
        _magnetIconIMG?.Enabled = false;
    }

    private void ActivateMagnetEffect()
    {
        // Only the icon depends on the card being face up and not energy-locked; the flag is
        // already set by now.
        if (state is { IsActive: true, IsEnergyLocked: false })
        {
            KillCurrentSequence();
            _magnetIconIMG?.Enabled = true;
            _magnetSequence = magnetIcon.Transform.ScaleTo(1.2f, CardConstants.DEFAULT_ANIMATION_DURATION).Ease(Ease.OutBack);
        }
    }

    private void KillCurrentSequence() => _magnetSequence.Kill();
}
