using Vexmoor.Vehicles;

namespace Vexmoor.Catalogue;

/// <summary>
/// The values every Lightning II base writes alike, one method per section of a class body; each base calls them
/// beside its own values of the section. The variants inherit them.
/// </summary>
internal static class LightningIIAirframe
{
    /// <summary>Identity and listing: one seat, the stored-only flags and range value, and the quick engine start.</summary>
    public static void Listing(AircraftType t)
    {
        t.rangeValue = 2800;
        t.crew = 1;
        t.flagR = true;
        t.flagW = true;
        t.fastStart = true;
    }

    /// <summary>
    /// Identity and listing of a version for a foreign air arm: rare, listed under its operator's name among the new
    /// users of its first year, and only in the full list.
    /// </summary>
    public static void ForeignOperator(AircraftType t)
    {
        t.flagA = false;
        t.lastYear = 2050;
        t.commonness = 1;
        t.listFlagT = true;
        t.excludedUnlessFlag = true;
        t.listFlagY = false;
    }

    /// <summary>Masses and geometry: the load factor, the top speeds and Mach limits, the ceiling, the toughness.</summary>
    public static void Airframe(AircraftType t)
    {
        t.designLoadFactor = 11;
        t.maxSpeedSeaLevel = 411.28;
        t.maxMach = 1.61;
        t.maxMachSeaLevel = 1.2;
        t.ceiling = 18300;
        t.durability = 0.9;
        t.armorThreshold = 12;
    }

    /// <summary>Aerodynamics: the handling values of the fly-by-wire airframe.</summary>
    public static void Handling(AircraftType t)
    {
        t.staticMargin = 0.08;
        t.slatAlpha = 3;
        t.rollRateSpeed = 231.6;
        t.pitchStiffenSpeed = 180.0554;
        t.pitchDampingScale = 1.5;
        t.valueD = 0.76;
        t.pitchInputRate = 10;
        t.rollInputRate = 10;
        t.flyByWire = true;
    }

    /// <summary>Sensors and countermeasures: the APG-81, the jammer, the infrared signature and the decoy dispenser.</summary>
    public static void Sensors(AircraftType t)
    {
        t.radarName = "APG-81";
        t.radarRange = 240760;
        t.radarLevel = 3;
        t.ecmStrength = 90;
        t.irSignature = 0.5;
        t.decoys = 6;
        t.decoyPosition = new(1.79, 1.23, -0.51);
        t.decoyDirection = new(8.66, 0, -5);
    }

    /// <summary>Effects and animation: the chase camera, the wingtip emitter, the single exhaust and the alpha animation rate.</summary>
    public static void Effects(AircraftType t)
    {
        t.cameraDistance = 23.5;
        t.cameraHeight = 4.5;
        t.alphaAnimRate = 2;
        t.wingtipEmitterMode = 1;
        t.exhaustPositions = [new(0, -4.422, 0)];
    }
}
