using Vexmoor.Engine;
using Vexmoor.Mission;

namespace Vexmoor.Cockpit;

/// <summary>A red damage bar at the bottom centre, shown for two seconds and fading out after each hit on the player.</summary>
public sealed class GameHUD_HealthBar
{
    /// <summary>Seconds the bar shows after a hit.</summary>
    public const float ShowTime = 2f;

    public bool showHealth;
    public float showTimer;
    public MenuBar healthBar;

    public GameHUD_HealthBar()
    {
        var engine = MissionSession.currentFlightEngine;
        var rect = new Rect(180, 294, 120, 16);
        var red = new Color(1, 0, 0, 1);
        healthBar = new MenuBar(engine?.HUD_WhiteTexture, rect, 2, 0, 1, new Color(1, 1, 1, 0.5f), new Color(0, 0, 0, 1),
            red, red, rect, TextAnchor.MiddleCenter, null, rect, false);
    }

    /// <summary>Shows the bar at the share of hit points left, for two seconds from now.</summary>
    public void PlayerHit(float percent)
    {
        healthBar.SetValue(System.Math.Clamp(percent, 0f, 1f));
        showTimer = 0;
        showHealth = true;
    }

    public void UpdateFrame()
    {
        if (!showHealth)
        {
            return;
        }

        showTimer += Vexmoor.UI.AppShell.GetClampedDeltaTime();
        if (showTimer > ShowTime)
        {
            showHealth = false;
        }
    }

    public void Draw()
    {
        if (GameHUD.HUDStyle == null || !showHealth)
        {
            return;
        }

        healthBar.DrawFadeBar(1f - showTimer / ShowTime);
    }

    public void Hide() => showHealth = false;
}
