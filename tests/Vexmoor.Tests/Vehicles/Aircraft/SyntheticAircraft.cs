/*
 * Supplies aircraft and ground vehicles with fixed numbers, so that flight tests can work out
 * results without the catalogue. Each aircraft constructor keeps one order: scalars, CreateTables,
 * table values, then Finish. The thrust tables are written as ratios and afterwards multiplied by
 * the type's own thrust, while the lapse with height comes from SyntheticData and stays a ratio.
 * The ground vehicle fills no tables and goes from its fields straight to Finish.
 */
using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Vehicles;

/// <summary>
/// A supersonic afterburning twin-engine fighter built the way the catalogue builds a type:
/// scalars, tables, finishing. The optional adjustment runs before the tables are made.
/// </summary>
internal sealed class SyntheticFighter : AircraftType
{
    /// <summary>
    /// The adjustment can override any scalar set here, for example t =&gt; t.flyByWire = true;
    /// null leaves the type as written. Running it before CreateTables lets the tables and Finish
    /// work from the changed values.
    /// </summary>
    public SyntheticFighter(Action<AircraftType>? adjust = null)
    {
        id = "TEST-FIGHTER";
        displayName = "Test Fighter";
        firstYear = 1965;
        lastYear = 1990;
        emptyMass = 13750.0;
        internalFuel = 6000.0;
        inertiaPitch = 160000.0;
        inertiaRoll = 33000.0;
        inertiaYaw = 185000.0;
        wingArea = 49.2;
        wingSpan = 11.7;
        meanChord = 4.9;
        maxG = 7.5;
        maxSpeedSeaLevel = 370.0;
        maxMach = 2.2;
        maxMachSeaLevel = 1.1;
        ceiling = 18000.0;
        // Totals for both engines: 97,000 dry and 159,200 with afterburner.
        thrustMil = 2 * 48500.0;
        thrustAB = 2 * 79600.0;
        alphaMax = 16.0;
        maxRollRate = 150.0;
        adjust?.Invoke(this);

        CreateTables();
        SetDragVsMach([1, 1, 1, 1, 1, 1, 1, 1, 1.05, 1.3, 1.9, 2.2, 2.3, 2.25, 2.2, 2.1, 2.0, 1.95, 1.9, 1.85, 1.8, 1.8, 1.8]);
        // The first argument is the step and the second the start, so entry 9 (0.95) belongs to
        // Mach 0.9 and the last, entry 22 (0.58), to Mach 2.2.
        liftVsMach.Set(0.1, 0.0, [1, 1, 1, 1, 1, 1, 1, 1, 1, 0.95, 0.85, 0.8, 0.78, 0.76, 0.74, 0.72, 0.7, 0.68, 0.66, 0.64, 0.62, 0.6, 0.58], false);
        rollVsMach.Set(0.1, 0.0, [1, 1, 1, 1, 1, 1, 1, 1, 1, 0.95, 0.9, 0.85, 0.8, 0.8, 0.75, 0.75, 0.7, 0.7, 0.65, 0.65, 0.6, 0.6, 0.6], false);
        thrustVsAltitude.Set(609.6, 0.0, SyntheticData.ThrustLapse(), false);
        // The afterburner table can be null after CreateTables, and then there is nothing to fill.
        if (thrustABVsMach is not null)
        {
            thrustABVsMach.Set(0.1, 0.0, [1, 1.02, 1.05, 1.09, 1.14, 1.2, 1.27, 1.35, 1.43, 1.5, 1.58, 1.65, 1.72, 1.8, 1.86, 1.9, 1.93, 1.95, 1.96, 1.96, 1.95, 1.9, 1.8, 1.6], false);
            // Turns the ratios into thrust and so must follow Set: 1 at rest becomes 159,200 and
            // the peak of 1.96 becomes 312,032.
            thrustABVsMach.MultiplyValues(thrustAB);
        }

        thrustMilVsMach.Set(0.1, 0.0, [1, 0.98, 0.97, 0.97, 0.98, 1, 1.03, 1.06, 1.1, 1.13, 1.15, 1.16, 1.16, 1.15, 1.13, 1.1, 1.05, 1.0, 0.95, 0.9, 0.85, 0.8, 0.75], false);
        thrustMilVsMach.MultiplyValues(thrustMil);
        // Comes last, once the scalars and tables have their final values.
        Finish();
    }
}

