using System.Numerics;

namespace Vexmoor.Engine;

/// <summary>
/// The software mixer: sums every playing source into interleaved stereo float blocks at <see cref="SampleRate"/>.
/// A spatial source is quieter with distance, panned by its bearing in the listener's frame and shifted in pitch by
/// the speed at which it and the listener close. Hosts pull blocks for their output; with no output they call
/// <see cref="Advance"/> so sounds still progress.
/// </summary>
public static class AudioMixer
{
    public const int SampleRate = 44100;

    /// <summary>The speed of sound in scene units per second (343: a scene unit is a metre, unless the content says otherwise).</summary>
    public static float SpeedOfSound
    {
        get => EngineRuntime.Audio.SpeedOfSound;
        set => EngineRuntime.Audio.SpeedOfSound = value > 0f ? value : throw new ArgumentOutOfRangeException(nameof(value));
    }

    /// <summary>A move faster than ten times the speed of sound is taken for a placement, not a velocity.</summary>
    internal static float PlacementSpeed => 10f * EngineRuntime.Audio.SpeedOfSound;

    /// <summary>
    /// The fastest anything heard can change its velocity, in scene units per second squared (735, 75 g: a scene
    /// unit is a metre, unless the content says otherwise). The velocities the mixer hears sources and the
    /// listener move at change no faster, so a jump that is no motion shifts the pitch no more than a real
    /// manoeuvre could in the same time.
    /// </summary>
    public static float LargestAcceleration
    {
        get => EngineRuntime.Audio.LargestAcceleration;
        set => EngineRuntime.Audio.LargestAcceleration = value > 0f ? value : throw new ArgumentOutOfRangeException(nameof(value));
    }

    /// <summary>
    /// A velocity <paramref name="from"/> taken toward <paramref name="to"/>, changed by at most
    /// <see cref="LargestAcceleration"/> times <paramref name="seconds"/>.
    /// </summary>
    internal static Vector3 Accelerate(Vector3 from, Vector3 to, double seconds)
    {
        var change = to - from;
        float most = (float)(EngineRuntime.Audio.LargestAcceleration * System.Math.Max(0.0, seconds));
        float length = change.Length();
        return length <= most ? to : from + change * (most / length);
    }

    /// <summary>Fills an interleaved stereo block (left, right, left, ...) with the mix; values are clamped to -1..1.</summary>
    public static void Fill(Span<float> block)
    {
        block.Clear();
        var state = EngineRuntime.Audio;
        if (state.Sources.Count == 0)
        {
            return;
        }

        var ear = AudioListener.Ear;
        var listener = ear?.Position ?? Vector3.Zero;
        var earRight = ear?.Right ?? Vector3.UnitX;
        var listenerVelocity = state.ListenerVelocity;
        float master = state.ListenerVolume;
        var sources = state.Sources;
        for (int i = 0; i < sources.Count; i++)
        {
            var s = sources[i];
            if (s.IsDestroyed || s.Mute || !s.IsActiveAndEnabled)
            {
                continue;
            }

            float left = master, right = master;
            double doppler = 1.0;
            if (s.Spatial)
            {
                var toSource = s.Transform.Position - listener;
                float distance = toSource.Length();
                float gain = master * Attenuation(distance, s.MinDistance, s.MaxDistance);
                left = right = gain;
                if (distance > 1e-6f)
                {
                    var bearing = toSource / distance;
                    if (gain > 0f)
                    {
                        (left, right) = Pan(Vector3.Dot(bearing, earRight), gain);
                    }

                    if (s.DopplerLevel > 0f)
                    {
                        // each one's speed toward the other: the listener's along the bearing, the source's against it
                        doppler = DopplerFactor(
                            Vector3.Dot(listenerVelocity, bearing) * s.DopplerLevel,
                            -Vector3.Dot(s.Velocity, bearing) * s.DopplerLevel,
                            state.SpeedOfSound);
                    }
                }
            }
            s.MixInto(block, SampleRate, left, right, doppler);
        }
        for (int i = 0; i < block.Length; i++)
        {
            block[i] = System.Math.Clamp(block[i], -1f, 1f);
        }
    }

    /// <summary>
    /// Equal-power pan: the left and right gains for a source whose bearing has <paramref name="side"/> (-1 hard
    /// left .. 1 hard right: the sine of its angle off the listener's forward-up plane) along the listener's right
    /// axis. The pan angle follows that angle, so straight ahead, behind, above or below both sides get
    /// <paramref name="gain"/>, 45 degrees off gets half way to one side, and the power of the two together is the
    /// same at every bearing.
    /// </summary>
    public static (float Left, float Right) Pan(float side, float gain)
    {
        float angle = MathF.PI / 4f + MathF.Asin(System.Math.Clamp(side, -1f, 1f)) / 2f;
        float g = gain * MathF.Sqrt(2f);
        return (g * MathF.Cos(angle), g * MathF.Sin(angle));
    }

    /// <summary>
    /// The pitch factor in still air for a listener closing on the source at <paramref name="listenerClosing"/>
    /// and a source closing on the listener at <paramref name="sourceClosing"/> (negative: drawing away): the
    /// listener meets the waves faster, (c + its speed) / c, and the source crowds them, c / (c - its speed). Each
    /// speed counts only as far as keeps its own shift within an octave, and so does the two together.
    /// </summary>
    public static double DopplerFactor(float listenerClosing, float sourceClosing, float speedOfSound)
    {
        double c = speedOfSound;
        double heard = (c + System.Math.Clamp(listenerClosing, -c / 2.0, c)) / c;
        double sent = c / (c - System.Math.Clamp(sourceClosing, -c, c / 2.0));
        return System.Math.Clamp(heard * sent, 0.5, 2.0);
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
        if (distance > max)
        {
            return 0f;
        }

        if (distance <= min || min <= 0f)
        {
            return 1f;
        }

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
    public float SpeedOfSound = 343f;
    public float LargestAcceleration = 75f * 9.80665f;
    public Vector3 ListenerVelocity;
    // whether the listener's velocity was ever taken, and the physics time it was last taken at
    public bool ListenerVelocityTaken;
    public double ListenerVelocityTime;
    // the listener as the last frame left it
    public Transform? FollowedEar;
    public bool EarFollowed;
    public Vector3 EarPosition;
    public double EarTime;
}
