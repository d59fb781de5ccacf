using Vexmoor.Engine;

namespace Vexmoor.Content.StartUp;

/// <summary>
/// The start-up screen's two sounds: a jet passing (noise swelling and falling, its pitch dropping as it
/// goes by) and a short rising chord played when the game goes on to the hangar.
/// </summary>
public static class StartSounds
{
    public const string FlybyClip = "snd_flyby";
    public const string StartClip = "snd_start";
    public const int SampleRate = 22050;

    public static void Register()
    {
        Resources.Register(FlybyClip, MakeFlyby);
        Resources.Register(StartClip, MakeStart);
    }

    public static AudioClip MakeFlyby()
    {
        const double seconds = 3.2;
        int n = (int)(seconds * SampleRate);
        var samples = new float[n];
        uint state = 0x2545F491;
        double low = 0, band = 0;
        for (int i = 0; i < n; i++)
        {
            double t = i / (double)SampleRate;
            // white noise through a resonant filter whose centre falls as the jet passes
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            double noise = state / (double)uint.MaxValue * 2 - 1;
            double centre = 900 - 500 * System.Math.Tanh((t - 1.6) * 2.5);
            double f = 2 * System.Math.Sin(System.Math.PI * centre / SampleRate);
            low += f * band;
            band += f * (noise - low - 0.35 * band);
            double envelope = System.Math.Exp(-System.Math.Pow((t - 1.6) / 0.7, 2));
            samples[i] = (float)System.Math.Clamp(band * envelope * 0.6, -1, 1);
        }
        return new AudioClip(FlybyClip, SampleRate, 1, samples);
    }

    public static AudioClip MakeStart()
    {
        const double seconds = 1.4;
        int n = (int)(seconds * SampleRate);
        var samples = new float[n];
        double[] notes = [392.0, 493.88, 587.33, 783.99];
        for (int i = 0; i < n; i++)
        {
            double t = i / (double)SampleRate, v = 0;
            for (int k = 0; k < notes.Length; k++)
            {
                double start = k * 0.09;
                if (t < start)
                {
                    continue;
                }

                double u = t - start;
                v += System.Math.Sin(2 * System.Math.PI * notes[k] * u) * System.Math.Exp(-u * 2.2) * System.Math.Min(1, u * 60);
            }
            samples[i] = (float)(v * 0.2);
        }
        return new AudioClip(StartClip, SampleRate, 1, samples);
    }
}
