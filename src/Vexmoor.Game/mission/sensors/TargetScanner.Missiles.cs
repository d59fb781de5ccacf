namespace Vexmoor.Mission;

public sealed partial class TargetScanner
{
    /// <summary>Raises the warnings of the missiles in flight at the player that someone else launched.</summary>
    private void ScanMissileWarnings()
    {
        if (flightEngine?.missileList is not { } missiles)
        {
            return;
        }
        foreach (MissileObject m in missiles)
        {
            if (!m.launchedByPlayer && m.record != null && m.targetAircraft != null && m.targetAircraft == player)
            {
                WarnOfMissile(m.record);
            }
        }
    }

    /// <summary>Whether a missile in flight has the ground unit as its target.</summary>
    private bool IsAimedAtByMissile(GroundObject g)
    {
        if (flightEngine?.missileList is not { } missiles)
        {
            return false;
        }
        foreach (MissileObject m in missiles)
        {
            if (m.targetGroundObject == g)
            {
                return true;
            }
        }
        return false;
    }
}
