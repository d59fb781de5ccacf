/*
 * Synthesises four looping music clips by adding every note and drum hit into one float buffer per
 * clip. The public methods differ only in the Piece they hand to Render, which sizes the buffer,
 * writes pad, bass and arpeggio chord by chord, adds drums if asked and scales the sum. Note,
 * Kick, Hat and Snare add to the buffer rather than overwrite it and wrap their index at its end,
 * so its length must be final before the first note and scaling must come last.
 */
using Vexmoor.Engine;

namespace Vexmoor.Content.Sounds;

/// <summary>
/// The music, as seamless loops of whole bars: a bass, a chord pad, an arpeggio and (for the faster pieces)
/// drums. Notes are written round the loop, so a tail that runs past the end sounds at the beginning.
/// </summary>
internal static class MusicTracks
{
    /// <summary>
    /// ArpPerBeat is arpeggio notes per beat; Pad is the level of a whole chord, while Lead is the
    /// level of each arpeggio note.
    /// </summary>
    private sealed record Piece(double Bpm, int[][] Chords, int BeatsPerChord, bool Drums, double ArpPerBeat, float Pad, float Lead);

    // chords as semitone offsets from A2 (110 Hz): root first
    private static readonly int[] Am = [0, 3, 7];
    private static readonly int[] F = [-4, 0, 3];
    private static readonly int[] C = [3, 7, 10];
    private static readonly int[] G = [-2, 2, 5];
    private static readonly int[] D = [5, 9, 12];
    private static readonly int[] Dm = [5, 8, 12];
    private static readonly int[] Bb = [1, 5, 8];
    private static readonly int[] Gm = [-2, 1, 5];
    private static readonly int[] A = [0, 4, 7];
    private static readonly int[] Em = [7, 10, 14];

    /// <summary>
    /// Eight chords of 4 beats make 32 beats; at 132 a minute the loop lasts about 14.5 s.
    /// </summary>
    public static AudioClip InFlight(string name) =>
        Render(name, new Piece(132, [Am, Am, F, F, C, C, G, Em], 4, true, 4, 0.18f, 0.22f));

    public static AudioClip Menu(string name) =>
        Render(name, new Piece(92, [C, Am, F, G], 4, false, 2, 0.3f, 0.16f));

    public static AudioClip DebriefSuccess(string name) =>
        Render(name, new Piece(108, [D, G, A, D], 4, true, 2, 0.26f, 0.24f));

    public static AudioClip DebriefFail(string name) =>
        Render(name, new Piece(68, [Dm, Bb, Gm, A], 4, false, 1, 0.32f, 0.12f));

    /// <summary>
    /// Equal temperament: 12 semitones double the frequency, so -12 gives 55 Hz and F's root at -4
    /// gives about 87.3 Hz.
    /// </summary>
    private static double Hz(int semitones) => 110.0 * System.Math.Pow(2.0, semitones / 12.0);

    private static AudioClip Render(string name, Piece piece)
    {
        double beat = 60.0 / piece.Bpm;
        int beats = piece.Chords.Length * piece.BeatsPerChord;
        int n = Synth.Samples(beats * beat);
        var mix = new float[n];
        // Hats and snares draw from this one seeded sequence in turn, so adding or reordering hits
        // changes the noise in the later ones.
        var noise = new Synth.Noise(Synth.Seed(name));
        for (int c = 0; c < piece.Chords.Length; c++)
        {
            var chord = piece.Chords[c];
            double start = c * piece.BeatsPerChord * beat;
            double length = piece.BeatsPerChord * beat;
            foreach (int note in chord)
            {
                // Each pad lasts 10% longer than its chord, so it overlaps the next one while that
                // is still rising. The level is split between the three notes.
                Note(mix, start, length * 1.1, Hz(note + 12), piece.Pad / 3f, 0.25 * length, 0.4 * length, pad: true);
            }

            for (int b = 0; b < piece.BeatsPerChord * 2; b++)
            {
                // Two bass notes a beat, an octave below the chord's first entry, which is why the
                // root must come first.
                Note(mix, start + b * beat / 2, beat * 0.45, Hz(chord[0] - 12), 0.3f, 0.005, beat * 0.3, pad: false);
            }
            int steps = (int)(piece.BeatsPerChord * piece.ArpPerBeat);
            for (int a = 0; a < steps; a++)
            {
                // Climbs the chord, repeats it an octave higher, then drops back: Am gives 24, 27,
                // 31, 36, 39, 43, then 24 again.
                int note = chord[a % chord.Length] + 24 + (a / chord.Length % 2) * 12;
                Note(mix, start + a * beat / piece.ArpPerBeat, beat / piece.ArpPerBeat * 0.9, Hz(note), piece.Lead, 0.004, beat / piece.ArpPerBeat * 0.5, pad: false);
            }
        }
        if (piece.Drums)
        {
            for (int b = 0; b < beats; b++)
            {
                Kick(mix, b * beat);
                Hat(mix, (b + 0.5) * beat, noise);
                // Counting from 0, odd beats are the second and fourth of each four.
                if (b % 2 == 1)
                {
                    Snare(mix, b * beat, noise);
                }
            }
        }
        return Synth.Clip(name, Synth.Normalize(mix, 0.8f));
    }

