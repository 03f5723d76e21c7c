/*
 * Turns lists of beats into clips that hold one track of keys per joint. Clip gathers the beats
 * that pose a joint, scales their shares to seconds and closes the loop, while LeftThenRight first
 * appends mirrored beats and then calls Clip. Beats must be given in rising order, since nothing
 * here sorts them.
 */
namespace CrosswalkClash.Content.Models;

/// <summary>Makes clips out of beats. Every limb ends as it began, unless a last beat says otherwise.</summary>
internal static class Choreography
{
    /// <summary>
    /// Keeps pitch and flips turn and tilt, so (8, 12, 4) becomes (8, -12, -4).
    /// </summary>
    public static readonly Vector3 Mirror = new(1, -1, -1);

    public static AnimationClip Clip(string name, float seconds, Beat[] beats, params AnimationEvent[] events)
    {
        var clip = new AnimationClip(name, seconds) { Events = events };
        AddTrack(Joint.Body, beat => beat.Body);
        AddTrack(Joint.Head, beat => beat.Head);
        // Left limbs are written as right ones and get their true signs only here, which is why
        // Beat.Mirrored can swap sides without flipping them. A missing pose stays null through
        // the product and adds no key.
        AddTrack(Joint.LeftArm, beat => beat.LeftArm * Mirror);
        AddTrack(Joint.RightArm, beat => beat.RightArm);
        AddTrack(Joint.LeftLeg, beat => beat.LeftLeg * Mirror);
        AddTrack(Joint.RightLeg, beat => beat.RightLeg);
        return clip;

        void AddTrack(Joint joint, Func<Beat, Vector3?> anglesOf)
        {
            var keys = new List<Keyframe>();
            foreach (var beat in beats)
            {
                if (anglesOf(beat) is { } angles)
                {
                    keys.Add(new(beat.At * seconds, angles, joint == Joint.Body ? beat.Shift : default));
                }
            }

            if (keys.Count > 0)
            {
                // A limb whose last key falls short of the end returns to its first pose there;
                // one with a key at share 1 keeps that key as its end.
                clip.Tracks[joint.Name] = keys[^1].Time < seconds ? [.. keys, keys[0] with { Time = seconds }] : [.. keys];
            }
        }
    }

    /// <summary>A loop whose second half mirrors its first, which the beats describe.</summary>
    public static AnimationClip LeftThenRight(string name, float seconds, Beat[] beats) =>
        Clip(name, seconds, [.. beats, .. beats.Select(beat => beat.Mirrored(beat.At + 0.5f))]);
}
