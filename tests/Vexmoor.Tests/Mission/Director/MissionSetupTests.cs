/*
 * Checks the mission director from set-up through flight start, scoring and finish, and the
 * session that holds and runs the current mission. Set-up reads static career, campaign,
 * preference and registry state, so a test resets that state through MissionFixture, fills it in
 * and only then calls Setup or PrepareMission. Tests that need time to pass wrap the mission in a
 * ScriptedSortie, whose constructor begins the flight and whose frames create the units asked for,
 * tick the clock and update the mission. Others tick the clock or record kills directly. Because
 * the state is static, the class joins a shared xUnit collection, whose tests do not run in
 * parallel with each other.
 */
using Vexmoor.Career;
using Vexmoor.Math;
using Vexmoor.Mission;
using Vexmoor.Vehicles;
using PlayerCareer = Vexmoor.Career.Career;
using MissionDirector = Vexmoor.Mission.Mission;

namespace Vexmoor.Tests.Mission;

/// <summary>Mission set-up, flight start, records, finish and the session's preparation of a mission.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class MissionSetupTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case and disposes it afterwards, so statics
    /// changed by one case do not leak into the next.
    /// </summary>
    public void Dispose() => MissionFixture.CleanUp();

    /// <summary>
    /// Resets the statics before filling the registry and calling Setup. The player's type goes in
    /// at index 0, with the sample types behind it to supply enemies. The default year, 1970, lies
    /// in the campaign era.
    /// </summary>
    private static MissionDirector SetUp(int careerLevel, AircraftType player, int kind = 0, int campaignYear = 1970)
    {
        MissionFixture.Reset(campaignYear: campaignYear, careerLevel: careerLevel);
        AircraftRegistry.UseTypes([player, .. MissionFixture.Sample()]);
        var m = new MissionDirector();
        m.Setup(careerLevel, kind, player);
        return m;
    }

    /// <summary>Career level, unlock level, stores, campaign year, resulting mission level and gun reload time.</summary>
    [Theory]
    [InlineData(4, 20, 0, 1970, 12, 12.0)]   // a fighter below its unlock level meets the halfway level
    [InlineData(2, 0, 0, 1970, 2, 5.0)]
    [InlineData(2, 0, 10, 1950, 9, 5.0)]     // outside the campaign years: at least stores / 2 + 4
    [InlineData(2, 0, 10, 1970, 2, 5.0)]     // in the campaign era no floor
    [InlineData(50, 0, 0, 1970, 30, 30.0)]
    [InlineData(25, 0, 0, 1970, 25, 25.0)]
    public void LevelTable(int careerLevel, int unlockLevel, int stores, int campaignYear, int level, double reload)
    {
        AircraftType player = MissionFixture.Type("P", Nation.USAF, 1960);
        player.unlockLevel = unlockLevel;
        player.storeNames = ["X"];
        player.storeCounts = [stores];
        MissionDirector m = SetUp(careerLevel, player, campaignYear: campaignYear);
        Assert.Equal(level, m.level);
        // The reload time follows the level with a minimum of 5, but ignores the floor from
        // stores: the third row is raised to level 10 / 2 + 4 = 9 and still reloads in 5. In the
        // first row the halfway level (4 + 20) / 2 = 12 sets both values.
        Assert.Equal(reload, m.gunReloadTime);
        Assert.Equal(campaignYear == 1970, m.campaignEra);
    }

    [Theory]
    [InlineData(false, 0, 15.0)]
    [InlineData(false, 1, 11.0)]
    [InlineData(false, 5, 5.0)]
    [InlineData(true, 0, 2.0)]
    [InlineData(true, 1, 2.0)]
    public void HitRadiusBonusTable(bool rudder, int careerLevel, double bonus)
    {
        AircraftType player = MissionFixture.Type("P", Nation.USAF, 1960);
        MissionFixture.Reset(campaignYear: 1970, careerLevel: careerLevel);
        // Set between the reset and Setup, because Setup fixes the starting bonus. With the rudder
        // shown it is 2 at both levels tested; without it, the bonus shrinks as the career level
        // rises.
        PreferenceStore.showRudder = rudder;
        var m = new MissionDirector();
        m.Setup(careerLevel, 0, player);
        Assert.Equal(bonus, m.hitRadiusBonus);
    }

    /// <summary>Career level (= mission level) and the air-patrol caps and wave interval.</summary>
    [Theory]
    [InlineData(0, 2, 1, 1, 2, 190.0)]
    [InlineData(9, 5, 2, 2, 2, 83.25)]
    [InlineData(12, 6, 2, 2, 3, 81.0)]
    [InlineData(15, 6, 2, 2, 3, 78.75)]
    [InlineData(24, 6, 2, 4, 4, 72.0)]
    [InlineData(30, 6, 2, 4, 4, 67.5)]
    public void AirPatrolCapsTable(int level, int maxAlive, int limit, int limitMax, int flightSize, double interval)
    {
        MissionDirector m = SetUp(level, MissionFixture.Type("P", Nation.USAF, 1960));
        Assert.Equal((maxAlive, limit, limitMax, flightSize), (m.maxAliveEnemies, m.reinforceLimit, m.reinforceLimitMax, m.maxFlightSize));
        // Above level 0 the interval is 90 - 0.75 * level, so level 12 gives 81. Level 0 gets the
        // 180 s time limit plus 10, which puts the first wave after the end of the mission.
        Assert.Equal(interval, m.waveTimer!.period, 9);
        Assert.Equal(1000.0, m.minimumHeight);
        Assert.Equal((0.0, 0), (m.wavesStartTime, m.wavesStartKills));
        Assert.Equal(1.0, m.wingmanTimer!.period);
        // Advancing by zero fires only because the timer starts with its period already counted;
        // this is what brings the first flight at the first update.
        Assert.True(m.reinforceTimer!.Advance(0.0), "the reinforcement timer fires at its first advance");
    }

    [Fact]
    public void AStealthyPlayerMeetsPairsMoreOftenButFewerReinforcements()
    {
        AircraftType player = MissionFixture.Type("P", Nation.USAF, 1960);
        player.radarCrossSection = 0.01;
        MissionDirector m = SetUp(20, player);
        // For comparison, the table above gives levels 15 and 24 six alive, a reinforcement limit
        // of 2 and flights of 3 and 4. The wave interval would be 90 - 0.75 * 20 = 75 by the usual
        // rule, against 45 here.
        Assert.Equal((2, 8, 1), (m.maxFlightSize, m.maxAliveEnemies, m.reinforceLimit));
        Assert.Equal(45.0, m.waveTimer!.period);
    }

    [Fact]
    public void AnAirPatrolStartsLevelAboveTheOriginWithThePlayerFirst()
    {
        MissionDirector m = SetUp(3, MissionFixture.Type("P", Nation.USAF, 1960));
        Unit player = m.playerUnit!;
        Assert.True(player.IsPlayer());
        Assert.Equal(MissionKind.AirPatrol, m.kind);
        Assert.Equal(new Vector3D(0.0, 0.0, 3000.0), player.initialBody.position);
        Angles3D a = player.initialBody.GetAngles();
        // The heading is checked by range only, while the position, pitch and roll are exact.
        Assert.InRange(a.yaw, -System.Math.PI, 2.0 * System.Math.PI);
        Assert.Equal((0.0, 0.0), (a.pitch, a.roll));
        Assert.Equal(0.0, player.fuelFraction);
        Assert.Equal([player], m.units);
        Assert.Empty(m.log);
        // The time limit matches the missionTime of 180 s that the fixture gives its types.
        Assert.Equal(180.0, m.GetTimeLeft());
        Assert.Equal("3:00", m.GetTimeLeftText());
        Assert.Null(m.pendingUnit);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(4, 0, 0)]
    [InlineData(10, 2, 0)]
    [InlineData(20, 1, 1)]
    public void GroundAttackSetUp(int careerLevel, int sorties, int kills)
    {
        // SetUp is not used here, because sorties and kills have to be written after the reset and
        // before Setup.
        MissionFixture.Reset(seed: 31, campaignYear: 1970, careerLevel: careerLevel);
        PlayerCareer.sorties = sorties;
        PlayerCareer.kills = kills;
        AircraftRegistry.UseTypes([MissionFixture.Type("P", Nation.USAF, 1960), .. MissionFixture.Sample()]);
        var m = new MissionDirector();
        m.Setup(careerLevel, 1, AircraftRegistry.GetByIndex(0)!);
        GroundTargetSet set = m.groundTargets!;
        Unit player = m.playerUnit!;
        Assert.Equal(0.5, player.fuelFraction);
        Assert.Equal(333.0, m.minimumHeight);
        // Two more targets for each sortie flown, up to 20, but guns and missiles take their share
        // of 20 places first. Level 20 with one sortie gives 12 targets, 20 / 15 + 2 = 3 guns and
        // 20 / 30 + 1 = 1 missile site; the divisions drop the remainder.
        int expectedTargets = 10 + System.Math.Min(2 * sorties, 10);
        int guns = careerLevel > 0 ? System.Math.Min(careerLevel / 15 + 2, 8) : 0;
        int missiles = careerLevel > 1 ? System.Math.Min(careerLevel / 30 + 1, 4) : 0;
        Assert.Equal((System.Math.Min(expectedTargets, 20 - guns - missiles), guns, missiles),
            (set.targetCount, set.gunSiteCount, set.missileSiteCount));

        // behind the origin on the heading, flying toward it
        Vector3D p = player.initialBody.position;
        // Yaw is measured from the y axis toward x, so a heading of 0 at a distance of 5000 puts
        // the player at (0, -5000), and flying straight on leads over the origin.
        double heading = player.initialBody.GetAngles().yaw;
        double d = System.Math.Sqrt(p.x * p.x + p.y * p.y);
        Assert.InRange(d, 4000.0, 6000.0);
        Assert.InRange(p.z, 1000.0, 1333.0);
        Assert.Equal(-d * System.Math.Sin(heading), p.x, 6);
        Assert.Equal(-d * System.Math.Cos(heading), p.y, 6);
        // Unlike on an air patrol, this timer starts empty and must count its full period before
        // the first flight.
        Assert.False(m.reinforceTimer!.Advance(0.0));

        // Below level 5 enemy aircraft are shut out several times over: the caps are zero, the
        // start time lies past the time limit and the kill threshold is 99.
        if (careerLevel < 5)
        {
            Assert.Equal((0, 0, 0, 99), (m.maxAliveEnemies, m.reinforceLimit, m.maxFlightSize, m.wavesStartKills));
            Assert.Equal(m.timeLimit + 10.0, m.wavesStartTime);
            Assert.Equal(m.timeLimit + 10.0, m.waveTimer!.period);
            return;
        }
        // An index of -1 means no type, so a ground attack draws its enemies from the older type
        // alone.
        Assert.Equal(-1, m.newerEnemyType);
        Assert.NotEqual(-1, m.olderEnemyType);
        // At level 10 this gives 2 alive, flights of 2, a wave interval of 150 s, and waves from
        // 180 * 0.84 = 151.2 s or from 5 kills. At level 20 it gives 4, 3, 140 s, 140.4 s and 3
        // kills.
        Assert.Equal(careerLevel / 5, m.maxAliveEnemies);
        Assert.Equal((1, 1), (m.reinforceLimit, m.reinforceLimitMax));
        Assert.Equal(careerLevel < 8 ? 1 : careerLevel / 15 + 2, m.maxFlightSize);
        Assert.Equal(System.Math.Clamp(160.0 - careerLevel, 60.0, 160.0), m.waveTimer!.period);
        Assert.Equal(m.timeLimit * (0.9 - 0.006 * careerLevel), m.wavesStartTime, 9);
        Assert.Equal(7 - careerLevel / 5, m.wavesStartKills);
    }

    /// <summary>
    /// Begins a ground attack in frames of 0.5 s. Halves add up exactly in binary, so the tests can
    /// compare times with plain equality.
    /// </summary>
    private static ScriptedSortie StartGroundAttack(int seed, int careerLevel)
    {
        MissionFixture.Reset(seed: seed, campaignYear: 1970, careerLevel: careerLevel);
        AircraftRegistry.UseTypes([MissionFixture.Type("P", Nation.USAF, 1960), .. MissionFixture.Sample()]);
        var m = new MissionDirector();
        m.Setup(careerLevel, 1, AircraftRegistry.GetByIndex(0)!);
        return new ScriptedSortie(m, 0.5);
    }

    [Fact]
    public void AGroundAttackWaitsForItsStartTimeOrKills()
    {
        ScriptedSortie s = StartGroundAttack(seed: 32, careerLevel: 10);
        MissionDirector m = s.mission;
        m.missilesInFlight = 1; // keeps the end test from holding
        s.RunUntil(m.wavesStartTime);
        Assert.Empty(s.asks);
        Assert.Equal(151.2, m.wavesStartTime, 9);
        // from the first update past 151.2 s the reinforcement timer counts its 4 s
        s.RunUntil(160.0);
        // Frames end on multiples of 0.5 s, so the first update past 151.2 is at 151.5 and the
        // leader follows 4 s later.
        Assert.Equal(155.5, s.asks.Single(a => a.Leader).Time);

        // five kills (7 - level / 5) open the waves at once
        s = StartGroundAttack(seed: 32, careerLevel: 10);
        m = s.mission;
        m.missilesInFlight = 1;
        s.RunUntil(10.0);
        // Each kill gets a frame of its own, so the fifth is recorded at 12.0 and first seen by
        // the update at 12.5, giving 12.5 + 4 = 16.5 for the first leader.
        for (int n = 0; n < 5; n++)
        {
            m.RecordGroundKill(null, null);
            s.Frame();
        }
        Assert.Empty(s.asks);
        s.RunUntil(20.0);
        Assert.Equal(16.5, s.asks.First().Time); // counted from the fifth kill's update at 12.5
    }

    [Fact]
    public void AGroundAttackWithNoEnemyLeftEndsAfterTheHold()
    {
        ScriptedSortie s = StartGroundAttack(seed: 33, careerLevel: 2);
        MissionDirector m = s.mission;
        s.RunUntil(60.0, () => m.missionComplete);
        // The hold must count more than 5 s: at 20.5 exactly 5.0 have passed since 15.5, so the
        // mission ends one frame later.
        Assert.Equal(21.0, s.time); // held from 15.5, more than 5 s counted at 21
        Assert.Empty(s.asks);
    }

    [Fact]
    public void AnUnknownKindSendsNoEnemies()
    {
        // Kinds 0 and 1 are the air patrol and the ground attack. Level 10 is high enough for
        // either to send enemies, so the empty result comes from the kind.
        MissionDirector m = SetUp(10, MissionFixture.Type("P", Nation.USAF, 1960), kind: 2);
        var s = new ScriptedSortie(m, 0.5);
        s.RunUntil(60.0);
        Assert.Empty(s.asks);
        Assert.Equal([m.playerUnit!], m.units);
    }

    [Fact]
    public void FlightStartClearsTheResultsAndQueuesTheOpeningCallsOnce()
    {
        MissionDirector m = SetUp(0, MissionFixture.Type("P", Nation.USAF, 1960));
        // The fields are filled with leftovers first, so that the checks below show BeginFlight
        // clearing them rather than finding defaults.
        m.score = 300;
        m.kills = m.airKills = 3;
        m.groundKills = 1;
        m.missilesInFlight = 2;
        m.playerOutOfWeapons = m.playerLost = m.debriefDone = m.endHold = true;
        m.flightTime = 50.0;
        m.BeginFlight();
        Assert.Equal((0, 0, 0, 0, 0), (m.score, m.kills, m.airKills, m.groundKills, m.missilesInFlight));
        Assert.False(m.playerOutOfWeapons || m.playerLost || m.debriefDone || m.endHold);
        Assert.Equal(0.0, m.flightTime);
        RadioMessageQueue q = m.radioQueue!;
        // A second call must neither replace the queue nor add the two opening calls again.
        m.BeginFlight();
        Assert.Same(q, m.radioQueue);
        Assert.Equal(2, q.Count);
    }

    [Fact]
    public void RecordsScoreLogAndTightenTheHitRadius()
    {
        MissionDirector m = SetUp(0, MissionFixture.Type("P", Nation.USAF, 1960));
        m.BeginFlight();
        // Removes the two opening calls, so that the pending code checked further down is the one
        // queued by the ground kill.
        _ = m.radioQueue!.TakeNext();
        _ = m.radioQueue.TakeNext();
        Assert.Equal(15.0, m.hitRadiusBonus);
        AircraftType victim = MissionFixture.Type("MiG", Nation.SOVIET, 1955);
        var weapon = new GunRecord();
        for (int n = 0; n < 20; n++)
        {
            // Identical kills at one instant count once, so the clock has to move between them.
            m.clock!.Tick(0.5);
            m.RecordAirKill(victim, weapon);
        }
        Assert.Equal((20, 20, 2000), (m.kills, m.airKills, m.score));
        // Each air kill takes 1 off the bonus down to a floor of 1: the first 14 kills use up the
        // 15, and the other six change nothing.
        Assert.Equal(1.0, m.hitRadiusBonus);
        Assert.Equal(1, m.reinforceLimit); // already at its maximum of 1 at level 0

        m.clock!.Tick(0.5);
        m.RecordGroundKill(null, weapon);
        Assert.Equal((21, 1, 2050), (m.kills, m.groundKills, m.score));
        Assert.Equal(1.0, m.hitRadiusBonus);
        Assert.Equal("spTD", m.radioQueue.PendingCode);
        Assert.Equal(0.4, m.radioQueue.PendingDelay);

        m.RecordPlayerHit(weapon, victim);
        // A repeat of the same hit at the same instant adds no log entry, which is why the last
        // three entries hold a single hit.
        m.RecordPlayerHit(weapon, victim);
        m.clock.Tick(0.5);
        m.RecordCrash();
        Assert.Equal(
            [MissionEventKind.GroundKill, MissionEventKind.PlayerHit, MissionEventKind.Crashed],
            m.log.TakeLast(3).Select(e => e.kind));
        MissionLogEntry hit = m.log[^2];
        Assert.Equal((victim, weapon, 10.5), (hit.objectType, hit.weapon, hit.time));
        Assert.Null(hit.text1);
        Assert.Null(hit.text2);
    }

    [Fact]
    public void MoreReinforcementsAreAllowedFromTheThirdKill()
    {
        MissionDirector m = SetUp(24, MissionFixture.Type("P", Nation.USAF, 1960));
        m.BeginFlight();
        Assert.Equal((2, 4), (m.reinforceLimit, m.reinforceLimitMax));
        AircraftType victim = MissionFixture.Type("MiG", Nation.SOVIET, 1955);
        var limits = new List<int>();
        for (int n = 0; n < 5; n++)
        {
            m.clock!.Tick(1.0);
            m.RecordAirKill(victim, null);
            limits.Add(m.reinforceLimit);
        }
        // The first two kills leave the limit at 2, the third and fourth raise it by one each, and
        // reinforceLimitMax stops it at 4.
        Assert.Equal([2, 2, 3, 4, 4], limits);
    }

    [Fact]
    public void FinishKeepsTheResultsAndDropsTheUnits()
    {
        AircraftType player = MissionFixture.Type("P", Nation.USAF, 1960);
        MissionDirector m = SetUp(0, player);
        var s = new ScriptedSortie(m, 0.25);
        s.RunUntil(3.0);
        s.Kill(s.asks[0].Unit);
        m.playerLost = true;
        m.Finish();
        // The type is kept on the mission itself, so it can still be read after the player's unit
        // is gone.
        Assert.Same(player, m.playerAircraftType);
        Assert.Null(m.playerUnit);
        Assert.Null(m.pendingUnit);
        Assert.Null(m.units);
        Assert.Null(m.radioQueue);
        Assert.Equal((-1, -1), (m.olderEnemyType, m.newerEnemyType));
        Assert.Equal(3.0, m.flightTime, 9);
        Assert.Equal((1, 100, true), (m.kills, m.score, m.playerLost));
        Assert.NotEmpty(m.log);
        // There is no assertion here: the call passes by not throwing, although the units and the
        // radio queue are now null.
        m.Update(0.25); // a finished mission no longer runs
    }

    [Fact]
    public void TheFlightTimeIsClampedToTheMissionTime()
    {
        MissionDirector m = SetUp(0, MissionFixture.Type("P", Nation.USAF, 1960));
        // The second tick overshoots to 184 s, since the clock lets its last tick pass zero;
        // Finish has to cut that to 180.
        m.clock!.Tick(179.0);
        m.clock.Tick(5.0);
        m.Finish();
        Assert.Equal(180.0, m.flightTime);
    }

    [Fact]
    public void PreparationSetsUpTheSelectedTypeAndKeepsTheHeldMission()
    {
        MissionFixture.Reset(campaignYear: 1970, careerLevel: 7);
        AircraftRegistry.UseTypes(MissionFixture.Sample());
        // Index 8 is the ninth sample type, the Hunter.
        PreferenceStore.selectedAircraftIndex = 8;
        MissionDirector m = MissionSession.PrepareMission();
        Assert.Same(m, MissionSession.currentMission);
        Assert.Equal("Hunter", m.playerUnit!.aircraftType!.id);
        Assert.Equal(7, m.level);
        Assert.Equal(MissionKind.AirPatrol, m.kind);

        PreferenceStore.selectedAircraftIndex = 0;
        // Preparing again sets up the same object for the new selection. Only after ExitMission
        // does the next call create another mission.
        Assert.Same(m, MissionSession.PrepareMission());
        Assert.Equal("F-86F", m.playerUnit!.aircraftType!.id);

        MissionSession.ExitMission();
        Assert.NotSame(m, MissionSession.PrepareMission());
    }

    [Theory]
    [InlineData("MiG-17", new[] { "F-86F", "F-100A", "MiG-17" }, "MiG-17")]
    [InlineData("Nothing", new[] { "F-86F", "F-100A", "MiG-17" }, "F-100A")]
    [InlineData("", new[] { "F-86F", "MiG-17" }, "F-86F")]
    public void AStaleSelectionFallsBackAsTheStartUpScreenDoes(string stored, string[] ids, string expected)
    {
        MissionFixture.Reset(campaignYear: 1970);
        AircraftRegistry.UseTypes(ids.Select(id => MissionFixture.Type(id, Nation.USAF, 1955)));
        PreferenceStore.SetString(PreferenceStore.PlayerAircraftKey, stored);
        // Index 40 is past the end of each list, so the choice falls to the stored id if it is
        // registered, then to F-100A, and with neither present to F-86F, the first type listed.
        PreferenceStore.selectedAircraftIndex = 40;
        MissionDirector m = MissionSession.PrepareMission();
        Assert.Equal(expected, m.playerUnit!.aircraftType!.id);
    }

    [Fact]
    public void WithNoTypeAtAllTheMissionIsHeldButNotSetUp()
    {
        MissionFixture.Reset();
        AircraftRegistry.UseTypes([]);
        MissionDirector m = MissionSession.PrepareMission();
        Assert.Null(m.playerUnit);
        // Without a set-up there is no player unit, yet beginning and updating the flight must
        // still pass quietly, leaving no time elapsed.
        m.BeginFlight();
        m.Update(0.1);
        Assert.Equal(0.0, m.Elapsed());
        Assert.Equal("0:00", m.GetTimeLeftText());
    }

    [Fact]
    public void TheSessionRunsTheMissionOnlyWhileNotPaused()
    {
        MissionFixture.Reset(campaignYear: 1970);
        AircraftRegistry.UseTypes(MissionFixture.Sample());
        MissionSession.UpdateMission(0.1); // nothing held: nothing happens
        MissionDirector m = MissionSession.PrepareMission();
        m.BeginFlight();
        MissionSession.paused = true;
        MissionSession.UpdateMission(0.1);
        Assert.Equal(0, m.unitsSpawned);
        MissionSession.paused = false;
        MissionSession.UpdateMission(0.1);
        // One update is enough after the pause, because an air patrol asks for its first leader at
        // its first update.
        Assert.Equal(1, m.unitsSpawned);
    }
}
