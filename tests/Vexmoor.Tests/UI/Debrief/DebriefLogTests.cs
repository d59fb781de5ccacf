/*
 * Checks the mission log text that the debriefing screen shows. One test takes single entries
 * through the line writer, which gives null for an entry that has nothing to say. The others build
 * a mission with a prepared log and compare the whole text: heading, times, the limit on listed
 * entries and the closing line. The aircraft and weapon records are shared but only read.
 */
using Vexmoor.Mission;
using Vexmoor.UI;
using Vexmoor.Vehicles;
using MissionDirector = Vexmoor.Mission.Mission;

namespace Vexmoor.Tests.UI;

[Collection(StaticStateCollection.Name)]
public sealed class DebriefLogTests
{
    private static readonly AircraftType MiG = new() { displayName = "MiG-21F" };
    private static readonly MissileRecord Atoll = new() { displayName = "K-13 Atoll" };
    private static readonly GunRecord Cannon = new() { displayName = "20mm M39 cannon" };

    private static MissionLogEntry Entry(double t, MissionEventKind kind, VehicleType? type = null, WeaponRecord? weapon = null) =>
        new(t, kind, type, weapon);

    /// <summary>
    /// Expected lines start at the closing bracket because the time before it is added elsewhere.
    /// Engagements and kills need an aircraft, with the weapon optional for kills; a hit needs a
    /// weapon, with the aircraft optional; a crash needs neither. The other kinds listed give null
    /// even with full data.
    /// </summary>
    public static TheoryData<MissionLogEntry, string?> Lines => new()
    {
        { Entry(5, MissionEventKind.EngagedEnemy, MiG), ") Engaged enemy MiG-21F" },
        { Entry(5, MissionEventKind.EngagedEnemy), null },
        { Entry(5, MissionEventKind.AirKill, MiG, Cannon), ") MiG-21F killed with 20mm M39 cannon" },
        { Entry(5, MissionEventKind.GroundKill, MiG), ") MiG-21F killed" },
        { Entry(5, MissionEventKind.AirKill, null, Cannon), null },
        { Entry(5, MissionEventKind.PlayerHit, MiG, Atoll), ") Hit by K-13 Atoll from MiG-21F" },
        { Entry(5, MissionEventKind.PlayerHit, null, Atoll), ") Hit by K-13 Atoll" },
        { Entry(5, MissionEventKind.PlayerHit, MiG), null },
        { Entry(5, MissionEventKind.Crashed), ") Crashed into the ground" },
        { Entry(5, MissionEventKind.Reserved, MiG, Atoll), null },
        { Entry(5, MissionEventKind.None, MiG), null },
        { Entry(5, MissionEventKind.Spare9, MiG), null },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void EachKindWritesItsLineOnlyWhenItsConditionHolds(MissionLogEntry entry, string? line) =>
        Assert.Equal(line, DebriefScreen.LogLine(entry, skipEngagements: false));

    /// <summary>
    /// The flight time of 185.2 s matters only for the closing disengagement line, which shows it
    /// as 3:06.
    /// </summary>
    private static MissionDirector WithLog(int kills, bool lost, params MissionLogEntry[] entries)
    {
        var m = new MissionDirector { kills = kills, playerLost = lost, flightTime = 185.2 };
        m.log.AddRange(entries);
        return m;
    }

    /// <summary>
    /// One kill per second from the given second on, so an entry's time tells which one it is.
    /// </summary>
    private static MissionLogEntry[] Kills(int n, int firstSecond = 1) =>
        Enumerable.Range(0, n).Select(i => Entry(firstSecond + i, MissionEventKind.AirKill, MiG)).ToArray();

    [Fact]
    public void FifteenEntriesAreAllListed()
    {
        string text = DebriefScreen.LogText(WithLog(15, false, Kills(15)));
        Assert.StartsWith("Mission Log:\n\n(0:01) MiG-21F killed\n(0:02)", text);
        // Splitting on a word that occurs n times gives n + 1 pieces, hence the subtraction.
        Assert.Equal(15, text.Split("killed").Length - 1);
        Assert.EndsWith("(0:15) MiG-21F killed", text);
    }

    [Fact]
    public void SixteenEntriesWithoutAnEngagementInTheLastFifteenLeaveTheFirstOut()
    {
        var entries = Kills(16);
        // The engagement is the oldest of sixteen and falls outside the last fifteen, so it is cut
        // off by the limit and the window does not grow.
        entries[0] = Entry(1, MissionEventKind.EngagedEnemy, MiG);
        string text = DebriefScreen.LogText(WithLog(15, false, entries));
        Assert.DoesNotContain("(0:01)", text);
        Assert.Equal(15, text.Split("killed").Length - 1);
    }

    [Fact]
    public void AnEngagementAmongTheLastFifteenKeepsSixteenAndDropsEveryEngagement()
    {
        var entries = Kills(16);
        // An engagement inside the last fifteen widens the window to sixteen, then engagements are
        // removed. Fifteen lines remain and the kill at 0:01 is kept.
        entries[5] = Entry(6, MissionEventKind.EngagedEnemy, MiG);
        string text = DebriefScreen.LogText(WithLog(15, false, entries));
        Assert.Contains("(0:01) MiG-21F killed", text);
        Assert.DoesNotContain("Engaged enemy", text);
        Assert.Equal(15, text.Split("killed").Length - 1);
    }

    [Fact]
    public void ASortieWithoutKillsEndsWithItsDisengagementUnlessItWasLost()
    {
        var hit = Entry(40, MissionEventKind.PlayerHit, MiG, Atoll);
        // The disengagement line is added only with no kills and a surviving player. In the lost
        // case below, the crash stays the last line.
        Assert.Equal("Mission Log:\n\n(0:40) Hit by K-13 Atoll from MiG-21F\n(3:06) Disengaged without scoring any kills",
            DebriefScreen.LogText(WithLog(0, false, hit)));
        Assert.Equal("Mission Log:\n\n(0:40) Hit by K-13 Atoll from MiG-21F\n(0:41) Crashed into the ground",
            DebriefScreen.LogText(WithLog(0, true, hit, Entry(41, MissionEventKind.Crashed))));
    }
}
