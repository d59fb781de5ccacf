using Vexmoor.Math;

namespace Vexmoor.Catalogue;

/// <summary>
/// The attachment points the data sheet gives once for several MiG-15, MiG-17 and MiG-19 types, each written once here; every array
/// comes new from each call, so each record owns its own.
/// </summary>
internal static class MiG15MiG17AndMiG19Stations
{
    /// <summary>The gun positions of the MiG-17, MiG-17F and MiG-17PF.</summary>
    public static Vector3D[] GunPositionsOfMiG17() => [new(0.36, 4.41, -0.6), new(-0.34, 4.53, -0.52), new(-0.24, 4.22, -0.63)];

    /// <summary>The gun positions of the MiG-19 and MiG-19S.</summary>
    public static Vector3D[] GunPositionsOfMiG19() => [new(0.35, 4.6, -0.55), new(-1.6, 0.9, -0.2), new(1.6, 0.9, -0.2)];

    /// <summary>The gun positions of the MiG-19P and MiG-19P_57.</summary>
    public static Vector3D[] GunPositionsOfMiG19P() => [new(-1.6, 0.9, -0.2), new(1.6, 0.9, -0.2)];

    /// <summary>The wingtip position of the MiG-17, MiG-17F, MiG-17PF and MiG-17PFU.</summary>
    public static readonly Vector3D WingtipPositionOfMiG17 = new(4.799, -2.224, -0.275);

    /// <summary>The wingtip position of the MiG-19, MiG-19P, MiG-19P_57, MiG-19S and MiG-19PM.</summary>
    public static readonly Vector3D WingtipPositionOfMiG19 = new(4.5, -2.9, -0.15);

    /// <summary>The exhaust positions of the MiG-17, MiG-17F, MiG-17PF and MiG-17PFU.</summary>
    public static Vector3D[] ExhaustPositionsOfMiG17() => [new(0, -3.94, -0.17)];

    /// <summary>The exhaust positions of the MiG-19, MiG-19P, MiG-19P_57, MiG-19S and MiG-19PM.</summary>
    public static Vector3D[] ExhaustPositionsOfMiG19() => [new(-0.45, -5.6, -0.1), new(0.45, -5.6, -0.1)];
}
