using System.Numerics;

namespace Vexmoor.Engine;

/// <summary>
/// Instances of one template used again instead of built and destroyed each time (gun rounds and the like). A taken
/// instance takes part in the loop as a new object would: from the next step on, after every component created
/// before it; its creation callbacks ran once, when it was first built. A returned instance goes inactive at once,
/// leaves the loop at the end of the frame and can be taken again from then on.
/// </summary>
public sealed class TemplatePool
{
    private readonly Template _template;
    private readonly Stack<SceneObject> _free = new();

    public TemplatePool(Template template) => _template = template;

    /// <summary>Instances built so far.</summary>
    public int Built { get; private set; }

    /// <summary>Instances out of the pool now (taken and not yet returned).</summary>
    public int InUse { get; private set; }

    /// <summary>A returned instance placed at the position and rotation, or a newly built one when none is free.</summary>
    public SceneObject Take(Vector3 position, Quaternion rotation)
    {
        while (_free.Count > 0)
        {
            var o = _free.Pop();
            if (o.IsDestroyed || o.IsDestroyPending)
            {
                continue;
            }

            o.Transform.Position = position;
            o.Transform.Rotation = rotation;
            o.SetActive(true);
            o.ParkedIn = null;
            o.World.Rejoin(o);
            InUse++;
            return o;
        }
        var built = _template.Instantiate(position, rotation);
        Built++;
        InUse++;
        return built;
    }

    /// <summary>Hands an instance back (once; a destroyed one is let go).</summary>
    public void Return(SceneObject o)
    {
        if (o.ParkedIn != null || o.IsDestroyed || o.IsDestroyPending)
        {
            return;
        }

        o.SetActive(false);
        o.ParkedIn = this;
        o.World.RequestPark(o);
        InUse--;
    }

    /// <summary>Called by the loop once the instance has left it.</summary>
    internal void Parked(SceneObject o) => _free.Push(o);
}
