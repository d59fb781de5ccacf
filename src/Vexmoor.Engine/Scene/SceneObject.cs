using System.Numerics;

namespace Vexmoor.Engine;

/// <summary>
/// A node of the scene: a name, a tag, an active flag, a transform and components.
/// A new object joins the running scene at once; its components get their creation callback when added
/// (or, inside a scene build or template instantiation, when that build finishes).
/// </summary>
public sealed class SceneObject
{
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;
    private bool _activeInHierarchy = true;

    public SceneObject(string name = "Object")
    {
        Name = name;
        Transform = new Transform(this);
        World = EngineRuntime.World;
        World.AddObject(this);
    }

    public SceneObject(string name, Transform? parent) : this(name)
    {
        if (parent != null)
        {
            Transform.SetParent(parent, false);
        }
    }

    internal World World { get; }

    /// <summary>The pool the object was returned to, until it is taken again.</summary>
    internal TemplatePool? ParkedIn { get; set; }
    internal long Sequence { get; set; }

    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";
    public Transform Transform { get; }
    public IReadOnlyList<Component> Components => _components;

    /// <summary>True once the object was destroyed (at the end of the frame it was asked for).</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>True from the destroy request until the end of the frame.</summary>
    public bool IsDestroyPending { get; internal set; }

    /// <summary>Kept when the next scene is loaded (only on objects at the root of the scene).</summary>
    public bool KeptAcrossScenes { get; internal set; }

    public bool ActiveSelf => _activeSelf;

    /// <summary>Active itself and every ancestor active (kept current as flags and parents change).</summary>
    public bool ActiveInHierarchy => _activeInHierarchy;

    public void SetActive(bool active)
    {
        if (_activeSelf == active)
        {
            return;
        }

        _activeSelf = active;
        RefreshActiveInHierarchy();
    }

    /// <summary>Works the active state out again from the parent's, for this object and its descendants.</summary>
    internal void RefreshActiveInHierarchy()
    {
        var parent = Transform.Parent;
        bool active = _activeSelf && (parent == null || parent.SceneObject._activeInHierarchy);
        if (active == _activeInHierarchy)
        {
            return;
        }

        _activeInHierarchy = active;
        foreach (var c in _components)
        {
            c.ObjectActiveChanged(active);
        }

        for (int i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).SceneObject.RefreshActiveInHierarchy();
        }
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>Adds a component, runs <paramref name="init"/> on it, then its creation callback.</summary>
    public T AddComponent<T>(Action<T> init) where T : Component, new()
    {
        var c = new T();
        Attach(c);
        init(c);
        World.ComponentCreated(c);
        return c;
    }

    /// <summary>Adds an already constructed component.</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        Attach(component);
        World.ComponentCreated(component);
        return component;
    }

    private void Attach(Component c)
    {
        if (c.SceneObjectOrNull != null)
        {
            throw new InvalidOperationException("The component already belongs to an object.");
        }

        if (IsDestroyed)
        {
            throw new InvalidOperationException("The object was destroyed.");
        }

        c.Bind(this);
        _components.Add(c);
    }

    internal void RemoveComponent(Component c) => _components.Remove(c);

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
        {
            if (c is T t && !c.IsDestroyed)
            {
                return t;
            }
        }
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        var c = GetComponent<T>();
        component = c!;
        return c != null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in _components)
        {
            if (c is T t && !c.IsDestroyed)
            {
                list.Add(t);
            }
        }
        return list;
    }

    /// <summary>The first component of the type on this object or any descendant, depth first.</summary>
    public T? GetComponentInChildren<T>() where T : class
    {
        var own = GetComponent<T>();
        if (own != null)
        {
            return own;
        }

        foreach (var child in Transform.Children)
        {
            var found = child.SceneObject.GetComponentInChildren<T>();
            if (found != null)
            {
                return found;
            }
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>() where T : class
    {
        var list = new List<T>();
        Collect(this, list);
        return list;

        static void Collect(SceneObject o, List<T> into)
        {
            into.AddRange(o.GetComponents<T>());
            foreach (var child in o.Transform.Children)
            {
                Collect(child.SceneObject, into);
            }
        }
    }

    public bool CompareTag(string tag) => Tag == tag;

    public override string ToString() => Name;

    // ---- scene-wide operations ----

    /// <summary>The first live, active object with that name, or null.</summary>
    public static SceneObject? Find(string name) => EngineRuntime.World.Find(name);

    /// <summary>The first live, active object with that tag, or null.</summary>
    public static SceneObject? FindWithTag(string tag) => EngineRuntime.World.FindWithTag(tag);

    /// <summary>Every live, active object with that tag.</summary>
    public static List<SceneObject> FindAllWithTag(string tag) => EngineRuntime.World.FindAllWithTag(tag);

    /// <summary>The first live component of the type on an active object, or null.</summary>
    public static T? FindComponent<T>() where T : class => EngineRuntime.World.FindComponent<T>();

    /// <summary>Every live component of the type on active objects, in creation order.</summary>
    public static List<T> FindComponents<T>() where T : class => EngineRuntime.World.FindComponents<T>();

    /// <summary>Destroys the object, its components and its descendants at the end of the frame.</summary>
    public static void Destroy(SceneObject? obj)
    {
        if (obj == null || obj.IsDestroyed || obj.IsDestroyPending)
        {
            return;
        }

        obj.World.RequestDestroy(obj);
    }

    /// <summary>Keeps the object (and its descendants) when a scene is loaded. It is moved to the scene root.</summary>
    public static void KeepAcrossScenes(SceneObject obj)
    {
        obj.Transform.SetParent(null);
        obj.KeptAcrossScenes = true;
    }

    /// <summary>Builds a template at a position and rotation in the scene frame.</summary>
    public static SceneObject Instantiate(Template template, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        template.Instantiate(position, rotation, parent);
}
