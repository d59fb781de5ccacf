using System.Numerics;
using Vexmoor.Career;
using Vexmoor.Cockpit;
using Vexmoor.Content.Demo;
using Vexmoor.Content.Meshes;
using Vexmoor.Engine;
using Vexmoor.Math;
using Vexmoor.Physics;
using Vexmoor.Vehicles;

namespace Vexmoor.Content.Effects;

/// <summary>
/// "EffectShowcase": a jet circling over the terrain in a steep turn, seen by the chase camera, its throttle
/// swelling and easing over ten seconds (afterburner flame, exhaust trail and wingtip vortices, the engine tone
/// rising and falling with it), firing gun bursts and a missile that explodes ahead, with an aircraft exploding
/// in its path, under the in-flight music. For looking at the effects and sounds in the window, and for the
/// headless recording of the mixer's output.
/// </summary>
public static class EffectShowcase
{
    public const string Name = "EffectShowcase";

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build()
    {
        RenderSettings.FogEnabled = true;
        RenderSettings.FogColor = DemoScene.Haze;
        RenderSettings.FogStart = 150f;
        RenderSettings.FogEnd = 1400f;
        RenderSettings.AmbientColor = new Color(0.42f, 0.44f, 0.5f);
        var sun = new SceneObject("Sun");
        sun.AddComponent<DirectionalLight>(l => l.Color = new Color(1f, 0.96f, 0.88f));
        sun.Transform.Rotation = Rotations.LookRotation(new Vector3(0.4f, -0.8f, 0.45f));
        DemoScene.AddTerrain();

        var cam = new SceneObject("Main Camera") { Tag = Camera.MainCameraTag };
        cam.AddComponent<Camera>(c =>
        {
            c.BackgroundColor = DemoScene.Sky;
            c.FieldOfView = 55f;
            c.FarClip = 4000f;
        });
        var chase = cam.AddComponent<AircraftCamera>();
        new SceneObject("Showcase").AddComponent<ShowcaseFlight>(f => f.camera = chase);
    }
}

/// <summary>The showcase's scripted flight: it serves the chase camera as its sortie and its aircraft.</summary>
public sealed class ShowcaseFlight : Component, ICameraHub, ICameraSubject
{
    public const double Radius = 2000.0;
    public const double Speed = 200.0;
    public const double Altitude = 900.0;
    /// <summary>Seconds of one swell of the throttle, from idle to full and back.</summary>
    public const double ThrottlePeriod = 10.0;

    public AircraftCamera? camera;
    public readonly RigidBody body = new();
    public readonly AircraftType type = new() { cameraDistance = 22, cameraHeight = 4, boundingRadius = 8, viewerDistance = 14, hasAfterburner = true };
    public readonly ControlChannels channels = new();
    public readonly FlightState state = new() { mach = 0.62 };
    public AudioSource? engineSound;
    public double time;

    private readonly EffectLibrary library = new();
    private readonly SoundBank bank = new();
    private readonly List<(SceneObject Obj, double DestroyAt)> spent = new();
    private SceneObject? jet;
    private SceneObject? flame, exhaust, gunFire, gunSmoke;
    private readonly SceneObject?[] vortices = new SceneObject?[2];
    private Missile? missile;
    private double nextMissile = 1.0, nextExplosion = 6.0;

    private sealed class Missile
    {
        public Vector3D position, velocity;
        public double burn;
        public SceneObject? smoke, fire, trail;
    }

    RigidBody? ICameraSubject.Body => body;
    AircraftType? ICameraSubject.Type => type;
    ControlChannels? ICameraSubject.Channels => channels;
    FlightState? ICameraSubject.State => state;
    ICameraSubject? ICameraHub.PlayerAircraft => this;
    ControlInput? ICameraHub.ControlInput => null;

    /// <summary>Straight ahead of the nose: the showcase has no gun ballistics.</summary>
    public Vector3D UpdateGunBallistics() => body.GetWorldPosition(new Vector3D(0, 1000, 0));

    /// <summary>The throttle at a time: idle at the start of each period, full in its middle.</summary>
    public static double ThrottleAt(double t) => 0.55 - 0.45 * System.Math.Cos(2 * System.Math.PI * t / ThrottlePeriod);

