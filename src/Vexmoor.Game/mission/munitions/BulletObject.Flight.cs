using Vexmoor.Engine;
using Vexmoor.Math;
using Vexmoor.Physics;
using Vexmoor.Vehicles;

namespace Vexmoor.Mission;

/// <summary>
/// One gun round: its ballistics stepped each physics step and each step's segment tested by the hub. The
/// player's rounds can hit any other aircraft and ground units; every other round can hit only the player.
/// </summary>
public sealed partial class BulletObject
{
    public GunRecord? gun;
    public BulletBallistics? ballistics;
    public AircraftObject? shooter;
    public Unit? shooterUnit;
    public bool firedByPlayer;
    public bool finished;

    /// <summary>Fired by a playback-only unit: its hits do nothing.</summary>
    public bool harmless;

    /// <summary>Metres.</summary>
    public double hitRadius;
    public bool started;
    public FlightEngine? flightEngine;
    public Transform? sceneTransform;

    /// <summary>The pool the round goes back to when it ends; without one its object is destroyed.</summary>
    public TemplatePool? pool;

    // the flight of the last round this object carried, set off again for the next
    private BulletBallistics? spareBallistics;

    protected override void OnCreate() => UseGuiLayout = false;

    /// <summary>A round from an aircraft's gun at the muzzle position (simulation frame).</summary>
    public void InitFromAircraft(GunRecord? weapon, AircraftObject? aircraft, Vector3D muzzle)
    {
        gun = weapon;
        shooter = aircraft;
        shooterUnit = aircraft?.unit;
        firedByPlayer = shooterUnit != null && shooterUnit.IsPlayer();
        finished = false;
        if (weapon != null && aircraft?.body != null)
        {
            ballistics = BulletBallistics.FromAircraft(weapon, aircraft.body, muzzle, TakeSpare());
        }
        harmless = shooterUnit != null && shooterUnit.IsPlaybackOnly();
        hitRadius = weapon?.hitRadius ?? 0.0;
        Begin();
    }

    /// <summary>A round from a ground gun along its aim direction, from its unit.</summary>
    public void InitFromGroundGun(GunRecord? weapon, Unit? unit, Vector3D aimDirection, Vector3D muzzle)
    {
        gun = weapon;
        shooter = null;
        firedByPlayer = false;
        shooterUnit = unit;
        finished = false;
        if (weapon != null)
        {
            ballistics = BulletBallistics.FromGroundGun(weapon, aimDirection, muzzle, TakeSpare());
        }
        harmless = unit != null && unit.IsPlaybackOnly();
        hitRadius = weapon?.hitRadius ?? 0.0;
        Begin();
    }

    private BulletBallistics? TakeSpare()
    {
        BulletBallistics? spare = spareBallistics;
        spareBallistics = null;
        return spare;
    }

    /// <summary>Joins the running sortie; the player's rounds hit from further off by the mission's bonus.</summary>
    public void Begin()
    {
        flightEngine = MissionSession.currentFlightEngine;
        sceneTransform = Transform;
        if (firedByPlayer)
        {
            hitRadius += flightEngine?.mission?.hitRadiusBonus ?? 0.0;
        }
        started = true;
    }

    protected override void OnPhysicsStep()
    {
        if (started)
        {
            Step();
        }
    }

    /// <summary>Flies one step and tests the step's segment for a hit, then the terrain.</summary>
    public void Step()
    {
        FlightEngine? hub = flightEngine;
        if (hub == null || ballistics == null || !MissionSession.inMission || MissionSession.paused)
        {
            return;
        }
        if (gun == null || sceneTransform == null)
        {
            // a round whose gun or object is gone ends, so its object does not stay behind
            Finish();
            return;
        }
        if (finished)
        {
            return;
        }

        Vector3D start = ballistics.Position;
        ballistics.Step(Time.FixedStep);
        if (ballistics.expired)
        {
            Finish();
            return;
        }
        sceneTransform.Position = Coordinates.VexmoorEngine.toEngine(ballistics.Position);
        Vector3D segment = ballistics.Position - start;
        double lengthSquared = segment.GetSquare();
        Vector3D direction = segment;
        direction.Normalize();

        if (firedByPlayer)
        {
            AircraftObject? aircraft = hub.FindAircraftNear(shooter, start, direction, lengthSquared, hitRadius);
            if (aircraft != null)
            {
                if (!harmless)
                {
                    hub.AircraftHit(aircraft, gun, shooterUnit, ballistics.Velocity);
                }
                Finish();
                return;
            }
            if (HitGroundObject(hub, start, direction, lengthSquared))
            {
                Finish();
                return;
            }
        }
        else if (hub.IsNearPlayer(start, direction, lengthSquared, hitRadius))
        {
            if (!harmless)
            {
                hub.AircraftHit(hub.playerAircraft, gun, shooterUnit, ballistics.Velocity);
            }
            Finish();
            return;
        }

        TerrainProbe? probe = hub.terrainProbe;
        if (probe != null)
        {
            if (probe.IsAtOrBelowGround(sceneTransform.Position))
            {
                Finish();
            }
        }
    }

    /// <summary>Ends the round once: it lets go of everything and its object is destroyed.</summary>
    public void Finish()
    {
        bool first = !finished;
        finished = true;
        flightEngine = null;
        sceneTransform = null;
        gun = null;
        spareBallistics = ballistics ?? spareBallistics;
        ballistics = null;
        shooter = null;
        shooterUnit = null;
        if (first && !IsDestroyed)
        {
            if (pool != null)
            {
                pool.Return(SceneObject);
            }
            else
            {
                SceneObject.Destroy(SceneObject);
            }
        }
    }
}
