namespace Vexmoor.Engine;

/// <summary>
/// Components at rest: one whose step callbacks would do nothing for a while (a stopped effect) says so, and the
/// loop leaves it out of the physics, frame and late step lists until it wakes. It goes back at its own place
/// in each list, so every call made is the call that would have been made had it stayed in.
/// </summary>
internal sealed partial class World
{
    private readonly List<Component> _sleepers = new();     // asked to rest, still in the step lists
    private readonly Predicate<Component> _isLeftOut = c => c.LeftOut;

    /// <summary>A component in the loop asked to rest: it leaves the step lists at the next join.</summary>
    public void FellAsleep(Component c)
    {
        if (c.InSteps)
        {
            _sleepers.Add(c);
        }
    }

    /// <summary>A resting component was woken: back into its step lists, at its place.</summary>
    public void Woke(Component c)
    {
        if (!c.LeftOut)
        {
            return;
        }

        c.LeftOut = false;
        if (c.IsDestroyed || c.Parked)
        {
            return;
        }

        InsertInSteps(c);
    }

    /// <summary>A component joining the loop that asked to rest before: it leaves again at the next join.</summary>
    private void JoinedAsleepOrAwake(Component c)
    {
        c.LeftOut = false;
        if (c.Asleep)
        {
            _sleepers.Add(c);
        }
    }

    /// <summary>Between steps: the components still resting leave the step lists.</summary>
    private void LeaveOutSleepers()
    {
        if (_sleepers.Count == 0)
        {
            return;
        }

        bool any = false;
        foreach (var c in _sleepers)
        {
            if (!c.Asleep || !c.InSteps || c.IsDestroyed || c.Parked)
            {
                continue;
            }

            c.InSteps = false;
            c.LeftOut = true;
            any = true;
        }
        _sleepers.Clear();
        if (!any)
        {
            return;
        }

        _physicsStep.RemoveAll(_isLeftOut);
        _update.RemoveAll(_isLeftOut);
        _lateUpdate.RemoveAll(_isLeftOut);
    }

    /// <summary>
    /// An insertion at <paramref name="index"/> of the list being run: before the running place it takes no turn
    /// this time (it rested through its turn), after it it takes its turn.
    /// </summary>
    private void InsertedWhileRunning(List<Component> list, int index)
    {
        if (!ReferenceEquals(list, _running))
        {
            return;
        }

        if (index <= _runAt)
        {
            _runAt++;
        }

        _runEnd++;
    }
}
