using Vexmoor.Engine;
using Vexmoor.Engine.Hosting;

namespace Vexmoor.Tests.Engine;

/// <summary>
/// A component that tells the loop its steps are idle is left out of them until it wakes, and every call the loop
/// makes is still the call it made when such a component stayed in: the same components, in the same order, in the
/// same passes, whoever rests or wakes them and whenever.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class RestingComponentTests
{
    /// <summary>Writes its steps into the log unless resting; the napper tells the loop when it rests, the twin does not.</summary>
    private sealed class Dozer : Component
    {
        public List<string> Log = new();
        public string Label = "";
        public int Order;
        public bool TellsTheLoop;
        public bool Resting;
        public int CallsWhileResting;

        public override int ExecutionOrder => Order;

        protected override void OnPhysicsStep() => Step("physics");
        protected override void OnUpdate() => Step("update");
        protected override void OnLateUpdate() => Step("late");

        private void Step(string pass)
        {
            if (Resting)
            {
                CallsWhileResting++;
                return;
            }
            Log.Add($"{Label}:{pass}");
        }

        public void Rest()
        {
            Resting = true;
            if (TellsTheLoop)
            {
                Sleep();
            }
        }

        public void WakeUp()
        {
            Resting = false;
            if (TellsTheLoop)
            {
                Wake();
            }
        }
    }

    /// <summary>Rests, wakes and destroys dozers on cue, from its place in the order.</summary>
    private sealed class Alarm : Component
    {
        public List<string> Log = new();
        public int Order;
        public Dictionary<string, Dozer> Dozers = new();
        public List<(int Frame, string Pass, string Label, string What)> Cues = new();
        public int Frame;

        public override int ExecutionOrder => Order;

        protected override void OnPhysicsStep() => Ring("physics");
        protected override void OnUpdate() => Ring("update");
        protected override void OnLateUpdate() => Ring("late");

        private void Ring(string pass)
        {
            Log.Add($"alarm {Order}:{pass}");
            foreach (var (frame, p, label, what) in Cues)
            {
                if (frame != Frame || p != pass)
                {
                    continue;
                }

                Dozer d = Dozers[label];
                if (what == "rest")
                {
                    d.Rest();
                }
                else if (what == "wake")
                {
                    d.WakeUp();
                }
                else if (what == "destroy")
                {
                    SceneObject.Destroy(d.SceneObject);
                }
                else if (what == "hide")
                {
                    d.SceneObject.SetActive(false);
                }
                else
                {
                    d.SceneObject.SetActive(true);
                }
            }
        }
    }

    // (frame, pass, dozer, what): alarm -5 runs before the dozers of order 0 and after those of -10, alarm 5 after both
    private static readonly (int Frame, string Pass, string Label, string What)[] EarlyCues =
    [
        (1, "update", "b", "rest"), (2, "update", "b", "wake"),
        (3, "physics", "a", "rest"), (4, "late", "c", "wake"),
        (5, "update", "b", "rest"),
        (6, "physics", "d", "rest"), (7, "update", "d", "wake"),
        (9, "late", "e", "rest"), (10, "physics", "e", "destroy"), (11, "update", "e", "wake"),
        (12, "physics", "f", "rest"), (13, "update", "f", "hide"), (14, "physics", "f", "wake"), (15, "update", "f", "show"),
        (16, "update", "g", "rest"), (16, "update", "g", "wake"), (16, "late", "g", "rest"),
    ];

    private static readonly (int Frame, string Pass, string Label, string What)[] LateCues =
    [
        (3, "physics", "c", "rest"), (4, "late", "a", "wake"),
        (5, "update", "b", "wake"),
        (6, "update", "b", "rest"), (7, "late", "b", "wake"),
        (8, "late", "d", "rest"), (8, "late", "d", "wake"),
        (17, "physics", "g", "wake"), (17, "physics", "a", "rest"), (18, "update", "a", "wake"),
    ];

    private static (List<string> Log, int CallsWhileResting) Fly(bool tellTheLoop)
    {
        var host = new HeadlessHost();
        var log = new List<string>();
        var early = new SceneObject("early").AddComponent<Alarm>(a => { a.Order = -5; a.Log = log; a.Cues = [.. EarlyCues]; });
        var late = new SceneObject("late").AddComponent<Alarm>(a => { a.Order = 5; a.Log = log; a.Cues = [.. LateCues]; });
        var dozers = new Dictionary<string, Dozer>();
        foreach (var (label, order) in new[] { ("a", -10), ("b", 0), ("c", 10), ("d", 0), ("e", 0), ("f", -10), ("g", 10) })
        {
            dozers[label] = new SceneObject(label).AddComponent<Dozer>(d =>
            {
                d.Label = label;
                d.Order = order;
                d.Log = log;
                d.TellsTheLoop = tellTheLoop;
            });
        }
        early.Dozers = late.Dozers = dozers;
        for (int frame = 1; frame <= 20; frame++)
        {
            early.Frame = late.Frame = frame;
            log.Add($"frame {frame}");
            host.RunFrame(0.02f);
        }
        EngineRuntime.Reset();
        return (log, dozers.Values.Sum(d => d.CallsWhileResting));
    }

    [Fact]
    public void RestingLeavesOutNoCallThatDidSomethingAndWakingGivesBackEveryTurn()
    {
        var (plain, idleCalls) = Fly(tellTheLoop: false);
        var (resting, restingCalls) = Fly(tellTheLoop: true);
        Assert.Equal(plain, resting);
        // the loop did leave the resting dozers out: most of the idle calls were never made
        Assert.True(restingCalls * 4 < idleCalls, $"{restingCalls} calls while resting against {idleCalls}");
    }
}
