/*
 * Tests how catalogue curves are filled from the few facts stated about them. StatedCurves finds
 * the curves by reflection, as public static StatedCurve fields in the catalogue's namespace, so a
 * new one is tested without being listed here. Two tests run over that whole set, one against each
 * curve's own facts and one against CurveFixture's values; the others look at single curves. A
 * StatedCurve checks the curves it names while it is initialised but is filled when Values is
 * read, so some failures come at construction and others as an InvalidOperationException from
 * Values.
 */
using System.Reflection;
using Vexmoor.Catalogue;

namespace Vexmoor.Tests.Catalogue;

public sealed class CurveFillTests
{
    /// <summary>Filled values that the rule now chooses differently from the fixture on purpose, with the reason.</summary>
    private static readonly Dictionary<string, string> ChangedOnPurpose = new()
    {
        ["SabreCurves.Altitude2"] = "shaped on the Crusader's J57 altitude factor, so that the F-100A reaches its Mach limit at 10,973 m",
        ["SabreCurves.Altitude3"] = "the same, for the F-100C and its Mach limit at 10,973 m",
        ["SabreCurves.Altitude5"] = "the same, for the F-100D_68 and its Mach limit at 10,973 m",
        ["MiGCurves.MiG19SAltitude"] = "the MiG-19's altitude factor stretched over the MiG-19S's greater height, so that it reaches Mach 1.44 at 10,973 m",
    };

    /// <summary>Every stated curve of every catalogue class, by "class.field".</summary>
    internal static IEnumerable<(string Name, StatedCurve Curve)> StatedCurves() =>
        typeof(StatedCurve).Assembly.GetTypes()
            .Where(t => t.Namespace == typeof(StatedCurve).Namespace)
            .SelectMany(t => t.GetFields(BindingFlags.Public | BindingFlags.Static)
                .Where(f => f.FieldType == typeof(StatedCurve))
                .Select(f => ($"{t.Name}.{f.Name}", (StatedCurve)f.GetValue(null)!)));

    [Fact]
    public void EveryStatedCurveKeepsWhatItsFamilyStates()
    {
        List<string> problems = StatedCurves()
            .SelectMany(c => Check(c.Curve).Select(p => $"{c.Name}: {p}"))
            .ToList();
        Assert.Empty(problems);
    }

    /// <summary>
    /// Reading Values throws when a curve cannot be filled. The message is returned as a problem of
    /// that curve, so that the curves after it are still checked.
    /// </summary>
    private static List<string> Check(StatedCurve c)
    {
        try
        {
            return CurveFacts.Problems(c, c.Values);
        }
        catch (InvalidOperationException e)
        {
            return [e.Message];
        }
    }

    [Fact]
    public void FilledCurvesEqualTheValuesWorkedOutBeforeToFourPlaces()
    {
        // Keyed by the same "class.field" names as the fixture. A fixture name without such a
        // field throws KeyNotFoundException at the lookup below, which the catch does not take.
        Dictionary<string, StatedCurve> curves = StatedCurves().ToDictionary(c => c.Name, c => c.Curve);
        var differ = new List<string>();
        foreach ((string name, double[] before) in CurveFixture.Values)
        {
            IReadOnlyList<double> now;
            try
            {
                now = curves[name].Values;
            }
            catch (InvalidOperationException)
            {
                differ.Add(name + " throws");
                continue;
            }
            // The lengths are compared first, so now[i] cannot run past the end. Half a unit in
            // the fourth place is allowed: 0.84444 passes against 0.8444, 0.84446 does not. The
            // extra 1e-12 absorbs floating-point rounding at exactly that limit.
            bool same = now.Count == before.Length
                && before.Select((v, i) => System.Math.Abs(v - now[i]) < 0.5e-4 + 1e-12).All(x => x);
            // True in two cases: the curve differs and is not listed in ChangedOnPurpose, or it is
            // listed and yet equals the fixture. An entry therefore has to leave that list once
            // its curve matches again.
            if (same == ChangedOnPurpose.ContainsKey(name))
            {
                // The first index that is missing or differs; testing the length first keeps
                // now[i] in range. FirstOrDefault gives 0 when there is none, so a listed curve
                // that matches is printed whole.
                int at = Enumerable.Range(0, before.Length).FirstOrDefault(i => i >= now.Count || System.Math.Abs(before[i] - now[i]) >= 0.5e-4);
                differ.Add($"{name} from {at}: [{string.Join(", ", now.Skip(at))}] before [{string.Join(", ", before.Skip(at))}]");
            }
        }
        Assert.True(differ.Count == 0, string.Join("\n", differ));
    }

