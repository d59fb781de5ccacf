using Vexmoor.Math;
using Vexmoor.Physics;
using Vexmoor.Vehicles;

namespace Vexmoor.Mission;

/// <summary>
/// The flight of one missile or unguided rocket: its ride on the launcher, the launch, the motor, weight
/// and drag, the seeker, the guidance laws and the fuze. Created and owned by the missile's scene object;
/// the record is shared and only read, the launcher, guiding and target bodies belong to other objects.
/// </summary>
public partial class MissileFlightModel
{
    /// <summary>The least manoeuvre limit (g) of a missile sure to kill.</summary>
    public const double SureKillG = 35.0;

    /// <summary>Separation speed (m/s) of a dropped missile, downward in its own axes.</summary>
    public const double DropSpeed = 4.0;

    /// <summary>Speed (m/s) at which a ground launcher sends its missile off.</summary>
    public const double GroundLaunchSpeed = 10.0;

    /// <summary>Seconds after release from which a missile sure to kill, off its rail, starts guidance.</summary>
    public const double SureKillGuidanceDelay = 0.5;

    /// <summary>Slowest forward speed (Mach) at which a missile without a guided target flies on.</summary>
    public const double LostMinMach = 0.6;

    /// <summary>Post-boost seconds a missile without a guided target flies on.</summary>
    public const double LostTimeLimit = 10.0;

    /// <summary>Where the lost timer stands once the seeker loses its target.</summary>
    public const double LostTimerOnTargetLoss = 5.0;

    public MissileState state;
    public MissileRecord record;
    public RigidBody body;
    public RigidBody? launcherBody;
    public RigidBody? guidingBody;
    public RigidBody? targetBody;
    public UnitStatus? targetStatus;
    public AircraftType? targetType;

    /// <summary>Position on the launcher, launcher body axes.</summary>
    public Vector3D mountOffset;
    public bool hasMountAngles;

    /// <summary>Orientation relative to the launcher; the identity unless the station gave angles.</summary>
    public Matrix3D mountMatrix;

    /// <summary>Seconds since release (a rail launch starts it at the ignition delay).</summary>
    public double motorClock;

    /// <summary>Seconds of guidance accumulated toward the full manoeuvre limit.</summary>
    public double guidanceRamp;

    /// <summary>Seconds flown after the boost without a guided target.</summary>
    public double lostTimer;

    /// <summary>World vector to the aim point, unit length when the target is further than 1 m.</summary>
    public Vector3D lineOfSight;

    /// <summary>Metres to the target at the last seeker test.</summary>
    public double targetDistance;
    public bool hasPreviousLineOfSight;
    public Vector3D previousLineOfSight;

    /// <summary>The body carries its weight as its constant world force.</summary>
    public bool gravityForceSet;

    /// <summary>Speed along the rail relative to the launcher, m/s.</summary>
    public double railSpeed;

    /// <summary>Attached to a launcher without a body (a ground launcher).</summary>
    public bool noLauncherBody;
    public bool launchedByPlayer;

    /// <summary>A solid cylinder of the record's mass, diameter and length.</summary>
    public MissileFlightModel(MissileRecord record)
    {
        state = new MissileState();
        this.record = record;
        body = state.body;
        mountMatrix = Matrix3D.IdentityMatrix();

        double m = record.mass;
        double r = record.diameter * 0.5;
        double l = record.length;
        double across = m * r * r / 4.0 + m * l * l * 0.08333333333333333;
        body.SetMass(m);
        body.SetInertia(across, m * r * r / 2.0, across);
    }

    /// <summary>Puts the missile on its launcher; a launcher without a body is a ground launcher.</summary>
    public void Attach(RigidBody? launcher, Vector3D offset, bool hasAngles, Angles3D angles, bool byPlayer)
    {
        launcherBody = launcher;
        guidingBody = launcher;
        if (launcher != null)
        {
            mountOffset = offset;
            if (hasAngles)
            {
                hasMountAngles = true;
                mountMatrix.SetFromAngles(angles.yaw, angles.pitch, angles.roll);
            }
        }
        else
        {
            noLauncherBody = true;
        }
        state.attached = true;
        state.flightState = MissileFlightState.Attached;
        state.motorPhase = MissileMotorPhase.Off;
        launchedByPlayer = byPlayer;
    }

    public void SetMountOffset(Vector3D offset) => mountOffset = offset;

    /// <summary>
    /// While attached to a launcher with a body, places the missile on it; once fired and off the rail the
    /// missile is let go and flies free from here on.
    /// </summary>
    public void FollowLauncher()
    {
        if (!state.attached || launcherBody == null)
        {
            return;
        }
        body.position = launcherBody.GetWorldPosition(mountOffset);
        Matrix3D orientation = launcherBody.GetOrientation();
        if (hasMountAngles)
        {
            orientation *= mountMatrix;
        }
        body.SetOrientation(orientation);
        if (state.flightState != MissileFlightState.Attached && !state.onRail)
        {
            state.attached = false;
        }
    }

    /// <summary>
    /// Releases the missile: along the rail with the motor lit, dropped at 4 m/s with the motor waiting its
    /// ignition delay, or from a ground launcher at 10 m/s.
    /// </summary>
    public void Launch(MissileLaunchOutcome outcome, bool railLaunch)
    {
        lostTimer = 0.0;
        if (launcherBody != null)
        {
            Vector3D launcherVelocity = launcherBody.velocity;
            if (railLaunch)
            {
                railSpeed = 0.0;
                motorClock = record.ignitionDelay;
                body.SetVelocity(launcherVelocity);
                state.onRail = true;
            }
            else
            {
                body.SetVelocity(launcherVelocity - DropSpeed * body.GetOrientationVectorK());
                state.attached = false;
                state.onRail = false;
            }
        }
        else
        {
            body.SetVelocity(GroundLaunchSpeed * body.GetOrientationVectorJ());
            motorClock = record.ignitionDelay;
            state.attached = false;
            state.onRail = railLaunch;
        }
        state.flightState = MissileFlightState.Launched;
        state.launchOutcome = outcome;
        state.motorPhase = MissileMotorPhase.IgnitionWait;
    }

    /// <summary>The launcher left the scene: the missile no longer rides it, nor is guided by it.</summary>
    public void OnLauncherRemoved()
    {
        if (guidingBody == launcherBody)
        {
            guidingBody = null;
        }
        launcherBody = null;
        state.onRail = false;
        state.attached = false;
    }

    public void SetGuidingBody(RigidBody? guiding) => guidingBody = guiding;

    public void ClearGuidingBody() => guidingBody = null;
}
