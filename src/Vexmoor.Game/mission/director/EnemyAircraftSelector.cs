using Vexmoor.Math;
using Vexmoor.Vehicles;
using PlayerCareer = Vexmoor.Career.Career;

namespace Vexmoor.Mission;

/// <summary>
/// Chooses enemy aircraft types among the registry's AI fighters in service in a year and flown by the
/// opposing nations, weighted by commonness squared. Results are registry indices, −1 for none.
/// </summary>
public static class EnemyAircraftSelector
{
    public const int FirstYear = 1954;
    public const int LastYear = 1992;

    /// <summary>The current mission exists and its player type is in service in a campaign year.</summary>
    public static bool IsCampaignEra() => MissionSession.currentMission is { campaignEra: true };

    /// <summary>
    /// A type that entered service after the player's; when none did, one of the latest of the rest (from two
    /// years before the latest first year). With two entries or fewer, any candidate of the year.
    /// </summary>
    public static int PickNewerType(AircraftType playerType, int year, IReadOnlyList<Nation> nations)
    {
        int y = ClampYear(year);
        var picker = new WeightedPicker();
        int? latest = null;
        int count = AircraftRegistry.GetCount();
        for (int i = 0; i < count; i++)
        {
            AircraftType? t = AircraftRegistry.GetByIndex(i);
            if (!IsCandidate(t, y, nations))
            {
                continue;
            }
            if (t!.firstYear > playerType.firstYear)
            {
                picker.Add(i, t.GetSelectionWeight());
            }
            else
            {
                latest = latest is { } l ? System.Math.Max(l, t.firstYear) : t.firstYear;
            }
        }
        if (picker.Count() == 0 && latest is { } last)
        {
            for (int i = 0; i < count; i++)
            {
                AircraftType? t = AircraftRegistry.GetByIndex(i);
                if (IsCandidate(t, y, nations) && t!.firstYear >= last - 2)
                {
                    picker.Add(i, t.GetSelectionWeight());
                }
            }
        }
        return picker.Count() > 2 ? picker.Pick() : PickAnyType(y, nations, -1);
    }

    /// <summary>A type not newer than the player's, other than the excluded one; with two entries or fewer, any candidate.</summary>
    public static int PickOlderType(AircraftType playerType, int year, IReadOnlyList<Nation> nations, int excluded)
    {
        int y = ClampYear(year);
        var picker = new WeightedPicker();
        int count = AircraftRegistry.GetCount();
        for (int i = 0; i < count; i++)
        {
            AircraftType? t = AircraftRegistry.GetByIndex(i);
            if (i != excluded && IsCandidate(t, y, nations) && t!.firstYear <= playerType.firstYear)
            {
                picker.Add(i, t.GetSelectionWeight());
            }
        }
        return picker.Count() > 2 ? picker.Pick() : PickAnyType(y, nations, excluded);
    }

    /// <summary>Any candidate of the year other than the excluded one; −1 when none.</summary>
    public static int PickAnyType(int year, IReadOnlyList<Nation> nations, int excluded)
    {
        int y = ClampYear(year);
        var picker = new WeightedPicker();
        int count = AircraftRegistry.GetCount();
        for (int i = 0; i < count; i++)
        {
            AircraftType? t = AircraftRegistry.GetByIndex(i);
            if (i != excluded && IsCandidate(t, y, nations))
            {
                picker.Add(i, t!.GetSelectionWeight());
            }
        }
        return picker.Pick();
    }

    /// <summary>A newer type in a year drawn near the player type's first year (later with a higher career level).</summary>
    public static int PickNewerTypeNearFirstYear(AircraftType playerType, IReadOnlyList<Nation> nations)
    {
        int lo = System.Math.Max(playerType.firstYear, FirstYear);
        int hi = PlayerCareer.campaignYear;
        if (IsCampaignEra())
        {
            lo += PlayerCareer.level / 2;
        }
        else
        {
            hi = lo + PlayerCareer.level / 10;
        }
        int year = lo < hi ? GameRandom.GetRandomRange(lo, hi) : hi;
        return PickNewerType(playerType, year, nations);
    }

    /// <summary>An older type in the player type's first year (in a campaign year, a few years before the career's).</summary>
    public static int PickOlderTypeAtFirstYear(AircraftType playerType, IReadOnlyList<Nation> nations, int excluded)
    {
        int year = System.Math.Min(playerType.firstYear, LastYear);
        if (IsCampaignEra())
        {
            int careerLevel = PlayerCareer.level;
            int a = PlayerCareer.campaignYear - (careerLevel == 0 ? 2 : careerLevel <= 10 ? 1 : 0);
            int lo = a + careerLevel / 20 - 6;
            year = lo < a ? GameRandom.GetRandomRange(lo, a) : a;
        }
        return PickOlderType(playerType, year, nations, excluded);
    }

    /// <summary>An AI fighter in service in the year and operated by one of the nations.</summary>
    public static bool IsCandidate(AircraftType? t, int year, IReadOnlyList<Nation> nations) =>
        t != null && t.isFighter && t.firstYear <= year && year <= t.lastYear && t.IsOperatedByAny(nations);

    public static int ClampYear(int year) => System.Math.Clamp(year, FirstYear, LastYear);
}
