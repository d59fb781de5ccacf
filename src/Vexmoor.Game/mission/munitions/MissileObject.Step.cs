using System.Numerics;
using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Physics;
using Vexmoor.Vehicles;

namespace Vexmoor.Mission;

public sealed partial class MissileObject
{
    /// <summary>
    /// Steps the flight model, moves the model and its effects, and ends the missile where it strikes the
    /// terrain or where its flight model has finished it, applying the hit of a detonation first.
    /// </summary>
    protected override void OnPhysicsStep()
    {
        if (!initialised || flightEngine == null || !MissionSession.inMission)
        {
            return;
        }
        if (record == null || body == null || flightModel == null)
        {
            if (state != null)
            {
                state.flightOver = true;
            }
            return;
        }
        MissileState s = state!;
        if (s.flightOver || (s.attached && s.flightState == MissileFlightState.Attached))
        {
            return;
        }

        flightModel.Step(Time.FixedStep);
        if (s.flightState == MissileFlightState.Lost)
        {
            targetAircraft = null;
        }
        if (!s.attached)
        {
            PlaceFromBody();
            UpdateEffects();
        }

        if (!s.finished)
        {
            if (HasStruckTerrain())
            {
                BlastGroundOnImpact();
                Remove();
            }
            return;
        }
        if (!launcherPlaybackOnly && s.flightState == MissileFlightState.Detonated)
        {
            if (targetAircraft != null)
            {
                flightEngine.AircraftHitByMissile(targetAircraft, record, launcherUnit);
            }
            else
            {
                HitGroundTarget();
            }
        }
        Remove();
    }

    /// <summary>While attached the missile rides its launcher; once free it lets go of a target that is destroyed.</summary>
    protected override void OnLateUpdate()
    {
        if (!initialised || state == null)
        {
            return;
        }
        if (state.attached)
        {
            FollowLauncher();
            if (state.flightState != MissileFlightState.Attached)
            {
                UpdateEffects();
            }
            return;
        }
        if (targetAircraft != null && targetAircraft.IsDestroyed())
        {
            targetAircraft = null;
            flightModel?.SetTarget(null, null);
        }
    }

    // the station may move with the model; the body is placed on it and the model on the body
    private void FollowLauncher()
    {
        if (flightModel == null)
        {
            return;
        }
        if (launcherAircraft != null)
        {
            if (launcherAircraft.aircraftType is { flagI: true })
            {
                flightModel.SetMountOffset(launcherAircraft.GetStationPosition(stationIndex));
            }
            flightModel.FollowLauncher();
        }
        else
        {
            PlaceOnGroundLauncher();
        }
        PlaceFromBody();
    }

    private void PlaceFromBody()
    {
        if (transform == null || body == null)
        {
            return;
        }
        transform.SetPositionAndRotation(Coordinates.VexmoorEngine.toEngine(body.position),
            Coordinates.VexmoorEngine.toEngine(body.GetOrientation()));
    }

    // with a terrain probe: at or below the ground the missile is put on it and has struck it
    private bool HasStruckTerrain()
    {
        TerrainProbe? probe = flightEngine?.terrainProbe;
        if (probe == null || transform == null)
        {
            return false;
        }
        Vector3 p = transform.Position;
        float ground = probe.GetHeightAt(p.X, p.Y, p.Z);
        if (ground < p.Y)
        {
            return false;
        }
        transform.Position = new Vector3(p.X, ground, p.Z);
        return true;
    }

    /// <summary>
    /// The smoke trail once off the launcher with the motor lit, the flame and smoke only while boosting,
    /// all at the nozzle.
    /// </summary>
    private void UpdateEffects()
    {
        MissileState? s = state;
        if (!hasEffects || s == null || body == null || record == null || s.flightState == MissileFlightState.Attached
            || s.motorPhase < MissileMotorPhase.Boost)
        {
            return;
        }
        bool trailWanted = trailEffect != null && !s.attached && !s.flightOver;
        bool motorWanted = s.motorPhase == MissileMotorPhase.Boost;
        if (!trailWanted && !motorWanted && !motorEffectsShown)
        {
            return;
        }
        motorEffectsShown = trailWanted || motorWanted;
        Vector3 nozzle = Coordinates.VexmoorEngine.toEngine(body.GetWorldPosition(record.nozzlePosition));
        if (trailWanted)
        {
            trailEffect!.SetActive(true);
            trailEffect.SetPosition(nozzle);
        }
        if (motorEffects == null)
        {
            return;
        }
        Quaternion rotation = Transform.Rotation;
        foreach (EffectInstance? e in motorEffects)
        {
            if (e == null)
            {
                continue;
            }
            e.SetActive(motorWanted);
            if (motorWanted)
            {
                e.SetPositionAndRotation(nozzle, rotation);
            }
        }
    }

    private void StopEffects()
    {
        if (motorEffects == null)
        {
            return;
        }
        foreach (EffectInstance? e in motorEffects)
        {
            e?.SetActive(false);
        }
    }

    /// <summary>
    /// Ends the missile once: the launcher and the hub are told, the motor falls silent, the explosion "eEM"
    /// goes off where it is, and its object is destroyed. Every missile ends this way, hit or not.
    /// </summary>
    public void Remove()
    {
        if (state != null && state.flightOver)
        {
            return;
        }
        if (fired)
        {
            if (launcherAircraft != null)
            {
                launcherAircraft.ReleaseMissileInFlight();
            }
            else
            {
                ReleaseGroundLauncher();
            }
        }
        flightEngine?.MissileRemoved(this);
        flightModel?.SetTarget(null, null);
        if (state != null)
        {
            state.flightOver = true;
        }
        StopEffects();
        if (motorSound != null && motorSound.IsPlaying)
        {
            motorSound.Stop();
        }
        Explode();
        ReleaseResources();
        SceneObject.Destroy(SceneObject);
    }

    private void Explode()
    {
        SceneObject? explosion = flightEngine?.effectLibrary?.InstantiateAt(EffectLibrary.MissileExplosion,
            Transform.Position, Transform.Rotation);
        AudioSource? sound = explosion?.GetComponentInChildren<AudioSource>();
        if (sound == null)
        {
            return;
        }
        float volume = Career.PreferenceStore.soundVolume;
        if (volume > 0f)
        {
            sound.Volume = volume;
            sound.Play();
            return;
        }
        sound.Volume = 0f;
        sound.PlayOnStart = false;
        Component.Destroy(sound);
    }
}
