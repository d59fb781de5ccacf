/*
 * Checks that a ControlChannel moves its current value toward the target by at most rate × dt per
 * Update, never past it, and that ControlChannels does this for six channels at their separate
 * rates. Update writes the current value and leaves the target alone.
 */
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Vehicles;

public class ControlChannelTests
{
    /// <summary>
    /// The step here is 2.0 × 0.1 = 0.2. From 0 it reaches 0.2, but from 0.9 the gap of 0.1 is
    /// smaller, so it stops at 1.0 instead of 1.1.
    /// </summary>
    [Theory]
    [InlineData(0.0, 1.0, 2.0, 0.1, 0.2)] // limited by the rate
    [InlineData(0.0, -1.0, 2.0, 0.1, -0.2)] // downward as well
    [InlineData(0.9, 1.0, 2.0, 0.1, 1.0)] // within one step: lands on the target exactly
    [InlineData(0.8, 1.0, 2.0, 0.1, 1.0)] // exactly one step away
    [InlineData(0.5, 0.5, 2.0, 0.1, 0.5)] // equal values stay
    [InlineData(0.3, 1.0, 0.0, 0.1, 0.3)] // a zero rate never moves
    public void CurrentMovesTowardTargetAtMostRateTimesDt(double current, double target, double rate, double dt, double expected)
    {
        var channel = new ControlChannel { current = current, target = target, rate = rate };
        channel.Update(dt);
        Assert.Equal(expected, channel.current, 12);
        Assert.Equal(target, channel.target);
    }

    [Fact]
    public void ChannelsUpdateEverySixChannelAtItsOwnRate()
    {
        var channels = new ControlChannels();
        // The six rates all differ and pitch runs the other way, so a channel moved at another's
        // rate would show. The airbrake, for example, must reach 1.5 × 0.02 = 0.03.
        channels.pitch = new ControlChannel { target = -1, rate = 10 };
        channels.roll = new ControlChannel { target = 1, rate = 4 };
        channels.yaw = new ControlChannel { target = 1, rate = 2 };
        channels.throttle = new ControlChannel { target = 1, rate = 1 };
        channels.airbrake = new ControlChannel { target = 1, rate = 1.5 };
        channels.vtol = new ControlChannel { target = 1, rate = 0.2 };

        channels.Update(0.02);

        Assert.Equal(-0.2, channels.pitch.current, 12);
        Assert.Equal(0.08, channels.roll.current, 12);
        Assert.Equal(0.04, channels.yaw.current, 12);
        Assert.Equal(0.02, channels.throttle.current, 12);
        Assert.Equal(0.03, channels.airbrake.current, 12);
        Assert.Equal(0.004, channels.vtol.current, 12);
    }
}
