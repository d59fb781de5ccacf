using Vexmoor.Math;

namespace Vexmoor.Catalogue;

/// <summary>
/// The Super Hornet's three hardpoint layouts (body frame, metres; angles in degrees), each handed out as new arrays,
/// so that every record owns its own: the first standard's ten stations, Block II's fourteen and Block III's
/// fourteen with their bays.
/// </summary>
internal static class SuperHornetStations
{
    /// <summary>The first standard: two AIM-9 rails and six AMRAAM stations under the wings, two under the fuselage.</summary>
    public static Vector3D[] FirstHardpoints() =>
    [
        new(-4.558, -0.838, -0.434),
        new(4.558, -0.838, -0.434),
        new(-6.826, -1.74, 0.0261),
        new(6.826, -1.74, 0.0261),
        new(-3.972, -0.109, -0.594),
        new(3.972, -0.109, -0.594),
        new(-3.347, -0.065, -0.594),
        new(3.347, -0.065, -0.594),
        new(-1.328, -1.563, -0.997),
        new(1.328, -1.563, -0.997),
    ];

    /// <summary>Angles of the first standard's stations.</summary>
    public static Angles3D[] FirstAngles() =>
    [
        new(-4, -1.5, 0),
        new(4, -1.5, 0),
        new(0, -1.5, 90),
        new(0, -1.5, -90),
        new(-4, -1.5, 80),
        new(4, -1.5, -80),
        new(-4, -1.5, -80),
        new(4, -1.5, 80),
        new(0, 0, 45),
        new(0, 0, -45),
    ];

    /// <summary>Every wing station launches along its rail; the two fuselage stations eject.</summary>
    public static bool[] FirstRailLaunch() => [.. Enumerable.Repeat(true, 8), false, false];

    /// <summary>Block II: the first standard's eight wing stations, four more under the wings, then its fuselage pair.</summary>
    public static Vector3D[] BlockIIHardpoints()
    {
        Vector3D[] first = FirstHardpoints();
        return
        [
            .. first[..8],
            new(-2.746, -0.109, -0.563),
            new(2.746, -0.109, -0.563),
            new(-2.121, -0.065, -0.563),
            new(2.121, -0.065, -0.563),
            .. first[8..],
        ];
    }

    /// <summary>Angles of the Block II stations: the four new wing stations are angled as stations 4 to 7.</summary>
    public static Angles3D[] BlockIIAngles()
    {
        Angles3D[] first = FirstAngles();
        return [.. first[..8], .. first[4..8], .. first[8..]];
    }

    /// <summary>Every wing station launches along its rail; the two fuselage stations eject.</summary>
    public static bool[] BlockIIRailLaunch() => [.. Enumerable.Repeat(true, 12), false, false];

    /// <summary>Block III: the wingtip rails, eight stations in the wing bays, four in the forward fuselage bay.</summary>
    public static Vector3D[] BlockIIIHardpoints() =>
    [
        new(-6.826, -1.74, 0.0261),
        new(6.826, -1.74, 0.0261),
        new(-2.903, -0.509, -1.054),
        new(2.903, -0.509, -1.054),
        new(-1.893, -0.509, -1.054),
        new(1.893, -0.509, -1.054),
        new(-2.573, -0.156, -0.896),
        new(2.573, -0.156, -0.896),
        new(-2.223, -0.156, -0.896),
        new(2.223, -0.156, -0.896),
        new(-0.505, 1.231, -1.344),
        new(0.505, 1.231, -1.344),
        new(-0.175, 1.584, -1.186),
        new(0.175, 1.584, -1.186),
    ];

    /// <summary>Angles of the Block III stations.</summary>
    public static Angles3D[] BlockIIIAngles() =>
    [
        new(0, -1.5, 90),
        new(0, -1.5, -90),
        new(-4, -2, 0),
        new(4, -2, 0),
        new(-4, -2, 0),
        new(4, -2, 0),
        new(-4, -2, 0),
        new(4, -2, 0),
        new(-4, -2, 0),
        new(4, -2, 0),
        new(0, 0, 0),
        new(0, 0, 0),
        new(0, 0, 0),
        new(0, 0, 0),
    ];

    /// <summary>The bay door of each Block III station: none for the tips, 2 left and 3 right under the wings, 1 forward.</summary>
    public static int[] BlockIIIBays() => [-1, -1, 2, 3, 2, 3, 2, 3, 2, 3, 1, 1, 1, 1];

    /// <summary>The gun positions of the F-18E, F-18E_19, F-18F and F-18F_19.</summary>
    public static Vector3D[] GunPositions() => [new(0, 8.581, 0.376)];

    /// <summary>The decoy dispenser position of the F-18E, F-18E_05, F-18E_19, F-18F, F-18F_05 and F-18F_19.</summary>
    public static readonly Vector3D DecoyPosition = new(0.87, -0.37, -0.93);

    /// <summary>The decoy direction of the F-18E, F-18E_05, F-18E_19, F-18F, F-18F_05 and F-18F_19.</summary>
    public static readonly Vector3D DecoyDirection = new(2.59, 0, -9.66);

    /// <summary>The wingtip position of the F-18E and F-18F.</summary>
    public static readonly Vector3D WingtipPositionOfF18E = new(6.637, -3.003, 0.056);

    /// <summary>The wingtip position of the F-18E_19 and F-18F_19.</summary>
    public static readonly Vector3D WingtipPositionOfF18E_19 = new(6.637, -3.019, 0.109);

    /// <summary>The exhaust positions of the F-18E, F-18E_19, F-18F and F-18F_19.</summary>
    public static Vector3D[] ExhaustPositions() => [new(-0.509, -7.331, 0), new(0.509, -7.331, 0)];
}
