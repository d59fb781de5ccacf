using System.Globalization;
using System.Reflection;
using Vexmoor.Math;
using Vexmoor.Mission;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Catalogue;

/// <summary>
/// Reading the values a family's data sheet states of its finished records, and where the game offers a type:
/// the helpers of the per-family tables of spot values.
/// </summary>
internal static class CatalogueSpots
{
    /// <summary>What <c>FinishLoadout</c> works out again from a variant's load-out, masses, years and sensors.</summary>
    public static readonly string[] LoadOutValues =
    [
        "loadedMass", "hitPoints", "gunFireRate", "gunAmmo", "engageRange", "stallSpeed", "cruiseSpeed", "cornerSpeed",
        "radarSignature", "decoyDirection", "ratingAir", "ratingDefence", "ratingSpeed", "ratingManeuver", "rating",
        "scoreFactor", "lastYear", "radarCrossSection",
    ];

    /// <summary>Registered types as the registry built them; an unregistered class through its parameterless constructor.</summary>
    public static AircraftType Find(string id) => AircraftRegistry.FindById(id) ?? Construct(id);

    /// <summary>A record through its class's parameterless constructor.</summary>
    public static AircraftType Construct(string id) => CatalogueClasses.Build(CatalogueClasses.ClassName(id));

    /// <summary>
    /// A named value of a record: a field, <c>table[i]</c> (a table's stored entry or an animation table's angle),
    /// <c>table@x</c> (the table read at x), <c>table.Length</c>, <c>a/b</c> (a thrust entry over the rated thrust),
    /// <c>vector.Length</c> or <c>cnBeta/area*span</c> (the coefficient before the finishing step scaled it).
    /// </summary>
    public static double Value(AircraftType t, string value)
    {
        if (value == "cnBeta/area*span")
        {
            return t.cnBeta / (t.wingArea * t.wingSpan);
        }
        string[] ratio = value.Split('/');
        if (ratio.Length == 2)
        {
            return Value(t, ratio[0]) / Value(t, ratio[1]);
        }
        string name = value.Split('[', '@', '.')[0];
        object? field = typeof(AircraftType).GetField(name, BindingFlags.Public | BindingFlags.Instance)!.GetValue(t);
        return field switch
        {
            Table1D table when value.EndsWith(".Length", StringComparison.Ordinal) => table.aTable!.Length,
            Table1D table when value.Contains('@') => table.Interpolate(Number(value[(value.IndexOf('@') + 1)..])),
            Table1D table => table.aTable![Index(value)],
            TablePair pair => pair.aTable![Index(value), 0],
            Vector3D v => v.GetMagnitude(),
            double d => d,
            int i => i,
            _ => throw new ArgumentException(value),
        };
    }

    /// <summary>
    /// A variant differs from its parent in what its constructor writes (<paramref name="written"/>, each of which
    /// differs) and in the values <c>FinishLoadout</c> works out again, and in nothing else.
    /// </summary>
    public static void AssertWritesOnly(string variantId, string parentId, string[] written)
    {
        List<string> differ = RecordComparison.Differences(Construct(variantId), Construct(parentId));
        Assert.Equal([], differ.Except(written).Except(LoadOutValues));
        Assert.Equal([], written.Except(differ));
    }

    /// <summary>A level entry holds its level and the stored flag its level constructor writes, and differs in nothing else.</summary>
    public static void AssertLevelEntry(string id, int level, bool flagA)
    {
        AircraftType t = AircraftRegistry.FindById(id)!;
        Assert.Equal((level, flagA), (t.unlockLevel, t.flagA));
        Assert.Equal([], RecordComparison.Differences(t, Construct(id)).Except(["unlockLevel", "flagA"]));
    }

