using Vexmoor.Vehicles;

namespace Vexmoor.Mission;

public sealed partial class FlightEngine
{
    /// <summary>Terrain contact: the player is lost (and the crash logged); any aircraft is removed and explodes.</summary>
    public void AircraftCrashed(AircraftObject? aircraft)
    {
        if (aircraft == null || aircraft.IsDestroyed() || (aircraft.flightState?.destroyed ?? false))
        {
            return;
        }
        if (aircraft.IsPlayer())
        {
            PlayerLost();
            mission?.RecordCrash();
        }
        RemoveAircraft(aircraft);
        aircraft.Explode();
    }

    /// <summary>Takes the aircraft out of the sortie's list and out of every missile's reach.</summary>
    public void RemoveAircraft(AircraftObject? aircraft)
    {
        if (aircraft == null)
        {
            return;
        }
        gameHUD?.AircraftRemoved(aircraft);
        aircraftList?.Remove(aircraft);
        OnAircraftRemoved(aircraft);
    }
}
