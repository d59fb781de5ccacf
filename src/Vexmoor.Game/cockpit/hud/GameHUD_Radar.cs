using System.Numerics;
using Vexmoor.Engine;
using Vexmoor.Math;
using Vexmoor.Mission;
using Vexmoor.Physics;
using Vexmoor.Vehicles;

namespace Vexmoor.Cockpit;

/// <summary>
/// The heading-up radar scope in the top-right corner: a rotating sweep, white blips for every other live
/// aircraft and ground unit, yellow ones for the player's guided missiles and red ones for the enemy's; it also
/// works out the radar-warning level for the cockpit's warning tone and the jammer label.
/// </summary>
public sealed class GameHUD_Radar
{
    public const string EcmOnText = "ECM:ON";
    public const string EcmOffText = "ECM:OFF";
    public const string StealthText = "STEALTH";

    /// <summary>Scope side, virtual units.</summary>
    public const float ScopeSize = 96f;

    /// <summary>Cosine below which an aircraft's nose points at the player (about 15°).</summary>
    public const double NoseOnCos = -0.966;

    /// <summary>Outermost blip circle, a share of the scope's radius.</summary>
    public const float OuterBlipCircle = 0.92f;

    public FlyButton? radarDisplay;
    public Texture2D? texRadarSweep;
    public Texture2D? texRadarBlip;
    public Texture2D? texRadarMissileBlip;
    public double sweepAngle;
    public double sweepRate = 180.0;
    public Rect rectBlip;
    public Vector2 pivot;
    public float scopeRadius;
    public FlightEngine? flightEngine;
    public Color playerMissileColor = new(1f, 1f, 0f, 0.8f);
    public Color enemyMissileColor = new(1f, 0f, 0f, 0.8f);
    public Rect ecmTextPos;
    public Vector2 ecmPosOffset;
    public List<Vector2>? blipListAircraft;
    public List<Vector2>? blipListMissileEnemy;
    public List<Vector2>? blipListMissilePlayer;
    public bool ecmDisplay;

    /// <summary>The warning level of the last late step, 0..1, and whether a missile homes on the player.</summary>
    public float warningLevel;
    public bool missileWarning;

    public GameHUD_Radar()
    {
        flightEngine = MissionSession.currentFlightEngine;
        radarDisplay = new FlyButton(null, null, ScopeSize, ScopeSize, TextAnchor.UpperRight, new Point2F(475f, 5f));
        texRadarSweep = flightEngine?.HUD_RadarSweepTex;
        texRadarBlip = flightEngine?.HUD_RadarBlipTex;
        texRadarMissileBlip = flightEngine?.HUD_RadarMissileBlipTex;
        float blip = ScreenLayout.ScaleX(8.96f);
        rectBlip = new Rect(0, 0, blip, blip);
        scopeRadius = 0.5f * System.Math.Min(ScreenLayout.ScaleX(ScopeSize), ScreenLayout.ScaleY(ScopeSize));
        ecmTextPos = ScreenLayout.ScaleRect(new Rect(0, 0, 50.88f, 14f));
        ecmPosOffset = new Vector2(ScreenLayout.ScaleX(22.56f), ScreenLayout.ScaleY(69.12f));
    }

    public void FlyOffScreen() => radarDisplay?.FlyOffScreen();

    public void FlyOnScreen() => radarDisplay?.FlyOnScreen();

    public void UpdateFrame()
    {
        radarDisplay?.Update();
        if (!MissionSession.paused)
        {
            sweepAngle = Angle.CheckDeg(sweepAngle + sweepRate * Vexmoor.UI.AppShell.GetClampedDeltaTime());
        }
    }

    /// <summary>
    /// The share of the scope radius at which a contact at a horizontal distance is drawn: each of the range
    /// bands 0-2 km, 2-10 km and 10-25 km takes a third, beyond that the edge.
    /// </summary>
    public static float RadialFraction(double distance)
    {
        if (distance < 2000)
        {
            return (float)(distance / 2000) * 0.33f;
        }

        if (distance < 10000)
        {
            return (float)((distance - 2000) / 8000) * 0.33f + 0.33f;
        }

        if (distance < 25000)
        {
            return (float)((distance - 10000) / 15000) * 0.33f + 0.66f;
        }

        return 1f;
    }

    /// <summary>
    /// The player's place and heading as the scope is laid out from them, with the turn to heading-up worked
    /// out once for all the blips of a late step.
    /// </summary>
    public readonly struct Centre
    {
        public readonly Vector3D position;
        public readonly double headingCos;
        public readonly double headingSin;

        public Centre(RigidBody player)
        {
            position = player.position;
            double yaw = player.GetAngles().yaw;
            headingCos = System.Math.Cos(-yaw);
            headingSin = System.Math.Sin(-yaw);
        }
    }

