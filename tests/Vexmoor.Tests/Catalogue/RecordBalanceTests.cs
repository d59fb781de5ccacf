using Vexmoor.Catalogue;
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
        ["AMX-FAB"] = "every curve of the AMX is given in full and it has no afterburner; at its top Mach 0.991, best near "
            + "10,900 m, its given drag rise exceeds its given dry thrust by about 4 %",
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
    /// Filled entries that the fill rule chose for the record: the types that fly them, the curve, the entries (one,
    /// or a run held at one value), the point of the record they are chosen for. Each must be the least thrust (or
    /// the largest drag) in thousandths with which all of them reach that point.
    /// </summary>
    public static TheoryData<string[], string, int[], string> ChosenEntries => new()
    {
        { ["F-5A", "F-5C"], "afterburner thrust", [11], "top sea-level speed" },
        { ["F-4S"], "drag", [12], "top sea-level speed" },
        { ["SuperMystereB2", "SuperMystereB2_60"], "drag", [13, 14, 15], "top Mach" },
    };

    [Theory]
    [MemberData(nameof(ChosenEntries))]
    public void AnEntryChosenForTheRecordIsTheLeastStepThatReachesIt(string[] ids, string curve, int[] indices, string point)
    {
        AircraftType[] types = [.. ids.Select(id => AircraftRegistry.GetAll().Single(t => t.id == id))];
        bool thrust = curve == "afterburner thrust";
        double Step(AircraftType t) => thrust ? t.thrustAB * 0.001 : 0.001;
        double[] Entries(AircraftType t) => thrust ? t.thrustABVsMach!.aTable! : t.cd0VsMach.aTable!;
        bool AllReach() => types.All(t => RecordPoints.Of(t).Where(p => p.What == point)
            .All(p => RecordPoints.FirstShortfall(t, p) is null));

        double chosen = Entries(types[0])[indices[0]] / (thrust ? types[0].thrustAB : 1.0);
        Assert.Equal(chosen, System.Math.Round(chosen, 3), 12);
        Assert.All(indices, i => Assert.Equal(Entries(types[0])[indices[0]], Entries(types[0])[i]));
        Assert.True(AllReach());
        foreach (AircraftType t in types)
        {
            foreach (int i in indices)
            {
                Entries(t)[i] += thrust ? -Step(t) : Step(t);
            }
        }
        Assert.False(AllReach(), $"{curve} entries {string.Join(", ", indices)}: one thousandth {(thrust ? "less" : "more")} than {chosen} still reaches the record");
    }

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
                    short_.Add($"{t.id}: its Mach limit by altitude tops out at {limits.Max():F3}, below its top Mach {t.maxMach:F3}");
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
                    double excess = RecordPoints.Excess(t, at, altitude);
                    double thrust = FlightModel.JetThrustBeforeFade(t, 1.0, at, altitude);
                    short_.Add($"{t.id} at its {what} (Mach {mach:F3}, {altitude:F0} m): at Mach {at:F2} thrust {thrust:F0} N, "
                        + $"drag {thrust - excess:F0} N ({-excess / (thrust - excess):P1} short)");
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
