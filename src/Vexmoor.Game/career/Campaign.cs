using Vexmoor.Vehicles;

namespace Vexmoor.Career;

/// <summary>
/// A campaign walks the player through the years of a period: the career year starts at the first
/// year, campaign sorties add progress, and the year moves on as progress gathers.
/// </summary>
public abstract class Campaign
{
    /// <summary>Stored in the career's campaign name and in its campaign results.</summary>
    public string name = "";

    /// <summary>Shown to the player.</summary>
    public string title = "";

    public int startYear;

    /// <summary>The campaign is over once the career year is above it.</summary>
    public int endYear;

    /// <summary>Keys given when the campaign is started for the first time.</summary>
    public int startKeys = 1;

    /// <summary>Given at start and at every resume while the campaign runs.</summary>
    public string starterAircraft = "";

    /// <summary>Year news grouped by nation; no campaign of this game uses it.</summary>
    public bool groupedYearNews;

    /// <summary>A campaign-specific opening of the year news; no campaign of this game uses it.</summary>
    public bool hasExtraYearNews;

    public abstract bool ShouldAwardYearKey(int year, int bestStars, bool lostThisYear);

    /// <summary>Progress points for a campaign sortie.</summary>
    public abstract int YearProgress(int year, int stars);

    public abstract string ExtraYearNews(int year);

    /// <summary>The campaign's own mission scene, or null for a numbered one.</summary>
    public abstract string? MissionSceneName();

    /// <summary>The mission kind for the mission set-up.</summary>
    public abstract int MissionKind();

    /// <summary>The nations whose aircraft the sortie's enemies are drawn from.</summary>
    public abstract List<Nation> OpposingNations(AircraftType? playerType, int year);

    /// <summary>First start: the first year, no progress; the starter aircraft and keys unless played before.</summary>
    public void Start()
    {
        Career.campaignYear = startYear;
        Career.campaignName = name;
        Career.campaignProgress = 0;
        if (!Career.HasCampaignResult(name))
        {
            OwnedAircraftList.TryAdd(starterAircraft);
            Career.AddKeys(startKeys);
        }
        Career.changed = true;
    }

    /// <summary>Every start-up: the year at least the first year; the starter aircraft while the campaign runs.</summary>
    public void Resume()
    {
        if (Career.campaignYear < startYear)
        {
            Career.campaignYear = startYear;
            Career.changed = true;
        }
        if (!IsOver())
        {
            OwnedAircraftList.TryAdd(starterAircraft);
        }
    }

    public bool IsOver() => endYear < Career.campaignYear;
}
