/*
 * Turns career events into achievement keys and hands each one to GameServices. A finished mission
 * is tested against the medal table, then the career counters and the current campaign; an
 * unlocked aircraft is tested against the collection target and the wings table. Medals and
 * campaign ends also set a bit in Career, since they cannot be recomputed later, while milestones,
 * wings and the collection are worked out afresh from the career and the owned list. A re-sync
 * replays both kinds. Keys already sent are not remembered, so the same key may go out repeatedly.
 */
using Vexmoor.Vehicles;
using static Vexmoor.Vehicles.Nation;

namespace Vexmoor.Career;

/// <summary>
/// Decides which achievements the player has earned and sends them, complete, through
/// <see cref="GameServices"/>: medals for kills in one mission, career milestones, wings for owning the
/// aircraft of a nation, the collection milestone and the end of a campaign. Medals and campaign
/// achievements are also kept as bits of the career, so that a re-sync sends them again.
/// </summary>
public static class AchievementTracker
{
    /// <summary>Missions scoring above this earn no medal and no era best.</summary>
    public const int MaxMedalScore = 5000;

    /// <summary>
    /// Append new rows only at the end: a row's index is its bit in Career.medalBits, so inserting
    /// or reordering would make bits already earned stand for other medals. Rows may share a key,
    /// and any one of them earns it. Eight air kills flown for SOVIET match row 4, which sends
    /// medal004 and sets bit 16. Unrestricted rows never look at their nations.
    /// </summary>
    public static readonly IReadOnlyList<MedalRow> MedalRows =
    [
        new("medal001", true, 8, true, USAF, USAF_OLD),
        new("medal002", true, 8, true, USN, USMC),
        new("medal003", true, 8, true, RAF, ROYALNAVY),
        new("medal003", true, 8, true, CANADA, CANADA_OLD),
        new("medal004", true, 8, true, SOVIET, SOVIET_PVO),
        new("m_ach001", true, 5, false, default, default),
        new("medal005", true, 8, true, ISRAEL, ISRAEL),
        new("medal006", true, 8, true, EGYPT, EGYPT_OLD),
        new("medal006", true, 8, true, SYRIA, JORDAN),
        new("medal006", true, 8, true, IRAQ, IRAQ_OLD),
        new("medal006", true, 8, true, LEBANON, ALGERIA),
        new("medal006", true, 8, true, LIBYA, LIBYA_OLD),
        new("medal001", false, 15, true, USAF, USAF_OLD),
        new("medal002", false, 15, true, USN, USMC),
        new("medal003", false, 15, true, RAF, ROYALNAVY),
        new("medal003", false, 15, true, CANADA, CANADA_OLD),
        new("medal004", false, 15, true, SOVIET, SOVIET_PVO),
        new("m_ach002", false, 10, false, default, default),
        new("medal004", true, 8, true, RUSSIA_NEW, RUSSIAN_NAVY),
        new("medal004", true, 8, true, SOVIET_NAVY, SOVIET_NAVY),
    ];

    /// <summary>
    /// These rows have no stored bit, so their order carries no meaning. Each is compared with the
    /// current counter: 30 kills send both ach001 and ach002.
    /// </summary>
    public static readonly IReadOnlyList<CountRow> CountRows =
    [
        new("ach001", 5, CareerCounter.Kills),
        new("ach002", 25, CareerCounter.Kills),
        new("ach003", 100, CareerCounter.Kills),
        new("ach004", 10, CareerCounter.Level),
        new("ach005", 25, CareerCounter.Level),
        new("ach006", 50, CareerCounter.Level),
        new("ach007", 5, CareerCounter.SuccessfulSorties),
        new("ach008", 25, CareerCounter.SuccessfulSorties),
        new("ach009", 50, CareerCounter.SuccessfulSorties),
        new("ach010", 100, CareerCounter.SuccessfulSorties),
        new("ach011", 100, CareerCounter.Level),
    ];

