namespace CrosswalkClash.Playtest.Monkeying;

/// <summary>Frame times from 4 to 250 ms, in stretches: a racing machine, an ordinary one, a struggling one and a wild mixture.</summary>
public sealed class UnevenClock(Random dice)
{
    private static readonly (float Min, float Max)[] Paces = [(0.004f, 0.008f), (0.012f, 0.04f), (0.04f, 0.1f), (0.004f, 0.25f)];

    private (float Min, float Max) _pace;
    private int _framesLeft;

    public float NextFrameSeconds()
    {
        if (--_framesLeft <= 0)
        {
            (_pace, _framesLeft) = (dice.Pick(Paces), dice.Next(10, 200));
        }

        return dice.Between(_pace.Min, _pace.Max);
    }
}
