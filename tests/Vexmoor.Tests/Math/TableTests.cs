/*
 * Checks two lookup tables: Table1D, whose values sit on an evenly spaced grid, and TablePair,
 * whose rows each hold an x and a value. The tests cover interpolation between knots, behaviour
 * beyond the ends, empty and one-entry tables, scaling, and whether the caller's array is shared
 * or copied. FloorLookup is an independent version of the Table1D lookup, and the bitwise test
 * compares the two over knots, their nearest neighbours and random points.
 */
using Vexmoor.Math;

namespace Vexmoor.Tests.Math;

public class TableTests
{
    /// <summary>
    /// The knots 1.0, 1.5 and 2.0 hold 10, 20 and 40. The slopes, 20 and 40 per unit, differ so
    /// that picking the wrong segment changes the answer.
    /// </summary>
    private static Table1D Sample(bool extrapolate = false) =>
        new(0.5, 1.0, new[] { 10.0, 20.0, 40.0 }) { allowExtrapolate = extrapolate };

    /// <summary>
    /// Without extrapolation the end values hold. With it the nearest segment continues: at 0.5 the
    /// result is 10 - 0.5 * 20 = 0, and at 2.5 it is 40 + 0.5 * 40 = 60.
    /// </summary>
    [Theory]
    [InlineData(1.25, false, 15.0)]
    [InlineData(0.0, false, 10.0)]
    [InlineData(1.0, false, 10.0)]
    [InlineData(1.5, false, 20.0)]
    [InlineData(1.75, false, 30.0)]
    [InlineData(2.0, false, 40.0)]
    [InlineData(100.0, false, 40.0)]
    [InlineData(0.5, true, 0.0)]
    [InlineData(2.5, true, 60.0)]
    [InlineData(1.25, true, 15.0)]
    public void InterpolatesInsideAndHoldsOrContinuesOutside(double x, bool extrapolate, double expected)
    {
        Table1D t = Sample(extrapolate);
        Assert.Equal(expected, t.Interpolate(x), 12);
        // GetIndexDelta splits off the search so its result can be reused; both routes must agree.
        t.GetIndexDelta(x, out int index, out double delta);
        Assert.Equal(t.Interpolate(x), t.InterpolateIndex(index, delta), 12);
    }

    /// <summary>
    /// An x of 3e9 gives a grid offset near 6e9, beyond the range of int, so the side must be
    /// decided before any conversion. NaN takes the first value.
    /// </summary>
    [Theory]
    [InlineData(double.NaN, 10.0)]
    [InlineData(1e300, 40.0)]
    [InlineData(-1e300, 10.0)]
    [InlineData(3e9, 40.0)]
    [InlineData(-3e9, 10.0)]
    [InlineData(double.PositiveInfinity, 40.0)]
    [InlineData(double.NegativeInfinity, 10.0)]
    public void FarOutsideOrNaNHoldsTheEndValues(double x, double expected)
    {
        Table1D t = Sample();
        Assert.Equal(expected, t.Interpolate(x));
        t.GetIndexDelta(x, out int index, out double delta);
        Assert.Equal(expected, t.InterpolateIndex(index, delta));
    }

    /// <summary>The lookup as the floor of the grid offset finds its segment, everywhere on and off the grid.</summary>
    private static double FloorLookup(Table1D table, double x)
    {
        double[] t = table.aTable!;
        int size = t.Length;
        double xp = x - table.zeroX;
        double s = xp * table.invDeltaX;
        // The negated comparison sends NaN to -1 along with everything far below. Both bounds are
        // tested before the cast, because an offset outside the int range has no meaningful
        // integer value.
        int n = !(s >= -1.0) ? -1 : s >= size ? size : (int)System.Math.Floor(s);
        if (n < 0)
        {
            return table.allowExtrapolate ? t[0] + table.invDeltaX * xp * (t[1] - t[0]) : t[0];
        }
        if (n >= size - 1)
        {
            if (!table.allowExtrapolate)
            {
                return t[size - 1];
            }
            // Past the last knot, extrapolation reuses the final segment, which starts at the
            // second-to-last value.
            n = size - 2;
        }
        // The order of these operations matters: an algebraically equal form may round
        // differently, and the caller compares bits.
        return t[n] + table.invDeltaX * (t[n + 1] - t[n]) * (xp - n * table.deltaX);
    }

