using System.Numerics;

namespace Vexmoor.Engine;

/// <summary>
/// A ribbon left behind by its moving object: a point each time the object has moved
/// <see cref="MinVertexDistance"/>, each point living <see cref="Lifetime"/> seconds of game time, drawn from
/// <see cref="StartWidth"/> and <see cref="StartColor"/> at the object to <see cref="EndWidth"/> and
/// <see cref="EndColor"/> at the oldest point. Disabling the component hides it; <see cref="Emitting"/> false
/// stops new points while the old ones fade.
/// </summary>
public sealed class TrailRenderer : Component
{
    private const int FirstCapacity = 64;

    // made when the first point is laid: a trail that never emits costs no array; its length is always a power of
    // two, so that a place in the ring wraps with a mask
    private TrailPoint[] _points = [];
    private int _first, _count;
    // the newest point's position and the oldest point's birth while there are points, so that a frame reads the
    // ring only when it lays or drops one
    private Vector3 _newestPosition;
    private double _oldestBornAt;

    /// <summary>Seconds a point lives.</summary>
    public float Lifetime { get; set; } = 2f;
    public float MinVertexDistance { get; set; } = 1f;
    public float StartWidth { get; set; } = 1f;
    public float EndWidth { get; set; }
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = new(1f, 1f, 1f, 0f);
    public bool Emitting { get; set; } = true;
    /// <summary>Frozen: the points keep their age and no new ones are laid.</summary>
    public bool Paused { get; set; }
    public Texture2D? Texture { get; set; }
    public bool Additive { get; set; }

    /// <summary>
    /// The widest the ribbon may look, as its width over its distance from the eye (about the angle it spans, in
    /// radians); 0 leaves the width alone. A ribbon passing close by the camera then stays a thin line instead of
    /// filling the view.
    /// </summary>
    public float MaxWidthPerDistance { get; set; }

    /// <summary>Points kept, oldest first (the object's own position is not among them).</summary>
    public int PointCount => _count;

    public TrailPoint GetPoint(int index)
    {
        if ((uint)index >= (uint)_count)
        {
            throw new ArgumentOutOfRangeException(nameof(index));
        }

        return _points[(_first + index) & (_points.Length - 1)];
    }

    /// <summary>0 for a point just laid, 1 for one at the end of its life.</summary>
    public float LifeOf(in TrailPoint p) => Lifetime > 0f ? System.Math.Clamp((float)(Time.GameTime - p.BornAt) / Lifetime, 0f, 1f) : 1f;

    public Color ColorAt(float life) => Color.Lerp(StartColor, EndColor, life);

    public float WidthAt(float life) => StartWidth + (EndWidth - StartWidth) * System.Math.Clamp(life, 0f, 1f);

    /// <summary>The width drawn at a life seen from <paramref name="distance"/> away, held to <see cref="MaxWidthPerDistance"/>.</summary>
    public float WidthSeenFrom(float life, float distance)
    {
        float width = WidthAt(life);
        return MaxWidthPerDistance > 0f ? System.Math.Min(width, MaxWidthPerDistance * distance) : width;
    }

    /// <summary>Drops every point.</summary>
    public void Clear()
    {
        _first = 0;
        _count = 0;
    }

    protected override void OnStart() => Add(Transform.Position);

    // after the frame's movement
    protected override void OnLateUpdate()
    {
        if (Paused)
        {
            Hold(Time.DeltaTime);
            return;
        }
        Expire();
        if (!Emitting)
        {
            return;
        }

        var here = Transform.Position;
        if (_count == 0 || Vector3.Distance(_newestPosition, here) >= MinVertexDistance)
        {
            Add(here);
        }
    }

    /// <summary>Moves every point's birth later by <paramref name="dt"/>, so the pause does not age it.</summary>
    private void Hold(float dt)
    {
        for (int i = 0; i < _count; i++)
        {
            int k = (_first + i) & (_points.Length - 1);
            _points[k] = _points[k] with { BornAt = _points[k].BornAt + dt };
        }
        if (_count > 0)
        {
            _oldestBornAt = _points[_first].BornAt;
        }
    }

    private void Expire()
    {
        double now = Time.GameTime;
        while (_count > 0 && now - _oldestBornAt >= Lifetime)
        {
            _first = (_first + 1) & (_points.Length - 1);
            _count--;
            if (_count > 0)
            {
                _oldestBornAt = _points[_first].BornAt;
            }
        }
    }

    private void Add(Vector3 position)
    {
        if (_count == _points.Length)
        {
            var bigger = new TrailPoint[System.Math.Max(FirstCapacity, _points.Length * 2)];
            for (int i = 0; i < _count; i++)
            {
                bigger[i] = GetPoint(i);
            }

            _points = bigger;
            _first = 0;
        }
        double now = Time.GameTime;
        _points[(_first + _count) & (_points.Length - 1)] = new TrailPoint(position, now);
        if (_count == 0)
        {
            _oldestBornAt = now;
        }

        _count++;
        _newestPosition = position;
    }
}

/// <summary>A point of a trail: where it was laid and when (game time).</summary>
public readonly record struct TrailPoint(Vector3 Position, double BornAt);
