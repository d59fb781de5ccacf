using Vexmoor.Engine;

namespace Vexmoor.Content.Sounds;

/// <summary>
/// The small synthesiser every generated sound is made with: mono buffers at one rate, oscillators, a noise
/// source that repeats for a given seed, simple filters and envelopes, seamless loops and normalising.
/// </summary>
internal static class Synth
{
    public const int Rate = 22050;

    public static int Samples(double seconds) => (int)System.Math.Round(seconds * Rate);

    public static AudioClip Clip(string name, float[] samples) => new(name, Rate, 1, samples);

    /// <summary>A seed from a name, so each generated sound differs but is the same every run.</summary>
    public static uint Seed(string name)
    {
        uint h = 2166136261;
        foreach (char c in name)
        {
            h = (h ^ c) * 16777619;
        }

        return h | 1u;
    }

    /// <summary>White noise in -1..1 that repeats for a seed.</summary>
    public sealed class Noise
    {
        private uint _state;

        public Noise(uint seed) => _state = seed | 1u;

        public float Next()
        {
            _state ^= _state << 13;
            _state ^= _state >> 17;
            _state ^= _state << 5;
            return (_state >> 8) / 8388608f - 1f;
        }

        /// <summary>A value in 0..1.</summary>
        public float Unit() => (Next() + 1f) * 0.5f;
    }

    /// <summary>A one-pole low-pass filter; <see cref="Set"/> chooses its corner frequency.</summary>
    public sealed class LowPass
    {
        private float _a, _y;

        public LowPass(double cornerHz) => Set(cornerHz);

        public void Set(double cornerHz) => _a = (float)(1.0 - System.Math.Exp(-2.0 * System.Math.PI * cornerHz / Rate));

        public float Step(float x) => _y += _a * (x - _y);
    }

    /// <summary>A resonant band-pass (state-variable) filter.</summary>
    public sealed class BandPass
    {
        private float _f, _q, _low, _band;

        public BandPass(double centreHz, double q) => Set(centreHz, q);

        public void Set(double centreHz, double q)
        {
            _f = (float)(2.0 * System.Math.Sin(System.Math.PI * System.Math.Min(centreHz, Rate / 6.0) / Rate));
            _q = (float)(1.0 / System.Math.Max(0.5, q));
        }

        public float Step(float x)
        {
            _low += _f * _band;
            float high = x - _low - _q * _band;
            _band += _f * high;
            return _band;
        }
    }

    public static float Sine(double phase) => (float)System.Math.Sin(2.0 * System.Math.PI * phase);

    /// <summary>A sawtooth in -1..1 from a phase in cycles.</summary>
    public static float Saw(double phase) => (float)(2.0 * (phase - System.Math.Floor(phase)) - 1.0);

    public static float Square(double phase) => phase - System.Math.Floor(phase) < 0.5 ? 1f : -1f;

    /// <summary>A rise over <paramref name="attack"/> seconds, then an exponential fall with time constant <paramref name="decay"/>.</summary>
    public static float Hit(double t, double attack, double decay)
    {
        if (t < 0)
        {
            return 0f;
        }

        if (t < attack)
        {
            return (float)(t / attack);
        }

        return (float)System.Math.Exp(-(t - attack) / decay);
    }

    /// <summary>0 outside 0..1, a smooth hump (half sine) inside.</summary>
    public static float Hump(double x) => x <= 0 || x >= 1 ? 0f : (float)System.Math.Sin(System.Math.PI * x);

    /// <summary>
    /// Makes a loop of <paramref name="loopLength"/> samples from a buffer that runs on past it: the overrun is
    /// cross-faded into the start, so the end flows into the beginning. Tones whose period divides the loop stay in phase.
    /// </summary>
    public static float[] Loop(float[] overrun, int loopLength)
    {
        int fade = overrun.Length - loopLength;
        var loop = new float[loopLength];
        System.Array.Copy(overrun, loop, loopLength);
        for (int i = 0; i < fade && i < loopLength; i++)
        {
            float w = (float)i / fade;
            loop[i] = overrun[i] * w + overrun[loopLength + i] * (1f - w);
        }
        return loop;
    }

    /// <summary>Scales the buffer so its largest magnitude is <paramref name="peak"/>.</summary>
    public static float[] Normalize(float[] samples, float peak)
    {
        float max = 0f;
        foreach (float s in samples)
        {
            max = System.Math.Max(max, System.Math.Abs(s));
        }

        if (max <= 0f)
        {
            return samples;
        }

        float k = peak / max;
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] *= k;
        }

        return samples;
    }

    /// <summary>Short fades at both ends, so a one-off sound starts and stops without a click.</summary>
    public static float[] Edges(float[] samples, double seconds = 0.005)
    {
        int n = System.Math.Min(Samples(seconds), samples.Length / 2);
        for (int i = 0; i < n; i++)
        {
            float w = (float)i / n;
            samples[i] *= w;
            samples[samples.Length - 1 - i] *= w;
        }
        return samples;
    }
}
