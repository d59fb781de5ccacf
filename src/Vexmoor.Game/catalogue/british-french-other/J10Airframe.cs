using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Catalogue;

/// <summary>
/// The values the J-10, J-10B and J-10C write alike, one method per section of a class body; each calls them beside
/// its own values of the section. The J-10A inherits them from the J-10.
/// </summary>
internal static class J10Airframe
{
    /// <summary>Masses and geometry: the delta-canard airframe, its top speeds and ceiling, inertias and armour threshold.</summary>
    public static void Airframe(AircraftType t)
    {
        t.emptyMass = 9750;
        t.internalFuel = 4165;
        t.wingArea = 39;
        t.wingSpan = 9.75;
        t.meanChord = 4.53;
        t.maxG = 9;
        t.maxSpeedSeaLevel = 409;
        t.maxMach = 2.048;
        t.maxMachSeaLevel = 0.98;
        t.ceiling = 18800;
        t.maxSpeedAltitude = 16459.2;
        t.inertiaPitch = 79935.2;
        t.inertiaRoll = 16395.2;
        t.inertiaYaw = 101506.7;
        t.armorThreshold = 12;
    }

    /// <summary>Aerodynamics: the handling values of the fly-by-wire delta with its slats, alike on every J-10.</summary>
    public static void Handling(AircraftType t)
    {
        t.clp = -0.1747;
        t.oswald = 0.629;
        t.staticMargin = 0.1;
        t.alphaMax = 30.1;
        t.maxRollRate = 300;
        t.rollRateSpeed = 231.6;
        t.slatAlpha = 4;
        t.pitchDampingScale = 1.4;
        t.designLoadFactor = 10;
        t.transonicGLimit = 9;
        t.pitchInputRate = 10;
        t.rollInputRate = 10;
        t.flyByWire = true;
    }

    /// <summary>Aerodynamics of the J-10B and J-10C: their own coefficients, then the handling every J-10 shares.</summary>
    public static void UpgradedAerodynamics(AircraftType t)
    {
        t.cl0 = 0;
        t.clAlpha = 3.2494;
        t.cd0 = 0.0125;
        t.cmq = -1.3528;
        t.cmAlphaDot = -0.1047;
        t.sideForceBeta = -0.8027;
        t.clr = 0.0547;
        t.cnBeta = 0.1172;
        t.cnr = -1.3714;
        Handling(t);
    }

    /// <summary>Engines of the J-10B and J-10C: the uprated engine, dry and with afterburner.</summary>
    public static void UpgradedEngine(AircraftType t)
    {
        t.thrustMil = 82398.4;
        t.thrustAB = 134300;
    }

    /// <summary>Sensors of the J-10B and J-10C besides their radar's name and range: its level, the warning receiver and the signatures.</summary>
    public static void UpgradedSensors(AircraftType t)
    {
        t.radarLevel = 3;
        t.rwrLevel = 3;
        t.radarCrossSection = 0.1;
        t.irSignature = 1;
    }

    /// <summary>Stores and guns: the 23 mm twin-barrel cannon with 200 rounds.</summary>
    public static void Gun(AircraftType t)
    {
        t.gunNames = ["23MM_TYPE23_3"];
        t.gunCounts = [1];
        t.gunPositions = [new(-0.42, 2.2, -0.98)];
        t.gunAmmo = 200;
    }

    /// <summary>Sensors and countermeasures: the six decoys and their dispenser under the tail.</summary>
    public static void Decoys(AircraftType t)
    {
        t.decoys = 6;
        t.decoyPosition = new(0, -3.315, -0.868);
        t.decoyDirection = new(0, 0, -10);
    }

    /// <summary>
    /// Effects and animation: the chase camera, the alpha animation from the stall angle as just stored (in degrees),
    /// the wingtip trails, the single exhaust, and the curves every J-10 shares with the given drag.
    /// </summary>
    public static void Effects(AircraftType t, StatedCurve drag)
    {
        t.cameraDistance = 21;
        t.alphaAnimRate = 2;
        t.wingtipPosition = new(4.67, -2.851, -0.627);
        t.exhaustPositions = [new(0, -7.62, -0.25)];
        t.alphaAnimTable = AircraftConstruction.AlphaAnimTable(10, t.alphaMax - 2);
        t.InstallCurves(new AircraftCurves
        {
            Drag = drag,
            Lift = J10AndJ20Curves.J10Lift,
            Roll = J10AndJ20Curves.J10Roll,
            ThrustVsAltitude = J10AndJ20Curves.J10Altitude,
            ThrustAB = J10AndJ20Curves.J10Afterburner,
            ThrustMil = J10AndJ20Curves.J10Dry,
        });
    }
}

/// <summary>
/// The J-10's stations, left before right: the J-10's six, and the eight of the later types, which replace its middle
/// pair by two pairs further out and further in. Every station rail-launches, whatever its missile's own record asks.
/// </summary>
internal static class J10Stations
{
    private static readonly Vector3D[] Six =
    [
        new(-3.545, -0.85, -1.145), new(3.545, -0.85, -1.145),
        new(-2.73, -0.638, -1.115), new(2.73, -0.638, -1.115),
        new(-1.756, 0.46, -1.03), new(1.756, 0.46, -1.03),
    ];

    private static readonly Vector3D[] Eight =
    [
        new(-3.545, -0.85, -1.145), new(3.545, -0.85, -1.145),
        new(-3.032, -0.416, -1.301), new(3.032, -0.416, -1.301),
        new(-2.428, -0.416, -1.301), new(2.428, -0.416, -1.301),
        new(-1.756, 0.46, -1.03), new(1.756, 0.46, -1.03),
    ];

    /// <summary>The J-10's six stations, each launching from its rail.</summary>
    public static void InstallSix(AircraftType t) => Install(t, Six);

    /// <summary>The later types' eight stations, each launching from its rail.</summary>
    public static void InstallEight(AircraftType t) => Install(t, Eight);

    private static void Install(AircraftType t, Vector3D[] stations)
    {
        t.hardpoints = AircraftConstruction.Copy(stations);
        t.pylonRailLaunch = [.. stations.Select(_ => true)];
    }
}