/// <summary>A subsonic single-engine fighter without afterburner.</summary>
internal sealed class SyntheticSubsonic : AircraftType
{
    public SyntheticSubsonic()
    {
        id = "TEST-SUBSONIC";
        displayName = "Test Subsonic";
        firstYear = 1954;
        lastYear = 1970;
        emptyMass = 6400.0;
        internalFuel = 2300.0;
        inertiaPitch = 40000.0;
        inertiaRoll = 14000.0;
        inertiaYaw = 52000.0;
        wingArea = 32.4;
        wingSpan = 10.3;
        meanChord = 3.3;
        maxG = 7.0;
        maxSpeedSeaLevel = 320.0;
        maxMach = 0.95;
        maxMachSeaLevel = 0.93;
        ceiling = 15200.0;
        // With the afterburner off, thrustAB stays unset and no afterburner table is written
        // below.
        hasAfterburner = false;
        thrustMil = 45000.0;
        alphaMax = 14.0;
        maxRollRate = 120.0;
        slatAlpha = 4.0;

        CreateTables();
        SetDragVsMach([1, 1, 1, 1, 1, 1, 1, 1, 1.1, 1.6, 2.6, 3.2]);
        liftVsMach.Set(0.1, 0.0, [1, 1, 1, 1, 1, 1, 1, 1, 0.95, 0.8, 0.6, 0.5], false);
        thrustVsAltitude.Set(609.6, 0.0, SyntheticData.ThrustLapse(), false);
        thrustMilVsMach.Set(0.1, 0.0, [1, 0.97, 0.95, 0.94, 0.94, 0.95, 0.97, 1.0, 1.03, 1.05, 1.06], false);
        thrustMilVsMach.MultiplyValues(thrustMil);
        Finish();
    }
}

/// <summary>A subsonic VTOL attack aircraft with vectored thrust and no lift engines of its own.</summary>
internal sealed class SyntheticVtol : AircraftType
{
    /// <summary>
    /// The argument becomes liftThrust on top of the main engine's 95,000: 30,000 makes 125,000 in
    /// all, and the default of zero leaves the vectored main thrust alone.
    /// </summary>
    public SyntheticVtol(double liftEngines = 0.0)
    {
        id = "TEST-VTOL";
        displayName = "Test VTOL";
        firstYear = 1970;
        lastYear = 1995;
        isVtol = true;
        emptyMass = 6100.0;
        internalFuel = 2300.0;
        inertiaPitch = 40000.0;
        inertiaRoll = 17000.0;
        inertiaYaw = 52000.0;
        wingArea = 18.7;
        wingSpan = 7.7;
        meanChord = 2.6;
        maxG = 7.0;
        maxSpeedSeaLevel = 320.0;
        maxMach = 0.95;
        maxMachSeaLevel = 0.9;
        ceiling = 15000.0;
        hasAfterburner = false;
        thrustMil = 95000.0;
        liftThrust = liftEngines;
        alphaMax = 15.0;
        maxRollRate = 120.0;

        CreateTables();
        SetDragVsMach([1, 1, 1, 1, 1, 1, 1, 1, 1.1, 1.6, 2.6, 3.2]);
        thrustVsAltitude.Set(609.6, 0.0, SyntheticData.ThrustLapse(), false);
        Finish();
    }
}

/// <summary>An anti-aircraft gun vehicle with a traversing turret, or a plain truck.</summary>
internal sealed class SyntheticGroundVehicle : GroundVehicleType
{
    /// <summary>
    /// Without a turret only the id and the mass are set, and the turret and gun fields keep their
    /// defaults.
    /// </summary>
    public SyntheticGroundVehicle(bool withTurret)
    {
        id = withTurret ? "TEST-AAA" : "TEST-TRUCK";
        emptyMass = 20000.0;
        if (withTurret)
        {
            modelOrigin = new Vector3D(0, 0.5, 0);
            turretPivot = new Vector3D(0, 1.5, 2.0);
            gunPositions = [new Vector3D(-0.5, 4.5, 2.5), new Vector3D(0.5, 4.5, 2.5)];
            slewRate = 45.0;
            elevationRate = 30.0;
            elevationMin = -5.0;
            elevationMax = 85.0;
            restYaw = 0.0;
            restPitch = 10.0;
        }

        Finish();
    }
}

internal static class SyntheticData
{
    /// <summary>Thrust ratio by height every 609.6 m up to 24,384 m: falling about as density^0.75.</summary>
    public static double[] ThrustLapse()
    {
        // 41 entries run from 0 to 40 × 609.6 = 24,384 m. The spacing must agree with the step of
        // 609.6 that the constructors pass to Set.
        var values = new double[41];
        for (int n = 0; n < values.Length; n++)
        {
            double h = n * 609.6;
            // The density ratio follows a power law below 11,000 m and an exponential above. Both
            // give about 0.2971 at the join, so the table has no jump between n = 18 (10,972.8 m)
            // and n = 19 (11,582.4 m). At n = 0 it is exactly 1.
            double sigma = h < 11000 ? System.Math.Pow(1 - 2.2558e-5 * h, 4.2559) : 0.2971 * System.Math.Exp(-(h - 11000) / 6341.6);
            values[n] = System.Math.Pow(sigma, 0.75);
        }

        return values;
    }
}
