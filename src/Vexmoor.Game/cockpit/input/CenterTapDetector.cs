using Vexmoor.Engine;

namespace Vexmoor.Cockpit;

/// <summary>
/// Reports a completed tap: a finger that counted (anywhere, or only inside the central square)
/// followed by a call with no touches at all.
/// </summary>
public class CenterTapDetector
{
    public Rect centreSquare;
    public bool touchSeen;

    public CenterTapDetector()
    {
        float side = System.Math.Min(ScreenLayout.screenWidth / 2, ScreenLayout.screenHeight / 2);
        centreSquare = new Rect((ScreenLayout.screenWidth - side) / 2, (ScreenLayout.screenHeight - side) / 2, side, side);
    }

    /// <summary>True on the call that completes a tap.</summary>
    public bool CheckTap(bool centreOnly) => CheckTouches(TouchInput.ReadTouches(), centreOnly);

    internal virtual bool CheckTouches(IReadOnlyList<ScreenTouch> touches, bool centreOnly)
    {
        if (touchSeen)
        {
            if (touches.Count > 0)
            {
                return false;
            }

            touchSeen = false;
            return true;
        }
        foreach (var touch in touches)
        {
            if (!touch.IsDown)
            {
                continue;
            }

            if (centreOnly && !centreSquare.Contains(touch.position))
            {
                continue;
            }

            touchSeen = true;
            break;
        }
        return false;
    }
}
