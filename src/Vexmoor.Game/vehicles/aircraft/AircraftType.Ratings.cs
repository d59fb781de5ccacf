using Vexmoor.Environment;
using Vexmoor.Math;

namespace Vexmoor.Vehicles;

/// <summary>
/// The four scores of a finished type (air combat, defence, speed, manoeuvre, each 0..100), its overall
/// rating and its mission-score factor. Computed last by the finishing steps, from the scaled values.
/// </summary>
public partial class AircraftType
{
    /// <summary>Derives the four scores, the overall rating and the score factor.</summary>
    public void ComputeRatings()
    {
        cornerSpeed = GetStallSpeedAtLoad(loadedMass - internalFuel, maxG);
        ratingAir = ComputeAirRating();
        ratingDefence = ComputeDefenceRating();
        ratingSpeed = ComputeSpeedRating();
        ratingManeuver = ComputeManeuverRating();
        if (airRatingBonus > 0)
        {
            ratingAir += airRatingBonus;
        }
        (rating, scoreFactor) = CombineRatings(ratingAir, ratingDefence, ratingSpeed, ratingManeuver, firstYear, ratingAdjust);
    }

    /// <summary>
    /// The overall rating and score factor from the four scores: a mean of 25 maps to 10 and of 100 to 120,
    /// the part above 100 grows quadratically, and every year in service after 1950 adds 0.2.
    /// </summary>
    public static (int Rating, double ScoreFactor) CombineRatings(
        double air, double defence, double speed, double maneuver, int firstYear, int ratingAdjust)
    {
        double mean = (air + defence + speed + maneuver) / 4.0;
        double r = (mean - 25.0) / 75.0 * 110.0 + 10.0;
        if (r > 100.0)
        {
            r = r * r / 100.0;
        }
        if (firstYear > 1950)
        {
            r += 0.2 * (firstYear - 1950);
        }
        int rounded = (int)System.Math.Round(r, MidpointRounding.ToEven);
        int total = rounded + ratingAdjust;
        // a total below 1 would make the factor unbounded; every total of 1 or more is unchanged
        double factor = System.Math.Max(1.0, 100.0 / System.Math.Max(1, total));
        factor = System.Math.Round(factor * 100.0, MidpointRounding.ToEven) * 0.01;
        return (total, factor);
    }

    /// <summary>x·100 rounded to a whole number, halves to the even neighbour, within 0..100.</summary>
    public static double RoundPercent(double x) => System.Math.Clamp(System.Math.Round(x * 100.0, MidpointRounding.ToEven), 0.0, 100.0);

    public double ComputeAirRating()
    {
        double a = GetGunFirepowerTotal();
        if (a > 0)
        {
            a = 0.6 * a + 0.4;
            if (gunPod)
            {
                a -= 0.1;
            }
        }
        double guns = System.Math.Clamp(a, 0.0, 1.2);

        double missiles = Misc.RampStep(0.0, 32.0, GetMissileScore());
        missiles = missiles > 0 ? missiles + 0.2 : 0.0;

        double radar = 0.8 * Misc.RampStep(0.0, 400.0, System.Math.Sqrt(System.Math.Max(0.0, radarRange)));
        if (radarRange > 0)
        {
            radar += 0.05;
            if (radarLevel > 0)
            {
                radar += 0.05 * radarLevel;
            }
        }
        else if (rangingRadar)
        {
            radar = 0.1;
        }
        return RoundPercent(0.35 * guns + 0.45 * missiles + 0.19 * radar);
    }

    public double GetGunFirepowerTotal() => GetGunFirepower(0) + GetGunFirepower(1);

    /// <summary>
    /// Stacked score of the first three store types: the later types count first and every further
    /// missile (up to seven a type) adds less.
    /// </summary>
    public double GetMissileScore()
    {
        double r0 = StoreScoreRating(0), r1 = StoreScoreRating(1), r2 = StoreScoreRating(2);
        int m0 = System.Math.Min(7, GetStoreCount(0));
        int m1 = System.Math.Min(7, GetStoreCount(1));
        int m2 = System.Math.Min(7, GetStoreCount(2));
        double score = 0;
        if (r2 > 0 && m2 > 0)
        {
            score += r2 * EffectiveCount(m2);
        }
        if (r1 > 0 && m1 > 0)
        {
            score += r1 * (EffectiveCount(m1 + m2) - EffectiveCount(m2));
        }
        if (r0 > 0 && m0 > 0)
        {
            score += r0 * (EffectiveCount(m0 + m1 + m2) - EffectiveCount(m1 + m2));
        }
        return score;
    }

