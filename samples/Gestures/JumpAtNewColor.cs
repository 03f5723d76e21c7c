/*
 * Watches the colour of the material on its own object, and plays a short squash and spring back
 * when it changes. Comparing colours each frame lets it react to the examples without their
 * knowing about it. It needs a Renderer on the same object, which Toys.Make adds first.
 */
namespace Gestures;

/// <summary>Makes a toy start whenever an example recolours it.</summary>
internal sealed class JumpAtNewColor : Component
{
    private Material _material = null!;
    private Color _shown;

    protected override void Awake()
    {
        _material = Require<Renderer>().Material;
        // The starting colour counts as shown already, so a toy does not jump when it appears.
        _shown = _material.Color;
    }

    protected override void LateUpdate()
    {
        if (_shown != _material.Color)
        {
            // Stored at once, so that one change starts one jump and not a new one in each frame.
            _shown = _material.Color;
            // A jump that is still running would go on changing the scale along with the new one.
            Transform.KillTweens();
            Transform.LocalScale = new(1.25f, 0.7f, 1);
            Transform.ScaleTo(1, seconds: 0.35f).Ease(Ease.OutBack);
        }
    }
}
