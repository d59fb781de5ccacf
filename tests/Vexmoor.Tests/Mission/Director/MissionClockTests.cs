/*
 * Pins how MissionClock counts down and prints its time, both through the static formatters and
 * through a ticking instance. Fractional seconds round up to the next whole one, and negative
 * input prints as 0:00.
 */
using Vexmoor.Mission;

namespace Vexmoor.Tests.Mission;

public class MissionClockTests
{
    [Theory]
    [InlineData(90.0, "1:30")]
    [InlineData(59.2, "1:00")]
    [InlineData(0.4, "0:01")]
    [InlineData(0.0, "0:00")]
    [InlineData(-3.0, "0:00")]
    [InlineData(180.0, "3:00")]
    [InlineData(5.0, "0:05")]
    [InlineData(600.0, "10:00")]
    [InlineData(3599.5, "60:00")]
    public void FormatsRoundedUpMinutesAndSeconds(double seconds, string expected)
    {
        Assert.Equal(expected, MissionClock.FormatTime(seconds));
    }

    [Theory]
    [InlineData(0, 0, "0:00")]
    [InlineData(0, 7, "0:07")]
    [InlineData(-1, 0, "0:00")]
    [InlineData(12, 3, "12:03")]
    public void FormatsMinutesAndSeconds(int minutes, int seconds, string expected)
    {
        Assert.Equal(expected, MissionClock.FormatMinutesSeconds(minutes, seconds));
    }

    [Fact]
    public void LastTickOvershootsThenSettlesAtZero()
    {
        // One tick may pass zero: 0.3 - 0.5 leaves -0.2, which already counts as over but prints
        // as 0:00. Only the next tick brings the value to exactly 0.
        var clock = new MissionClock(0.3);
        Assert.False(clock.IsOver());
        clock.Tick(0.5);
        Assert.Equal(-0.2, clock.GetTimeLeft(), 12);
        Assert.True(clock.IsOver());
        Assert.Equal("0:00", clock.ToString());
        clock.Tick(0.5);
        Assert.Equal(0.0, clock.GetTimeLeft());
        Assert.True(clock.IsOver());
    }

    [Fact]
    public void ToStringShowsTimeLeft()
    {
        var clock = new MissionClock(180);
        // 180 - 0.02 = 179.98 still rounds up to 3:00; one second more leaves 178.98, shown as 179
        // s or 2:59.
        clock.Tick(0.02);
        Assert.Equal("3:00", clock.ToString());
        clock.Tick(1.0);
        Assert.Equal("2:59", clock.ToString());
    }
}
