/*
 * Builds the sortie in OnStart, then waits for the player's aircraft to be ready before the flight
 * begins. OnStart prepares the mission, terrain probe, lists and input, and passes the player's
 * unit to CreateAircraft, which OnUpdate also calls for aircraft the mission asks for later. If
 * either the unit or its aircraft is missing, startFailed diverts OnUpdate to the failure message.
 * Otherwise OnUpdate calls TryStartFlight each frame until it sets flight_started, which opens the
 * mission clock, mission logic and HUD drawing.
 */
using System.Numerics;
using Vexmoor.Career;
using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Math;
using Vexmoor.Physics;
using Vexmoor.Vehicles;

namespace Vexmoor.Mission;

public sealed partial class FlightEngine
{
    /// <summary>Builds the sortie: busy indicator, fader, terrain probe, mission, input and the player's aircraft.</summary>
    protected override void OnStart()
    {
        ActivityIndicatorManager.Show();
        Screen.SleepTimeout = Screen.NeverSleep;
        ScreenLayout.Init(true);
        if (PreferenceStore.musicVolume > 0f)
        {
            MusicPlayer.PlayTrack(FlightMusic);
            // The music starts silent because the start fader raises it as the cover clears:
            // halfway through the fade, alpha 0.5 gives a music fade of 0.5.
            MusicPlayer.SetFade(0f);
        }
        AudioListener.Volume = 1f;

        fadeIn = true;
        // The cover starts fully black and is only advanced once flight_started is set, so it
        // hides the scene for as long as set-up takes.
        missionStartFader = new MissionStartFader(HUD_WhiteTexture);

        MissionSession.loadingPicture = null;
        terrainProbe = new TerrainProbe();
        bgRect = new Rect(0, 0, ScreenLayout.screenWidth, ScreenLayout.screenHeight);

        MissionSession.currentFlightEngine = this;
        MissionSession.inMission = true;
        flight_started = false;

        mission = MissionSession.PrepareMission();

        // The lists are assigned before CreateAircraft runs; a fresh list assigned afterwards
        // would drop the player's aircraft just added.
        aircraftList = [];
        groundObjectList = [];
        missileList = [];
        effectLibrary = new EffectLibrary();
        soundBank = new SoundBank();

        controlInput = DeviceServices.CreateTiltInput();
        controlInput.Begin();
        controlInput.SetSensitivity(PreferenceStore.rollSensitivity, PreferenceStore.pitchSensitivity);
        touchStick = new TouchStick(controlInput);
        keyStick = new KeyStick(controlInput);
        gameHUD = new GameHUD();

        Unit? player = mission?.playerUnit;
        if (player == null)
        {
            startFailed = true;
            return;
        }
        playerAircraft = CreateAircraft(player);
        if (playerAircraft == null)
        {
            startFailed = true;
            return;
        }
        playerObject = playerAircraft.SceneObject;
        playerAircraftType = player.aircraftType;
        playerObject.Tag = PlayerTag;
        playerDamageCapacity = playerAircraftType?.hitPoints ?? playerDamageCapacity;
    }

    /// <summary>
    /// Places the model of the unit's aircraft type at the unit's start, at least the mission's minimum height above
    /// the terrain, and sets its aircraft object up. None without a unit, a model or an aircraft component.
    /// </summary>
    public AircraftObject? CreateAircraft(Unit? u)
    {
        AircraftType? type = u?.aircraftType;
        if (u == null || type == null)
        {
            return null;
        }
        Vector3 position = Coordinates.VexmoorEngine.toEngine(u.initialBody.position);
        Quaternion rotation = Coordinates.VexmoorEngine.toEngine(u.initialBody.orientation);
        if (terrainProbe != null)
        {
            float ground = terrainProbe.GetHeightAt(position.X, position.Y, position.Z);
            float least = (float)((mission?.minimumHeight ?? 0.0) * Coordinates.Vexmoor2Engine);
            // Both heights are in engine units. With ground at 120, a least clearance of 50 and a
            // start at 140, the clearance is only 20, so the aircraft is raised to 170.
            if (position.Y - ground < least)
            {
                position.Y = ground + least;
            }
        }

        SceneObject? model = SceneObjectUtil.LoadAndInstantiate(type.id, type.modelName, position, rotation);
        if (model == null)
        {
            return null;
        }
        u.MarkSpawned();
        AircraftObject? aircraft = model.GetComponent<AircraftObject>();
        if (aircraft == null)
        {
            return null;
        }
        aircraftList ??= [];
        aircraftList.Add(aircraft);
        aircraft.Init(type, u);
        return aircraft;
    }

    /// <summary>The first frame with a ready player aircraft: the mission begins and the controls are handed over.</summary>
    private void TryStartFlight()
    {
        if (playerObject == null || playerAircraft == null || !playerAircraft.isSetUp)
        {
            return;
        }
        mission?.BeginFlight();
        if (playerAircraft.gunStations is { Length: > 0 } guns)
        {
            // Stays null when the first station's weapon is not a GunRecord.
            playerGun = guns[0].weapon as GunRecord;
        }
        playerFrame = playerAircraft.body;
        StartSensorPicture();
        BindCockpit();
        BindHud();
        // Set after the sensors, cockpit and HUD are bound, because the per-frame steps take it as
        // the sign that the flight is running.
        flight_started = true;
        MissionSession.paused = false;
        Vexmoor.UI.AppShell.UnlockMenuInput();
        ActivityIndicatorManager.Hide();
    }

    /// <summary>True when the player cannot fire again: no guns (which never run dry) and no missile left.</summary>
    public bool IsPlayerOutOfWeapons()
    {
        AircraftObject? player = playerAircraft;
        // Only the presence of the station array counts, not its length or remaining rounds.
        if (player?.gunStations != null)
        {
            return false;
        }
        if (player?.storeStations == null)
        {
            return true;
        }
        foreach (WeaponStation? s in player.storeStations)
        {
            // Empty slots and non-missile stores are passed over, so rockets alone still count as
            // out of weapons.
            if (s != null && s.IsMissileStation() && s.count > 0)
            {
                return false;
            }
        }
        return true;
    }
}