    /// <summary>The blip's top-left corner relative to the scope centre, pixels: heading up, right is right.</summary>
    public Vector2 _GetBlipPos(RigidBody target)
    {
        var player = flightEngine?.playerAircraft?.body;
        return BlipPos(player == null ? null : new Centre(player), target);
    }

    /// <summary>As <see cref="_GetBlipPos"/>, laid out from the centre (none: at the scope centre).</summary>
    private Vector2 BlipPos(in Centre? centre, RigidBody target) =>
        centre is { } c ? BlipOffset(c, target, scopeRadius, rectBlip.Width, rectBlip.Height) : default;

    /// <summary>See <see cref="_GetBlipPos"/>.</summary>
    public static Vector2 BlipOffset(RigidBody player, RigidBody target, float scopeRadius, float blipWidth, float blipHeight) =>
        BlipOffset(new Centre(player), target, scopeRadius, blipWidth, blipHeight);

    /// <summary>See <see cref="_GetBlipPos"/>.</summary>
    public static Vector2 BlipOffset(in Centre centre, RigidBody target, float scopeRadius, float blipWidth, float blipHeight)
    {
        var d = target.position - centre.position;
        var v = new Vector2D(d.x, d.y);
        double distance = System.Math.Sqrt(v.x * v.x + v.y * v.y);
        float r = RadialFraction(distance);
        v.RotateHeading(centre.headingCos, centre.headingSin);
        double length = System.Math.Sqrt(v.x * v.x + v.y * v.y);
        if (length > 0)
        {
            v = new Vector2D(v.x / length, v.y / length);
        }
        r = System.Math.Min(r, OuterBlipCircle);
        float s = r * scopeRadius;
        return new Vector2((float)(s * v.x) - blipWidth / 2, (float)(-s * v.y) - blipHeight / 2);
    }

    public void _SetBlipRect(Vector2 offset)
    {
        rectBlip = rectBlip with { X = pivot.X + offset.X, Y = pivot.Y + offset.Y };
    }

    public void UpdateLate()
    {
        blipListAircraft ??= new List<Vector2>();
        blipListMissileEnemy ??= new List<Vector2>();
        blipListMissilePlayer ??= new List<Vector2>();
        blipListAircraft.Clear();
        blipListMissileEnemy.Clear();
        blipListMissilePlayer.Clear();
        ecmDisplay = false;
        var player = flightEngine?.playerAircraft;
        if (player == null)
        {
            return;
        }

        AircraftType? playerType = flightEngine!.playerAircraftType;
        int rwr = playerType?.rwrLevel ?? 0;
        bool stealth = playerType != null && RadarDetection.IsStealth(playerType);
        bool listening = rwr >= 2 && !MissionSession.paused;
        warningLevel = 0;
        missileWarning = false;
        Centre? centre = player.body == null ? null : new Centre(player.body);

        foreach (var a in flightEngine.aircraftList ?? [])
        {
            if (a == player || a.IsPlayer() || a.IsDestroyed() || a.body == null)
            {
                continue;
            }

            blipListAircraft.Add(BlipPos(centre, a.body));
            var status = a.unit?.status;
            double range = a.aircraftType?.radarRange ?? 0;
            if (listening && status != null && range > 0 && status.distanceToPlayer < range && status.unitNoseCos < NoseOnCos)
            {
                OfferThreat(status.distanceToPlayer, range, stealth);
            }
        }
        AddGroundUnits(centre, listening, stealth);
        AddMissiles(centre, rwr, playerType);
        var sounds = HudSortie.CockpitSounds(flightEngine);
        if (rwr >= 2 && sounds != null)
        {
            if (MissionSession.paused)
            {
                sounds.SetRadarWarningTone(0f, false);
            }
            else
            {
                sounds.SetRadarWarningTone(warningLevel, missileWarning);
            }
        }
    }

    /// <summary>
    /// A radar that sees the player raises the warning level: the farther within its range, the higher (0.25 at
    /// point-blank, almost 1 at the edge). Any such threat lights "ECM:ON" unless the player's aircraft is stealthy.
    /// </summary>
    private void OfferThreat(double distance, double range, bool stealth)
    {
        float candidate = (float)(distance / range) * 0.75f + 0.25f;
        if (candidate > warningLevel)
        {
            warningLevel = candidate;
            if (!stealth)
            {
                ecmDisplay = true;
            }
        }
    }

