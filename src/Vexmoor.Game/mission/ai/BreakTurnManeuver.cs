/*
 * Start fixes a signed bank and the speed command; Update then steers toward both on each step.
 * HoldAltitude comes before the additions to pull, and ApplyPull after them.
 */
namespace Vexmoor.Mission;

/// <summary>A hard 60° banked turn at corner speed, pulling harder the better the pilot; never ends.</summary>
public sealed class BreakTurnManeuver : AIManeuver
{
    protected override bool Start()
    {
        CombatSetup();
        speedCmd = pilot.cornerSpeed;
        turnBank = 60.0 * Deg;
        if (TurnsLeft(() => pilot.random.CheckChance(50.0)))
        {
            turnBank = -turnBank;
        }

        return true;
    }

    public override bool Update()
    {
        double p0 = Channels.pitch.target;
        double ev = speedCmd - V;
        HoldSpeed(ev, false);
        SetRoll(turnBank - Roll);
        if (ev > 0.0)
        {
            // Too slow, the turn gives up height for speed: 5 m/s short asks for 50 m lower.
            HoldAltitude(-10.0 * ev, -ev);
        }
        else
        {
            HoldAltitude(0.0, 0.0);
        }

        // Roll is in radians, so the cap is reached near 57°, just before the full 60° bank.
        double a = System.Math.Min(System.Math.Abs(Roll), 1.0);
        pull += 0.23 * a;
        double load = State.loadFactor;
        if (ev <= 0.0 && load < S + 1)
        {
            pull += a * (S + 1 - load) * 0.10000000149011612;
        }

        ApplyPull();
        if (p0 > 0.0)
        {
            Channels.pitch.target -= p0;
        }

        return true;
    }
}
