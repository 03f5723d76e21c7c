using static Kestrune.InputLibrary.HapticFeedback.HapticFeedback;

namespace Kestrune.InputLibrary.Examples;

/// <summary>Turns yellow or red at a hold, with a heavy pulse.</summary>
public sealed class HoldExample : ColorExample, IHoldHandler
{
    public void OnHold(Vector2 position, SceneObject? touched)
    {
        if (touched == SceneObject)
        {
            HeavyFeedback();
            Toggle(QuadRenderer, Color.Yellow);
        }
    }
}
