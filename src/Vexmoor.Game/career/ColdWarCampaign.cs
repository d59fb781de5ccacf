/*
 * Sets one campaign's fixed data in its constructor and answers the base class's questions with
 * constants, except for OpposingNations, which passes its arguments on to
 * CampaignSides.OpponentsFor.
 */
using Vexmoor.Vehicles;

namespace Vexmoor.Career;

/// <summary>The game's one campaign: Europe, 1954 to 1992, air patrols.</summary>
public sealed class ColdWarCampaign : Campaign
{
    public const string CampaignName = "Europe1";

    public ColdWarCampaign()
    {
        name = CampaignName;
        title = "Cold War 1954-92";
        startYear = 1954;
        // FastForwardCampaignDialog offers the year after this one as its skip target, so 1992
        // gives 1993.
        endYear = 1992;
        startKeys = 1;
        starterAircraft = "F-100A";
    }

    public override bool ShouldAwardYearKey(int year, int bestStars, bool lostThisYear) => true;

    public override int YearProgress(int year, int stars) => stars;

    public override string ExtraYearNews(int year) => "";

    public override string? MissionSceneName() => null;

    /// <summary>Air patrol.</summary>
    public override int MissionKind() => 0;

    public override List<Nation> OpposingNations(AircraftType? playerType, int year) => CampaignSides.OpponentsFor(playerType, year);
}
