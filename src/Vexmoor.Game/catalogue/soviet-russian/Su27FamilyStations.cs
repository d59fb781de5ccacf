using Vexmoor.Math;

namespace Vexmoor.Catalogue;

/// <summary>
/// What every Flanker shares: the gun (but the Su-34's), the two exhausts, the wingtip point and the usual decoy
/// direction, and the hardpoint layouts. Every layout runs from the wingtips inwards in left-right pairs and ends with a
/// rear and a front station on the centreline; the four short-range missiles take the first two pairs, the radar
/// missiles the rest. Every call gives new arrays, so each record owns its own. Angles are written as the
/// <see cref="Angles3D"/> constructor takes them: (yaw, pitch, roll).
/// </summary>
internal static class Su27FamilyStations
{
    /// <summary>The muzzle of the GSh-301 in the right wing root, on every type but the Su-34.</summary>
    public static readonly Vector3D Gun = new(1.013, 3.78, 0.593);

    public static readonly Vector3D Wingtip = new(7.314, -6.03, 0.418);

    /// <summary>Decoys leave upwards and to the side (the finishing step scales the direction to 10 m).</summary>
    public static readonly Vector3D DecoysUpAndAside = new(2.59, 0, 9.66);

    public static Vector3D[] Exhausts() => [new(-1.16, -8.096, 0.049), new(1.16, -8.096, 0.049)];

    /// <summary>The Su-27 and Su-30: the wingtip rails, two wing pairs, the intake pair and the two centreline stations.</summary>
    public static Vector3D[] TenPositions() => [.. Tips(), .. OuterWing(), .. MiddleWing(), .. Intakes(), .. Centreline()];

    /// <summary>
    /// The twelve stations of the later Flankers, the naval pair and the Su-34 (one wing, their angles differ): the
    /// ten-station layout with a third wing pair inboard of the middle one, on the line of the wing pylons towards the
    /// intake pylons.
    /// </summary>
    public static Vector3D[] TwelvePositions() =>
        [.. Tips(), .. OuterWing(), .. MiddleWing(), .. Pair(3.21, -1.62, -0.31), .. Intakes(), .. Centreline()];

    /// <summary>Level wingtip rails, the outer wing pair 1 degree and the rest 2 degrees nose down.</summary>
    public static Angles3D[] TenAngles() => [.. Pitched(0, 2), .. Pitched(-1, 2), .. Pitched(-2, 6)];

    /// <summary>The Su-27SM3, Su-30M2, Su-30SM and Su-35: the wingtip rails 1 degree nose down, the wing pylons level, the intake pair 1 and the centreline 2 degrees down.</summary>
    public static Angles3D[] TwelveAngles() => [.. Pitched(-1, 2), .. Pitched(0, 6), .. Pitched(-1, 2), .. Pitched(-2, 2)];

    /// <summary>The naval pair: those of the ten-station layout with the third wing pair, the intake pair yawed 1 degree each way.</summary>
    public static Angles3D[] NavalAngles() =>
        [.. Pitched(0, 2), .. Pitched(-1, 2), .. Pitched(-2, 4), new(1, -2, 0), new(-1, -2, 0), .. Pitched(-2, 2)];

    /// <summary>The Su-34: the wingtip rails 1 degree nose down, every other station level.</summary>
    public static Angles3D[] StrikeAngles() => [.. Pitched(-1, 2), .. Pitched(0, 10)];

    /// <summary>Rail launch from the first <paramref name="rails"/> stations; the missiles on the others are pushed off.</summary>
    public static bool[] RailLaunch(int rails, int stations) => [.. Enumerable.Range(0, stations).Select(k => k < rails)];

    private static Vector3D[] Tips() => Pair(7.254, -3.591, 0.207);

    private static Vector3D[] OuterWing() => Pair(6.11, -3.862, 0.008);

    private static Vector3D[] MiddleWing() => Pair(4.56, -2.211, -0.193);

    private static Vector3D[] Intakes() => Pair(1.098, -0.761, -1.147);

    private static Vector3D[] Centreline() => [new(0, -4.681, -0.265), new(0, 0.513, -0.182)];

    /// <summary>The left station at −x, then its mirror on the right.</summary>
    private static Vector3D[] Pair(double x, double y, double z) => [new(-x, y, z), new(x, y, z)];

    private static Angles3D[] Pitched(double pitch, int count) => [.. Enumerable.Repeat(new Angles3D(0, pitch, 0), count)];

    /// <summary>The gun positions of the Su-27, Su-27SM3, Su-30, Su-30M2, Su-30SM, Su-33 and Su-35.</summary>
    public static Vector3D[] GunPositions() => [Su27FamilyStations.Gun];

    /// <summary>The decoy dispenser position of the Su-27, Su-27SM3, Su-30, Su-30M2 and Su-30SM.</summary>
    public static readonly Vector3D DecoyPosition = new(0.37, -7.82, 0.41);
}
