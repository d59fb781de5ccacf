/*
 * Plays one continuous session in a single test, so that state left by one scene has to be usable
 * in the next. Each wait has a limit, which turns a stuck transition into a failure and not an
 * endless run. After the return the career counts one sortie and the same aircraft is still
 * selected.
 */
using Vexmoor.Career;
using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Mission;
using Vexmoor.UI;
using PlayerCareer = Vexmoor.Career.Career;

namespace Vexmoor.Tests.UI;

/// <summary>The whole way with the real content: start-up, hangar, a sortie left with Escape, the debriefing, and back.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class HangarFlowTests : RealContentTest
{
    private void Tap(FlyButton button)
    {
        var c = button.GetRect().Center;
        // Touch input counts y from the bottom of the 640 pixel screen while the rectangles count
        // from the top, hence 640 - c.Y.
        host.Input.Touch(0, TouchPhase.Began, c.X, 640 - c.Y);
        host.RunFrame();
        host.Input.Touch(0, TouchPhase.Ended, c.X, 640 - c.Y);
        host.RunFrame();
        // A press seen in the GUI pass takes effect in the following frame.
        host.RunFrame();
    }

    [Fact]
    public void FromTheStartUpThroughASortieAndTheDebriefingBackToTheHangar()
    {
        Assert.True(host.LoadScene("InitScreen"));
        Assert.True(host.RunUntil(() => Hangar is { ready: true }, 3000));
        var hangar = Hangar!;
        Assert.Equal("F-100A", hangar.selectedType!.id);
        Assert.NotNull(hangar.model);
        Assert.Null(SceneObject.Find(AppShell.LoadingSoundObject1));   // the start-up sounds are gone

        Tap(hangar.startButton!);
        Assert.Equal("loading50", MissionSession.loadingPicture!.Name);
        Assert.True(host.RunUntil(() => MissionSession.currentFlightEngine != null, 600));
        host.RunFrames(120);
        Assert.True(MissionSession.inMission);

        host.Input.TapKey(Key.Escape);
        Assert.True(host.RunUntil(() => SceneManager.ActiveSceneName == AppShell.DebriefScreenLevel, 600));

        Assert.True(host.RunUntil(() =>
        {
            // Escape is repeated every 30 frames because one press need not be enough to get
            // through the debriefing.
            if (Time.FrameCount % 30 == 0)
            {
                host.Input.TapKey(Key.Escape);
            }

            return SceneManager.ActiveSceneName == AppShell.MainScreenLevel;
        }, 3000));
        host.RunFrame();
        Assert.False(MissionSession.inMission);
        Assert.True(host.RunUntil(() => Hangar is { ready: true }, 600));
        Assert.Equal(1, PlayerCareer.sorties);
        Assert.Equal("F-100A", Hangar!.selectedType!.id);
    }
}
