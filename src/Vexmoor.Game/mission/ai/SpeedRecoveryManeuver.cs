namespace Vexmoor.Mission;

/// <summary>Wings level, nose 10° down, toward full speed; ends once the speed has recovered.</summary>
public sealed class SpeedRecoveryManeuver : AIManeuver
{
    /// <summary>Pitch flown while recovering, rad.</summary>
    public double targetPitch;

    protected override bool Start()
    {
        CruiseSetup();
        targetPitch = -10.0 * Deg;
        speedCmd = Type.maxSpeedSeaLevel;
        return true;
    }

    public override bool Update()
    {
        double theta = Pitch;
        SetRoll(-Roll);
        SetPitchRate((targetPitch - theta) * (theta > targetPitch ? 10.0 : 1.0));
        HoldSpeed(speedCmd - V, false);
        pull = 0.0;
        return !pilot.HasRecoveredSpeed();
    }
}
