using Vexmoor.Engine;

namespace Vexmoor.Tests.Content;

/// <summary>Reading the mixer's output: its loudness and the fundamental of the tone in it.</summary>
internal static class MixRecording
{
    /// <summary>The mix of the next <paramref name="seconds"/>, left channel.</summary>
    public static float[] Record(double seconds)
    {
        var block = new float[(int)(seconds * AudioMixer.SampleRate) * 2];
        AudioMixer.Fill(block);
        var left = new float[block.Length / 2];
        for (int i = 0; i < left.Length; i++)
        {
            left[i] = block[2 * i];
        }

        return left;
    }

    public static double Rms(float[] s) => System.Math.Sqrt(s.Sum(x => (double)x * x) / s.Length);

    /// <summary>The fundamental in Hz: the shortest lag whose autocorrelation is near the best between 60 and 400 Hz.</summary>
    public static double Fundamental(float[] s)
    {
        int rate = AudioMixer.SampleRate;
        int minLag = rate / 400, maxLag = rate / 60;
        var r = new double[maxLag + 1];
        for (int lag = minLag; lag <= maxLag; lag++)
        {
            double acc = 0;
            for (int i = 0; i + lag < s.Length; i++)
            {
                acc += s[i] * s[i + lag];
            }

            r[lag] = acc;
        }
        double best = r.Max();
        for (int lag = minLag + 1; lag < maxLag; lag++)
        {
            if (r[lag] >= 0.9 * best && r[lag] >= r[lag - 1] && r[lag] >= r[lag + 1])
            {
                return (double)rate / lag;
            }
        }
        return 0;
    }
}
