namespace Vexmoor.Career;

/// <summary>
/// A small lock for static state that the platform stand-ins' callbacks and the screens' handlers
/// touch. It really excludes: <see cref="Enter"/> returns only once the caller holds the lock, after a
/// short spin and then sleeps between tries. It is not re-entrant: entering it again on the thread
/// that holds it, or leaving it from a thread that does not, is a programming error and throws.
/// </summary>
public sealed class SpinLock
{
    /// <summary>Tries before the waiting thread starts to sleep between tries.</summary>
    public const int SpinTries = 20;

    /// <summary>Sleep between tries once spinning is over, milliseconds.</summary>
    public const int SleepMilliseconds = 1;

    private int flag;
    private int owner;

    /// <summary>Whether some thread holds the lock.</summary>
    public bool IsHeld => Volatile.Read(ref flag) != 0;

    /// <summary>Whether the calling thread holds the lock.</summary>
    public bool IsHeldByCurrentThread => IsHeld && Volatile.Read(ref owner) == System.Environment.CurrentManagedThreadId;

    /// <summary>Takes the lock, waiting as long as another thread holds it.</summary>
    public void Enter()
    {
        var me = System.Environment.CurrentManagedThreadId;
        if (IsHeldByCurrentThread)
        {
            throw new LockRecursionException("This lock is already held by the calling thread.");
        }

        var tries = 0;
        while (Interlocked.Exchange(ref flag, 1) != 0)
        {
            tries++;
            if (tries <= SpinTries)
            {
                Thread.SpinWait(1 << System.Math.Min(tries, 10));
            }
            else
            {
                Thread.Sleep(SleepMilliseconds);
            }
        }
        Volatile.Write(ref owner, me);
    }

    /// <summary>Releases the lock; only the thread that holds it may.</summary>
    public void Exit()
    {
        if (!IsHeldByCurrentThread)
        {
            throw new SynchronizationLockException("This lock is not held by the calling thread.");
        }

        Volatile.Write(ref owner, 0);
        Interlocked.Exchange(ref flag, 0);
    }

    /// <summary>Runs <paramref name="action"/> holding the lock, leaving it on every path.</summary>
    public void Run(Action action)
    {
        Enter();
        try
        {
            action();
        }
        finally
        {
            Exit();
        }
    }

    /// <summary>Runs <paramref name="function"/> holding the lock, leaving it on every path.</summary>
    public T Run<T>(Func<T> function)
    {
        Enter();
        try
        {
            return function();
        }
        finally
        {
            Exit();
        }
    }
}
