/*
 * The whole loop is rendered offline, one instrument group at a time. Each group is written to a
 * shared bus, which MixBus adds to the dry mix and, scaled, to the reverb send before clearing it
 * for the next group. The reverb then adds its output to the dry mix, and the overhang is folded
 * onto the start before normalising. Notes come from per-instrument caches and are placed by beat
 * through At.
 */
namespace SniffleClinic.Game.Art.Sound.Music;

/// <summary>
/// The looping ward music: marimba tune with echo, plucked broken chords, a soft pad, bells in the B section,
/// bass and light percussion, all in a small room.
/// </summary>
public static class BackgroundMusic
{
    private static readonly FmPatch Pluck = new(Ratio: 1f, Index: 1.8f, IndexDecay: 0.12f, Decay: 0.35f);
    private static readonly FmPatch Bell = new(Ratio: 3.5f, Index: 0.8f, IndexDecay: 0.25f, Decay: 0.9f);

    // Everything rings on past the last bar; the render runs this much longer and the overhang is folded back
    // onto the start, so the loop sounds as if it had always been playing.
    private const float TailSeconds = 4f;

    public static float[] Render()
    {
        int loop = Signal.Length(Score.Seconds);
        // The tail must outlast the latest ringing note: a bell on beat 62 of 64 starts 1.2 s
        // before the loop ends and lasts 3.5 s, so it runs 2.3 s over.
        int length = loop + Signal.Length(TailSeconds);
        var dry = new float[length];
        var send = new float[length];
        var bus = new float[length];

        AddTune(bus);
        // The echo runs while the bus holds only the tune, so the other groups stay without echo
        // and the repeats still reach the reverb send.
        new Echo(delaySeconds: 0.75f * Score.BeatSeconds, feedback: 0.3f, mix: 0.25f, dampingCutoff: 2500f).Process(bus);
        MixBus(bus, dry, send, sendGain: 0.45f);

        AddAccompaniment(bus);
        MixBus(bus, dry, send, sendGain: 0.6f);

        AddRhythm(bus);
        MixBus(bus, dry, send, sendGain: 0.1f);

        new Reverb(roomSize: 0.84f, damping: 0.4f).AddTo(send, dry, 0.9f);
        // Folding comes after the reverb so that its decay wraps round too, and before normalising
        // because the overlap changes the peak.
        var samples = LoopSeam.FoldTail(dry, loop);
        Signal.Normalise(samples, 0.75f);
        return samples;
    }

    private static void AddTune(Span<float> bus)
    {
        var marimba = new NoteCache<int>(key => Marimba.Render(Pitch.Hz(key)));
        foreach (var note in Score.Melody)
        {
            // Off-beat notes are softer. The exact comparison works because the score's half-beat
            // steps have no rounding error in a float.
            float accent = note.Beat % 1f == 0f ? 1f : 0.85f;
            Signal.Mix(bus, marimba[note.Key], At(note.Beat), 0.6f * accent);
        }
    }

    private static void AddAccompaniment(Span<float> bus)
    {
        // Length is part of the key because the pad's envelope depends on how long the note is
        // held; plucks and bells have a fixed length, so their key is enough.
        var pad = new NoteCache<(int Key, float Beats)>(n => Pad.Render(Pitch.Hz(n.Key), Score.Time(n.Beats)));
        var plucks = new NoteCache<int>(key => FmTone.Render(Pitch.Hz(key), 1.4f, Pluck));
        var bells = new NoteCache<int>(key => FmTone.Render(Pitch.Hz(key), 3.5f, Bell));
        foreach (var chord in Score.Harmony)
        {
            bool sectionB = chord.Beat >= Score.SectionB * Phrase.BeatsPerBar;
            foreach (int key in chord.Tones)
            {
                Signal.Mix(bus, pad[(key, chord.Beats)], At(chord.Beat), sectionB ? 0.045f : 0.03f);
            }

            AddBrokenChord(bus, plucks, chord, sectionB);
            if (sectionB)
            {
                Signal.Mix(bus, bells[chord.Tones[^1] + 24], At(chord.Beat), 0.07f);
                // A two-beat chord has already given way to the next one by then, so only longer
                // chords get the second bell.
                if (chord.Beats > 2f)
                {
                    Signal.Mix(bus, bells[chord.Tones[1] + 24], At(chord.Beat + 2f), 0.05f);
                }
            }
        }
    }

    // A rolls up and down through the chord; B turns the figure over an octave higher and lighter.
    private static void AddBrokenChord(Span<float> bus, NoteCache<int> plucks, Chord chord, bool sectionB)
    {
        // The figures index only the three lowest tones, so every chord needs at least three and
        // the top of a four-note G7 is not plucked. In B, G7 gives 65, 62, 59, 62, each raised by
        // 12.
        int[] upAndDown = [0, 1, 2, 1];
        int[] downAndUp = [2, 1, 0, 1];
        var figure = sectionB ? downAndUp : upAndDown;
        int eighths = (int)(chord.Beats * 2f);
        for (int e = 0; e < eighths; e++)
        {
            int key = chord.Tones[figure[e % figure.Length]] + (sectionB ? 12 : 0);
            float gain = (e % 2 == 0 ? 0.12f : 0.09f) * (sectionB ? 0.7f : 1f);
            Signal.Mix(bus, plucks[key], At(chord.Beat + e * 0.5f), gain);
        }
    }

    private static void AddRhythm(Span<float> bus)
    {
        var bass = new NoteCache<(int Key, float Beats)>(n => Bass.Render(Pitch.Hz(n.Key), Score.Time(n.Beats)));
        foreach (var chord in Score.Harmony)
        {
            // Both notes fit in the first two beats, so a chord that fills half a bar keeps this
            // pattern without running into its neighbour.
            Signal.Mix(bus, bass[(chord.Bass, 1.4f)], At(chord.Beat), 0.3f);
            Signal.Mix(bus, bass[(chord.Bass, 0.4f)], At(chord.Beat + 1.5f), 0.2f);
            if (chord.Beats > 2f)
            {
                // Seven semitones up is the fifth: a bass on 43 moves to 50.
                Signal.Mix(bus, bass[(chord.Bass + 7, 1.8f)], At(chord.Beat + 2f), 0.25f);
            }
        }

        int beats = Score.Bars * Phrase.BeatsPerBar;
        for (int beat = 0; beat < beats; beat++)
        {
            int bar = beat / Phrase.BeatsPerBar;
            // Odd beats are the second and fourth of a bar, which relies on a bar having an even
            // number of beats.
            bool backBeat = beat % 2 == 1;
            if (bar >= Score.KickFrom && !backBeat)
            {
                Percussion.Kick(bus, At(beat), 0.35f);
            }

            if (backBeat)
            {
                Percussion.Tock(bus, At(beat), 0.05f);
            }

            Percussion.Shaker(bus, At(beat), 0.04f);
            Percussion.Shaker(bus, At(beat + 0.5f), 0.07f);
        }
    }

    private static int At(float beat) => Signal.Length(Score.Time(beat));

    private static void MixBus(Span<float> bus, Span<float> dry, Span<float> send, float sendGain)
    {
        Signal.Mix(dry, bus, 0, 1f);
        Signal.Mix(send, bus, 0, sendGain);
        bus.Clear();
    }
}
