/*
 * Checks small helpers: string comparison, rounded number texts, the named ItemList, the seeded
 * random table and unit factors. Holder derives from the list's item type and counts Delete calls,
 * which lets the list test see that Clear deletes what it holds. The random table tests rely on
 * draw order, since a table steps a cursor through a fixed set of values and starts over at the
 * end.
 */
using Vexmoor.Math;
using Vexmoor.Physics;

namespace Vexmoor.Tests.Math;

public class UtilityTests
{
    /// <summary>
    /// Ignoring case, null and an empty string are equal; null against real text is not.
    /// </summary>
    [Theory]
    [InlineData("", null, false, true)]
    [InlineData(null, "", false, true)]
    [InlineData(null, null, true, true)]
    [InlineData("abc", "ABC", false, true)]
    [InlineData("abc", "ABC", true, false)]
    [InlineData("abc", null, false, false)]
    [InlineData("", "x", false, false)]
    [InlineData("F-100A", "f-100a", false, true)]
    [InlineData("abc", "abd", false, false)]
    public void StringEquality(string? a, string? b, bool caseSensitive, bool expected)
    {
        Assert.Equal(expected, StringUtil.Equal(a, b, caseSensitive));
        Assert.Equal(expected, StringUtil.Equals(a, b, caseSensitive));
        Assert.Equal(expected, StringUtil.Compare(a, b, caseSensitive));
    }

    /// <summary>
    /// Ties go to the even multiple: 25 becomes 20 and 250 becomes 200, while 350 becomes 400.
    /// </summary>
    [Theory]
    [InlineData(1234.0, "1,230", "1,200")]
    [InlineData(250.0, "250", "200")]
    [InlineData(350.0, "350", "400")]
    [InlineData(25.0, "20", "0")]
    [InlineData(1234567.0, "1,234,570", "1,234,600")]
    [InlineData(-1234.0, "-1,230", "-1,200")]
    public void RoundedTexts(double v, string tens, string hundreds)
    {
        Assert.Equal(tens, StringUtil.RoundedToTen(v));
        Assert.Equal(hundreds, StringUtil.RoundedToHundred(v));
    }

    /// <summary>
    /// Counts its deletions, then lets the base class do its own part.
    /// </summary>
    private sealed class Holder : ItemList.I
    {
        public int Deleted;

        public Holder(string? name)
            : base(name)
        {
        }

        public override void Delete()
        {
            Deleted++;
            base.Delete();
        }
    }

    [Fact]
    public void ItemListFindsTheFirstByNameAndDeletesOnClear()
    {
        var list = new ItemList();
        Assert.Null(list.Find("a"));
        var first = new Holder("Gun");
        var second = new Holder("gun");
        var empty = new Holder("");
        list.Add(first);
        list.Add(second);
        list.Add(empty);
        // Both names match when case is ignored, so the item added first wins.
        Assert.Same(first, list.Find("GUN"));
        Assert.Same(empty, list.Find(""));
        Assert.Null(list.Find("missile"));
        Assert.True(first.Equals(second));
        Assert.True(first.Equals("gUn"));
        list.Clear();
        Assert.Equal(1, first.Deleted);
        Assert.Equal(1, second.Deleted);
        // Delete drops the item's name, so a reference kept after Clear no longer carries one.
        Assert.Null(first.GetTypeName());
        Assert.Null(list.Find("Gun"));
        // A cleared list stays usable.
        list.Add(new Holder("again"));
        Assert.NotNull(list.Find("AGAIN"));
    }

    [Fact]
    public void SeededTableReplaysAndStartsAtItsSecondValue()
    {
        var a = new SeededRandomTable(42, 5);
        var b = new SeededRandomTable(42, 5);
        float[] seqA = Enumerable.Range(0, 12).Select(_ => a.NextValue()).ToArray();
        float[] seqB = Enumerable.Range(0, 12).Select(_ => b.NextValue()).ToArray();
        Assert.Equal(seqA, seqB);
        // With five stored values, draws 5 and 10 land on the same entry.
        Assert.Equal(seqA[4], seqA[9]); // the cursor wraps after count values
        // The upper bound is the largest float below 1, so 1 itself is never accepted.
        Assert.All(seqA, v => Assert.InRange(v, 0f, 0.99999994f));
        Assert.Equal(42, a.GetSeed());
        Assert.InRange(a.NextInt(10), 0, 9);
        // The upper argument is excluded: 5 to 8 yields 5, 6 or 7.
        Assert.InRange(a.NextRange(5, 8), 5, 7);
        Assert.NotEqual(seqA, Enumerable.Range(0, 12).Select(_ => new SeededRandomTable(43, 5).NextValue()).ToArray());
        // A table with no values answers 0 and does not index into nothing.
        Assert.Equal(0f, new SeededRandomTable(1, 0).NextValue());
    }

    /// <summary>
    /// Names match in any case and give the factor to metres, metres per second or radians. An
    /// unknown or null name gives 1, which leaves a value unchanged.
    /// </summary>
    [Theory]
    [InlineData("feet", 0.3048)]
    [InlineData("FT", 0.3048)]
    [InlineData("Miles", 1609.344)]
    [InlineData("nm", 1852.0)]
    [InlineData("knots", 0.514444)]
    [InlineData("deg", System.Math.PI / 180.0)]
    [InlineData("furlong", 1.0)]
    [InlineData(null, 1.0)]
    public void UnitFactors(string? name, double factor)
    {
        Assert.Equal(factor, UnitConversion.GetStandardUnit(name));
    }
}
