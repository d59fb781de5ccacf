using System.Numerics;
using Vexmoor.Career;
using Vexmoor.Cockpit;
using Vexmoor.Content.Aircraft;
using Vexmoor.Content.Cockpit;
using Vexmoor.Content.Effects;
using Vexmoor.Content.Munitions;
using Vexmoor.Content.Sounds;
using Vexmoor.Content.Missions;
using Vexmoor.Engine;
using Vexmoor.Engine.Hosting;
using Vexmoor.Engine.Storage;
using Vexmoor.Mission;
using Vexmoor.Vehicles;
using MissionDirector = Vexmoor.Mission.Mission;

namespace Vexmoor.Tests.Mission;

/// <summary>
/// A mission scene under the headless host with the generated content, a fresh career and settings, and the flight
/// keys the test holds, frame by frame, at 60 frames a second (the gamepad's tilt stays level unless a test moves it).
/// </summary>
internal sealed class SortieRig : IDisposable
{
    public const string DebriefMarker = "DebriefMarker";

    public readonly HeadlessHost host;
    public readonly TiltEmulator tilt = new();

    public SortieRig(string scene = "Mission01", string aircraft = "F-100A", int seed = 7, float soundVolume = 1f, int campaignYear = 1956)
    {
        MissionFixture.Reset(seed, campaignYear);
        host = new HeadlessHost(960, 640) { MixAudio = false };
        PreferenceStore.Store = new InMemoryKeyValueStore();
        PreferenceStore.LoadSettings();
        PreferenceStore.soundVolume = soundVolume;
        PreferenceStore.selectedAircraftIndex = AircraftRegistry.IndexOf(aircraft);
        MissionSession.paused = true;
        EffectContent.Register();
        SoundContent.Register();
        AircraftTemplates.Register();
        RoundTemplate.Register();
        MissionScenes.Register();
        HudTextures.Register();
        SceneManager.Register(FlightEngine.DebriefScene, () => _ = new SceneObject(DebriefMarker));
        SceneManager.Register(FlightEngine.MainScene, () => _ = new SceneObject(FlightEngine.MainScene));
        Assert.True(host.LoadScene(scene));
    }

    public FlightEngine? Hub => SceneObject.FindComponent<FlightEngine>();

    public MissionDirector? Mission => MissionSession.currentMission;

    public string Scene => SceneManager.ActiveSceneName;

    /// <summary>
    /// One frame with the keys held, as the desktop's key axes: roll −1..1 (right wing down positive), pitch −1..1
    /// (nose down positive); a value between is a part deflection of the keys' stick. With
    /// <paramref name="fullThrottle"/> a finger rests on the HUD's fast-throttle button. With <paramref name="escape"/>
    /// Escape goes down in a frame of its own before and comes up in this one.
    /// </summary>
    public void Frame(float roll = 0f, float pitch = 0f, bool escape = false, bool fullThrottle = false)
    {
        if (escape)
        {
            host.Input.PressKey(Key.Escape);
            Step(roll, pitch, fullThrottle);
            host.Input.ReleaseKey(Key.Escape);
        }
        Step(roll, pitch, fullThrottle);
    }

    private void Step(float roll, float pitch, bool fullThrottle)
    {
        host.Input.Axis(AxisControl.HorizontalAxis, roll).Axis(AxisControl.VerticalAxis, pitch);
        host.Input.Accelerometer(tilt.Update(host.FrameTime, Vector2.Zero));
        if (fullThrottle && Hub?.gameHUD?.throttleFastButton.GetRect() is { } fast)
        {
            host.Input.Touch(FastFinger, fastHeld ? TouchPhase.Stationary : TouchPhase.Began, fast.Center.X, Screen.Height - fast.Center.Y);
        }
        fastHeld = fullThrottle;
        host.RunFrame();
    }

    private const int FastFinger = 5;
    private bool fastHeld;

    /// <summary>Frames for the seconds of game time, or until the condition holds; true when it held.</summary>
    public bool Fly(double seconds, Func<bool>? until = null, float roll = 0f, float pitch = 0f, bool fullThrottle = false)
    {
        int frames = (int)System.Math.Ceiling(seconds / host.FrameTime);
        for (int i = 0; i < frames; i++)
        {
            Frame(roll, pitch, fullThrottle: fullThrottle);
            if (until != null && until())
            {
                return true;
            }
        }
        return until == null;
    }

    /// <summary>The aircraft's speed along its flight path set to the Mach number.</summary>
    public static void SetMach(AircraftObject a, double mach)
    {
        double speed = mach * Vexmoor.Environment.Atmosphere.GetSpeedOfSound(a.body!.position.z);
        a.body.velocity *= speed / a.body.velocity.GetMagnitude();
    }

    /// <summary>Runs frames until the debriefing scene has replaced the mission scene; false when it never did.</summary>
    public bool FlyToDebrief(double seconds, float roll = 0f, float pitch = 0f) =>
        Fly(seconds, () => SceneObject.Find(DebriefMarker) != null, roll, pitch);

    public void Dispose()
    {
        GameState.Reset();
        MissionFixture.CleanUp();
    }
}
