using System.Numerics;
using Vexmoor.Engine;
using Vexmoor.Mission;
using Vexmoor.Vehicles;

namespace Vexmoor.Cockpit;

/// <summary>
/// Red boxes on the threats in view, their opacity the threat level; the gun aim dot (lead point) of aircraft
/// within 2 km when the player's aircraft has guns; boxes on enemy missiles homing on the player.
/// </summary>
public sealed class GameHUD_Target
{
    /// <summary>Range within which aircraft get an aim dot, m.</summary>
    public const double DotRange = 2000;

    public Texture2D? texTargetBox;
    public Texture2D? texTargetDot;
    public Texture2D? texMissileBox;
    public Color targetColor = new(1, 0, 0, 1);
    public Rect boxRect;
    public Rect dotRect;
    public float icon_size;
    public FlightEngine? flightEngine;
    public List<Vector3>? targetListTarget;
    public List<Vector3>? targetListDot;
    public List<Vector2>? targetListMissile;

    public GameHUD_Target()
    {
        flightEngine = MissionSession.currentFlightEngine;
        texTargetBox = flightEngine?.HUD_TargetRadarTex;
        texTargetDot = flightEngine?.HUD_TargetLCOSTex;
        texMissileBox = flightEngine?.HUD_MissileTex;
        icon_size = 32;
        boxRect = new Rect(0, 0, ScreenLayout.ScaleX(icon_size), ScreenLayout.ScaleY(icon_size));
        icon_size = 8;
        dotRect = new Rect(0, 0, ScreenLayout.ScaleX(icon_size), ScreenLayout.ScaleY(icon_size));
    }

    /// <summary>Rebuilds the boxes and aim dots, projected through the view (none: nothing is on screen).</summary>
    public void UpdateLate(ScreenProjection? view)
    {
        targetListTarget ??= new List<Vector3>();
        targetListDot ??= new List<Vector3>();
        targetListMissile ??= new List<Vector2>();
        targetListTarget.Clear();
        targetListDot.Clear();
        targetListMissile.Clear();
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

            AddTarget(view, a.unit, true, a.Transform, a);
        }
        foreach (var g in fe.groundObjectList ?? [])
        {
            if (g.unit is { status.lineOfSight: true })
            {
                AddTarget(view, g.unit, false, g.Transform);
            }
        }
        if (!HudSortie.MissileInbound(fe))
        {
            return;
        }

        foreach (var m in fe.missileList ?? [])
        {
            if (m.launchedByPlayer || fe.playerAircraft == null || !ReferenceEquals(m.targetAircraft, fe.playerAircraft))
            {
                continue;
            }

            if (HudProjection.ToScreen(view, m.Transform.Position) is { } p)
            {
                AddMissileBox(p);
            }
        }
    }

    /// <summary>A unit's box (by its threat level) and, for an aircraft close enough to shoot, its aim dot.</summary>
    public void AddTarget(in ScreenProjection? view, Unit unit, bool isAircraft, Transform transform, AircraftObject? aircraft = null)
    {
        if (!unit.status.onScreen)
        {
            return;
        }

        float a = HudSortie.ThreatLevel(flightEngine, unit);
        if (a <= 0 || HudProjection.ToScreen(view, unit, transform.Position) is not { } p)
        {
            return;
        }

        var corner = HudProjection.CentredCorner(p, boxRect.Width, boxRect.Height);
        targetListTarget!.Add(new Vector3(corner, a));
        double d = unit.status.distanceToPlayer;
        if (!isAircraft || aircraft == null || !(flightEngine?.playerAircraft?.flightState?.hasGuns ?? false) || d >= DotRange)
        {
            return;
        }

        float dotAlpha = (float)(1 - d / DotRange) * 0.8f;
        if (HudSortie.GunLeadPoint(flightEngine, aircraft) is { } lead && HudProjection.ToScreen(view, lead) is { } q)
        {
            targetListDot!.Add(new Vector3(HudProjection.CentredCorner(q, dotRect.Width, dotRect.Height), dotAlpha));
        }
    }

    /// <summary>A missile box centred on a screen point when it lies in front and on screen.</summary>
    internal void AddMissileBox(Vector3 p)
    {
        if (p.X < 0 || p.X >= ScreenLayout.screenWidth || p.Y < 0 || p.Y >= ScreenLayout.screenHeight || p.Z <= 0)
        {
            return;
        }

        targetListMissile!.Add(HudProjection.CentredCorner(p, boxRect.Width, boxRect.Height));
    }

    public void Draw()
    {
        if (!HudSortie.HasThreatEstimator(flightEngine))
        {
            return;
        }

        foreach (var t in targetListTarget ?? [])
        {
            Gui.Color = targetColor.WithAlpha(t.Z);
            Gui.DrawTexture(boxRect with { X = t.X, Y = t.Y }, texTargetBox, ScaleMode.ScaleToFit);
        }
        foreach (var t in targetListDot ?? [])
        {
            Gui.Color = targetColor.WithAlpha(t.Z);
            Gui.DrawTexture(dotRect with { X = t.X, Y = t.Y }, texTargetDot, ScaleMode.ScaleToFit);
        }
        Gui.Color = targetColor.WithAlpha(0.6f);
        foreach (var m in targetListMissile ?? [])
        {
            Gui.DrawTexture(boxRect with { X = m.X, Y = m.Y }, texMissileBox, ScaleMode.ScaleToFit);
        }
    }
}
