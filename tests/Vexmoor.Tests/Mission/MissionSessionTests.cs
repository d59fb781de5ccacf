/*
 * Pins down how the static MissionSession behaves: the online flag that can only be lost, a timer
 * tick with no mission, and a full reset. The state is shared by the whole process, so the
 * constructor and Dispose reset it before and after each test, and the collection keeps these
 * tests from running in parallel with others in it.
 */
using Vexmoor.Mission;

namespace Vexmoor.Tests.Mission;

[Collection(StaticStateCollection.Name)]
public sealed class MissionSessionTests : IDisposable
{
    public MissionSessionTests() => MissionSession.Reset();

    public void Dispose() => MissionSession.Reset();

    [Fact]
    public void OnlineFlagNeverComesBackOn()
    {
        MissionSession.online = true;
        MissionSession.UpdateOnlineFlag(true);
        Assert.True(MissionSession.online);

        MissionSession.UpdateOnlineFlag(false);
        Assert.False(MissionSession.online);

        // Passing false latched the flag off, so a later true no longer raises it.
        MissionSession.UpdateOnlineFlag(true);
        Assert.False(MissionSession.online);
    }

    [Fact]
    public void WithoutAMissionTheTimerDoesNothing()
    {
        MissionSession.TickMissionTimer(1.0);
        Assert.Null(MissionSession.currentMission);
    }

    [Fact]
    public void ResetClearsEveryFlag()
    {
        // Flags already false would pass the check without Reset doing anything.
        MissionSession.inMission = true;
        MissionSession.paused = true;
        MissionSession.restarting = true;
        MissionSession.firstMainScreenEntry = true;
        MissionSession.backFromDebrief = true;
        MissionSession.online = true;

        MissionSession.Reset();

        Assert.False(MissionSession.inMission || MissionSession.paused || MissionSession.restarting
            || MissionSession.firstMainScreenEntry || MissionSession.backFromDebrief || MissionSession.online);
        Assert.Null(MissionSession.currentMission);
        Assert.Null(MissionSession.currentFlightEngine);
    }
}
