/*
 * Runs a ground unit after setup, on two clocks. The physics callback calls Step, which moves the
 * model, follows the terrain and works the weapons, while the frame callback turns the resulting
 * turret angles into animation times and publishes the gun trigger. The two meet in
 * gunsFiredThisStep and gunDataValid, which FireGuns sets and OnUpdate consumes. Explode ends it
 * by setting the stopped state, after which Step returns at once.
 */
using System.Numerics;
using Vexmoor.Career;
using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Math;
using Vexmoor.Physics;
using Vexmoor.Vehicles;

namespace Vexmoor.Mission;

public sealed partial class GroundObject
{
    protected override void OnUpdate()
    {
        if (!initialised)
        {
            return;
        }
        if (state != null)
        {
            if (yawAnimation != null)
            {
                // A full turn maps to the whole clip, so a checked yaw of π gives 0.5.
                yawAnimation.NormalizedTime = (float)System.Math.Clamp(Angle.CheckRad(state.turretYaw) / (2.0 * System.Math.PI), 0.0, 1.0);
            }
            if (pitchAnimation != null)
            {
                // The clip covers 0 to 90° of elevation: 45° gives 0.5, and a depressed gun stays
                // at 0.
                pitchAnimation.NormalizedTime = (float)System.Math.Clamp(state.turretPitch / (0.5 * System.Math.PI), 0.0, 1.0);
            }
        }
        // Without a completed FireGuns since the last reset, the trigger keeps its previous value
        // instead of dropping to false between physics steps.
        if (gunDataValid && unit != null)
        {
            unit.status.gunTrigger = gunsFiredThisStep;
        }
        // Cleared only after publishing, so firing in any of several physics steps within one
        // frame is still seen; a pause leaves both flags as they are.
        if (!MissionSession.paused)
        {
            gunsFiredThisStep = false;
            gunDataValid = false;
        }
    }

    protected override void OnPhysicsStep()
    {
        if (initialised)
        {
            Step(Time.DeltaTime);
        }
    }

    /// <summary>
    /// One physics step: the model and its mount, the place on the terrain, the battery link, the gun flashes
    /// and, in a running mission, the guns and the launcher. Nothing once the unit is stopped.
    /// </summary>
    public void Step(double dt)
    {
        if (state == null || model == null || body == null || state.stopped)
        {
            return;
        }
        // Copied before the model's update so that this step already works with the current line
        // of sight.
        state.targetVisible = unit != null && unit.status.lineOfSight;
        model.Update(dt);

        if (state.followTerrain)
        {
            // The position is written first because the terrain probe reads it from the transform;
            // without a probe the body's own orientation is shown.
            Transform.Position = Coordinates.VexmoorEngine.toEngine(body.position);
            if (flightEngine?.terrainProbe is { } terrain)
            {
                body.SetOrientation(terrain.GetAlignedOrientation(Transform.Position, state.heading));
            }
            Transform.Rotation = Coordinates.VexmoorEngine.toEngine(body.orientation);
        }

        if (leaderState != null)
        {
            // The leader's count replaces the unit's own on each step, so units linked to one
            // leader share a single number of missiles in flight.
            state.missilesInFlight = leaderState.missilesInFlight;
            // Losing the leader ends the link and withdraws permission to engage; the last copied
            // missile count remains.
            if (leaderState.stopped)
            {
                leaderState = null;
                pendingLeader = null;
                state.canEngage = false;
            }
        }

        UpdateGunFlashes();

        if (MissionSession.inMission && !MissionSession.paused)
        {
            FireGuns(dt);
            FireMissiles(dt);
        }
    }

    private void UpdateGunFlashes()
    {
        if (gunFlashTransforms == null || gunFlashParticles == null)
        {
            return;
        }
        // One mount rotation serves all the flashes; only the position differs from gun to gun.
        Quaternion rotation = GetMountRotation();
        for (int i = 0; i < gunFlashTransforms.Length; i++)
        {
            gunFlashTransforms[i]?.SetPositionAndRotation(Coordinates.VexmoorEngine.toEngine(GetGunPosition(i)), rotation);
            ParticleSystem? p = gunFlashParticles[i];
            if (p == null)
            {
                continue;
            }
            if (state!.gunFiring)
            {
                p.Play();
            }
            else
            {
                p.Stop();
            }
        }
    }

    /// <summary>While the mount fires, each gun fires one round per burst time, staggered as set up.</summary>
    private void FireGuns(double dt)
    {
        if (state!.gunFiring && gunStations != null)
        {
            foreach (WeaponStation s in gunStations)
            {
                if (s.weapon == null)
                {
                    continue;
                }
                // The cooldown runs only while the mount fires, so the stagger between guns
                // survives the gaps between bursts. A gun fires at most once per step, and a
                // cooldown of exactly 0 waits for the next one.
                s.cooldown -= dt;
                if (s.cooldown < 0.0)
                {
                    flightEngine?.NotifyGroundGunFired(this, s);
                    s.AddGunCooldown();
                }
                // Set for an armed station even on steps when no round leaves, so the published
                // trigger stays held throughout the burst.
                gunsFiredThisStep = true;
            }
        }
        // Set even when nothing fired, which lets OnUpdate publish the release of the trigger.
        gunDataValid = true;
    }

    /// <summary>
    /// Once: the unit is destroyed and stops, its guns fall silent, it explodes with the "eEA" effect and sound,
    /// its rail missiles and gun flashes go, and its model is removed.
    /// </summary>
    public void Explode()
    {
        // With a state, stopped is what marks the explosion as done, so a unit already flagged
        // destroyed still explodes; the destroyed flag decides only when there is no state.
        if (state is { stopped: true } || (state == null && IsDestroyed()))
        {
            return;
        }
        if (unit != null)
        {
            unit.status.destroyed = true;
        }
        targetAircraft = null;
        if (state != null)
        {
            // Units linked to this one read the flag through leaderState and stop engaging on
            // their next step.
            state.stopped = true;
            state.followTerrain = false;
            state.gunFiring = false;
        }
        gunsFiredThisStep = false;
        yawAnimation = null;
        pitchAnimation = null;

        EffectLibrary? effects = flightEngine?.effectLibrary;
        if (effects != null && effects.Has(EffectLibrary.AircraftExplosion))
        {
            SceneObject? blast = effects.InstantiateAt(EffectLibrary.AircraftExplosion, Transform.Position, Transform.Rotation);
            if (blast?.GetComponent<AudioSource>() is { } sound)
            {
                if (PreferenceStore.soundVolume > 0f)
                {
                    sound.Volume = PreferenceStore.soundVolume;
                    sound.Play();
                }
                else
                {
                    sound.Volume = 0f;
                    sound.Stop();
                    Destroy(sound);
                }
            }
        }

        // Only unfired missiles go with the unit; those already launched fly on.
        ReleaseRailMissiles();
        if (gunFlashObjects != null)
        {
            foreach (SceneObject? flash in gunFlashObjects)
            {
                SceneObject.Destroy(flash);
            }
            // With the arrays gone, UpdateGunFlashes returns early instead of touching destroyed
            // objects.
            gunFlashObjects = null;
            gunFlashParticles = null;
            gunFlashTransforms = null;
        }
        SceneObject.Destroy(SceneObject);
    }
}
