/*
 * Drives one aircraft through physics steps and frames until Explode ends it. An unpaused physics
 * step runs StepFlight, which moves the body, places the model, works the weapons, then updates
 * effects and checks the ground. Frames update animations and sounds and publish the gun trigger
 * to the unit's status. gunsFired and stepRan carry results from the steps to the next frame, as
 * several steps or none may fall between two frames. Both callbacks do nothing until Setup has set
 * isSetUp, and StepFlight does nothing once the flight state is destroyed.
 */
using System.Numerics;
using Vexmoor.Career;
using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Physics;
using Vexmoor.Vehicles;

namespace Vexmoor.Mission;

public sealed partial class AircraftObject
{
    /// <summary>Load factor above which the wingtips trail vapour.</summary>
    public const double VapourLoadFactor = 2.5;

    protected override void OnPhysicsStep()
    {
        if (!isSetUp)
        {
            return;
        }
        if (!MissionSession.paused)
        {
            StepFlight(Time.DeltaTime);
        }
        else if (!displayOnly)
        {
            // Flight stands still while paused, but the flames and gun effects are still refreshed
            // from the last known status.
            UpdateAfterburnerEffects();
            UpdateGunEffects();
        }
    }

    protected override void OnUpdate()
    {
        if (isSetUp)
        {
            FrameUpdate();
        }
    }

    /// <summary>One physics step: the stick, the flight model, the model's placement, weapons and terrain contact.</summary>
    public void StepFlight(double dt)
    {
        if (displayOnly || flightState == null || flightState.destroyed || flightModel == null || controls == null || body == null)
        {
            return;
        }
        // Only the targets are set, and before the flight model steps, so this step already works
        // with the new stick position. Under autopilot the player's input is ignored.
        if (!controls.autopilot && IsPlayer() && flightEngine?.controlInput is { } input)
        {
            double pitch = input.pitch;
            controls.pitch.target = PreferenceStore.reversePitch ? -pitch : pitch;
            controls.roll.target = input.roll;
        }
        flightModel.Step(dt);
        // Must come after the flight model and before weapons and effects, which read the model's
        // placement.
        Transform.SetPositionAndRotation(Coordinates.VexmoorEngine.toEngine(body.position), Coordinates.VexmoorEngine.toEngine(body.orientation));

        if (MissionSession.inMission && !MissionSession.paused)
        {
            FireGuns(dt);
            FireMissiles(dt);
            ReleaseDecoys(dt);
        }
        UpdateEffects();
        UpdateAnimationValues(dt);
        // A source taken from the sound bank may sit on a transform of its own and has to be
        // carried along; one on the aircraft itself moves with it.
        if (engineSoundTransform != null && engineSoundTransform != Transform)
        {
            engineSoundTransform.SetPositionAndRotation(Transform.Position, Transform.Rotation);
        }

        Vector3 p = Transform.Position;
        // Without a terrain probe the ground counts as height 0.
        float ground = flightEngine?.terrainProbe?.GetHeightAt(p.X, p.Y, p.Z) ?? 0f;
        flightState.heightAboveTerrain = (p.Y - ground) * Coordinates.Engine2Vexmoor;
        // Touching counts as a crash, since 0 is included. The model is set on the surface first,
        // so AircraftCrashed finds it there and not below ground.
        if (flightState.heightAboveTerrain <= 0.0)
        {
            Transform.Position = new Vector3(p.X, ground, p.Z);
            flightEngine?.AircraftCrashed(this);
        }

        if (unit != null)
        {
            unit.status.altitude = flightState.heightAboveTerrain;
            unit.status.loadFactor = flightState.loadFactor;
            // A throttle exactly at the type's step does not light the afterburner; it must stand
            // above it.
            unit.status.afterburnerLit = IsAfterburnerOn();
        }
    }

    /// <summary>The type has an afterburner and the throttle stands above its step.</summary>
    public bool IsAfterburnerOn() =>
        aircraftType != null && controls != null && aircraftType.hasAfterburner && controls.throttle.current > aircraftType.throttleStep;

