using System.Collections;
using Vexmoor.Cockpit;
using Vexmoor.Engine;

namespace Vexmoor.Mission;

public sealed partial class FlightEngine
{
    /// <summary>The end fader is done: the sortie's objects are released and the debriefing loads.</summary>
    public void EndMission()
    {
        if (loading)
        {
            return;
        }
        convoyLeader = null;
        MissionSession.currentFlightEngine = null;
        MissionSession.inMission = false;

        terrainProbe?.Release();
        terrainProbe = null;
        touchStick = null;
        keyStick = null;
        controlInput = null;
        gameHUD = null;
        aircraftList = null;
        groundObjectList = null;
        missileList = null;
        effectLibrary = null;

        _UnloadAudio();
        MusicPlayer.Stop();
        ReturnToMainScreen();
    }

    /// <summary>Releases the sortie's sound objects.</summary>
    public void _UnloadAudio()
    {
        radioVoice?.Unload();
        radioVoice = null;
        soundBank?.Clear();
        soundBank = null;
        _UnloadCockpitSounds();
    }

    /// <summary>Pauses, finishes the mission and starts loading the debriefing.</summary>
    public void ReturnToMainScreen()
    {
        if (loading)
        {
            return;
        }
        loading = true;
        MissionSession.paused = true;
        mission?.Finish();
        ActivityIndicatorManager.Show();
        StartRoutine(LoadLevel());
    }

    /// <summary>Loads the debriefing in the background and waits for it.</summary>
    public IEnumerator LoadLevel()
    {
        SceneLoad? load = SceneManager.LoadInBackground(DebriefScene);
        if (load != null)
        {
            yield return load;
        }
    }
}
