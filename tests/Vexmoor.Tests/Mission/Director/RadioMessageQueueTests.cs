/*
 * Pins down which posts a RadioMessageQueue accepts and when its codes come out. Posts enter by
 * four routes, plain, delayed, opening and result, and leave through TakeNext, while Update moves
 * the timers on. A code being taken makes the queue busy, and the TakeNext that returns null ends
 * that state, so the order of takes, updates and posts decides each outcome. Every test builds its
 * own queue and shares no state with the others.
 */
using Vexmoor.Mission;

namespace Vexmoor.Tests.Mission;

public class RadioMessageQueueTests
{
    /// <summary>
    /// Takes codes until TakeNext returns null. That last null call also ends the busy state, so a
    /// drained queue accepts non-forced posts again and its repeat timer can run.
    /// </summary>
    private static List<string> Drain(RadioMessageQueue q)
    {
        var taken = new List<string>();
        while (q.TakeNext() is { } code)
        {
            taken.Add(code);
        }
        return taken;
    }

    [Fact]
    public void NonForcedPostWhileOpeningCallsWaitIsDropped()
    {
        var q = new RadioMessageQueue();
        q.PostOpeningCalls();
        q.Post("spGA", false);
        Assert.Equal(new[] { "spS0", "spS1" }, Drain(q));
        Assert.False(q.IsBusy);
    }

    [Fact]
    public void ForcedPostJoinsAWaitingQueue()
    {
        var q = new RadioMessageQueue();
        q.PostOpeningCalls();
        q.Post("spBD", true);
        Assert.Equal(new[] { "spS0", "spS1", "spBD" }, Drain(q));
    }

    [Fact]
    public void NonForcedPostWhileSpeakingIsDropped()
    {
        var q = new RadioMessageQueue();
        q.Post("spGA", false);
        Assert.Equal("spGA", q.TakeNext());
        Assert.True(q.IsBusy);
        q.Post("spML", false);
        Assert.Equal(0, q.Count);
        // The null result marks the end of speech. The next post gets through because of it, and
        // because the dropped spML started no repeat period of its own.
        Assert.Null(q.TakeNext());
        Assert.False(q.IsBusy);
        q.Post("spML", false);
        Assert.Equal("spML", q.TakeNext());
    }

    [Fact]
    public void SameCodeWithinSixSecondsIsQueuedOnceEvenWithForce()
    {
        var q = new RadioMessageQueue();
        q.Post("spGA", true);
        q.Update(3.0);
        q.Post("spGA", true);
        Assert.Equal(1, q.Count);
        q.Post("spML", true);
        Assert.Equal(new[] { "spGA", "spML" }, Drain(q));
    }

    [Fact]
    public void SameCodeIsAcceptedOnceTheRepeatTimeHasRunOut()
    {
        var q = new RadioMessageQueue();
        q.Post("spGA", true);
        Drain(q);
        // The refused post at 5.9 s must not restart the timer: 0.2 s more then brings the total
        // to 6.1 s and the code is accepted.
        q.Update(5.9);
        q.Post("spGA", true);
        Assert.Equal(0, q.Count);
        q.Update(0.2);
        q.Post("spGA", true);
        Assert.Equal(1, q.Count);
    }

    [Fact]
    public void RepeatCheckIsCaseSensitive()
    {
        var q = new RadioMessageQueue();
        q.Post("spGA", true);
        q.Post("SPGA", true);
        Assert.Equal(2, q.Count);
    }

    [Fact]
    public void RepeatTimerFreezesWhileTheVoiceSpeaks()
    {
        var q = new RadioMessageQueue();
        q.Post("spGA", true);
        Assert.Equal("spGA", q.TakeNext());
        // Ten seconds would outlast the interval, but spGA is still being spoken, so the timer
        // keeps its full value until TakeNext returns null.
        q.Update(10.0);
        Assert.Equal(RadioMessageQueue.RepeatInterval, q.RepeatTimer);
        q.Post("spGA", true);
        Assert.Equal(0, q.Count);
        Assert.Null(q.TakeNext());
        q.Update(6.0);
        Assert.True(q.RepeatTimer <= 0);
        q.Post("spGA", true);
        Assert.Equal(1, q.Count);
    }

    [Fact]
    public void DelayedCallBlocksNonForcedPostsUntilQueued()
    {
        var q = new RadioMessageQueue();
        q.PostDelayed("spGK", 0.8);
        q.Post("spGA", false);
        Assert.Equal(0, q.Count);
        q.Update(0.5);
        Assert.Equal(0, q.Count);
        // 0.5 + 0.4 = 0.9 s passes the 0.8 s delay, so the pending code moves into the queue.
        q.Update(0.4);
        Assert.Null(q.PendingCode);
        Assert.Equal(new[] { "spGK" }, Drain(q));
        q.Post("spGA", false);
        Assert.Equal(1, q.Count);
    }

    [Fact]
    public void TwoKillsWithinTheDelayGiveOneCall()
    {
        var q = new RadioMessageQueue();
        q.PostDelayed("spGK", 0.8);
        q.Update(0.4);
        // The second call restarts the delay. At 0.9 s after the first call just 0.5 s of the new
        // wait has run, so nothing is queued until the next update.
        q.PostDelayed("spGK", 0.8);
        q.Update(0.5);
        Assert.Equal(0, q.Count);
        q.Update(0.4);
        Assert.Equal(new[] { "spGK" }, Drain(q));
    }

    [Fact]
    public void DelayedCallSkipsTheRepeatCheckAndLeavesItAlone()
    {
        var q = new RadioMessageQueue();
        q.Post("spGK", true);
        Drain(q);
        // The repeat period of spGK has barely begun, so a plain post would be refused here.
        q.PostDelayed("spGK", 0.1);
        q.Update(0.1);
        Assert.Equal(new[] { "spGK" }, Drain(q));
        Assert.Equal("spGK", q.LastCode);
    }

    [Fact]
    public void OpeningCallsResetTheRepeatTimer()
    {
        var q = new RadioMessageQueue();
        q.Post("spBD", true);
        Drain(q);
        q.PostOpeningCalls();
        Drain(q);
        // No time has passed since the first spBD, so the post succeeds through the reset alone.
        q.Post("spBD", true);
        Assert.Equal(new[] { "spBD" }, Drain(q));
    }

    [Theory]
    [InlineData(true, "spMS")]
    [InlineData(false, "spMF")]
    public void ResultCallSkipsEveryCheck(bool success, string expected)
    {
        var q = new RadioMessageQueue();
        q.Post("spGA", true);
        Assert.Equal("spGA", q.TakeNext());
        q.PostResult(success);
        Assert.Equal(expected, q.TakeNext());
    }

    [Fact]
    public void ClearAndDisposeDropEverything()
    {
        var q = new RadioMessageQueue();
        q.Post("spGA", true);
        q.PostDelayed("spGK", 1);
        q.Clear();
        Assert.Equal(0, q.Count);
        Assert.Null(q.PendingCode);
        q.Post("spML", true);
        Assert.Equal(1, q.Count);

        // Clear leaves the queue usable, whereas after Dispose even forced posts and result calls
        // are ignored without an exception.
        q.Dispose();
        q.Post("spBD", true);
        q.PostResult(true);
        q.Update(1);
        Assert.Null(q.TakeNext());
    }
}
