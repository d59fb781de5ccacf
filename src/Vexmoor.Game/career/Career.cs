using Vexmoor.Vehicles;

namespace Vexmoor.Career;

/// <summary>
/// The player's lasting progress: experience and level (0 to 100), keys that unlock aircraft, the
/// campaign position, sortie statistics and a few flags. One career per run: loaded at start-up from
/// the career string, merged with a cloud copy, changed by the debriefing, the key unlock and the
/// campaign, and turned back into the career string when saved.
/// </summary>
public static class Career
{
    public const int MaxLevel = 100;
    public const int MaxXp = 5_250_000;
    public const int MaxLevelYear = 2020;

    /// <summary>The one record used for every load, merge and save.</summary>
    private static CareerRecord? record;

    /// <summary>The saved fields as the game holds them now.</summary>
    private static CareerRecord state = new();

    /// <summary>Set by every change; cleared by the save after writing.</summary>
    public static bool changed;

    /// <summary>Days between the save that was read and today.</summary>
    public static int daysSinceSave;

    /// <summary>Experience at which the current level began.</summary>
    public static int levelStartXp;

    /// <summary>Experience width of the current level.</summary>
    public static int levelSpanXp;

    public static int xp { get => state.xp; set => state.xp = value; }
    public static int level { get => state.level; set => state.level = value; }
    public static int keys { get => state.keys; set => state.keys = value; }
    public static string campaignName { get => state.campaignName; set => state.campaignName = value; }
    public static int campaignYear { get => state.campaignYear; set => state.campaignYear = value; }
    public static int campaignProgress { get => state.campaignProgress; set => state.campaignProgress = value; }
    public static bool legacyFlag { get => state.legacyFlag; set => state.legacyFlag = value; }
    public static double flightSeconds { get => state.flightSeconds; set => state.flightSeconds = value; }
    public static int sorties { get => state.sorties; set => state.sorties = value; }
    public static int successfulSorties { get => state.successfulSorties; set => state.successfulSorties = value; }
    public static int kills { get => state.kills; set => state.kills = value; }
    public static int losses { get => state.losses; set => state.losses = value; }
    public static int keysUsed { get => state.keysUsed; set => state.keysUsed = value; }
    public static int ownedCount { get => state.ownedCount; set => state.ownedCount = value; }
    public static int keysEarned { get => state.keysEarned; set => state.keysEarned = value; }
    public static string campaignResults { get => state.campaignResults; set => state.campaignResults = value; }
    public static bool signedIn { get => state.signedIn; set => state.signedIn = value; }
    public static bool fastForwardUnlocked { get => state.fastForwardUnlocked; set => state.fastForwardUnlocked = value; }
    public static bool campaignSkipped { get => state.campaignSkipped; set => state.campaignSkipped = value; }
    public static int campaignRound { get => state.campaignRound; set => state.campaignRound = value; }
    public static int saveDay { get => state.saveDay; set => state.saveDay = value; }
    public static int campaignAchievementBits { get => state.campaignAchievementBits; set => state.campaignAchievementBits = value; }
    public static int medalBits { get => state.medalBits; set => state.medalBits = value; }
    public static bool reservedFlag28 { get => state.reservedFlag28; set => state.reservedFlag28 = value; }
    public static bool reservedFlag29 { get => state.reservedFlag29; set => state.reservedFlag29 = value; }
    public static int bestStarsThisYear { get => state.bestStarsThisYear; set => state.bestStarsThisYear = value; }
    public static bool lostThisYear { get => state.lostThisYear; set => state.lostThisYear = value; }
    public static int reservedCount32 { get => state.reservedCount32; set => state.reservedCount32 = value; }
    public static int maxLevelMarker { get => state.maxLevelMarker; set => state.maxLevelMarker = value; }
    public static int reservedCount34 { get => state.reservedCount34; set => state.reservedCount34 = value; }
    public static int reservedCount35 { get => state.reservedCount35; set => state.reservedCount35 = value; }
    public static int reservedCount36 { get => state.reservedCount36; set => state.reservedCount36 = value; }

