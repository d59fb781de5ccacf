using Vexmoor.Environment;
using Vexmoor.Math;
using Vexmoor.Physics;
using Vexmoor.Vehicles;

namespace Vexmoor.Mission;

/// <summary>
/// One manoeuvre an <see cref="AIPilot"/> flies: its commands (altitude, speed, bank) and the steering
/// operations that turn errors into control-channel targets. One object is made per state switch.
/// Angles are radians, speeds equivalent air speeds (m/s), heights metres. <c>Height</c> is the
/// height above the terrain, <c>Altitude</c> the world z.
/// </summary>
public abstract partial class AIManeuver
{
    public const double Deg = System.Math.PI / 180.0;


    /// <summary>Set before the manoeuvre's own start runs.</summary>
    public AIPilot pilot = null!;

    /// <summary>Steepest climb the altitude controller asks for, rad.</summary>
    public double maxClimbPitch;

    /// <summary>Steepest bank of the heading controllers, rad.</summary>
    public double maxBank;

    public double altitudeCmd;
    public double speedCmd;

    /// <summary>Signed bank of the break and level turns, rad.</summary>
    public double turnBank;

    /// <summary>Pull collected during a step, added to the pitch target by <see cref="ApplyPull"/>.</summary>
    public double pull;

    public bool afterburnerAllowed;

    /// <summary>Time the afterburner keeps its setting after a change, s.</summary>
    public double afterburnerHold;

    /// <summary>Heading error of the previous step, rad.</summary>
    public double lastHeadingError;

    /// <summary>The manoeuvre class that flies a state; Cruise for a state that is never flown.</summary>
    public static AIManeuver Create(AIPilotState state) => state switch
    {
        AIPilotState.GunAttack => new GunAttackManeuver(),
        AIPilotState.TailChaseMissile => new TailChaseMissileManeuver(),
        AIPilotState.IrMissileAttack => new IrMissileManeuver(),
        AIPilotState.RadarMissileAttack => new RadarMissileManeuver(),
        AIPilotState.Intercept => new InterceptManeuver(),
        AIPilotState.Pursuit => new PursuitManeuver(),
        AIPilotState.TurnFight => new TurnFightManeuver(),
        AIPilotState.BreakTurn => new BreakTurnManeuver(),
        AIPilotState.LevelTurn => new LevelTurnManeuver(),
        AIPilotState.Extend => new ExtendManeuver(),
        AIPilotState.DiveAway => new DiveAwayManeuver(),
        AIPilotState.ClimbAway => new ClimbAwayManeuver(),
        AIPilotState.SpeedRecovery => new SpeedRecoveryManeuver(),
        AIPilotState.PullUp => new PullUpManeuver(),
        _ => new CruiseManeuver(),
    };

    /// <summary>Stores the pilot, then sets the manoeuvre up; false refuses it.</summary>
    public bool Start(AIPilot p)
    {
        pilot = p;
        return Start();
    }

    /// <summary>Sets the manoeuvre up; false refuses it.</summary>
    protected abstract bool Start();

    /// <summary>One step; false ends the manoeuvre.</summary>
    public abstract bool Update();

    // What the operations read of the aircraft, its target and the skill record.
    protected AircraftType Type => pilot.aircraftType;
    protected RigidBody Body => pilot.body;
    protected ControlChannels Channels => pilot.channels;
    protected FlightState State => pilot.flightState;
    protected AISkillParams Skill => pilot.skillParams;
    protected int S => pilot.SkillNumber;
    protected double Dt => pilot.timeStep;
    protected double V => pilot.Speed;
    protected double Vt => pilot.TargetSpeed;
    protected double Height => State.heightAboveTerrain;
    protected double Altitude => Body.position.z;
    protected double Terrain => Altitude - Height;
    protected double Roll => Body.angles.roll;
    protected double Pitch => Body.angles.pitch;
    protected double Yaw => Body.angles.yaw;
    protected double VerticalSpeed => Body.velocity.z;
    protected Vector3D Forward => Body.orientation.j;

    /// <summary>Target position − own position (zero without a target).</summary>
    protected Vector3D ToTarget => pilot.targetBody is { } t ? t.position - Body.position : default;

    /// <summary>The pilot has a target body.</summary>
    public bool HasTarget() => pilot.targetBody is not null;

    /// <summary>The combat set-up when the pilot has a target; false, and nothing set, without one.</summary>
    protected bool StartCombat()
    {
        if (!HasTarget())
        {
            return false;
        }
        CombatSetup();
        return true;
    }

    // Set-ups.

    /// <summary>Cruise: no afterburner, cruise speed, gentle climbs, then the controls reset.</summary>
    public void CruiseSetup()
    {
        afterburnerAllowed = false;
        speedCmd = Type.cruiseSpeed;
        maxClimbPitch = 15.0 * Deg;
        maxBank = 60.0 * Deg;
        ResetControls();
    }

