using Vexmoor.Engine.Storage;

namespace Vexmoor.Engine.Services;

/// <summary>
/// The results of the service stand-ins on their way back to the game. A request never calls back
/// inside itself: its result is queued here and handed over on the main thread at the start of a later
/// frame, after the given delay in seconds of real time. A result queued while results are being
/// handed over waits for the next frame, so a chain of requests takes one frame per step.
/// </summary>
public static class ServiceCallbacks
{
    private static readonly Lock Gate = new();
    private static readonly List<(double Due, long Order, Action Deliver)> Queue = [];
    private static long nextOrder;
    private static double now;

    /// <summary>Results waiting to be handed over.</summary>
    public static int PendingCount
    {
        get
        {
            lock (Gate)
            {
                return Queue.Count;
            }
        }
    }

    /// <summary>Queues a result for the next frame, or for the first frame at least <paramref name="delaySeconds"/> later.</summary>
    public static void Post(Action deliver, double delaySeconds = 0)
    {
        ArgumentNullException.ThrowIfNull(deliver);
        lock (Gate)
        {
            Queue.Add((now + System.Math.Max(0, delaySeconds), nextOrder++, deliver));
        }
    }

    /// <summary>
    /// Hands over, in the order they were queued, the results that are due at <paramref name="realTime"/>
    /// (the engine's real-time clock); called by the frame loop. An exception from one of the game's
    /// handlers is reported and dropped: it stops neither the other handlers nor the game.
    /// </summary>
    public static void DeliverDue(double realTime)
    {
        List<Action> due;
        lock (Gate)
        {
            now = System.Math.Max(now, realTime);
            if (Queue.Count == 0)
            {
                return;   // the usual frame: nothing waiting, nothing allocated
            }

            due = [];
            var keep = new List<(double, long, Action)>();
            foreach (var item in Queue.OrderBy(q => q.Order))
            {
                if (item.Due <= now)
                {
                    due.Add(item.Deliver);
                }
                else
                {
                    keep.Add(item);
                }
            }
            Queue.Clear();
            Queue.AddRange(keep);
        }
        foreach (var deliver in due)
        {
            try
            {
                deliver();
            }
            catch (Exception e)
            {
                // a fault in one of the game's handlers is the game's, not the platform's: it is reported and the
                // result dropped, and the frame goes on
                EngineLog.Error($"a game-services result handler failed and was dropped: {e.GetType().Name}: {e.Message}");
            }
        }
    }

    /// <summary>Drops every queued result (tests, a fresh engine).</summary>
    public static void Reset()
    {
        lock (Gate)
        {
            Queue.Clear();
            nextOrder = 0;
            now = 0;
        }
    }
}
