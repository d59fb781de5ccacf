using System.Numerics;

namespace Vexmoor.Engine;

/// <summary>
/// Position, rotation and scale of a scene object, relative to its parent (local) and in the scene frame (world).
/// The scene frame: x right, y up, z forward.
/// </summary>
public sealed class Transform
{
    private readonly List<Transform> _children = new();
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    // the stamp of the last change, given when first asked for; 0 while a change has not been stamped yet
    private long _changeStamp;

    // each stamp given is the next, so a change stamped later always has a larger one
    private static long s_lastChangeStamp;

    internal Transform(SceneObject owner) => SceneObject = owner;

    public SceneObject SceneObject { get; }
    public string Name => SceneObject.Name;
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => _children;
    public int ChildCount => _children.Count;
    public Transform GetChild(int index) => _children[index];

    public Transform Root
    {
        get
        {
            var t = this;
            while (t.Parent != null)
            {
                t = t.Parent;
            }

            return t;
        }
    }

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            Changed();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = Normalized(value);
            Changed();
        }
    }

    /// <summary>Sets a rotation that the <see cref="LocalRotation"/> setter gave before, as it is (it is normalized already).</summary>
    internal void SetNormalizedLocalRotation(Quaternion normalized)
    {
        _localRotation = normalized;
        Changed();
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            Changed();
        }
    }

    /// <summary>Position in the scene frame.</summary>
    public Vector3 Position
    {
        get => Parent == null ? _localPosition : Parent.TransformPoint(_localPosition);
        set
        {
            _localPosition = Parent == null ? value : Parent.InverseTransformPoint(value);
            Changed();
        }
    }

    /// <summary>Rotation in the scene frame.</summary>
    public Quaternion Rotation
    {
        get => Parent == null ? _localRotation : Quaternion.Normalize(Parent.Rotation * _localRotation);
        set
        {
            _localRotation = Parent == null ? Normalized(value) : Normalized(Quaternion.Inverse(Parent.Rotation) * value);
            Changed();
        }
    }

    /// <summary>
    /// Grows whenever this transform or an ancestor changes (values or parent): what was worked out from the
    /// scene placement at one stamp still holds while the stamp stays the same.
    /// </summary>
    internal long WorldChangeStamp
    {
        get
        {
            long stamp = OwnChangeStamp();
            for (var p = Parent; p != null; p = p.Parent)
            {
                stamp = System.Math.Max(stamp, p.OwnChangeStamp());
            }

            return stamp;
        }
    }

    // a change is only marked: the shared counter is touched when someone asks, not on every write
    private void Changed() => _changeStamp = 0;

    private long OwnChangeStamp()
    {
        if (_changeStamp == 0)
        {
            _changeStamp = System.Threading.Interlocked.Increment(ref s_lastChangeStamp);
        }

        return _changeStamp;
    }

    /// <summary>The product of the scales down the hierarchy (ignores any skew a rotated parent would give).</summary>
    public Vector3 LossyScale => Parent == null ? _localScale : Parent.LossyScale * _localScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    /// <summary>Local-to-scene matrix (row vectors: p' = p * M).</summary>
    public Matrix4x4 LocalToWorld
    {
        get
        {
            var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation) *
                        Matrix4x4.CreateTranslation(_localPosition);
            return Parent == null ? local : local * Parent.LocalToWorld;
        }
    }

    public Vector3 TransformPoint(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 worldPoint) =>
        Matrix4x4.Invert(LocalToWorld, out var inv) ? Vector3.Transform(worldPoint, inv) : worldPoint - Position;

    public Vector3 TransformDirection(Vector3 localDirection) => Vector3.Transform(localDirection, Rotation);

    public Vector3 InverseTransformDirection(Vector3 worldDirection) =>
        Vector3.Transform(worldDirection, Quaternion.Inverse(Rotation));

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Turns the object so that its forward axis points at <paramref name="target"/>.</summary>
    public void LookAt(Vector3 target, Vector3 up) => Rotation = Rotations.LookRotation(target - Position, up);

    public void LookAt(Vector3 target) => LookAt(target, Vector3.UnitY);

    /// <summary>Moves the object by a vector in the scene frame.</summary>
    public void Translate(Vector3 worldOffset) => Position += worldOffset;

    /// <summary>Turns the object by a rotation expressed in its own axes.</summary>
    public void RotateLocal(Quaternion delta) => LocalRotation = _localRotation * delta;

    /// <summary>
    /// Attaches to a new parent (null: the scene root). With <paramref name="keepWorld"/> the object stays where it is
    /// in the scene; otherwise its local values are kept.
    /// </summary>
    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        if (parent == Parent)
        {
            return;
        }

        for (var p = parent; p != null; p = p.Parent)
        {
            if (p == this)
            {
                throw new InvalidOperationException("An object cannot become a descendant of itself.");
            }
        }
        var pos = Position;
        var rot = Rotation;
        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        Changed();
        if (keepWorld)
        {
            Position = pos;
            Rotation = rot;
        }
        SceneObject.RefreshActiveInHierarchy();
    }

    /// <summary>
    /// The child of that name: a path of direct children ("a/b") is looked up first, then every descendant
    /// depth first. Null when no node has the name.
    /// </summary>
    public Transform? FindChild(string name)
    {
        var direct = FindPath(name);
        return direct ?? FindDepthFirst(name);
    }

    /// <summary>A direct child, or a path of direct children separated by '/'.</summary>
    public Transform? FindPath(string path)
    {
        var t = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var c in t._children)
            {
                if (c.Name == part)
                {
                    next = c;
                    break;
                }
            }
            if (next == null)
            {
                return null;
            }

            t = next;
        }
        return t;
    }

    private Transform? FindDepthFirst(string name)
    {
        foreach (var c in _children)
        {
            if (c.Name == name)
            {
                return c;
            }

            var found = c.FindDepthFirst(name);
            if (found != null)
            {
                return found;
            }
        }
        return null;
    }

    public bool IsChildOf(Transform other)
    {
        for (var p = this; p != null; p = p.Parent)
        {
            if (p == other)
            {
                return true;
            }
        }
        return false;
    }

    internal void DetachForDestroy()
    {
        Parent?._children.Remove(this);
        Parent = null;
        Changed();
        SceneObject.RefreshActiveInHierarchy();
    }

    private static Quaternion Normalized(Quaternion q) =>
        q.LengthSquared() < 1e-12f ? Quaternion.Identity : Quaternion.Normalize(q);
}
