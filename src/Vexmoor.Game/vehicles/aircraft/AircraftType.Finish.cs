using Vexmoor.Environment;
using Vexmoor.Math;

namespace Vexmoor.Vehicles;

/// <summary>
/// Building and finishing a record: the tables a catalogue constructor fills, the finishing step that
/// clamps, converts and scales its data and derives the performance values, and the lighter pass a
/// variant runs after changing its load-out.
/// </summary>
public partial class AircraftType
{
    private const double DegToRad = System.Math.PI / 180.0;
    private const double RadToDeg = 180.0 / System.Math.PI;

    /// <summary>Altitude at which the high-altitude speed gain is measured, m.</summary>
    public const double HighAltSpeedReference = 12000.0;

    private bool finished;

    /// <summary>Gives the record its own empty tables, each answering its neutral value until filled.</summary>
    public void CreateTables()
    {
        if (propeller == null)
        {
            thrustABVsMach = hasAfterburner ? new Table1D { defaultValue = thrustAB } : null;
            thrustMilVsMach = new Table1D { defaultValue = thrustMil };
        }
        thrustVsAltitude = NeutralTable();
        cd0VsMach = NeutralTable();
        liftVsMach = NeutralTable();
        rollVsMach = NeutralTable();
        rollLimitVsEas = NeutralTable();
    }

    /// <summary>
    /// Smooths a dip at Mach 1.1 out of the drag factors and installs them in <see cref="cd0VsMach"/>
    /// (step 0.1 from Mach 0). The array is changed in place and referenced, so it must be the record's own.
    /// </summary>
    public void SetDragVsMach(double[] data)
    {
        SmoothDragDip(data);
        cd0VsMach.Set(0.1, 0.0, data, false);
    }

    /// <summary>
    /// The drag smoothing, in place: with more than 12 entries a Mach 1.1 entry below both neighbours becomes
    /// (2 × Mach 1.0 + Mach 1.2) × 0.3333; with exactly 12 one below the Mach 1.0 entry is raised to it.
    /// </summary>
    public static void SmoothDragDip(double[] data)
    {
        if (data.Length > 12)
        {
            if (data[11] < data[10] && data[11] < data[12])
            {
                data[11] = (2.0 * data[10] + data[12]) * 0.3333;
            }
        }
        else if (data.Length == 12 && data[11] < data[10])
        {
            data[11] = data[10];
        }
    }

