/*
 * Turns an aircraft type into label and value texts for its data sheet, converting metric figures
 * to US units and formatting with the invariant culture. Rows writes the lines in display order
 * and calls AddStoreRows at the point where the missiles and rockets belong, which appends to the
 * same list. Larger figures pass through RoundedToTen or RoundedToHundred and end in
 * WithThousands. The list is built anew on each call and no state is kept between calls.
 */
using System.Globalization;
using Vexmoor.Mission;
using Vexmoor.Vehicles;

namespace Vexmoor.UI;

/// <summary>One row of the data sheet; a row without label continues the one above.</summary>
public readonly record struct DetailSheetRow(string? Label, string Value);

/// <summary>
/// The data sheet of an aircraft type in US units: crew, weights, engine, speed, ceiling, g limit,
/// wing, guns, missiles and rockets, countermeasures and mission time, and the sheet's own number format.
/// </summary>
public static class DetailSheet
{
    public const double KgToLb = 2.204623;
    public const double WattToHp = 0.001341022;
    public const double NewtonToLbf = 0.224808924;
    public const double MpsToKnots = 1.9426801;
    public const double MetreToFeet = 3.280839895013123;

    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public static List<DetailSheetRow> Rows(AircraftType t)
    {
        // Kept unrounded for the wing loading below: 10000 kg is printed as "22,050 lb", but the
        // division uses 22046.23.
        double loadedLb = t.loadedMass * KgToLb;
        // An area needs the length factor twice: 20 m2 * 3.28084 * 3.28084 gives 215.3, printed as
        // "215 ft2".
        double wingFt2 = t.wingArea * MetreToFeet * MetreToFeet;
        var rows = new List<DetailSheetRow>
        {
            new("Crew:", t.crew.ToString("0", Invariant)),
            new("Empty weight:", RoundedToTen(t.GetEmptyMass() * KgToLb) + " lb"),
            new("Loaded weight:", RoundedToTen(loadedLb) + " lb"),
        };
        // The presence of a propeller decides between power in hp and thrust in lbf; the ratio row
        // follows the same choice.
        if (t.propeller != null)
        {
            rows.Add(new("Total engine power:", RoundedToTen(t.propeller.power * WattToHp) + " hp"));
            rows.Add(new("Power-to-weight ratio:", AircraftSpecText.PowerToWeight(t).ToString("0.00", Invariant) + " hp/lb at loaded weight"));
        }
        else
        {
            // 50000 N gives 11240.4 lbf, printed as "11,240". The afterburner figure is added only
            // for types that have one.
            string dry = RoundedToTen(t.thrustMil * NewtonToLbf);
            rows.Add(new("Total engine thrust:", t.hasAfterburner
                ? dry + " lbf dry, " + RoundedToTen(t.thrustAB * NewtonToLbf) + " lbf AB"
                : dry + " lbf"));
            rows.Add(new("Thrust-to-weight ratio:", AircraftSpecText.ThrustToWeight(t).ToString("0.00", Invariant) + " at loaded weight"));
        }
        rows.Add(new("Max speed", "Mach " + t.maxMach.ToString("0.00", Invariant) + " at height, "
            + (t.maxSpeedSeaLevel * MpsToKnots).ToString("0", Invariant) + " kts SL"));
        // Rounded more coarsely than the weights: 15000 m is 49212.6 ft, printed as "49,200 ft".
        rows.Add(new("Ceiling:", RoundedToHundred(t.ceiling * MetreToFeet) + " ft"));
        rows.Add(new("Max g-loading:", t.maxG.ToString("0.00", Invariant) + " g's"));
        rows.Add(new("Wing area:", wingFt2.ToString("0", Invariant) + " ft2"));
        rows.Add(new("Wing loading:", (loadedLb / wingFt2).ToString("0.0", Invariant) + " lb/ft2 at loaded weight"));
        rows.Add(new("Guns:", AircraftSpecText.GunLine(t, 0)));
        // The second gun type gets a row without label, which reads as a continuation of "Guns:";
        // further types get no row.
        if (t.GetGunTypeCount() > 1)
        {
            rows.Add(new(null, AircraftSpecText.GunLine(t, 1)));
        }

        AddStoreRows(t, rows);
        rows.Add(new("Countermeasures:", AircraftSpecText.DefenceLineOrNone(t)));
        rows.Add(new("Mission Time:", MissionClock.FormatTime(t.missionTime)));
        return rows;
    }

