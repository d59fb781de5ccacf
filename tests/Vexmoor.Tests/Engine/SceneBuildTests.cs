/*
 * Exercises scene loading through a headless engine: direct loads, background loads, failing loads
 * and loads replaced by later ones. Each test creates a host, registers small scenes whose jobs
 * record what ran and on which thread, starts a load directly or from a component's routine, then
 * steps frames by hand and looks at the outcome. Jobs run first and may hand a worker's result
 * back to the main thread; the assembly then creates the scene's objects. Scene registrations, the
 * preparation budget and the assets are static state, which is why the class belongs to the static
 * state collection.
 */
using System.Collections;
using Vexmoor.Engine;
using Vexmoor.Engine.Hosting;

namespace Vexmoor.Tests.Engine;

/// <summary>Scenes made in two parts: a preparation of jobs handed back over the frames of a background load, then the assembly.</summary>
[Collection(StaticStateCollection.Name)]
public class SceneBuildTests
{
    /// <summary>
    /// Counts the one worker job and the five main-thread jobs that RegisterNew adds. The expected
    /// arrays of 49 and 1 to 5 are written out by hand, so they must change along with this number.
    /// </summary>
    private const int Jobs = 6;

    /// <summary>How long a test waits for work on the worker threads.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>Frames, a millisecond apart so that the worker threads get on, until the condition holds; false if it never did.</summary>
    private static bool RunUntilDone(HeadlessHost host, Func<bool> done)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        // The limit is checked only between frames. An exception from a frame leaves this method
        // at once, so tests that expect a failure pass a condition that never holds and let the
        // throw end the loop.
        while (clock.Elapsed < Patience)
        {
            host.RunFrame();
            if (done())
            {
                return true;
            }

            Thread.Sleep(1);
        }
        return false;
    }

    /// <summary>What the test scene's jobs made and on which threads: one job off the main thread, the rest on it.</summary>
    private sealed class Made
    {
        public readonly List<int> Values = new();
        public int WorkThread = -1;
        public int DoneThread = -1;
        /// <summary>
        /// A copy taken by the assembly, so it shows which values had been handed back by that
        /// moment, whatever happens to the list later.
        /// </summary>
        public int[] Assembled = [];
    }

    /// <summary>"New": a first job that squares a number on a worker thread, then main-thread jobs; the assembly makes one object per value.</summary>
    private static Made RegisterNew()
    {
        var made = new Made();
        SceneManager.Register("New", () =>
        {
            // The factory runs again for each load of the scene. Without the clearing, a second
            // load would assemble twelve values instead of six.
            made.Values.Clear();
            var build = new SceneBuild(() =>
            {
                made.Assembled = made.Values.ToArray();
                foreach (int v in made.Values)
                {
                    _ = new SceneObject("v" + v);
                }
            });
            // This form takes two delegates: the first computes a value on a worker thread, the
            // second receives it on the main thread. Here 49 is handed over, which the assembly
            // turns into the object "v49".
            build.Prepare(() =>
            {
                made.WorkThread = System.Environment.CurrentManagedThreadId;
                return 7 * 7;
            }, v =>
            {
                made.DoneThread = System.Environment.CurrentManagedThreadId;
                made.Values.Add(v);
            });
            for (int i = 1; i < Jobs; i++)
            {
                // A for loop has a single variable that all its closures share. Without this copy
                // the jobs, which run after the loop has ended, would each add 6.
                int v = i;
                build.Prepare(() => made.Values.Add(v));
            }
            return build;
        });
        return made;
    }

    /// <summary>
    /// Counts frame updates and routine resumptions separately, so a test can tell that both kinds
    /// of work go on during a load.
    /// </summary>
    private sealed class Ticker : Component
    {
        public int Updates;
        public int Resumes;
        protected override void OnStart() => StartRoutine(Tick());
        protected override void OnUpdate() => Updates++;

        private IEnumerator Tick()
        {
            while (true)
            {
                // Counted before the yield, so the routine's first run counts too. Comparisons
                // therefore use differences from a starting value.
                Resumes++;
                yield return null;
            }
        }
    }

    /// <summary>
    /// Load is set in the routine's first step and Resumed only after the wait on it ends, so the
    /// two fields tell a load that was asked for from one whose waiter went on.
    /// </summary>
    private sealed class Loader : Component
    {
        public SceneLoad? Load;
        public bool Resumed;

        public IEnumerator LoadNew()
        {
            Load = SceneManager.LoadInBackground("New");
            yield return Load;
            Resumed = true;
        }
    }

    /// <summary>
    /// With a zero budget the six jobs must be spread over at least six frames, while the old scene
    /// keeps updating until the switch.
    /// </summary>
    [Fact]
    public void ABackgroundLoadHandsItsJobsBackOverSeveralFramesWhileTheOldSceneRuns()
    {
        var host = new HeadlessHost();
        Made made = RegisterNew();
        SceneManager.Register("Old", () => _ = new SceneObject("OldThing").AddComponent<Ticker>());
        host.LoadScene("Old");
        // One frame lets the ticker start and begin its routine before its counters are read as a
        // baseline.
        host.RunFrame();
        var ticker = SceneObject.FindComponent<Ticker>()!;
        var keeper = new SceneObject("Keeper");
        // The loader's object has to outlive the switch, since the last assertion needs its
        // routine to go on in the new scene.
        SceneObject.KeepAcrossScenes(keeper);
        var loader = keeper.AddComponent<Loader>();
        SceneManager.PreparationBudget = 0;   // one job a frame

        int mainThread = System.Environment.CurrentManagedThreadId;
        loader.StartRoutine(loader.LoadNew());
        // StartRoutine runs the routine up to its first yield at once, so Load is already set here
        // without a frame in between.
        SceneLoad load = loader.Load!;
        Assert.Equal(0f, load.Progress);
        var progress = new List<float>();
        int frames = 0, updatesBefore = ticker.Updates, resumesBefore = ticker.Resumes;
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!load.IsDone && clock.Elapsed < Patience)
        {
            host.RunFrame();
            frames++;
            progress.Add(load.Progress);
            // The frame that completes the load is left out, because by its end the active scene
            // is "New" and the old ticker's counters no longer matter.
            if (!load.IsDone)
            {
                Assert.Equal("Old", SceneManager.ActiveSceneName);
                // the old scene's frame step and routines ran in every frame of the load so far
                Assert.Equal(frames, ticker.Updates - updatesBefore);
                Assert.Equal(frames, ticker.Resumes - resumesBefore);
            }
        }

        Assert.True(load.IsDone);
        Assert.Equal("New", SceneManager.ActiveSceneName);
        // at most one job handed back at the end of each frame: the progress rises a step at a time, never falling
        Assert.True(frames >= Jobs, $"{frames} frames");
        for (int i = 1; i < progress.Count; i++)
        {
            Assert.True(progress[i] >= progress[i - 1], $"progress {progress[i - 1]} then {progress[i]}");
        }

        // Six distinct values above zero: one for each of the first five jobs, then 1 for the
        // frame that hands back the sixth and also switches. Frames spent waiting for the worker
        // stay at 0 and are filtered out.
        Assert.Equal(Jobs, progress.Where(p => p > 0f).Distinct().Count());
        // Until the switch, progress stays at or below PreparedProgress; only the finished load
        // reports 1.
        Assert.All(progress.Take(progress.Count - 1), p => Assert.InRange(p, 0f, SceneLoad.PreparedProgress));
        Assert.Equal(1f, progress[^1]);
        // 49 comes first although a worker made it: results are handed back in the order the jobs
        // were added, so the quick main-thread jobs wait behind it.
        Assert.Equal(new[] { 49, 1, 2, 3, 4, 5 }, made.Assembled);
        Assert.NotEqual(mainThread, made.WorkThread);
        Assert.Equal(mainThread, made.DoneThread);
        Assert.Null(SceneObject.Find("OldThing"));
        Assert.NotNull(SceneObject.Find("v49"));
        // The waiting routine gets one more frame in which to notice that the load is done.
        host.RunFrame();
        Assert.True(loader.Resumed);
    }

    /// <summary>
    /// The zero budget would stretch a background load over many frames; a direct load must ignore
    /// it and have every value ready for the assembly.
    /// </summary>
    [Fact]
    public void ADirectLoadRunsTheWholePreparationAtOnce()
    {
        var host = new HeadlessHost();
        Made made = RegisterNew();
        SceneManager.PreparationBudget = 0;
        Assert.True(host.LoadScene("New"));
        Assert.Equal(new[] { 49, 1, 2, 3, 4, 5 }, made.Assembled);

        SceneManager.Register("Other", () => _ = new SceneObject("other"));
        host.LoadScene("Other");
        // Emptied so that the last assertion cannot pass on the array left by the first load.
        made.Assembled = [];
        new SceneObject("x").AddComponent<OnFrame>(f => f.Run = () => SceneManager.Load("New"));
        host.RunFrame();
        // asked for inside a frame, it switches at that frame's end, prepared whole
        Assert.Equal("New", SceneManager.ActiveSceneName);
        Assert.Equal(new[] { 49, 1, 2, 3, 4, 5 }, made.Assembled);
    }

    /// <summary>
    /// Lets a test run code inside a frame's update, where a scene change has to wait until the
    /// frame ends.
    /// </summary>
    private sealed class OnFrame : Component
    {
        public Action? Run;
        protected override void OnUpdate() => Run?.Invoke();
    }

    /// <summary>
    /// Loads the same scene both ways and compares the counters, to separate ordinary jobs from
    /// those marked for the start.
    /// </summary>
    [Fact]
    public void WhatTheStartWouldMakeIsMadeAheadOnlyInABackgroundLoad()
    {
        var host = new HeadlessHost();
        int prepared = 0, ahead = 0;
        int templates = 0;
        Resources.Register("beep", () => new AudioClip("beep", 22050, 1, new float[100]));
        Resources.Register("jet", () =>
        {
            templates++;
            return new Template("jet", _ => { });
        });
        SceneManager.Register("New", () => new SceneBuild(() => { })
            .Prepare(() => prepared++)
            .PrepareForStart(() => ahead++)
            .PrepareForStart(() => Resources.Load<Template>("jet"))
            .PreloadForStart(["beep"]));

        host.LoadScene("New");
        // The direct load ran only the ordinary job; the start jobs and the clip were left alone.
        Assert.Equal((1, 0, 0), (prepared, ahead, templates));
        Assert.False(Resources.IsLoaded("beep"));

        var loader = new SceneObject("l").AddComponent<Loader>();
        SceneObject.KeepAcrossScenes(loader.SceneObject);
        loader.StartRoutine(loader.LoadNew());
        Assert.True(RunUntilDone(host, () => loader.Load!.IsDone));
        // The ordinary job ran in both loads, hence 2, while the start jobs ran in the background
        // load alone. The template was made by a job that loads it explicitly.
        Assert.Equal((2, 1, 1), (prepared, ahead, templates));
        Assert.True(Resources.IsLoaded("beep"));
    }

    /// <summary>
    /// A job's exception must surface from RunFrame on the main thread, exactly once, and leave the
    /// old scene active.
    /// </summary>
    [Fact]
    public void AFailedJobIsThrownOnTheMainThreadAndTheLoadIsDropped()
    {
        var host = new HeadlessHost();
        SceneManager.Register("Old", () => _ = new SceneObject("OldThing"));
        // The type argument is spelled out because a lambda that only throws gives the compiler
        // nothing to infer the result type from.
        SceneManager.Register("Broken", () => new SceneBuild(() => _ = new SceneObject("never"))
            .Prepare<int>(() => throw new InvalidDataException("bad height field"), _ => { }));
        host.LoadScene("Old");
        SceneLoad? load = null;
        // The ticker serves here only as a component to carry the routine.
        new SceneObject("x").AddComponent<Ticker>(t => t.StartRoutine(Ask()));
        var thrown = Assert.Throws<InvalidDataException>(() => RunUntilDone(host, () => false));
        Assert.Equal("bad height field", thrown.Message);
        // A load that itself failed stays not done, unlike the loads replaced by another, which do
        // end as done.
        Assert.False(load!.IsDone);
        host.RunFrames(3);   // not thrown again
        Assert.Equal("Old", SceneManager.ActiveSceneName);
        Assert.Null(SceneObject.Find("never"));

        IEnumerator Ask()
        {
            load = SceneManager.LoadInBackground("Broken");
            yield return load;
        }
    }

    /// <summary>Waits in a routine for a background load of the scene it is given.</summary>
    private sealed class Waiter : Component
    {
        public SceneLoad? Load;
        public bool Resumed;

        public IEnumerator WaitFor(string scene)
        {
            Load = SceneManager.LoadInBackground(scene);
            yield return Load;
            Resumed = true;
        }
    }

    /// <summary>
    /// Builds a chain: the second "Slow" load replaces the first, "Broken" replaces the second and
    /// then fails. Neither waiter may be left hanging, whether the failing load is direct or in the
    /// background.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLoadsThatAFailedLoadReplacedAreDoneAndTheirWaitersGoOn(bool failsInTheBackground)
    {
        var host = new HeadlessHost();
        SceneManager.Register("Old", () => _ = new SceneObject("OldThing"));
        SceneManager.Register("Slow", () => new SceneBuild(() => _ = new SceneObject("slow")).Prepare(() => 1, _ => { }));
        SceneManager.Register("Broken", () => new SceneBuild(() => _ = new SceneObject("never"))
            .Prepare<int>(() => throw new InvalidDataException("bad height field"), _ => { }));
        host.LoadScene("Old");
        var first = new SceneObject("first").AddComponent<Waiter>();
        var second = new SceneObject("second").AddComponent<Waiter>();
        first.StartRoutine(first.WaitFor("Slow"));
        second.StartRoutine(second.WaitFor("Slow"));   // a second load of the same scene replaces the first

        new SceneObject("x").AddComponent<Ticker>(t => t.StartRoutine(AskForBroken()));
        var thrown = Assert.Throws<InvalidDataException>(() => RunUntilDone(host, () => false));
        Assert.Equal("bad height field", thrown.Message);
        // Gives the waiting routines a frame to go on after the one that threw.
        host.RunFrame();

        Assert.Equal("Old", SceneManager.ActiveSceneName);
        Assert.Null(SceneObject.Find("slow"));
        // Being done does not mean the scene arrived: a replaced load reports full progress
        // although "slow" was never assembled.
        Assert.All(new[] { first, second }, w =>
        {
            Assert.True(w.Load!.IsDone);
            Assert.Equal(1f, w.Load.Progress);
            Assert.True(w.Resumed);
        });

        IEnumerator AskForBroken()
        {
            // Yielding first moves the request into a later frame, so the failure comes out of
            // RunFrame, where the test expects it.
            yield return null;
            if (failsInTheBackground)
            {
                yield return SceneManager.LoadInBackground("Broken");
            }
            else
            {
                SceneManager.Load("Broken");
            }
        }
    }

    /// <summary>
    /// Gives a build up in two ways, by a failing job or by a newer load, and checks that jobs
    /// still queued at that point are never begun.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheJobsOfABuildGivenUpThatHaveNotBegunNeverRun(bool failed)
    {
        var host = new HeadlessHost();
        // more jobs than the worker threads can take at once, each held at a gate once begun
        int jobs = 8 * System.Environment.ProcessorCount + 64;
        // The first two are changed on worker threads and so need interlocked and volatile access;
        // handedBack is changed only by the main-thread delegates.
        int begun = 0, ended = 0, handedBack = 0;
        using var gate = new ManualResetEventSlim();
        SceneManager.Register("Old", () => _ = new SceneObject("OldThing"));
        SceneManager.Register("Light", () => _ = new SceneObject("light"));
        SceneManager.Register("Heavy", () =>
        {
            var build = new SceneBuild(() => _ = new SceneObject("heavy"));
            if (failed)
            {
                // Added first, so its failure is met while the other jobs are still held at the
                // gate or queued.
                build.Prepare<int>(() => throw new InvalidDataException("bad height field"), _ => handedBack++);
            }
            for (int i = 0; i < jobs; i++)
            {
                build.Prepare(() =>
                {
                    Interlocked.Increment(ref begun);
                    // The wait has a limit, so a gate that is never opened cannot hold a worker
                    // for good.
                    gate.Wait(Patience);
                    Interlocked.Increment(ref ended);
                    return 0;
                }, _ => handedBack++);
            }
            return build;
        });
        host.LoadScene("Old");
        try
        {
            SceneLoad heavy = SceneManager.LoadInBackground("Heavy")!;
            // At least one job must be under way, or the test would say nothing about jobs caught
            // in the middle.
            Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref begun) > 0, Patience), "no job began");
            if (failed)
            {
                Assert.Throws<InvalidDataException>(() => RunUntilDone(host, () => false));
                Assert.False(heavy.IsDone);
            }
            else
            {
                // Asking for another scene gives the heavy build up at once: no frame runs before
                // the jobs are counted below.
                SceneManager.LoadInBackground("Light");
            }
            Thread.Sleep(200);   // a job the workers had taken just before reaches its first line
            // Read while the gate is still shut, so the workers holding jobs are stuck and this is
            // the number begun before the build was given up.
            int begunWhenGivenUp = Volatile.Read(ref begun);
            gate.Set();
            if (!failed)
            {
                Assert.True(RunUntilDone(host, () => heavy.IsDone));
                Assert.Equal("Light", SceneManager.ActiveSceneName);
            }
            // Once every begun job has ended, the workers are free again and would take queued
            // jobs if any were left.
            Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref ended) == Volatile.Read(ref begun), Patience), "the jobs under way never ended");
            Thread.Sleep(200);   // time for the workers to take any job still queued

            Assert.True(begunWhenGivenUp < jobs, $"all {jobs} jobs had begun before the build was given up");
            // An unchanged count shows that the freed workers found nothing more to run. The check
            // before it makes sure that some jobs really were still waiting.
            Assert.Equal(begunWhenGivenUp, Volatile.Read(ref begun));
            Assert.Equal(0, handedBack);
            Assert.Null(SceneObject.Find("heavy"));
        }
        finally
        {
            // Releases blocked workers when an assertion fails before the gate was opened; setting
            // it a second time changes nothing.
            gate.Set();
        }
    }

    /// <summary>
    /// Names four assets of different kinds, one of them never registered, which must not keep the
    /// load from finishing.
    /// </summary>
    [Fact]
    public void TexturesAndClipsAreLoadedAheadOtherKindsAreLeftToTheirFirstUse()
    {
        var host = new HeadlessHost();
        int madeOnMain = 0, templates = 0;
        int mainThread = System.Environment.CurrentManagedThreadId;
        Resources.Register("sky", () =>
        {
            // Generators run on whichever thread loads the asset, so a count of zero later proves
            // that the texture was made on a worker.
            if (System.Environment.CurrentManagedThreadId == mainThread)
            {
                madeOnMain++;
            }

            return Texture2D.Solid("sky", 2, 2, new Color32(10, 20, 30, 255));
        });
        Resources.Register("beep", () => new AudioClip("beep", 22050, 1, new float[100]));
        Resources.Register("jet", () =>
        {
            templates++;
            return new Template("jet", _ => { });
        });
        Texture2D? seenAtAssembly = null;
        // The assembly asks for the texture itself and must get the instance made ahead, not a
        // second one.
        SceneManager.Register("New", () => new SceneBuild(() => seenAtAssembly = Resources.Load<Texture2D>("sky"))
            .Preload(["sky", "beep", "jet", "unknown"]));
        var loader = new SceneObject("l").AddComponent<Loader>();
        loader.StartRoutine(loader.LoadNew());
        Assert.True(RunUntilDone(host, () => loader.Load!.IsDone));

        Assert.True(Resources.IsLoaded("sky"));
        Assert.True(Resources.IsLoaded("beep"));
        Assert.Equal(0, madeOnMain);
        Assert.Same(Resources.Load<Texture2D>("sky"), seenAtAssembly);
        Assert.Equal(0, templates);
        Assert.False(Resources.IsLoaded("jet"));
    }

    /// <summary>
    /// Holds two generators at a gate on the workers, changes both assets on the main thread, then
    /// lets the outdated results arrive.
    /// </summary>
    [Fact]
    public void AnAssetLoadedOrRegisteredAgainMeanwhileWinsOverTheOneMadeAhead()
    {
        var host = new HeadlessHost();
        var gate = new ManualResetEventSlim();
        var early = Texture2D.Solid("early", 1, 1, new Color32(1, 1, 1, 255));
        var replaced = Texture2D.Solid("replaced", 1, 1, new Color32(2, 2, 2, 255));
        Resources.Register("a", () =>
        {
            gate.Wait(TimeSpan.FromSeconds(10));
            return Texture2D.Solid("ahead", 1, 1, new Color32(3, 3, 3, 255));
        });
        Resources.Register("b", () =>
        {
            gate.Wait(TimeSpan.FromSeconds(10));
            return Texture2D.Solid("ahead", 1, 1, new Color32(3, 3, 3, 255));
        });
        SceneManager.Register("New", () => new SceneBuild(() => { }).Preload(["a", "b"]));
        var loader = new SceneObject("l").AddComponent<Loader>();
        loader.StartRoutine(loader.LoadNew());
        // A frame with both generators still held shows that the load waits for its assets.
        host.RunFrame();
        Assert.False(loader.Load!.IsDone);

        // meanwhile the main thread loads "a" itself and "b" gets a new generator
        Resources.Register("a", () => early);
        // "b" is only registered again, while "a" is also loaded below, so the two cover both ways
        // in which a result made ahead can become outdated.
        Resources.Register("b", () => replaced);
        Assert.Same(early, Resources.Load<Texture2D>("a"));
        gate.Set();
        Assert.True(RunUntilDone(host, () => loader.Load.IsDone));

        // Compared by reference: the "ahead" textures that arrived late must have been dropped.
        Assert.Same(early, Resources.Load<Texture2D>("a"));
        Assert.Same(replaced, Resources.Load<Texture2D>("b"));
    }

    /// <summary>
    /// The pack holds an orange "sky" and the generator makes a black one, so a single pixel tells
    /// which source was used.
    /// </summary>
    [Fact]
    public void AnAssetLoadedAheadFromTheContentPackCountsAsAPackLoad()
    {
        var host = new HeadlessHost();
        var packed = Texture2D.Solid("sky", 2, 2, new Color32(200, 100, 50, 255));
        Resources.MountPack(ContentPack.Parse(ContentPack.Write([new("sky", packed)])));
        Resources.Register("sky", () => Texture2D.Solid("sky", 2, 2, new Color32(0, 0, 0, 255)));
        SceneManager.Register("New", () => new SceneBuild(() => { }).Preload(["sky"]));
        var loader = new SceneObject("l").AddComponent<Loader>();
        loader.StartRoutine(loader.LoadNew());
        Assert.True(RunUntilDone(host, () => loader.Load!.IsDone));

        Assert.Equal(1, Resources.PackLoads);
        Assert.Equal(new Color32(200, 100, 50, 255), Resources.Load<Texture2D>("sky")!.GetPixel(1, 1));
        // Still 1, because the second load was answered from the asset already held and did not go
        // to the pack again.
        Assert.Equal(1, Resources.PackLoads);
    }
}
