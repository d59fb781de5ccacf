using System.Globalization;
using System.Text;
using Vexmoor.Environment;

namespace Vexmoor.Vehicles;

/// <summary>The short lines of an aircraft's data sheet: guns, stores, rockets, radar, avionics and defence.</summary>
public static class AircraftSpecText
{
    /// <summary>The text that stands for an empty line.</summary>
    public static readonly string noneText = "None";

    /// <summary>Rated thrust (afterburner when fitted) over the loaded weight, in single precision.</summary>
    public static float ThrustToWeight(AircraftType t) =>
        (float)((t.hasAfterburner ? t.thrustAB : t.thrustMil) / (t.loadedMass * Gravity.g));

    /// <summary>Horsepower per pound of a propeller type; 0 for a jet.</summary>
    public static float PowerToWeight(AircraftType t) =>
        t.propeller == null ? 0f : (float)(t.propeller.power * 0.001341022 / (t.loadedMass * 2.204623));

    public static double WingLoading(AircraftType t) => t.GetWingLoading();

    /// <summary>"2x 20mm M39 cannons"; "None" for the first gun type when there is none, else empty.</summary>
    public static string GunLine(AircraftType t, int i)
    {
        GunRecord? gun = t.GetGunType(i);
        if (gun != null)
        {
            int n = t.gunCounts![i];
            return Count(n) + "x " + gun.displayName + (n >= 2 ? "s" : "");
        }
        return i == 0 ? noneText : "";
    }

    public static MissileGuidanceKind MissileGuidanceKind(AircraftType t, int i) =>
        t.GetStoreWeapon(i)?.guidanceKind ?? Vehicles.MissileGuidanceKind.UnguidedRocket;

    /// <summary>"4x AIM-9L Sidewinder", or empty.</summary>
    public static string MissileLine(AircraftType t, int i)
    {
        MissileRecord? missile = t.GetStoreWeapon(i);
        return missile == null ? "" : Count(t.GetStoreCount(i)) + "x " + missile.displayName;
    }

    /// <summary>The store line, or "None" in place of an empty line for the first two store types.</summary>
    public static string MissileLineOrNone(AircraftType? t, int i)
    {
        string line = t == null ? "" : MissileLine(t, i);
        if (line.Length > 0)
        {
            return line;
        }
        return i < 2 ? noneText : "";
    }

    /// <summary>"32x 57mm rocket": the rockets of every built-in launcher, or empty when the rocket id resolves to nothing.</summary>
    public static string RocketLine(AircraftType t)
    {
        MissileRecord? rocket = MissileCatalog.FindById(t.rocketName);
        return rocket == null ? "" : Count(t.rocketsPerPod * (t.rocketPods?.Length ?? 0)) + "x " + rocket.displayName;
    }

    /// <summary>"APG-66 radar", "Air-intercept radar", "Gun-ranging radar" or "… ranging radar"; empty without radar.</summary>
    public static string RadarLine(AircraftType t)
    {
        bool search = t.radarRange > 0;
        if (!search && !t.rangingRadar)
        {
            return "";
        }
        string name;
        if (string.IsNullOrEmpty(t.radarName))
        {
            name = search ? "Air-intercept" : "Gun-ranging";
        }
        else
        {
            name = search ? t.radarName : t.radarName + " ranging";
        }
        return name + " radar";
    }

    /// <summary>Jammer, radar warning and decoys, joined by ", ".</summary>
    public static string AvionicsLine(AircraftType t)
    {
        var line = new StringBuilder();
        if (t.ecmStrength > 0)
        {
            AppendItem(line, t.ecmPod ? "ECM pod" : "ECM");
        }
        if (t.rwrLevel == 1)
        {
            AppendItem(line, "RWR (tail-only)");
        }
        else if (t.rwrLevel > 1)
        {
            AppendItem(line, "RWR");
        }
        AppendDecoys(line, t);
        return line.ToString();
    }

    /// <summary>Stealth or jammer, all-round radar warning and decoys, joined by ", ".</summary>
    public static string DefenceLine(AircraftType t)
    {
        var line = new StringBuilder();
        if (RadarDetection.IsStealth(t))
        {
            AppendItem(line, "Stealth");
        }
        else if (t.ecmStrength > 0)
        {
            AppendItem(line, t.ecmPod ? "ECM pod" : "ECM");
        }
        if (t.rwrLevel > 1)
        {
            AppendItem(line, "RWR");
        }
        AppendDecoys(line, t);
        return line.ToString();
    }

    public static string DefenceLineOrNone(AircraftType t)
    {
        string line = DefenceLine(t);
        return line.Length > 0 ? line : noneText;
    }

    /// <summary>Joins one item onto a line, with ", " before every item but the first.</summary>
    public static void AppendItem(StringBuilder line, string item)
    {
        if (line.Length > 0)
        {
            line.Append(", ");
        }
        line.Append(item);
    }

    private static void AppendDecoys(StringBuilder line, AircraftType t)
    {
        if (t.decoys > 0)
        {
            AppendItem(line, Count(t.decoys) + " decoys");
        }
    }

    private static string Count(int n) => n.ToString(CultureInfo.InvariantCulture);
}
