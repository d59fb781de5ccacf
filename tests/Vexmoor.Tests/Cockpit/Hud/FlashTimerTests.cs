/*
 * Checks when FlashTimer flips: with a 0.167 s interval, ten steps of 1/60 s reach only 0.1667 s
 * and the eleventh passes it, and a single update flips it once at most, however long the step.
 */
using Vexmoor.Cockpit;

namespace Vexmoor.Tests.Cockpit;

public class FlashTimerTests
{
    [Fact]
    public void FlipsOnTheEleventhSixtiethOfASecond()
    {
        var timer = new FlashTimer(0.167f);
        for (int i = 1; i <= 10; i++)
        {
            timer.Update(1f / 60);
            Assert.False(timer.IsFlashing());
        }
        timer.Update(1f / 60);
        Assert.True(timer.IsFlashing());
    }

    [Fact]
    public void LongStepFlipsOnlyOnce()
    {
        var timer = new FlashTimer(0.1f);
        timer.Update(1.0f);
        Assert.True(timer.IsFlashing());
        // A step of zero flips it back, so the time left over from the 1 s step was kept and not
        // dropped.
        timer.Update(0);
        Assert.False(timer.IsFlashing());
    }
}
