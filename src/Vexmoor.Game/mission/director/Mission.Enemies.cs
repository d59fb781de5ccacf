using Vexmoor.Career;
using Vexmoor.Math;
using Vexmoor.Vehicles;
using PlayerCareer = Vexmoor.Career.Career;

namespace Vexmoor.Mission;

public sealed partial class Mission
{
    /// <summary>
    /// The year the sortie is flown in: the campaign year in the campaign era; otherwise a year from the player
    /// type's first year to a few years on (more with the level), within 1954..1992.
    /// </summary>
    public int PickYear(AircraftType playerType)
    {
        if (campaignEra)
        {
            return PlayerCareer.campaignYear;
        }
        int a = System.Math.Min(playerType.lastYear - playerType.firstYear, level / 5);
        int lo = playerType.firstYear + (level >= 30 ? 1 : 0);
        int year = GameRandom.GetRandomRange(lo, lo + System.Math.Max(a, 2));
        return EnemyAircraftSelector.ClampYear(year);
    }

    /// <summary>Chooses the older and the newer enemy type of the mission; the newer never entered service before the older.</summary>
    public void PickEnemyTypes(AircraftType playerType)
    {
        int year = PickYear(playerType);
        List<Nation> nations = CampaignManager.GetOpposingNations(playerType, year);
        int newer;
        int older;
        if (campaignEra)
        {
            newer = EnemyAircraftSelector.PickNewerType(playerType, year, nations);
            older = EnemyAircraftSelector.PickOlderType(playerType, year, nations, newer);
        }
        else
        {
            newer = EnemyAircraftSelector.PickNewerTypeNearFirstYear(playerType, nations);
            if (newer == -1)
            {
                newer = EnemyAircraftSelector.PickNewerType(playerType, year, nations);
            }
            older = EnemyAircraftSelector.PickOlderTypeAtFirstYear(playerType, nations, newer);
            if (older == -1)
            {
                older = EnemyAircraftSelector.PickOlderType(playerType, year, nations, newer);
            }
        }

        if (older == -1)
        {
            olderEnemyType = newer;
            newerEnemyType = newer;
            return;
        }
        if (newer == -1)
        {
            newer = older;
        }
        else
        {
            AircraftType? n = AircraftRegistry.GetByIndex(newer);
            AircraftType? o = AircraftRegistry.GetByIndex(older);
            if (n != null && o != null && n.firstYear < o.firstYear)
            {
                (newer, older) = (older, newer);
            }
        }
        olderEnemyType = older;
        newerEnemyType = newer;
    }

    /// <summary>
    /// The type of the next flight leader: the older type, or after the first flight the newer one with a
    /// chance growing with the flights and the level. The first choice of each type is logged as engaged.
    /// </summary>
    public AircraftType? PickNextEnemyType()
    {
        bool newer = false;
        int index = olderEnemyType;
        if (flightsCompleted >= 1 && AircraftRegistry.GetByIndex(newerEnemyType) != null)
        {
            int percent = System.Math.Clamp((flightsCompleted + level) * 10, 20, 80);
            if (GameRandom.CheckChance(percent))
            {
                index = newerEnemyType;
                newer = true;
            }
        }
        AircraftType? type = AircraftRegistry.GetByIndex(index);
        if (type == null)
        {
            return null;
        }
        if (newer && !newerTypeLogged)
        {
            newerTypeLogged = true;
            LogEngagement(type);
        }
        else if (!newer && !olderTypeLogged)
        {
            olderTypeLogged = true;
            LogEngagement(type);
        }
        return type;
    }

    /// <summary>The skill of the next spawned unit, drawn from the shared generator; remembered as the last skill.</summary>
    public AISkillLevel NextEnemySkill()
    {
        lastSkill = RollSkill(PlayerCareer.kills, level, unitsSpawned, flightsCompleted, campaignEra, lastSkill,
            GameRandom.GetRandomRange);
        return (AISkillLevel)lastSkill;
    }

    /// <summary>
    /// The skill roll, 0 (Novice) to 4 (Ace), with <paramref name="unitsSpawned"/> counting the units asked
    /// for before this one. <paramref name="draw"/> gives a random integer in its inclusive range. Never the
    /// same skill twice in a row.
    /// </summary>
    public static int RollSkill(int killTotal, int level, int unitsSpawned, int flightsCompleted, bool campaignEra,
        int lastSkill, Func<int, int, int> draw)
    {
        int s = 0;
        if (killTotal > 0)
        {
            if (unitsSpawned >= 1 || level >= 5)
            {
                int r = draw(0, 99);
                if (r <= 24)
                {
                    s = draw(0, 4);
                }
                else if (r <= 49)
                {
                    s = lastSkill + 1;
                }
                else if (r <= 74)
                {
                    s = level / 8;
                }
                else
                {
                    s = flightsCompleted / 3;
                }
            }
            if (level >= 1 && unitsSpawned == 1)
            {
                s = System.Math.Max(s, level == 1 ? 2 : level == 2 ? 3 : 4);
            }
            if (!campaignEra)
            {
                s += 2;
            }
        }
        if (unitsSpawned == 4)
        {
            s = 4;
        }
        if (level > 4)
        {
            if (level >= 10 && flightsCompleted >= 1 && s == 0)
            {
                s = 1;
            }
        }
        else if (!(unitsSpawned >= 5 && flightsCompleted >= 1))
        {
            if (level >= 1 && s > 3)
            {
                s--;
            }
            else if (level == 0 && s >= 3)
            {
                s = 0;
            }
        }
        s = System.Math.Clamp(s, 0, 4);
        if (s == lastSkill)
        {
            if (level >= 5)
            {
                s = s < 4 ? s + 1 : 3;
            }
            else
            {
                s = s > 0 ? s - 1 : 1;
            }
        }
        return s;
    }
}