    /// <summary>
    /// Uses two layouts: pure air-to-air types get fixed heat-seeking and radar rows, the others an
    /// optional rocket row followed by one row per guided store.
    /// </summary>
    private static void AddStoreRows(AircraftType t, List<DetailSheetRow> rows)
    {
        int n = t.GetStoreTypeCount();
        if (AircraftArmamentInfo.IsAirToAirOnly(t))
        {
            // k is the store index for the radar row. With a heat-seeker in slot 0, the rows use
            // slots 0, 1 and, given a third type, 2; otherwise the heat-seeking row says none and
            // the radar row starts at slot 0. As k + 1 is at most 2, the test n > 2 keeps it in
            // range.
            int k = AircraftArmamentInfo.PrimaryStoreIsInfraredMissile(t) ? 1 : 0;
            rows.Add(new("Heat-seeking missiles:", k == 1 ? AircraftSpecText.MissileLineOrNone(t, 0) : AircraftSpecText.noneText));
            rows.Add(new("Radar-guided missiles:", AircraftSpecText.MissileLineOrNone(t, k)));
            if (n > 2)
            {
                rows.Add(new(null, AircraftSpecText.MissileLine(t, k + 1)));
            }

            return;
        }
        bool rocketFirst = AircraftArmamentInfo.PrimaryStoreIsRocket(t);
        bool rocketPods = t.rocketPods is { Length: > 0 };
        // With two or more store types, no rocket in front and no pods, the rocket row is left out
        // altogether instead of saying none.
        if (rocketFirst || n < 2 || rocketPods)
        {
            // A rocket as first store takes precedence over the pods.
            string rockets = rocketFirst ? AircraftSpecText.MissileLineOrNone(t, 0) + "s"
                : rocketPods ? AircraftSpecText.RocketLine(t) + "s"
                : AircraftSpecText.noneText;
            rows.Add(new("Unguided rockets:", rockets));
        }
        bool written = false;
        // Testing n first keeps storeNames from being read when there are no stores, as it may be
        // null then.
        for (int i = 0; n > 0 && i < t.storeNames!.Length; i++)
        {
            MissileRecord? missile = MissileCatalog.FindById(t.storeNames[i]);
            // Ids missing from the catalog and unguided stores get no row here; rockets are dealt
            // with above.
            if (missile == null || !MissileGuidance.IsGuided(missile))
            {
                continue;
            }

            // Anti-radiation is tested first, so a missile that also counts as air-to-ground gets
            // the narrower label.
            string label = MissileGuidance.IsAntiRadiation(missile) ? "Anti-radiation missiles:"
                : MissileGuidance.IsAirToGround(missile) ? "Air-to-ground missiles:"
                : "Air-to-air missiles:";
            rows.Add(new(label, AircraftSpecText.MissileLine(t, i)));
            written = true;
        }
        // Keeps the sheet from ending without a missile row when no guided store was found.
        if (!written)
        {
            rows.Add(new("Air-to-ground missiles:", AircraftSpecText.noneText));
        }
    }

    /// <summary>The value to the nearest ten (halves to the even ten), with a comma before the last three digits.</summary>
    public static string RoundedToTen(double v) => WithThousands(System.Math.Round(v * 0.1, MidpointRounding.ToEven) * 10);

    /// <summary>The value to the nearest hundred (halves to the even hundred), with a comma before the last three digits.</summary>
    public static string RoundedToHundred(double v) => WithThousands(System.Math.Round(v * 0.01, MidpointRounding.ToEven) * 100);

    /// <summary>One comma only, before the last three digits, whatever the size ("1000,000" for a million).</summary>
    private static string WithThousands(double r)
    {
        // Takes the already rounded value, so 996 rounded to ten arrives as 1000 and gets its
        // comma.
        if (r < 1000)
        {
            return r.ToString("0", Invariant);
        }

        // For 22050, t is 22 and the rest is 50; the "000" format pads it to "050", giving
        // "22,050" rather than "22,50".
        double t = System.Math.Floor(r * 0.001);
        return t.ToString("0", Invariant) + "," + (r - 1000 * t).ToString("000", Invariant);
    }
}
