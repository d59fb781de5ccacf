using Vexmoor.Math;

namespace Vexmoor.Catalogue;

/// <summary>
/// The attachment points the data sheet gives once for several Crusader, Cougar and Tiger types, each written once here; every array
/// comes new from each call, so each record owns its own.
/// </summary>
internal static class CrusaderCougarAndTigerStations
{
    /// <summary>The hardpoints of the F-8A, F-8B and F-8C.</summary>
    public static Vector3D[] Hardpoints() => [new(-1.06, 2.19, 0.05), new(1.06, 2.19, 0.05)];

    /// <summary>The hardpoint angles of the F-8A, F-8B and F-8C.</summary>
    public static Angles3D[] HardpointAnglesOfF8A() => [new(0, 0, 90), new(0, 0, -90)];

    /// <summary>The hardpoint angles of the F-8D, F-8E, F-8H, F-8J, F-8J_69 and F-8H_69.</summary>
    public static Angles3D[] HardpointAnglesOfF8D() => [new(0, 0, 60), new(0, 0, -60), new(0, 0, 120), new(0, 0, -120)];

    /// <summary>The wingtip position of the F-8A, F-8B, F-8C, F-8D, F-8E, F-8H, F-8J, F-8J_69 and F-8H_69.</summary>
    public static readonly Vector3D WingtipPosition = new(5.479, -4.983, 0.314);

    /// <summary>The exhaust positions of the F-8A, F-8B, F-8C, F-8D, F-8E, F-8H, F-8J, F-8J_69 and F-8H_69.</summary>
    public static Vector3D[] ExhaustPositions() => [new(0, -7.98, 0.09)];

    /// <summary>The decoy dispenser position of the F-8H, F-8J, F-8J_69 and F-8H_69.</summary>
    public static readonly Vector3D DecoyPosition = new(0, -3.21, -0.88);
}