    // the example of CurveFill.md, as a family file would state it
    private static readonly StatedCurve ExampleDrag1 = new(CurveKind.Drag, 22)
    {
        Points = [(0, 1), (1, 1), (2, 1), (3, 1), (4, 1), (5, 1), (6, 1.016), (7, 1.031), (8, 1.047), (9, 1.047), (12, 2.682)],
        Max = (3.551, 10),
        LastNonZero = (1.786, 21),
        Dip = (0.814, 3.2610072),
        ShapedOn = CurveReferences.SupersonicDrag,
    };

    /// <summary>
    /// Entries 0 to 21 come from ExampleDrag1 and 22 to 24 are stated, so no span is left that
    /// would need ShapedOn. Static fields are initialised in written order: placed above
    /// ExampleDrag1, this would hand null to PrefixOf, which throws.
    /// </summary>
    private static readonly StatedCurve ExampleDrag2 = new(CurveKind.Drag, 25)
    {
        PrefixOf = (ExampleDrag1, 22),
        Points = [(22, 1.741), (23, 1.698)],
        LastNonZero = (1.656, 24),
    };

    private static readonly StatedCurve ExampleDrag3 = new(CurveKind.Drag, 24) { PrefixOf = (ExampleDrag2, 24) };

    [Fact]
    public void TheDocumentedExampleFillsAndKeepsItsFacts()
    {
        foreach (StatedCurve c in new[] { ExampleDrag1, ExampleDrag2, ExampleDrag3 })
        {
            Assert.Empty(CurveFacts.Problems(c, c.Values));
        }
        Assert.Equal(ExampleDrag2.Values.Take(24), ExampleDrag3.Values);
        Assert.Equal(ExampleDrag1.Values, ExampleDrag2.Values.Take(22));
        // RecordForm puts the smoothed value at Mach 1.1 in place of the stored 0.814. It comes
        // from entries 10 and 12: (2 × 3.551 + 2.682) × 0.3333 = 3.2610072.
        double[] record = CurveFillRule.RecordForm(ExampleDrag1);
        Assert.Equal(3.2610072, record[11], 7);
        // Entries 13 to 20 are stated by no fact; they must stay between their stated neighbours,
        // 2.682 at 12 and 1.786 at 21.
        Assert.All(ExampleDrag1.Values.Skip(13).Take(8), v => Assert.InRange(v, 1.786, 2.682));
    }

