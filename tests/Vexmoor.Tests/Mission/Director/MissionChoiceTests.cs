/*
 * Checks the choices the mission director makes before and during a sortie: scene, year, the older
 * and newer enemy types, and where and how an enemy leader appears. The tests either run Setup on
 * a registry of made-up types or fill in the few director fields a method reads. Campaign,
 * registry, last scene number and random generator are shared state, so each test starts with
 * MissionFixture.Reset, and Dispose cleans up. Because the choices are random, many tests repeat
 * the draw and check the bounds, the share or the set of results.
 */
using Vexmoor.Career;
using Vexmoor.Math;
using Vexmoor.Mission;
using Vexmoor.Physics;
using Vexmoor.Vehicles;
using MissionDirector = Vexmoor.Mission.Mission;

namespace Vexmoor.Tests.Mission;

/// <summary>Scene name, mission year, enemy types and spawn geometry.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class MissionChoiceTests : IDisposable
{
    public void Dispose() => MissionFixture.CleanUp();

    /// <summary>
    /// A campaign with a scene of its own. The other overrides just give neutral answers, as the
    /// scene name is all the test uses.
    /// </summary>
    private sealed class OwnSceneCampaign : Campaign
    {
        public override bool ShouldAwardYearKey(int year, int bestStars, bool lostThisYear) => false;
        public override int YearProgress(int year, int stars) => 0;
        public override string ExtraYearNews(int year) => "";
        public override string? MissionSceneName() => "Carrier";
        public override int MissionKind() => 0;
        public override List<Nation> OpposingNations(AircraftType? playerType, int year) => [];
    }

    [Fact]
    public void SceneNamesNeverRepeatAndWrapFromFiveToOne()
    {
        MissionFixture.Reset(seed: 5);
        string? previous = null;
        var seen = new HashSet<string>();
        // With 300 draws, all five scenes are practically certain to appear, which the count after
        // the loop relies on.
        for (int n = 0; n < 300; n++)
        {
            string name = MissionDirector.PickSceneName();
            Assert.Matches("^Mission0[1-5]$", name);
            Assert.NotEqual(previous, name);
            seen.Add(name);
            previous = name;
        }
        Assert.Equal(5, seen.Count);

        // after Mission05 a drawn 5 becomes 1: Mission01 comes twice as often as the others
        var counts = new Dictionary<string, int>();
        for (int n = 0; n < 2000; n++)
        {
            // A pick is remembered here to prevent a repeat, so the field is set back before each
            // draw. The five outcomes are about equally likely, 400 each in 2000; the 5 turned
            // into 1 gives Mission01 about 800.
            MissionDirector.lastSceneNumber = 5;
            string name = MissionDirector.PickSceneName();
            counts[name] = counts.GetValueOrDefault(name) + 1;
        }
        Assert.False(counts.ContainsKey("Mission05"));
        Assert.InRange(counts["Mission01"], 700, 900);
        Assert.InRange(counts["Mission02"], 300, 500);
    }

    [Fact]
    public void ACampaignsOwnSceneIsAlwaysChosen()
    {
        MissionFixture.Reset();
        CampaignManager.current = new OwnSceneCampaign();
        Assert.Equal("Carrier", MissionDirector.PickSceneName());
        Assert.Equal("Carrier", MissionDirector.PickSceneName());
        // The campaign's scene bypasses the numbered draw, so no scene number is recorded.
        Assert.Equal(-1, MissionDirector.lastSceneNumber);
    }

    /// <summary>First and last year of the type, level, campaign era (campaign year 1970), lowest and highest year drawn.</summary>
    [Theory]
    [InlineData(1950, 1960, 0, false, 1954, 1954)] // 1950..1952, clamped up
    [InlineData(1960, 2050, 0, false, 1960, 1962)] // at least two years of spread
    [InlineData(1960, 2050, 20, false, 1960, 1964)] // level / 5
    [InlineData(1960, 1961, 20, false, 1960, 1962)] // the service span is below the level's spread: still two
    [InlineData(1960, 2050, 30, false, 1961, 1967)] // one year later from level 30
    [InlineData(1990, 2050, 20, false, 1990, 1992)] // clamped down
    [InlineData(1960, 2050, 20, true, 1970, 1970)] // the campaign year
    public void YearPickTable(int first, int last, int level, bool era, int lowest, int highest)
    {
        MissionFixture.Reset(seed: 17, campaignYear: 1970);
        AircraftType type = MissionFixture.Type("P", Nation.USAF, first, last);
        // The years run from a start to start + spread. For level 30 the spread is 30 / 5 = 6 and
        // the start moves from 1960 to 1961, which gives 1961 to 1967. The result is then clamped
        // to 1954..1992.
        var m = new MissionDirector { level = level, campaignEra = era };
        // At most seven different years can come up, so 400 draws practically always hit both
        // ends, and the lowest and highest can be compared exactly.
        var years = Enumerable.Range(0, 400).Select(_ => m.PickYear(type)).ToList();
        Assert.Equal(lowest, years.Min());
        Assert.Equal(highest, years.Max());
    }

    [Fact]
    public void EnemyTypesComeFromTheOpposingNationsInServiceAndNeverNewerBeforeOlder()
    {
        // Each seed gives a different pair of enemy types, and the rules below must hold for all
        // 40.
        for (int seed = 0; seed < 40; seed++)
        {
            MissionFixture.Reset(seed: seed, campaignYear: 1962, careerLevel: 10);
            List<AircraftType> types = MissionFixture.Sample();
            // The registry must be filled before Setup, because the chosen enemy types are stored
            // as indices into it.
            AircraftRegistry.UseTypes(types);
            var m = new MissionDirector();
            m.Setup(10, 0, types[0]);
            Assert.True(m.campaignEra);
            AircraftType older = AircraftRegistry.GetByIndex(m.olderEnemyType)!;
            AircraftType newer = AircraftRegistry.GetByIndex(m.newerEnemyType)!;
            foreach (AircraftType t in new[] { older, newer })
            {
                Assert.True(t.isFighter);
                Assert.Contains(t.nation, CampaignSides.OpponentsFor(types[0], 1962));
                Assert.True(t.firstYear <= 1962 && t.commonness > 0);
            }
            // Equal years are allowed, since both picks may fall on the same type.
            Assert.True(newer.firstYear >= older.firstYear);
        }
    }

    [Fact]
    public void WithFewerThanThreeNewerCandidatesAnyTypeOfTheYearMayBeTheNewer()
    {
        MissionFixture.Reset(seed: 3);
        AircraftType player = MissionFixture.Type("P", Nation.USAF, 1956);
        AircraftRegistry.UseTypes(
        [
            player,
            MissionFixture.Type("Old1", Nation.SOVIET, 1950),
            MissionFixture.Type("Old2", Nation.SOVIET, 1951),
            MissionFixture.Type("New1", Nation.SOVIET, 1957),
            MissionFixture.Type("New2", Nation.SOVIET, 1958),
        ]);
        List<Nation> east = CampaignSides.OpponentsFor(player, 1960);
        var picks = Enumerable.Range(0, 300).Select(_ => EnemyAircraftSelector.PickNewerType(player, 1960, east)).ToHashSet();
        // The numbers are registry indices, with the player at 0. Only New1 and New2 entered
        // service after the player's 1956, one short of three, so all four opposing types stay in
        // the draw.
        Assert.Equal([1, 2, 3, 4], picks.Order());

        // three newer candidates: only those
        AircraftRegistry.UseTypes([.. AircraftRegistry.GetAll(), MissionFixture.Type("New3", Nation.POLAND, 1959)]);
        picks = [.. Enumerable.Range(0, 300).Select(_ => EnemyAircraftSelector.PickNewerType(player, 1960, east))];
        // New3 is appended at index 5 and makes the third newer type, so Old1 and Old2 drop out.
        Assert.Equal([3, 4, 5], picks.Order());
    }

    [Fact]
    public void WhenNothingIsNewerTheLatestOfTheRestAreTaken()
    {
        MissionFixture.Reset(seed: 8);
        AircraftType player = MissionFixture.Type("P", Nation.USAF, 1970);
        AircraftRegistry.UseTypes(
        [
            player,
            MissionFixture.Type("A", Nation.SOVIET, 1950),
            MissionFixture.Type("B", Nation.SOVIET, 1962),
            MissionFixture.Type("C", Nation.SOVIET, 1963),
            MissionFixture.Type("D", Nation.SOVIET, 1964),
            MissionFixture.Type("E", Nation.SOVIET, 1961),
        ]);
        List<Nation> east = CampaignSides.OpponentsFor(player, 1965);
        var picks = Enumerable.Range(0, 300).Select(_ => EnemyAircraftSelector.PickNewerType(player, 1965, east)).ToHashSet();
        // The player's type dates from 1970, so none is newer. The three latest are B, C and D of
        // 1962 to 1964. E of 1961 stands last in the list but is left out, which shows that the
        // year counts and not the position.
        Assert.Equal([2, 3, 4], picks.Order());
    }

    [Fact]
    public void WithoutCandidatesNoEnemyLeaderIsMade()
    {
        MissionFixture.Reset(careerLevel: 5);
        AircraftRegistry.UseTypes(
        [
            MissionFixture.Type("F-86F", Nation.USAF, 1953),
            MissionFixture.Type("Hunter", Nation.RAF, 1956),          // not an opponent
            MissionFixture.Type("Tu-16", Nation.SOVIET, 1954, fighter: false),
            MissionFixture.Type("Yak-25", Nation.SOVIET, 1955, commonness: 0),
        ]);
        var m = new MissionDirector();
        m.Setup(5, 0, AircraftRegistry.GetByIndex(0)!);
        // An index of −1 stands for no type. Each of the four registered types is ruled out for
        // its own reason: nation for the first two, not a fighter, and a commonness of 0.
        Assert.Equal((-1, -1), (m.olderEnemyType, m.newerEnemyType));
        Assert.Null(m.PickNextEnemyType());
        m.SpawnEnemyLeader();
        Assert.Null(m.pendingUnit);
        // The flight must also start and run a step without a leader, and spawn nothing.
        m.BeginFlight();
        m.Update(0.1);
        Assert.Equal(0, m.unitsSpawned);
    }

    [Fact]
    public void TheFirstFlightBringsTheOlderTypeAndEachTypeIsLoggedOnce()
    {
        MissionFixture.Reset(seed: 21, campaignYear: 1962, careerLevel: 20);
        AircraftRegistry.UseTypes(MissionFixture.Sample());
        var m = new MissionDirector();
        m.Setup(20, 0, AircraftRegistry.GetByIndex(0)!);
        m.BeginFlight();
        // The checks below tell the two types apart, so they need a seed that picks two different
        // ones.
        Assert.NotEqual(m.olderEnemyType, m.newerEnemyType);
        AircraftType older = AircraftRegistry.GetByIndex(m.olderEnemyType)!;
        AircraftType newer = AircraftRegistry.GetByIndex(m.newerEnemyType)!;
        for (int n = 0; n < 10; n++)
        {
            Assert.Same(older, m.PickNextEnemyType());
        }
        var later = new List<AircraftType>();
        // Set directly, to reach the later flights without flying them.
        m.flightsCompleted = 3;
        for (int n = 0; n < 50; n++)
        {
            later.Add(m.PickNextEnemyType()!);
        }
        // 80 percent of 50 picks is 40, with 10 either way for chance.
        Assert.InRange(later.Count(t => ReferenceEquals(t, newer)), 30, 50); // 80 percent
        // There were 60 picks but only two log entries, in the order in which the types first
        // appeared.
        Assert.Equal([older, newer], m.log.Where(e => e.kind == MissionEventKind.EngagedEnemy).Select(e => e.objectType));
        Assert.Same(older, m.firstEnemyType);
        Assert.Same(newer, m.secondEnemyType);
    }

    [Fact]
    public void TheFirstLeaderAtLevelZeroFliesAheadOfThePlayerAtHisHeight()
    {
        MissionFixture.Reset(seed: 2, careerLevel: 0);
        AircraftRegistry.UseTypes(MissionFixture.Sample());
        var m = new MissionDirector();
        m.Setup(0, 0, AircraftRegistry.GetByIndex(0)!);
        RigidBody player = m.playerUnit!.status.body;
        // Moved after Setup and before the spawn, because the leader is placed relative to the
        // player's body at the moment of the call.
        player.position = new Vector3D(2000.0, -1000.0, 2500.0);
        player.velocity = new Vector3D(0.0, 200.0, 0.0); // north
        m.SpawnEnemyLeader();
        Vector3D p = m.pendingUnit!.initialBody.position;
        Assert.Equal(2000.0, p.x, 6);
        // On the first flight at level 0 the leader starts 1250 m ahead, which is along y for a
        // player flying north, and with no height offset.
        Assert.Equal(-1000.0 + 1250.0, p.y, 6);
        Assert.Equal(2500.0, p.z, 6);
        double heading = m.pendingUnit.initialBody.GetAngles().yaw;
        // Within 0.1 π (18°) of north: the leader flies nearly the same way as the player, who so
        // starts behind it.
        Assert.InRange(System.Math.Abs(Angle.Normalize(heading)), 0.0, 0.1 * System.Math.PI);
    }

    [Fact]
    public void AFarPlayerMeetsEnemiesFromTheDirectionOfTheOrigin()
    {
        MissionFixture.Reset(seed: 4, careerLevel: 12);
        AircraftRegistry.UseTypes(MissionFixture.Sample());
        var m = new MissionDirector();
        m.Setup(12, 0, AircraftRegistry.GetByIndex(0)!);
        RigidBody player = m.playerUnit!.status.body;
        player.position = new Vector3D(15000.0, 0.0, 3000.0); // east of the origin
        player.velocity = new Vector3D(0.0, 250.0, 0.0);      // flying north
        bool toward = false, mirror = false;
        // The side is drawn for each spawn. 40 spawns make it practically certain that both the
        // bearing to the origin and its mirror come up.
        for (int n = 0; n < 40; n++)
        {
            m.SpawnEnemyLeader();
            Vector3D d = m.pendingUnit!.initialBody.position - player.position;
            // Normalised so that west reads as −π/2 and can be compared with the mirrored +π/2.
            double bearing = Angle.Normalize(d.GetHeadingAngle());
            // west toward the origin, or its mirror about the northward track: east
            toward |= System.Math.Abs(bearing + System.Math.PI / 2) < 1e-6;
            mirror |= System.Math.Abs(bearing - System.Math.PI / 2) < 1e-6;
            Assert.True(System.Math.Abs(System.Math.Abs(bearing) - System.Math.PI / 2) < 1e-6, $"bearing {bearing}");
        }
        Assert.True(toward && mirror);
    }

    /// <summary>Level, flights completed, bearing offset (degrees), player and leader engagement range, and the range bounds.</summary>
    [Theory]
    [InlineData(0, 0, 0.0, 3000.0, 6000.0, 1250.0, 1250.0)]
    [InlineData(15, 0, 0.0, 3000.0, 6000.0, 4500.0, 4500.0)]     // halfway from the player's range to the leader's
    [InlineData(30, 0, 0.0, 8000.0, 5000.0, 5000.0, 5000.0)]
    [InlineData(0, 5, 0.0, 8000.0, 5000.0, 4000.0, 4000.0)]      // 8000 shrunk to 4000 after five flights; floor 4000
    [InlineData(30, 2, 45.0, 3000.0, 6000.0, 2500.0, 6000.0)]   // floor 2500 at an offset of 45 degrees
    [InlineData(0, 2, 0.0, 1000.0, 1000.0, 4000.0, 4000.0)]      // a maximum below the floor gives the floor
    public void SpawnRangeTable(int level, int flights, double offset, double playerRange, double leaderRange, double lo, double hi)
    {
        MissionFixture.Reset(seed: 6);
        // Built without Setup, so that level, flights and the two engagement ranges are just what
        // the row says. The maximum goes from the player's range at level 0 to the leader's at
        // level 30: at level 15, 3000 and 6000 give 4500.
        var m = new MissionDirector
        {
            level = level,
            flightsCompleted = flights,
            playerUnit = new Unit(MissionFixture.Type("P", Nation.USAF, 1960, engageRange: playerRange)),
            pendingUnit = new Unit(MissionFixture.Type("E", Nation.SOVIET, 1960, engageRange: leaderRange)),
        };
        for (int n = 0; n < 100; n++)
        {
            double range = m.SpawnRange(offset);
            // Where both bounds are equal the range is fixed and each draw must hit it. Only the
            // row with a 45 degree offset leaves room for chance.
            Assert.InRange(range, lo, hi);
        }
    }

    [Theory]
    [InlineData(0, 0, 1250.0, 0.0, 0.0)]
    [InlineData(10, 0, 5000.0, -100.0, 385.0)]
    [InlineData(10, 1, 3000.0, -485.0, 385.0)]
    [InlineData(40, 1, 600.0, -1535.0, 300.0)]
    public void AltitudeOffsetTable(int level, int flights, double range, double lo, double hi)
    {
        MissionFixture.Reset(seed: 9);
        var m = new MissionDirector { level = level, flightsCompleted = flights };
        var offsets = Enumerable.Range(0, 300).Select(_ => m.SpawnAltitudeOffset(range)).ToList();
        Assert.All(offsets, a => Assert.InRange(a, lo, hi));
        // The row with equal bounds has no spread, and the strict comparisons below could not hold
        // for it.
        if (hi > lo)
        {
            // Staying within bounds would also be true of a draw that is far too narrow, so the
            // extremes must reach the outer fifth at each end. For −100..385 that means below −3
            // and above 288.
            Assert.True(offsets.Min() < lo + 0.2 * (hi - lo) && offsets.Max() > hi - 0.2 * (hi - lo));
        }
    }

    [Fact]
    public void FromFourKilometresTheLeaderComesStraightAtThePlayer()
    {
        MissionFixture.Reset(seed: 10);
        var m = new MissionDirector { level = 7, flightsCompleted = 2 };
        // The bearing runs from the player to the leader, so adding π turns the leader back along
        // that line. No chance is involved at this range, so the value is exact.
        Assert.Equal(1.0 + System.Math.PI, m.SpawnHeading(1.0, 30.0, 4000.0));
        // nearer, turned off the bearing by at most π; later flights point more at the player
        for (int n = 0; n < 100; n++)
        {
            double turn = System.Math.Abs(m.SpawnHeading(1.0, 90.0, 3000.0) - 1.0);
            Assert.InRange(turn, 0.9 * System.Math.PI, System.Math.PI);
        }
        m.flightsCompleted = 0;
        m.level = 0;
        for (int n = 0; n < 100; n++)
        {
            // On the first flight at level 0 the turn is at most 18°, so the leader flies away
            // from the player almost along the bearing.
            Assert.InRange(System.Math.Abs(m.SpawnHeading(1.0, 0.0, 1250.0) - 1.0), 0.0, 0.1 * System.Math.PI);
        }
    }

    [Fact]
    public void TheSameSeedGivesTheSameSortie()
    {
        string Run()
        {
            // Reset and registry belong inside Run, so that the second sortie starts from the same
            // state as the first.
            MissionFixture.Reset(seed: 77, campaignYear: 1962, careerLevel: 14, killTotal: 30);
            AircraftRegistry.UseTypes(MissionFixture.Sample());
            var m = new MissionDirector();
            m.Setup(14, 0, AircraftRegistry.GetByIndex(0)!);
            var s = new ScriptedSortie(m, 0.25);
            while (s.time < 90.0)
            {
                // True for one 0.25 s frame in every 7 s, starting at time 0. A quarter second is
                // exact in binary, so the sum of frames does not drift past the window.
                if (s.time % 7.0 < 0.25)
                {
                    // ToList completes the query before Kill runs, so a change to the unit list
                    // cannot disturb the enumeration.
                    foreach (Unit u in m.units!.Where(u => u.IsActiveHostile()).Take(1).ToList())
                    {
                        s.Kill(u);
                    }
                }
                s.Frame();
            }
            // Joins time, type, skill, position and fuel of each unit asked for, so a single
            // differing draw in any of them makes the strings differ.
            return string.Join(";", s.asks.Select(a =>
                $"{a.Time}:{a.Unit.aircraftType!.id}:{a.Unit.skill}:{a.Unit.initialBody.position}:{a.Unit.fuelFraction}"));
        }
        string first = Run();
        Assert.Equal(first, Run());
        // Guards against two runs that match only because hardly any unit was asked for.
        Assert.True(first.Split(';').Length > 4);
    }
}
