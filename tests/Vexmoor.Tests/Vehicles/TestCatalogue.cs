/*
 * Supplies made-up aircraft types for the tests, built in the constructor the way catalogue types
 * are. A base type states its figures, installs its curves and calls Finish; a variant lets the
 * base constructor do all that, changes the loadout and calls FinishLoadout. Level and hidden
 * settings are applied last, to a type that is already complete. The weapon names come from
 * SyntheticWeapons, so a test that resolves them needs those weapons in the catalogues.
 */
using Vexmoor.Catalogue;
using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Vehicles;

/// <summary>A made-up base type built by the catalogue recipe, from constant data shared by every build.</summary>
internal class TestFighter : AircraftType
{
    /// <summary>
    /// The striker installs Drag, Dry and Afterburner as well, so a changed number here alters both
    /// types.
    /// </summary>
    public static readonly StatedCurve Drag = StatedCurve.Given(CurveKind.Drag, 1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.1, 1.5, 2.0, 1.0, 2.0, 1.9, 1.8);
    public static readonly StatedCurve Lift = StatedCurve.Given(CurveKind.Lift, 1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.98, 0.9, 0.8, 0.7, 0.7, 0.7);
    public static readonly StatedCurve Roll = StatedCurve.Given(CurveKind.Roll, 0.7, 0.8, 0.9, 1.0, 1.0, 1.0, 1.0, 0.95, 0.9, 0.8, 0.7, 0.6, 0.5);
    public static readonly StatedCurve Altitude = StatedCurve.Given(CurveKind.AltitudeFactor, 1.0, 0.95, 0.9, 0.85, 0.8, 0.75, 0.7, 0.62, 0.55, 0.5, 0.45, 0.4, 0.3, 0.2, 0.1, 0.0);
    public static readonly StatedCurve Afterburner = StatedCurve.Given(CurveKind.AfterburnerThrust, 1.0, 1.02, 1.05, 1.1, 1.15, 1.2, 1.25, 1.3, 1.35, 1.4, 1.4, 1.35, 1.3, 1.2, 1.0, 0.0);
    public static readonly StatedCurve Dry = StatedCurve.Given(CurveKind.DryThrust, 1.0, 0.98, 0.96, 0.95, 0.95, 0.96, 0.98, 1.0, 1.0, 0.95, 0.9, 0.8, 0.6, 0.3, 0.0);

    /// <summary>
    /// Figures come first, then the curves, then Finish, which derives its results from what has
    /// been set by then; a field assigned after Finish would not be taken into account.
    /// </summary>
    public TestFighter()
    {
        id = "T-1";
        displayName = "T-1 Test Fighter";
        nation = Nation.USAF;
        firstYear = 1978;
        lastYear = 2050;
        commonness = 3;
        emptyMass = 8000;
        internalFuel = 3000;
        wingArea = 28;
        wingSpan = 9.5;
        meanChord = 3.4;
        maxG = 9;
        maxSpeedSeaLevel = 410;
        maxMach = 2.0;
        maxMachSeaLevel = 1.1;
        ceiling = 15000;
        clAlpha = 3.4;
        cd0 = 0.018;
        clr = 0.5;
        cnBeta = 0.133;
        alphaMax = 26;
        slatAlpha = 4;
        maxRollRate = 240;
        thrustMil = 65000;
        thrustAB = 105000;
        storeNames = [SyntheticWeapons.AllAspectIr, SyntheticWeapons.Radar];
        // Counts pair with storeNames by index, and their sum, 2 + 4 = 6, matches the six
        // hardpoints below.
        storeCounts = [2, 4];
        hardpoints =
        [
            new Vector3D(-4.7, 0, 0), new Vector3D(4.7, 0, 0),
            new Vector3D(-2, 0, -0.5), new Vector3D(2, 0, -0.5), new Vector3D(-3, 0, -0.5), new Vector3D(3, 0, -0.5),
        ];
        // One entry for each hardpoint, in the same order.
        hardpointAngles = [new Angles3D(0, 0, 0), new Angles3D(0, 0, 0), new Angles3D(0, -2, 0), new Angles3D(0, -2, 0), new Angles3D(0, -2, 0), new Angles3D(0, -2, 0)];
        gunNames = [SyntheticWeapons.Cannon];
        gunCounts = [1];
        gunPositions = [new Vector3D(-1, 4, 0.5)];
        gunAmmo = 510;
        radarName = "TPG-1";
        radarRange = 70000;
        radarLevel = 3;
        rwrLevel = 2;
        decoys = 30;
        decoyDirection = new Vector3D(0, -1, -1);
        wingtipPosition = new Vector3D(4.8, -1, 0);
        exhaustPositions = [new Vector3D(0, -7, 0)];
        // Reads alphaMax, so it must stay below that assignment; the argument comes to 24.
        alphaAnimTable = AircraftConstruction.AlphaAnimTable(10, alphaMax - 2);
        this.InstallCurves(new AircraftCurves
        {
            Drag = Drag,
            Lift = Lift,
            Roll = Roll,
            ThrustVsAltitude = Altitude,
            ThrustAB = Afterburner,
            ThrustMil = Dry,
        });
        Finish();
    }

