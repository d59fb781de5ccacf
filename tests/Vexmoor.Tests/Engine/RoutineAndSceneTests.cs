/*
 * Checks coroutines, scene switching, templates and object lookup by driving a HeadlessHost frame
 * by frame. Timing is the main subject: routines and scenes write to a log, and the tests compare
 * that log, or the active scene, after an exact number of frames. Small private components supply
 * the behaviour, with Probe running a test's own delegate during update. Scenes must be registered
 * by name before they are loaded, and calls made before the first RunFrame count as frame 0.
 */
using System.Collections;
using System.Numerics;
using Vexmoor.Engine;
using Vexmoor.Engine.Hosting;

namespace Vexmoor.Tests.Engine;

/// <summary>
/// Scenes, clock and runtime are static, and classes in one xUnit collection do not run in
/// parallel, so tests here cannot disturb others in it.
/// </summary>
[Collection(StaticStateCollection.Name)]
public class RoutineAndSceneTests
{
    private sealed class Host : Component
    {
        public List<string> Log = new();
    }

    private static IEnumerator Steps(List<string> log)
    {
        // The frame number in an entry shows when the routine resumed, not only that it did.
        log.Add("first " + Time.FrameCount);
        yield return null;
        log.Add("next " + Time.FrameCount);
        yield return new WaitSeconds(0.1);
        log.Add("after game wait " + Time.FrameCount);
        yield return new WaitRealSeconds(1.0);
        log.Add("after real wait " + Time.FrameCount);
        yield return Nested(log);
        log.Add("end " + Time.FrameCount);
    }

    private static IEnumerator Nested(List<string> log)
    {
        log.Add("nested " + Time.FrameCount);
        // This single yield holds the outer routine back too: it goes on only once the nested one
        // has ended, a frame later.
        yield return null;
    }

