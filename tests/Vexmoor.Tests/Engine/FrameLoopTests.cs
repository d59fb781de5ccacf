/*
 * Pins down what one frame of the engine does: the order of callbacks, the carry-over of physics
 * time, and when created, destroyed, inactive or disabled objects join or leave. Each test builds
 * its own HeadlessHost, adds components that log or sample what they see, then runs frames of
 * chosen length and compares. A physics step is 0.02 seconds, so the frame lengths decide how many
 * steps fall due. Time and Application are static, so the class belongs to a collection whose
 * tests do not run in parallel.
 */
using Vexmoor.Engine;
using Vexmoor.Engine.Hosting;

namespace Vexmoor.Tests.Engine;

[Collection(StaticStateCollection.Name)]
public class FrameLoopTests
{
    /// <summary>
    /// Returns the component, not its object. Creating it already writes to the log, so tests that
    /// compare whole logs clear it after this call.
    /// </summary>
    private static Recorder Add(string label, List<string> log, int order = 0) =>
        new SceneObject(label).AddComponent<Recorder>(r =>
        {
            r.Label = label;
            r.Log = log;
            r.Order = order;
        });

    [Fact]
    public void OneFrameRunsDuePhysicsStepsThenFrameLateAndGui()
    {
        var host = new HeadlessHost();
        var log = new List<string>();
        Add("a", log);
        log.Clear();
        host.RunFrame(0.045f);   // two steps of 0.02 are due, 0.005 carries over
        Assert.Equal(new[] { "a:start", "a:physics", "a:physics", "a:update", "a:late", "a:gui" }, log);
        log.Clear();
        host.RunFrame(0.015f);   // 0.005 + 0.015 = one more step
        Assert.Equal(new[] { "a:physics", "a:update", "a:late", "a:gui" }, log);
        log.Clear();
        // Nothing is carried over by now, and 0.01 is shorter than a step, so physics is skipped
        // while the other callbacks still run.
        host.RunFrame(0.01f);
        Assert.Equal(new[] { "a:update", "a:late", "a:gui" }, log);
    }

    [Fact]
    public void AStallRunsAtMostTheCapOfPhysicsSteps()
    {
        var host = new HeadlessHost();
        var log = new List<string>();
        Add("a", log);
        // One second would make 50 steps of 0.02 due, which is more than the cap lets through.
        host.RunFrame(1.0f);
        Assert.Equal(Time.MaxPhysicsStepsPerFrame, log.Count(l => l == "a:physics"));
        log.Clear();
        host.RunFrame(0.001f);   // the dropped backlog is not caught up
        Assert.DoesNotContain("a:physics", log);
    }

    private sealed class DeltaProbe : Component
    {
        public float InPhysics, InUpdate;
        public bool FlagInPhysics;
        protected override void OnPhysicsStep()
        {
            // Sampled inside the callback because the same property gives another value in
            // OnUpdate, and the flag is down again after the frame.
            InPhysics = Time.DeltaTime;
            FlagInPhysics = Time.InPhysicsStep;
        }
        protected override void OnUpdate() => InUpdate = Time.DeltaTime;
    }

    [Fact]
    public void FrameTimeReadInAPhysicsStepIsTheStepLength()
    {
        var host = new HeadlessHost();
        var probe = new SceneObject("p").AddComponent<DeltaProbe>();
        host.RunFrame(0.05f);
        Assert.Equal(0.02f, probe.InPhysics);
        Assert.True(probe.FlagInPhysics);
        Assert.Equal(0.05f, probe.InUpdate);
        Assert.False(Time.InPhysicsStep);
    }

    [Fact]
    public void ExplicitOrderComesFirstThenCreationOrder()
    {
        var host = new HeadlessHost();
        var log = new List<string>();
        Add("b", log);
        // The lowest order runs first, so -5 beats the default 0 although "c" is created second.
        // "b" and "a" tie and keep creation order, not label order.
        Add("c", log, order: -5);
        Add("a", log);
        log.Clear();
        host.RunFrame(0.01f);
        Assert.Equal(new[] { "c:update", "b:update", "a:update" }, log.Where(l => l.EndsWith(":update", StringComparison.Ordinal)));
    }

    private sealed class Spawner : Component
    {
        public List<string> Log = new();
        public string When = "update";
        public bool Done;
        private void Spawn()
        {
            if (Done)
            {
                return;
            }

            // A frame may hold two physics steps; without this flag the "physics" case would
            // create two children.
            Done = true;
            // The callback sets label and log before the creation entry is written, which is why
            // "new:create" can appear in the shared log.
            new SceneObject("child").AddComponent<Recorder>(r =>
            {
                r.Label = "new";
                r.Log = Log;
            });
        }
        protected override void OnPhysicsStep()
        {
            if (When == "physics")
            {
                Spawn();
            }
        }
        protected override void OnUpdate()
        {
            if (When == "update")
            {
                Spawn();
            }
        }
        protected override void OnLateUpdate()
        {
            if (When == "late")
            {
                Spawn();
            }
        }
    }

