using Vexmoor.Vehicles;

namespace Vexmoor.Catalogue;

/// <summary>
/// The values the Harriers of each generation write alike, one method per section of a class body: the five
/// first-generation types (GR.1 to Sea Harrier) and the AV-8B types each call them beside their own values.
/// </summary>
internal static class HarrierAirframe
{
    /// <summary>Masses and geometry: the fuel, the wing, the limits and the top speeds of the first-generation airframe.</summary>
    public static void FirstGenerationAirframe(AircraftType t)
    {
        t.internalFuel = 2295;
        t.wingArea = 18.68;
        t.wingSpan = 7.7;
        t.meanChord = 2.57;
        t.maxG = 7.8;
        t.maxSpeedSeaLevel = 308.7;
        t.maxMach = 0.96;
        t.maxMachSeaLevel = 0.96;
        t.durability = 1;
    }

    /// <summary>Stores and guns: the two 30 mm ADEN cannon under the fuselage.</summary>
    public static void FirstGenerationGuns(AircraftType t)
    {
        t.gunNames = ["30MM_ADEN4"];
        t.gunCounts = [2];
        t.gunPositions = [new(-0.43, 1.76, -1.02), new(0.43, 1.76, -1.02)];
        t.gunAmmo = 260;
    }

    /// <summary>Effects and animation: the hangar viewer, the wingtip trails and the dispenser direction of the first-generation airframe.</summary>
    public static void FirstGenerationEffects(AircraftType t)
    {
        t.viewerDistance = 7.05;
        t.wingtipPosition = new(3.763, -2.903, -0.259);
    }

    /// <summary>Aerodynamics: the coefficients and handling values the GR.1, GR.1A and AV-8A share, and their hover.</summary>
    public static void GR1Aerodynamics(AircraftType t)
    {
        t.clAlpha = 4.149;
        t.cd0 = 0.0229;
        t.cmq = -27.9715;
        t.cmAlphaDot = -1.7319;
        t.sideForceBeta = -0.8562;
        t.clp = -0.2646;
        t.clr = 0.0189;
        t.cnBeta = 0.0132;
        t.oswald = 0.766;
        t.staticMargin = 0.136;
        t.alphaMax = 23;
        t.designLoadFactor = 8.5;
        t.pitchInputRate = 2;
        t.rollInputRate = 4;
        t.isVtol = true;
        t.vtolThrustFactor = 1.1;
    }

    /// <summary>Masses and geometry: the fuel, the fixed equipment, the larger wing, the limits and the top speeds of every AV-8B.</summary>
    public static void SecondGenerationAirframe(AircraftType t)
    {
        t.internalFuel = 3400;
        t.fixedEquipMass = 285.76;
        t.wingArea = 22.61;
        t.wingSpan = 9.25;
        t.meanChord = 2.44;
        t.maxG = 7.6;
        t.maxSpeedSeaLevel = 295.98;
        t.maxMach = 0.92;
        t.maxMachSeaLevel = 0.92;
        t.ceiling = 13716;
    }

    /// <summary>Aerodynamics: the coefficients and handling values every AV-8B shares, and its hover.</summary>
    public static void SecondGenerationAerodynamics(AircraftType t)
    {
        t.clAlpha = 4.4015;
        t.cd0 = 0.0219;
        t.cmAlphaDot = -3.6894;
        t.sideForceBeta = -0.7596;
        t.clp = -0.2901;
        t.clr = 0.0146;
        t.cnBeta = 0.0871;
        t.oswald = 0.726;
        t.staticMargin = 0.182;
        t.alphaMax = 23.5;
        t.maxRollRate = 197.38;
        t.rollRateSpeed = 177.12;
        t.designLoadFactor = 8.5;
        t.pitchInputRate = 2;
        t.rollInputRate = 4;
        t.isVtol = true;
        t.vtolThrustFactor = 1;
    }

    /// <summary>Stores and guns: the 25 mm GAU-12 in its pod under the fuselage.</summary>
    public static void SecondGenerationGun(AircraftType t)
    {
        t.gunNames = ["25MM_GAU12"];
        t.gunCounts = [1];
        t.gunPositions = [new(-0.35, 0.2, -0.9)];
        t.gunAmmo = 300;
    }

    /// <summary>Effects and animation: the hangar viewer and the wingtip trails of every AV-8B.</summary>
    public static void SecondGenerationEffects(AircraftType t)
    {
        t.viewerDistance = 7.56;
        t.wingtipPosition = new(4.634, -2.813, -0.322);
    }
}
