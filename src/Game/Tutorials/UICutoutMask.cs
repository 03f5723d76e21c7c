namespace CrosswalkClash.Tutorials;

/// <summary>An image that is drawn everywhere but inside the <see cref="Mask"/> above it, which so becomes a hole.</summary>
public sealed class UICutoutMask : Image
{
    public override GraphicMaterial DrawingMaterial => base.DrawingMaterial with { StencilComp = StencilComparison.NotEqual };
}
