using System.Numerics;

namespace Vexmoor.Engine;

/// <summary>
/// A ribbon left behind by a moving object: after each frame's updates the object's position is recorded
/// when it has moved at least <see cref="MinVertexDistance"/>; points older than <see cref="Lifetime"/> seconds
/// drop off. Width and colour run from the newest point (start) to the oldest (end). Hosts draw it as a
/// camera-facing strip.
/// </summary>
public sealed class TrailRenderer : Component
{
    private Vector3[] _points = Array.Empty<Vector3>();
    private float[] _times = Array.Empty<float>();
    private int _head;      // index of the oldest point
    private int _count;
    private float _clock;

    public float Lifetime { get; set; } = 2f;
    /// <summary>Width in scene units at the object and at the oldest point.</summary>
    public float StartWidth { get; set; } = 0.1f;
    public float EndWidth { get; set; }
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);
    /// <summary>Scene units the object must move before a new point is recorded.</summary>
    public float MinVertexDistance { get; set; } = 0.3f;
    /// <summary>Points kept at most; the oldest goes first.</summary>
    public int MaxPoints { get; set; } = 48;
    public bool Additive { get; set; }
    /// <summary>False records no new points; the old ones still run out.</summary>
    public bool Emitting { get; set; } = true;
    /// <summary>Frozen: no ageing and no new points.</summary>
    public bool Paused { get; set; }
    /// <summary>False hides the ribbon.</summary>
    public bool Visible { get; set; } = true;

    public int PointCount => _count;

    /// <summary>The point at an index, 0 the oldest.</summary>
    public Vector3 PointAt(int index) => _points[(_head + index) % _points.Length];

    /// <summary>Age in seconds of the point at an index, 0 the oldest.</summary>
    public float AgeAt(int index) => _clock - _times[(_head + index) % _points.Length];

    public void Clear()
    {
        _count = 0;
        _head = 0;
    }

    protected override void OnCreate() => Allocate();

    private void Allocate()
    {
        int n = System.Math.Max(2, MaxPoints);
        _points = new Vector3[n];
        _times = new float[n];
        Clear();
    }

    protected override void OnLateUpdate() => Advance(Engine.Time.DeltaTime);

    /// <summary>Ages the points by <paramref name="dt"/> and records the object's position.</summary>
    public void Advance(float dt)
    {
        if (Paused) return;
        if (_points.Length != System.Math.Max(2, MaxPoints)) Allocate();
        _clock += System.Math.Max(0f, dt);
        while (_count > 0 && _clock - _times[_head] > Lifetime)
        {
            _head = (_head + 1) % _points.Length;
            _count--;
        }
        if (!Emitting) return;
        var position = Transform.Position;
        if (_count > 0)
        {
            int newest = (_head + _count - 1) % _points.Length;
            if (Vector3.DistanceSquared(_points[newest], position) < MinVertexDistance * MinVertexDistance) return;
        }
        if (_count == _points.Length)
        {
            _head = (_head + 1) % _points.Length;
            _count--;
        }
        int slot = (_head + _count) % _points.Length;
        _points[slot] = position;
        _times[slot] = _clock;
        _count++;
    }

    /// <summary>Every visible trail with two points or more on an active object, in creation order.</summary>
    public static void CollectVisible(List<TrailRenderer> into)
    {
        into.Clear();
        foreach (var o in EngineRuntime.World.Objects)
        {
            if (o.IsDestroyed || !o.ActiveInHierarchy) continue;
            foreach (var c in o.Components)
            {
                if (c is TrailRenderer t && t.Enabled && t.Visible && !t.IsDestroyed && t._count >= 2) into.Add(t);
            }
        }
    }
}