    /// <summary>
    /// Keep each nation in a single row. The re-sync marks both nations of a matched row as
    /// handled, so a nation listed in a second row could be skipped before that row is sent. A key
    /// that covers more than two nations repeats instead, as wings011 does.
    /// </summary>
    public static readonly IReadOnlyList<WingsRow> WingsRows =
    [
        new("wings001", USAF, USAF_OLD),
        new("wings002", USN, USMC),
        new("wings003", RAF, RAF),
        new("wings004", ROYALNAVY, ROYALNAVY),
        new("wings005", FRANCE, FRANCE),
        new("wings006", WGERMANY, GERMANY_NEW),
        new("wings007", CANADA, CANADA_OLD),
        new("wings008", BELGIUM, BELGIUM),
        new("wings009", EGERMANY, EGERMANY),
        new("wings010", NETHERLANDS, NETHERLANDS),
        new("wings011", SOVIET, RUSSIA_NEW),
        new("wings012", ITALY, ITALY),
        new("wings021", ISRAEL, ISRAEL),
        new("wings022", EGYPT, EGYPT_OLD),
        new("wings023", SYRIA, SYRIA),
        new("wings024", JORDAN, JORDAN),
        new("wings025", IRAQ, IRAQ_OLD),
        new("wings026", LEBANON, LEBANON),
        new("wings027", LIBYA, LIBYA_OLD),
        new("wings028", ALGERIA, ALGERIA),
        new("wings011", SOVIET_PVO, SOVIET_NAVY),
    ];

    /// <summary>
    /// Compared with the list count less one, so 50 is reached when the list counts 51.
    /// </summary>
    public static readonly OwnedCountRow OwnedCount = new("wings013", 50);

    /// <summary>
    /// The index is the bit in Career.campaignAchievementBits, so the order must stay fixed here
    /// too.
    /// </summary>
    public static readonly IReadOnlyList<CampaignRow> CampaignRows =
    [
        new("camp001", "Europe1"),
        new("camp002", "MidEast1"),
        new("camp003", "Attack1"),
    ];

    /// <summary>The bit of the row at <paramref name="row"/> in its bit set: row 0 is bit 1, each further row doubles it.</summary>
    public static int BitOf(int row) => 1 << row;

    /// <summary>The debriefing's report of a finished mission (once per mission).</summary>
    public static void ReportMissionResult(MissionResult mission)
    {
        // A score below 1 ends the whole report, including the milestone and campaign checks.
        if (mission.Score < 1)
        {
            return;
        }

        HighScores.ReportMissionScore(mission);
        // A score above the cap skips only the medals; the checks after the loop still run.
        if (mission.Score <= MaxMedalScore)
        {
            for (int i = 0; i < MedalRows.Count; i++)
            {
                var row = MedalRows[i];
                var kills = row.CountsAirKills ? mission.AirKills : mission.GroundKills;
                if (kills < row.Threshold)
                {
                    continue;
                }

                // Without a player aircraft type there is no nation to test, so only unrestricted
                // rows can be earned.
                if (row.NationRestricted && (mission.PlayerType == null || !row.Allows(mission.PlayerType.nation)))
                {
                    continue;
                }

                Send(row.Key);
                // Set even when the send was dropped because the player is signed out, which lets
                // a later re-sync deliver the medal.
                Career.medalBits |= BitOf(i);
            }
        }
        // Reads the totals in Career, so this mission counts only if it was added to them before
        // this call.
        CheckCounts();
        CheckCampaignIfOver();
    }

    /// <summary>An aircraft was unlocked with a key (main and detail screens).</summary>
    public static void ReportAircraftUnlocked(int aircraftIndex)
    {
        if (GameServices.IsSignedIn())
        {
            CheckWings(aircraftIndex);
        }
        else
        {
            // Withdraws the wanted re-sync, so GameServices.Update does not queue one when cloud
            // data is next applied.
            GameServices.ClearAchievementResync();
        }
    }

    /// <summary>A campaign fast-forward changed the year (main screen).</summary>
    public static void ReportCampaignProgress() => CheckCampaignIfOver();

    /// <summary>Sends everything earned again (the game-services step, after cloud data changed the career).</summary>
    public static void Resync()
    {
        // Checked before anything is sent, because each report made while signed out would clear
        // the wanted re-sync in GameServices.
        if (GameServices.IsSignedIn())
        {
            ResyncAll();
        }
    }

    /// <summary>Told of every key sent, mapped to the platform or not (tests).</summary>
    internal static Action<string>? KeySent;

