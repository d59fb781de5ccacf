namespace Vexmoor.Engine;

/// <summary>
/// The presses an overlay (a shown alert, a platform screen) took. An overlay that holds a frame's input takes every
/// key, button and finger that is down in that frame, and the game then sees nothing of them, neither their hold
/// nor their release, until they are let go; so closing an overlay with Escape does not also act on the screen
/// below once the key comes up, and a finger that answered an alert does not land on a button under it.
/// </summary>
internal sealed class OverlayPresses
{
    private bool escape, menu, mouse;
    private readonly HashSet<int> fingers = [];

    /// <summary>An overlay held this frame's input: whatever is down now belongs to it until let go.</summary>
    public void Take(InputSnapshot raw)
    {
        escape |= raw.EscapeHeld;
        menu |= raw.MenuHeld;
        mouse |= raw.MouseHeld;
        foreach (var t in raw.Touches)
        {
            if (t.Phase is not (TouchPhase.Ended or TouchPhase.Cancelled))
            {
                fingers.Add(t.FingerId);
            }
        }
    }

    /// <summary>
    /// The frame's input for the game without the presses an overlay took; <paramref name="raw"/> is what the devices
    /// said, and each taken press is given back once it is let go.
    /// </summary>
    public InputSnapshot Strip(InputSnapshot raw)
    {
        if (!escape && !menu && !mouse && fingers.Count == 0)
        {
            return raw;
        }

        var seen = new InputSnapshot();
        seen.CopyFrom(raw);
        if (escape)
        {
            escape = raw.EscapeHeld && !raw.EscapeReleased;
            seen.EscapeHeld = seen.EscapePressed = seen.EscapeReleased = false;
        }
        if (menu)
        {
            menu = raw.MenuHeld && !raw.MenuReleased;
            seen.MenuHeld = seen.MenuPressed = seen.MenuReleased = false;
        }
        if (mouse)
        {
            mouse = raw.MouseHeld && !raw.MouseReleased;
            seen.MouseHeld = seen.MousePressed = seen.MouseReleased = false;
        }
        if (fingers.Count > 0)
        {
            seen.Touches.Clear();
            var stillDown = new HashSet<int>();
            foreach (var t in raw.Touches)
            {
                if (!fingers.Contains(t.FingerId))
                {
                    seen.Touches.Add(t);
                }
                else if (t.Phase is not (TouchPhase.Ended or TouchPhase.Cancelled))
                {
                    stillDown.Add(t.FingerId);
                }
            }
            fingers.IntersectWith(stillDown);
        }
        return seen;
    }
}