    /// <summary>
    /// Chaining to this() runs the whole build, Finish included, before the level is applied.
    /// </summary>
    public TestFighter(int level)
        : this()
    {
        this.ApplyLevel(level);
    }

    public TestFighter(bool hidden)
        : this()
    {
        this.ApplyHidden(hidden);
    }
}

/// <summary>A later standard of the test fighter: new stores, an extra missile in place, a jammer.</summary>
internal sealed class TestFighterLate : TestFighter
{
    /// <summary>
    /// The base constructor has already run Finish, so just the loadout is finished again after
    /// these changes.
    /// </summary>
    public TestFighterLate()
    {
        id = "T-1_90";
        firstYear = 1990;
        excludedUnlessFlag = true;
        listFlagY = true;
        // The collection expression in the base constructor makes a new array for each object, so
        // writing into it leaves other fighters unchanged.
        storeCounts![1] = 6;
        // Two more missiles need two more places: 2 + 6 = 8 hardpoints.
        hardpoints = [.. hardpoints!, new Vector3D(-1, 0, -1), new Vector3D(1, 0, -1)];
        // The six inherited angles would no longer match eight hardpoints, so the list is dropped.
        hardpointAngles = null;
        ecmStrength = 40;
        FinishLoadout();
    }

    /// <summary>
    /// Goes through this(), not base(level), so the level is applied once and after the late
    /// changes.
    /// </summary>
    public TestFighterLate(int level)
        : this()
    {
        this.ApplyLevel(level, LevelFlag.Set);
    }
}

/// <summary>An attack type with rocket launchers and their mass, and its air-to-air variant.</summary>
internal class TestStriker : AircraftType
{
    /// <summary>
    /// No afterburner is fitted although an afterburner curve is installed below, which gives the
    /// tests a type where the flag and the data differ. Two pods of 16 make 32 rockets.
    /// </summary>
    public TestStriker()
    {
        id = "T-2";
        displayName = "T-2 Striker";
        firstYear = 1970;
        hasAfterburner = false;
        maxMach = 0.95;
        thrustMil = 50000;
        storeNames = [SyntheticWeapons.AirToSurface, SyntheticWeapons.RearIr];
        storeCounts = [2, 2];
        hardpoints = [new Vector3D(-2, 0, -1), new Vector3D(2, 0, -1), new Vector3D(-3, 0, -1), new Vector3D(3, 0, -1)];
        rocketPods = [new Vector3D(-1, 0, -1), new Vector3D(1, 0, -1)];
        rocketName = SyntheticWeapons.Rocket;
        rocketsPerPod = 16;
        extraMass = 400;
        // The short lift curve brings its own start and step, so those two numbers and the four
        // values must be changed together; no roll or altitude curve is given.
        this.InstallCurves(new AircraftCurves
        {
            Drag = TestFighter.Drag,
            Lift = StatedCurve.Given(CurveKind.Lift, 0.95, 0.9, 0.8, 0.7),
            LiftStep = 0.05,
            LiftStart = 0.85,
            ThrustMil = TestFighter.Dry,
            ThrustAB = TestFighter.Afterburner,
        });
        Finish();
    }
}

internal sealed class TestStriker_aa : TestStriker
{
    /// <summary>
    /// The striker arrives fully built, with stores and pods, so both are cleared before one pair
    /// of missiles and its two hardpoints are given.
    /// </summary>
    public TestStriker_aa()
    {
        id = "T-2_aa";
        ClearStores();
        ClearRocketPods();
        storeNames = [SyntheticWeapons.RearIr];
        storeCounts = [2];
        hardpoints = [new Vector3D(-3, 0, -1), new Vector3D(3, 0, -1)];
        FinishLoadout();
    }
}