    public static CareerRecord Record => EnsureRecord();

    private static CareerRecord EnsureRecord() => record ??= new CareerRecord();

    /// <summary>A fresh career and no record (tests).</summary>
    public static void Reset()
    {
        record = null;
        state = new CareerRecord();
        changed = false;
        daysSinceSave = 0;
        levelStartXp = 0;
        levelSpanXp = 0;
    }

    private static void MarkChanged() => changed = true;

    /// <summary>Start-up load: a string that does not read gives the default career.</summary>
    public static void LoadFromString(string? text)
    {
        // Parsed into a copy: a string that fails leaves the record as it was; an older one keeps
        // what the record holds in the fields it lacks.
        var parsed = EnsureRecord().Clone();
        if (!parsed.TryParse(text))
        {
            if (!string.IsNullOrEmpty(text) && PreferenceStore.IsStoredCareerData(text))
            {
                PreferenceStore.KeepAsideAndTell(PreferenceStore.CareerDataKey, "career");
            }

            parsed.SetDefaults();
        }
        record = parsed;
        CopyFromRecord();
        ownedCount = System.Math.Max(ownedCount, OwnedAircraftList.GetHeaderCount());
        legacyFlag = true;
        RecomputeLevelThresholds();
        daysSinceSave = TodayDayNumber() - saveDay;
        changed = daysSinceSave != 0;
    }

    /// <summary>Cloud merge: a copy that does not read, or lies outside the career limits, is ignored.</summary>
    public static void MergeFromString(string? text)
    {
        var parsed = EnsureRecord().Clone();
        if (!parsed.TryParse(text) || !CareerLimits.Check(parsed))
        {
            return;
        }

        record = parsed;
        MergeFromRecord(parsed);
        legacyFlag = true;
        RecomputeLevelThresholds();
        daysSinceSave = TodayDayNumber() - saveDay;
        MarkChanged();
    }

    /// <summary>The career string of the career as it stands; it carries today's day number.</summary>
    public static string SaveToString()
    {
        CopyToRecord();
        return EnsureRecord().Format();
    }

    private static void CopyFromRecord()
    {
        EnsureRecord().CopySavedFieldsTo(state);
        RecomputeKeys();
    }

    private static void CopyToRecord() => state.CopySavedFieldsTo(EnsureRecord());

    private static void MergeFromRecord(CareerRecord r)
    {
        xp = System.Math.Max(xp, r.xp);
        level = System.Math.Max(level, r.level);
        keys = System.Math.Max(keys, r.keys);

        if (string.Equals(campaignName, r.campaignName, StringComparison.OrdinalIgnoreCase))
        {
            if (campaignRound < r.campaignRound || (campaignRound == r.campaignRound && campaignYear < r.campaignYear))
            {
                campaignRound = r.campaignRound;
                campaignYear = r.campaignYear;
                campaignProgress = r.campaignProgress;
                campaignSkipped = r.campaignSkipped;
                bestStarsThisYear = r.bestStarsThisYear;
                lostThisYear = r.lostThisYear;
            }
            else if (campaignRound == r.campaignRound && campaignYear == r.campaignYear)
            {
                campaignProgress = System.Math.Max(campaignProgress, r.campaignProgress);
                bestStarsThisYear = System.Math.Max(bestStarsThisYear, r.bestStarsThisYear);
                campaignSkipped |= r.campaignSkipped;
                lostThisYear |= r.lostThisYear;
            }
        }

        if (r.ownedCount > 0)
        {
            legacyFlag |= r.legacyFlag;
        }

        flightSeconds = System.Math.Max(flightSeconds, r.flightSeconds);
        sorties = System.Math.Max(sorties, r.sorties);
        successfulSorties = System.Math.Max(successfulSorties, r.successfulSorties);
        kills = System.Math.Max(kills, r.kills);
        losses = System.Math.Max(losses, r.losses);
        keysUsed = System.Math.Max(keysUsed, r.keysUsed);
        ownedCount = System.Math.Max(ownedCount, r.ownedCount);
        keysEarned = System.Math.Max(keysEarned, r.keysEarned);
        fastForwardUnlocked |= r.fastForwardUnlocked;
        saveDay = System.Math.Max(saveDay, r.saveDay);
        campaignAchievementBits |= r.campaignAchievementBits;
        medalBits |= r.medalBits;
        reservedFlag29 |= r.reservedFlag29;
        reservedCount32 = System.Math.Max(reservedCount32, r.reservedCount32);
        reservedCount34 = System.Math.Max(reservedCount34, r.reservedCount34);
        reservedCount35 = System.Math.Max(reservedCount35, r.reservedCount35);
        reservedCount36 = System.Math.Max(reservedCount36, r.reservedCount36);
        maxLevelMarker = System.Math.Max(maxLevelMarker, r.maxLevelMarker);
        RecomputeKeys();
    }