    /// <summary>
    /// Each case is a description for the failure message, a curve and its full expected values. In
    /// the first, the reference's fall from 2 to 1 is mapped on the span's fall from 1 to 0.5, so
    /// 1.9 becomes 0.5 + 0.9 × 0.5 = 0.95. In the dry-thrust case 0.9 stays fixed and the rise
    /// above it shrinks by 0.08 / 0.10, so 0.95 becomes 0.94.
    /// </summary>
    public static TheoryData<string, StatedCurve, double[]> RuleCases => new()
    {
        {
            "a span mapped on its reference",
            new StatedCurve(CurveKind.Roll, 5) { First = 1, LastNonZero = (0.5, 4), ShapedOn = [StatedCurve.Given(CurveKind.Roll, 2, 1.9, 1.5, 1.1, 1)] },
            [1, 0.95, 0.75, 0.55, 0.5]
        },
        {
            "the reference turning inside the span gives way to the monotone cubic, flat between equal values",
            new StatedCurve(CurveKind.Lift, 5) { First = 1, Points = [(2, 0.8)], LastNonZero = (0.8, 4), ShapedOn = [StatedCurve.Given(CurveKind.Lift, 1, 0.7, 0.9, 0.8, 0.8)] },
            [1, 0.8625, 0.8, 0.8, 0.8]
        },
        {
            "a thrust reference keeps its final 0 last and is carried on by its last step",
            new StatedCurve(CurveKind.DryThrust, 6) { First = 1, LastNonZero = (1.4, 4), ShapedOn = [StatedCurve.Given(CurveKind.DryThrust, 1, 1.1, 1.2, 0)] },
            [1, 1.1, 1.2, 1.3, 1.4, 0]
        },
        {
            "a dip with neither neighbour known keeps the reference's ratio",
            new StatedCurve(CurveKind.Drag, 13) { First = 1, Points = [(1, 1), (2, 1), (3, 1), (4, 1), (5, 1), (6, 1), (7, 1), (8, 1), (9, 1)], Dip = (1.2, 3.3330), ShapedOn = [CurveReferences.MiG17FDrag] },
            [1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 3.2825, 1.2, 3.435]
        },
        {
            "a curve known by its length carries its source on and keeps the final 0",
            new StatedCurve(CurveKind.AfterburnerThrust, 6) { TakenFrom = StatedCurve.Given(CurveKind.AfterburnerThrust, 1, 1.25, 1.5, 0) },
            [1, 1.25, 1.5, 1.75, 2, 0]
        },
        {
            "a subsonic Mach limit scaled in proportion to its peak",
            new StatedCurve(CurveKind.MachLimit, 4) { TakenFrom = StatedCurve.Given(CurveKind.MachLimit, 0.8, 0.9, 0.6, 0), Peak = 0.95 },
            [0.8444, 0.95, 0.6333, 0]
        },
        {
            "a dry-thrust Mach limit scaled about its sea-level value and cut at its zero tail",
            new StatedCurve(CurveKind.DryMachLimit, 5) { TakenFrom = StatedCurve.Given(CurveKind.DryMachLimit, 0.9, 0.95, 1.0, 0.9, 0), Peak = 0.98, ZeroFrom = 3 },
            [0.9, 0.94, 0.98, 0, 0]
        },
        {
            "a curve between two of its family blends them by its weight",
            new StatedCurve(CurveKind.Drag, 3) { Between = (StatedCurve.Given(CurveKind.Drag, 1, 1, 2), StatedCurve.Given(CurveKind.Drag, 1, 1.2, 2.4), 0.4) },
            [1, 1.08, 2.16]
        },
        {
            "a blend puts both curves on its own grid, cut to length with the final 0 kept last",
            new StatedCurve(CurveKind.AltitudeFactor, 4)
            {
                Between = (StatedCurve.Given(CurveKind.AltitudeFactor, 1, 0.5, 0.3, 0.1, 0), StatedCurve.Given(CurveKind.AltitudeFactor, 1, 0.4, 0.2, 0), 0.25),
            },
            [1, 0.475, 0.275, 0]
        },
        {
            "a four-point lift table read on the usual Mach axis",
            new StatedCurve(CurveKind.Lift, 12) { TakenFrom = StatedCurve.Given(CurveKind.Lift, 1, 0.9, 0.5, 0.2), SourceAxis = (0.1, 0.8) },
            [1, 1, 1, 1, 1, 1, 1, 1, 1, 0.9, 0.5, 0.2]
        },
    };

    [Theory]
    [MemberData(nameof(RuleCases))]
    public void TheRuleFillsSmallCurvesAsDocumented(string what, StatedCurve curve, double[] expected)
    {
        // Compared without a tolerance, so the fill must round as the cases do: 0.8 × 0.95 / 0.9 =
        // 0.84444... has to come out as 0.8444.
        Assert.True(expected.SequenceEqual(curve.Values), $"{what}: [{string.Join(", ", curve.Values)}]");
    }

    [Fact]
    public void ValuesAreWorkedOutOnceAndEveryCopyIsNew()
    {
        StatedCurve c = SabreCurves.Drag1;
        // Same compares references, so the list must be kept after the first read; an equal but
        // rebuilt one would fail.
        Assert.Same(c.Values, c.Values);
        double[] a = c.Copy();
        double[] b = c.Copy();
        Assert.NotSame(a, b);
        a[0] = 99;
        Assert.Equal(1.0, c.Values[0]);
        Assert.Equal(b, c.Values);
    }

