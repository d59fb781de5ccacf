using Vexmoor.Mission;

namespace Vexmoor.Trials;

/// <summary>Whom a trial's autopiloted player jet fights: the nearest live enemy aircraft.</summary>
public static class NearestEnemy
{
    /// <summary>
    /// The live, active hostile aircraft nearest to the player's jet (the first in the list at equal distance);
    /// null without a player body or without such an enemy.
    /// </summary>
    public static AircraftObject? Of(FlightEngine hub)
    {
        AircraftObject? player = hub.playerAircraft;
        if (player?.body == null)
        {
            return null;
        }
        AircraftObject? nearest = null;
        double best = double.MaxValue;
        foreach (AircraftObject a in hub.aircraftList ?? [])
        {
            if (a == player || a.IsDestroyed() || a.body == null || a.flightModel == null || a.unit == null || !a.unit.IsActiveHostile())
            {
                continue;
            }
            double d = (a.body.position - player.body.position).GetSquare();
            if (d < best)
            {
                best = d;
                nearest = a;
            }
        }
        return nearest;
    }
}
