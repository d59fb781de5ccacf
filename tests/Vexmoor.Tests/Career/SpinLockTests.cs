/*
 * Checks the game's own SpinLock: that it excludes other threads, holds a waiter back until
 * release, and refuses misuse with an exception. The alias picks it over the type of the same name
 * in System.Threading. Each test makes its own lock, so no shared state has to be reset.
 */
using SpinLock = Vexmoor.Career.SpinLock;

namespace Vexmoor.Tests.Career;

public sealed class SpinLockTests
{
    [Fact]
    public void ExcludesOtherThreads()
    {
        var guard = new SpinLock();
        var counter = 0;
        var threads = Enumerable.Range(0, 8).Select(_ => new Thread(() =>
        {
            for (var i = 0; i < 20_000; i++)
            {
                guard.Enter();
                try
                {
                    // The increment is split into a read and a write, with a yield between them on
                    // every 256th pass to invite interleaving. Any lost update would leave the
                    // total below 8 * 20,000 = 160,000.
                    var read = counter;
                    if ((i & 255) == 0)
                    {
                        Thread.Yield();
                    }

                    counter = read + 1;
                }
                finally
                {
                    guard.Exit();
                }
            }
        })).ToList();
        threads.ForEach(t => t.Start());
        threads.ForEach(t => t.Join());
        Assert.Equal(8 * 20_000, counter);
        Assert.False(guard.IsHeld);
    }

    [Fact]
    public void AWaiterGoesOnOnlyAfterTheHolderLeft()
    {
        var guard = new SpinLock();
        var holderDone = false;
        var sawHolderDone = false;
        // The lock must be taken before the waiter starts, or the waiter could enter first.
        guard.Enter();
        var waiter = new Thread(() =>
        {
            guard.Enter();
            sawHolderDone = Volatile.Read(ref holderDone);
            guard.Exit();
        });
        waiter.Start();
        // Give the waiter every chance to barge in while the lock is held.
        for (var i = 0; i < 50; i++)
        {
            Thread.Yield();
        }

        // The flag is set before the release, so a waiter that enters only after Exit must read
        // true.
        Volatile.Write(ref holderDone, true);
        guard.Exit();
        waiter.Join();
        Assert.True(sawHolderDone);
    }

    [Fact]
    public void ReentryAndForeignExitAreRefused()
    {
        var guard = new SpinLock();
        Assert.Throws<SynchronizationLockException>(guard.Exit);
        guard.Enter();
        Assert.True(guard.IsHeldByCurrentThread);
        Assert.Throws<LockRecursionException>(guard.Enter);
        Exception? fromOther = null;
        // Record.Exception catches the exception on the thread that raises it; left unhandled
        // there, it would end the test process.
        var other = new Thread(() => fromOther = Record.Exception(guard.Exit));
        other.Start();
        other.Join();
        Assert.IsType<SynchronizationLockException>(fromOther);
        Assert.True(guard.IsHeld);
        guard.Exit();
        Assert.False(guard.IsHeld);
        // The refused calls must not have damaged the lock: it can still be taken and released.
        guard.Enter();
        guard.Exit();
    }
}
