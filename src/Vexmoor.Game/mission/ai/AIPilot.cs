using Vexmoor.Math;
using Vexmoor.Physics;
using Vexmoor.Vehicles;

namespace Vexmoor.Mission;

/// <summary>
/// The pilot of an aircraft that the player does not fly (and of the player's own aircraft while the
/// autopilot has it). It shares the flight model's type, body, channels and flight state and, once per
/// physics step, re-decides its manoeuvre at its skill's interval, lets the pull-up and speed-recovery
/// overrides pre-empt that choice, and has the current manoeuvre write the channel targets.
/// </summary>
public sealed partial class AIPilot
{
    /// <summary>Below this height (m, single precision) the pull-up test looks at the floor at all.</summary>
    public const double PullUpCheckHeight = 1666.699951171875;

    /// <summary>Seconds of the current sink rate the pull-up test looks ahead.</summary>
    public const double PullUpLookAhead = 6.0;

    /// <summary>Share of the minimum combat speed at or below which speed recovery takes over.</summary>
    public const double NearStallShare = 1.05;

    /// <summary>Share of the minimum combat speed above which speed recovery ends.</summary>
    public const double RecoveredShare = 1.1;

    /// <summary>Length of the current physics step, s.</summary>
    public double timeStep;

    public readonly AircraftType aircraftType;
    public readonly RigidBody body;
    public readonly ControlChannels channels;
    public readonly FlightState flightState;

    /// <summary>Ace for the player's own aircraft, else the unit's skill.</summary>
    public readonly AISkillLevel skill;

    /// <summary>The shared record of the pilot's level.</summary>
    public readonly AISkillParams skillParams;

    public AircraftType? targetType;

    /// <summary>No target while empty.</summary>
    public RigidBody? targetBody;

    public FlightState? targetState;

    /// <summary>Copy of the type's corner speed, m/s.</summary>
    public double cornerSpeed;

    /// <summary>Slowest speed the pilot fights at, m/s: 1.2 × stall speed at Novice down to 1.0 × at Ace.</summary>
    public double minCombatSpeed;

    /// <summary>Time since the last state switch, s.</summary>
    public double timeInState;

    public AIPilotState state;

    /// <summary>The last decision through the attack branch chose to attack.</summary>
    public bool pressingAttack;

    /// <summary>Time since the last decision, s.</summary>
    public double decisionTimer;

    /// <summary>The manoeuvre being flown; empty until the first decision.</summary>
    public AIManeuver? maneuver;

    /// <summary>
    /// While set the pilot leaves the channels alone (a flight-test pilot or a trial flies the aircraft
    /// through its channels instead).
    /// </summary>
    public bool suspended;

    /// <summary>
    /// The ground of the sortie, for the terrain along the flight path; without it the pull-up test knows only
    /// the height above the ground directly below.
    /// </summary>
    public TerrainProbe? terrain;

    /// <summary>Where the pilot's and its manoeuvres' draws come from.</summary>
    public IAIRandom random = SharedAIRandom.Instance;

    public AIPilot(FlightModel model, Unit unit)
    {
        aircraftType = model.type;
        body = model.body;
        channels = model.channels;
        flightState = model.flightState;
        skill = unit.IsPlayer() ? AISkillLevel.Ace : unit.skill;
        skillParams = AISkill.GetParams(skill);
        state = AIPilotState.None;
    }

    /// <summary>The skill as a number 0..4.</summary>
    public int SkillNumber => (int)skill;

    /// <summary>Own equivalent air speed, m/s.</summary>
    public double Speed => flightState.equivalentAirspeed;

    /// <summary>The target's equivalent air speed, m/s (0 without a target).</summary>
    public double TargetSpeed => targetState?.equivalentAirspeed ?? 0.0;

    /// <summary>Called whenever the flight model sets the aircraft's mass; the mass itself is not used.</summary>
    public void UpdateSpeedLimits(double mass)
    {
        _ = mass;
        cornerSpeed = aircraftType.cornerSpeed;
        minCombatSpeed = (1.0 + 0.05 * (4 - SkillNumber)) * aircraftType.stallSpeed;
    }

    /// <summary>Takes the target aircraft's body, type and flight data.</summary>
    public void SetTarget(FlightModel target)
    {
        targetBody = target.body;
        targetType = target.type;
        targetState = target.flightState;
    }

    /// <summary>One physics step, before the channels move.</summary>
    public void Update(double dt)
    {
        if (suspended)
        {
            return;
        }

        timeStep = dt;
        timeInState += dt;
        decisionTimer += dt;

        if (maneuver is null || decisionTimer > skillParams.decisionInterval)
        {
            Reconsider();
            decisionTimer = 0.0;
        }

        if (NeedsPullUp())
        {
            SwitchState(AIPilotState.PullUp);
        }
        else if (IsNearStall())
        {
            SwitchState(AIPilotState.SpeedRecovery);
        }

        if (maneuver is not null && !maneuver.Update())
        {
            SwitchState(AIPilotState.Cruise);
        }
    }

    /// <summary>Cruise for the player's aircraft or without a target, else the decision.</summary>
    public void Reconsider()
    {
        if (channels.playerControlled || targetBody is null)
        {
            SwitchState(AIPilotState.Cruise);
        }
        else
        {
            Decide();
        }
    }

    /// <summary>
    /// Starts the manoeuvre of a new state; the current state keeps its manoeuvre and time. A state
    /// that is never flown, or a manoeuvre that refuses to start, gives Cruise.
    /// </summary>
    public bool SwitchState(AIPilotState s)
    {
        if (s == state)
        {
            return false;
        }

        timeInState = 0.0;
        channels.gunTrigger = false;
        AIPilotState flown = s is > AIPilotState.Cruise and < AIPilotState.Spare ? s : AIPilotState.Cruise;
        maneuver = AIManeuver.Create(flown);
        bool started = maneuver.Start(this);
        state = flown;
        if (!started)
        {
            maneuver = new CruiseManeuver();
            maneuver.Start(this);
            state = AIPilotState.Cruise;
        }

        return true;
    }

    /// <summary>
    /// Close to the ground: below the floor (the skill's floor or the type's AI minimum height, doubled
    /// while inverted), or sinking toward it within the look-ahead; and, with the sortie's terrain, the path
    /// a pull-up started now would fly comes below the floor (not doubled: the path rolls the wings level)
    /// over the ground ahead, so a slope steeper than the pull-up's climb is seen in time to climb over it.
    /// </summary>
    public bool NeedsPullUp()
    {
        double floor = System.Math.Max(skillParams.floorAltitude, aircraftType.aiMinHeight);
        double below = body.orientation.k.z < 0.0 ? 2.0 * floor : floor;
        double height = flightState.heightAboveTerrain;
        if (height < PullUpCheckHeight)
        {
            double vz = body.velocity.z;
            if (height < below || (vz < 0.0 && height + PullUpLookAhead * vz < below))
            {
                return true;
            }
        }

        return terrain is not null && PullUpPathMeetsTerrain(floor);
    }

    /// <summary>Fast enough again to leave speed recovery.</summary>
    public bool HasRecoveredSpeed() => Speed > RecoveredShare * minCombatSpeed;

    /// <summary>Slow enough for speed recovery.</summary>
    public bool IsNearStall() => Speed <= NearStallShare * minCombatSpeed;
}
