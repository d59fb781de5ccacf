using Vexmoor.Environment;
using Vexmoor.Math;
using Vexmoor.Mission;

namespace Vexmoor.Vehicles;

/// <summary>
/// A missile or unguided rocket type. The base constructor gives every field its default; a catalogue
/// member overwrites what it sets and ends its constructor with <see cref="Derive"/>, which computes the
/// derived fields (and may raise the boost so that it reaches <see cref="maxMach"/>).
/// </summary>
public class MissileRecord : WeaponRecord
{
    /// <summary>Lowest damage factor of a warhead hit.</summary>
    public const double DamageMinFactor = 0.4;
    /// <summary>Random part of the damage factor, drawn in [0, this).</summary>
    public const double DamageRandomFactor = 0.6;
    /// <summary>Altitude (m) at which the flight-time estimate and the Mach figures are taken.</summary>
    public const double ReferenceAltitude = 10000.0;
    /// <summary>Highest boost acceleration (m/s², 32 g) a raised boost may get.</summary>
    public const double MaxBoostAcceleration = 313.8128;
    private const double DegreesToRadians = 0.017453292519943295;
    private const double MachStep = 0.2;

    /// <summary>Speed of sound (m/s) at the reference altitude; 0 until first needed.</summary>
    public static double referenceSpeedOfSound;
    /// <summary>Air density (kg/m³) at the reference altitude; 0 until first needed.</summary>
    public static double referenceDensity;

    /// <summary>Fallback template name, used when no template exists under the id; empty for none.</summary>
    public string modelName = "";
    /// <summary>Launch mass, kg.</summary>
    public double mass = 71.220001;
    /// <summary>Body diameter, m.</summary>
    public double diameter = 0.127;
    /// <summary>Body length, m.</summary>
    public double length = 2.83;
    /// <summary>Drag coefficient up to Mach 0.8.</summary>
    public double dragCoefficient = 0.677;
    /// <summary>Base of the transonic and supersonic drag coefficient.</summary>
    public double supersonicDragCoefficient = 2.31;
    /// <summary>Explosive mass of the warhead, kg.</summary>
    public double warheadMass = 4.5;
    /// <summary>Proximity-fuze distance (m) added to the blast radius at the fuze.</summary>
    public double fuzeRange = 0.25;
    public MissileGuidanceKind guidanceKind = MissileGuidanceKind.InfraredRearAspectEarly;
    /// <summary>Base of the kill roll at the fuze, percent (may exceed 100).</summary>
    public int hitChance = 65;
    /// <summary>Launch-outcome rolls of AI launches, percent.</summary>
    public int reliability = 70;
    /// <summary>Manoeuvre limit in flight, g.</summary>
    public double maxG = 14.0;
    /// <summary>Launcher load factor (g) up to which a launch is fully good.</summary>
    public double launchMaxG = 2.0;
    /// <summary>Time after release (s) before guidance starts; also the station cool-down after a guided launch.</summary>
    public double guidanceDelay = 0.5;
    /// <summary>Half-angle of the seeker cone, degrees.</summary>
    public double seekerCone = 25.0;
    /// <summary>Seeker slew rate, rad/s.</summary>
    public double seekerSlewRate = 0.5;
    /// <summary>Minimum launch range, m.</summary>
    public double minRange = 400.0;
    /// <summary>Maximum launch range, m.</summary>
    public double maxRange = 4800.0;
    /// <summary>Time (s) after which a missile in flight is lost; derived for every kind but the rockets.</summary>
    public double maxFlightTime = 60.0;
    /// <summary>Part of the low-altitude band (percent) within which the kill chance is not lowered.</summary>
    public int lowAltitudeTolerance = 10;
    /// <summary>Time (s) the motor waits after a drop launch.</summary>
    public double ignitionDelay;
    /// <summary>Boost burn time, s.</summary>
    public double boostTime = 2.2;
    /// <summary>Boost acceleration: in g as the catalogue writes it, in m/s² once derived.</summary>
    public double boostAcceleration = 25.5;
    /// <summary>Where the motor flame and smoke sit on the body, m, body axes.</summary>
    public Vector3D nozzlePosition = new(0.0, -1.456, 0.0);
    /// <summary>Sustainer burn time after the boost, s.</summary>
    public double sustainTime;
    /// <summary>Sustainer thrust per kilogram of mass, m/s².</summary>
    public double sustainAcceleration;
    /// <summary>Launched from a rail with the motor lit; otherwise dropped.</summary>
    public bool railLaunch;
    /// <summary>Set on the surface-to-air types.</summary>
    public bool surfaceLaunched;
    /// <summary>Set on a few infrared types.</summary>
    public bool infraredFlag;
    /// <summary>No smoke trail in flight.</summary>
    public bool smokeless;
    /// <summary>Burnout speed, Mach at the reference altitude, that the boost is made to reach at least.</summary>
    public double maxMach = 4.0;
    /// <summary>Gives active-radar types the larger flight-time margin.</summary>
    public bool loftFlag;

    /// <summary>Cross-section area, m² (derived).</summary>
    public double area;
    /// <summary>Cosine of the seeker cone (derived).</summary>
    public double cosSeekerCone;
    /// <summary>Blast radius of the warhead, m (derived).</summary>
    public double blastRadius;
    /// <summary>Time the boost needs to move the missile by its own length, s (derived).</summary>
    public double railClearTime;
    /// <summary>Combat rating, 0 to 187/30 (derived).</summary>
    public double rating;

    public MissileRecord() : base(true)
    {
    }

    /// <summary>
    /// (0.4 + a draw in [0, 0.6)) × the warhead's explosive energy × 0.02; the relative velocity is not used.
    /// </summary>
    public override double Damage(Vector3D relativeVelocity) =>
        (DamageMinFactor + GameRandom.GetRandom(DamageRandomFactor)) * ExplosiveEnergy(warheadMass) * 0.02;

