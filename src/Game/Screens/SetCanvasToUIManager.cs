using Kestrune.UISystem;

namespace CrosswalkClash.Screens;

/// <summary>Makes its canvas the one that icons fly across.</summary>
public sealed class SetCanvasToUIManager : Component
{
    protected override void Start() => UIManager.Instance!.SetCanvas(Transform);
}
