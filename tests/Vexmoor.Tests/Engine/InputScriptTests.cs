/*
 * Checks the two halves of the scripted player: TryParse, which reads a whole script against a 960
 * by 640 screen and either returns it or names the bad step, and Apply, which plays it into one
 * input snapshot per frame. The fixed cases pin the refusals and the frame in which each action
 * shows, and the mutation test feeds both halves damaged copies of Flight. A quit step sets a
 * static flag on Application, so the engine is reset before and after each test.
 */
using Vexmoor.Engine;
using Vexmoor.Engine.Hosting;

namespace Vexmoor.Tests.Engine;

/// <summary>The scripted player of test runs: the whole script is read before the run, and a bad step is named.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class InputScriptTests : IDisposable
{
    /// <summary>The main-loop smoke test's kind of script.</summary>
    private const string Flight = "scene MainScreen; wait 30; tap 886 566; scene Mission*; wait 120; key Escape; scene Debrief*; wait 60; tap 40 600; quit";

    public InputScriptTests() => EngineRuntime.Reset();

    public void Dispose() => EngineRuntime.Reset();

    /// <summary>
    /// Steps count from 1, and blank pieces between semicolons are not counted: in the last row
    /// "wait 2 3" is the fourth piece but step 2.
    /// </summary>
    [Theory]
    [InlineData("wait soon", "step 1 \"wait soon\"")]
    [InlineData("scene", "step 1 \"scene\"")]
    [InlineData("scene MainScreen; tap 1", "step 2 \"tap 1\"")]
    [InlineData("jump", "step 1 \"jump\"")]
    [InlineData("wait 99999999999", "step 1 \"wait 99999999999\"")]
    [InlineData("wait -1", "step 1 \"wait -1\"")]
    [InlineData("tap 960 10", "step 1 \"tap 960 10\"")]   // one past the right edge
    [InlineData("tap 10 640", "step 1 \"tap 10 640\"")]
    [InlineData("key Enter", "step 1 \"key Enter\"")]
    [InlineData("quit now", "step 1 \"quit now\"")]
    [InlineData("wait 1;;  ;wait 2 3", "step 2 \"wait 2 3\"")]
    public void ABadStepIsNamedAndNothingRuns(string script, string named)
    {
        Assert.False(InputScript.TryParse(script, 960, 640, out var parsed, out var error));
        Assert.Null(parsed);
        Assert.Contains(named, error, StringComparison.Ordinal);
    }

    [Fact]
    public void AGoodScriptWaitsForScenesAndTapsInOneFrameAndLiftsInTheNext()
    {
        Assert.True(InputScript.TryParse("scene Mission*; wait 2; tap 0 639; key Escape; quit", 960, 640, out var script, out var error), error);
        var frames = new List<InputSnapshot>();
        // Nine frames: 0 waits for the scene, 1 to 3 take the match and the two-frame wait, 4 and
        // 5 the tap, 6 and 7 the key, and 8 leaves room for the quit.
        foreach (var scene in new[] { "MainScreen", "Mission01", "Mission01", "Mission01", "Mission01", "Mission01", "Mission01", "Mission01", "Mission01" })
        {
            var snapshot = new InputSnapshot();
            script.Apply(snapshot, scene);
            frames.Add(snapshot);
        }
        Assert.Empty(frames[0].Touches);   // still waiting for the scene
        Assert.Empty(frames[3].Touches);   // the second frame of the wait
        Assert.Equal(TouchPhase.Began, Assert.Single(frames[4].Touches).Phase);
        // The script counts y from the top and the snapshot from the bottom: 640 - 639 = 1.
        Assert.Equal(new System.Numerics.Vector2(0, 1), frames[4].Touches[0].Position);
        Assert.Equal(TouchPhase.Ended, Assert.Single(frames[5].Touches).Phase);
        Assert.True(frames[6].EscapePressed && !frames[6].EscapeReleased);
        Assert.True(frames[7].EscapeReleased);
        Assert.True(Application.QuitRequested);
        Assert.True(script.Done);
    }

    [Fact]
    public void TenThousandMutantsEitherReadWholeOrAreRefusedWithoutAnException()
    {
        var mutator = new Mutator(5);
        int refused = 0;
        string[] scenes = ["MainScreen", "Mission01", "Debriefing", ""];
        for (int i = 0; i < 10000; i++)
        {
            var mutant = mutator.Mutate(Flight);
            if (!InputScript.TryParse(mutant, 960, 640, out var script, out var error))
            {
                refused++;
                Assert.StartsWith("step ", error, StringComparison.Ordinal);
                continue;
            }
            // The cap ends mutants whose scene never comes or whose wait outlasts the test.
            for (int frame = 0; frame < 40 && !script.Done; frame++)
            {
                script.Apply(new InputSnapshot(), scenes[mutator.Next(scenes.Length)]);
            }
        }
        // Limits on both sides prove that the mutants exercise refusal as well as playing.
        Assert.InRange(refused, 2000, 9500);
    }
}
