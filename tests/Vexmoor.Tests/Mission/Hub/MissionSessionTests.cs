/*
 * Checks the static mission session: its online flag, its mission timer, leaving a mission and the
 * full reset. Each test works directly on the static members, calls the session's methods and
 * reads the members back. Because that state is shared by the whole process, it is reset before
 * and after each test, and the static-state collection keeps the tests from running beside others
 * in it.
 */
using Vexmoor.Engine;
using Vexmoor.Mission;

namespace Vexmoor.Tests.Mission;

[Collection(StaticStateCollection.Name)]
public sealed class MissionSessionTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test, so this reset runs before every one of them.
    /// </summary>
    public MissionSessionTests()
    {
        GameState.Reset();
        EngineRuntime.Reset();
    }

    public void Dispose()
    {
        GameState.Reset();
        EngineRuntime.Reset();
    }

    [Fact]
    public void OnlineFlagNeverComesBackOn()
    {
        MissionSession.online = true;
        Application.InternetReachability = NetworkReachability.ViaCarrierDataNetwork;
        MissionSession.UpdateOnlineFlag();
        Assert.True(MissionSession.online);

        Application.InternetReachability = NetworkReachability.NotReachable;
        MissionSession.UpdateOnlineFlag();
        Assert.False(MissionSession.online);

        // The network is back, but the update can only clear the flag; here it was turned on by
        // setting it directly.
        Application.InternetReachability = NetworkReachability.ViaLocalAreaNetwork;
        MissionSession.UpdateOnlineFlag();
        Assert.False(MissionSession.online);
    }

    [Fact]
    public void WithoutAMissionTheTimerDoesNothing()
    {
        // No mission has been set, so the tick must return without an exception and must not
        // create one.
        MissionSession.TickMissionTimer(1.0);
        Assert.Null(MissionSession.currentMission);
    }

    [Fact]
    public void HeldMissionClockRunsOnlyWhileNotPaused()
    {
        var mission = new Vexmoor.Mission.Mission { clock = new MissionClock(10.0) };
        MissionSession.currentMission = mission;

        // The tick takes the elapsed seconds off the clock: 10 - 1.5 = 8.5.
        MissionSession.TickMissionTimer(1.5);
        Assert.Equal(8.5, mission.clock.GetTimeLeft(), 12);

        // The same tick while paused must leave 8.5; a running clock would show 7.
        MissionSession.paused = true;
        MissionSession.TickMissionTimer(1.5);
        Assert.Equal(8.5, mission.clock.GetTimeLeft(), 12);
    }

    [Fact]
    public void ExitMissionDropsTheMissionAndTheHub()
    {
        MissionSession.currentMission = new Vexmoor.Mission.Mission();
        MissionSession.inMission = true;
        MissionSession.ExitMission();
        Assert.Null(MissionSession.currentMission);
        Assert.Null(MissionSession.currentFlightEngine);
        Assert.True(MissionSession.inMission); // the flags are the hub's and the screens' to clear
    }

    [Fact]
    public void ResetClearsEveryFlag()
    {
        // Each flag is raised and both pictures are filled first, so that a member the reset
        // misses shows up below.
        MissionSession.inMission = true;
        MissionSession.paused = true;
        MissionSession.restarting = true;
        MissionSession.firstMainScreenEntry = true;
        MissionSession.backFromDebrief = true;
        MissionSession.online = true;
        MissionSession.loadingPicture = new Texture2D("loading80", 4, 4);
        MissionSession.debriefPicture = new Texture2D("debrief", 4, 4);

        MissionSession.Reset();

        Assert.False(MissionSession.inMission || MissionSession.paused || MissionSession.restarting
            || MissionSession.firstMainScreenEntry || MissionSession.backFromDebrief || MissionSession.online);
        Assert.Null(MissionSession.currentMission);
        Assert.Null(MissionSession.currentFlightEngine);
        Assert.Null(MissionSession.loadingPicture);
        Assert.Null(MissionSession.debriefPicture);
    }
}
