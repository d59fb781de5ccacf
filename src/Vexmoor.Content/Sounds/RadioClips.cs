using Vexmoor.Engine;

namespace Vexmoor.Content.Sounds;

/// <summary>
/// Radio calls: a squelch click, then a burst of radio static shaped like a short sentence (syllables of voiced
/// buzz through moving formants, under a hiss), then the closing squelch. Each clip name gives its own sentence.
/// </summary>
internal static class RadioClips
{
    public static AudioClip Call(string name)
    {
        var noise = new Synth.Noise(Synth.Seed(name));
        // a sentence of 4 to 9 syllables with short gaps, a pause in the middle
        int syllables = 4 + (int)(noise.Unit() * 6f);
        var starts = new double[syllables];
        var lengths = new double[syllables];
        var pitches = new double[syllables];
        var formants = new (double, double)[syllables];
        double at = 0.12;
        for (int k = 0; k < syllables; k++)
        {
            starts[k] = at;
            lengths[k] = 0.11 + 0.14 * noise.Unit();
            pitches[k] = 105.0 + 45.0 * noise.Unit();
            formants[k] = (350.0 + 500.0 * noise.Unit(), 1100.0 + 1300.0 * noise.Unit());
            at += lengths[k] + 0.02 + 0.05 * noise.Unit() + (k == syllables / 2 ? 0.15 : 0.0);
        }
        double speechEnd = at;
        double seconds = speechEnd + 0.12;
        int n = Synth.Samples(seconds);
        var s = new float[n];
        var f1 = new Synth.BandPass(500.0, 4.0);
        var f2 = new Synth.BandPass(1500.0, 5.0);
        var hiss = new Synth.BandPass(2200.0, 0.8);
        double phase = 0;
        int current = 0;
        for (int i = 0; i < n; i++)
        {
            double t = (double)i / Synth.Rate;
            while (current < syllables - 1 && t >= starts[current] + lengths[current])
            {
                current++;
            }

            double into = (t - starts[current]) / lengths[current];
            float env = Synth.Hump(into);
            env = env > 0f ? (float)System.Math.Sqrt(env) : 0f;
            double pitch = pitches[current] * (1.0 + 0.08 * (0.5 - into));
            phase += pitch / Synth.Rate;
            var (a, b) = formants[current];
            f1.Set(a + 120.0 * into, 4.0);
            f2.Set(b - 200.0 * into, 5.0);
            float source = 0.7f * Synth.Saw(phase) + 0.5f * noise.Next();
            float voice = env * (f1.Step(source) * 1.4f + f2.Step(source) * 0.9f);
            bool open = t >= 0.04 && t <= speechEnd + 0.06;
            float bed = open ? hiss.Step(noise.Next()) * 0.35f : 0f;
            float click = Squelch(t, 0.04) + Squelch(t, speechEnd + 0.06);
            // clipped like an overdriven radio
            s[i] = (float)System.Math.Tanh(2.2 * (voice + bed)) * 0.8f + click * noise.Next() * 0.6f;
        }
        return Synth.Clip(name, Synth.Edges(Synth.Normalize(s, 0.85f)));
    }

    private static float Squelch(double t, double at) => Synth.Hit(t - at, 0.0005, 0.012);
}
