using Vexmoor.Engine;

namespace Vexmoor.Content.Sounds;

/// <summary>
/// Engine, gun, missile-motor and explosion sounds of the sortie. The engine and motor loops repeat seamlessly;
/// the jet loop has a steady 110 Hz fundamental, so a source's pitch is heard (and measured) as a higher tone.
/// </summary>
internal static class EngineClips
{
    public const string MissileMotor = "MissileMotor";

    /// <summary>Fundamental of the jet engine loop, Hz.</summary>
    public const double JetFundamental = 110.0;

    /// <summary>A turbine: the 110 Hz tone with its harmonics, a thin compressor whine and a noise rumble; 2 s loop.</summary>
    public static AudioClip JetEngine(string name) => Clip(name, 2.0, (t, noise, lp) =>
    {
        double f = JetFundamental;
        float tone = 0.5f * Synth.Sine(f * t) + 0.22f * Synth.Sine(2 * f * t) + 0.12f * Synth.Saw(3 * f * t);
        float whine = 0.06f * Synth.Sine(1760.0 * t);
        float rumble = lp.Step(noise.Next()) * 2.2f;
        return tone + whine + rumble;
    }, 600.0);

    /// <summary>The afterburner: a deep roar over a 55 Hz tone with crackle; 2 s loop.</summary>
    public static AudioClip JetBurner(string name) => Clip(name, 2.0, (t, noise, lp) =>
    {
        float roar = lp.Step(noise.Next()) * 3.2f;
        float crackle = noise.Unit() > 0.996f ? noise.Next() * 0.6f : 0f;
        return roar + crackle + 0.35f * Synth.Sine(55.0 * t) + 0.2f * Synth.Sine(JetFundamental * t);
    }, 380.0);

    /// <summary>A piston engine: 40 firing pulses a second, each a short 120 Hz knock; 1 s loop.</summary>
    public static AudioClip PistonEngine(string name) => Clip(name, 1.0, (t, noise, lp) =>
    {
        double pulse = t * 40.0;
        double since = (pulse - System.Math.Floor(pulse)) / 40.0;
        float knock = Synth.Hit(since, 0.001, 0.006) * (0.7f * Synth.Sine(120.0 * t) + 0.3f * noise.Next());
        return knock + lp.Step(noise.Next()) * 0.8f + 0.25f * Synth.Sine(40.0 * t);
    }, 900.0);

    /// <summary>A cannon firing 12 rounds a second: each a thump and a crack; 0.5 s loop (six rounds).</summary>
    public static AudioClip Cannon(string name) => Clip(name, 0.5, (t, noise, lp) =>
    {
        double shot = t * 12.0;
        double since = (shot - System.Math.Floor(shot)) / 12.0;
        float env = Synth.Hit(since, 0.0008, 0.02);
        return env * (0.6f * Synth.Sine(80.0 * since * (1.0 - since * 8.0)) + 0.6f * lp.Step(noise.Next()) * 2f + 0.25f * noise.Next());
    }, 2500.0);

    /// <summary>A rotary cannon's continuous buzz at 100 rounds a second; 0.5 s loop.</summary>
    public static AudioClip RotaryCannon(string name) => Clip(name, 0.5, (t, noise, lp) =>
    {
        double shot = t * 100.0;
        double since = (shot - System.Math.Floor(shot)) / 100.0;
        return Synth.Hit(since, 0.0003, 0.003) * (0.8f * noise.Next() + 0.5f) * 0.8f + 0.35f * Synth.Saw(100.0 * t) + lp.Step(noise.Next());
    }, 1500.0);

    /// <summary>A missile motor: a bright hiss with a rumble under it; 1 s loop.</summary>
    public static AudioClip Motor(string name) => Clip(name, 1.0, (t, noise, lp) =>
        0.35f * noise.Next() + lp.Step(noise.Next()) * 2f, 500.0);

    /// <summary>An explosion: a falling thump and a roar whose brightness dies away.</summary>
    public static AudioClip Explosion(string name, double seconds, double thumpHz)
    {
        int n = Synth.Samples(seconds);
        var s = new float[n];
        var noise = new Synth.Noise(Synth.Seed(name));
        var lp = new Synth.LowPass(3000.0);
        double phase = 0;
        for (int i = 0; i < n; i++)
        {
            double t = (double)i / Synth.Rate;
            lp.Set(200.0 + 2800.0 * System.Math.Exp(-t / (seconds * 0.15)));
            phase += thumpHz * (1.0 - 0.5 * t / seconds) / Synth.Rate;
            float roar = lp.Step(noise.Next()) * Synth.Hit(t, 0.004, seconds * 0.3);
            float thump = Synth.Sine(phase) * Synth.Hit(t, 0.002, seconds * 0.12);
            s[i] = 2.5f * roar + 0.9f * thump;
        }
        return Synth.Clip(name, Synth.Edges(Synth.Normalize(s, 0.9f)));
    }

    /// <summary>A seamless loop of <paramref name="seconds"/> from a per-sample voice with its noise and low-pass.</summary>
    internal static AudioClip Clip(string name, double seconds, Func<double, Synth.Noise, Synth.LowPass, float> voice, double cornerHz) =>
        Synth.Clip(name, LoopBuffer(name, seconds, voice, cornerHz));

    internal static float[] LoopBuffer(string name, double seconds, Func<double, Synth.Noise, Synth.LowPass, float> voice, double cornerHz)
    {
        int loop = Synth.Samples(seconds);
        int n = loop + Synth.Samples(0.08);
        var s = new float[n];
        var noise = new Synth.Noise(Synth.Seed(name));
        var lowPass = new Synth.LowPass(cornerHz);
        for (int i = 0; i < n; i++)
        {
            s[i] = voice((double)i / Synth.Rate, noise, lowPass);
        }

        return Synth.Normalize(Synth.Loop(s, loop), 0.8f);
    }
}
