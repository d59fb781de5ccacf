/*
 * Builds everything a ground unit needs before it can step, starting from the type and unit that
 * Init has bound. Setup creates the vehicle model first, because the mount's target, the launcher
 * rails and the leader link all need its state or body. Gun flashes come after the gun stations,
 * whose count sizes their arrays. The initialised flag is raised last and lets the frame and
 * physics callbacks start working.
 */
using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Physics;
using Vexmoor.Vehicles;

namespace Vexmoor.Mission;

public sealed partial class GroundObject
{
    /// <summary>
    /// The model on the terrain, the turret animations, the target (hostile units engage the player), the
    /// battery link, the gun stations and launcher rails, and one gun flash per gun.
    /// </summary>
    private void Setup()
    {
        flightEngine = MissionSession.currentFlightEngine;
        if (unit != null && unit.groundType != null)
        {
            model = new GroundVehicleModel(unit);
            state = model.state;
            body = model.body;
        }

        if (body != null && state != null)
        {
            // The scene transform is the source here: the body takes its pose, and the heading is
            // read before the terrain tilts the body, since the alignment needs that heading as
            // input.
            body.position = Coordinates.EngineFrame.toVexmoor(Transform.Position);
            body.SetOrientation(Coordinates.EngineFrame.toVexmoor(Transform.Rotation));
            state.heading = body.GetYawAngle();
            if (flightEngine?.terrainProbe is { } terrain)
            {
                body.SetOrientation(terrain.GetAlignedOrientation(Transform.Position, state.heading));
                Transform.Rotation = Coordinates.VexmoorEngine.toEngine(body.orientation);
            }
        }

        SetUpAnimations();

        // A target assigned before setup is kept; only an active hostile unit without one falls
        // back to the player.
        if (targetAircraft == null && unit != null && unit.IsActiveHostile())
        {
            targetAircraft = flightEngine?.playerAircraft;
        }
        if (targetAircraft != null && model != null)
        {
            model.mount.SetTarget(targetAircraft.flightModel);
        }

        // A leader given before this unit had a state was only remembered, so the link is
        // completed here; LinkLeader does nothing while the leader itself has no state.
        if (pendingLeader != null)
        {
            LinkLeader();
        }

        if (type != null && state != null)
        {
            CreateGunStations();
            CreateLauncher();
            // A type without a formation tag may engage alone; one with a tag gets canEngage only
            // through LinkLeader.
            if (string.IsNullOrEmpty(type.formationTag))
            {
                state.canEngage = true;
            }
        }

        CreateGunFlashes();
        initialised = true;
    }

    /// <summary>The traverse and elevation states of the model, driven by time and never played.</summary>
    private void SetUpAnimations()
    {
        animation = GetComponent<Animation>();
        if (animation == null)
        {
            return;
        }
        animation.PlayAutomatically = false;
        animation.Clip = null;
        string? name = !string.IsNullOrEmpty(type?.modelName) ? type!.modelName : typeId;
        yawAnimation = PrepareAnimation(name + YawAnimationSuffix);
        pitchAnimation = PrepareAnimation(name + PitchAnimationSuffix);
    }

    private AnimationState? PrepareAnimation(string name)
    {
        AnimationState? s = animation?[name];
        // The layer number advances only for a state that exists, so yaw and pitch get layers 1
        // and 2, but pitch gets 1 when yaw is missing.
        return s == null ? null : StillAnimationLayer.SetUpOnLayer(s, nextAnimationLayer++);
    }

    /// <summary>In a mission, one station per gun position, staggered by a share of a burst.</summary>
    private void CreateGunStations()
    {
        Math.Vector3D[]? guns = type!.gunPositions;
        if (!MissionSession.inMission || guns == null || guns.Length == 0)
        {
            return;
        }
        int n = guns.Length;
        gunStations = new WeaponStation[n];
        for (int i = 0; i < n; i++)
        {
            gunStations[i] = new WeaponStation(1, type.gunId, i);
            // The cast keeps the fraction: four guns get shares 0, 0.25, 0.5 and 0.75, where
            // integer division would give 0 for each.
            gunStations[i].SetGunCooldown((double)i / n);
        }
        state!.hasGunStation = true;
    }

    /// <summary>One looping "eGF" flash per gun station, when the effect library has one.</summary>
    private void CreateGunFlashes()
    {
        EffectLibrary? effects = flightEngine?.effectLibrary;
        if (gunStations == null || effects == null || !effects.Has(EffectLibrary.GunFire))
        {
            return;
        }
        int n = gunStations.Length;
        // The three arrays share the gun index; an entry stays null when its effect or component
        // is missing, and UpdateGunFlashes checks for that.
        gunFlashObjects = new SceneObject?[n];
        gunFlashParticles = new ParticleSystem?[n];
        gunFlashTransforms = new Transform?[n];
        for (int i = 0; i < n; i++)
        {
            SceneObject? flash = effects.Instantiate(EffectLibrary.GunFire);
            gunFlashObjects[i] = flash;
            gunFlashTransforms[i] = flash?.Transform;
            ParticleSystem? particles = flash?.GetComponent<ParticleSystem>();
            if (particles != null)
            {
                particles.Loop = true;
            }
            gunFlashParticles[i] = particles;
        }
    }
}
