using System.Numerics;

namespace Vexmoor.Engine;

public enum WrapMode
{
    /// <summary>The clip's own wrap mode (which by default plays once).</summary>
    Default,
    /// <summary>Plays to the end, then the state stops and rewinds.</summary>
    Once,
    Loop,
    PingPong,
    /// <summary>Plays to the end and holds the last pose, the state staying enabled.</summary>
    ClampForever,
}

public enum AnimatedProperty
{
    LocalPosition,
    LocalRotation,
    LocalScale,
}

/// <summary>
/// Keyframed motion of named nodes: each track moves one property of one node (a path of children below the
/// animated object, "" for the object itself), linearly between keys (rotations by spherical interpolation).
/// </summary>
public sealed class AnimationClip
{
    private readonly List<AnimationTrack> _tracks = new();

    public AnimationClip(string name, float length)
    {
        Name = name;
        Length = System.Math.Max(0f, length);
    }

    public string Name { get; }
    /// <summary>Seconds.</summary>
    public float Length { get; }
    public WrapMode WrapMode { get; set; } = WrapMode.Default;
    public IReadOnlyList<AnimationTrack> Tracks => _tracks;
    internal List<AnimationTrack> TrackList => _tracks;

    public AnimationClip Position(string path, params (float Time, Vector3 Value)[] keys) =>
        Add(new AnimationTrack(path, AnimatedProperty.LocalPosition, keys.Select(k => k.Time).ToArray(), keys.Select(k => k.Value).ToArray(), null));

    public AnimationClip Scale(string path, params (float Time, Vector3 Value)[] keys) =>
        Add(new AnimationTrack(path, AnimatedProperty.LocalScale, keys.Select(k => k.Time).ToArray(), keys.Select(k => k.Value).ToArray(), null));

    public AnimationClip Rotation(string path, params (float Time, Quaternion Value)[] keys) =>
        Add(new AnimationTrack(path, AnimatedProperty.LocalRotation, keys.Select(k => k.Time).ToArray(), null, keys.Select(k => Quaternion.Normalize(k.Value)).ToArray()));

    private AnimationClip Add(AnimationTrack track)
    {
        _tracks.Add(track);
        return this;
    }
}

/// <summary>The keys of one property of one node, in time order.</summary>
public sealed class AnimationTrack
{
    private readonly float[] _times;
    private readonly Vector3[]? _vectors;
    private readonly Quaternion[]? _rotations;
    // a rotation track's pose at each key, and what the spherical interpolation between each key and the next
    // works out from the two keys alone
    private readonly Quaternion[]? _atKey;
    private readonly KeyArc[]? _arcs;

    internal AnimationTrack(string path, AnimatedProperty property, float[] times, Vector3[]? vectors, Quaternion[]? rotations)
    {
        if (times.Length == 0)
        {
            throw new ArgumentException("A track needs at least one key.", nameof(times));
        }

        for (int i = 1; i < times.Length; i++)
        {
            if (times[i] < times[i - 1])
            {
                throw new ArgumentException("Keys must come in time order.", nameof(times));
            }
        }
        Path = path;
        Property = property;
        _times = times;
        _vectors = vectors;
        _rotations = rotations;
        if (rotations != null)
        {
            _atKey = new Quaternion[rotations.Length];
            for (int i = 0; i < rotations.Length; i++)
            {
                _atKey[i] = Quaternion.Slerp(rotations[i], rotations[i], 0f);
            }

            _arcs = new KeyArc[rotations.Length - 1];
            for (int i = 0; i < _arcs.Length; i++)
            {
                _arcs[i] = new KeyArc(rotations[i], rotations[i + 1]);
            }
        }
    }

    public string Path { get; }
    public AnimatedProperty Property { get; }

    /// <summary>The key pair around <paramref name="time"/> and the fraction between them.</summary>
    private (int A, int B, float F) Locate(float time)
    {
        var t = _times;
        if (time <= t[0])
        {
            return (0, 0, 0f);
        }

        if (time >= t[^1])
        {
            return (t.Length - 1, t.Length - 1, 0f);
        }

        int b = 1;
        while (t[b] < time)
        {
            b++;
        }

        float span = t[b] - t[b - 1];
        return (b - 1, b, span > 0f ? (time - t[b - 1]) / span : 1f);
    }

    public Vector3 SampleVector(float time)
    {
        var v = _vectors ?? throw new InvalidOperationException("A rotation track has no vector keys.");
        var (a, b, f) = Locate(time);
        return Vector3.Lerp(v[a], v[b], f);
    }

    public Quaternion SampleRotation(float time)
    {
        var r = _rotations ?? throw new InvalidOperationException("A vector track has no rotation keys.");
        var (a, b, f) = Locate(time);
        // at a key the fraction is 0 and the pose that key's own
        return a == b ? _atKey![a] : _arcs![a].Slerp(r[a], r[b], f);
    }

    /// <summary>Whether this is a rotation track whose keys are <paramref name="other"/>'s, bit for bit, with x negated.</summary>
    internal bool MirrorsInX(AnimationTrack other)
    {
        if (_rotations == null || other._rotations == null || _times.Length != other._times.Length)
        {
            return false;
        }

        for (int i = 0; i < _times.Length; i++)
        {
            Quaternion a = _rotations[i], b = other._rotations[i];
            if (BitConverter.SingleToInt32Bits(_times[i]) != BitConverter.SingleToInt32Bits(other._times[i]) ||
                BitConverter.SingleToInt32Bits(a.X) != (BitConverter.SingleToInt32Bits(b.X) ^ int.MinValue) ||
                BitConverter.SingleToInt32Bits(a.Y) != BitConverter.SingleToInt32Bits(b.Y) ||
                BitConverter.SingleToInt32Bits(a.Z) != BitConverter.SingleToInt32Bits(b.Z) ||
                BitConverter.SingleToInt32Bits(a.W) != BitConverter.SingleToInt32Bits(b.W))
            {
                return false;
            }
        }
        return true;
    }

    public Vector3 FirstVector => _vectors != null ? _vectors[0] : Vector3.Zero;
    public Quaternion FirstRotation => _rotations != null ? _rotations[0] : Quaternion.Identity;
}
