using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Mission;

/// <summary>
/// The running mission: its units, clock, radio queue, waves, score and log. One object is held by
/// <see cref="MissionSession"/> across the mission scene and the debriefing.
/// </summary>
public sealed partial class Mission
{
    /// <summary>Lowest spawn height above the terrain, m.</summary>
    public double minimumHeight;

    /// <summary>The mission time, s: the player type's mission time.</summary>
    public double timeLimit;

    /// <summary>The mission has been declared over.</summary>
    public bool missionComplete;

    public int score;
    public int kills;
    public int airKills;
    public int groundKills;

    /// <summary>Written by the sortie hub each late step.</summary>
    public int missilesInFlight;

    /// <summary>Written by the sortie hub each late step.</summary>
    public bool playerOutOfWeapons;

    public Unit? playerUnit;

    /// <summary>The last unit handed to the hub.</summary>
    public Unit? pendingUnit;

    /// <summary>The hub has created <see cref="pendingUnit"/>.</summary>
    public bool pendingUnitCreated;

    /// <summary>Metres added to the hit radius of the player's weapons.</summary>
    public double hitRadiusBonus;

    public RadioMessageQueue? radioQueue;

    /// <summary>A distance the rules here do not use, m.</summary>
    public const double ShortDistance = 600.0;

    /// <summary>A distance the rules here do not use, m.</summary>
    public const double MediumDistance = 2000.0;

    /// <summary>Nearest range at which a later flight leader appears, m.</summary>
    public const double CloseSpawnRange = 2500.0;

    /// <summary>From this range on a new flight leader comes straight at the player, m.</summary>
    public const double HeadOnRange = 4000.0;

    /// <summary>Beyond this distance from the origin new flights come from the direction of the origin, m.</summary>
    public const double PatrolRadius = 14000.0;

    /// <summary>Seconds the HUD's gun panel waits before it reloads the gun.</summary>
    public double gunReloadTime;

    /// <summary>The player's type is in service in a year of the current campaign.</summary>
    public bool campaignEra;

    public bool playerLost;

    /// <summary>Set by the debriefing once it has credited the mission.</summary>
    public bool debriefDone;

    /// <summary>Elapsed mission time, s, kept by <see cref="Finish"/>.</summary>
    public double flightTime;

    /// <summary>The player's type, kept by <see cref="Finish"/> for the debriefing.</summary>
    public AircraftType? playerAircraftType;

    public List<MissionLogEntry> log = [];

    /// <summary>The first enemy type engaged.</summary>
    public VehicleType? firstEnemyType;

    /// <summary>The next different enemy type engaged.</summary>
    public VehicleType? secondEnemyType;

    /// <summary>The mission time, counted down in every physics step of the flight.</summary>
    public MissionClock? clock;

    public IntervalTimer? waveTimer;
    public IntervalTimer? reinforceTimer;
    public IntervalTimer? wingmanTimer;

    /// <summary>Ground attack: enemy flights wait for this elapsed time, s...</summary>
    public double wavesStartTime;

    /// <summary>...or this many kills.</summary>
    public int wavesStartKills;

    public int maxAliveEnemies = 1;
    public int reinforceLimit = 1;
    public int reinforceLimitMax = 1;

    /// <summary>Mission level, 0..30.</summary>
    public int level;

    public MissionKind kind;

    public int flightsCompleted;
    public int unitsSpawned;

    public int maxFlightSize;
    public int wingmenLeft;

    /// <summary>The previous skill roll.</summary>
    public int lastSkill;

    /// <summary>Counted at each update.</summary>
    public int liveEnemyAircraft;

    /// <summary>Counted at each update.</summary>
    public int liveEnemyGround;

    /// <summary>Every unit of the mission, the player's first; none once finished.</summary>
    public List<Unit>? units;

    /// <summary>Registry index of the older enemy type, −1 for none.</summary>
    public int olderEnemyType = -1;

    /// <summary>Registry index of the newer enemy type, −1 for none.</summary>
    public int newerEnemyType = -1;

    public bool olderTypeLogged;
    public bool newerTypeLogged;

    /// <summary>Ground attack only.</summary>
    public GroundTargetSet? groundTargets;

    /// <summary>The end condition holds and its 5 s hold runs.</summary>
    public bool endHold;

    public IntervalTimer? endHoldTimer;

    public VehicleType? lastEventType;
    public WeaponRecord? lastEventWeapon;

    /// <summary>Elapsed time × 10,000 of the last recorded event.</summary>
    public int lastEventTime;
}
