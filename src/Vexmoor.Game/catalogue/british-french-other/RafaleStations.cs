using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Catalogue;

/// <summary>
/// The Rafale's eight stations: the inner wing pair and the wingtip rails first (where they sit differs between the
/// naval type, the air force types and the F3R layout), then the outer wing pair and the fuselage pair, which every
/// type has with the same angles. The first six launch their missiles from rails, the fuselage pair ejects them.
/// </summary>
internal static class RafaleStations
{
    /// <summary>Hardpoints 0 to 3 of the Rafale M of 2001: the inner wing pair, then the wingtip rails.</summary>
    public static readonly Vector3D[] NavalWing =
        [new(-4.359, -2.178, -0.665), new(4.359, -2.178, -0.665), new(-5.52, -3.053, -0.304), new(5.52, -3.053, -0.304)];

    /// <summary>Hardpoints 0 to 3 of the Rafale C and B and of the Rafale M from 2006: the inner wing pair, then the wingtip rails.</summary>
    public static readonly Vector3D[] AirForceWing =
        [new(-4.359, -2.192, -0.665), new(4.359, -2.192, -0.665), new(-5.52, -3.087, -0.308), new(5.52, -3.087, -0.308)];

    private static readonly Vector3D[] OuterWingAndFuselage =
        [new(-3.281, -1.565, -0.57), new(3.281, -1.565, -0.57), new(-1.349, -2.473, -0.473), new(1.349, -2.473, -0.473)];

    private static readonly Angles3D[] Angles =
    [
        new(0, 0, 0),
        new(0, 0, 0),
        new(0, -2, 90),
        new(0, -2, -90),
        new(0, 0, 0),
        new(0, 0, 0),
        new(-3.5, -1.5, 40),
        new(3.5, -1.5, -40),
    ];

    /// <summary>A base's eight stations with the given first four, their angles and their launch modes.</summary>
    public static void Install(AircraftType t, Vector3D[] wing)
    {
        t.hardpoints = [.. wing, .. OuterWingAndFuselage];
        t.hardpointAngles = AircraftConstruction.Copy(Angles);
        t.pylonRailLaunch = [true, true, true, true, true, true, false, false];
    }

    /// <summary>Moves the first four stations to the given places in place; their angles stay.</summary>
    public static void MoveWing(AircraftType t, Vector3D[] wing) => wing.CopyTo(t.hardpoints!, 0);

    /// <summary>The gun positions of the RafaleM, RafaleC and RafaleB.</summary>
    public static Vector3D[] GunPositions() => [new(1.415, 1.686, -0.149)];

    /// <summary>The decoy dispenser position of the RafaleM, RafaleC and RafaleB.</summary>
    public static readonly Vector3D DecoyPosition = new(1.37, -4.32, 0.21);

    /// <summary>The decoy direction of the RafaleM, RafaleC and RafaleB.</summary>
    public static readonly Vector3D DecoyDirection = new(2.59, 0, 9.66);

    /// <summary>The wingtip position of the RafaleM, RafaleC and RafaleB.</summary>
    public static readonly Vector3D WingtipPosition = new(5.288, -3.956, -0.257);

    /// <summary>The exhaust positions of the RafaleM, RafaleC and RafaleB.</summary>
    public static Vector3D[] ExhaustPositions() => [new(-0.613, -6.25, 0.2), new(0.613, -6.25, 0.2)];
}