    /// <summary>A note added round the loop: a soft pad (detuned saws through a filter) or a plucked tone.</summary>
    private static void Note(float[] mix, double start, double length, double hz, float level, double attack, double decay, bool pad)
    {
        int first = Synth.Samples(start);
        // The extra time is three time constants of the fade, leaving about 5% of the level where
        // the note is cut off.
        int count = Synth.Samples(length + (pad ? 0.3 : decay * 3));
        var lp = new Synth.LowPass(pad ? 1400.0 : 2400.0);
        for (int i = 0; i < count; i++)
        {
            double t = (double)i / Synth.Rate;
            float env;
            if (pad)
            {
                env = (float)(System.Math.Min(1.0, t / attack) * (t < length ? 1.0 : System.Math.Exp(-(t - length) / 0.1)));
            }
            else
            {
                env = Synth.Hit(t, attack, decay);
            }
            // The second saw is 0.6% sharp, so the pair beats slowly: about 1.3 times a second at
            // 220 Hz.
            float v = pad
                ? 0.5f * (Synth.Saw(hz * t) + Synth.Saw(hz * 1.006 * t))
                : 0.7f * Synth.Sine(hz * t) + 0.3f * Synth.Square(hz * t);
            mix[(first + i) % mix.Length] += lp.Step(v) * env * level;
        }
    }

    private static void Kick(float[] mix, double start)
    {
        int first = Synth.Samples(start);
        int count = Synth.Samples(0.25);
        double phase = 0;
        for (int i = 0; i < count; i++)
        {
            double t = (double)i / Synth.Rate;
            // The pitch falls from 140 Hz towards 50 Hz, so phase is summed sample by sample;
            // multiplying the current frequency by t would give the wrong pitch.
            phase += (50.0 + 90.0 * System.Math.Exp(-t / 0.03)) / Synth.Rate;
            mix[(first + i) % mix.Length] += Synth.Sine(phase) * Synth.Hit(t, 0.002, 0.08) * 0.55f;
        }
    }

    private static void Hat(float[] mix, double start, Synth.Noise noise)
    {
        int first = Synth.Samples(start);
        int count = Synth.Samples(0.06);
        float last = 0f;
        for (int i = 0; i < count; i++)
        {
            double t = (double)i / Synth.Rate;
            float x = noise.Next();
            // Subtracting the previous noise sample removes the low frequencies and leaves a thin
            // hiss.
            mix[(first + i) % mix.Length] += (x - last) * Synth.Hit(t, 0.001, 0.015) * 0.12f;
            last = x;
        }
    }

    private static void Snare(float[] mix, double start, Synth.Noise noise)
    {
        int first = Synth.Samples(start);
        int count = Synth.Samples(0.2);
        var bp = new Synth.BandPass(1800.0, 1.0);
        for (int i = 0; i < count; i++)
        {
            double t = (double)i / Synth.Rate;
            mix[(first + i) % mix.Length] += (bp.Step(noise.Next()) * 0.6f + 0.2f * Synth.Sine(190.0 * t)) * Synth.Hit(t, 0.001, 0.05) * 0.4f;
        }
    }
}
