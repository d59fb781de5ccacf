using Vexmoor.Vehicles;

namespace Vexmoor.Mission;

/// <summary>What a missile does with ground units: launchers, guiding units and targets on the ground.</summary>
public sealed partial class MissileObject
{
    /// <summary>The launching ground unit; none for an aircraft's missile.</summary>
    public GroundObject? launcherGroundObject;

    /// <summary>A separate guiding ground unit; nothing sets it, so it stays none.</summary>
    public GroundObject? guidingGroundObject;

    /// <summary>The ground unit the missile is fired at.</summary>
    public GroundObject? targetGroundObject;

    /// <summary>Puts the missile on rail i of a ground launcher, then sets it up.</summary>
    public void AttachToGroundObject(MissileRecord? weapon, GroundObject? ground, int rail)
    {
        record = weapon;
        launcherGroundObject = ground;
        launcherUnit = ground?.unit;
        stationIndex = rail;
        railLaunch = true;
        Setup();
    }

    /// <summary>Fires at a ground unit (or at nothing) with the chosen outcome; only while attached.</summary>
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
    /// A ground unit left the sortie: a guiding unit other than the launcher stops guiding; the launcher is
    /// forgotten. The target ground unit stays as it is.
    /// </summary>
    public void OnGroundObjectRemoved(GroundObject? ground)
    {
        if (ground == null)
        {
            return;
        }
        if (guidingGroundObject != null && ReferenceEquals(ground, guidingGroundObject) && !ReferenceEquals(ground, launcherGroundObject))
        {
            flightModel?.ClearGuidingBody();
        }
        if (ReferenceEquals(ground, launcherGroundObject))
        {
            launcherGroundObject = null;
            flightModel?.OnLauncherRemoved();
        }
    }

    /// <summary>Whether the missile was attached to a ground launcher.</summary>
    private bool HasGroundLauncher() => launcherGroundObject != null;

    /// <summary>At launch the guiding body becomes the guiding ground unit's, else the launching ground unit's.</summary>
    private void SetGroundGuidingBody()
    {
        GroundObject? guide = guidingGroundObject ?? launcherGroundObject;
        if (guide?.body != null)
        {
            flightModel?.SetGuidingBody(guide.body);
        }
    }

    /// <summary>While attached to a ground launcher, its rail places the body.</summary>
    private void PlaceOnGroundLauncher()
    {
        if (launcherGroundObject != null && body != null)
        {
            launcherGroundObject.PlaceOnLauncherRail(body, stationIndex);
        }
    }

    /// <summary>The player's unguided rocket blasts every ground unit within its blast radius where it strikes.</summary>
    private void BlastGroundOnImpact()
    {
        if (!launchedByPlayer || record == null || body == null || record.guidanceKind != MissileGuidanceKind.UnguidedRocket)
        {
            return;
        }
        List<GroundObject>? hit = flightEngine?.FindGroundObjectsInRadius(body.position, record.blastRadius);
        if (hit == null)
        {
            return;
        }
        foreach (GroundObject g in hit)
        {
            flightEngine!.GroundObjectHitByMissile(g, record, launcherUnit);
        }
    }

    /// <summary>A detonation without a target aircraft hits the target ground unit.</summary>
    private void HitGroundTarget()
    {
        if (targetGroundObject != null)
        {
            flightEngine?.GroundObjectHitByMissile(targetGroundObject, record, launcherUnit);
        }
    }

    /// <summary>The guiding, else the launching, ground unit has one fewer missile in flight.</summary>
    private void ReleaseGroundLauncher() => (guidingGroundObject ?? launcherGroundObject)?.ReleaseMissileInFlight();

    /// <summary>Lets go of the ground launcher, guiding unit and target.</summary>
    private void ReleaseGroundReferences()
    {
        launcherGroundObject = null;
        guidingGroundObject = null;
        targetGroundObject = null;
    }
}
