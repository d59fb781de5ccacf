using System.Diagnostics;
using System.Globalization;
using Vexmoor.Environment;
using Vexmoor.Math;
using Vexmoor.Vehicles;
using Vexmoor.Trials;

namespace Vexmoor.Bench;

/// <summary>
/// Headless flight trials: flies each aircraft type under the test pilot and prints its top
/// level speed at sea level and at 10,000 m, the time to 10,000 m, the ceiling it reaches at full fuel
/// and at the mass its record's ratings take (loaded, without internal fuel), and its sustained turn rate
/// at Mach 0.6 and 3,000 m at that mass, beside the figures of the type record; its top Mach at that mass, flown at
/// the height of its record's top Mach (<see cref="RecordPoints"/>), beside the record's; then the cost of one
/// aircraft physics step for fleets of 1 to 512 aircraft.
/// </summary>
public static class FlightBench
{
    private const double Dt = 0.02;
    private static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

    public static void Run(IReadOnlyList<AircraftType> types, TextWriter output)
    {
        output.WriteLine("Flight trials (test pilot, non-player channels; speeds true airspeed km/h; record figures in brackets)");
        output.WriteLine("full fuel for the speeds, the climb and the first ceiling; the rated mass (loaded, no internal fuel) for the second ceiling and the turn, as the rating takes it");
        output.WriteLine(string.Format(
            Inv,
            "{0,-14} {1,16} {2,20} {3,10} {4,18} {5,9} {6,22} {7,28}",
            "type",
            "top SL [rec]",
            "top 10 km (M) [rec M]",
            "to 10 km",
            "ceiling [rec]",
            "rated",
            "turn deg/s [rat] gap",
            "top M rated at m [rec] gap"));

        foreach (var type in types)
        {
            output.WriteLine(Row(type));
        }

        output.WriteLine();
        output.WriteLine("Aircraft physics step cost");
        if (types.Count == 0)
        {
            output.WriteLine("no aircraft types to fly");
        }
        else
        {
            foreach (bool withPilot in new[] { false, true })
            {
                output.WriteLine(withPilot ? "with the AI pilot deciding and flying (no target):" : "flight model alone (AI pilot suspended):");
                foreach (int fleet in new[] { 1, 8, 64, 512 })
                {
                    output.WriteLine(StepCost(types, fleet, withPilot));
                }
            }
        }
    }

    private static string Row(AircraftType type)
    {
        double topSea = TopLevelSpeed(type, 50.0);
        double top10 = TopLevelSpeed(type, 10000.0);
        var (climbTime, ceiling) = ClimbAndCeiling(type);
        double ratedMass = RecordPoints.RatedMass(type);
        var (_, ratedCeiling) = ClimbAndCeiling(type, ratedMass);
        double turn = SustainedTurnRate(type, ratedMass);
        double rated = type.GetSustainedTurnRate(0.6, 3000.0);
        double recordSea = type.maxSpeedSeaLevel * 3.6;
        double topMachHeight = RecordPoints.Of(type).Last().Altitude;
        double topMach = TopLevelSpeed(type, topMachHeight, ratedMass) / Atmosphere.GetSpeedOfSound(topMachHeight);
        string climb = double.IsNaN(climbTime) ? "never" : string.Format(Inv, "{0:F0} s", climbTime);
        return string.Format(
            Inv,
            "{0,-14} {1,6:F0} [{2,6:F0}]  {3,6:F0} ({4:F2}) [{5:F2}] {6,10} {7,8:F0} [{8,7:F0}] {9,9:F0} {10,7:F1} [{11:F1}] {12,5:F0} % {13,6:F3} {14,6:F0} [{15:F3}] {16,5:F1} %",
            type.id,
            topSea * 3.6,
            recordSea,
            top10 * 3.6,
            top10 / Atmosphere.GetSpeedOfSound(10000.0),
            type.maxMach,
            climb,
            ceiling,
            type.ceiling,
            ratedCeiling,
            turn,
            rated,
            (turn / rated - 1.0) * 100.0,
            topMach,
            topMachHeight,
            type.maxMach,
            (topMach / type.maxMach - 1.0) * 100.0);
    }

    private static FlightModel Launch(AircraftType type, double altitude, double speed, double mass = 0.0)
    {
        var unit = new Unit(type) { fuelFraction = 1.0 };
        unit.status.health = 1.0;
        unit.initialBody.position = new Vector3D(0, 0, altitude);
        var model = new FlightModel(unit);
        if (mass > 0)
        {
            model.body.SetMass(mass);
            model.body.SetInertia(mass / type.emptyMass * new Vector3D(type.inertiaPitch, type.inertiaRoll, type.inertiaYaw));
        }

        model.flightState.heightAboveTerrain = altitude;
        if (speed > 0)
        {
            model.body.SetBodyVelocity(new Vector3D(0, speed, 0));
        }

        model.channels.throttle.current = 1.0;
        return model;
    }

    /// <summary>Highest true airspeed held in level flight at full power, m/s, at full fuel or at the given mass.</summary>
    public static double TopLevelSpeed(AircraftType type, double altitude, double mass = 0.0)
    {
        var model = Launch(type, altitude, 0.0, mass);
        var pilot = new FlightTestPilot(model);
        double best = 0.0;
        double previous = pilot.Speed;
        for (int n = 0; n < 600 * 50; n++)
        {
            pilot.Fly(Dt, 0.0, pilot.GammaForAltitude(altitude), 1.0);
            model.Step(Dt);
            if (n % 500 == 499)
            {
                double speed = pilot.Speed;
                best = System.Math.Max(best, speed);
                if (System.Math.Abs(speed - previous) < 0.1 && System.Math.Abs(model.body.position.z - altitude) < 50)
                {
                    break;
                }

                previous = speed;
            }
        }

        return System.Math.Max(best, pilot.Speed);
    }

