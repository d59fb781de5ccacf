using System.Numerics;

namespace Vexmoor.Cockpit;

/// <summary>Deflection arithmetic of the floating touch stick.</summary>
public static class StickGeometry
{
    /// <summary>
    /// The deflection of a finger from a centre, each axis scaled and clamped to -1..1 (not yet
    /// limited to the unit circle).
    /// </summary>
    public static Vector2 AxisClamped(Vector2 finger, Vector2 centre, float pixelToUnit) =>
        Vector2.Clamp((finger - centre) * pixelToUnit, -Vector2.One, Vector2.One);

    /// <summary>The clamped deflection, normalised to length 1 when longer.</summary>
    public static Vector2 Deflection(Vector2 finger, Vector2 centre, float pixelToUnit)
    {
        var d = AxisClamped(finger, centre, pixelToUnit);
        float length = d.Length();
        return length > 1 ? d / length : d;
    }

    /// <summary>
    /// One step of the knob's return toward the centre at one deflection unit per second; gives
    /// false (and zero) when the knob comes to rest.
    /// </summary>
    public static bool ReturnStep(ref Vector2 offset, float dt)
    {
        float m = offset.Length();
        if (m < dt || m <= 0)
        {
            offset = Vector2.Zero;
            return false;
        }
        offset *= (m - dt) / m;
        return true;
    }
}
