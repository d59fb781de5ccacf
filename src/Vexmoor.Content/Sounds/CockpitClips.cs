using Vexmoor.Engine;

namespace Vexmoor.Content.Sounds;

/// <summary>The cockpit's sounds: airbrake, breathing, seeker growl and lock tone, warning tones, hit and decoy.</summary>
internal static class CockpitClips
{
    /// <summary>The airbrake opening: a swelling rush of air that settles.</summary>
    public static AudioClip AirBrakes(string name) => OneOff(name, 1.0, (t, noise, lp) =>
    {
        float swell = (float)System.Math.Min(1.0, t / 0.25) * (float)(0.6 + 0.4 * System.Math.Exp(-t * 3));
        return swell * (lp.Step(noise.Next()) * 2.5f + 0.15f * noise.Next());
    }, 700.0);

    /// <summary>Strained breathing under g: an inhale and an exhale through the mask; 3 s loop.</summary>
    public static AudioClip Breathing(string name)
    {
        var inhale = new Synth.BandPass(1400.0, 2.0);
        var exhale = new Synth.BandPass(800.0, 2.5);
        return EngineClips.Clip(name, 3.0, (t, noise, lp) =>
        {
            double c = t % 3.0;
            float n = noise.Next();
            float a = Synth.Hump((c - 0.1) / 1.1) * inhale.Step(n) * 2.2f;
            float b = Synth.Hump((c - 1.5) / 1.0) * exhale.Step(n) * 2.8f;
            return a + b + 0.05f * lp.Step(n);
        }, 300.0);
    }

    /// <summary>The infrared seeker searching: a 400 Hz tone rasped at 25 Hz; 1 s loop.</summary>
    public static AudioClip Growl(string name) => EngineClips.Clip(name, 1.0, (t, noise, lp) =>
    {
        float rasp = 0.55f + 0.45f * Synth.Square(25.0 * t);
        return rasp * (0.7f * Synth.Sine(400.0 * t) + 0.25f * Synth.Saw(800.0 * t)) + 0.03f * noise.Next();
    }, 1000.0);

    /// <summary>The seeker locked: a steady high 1500 Hz tone; 1 s loop.</summary>
    public static AudioClip GrowlLock(string name) => EngineClips.Clip(name, 1.0, (t, noise, lp) =>
        0.8f * Synth.Sine(1500.0 * t) + 0.15f * Synth.Sine(3000.0 * t), 1000.0);

    /// <summary>Radar lock warning: a fast 1000 Hz beeping, ten a second; 0.5 s loop.</summary>
    public static AudioClip RadarLock(string name) => Beeps(name, 0.5, 10.0, 0.05, 1000.0);

    /// <summary>Radar tracking warning: an 800 Hz chirp once a second; 1 s loop.</summary>
    public static AudioClip RadarTrack(string name) => Beeps(name, 1.0, 1.0, 0.09, 800.0);

    /// <summary>Stall warning: a harsh 450 Hz buzzer, on and off four times a second; 0.5 s loop.</summary>
    public static AudioClip Stall(string name) => Beeps(name, 0.5, 4.0, 0.125, 450.0, square: true);

    /// <summary>A hit on the airframe: a crack and a metallic clang.</summary>
    public static AudioClip Hit(string name) => OneOff(name, 0.6, (t, noise, lp) =>
    {
        float crack = Synth.Hit(t, 0.0005, 0.015) * noise.Next();
        float clang = Synth.Hit(t, 0.001, 0.12) * (0.6f * Synth.Sine(320.0 * t) + 0.35f * Synth.Sine(873.0 * t) + 0.2f * Synth.Sine(1410.0 * t));
        return 1.2f * crack + clang + Synth.Hit(t, 0.002, 0.05) * lp.Step(noise.Next()) * 3f;
    }, 400.0);

    /// <summary>A decoy fired: a pop and the hiss of the flare leaving.</summary>
    public static AudioClip Decoy(string name) => OneOff(name, 0.5, (t, noise, lp) =>
        Synth.Hit(t, 0.0005, 0.02) * (lp.Step(noise.Next()) * 3f) + Synth.Hit(t, 0.01, 0.15) * 0.35f * noise.Next(), 900.0);

    /// <summary>Beeps of <paramref name="length"/> seconds at a rate, a tone of <paramref name="hz"/>; a seamless loop.</summary>
    private static AudioClip Beeps(string name, double seconds, double perSecond, double length, double hz, bool square = false) =>
        EngineClips.Clip(name, seconds, (t, noise, lp) =>
        {
            double since = t * perSecond;
            since = (since - System.Math.Floor(since)) / perSecond;
            float gate = since < length ? (float)System.Math.Min(1.0, System.Math.Min(since, length - since) / 0.003) : 0f;
            float tone = square ? lp.Step(Synth.Square(hz * t)) : Synth.Sine(hz * t);
            return gate * tone;
        }, 3000.0);

    /// <summary>A one-off sound with soft edges, normalised.</summary>
    internal static AudioClip OneOff(string name, double seconds, Func<double, Synth.Noise, Synth.LowPass, float> voice, double cornerHz)
    {
        int n = Synth.Samples(seconds);
        var s = new float[n];
        var noise = new Synth.Noise(Synth.Seed(name));
        var lowPass = new Synth.LowPass(cornerHz);
        for (int i = 0; i < n; i++)
        {
            s[i] = voice((double)i / Synth.Rate, noise, lowPass);
        }

        return Synth.Clip(name, Synth.Edges(Synth.Normalize(s, 0.85f)));
    }
}
