/*
 * Logs each gesture it is handed and, if the touched object is its own, switches the renderer
 * between that gesture's colour and red.
 */
namespace Kestrune.InputLibrary.Examples;

/// <summary>Answers taps, double taps and holds, each with a colour of its own.</summary>
public sealed class MultiGestureExample : ColorExample, IMultiGestureHandler, ITapHandler, IDoubleTapHandler, IHoldHandler
{
    public void OnTap(Vector2 position, SceneObject? touched)
    {
        Log.Info($"Tapped on {NameOf(touched)} at {position}");
        if (touched == SceneObject)
        {
            Log.Info($"This object ({Name}) was tapped.");
            // Toggle looks only at the current colour: a blue object turns red, while one left
            // green by a double tap turns blue.
            Toggle(QuadRenderer, Color.Blue);
        }
    }

    public void OnDoubleTap(Vector2 position, SceneObject? touched)
    {
        Log.Info($"DoubleTapActionTest triggered at position: {position}");
        if (touched == SceneObject)
        {
            Log.Info($"This object ({Name}) was double tapped.");
            Toggle(QuadRenderer, Color.Green);
        }
    }

    public void OnHold(Vector2 position, SceneObject? touched)
    {
        Log.Info($"Holding on {NameOf(touched)} at {position}");
        if (touched == SceneObject)
        {
            Toggle(QuadRenderer, Color.Yellow);
        }
    }

    /// <summary>
    /// Both a missing object and an object without a name are logged as "nothing".
    /// </summary>
    private static string NameOf(SceneObject? touched) => touched.OrNull()?.Name ?? "nothing";
}
