using System.Collections;

namespace Vexmoor.Engine;

/// <summary>
/// A routine: an enumerator resumed once per frame, after the frame step and before the late step.
/// Yield <c>null</c> to wait one frame, a <see cref="WaitSeconds"/> or <see cref="WaitRealSeconds"/>,
/// a <see cref="SceneLoad"/> (until it is done), another <see cref="Routine"/> (until it ends) or
/// an enumerator (run as a nested routine).
/// </summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> _stack = new();

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        _stack.Push(body);
    }

    public Component Owner { get; }
    public bool IsDone { get; private set; }

    internal object? Waiting { get; private set; }
    internal double Deadline { get; private set; }

    public void Stop()
    {
        IsDone = true;
        _stack.Clear();
        Waiting = null;
    }

    internal bool IsWaiting()
    {
        switch (Waiting)
        {
            case null: return false;
            case WaitSeconds: return Time.GameTime < Deadline;
            case WaitRealSeconds: return Time.RealTime < Deadline;
            case SceneLoad load: return !load.IsDone;
            case Routine other: return !other.IsDone;
            case IRoutineWait custom: return custom.KeepWaiting;
            default: return false;
        }
    }

    /// <summary>Runs the routine to its next yield.</summary>
    internal void Step()
    {
        Waiting = null;
        while (_stack.Count > 0)
        {
            var top = _stack.Peek();
            if (!top.MoveNext())
            {
                _stack.Pop();
                continue;
            }
            var y = top.Current;
            if (y is IEnumerator nested)
            {
                _stack.Push(nested);
                continue;
            }
            Waiting = y;
            if (y is WaitSeconds ws)
            {
                Deadline = Time.GameTime + ws.Seconds;
            }
            else if (y is WaitRealSeconds wr)
            {
                Deadline = Time.RealTime + wr.Seconds;
            }

            return;
        }
        IsDone = true;
    }
}

/// <summary>Yield from a routine to wait this many seconds of game time.</summary>
public sealed record WaitSeconds(double Seconds);

/// <summary>Yield from a routine to wait this many seconds of real time.</summary>
public sealed record WaitRealSeconds(double Seconds);

/// <summary>A custom wait: the routine stays suspended while <see cref="KeepWaiting"/> is true.</summary>
public interface IRoutineWait
{
    bool KeepWaiting { get; }
}

internal sealed class RoutineRunner
{
    private readonly List<Routine> _running = new();
    private readonly List<Routine> _started = new();
    private readonly Predicate<Routine> _isDone = r => r.IsDone;

    public int Count => _running.Count + _started.Count;

    public Routine Start(Component owner, IEnumerator body)
    {
        var r = new Routine(owner, body);
        if (owner.IsDestroyed)
        {
            r.Stop();
            return r;
        }
        r.Step();
        if (!r.IsDone)
        {
            _started.Add(r);
        }

        return r;
    }

    public void StopAll(Component owner)
    {
        foreach (var r in _running)
        {
            if (r.Owner == owner)
            {
                r.Stop();
            }
        }
        foreach (var r in _started)
        {
            if (r.Owner == owner)
            {
                r.Stop();
            }
        }
    }

    /// <summary>Resumes every routine whose wait is over; routines started during this pass wait for the next frame.</summary>
    public void ResumeAll()
    {
        if (_started.Count > 0)
        {
            _running.AddRange(_started);
            _started.Clear();
        }
        int n = _running.Count;
        for (int i = 0; i < n; i++)
        {
            var r = _running[i];
            if (r.IsDone)
            {
                continue;
            }

            if (r.Owner.IsDestroyed)
            {
                r.Stop();
                continue;
            }
            if (!r.Owner.SceneObject.ActiveInHierarchy || r.IsWaiting())
            {
                continue;
            }

            r.Step();
        }
        _running.RemoveAll(_isDone);
    }

    public void Clear()
    {
        _running.Clear();
        _started.Clear();
    }
}