    [Theory]
    [InlineData(0.1, 0.0, false)]
    [InlineData(0.1, 0.0, true)]
    [InlineData(609.6, 0.0, false)]
    [InlineData(13.89, 111.11, false)]
    [InlineData(0.25, -0.37, true)]
    public void LookupAnswersAsTheFloorOfTheGridOffsetBitForBit(double step, double start, bool extrapolate)
    {
        var values = new double[23];
        for (int n = 0; n < values.Length; n++)
        {
            // A sine plus a parabola gives neighbouring segments different slopes, so a lookup one
            // segment off is noticed.
            values[n] = System.Math.Sin(0.7 * n) * 3.1 + 0.013 * n * n;
        }
        var table = new Table1D(step, start, values) { allowExtrapolate = extrapolate };
        var random = new System.Random(5);
        var xs = new List<double> { double.NaN, double.NegativeInfinity, double.PositiveInfinity, -0.0, 0.0, 1e300, -1e300 };
        for (int n = -2; n <= values.Length + 1; n++)
        {
            double knot = start + n * step;
            // The doubles right beside a knot are where a rounded offset can fall into the
            // neighbouring segment.
            xs.AddRange(new[] { knot, System.Math.BitDecrement(knot), System.Math.BitIncrement(knot), knot + 0.5 * step });
        }
        for (int n = 0; n < 2000; n++)
        {
            // Spreads the points from a tenth of the table length before the start to a tenth past
            // it.
            xs.Add(start + (random.NextDouble() * 1.2 - 0.1) * step * values.Length);
        }
        foreach (double x in xs)
        {
            Assert.Equal(BitConverter.DoubleToInt64Bits(FloorLookup(table, x)), BitConverter.DoubleToInt64Bits(table.Interpolate(x)));
        }
    }

    [Fact]
    public void FarAboveWithExtrapolationContinuesTheLastSlope()
    {
        Table1D t = Sample(true);
        // The last segment climbs 20 over 0.5, so 40 per unit; the first climbs 10 over 0.5, so 20
        // per unit.
        Assert.Equal(40.0 + 40.0 * 1e9, t.Interpolate(2.0 + 1e9), 3);
        Assert.Equal(10.0 - 20.0 * 1e9, t.Interpolate(1.0 - 1e9), 3);
    }

    [Fact]
    public void EmptyAndSingleValueTables()
    {
        var empty = new Table1D();
        Assert.Equal(0.0, empty.Interpolate(3));
        Assert.Equal(0.0, empty.GetMaxValue());
        Assert.Equal(0.0, empty.GetMinValue());
        Assert.Equal(0, empty.GetSize());
        Assert.Equal(1.0, empty.invDeltaX);
        empty.GetIndexDelta(3, out int i, out double d);
        Assert.Equal((0, 0.0), (i, d));

        var fromEmptyArray = new Table1D(2.0, 0.0, Array.Empty<double>());
        // An empty array is stored as null, the same state as a default table, while the
        // reciprocal still follows the given step: 1 / 2.
        Assert.Null(fromEmptyArray.aTable);
        Assert.Equal(0.5, fromEmptyArray.invDeltaX);

        var one = new Table1D(1.0, 0.0, new[] { 7.0 });
        Assert.Equal(7.0, one.Interpolate(-100));
        Assert.Equal(7.0, one.Interpolate(100));

        // an index from one grid read on a table too short for it answers like Interpolate
        Sample().GetIndexDelta(1.75, out int index, out double delta);
        // The position 1.75 lies in the second segment of the sample grid, which a one-value table
        // does not have, so the last value is held.
        Assert.Equal(7.0, one.InterpolateIndex(index, delta));
        Assert.Equal(0.0, empty.InterpolateIndex(index, delta));
        Assert.Equal(2.0, new Table1D(1.0, 0.0, new[] { 1.0, 2.0 }).InterpolateIndex(5, 1.0));
    }

