/*
 * Prepares a mission for one sortie: Setup settles the level, clears the wave and spawn state,
 * creates the player's unit and hands over to the ground-attack or air-patrol method. Both methods
 * need that unit and the final level to exist already, because they place the player and derive
 * enemy caps and timers from them. They also take the raw career level, which paces the waves,
 * while the adjusted level sizes flights and caps. The spawning and scoring methods later read the
 * fields left here.
 */
using Vexmoor.Career;
using Vexmoor.Math;
using Vexmoor.Vehicles;
using PlayerCareer = Vexmoor.Career.Career;

namespace Vexmoor.Mission;

public sealed partial class Mission
{
    /// <summary>Seconds the end condition must hold before the mission is over.</summary>
    public const double EndHoldTime = 5.0;

    /// <summary>Period of the reinforcement timer, s.</summary>
    public const double ReinforceInterval = 4.0;

    /// <summary>Time between wingmen, s.</summary>
    public const double WingmanInterval = 1.0;

    /// <summary>Radar cross-section at or below which the player's type counts as stealthy, m².</summary>
    public const double StealthCrossSection = 0.01;

    /// <summary>Where the player starts an air patrol: above the origin at this altitude, m.</summary>
    public const double PatrolStartAltitude = 3000.0;

    /// <summary>
    /// Sets the mission up for a sortie of the player's type at the career level, for the mission kind:
    /// level, clock, player unit, enemy types, wave caps and timers, hit-radius bonus.
    /// </summary>
    public void Setup(int careerLevel, int missionKind, AircraftType playerType)
    {
        level = careerLevel;
        if (playerType.isFighter && level < playerType.unlockLevel)
        {
            // Meets a fighter's unlock level halfway, rounded down: career level 4 with unlock
            // level 11 gives 7.
            level = (level + playerType.unlockLevel) / 2;
        }

        kind = (MissionKind)missionKind;
        timeLimit = playerType.missionTime;
        clock = new MissionClock(timeLimit);
        endHoldTimer = new IntervalTimer(EndHoldTime);
        missionComplete = false;

        units = [];
        playerUnit = new Unit(playerType);
        playerUnit.status.isPlayer = true;
        pendingUnit = null;
        pendingUnitCreated = false;
        hitRadiusBonus = 0;

        gunReloadTime = System.Math.Clamp(level, 5, 30);
        campaignEra = CampaignManager.IsAircraftInService(playerType);

        unitsSpawned = 0;
        flightsCompleted = 0;
        olderEnemyType = -1;
        newerEnemyType = -1;
        groundTargets?.Release();
        groundTargets = null;

        if (!campaignEra)
        {
            // Outside the campaign's years the load sets a floor: 12 stores give at least level
            // 10. The gun reload time above already used the level before this raise.
            level = System.Math.Max(level, playerType.GetStoreCountTotal() / 2 + 4);
        }
        level = System.Math.Min(level, 30);

        if (kind == MissionKind.GroundAttack)
        {
            SetupGroundAttack(careerLevel, playerType);
        }
        else if (kind == MissionKind.AirPatrol)
        {
            SetupAirPatrol(careerLevel, playerType);
        }

        units.Add(playerUnit);
        log = [];

        bool rudder = PreferenceStore.showRudder;
        hitRadiusBonus = 0;
        if (!rudder)
        {
            if (level == 0)
            {
                hitRadiusBonus = 10;
            }
            else if (level == 1)
            {
                hitRadiusBonus = 6;
            }
        }
        // Without the rudder the total is 15 m at level 0, 11 m at level 1 and 5 m above; with it,
        // 2 m. Each recorded kill then takes off 1 m, down to 1.
        hitRadiusBonus += rudder ? 2 : 5;
    }