    /// <summary>While the trigger is held each gun fires one round per burst time; the timers wait while it is not.</summary>
    private void FireGuns(double dt)
    {
        if (gunStations == null || controls == null)
        {
            return;
        }
        // Playback takes the trigger from the recorded status, the reverse of the other aircraft,
        // whose status FrameUpdate writes from gunsFired.
        if (IsPlaybackOnly())
        {
            controls.gunTrigger = unit!.status.gunTrigger;
        }
        if (controls.gunTrigger)
        {
            foreach (WeaponStation s in gunStations)
            {
                if (s.weapon is not GunRecord)
                {
                    continue;
                }
                // Each gun fires at most one round per step. Setup starts the guns of a type at
                // different shares of a burst, 0 and 0.5 for two guns, so they do not all fire
                // together.
                s.cooldown -= dt;
                if (s.cooldown < 0.0)
                {
                    flightEngine?.NotifyGunFired(this, s);
                    s.AddGunCooldown();
                }
            }
            // Set whenever the trigger is held, even if no gun was due in this step, so flash and
            // sound do not break up between rounds.
            gunsFired = true;
        }
        stepRan = true;
    }

    /// <summary>Counts the store stations down and launches from the selected one when asked; rebuilds the armament summary.</summary>
    private void FireMissiles(double dt)
    {
        if (storeStations == null || controls == null || flightState == null)
        {
            return;
        }
        // Cleared and rebuilt each step from the stations that still have rounds, so an empty
        // station drops out. UpdateMissileAvailability keeps the first missile of each kind, so
        // the lowest station index wins.
        ClearMissileAvailability();
        for (int i = 0; i < storeStations.Length; i++)
        {
            WeaponStation? s = storeStations[i];
            if (s == null || s.weapon == null || s.count <= 0)
            {
                continue;
            }
            if (s.cooldown > 0.0)
            {
                // A trigger pulled during the cool-down stays set and launches later. With 0.01
                // left and a step of 0.02 this gives -0.01; the next step sets it to 0 and may
                // launch.
                s.cooldown -= dt;
            }
            else
            {
                s.cooldown = 0.0;
                if (controls.missileTrigger && i == controls.selectedStation)
                {
                    // Cleared before the launch is tried, so a failed launch also uses up the
                    // request.
                    controls.missileTrigger = false;
                    if (LaunchFromStation(s))
                    {
                        flightState.missilesInFlight++;
                        OpenBayDoor(s);
                    }
                }
            }
            UpdateMissileAvailability(s);
        }
    }

    /// <summary>Opens the bay door of the missile just launched from the station, when the type has bay doors for it.</summary>
    private void OpenBayDoor(WeaponStation s)
    {
        AircraftType t = aircraftType!;
        int[]? bays = t.bayIndex;
        int[]? counts = t.storeCounts;
        int si = s.stationIndex;
        if (bays == null || counts == null || si < 0 || si >= counts.Length || bayDoorOpening == null)
        {
            return;
        }
        // The count has already dropped, so the first of 4 missiles leaves 3 and gives 4 - 3 - 1 =
        // 0. Station 1 follows station 0 in the bay list: its first of 2 gives 0 + 4 = 4.
        int k = counts[si] - s.count - 1;
        if (si == 1)
        {
            k += counts[0];
        }
        if (k < 0 || k >= bays.Length)
        {
            return;
        }
        // Bay numbers count from 1: 3 means door index 2, and 0 gives -1, which opens no door.
        int door = bays[k] - 1;
        if (door >= 0 && door < bayDoorOpening.Length)
        {
            bayDoorOpening[door] = true;
        }
    }

    /// <summary>One trigger: a release with notice, then four more 0.2 s apart; one decoy used, one second of cool-down.</summary>
    private void ReleaseDecoys(double dt)
    {
        WeaponStation? d = decoyDispenser;
        if (d == null || controls == null)
        {
            return;
        }
        // Runs before the count check, so the salvo of the last decoy is still completed.
        if (decoyFollowCount > 0)
        {
            decoyFollowTimer += dt;
            if (decoyFollowTimer > WeaponStation.DecoyInterval)
            {
                // Subtracting the interval keeps the excess: with 0.2 s, a timer at 0.21 goes on
                // from 0.01, so the spacing does not drift.
                decoyFollowTimer -= WeaponStation.DecoyInterval;
                decoyFollowCount--;
                flightEngine?.NotifyDecoyReleased(this, false);
            }
        }
        if (d.count <= 0)
        {
            return;
        }
        if (d.cooldown > 0.0)
        {
            d.cooldown -= dt;
            return;
        }
        d.cooldown = 0.0;
        if (controls.decoyTrigger)
        {
            flightEngine?.NotifyDecoyReleased(this, true);
            d.OnDecoyReleased();
            controls.decoyTrigger = false;
            decoyFollowTimer = 0.0;
            // The release just made is the first of the salvo, so one fewer remains.
            decoyFollowCount = WeaponStation.DecoysPerSalvo - 1;
        }
    }

