using System.Numerics;

namespace Vexmoor.Engine;

/// <summary>
/// A recipe for a scene object: a builder that fills a fresh root object with children and components.
/// Instantiating runs the builder inside one creation batch, so every component's creation callback runs after
/// the whole object is built and its fields are set.
/// </summary>
public sealed class Template
{
    private readonly Action<SceneObject> _build;

    public Template(string name, Action<SceneObject> build)
    {
        Name = name;
        _build = build;
    }

    public string Name { get; }

    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var world = EngineRuntime.World;
        world.BeginCreationBatch();
        try
        {
            var root = new SceneObject(Name);
            _build(root);
            if (parent != null)
            {
                root.Transform.SetParent(parent, false);
            }

            root.Transform.Position = position;
            root.Transform.Rotation = rotation;
            return root;
        }
        finally
        {
            world.EndCreationBatch();
        }
    }

    public SceneObject Instantiate() => Instantiate(Vector3.Zero, Quaternion.Identity);
}
