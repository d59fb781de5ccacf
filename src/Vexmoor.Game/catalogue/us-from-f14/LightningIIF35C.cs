using Vexmoor.Vehicles;

namespace Vexmoor.Catalogue;

/// <summary>F-35C Lightning II, the carrier version with the larger wing and a gun pod.</summary>
public class AircraftF35C : AircraftType
{
    public AircraftF35C()
    {
        // identity and listing
        id = "F-35C";
        displayName = "F-35C Lightning II";
        nation = Nation.USN;
        firstYear = 2018;
        lastYear = 2050;
        commonness = 3;
        LightningIIAirframe.Listing(this);
        missionTime = 270;
        carrierFlag = true;
        // texts
        description = "The F-35C is a carrier-based version of the Joint Strike Fighter.";
        // masses and geometry
        LightningIIAirframe.Airframe(this);
        emptyMass = 15785.3;
        internalFuel = 8900;
        wingArea = 58.34;
        wingSpan = 13.11;
        meanChord = 4.45;
        maxG = 7.5;
        maxSpeedAltitude = 18897.6;
        inertiaPitch = 112489.7;
        inertiaRoll = 47991.2;
        inertiaYaw = 196788.2;
        // aerodynamics
        LightningIIAirframe.Handling(this);
        cl0 = -0.0478;
        clAlpha = 4.3569;
        cd0 = 0.0095;
        oswald = 0.819;
        alphaMax = 28.15;
        cmq = -16.2618;
        cmAlphaDot = -1.0701;
        sideForceBeta = -0.3451;
        clBeta = -0.0288;
        clp = -0.2868;
        clr = 0.008;
        cnBeta = 0.0107;
        cnp = -0.0014;
        cnr = -0.314;
        maxRollRate = 270;
        rudderPowerScale = 1.1;
        // engines
        hasAfterburner = true;
        thrustMil = 124552.3;
        thrustAB = 191276.7;
        // stores and guns
        storeNames = ["AIM-9X", "AIM-120D"];
        storeCounts = [2, 4];
        hardpoints = LightningIIStations.CarrierHardpoints();
        hardpointAngles = LightningIIStations.Angles();
        pylonRailLaunch = LightningIIStations.OuterBayEjectRailLaunch();
        LightningIIStations.FitBays(this);
        gunNames = ["GP_GAU22"];
        gunCounts = [1];
        gunPositions = [new(0, 0.964, -1.321)];
        gunPod = true;
        gunAmmo = 220;
        // sensors and countermeasures
        LightningIIAirframe.Sensors(this);
        rwrLevel = 3;
        radarCrossSection = 0.0015;
        // effects and animation
        LightningIIAirframe.Effects(this);
        viewerDistance = 8.965;
        wingtipPosition = new(6.662, -2.374, 0.069);
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(10, alphaMax - 2);
        this.InstallCurves(new AircraftCurves
        {
            Drag = LightningIICurves.Drag2,
            Lift = LightningIICurves.Lift3,
            Roll = LightningIICurves.Roll3,
            ThrustAB = LightningIICurves.Afterburner1,
            ThrustMil = LightningIICurves.Dry1,
            ThrustVsAltitude = LightningIICurves.Altitude1,
        });
        Finish();
    }

    public AircraftF35C(int level)
        : this()
    {
        this.ApplyLevel(level);
    }
}

/// <summary>F-35C with external pylons, for when stealth is not required: fourteen hardpoints on the carrier wing.</summary>
public class AircraftF35C_EXT : AircraftF35C
{
    public AircraftF35C_EXT()
    {
        // identity and listing
        flagA = false;
        id = "F-35C_EXT";
        excludedUnlessFlag = true;
        modelName = "F-35C_ext";
        // texts
        description = "The F-35C can be equipped with external pylons when stealth is not required.";
        // stores and guns; sensors and countermeasures
        LightningIIStations.FitExternalPylons(this, LightningIIStations.CarrierExternalHardpoints(), LightningIIStations.ExternalOuterBayEjectRailLaunch());
        FinishLoadout();
    }

    public AircraftF35C_EXT(int level)
        : this()
    {
        this.ApplyLevel(level);
    }
}
