/*
 * Makes the taunts and the cheer from sung syllables and filtered noise. A Syllable takes its
 * length, a pitch contour and a run of vowels, and Say gives samples that a track can mix. Cheer
 * passes one track through Shout and then Applaud, which both add to it and return it, so the
 * closing reverb covers voices and claps alike.
 */
using CrosswalkClash.Content.Sound.Synthesis;
using static CrosswalkClash.Content.Sound.Synthesis.Vowel;

namespace CrosswalkClash.Content.Sound.Effects;

/// <summary>The enemies' taunts and the crowd's cheer.</summary>
public static class VoiceClips
{
    /// <summary>
    /// Each "ha" starts 0.14 s after the last and lasts 0.13 s, leaving a short gap that keeps them
    /// apart.
    /// </summary>
    public static AudioClip Laugh { get; } = Track.Clip("Laugh", 0.75f, track => track
        .Add(Ha(0.13f, 400))
        .Add(Ha(0.13f, 370), at: 0.14)
        .Add(Ha(0.13f, 335), 0.9f, at: 0.28)
        .Add(Ha(0.2f, 300), 0.8f, at: 0.42));

    public static AudioClip Raspberry { get; } = Track.Clip("Raspberry", 0.55f, track => track
        .Add(new Syllable(0.5f, [150, 125, 118, 175], [Oo, Uh, Oo]) { Rasp = 1, Breath = 0.015f }.Say())
        .Add(Spray(0.5f), 0.22f));

    public static AudioClip Grunt { get; } = Track.Clip("Grunt", 0.5f, track => track
        .Add(new Syllable(0.14f, [150, 175, 140], [Uh, Oo]) { Breath = 0.02f, Rasp = 0.3f, Smallness = 1 }.Say(), 0.8f)
        .Add(new Syllable(0.27f, [190, 205, 150, 110], [Uh, Ah, Uh]) { Breath = 0.03f, Rasp = 0.5f, Smallness = 1 }.Say(), at: 0.17));

    public static AudioClip Nyah { get; } = Track.Clip("Nyah", 0.95f, track => track
        .Play(Jeer, "G4 E4 A4", held: 0.13f, step: 0.14f)
        .Play(Jeer, "G4 E4", held: 0.18f, at: 0.42f, step: 0.19f));

    public static AudioClip Cheer { get; } = Track.Clip("Cheer", 2.4f, track => Applaud(Shout(track)).Reverb(0.9f, 0.35f));

    private static float[] Ha(float seconds, float hertz) =>
        new Syllable(seconds, [hertz, 1.1f * hertz, 0.85f * hertz], [Ah, Ah]) { Breath = 0.03f }.Say();

    private static float[] Jeer(float hertz, float held) =>
        new Syllable(held, [0.92f * hertz, hertz, hertz, 0.97f * hertz], [Ee, Eh, Eh, Ah]) { Smallness = 1.3f }.Say();

    private static float[] Spray(float seconds)
    {
        var (air, lips) = (new Noise(), new Filter(1.5f));
        // A waver of depth 1 swings between 0 and 2, so the air is shut off completely 34 times a
        // second.
        return Signal.Render(seconds, time =>
            lips.BandPass(air.Next(), 2000) * Envelope.Waver(time, 34, 1) * Envelope.Hold(time, seconds, 0.02f, 0.2f));
    }

    private static Track Shout(Track track)
    {
        // The fixed seed gives the same crowd each time. Values are drawn in order, so an added or
        // moved draw changes all the later voices.
        var chance = new Noise(7);
        for (var child = 0; child < 16; child++)
        {
            var hertz = chance.Between(260, 480);
            float[] pitches = [0.8f * hertz, 1.15f * hertz, chance.Between(1.1f, 1.3f) * hertz, 1.1f * hertz, 0.85f * hertz];
            var yay = new Syllable(chance.Between(0.9f, 1.5f), pitches, [Ee, Eh, Ah, Eh, Eh, Eh, Ee]) { Smallness = chance.Between(1.1f, 1.4f) };
            track.Add(yay.Say(), chance.Between(0.6f, 1), at: chance.Between(0, 0.22f));
        }

        return track;
    }

    private static Track Applaud(Track track)
    {
        var chance = new Noise(11);
        for (var clap = 0; clap < 90; clap++)
        {
            var at = chance.Between(0.25f, 2.1f);
            // The 2.4 repeats the length of Cheer, so claps fade towards its end: the random
            // factor of 1 to 2 is multiplied by 2.15 at 0.25 s but by only 0.3 at 2.1 s.
            track.Add(Percussion.Burst(0.05f, chance.Between(900, 2400), resonance: 1.5f), chance.Between(1, 2) * (2.4f - at), at);
        }

        return track;
    }
}
