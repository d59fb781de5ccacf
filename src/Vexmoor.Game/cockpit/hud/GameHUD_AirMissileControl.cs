using System.Numerics;
using Vexmoor.Engine;
using Vexmoor.Mission;
using Vexmoor.Physics;
using Vexmoor.Vehicles;

namespace Vexmoor.Cockpit;

/// <summary>
/// The air-to-air missile panel: the seeker works on an aircraft; an infrared seeker switches to a better target
/// at any time, a radar seeker keeps its target until the quality falls to 0, and a target's jammer weakens a
/// radar lock ("Jammed!"). Each accepted press counts one launch off the panel's own count at once.
/// </summary>
public sealed partial class GameHUD_AirMissileControl : GameHUD_SeekerControl
{
    public const string JammedText = "Jammed!";

    public AircraftObject? target;
    public bool jammed;
    public Rect jammedRect;
    public Vector2 jammedOffset;
    public bool isInfrared;
    public int launchesLeft;

    public GameHUD_AirMissileControl(WeaponStation? station, Rect buttonPosition, Texture2D? iconTex, Texture2D? iconTexHi)
        : base(station, buttonPosition, iconTex, iconTexHi)
    {
        if (missile == null)
        {
            return;
        }

        isInfrared = MissileGuidance.IsInfrared(missile);
        if (isInfrared)
        {
            seekerTexture = flightEngine?.HUD_TargetSRMSeekerTex;
            seekerSize = h * 0.5f / 1.5f;
        }
        else
        {
            seekerTexture = flightEngine?.HUD_TargetMRMSeekerTex;
        }
        PlaceSeekerRect();
        jammedOffset = new Vector2(0, ScreenLayout.ScaleY((h - TagHeight) * 0.5f));
        jammedRect = ScreenLayout.ScaleRect(new Rect(0, 0, h, TagHeight));
        launchesLeft = station!.count;
    }

    protected override bool HasTarget => target != null;

    protected override Vector3? TargetScenePosition() =>
        target?.body is { } b ? Coordinates.VexmoorEngine.toEngine(b.position) : null;

    protected override int CountLeft() => launchesLeft;

    protected override void OnPress() => launchesLeft--;

    public override AircraftObject? GetCurrentAirTarget() => target;

    public override void AircraftRemoved(AircraftObject? removedAircraft)
    {
        if (removedAircraft != null && ReferenceEquals(removedAircraft, target))
        {
            target = null;
            @lock = 0;
        }
    }

    /// <summary>
    /// The seeker's target and its quality: a radar seeker keeps its target while the quality stays above 0 (a
    /// jammer on it weakens the quality); an infrared seeker, or one without a target, takes the best target the
    /// picture offers, and a change of target starts the lock afresh.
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

        jammed = false;
        var scanner = flightEngine?.targetScanner;
        if (!isInfrared && target != null)
        {
            double q = scanner?.GetAirLockQuality(missile, target) ?? 0;
            if (q <= 0)
            {
                target = null;
                @lock = 0;
            }
            else
            {
                double e = target.aircraftType == null ? 1.0
                    : MissileGuidance.GetEcmFactor(missile, target.unit?.status.distanceToPlayer ?? 0, target.aircraftType);
                jammed = e < 1;
                lockRate = (float)(q * e);
            }
        }
        if (!isInfrared && target != null)
        {
            return;
        }

        var before = target;
        var (best, quality) = scanner?.FindBestAirTarget(missile, target) ?? (null, 0.0);
        target = best;
        lockRate = (float)quality;
        if (before != null && !ReferenceEquals(best, before))
        {
            @lock = 0;
        }
    }

    public override void GotoNextTarget()
    {
        var (next, quality) = flightEngine?.targetScanner?.FindBestAirTargetExcept(missile, target) ?? (null, 0.0);
        target = next;
        lockRate = (float)quality;
        @lock = 0;
    }

    public override bool isSeekerMissile() => isInfrared;

    public override float GetSeekerVolume() => isInfrared ? SeekerVolume() : 0f;

    protected override void DrawExtras()
    {
        if (!jammed || @lock >= 0.5f || !GameHUD.flashTimer.IsFlashing())
        {
            return;
        }

        var r = AtButton(jammedRect, jammedOffset);
        Gui.Color = textBackgroundColor;
        Gui.DrawTexture(r, WhiteTexture);
        var style = GameHUD.HUDStyle!;
        var saved = (style.ImagePosition, style.Alignment);
        style.ImagePosition = ImagePosition.TextOnly;
        style.Alignment = TextAnchor.MiddleCenter;
        Gui.Color = armingTextColor;
        Gui.Label(r, JammedText, style);
        (style.ImagePosition, style.Alignment) = saved;
    }
}
