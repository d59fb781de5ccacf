using System.Numerics;
using Vexmoor.Engine;
using Vexmoor.Mission;
using Vexmoor.Vehicles;

namespace Vexmoor.Cockpit;

/// <summary>
/// The air-to-surface missile panel: the seeker works on a ground unit, preferring armed ones, never one that a
/// missile of the player's already homes on, and shows the target's name under the box once it sits on it. The
/// panel keeps no count of its own: it empties with its station.
/// </summary>
public sealed class GameHUD_GroundMissileControl : GameHUD_SeekerControl
{
    public GroundObject? target;
    public Vector2 nameOffset;

    public GameHUD_GroundMissileControl(WeaponStation? station, Rect buttonPosition, Texture2D? iconTex, Texture2D? iconTexHi)
        : base(station, buttonPosition, iconTex, iconTexHi)
    {
        if (missile == null)
        {
            return;
        }

        if (MissileGuidance.IsAntiRadiation(missile))
        {
            seekerTexture = flightEngine?.HUD_TargetAntiRadarSeekerTex;
        }
        else if (MissileGuidance.IsHomingAirToSurface(missile))
        {
            seekerTexture = flightEngine?.HUD_TargetEOSeekerTex;
            seekerSize = h * 0.5f / 1.5f;
        }
        else
        {
            seekerTexture = flightEngine?.HUD_TargetMRMSeekerTex;
        }
        PlaceSeekerRect();
        nameOffset = new Vector2(0, 0.8f * seekerSize);
    }

    protected override bool HasTarget => target != null;

    protected override Vector3? TargetScenePosition() => target?.Transform.Position;

    protected override int CountLeft() => station?.count ?? 0;

    public override GroundObject? GetCurrentGroundTarget() => target;

    public override void GroundObjectRemoved(GroundObject? removedGroundObject)
    {
        if (removedGroundObject != null && ReferenceEquals(removedGroundObject, target))
        {
            target = null;
            @lock = 0;
        }
    }

    public override bool isSeekerMissile() => missile != null && MissileGuidance.IsInfrared(missile);

    public override float GetSeekerVolume() => SeekerVolume();

    /// <summary>
    /// The target's quality, dropping a target that has none or that a missile of the player's already homes on;
    /// then, unless the box sits on an armed target, the best ground unit, taken when there is no target or it is armed.
    /// </summary>
    public override void UpdateLate()
    {
        if (MissionSession.paused)
        {
            return;
        }

        lockRate = 0;
        if (station == null || missile == null)
        {
            return;
        }

        var scanner = flightEngine?.targetScanner;
        if (target != null)
        {
            if (scanner != null && scanner.IsNotAlreadyAttacked(target))
            {
                lockRate = (float)scanner.GetGroundLockQuality(missile, target);
                if (lockRate <= 0)
                {
                    target = null;
                    @lock = 0;
                }
            }
            else
            {
                lockRate = 0;
                target = null;
                @lock = 0;
            }
        }
        if (target != null && onTarget && TargetScanner.IsArmedGroundObject(target))
        {
            return;
        }

        var (best, quality) = scanner?.FindBestGroundTarget(missile) ?? (null, 0.0);
        if (target == null || TargetScanner.IsArmedGroundObject(best))
        {
            target = best;
            lockRate = (float)quality;
            @lock = 0;
        }
    }

    public override void GotoNextTarget()
    {
        var (next, quality) = flightEngine?.targetScanner?.FindBestGroundTargetExcept(missile, target) ?? (null, 0.0);
        target = next;
        lockRate = (float)quality;
        @lock = 0;
    }

    protected override void DrawExtras()
    {
        if (offScreen || target?.type == null || !onTarget)
        {
            return;
        }

        var style = GameHUD.HUDStyle!;
        var saved = (style.ImagePosition, style.Alignment);
        style.ImagePosition = ImagePosition.TextOnly;
        style.Alignment = TextAnchor.MiddleCenter;
        Gui.Color = GameHUD.hudColor;
        var r = new Rect(seekerRect.X + nameOffset.X, seekerRect.Y + nameOffset.Y, seekerRect.Width, seekerRect.Height);
        Gui.Label(ScreenLayout.ScaleRect(r), target.type.displayName, style);
        (style.ImagePosition, style.Alignment) = saved;
    }
}