    /// <summary>Ground units: their blips, and the warning of those whose threat range reaches the player.</summary>
    private void AddGroundUnits(in Centre? centre, bool listening, bool stealth)
    {
        foreach (var g in flightEngine?.groundObjectList ?? [])
        {
            if (g.IsDestroyed() || g.body == null)
            {
                continue;
            }

            blipListAircraft!.Add(BlipPos(centre, g.body));
            var status = g.unit?.status;
            double range = g.type?.threatRange ?? 0;
            if (listening && status != null && range > 0 && status.lineOfSight && status.distanceToPlayer < range)
            {
                OfferThreat(status.distanceToPlayer, range, stealth);
            }
        }
    }

    /// <summary>
    /// Guided missiles in flight: the player's in yellow; the enemy's in red with a warning receiver, and one
    /// homing on the player sets the full warning (a radar-guided one also lights "ECM:ON" when the player jams).
    /// </summary>
    private void AddMissiles(in Centre? centre, int rwr, AircraftType? playerType)
    {
        var player = flightEngine?.playerAircraft;
        foreach (var m in flightEngine?.missileList ?? [])
        {
            if (!m.isGuided || m.body == null)
            {
                continue;
            }

            if (m.launchedByPlayer)
            {
                blipListMissilePlayer!.Add(BlipPos(centre, m.body));
                continue;
            }
            if (rwr < 2)
            {
                continue;
            }

            blipListMissileEnemy!.Add(BlipPos(centre, m.body));
            if (player == null || !ReferenceEquals(m.targetAircraft, player))
            {
                continue;
            }

            warningLevel = 1;
            missileWarning = true;
            if (playerType is { ecmStrength: > 0 } && m.record != null && !MissileGuidance.IsInfrared(m.record))
            {
                ecmDisplay = true;
            }
        }
    }

    public void Draw()
    {
        var style = GameHUD.HUDStyle;
        var player = flightEngine?.playerAircraft;
        if (radarDisplay == null || player == null || style == null)
        {
            return;
        }

        AircraftType? playerType = flightEngine!.playerAircraftType;
        style.ImagePosition = ImagePosition.ImageOnly;
        radarDisplay.Draw(style, false, false);
        var r = radarDisplay.GetRect();
        pivot = new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2);
        Gui.Color = Color.White;
        Gui.DrawTexture(r, flightEngine.HUD_RadarTex, ScaleMode.ScaleToFit);
        if (playerType is { ecmStrength: > 0 })
        {
            style.ImagePosition = ImagePosition.TextOnly;
            ecmTextPos = ecmTextPos with { X = r.X + ecmPosOffset.X, Y = r.Y + ecmPosOffset.Y };
            style.Alignment = TextAnchor.MiddleCenter;
            Gui.Color = new Color(0.3f, 0.3f, 0.3f, 0.6f);
            Gui.DrawTexture(ecmTextPos, flightEngine.HUD_WhiteTexture);
            string text;
            if (ecmDisplay)
            {
                Gui.Color = GameHUD.hudColor.WithAlpha(0.8f);
                text = EcmOnText;
            }
            else
            {
                Gui.Color = GameHUD.hudColor.WithAlpha(0.25f);
                text = RadarDetection.IsStealth(playerType) ? StealthText : EcmOffText;
            }
            Gui.Label(ecmTextPos, text, style);
            style.ImagePosition = ImagePosition.ImageOnly;
        }
        Gui.Color = Color.White;
        if (texRadarSweep != null)
        {
            var saved = Gui.Matrix;
            Gui.RotateAroundPivot((float)sweepAngle, pivot);
            Gui.DrawTexture(r, texRadarSweep, ScaleMode.ScaleToFit);
            Gui.Matrix = saved;
        }
        DrawBlips(blipListAircraft, texRadarBlip);
        Gui.Color = playerMissileColor;
        DrawBlips(blipListMissilePlayer, texRadarMissileBlip);
        if ((playerType?.rwrLevel ?? 0) >= 2)
        {
            Gui.Color = enemyMissileColor;
            DrawBlips(blipListMissileEnemy, texRadarMissileBlip);
        }
    }

    private void DrawBlips(List<Vector2>? blips, Texture2D? texture)
    {
        if (blips == null)
        {
            return;
        }

        foreach (var b in blips)
        {
            _SetBlipRect(b);
            Gui.DrawTexture(rectBlip, texture, ScaleMode.ScaleToFit);
        }
    }
}