    /// <summary>
    /// A child misses the rest of the step it was created in, and its start runs just before its
    /// first callback. Created in update, it has no "new:update" in that frame and begins with
    /// late.
    /// </summary>
    [Theory]
    [InlineData("physics", new[] { "new:create", "new:start", "new:physics", "new:update", "new:late", "new:gui" })]
    [InlineData("update", new[] { "new:create", "new:start", "new:late", "new:gui" })]
    [InlineData("late", new[] { "new:create", "new:start", "new:gui" })]
    public void ObjectsCreatedInAStepJoinAtTheNextStep(string when, string[] expected)
    {
        var host = new HeadlessHost();
        var spawner = new SceneObject("s").AddComponent<Spawner>(s => s.When = when);
        host.RunFrame(0.045f);   // two physics steps: one created in the first takes part in the second
        Assert.Equal(expected, spawner.Log);
    }

    private sealed class Destroyer : Component
    {
        public SceneObject? Target;
        public bool TargetAliveInLate;
        protected override void OnUpdate()
        {
            if (Target != null)
            {
                SceneObject.Destroy(Target);
            }
        }
        /// <summary>
        /// The pattern is false for null as well as for a destroyed target, so true proves the
        /// target outlived the update that asked for its destruction.
        /// </summary>
        protected override void OnLateUpdate() => TargetAliveInLate = Target is { IsDestroyed: false };
    }

    [Fact]
    public void DestroyHappensAtTheEndOfTheFrameWithChildren()
    {
        var host = new HeadlessHost();
        var log = new List<string>();
        var target = Add("t", log);
        var child = Add("c", log);
        // Only the parent is handed to the Destroyer, so the entry "c:destroyed" can come only
        // through this link.
        child.Transform.SetParent(target.Transform);
        var d = new SceneObject("d").AddComponent<Destroyer>(x => x.Target = target.SceneObject);
        host.RunFrame(0.01f);
        Assert.True(d.TargetAliveInLate);
        Assert.Contains("t:gui", log);
        Assert.Contains("t:destroyed", log);
        Assert.Contains("c:destroyed", log);
        Assert.True(target.SceneObject.IsDestroyed);
        Assert.True(child.SceneObject.IsDestroyed);
        Assert.Null(SceneObject.Find("t"));
        Assert.Null(SceneObject.Find("c"));
        log.Clear();
        host.RunFrame(0.01f);
        Assert.Empty(log);
    }

    [Fact]
    public void InactiveObjectsAndDisabledComponentsGetNoCallbacksAndStartWhenActivated()
    {
        var host = new HeadlessHost();
        var log = new List<string>();
        var parent = new SceneObject("parent");
        var r = Add("r", log);
        r.Transform.SetParent(parent.Transform);
        parent.SetActive(false);
        // Cleared after the deactivation, so that the log shows the coming frame alone.
        log.Clear();
        host.RunFrame(0.03f);   // one physics step, 0.01 carried
        Assert.Empty(log);
        Assert.Null(SceneObject.Find("r"));
        parent.SetActive(true);
        // 0.01 carried plus 0.005 is still below 0.02, so no physics entry is expected after the
        // delayed start.
        host.RunFrame(0.005f);
        Assert.Equal(new[] { "r:start", "r:update", "r:late", "r:gui" }, log);
        r.Enabled = false;
        log.Clear();
        // 0.015 carried plus 0.01 makes a physics step due, so the empty log covers that callback
        // too.
        host.RunFrame(0.01f);
        Assert.Empty(log);
    }

    [Fact]
    public void FocusAndPauseChangesReachComponentsBeforeTheSteps()
    {
        var host = new HeadlessHost();
        var log = new List<string>();
        Add("a", log);
        // Uses up the start callback, leaving only the input changes and the normal steps for the
        // next frame.
        host.RunFrame(0.005f);
        log.Clear();
        host.Input.Focus(false).Pause(true);
        host.RunFrame(0.005f);
        Assert.Equal(new[] { "a:focus off", "a:pause on", "a:update", "a:late", "a:gui" }, log);
        Assert.False(Application.HasFocus);
        Assert.True(Application.IsPaused);
    }

    [Fact]
    public void TimeCountsFramesGameAndRealSeconds()
    {
        var host = new HeadlessHost();
        // The first argument advances game time, the second real time. PhysicsTime of 0.2 equals
        // ten steps of 0.02, five for each frame.
        host.RunFrame(0.1f, 0.5f);
        host.RunFrame(0.1f, 0.5f);
        Assert.Equal(2, Time.FrameCount);
        Assert.Equal(0.2, Time.GameTime, 5);
        Assert.Equal(1.0, Time.RealTime, 5);
        Assert.Equal(0.2, Time.PhysicsTime, 5);
    }
}
