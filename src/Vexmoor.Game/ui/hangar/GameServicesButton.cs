using Vexmoor.Career;
using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Mission;

namespace Vexmoor.UI;

/// <summary>
/// A fly-in button that opens the leaderboard (or the achievements) view a few frames after it was
/// pressed; shown only while the player is signed in, and never when the game was offline when it was made.
/// </summary>
public sealed class GameServicesButton : FlyButton
{
    public readonly bool onlineAtCreation;
    public bool signedIn;
    public bool showAchievements;
    public readonly FrameDelay? openDelay;

    public GameServicesButton(Texture2D? normalImage, Texture2D? pressedImage, float width, float height, TextAnchor anchor, Point2F homePosition)
        : base(normalImage, pressedImage, width, height, anchor, homePosition)
    {
        onlineAtCreation = MissionSession.online;
        if (onlineAtCreation)
        {
            openDelay = new FrameDelay();
        }

        signedIn = GameServices.IsSignedIn();
    }

    public void SetShowAchievements(bool show) => showAchievements = show;

    public new void FlyOnScreen()
    {
        if (onlineAtCreation)
        {
            base.FlyOnScreen();
        }
    }

    public new void FlyOffScreen()
    {
        if (onlineAtCreation)
        {
            base.FlyOffScreen();
        }
    }

    /// <summary>
    /// Once per frame: moves the button and opens the armed view when its delay has run. True when an
    /// armed press came to nothing (the sign-in was lost, or the view did not open): the owner then
    /// undoes the overlay state as it would for a closed view.
    /// </summary>
    public bool Step()
    {
        if (onlineAtCreation)
        {
            signedIn = GameServices.IsSignedIn();
            if (signedIn)
            {
                Update();
                if (openDelay!.Poll())
                {
                    bool opened = showAchievements ? GameServices.ShowAchievements() : GameServices.ShowHighScoreLeaderboard();
                    return !opened;
                }
                return false;
            }
        }
        if (openDelay is not { armed: true })
        {
            return false;
        }

        openDelay.armed = false;
        return true;
    }

    /// <summary>In the GUI pass: draws the button while signed in; true on the press that arms the view.</summary>
    public bool DrawAndPoll()
    {
        if (!onlineAtCreation || !signedIn)
        {
            return false;
        }

        if (!DrawDefault(true, false))
        {
            return false;
        }

        if (openDelay == null || openDelay.armed)
        {
            return false;
        }

        openDelay.Start(0);
        AppShell.LockMenuInput();
        AppShell.overlayPending = true;
        return true;
    }
}