    /// <summary>
    /// Finishing step of a type built directly on this record, run once as its constructor's last call:
    /// clamps, converts degrees to radians, scales the coefficients and derives every performance value.
    /// A second call does nothing, so the coefficients are never scaled twice.
    /// </summary>
    public void Finish()
    {
        if (finished)
        {
            return;
        }
        finished = true;

        double s = wingArea;
        double b = wingSpan;
        double c = meanChord;
        double a0 = Atmosphere.GetSpeedOfSound(0.0);

        // 1-3: clamps and limits
        clr = System.Math.Clamp(clr, -0.1, 0.1);
        cnBeta = System.Math.Clamp(cnBeta, 0.04, 0.1);
        if (maxMachSeaLevel <= 0 || maxMachSeaLevel > maxMach)
        {
            maxMachSeaLevel = maxMach;
        }
        if (maxSpeedAltitude <= 0 || maxSpeedAltitude > ceiling)
        {
            maxSpeedAltitude = ceiling;
        }
        ApplyLastYearRule();

        // 4-5: mass and wing
        ComputeLoadedMass();
        aspectRatio = b * b / s;
        inducedK = 1.0 / (aspectRatio * System.Math.PI * oswald);
        aeroCenterArm = -staticMargin * c;

        // 6: scale by the reference quantities
        if (cl0 < 0)
        {
            cl0 = 0;
        }
        inducedDragFactor = s * clAlpha * clAlpha * inducedK;
        cl0 *= s;
        clAlpha *= s;
        cd0 *= s;
        sideForceBeta *= s;
        double pitchRef = s * c * c / 2.0;
        cmq *= pitchRef;
        cmAlphaDot *= pitchRef;
        clBeta *= s * b;
        cnBeta *= s * b;
        double lateralRef = s * b * b / 2.0;
        clp *= lateralRef;
        clr *= lateralRef;
        cnp *= lateralRef;
        cnr *= lateralRef;
        alphaMax *= DegToRad;
        slatAlpha *= DegToRad;

        // 7: speed limit gained with height
        double a12 = Atmosphere.GetSpeedOfSound(HighAltSpeedReference);
        double r12 = Atmosphere.GetSqrtDensityRatio(HighAltSpeedReference);
        double highSpeed = a12 * maxMach * r12;
        if (maxSpeedSeaLevel < highSpeed)
        {
            highAltSpeedGain = (highSpeed - maxSpeedSeaLevel) / HighAltSpeedReference;
        }

        // 8-11: corner speed and pitch control power
        double vc = System.Math.Min(0.9 * a0, GetStallSpeedAtLoad(loadedMass, maxG));
        cornerSpeed = vc;
        pitchStiffenSpeed = System.Math.Max(pitchStiffenSpeed, vc);
        double n;
        double v;
        if (designLoadFactor > 0)
        {
            n = designLoadFactor;
            v = GetStallSpeedAtLoad(loadedMass, n);
        }
        else
        {
            n = maxG;
            v = vc;
        }
        pitchControlPower = ComputePitchControlPower(0.0, v, n);

        // 12
        if (transonicGLimit <= 0)
        {
            transonicGLimit = maxMach >= 1.2 ? maxG : System.Math.Min(maxG, 6.5);
        }

        // 13: pitch rate limits and damping
        double rate = pitchControlPower * vc / cmq * RadToDeg;
        double fbwFloor = 45.0 / pitchDampingScale + 60.0;
        if (rate > 120.0)
        {
            cmq *= rate / 120.0;
        }
        else if (flyByWire && rate < fbwFloor)
        {
            cmq *= rate / fbwFloor;
        }
        maxPitchRate = pitchControlPower * vc / cmq;
        pitchDampFactor = 2.0 * pitchDampingScale + 1.0;
        cmq *= pitchDampingScale;

        // 14-17: roll, yaw and rudder
        rollRateSpeed = System.Math.Min(rollRateSpeed, 0.9 * a0);
        aileronPower = -maxRollRate * DegToRad * clp * 0.5 / rollRateSpeed;
        cnr = System.Math.Min(cnr, cnBeta * (15.0 * DegToRad) * -0.5 * 51.4444 / (4.0 * DegToRad));
        rudderSideForcePower = sideForceBeta * (-15.0 * DegToRad) * rudderPowerScale;
        rudderYawPower = cnBeta * -0.8 * (15.0 * DegToRad) * rudderPowerScale;
        double clrLimit = 0.05 * s * b * b;
        clr = System.Math.Clamp(clr, -clrLimit, clrLimit);

        // 18-21
        AdjustLiftTableStart();
        rateC *= 2.0;
        throttleStep = hasAfterburner ? 0.65 : 0.75;
        if (isVtol)
        {
            double u = vtolThrustFactor * (emptyMass + 0.25 * internalFuel) / emptyMass;
            hoverMoments = new Vector3D(inertiaPitch * u * 0.95, inertiaRoll * u * 2.38, inertiaYaw * u * 0.8);
        }

        // 22
        ComputeBoundingRadius();

        // 23-29: the load-dependent values
        DeriveLoadDependent();
    }

    /// <summary>
    /// Last call of a variant's constructor: derives again what depends on the years, the load-out and the
    /// sensors. Converts nothing, so it gives the same result however often it runs.
    /// </summary>
    public void FinishLoadout()
    {
        ApplyLastYearRule();
        ComputeLoadedMass();
        DeriveLoadDependent();
    }