    /// <summary>
    /// A static curve that names one declared further down reads null, because that field's
    /// initialiser has not run yet. This has to throw while the curve is being set up, also for a
    /// null inside an array or tuple, and not wait until Values is read.
    /// </summary>
    [Fact]
    public void NamingACurveThatIsNotDefinedYetFailsAtOnce()
    {
        Assert.Throws<ArgumentNullException>(() => new StatedCurve(CurveKind.Drag, 13) { TakenFrom = null! });
        Assert.Throws<ArgumentNullException>(() => new StatedCurve(CurveKind.Drag, 13) { ShapedOn = [null!] });
        Assert.Throws<ArgumentNullException>(() => new StatedCurve(CurveKind.Drag, 13) { PrefixOf = (null!, 3) });
        Assert.Throws<ArgumentNullException>(() => new StatedCurve(CurveKind.Drag, 13) { Between = (CurveReferences.MiG17FDrag, null!, 0.5) });
    }

    [Fact]
    public void ABlendStaysBetweenItsTwoCurves()
    {
        StatedCurve low = StatedCurve.Given(CurveKind.Lift, 1, 0.9, 0.8), high = StatedCurve.Given(CurveKind.Lift, 1, 1, 0.9);
        Assert.Throws<ArgumentOutOfRangeException>(() => new StatedCurve(CurveKind.Lift, 3) { Between = (low, high, 1.2) });
        Assert.Throws<ArgumentOutOfRangeException>(() => new StatedCurve(CurveKind.Lift, 3) { Between = (low, high, -0.1) });
        var blend = new StatedCurve(CurveKind.Lift, 3) { Between = (low, high, 0.5) };
        Assert.Empty(CurveFacts.Problems(blend, blend.Values));
        Assert.Equal([1, 0.95, 0.85], blend.Values);
        // 0.91 lies above both curves at entry 2 (0.8 and 0.9), so it must be reported.
        Assert.NotEmpty(CurveFacts.Problems(blend, [1, 0.95, 0.91]));
    }

    [Fact]
    public void ACurveWithSpansToFillNeedsItsReferences()
    {
        // Entries 1 to 3 are unknown and no reference shapes them. Construction still succeeds;
        // the failure comes when Values is read.
        var unshaped = new StatedCurve(CurveKind.Roll, 5) { First = 1, LastNonZero = (0.5, 4) };
        Assert.Throws<InvalidOperationException>(() => unshaped.Values);
        var complete = new StatedCurve(CurveKind.Roll, 3) { First = 1, Points = [(1, 0.8)], LastNonZero = (0.5, 2) };
        Assert.Equal([1, 0.8, 0.5], complete.Values);
    }

    [Fact]
    public void AnEntryChosenForTheRecordIsFilledThroughAndNeverReplacesAKnownOne()
    {
        var reference = StatedCurve.Given(CurveKind.Roll, 1, 0.9, 0.8, 0.7, 0.5);
        // The chosen entry splits the span from 0 to 4 in two. The reference alone would give 0.8
        // at entry 2, so 0.85 there shows that the choice is used, and entries 1 and 3 must lie on
        // either side of it.
        var chosen = new StatedCurve(CurveKind.Roll, 5) { First = 1, LastNonZero = (0.5, 4), ChosenForRecord = [(2, 0.85)], ShapedOn = [reference] };
        Assert.Equal(0.85, chosen.Values[2]);
        Assert.InRange(chosen.Values[1], 0.85, 1);
        Assert.InRange(chosen.Values[3], 0.5, 0.85);
        Assert.Empty(CurveFacts.Problems(chosen, chosen.Values));
        // Entry 4 is already known as 0.5 from LastNonZero, so choosing 0.6 for it is a
        // contradiction.
        var clash = new StatedCurve(CurveKind.Roll, 5) { First = 1, LastNonZero = (0.5, 4), ChosenForRecord = [(4, 0.6)], ShapedOn = [reference] };
        Assert.Throws<InvalidOperationException>(() => clash.Values);
    }
}
