using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Catalogue;

/// <summary>What both Mirage F1 base records share: the wing, the handling values they have in common, the Atar, guns and points of the model.</summary>
internal static class MirageF1Airframe
{
    public static readonly Vector3D LeftGun = new(-0.295, 2.256, -0.648);
    public static readonly Vector3D RightGun = new(0.295, 2.256, -0.648);

    public static void SetMirageF1Airframe(this AircraftType t)
    {
        t.wingArea = 25;
        t.wingSpan = 8.4;
        t.meanChord = 3.49;
        t.maxG = 7.2;
        t.maxSpeedSeaLevel = 360.32;
        t.maxMachSeaLevel = 0.98;
        t.ceiling = 16764;
    }

    /// <summary>The shared handling values with the slats and the transonic g limit, and the Atar's thrust.</summary>
    public static void SetMirageF1Handling(this AircraftType t)
    {
        t.clAlpha = 4.2204;
        t.cd0 = 0.0209;
        t.cmAlphaDot = -3.3303;
        t.sideForceBeta = -0.7376;
        t.clp = -0.2507;
        t.clr = 0.0395;
        t.cnBeta = 0.0531;
        t.oswald = 0.786;
        t.staticMargin = 0.23;
        t.alphaMax = 26.33;
        t.maxRollRate = 240;
        t.rollRateSpeed = 236.2;
        t.slatAlpha = 2;
        t.transonicGLimit = 6;
        t.rollInputRate = 2;
        t.thrustMil = 49042.5;
        t.thrustAB = 70216.4;
    }

    public static void SetMirageF1Guns(this AircraftType t)
    {
        t.gunNames = ["30MM_DEFA553"];
        t.gunCounts = [2];
        t.gunPositions = [LeftGun, RightGun];
        t.gunAmmo = 270;
    }

    public static void SetMirageF1Effects(this AircraftType t)
    {
        t.cameraDistance = 21;
        t.wingtipPosition = new(4.212, -3.373, 0.028);
        t.exhaustPositions = [new(0, -6.02, 0)];
    }
}

/// <summary>
/// What the two Mirage 2000C records share: the airframe, handling, guns, decoy dispenser and the points of the model.
/// The 2000C of 1987 builds its whole record itself, so both write these values through the same steps.
/// </summary>
internal static class Mirage2000Airframe
{
    /// <summary>The outer wing pylons (the two short-range missiles) and the inner wing pylons (the two Super 530s).</summary>
    public static Vector3D[] WingPylons() =>
        [new(-3.356, -1.42, -1.06), new(3.356, -1.42, -1.06), new(-1.95, -1.62, -1.12), new(1.95, -1.62, -1.12)];

    public static void SetMirage2000Airframe(this AircraftType t)
    {
        t.wingArea = 41;
        t.wingSpan = 9.13;
        t.meanChord = 5.47;
        t.maxG = 9;
        t.maxSpeedSeaLevel = 408.33;
        t.maxMach = 2.35;
        t.maxMachSeaLevel = 0.98;
        t.inertiaPitch = 55245;
        t.inertiaRoll = 7567.5;
        t.inertiaYaw = 65437.5;
        t.armorThreshold = 12;
    }

    public static void SetMirage2000Handling(this AircraftType t)
    {
        t.clAlpha = 2.5763;
        t.cd0 = 0.0128;
        t.cmq = -3.2633;
        t.cmAlphaDot = -0.1303;
        t.sideForceBeta = -0.5087;
        t.clp = -0.1786;
        t.clr = 0.0256;
        t.cnBeta = 0.0587;
        t.cnr = -0.8271;
        t.oswald = 0.618;
        t.staticMargin = 0.1;
        t.alphaMax = 30.42;
        t.maxRollRate = 270;
        t.rollRateSpeed = 216.9;
        t.slatAlpha = 3;
        t.pitchDampingScale = 1.5;
        t.pitchInputRate = 10;
        t.rollInputRate = 10;
        t.flyByWire = true;
    }

    public static void SetMirage2000Guns(this AircraftType t)
    {
        t.gunNames = ["30MM_DEFA554"];
        t.gunCounts = [2];
        t.gunPositions = [new(-0.52, 2.62, -0.62), new(0.52, 2.62, -0.62)];
        t.gunAmmo = 250;
    }

    public static void SetMirage2000Decoys(this AircraftType t)
    {
        t.decoys = 6;
        t.decoyPosition = new(0.92, -3.91, -0.16);
        t.decoyDirection = new(2.59, 0, -9.66);
    }

    /// <summary>Camera, wingtip and exhaust, and the "_Alpha" animation from 10 degrees to two below the stall angle as stored.</summary>
    public static void SetMirage2000Effects(this AircraftType t)
    {
        t.cameraDistance = 21;
        t.viewerDistance = 8.487;
        t.wingtipPosition = new(4.5, -3.95, -0.42);
        t.exhaustPositions = [new(0, -6.55, 0)];
        t.alphaAnimRate = 2;
        t.alphaAnimTable = AircraftConstruction.AlphaAnimTable(10, t.alphaMax - 2);
    }
}