    /// <summary>Drops every store type with its hardpoints; bay indices and launch modes stay.</summary>
    public void ClearStores()
    {
        storeNames = null;
        storeCounts = null;
        hardpoints = null;
        hardpointAngles = null;
    }

    /// <summary>Drops the built-in rocket launchers, and with them the extra mass they brought.</summary>
    public void ClearRocketPods()
    {
        rocketPods = null;
        rocketName = null;
        rocketsPerPod = 0;
        extraMass = 0;
    }

    public void ClearGuns()
    {
        gunNames = null;
        gunCounts = null;
        gunPositions = null;
        gunPod = false;
        gunAmmo = 0;
    }

    /// <summary>Pitch moment per unit pitch command at speed v and load factor n; the first argument is unused.</summary>
    public double ComputePitchControlPower(double unused, double v, double n)
    {
        _ = unused;
        double arm = staticMargin < 0.1 ? -0.1 * meanChord : aeroCenterArm;
        return (cl0 + clAlpha * alphaMax) * arm + n * 1.1 * Gravity.g / (v * v) * cmq;
    }

    public void SetPropellerDiameter(double d)
    {
        if (propeller != null)
        {
            propeller.staticThrust = 0.87 * System.Math.Pow(propeller.power, 0.6667)
                * System.Math.Pow(d * d * System.Math.PI / 4.0 * 2.45, 0.3333);
        }
    }

    /// <summary>Empty, crew, fixed equipment and extra mass, the stores and the gun load, kg.</summary>
    public void ComputeLoadedMass()
    {
        double mass = emptyMass + internalFuel + 90.0 * crew + fixedEquipMass + extraMass;
        if (storeNames != null)
        {
            for (int i = 0; i < storeNames.Length; i++)
            {
                MissileRecord? missile = MissileCatalog.FindById(storeNames[i]);
                if (missile != null)
                {
                    mass += missile.mass * GetStoreCount(i);
                }
            }
        }
        GunRecord? first = gunNames != null && gunNames.Length > 0 ? GunCatalog.FindById(gunNames[0]) : null;
        if (first != null)
        {
            if (gunPod)
            {
                int pods = gunPositions?.Length ?? 1;
                mass += pods * first.podMass;
            }
            else if (gunAmmoPerGun != null)
            {
                int running = 0;
                for (int i = 0; i < gunNames!.Length; i++)
                {
                    GunRecord? gun = GunCatalog.FindById(gunNames[i]);
                    for (int j = 0; j < CountAt(gunCounts, i); j++, running++)
                    {
                        if (gun != null && running < gunAmmoPerGun.Length)
                        {
                            mass += gun.roundMass * gunAmmoPerGun[running];
                        }
                    }
                }
            }
            else
            {
                mass += first.roundMass * gunAmmo;
            }
        }
        loadedMass = mass;
    }

    /// <summary>Rounds per second of all guns; with several gun types the ammunition is summed per gun.</summary>
    public void ComputeGunFireRate()
    {
        gunFireRate = 0;
        int types = GetGunTypeCount();
        if (types == 0)
        {
            gunAmmo = 0;
            return;
        }
        if (types == 1)
        {
            GunRecord? gun = GunCatalog.FindById(gunNames![0]);
            if (gun != null)
            {
                gunFireRate = CountAt(gunCounts, 0) * gun.rateOfFire / 60.0;
            }
            return;
        }
        if (gunAmmoPerGun != null)
        {
            gunAmmo = 0;
        }
        int running = 0;
        for (int i = 0; i < types; i++)
        {
            GunRecord? gun = GunCatalog.FindById(gunNames![i]);
            for (int j = 0; j < CountAt(gunCounts, i); j++, running++)
            {
                if (gun == null)
                {
                    continue;
                }
                if (gunAmmoPerGun != null && running < gunAmmoPerGun.Length)
                {
                    gunAmmo += gunAmmoPerGun[running];
                }
                gunFireRate += gun.rateOfFire / 60.0;
            }
        }
    }

