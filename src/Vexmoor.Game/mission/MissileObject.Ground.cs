using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Mission;

/// <summary>What a missile does with ground units: launchers, guiding units and targets on the ground.</summary>
public sealed partial class MissileObject
{
    public GroundObject? launcherGroundObject;

    /// <summary>A separate guiding ground unit; nothing sets it, so the launching unit guides its own missiles.</summary>
    public GroundObject? guidingGroundObject;
    public GroundObject? targetGroundObject;

    /// <summary>Puts the missile on a ground launcher's rail, then sets it up.</summary>
    public void AttachToGroundObject(MissileRecord? weapon, GroundObject? launcher, int rail)
    {
        record = weapon;
        launcherGroundObject = launcher;
        stationIndex = rail;
        launcherUnit = launcher?.unit;
        railLaunch = true;
        Setup();
    }

    /// <summary>Fires at a ground unit (or at nothing); only while attached.</summary>
    public void LaunchAtGroundObject(GroundObject? target, MissileLaunchOutcome outcome)
    {
        if (!IsAttached() || flightModel == null)
        {
            return;
        }
        Fire(outcome);
        targetGroundObject = target;
        if (target != null)
        {
            flightModel.SetTarget(target.body, target.unit);
        }
    }

    /// <summary>
    /// A ground unit left the scene: a separate guiding unit stops guiding; the launching unit no longer
    /// carries the missile. The target reference is left alone.
    /// </summary>
    public void OnGroundObjectRemoved(GroundObject? unit)
    {
        if (unit == null)
        {
            return;
        }
        if (guidingGroundObject != null && ReferenceEquals(unit, guidingGroundObject)
            && !ReferenceEquals(unit, launcherGroundObject))
        {
            flightModel?.ClearGuidingBody();
        }
        if (ReferenceEquals(unit, launcherGroundObject))
        {
            launcherGroundObject = null;
            flightModel?.OnLauncherRemoved();
        }
    }

    private bool HasGroundLauncher() => launcherGroundObject != null;

    private void SetGroundGuidingBody()
    {
        GroundObject? guide = guidingGroundObject ?? launcherGroundObject;
        if (guide?.body != null)
        {
            flightModel?.SetGuidingBody(guide.body);
        }
    }

    private void PlaceOnGroundLauncher()
    {
        if (launcherGroundObject != null && body != null)
        {
            launcherGroundObject.PlaceOnLauncherRail(body, stationIndex);
        }
    }

    private void BlastGroundOnImpact()
    {
        if (!launchedByPlayer || record == null || body == null || flightEngine == null
            || record.guidanceKind != MissileGuidanceKind.UnguidedRocket)
        {
            return;
        }
        List<GroundObject>? inBlast = flightEngine.FindGroundObjectsInRadius(body.position, record.blastRadius);
        if (inBlast == null)
        {
            return;
        }
        foreach (GroundObject g in inBlast)
        {
            flightEngine.GroundObjectHitByMissile(g, record, launcherUnit);
        }
    }

    private void HitGroundTarget()
    {
        if (targetGroundObject != null)
        {
            flightEngine?.GroundObjectHitByMissile(targetGroundObject, record, launcherUnit);
        }
    }

    private void ReleaseGroundLauncher() => (guidingGroundObject ?? launcherGroundObject)?.ReleaseMissileInFlight();

    private void ReleaseGroundReferences()
    {
        launcherGroundObject = null;
        guidingGroundObject = null;
        targetGroundObject = null;
    }
}