    private static void RecomputeKeys()
    {
        if (keysEarned < keysUsed)
        {
            keysUsed = keysEarned;
        }

        keys = keysEarned - keysUsed;
        if (maxLevelMarker > 0)
        {
            keys = 0;
        }
    }

    // Level curve: reaching level L takes the sum over i < L of (1000 + 250 i) experience.

    public static int XpToReach(int targetLevel) =>
        targetLevel <= 0 ? 0 : 1000 * targetLevel + 125 * targetLevel * (targetLevel - 1);

    public static int XpAtLevelStart() => XpToReach(level);

    public static int XpSpanOfLevel() => level < 0 ? 0 : 1000 + 250 * level;

    public static void RecomputeLevelThresholds()
    {
        levelStartXp = XpAtLevelStart();
        levelSpanXp = XpSpanOfLevel();
        MarkChanged();
    }

    /// <summary>Adds sortie experience (capped); true when the level rose. One level at most per call.</summary>
    public static bool AddXp(int points)
    {
        MarkChanged();
        if (points > 0)
        {
            xp = (int)System.Math.Min((long)xp + points, MaxXp);
        }

        if (level >= MaxLevel)
        {
            return false;
        }

        return TryLevelUp();
    }

    private static bool TryLevelUp()
    {
        if ((long)xp < (long)levelStartXp + levelSpanXp)
        {
            return false;
        }

        if (level < MaxLevel)
        {
            level++;
        }

        RecomputeLevelThresholds();
        if (keys < AircraftRegistry.PlayableCount() - keysUsed)
        {
            AwardKey();
        }

        return true;
    }

    public static void RecordSortie(bool lost, int sortieKills, double sortieSeconds)
    {
        MarkChanged();
        sorties++;
        if (sortieKills > 0 && !lost)
        {
            successfulSorties++;
        }

        kills += sortieKills;
        if (lost)
        {
            losses++;
            if (!CampaignManager.IsCampaignOver())
            {
                lostThisYear = true;
            }
        }
        flightSeconds += sortieSeconds;
    }

    /// <summary>Adds the stars of a sortie that counts for the campaign year; true when the year advanced.</summary>
    public static bool AddCampaignProgress(int stars)
    {
        MarkChanged();
        campaignProgress += CampaignManager.YearProgress(campaignYear, stars);
        if (!CampaignManager.IsCampaignOver())
        {
            bestStarsThisYear = System.Math.Max(bestStarsThisYear, stars);
        }

        return AdvanceYearIfDue();
    }

    private static bool AdvanceYearIfDue()
    {
        if (CampaignManager.IsCampaignOver())
        {
            campaignProgress = 0;
            return false;
        }
        if (campaignProgress < 5)
        {
            return false;
        }

        campaignProgress = 0;
        campaignYear++;
        if (!IsNewCampaignBest())
        {
            return true;
        }

        if (campaignRound == 0)
        {
            if (CampaignManager.ShouldAwardYearKey(campaignYear, bestStarsThisYear, lostThisYear))
            {
                AwardKey();
            }

            if (CampaignManager.IsCampaignOver())
            {
                AwardKey();
            }
        }
        bestStarsThisYear = 0;
        lostThisYear = false;
        RecordCampaignResult();
        return true;
    }

