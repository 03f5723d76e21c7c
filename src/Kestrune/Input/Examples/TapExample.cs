using static Kestrune.InputLibrary.HapticFeedback.HapticFeedback;

namespace Kestrune.InputLibrary.Examples;

/// <summary>Turns blue or red at a tap, with a light pulse.</summary>
public sealed class TapExample : ColorExample, ITapHandler
{
    public void OnTap(Vector2 position, SceneObject? touched)
    {
        if (touched == SceneObject)
        {
            LightFeedback();
            Toggle(QuadRenderer, Color.Blue);
        }
    }
}
