using System.Numerics;
using System.Runtime.Intrinsics;

namespace Vexmoor.Engine;

/// <summary>
/// Plays keyframed clips on the nodes of its object: a set of named states, each advanced by its speed every
/// frame and applied by layer and weight. States can also be driven by hand (speed 0, normalized time set
/// each frame). Runs early in the late step, so poses set during the frame step show in the same frame.
/// </summary>
public sealed class Animation : Component
{
    private readonly List<AnimationState> _states = new();
    private readonly List<AnimationState> _applyOrder = new();
    private int _added;
    private bool _orderDirty;

    public override int ExecutionOrder => -1000;

    /// <summary>Plays <see cref="Clip"/> when the object starts.</summary>
    public bool PlayAutomatically { get; set; } = true;
    /// <summary>The default clip; null for none.</summary>
    public AnimationClip? Clip { get; set; }
    public IReadOnlyList<AnimationState> States => _states;

    /// <summary>The state of that name, or null.</summary>
    public AnimationState? this[string name]
    {
        get
        {
            foreach (var s in _states)
            {
                if (s.Name == name)
                {
                    return s;
                }
            }
            return null;
        }
    }

    /// <summary>Adds a clip as a state (replacing a state of the same name).</summary>
    public AnimationState AddClip(AnimationClip clip, string? name = null)
    {
        name ??= clip.Name;
        RemoveClip(name);
        var state = new AnimationState(name, clip, _added++);
        _states.Add(state);
        _orderDirty = true;
        return state;
    }

    public void RemoveClip(string name)
    {
        if (_states.RemoveAll(s => s.Name == name) > 0)
        {
            _orderDirty = true;
        }
    }

    /// <summary>Plays a state from its start, stopping the others of its layer; false when there is no such state.</summary>
    public bool Play(string? name = null)
    {
        var state = name != null ? this[name] : Clip != null ? this[Clip.Name] ?? AddClip(Clip) : null;
        if (state == null)
        {
            return false;
        }

        foreach (var s in _states)
        {
            if (s != state && s.Layer == state.Layer)
            {
                Rewind(s);
            }
        }
        state.Enabled = true;
        state.Time = 0f;
        state.Weight = 1f;
        return true;
    }

    /// <summary>Stops and rewinds every state.</summary>
    public void Stop()
    {
        foreach (var s in _states)
        {
            Rewind(s);
        }
    }

    public void Stop(string name)
    {
        if (this[name] is { } s)
        {
            Rewind(s);
        }
    }

    private static void Rewind(AnimationState s)
    {
        s.Enabled = false;
        s.Time = 0f;
    }

    /// <summary>True while a state is enabled and, when it plays once, has not reached its end.</summary>
    public bool IsPlaying
    {
        get
        {
            foreach (var s in _states)
            {
                if (s.Enabled && (s.EffectiveWrapMode != WrapMode.Once || s.Time < s.Length))
                {
                    return true;
                }
            }
            return false;
        }
    }

    protected override void OnStart()
    {
        if (PlayAutomatically && Clip != null)
        {
            Play();
        }
    }

    protected override void OnLateUpdate()
    {
        Advance(Engine.Time.DeltaTime);
        Sample();
    }

    /// <summary>Moves every enabled state on by <paramref name="dt"/> seconds times its speed.</summary>
    public void Advance(float dt)
    {
        foreach (var s in _states)
        {
            if (!s.Enabled || s.Speed == 0f)
            {
                continue;
            }

            s.Time += s.Speed * dt;
            if (s.EffectiveWrapMode == WrapMode.Once && (s.Time >= s.Length || s.Time < 0f))
            {
                // the last pose is shown once, then the state ends
                s.Time = System.Math.Clamp(s.Time, 0f, s.Length);
                ApplyState(s);
                Rewind(s);
            }
        }
    }

    /// <summary>Poses the nodes from the enabled states, lower layers first.</summary>
    public void Sample()
    {
        if (_orderDirty)
        {
            _applyOrder.Clear();
            _applyOrder.AddRange(_states);
            _orderDirty = false;
        }
        // layers may change at any time: keep the order sorted (stable by when the states were added)
        for (int i = 1; i < _applyOrder.Count; i++)
        {
            if (ByLayer.Instance.Compare(_applyOrder[i - 1], _applyOrder[i]) > 0)
            {
                _applyOrder.Sort(ByLayer.Instance);
                break;
            }
        }
        foreach (var s in _applyOrder)
        {
            if (s.Enabled && s.Weight > 0f)
            {
                ApplyState(s);
            }
        }
    }

    private sealed class ByLayer : IComparer<AnimationState>
    {
        public static readonly ByLayer Instance = new();

        public int Compare(AnimationState? a, AnimationState? b) =>
            a!.Layer != b!.Layer ? a.Layer.CompareTo(b.Layer) : a.Order.CompareTo(b.Order);
    }