    /// <summary>The finishing step: every catalogue member calls it once, last in its constructor.</summary>
    public void Derive()
    {
        double radius = diameter * 0.5;
        area = radius * (radius * System.Math.PI);
        boostAcceleration *= Gravity.g;
        cosSeekerCone = System.Math.Cos(seekerCone * DegreesToRadians);
        blastRadius = warheadMass > 0.0 ? System.Math.Pow(warheadMass * 42000.0 * 1000.0 / 5000.0, 0.25) : 0.0;
        if (guidanceKind == MissileGuidanceKind.UnguidedRocket)
        {
            blastRadius *= 2.0;
        }

        if (guidanceKind is MissileGuidanceKind.UnguidedRocket or MissileGuidanceKind.CommandGuided
            or MissileGuidanceKind.HomingAirToSurface or MissileGuidanceKind.AntiRadiation)
        {
            fuzeRange = 0.0;
        }
        railClearTime = System.Math.Sqrt(2.0 * length / boostAcceleration);
        if (railLaunch)
        {
            ignitionDelay = 0.0;
        }

        if (guidanceKind != MissileGuidanceKind.UnguidedRocket)
        {
            ComputeMaxFlightTime();
        }

        Rate();
    }

    // the air at the reference altitude, looked up once; the speed of sound is written last, so a record
    // that sees it set also sees the density
    private static void EnsureReferenceAir()
    {
        if (Volatile.Read(ref referenceSpeedOfSound) > 0.0)
        {
            return;
        }

        double density = Atmosphere.GetDensity(ReferenceAltitude);
        double speedOfSound = Atmosphere.GetSpeedOfSound(ReferenceAltitude);
        referenceDensity = density;
        Volatile.Write(ref referenceSpeedOfSound, speedOfSound);
    }

    /// <summary>
    /// Estimates the time to fly the maximum range in level flight at the reference altitude: boost (raised
    /// when it falls short of the burnout speed), sustain at constant speed, then a coast in steps of 0.2 Mach.
    /// </summary>
    private void ComputeMaxFlightTime()
    {
        EnsureReferenceAir();
        double a = referenceSpeedOfSound;
        double rho = referenceDensity;

        double targetSpeed = maxMach * a;
        if (boostAcceleration * boostTime < targetSpeed)
        {
            double raised = targetSpeed / boostTime;
            if (raised < MaxBoostAcceleration)
            {
                boostAcceleration = raised;
            }
            else
            {
                boostAcceleration = MaxBoostAcceleration;
                boostTime = targetSpeed / MaxBoostAcceleration;
            }
        }

        double v = boostAcceleration * boostTime;
        double s = 0.5 * boostAcceleration * boostTime * boostTime;
        double t = boostTime;
        if (sustainTime > 0.0)
        {
            t += sustainTime;
            s += v * sustainTime;
        }

        double mach = v / a;
        while (true)
        {
            double c = MissileFlightModel.CoastDragCoefficient(ReferenceAltitude, mach, this);
            double k = area * c * (0.5 * rho * v * v) / mass;
            double vNext = v - MachStep * a;
            double dt = (v - System.Math.Max(vNext, 0.0)) / k;
            double sNext = s + v * dt - 0.5 * k * dt * dt;
            if (sNext <= maxRange)
            {
                t += dt;
                mach -= MachStep;
                if (!(vNext > 0.0))
                {
                    break;
                }

                v = vNext;
                s = sNext;
                continue;
            }

            if (Misc.Quadratic(0.5 * k, -v, maxRange - s, out double r1, out double r2))
            {
                if (r1 > 0.0 && r1 < dt && r1 < r2)
                {
                    t += r1;
                }
                else if (r2 > 0.0 && r2 < dt)
                {
                    t += r2;
                }
            }
            break;
        }

        double factor = loftFlag && guidanceKind == MissileGuidanceKind.ActiveRadar ? 1.2 : 1.1;
        maxFlightTime = factor * (t + ignitionDelay);
    }

    private void Rate()
    {
        double sum = 50.0 * Misc.RampStep(4800.0, 80000.0, maxRange)
            + 10.0 * Misc.RampStep(4800.0, 180000.0, maxRange)
            + 2.0 * (1.0 - Misc.RampStep(100.0, 2000.0, minRange))
            + 20.0 * Misc.RampStep(10.0, 60.0, maxG)
            + 40.0 * Misc.RampStep(45.0, 100.0, hitChance)
            + 5.0 * Misc.RampStep(1.5, 4.5, maxMach)
            + 10.0 * Misc.RampStep(10.0, 60.0, seekerCone)
            + 10.0 * Misc.RampStep(0.25, 1.0, seekerSlewRate)
            + 10.0 * Misc.RampStep(0.0, 20.0, warheadMass)
            + KindScore() / 6.0 * 30.0;
        rating = sum / 30.0;
    }

    private double KindScore() => guidanceKind switch
    {
        MissileGuidanceKind.InfraredRearAspectEarly => 1.0,
        MissileGuidanceKind.InfraredRearAspect => 2.0,
        MissileGuidanceKind.InfraredAllAspectEarly => 4.0,
        MissileGuidanceKind.InfraredAllAspect => 5.0,
        MissileGuidanceKind.SemiActiveRadar => 4.0,
        MissileGuidanceKind.ActiveRadar => 6.0,
        MissileGuidanceKind.CommandGuided => 1.0,
        MissileGuidanceKind.HomingAirToSurface => 2.0,
        MissileGuidanceKind.AntiRadiation => 2.0,
        _ => 0.0,
    };
}
