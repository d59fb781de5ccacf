using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Math;
using Vexmoor.Physics;
using Vexmoor.Vehicles;

namespace Vexmoor.Mission;

/// <summary>
/// The scene component on every missile and rocket model. It owns the missile's flight model, carries the
/// missile on its station until fired, steps it in every physics step, keeps the model, its smoke, flame and
/// trail and the motor sound in place, applies the hit when the flight model detonates and removes the
/// missile with an explosion when its flight ends. The HUD reads its target, body, record and guided flag.
/// </summary>
public sealed partial class MissileObject : Component
{
    /// <summary>Name by which a launcher finds this component on a missile template.</summary>
    public const string ComponentName = "MissileObject";

    public AircraftObject? launcherAircraft;
    public AircraftObject? targetAircraft;
    public MissileRecord? record;
    public MissileState? state;
    public bool launchedByPlayer;

    /// <summary>The kind is not an unguided rocket; set when fired.</summary>
    public bool isGuided;

    /// <summary>An AI aircraft fired it at the player's aircraft.</summary>
    public bool targetIsPlayer;
    public RigidBody? body;

    /// <summary>The launcher's mission unit, passed to the hit rules.</summary>
    public Unit? launcherUnit;
    public MissileFlightModel? flightModel;

    /// <summary>Created while no mission runs: no effects, no sound.</summary>
    public bool displayOnly;

    /// <summary>Set-up finished; the physics and late steps run only when set.</summary>
    public bool initialised;
    public Vector3D mountOffset;
    public Angles3D mountAngles;
    public bool hasMountAngles;
    public bool railLaunch;
    public bool fired;
    public int stationIndex;

    /// <summary>The launching aircraft is playback-only: its missiles apply no hit and ignore decoys.</summary>
    public bool launcherPlaybackOnly;
    public FlightEngine? flightEngine;
    public Transform? transform;
    public AudioSource? motorSound;
    public bool hasEffects;

    /// <summary>Smoke and flame of the burning motor.</summary>
    public EffectInstance?[]? motorEffects;
    public EffectInstance? trailEffect;
    public bool motorEffectsShown;

    protected override void OnCreate() => UseGuiLayout = false;

    /// <summary>Hangs the missile on an aircraft's station, then sets it up.</summary>
    public void AttachToAircraft(MissileRecord? weapon, AircraftObject? aircraft, Vector3D offset, bool hasAngles,
        Angles3D angles, bool rail, int station)
    {
        record = weapon;
        launcherAircraft = aircraft;
        railLaunch = rail;
        stationIndex = station;
        if (aircraft != null)
        {
            mountOffset = offset;
            mountAngles = angles;
            hasMountAngles = hasAngles;
            launcherUnit = aircraft.unit;
        }
        Setup();
    }

    /// <summary>True while there is no state yet or the missile still rides its launcher.</summary>
    public bool IsAttached() => state == null || state.attached;

    /// <summary>Not fired, still attached, and of this record.</summary>
    public bool IsReadyToFire(MissileRecord? weapon) =>
        !fired && state != null && state.attached && weapon != null && ReferenceEquals(weapon, record);

    /// <summary>Fires at an aircraft (or at nothing) with the outcome the firing side chose; only while attached.</summary>
    public void LaunchAtAircraft(AircraftObject? target, MissileLaunchOutcome outcome)
    {
        if (!IsAttached() || flightModel == null)
        {
            return;
        }
        SetGroundGuidingBody();
        Fire(outcome);
        targetAircraft = target;
        if (target != null)
        {
            flightModel.SetTarget(target.body, target.unit);
        }
        if (launcherAircraft != null)
        {
            launcherPlaybackOnly = launcherAircraft.IsPlaybackOnly();
        }
        if (!launchedByPlayer)
        {
            targetIsPlayer = target != null && target.IsPlayer();
        }
    }

    /// <summary>Switches off every renderer of the missile's model (a store not to be seen before it is fired).</summary>
    public void HideModel() => SceneObjectUtil.SetRenderersEnabled(Transform, false);

    /// <summary>The attached part of the late step, without the effects.</summary>
    public void SyncAttachedPosition()
    {
        if (!initialised || state == null || !state.attached)
        {
            return;
        }
        FollowLauncher();
    }

    /// <summary>The launching aircraft left the scene: the missile no longer rides it.</summary>
    public void OnLauncherRemoved(AircraftObject? aircraft)
    {
        if (aircraft == null || !ReferenceEquals(aircraft, launcherAircraft))
        {
            return;
        }
        launcherAircraft = null;
        flightModel?.OnLauncherRemoved();
    }