    protected override void OnStart()
    {
        if (PreferenceStore.soundVolume <= 0f && PreferenceStore.musicVolume <= 0f)
        {
            PreferenceStore.soundVolume = 1f;
            PreferenceStore.musicVolume = 0.3f;
        }
        var mesh = JetMesh.Build("showcase-jet", new Color32(150, 156, 165), new Color32(90, 96, 110));
        jet = new SceneObject("Jet");
        jet.Transform.LocalScale = new Vector3(0.25f);
        jet.AddComponent<MeshRenderer>(r => r.Mesh = mesh);
        flame = library.Instantiate(EffectLibrary.Afterburner);
        exhaust = library.Instantiate(EffectLibrary.ExhaustTrail);
        gunFire = library.Instantiate(EffectLibrary.GunFire);
        gunSmoke = library.Instantiate(EffectLibrary.GunSmoke);
        for (int i = 0; i < 2; i++)
        {
            vortices[i] = library.Instantiate(EffectLibrary.WingtipVortex);
        }

        if (PreferenceStore.soundVolume > 0f)
        {
            engineSound = bank.GetAudioSource(SoundBank.EngineSource);
            if (engineSound != null)
            {
                engineSound.Clip = bank.GetClip(SoundBank.JetEngine);
                engineSound.Loop = true;
                engineSound.Volume = 0f;
                engineSound.Play();
            }
        }
        MusicPlayer.CreateSource();
        MusicPlayer.PlayTrack(MusicPlayer.InFlightMusic);
        Fly(0.0);
        if (camera != null)
        {
            camera.engine = this;
            camera.SetTarget(this);
        }
    }

    /// <summary>
    /// The script advances a sixtieth of a second a frame whatever the frame took, so a given frame always shows the
    /// same moment of it (the screenshots of the smoke test rely on that); effects and sounds keep their own time.
    /// </summary>
    public const float ScriptStep = 1f / 60f;

    protected override void OnUpdate()
    {
        float dt = ScriptStep;
        time += dt;
        Fly(time);
        Sound();
        Guns();
        Missiles(dt);
        Explosions();
        for (int i = spent.Count - 1; i >= 0; i--)
        {
            if (time < spent[i].DestroyAt)
            {
                continue;
            }

            SceneObject.Destroy(spent[i].Obj);
            spent.RemoveAt(i);
        }
    }

    /// <summary>Places the jet on its circle at a time, banked into the turn, and its effects on it.</summary>
    private void Fly(double t)
    {
        double w = Speed / Radius;
        double a = w * t;
        double bank = System.Math.Atan(Speed * Speed / (9.80665 * Radius));
        body.position = new Vector3D(Radius * System.Math.Cos(a), Radius * System.Math.Sin(a), Altitude);
        body.velocity = new Vector3D(-Speed * System.Math.Sin(a), Speed * System.Math.Cos(a), 0);
        var orientation = new Matrix3D();
        orientation.SetFromAngles(System.Math.Atan2(body.velocity.x, body.velocity.y), 0.0, -bank);
        body.orientation = orientation;
        body.angularVelocity = new Vector3D(w * System.Math.Sin(bank), 0.0, w * System.Math.Cos(bank));
        channels.throttle.current = ThrottleAt(t);
        state.alpha = 0.08;

        var rotation = Coordinates.VexmoorEngine.toEngine(orientation);
        if (jet != null)
        {
            // the mesh's nose is its +z and its top +y: the same turn the camera takes from a view
            var m = orientation;
            m.RotateRoll(System.Math.PI);
            m.RotatePitch(-System.Math.PI / 2.0);
            jet.Transform.SetPositionAndRotation(Coordinates.VexmoorEngine.toEngine(body.position), Coordinates.VexmoorEngine.toEngine(m));
        }
        engineSound?.Transform.SetPositionAndRotation(Coordinates.VexmoorEngine.toEngine(body.position), rotation);
        Place(flame, new Vector3D(0, -7.6, 0), rotation);
        Place(exhaust, new Vector3D(0, -8, 0), rotation);
        Place(gunFire, new Vector3D(0.8, 8.2, -0.4), rotation);
        Place(gunSmoke, new Vector3D(0.8, 8.2, -0.4), rotation);
        Place(vortices[0], new Vector3D(-4.6, -3.2, 0), rotation);
        Place(vortices[1], new Vector3D(4.6, -3.2, 0), rotation);
        SceneObjectUtil.SetParticlesPlaying(flame?.GetComponentInChildren<ParticleSystem>(), channels.throttle.current > 0.65);
    }

    private void Place(SceneObject? effect, Vector3D offset, Quaternion rotation) =>
        effect?.Transform.SetPositionAndRotation(Coordinates.VexmoorEngine.toEngine(body.GetWorldPosition(offset)), rotation);

