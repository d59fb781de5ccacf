using Vexmoor.Math;

namespace Vexmoor.Catalogue;

/// <summary>
/// Where the MiG-29 types carry their stores, gun, exhausts, wingtips and decoy dispensers, as their models place
/// them. The wing pylons come in left-right pairs in array order, outboard first. Every call gives new arrays, so
/// each record owns its own.
/// </summary>
internal static class MiG29Stations
{
    /// <summary>
    /// The six wing pylons of the MiG-29 with the original wing: the outer, middle and inner pairs; the inner pair
    /// carries the radar missiles and hangs at <paramref name="innerPairZ"/>.
    /// </summary>
    public static Vector3D[] Six(double innerPairZ = -0.41) =>
        [.. Pair(4.31, -2.25, -0.27), .. Pair(3.51, -1.62, -0.33), .. Pair(2.68, -0.98, innerPairZ)];

    /// <summary>The eight wing pylons of the larger wing of the MiG-29K and MiG-35, outboard first.</summary>
    public static Vector3D[] Eight() =>
        [.. Pair(4.72, -2.42, -0.25), .. Pair(4.03, -1.98, -0.29), .. Pair(3.36, -1.52, -0.34), .. Pair(2.68, -0.98, -0.41)];

    /// <summary>The cannon's muzzle in the left wing root.</summary>
    public static Vector3D Gun() => new(-1.13, 4.47, 0.24);

    /// <summary>The two engine nozzles.</summary>
    public static Vector3D[] Exhausts() => Pair(0.96, -7.84, 0.06);

    /// <summary>The right wingtip of the original wing.</summary>
    public static Vector3D WingTip() => new(5.634, -3.482, -0.06);

    /// <summary>The right wingtip of the larger wing.</summary>
    public static Vector3D LargeWingTip() => new(5.96, -3.61, -0.05);

    /// <summary>The dispensers on the upper rear fuselage of the original MiG-29, firing upwards.</summary>
    public static Vector3D UpperDecoys() => new(0, -5.9, 0.52);

    /// <summary>The dispensers under the rear fuselage of the MiG-29K and MiG-35, firing downwards.</summary>
    public static Vector3D LowerDecoys() => new(1.02, -6.1, -0.48);

    private static Vector3D[] Pair(double x, double y, double z) => [new(-x, y, z), new(x, y, z)];

    /// <summary>The gun positions of the MiG-29A, MiG-29C, MiG-29SMT, MiG-29K and MiG-35.</summary>
    public static Vector3D[] GunPositions() => [MiG29Stations.Gun()];

    /// <summary>The decoy direction of the MiG-29A, MiG-29C and MiG-29SMT.</summary>
    public static readonly Vector3D DecoyDirectionOfMiG29A = new(2.59, 0, 9.66);

    /// <summary>The decoy direction of the MiG-29K and MiG-35.</summary>
    public static readonly Vector3D DecoyDirectionOfMiG29K = new(2.59, 0, -9.66);
}
