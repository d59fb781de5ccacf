using System.Numerics;
using Vexmoor.Cockpit;
using Vexmoor.Content.Cockpit;
using Vexmoor.Content.Missions;
using Vexmoor.Engine;
using Vexmoor.Engine.Hosting;
using Vexmoor.Math;
using Vexmoor.Mission;
using Vexmoor.Physics;
using Vexmoor.Tests.Mission;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Cockpit;

/// <summary>
/// A HUD on its own under the headless host: a sortie hub that is never started (its scene object inactive) but
/// carries the generated HUD textures, made aircraft objects with whatever stations a test gives them, and a probe
/// that drives the HUD's four steps as the hub does. Screen positions given to it are top-left pixels.
/// </summary>
internal sealed class HudRig : IDisposable
{
    private sealed class Probe : Component
    {
        public GameHUD? hud;
        public Action? beforeDraw;
        protected override void OnPhysicsStep() => hud?.UpdatePhysics();
        protected override void OnUpdate() => hud?.UpdateFrame();
        protected override void OnLateUpdate()
        {
            MissionSession.currentFlightEngine?.targetScanner?.Scan();
            hud?.UpdateLate();
        }
        protected override void OnGui()
        {
            beforeDraw?.Invoke();
            hud?.Draw();
        }
    }

    private readonly Probe probe;

    public HudRig(int width = 960, int height = 640, int seed = 11)
    {
        MissionFixture.Reset(seed);
        Host = new HeadlessHost(width, height) { MixAudio = false };
        ScreenLayout.Init(true);
        WidgetContent.Register();
        HudTextures.Register();
        var hubObject = new SceneObject("FlightEngine");
        hubObject.SetActive(false);
        Hub = hubObject.AddComponent<FlightEngine>(MissionScenes.SetHudTextures);
        Hub.aircraftList = [];
        MissionSession.currentFlightEngine = Hub;
        MissionSession.inMission = true;
        MissionSession.paused = false;
        probe = new SceneObject("probe").AddComponent<Probe>();
    }

    public HeadlessHost Host { get; }

    public FlightEngine Hub { get; }

    public GameHUD? Hud => probe.hud;

    public GuiDrawList DrawList => Host.DrawList;

    /// <summary>Runs before each HUD draw (to hold a flight state against the frame's changes).</summary>
    public Action? BeforeDraw { set => probe.beforeDraw = value; }

    /// <summary>Makes the HUD and binds the aircraft to it, as the hub does at flight start.</summary>
    public GameHUD Start(AircraftObject player)
    {
        Hub.playerAircraft = player;
        Hub.playerObject = player.SceneObject;
        Hub.playerAircraftType = player.aircraftType;
        Hub.playerFrame = player.body;
        Hub.aircraftList!.Insert(0, player);
        var hud = new GameHUD();
        Hub.gameHUD = hud;
        hud.SetPlayerObject(player.SceneObject);
        probe.hud = hud;
        return hud;
    }

    /// <summary>An aircraft object of the type, set up for a mission with the given stations, never stepped itself.</summary>
    public AircraftObject Aircraft(AircraftType type, WeaponStation[]? guns = null, WeaponStation?[]? stores = null,
        WeaponStation? decoys = null, bool player = true, Vector3D position = default)
    {
        var o = new SceneObject(player ? "Player" : "Aircraft");
        o.SetActive(false);
        var a = o.AddComponent<AircraftObject>();
        var unit = new Unit(type, new RigidBody());
        unit.status.isPlayer = player;
        a.unit = unit;
        a.aircraftType = type;
        a.body = unit.status.body;
        a.body.position = position;
        a.flightState = new FlightState();
        a.controls = new ControlChannels();
        a.gunStations = guns;
        a.storeStations = stores;
        a.decoyDispenser = decoys;
        a.isSetUp = true;
        o.Transform.Position = Coordinates.VexmoorEngine.toEngine(position);
        return a;
    }

    /// <summary>Another aircraft at a position (simulation frame), in the sortie's list; an enemy unless told.</summary>
    public AircraftObject Contact(AircraftType type, Vector3D position, bool hostile = true)
    {
        var a = Aircraft(type, player: false, position: position);
        a.unit!.status.spawned = true;
        a.unit.status.hostile = hostile;
        Hub.aircraftList!.Add(a);
        return a;
    }

    /// <summary>
    /// The player's sensor picture as the hub makes it at flight start (the target scanner, run before each HUD late
    /// step, and the threat estimator), with the main camera 30 m behind the player looking north.
    /// </summary>
    public Camera Sensors()
    {
        var player = Hub.playerAircraft!;
        Hub.threatEstimator = new ThreatEstimator(player.aircraftType);
        Hub.targetScanner = new TargetScanner(player);
        var eye = Coordinates.VexmoorEngine.toEngine(player.body!.position - new Vector3D(0, 30, 0));
        return Camera(eye, Vector3.UnitZ);
    }

    /// <summary>The main camera at a scene position looking along a scene direction.</summary>
    public Camera Camera(Vector3 position, Vector3 forward)
    {
        var o = new SceneObject("MainCamera") { Tag = Vexmoor.Engine.Camera.MainCameraTag };
        o.Transform.Position = position;
        o.Transform.Rotation = Rotations.LookRotation(forward, Vector3.UnitY);
        return o.AddComponent<Camera>();
    }

    public void Frame(float frameTime = 1f / 60) => Host.RunFrame(frameTime);

    public void Frames(int n)
    {
        for (int i = 0; i < n; i++)
        {
            Frame();
        }
    }

    /// <summary>Frames until every flying button of the HUD has settled where it is going.</summary>
    public void Settle() => Frames(150);

    /// <summary>A touch in top-left pixels, seen by the next frame.</summary>
    public HudRig Touch(int finger, TouchPhase phase, Vector2 at)
    {
        Host.Input.Touch(finger, phase, at.X, Screen.Height - at.Y);
        return this;
    }

    /// <summary>A tap (a finger down one frame, up the next) on a button's centre.</summary>
    public void Tap(FlyButton button, int finger = 3)
    {
        var c = button.GetRect().Center;
        Touch(finger, TouchPhase.Began, c);
        Frame();
        Touch(finger, TouchPhase.Ended, c);
        Frame();
    }

    public IEnumerable<GuiCommand> Textured(Texture2D? texture) => DrawList.Textures.Where(c => ReferenceEquals(c.Texture, texture));

    public IEnumerable<string> Texts => DrawList.Texts.Select(c => c.Text!);

    public void Dispose()
    {
        GameState.Reset();
        MissionFixture.CleanUp();
    }
}