    private void ApplyState(AnimationState s)
    {
        var tracks = s.Clip.TrackList;
        if (!s.Resolved)
        {
            for (int i = 0; i < tracks.Count; i++)
            {
                s.Targets[i] = tracks[i].Path.Length == 0 ? Transform : Transform.FindPath(tracks[i].Path);
            }

            for (int i = 0; i < tracks.Count; i++)
            {
                s.Mirrors[i] = MirrorOf(tracks, i);
            }

            s.Resolved = true;
        }
        float t = s.SampleTime;
        float w = System.Math.Clamp(s.Weight, 0f, 1f);
        bool additive = s.BlendMode == AnimationBlendMode.Additive;
        var targets = s.Targets;
        var poses = s.Poses;
        var mirrors = s.Mirrors;
        for (int i = 0; i < tracks.Count; i++)
        {
            var node = targets[i];
            if (node == null)
            {
                continue;
            }

            var track = tracks[i];
            switch (track.Property)
            {
                case AnimatedProperty.LocalRotation:
                    ApplyRotation(track, node, poses, i, mirrors[i], t, w, additive);
                    break;
                case AnimatedProperty.LocalPosition:
                    if (node.SceneObject.IsDestroyed)
                    {
                        continue;
                    }

                    var p = track.SampleVector(t);
                    node.LocalPosition = additive ? node.LocalPosition + (p - track.FirstVector) * w : Vector3.Lerp(node.LocalPosition, p, w);
                    break;
                case AnimatedProperty.LocalScale:
                    if (node.SceneObject.IsDestroyed)
                    {
                        continue;
                    }

                    var k = track.SampleVector(t);
                    node.LocalScale = additive ? node.LocalScale + (k - track.FirstVector) * w : Vector3.Lerp(node.LocalScale, k, w);
                    break;
            }
        }
    }

    /// <summary>An earlier rotation track of the list whose keys are this one's mirrored across x, else -1.</summary>
    private static int MirrorOf(List<AnimationTrack> tracks, int i)
    {
        for (int j = 0; j < i; j++)
        {
            if (tracks[i].MirrorsInX(tracks[j]))
            {
                return j;
            }
        }
        return -1;
    }

    /// <summary>
    /// Turns a node by a rotation track. A node left where this track put it, at the same clip time, weight and
    /// blend, would be set to the rotation it holds: it is left alone. The clip's rotation at a clip time met
    /// just before is taken again rather than worked out anew. A track mirroring an earlier one (the left part of a
    /// pair), blended from the mirror of where that one started, ends at the mirror of where that one ended.
    /// </summary>
    private static void ApplyRotation(AnimationTrack track, Transform node, TrackPose[] poses, int i, int mirror, float t, float w, bool additive)
    {
        ref var pose = ref poses[i];
        var before = node.LocalRotation;
        bool sameTime = pose.Sampled && SameBits(pose.Time, t);
        if (sameTime && pose.Blended && SameBits(pose.Weight, w) && pose.Additive == additive &&
            SameBits(before, pose.Before) && SameBits(before, pose.After))
        {
            return;
        }
        if (node.SceneObject.IsDestroyed)
        {
            return;
        }

        if (mirror >= 0 && !additive && MirrorApplies(poses[mirror], before, t, w))
        {
            ref readonly var other = ref poses[mirror];
            var after = MirroredInX(other.After);
            if (!SameBits(before, after))
            {
                node.SetNormalizedLocalRotation(after);
            }

            pose.Rotation = MirroredInX(other.Rotation);
            pose.Time = t;
            pose.Sampled = true;
            pose.Before = before;
            pose.After = after;
            pose.Weight = w;
            pose.Additive = false;
            pose.Blended = true;
            return;
        }
        if (!sameTime)
        {
            pose.Rotation = track.SampleRotation(t);
            pose.Time = t;
            pose.Sampled = true;
        }
        var q = pose.Rotation;
        node.LocalRotation = additive
            ? before * Quaternion.Slerp(Quaternion.Identity, Quaternion.Inverse(track.FirstRotation) * q, w)
            : Quaternion.Slerp(before, q, w);
        pose.Before = before;
        pose.After = node.LocalRotation;
        pose.Weight = w;
        pose.Additive = additive;
        pose.Blended = true;
    }

    /// <summary>
    /// Whether the mirrored track's last blend, at this clip time and weight, started from the mirror of
    /// <paramref name="before"/>. Negating x commutes with every sum that blend takes except one that cancels to
    /// zero, which gives +0 either way: an x of zero in the clip's rotation or the result, and anything not finite, is
    /// worked out in full instead.
    /// </summary>
    private static bool MirrorApplies(in TrackPose other, Quaternion before, float t, float w) =>
        other.Sampled && other.Blended && !other.Additive && SameBits(other.Time, t) && SameBits(other.Weight, w) &&
        other.Rotation.X != 0f && other.After.X != 0f && IsFinite(other.Rotation) && IsFinite(other.After) &&
        SameBits(before, MirroredInX(other.Before));

    private static Quaternion MirroredInX(Quaternion q) => new(-q.X, q.Y, q.Z, q.W);

    private static bool IsFinite(Quaternion q) => float.IsFinite(q.X) && float.IsFinite(q.Y) && float.IsFinite(q.Z) && float.IsFinite(q.W);

    private static bool SameBits(float a, float b) => BitConverter.SingleToInt32Bits(a) == BitConverter.SingleToInt32Bits(b);

    private static bool SameBits(Quaternion a, Quaternion b) => a.AsVector128().AsInt32() == b.AsVector128().AsInt32();
}
