using System.Globalization;
using System.Text;
using Vexmoor.Vehicles;

namespace Vexmoor.Career;

/// <summary>Holds the current campaign and answers the year questions of the rest of the game.</summary>
public static class CampaignManager
{
    /// <summary>The current campaign; null until <see cref="SelectCampaign"/>.</summary>
    public static Campaign? current;

    public const string NoNewAircraftText = "No new aircraft are available this year";

    /// <summary>Makes a new Cold War campaign current; the game has only the one, so the name is not consulted.</summary>
    public static void SelectCampaign(string? name) => current = new ColdWarCampaign();

    public static void StartCampaign() => current?.Start();

    public static bool IsCampaignOver() => current == null || current.IsOver();

    public static int YearProgress(int year, int stars) => current?.YearProgress(year, stars) ?? 0;

    public static bool ShouldAwardYearKey(int year, int bestStars, bool lostThisYear) =>
        current != null && current.ShouldAwardYearKey(year, bestStars, lostThisYear);

    public static bool IsYearInCampaign(int year) => current != null && current.startYear <= year && year <= current.endYear;

    /// <summary>The career year lies in the campaign and not before the type's first year of service.</summary>
    public static bool IsAircraftInService(VehicleType? type) =>
        type != null && IsYearInCampaign(Career.campaignYear) && type.firstYear <= Career.campaignYear;

    public static string? GetMissionSceneName() => current?.MissionSceneName();

    public static int GetMissionKind() => current?.MissionKind() ?? 0;

    /// <summary>The nations the player's enemies come from; none without a campaign.</summary>
    public static List<Nation> GetOpposingNations(AircraftType? playerType, int year) =>
        current?.OpposingNations(playerType, year) ?? [];

    /// <summary>The year's news: the aircraft that enter the selection in that year (or, in the first year, all that are there).</summary>
    public static string GetYearNews(int year)
    {
        if (current == null)
        {
            return "";
        }

        var y = year.ToString(CultureInfo.InvariantCulture);
        if (year <= current.startYear)
        {
            return "----- Aircraft available in " + y + ": -----\n" + ListOf(t => t.firstYear <= year, false) + ".";
        }

        var newAircraft = ListOf(t => t.firstYear == year && !t.listFlagY && !t.listFlagT, false);
        var upgraded = ListOf(t => t.firstYear == year && t.listFlagY, false);
        var newUsers = ListOf(t => t.firstYear == year && !t.listFlagY && t.listFlagT, true);

        var text = new StringBuilder("----- New aircraft available in ").Append(y).Append(": -----\n")
            .Append(newAircraft.Length > 0 ? newAircraft : NoNewAircraftText).Append('.');
        if (upgraded.Length > 0)
        {
            if (newUsers.Length == 0)
            {
                text.Append('\n');
            }

            text.Append("\n----- Aircraft upgraded in ").Append(y).Append(": -----\n").Append(upgraded).Append('.');
        }
        if (newUsers.Length > 0)
        {
            text.Append("\n----- New users in ").Append(y).Append(": -----\n").Append(newUsers).Append('.');
        }

        return text.ToString();
    }

    /// <summary>The listed types of the current selection list that match, in list order, joined by ", ".</summary>
    private static string ListOf(Func<AircraftType, bool> match, bool withNation)
    {
        var entries = new List<string>();
        var count = AircraftRegistry.FilteredCount();
        for (var p = 0; p < count; p++)
        {
            var type = AircraftRegistry.GetByIndex(AircraftRegistry.FilteredAt(p));
            if (type == null || type.hidden || !match(type))
            {
                continue;
            }

            entries.Add(withNation ? NationTable.GetLongName(type.nation) + ": " + type.displayName : type.displayName);
        }
        return string.Join(", ", entries);
    }

    public static void Reset() => current = null;
}