    /// <summary>The engine louder with the throttle and higher in pitch; the afterburner's roar above the step.</summary>
    private void Sound()
    {
        if (engineSound == null)
        {
            return;
        }

        double t = channels.throttle.current;
        var wanted = bank.GetClip(t > 0.65 ? SoundBank.JetBurner : SoundBank.JetEngine);
        if (wanted != null && !ReferenceEquals(engineSound.Clip, wanted))
        {
            double at = engineSound.Time;
            engineSound.Clip = wanted;
            engineSound.Play();
            engineSound.Time = at % wanted.Length;
        }
        engineSound.Volume = (float)System.Math.Min(1.0, (t * 0.5 + 0.5) * PreferenceStore.soundVolume);
        engineSound.Pitch = (float)(0.8 + 0.5 * t);
    }

    /// <summary>A half-second burst every four seconds.</summary>
    private void Guns()
    {
        bool firing = time % 4.0 is > 2.0 and < 2.5;
        SceneObjectUtil.SetParticlesPlaying(gunFire?.GetComponentInChildren<ParticleSystem>(), firing);
        SceneObjectUtil.SetParticlesPlaying(gunSmoke?.GetComponentInChildren<ParticleSystem>(), firing);
    }

    /// <summary>Seconds a showcase missile burns before it explodes.</summary>
    public const double BurnTime = 1.3;

    /// <summary>A missile every five seconds: it leaves the jet, burns and explodes ahead.</summary>
    private void Missiles(float dt)
    {
        if (missile == null && time >= nextMissile)
        {
            nextMissile += 5.0;
            missile = new Missile
            {
                position = body.GetWorldPosition(new Vector3D(0, 0, -2)),
                velocity = body.velocity,
                smoke = library.Instantiate(EffectLibrary.MissileSmoke),
                fire = library.Instantiate(EffectLibrary.MissileFire),
                trail = library.Instantiate(EffectLibrary.MissileTrail),
            };
            SceneObjectUtil.SetParticlesPlaying(missile.smoke?.GetComponentInChildren<ParticleSystem>(), true);
            SceneObjectUtil.SetParticlesPlaying(missile.fire?.GetComponentInChildren<ParticleSystem>(), true);
        }
        if (missile == null)
        {
            return;
        }

        var m = missile;
        m.burn += dt;
        double speed = m.velocity.GetMagnitude();
        var forward = speed > 0 ? m.velocity * (1.0 / speed) : body.GetOrientationVectorJ();
        m.velocity += forward * (250.0 * dt);
        m.position += m.velocity * dt;
        var look = new Matrix3D();
        look.SetFromVector(forward);
        var scene = Coordinates.VexmoorEngine.toEngine(m.position);
        var rotation = Coordinates.VexmoorEngine.toEngine(look);
        foreach (var o in new[] { m.smoke, m.fire, m.trail })
        {
            o?.Transform.SetPositionAndRotation(scene, rotation);
        }

        if (m.burn < BurnTime)
        {
            return;
        }

        Explode(EffectLibrary.MissileExplosion, scene, rotation, 4.0);
        SceneObjectUtil.SetParticlesPlaying(m.smoke?.GetComponentInChildren<ParticleSystem>(), false);
        if (m.fire != null)
        {
            SceneObject.Destroy(m.fire);
        }

        if (m.smoke != null)
        {
            spent.Add((m.smoke, time + 3.0));
        }

        if (m.trail != null)
        {
            var trail = m.trail.GetComponentInChildren<TrailRenderer>();
            if (trail != null)
            {
                trail.Emitting = false;
            }

            spent.Add((m.trail, time + 3.0));
        }
        missile = null;
    }

    /// <summary>An aircraft blowing up 320 m ahead of the jet every six seconds.</summary>
    private void Explosions()
    {
        if (time < nextExplosion)
        {
            return;
        }

        nextExplosion += 6.0;
        var at = Coordinates.VexmoorEngine.toEngine(body.GetWorldPosition(new Vector3D(-40, 320, 15)));
        Explode(EffectLibrary.AircraftExplosion, at, Quaternion.Identity, 6.0);
    }

    /// <summary>Places an explosion and plays its own sound at the sound volume (or drops the sound when it is off).</summary>
    private void Explode(string key, Vector3 at, Quaternion rotation, double life)
    {
        var boom = library.InstantiateAt(key, at, rotation);
        if (boom == null)
        {
            return;
        }

        var sound = boom.GetComponent<AudioSource>();
        if (sound != null)
        {
            if (PreferenceStore.soundVolume > 0f)
            {
                sound.Volume = PreferenceStore.soundVolume;
                sound.Play();
            }
            else
            {
                sound.Stop();
                Component.Destroy(sound);
            }
        }
        spent.Add((boom, time + life));
    }

    protected override void OnDestroyed()
    {
        bank.Clear();
        library.Clear();
    }
}
