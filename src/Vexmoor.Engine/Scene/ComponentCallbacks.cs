using System.Collections.Concurrent;
using System.Reflection;

namespace Vexmoor.Engine;

/// <summary>The per-frame callbacks a component type overrides; the loop calls a component only for those.</summary>
[Flags]
internal enum ComponentCallbacks
{
    None = 0,
    PhysicsStep = 1,
    Update = 2,
    LateUpdate = 4,
    Gui = 8,
}

/// <summary>Which callbacks each component type overrides, worked out once per type.</summary>
internal static class ComponentCallbackTable
{
    private static readonly ConcurrentDictionary<Type, ComponentCallbacks> Table = new();

    public static ComponentCallbacks For(Type type) => Table.GetOrAdd(type, Find);

    private static ComponentCallbacks Find(Type type)
    {
        var found = ComponentCallbacks.None;
        if (Overrides(type, "OnPhysicsStep"))
        {
            found |= ComponentCallbacks.PhysicsStep;
        }

        if (Overrides(type, "OnUpdate"))
        {
            found |= ComponentCallbacks.Update;
        }

        if (Overrides(type, "OnLateUpdate"))
        {
            found |= ComponentCallbacks.LateUpdate;
        }

        if (Overrides(type, "OnGui"))
        {
            found |= ComponentCallbacks.Gui;
        }

        return found;
    }

    /// <summary>True when a class between the type and <see cref="Component"/> overrides the parameterless callback.</summary>
    private static bool Overrides(Type type, string name)
    {
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, null, Type.EmptyTypes, null);
        return method != null && method.GetBaseDefinition().DeclaringType == typeof(Component) && method.DeclaringType != typeof(Component);
    }
}
