using Vexmoor.Career;
using Vexmoor.Cockpit;
using Vexmoor.Content;
using Vexmoor.Engine;
using Vexmoor.Engine.Hosting;
using Vexmoor.Engine.Services;
using Vexmoor.Engine.Storage;
using Vexmoor.Mission;
using Vexmoor.UI;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.UI;

/// <summary>
/// The game's main loop as the executable runs it, headless: start-up, the hangar, a sortie quit with Escape,
/// the debriefing and back to the hangar, with the preference file in a throw-away folder.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class MainLoopTests : ShellLoopTest
{
    public MainLoopTests() => StartDevice("config", new PlatformSettings { NetworkReachable = false });

    [Fact]
    public void StartUpHangarSortieDebriefingAndBackCreditsTheSortieToTheSavedCareer()
    {
        Assert.True(host.LoadScene(GameContent.FirstScene));
        var (debrief, hangar) = FlySortie(ReadyHangar(), 1);
        Assert.Equal(1, debrief.starCount);

        var saved = new CareerRecord();
        Assert.True(saved.TryParse(PreferenceStore.GetCareerData()));
        Assert.Equal(1, saved.sorties);
        Assert.Equal(1, saved.kills);
        Assert.Equal(Vexmoor.Mission.Mission.AirKillScore, saved.xp);
        Assert.True(saved.flightSeconds > 1, "no flight time saved");
        Assert.Equal(saved.xp, hangar.statusPanel!.xp);
        Assert.Null(MissionSession.currentMission);
    }
}
