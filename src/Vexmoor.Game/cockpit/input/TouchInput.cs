/*
 * Copies the platform's touches in their given order, ended and cancelled ones included, so
 * callers test those flags themselves; TapTracker needs the ended entry to complete a tap while
 * another finger is still down.
 */
using Vexmoor.Engine;

namespace Vexmoor.Cockpit;

/// <summary>This frame's touches with their positions turned to top-left pixel coordinates.</summary>
public static class TouchInput
{
    public static IReadOnlyList<ScreenTouch> ReadTouches()
    {
        var touches = Input.Touches;
        if (touches.Count == 0)
        {
            return Array.Empty<ScreenTouch>();
        }

        var result = new ScreenTouch[touches.Count];
        for (int n = 0; n < result.Length; n++)
        {
            var t = touches[n];
            result[n] = new ScreenTouch(t.FingerId, ScreenLayout.FromPlatform(t.Position),
                t.Phase == TouchPhase.Ended, t.Phase == TouchPhase.Cancelled)
            { began = t.Phase == TouchPhase.Began };
        }
        return result;
    }
}