    public double ComputeDefenceRating()
    {
        double armour = Misc.RampStep(5.0, 60.0, armorThreshold);
        double hits = Misc.RampStep(0.0, 6.5, hitPoints);
        double electronic = 0;
        if (rwrLevel > 0)
        {
            electronic += 0.05 * rwrLevel;
        }
        if (ecmStrength > 0)
        {
            electronic += System.Math.Clamp(ecmStrength / 100.0, 0.0, 1.0);
        }
        double decoyScore = decoys > 0 ? 0.19 * System.Math.Clamp(decoys / 10.0, 0.0, 1.0) : 0.0;
        double signature = (1.0 - Misc.RampStep(0.1, 0.7, radarSignature)) * 0.27;
        return RoundPercent(0.2 * armour + 0.41 * hits + 0.28 * electronic + decoyScore + signature);
    }

    public double ComputeSpeedRating() =>
        RoundPercent(0.5 * Misc.RampStep(0.5, 3.2, maxMach)
            + 0.1 * Misc.RampStep(232.0, 418.0, maxSpeedSeaLevel)
            + 0.22 * Misc.RampStep(0.65, 1.2, GetMachLimitAt(3000.0))
            + 0.22 * Misc.RampStep(0.07, 1.3, GetExcessThrustRatio(0.6, 3000.0))
            + 0.11 * Misc.RampStep(6000.0, 20000.0, ceiling));

    public double ComputeManeuverRating()
    {
        double loading = GetWingLoading();
        double wing = (1.0 - Misc.RampStep(140.0, 430.0, loading)) * 0.44;
        double load = Misc.RampStep(4.5, 9.0, maxG);
        double instant = Misc.RampStep(18.0, 38.0, GetInstantTurnRate());
        double sustained = Misc.RampStep(8.0, 23.0, GetSustainedTurnRate(0.6, 3000.0));
        double roll = Misc.RampStep(60.0, 350.0, maxRollRate);
        double extras = 0;
        if (pitchDampingScale < 2.0)
        {
            extras = 0.15 * Misc.RampStep(1.0, 2.0, 2.0 / pitchDampingScale) + 0.05;
        }
        if (slatAlpha > 0)
        {
            extras += 0.05 * Misc.RampStep(0.0, 3.0, slatAlpha * RadToDeg);
        }
        if (isVtol)
        {
            extras += 0.2;
        }
        return RoundPercent((wing + 0.1 * load + 0.24 * instant + 0.08 * sustained + 0.2 * roll + extras - 0.12) / 0.88);
    }

    public double GetMachLimitAt(double altitude) => maxMachVsAltitude != null ? maxMachVsAltitude.Interpolate(altitude) : maxMach;

    /// <summary>Degrees per second at the load limit and the corner speed.</summary>
    public double GetInstantTurnRate() => maxG * Gravity.g / cornerSpeed * RadToDeg;

    /// <summary>(thrust − drag in level flight) / weight at Mach m and height h; 0 when negative.</summary>
    public double GetExcessThrustRatio(double mach, double altitude)
    {
        double weight = (loadedMass - internalFuel) * Gravity.g;
        FlightPoint(mach, altitude, out double v, out double q);
        double alpha = (weight - q * cl0) / (q * clAlpha);
        double drag = q * (inducedDragFactor * alpha * alpha + cd0 * cd0VsMach.Interpolate(mach));
        double excess = (AvailableThrust(mach, altitude, v) - drag) / weight;
        return excess > 0 ? excess : 0.0;
    }

    /// <summary>Sustained turn rate in degrees per second at Mach m and height h.</summary>
    public double GetSustainedTurnRate(double mach, double altitude)
    {
        double weight = (loadedMass - internalFuel) * Gravity.g;
        FlightPoint(mach, altitude, out double v, out double q);
        double excess = AvailableThrust(mach, altitude, v) - q * cd0 * cd0VsMach.Interpolate(mach);
        if (excess < 0)
        {
            return 0.0;
        }
        double alpha = System.Math.Sqrt(excess / q / inducedDragFactor);
        double n = System.Math.Min(q * (cl0 + alpha * clAlpha) / weight, maxG);
        return n * Gravity.g / v * RadToDeg;
    }

    private static void FlightPoint(double mach, double altitude, out double v, out double q)
    {
        double rho = Atmosphere.GetDensity(altitude);
        v = Atmosphere.GetSpeedOfSound(altitude) * mach;
        q = rho / 2.0 * v * v;
    }

    private double AvailableThrust(double mach, double altitude, double v)
    {
        double thrust;
        if (propeller != null)
        {
            thrust = v > 1.0 ? 0.87 * propeller.power / v : 0.87 * propeller.power;
        }
        else if (hasAfterburner && thrustABVsMach != null)
        {
            thrust = thrustABVsMach.Interpolate(mach);
        }
        else
        {
            thrust = thrustMilVsMach.Interpolate(mach);
        }
        return thrust * thrustVsAltitude.Interpolate(altitude);
    }

    private double StoreScoreRating(int i) => GetStoreWeapon(i)?.rating ?? 0.0;
}
