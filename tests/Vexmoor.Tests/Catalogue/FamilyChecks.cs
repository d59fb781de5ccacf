using Vexmoor.Mission;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Catalogue;

/// <summary>Checks a family's tests share: what a variant may change, how a registered type is listed and flown against.</summary>
internal static class FamilyChecks
{
    /// <summary>The values that finishing a variant's load-out derives again.</summary>
    public static readonly string[] DerivedByFinishLoadout =
    [
        "loadedMass", "hitPoints", "gunFireRate", "engageRange", "stallSpeed", "cruiseSpeed", "radarCrossSection",
        "radarSignature", "decoyDirection", "ratingAir", "ratingDefence", "ratingSpeed", "ratingManeuver", "rating",
        "scoreFactor", "cornerSpeed",
    ];

    /// <summary>
    /// The fields in which a variant's record differs from its parent's, less those that finishing its load-out
    /// derives: every coefficient, control power and curve that only the first finishing converts must be the
    /// parent's, bit for bit.
    /// </summary>
    public static List<string> OwnChanges(AircraftType variant, AircraftType parent) =>
        RecordComparison.Differences(variant, parent).Except(DerivedByFinishLoadout).ToList();

    /// <summary>
    /// A registered type is offered in the hangar from its first year on (with the full list when only the full list
    /// shows it) and not the year before.
    /// </summary>
    public static void OfferedFromItsFirstYear(string id)
    {
        int index = AircraftRegistry.IndexOf(id);
        AircraftType t = AircraftRegistry.GetByIndex(index)!;
        AircraftRegistry.BuildFilteredList(t.firstYear, t.excludedUnlessFlag);
        Assert.Contains(index, Listed());
        AircraftRegistry.BuildFilteredList(t.firstYear - 1, true);
        Assert.DoesNotContain(index, Listed());
        if (t.excludedUnlessFlag)
        {
            AircraftRegistry.BuildFilteredList(-1, false);
            Assert.DoesNotContain(index, Listed());
        }
    }

    /// <summary>
    /// Whether the enemy choice can pick the type in its first year for a side that flies it: a fighter with some
    /// commonness is a candidate with a weight above 0.
    /// </summary>
    public static bool CanBeChosenAsEnemy(string id)
    {
        AircraftType t = AircraftRegistry.FindById(id)!;
        int year = EnemyAircraftSelector.ClampYear(t.firstYear);
        return EnemyAircraftSelector.IsCandidate(t, year, [t.nation]) && t.GetSelectionWeight() > 0;
    }

    private static List<int> Listed() =>
        Enumerable.Range(0, AircraftRegistry.FilteredCount()).Select(AircraftRegistry.FilteredAt).ToList();
}
