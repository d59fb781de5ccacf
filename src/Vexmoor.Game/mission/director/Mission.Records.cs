using Vexmoor.Vehicles;

namespace Vexmoor.Mission;

public sealed partial class Mission
{
    public const int AirKillScore = 100;
    public const int GroundKillScore = 50;
    public const double AirKillCallDelay = 0.8;
    public const double GroundKillCallDelay = 0.4;

    /// <summary>An enemy aircraft destroyed: kill call, counters, score, a tighter hit radius, more reinforcements.</summary>
    public void RecordAirKill(VehicleType? victim, WeaponRecord? weapon)
    {
        if (!IsNewEvent(victim, weapon))
        {
            return;
        }
        radioQueue?.PostDelayed("spGK", AirKillCallDelay);
        kills++;
        airKills++;
        score += AirKillScore;
        LowerHitRadiusBonus();
        if (kind == MissionKind.AirPatrol && airKills > 2 && reinforceLimit < reinforceLimitMax)
        {
            reinforceLimit++;
        }
        AddLog(MissionEventKind.AirKill, victim, weapon);
    }

    /// <summary>A ground unit destroyed: kill call, counters, score, a tighter hit radius.</summary>
    public void RecordGroundKill(VehicleType? victim, WeaponRecord? weapon)
    {
        if (!IsNewEvent(victim, weapon))
        {
            return;
        }
        radioQueue?.PostDelayed("spTD", GroundKillCallDelay);
        kills++;
        groundKills++;
        score += GroundKillScore;
        LowerHitRadiusBonus();
        AddLog(MissionEventKind.GroundKill, victim, weapon);
    }

    public void RecordPlayerHit(WeaponRecord? weapon, VehicleType? shooter)
    {
        if (IsNewEvent(shooter, weapon))
        {
            AddLog(MissionEventKind.PlayerHit, shooter, weapon);
        }
    }

    public void RecordCrash()
    {
        if (IsNewEvent(null, null))
        {
            AddLog(MissionEventKind.Crashed, null, null);
        }
    }

    /// <summary>An enemy type is engaged: the first and the next different one are kept; each call is logged.</summary>
    public void LogEngagement(VehicleType type)
    {
        if (firstEnemyType == null)
        {
            firstEnemyType = type;
        }
        else if (secondEnemyType == null && !ReferenceEquals(type, firstEnemyType))
        {
            secondEnemyType = type;
        }
        AddLog(MissionEventKind.EngagedEnemy, type, null);
    }

    /// <summary>
    /// False when the event has the same object type, weapon and instant (elapsed time × 10,000, rounded) as
    /// the one before; otherwise the event becomes the one before.
    /// </summary>
    public bool IsNewEvent(VehicleType? type, WeaponRecord? weapon)
    {
        int time = (int)System.Math.Round(Elapsed() * 10000.0);
        if (ReferenceEquals(type, lastEventType) && ReferenceEquals(weapon, lastEventWeapon) && time == lastEventTime)
        {
            return false;
        }
        lastEventType = type;
        lastEventWeapon = weapon;
        lastEventTime = time;
        return true;
    }

    private void LowerHitRadiusBonus()
    {
        if (hitRadiusBonus > 1)
        {
            hitRadiusBonus -= 1;
        }
    }

    private void AddLog(MissionEventKind eventKind, VehicleType? type, WeaponRecord? weapon) =>
        log.Add(new MissionLogEntry(Elapsed(), eventKind, type, weapon));
}
