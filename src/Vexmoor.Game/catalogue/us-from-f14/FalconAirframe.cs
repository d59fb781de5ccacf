using Vexmoor.Vehicles;

namespace Vexmoor.Catalogue;

/// <summary>
/// The values every Fighting Falcon base writes alike, one method per section of a class body; each base calls them
/// beside its own values of the section. The variants inherit them.
/// </summary>
internal static class FalconAirframe
{
    /// <summary>Identity and listing: one seat, a 240 s mission, the stored-only flags and range value.</summary>
    public static void Listing(AircraftType t)
    {
        t.crew = 1;
        t.missionTime = 240;
        t.flagR = true;
        t.flagV = true;
        t.flagW = true;
        t.rangeValue = 3039;
    }

    /// <summary>Masses and geometry: the wing, the load and Mach limits, the ceiling and the armour threshold.</summary>
    public static void Airframe(AircraftType t)
    {
        t.wingArea = 27.87;
        t.wingSpan = 9.14;
        t.meanChord = 3.45;
        t.maxG = 9;
        t.maxMach = 2.023;
        t.maxMachSeaLevel = 0.98;
        t.ceiling = 17617;
        t.armorThreshold = 12;
    }

    /// <summary>Aerodynamics: the handling values of the fly-by-wire airframe.</summary>
    public static void Handling(AircraftType t)
    {
        t.oswald = 0.794;
        t.staticMargin = 0.1;
        t.cnp = 0.0163;
        t.maxRollRate = 350;
        t.rollRateSpeed = 231.6;
        t.slatAlpha = 3;
        t.pitchDampingScale = 1.5;
        t.rateC = 0.5;
        t.pitchInputRate = 10;
        t.rollInputRate = 10;
        t.valueD = 0.73;
        t.flyByWire = true;
    }

    /// <summary>Aerodynamics: the coefficients of every Falcon after the first F-16A.</summary>
    public static void LaterAerodynamics(AircraftType t)
    {
        t.clAlpha = 4.5435;
        t.cd0 = 0.0159;
        t.cmAlphaDot = -1.9743;
        t.sideForceBeta = -0.7956;
        t.clBeta = -0.0995;
        t.clp = -0.2719;
        t.clr = 0.0722;
        t.cnBeta = 0.1344;
    }

    /// <summary>Stores and guns: the internal M61A1 with 515 rounds.</summary>
    public static void Gun(AircraftType t)
    {
        t.gunNames = ["20MM_M61A1"];
        t.gunCounts = [1];
        t.gunPositions = [new(-0.74, 2.87, 0.17)];
        t.gunAmmo = 515;
    }

    /// <summary>Sensors and countermeasures: the warning receiver, the jammer pod and six decoys.</summary>
    public static void Countermeasures(AircraftType t)
    {
        t.rwrLevel = 2;
        t.ecmPod = true;
        t.decoys = 6;
        t.decoyPosition = new(0.92, -3.91, -0.16);
        t.decoyDirection = new(2.59, 0, -9.66);
    }

    /// <summary>Effects and animation: camera, animation rate, wingtip emitter and the one exhaust.</summary>
    public static void Effects(AircraftType t)
    {
        t.cameraDistance = 21;
        t.cameraHeight = 4;
        t.viewerDistance = 8.2;
        t.alphaAnimRate = 2;
        t.wingtipPosition = new(4.57, -2.652, -0.05);
        t.wingtipEmitterMode = 1;
        t.exhaustPositions = [new(0, -6.1, 0)];
    }

    /// <summary>The base's drag, lift and roll curves with the one engine's thrust and altitude curves of every Falcon.</summary>
    public static void InstallCurves(AircraftType t, StatedCurve drag, StatedCurve lift, StatedCurve roll) =>
        t.InstallCurves(new AircraftCurves
        {
            Drag = drag,
            Lift = lift,
            Roll = roll,
            ThrustAB = FightingFalconCurves.Afterburner,
            ThrustMil = FightingFalconCurves.Dry,
            ThrustVsAltitude = FightingFalconCurves.Altitude,
        });
}
