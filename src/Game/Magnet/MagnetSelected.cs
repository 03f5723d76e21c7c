/*
 * Shows the ring by putting in the seeker's or the partner's material and then enabling its
 * renderer. Hiding only disables the renderer, so the turning in Update goes on either way.
 */
namespace CrosswalkClash.Magnet;

/// <summary>The spinning ring under a magnet seeker or its partner.</summary>
public sealed class MagnetSelected : Component
{
    /// <summary>In degrees a second.</summary>
    public float Rotationspeed { get; init; } = 1;

    public required MeshRenderer MagnetSelectionEffect { get; init; }
    public required Material SeekerMaterial { get; init; }
    public required Material TargetMaterial { get; init; }

    public void ShowAsMagnetSeeker() => SetSelectionEffect(SeekerMaterial);

    public void ShowAsMagnetTarget() => SetSelectionEffect(TargetMaterial);

    public void SetSelectionEffect(Material material)
    {
        MagnetSelectionEffect.Material = material;
        MagnetSelectionEffect.Enabled = true;
    }

    public void HideSelectedEffect() => MagnetSelectionEffect.Enabled = false;

    /// <summary>
    /// Normalizing at each step keeps rounding errors from building up in the product. At 90
    /// degrees a second, a frame of 0.02 seconds turns the ring by 1.8 degrees.
    /// </summary>
    protected override void Update() =>
        Transform.LocalRotation = Quaternion.Normalize(Transform.LocalRotation * Rotations.Euler(0, Rotationspeed * Time.Delta, 0));
}
