using Vexmoor.Math;

namespace Vexmoor.Catalogue;

/// <summary>
/// The attachment points the data sheet gives once for several Freedom Fighter and Tiger II types, each written once here; every array
/// comes new from each call, so each record owns its own.
/// </summary>
internal static class FreedomFighterAndTigerIIStations
{
    /// <summary>The hardpoints of the F-5A, F-5C, CF-5A, NF-5A and NF-5A_78.</summary>
    public static Vector3D[] Hardpoints() => [new(-4.076, -0.961, -0.213), new(4.076, -0.961, -0.213)];

    /// <summary>The hardpoint angles of the F-5A, F-5C, CF-5A, NF-5A, NF-5A_78 and F-5E.</summary>
    public static Angles3D[] HardpointAngles() => [new(0, -1, 90), new(0, -1, -90)];

    /// <summary>The gun positions of the F-5A, F-5C, CF-5A, NF-5A and NF-5A_78.</summary>
    public static Vector3D[] GunPositions() => [new(-0.28, 6.16, 0.19), new(0.28, 6.16, 0.19)];

    /// <summary>The wingtip position of the F-5A, F-5C, CF-5A, NF-5A and NF-5A_78.</summary>
    public static readonly Vector3D WingtipPositionOfF5A = new(3.9, -1.749, -0.216);

    /// <summary>The wingtip position of the F-5E and F-5EM.</summary>
    public static readonly Vector3D WingtipPositionOfF5E = new(4.034, -1.784, -0.22);

    /// <summary>The exhaust positions of the F-5A, F-5C, CF-5A, NF-5A and NF-5A_78.</summary>
    public static Vector3D[] ExhaustPositionsOfF5A() => [new(-0.28, -6.176, 0.227), new(0.28, -6.176, 0.227)];

    /// <summary>The exhaust positions of the F-5E and F-5EM.</summary>
    public static Vector3D[] ExhaustPositionsOfF5E() => [new(-0.33, -6.3, 0.23), new(0.33, -6.3, 0.23)];

    /// <summary>The decoy dispenser position of the F-5E and F-5EM.</summary>
    public static readonly Vector3D DecoyPosition = new(-0.48, -1.8, -0.53);
}
