using Vexmoor.Math;

namespace Vexmoor.Catalogue;

/// <summary>
/// The attachment points the data sheet gives once for several MiG-21 types, each written once here; every array
/// comes new from each call, so each record owns its own.
/// </summary>
internal static class MiG21Stations
{
    /// <summary>The wingtip position of the MiG-21F_B, MiG-21F, MiG-21PF, MiG-21PFM, MiG-21S, MiG-21M, MiG-21SM, MiG-21MF and MiG-21bis.</summary>
    public static readonly Vector3D WingtipPosition = new(3.627, -3.028, -0.193);

    /// <summary>The exhaust positions of the MiG-21F_B, MiG-21F, MiG-21PF, MiG-21PFM, MiG-21S, MiG-21M, MiG-21SM, MiG-21MF and MiG-21bis.</summary>
    public static Vector3D[] ExhaustPositions() => [new(0, -6, 0)];

    /// <summary>The hardpoints of the MiG-21F, MiG-21PF and MiG-21PFM.</summary>
    public static Vector3D[] HardpointsOfMiG21F() => [new(-2.103, -0.493, -0.667), new(2.103, -0.493, -0.667)];

    /// <summary>The hardpoints of the MiG-21S and MiG-21SM.</summary>
    public static Vector3D[] HardpointsOfMiG21S() => [new(-2.103, -0.493, -0.667), new(2.103, -0.493, -0.667), new(-2.675, -1.333, -0.542), new(2.675, -1.333, -0.542)];

    /// <summary>The hardpoints of the MiG-21M and MiG-21MF.</summary>
    public static Vector3D[] HardpointsOfMiG21M() => [new(-2.675, -1.333, -0.542), new(2.675, -1.333, -0.542), new(-2.103, -0.493, -0.667), new(2.103, -0.493, -0.667)];

    /// <summary>The gun positions of the MiG-21PFM, MiG-21S, MiG-21M, MiG-21SM, MiG-21MF and MiG-21bis.</summary>
    public static Vector3D[] GunPositions() => [new(0, 2.34, -0.64)];
}
