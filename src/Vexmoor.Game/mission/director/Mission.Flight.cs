using Vexmoor.Math;
using Vexmoor.Vehicles;
using PlayerCareer = Vexmoor.Career.Career;

namespace Vexmoor.Mission;

public sealed partial class Mission
{
    /// <summary>Elapsed time after which the end condition may hold, s.</summary>
    public const double EndTestStartTime = 15.0;

    /// <summary>Metres each wingman starts below the one before.</summary>
    public const double WingmanStepDown = 100.0;

    /// <summary>A new mission: wave caps of 1, everything else zero or none; the AI skill table is made ready.</summary>
    public Mission()
    {
        AISkill.BuildTable();
    }

    /// <summary>At the first frame of the flight: results and flags cleared, the opening radio calls queued.</summary>
    public void BeginFlight()
    {
        playerLost = false;
        debriefDone = false;
        endHold = false;
        flightTime = 0.0;
        firstEnemyType = null;
        secondEnemyType = null;
        olderTypeLogged = false;
        newerTypeLogged = false;
        score = 0;
        kills = 0;
        airKills = 0;
        groundKills = 0;
        missilesInFlight = 0;
        playerOutOfWeapons = false;
        if (radioQueue == null)
        {
            radioQueue = new RadioMessageQueue();
            radioQueue.PostOpeningCalls();
        }
    }

    /// <summary>
    /// Once per frame after the frame's updates: the end test, the live enemy count, the wingmen of the flight
    /// in progress, new flights by wave and reinforcement timers.
    /// </summary>
    public void Update(double dt)
    {
        if (clock == null || units == null)
        {
            return;
        }
        if (clock.IsOver() || CheckEnd(dt))
        {
            if (!missionComplete)
            {
                radioQueue?.PostResult(kills > 0);
                missionComplete = true;
            }
            return;
        }
        if (missionComplete)
        {
            return;
        }

        CountLiveEnemies();

        if (pendingUnit != null)
        {
            if (!pendingUnitCreated)
            {
                return;
            }
            if (!pendingUnit.IsAircraft())
            {
                pendingUnit = null;
                return;
            }
            if (wingmenLeft <= 0)
            {
                pendingUnit = null;
                flightsCompleted++;
                waveTimer?.Reset();
                return;
            }
            if (wingmanTimer == null || !wingmanTimer.Advance(dt) || liveEnemyAircraft >= maxAliveEnemies)
            {
                return;
            }
            var wingman = new Unit(pendingUnit);
            wingman.initialBody.position.z -= WingmanStepDown;
            pendingUnit = wingman;
            units.Add(wingman);
            wingman.skill = NextEnemySkill();
            wingmenLeft--;
        }
        else
        {
            if (liveEnemyAircraft >= maxAliveEnemies && groundTargets == null)
            {
                return;
            }
            if (waveTimer == null || reinforceTimer == null)
            {
                return;
            }
            if (groundTargets == null || !groundTargets.HasPending())
            {
                if (kills < wavesStartKills && Elapsed() <= wavesStartTime)
                {
                    return;
                }
                bool reinforce = false;
                if (liveEnemyAircraft > reinforceLimit)
                {
                    reinforceTimer.Reset();
                }
                else if (!(flightsCompleted == 1 && airKills == 0))
                {
                    reinforce = reinforceTimer.Advance(dt);
                }
                bool wave = waveTimer.Advance(dt);
                if (!wave && !reinforce)
                {
                    return;
                }
            }

            Unit? next = groundTargets?.Next();
            if (next != null)
            {
                pendingUnit = next;
            }
            else
            {
                SpawnEnemyLeader();
                next = pendingUnit;
            }
            if (next == null)
            {
                return;
            }
            units.Add(next);
            next.skill = NextEnemySkill();
            if (next.IsAircraft())
            {
                next.fuelFraction = FuelFractionFor(next.skill);
                int careerLevel = PlayerCareer.level;
                if (careerLevel >= 1)
                {
                    next.fuelFraction *= (100 - careerLevel) / 100.0;
                }
                int extra = level == 0 ? 1 : GameRandom.GetRandomRange(1, 3);
                wingmenLeft = System.Math.Min(flightsCompleted + extra, maxFlightSize - 1);
            }
        }

        unitsSpawned++;
        pendingUnitCreated = false;
        wingmanTimer?.Reset();
    }

    /// <summary>Fuel at start of a flight leader by skill: aces come in with the least.</summary>
    public static double FuelFractionFor(AISkillLevel skill) => skill switch
    {
        AISkillLevel.Ace => 0.4,
        AISkillLevel.Veteran => 0.7,
        AISkillLevel.Regular => 0.9,
        _ => 1.0,
    };

    /// <summary>The hub has a unit to create: the pending one, not yet created.</summary>
    public bool HasUnitToCreate() => pendingUnit != null && !pendingUnitCreated;

    /// <summary>
    /// True once the end condition has held for 5 s on end: more than 15 s gone, no missile in flight, and the
    /// player out of weapons or, in a ground attack, no live enemy left (by the previous update's counts).
    /// </summary>
    public bool CheckEnd(double dt)
    {
        bool holds = Elapsed() > EndTestStartTime && missilesInFlight == 0
            && (playerOutOfWeapons || (kind == MissionKind.GroundAttack && liveEnemyAircraft == 0 && liveEnemyGround == 0));
        if (!holds)
        {
            endHold = false;
            return false;
        }
        endHoldTimer ??= new Vexmoor.Math.IntervalTimer(EndHoldTime);
        if (!endHold)
        {
            endHold = true;
            endHoldTimer.Reset();
            return false;
        }
        return endHoldTimer.Advance(dt);
    }

    /// <summary>When the sortie hands over to the debriefing: the units and the radio queue go, the results stay.</summary>
    public void Finish()
    {
        playerAircraftType = playerUnit?.aircraftType;
        playerUnit = null;
        pendingUnit = null;
        units = null;
        flightTime = System.Math.Clamp(Elapsed(), 0.0, System.Math.Max(timeLimit, 0.0));
        radioQueue?.Dispose();
        radioQueue = null;
        olderEnemyType = -1;
        newerEnemyType = -1;
        groundTargets?.Release();
        groundTargets = null;
    }

    /// <summary>Seconds of mission time gone.</summary>
    public double Elapsed() => clock == null ? 0.0 : timeLimit - clock.GetTimeLeft();

    public double GetTimeLeft() => clock?.GetTimeLeft() ?? 0.0;

    /// <summary>The time left as the HUD's timer writes it.</summary>
    public string GetTimeLeftText() => clock?.ToString() ?? MissionClock.FormatTime(0.0);

    private void CountLiveEnemies()
    {
        liveEnemyAircraft = 0;
        liveEnemyGround = 0;
        foreach (Unit u in units!)
        {
            if (!u.IsActiveHostile())
            {
                continue;
            }
            if (u.IsAircraft())
            {
                liveEnemyAircraft++;
            }
            else
            {
                liveEnemyGround++;
            }
        }
    }
}
