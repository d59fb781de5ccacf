using Vexmoor.Math;

namespace Vexmoor.Catalogue;

/// <summary>
/// The Hornet's four hardpoint layouts, left-right pairs in array order: the wingtip rails first, then the wing
/// pylons, the fuselage stations last. Every call gives new arrays, so each record owns its own.
/// Angles are written as the <see cref="Angles3D"/> constructor takes them: (yaw, pitch, roll).
/// </summary>
internal static class HornetStations
{
    /// <summary>The F/A-18A and F/A-18C: the wingtip pair, one wing pair, the fuselage pair.</summary>
    public static Vector3D[] SixPositions() => [.. Tips(), .. Pair(3.423, 0.459, -0.776), .. Pair(1.26, -0.802, -0.759)];

    public static Angles3D[] SixAngles() => [.. TipAngles(), .. PylonAngles(), .. FuselageAngles()];

    /// <summary>The Hornets of 1992 and 1994: the same stations, the wing pair 0.017 m and the fuselage pair 0.008 m higher.</summary>
    public static Vector3D[] Six92Positions() => [.. Tips(), .. InnerPylons(), .. Fuselage92()];

    public static Angles3D[] Six92Angles() => SixAngles();

    /// <summary>
    /// Six AMRAAMs: the wingtip pair, the outboard and the inboard wing pylons (the inboard ones those of the 1992
    /// layout), the fuselage pair of 1992.
    /// </summary>
    public static Vector3D[] EightPositions() => [.. Tips(), .. OuterPylons(), .. InnerPylons(), .. Fuselage92()];

    public static Angles3D[] EightAngles() => [.. TipAngles(), .. PylonAngles(), .. PylonAngles(), .. FuselageAngles()];

    /// <summary>
    /// Ten AMRAAMs: the eight-station layout with a second rail on each wing pylon, 0.34 m inboard of the first
    /// and canted inwards, inserted before the fuselage pair.
    /// </summary>
    public static Vector3D[] TwelvePositions() =>
    [
        .. Tips(), .. OuterPylons(), .. InnerPylons(), .. Pair(4.38, -0.18, -0.65), .. Pair(3.083, 0.459, -0.709), .. Fuselage92(),
    ];

    public static Angles3D[] TwelveAngles() =>
    [
        .. TipAngles(), .. PylonAngles(), .. PylonAngles(), .. CantedRailAngles(), .. CantedRailAngles(), .. FuselageAngles(),
    ];

    private static Vector3D[] Tips() => Pair(6.086, -0.991, -0.026);

    private static Vector3D[] OuterPylons() => Pair(4.72, -0.18, -0.7);

    private static Vector3D[] InnerPylons() => Pair(3.423, 0.459, -0.759);

    private static Vector3D[] Fuselage92() => Pair(1.26, -0.802, -0.751);

    /// <summary>The left station at −x, then its mirror on the right.</summary>
    private static Vector3D[] Pair(double x, double y, double z) => [new(-x, y, z), new(x, y, z)];

    private static Angles3D[] TipAngles() => [new(0, -4.5, 90), new(0, -4.5, -90)];

    private static Angles3D[] PylonAngles() => [new(0, -2.5, 0), new(0, -2.5, 0)];

    private static Angles3D[] CantedRailAngles() => [new(0, -2.5, 45), new(0, -2.5, -45)];

    private static Angles3D[] FuselageAngles() => [new(0, -1, 53), new(0, -1, -53)];

    /// <summary>The gun positions of the F-18A, F-18C and F-18C_92.</summary>
    public static Vector3D[] GunPositions() => [new(0, 8.653, 0.378)];

    /// <summary>The decoy dispenser position of the F-18A, F-18C and F-18C_92.</summary>
    public static readonly Vector3D DecoyPosition = new(1.01, 0.29, -0.77);

    /// <summary>The decoy direction of the F-18A, F-18C and F-18C_92.</summary>
    public static readonly Vector3D DecoyDirection = new(2.59, 0, -9.66);

    /// <summary>The wingtip position of the F-18A, F-18C and F-18C_92.</summary>
    public static readonly Vector3D WingtipPosition = new(5.882, -2.009, 0.053);

    /// <summary>The exhaust positions of the F-18A, F-18C and F-18C_92.</summary>
    public static Vector3D[] ExhaustPositions() => [new(-0.509, -6.045, 0), new(0.509, -6.045, 0)];
}
