using Vexmoor.Mission;
using Vexmoor.Vehicles;
using MissionDirector = Vexmoor.Mission.Mission;

namespace Vexmoor.Tests.Mission;

/// <summary>The director's schedule in scripted time (frames of 0.25 s) with a fixed seed.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class MissionScheduleTests : IDisposable
{
    private const double Dt = 0.25;

    public void Dispose() => MissionFixture.CleanUp();

    private static ScriptedSortie Start(int careerLevel, List<AircraftType>? types = null, int seed = 1234)
    {
        MissionFixture.Reset(seed, campaignYear: 1956, careerLevel: careerLevel);
        AircraftRegistry.UseTypes(types ?? MissionFixture.Sample());
        var mission = new MissionDirector();
        MissionSession.currentMission = mission;
        mission.Setup(careerLevel, 0, AircraftRegistry.GetByIndex(0)!);
        return new ScriptedSortie(mission, Dt);
    }

    private static void KillEveryLiveEnemy(ScriptedSortie s)
    {
        foreach (Unit u in s.mission.units!.Where(u => u.IsActiveHostile()).ToList())
        {
            s.Kill(u);
        }
    }

    [Fact]
    public void AtLevelZeroFlightsComeByReinforcementOnceTheFirstKillIsMade()
    {
        ScriptedSortie s = Start(careerLevel: 0);
        MissionDirector m = s.mission;
        Assert.Equal(0, m.level);
        Assert.True(m.campaignEra);
        Assert.Equal((2, 1, 2), (m.maxAliveEnemies, m.reinforceLimit, m.maxFlightSize));
        Assert.Equal(m.timeLimit + 10.0, m.waveTimer!.period);

        // the first leader at the first update: the reinforcement timer starts with its period counted
        s.Frame();
        Ask first = Assert.Single(s.asks);
        Assert.Equal((Dt, true), (first.Time, first.Leader));
        Assert.Same(AircraftRegistry.GetByIndex(m.olderEnemyType), first.Unit.aircraftType);
        Assert.True(first.Unit.status.hostile);

        // its wingman once more than 1 s has been counted from the update after the ask, 100 m lower
        s.RunUntil(10.0);
        Assert.Equal(2, s.asks.Count);
        Ask wingman = s.asks[1];
        Assert.False(wingman.Leader);
        Assert.Equal(first.Time + 1.25, wingman.Time);
        Assert.Same(first.Unit.aircraftType, wingman.Unit.aircraftType);
        Assert.True(wingman.Unit.status.hostile);
        Assert.Equal(first.Unit.initialBody.position.x, wingman.Unit.initialBody.position.x);
        Assert.Equal(first.Unit.initialBody.position.y, wingman.Unit.initialBody.position.y);
        Assert.Equal(first.Unit.initialBody.position.z - 100.0, wingman.Unit.initialBody.position.z);
        Assert.Equal(0.0, wingman.Unit.fuelFraction);
        Assert.Equal(1, m.flightsCompleted);
        // two alive, nothing more for the 8 s after the flight was complete and before any kill
        Assert.Equal(2, s.LiveEnemies());

        // after the kills, with every enemy shot down as soon as it appears, a new flight comes each time
        // the reinforcement timer has counted 4 s of updates with no flight in progress
        KillEveryLiveEnemy(s);
        while (s.time < 40.0)
        {
            KillEveryLiveEnemy(s);
            s.Frame();
        }
        double[] leaders = [.. s.asks.Where(a => a.Leader).Select(a => a.Time)];
        // 12: the timer carried 2.25 s from the first firing; then 1.5 s of flight and 4 s of count each
        Assert.Equal([0.25, 12.0, 17.5, 23.0, 28.5, 34.0, 39.5], leaders);
        foreach (Ask leader in s.asks.Where(a => a.Leader).SkipLast(1))
        {
            Ask next = s.asks[s.asks.IndexOf(leader) + 1];
            Assert.False(next.Leader);
            Assert.Equal(leader.Time + 1.25, next.Time);
        }
        Assert.False(m.missionComplete);
    }

    [Fact]
    public void NoReinforcementWhileMoreThanTheLimitAreAlive()
    {
        ScriptedSortie s = Start(careerLevel: 9);
        MissionDirector m = s.mission;
        Assert.Equal(9, m.level);
        Assert.Equal((5, 2, 2), (m.maxAliveEnemies, m.reinforceLimit, m.maxFlightSize));
        Assert.Equal(90.0 - 0.75 * 9, m.waveTimer!.period);

        // the first flight of two; after the first kill reinforcements come while at most two are alive
        s.RunUntil(3.0);
        Assert.Equal(2, s.LiveEnemies());
        s.Kill(s.asks[0].Unit);
        s.RunUntil(30.0, () => s.LiveEnemies() >= 3 && m.pendingUnit == null);
        Assert.True(s.LiveEnemies() >= 3);
        int asked = s.asks.Count;
        double since = s.time;

        // three alive, below the cap of five but above the reinforcement limit: only the wave timer brings more
        s.RunUntil(m.waveTimer.period - 1.0);
        Assert.Equal(asked, s.asks.Count);
        Assert.Equal(0.0, m.reinforceTimer!.elapsed);
        s.RunUntil(since + m.waveTimer.period + 1.0);
        Assert.True(s.asks.Count > asked);
    }

    [Fact]
    public void EachWingmanOfALargeFlightStartsBelowTheOneBefore()
    {
        ScriptedSortie s = Start(careerLevel: 30);
        MissionDirector m = s.mission;
        Assert.Equal(4, m.maxFlightSize);
        while (s.time < 120.0)
        {
            KillEveryLiveEnemy(s);
            s.Frame();
        }
        Assert.Contains(s.asks, a => !a.Leader);
        for (int i = 1; i < s.asks.Count; i++)
        {
            if (s.asks[i].Leader)
            {
                continue;
            }
            Unit before = s.asks[i - 1].Unit;
            Unit wingman = s.asks[i].Unit;
            Assert.Equal(before.initialBody.position.z - 100.0, wingman.initialBody.position.z, 9);
            Assert.Equal(before.initialBody.GetAngles().yaw, wingman.initialBody.GetAngles().yaw, 9);
            Assert.NotEqual(before.skill, wingman.skill);
        }
    }

    [Fact]
    public void TheEndHoldsFiveSecondsAndRestartsWhenBroken()
    {
        // no enemy type at all: nothing spawns, and the end test alone decides
        ScriptedSortie s = Start(careerLevel: 0, types: [MissionFixture.Type("F-86F", Nation.USAF, 1953)]);
        MissionDirector m = s.mission;
        m.playerOutOfWeapons = true;
        s.RunUntil(15.0);
        Assert.False(m.endHold);
        s.Frame(); // 15.25: more than 15 s gone, the hold begins
        Assert.True(m.endHold);
        s.RunUntil(17.0);
        m.missilesInFlight = 1;
        s.Frame(); // 17.25: broken
        Assert.False(m.endHold);
        m.missilesInFlight = 0;
        s.Frame(); // 17.5: held again from here
        Assert.True(m.endHold);
        s.RunUntil(22.5);
        Assert.False(m.missionComplete);
        s.Frame(); // 22.75: more than 5 s counted since 17.5
        Assert.True(m.missionComplete);
        Assert.Empty(s.asks);
        Assert.Equal(["spS0", "spS1", "spMF"], Drain(m.radioQueue!));
    }

    [Fact]
    public void WithGunsLeftTheMissionEndsWhenTheClockRunsOut()
    {
        ScriptedSortie s = Start(careerLevel: 0);
        MissionDirector m = s.mission;
        s.RunUntil(5.0);
        s.Kill(s.asks[0].Unit);
        Drain(m.radioQueue!);
        s.RunUntil(m.timeLimit - Dt, () => m.missionComplete);
        Assert.False(m.missionComplete);
        s.Frame(); // the clock reaches 0
        Assert.True(m.missionComplete);
        Assert.Equal(["spGK", "spMS"], Drain(m.radioQueue!));
        int asked = s.asks.Count;
        s.RunUntil(m.timeLimit + 30.0);
        Assert.Equal(asked, s.asks.Count);
    }

    [Fact]
    public void TwoIdenticalKillsAtOneInstantCountOnce()
    {
        ScriptedSortie s = Start(careerLevel: 0);
        MissionDirector m = s.mission;
        s.RunUntil(3.0);
        Unit leader = s.asks[0].Unit;
        Unit wingman = s.asks[1].Unit;
        MissileRecord weapon = new();
        double bonus = m.hitRadiusBonus;
        s.Kill(leader, weapon);
        s.Kill(wingman, weapon);
        Assert.Equal((1, 1, 100), (m.kills, m.airKills, m.score));
        Assert.Equal(bonus - 1, m.hitRadiusBonus);
        Assert.Single(m.log, e => e.kind == MissionEventKind.AirKill);

        // another weapon at the same instant, or the same one a frame later, is a new kill
        m.RecordAirKill(wingman.aircraftType, null);
        s.Frame();
        m.RecordAirKill(wingman.aircraftType, null);
        Assert.Equal(3, m.airKills);
        MissionLogEntry last = m.log[^1];
        Assert.Equal((MissionEventKind.AirKill, s.time), (last.kind, last.time));
        Assert.Same(wingman.aircraftType, last.objectType);
    }

    private static List<string> Drain(RadioMessageQueue q)
    {
        var codes = new List<string>();
        while (q.TakeNext() is { } code)
        {
            codes.Add(code);
        }
        return codes;
    }
}