    private void SetupAirPatrol(int careerLevel, AircraftType playerType)
    {
        playerUnit!.fuelFraction = 0;
        PickEnemyTypes(playerType);

        double heading = GameRandom.GetRandom(2.0 * System.Math.PI);
        playerUnit.initialBody.position = new Vector3D(0.0, 0.0, PatrolStartAltitude);
        playerUnit.initialBody.SetAngles(new Angles3D(heading, 0.0, 0.0));

        // Integer steps: level 0 allows 2 live enemies, level 6 allows 4, and level 12 or more
        // allows 6.
        maxAliveEnemies = level / 3 > 4 ? 6 : level / 3 + 2;
        int g = System.Math.Min(level / 8 + 1, 4);
        reinforceLimitMax = g;
        // Starts at 2 or less; RecordAirKill raises it by one per kill from the third air kill, up
        // to the maximum.
        reinforceLimit = System.Math.Min(g, 2);
        maxFlightSize = System.Math.Min(level / 12 + 2, 4);

        // Career level 0 gets a period longer than the mission, so no wave falls due by this
        // timer. Level 40 gives 60 s, and the floor of 15 s is reached at 100.
        double interval = careerLevel == 0 ? timeLimit + 10.0 : System.Math.Clamp(90.0 - 0.75 * careerLevel, 15.0, 90.0);
        if (playerType.radarCrossSection <= StealthCrossSection)
        {
            maxFlightSize = 2;
            maxAliveEnemies += 2;
            reinforceLimit = 1;
            // The cap also overrides the long period of career level 0, so a stealthy type gets 45
            // s there.
            interval = System.Math.Min(interval + 15.0, 45.0);
        }

        minimumHeight = 1000.0;
        waveTimer = new IntervalTimer(interval);
        // the first flight is asked for at the first update: the period is already counted
        reinforceTimer = new IntervalTimer(ReinforceInterval);
        reinforceTimer.Advance(9.99999);
        wingmanTimer = new IntervalTimer(WingmanInterval);
        wavesStartTime = 0.0;
        wavesStartKills = 0;
    }

    private void SetupGroundAttack(int careerLevel, AircraftType playerType)
    {
        playerUnit!.fuelFraction = 0.5;
        groundTargets = new GroundTargetSet();
        groundTargets.Setup(playerType, PickYear(playerType), level);

        double heading = GameRandom.GetRandom(2.0 * System.Math.PI);
        double d = AircraftArmamentInfo.HasGuidedAirToSurfaceMissile(playerType)
            ? 8000.0
            : 4000.0 * (1.0 + GameRandom.GetRandom(0.5));
        double altitude = 1000.0 + GameRandom.GetRandom(333.0);
        // Stepping back along the heading puts the origin straight ahead: heading 90° at 8000 m
        // starts at x = −8000, y = 0.
        playerUnit.initialBody.position = new Vector3D(-d * System.Math.Sin(heading), -d * System.Math.Cos(heading), altitude);
        playerUnit.initialBody.SetAngles(new Angles3D(heading, 0.0, 0.0));

        groundTargets.targetCount = 10 + System.Math.Min(2 * PlayerCareer.sorties, 10);
        if (PlayerCareer.successfulSorties > 1 || PlayerCareer.kills > 9 || level > 0)
        {
            groundTargets.gunSiteCount = System.Math.Min(careerLevel / 15 + 2, 8);
            if (level > 1)
            {
                groundTargets.missileSiteCount = System.Math.Min(careerLevel / 30 + 1, 4);
            }
        }
        // Targets give way to defences so that all three together stay within 20: 8 gun and 4
        // missile sites leave 8 targets.
        groundTargets.targetCount = System.Math.Min(groundTargets.targetCount, 20 - groundTargets.gunSiteCount - groundTargets.missileSiteCount);
        groundTargets.Build();

        double interval;
        if (level < 5)
        {
            // Below level 5 no enemy flights are wanted: the caps are zero, both times lie past
            // the mission's end, and the enemy types stay at −1.
            maxAliveEnemies = 0;
            reinforceLimit = 0;
            reinforceLimitMax = 0;
            maxFlightSize = 0;
            interval = timeLimit + 10.0;
            wavesStartTime = timeLimit + 10.0;
            wavesStartKills = 99;
        }
        else
        {
            PickEnemyTypes(playerType);
            if (level >= 20)
            {
                // Only the older slot survives the next step, so from level 20 it takes over the
                // newer type first.
                olderEnemyType = newerEnemyType;
            }
            newerEnemyType = -1;
            maxAliveEnemies = level < 25 ? level / 5 : 4;
            reinforceLimit = level < 30 ? 1 : 2;
            reinforceLimitMax = reinforceLimit;
            maxFlightSize = level < 8 ? 1 : System.Math.Min(level / 15 + 2, 4);
            interval = System.Math.Clamp(160.0 - careerLevel, 60.0, 160.0);
            // At career level 50 this is 60% of the time limit; the kill threshold below falls
            // from 6 at level 5 to 1 at level 30.
            wavesStartTime = timeLimit * (0.9 - 0.006 * careerLevel);
            wavesStartKills = 7 - level / 5;
        }

        minimumHeight = 333.0;
        waveTimer = new IntervalTimer(interval);
        reinforceTimer = new IntervalTimer(ReinforceInterval);
        wingmanTimer = new IntervalTimer(WingmanInterval);
    }
}
