/*
 * Holds a sound's samples and reads them at fractional frame positions. The constructor checks the
 * format and sets the frame count, which the sampling method uses to keep both frames it blends
 * inside the array.
 */
namespace Vexmoor.Engine;

/// <summary>A sound in memory: float PCM samples in -1..1, interleaved when there are two channels.</summary>
public sealed class AudioClip
{
    public AudioClip(string name, int sampleRate, int channels, float[] samples)
    {
        if (sampleRate <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(sampleRate));
        }

        if (channels is not (1 or 2))
        {
            throw new ArgumentOutOfRangeException(nameof(channels), "Clips are mono or stereo.");
        }

        Name = name;
        SampleRate = sampleRate;
        Channels = channels;
        // Copied, so later writes to the caller's array don't change the clip.
        Samples = (float[])samples.Clone();
        // Integer division drops an incomplete last frame: 5 stereo samples give 2 frames.
        Frames = Samples.Length / channels;
    }

    public string Name { get; }
    public int SampleRate { get; }
    public int Channels { get; }
    public float[] Samples { get; }
    /// <summary>Samples per channel.</summary>
    public int Frames { get; }
    public double Length => (double)Frames / SampleRate;

    /// <summary>The left and right value at a (fractional) frame position, linearly interpolated.</summary>
    internal (float L, float R) Sample(double frame, bool wrap)
    {
        int i0 = (int)frame;
        double f = frame - i0;
        int i1 = i0 + 1;
        if (i1 >= Frames)
        {
            // With 4 frames, position 3.25 blends frame 3 a quarter of the way to frame 0 when
            // wrapping; otherwise both ends are frame 3 and its value holds.
            i1 = wrap ? 0 : Frames - 1;
        }

        if (i0 >= Frames)
        {
            i0 = Frames - 1;
        }

        if (Channels == 1)
        {
            float v = (float)(Samples[i0] + (Samples[i1] - Samples[i0]) * f);
            return (v, v);
        }
        // Frame 3 sits at indexes 6 (left) and 7 (right).
        float l = (float)(Samples[2 * i0] + (Samples[2 * i1] - Samples[2 * i0]) * f);
        float r = (float)(Samples[2 * i0 + 1] + (Samples[2 * i1 + 1] - Samples[2 * i0 + 1]) * f);
        return (l, r);
    }
}
