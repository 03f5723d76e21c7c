/*
 * Runs a routine on the playing component that rewrites the label each frame, easing out from From
 * to To.
 */
using System.Globalization;

namespace Engine;

/// <summary>Counts a label from one whole number to another, in scaled time.</summary>
public sealed class CountUpFeedback : IFeedback
{
    private Routine? _count;

    public required Label Label { get; init; }
    public float Seconds { get; init; } = 1;
    public float From { get; set; }
    public float To { get; set; }

    public void Play(Component player, Vector3 position, float intensity)
    {
        // Two counts running at once would both write to the label.
        _count?.Stop();
        _count = player.StartRoutine(Count());
    }

    private IEnumerable<Pause> Count()
    {
        // With Seconds at 0 the loop is skipped, so nothing divides by zero.
        for (var time = 0f; time < Seconds; time += Time.Delta)
        {
            Show(float.Lerp(From, To, Ease.OutQuad.Evaluate(time / Seconds)));
            yield return Pause.OneFrame;
        }

        // The last step of the loop falls short of To.
        Show(To);
    }

    private void Show(float value) => Label.Text = value.ToString("0", CultureInfo.InvariantCulture);
}
