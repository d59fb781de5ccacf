using Vexmoor.Vehicles;

namespace Vexmoor.Career;

/// <summary>A medal for kills in one mission; its place in <see cref="AchievementTracker.MedalRows"/> is its bit in the career's medal bits.</summary>
public sealed record MedalRow(string Key, bool CountsAirKills, int Threshold, bool NationRestricted, Nation Nation1, Nation Nation2)
{
    public bool Allows(Nation nation) => !NationRestricted || nation == Nation1 || nation == Nation2;
}

/// <summary>Which career counter a <see cref="CountRow"/> reads.</summary>
public enum CareerCounter
{
    Kills,
    Level,
    SuccessfulSorties,
}

/// <summary>A career milestone.</summary>
public sealed record CountRow(string Key, int Target, CareerCounter Counter);

/// <summary>Wings for owning an aircraft of either nation (a row of one nation holds it twice).</summary>
public sealed record WingsRow(string Key, Nation Nation1, Nation Nation2)
{
    public bool Matches(Nation nation) => nation == Nation1 || nation == Nation2;
}

/// <summary>The collection milestone: owned aircraft, less one, reaching the target.</summary>
public sealed record OwnedCountRow(string Key, int Target);

/// <summary>The end of a campaign; its place in <see cref="AchievementTracker.CampaignRows"/> is its bit in the career's campaign bits.</summary>
public sealed record CampaignRow(string Key, string CampaignName);
