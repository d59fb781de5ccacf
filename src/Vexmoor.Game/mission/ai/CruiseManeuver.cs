namespace Vexmoor.Mission;

/// <summary>Wings level at cruise speed, holding the highest altitude reached; never ends.</summary>
public sealed class CruiseManeuver : AIManeuver
{
    /// <summary>Least height the player's aircraft climbs to under the autopilot, m.</summary>
    public const double AutopilotHeight = 3000.0;

    protected override bool Start()
    {
        CruiseSetup();
        if (Channels.playerControlled)
        {
            altitudeCmd = System.Math.Max(altitudeCmd, Terrain + AutopilotHeight);
        }

        return true;
    }

    public override bool Update()
    {
        altitudeCmd = System.Math.Max(altitudeCmd, Altitude);
        HoldSpeed(speedCmd - V, false);
        SetRoll(-Roll);
        HoldAltitude(altitudeCmd - Altitude, 0.0);
        return true;
    }
}