    private static void Send(string key)
    {
        KeySent?.Invoke(key);
        // Only a progress of 1 is passed on to the platform; keys without an identifier are
        // dropped there.
        GameServices.ReportAchievement(key, 1f);
    }

    /// <summary>
    /// The last arm catches every other value, so a new counter needs its own arm or it would read
    /// successfulSorties.
    /// </summary>
    private static int CounterValue(CareerCounter counter) => counter switch
    {
        CareerCounter.Kills => Career.kills,
        CareerCounter.Level => Career.level,
        _ => Career.successfulSorties,
    };

    private static void CheckCounts()
    {
        foreach (var row in CountRows)
        {
            if (CounterValue(row.Counter) >= row.Target)
            {
                Send(row.Key);
            }
        }
    }

    private static void CheckCampaignIfOver()
    {
        if (CampaignManager.current is { } campaign && CampaignManager.IsCampaignOver())
        {
            CheckCampaign(campaign.name);
        }
    }

    /// <summary>Sends the achievement of the named campaign and records its bit.</summary>
    public static void CheckCampaign(string? name)
    {
        if (string.IsNullOrEmpty(name))
        {
            return;
        }

        for (int i = 0; i < CampaignRows.Count; i++)
        {
            if (!string.Equals(CampaignRows[i].CampaignName, name, StringComparison.OrdinalIgnoreCase))
            {
                continue;
            }

            Send(CampaignRows[i].Key);
            Career.campaignAchievementBits |= BitOf(i);
        }
    }

    private static void CheckOwnedCount()
    {
        var owned = OwnedAircraftList.Count() - 1;
        if (owned > 0 && owned >= OwnedCount.Target)
        {
            Send(OwnedCount.Key);
        }
    }

    private static void CheckWings(int aircraftIndex)
    {
        // Runs before the type lookup, so the collection milestone is checked even for an index
        // with no registered type.
        CheckOwnedCount();
        if (AircraftRegistry.GetByIndex(aircraftIndex) is not { } type)
        {
            return;
        }

        foreach (var row in WingsRows)
        {
            if (row.Matches(type.nation))
            {
                Send(row.Key);
            }
        }
    }

    private static void ResyncAll()
    {
        if (OwnedAircraftList.Count() - 1 >= 1)
        {
            CheckOwnedCount();
            var skip = AircraftRegistry.IndexOf(PreferenceStore.DefaultPlayerAircraft);
            var handled = new List<Nation>();
            for (int i = 0; i < AircraftRegistry.GetCount(); i++)
            {
                // The default aircraft earns no wings here, but its nation stays open, so another
                // owned aircraft of that nation still does.
                if (i == skip || AircraftRegistry.GetByIndex(i) is not { } type || handled.Contains(type.nation) || !OwnedAircraftList.ContainsIndex(i))
                {
                    continue;
                }

                foreach (var row in WingsRows)
                {
                    if (!row.Matches(type.nation))
                    {
                        continue;
                    }

                    Send(row.Key);
                    // Marking both nations stops the row from being sent again for its partner:
                    // after an owned USN aircraft, USMC ones are passed over.
                    handled.Add(row.Nation1);
                    if (row.Nation2 != row.Nation1)
                    {
                        handled.Add(row.Nation2);
                    }
                }
            }
        }
        // Without experience the replay stops here, with any wings and the collection milestone
        // already sent.
        if (Career.xp < 1)
        {
            return;
        }

        CheckCounts();
        if (Career.medalBits != 0)
        {
            for (int i = 0; i < MedalRows.Count; i++)
            {
                if ((Career.medalBits & BitOf(i)) != 0)
                {
                    // Rows sharing a key each send it: bits 4 and 8 are rows 2 and 3, so medal003
                    // goes out twice.
                    Send(MedalRows[i].Key);
                }
            }
        }
        if (Career.campaignAchievementBits != 0)
        {
            for (int i = 0; i < CampaignRows.Count; i++)
            {
                if ((Career.campaignAchievementBits & BitOf(i)) != 0)
                {
                    Send(CampaignRows[i].Key);
                }
            }
        }
        else
        {
            // With no campaign bit recorded, the current campaign is tested instead, which also
            // records its bit if it is over and has a row.
            CheckCampaignIfOver();
        }
    }
}
