using Vexmoor.Engine;

namespace Vexmoor.Cockpit;

/// <summary>
/// The tap rule of the on/off widgets: a finger that went down on the widget and stayed on it
/// completes a tap when it ends, or when the touch list becomes empty while it was tracked.
/// </summary>
public struct TapTracker
{
    public bool tracking;
    public int trackedFinger;

    public TapTracker()
    {
        tracking = false;
        trackedFinger = -1;
    }

    /// <summary>Reads one frame's touches against the widget's pixel rectangle (edges included); true when a tap completed.</summary>
    public bool Poll(IReadOnlyList<ScreenTouch> touches, Rect area)
    {
        if (touches.Count == 0)
        {
            if (!tracking)
            {
                return false;
            }

            tracking = false;
            trackedFinger = -1;
            return true;
        }
        bool tapped = false;
        foreach (var touch in touches)
        {
            if (tracking && touch.fingerId == trackedFinger && touch.ended)
            {
                tracking = false;
                trackedFinger = -1;
                tapped = true;
            }
            else if (!tapped)
            {
                tracking = area.Contains(touch.position);
                if (tracking)
                {
                    trackedFinger = touch.fingerId;
                }
            }
        }
        return tapped;
    }
}
