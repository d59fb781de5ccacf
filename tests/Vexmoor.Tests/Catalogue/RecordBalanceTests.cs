using Vexmoor.Catalogue;
using Vexmoor.Environment;
using Vexmoor.Trials;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Catalogue;

/// <summary>
/// Every registered type can reach its own record: at full power in level flight at 1 g, at the mass its
/// ratings take (loaded, without internal fuel), its thrust before the flight model's fade near the limits is at
/// least its drag at the record's top sea-level speed, at the peak of its Mach limit by altitude at the altitude of
/// that peak, and, for a type without that table, at its top Mach at the best height up to its top-speed altitude
/// (<see cref="RecordPoints"/>).
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class RecordBalanceTests : IDisposable
{
    private static readonly System.Globalization.CultureInfo Inv = System.Globalization.CultureInfo.InvariantCulture;

    /// <summary>Types whose given values alone keep them from a point of their record, with the reason.</summary>
    private static readonly Dictionary<string, string> Exceptions = new()
    {
        ["Hunter1"] = HunterReason,
        ["Hunter2"] = HunterReason,
        ["Hunter4"] = HunterReason,
        ["Hunter5"] = HunterReason,
        ["MystereIVA"] = "every curve of the Mystère IVA is given in full; at the peak of its given Mach limit, 0.929 at "
            + "10,363 m, its given dry thrust and altitude factor fall about 10 % short of its given drag",
        ["MiG-25P"] = MiG25Reason,
        ["MiG-25PD"] = MiG25Reason,
        ["MiG-25PDS"] = MiG25Reason,
        ["MiG-31"] = MiG31Reason,
        ["MiG-31B"] = MiG31Reason,
        ["MiG-31BM"] = MiG31Reason,
        ["F-8D"] = "its given Mach limit by altitude peaks at 1.846 at 10,973 m, 0.3 % below its maxMach of 1.851",
        ["JAS39E"] = JAS39EReason,
        ["JAS39E_FAB"] = JAS39EReason,
        ["AMX-FAB"] = "every curve of the AMX is given in full and it has no afterburner, so the flight model holds it to its "
            + "maxMachSeaLevel, Mach 0.98, below its top Mach 0.991; at Mach 0.991, best near 10,900 m, its given drag rise "
            + "also exceeds its given dry thrust by about 4 %",
        ["MiG-17"] = "its drag and dry thrust are the MiG-17F's given ones and its altitude factor is the MiG-17F's given one "
            + "cut to its length; without afterburner, the drag rise toward Mach 1 takes about 19 % more than its given "
            + "thrust at its top Mach 0.955 (it holds about Mach 0.94): no filled value of its own decides it",
        ["Su-17_aa"] = "its own given Mach limit by altitude tops out at 0.98, against its maxMach of 1.6",
    };

    private const string HunterReason =
        "its drag, dry-thrust and Mach-limit curves are the Hunter F.6's given ones (its own data give only their lengths, "
        + "the dry-thrust shape and the peak); the F.6's Mach limit is flat from 610 m, where the F.6's steep drag rise "
        + "above Mach 0.9 takes more than the earlier Avon's given thrust: no filled value of its own decides it";

    private const string JAS39EReason =
        "every curve of the JAS 39E types is given in full, with their own given thrusts; near 11,000 m their given drag "
        + "(3.56 at Mach 1.9 after 3.377 at 1.8) takes more than their thrust from Mach 1.9, 5 % short of their top Mach 2.0";

    private const string MiG25Reason =
        "its given afterburner thrust is 0 from Mach 2.8, so its maxMach 3.2 is out of reach; its given curves hold "
        + "about Mach 2.75";

    private const string MiG31Reason =
        "its given afterburner thrust ends in 0 at Mach 2.8, so its maxMach 2.83 lies beyond it; its given curves hold "
        + "about Mach 2.74, 3 % short";

    public RecordBalanceTests()
    {
        GameState.Reset();
    }

    public void Dispose() => GameState.Reset();

    /// <summary>
    /// Filled entries that the fill rule chose for the record: the curve, the types that fly it, the entries (one, or
    /// a run), the point of the record they are chosen for and the step of the choice. A run's first entry holds the
    /// chosen value; each other entry holds it too or keeps the curve's reference's own value. With the entries every
    /// type reaches that point; with one step less thrust (or more drag) on all of them, one does not.
    /// </summary>
    public static TheoryData<string, string[], int[], string, double> ChosenEntries => new()
    {
        { "FreedomFighterCurves.Afterburner2", ["F-5A", "F-5C"], [11], "top sea-level speed", 0.001 },
        { "PhantomCurves.Drag6", ["F-4S"], [12], "top sea-level speed", 0.001 },
        // chosen in hundredths before the step was a thousandth, and kept; after it the Mirage IIIC's own values
        { "MystereAndMirageCurves.SuperMystereDrag", ["SuperMystereB2", "SuperMystereB2_60"], [10, 11, 12], "top sea-level speed", 0.01 },
        { "MystereAndMirageCurves.SuperMystereDrag", ["SuperMystereB2", "SuperMystereB2_60"], [13, 14, 15], "top Mach", 0.001 },
    };

    [Theory]
    [MemberData(nameof(ChosenEntries))]
    public void AnEntryChosenForTheRecordIsTheLeastStepThatReachesIt(string curveName, string[] ids, int[] indices, string point, double step)
    {
        StatedCurve curve = StatedCurveNamed(curveName);
        Assert.All(indices, i => Assert.Contains(i, curve.ChosenForRecord.Select(c => c.Index)));
        double chosen = curve.Values[indices[0]];
        Assert.Equal(chosen, System.Math.Round(chosen / step) * step, 12);
        IReadOnlyList<double> reference = (curve.PrefixOf?.Other ?? curve.ShapedOn[0]).Values;
        Assert.All(indices[1..], i => Assert.True(curve.Values[i] == chosen || curve.Values[i] == reference[i], $"entry {i}"));

        AircraftType[] types = [.. ids.Select(id => AircraftRegistry.GetAll().Single(t => t.id == id))];
        bool thrust = curve.Kind == CurveKind.AfterburnerThrust;
        double[] Entries(AircraftType t) => thrust ? t.thrustABVsMach!.aTable! : t.cd0VsMach.aTable!;
        bool AllReach() => types.All(t => RecordPoints.Of(t).Where(p => p.What == point)
            .All(p => RecordPoints.FirstShortfall(t, p) is null));
        Assert.All(types, t => Assert.Equal(chosen * (thrust ? t.thrustAB : 1.0), Entries(t)[indices[0]], 9));
        Assert.True(AllReach());
        foreach (AircraftType t in types)
        {
            foreach (int i in indices)
            {
                Entries(t)[i] += thrust ? -step * t.thrustAB : step;
            }
        }
        Assert.False(AllReach(), $"{curveName} entries {string.Join(", ", indices)}: one step {(thrust ? "less" : "more")} than {chosen} still reaches the {point}");
    }

    /// <summary>No entry is chosen for the record that the table above does not work out again.</summary>
    [Fact]
    public void EveryEntryChosenForTheRecordIsWorkedOutAgain()
    {
        string[] stated = [.. CurveFillTests.StatedCurves()
            .SelectMany(c => c.Curve.ChosenForRecord.Select(e => $"{c.Name}[{e.Index}]"))
            .Order(StringComparer.Ordinal)];
        string[] checkedHere = [.. ChosenEntries
            .SelectMany(row => ((int[])row[2]).Select(i => $"{row[0]}[{i}]"))
            .Order(StringComparer.Ordinal)];
        Assert.NotEmpty(stated);
        Assert.Equal(stated, checkedHere);
    }

    /// <summary>
    /// What fell short at the Mach where a type stops: its thrust, where drag takes more; else the acceleration its
    /// thrust to spare gives, below the least the level acceleration needs.
    /// </summary>
    private static string Shortfall(AircraftType t, double mach, double altitude)
    {
        double excess = RecordPoints.Excess(t, mach, altitude);
        double thrust = FlightModel.JetThrustBeforeFade(t, 1.0, mach, altitude);
        double drag = thrust - excess;
        return excess < 0
            ? string.Create(Inv, $"at Mach {mach:F2} thrust {thrust:F0} N falls {-excess / drag:P1} short of the drag, {drag:F0} N")
            : string.Create(Inv, $"at Mach {mach:F2} the thrust to spare, {excess:F0} N, gives {excess / (Gravity.g * RecordPoints.RatedMass(t)):F4} g, "
                + $"short of the {RecordPoints.LeastAcceleration} g the level acceleration needs");
    }

    private static StatedCurve StatedCurveNamed(string name) => CurveFillTests.StatedCurves().Single(c => c.Name == name).Curve;

    [Fact]
    public void EveryRegisteredTypeHasTheThrustToReachItsRecord()
    {
        var short_ = new List<string>();
        var excepted = new HashSet<string>();
        foreach (AircraftType t in AircraftRegistry.GetAll())
        {
            if (t.maxMachVsAltitude?.aTable is { } limits && limits.Max() < t.maxMach)
            {
                excepted.Add(t.id);
                if (!Exceptions.ContainsKey(t.id))
                {
                    short_.Add(string.Create(Inv, $"{t.id}: its Mach limit by altitude tops out at {limits.Max():F3}, below its top Mach {t.maxMach:F3}"));
                }
            }
            foreach ((string what, double mach, double altitude) in RecordPoints.Of(t))
            {
                if (RecordPoints.FirstShortfall(t, (what, mach, altitude)) is not { } at)
                {
                    continue;
                }
                excepted.Add(t.id);
                if (!Exceptions.ContainsKey(t.id))
                {
                    short_.Add(string.Create(Inv, $"{t.id} at its {what} (Mach {mach:F3}, {altitude:F0} m): {Shortfall(t, at, altitude)}"));
                }
            }
        }
        Assert.True(short_.Count == 0, string.Join("\n", short_));
        Assert.Equal(Exceptions.Keys.Order(), excepted.Order());
    }

    /// <summary>
    /// The top-Mach height is the best one up to the top-speed altitude: no height on the grid leaves more thrust to
    /// spare at the type's top Mach, and a type whose speed limit keeps it below its top Mach everywhere is taken at
    /// the limit's highest Mach.
    /// </summary>
    [Fact]
    public void TheTopMachIsTakenAtTheHeightWithTheMostThrustToSpare()
    {
        AircraftType smb = AircraftRegistry.GetAll().Single(t => t.id == "SuperMystereB2");
        (string what, double mach, double altitude) = RecordPoints.TopMach(smb);
        Assert.Equal(("top Mach", 1.4), (what, mach));
        Assert.InRange(altitude, 8000.0, 9000.0);
        double best = RecordPoints.Excess(smb, mach, altitude);
        for (double z = 0; z <= smb.maxSpeedAltitude; z += RecordPoints.HeightStep)
        {
            Assert.True(RecordPoints.Excess(smb, mach, z) <= best, $"{z} m");
        }

        var beyondItsLimit = new AircraftSuperMystereB2 { maxMach = 3.0 };
        (_, double limited, double at) = RecordPoints.TopMach(beyondItsLimit);
        Assert.Equal(12800.0, at);
        Assert.Equal(RecordPoints.SpeedLimitMach(beyondItsLimit, at), limited, 12);
        Assert.InRange(limited, 2.0, 3.0);
    }
}
