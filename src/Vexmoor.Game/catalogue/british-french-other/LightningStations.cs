using Vexmoor.Math;

namespace Vexmoor.Catalogue;

/// <summary>
/// The attachment points the data sheet gives once for several Lightning types, each written once here; every array
/// comes new from each call, so each record owns its own.
/// </summary>
internal static class LightningStations
{
    /// <summary>The hardpoints of the Lightning1, Lightning1A, Lightning2, Lightning2A, Lightning3 and Lightning6.</summary>
    public static Vector3D[] Hardpoints() => [new(-1.01, 2.42, -0.75), new(1.01, 2.42, -0.75)];

    /// <summary>The hardpoint angles of the Lightning1, Lightning1A, Lightning2, Lightning2A, Lightning3 and Lightning6.</summary>
    public static Angles3D[] HardpointAngles() => [new(0, 0, 90), new(0, 0, -90)];

    /// <summary>The gun positions of the Lightning1, Lightning1A, Lightning2 and Lightning2A.</summary>
    public static Vector3D[] GunPositions() => [new(-0.46, 5.54, 0.47), new(0.46, 5.54, 0.47)];

    /// <summary>The wingtip position of the Lightning1, Lightning1A, Lightning2 and Lightning3.</summary>
    public static readonly Vector3D WingtipPositionOfLightning1 = new(5.307, -4.672, -0.343);

    /// <summary>The wingtip position of the Lightning2A and Lightning6.</summary>
    public static readonly Vector3D WingtipPositionOfLightning2A = new(5.307, -4.636, -0.343);

    /// <summary>The exhaust positions of the Lightning1, Lightning1A, Lightning2, Lightning2A, Lightning3 and Lightning6.</summary>
    public static Vector3D[] ExhaustPositions() => [new(0, -7.56, 0.44), new(0, -7.56, -0.45)];
}
