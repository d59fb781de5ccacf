namespace Vexmoor.Mission;

public sealed partial class TargetScanner
{
    partial void ScanMissileWarnings()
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

    partial void CheckMissilesAimedAt(GroundObject g, ref bool attacked)
    {
        if (flightEngine?.missileList is not { } missiles)
        {
            return;
        }
        foreach (MissileObject m in missiles)
        {
            if (m.targetGroundObject == g)
            {
                attacked = true;
                return;
            }
        }
    }
}
