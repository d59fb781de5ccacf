namespace Vexmoor.Mission;

/// <summary>A 45° banked turn at corner speed that never climbs above where it started; never ends.</summary>
public sealed class LevelTurnManeuver : AIManeuver
{
    protected override bool Start()
    {
        CruiseSetup();
        speedCmd = pilot.cornerSpeed;
        turnBank = 45.0 * Deg;
        if (TurnsLeft(() => pilot.random.GetRandom(100) < 50))
        {
            turnBank = -turnBank;
        }

        return true;
    }

    public override bool Update()
    {
        altitudeCmd = System.Math.Min(altitudeCmd, Altitude);
        double ev = speedCmd - V;
        HoldSpeed(ev, false);
        SetRoll(turnBank - Roll);
        HoldAltitude((ev > 0.0 ? -5.0 * ev : 0.0) + altitudeCmd - Altitude, 0.0);
        LimitPullAtLowSpeed();
        return true;
    }
}
