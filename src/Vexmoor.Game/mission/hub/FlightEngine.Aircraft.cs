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

    /// <summary>The munitions forget the aircraft as launcher or target.</summary>
    partial void OnAircraftRemoved(AircraftObject aircraft);

    /// <summary>A gun station of the aircraft fires one round.</summary>
    internal void NotifyGunFired(AircraftObject shooter, WeaponStation station) => FireAircraftGun(shooter, station);

    /// <summary>Creates the round of one gun shot (the munitions' part).</summary>
    partial void FireAircraftGun(AircraftObject shooter, WeaponStation station);

    /// <summary>The aircraft released a decoy; with notice the missiles aimed at it are told.</summary>
    internal void NotifyDecoyReleased(AircraftObject releaser, bool notifyMissiles) => DecoyReleased(releaser, notifyMissiles);

    /// <summary>What a decoy release does to the missiles in flight (the munitions' part).</summary>
    partial void DecoyReleased(AircraftObject releaser, bool notifyMissiles);
}
