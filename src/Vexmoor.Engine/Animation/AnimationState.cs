using System.Numerics;

namespace Vexmoor.Engine;

public enum AnimationBlendMode
{
    /// <summary>Moves the nodes toward the clip's pose by the weight.</summary>
    Blend,
    /// <summary>Adds the clip's motion from its first key, scaled by the weight.</summary>
    Additive,
}

/// <summary>
/// One clip on an animation component, with its own time, speed, weight, layer, blend and wrap modes.
/// Higher layers apply after lower ones; within a layer, states apply in the order they were added.
/// </summary>
public sealed class AnimationState
{
    internal AnimationState(string name, AnimationClip clip, int order)
    {
        Name = name;
        Clip = clip;
        Order = order;
        Targets = new Transform?[clip.Tracks.Count];
        Poses = new TrackPose[clip.Tracks.Count];
        Mirrors = new int[clip.Tracks.Count];
    }

    public string Name { get; }
    public AnimationClip Clip { get; }
    internal int Order { get; }
    internal Transform?[] Targets { get; }
    /// <summary>What each track last worked out and set, for the next sampling to start from.</summary>
    internal TrackPose[] Poses { get; }
    /// <summary>For each track, the earlier track it mirrors across x, else -1 (worked out with the targets).</summary>
    internal int[] Mirrors { get; }
    internal bool Resolved { get; set; }

    public bool Enabled { get; set; }
    public float Weight { get; set; } = 1f;
    /// <summary>Seconds of clip time per second of game time.</summary>
    public float Speed { get; set; } = 1f;
    /// <summary>Seconds into the clip (not wrapped).</summary>
    public float Time { get; set; }
    public int Layer { get; set; }
    public AnimationBlendMode BlendMode { get; set; } = AnimationBlendMode.Blend;
    public WrapMode WrapMode { get; set; } = WrapMode.Default;

    public float Length => Clip.Length;

    /// <summary>Time as a fraction of the clip's length.</summary>
    public float NormalizedTime
    {
        get => Clip.Length > 0f ? Time / Clip.Length : 0f;
        set => Time = value * Clip.Length;
    }

    /// <summary>The wrap mode in force: the state's, else the clip's, else once.</summary>
    public WrapMode EffectiveWrapMode =>
        WrapMode != WrapMode.Default ? WrapMode : Clip.WrapMode != WrapMode.Default ? Clip.WrapMode : WrapMode.Once;

    /// <summary>The clip time the pose is taken at.</summary>
    public float SampleTime
    {
        get
        {
            float length = Clip.Length;
            if (length <= 0f)
            {
                return 0f;
            }

            switch (EffectiveWrapMode)
            {
                case WrapMode.Loop:
                    float m = Time % length;
                    return m < 0f ? m + length : m;
                case WrapMode.PingPong:
                    float p = System.Math.Abs(Time) % (2f * length);
                    return p <= length ? p : 2f * length - p;
                default:
                    return System.Math.Clamp(Time, 0f, length);
            }
        }
    }
}

/// <summary>
/// One rotation track's last sampling on one state: the clip's rotation at a clip time, and the node's rotation
/// before and after it was blended in with a weight and blend mode.
/// </summary>
internal struct TrackPose
{
    public Quaternion Rotation;
    public Quaternion Before;
    public Quaternion After;
    public float Time;
    public float Weight;
    public bool Sampled;
    public bool Blended;
    public bool Additive;
}
