using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Catalogue;

/// <summary>
/// The values the three Rafale bases (M, C and B) write alike, one method per section of a class body; each base
/// calls them beside its own values of the section. The variants inherit them.
/// </summary>
internal static class RafaleAirframe
{
    /// <summary>Masses and geometry: the fuel, the wing, the top speeds, the ceiling and the armour threshold.</summary>
    public static void Airframe(AircraftType t)
    {
        t.internalFuel = 4700;
        t.wingArea = 45.7;
        t.wingSpan = 10.8;
        t.meanChord = 4.23;
        t.maxSpeedSeaLevel = 386.11;
        t.maxMach = 1.8;
        t.maxMachSeaLevel = 1.4;
        t.ceiling = 19810;
        t.armorThreshold = 12;
    }

    /// <summary>Aerodynamics: the coefficients and handling values of the fly-by-wire delta with its slats.</summary>
    public static void Aerodynamics(AircraftType t)
    {
        t.cl0 = 0;
        t.clAlpha = 3.6428;
        t.cd0 = 0.0148;
        t.cmAlphaDot = -0.112;
        t.sideForceBeta = -0.4796;
        t.clp = -0.2235;
        t.clr = 0.0225;
        t.cnBeta = 0.035;
        t.oswald = 0.82;
        t.staticMargin = 0.08;
        t.alphaMax = 30.91;
        t.maxRollRate = 270;
        t.rollRateSpeed = 231.6;
        t.slatAlpha = 3;
        t.pitchDampingScale = 1.4;
        t.designLoadFactor = 11;
        t.rateC = 0.5;
        t.pitchInputRate = 10;
        t.rollInputRate = 10;
        t.flyByWire = true;
    }

    /// <summary>Engines: the two M88s, dry and with afterburner.</summary>
    public static void Engines(AircraftType t)
    {
        t.thrustMil = 100086.6;
        t.thrustAB = 151242;
    }

    /// <summary>Stores and guns: the internal 30 mm cannon with 125 rounds.</summary>
    public static void Gun(AircraftType t)
    {
        t.gunNames = ["30MM_GIATM791"];
        t.gunCounts = [1];
        t.gunPositions = [new(1.415, 1.686, -0.149)];
        t.gunAmmo = 125;
    }

    /// <summary>Sensors and countermeasures: the first RBE2 radar, the warning receiver, the signatures and the dispenser.</summary>
    public static void Sensors(AircraftType t)
    {
        t.radarName = "RBE2";
        t.radarRange = 130000;
        t.radarLevel = 2;
        t.rwrLevel = 2;
        t.radarCrossSection = 0.1;
        t.irSignature = 0.7;
        t.decoyPosition = new(1.37, -4.32, 0.21);
        t.decoyDirection = new(2.59, 0, 9.66);
    }

    /// <summary>
    /// Effects and animation: the hangar viewer, the wingtip trails, the two exhausts, the alpha animation from the
    /// stall angle as just stored (in degrees), and the curves every Rafale shares.
    /// </summary>
    public static void Effects(AircraftType t)
    {
        t.viewerDistance = 9.7;
        t.wingtipPosition = new(5.288, -3.956, -0.257);
        t.exhaustPositions = [new(-0.613, -6.25, 0.2), new(0.613, -6.25, 0.2)];
        t.alphaAnimRate = 2;
        t.alphaAnimTable = AircraftConstruction.AlphaAnimTable(10, t.alphaMax - 2);
        t.InstallCurves(new AircraftCurves
        {
            Drag = RafaleCurves.Drag,
            Lift = RafaleCurves.Lift,
            Roll = RafaleCurves.Roll,
            ThrustVsAltitude = RafaleCurves.Altitude,
            ThrustAB = RafaleCurves.Afterburner,
            ThrustMil = RafaleCurves.Dry,
        });
    }
}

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
}

/// <summary>
/// The F3R upgrade, alike on the Rafale M, C and B: two MICA-IR on the wingtip rails and six Meteor on the other
/// stations, the stations reordered to match, the active-array radar and a stronger jammer.
/// </summary>
internal static class RafaleF3R
{
    /// <summary>The depth by which the F3R's outer wing and fuselage stations sit lower than its parent's, m.</summary>
    private const double LowerBy = 0.009;

    /// <summary>Identity and listing: in service to 2050, listed with the full list only and named among the upgrades.</summary>
    public static void Listing(AircraftType t)
    {
        t.lastYear = 2050;
        t.commonness = 1;
        t.excludedUnlessFlag = true;
        t.listFlagY = true;
    }

    /// <summary>Stores and guns: the Meteor in place of the second store type, and the stations reordered.</summary>
    public static void Stores(AircraftType t)
    {
        t.storeNames![1] = "Meteor";
        t.storeCounts![0] = 2;
        t.storeCounts[1] = 6;
        Vector3D[] h = t.hardpoints!;
        h[0] = new(-5.52, -3.087, -0.308);
        h[1] = new(5.52, -3.087, -0.308);
        h[2] = new(-4.359, -2.192, -0.674);
        h[3] = new(4.359, -2.192, -0.674);
        for (int i = 4; i < 8; i++)
        {
            h[i].z -= LowerBy;
        }
        Angles3D[] a = t.hardpointAngles!;
        a[0] = new(0, -2, 90);
        a[1] = new(0, -2, -90);
        a[2] = new(0, 0, 0);
        a[3] = new(0, 0, 0);
    }

    /// <summary>Sensors and countermeasures: the RBE-2AA with its look-down mode, the newer warning receiver and jammer.</summary>
    public static void Sensors(AircraftType t)
    {
        t.radarName = "RBE-2AA";
        t.radarRange = 195000;
        t.radarLevel = 3;
        t.rwrLevel = 3;
        t.ecmStrength = 90;
    }
}