    /// <summary>No two records of the ids share an array or a table.</summary>
    public static void AssertNoSharedArrays(string[] ids)
    {
        AircraftType[] family = [.. ids.Select(Find)];
        for (int i = 0; i < family.Length; i++)
        {
            for (int j = i + 1; j < family.Length; j++)
            {
                Assert.True(RecordComparison.SharedArrays(family[i], family[j]).Count == 0, $"{family[i].id} and {family[j].id}");
            }
        }
    }

    /// <summary>
    /// A registered type that the registry builds through its level constructor: it holds its level, is not hidden,
    /// keeps its stored flag clear, has the parameterless and the level constructor and no hidden one, and differs
    /// from its parameterless build only in its level.
    /// </summary>
    public static void AssertBuiltByLevelConstructorOnly(string id, int level)
    {
        AircraftType t = AircraftRegistry.FindById(id)!;
        Assert.Equal((level, false, false), (t.unlockLevel, t.hidden, t.flagA));
        Type type = t.GetType();
        Assert.NotNull(type.GetConstructor([typeof(int)]));
        Assert.Null(type.GetConstructor([typeof(bool)]));
        Assert.Equal(2, type.GetConstructors(BindingFlags.Public | BindingFlags.Instance).Length);

        AircraftType plain = Construct(id);
        Assert.Equal(0, plain.unlockLevel);
        Assert.Equal(["unlockLevel"], RecordComparison.Differences(plain, t));
    }

    /// <summary>
    /// A registered type is in the hangar's full list from its first year on and not before, in the short list
    /// unless only the full list shows it, and the enemy choice can pick it exactly when <paramref name="enemy"/>.
    /// </summary>
    public static void AssertOfferedFromFirstYear(string id, bool enemy)
    {
        AircraftType t = AircraftRegistry.FindById(id)!;
        int index = AircraftRegistry.IndexOf(id);
        Assert.False(Offered(index, t.firstYear - 1, fullList: true));
        Assert.True(Offered(index, t.firstYear, fullList: true));
        Assert.Equal(!t.excludedUnlessFlag, Offered(index, t.firstYear, fullList: false));
        Assert.Equal(enemy, ChosenAsEnemy(t));
    }

    /// <summary>Whether the hangar's list for a campaign year holds the aircraft index.</summary>
    public static bool Offered(int index, int year, bool fullList)
    {
        AircraftRegistry.BuildFilteredList(year, fullList);
        return Enumerable.Range(0, AircraftRegistry.FilteredCount()).Any(p => AircraftRegistry.FilteredAt(p) == index);
    }

    /// <summary>
    /// Whether the mission's enemy choice can pick the type for its own nation in its first year (as far as the
    /// choice looks at years): an AI fighter in service then, with a weight above 0.
    /// </summary>
    public static bool ChosenAsEnemy(AircraftType t) =>
        EnemyAircraftSelector.IsCandidate(t, EnemyAircraftSelector.ClampYear(t.firstYear), [t.nation]) && t.GetSelectionWeight() > 0;

    /// <summary>Table rows for every id of a group and one value.</summary>
    public static TheoryData<string, string, double> Rows((string[] Ids, string Value, double Expected)[] groups)
    {
        var data = new TheoryData<string, string, double>();
        foreach ((string[] ids, string value, double expected) in groups)
        {
            foreach (string id in ids)
            {
                data.Add(id, value, expected);
            }
        }
        return data;
    }

    /// <summary>The types of each group share the values, and no two groups do.</summary>
    public static void AssertSharedExactlyWithinGroups(string[][] groups, Func<string, double[]> values)
    {
        foreach (string[] group in groups)
        {
            Assert.All(group, id => Assert.Equal(values(group[0]), values(id)));
        }
        for (int i = 0; i < groups.Length; i++)
        {
            for (int j = i + 1; j < groups.Length; j++)
            {
                Assert.NotEqual(values(groups[i][0]), values(groups[j][0]));
            }
        }
    }

    private static int Index(string value) => (int)Number(value[(value.IndexOf('[') + 1)..value.IndexOf(']')]);

    private static double Number(string s) => double.Parse(s, CultureInfo.InvariantCulture);
}
