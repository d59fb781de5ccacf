using Vexmoor.Vehicles;
using MissionDirector = Vexmoor.Mission.Mission;

namespace Vexmoor.Tests.Mission;

[Collection(StaticStateCollection.Name)]
public sealed class SkillRollTests : IDisposable
{
    public void Dispose() => MissionFixture.CleanUp();

    /// <summary>
    /// Kill total, level, units spawned before, flights completed, campaign era, last skill, the scripted
    /// draws (the 0..99 roll, then the 0..4 skill when the roll asks for one) and the skill that results.
    /// </summary>
    [Theory]
    // no kills yet: no draw, only the spawn-count, level and repeat rules
    [InlineData(0, 0, 0, 0, true, 0, new int[0], 1)]
    [InlineData(0, 0, 1, 0, true, 1, new int[0], 0)]
    [InlineData(0, 0, 4, 0, true, 0, new int[0], 1)]   // fifth unit: Ace, cut to Novice at level 0, then not twice
    [InlineData(0, 0, 4, 0, true, 2, new int[0], 0)]
    [InlineData(0, 12, 0, 0, false, 0, new int[0], 1)] // no kills: no +2 outside the campaign either
    // kills, but the first unit below level 5 draws nothing
    [InlineData(10, 0, 0, 0, true, 0, new int[0], 1)]
    [InlineData(10, 3, 0, 0, false, 0, new int[0], 2)]
    // the four branches of the roll
    [InlineData(10, 6, 2, 0, true, 0, new[] { 24, 3 }, 3)]
    [InlineData(10, 7, 2, 0, true, 2, new[] { 25 }, 3)]
    [InlineData(10, 7, 2, 0, true, 4, new[] { 49 }, 3)]    // last + 1 = 5, clamped to 4, the same as last: 3
    [InlineData(10, 12, 3, 1, true, 2, new[] { 60 }, 1)]   // level / 8
    [InlineData(10, 12, 3, 1, true, 0, new[] { 75 }, 1)]   // flights / 3 = 0, raised to 1 from level 10 after a flight
    [InlineData(10, 12, 3, 0, true, 3, new[] { 99 }, 0)]   // before the first completed flight 0 stays 0
    // the second unit above level 0 is raised
    [InlineData(1, 1, 1, 0, true, 0, new[] { 80 }, 2)]
    [InlineData(1, 2, 1, 0, true, 0, new[] { 80 }, 3)]
    [InlineData(1, 3, 1, 0, true, 0, new[] { 80 }, 3)]     // 4, cut to 3 at levels 1 to 4
    [InlineData(1, 3, 1, 0, true, 3, new[] { 80 }, 2)]
    // outside the campaign era: two better
    [InlineData(10, 6, 2, 0, false, 0, new[] { 10, 3 }, 4)]
    [InlineData(10, 6, 2, 0, false, 4, new[] { 10, 3 }, 3)]
    // the low-level cut is lifted from the sixth unit after a completed flight
    [InlineData(3, 0, 6, 1, false, 1, new[] { 10, 2 }, 4)]
    [InlineData(3, 0, 6, 0, false, 1, new[] { 10, 2 }, 0)]
    [InlineData(3, 4, 4, 0, true, 3, new[] { 10, 0 }, 2)]  // fifth unit Ace, cut to 3, the same as last: 2
    [InlineData(3, 0, 0, 0, false, 0, new int[0], 2)]      // no draw, 0 + 2 = 2 is below the level-0 cut
    public void SkillRollTable(int killTotal, int level, int spawned, int flights, bool era, int last, int[] draws, int expected)
    {
        var queue = new Queue<int>(draws);
        var ranges = new List<(int, int)>();
        int skill = MissionDirector.RollSkill(killTotal, level, spawned, flights, era, last, (lo, hi) =>
        {
            ranges.Add((lo, hi));
            return queue.Dequeue();
        });
        Assert.Equal(expected, skill);
        Assert.Empty(queue);
        if (ranges.Count > 0)
        {
            Assert.Equal((0, 99), ranges[0]);
        }
        if (ranges.Count > 1)
        {
            Assert.Equal((0, 4), ranges[1]);
        }
    }

    [Fact]
    public void WithoutKillsAtLevelZeroUnitsAlternateGreenAndNovice()
    {
        MissionFixture.Reset(careerLevel: 0, killTotal: 0);
        var m = new MissionDirector { level = 0 };
        var skills = new List<AISkillLevel>();
        for (int n = 0; n < 8; n++)
        {
            skills.Add(m.NextEnemySkill());
            m.unitsSpawned++;
        }
        Assert.Equal(
            [AISkillLevel.Green, AISkillLevel.Novice, AISkillLevel.Green, AISkillLevel.Novice,
             AISkillLevel.Green, AISkillLevel.Novice, AISkillLevel.Green, AISkillLevel.Novice], skills);
        Assert.Equal((int)AISkillLevel.Novice, m.lastSkill);
    }

    [Fact]
    public void NoTwoUnitsInARowShareASkill()
    {
        MissionFixture.Reset(seed: 99, killTotal: 40);
        for (int level = 0; level <= 30; level += 3)
        {
            var m = new MissionDirector { level = level, campaignEra = level % 2 == 0 };
            int previous = m.lastSkill;
            for (int n = 0; n < 40; n++)
            {
                m.flightsCompleted = n / 3;
                int skill = (int)m.NextEnemySkill();
                Assert.InRange(skill, 0, 4);
                Assert.NotEqual(previous, skill);
                previous = skill;
                m.unitsSpawned++;
            }
        }
    }
}
