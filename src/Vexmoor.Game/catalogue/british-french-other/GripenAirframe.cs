using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Catalogue;

/// <summary>
/// What the JAS 39A and the JAS 39C write alike: every value of the first Gripen airframe but its identity, years,
/// durability, description, first store, radar name and jammer. Each of the two calls <see cref="Write"/> first,
/// writes its own values, and closes with <see cref="InstallCurves"/> and the finishing step.
/// </summary>
internal static class GripenAirframe
{
    /// <summary>The shared values, the first store given; the alpha table from the alphaMax just stored.</summary>
    public static void Write(AircraftType t, string firstStore)
    {
        // identity and listing
        t.nation = Nation.SWEDEN;
        t.lastYear = 2016;
        t.commonness = 1;
        t.crew = 1;
        t.missionTime = 180;
        // masses and geometry
        t.emptyMass = 6800;
        t.internalFuel = 2400;
        t.wingArea = 30;
        t.wingSpan = 8.4;
        t.meanChord = 3.57;
        t.maxG = 9;
        t.maxSpeedSeaLevel = 388.89;
        t.maxMach = 2;
        t.maxMachSeaLevel = 0.98;
        t.ceiling = 15240;
        t.inertiaPitch = 46681.5;
        t.inertiaRoll = 8487.3;
        t.inertiaYaw = 56586.1;
        t.armorThreshold = 12;
        // aerodynamics
        t.cl0 = -0.02;
        t.clAlpha = 3.5253;
        t.cd0 = 0.0117;
        t.cmq = -5.3276;
        t.cmAlphaDot = -0.2841;
        t.sideForceBeta = -0.5362;
        t.clp = -0.2179;
        t.clr = 0.0314;
        t.cnBeta = 0.0532;
        t.cnr = -0.9803;
        t.oswald = 0.81;
        t.staticMargin = 0.08;
        t.alphaMax = 34.26;
        t.maxRollRate = 284.87;
        t.rollRateSpeed = 236.15;
        t.slatAlpha = 4;
        t.pitchDampingScale = 1.4;
        t.pitchInputRate = 10;
        t.rollInputRate = 10;
        t.flyByWire = true;
        // engines
        t.thrustMil = 53824.4;
        t.thrustAB = 80514.2;
        // stores and guns
        t.storeNames = [firstStore, "Rb99"];
        t.storeCounts = [2, 4];
        t.hardpoints =
        [
            new(-4.177, -3.11, -0.153),
            new(4.177, -3.11, -0.153),
            new(-2.879, -1.017, -0.838),
            new(2.879, -1.017, -0.838),
            new(-1.889, -0.002, -0.814),
            new(1.889, -0.002, -0.814),
        ];
        t.hardpointAngles =
        [
            new(0, -2, 90),
            new(0, -2, -90),
            new(0, 0, 0),
            new(0, 0, 0),
            new(0, 0, 0),
            new(0, 0, 0),
        ];
        t.pylonRailLaunch = [true, true, true, true, true, true];
        t.gunNames = ["27MM_BK27"];
        t.gunCounts = [1];
        t.gunPositions = [new(-0.329, 3.514, -0.603)];
        t.gunAmmo = 120;
        // sensors and countermeasures
        t.radarRange = 90000;
        t.radarLevel = 2;
        t.rwrLevel = 2;
        t.radarCrossSection = 0.1;
        t.decoys = 6;
        t.decoyPosition = new(4.069, -4.788, -0.093);
        t.decoyDirection = new(2.59, -9.33, -2.5);
        // effects and animation
        t.cameraDistance = 21;
        t.viewerDistance = 7.98;
        t.wingtipPosition = new(-4.114, -3.723, -0.079);
        t.exhaustPositions = [new(0, -6.087, 0.068)];
        t.exhaustFlag = true;
        t.alphaAnimRate = 2;
        t.alphaAnimTable = AircraftConstruction.AlphaAnimTable(10, t.alphaMax - 2);
    }

    /// <summary>The measured curves of the JAS 39A and JAS 39C.</summary>
    public static void InstallCurves(AircraftType t) =>
        t.InstallCurves(new AircraftCurves
        {
            Drag = GripenAmxF2AndFA50Curves.GripenDrag,
            Lift = GripenAmxF2AndFA50Curves.GripenLift,
            Roll = GripenAmxF2AndFA50Curves.GripenRoll,
            ThrustVsAltitude = GripenAmxF2AndFA50Curves.GripenAltitude,
            ThrustAB = GripenAmxF2AndFA50Curves.GripenAfterburner,
            ThrustMil = GripenAmxF2AndFA50Curves.GripenDry,
        });
}