    /// <summary>Climb target: most of the sea-level speed as EAS, at most Mach 0.9 (subsonic: 0.85 of the Mach limit).</summary>
    private static double ClimbSpeed(AircraftType type, double z)
    {
        double machCap = type.maxMach >= 1.0 ? 0.9 : 0.85 * type.maxMach;
        double eas = System.Math.Max(0.75 * type.maxSpeedSeaLevel, 1.4 * type.stallSpeed);
        return System.Math.Min(eas / Atmosphere.GetSqrtDensityRatio(z), machCap * Atmosphere.GetSpeedOfSound(z));
    }

    /// <summary>
    /// Full-power climb from 100 m at full fuel, or at the given mass: seconds to 10,000 m (NaN when never)
    /// and the highest altitude reached.
    /// </summary>
    public static (double TimeTo10Km, double Ceiling) ClimbAndCeiling(AircraftType type, double mass = 0.0)
    {
        var model = Launch(type, 100.0, 0.0, mass);
        var pilot = new FlightTestPilot(model);
        double timeTo10 = double.NaN;
        double highest = model.body.position.z;
        double windowStart = highest;
        for (int n = 0; n < 1800 * 50; n++)
        {
            double z = model.body.position.z;
            pilot.Fly(Dt, 0.0, pilot.GammaForSpeed(Dt, ClimbSpeed(type, z), 0.0, 1.0), 1.0);
            model.Step(Dt);
            z = model.body.position.z;
            highest = System.Math.Max(highest, z);
            if (double.IsNaN(timeTo10) && z >= 10000.0)
            {
                timeTo10 = (n + 1) * Dt;
            }

            if (n % 1500 == 1499)
            {
                // 30 s windows after the first two minutes: stop once the climb rate has fallen below 0.5 m/s
                if ((n * Dt > 120.0 && highest - windowStart < 15.0) || highest >= FlightModel.AltitudeCap)
                {
                    break;
                }

                windowStart = highest;
            }
        }

        return (timeTo10, highest);
    }

    /// <summary>
    /// Turn rate held at Mach 0.6 and 3,000 m at the given mass, degrees per second, at full power unless
    /// the g limit comes first; NaN when the speed or the height could not be held.
    /// </summary>
    public static double SustainedTurnRate(AircraftType type, double mass)
    {
        const double altitude = 3000.0;
        double speed = 0.6 * Atmosphere.GetSpeedOfSound(altitude);
        var model = Launch(type, altitude, speed, mass);
        var pilot = new FlightTestPilot(model);
        double turned = 0.0;
        double lastHeading = model.body.GetYawAngle();
        bool held = true;
        const int settle = 90 * 50;
        const int measure = 30 * 50;
        for (int n = 0; n < settle + measure; n++)
        {
            pilot.FlyLevelTurn(Dt, speed, altitude);
            model.Step(Dt);
            double heading = model.body.GetYawAngle();
            if (n >= settle)
            {
                turned += Angle.Normalize(heading - lastHeading);
                held &= System.Math.Abs(pilot.Speed - speed) < 0.05 * speed && System.Math.Abs(model.body.position.z - altitude) < 300.0;
            }

            lastHeading = heading;
        }

        return held ? System.Math.Abs(turned) * Angle.rad2Deg / (measure * Dt) : double.NaN;
    }

    /// <summary>
    /// Time and allocation of one aircraft physics step in a fleet of the given size, with the AI
    /// pilots flying or held off the controls.
    /// </summary>
    public static string StepCost(IReadOnlyList<AircraftType> types, int fleet, bool withPilot)
    {
        var models = new FlightModel[fleet];
        for (int n = 0; n < fleet; n++)
        {
            var type = types[n % types.Count];
            var model = Launch(type, 3000.0 + 10.0 * n, 0.0);
            model.channels.throttle.target = 0.8;
            model.channels.pitch.target = -0.05;
            if (model.aiPilot is { } pilot)
            {
                pilot.suspended = !withPilot;
            }

            models[n] = model;
        }

        int steps = System.Math.Max(200, 400000 / fleet);

        // Warm up for at least 200 fleet steps and half a second, so the runtime has finished
        // recompiling the hot path before anything is measured.
        var warmUp = Stopwatch.StartNew();
        for (int s = 0; s < 200 || warmUp.ElapsedMilliseconds < 500; s++)
        {
            foreach (var model in models)
            {
                model.Step(Dt);
            }
        }

        var watch = new Stopwatch();
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        watch.Start();
        for (int s = 0; s < steps; s++)
        {
            foreach (var model in models)
            {
                model.Step(Dt);
            }
        }

        watch.Stop();
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        double perStep = watch.Elapsed.TotalMilliseconds * 1000.0 / ((double)steps * fleet);
        return string.Format(
            Inv,
            "{0,4} aircraft: {1,6:F3} us per aircraft step, {2,7:F3} ms per fleet step ({3} fleet steps), {4} bytes allocated",
            fleet,
            perStep,
            watch.Elapsed.TotalMilliseconds / steps,
            steps,
            allocated);
    }
}
