/*
 * Answers armament questions from a type's rocket pods and store names, and composes its menu
 * texts. The questions resolve store names through MissileCatalog and test the records found,
 * either the first store alone or each until one matches. The spec line reuses the first-store
 * test to choose its rocket and missile wording. Nothing is cached or changed, so each call
 * reflects the type as it stands.
 */
using System.Globalization;
using System.Text;
using Vexmoor.Mission;

namespace Vexmoor.Vehicles;

/// <summary>Armament questions about an aircraft type, and the title and armament line the menus show for it.</summary>
public static class AircraftArmamentInfo
{
    public static bool HasAirToSurfaceCapability(AircraftType t)
    {
        // Rocket pods settle the answer by themselves; the stores are looked up only when the pod
        // array is null or empty.
        if (t.rocketPods is { Length: > 0 })
        {
            return true;
        }
        if (t.GetStoreTypeCount() <= 0)
        {
            return false;
        }
        return AnyStore(t, MissileGuidance.IsAirToGround);
    }

    /// <summary>
    /// The plain complement, so a type with neither pods nor stores counts as air-to-air only too.
    /// </summary>
    public static bool IsAirToAirOnly(AircraftType t) => !HasAirToSurfaceCapability(t);

    /// <summary>The first store type is carried and is an unguided rocket.</summary>
    public static bool PrimaryStoreIsRocket(AircraftType t) =>
        PrimaryStore(t) is { } first && first.guidanceKind == MissileGuidanceKind.UnguidedRocket;

    public static bool PrimaryStoreIsInfraredMissile(AircraftType t) =>
        PrimaryStore(t) is { } first && MissileGuidance.IsInfrared(first);

    /// <summary>Some store type is a guided air-to-surface missile (command-guided, homing or anti-radiation).</summary>
    public static bool HasGuidedAirToSurfaceMissile(AircraftType t) =>
        AnyStore(t, m => MissileGuidance.IsGuided(m) && MissileGuidance.IsAirToGround(m));

    /// <summary>"Name 1978 - Service", "Name 2020? - Service", or "Name (Prototype only)".</summary>
    public static string FormatLongTitle(AircraftType t)
    {
        if (t.isPrototype)
        {
            return t.displayName + " (Prototype only)";
        }
        // Years after 2017 are marked as uncertain: 2017 gives "2017 - ", 2018 gives "2018? - ".
        return t.displayName + " " + Year(t) + (t.firstYear > 2017 ? "? - " : " - ") + NationTable.GetLongName(t.nation);
    }

    public static string FormatShortTitle(AircraftType t)
    {
        if (t.isPrototype)
        {
            return t.displayName;
        }
        return t.displayName + " " + Year(t) + (t.firstYear > 2017 ? "?" : "");
    }

    /// <summary>"Mach 2.0, 1 gun, 6 missiles, ECM. Mission time: 3:00."</summary>
    public static string FormatSpecLine(AircraftType t)
    {
        var line = new StringBuilder("Mach ");
        // Subsonic speeds get two decimals, the others one: 0.95 stays "0.95" and 2 becomes "2.0".
        // The choice is made before rounding, so 0.996 prints as "1.00".
        line.Append(t.maxMach.ToString(t.maxMach < 1.0 ? "0.00" : "0.0", CultureInfo.InvariantCulture)).Append(", ");

        int guns = t.GetGunCountTotal();
        if (guns <= 0)
        {
            line.Append("no gun, ");
        }
        else if (t.gunPod)
        {
            line.Append(guns >= 2 ? Count(guns) + " gun pods, " : "1 gun pod, ");
        }
        else
        {
            line.Append(Count(guns)).Append(guns >= 2 ? " guns, " : " gun, ");
        }

        // A rocket as first store takes the place of the pod text, and its count comes from store
        // slot 0. It also makes the missile part below read "no missile", so the rockets are not
        // counted again as missiles.
        bool rockets = PrimaryStoreIsRocket(t);
        if (rockets)
        {
            line.Append(Count(t.GetStoreCount(0))).Append(" rockets, ");
        }
        else if (t.rocketPods != null)
        {
            line.Append(Count(t.rocketPods.Length)).Append(" rocket pods, ");
        }

        int missiles = t.GetStoreCountTotal();
        if (rockets || missiles <= 0)
        {
            line.Append("no missile");
        }
        else
        {
            line.Append(Count(missiles)).Append(missiles > 1 ? " missiles" : " missile");
        }

        // An empty defence text is skipped together with its comma, so the sentence still ends
        // cleanly before the mission time.
        string defence = AircraftSpecText.DefenceLine(t);
        if (defence.Length > 0)
        {
            line.Append(", ").Append(defence);
        }
        line.Append(". Mission time: ").Append(MissionClock.FormatTime(t.missionTime)).Append('.');
        return line.ToString();
    }

    /// <summary>
    /// None when slot 0 carries nothing, when there are no store names, or when the catalogue has
    /// no record for the first name. Callers match on a non-null record, so each of these cases
    /// answers false.
    /// </summary>
    private static MissileRecord? PrimaryStore(AircraftType t) =>
        t.GetStoreCount(0) > 0 && t.storeNames is { Length: > 0 } ? MissileCatalog.FindById(t.storeNames[0]) : null;

    /// <summary>
    /// Stops at the first store that passes; names without a catalogue record are passed over.
    /// </summary>
    private static bool AnyStore(AircraftType t, Func<MissileRecord, bool> test)
    {
        if (t.storeNames == null)
        {
            return false;
        }
        foreach (string name in t.storeNames)
        {
            if (MissileCatalog.FindById(name) is { } missile && test(missile))
            {
                return true;
            }
        }
        return false;
    }

    private static string Year(AircraftType t) => t.firstYear.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Invariant culture keeps the digits and sign the same whatever the player's locale.
    /// </summary>
    private static string Count(int n) => n.ToString(CultureInfo.InvariantCulture);
}
