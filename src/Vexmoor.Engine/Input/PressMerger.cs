namespace Vexmoor.Engine;

/// <summary>
/// The down state each frame sees for a fixed set of keys or buttons, from the state the device is polled in and
/// the presses it queued since the last frame. Polled state alone loses a press whose release came before the frame
/// read it; the queue keeps it, and this merge gives every queued press one frame down and a later one up:
/// <list type="bullet">
/// <item>a press the polled state does not show (let go already) is down this frame and up in the next;</item>
/// <item>a press the polled state shows too counts once, in whichever order the two report it: a polled press with
/// no queued one waits <see cref="LateQueueFrames"/> frames for its queued copy and takes it as its own;</item>
/// <item>presses that came faster than frames are played out one after another, each down one frame and up the
/// next (at most <see cref="MaxWaiting"/> wait);</item>
/// <item>a press queued while the button is down means it was let go and pressed again between two frames: up this
/// frame, down again in the next.</item>
/// </list>
/// With an empty queue the polled state is all there is, as on a device whose presses cannot be queued.
/// </summary>
public sealed class PressMerger
{
    /// <summary>Presses kept waiting at most; more in one burst are dropped.</summary>
    public const int MaxWaiting = 4;

    /// <summary>Frames a press the polled state showed first waits for the queue to report it too.</summary>
    public const int LateQueueFrames = 2;

    private readonly int[] _codes;
    private readonly Dictionary<int, int> _index = new();
    private readonly bool[] _down, _was;
    private readonly int[] _waiting, _unqueued;

    public PressMerger(IEnumerable<int> codes)
    {
        ArgumentNullException.ThrowIfNull(codes);
        _codes = codes.Distinct().ToArray();
        for (int i = 0; i < _codes.Length; i++)
        {
            _index[_codes[i]] = i;
        }
        _down = new bool[_codes.Length];
        _was = new bool[_codes.Length];
        _waiting = new int[_codes.Length];
        _unqueued = new int[_codes.Length];
    }

    /// <summary>The keys or buttons followed.</summary>
    public IReadOnlyList<int> Codes => _codes;

    /// <summary>
    /// Starts a frame: <paramref name="polledDown"/> tells whether the device holds a code down now,
    /// <paramref name="queued"/> lists the presses since the last frame, in order (codes not followed are ignored).
    /// </summary>
    public void Update(Func<int, bool> polledDown, IReadOnlyList<int> queued)
    {
        ArgumentNullException.ThrowIfNull(polledDown);
        ArgumentNullException.ThrowIfNull(queued);
        Array.Copy(_down, _was, _down.Length);
        for (int q = 0; q < queued.Count; q++)
        {
            if (!_index.TryGetValue(queued[q], out int i))
            {
                continue;
            }

            if (_unqueued[i] > 0)
            {
                _unqueued[i] = 0;   // the queue's copy of a press already shown
            }
            else if (_waiting[i] < MaxWaiting)
            {
                _waiting[i]++;
            }
        }
        for (int i = 0; i < _codes.Length; i++)
        {
            bool polled = polledDown(_codes[i]);
            if (_unqueued[i] > 0)
            {
                _unqueued[i]--;
            }

            if (_was[i])
            {
                // a queued press means a release came before it: up now, down again next frame
                _down[i] = polled && _waiting[i] == 0;
            }
            else if (_waiting[i] > 0)
            {
                _down[i] = true;
                _waiting[i]--;
            }
            else
            {
                _down[i] = polled;
                if (polled)
                {
                    _unqueued[i] = LateQueueFrames;
                }
            }
        }
    }

    /// <summary>Down this frame.</summary>
    public bool Down(int code) => _down[_index[code]];

    /// <summary>Went down this frame.</summary>
    public bool Pressed(int code)
    {
        int i = _index[code];
        return _down[i] && !_was[i];
    }

    /// <summary>Went up this frame.</summary>
    public bool Released(int code)
    {
        int i = _index[code];
        return !_down[i] && _was[i];
    }
}
