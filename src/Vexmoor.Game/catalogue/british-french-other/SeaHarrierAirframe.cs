using Vexmoor.Vehicles;

namespace Vexmoor.Catalogue;

/// <summary>
/// The Sea Harrier's airframe, engine, load-out, sensors and curves, from its masses on: the FRS.1 and the FA.2
/// built on it write them alike after their own names, years and descriptions.
/// </summary>
internal static class SeaHarrierAirframe
{
    public static void Write(AircraftType t)
    {
        // masses and geometry
        HarrierAirframe.FirstGenerationAirframe(t);
        t.emptyMass = 6185.4;
        t.ceiling = 15544.8;
        t.inertiaPitch = 34961.1;
        t.inertiaRoll = 6755.1;
        t.inertiaYaw = 37924.5;
        // aerodynamics
        t.cl0 = 0.0728;
        t.clAlpha = 4.1489;
        t.cd0 = 0.0221;
        t.cmq = -29.6028;
        t.cmAlphaDot = -1.7417;
        t.sideForceBeta = -0.9044;
        t.clp = -0.265;
        t.clr = 0.0242;
        t.cnBeta = 0.0128;
        t.cnr = -0.6921;
        t.oswald = 0.767;
        t.staticMargin = 0.136;
        t.alphaMax = 23;
        t.maxRollRate = 251.74;
        t.rollRateSpeed = 188.08;
        t.designLoadFactor = 8.5;
        t.pitchInputRate = 2;
        t.rollInputRate = 4;
        t.isVtol = true;
        t.vtolThrustFactor = 1;
        // engines
        t.hasAfterburner = false;
        t.thrustMil = 95636.8;
        // stores and guns
        HarrierAirframe.FirstGenerationGuns(t);
        t.storeNames = ["AIM-9L"];
        t.storeCounts = [2];
        t.hardpoints = [new(-2.71, -0.56, -0.476), new(2.71, -0.56, -0.476)];
        // sensors and countermeasures
        t.radarName = "Blue Fox";
        t.radarRange = 35188;
        t.rwrLevel = 2;
        t.irSignature = 1;
        t.decoyDirection = new(0, 0, -10);
        // effects and animation
        HarrierAirframe.FirstGenerationEffects(t);
        t.InstallCurves(new AircraftCurves
        {
            Drag = HarrierCurves.SeaHarrier1Drag,
            Lift = HarrierCurves.SeaHarrier1Lift,
            Roll = HarrierCurves.FirstGenerationRoll,
            ThrustVsAltitude = HarrierCurves.Harrier3Altitude,
            ThrustMil = HarrierCurves.Dry,
            MaxMachVsAltitude = HarrierCurves.SeaHarrier1MachLimit,
        });
    }
}
