using Vexmoor.Cockpit;
using Vexmoor.Engine;

namespace Vexmoor.UI;

/// <summary>
/// The protocol of views and alerts outside the frame loop that take the focus: the screen opens the
/// overlay (the flag set, a dimmer shown, the menu input locked for a game-services view), and when the
/// application has the focus back with the flag still set, the overlay is closed in one step.
/// </summary>
public static partial class AppShell
{
    /// <summary>Sets <see cref="overlayPending"/> (and the menu-input lock when asked) and returns the dimmer to show.</summary>
    public static ModalDimmer OpenOverlay(float transparency, bool lockInput)
    {
        overlayPending = true;
        if (lockInput)
        {
            LockMenuInput();
        }

        return new ModalDimmer(transparency);
    }

    /// <summary>
    /// The focus came back: when an overlay is pending, clears the flag, unlocks the menu input, drops the
    /// dimmer (the music back to full), hides the busy indicator and restores the listener volume. False
    /// (nothing done) when no overlay was pending.
    /// </summary>
    public static bool CloseOverlayOnFocus(ref ModalDimmer? dimmer)
    {
        if (!overlayPending)
        {
            return false;
        }

        overlayPending = false;
        UnlockMenuInput();
        dimmer?.Close();
        dimmer = null;
        ActivityIndicatorManager.Hide();
        AudioListener.Volume = 1f;
        return true;
    }
}
