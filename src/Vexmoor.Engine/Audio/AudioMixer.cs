using System.Numerics;

namespace Vexmoor.Engine;

/// <summary>The listener: its volume over every sound, and the object whose position spatial sources are heard from.</summary>
public static class AudioListener
{
    /// <summary>0..1, multiplies every source.</summary>
    public static float Volume { get => EngineRuntime.Audio.ListenerVolume; set => EngineRuntime.Audio.ListenerVolume = System.Math.Clamp(value, 0f, 1f); }

    /// <summary>Where spatial sources are heard from; null: the main camera, or the origin.</summary>
    public static Transform? Transform { get => EngineRuntime.Audio.ListenerTransform; set => EngineRuntime.Audio.ListenerTransform = value; }

    internal static Vector3 Position
    {
        get
        {
            var t = EngineRuntime.Audio.ListenerTransform;
            if (t != null && !t.SceneObject.IsDestroyed) return t.Position;
            return Camera.Main?.Transform.Position ?? Vector3.Zero;
        }
    }
}

/// <summary>
/// The software mixer: sums every playing source into interleaved stereo float blocks at <see cref="SampleRate"/>.
/// Hosts pull blocks for their output; with no output they call <see cref="Advance"/> so sounds still progress.
/// </summary>
public static class AudioMixer
{
    public const int SampleRate = 44100;

    /// <summary>Fills an interleaved stereo block (left, right, left, ...) with the mix; values are clamped to -1..1.</summary>
    public static void Fill(Span<float> block)
    {
        block.Clear();
        var state = EngineRuntime.Audio;
        if (state.Sources.Count == 0) return;
        var listener = AudioListener.Position;
        float master = state.ListenerVolume;
        var sources = state.Sources;
        for (int i = 0; i < sources.Count; i++)
        {
            var s = sources[i];
            if (s.IsDestroyed || s.Mute || !s.IsActiveAndEnabled) continue;
            float gain = master;
            if (s.Spatial) gain *= Attenuation(Vector3.Distance(s.Transform.Position, listener), s.MinDistance, s.MaxDistance);
            s.MixInto(block, SampleRate, gain);
        }
        for (int i = 0; i < block.Length; i++) block[i] = System.Math.Clamp(block[i], -1f, 1f);
    }

    /// <summary>Mixes <paramref name="seconds"/> of sound and drops it (no output device).</summary>
    public static void Advance(double seconds)
    {
        var state = EngineRuntime.Audio;
        int frames = (int)(seconds * SampleRate + state.AdvanceRemainder);
        state.AdvanceRemainder = seconds * SampleRate + state.AdvanceRemainder - frames;
        var scratch = state.Scratch;
        while (frames > 0)
        {
            int n = System.Math.Min(frames, scratch.Length / 2);
            Fill(scratch.AsSpan(0, n * 2));
            frames -= n;
        }
    }

    /// <summary>Loudness at a distance: 1 up to <paramref name="min"/>, then min / d, and 0 beyond <paramref name="max"/>.</summary>
    public static float Attenuation(float distance, float min, float max)
    {
        if (distance > max) return 0f;
        if (distance <= min || min <= 0f) return 1f;
        return min / distance;
    }
}

internal sealed class AudioState
{
    public readonly List<AudioSource> Sources = new();
    public readonly float[] Scratch = new float[4096];
    public float ListenerVolume = 1f;
    public Transform? ListenerTransform;
    public double AdvanceRemainder;
}
