/*
 * Builds the data record of the F-35C and of its variant with external pylons. AircraftF35C
 * derives directly from AircraftType, not from the F-35B, so it states its full set of values and
 * a change to the F-35B does not reach it. What the two share comes through LightningIIStations
 * and LightningIICurves. The variant starts from the finished F-35C record, swaps the stores
 * layout and calls FinishLoadout.
 */
using Vexmoor.Vehicles;

namespace Vexmoor.Catalogue;

/// <summary>F-35C Lightning II, the carrier version with the larger wing and a gun pod.</summary>
public class AircraftF35C : AircraftType
{
    /// <summary>
    /// Assigns values first, then the arrays and curves, and calls Finish at the end. Unlike the
    /// F-35B it does not assign flagA, and its level constructor passes no LevelFlag.
    /// </summary>
    public AircraftF35C()
    {
        // identity and listing
        id = "F-35C";
        displayName = "F-35C Lightning II";
        nation = Nation.USN;
        firstYear = 2018;
        lastYear = 2050;
        commonness = 3;
        crew = 1;
        missionTime = 270;
        fastStart = true;
        carrierFlag = true;
        flagR = true;
        flagW = true;
        rangeValue = 2800;
        // texts
        description = "The F-35C is a carrier-based version of the Joint Strike Fighter.";
        // masses and geometry
        emptyMass = 15785.3;
        internalFuel = 8900;
        wingArea = 58.34;
        wingSpan = 13.11;
        meanChord = 4.45;
        maxG = 7.5;
        maxSpeedSeaLevel = 411.28;
        maxMach = 1.61;
        maxMachSeaLevel = 1.2;
        ceiling = 18300;
        maxSpeedAltitude = 18897.6;
        inertiaPitch = 112489.7;
        inertiaRoll = 47991.2;
        inertiaYaw = 196788.2;
        durability = 0.9;
        armorThreshold = 12;
        // aerodynamics
        cl0 = -0.0478;
        clAlpha = 4.3569;
        cd0 = 0.0095;
        oswald = 0.819;
        staticMargin = 0.08;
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
        rollRateSpeed = 231.6;
        slatAlpha = 3;
        maxRollRate = 270;
        pitchDampingScale = 1.5;
        designLoadFactor = 11;
        pitchStiffenSpeed = 180.0554;
        rudderPowerScale = 1.1;
        valueD = 0.76;
        pitchInputRate = 10;
        rollInputRate = 10;
        flyByWire = true;
        // engines
        hasAfterburner = true;
        thrustMil = 124552.3;
        thrustAB = 191276.7;
        // stores and guns
        storeNames = ["AIM-9X", "AIM-120D"];
        storeCounts = [2, 4];
        // Only the wing pylons differ from the F-35B's layout: x is 5.423 instead of 4.923 on each
        // side, while the four bay stations are the same.
        hardpoints = LightningIIStations.CarrierHardpoints();
        hardpointAngles = LightningIIStations.Angles();
        // Gives true, true, false, false, true, true: wing pylons and inner bay stations use
        // rails, outer bay stations eject. The order must match hardpoints.
        pylonRailLaunch = LightningIIStations.OuterBayEjectRailLaunch();
        // Sets bayIndex to -1, -1, 1, 2, 1, 2, so each of the two bays holds two of the six
        // hardpoints and the wing pylons belong to none.
        LightningIIStations.FitBays(this);
        gunNames = ["GP_GAU22"];
        gunCounts = [1];
        gunPositions = LightningIIStations.GunPositions();
        gunAmmo = 220;
        gunPod = true;
        // sensors and countermeasures
        radarName = "APG-81";
        radarRange = 240760;
        radarLevel = 3;
        rwrLevel = 3;
        ecmStrength = 90;
        radarCrossSection = 0.0015;
        irSignature = 0.5;
        decoys = 6;
        decoyPosition = LightningIIStations.DecoyPosition;
        decoyDirection = LightningIIStations.DecoyDirection;
        // effects and animation
        cameraDistance = 23.5;
        cameraHeight = 4.5;
        viewerDistance = 8.965;
        // Written out because the shared WingtipPosition, with x at 5.329, fits the smaller wing;
        // the span here is 13.11 against 10.67.
        wingtipPosition = new(6.662, -2.374, 0.069);
        wingtipEmitterMode = 1;
        alphaAnimRate = 2;
        exhaustPositions = LightningIIStations.ExhaustPositions();
        // Needs alphaMax to be set already: 28.15 - 2 gives 26.15.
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
    /// <summary>
    /// The carrier layout and its launch modes are passed in as a pair of fourteen entries each:
    /// ten external pylons on rails, then the bay stations as in the stealthy version.
    /// FitExternalPylons also raises radarCrossSection from 0.0015 to 0.1 and the second store
    /// count from 4 to 12.
    /// </summary>
    public AircraftF35C_EXT()
    {
        // identity and listing
        id = "F-35C_EXT";
        excludedUnlessFlag = true;
        modelName = "F-35C_ext";
        // texts
        description = "The F-35C can be equipped with external pylons when stealth is not required.";
        // stores and guns; sensors and countermeasures
        LightningIIStations.FitExternalPylons(this, LightningIIStations.CarrierExternalHardpoints(), LightningIIStations.ExternalOuterBayEjectRailLaunch());
        // Comes after the layout has been swapped, because the Finish call in the base constructor
        // saw only the six-hardpoint version.
        FinishLoadout();
    }

    public AircraftF35C_EXT(int level)
        : this()
    {
        this.ApplyLevel(level);
    }
}
