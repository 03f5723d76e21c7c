/*
 * Passes finger events and the frame's advance on to the interactions of enabled actions, in the
 * order they were added. Add and Remove replace the array instead of changing it, so a pass that
 * is under way keeps walking the array it began with.
 */
namespace Engine;

/// <summary>The actions of a run that are listening. A listener may enable or disable any of them while it is being told.</summary>
internal sealed class EnabledActions
{
    private Interaction[] _interactions = [];

    public void Add(Interaction interaction) => _interactions = [.. _interactions, interaction];

    public void Remove(Interaction interaction) => _interactions = [.. _interactions.Where(other => other != interaction)];

    public void Route(TouchPhase phase, Finger finger)
    {
        if (phase == TouchPhase.Down)
        {
            ForEach(finger, static (interaction, finger) => interaction.OnFingerDown(finger));
        }
        else if (phase == TouchPhase.Up)
        {
            ForEach(finger, static (interaction, finger) => interaction.OnFingerUp(finger));
        }
    }

    public void Advance() => ForEach(default, static (interaction, _) => interaction.Advance());

    private void ForEach(Finger finger, Action<Interaction, Finger> tell)
    {
        foreach (var interaction in _interactions)
        {
            // This reads the field again, so an interaction that an earlier listener has just
            // removed is skipped. One added during the pass waits for the next.
            if (Array.IndexOf(_interactions, interaction) >= 0)
            {
                tell(interaction, finger);
            }
        }
    }
}
