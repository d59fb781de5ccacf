using Vexmoor.Engine;

namespace Vexmoor.Tests.Engine;

public class PressMergerTests
{
    private const int Key = 7;

    /// <summary>
    /// Runs frames given as space-separated steps (<c>-</c> nothing; <c>D</c> the polled state down; <c>Q</c> one
    /// press queued, <c>Qn</c> n of them; <c>QD</c> queued and down) and returns the down state each frame saw.
    /// </summary>
    private static string Run(string steps)
    {
        var merger = new PressMerger([Key, 8]);   // 8 is never touched; 99 is not followed
        var seen = "";
        foreach (var step in steps.Split(' '))
        {
            bool down = step.EndsWith('D');
            string q = step.TrimEnd('D');
            int queued = q.Length == 0 || q == "-" ? 0 : q.Length == 1 ? 1 : int.Parse(q[1..], System.Globalization.CultureInfo.InvariantCulture);
            merger.Update(code => code == Key && down, Enumerable.Repeat(Key, queued).Append(99).ToArray());
            Assert.False(merger.Down(8));
            seen += merger.Down(Key) ? "1" : "0";
        }
        return seen;
    }

    [Theory]
    // a press and its release both before the frame: down one frame, up the next
    [InlineData("Q - -", "100")]
    // held over several frames
    [InlineData("QD D D - -", "11100")]
    // a slow click: down in one frame, let go before the next
    [InlineData("QD - -", "100")]
    // two presses in one frame interval: played out one after the other
    [InlineData("Q2 - - - -", "10100")]
    // the polled state shows the press a frame before the queue does: one press
    [InlineData("D QD D -", "1110")]
    [InlineData("D D QD -", "1110")]
    // the queue reports it a frame before the polled state does: one press
    [InlineData("Q D D -", "1110")]
    // no queue at all: the polled state alone
    [InlineData("D D -", "110")]
    [InlineData("- -", "00")]
    // let go and pressed again between two frames while held: up one frame, down again
    [InlineData("QD D QD D -", "11010")]
    // a burst: at most MaxWaiting presses kept
    [InlineData("Q9 - - - - - - - - - -", "10101010000")]
    public void EveryQueuedPressIsDownInOneFrameAndUpInALaterOne(string steps, string expected)
    {
        Assert.Equal(expected, Run(steps));
    }

    [Fact]
    public void PressedAndReleasedAreTheEdgesOfTheMergedState()
    {
        var merger = new PressMerger([Key]);
        merger.Update(_ => false, [Key]);
        Assert.True(merger.Pressed(Key) && merger.Down(Key) && !merger.Released(Key));
        merger.Update(_ => false, []);
        Assert.True(merger.Released(Key) && !merger.Down(Key) && !merger.Pressed(Key));
        merger.Update(_ => false, []);
        Assert.False(merger.Released(Key) || merger.Pressed(Key));
    }
}
