namespace Vexmoor.Engine;

/// <summary>What hosts draw each frame.</summary>
public static class Drawables
{
    /// <summary>Every enabled component of the type on an active object, in creation order.</summary>
    public static void Collect<T>(List<T> into) where T : Component
    {
        into.Clear();
        foreach (var o in EngineRuntime.World.Objects)
        {
            if (o.IsDestroyed || !o.ActiveInHierarchy) continue;
            foreach (var c in o.Components)
            {
                if (c is T t && c.Enabled && !c.IsDestroyed) into.Add(t);
            }
        }
    }
}