    [Fact]
    public void DataIsReferencedOrCopiedAsAsked()
    {
        double[] data = { 1.0, 2.0, 3.0 };
        var referenced = new Table1D(1.0, 0.0, data);
        var copied = new Table1D(1.0, 0.0, data, true);
        // Scaling happens after both tables are built, so the change reaches the caller's array
        // through one and must miss the copy in the other.
        referenced.MultiplyValues(2.0);
        Assert.Equal(new[] { 2.0, 4.0, 6.0 }, data);
        Assert.Same(data, referenced.aTable);
        Assert.Equal(new[] { 1.0, 2.0, 3.0 }, copied.aTable);
    }

    [Fact]
    public void ScalingTheGrid()
    {
        Table1D t = Sample();
        // Step, start and reciprocal change together: what was at 1.25 is now found at 2.5, still
        // 15, and the last knot moves from 2 to 4.
        t.MultiplyScale(2.0);
        Assert.Equal(1.0, t.GetDeltaX());
        Assert.Equal(2.0, t.zeroX);
        Assert.Equal(1.0, t.invDeltaX);
        Assert.Equal(4.0, t.GetMaxRange());
        Assert.Equal(15.0, t.Interpolate(2.5), 12);

        // A zero step leaves the grid unscaled, so the start stays 3 and does not become 15, and
        // the reciprocal stays a finite 1.
        var flat = new Table1D(0.0, 3.0, new[] { 1.0, 2.0 });
        flat.MultiplyScale(5.0);
        Assert.Equal(0.0, flat.deltaX);
        Assert.Equal(3.0, flat.zeroX);
        Assert.Equal(1.0, flat.invDeltaX);
        Assert.Equal(40.0, Sample().GetMaxValue());
        Assert.Equal(10.0, Sample().GetMinValue());
    }

    [Fact]
    public void SetClearsTheExtrapolationFlag()
    {
        Table1D t = Sample(true);
        t.Set(1.0, 0.0, new[] { 1.0, 2.0 }, false);
        Assert.False(t.allowExtrapolate);
        // Had the flag survived Set, the slope of 1 per unit would give 6 here.
        Assert.Equal(2.0, t.Interpolate(5.0));
    }

    /// <summary>
    /// The outer rows hold the end values; at 15, halfway between 2 and 4, the answer is 3.
    /// </summary>
    [Theory]
    [InlineData(-5.0, 1.0)]
    [InlineData(0.0, 1.0)]
    [InlineData(5.0, 1.5)]
    [InlineData(10.0, 2.0)]
    [InlineData(15.0, 3.0)]
    [InlineData(20.0, 4.0)]
    [InlineData(25.0, 4.0)]
    public void PairTableInterpolatesAndClamps(double x, double expected)
    {
        var t = new TablePair(new double[,] { { 0, 1 }, { 10, 2 }, { 20, 4 } });
        Assert.Equal(expected, t.Interpolate(x), 12);
    }

    [Fact]
    public void PairTableEdgesAndScaling()
    {
        Assert.Equal(0.0, new TablePair().Interpolate(1));
        Assert.Equal(0, new TablePair(new double[0, 2]).GetSize());
        // One row leaves no segment to interpolate, so its value answers for any x.
        Assert.Equal(5.0, new TablePair(new double[,] { { 3, 5 } }).Interpolate(-10));

        var data = new double[,] { { 0, 1 }, { 10, 2 } };
        // The copy must be taken before the other table scales the shared array.
        var copy = new TablePair(data, true);
        var t = new TablePair(data, false);
        t.MultiplyScale(2.0);
        t.MultiplyValues(3.0);
        // The rows are now (0, 3) and (20, 6), so 10 lies halfway and gives 4.5.
        Assert.Equal(4.5, t.Interpolate(10), 12);
        // The product 20 * 6 shows that both columns were changed in the caller's array.
        Assert.Equal(120.0, data[1, 0] * data[1, 1]);
        Assert.Equal(1.5, copy.Interpolate(5), 12);
        t.Clear();
        Assert.Equal(0, t.GetSize());
    }
}
