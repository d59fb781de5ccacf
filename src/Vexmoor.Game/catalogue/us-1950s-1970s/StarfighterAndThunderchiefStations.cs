using Vexmoor.Math;

namespace Vexmoor.Catalogue;

/// <summary>
/// The attachment points the data sheet gives once for several Starfighter and Thunderchief types, each written once here; every array
/// comes new from each call, so each record owns its own.
/// </summary>
internal static class StarfighterAndThunderchiefStations
{
    /// <summary>The hardpoints of the F-104A and F-104C.</summary>
    public static Vector3D[] Hardpoints() => [new(-3.51, -1.18, -0.51), new(3.51, -1.18, -0.51)];

    /// <summary>The hardpoint angles of the F-104A and F-104C.</summary>
    public static Angles3D[] HardpointAngles() => [new(0, 0, 90), new(0, 0, -90)];

    /// <summary>The gun positions of the F-104A, F-104C, F-104C_61, F-104C_66, CF-104_72, CF-104_76 and F-104G.</summary>
    public static Vector3D[] GunPositionsOfF104A() => [new(-0.53, 5.35, -0.57)];

    /// <summary>The gun positions of the F-105D and F-105D_66.</summary>
    public static Vector3D[] GunPositionsOfF105D() => [new(-0.4, 6.6, -0.25)];

    /// <summary>The wingtip position of the F-104A, F-104C, F-104C_61, F-104C_66, CF-104, CF-104_72, CF-104_76, F-104G and F-104S.</summary>
    public static readonly Vector3D WingtipPositionOfF104A = new(3.328, -2.346, -0.496);

    /// <summary>The wingtip position of the F-105D and F-105D_66.</summary>
    public static readonly Vector3D WingtipPositionOfF105D = new(5.25, -4.9, -0.5);

    /// <summary>The exhaust positions of the F-104A, F-104C, F-104C_61, F-104C_66, CF-104, CF-104_72, CF-104_76, F-104G and F-104S.</summary>
    public static Vector3D[] ExhaustPositionsOfF104A() => [new(0, -6.19, 0.33)];

    /// <summary>The exhaust positions of the F-105D and F-105D_66.</summary>
    public static Vector3D[] ExhaustPositionsOfF105D() => [new(0, -9.15, 0.12)];
}