    /// <summary>The values behind the moving parts: wing sweep by alpha and Mach, the gun cover, the bay doors.</summary>
    private void UpdateAnimationValues(double dt)
    {
        if (MissionSession.paused || aircraftType == null || flightState == null)
        {
            return;
        }
        AircraftType t = aircraftType;
        if (t.alphaAnimTable != null)
        {
            // The table value is scaled: 0.8 at a factor of 0.5 gives a target of 0.4, which the
            // channel approaches at the rate set in Setup.
            alphaAnimChannel.target = flightState.lowSpeedDeviceFactor * t.alphaAnimTable.Interpolate(flightState.alpha);
            alphaAnimChannel.Update(dt);
        }
        if (t.machAnimTable != null)
        {
            machAnimChannel.target = t.machAnimTable.Interpolate(flightState.mach);
            machAnimChannel.Update(dt);
        }
        if (t.gunAnimValue > 0f)
        {
            bool firing = gunsFired || (unit?.status.gunTrigger ?? false);
            // Runs from 0 to 1 with separate times for opening and closing: an opening time of 0.5
            // s and a step of 0.02 s add 0.04.
            gunAnimTime = firing
                ? System.Math.Min(1f, gunAnimTime + (float)dt / t.gunAnimValue)
                : System.Math.Max(0f, gunAnimTime - (float)dt / t.gunAnimValueB);
        }
        if (bayDoorValues != null && bayDoorOpening != null)
        {
            for (int d = 0; d < bayDoorValues.Length; d++)
            {
                float v = bayDoorValues[d];
                if (bayDoorOpening[d])
                {
                    // Up to 1 the value is the share opened; above 1 it counts seconds held open.
                    // With bayDoorValueA at 2 the door holds until the value reaches 3, then drops
                    // back to 1 and starts to close. A launch while it closes opens it again from
                    // where it stands.
                    v = v < 1f ? System.Math.Min(1f, v + (float)dt / t.bayDoorTime) : v + (float)dt;
                    if (v >= t.bayDoorValueA + 1f)
                    {
                        v = 1f;
                        bayDoorOpening[d] = false;
                    }
                }
                else if (v > 0f)
                {
                    v = System.Math.Max(0f, v - (float)dt / t.bayDoorValueB);
                }
                bayDoorValues[d] = v;
            }
        }
    }

    /// <summary>
    /// Each frame: the hangar places its body and stores once; in a mission the guns-firing status of the unit
    /// follows what the physics steps since the last frame did.
    /// </summary>
    private void FrameUpdate()
    {
        UpdateAnimations();
        if (displayOnly)
        {
            if (!displaySynced)
            {
                SyncBodyFromTransform();
                SyncStoreMissiles();
                displaySynced = true;
            }
            return;
        }
        UpdateSounds();
        // A frame without a physics step leaves the status alone, as gunsFired would be false
        // there and would break up steady fire.
        if (stepRan && unit != null && !IsPlaybackOnly())
        {
            unit.status.gunTrigger = gunsFired;
        }
        // While paused the flags are kept, so fire from the last steps is not forgotten.
        if (!MissionSession.paused)
        {
            gunsFired = false;
            stepRan = false;
        }
    }

    /// <summary>
    /// Once: the aircraft is destroyed, its triggers cleared, its stores and effects removed; the player's model stays
    /// hidden in place for the camera, any other is destroyed.
    /// </summary>
    public void Explode()
    {
        // A second call returns here, so the explosion plays only once.
        if (flightState == null || flightState.destroyed)
        {
            return;
        }
        if (unit != null)
        {
            unit.status.destroyed = true;
        }
        airTarget = null;
        groundTarget = null;
        flightState.destroyed = true;
        if (controls != null)
        {
            controls.gunTrigger = false;
            controls.missileTrigger = false;
            controls.decoyTrigger = false;
        }
        gunsFired = false;
        StopEffects();
        if (engineSound != null)
        {
            engineSound.Volume = 0f;
            engineSound.Stop();
        }
        // The references are dropped so that nothing here uses the sounds again.
        engineSound = null;
        engineSoundTransform = null;
        if (gunSound != null)
        {
            gunSound.Volume = 0f;
            gunSound.Stop();
        }
        gunSound = null;
        DropAnimationStates();
        // Needs the model's transform for the place of the blast, so it comes before the scene
        // object may be destroyed.
        PlayExplosion();
        RemoveAttachedStores();
        ReleaseEffectObjects();
        if (IsPlayer())
        {
            SceneObjectUtil.SetRenderersEnabled(Transform, false);
        }
        else
        {
            SceneObject.Destroy(SceneObject);
        }
    }
}
