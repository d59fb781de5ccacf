using Vexmoor.Math;
using Vexmoor.Physics;
using Vexmoor.Vehicles;

namespace Vexmoor.Mission;

/// <summary>
/// The fire control of a surface-to-air missile launcher: the site sets up, acquires a target in range and
/// in sight, launches when the lead point lies in the launch cone below the ceiling, waits out the interval
/// and acquires again. A site with a launcher set stops once every rail has fired.
/// </summary>
public sealed class SamFireControl
{
    /// <summary>Lead of the aim point per metre of range, s/m (a 600 m/s missile).</summary>
    public const double LeadFactor = 0.0016666666666666668;

    public const int PhaseSettingUp = 0;
    public const int PhaseAcquiring = 1;
    public const int PhaseReady = 2;
    public const int PhaseLaunched = 3;

    /// <summary>A missile is to be launched in this step.</summary>
    public bool launch;

    public readonly AirDefenceMount mount;
    public readonly IntervalTimer reactionTimer;
    public readonly IntervalTimer intervalTimer;
    public readonly IntervalTimer setupTimer;
    public int launchCount;

    /// <summary>0 setting up, 1 acquiring, 2 ready, 3 launched.</summary>
    public int phase;

    public bool atRest;

    /// <summary>
    /// Better crews (skill 0 to 4) are set up sooner: 3 s per skill step are already done, and a crew whose head
    /// start covers the whole set-up time starts acquiring at once.
    /// </summary>
    public SamFireControl(AirDefenceMount mount, int skill)
    {
        this.mount = mount;
        GroundVehicleType type = mount.type;
        reactionTimer = new IntervalTimer(AirDefenceMount.GetReactionTime(skill));
        intervalTimer = new IntervalTimer(type.missileIntervalTime);
        setupTimer = new IntervalTimer(type.missileSetupTime);
        reactionTimer.Reset();
        intervalTimer.Reset();
        setupTimer.Reset();
        phase = setupTimer.Advance(3.0 * skill) ? PhaseAcquiring : PhaseSettingUp;
    }

    /// <summary>One step through the set-up, acquisition, launch and interval phases.</summary>
    public void Update(double dt)
    {
        launch = false;
        GroundVehicleState state = mount.state;
        GroundVehicleType type = mount.type;
        if (!state.canEngage)
        {
            mount.targetBody = null;
        }

        if (phase == PhaseSettingUp)
        {
            if (!setupTimer.Advance(dt))
            {
                Rest(dt);
                return;
            }
            phase = PhaseAcquiring;
        }

        RigidBody? target = mount.targetBody;
        bool noLauncherSet = string.IsNullOrEmpty(type.launcherSetName);
        int rails = type.launcherPositions?.Length ?? 0;
        if (target == null || !(launchCount < rails || noLauncherSet))
        {
            Rest(dt);
            return;
        }

        Vector3D r = target.position - mount.body.position;
        double d = r.GetMagnitude();
        Vector3D a = r + target.velocity * (d * LeadFactor);

        if (!(d < type.missileMaxRange && state.targetVisible))
        {
            if (phase > PhaseAcquiring)
            {
                phase = PhaseAcquiring;
                setupTimer.Reset();
            }
            if (noLauncherSet)
            {
                Aim(a);
            }
            else
            {
                Rest(dt);
            }
            return;
        }

        if (phase == PhaseAcquiring)
        {
            if (!reactionTimer.Advance(dt))
            {
                Aim(a);
                return;
            }
            phase = PhaseReady;
        }
        else if (phase == PhaseLaunched)
        {
            if (intervalTimer.Advance(dt))
            {
                phase = PhaseAcquiring;
                reactionTimer.Reset();
            }
            if (noLauncherSet)
            {
                Aim(a);
            }
            return;
        }

        if (phase == PhaseReady)
        {
            Vector3D u = a;
            u.Normalize();
            if (state.missilesInFlight < type.maxMissilesInFlight
                && d > 0.5 * type.missileMinRange
                && a.z < type.missileMaxAltitude
                && mount.Forward * u >= type.launchConeCos)
            {
                launch = true;
                launchCount++;
                phase = PhaseLaunched;
                intervalTimer.Reset();
            }
        }
        Aim(a);
    }

    private void Aim(Vector3D a)
    {
        mount.AimAlong(a);
        atRest = false;
    }

    /// <summary>Once the crew has reacted, the launcher goes back to its rest angles and stays there.</summary>
    private void Rest(double dt)
    {
        if (!atRest && reactionTimer.Advance(dt))
        {
            mount.ReturnToRest();
            atRest = true;
        }
    }
}
