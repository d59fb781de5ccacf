/*
 * Checks that the cockpit's readout and clock texts equal a fresh format of their value, yet stay
 * the same string object while the words do not change. Assert.Equal judges the words and
 * Assert.Same the object, so code that built a new string on each call would pass the first and
 * fail the second. The readout tests drive ReadoutText through Whole and Format; the clock tests
 * drive MissionClock through Tick and compare it with FormatTime.
 */
using System.Globalization;
using Vexmoor.Cockpit;
using Vexmoor.Mission;

namespace Vexmoor.Tests.Cockpit;

/// <summary>Per-frame readout texts: the same words as a fresh format, and no new string while they stay the same.</summary>
public class ReadoutTextTests
{
    [Fact]
    public void WholeNumbersReadAsAFreshFormatAndStayTheSameStringWhileUnchanged()
    {
        // One instance serves the whole table, so each row meets the text left by the row before
        // and the order of rows matters. Halves go away from zero: 412.5 reads 413 and -0.5 reads
        // -1, where rounding to even would give 412 and 0.
        var text = new ReadoutText();
        // (value, prefix, suffix, expected)
        var cases = new (double Value, string Prefix, string Suffix, string Expected)[]
        {
            (412.4, "", "", "412"),
            (412.49, "", "", "412"),
            (412.5, "", "", "413"),
            (412.5, "x", "", "x413"),
            (412.5, "", " AGL", "413 AGL"),
            (-0.5, "", "", "-1"),
            (-0.4, "", "", "0"),
            (0.0, "", "%", "0%"),
            (412.6, "x", "", "x413"),   // back to an earlier prefix
            (1e9 + 0.5, "", "", "1000000001"),
        };
        string? last = null;
        foreach (var (value, prefix, suffix, expected) in cases)
        {
            string s = text.Whole(value, prefix, suffix);
            Assert.Equal(expected, s);
            Assert.Equal(prefix + GameHUD_WeaponControl.Whole(value) + suffix, s);
            Assert.Same(s, text.Whole(value, prefix, suffix));
            // The comparison is by content, so a pair such as 412.4 and 412.49, both reading 412,
            // is passed over.
            if (last != null && last != s)
            {
                Assert.NotSame(last, s);
            }

            last = s;
        }
    }

    [Fact]
    public void EveryReadoutSharesTheTextOfAValueOnceShown()
    {
        // Both values round to 1234, and two separate instances must return one object, so the
        // text cannot be held per instance.
        Assert.Same(new ReadoutText().Whole(1234.4), new ReadoutText().Whole(1233.6));
        Assert.Same(new ReadoutText().Whole(88, "x"), new ReadoutText().Whole(88, "x"));
        Assert.NotSame(new ReadoutText().Whole(88, "x"), new ReadoutText().Whole(88));
        Assert.Equal("-3 AGL", new ReadoutText().Whole(-3, "", " AGL"));
        Assert.Equal("200000", new ReadoutText().Whole(200000));
    }

    [Theory]
    [InlineData(0.8449, "M 0.84")]
    [InlineData(0.845, "M 0.85")]
    [InlineData(1.0, "M 1.00")]
    [InlineData(2.3456789, "M 2.35")]
    [InlineData(double.NaN, "M NaN")]
    public void AFormattedValueReadsAsToStringAndIsKeptWhileItReadsTheSame(double mach, string expected)
    {
        var text = new ReadoutText();
        // Leaves a whole-number text in the instance first, so that Format has to replace it.
        text.Whole(5.0);
        string s = text.Format("M ", mach, "0.00");
        Assert.Equal(expected, s);
        Assert.Equal("M " + mach.ToString("0.00", CultureInfo.InvariantCulture), s);
        // NaN is not equal to itself, so a plain == on the kept value would miss in that row, yet
        // the same string is still demanded.
        Assert.Same(s, text.Format("M ", mach, "0.00"));
        Assert.Equal("5", text.Whole(5.0));   // the whole-number text is made again after a formatted one
    }

    [Fact]
    public void TheClockKeepsItsTextForTheWholeSecondItShows()
    {
        var clock = new MissionClock(61.0);
        string first = clock.ToString();
        Assert.Equal("1:01", first);
        // 60.5 seconds left still rounds up to 1:01; the next tick leaves 59.9, which rounds up to
        // 1:00.
        clock.Tick(0.5);
        Assert.Same(first, clock.ToString());
        clock.Tick(0.6);
        Assert.Equal("1:00", clock.ToString());
        Assert.Equal(MissionClock.FormatTime(clock.GetTimeLeft()), clock.ToString());
        // 200 ticks of 0.35 take off 70 seconds, more than the 59.9 left, so the loop also covers
        // the clock running out.
        for (int i = 0; i < 200; i++)
        {
            clock.Tick(0.35);
            Assert.Equal(MissionClock.FormatTime(clock.GetTimeLeft()), clock.ToString());
        }
        Assert.Equal("0:00", clock.ToString());
    }

    [Theory]
    [InlineData(-3.0, "0:00")]
    [InlineData(0.2, "0:01")]
    [InlineData(59.5, "1:00")]
    [InlineData(3599.0, "59:59")]
    [InlineData(3600.0, "60:00")]      // past the first hour, whose texts are kept
    [InlineData(3661.0, "61:01")]
    public void EveryClockSharesTheTextOfASecondOnceShown(double seconds, string expected)
    {
        string first = new MissionClock(seconds).ToString();
        Assert.Equal(expected, first);
        Assert.Equal(expected, MissionClock.FormatTime(seconds));
        if (seconds < 3600)
        {
            Assert.Same(first, new MissionClock(seconds).ToString());
        }
    }
}
