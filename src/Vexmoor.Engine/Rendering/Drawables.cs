namespace Vexmoor.Engine;

/// <summary>What hosts draw each frame.</summary>
public static class Drawables
{
    /// <summary>Every enabled component of the type on an active object, in creation order.</summary>
    public static void Collect<T>(List<T> into) where T : Component
    {
        into.Clear();
        // indexed loops: this runs several times a frame, and foreach over the read-only views boxes an enumerator
        var objects = EngineRuntime.World.Objects;
        for (int i = 0; i < objects.Count; i++)
        {
            var o = objects[i];
            if (o.IsDestroyed || !o.ActiveInHierarchy)
            {
                continue;
            }

            var components = o.Components;
            for (int j = 0; j < components.Count; j++)
            {
                var c = components[j];
                if (c is T t && c.Enabled && !c.IsDestroyed)
                {
                    into.Add(t);
                }
            }
        }
    }
}