    public static void SpendKey()
    {
        keys--;
        keysUsed++;
        MarkChanged();
    }

    public static void AddKeys(int n)
    {
        keys += n;
        keysEarned += n;
    }

    public static void AwardKey() => AddKeys(1);

    // Campaign results: entries of name "@" year, joined by "|"; empty or "none" when there are none.

    private static bool HasNoResults(string? results) =>
        string.IsNullOrEmpty(results) || string.Equals(results, "none", StringComparison.OrdinalIgnoreCase);

    private static IEnumerable<(string Name, string Entry, int? Year)> ResultEntries()
    {
        if (HasNoResults(campaignResults))
        {
            yield break;
        }

        foreach (var entry in campaignResults.Split('|'))
        {
            var at = entry.IndexOf('@', StringComparison.Ordinal);
            var name = at < 0 ? entry : entry[..at];
            int? year = at >= 0 && int.TryParse(entry.AsSpan(at + 1), System.Globalization.NumberStyles.AllowLeadingSign,
                System.Globalization.CultureInfo.InvariantCulture, out var y) ? y : null;
            yield return (name, entry, year);
        }
    }

    /// <summary>
    /// Whether the current year is beyond the best recorded for this campaign. An entry of this
    /// campaign whose year cannot be read is passed over.
    /// </summary>
    public static bool IsNewCampaignBest()
    {
        foreach (var (name, _, year) in ResultEntries())
        {
            if (year is { } best && string.Equals(name, campaignName, StringComparison.OrdinalIgnoreCase))
            {
                return best < campaignYear;
            }
        }
        return true;
    }

    public static void RecordCampaignResult()
    {
        var text = campaignName + "@" + campaignYear.ToString(System.Globalization.CultureInfo.InvariantCulture);
        foreach (var (name, entry, _) in ResultEntries())
        {
            if (!string.Equals(name, campaignName, StringComparison.OrdinalIgnoreCase))
            {
                text += "|" + entry;
            }
        }
        campaignResults = text;
    }

    public static void RecordCampaignResultIfNew()
    {
        if (!IsNewCampaignBest())
        {
            return;
        }

        MarkChanged();
        RecordCampaignResult();
    }

    public static bool HasCampaignResult(string? name)
    {
        foreach (var (entryName, _, _) in ResultEntries())
        {
            if (string.Equals(entryName, name, StringComparison.OrdinalIgnoreCase))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Start-up, after the campaign was resumed: level 100 ends the campaign; level 2 unlocks the fast-forward.</summary>
    public static void UpdateCampaignFlags()
    {
        if (CampaignManager.current == null || CampaignManager.IsCampaignOver())
        {
            return;
        }

        if (level >= MaxLevel)
        {
            campaignProgress = 0;
            campaignYear = MaxLevelYear;
            fastForwardUnlocked = false;
            campaignSkipped = true;
            MarkChanged();
        }
        else if (!fastForwardUnlocked && level >= 2)
        {
            fastForwardUnlocked = true;
            MarkChanged();
        }
    }

    public static bool IsMaxLevel() => level >= MaxLevel;

    public static bool IsAircraftAvailable(AircraftType? type) =>
        EditionConfig.AllAircraftAvailable(type) || (type != null && OwnedAircraftList.Contains(type.id));

    /// <summary>A fresh career, as the cloud save tests it.</summary>
    public static bool IsNewPlayer() => ownedCount <= 0 && level <= 0 && kills < 5;

    /// <summary>Flight time times ten, rounded half to even, as whole seconds (the cloud snapshot's played time).</summary>
    public static TimeSpan GetPlayedTime() =>
        TimeSpan.FromSeconds(System.Math.Round(flightSeconds * 10, MidpointRounding.ToEven));

    public static int TodayDayNumber() => CareerCalendar.Today();
}
