/*
 * Runs frames on a headless host with components that write "label:callback" into a shared list,
 * then compares that list with what the loop should have called. One test checks the full sequence
 * of a single frame across the physics, update, late update and GUI passes. The other takes one
 * leaf object through a chain of flag and parent changes and counts its updates after each.
 */
using Vexmoor.Engine;
using Vexmoor.Engine.Hosting;

namespace Vexmoor.Tests.Engine;

/// <summary>
/// The loop calls a component only for the callbacks its type overrides, in the one order of execution order and
/// creation; and the active state it goes by follows flags and parents as they change.
/// </summary>
[Collection(StaticStateCollection.Name)]
public class CallbackDispatchTests
{
    /// <summary>
    /// Overrides no callback itself, so a derived type is called only for what it or a base between
    /// them adds. The execution order comes from a field, which lets instances of one type differ
    /// in order.
    /// </summary>
    private class Labelled : Component
    {
        public List<string> Log = new();
        public string Label = "";
        public int Order;
        public override int ExecutionOrder => Order;
    }

    private sealed class UpdateOnly : Labelled
    {
        protected override void OnUpdate() => Log.Add(Label + ":update");
    }

    private class StepAndGui : Labelled
    {
        protected override void OnPhysicsStep() => Log.Add(Label + ":physics");
        protected override void OnGui() => Log.Add(Label + ":gui");
    }

    /// <summary>Overrides nothing itself: what its base overrides is still called.</summary>
    private sealed class InheritsStepAndGui : StepAndGui
    {
    }

    private sealed class LateOnly : Labelled
    {
        protected override void OnLateUpdate() => Log.Add(Label + ":late");
    }

    private sealed class Silent : Labelled
    {
    }

    [Fact]
    public void EachPassCallsItsComponentsByOrderThenCreationWhateverElseTheyOverride()
    {
        var host = new HeadlessHost();
        var log = new List<string>();
        T Add<T>(string label, int order) where T : Labelled, new() =>
            new SceneObject(label).AddComponent<T>(c =>
            {
                c.Label = label;
                c.Log = log;
                c.Order = order;
            });
        // Orders and creation are mixed so that neither rule alone gives the expected list: g
        // comes late but leads with -7, while b and f tie at -3 and run as created.
        Add<StepAndGui>("a", 0);
        Add<UpdateOnly>("b", -3);
        Add<Silent>("s", -9);
        Add<InheritsStepAndGui>("c", -3);
        Add<LateOnly>("d", 5);
        // The recorder is given no order; it is expected after a, which has order 0 and was
        // created earlier, and before d at 5.
        new SceneObject("e").AddComponent<Recorder>(r =>
        {
            r.Label = "e";
            r.Log = log;
        });
        Add<UpdateOnly>("f", -3);
        Add<StepAndGui>("g", -7);
        log.Clear();
        // The expected list has a single physics pass, so the frame must be long enough for one
        // step and too short for two.
        host.RunFrame(0.02f);

        Assert.Equal(
            new[]
            {
                "g:physics", "c:physics", "a:physics", "e:physics",
                "b:update", "f:update", "e:update",
                "e:late", "d:late",
                "g:gui", "c:gui", "a:gui", "e:gui",
            },
            log.Where(l => !l.EndsWith(":start", StringComparison.Ordinal)));
    }

    [Fact]
    public void TheActiveStateFollowsFlagsAndParentsAsTheyChange()
    {
        var host = new HeadlessHost();
        var log = new List<string>();
        var root = new SceneObject("root");
        var middle = new SceneObject("middle", root.Transform);
        var other = new SceneObject("other");
        var leaf = new SceneObject("leaf", middle.Transform).AddComponent<UpdateOnly>(c =>
        {
            c.Label = "leaf";
            c.Log = log;
        });

        // Only the leaf writes to this log, so the count is 1 when it was updated in the frame and
        // 0 when it was not.
        int Updates()
        {
            log.Clear();
            host.RunFrame(0.01f);
            return log.Count;
        }

        // (what changes, whether the leaf is active afterwards)
        var steps = new (Action Change, bool Active)[]
        {
            (() => { }, true),
            (() => root.SetActive(false), false),
            (() => middle.SetActive(false), false),
            (() => root.SetActive(true), false),      // its own parent is still off
            (() => middle.SetActive(true), true),
            (() => other.SetActive(false), true),
            (() => middle.Transform.SetParent(other.Transform), false),
            (() => leaf.Transform.SetParent(root.Transform), true),
            (() => leaf.Transform.SetParent(middle.Transform), false),
            (() => other.SetActive(true), true),
            (() => leaf.SceneObject.SetActive(false), false),
            (() => root.SetActive(false), false),
            (() => leaf.SceneObject.SetActive(true), true),   // under other now, which is on
        };
        // Each step builds on the state the earlier ones left, so inserting or reordering one
        // changes the expected values after it. Step 11, for example, switches root off, yet step
        // 12 expects an active leaf because step 6 moved middle under other.
        for (int i = 0; i < steps.Length; i++)
        {
            steps[i].Change();
            // Read before a frame runs, so the state has to follow the change at once and not at
            // the next pass.
            Assert.True(steps[i].Active == leaf.IsActiveAndEnabled, $"step {i}: active state");
            Assert.True((steps[i].Active ? 1 : 0) == Updates(), $"step {i}: update calls");
            // Find has to agree as well: it returns the leaf only while it is active in the
            // hierarchy.
            Assert.Equal(steps[i].Active, SceneObject.Find("leaf") != null);
        }
    }
}
