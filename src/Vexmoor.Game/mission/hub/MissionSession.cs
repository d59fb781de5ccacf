using Vexmoor.Engine;

namespace Vexmoor.Mission;

/// <summary>
/// Carries a sortie across scene loads and tells every part of the game whether a mission is
/// running and whether it is paused. Lives for the whole run; <see cref="Reset"/> returns it to
/// its start-up state for tests.
/// </summary>
public static partial class MissionSession
{
    /// <summary>The running sortie hub.</summary>
    public static FlightEngine? currentFlightEngine;

    /// <summary>The current mission; never replaced while it is held.</summary>
    public static Mission? currentMission;

    /// <summary>A sortie is running in the mission scene.</summary>
    public static bool inMission;

    private static bool pausedNow;

    /// <summary>Stops every model, weapon, clock and effect of the sortie while set.</summary>
    public static bool paused
    {
        get => pausedNow;
        set
        {
            if (pausedNow == value)
            {
                return;
            }
            pausedNow = value;
            Vexmoor.Cockpit.EffectPauseGuard.PauseChanged();
        }
    }

    /// <summary>Read by the start-up screen; nothing sets it.</summary>
    public static bool restarting;

    /// <summary>The next main-screen start is the first after start-up.</summary>
    public static bool firstMainScreenEntry;

    /// <summary>The main screen is entered from the debriefing.</summary>
    public static bool backFromDebrief;

    /// <summary>The network was reachable at start-up and has not been lost since.</summary>
    public static bool online;

    /// <summary>Loading picture of the aircraft about to fly, kept for the closing slide.</summary>
    public static Texture2D? loadingPicture;

    /// <summary>The debriefing's success or failure background, handed to the main screen's opening slide.</summary>
    public static Texture2D? debriefPicture;

    /// <summary>While <see cref="online"/> holds, follows the network; once off it stays off.</summary>
    public static void UpdateOnlineFlag()
    {
        if (online)
        {
            online = Application.InternetReachability != NetworkReachability.NotReachable;
        }
    }

    /// <summary>Counts the mission clock down when a mission is held and the sortie is not paused.</summary>
    public static void TickMissionTimer(double dt)
    {
        if (currentMission is null || paused)
        {
            return;
        }

        currentMission.clock?.Tick(dt);
    }

    /// <summary>Drops the mission and the sortie hub.</summary>
    public static void ExitMission()
    {
        currentMission = null;
        currentFlightEngine = null;
    }

    /// <summary>Start-up state: everything null or false, and the director's run-wide memory cleared.</summary>
    public static void Reset()
    {
        currentFlightEngine = null;
        currentMission = null;
        inMission = false;
        paused = false;
        // guards of a scene dropped without being destroyed are let go
        Vexmoor.Cockpit.EffectPauseGuard.PauseChanged();
        restarting = false;
        firstMainScreenEntry = false;
        backFromDebrief = false;
        online = false;
        loadingPicture = null;
        debriefPicture = null;
        Mission.ResetStatics();
        GroundUnitCatalog.Reset();
    }
}