    /// <summary>
    /// The aircraft released decoys: when it is this missile's target, the missile drops it and flies on
    /// unguided. No chance roll; a playback-only launcher's missiles ignore decoys.
    /// </summary>
    public void OnTargetDecoyed(AircraftObject? aircraft)
    {
        if (launcherPlaybackOnly || aircraft == null || !ReferenceEquals(aircraft, targetAircraft))
        {
            return;
        }
        targetAircraft = null;
        flightModel?.SetTarget(null, null);
    }

    /// <summary>Destroys the effects and the motor sound's object and lets go of every other object.</summary>
    public void ReleaseResources()
    {
        if (motorEffects != null)
        {
            foreach (EffectInstance? e in motorEffects)
            {
                e?.Destroy();
            }
        }
        motorEffects = null;
        // the trail is let go, not destroyed: its smoke stays in the scene
        trailEffect = null;
        if (motorSound != null && !IsDestroyed && !ReferenceEquals(motorSound.SceneObject, SceneObject))
        {
            SceneObject.Destroy(motorSound.SceneObject);
        }
        motorSound = null;
        flightModel = null;
        launcherUnit = null;
        transform = null;
        launcherAircraft = null;
        targetAircraft = null;
        ReleaseGroundReferences();
    }

    private void Setup()
    {
        flightEngine = MissionSession.currentFlightEngine;
        transform = Transform;
        displayOnly = !MissionSession.inMission;
        if (record != null)
        {
            flightModel = new MissileFlightModel(record);
            state = flightModel.state;
            body = flightModel.body;
            state.stationIndex = stationIndex;
            targetIsPlayer = false;

            RigidBody? launcherBody = null;
            bool onLauncher = false;
            if (launcherAircraft != null)
            {
                onLauncher = true;
                launcherBody = launcherAircraft.body;
                launchedByPlayer = launcherAircraft.IsPlayer();
            }
            else
            {
                onLauncher = HasGroundLauncher();
            }
            if (onLauncher)
            {
                state.attached = true;
                flightModel.Attach(launcherBody, mountOffset, hasMountAngles, mountAngles, launchedByPlayer);
            }
        }
        if (!displayOnly)
        {
            CreateEffects();
            SetupSound();
        }
        initialised = true;
    }

    private void CreateEffects()
    {
        EffectLibrary? library = flightEngine?.effectLibrary;
        if (displayOnly || record == null || library == null)
        {
            return;
        }
        if (library.Has(EffectLibrary.MissileSmoke))
        {
            motorEffects =
            [
                new EffectInstance(EffectLibrary.MissileSmoke, false),
                new EffectInstance(EffectLibrary.MissileFire, false),
            ];
        }
        if (!record.smokeless && library.Has(EffectLibrary.MissileTrail))
        {
            trailEffect = new EffectInstance(EffectLibrary.MissileTrail, true);
        }
        hasEffects = motorEffects != null || trailEffect != null;
    }

    // the player's own missiles carry a motor sound, silent until fired; AI missiles have none
    private void SetupSound()
    {
        AudioSource? own = GetComponent<AudioSource>();
        if (own != null)
        {
            own.PlayOnStart = false;
            own.Stop();
        }
        if (!launchedByPlayer || displayOnly)
        {
            return;
        }
        motorSound = own ?? flightEngine?.soundBank?.GetAudioSource(SoundBank.MissileSource);
        if (motorSound == null)
        {
            return;
        }
        if (!ReferenceEquals(motorSound.SceneObject, SceneObject))
        {
            motorSound.Transform.SetParent(Transform, false);
        }
        motorSound.Volume = 0f;
    }

    private void Fire(MissileLaunchOutcome outcome)
    {
        flightModel!.Launch(outcome, railLaunch);
        StartMotorSound();
        MeshRenderer? renderer = GetComponent<MeshRenderer>();
        if (renderer != null && !renderer.Visible)
        {
            SceneObjectUtil.SetRenderersEnabled(Transform, true);
        }
        trailEffect?.SetActive(false);
        isGuided = record != null && MissileGuidance.IsGuided(record);
        fired = true;
    }

    private void StartMotorSound()
    {
        if (!launchedByPlayer || displayOnly || motorSound == null || motorSound.IsPlaying)
        {
            return;
        }
        motorSound.Volume = Career.PreferenceStore.soundVolume;
        motorSound.Play();
    }
}