    /// <summary>Combat: afterburner, corner speed (fast types no slower than cruise), steep climbs.</summary>
    public void CombatSetup()
    {
        afterburnerAllowed = true;
        speedCmd = Type.fastStart ? System.Math.Max(Type.cruiseSpeed, pilot.cornerSpeed) : pilot.cornerSpeed;
        maxClimbPitch = 45.0 * Deg;
        maxBank = 60.0 * Deg;
        ResetControls();
    }

    public void ResetControls()
    {
        HoldCurrentAltitude();
        afterburnerHold = 0.0;
        turnBank = 0.0;
        pull = 0.0;
        lastHeadingError = Yaw;
    }

    /// <summary>The altitude command is the current altitude, between the floor and the ceiling.</summary>
    public void HoldCurrentAltitude() =>
        altitudeCmd = System.Math.Min(System.Math.Max(Altitude, Terrain + Skill.floorAltitude), Type.ceiling);

    public void DiveToFloor() => altitudeCmd = Terrain + Skill.floorAltitude;

    // Channel writers.

    /// <summary>Pitch target from a nose-up demand, damped by the pitch rate.</summary>
    public void SetPitchRate(double demand) => Channels.pitch.target = 0.1 * Body.angularVelocity.x - demand;

    /// <summary>Roll target from a roll error, damped by the roll rate.</summary>
    public void SetRoll(double error) => Channels.roll.target = 1.2 * error - 1.5 * Body.angularVelocity.y;

    /// <summary>Pitch target for a load factor.</summary>
    public void SetG(double g) => Channels.pitch.target = -0.2 * (g - 1.0);

    /// <summary>Adds the collected pull to the pitch target (a push faded out below 500 m) and clears it.</summary>
    public void ApplyPull()
    {
        double factor = pull < 0.0 && Height < 500.0 ? 0.002 * Height : 1.0;
        Channels.pitch.target -= factor * pull;
        pull = 0.0;
    }

    /// <summary>Below corner speed the pull is limited: −0.1 at the minimum combat speed, −1 at corner speed.</summary>
    public void LimitPullAtLowSpeed()
    {
        double corner = pilot.cornerSpeed;
        double span = corner - pilot.minCombatSpeed;
        if (V < corner && span > 0.0)
        {
            double limit = -0.9 * (V - pilot.minCombatSpeed) / span - 0.1;
            Channels.pitch.target = System.Math.Max(Channels.pitch.target, limit);
        }
    }

    // Limits and geometry.

    /// <summary>Roll limited to ±63° near the floor.</summary>
    public double ClampRoll(double x)
    {
        double limit = Height < 2.0 * Skill.floorAltitude ? 1.0995574287564276 : System.Math.PI;
        return Misc.Clamp(-limit, limit, x);
    }

    /// <summary>Pitch limited to at least −5° near the floor.</summary>
    public double ClampPitch(double x)
    {
        double low = Height < 2.0 * Skill.floorAltitude ? -5.0 * Deg : -90.0 * Deg;
        return Misc.Clamp(low, 90.0 * Deg, x);
    }

    /// <summary>An altitude no lower than the floor, raised by 6 s of the sink rate while sinking.</summary>
    public double FloorAltitude(double z)
    {
        double vz = VerticalSpeed;
        double floor = Terrain + Skill.floorAltitude + (vz < 0.0 ? -6.0 * vz : 0.0);
        return System.Math.Max(z, floor);
    }

    /// <summary>
    /// Where to aim at a body from the own position: its offset plus its motion over the flight time of
    /// a round at k seconds per metre, the drop of the round added as height.
    /// </summary>
    public Vector3D LeadPoint(RigidBody b, double k) => LeadPointWithAcceleration(b, k, default);

    /// <summary>The lead point with the body's acceleration a added over the flight time.</summary>
    public Vector3D LeadPointWithAcceleration(RigidBody b, double k, Vector3D a)
    {
        Vector3D d = b.position - Body.position;
        double t = d.GetMagnitude() * k;
        return d + b.velocity * t + new Vector3D(0.0, 0.0, 0.5 * Gravity.g * t * t) + a * (0.5 * t * t);
    }

    public double BearingTo(Vector3D p) => SafeTrig.Atan2(p.x - Body.position.x, p.y - Body.position.y);

    public double BearingToBody(RigidBody b) => BearingTo(b.position);

    /// <summary>A unit vector and its length; vectors no longer than 1 m are used as they are, with length 1.</summary>
    protected static Vector3D UnitOf(Vector3D v, out double length)
    {
        if (v.GetSquare() <= 1.0)
        {
            length = 1.0;
            return v;
        }

        length = v.GetMagnitude();
        return v / length;
    }
}