    /// <summary>The AI's engagement range from the missiles carried and the radar, 2500 to 14000 m.</summary>
    public void ComputeEngageRange()
    {
        double r = 2500.0;
        if (storeNames != null)
        {
            for (int i = 0; i < storeNames.Length; i++)
            {
                MissileRecord? missile = MissileCatalog.FindById(storeNames[i]);
                if (missile == null)
                {
                    continue;
                }
                double x = missile.maxRange;
                if (missile.guidanceKind == MissileGuidanceKind.InfraredRearAspectEarly
                    || missile.guidanceKind == MissileGuidanceKind.InfraredRearAspect)
                {
                    x = System.Math.Min(x, 4000.0);
                }
                x = System.Math.Min(x, 14000.0);
                if (GetStoreCount(i) < 3)
                {
                    x *= 0.75;
                }
                r = System.Math.Max(r, x);
            }
        }
        r = radarRange > 4000.0 ? System.Math.Min(r, radarRange) : System.Math.Min(r, 4000.0);
        engageRange = System.Math.Clamp(r, 2500.0, 14000.0);
        if (propeller != null)
        {
            engageRange *= 0.800000011920929;
        }
    }

    /// <summary>Covers half the span and every hardpoint, gun, wingtip and exhaust position.</summary>
    public void ComputeBoundingRadius()
    {
        double r2 = System.Math.Max(wingSpan * wingSpan / 4.0, boundingRadius * boundingRadius);
        r2 = System.Math.Max(r2, MaxSquare(hardpoints));
        r2 = System.Math.Max(r2, MaxSquare(gunPositions));
        r2 = System.Math.Max(r2, wingtipPosition.GetSquare());
        r2 = System.Math.Max(r2, MaxSquare(exhaustPositions));
        if (r2 > 0)
        {
            boundingRadius = System.Math.Sqrt(r2);
        }
        viewerDistance = System.Math.Abs(viewerDistance);
    }

    /// <summary>Makes the decoy ejection direction 10 long, pointing down when it was (almost) zero.</summary>
    public void NormalizeDecoyDirection()
    {
        if (decoyDirection.GetMagnitude() < 1.0)
        {
            decoyDirection.z = -10.0;
        }
        decoyDirection.Normalize();
        decoyDirection = decoyDirection * 10.0;
    }

    /// <summary>Moves the start of a short transonic lift table of a subsonic type to its top speed.</summary>
    public void AdjustLiftTableStart()
    {
        int size = liftVsMach.GetSize();
        if (size >= 1 && size <= 4 && liftVsMach.zeroX > 0.4 && maxMach < 1.0)
        {
            liftVsMach.zeroX -= 1.0 - (System.Math.Max(maxMach, 0.85) + 0.5 * liftVsMach.deltaX);
        }
    }

    private void ApplyLastYearRule()
    {
        if (lastYear < firstYear)
        {
            lastYear = firstYear + 4;
        }
    }

    private void DeriveLoadDependent()
    {
        hitPoints = durability * 0.5
            * (0.15 * System.Math.Pow(emptyMass + internalFuel, 0.333) + 0.55 * System.Math.Sqrt(wingArea));
        ComputeGunFireRate();
        ComputeEngageRange();
        double dry = loadedMass - internalFuel;
        stallSpeed = GetStallSpeed(dry);
        cruiseSpeed = GetCruiseSpeed(dry);
        if (radarCrossSection <= 0)
        {
            radarCrossSection = wingArea * wingArea * 0.005;
        }
        radarSignature = System.Math.Pow(radarCrossSection / 5.0, 0.25);
        NormalizeDecoyDirection();
        ComputeRatings();
        cornerSpeed = GetStallSpeedAtLoad(emptyMass + 0.25 * internalFuel, maxG);
    }

    private static double MaxSquare(Vector3D[]? points)
    {
        double max = 0;
        if (points != null)
        {
            foreach (Vector3D p in points)
            {
                max = System.Math.Max(max, p.GetSquare());
            }
        }
        return max;
    }
}
