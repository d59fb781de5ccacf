namespace Vexmoor.Mission;

/// <summary>
/// The AI's choice of target: an enemy aircraft that has joined the sortie fights the player's jet from the
/// moment it is set up, and keeps a target it was already given.
/// </summary>
public static class AITargetChoice
{
    /// <summary>
    /// Gives a hostile AI-flown <paramref name="aircraft"/> without an air target the
    /// <paramref name="player"/>'s jet, as its air target and as its pilot's target.
    /// </summary>
    public static void AtSetup(AircraftObject aircraft, AircraftObject? player)
    {
        if (aircraft.airTarget == null && aircraft.unit!.IsActiveHostile() && aircraft.flightModel?.aiPilot is { } pilot
            && player != null)
        {
            aircraft.airTarget = player;
            if (player.flightModel != null)
            {
                pilot.SetTarget(player.flightModel);
            }
        }
    }
}
