namespace Vexmoor.Mission;

/// <summary>
/// Radio-call codes on their way from the mission to the radio voice, spoken one at a time.
/// A call is refused while others wait or play, the same call is suppressed for six seconds,
/// and one call can be held back for a delay.
/// </summary>
public sealed class RadioMessageQueue
{
    public const double RepeatInterval = 6.0;

    private bool busy;
    private Queue<string>? queue = new();
    private string? pendingCode;
    private double pendingDelay;
    private double repeatTimer;
    private string? lastCode;

    /// <summary>True from the moment a code is handed to the voice until the voice finds the queue empty.</summary>
    public bool IsBusy => busy;

    public int Count => queue?.Count ?? 0;

    public string? PendingCode => pendingCode;

    public double PendingDelay => pendingDelay;

    public double RepeatTimer => repeatTimer;

    public string? LastCode => lastCode;

    /// <summary>
    /// Queues a call. Without force it is dropped when anything is in the way (queued, speaking or pending);
    /// with or without force the last accepted code is dropped while the repeat timer runs.
    /// </summary>
    public void Post(string code, bool force)
    {
        if (!force && (Count > 0 || busy || pendingCode != null))
        {
            return;
        }
        if (repeatTimer > 0 && string.Equals(code, lastCode, StringComparison.Ordinal))
        {
            return;
        }
        Enqueue(code);
        repeatTimer = RepeatInterval;
        lastCode = code;
    }

    /// <summary>Holds one call back for a delay, replacing a call still held; no repeat check applies.</summary>
    public void PostDelayed(string code, double delay)
    {
        pendingCode = code;
        pendingDelay = delay;
    }

    public void PostOpeningCalls()
    {
        Enqueue("spS0");
        Enqueue("spS1");
        repeatTimer = 0;
    }

    public void PostResult(bool success) => Enqueue(success ? "spMS" : "spMF");

    /// <summary>The oldest code for the voice, or none (which also ends the busy state).</summary>
    public string? TakeNext()
    {
        if (queue == null || queue.Count == 0)
        {
            busy = false;
            return null;
        }
        busy = true;
        return queue.Dequeue();
    }

    /// <summary>Releases a held call when its delay is over; the repeat timer runs only while nothing is spoken.</summary>
    public void Update(double dt)
    {
        if (pendingCode != null)
        {
            pendingDelay -= dt;
            if (pendingDelay <= 0)
            {
                Enqueue(pendingCode);
                pendingCode = null;
                pendingDelay = 0;
            }
        }
        if (!busy && repeatTimer > 0)
        {
            repeatTimer -= dt;
        }
    }

    public void Clear()
    {
        queue?.Clear();
        pendingCode = null;
        pendingDelay = 0;
    }

    /// <summary>Drops the queue and the held call; a disposed queue takes no more calls.</summary>
    public void Dispose()
    {
        queue?.Clear();
        queue = null;
        pendingCode = null;
        pendingDelay = 0;
    }

    private void Enqueue(string code) => queue?.Enqueue(code);
}
