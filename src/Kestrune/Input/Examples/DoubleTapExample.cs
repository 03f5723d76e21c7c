using static Kestrune.InputLibrary.HapticFeedback.HapticFeedback;

namespace Kestrune.InputLibrary.Examples;

/// <summary>Turns green or red at a double tap, with a medium pulse.</summary>
public sealed class DoubleTapExample : ColorExample, IDoubleTapHandler
{
    public void OnDoubleTap(Vector2 position, SceneObject? touched)
    {
        if (touched == SceneObject)
        {
            MediumFeedback();
            Toggle(QuadRenderer, Color.Green);
        }
    }
}
