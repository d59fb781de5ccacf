using Vexmoor.Math;

namespace Vexmoor.Environment;

/// <summary>Standard gravity.</summary>
public static class Gravity
{
    /// <summary>m/s².</summary>
    public const double g = 9.80665;

    /// <summary>Gravity as a world vector (z up), m/s².</summary>
    public static readonly Vector3D vector = new(0.0, 0.0, -g);
}
