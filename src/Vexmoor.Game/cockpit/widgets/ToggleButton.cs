using Vexmoor.Engine;
using Vexmoor.UI;

namespace Vexmoor.Cockpit;

/// <summary>
/// The on/off variant of <see cref="FlyButton"/>: a tap (a finger that went down on it and
/// stayed on it until it lifted) flips the state that the caller keeps and passes back.
/// </summary>
public class ToggleButton : FlyButton
{
    public bool tracking;
    public int trackedFinger = -1;

    public ToggleButton(Texture2D? normalImage, Texture2D? pressedImage, float width, float height, TextAnchor anchor, Point2F homePosition)
        : base(normalImage, pressedImage, width, height, anchor, homePosition)
    {
    }

    /// <summary>Draws the picture for the new state (the pressed image for on) and returns that state.</summary>
    public bool Draw(bool state)
    {
        LayoutIfPending();
        bool newState = state;
        int frame = Time.FrameCount;
        if (!AppShell.menuInputLocked && lastPollFrame != frame)
        {
            if (PollTap(TouchInput.ReadTouches()))
            {
                newState = !state;
            }

            lastPollFrame = frame;
        }
        Gui.DrawTexture(rect, newState ? pressedImage : normalImage, ScaleMode.ScaleToFit);
        return newState;
    }

    internal bool PollTap(IReadOnlyList<ScreenTouch> touches)
    {
        var tap = new TapTracker { tracking = tracking, trackedFinger = trackedFinger };
        bool tapped = tap.Poll(touches, rect);
        tracking = tap.tracking;
        trackedFinger = tap.trackedFinger;
        return tapped;
    }
}
