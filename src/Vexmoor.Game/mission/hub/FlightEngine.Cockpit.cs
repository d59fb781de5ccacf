using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Math;

namespace Vexmoor.Mission;

public sealed partial class FlightEngine : ICameraHub
{
    /// <summary>Music of the flight, started silent and raised by the start fade.</summary>
    public const string FlightMusic = "InFlightMusic";

    public SoundBank? soundBank { get; set; }

    /// <summary>None while sound is off.</summary>
    public CockpitSounds? cockpitSounds { get; set; }

    public AircraftCamera? aircraftCamera { get; set; }

    public RadioVoice? radioVoice;

    ICameraSubject? ICameraHub.PlayerAircraft => playerAircraft;

    ControlInput? ICameraHub.ControlInput => controlInput;

    /// <summary>The world point the player's rounds pass 1000 m out; along the nose until a prediction refines it.</summary>
    public Vector3D UpdateGunBallistics()
    {
        Vexmoor.Physics.RigidBody? body = playerAircraft?.body;
        if (body == null)
        {
            return default;
        }
        roundDirection = body.GetOrientationVectorJ();
        roundAimPoint = body.position + AimPointDistance * roundDirection;
        PredictGunAimPoint();
        return roundAimPoint;
    }

    /// <summary>At flight start: the camera follows the player; with sound on, the cockpit sounds and the radio voice.</summary>
    private void BindCockpit()
    {
        aircraftCamera = Camera.Main?.GetComponent<AircraftCamera>();
        aircraftCamera?.SetTarget(playerAircraft);
        if (Vexmoor.Career.PreferenceStore.soundVolume > 0f)
        {
            cockpitSounds ??= new CockpitSounds();
            cockpitSounds.SetAircraft(playerAircraft?.flightState, playerAircraft?.aircraftType);
            radioVoice ??= new RadioVoice(mission?.radioQueue);
        }
    }

    /// <summary>Releases the cockpit sounds.</summary>
    public void _UnloadCockpitSounds()
    {
        cockpitSounds?.Unload();
        cockpitSounds = null;
    }
}
