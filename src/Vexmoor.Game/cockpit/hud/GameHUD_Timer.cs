using Vexmoor.Engine;
using Vexmoor.Mission;

namespace Vexmoor.Cockpit;

/// <summary>
/// The mission-time bar at the top left with the time left as text; in the last ten seconds the text turns red
/// and fades out during each second.
/// </summary>
public sealed class GameHUD_Timer
{
    public MenuBar timerBar;
    public FlyButton timerButton;

    public GameHUD_Timer()
    {
        var engine = MissionSession.currentFlightEngine;
        var rect = new Rect(48, 13, 120, 16);
        timerBar = new MenuBar(engine?.HUD_WhiteTexture, rect, 2, 0, 1, new Color(1, 1, 1, 0.5f), new Color(0, 0, 0, 0.25f),
            new Color(0, 0.6f, 0, 1), new Color(0, 1, 0, 1), rect, TextAnchor.MiddleCenter, null, rect, false);
        timerButton = new FlyButton(null, null, 32, 32, TextAnchor.MiddleCenter, new Point2F(141, 21));
        timerButton.SetVerticalExit();
    }

    public void UpdateFrame() => timerButton.Update();

    public void FlyOffScreen() => timerButton.FlyOffScreen();

    public void FlyOnScreen() => timerButton.FlyOnScreen();

    /// <summary>The text colour with t seconds left: white, and in the last ten seconds red fading each second.</summary>
    public static Color TextColour(double t) =>
        t < 10 ? new Color(1, 0, 0, (float)(t - System.Math.Floor(t))) : Color.White;

    public void Display()
    {
        var style = GameHUD.HUDStyle;
        if (style == null)
        {
            return;
        }

        style.Alignment = TextAnchor.MiddleCenter;
        style.ImagePosition = ImagePosition.TextOnly;
        timerBar.SetLabelStyle(style);
        var o = timerButton.GetOffset();
        timerBar.SetOffsetPos(new Rect(o.X, o.Y, 0, 0));
        var mission = MissionSession.currentMission;
        double t = mission?.GetTimeLeft() ?? 0;
        double limit = mission?.timeLimit ?? 0;
        timerBar.SetValue(limit > 0 ? (float)(t / limit) : 0f);
        timerBar.Draw(mission?.GetTimeLeftText() ?? MissionClock.FormatTime(t), TextColour(t));
    }
}