    [Fact]
    public void RoutineRunsToItsFirstYieldAtOnceThenOncePerFrameHonouringWaits()
    {
        var host = new HeadlessHost();
        var c = new SceneObject("h").AddComponent<Host>();
        var routine = c.StartRoutine(Steps(c.Log));
        // No frame has run yet, so the entry proves that StartRoutine itself ran the body up to
        // its first yield.
        Assert.Equal(new[] { "first 0" }, c.Log);
        // The first argument is game time and the second real time. Keeping them apart, 0.05
        // against 0.5, shows which clock a wait follows: 0.1 game seconds take two frames, and so
        // does 1.0 real second.
        host.RunFrame(0.05f, 0.5f);   // frame 1: resumes after the null
        host.RunFrame(0.05f, 0.5f);   // frame 2: 0.05 of 0.1 game seconds waited
        Assert.Equal(new[] { "first 0", "next 1" }, c.Log);
        host.RunFrame(0.05f, 0.5f);   // frame 3: game wait over; real wait starts at 1.5 s
        host.RunFrame(0.05f, 0.5f);   // frame 4: 2.0 s real, 0.5 waited
        Assert.Equal("after game wait 3", c.Log[^1]);
        host.RunFrame(0.05f, 0.5f);   // frame 5: 2.5 s real: done, nested runs to its yield
        Assert.Equal(new[] { "after real wait 5", "nested 5" }, c.Log.Skip(3));
        Assert.False(routine.IsDone);
        host.RunFrame(0.05f, 0.5f);
        // In frame 6 the nested routine finishes and the outer one runs its last line in the same
        // frame, so IsDone turns true without a further frame.
        Assert.Equal("end 6", c.Log[^1]);
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void RoutinesStopWithTheirComponent()
    {
        var host = new HeadlessHost();
        var c = new SceneObject("h").AddComponent<Host>();
        var r = c.StartRoutine(Forever(c.Log));
        host.RunFrames(2);
        SceneObject.Destroy(c.SceneObject);
        // Only the first of these frames can still tick. The other two would lengthen the log if
        // the routine outlived its component.
        host.RunFrames(3);
        Assert.True(r.IsDone);
        Assert.Equal(4, c.Log.Count);   // the start, two frames, and the frame at whose end the destroy happened
    }

    private static IEnumerator Forever(List<string> log)
    {
        // The loop has no end, so IsDone can become true only because the routine was stopped.
        while (true)
        {
            log.Add("tick");
            yield return null;
        }
    }

    private sealed class Loader : Component
    {
        public SceneLoad? Load;
        /// <summary>
        /// Starts at -1 because 0 is a real frame number, so a routine that never resumed can be
        /// told apart.
        /// </summary>
        public int ResumedAfterLoad = -1;
        public string SceneAtResume = "";
        public IEnumerator LoadNext(string name)
        {
            Load = SceneManager.LoadInBackground(name);
            // Yielding the load parks the routine until the load is done. The scene switch comes
            // at the end of a frame, so the lines below run in the frame after it.
            yield return Load;
            ResumedAfterLoad = Time.FrameCount;
            SceneAtResume = SceneManager.ActiveSceneName;
        }
    }

    [Fact]
    public void BackgroundLoadFinishesOnALaterFrameAndKeptObjectsSurvive()
    {
        var host = new HeadlessHost();
        var log = new List<string>();
        SceneManager.Register("One", () => _ = new SceneObject("OneThing"));
        SceneManager.Register("Two", () =>
        {
            new SceneObject("TwoThing").AddComponent<Recorder>(r =>
            {
                r.Label = "two";
                r.Log = log;
            });
        });
        host.LoadScene("One");
        var keeper = new SceneObject("Keeper");
        var loader = keeper.AddComponent<Loader>();
        SceneObject.KeepAcrossScenes(keeper);
        // The child is attached after its parent was marked and is not marked itself, so it
        // survives only through its parent.
        var keptChild = new SceneObject("KeptChild", keeper.Transform);
        // The routine runs to its first yield inside this call, so loader.Load is already set
        // before the first frame.
        loader.StartRoutine(loader.LoadNext("Two"));

        host.RunFrame();   // frame 1: the load was asked for in frame 0; the switch comes at the end of frame 1
        Assert.Equal("Two", SceneManager.ActiveSceneName);
        Assert.True(loader.Load!.IsDone);
        Assert.Null(SceneObject.Find("OneThing"));
        Assert.NotNull(SceneObject.Find("TwoThing"));
        Assert.Same(keeper, SceneObject.Find("Keeper"));
        Assert.False(keptChild.IsDestroyed);
        // Creation happens during the switch, while start waits for the next frame. That is why
        // the log has one entry here and gains "two:start" below.
        Assert.Equal(new[] { "two:create" }, log);
        host.RunFrame();
        Assert.Equal(2, loader.ResumedAfterLoad);
        Assert.Equal("Two", loader.SceneAtResume);
        Assert.Equal("two:start", log[1]);
    }

    [Fact]
    public void ABackgroundLoadAskedForInAFrameIsNotDoneInThatFrame()
    {
        var host = new HeadlessHost();
        SceneManager.Register("A", () => _ = new SceneObject("a"));
        SceneManager.Register("B", () => _ = new SceneObject("b"));
        host.LoadScene("A");
        SceneLoad? op = null;
        // The ??= asks for the load on the first update only; later updates keep the same
        // operation.
        new SceneObject("x").AddComponent<Probe>(p => p.OnFrame = () => op ??= SceneManager.LoadInBackground("B"));
        host.RunFrame();
        // Asked for during frame 1, the load is left until the end of frame 2. A request made
        // before a frame, as in the test above, is done by the end of that frame.
        Assert.False(op!.IsDone);
        Assert.Equal("A", SceneManager.ActiveSceneName);
        host.RunFrame();
        Assert.True(op.IsDone);
        Assert.Equal("B", SceneManager.ActiveSceneName);
    }

    /// <summary>The physics steps a new scene's first frames at 60 a second run, frame by frame.</summary>
    private static int[] StepsPerFrame(HeadlessHost host, List<string> log, int frames = 12)
    {
        var steps = new int[frames];
        for (int i = 0; i < frames; i++)
        {
            // Clearing before the frame makes the count below belong to that frame alone.
            log.Clear();
            host.RunFrame(1f / 60f);
            steps[i] = log.Count(l => l == "new:physics");
        }
        return steps;
    }

    private static List<string> RegisterNew()
    {
        // The returned list is the one the scene's recorder will write to, so the caller can watch
        // a scene that does not exist yet. Label and log are set in the initializer, ahead of
        // creation.
        var log = new List<string>();
        SceneManager.Register("New", () => new SceneObject("n").AddComponent<Recorder>(r => (r.Label, r.Log) = ("new", log)));
        return log;
    }

    /// <summary>
    /// The first value is how many updates the old scene completes before the one that asks for the
    /// new scene; the second picks a background load over a direct one.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    [InlineData(4, false)]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    public void ANewSceneStepsInTheSameFramesHoweverManyFramesTheOldOneRan(int oldFrames, bool background)
    {
        var host = new HeadlessHost();
        List<string> log = RegisterNew();
        host.LoadScene("New");
        int[] loadedAtOnce = StepsPerFrame(host, log);
        // The pattern fits a physics step of 0.02 s: one frame of 16.7 ms is too short for a step,
        // two make 33.3 ms and give one, and six make 100 ms, which is five steps. The seventh
        // frame starts over with none.
        Assert.Equal(new[] { 0, 1, 1, 1, 1, 1, 0, 1, 1, 1, 1, 1 }, loadedAtOnce);

        host = new HeadlessHost();
        log = RegisterNew();
        SceneManager.Register("Old", () => _ = new SceneObject("o").AddComponent<Probe>());
        host.LoadScene("Old");
        int seen = 0;
        SceneObject.FindComponent<Probe>()!.OnFrame = () =>
        {
            // The counter is compared and then raised, so the request goes out exactly once. With
            // oldFrames at 2, the updates seeing 0 and 1 return and the third one asks.
            if (seen++ != oldFrames)
            {
                return;
            }
            if (background)
            {
                SceneManager.LoadInBackground("New");
            }
            else
            {
                SceneManager.Load("New");
            }
        };
        // The loop ends after the very frame that made "New" active, so the measuring below begins
        // with the new scene's first full frame. The limit of 20 keeps a switch that never comes
        // from hanging the test.
        for (int i = 0; i < 20 && SceneManager.ActiveSceneName != "New"; i++)
        {
            host.RunFrame(1f / 60f);
        }
        Assert.Equal("New", SceneManager.ActiveSceneName);
        Assert.Equal(loadedAtOnce, StepsPerFrame(host, log));
    }

    [Fact]
    public void UnknownSceneGivesNothing()
    {
        _ = new HeadlessHost();
        // An unknown name is answered by the return value, false or null, and not by an exception.
        Assert.False(SceneManager.Load("Nope"));
        Assert.Null(SceneManager.LoadInBackground("Nope"));
    }

    private sealed class Probe : Component
    {
        public Action? OnFrame;
        public int Hp;
        /// <summary>
        /// Holds the Hp that OnCreate saw; -1 means that OnCreate has not run.
        /// </summary>
        public int HpAtCreate = -1;
        protected override void OnCreate() => HpAtCreate = Hp;
        protected override void OnUpdate() => OnFrame?.Invoke();
    }

    [Fact]
    public void TemplateInstantiatesAtAPlaceWithCreationAfterTheBuild()
    {
        _ = new HeadlessHost();
        var template = new Template("Jet", root =>
        {
            var p = root.AddComponent<Probe>();
            // Hp is set only after AddComponent has returned. HpAtCreate can be 7 only if creation
            // is held back until the whole build delegate has finished.
            p.Hp = 7;
            _ = new SceneObject("Wing", root.Transform);
        });
        var rot = Rotations.AngleAxis(90f, Vector3.UnitY);
        var o = SceneObject.Instantiate(template, new Vector3(1, 2, 3), rot);
        Assert.Equal("Jet", o.Name);
        Assert.Equal(7, o.GetComponent<Probe>()!.HpAtCreate);
        Assert.Equal(new Vector3(1, 2, 3), o.Transform.Position);
        Assert.NotNull(o.Transform.FindChild("Wing"));
        var second = template.Instantiate();
        Assert.NotSame(o, second);
    }

    [Fact]
    public void FindChildLooksAtDirectChildrenBeforeDescendants()
    {
        _ = new HeadlessHost();
        var root = new SceneObject("root");
        var a = new SceneObject("a", root.Transform);
        // Made before the direct child of the same name and nested deeper, so a plain depth-first
        // search would return this one and fail the test.
        var deep = new SceneObject("target", a.Transform);
        var direct = new SceneObject("target", root.Transform);
        var leaf = new SceneObject("leaf", deep.Transform);
        Assert.Same(direct.Transform, root.Transform.FindChild("target"));
        Assert.Same(leaf.Transform, root.Transform.FindChild("leaf"));
        // A name with slashes is followed as a path, one level per part.
        Assert.Same(leaf.Transform, root.Transform.FindChild("a/target/leaf"));
        Assert.Null(root.Transform.FindChild("missing"));
    }

    [Fact]
    public void ComponentLookupByType()
    {
        _ = new HeadlessHost();
        var root = new SceneObject("root");
        var child = new SceneObject("c", root.Transform);
        var p = child.AddComponent<Probe>();
        // GetComponent looks at the object itself only; the search through children is a separate
        // call.
        Assert.Null(root.GetComponent<Probe>());
        Assert.Same(p, root.GetComponentInChildren<Probe>());
        Assert.Same(p, SceneObject.FindComponent<Probe>());
    }
}
