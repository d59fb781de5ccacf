using System.Numerics;
using Vexmoor.Engine;
using Vexmoor.Math;
using Vexmoor.Mission;
using Vexmoor.UI;
using Vexmoor.Vehicles;

namespace Vexmoor.Cockpit;

/// <summary>
/// Small arrows on a circle about the screen centre toward threats outside the central view circle, enemy
/// missiles and aircraft firing their guns, and an arrow toward the ground that grows bolder down low.
/// </summary>
public sealed class GameHUD_TargetDirector
{
    /// <summary>Missiles within this range (m) get arrows for a player without a full warning receiver.</summary>
    public const double NearMissileRange = 4000;

    public FlightEngine? flightEngine;
    public Rect targetPosRect;
    public Texture2D? directorTex;
    public Texture2D? missileTex;
    public Texture2D? groundTex;
    public Texture2D? gunfireTex;
    public Color targetColor = new(1, 0, 0, 1);
    public Color groundColor;
    public FlashTimer flashTimer = new(0.125f);
    public List<Vector2>? targetListTarget;
    public List<float>? targetListMissile;
    public List<float>? targetListGunFire;
    public float groundAngle;
    public bool flashGround;

    public GameHUD_TargetDirector()
    {
        flightEngine = MissionSession.currentFlightEngine;
        float w = ScreenLayout.ScaleY(15);
        targetPosRect = new Rect((ScreenLayout.screenWidth - w) / 2, 0, w, w);
        directorTex = flightEngine?.HUD_DirectorTex;
        missileTex = flightEngine?.HUD_DirectorMissileTex;
        groundTex = flightEngine?.HUD_DirectorGroundTex;
        gunfireTex = flightEngine?.HUD_DirectorGunFireTex;
        groundColor = GameHUD.hudColor;
    }

    public void UpdateFrame() => flashTimer.Update(AppShell.GetClampedDeltaTime());

    /// <summary>Rebuilds the arrows, projected through the view (none: nothing is on screen).</summary>
    public void UpdateLate(ScreenProjection? view)
    {
        targetListTarget ??= new List<Vector2>();
        targetListMissile ??= new List<float>();
        targetListGunFire ??= new List<float>();
        targetListTarget.Clear();
        targetListMissile.Clear();
        targetListGunFire.Clear();
        var fe = flightEngine;
        if (fe == null || !HudSortie.HasThreatEstimator(fe))
        {
            return;
        }

        foreach (var a in fe.aircraftList ?? [])
        {
            if (a.IsPlayer() || a.unit == null)
            {
                continue;
            }

            AddTarget(view, a.unit, a.Transform);
        }
        foreach (var g in fe.groundObjectList ?? [])
        {
            if (g.unit != null && TargetScanner.IsArmedGroundObject(g))
            {
                AddTarget(view, g.unit, g.Transform);
            }
        }
        AddMissileArrows(view, fe);
        if (fe.playerFrame is { } frame)
        {
            double feet = (fe.playerAircraft?.flightState?.heightAboveTerrain ?? 0) * GameHUD.FeetPerMetre;
            SetGround(frame.GetAngles().roll * Vexmoor.Math.Angle.rad2Deg, feet);
        }
    }

    /// <summary>
    /// The ground arrow at a roll angle (degrees) and a height (ft): straight down with the wings level; alpha
    /// 0.5, rising to 1 toward the ground below 2500 ft, blinking below 500 ft.
    /// </summary>
    internal void SetGround(double rollDegrees, double feet)
    {
        groundAngle = (float)(-rollDegrees + 180.0);
        float alpha = 0.5f;
        flashGround = false;
        if (feet < GameHUD.AglShownBelow)
        {
            alpha = 0.5f + (float)(1 - feet / GameHUD.AglShownBelow) * 0.5f;
            flashGround = feet < 500;
        }
        groundColor = groundColor.WithAlpha(alpha);
    }

    /// <summary>A threat arrow (and a gun-fire arrow while it fires) for a unit outside the view circle.</summary>
    public void AddTarget(in ScreenProjection? view, Unit unit, Transform transform)
    {
        float a = HudSortie.ThreatLevel(flightEngine, unit);
        if (a <= 0 || unit.status.inViewCircle || HudProjection.ToScreen(view, unit, transform.Position) is not { } p)
        {
            return;
        }

        float angle = HudProjection.DirectionAngle(p);
        targetListTarget!.Add(new Vector2(angle, a * 0.6f));
        if (unit.status.gunTrigger && flashTimer.IsFlashing())
        {
            targetListGunFire!.Add(angle);
        }
    }

    /// <summary>
    /// Enemy missiles, while the blink is lit: without a warning receiver every one within 4 km; with a tail-only
    /// receiver those homing on the player within 4 km; with a full one those homing on the player at any range
    /// while the scanner reports them. Missiles inside the view circle get no arrow.
    /// </summary>
    private void AddMissileArrows(in ScreenProjection? view, FlightEngine fe)
    {
        int rwr = fe.playerAircraftType?.rwrLevel ?? 0;
        var player = fe.playerAircraft;
        if (!flashTimer.IsFlashing() || !(HudSortie.MissileInbound(fe) || rwr <= 1))
        {
            return;
        }

        foreach (var m in fe.missileList ?? [])
        {
            if (m.launchedByPlayer)
            {
                continue;
            }

            if (!ReferenceEquals(m.targetAircraft, player) && rwr > 0)
            {
                continue;
            }

            if (HudProjection.ToScreen(view, m.Transform.Position) is not { } p || TargetScanner.IsInViewCircle(p))
            {
                continue;
            }

            if (rwr <= 1 && (player?.body == null || m.body == null
                || (m.body.position - player.body.position).GetMagnitude() >= NearMissileRange))
            {
                continue;
            }

            targetListMissile!.Add(HudProjection.DirectionAngle(p));
        }
    }

    public void Draw()
    {
        if (!HudSortie.HasThreatEstimator(flightEngine))
        {
            return;
        }

        var saved = Gui.Matrix;
        var pivot = new Vector2(ScreenLayout.screenWidth / 2, ScreenLayout.screenHeight / 2);
        if (!MissionSession.paused && (!flashGround || GameHUD.flashTimer.IsFlashing()))
        {
            Gui.Color = groundColor;
            Gui.RotateAroundPivot(groundAngle, pivot);
            Gui.DrawTexture(targetPosRect, groundTex, ScaleMode.ScaleToFit);
        }
        foreach (var t in targetListTarget ?? [])
        {
            Gui.Color = targetColor.WithAlpha(t.Y);
            DrawArrow(saved, pivot, t.X, directorTex);
        }
        Gui.Color = targetColor.WithAlpha(0.6f);
        foreach (var angle in targetListMissile ?? [])
        {
            DrawArrow(saved, pivot, angle, missileTex);
        }

        foreach (var angle in targetListGunFire ?? [])
        {
            DrawArrow(saved, pivot, angle, gunfireTex);
        }

        Gui.Matrix = saved;
    }

    private void DrawArrow(System.Numerics.Matrix3x2 saved, Vector2 pivot, float angle, Texture2D? texture)
    {
        Gui.Matrix = saved;
        Gui.RotateAroundPivot(angle, pivot);
        Gui.DrawTexture(targetPosRect, texture, ScaleMode.ScaleToFit);
    }
}
