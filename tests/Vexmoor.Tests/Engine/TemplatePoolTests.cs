using System.Numerics;
using Vexmoor.Engine;
using Vexmoor.Engine.Hosting;

namespace Vexmoor.Tests.Engine;

/// <summary>Pooled instances of a template: used again, and in the loop exactly where a new object would be.</summary>
[Collection(StaticStateCollection.Name)]
public class TemplatePoolTests
{
    private static (TemplatePool Pool, List<string> Log) Pool(string label)
    {
        var log = new List<string>();
        var template = new Template(label, root => root.AddComponent<Recorder>(r =>
        {
            r.Label = label;
            r.Log = log;
        }));
        return (new TemplatePool(template), log);
    }

    /// <summary>Takes an instance in its physics step; records its own steps.</summary>
    private sealed class Taker : Component
    {
        public TemplatePool? Pool;
        public bool TakeNow;
        public SceneObject? Taken;
        public List<string> Log = new();

        protected override void OnPhysicsStep()
        {
            Log.Add("taker:physics");
            if (!TakeNow)
            {
                return;
            }

            TakeNow = false;
            Taken = Pool!.Take(new Vector3(1, 2, 3), Quaternion.Identity);
        }
    }

    [Fact]
    public void AReturnedInstanceIsTakenAgainFromTheNextFrameAndJoinsAfterWhatCameBefore()
    {
        var host = new HeadlessHost();
        var (pool, log) = Pool("round");
        var taker = new SceneObject("taker").AddComponent<Taker>(t =>
        {
            t.Pool = pool;
            t.Log = log;
        });
        SceneObject first = pool.Take(Vector3.Zero, Quaternion.Identity);
        host.RunFrame(0.02f);
        Assert.Equal(1, pool.Built);

        pool.Return(first);
        pool.Return(first);   // once only
        Assert.False(first.ActiveSelf);
        Assert.Null(SceneObject.Find("round"));
        Assert.Equal(0, pool.InUse);
        // returned this frame: not free until the frame is over
        Assert.NotSame(first, pool.Take(Vector3.Zero, Quaternion.Identity));
        Assert.Equal(2, pool.Built);

        host.RunFrame(0.02f);
        // an object made after the first instance: a taken instance must run after it, as a new object would
        var later = new SceneObject("later").AddComponent<Recorder>(r =>
        {
            r.Label = "later";
            r.Log = log;
        });
        host.RunFrame(0.02f);
        taker.TakeNow = true;
        log.Clear();
        host.RunFrame(0.04f);   // taken in the first of two steps: it takes part in the second only

        Assert.Same(first, taker.Taken);
        Assert.Equal(new Vector3(1, 2, 3), first.Transform.Position);
        Assert.True(first.ActiveInHierarchy);
        Assert.Equal(2, pool.Built);
        Assert.Equal(
            new[]
            {
                "taker:physics", "round:physics", "later:physics",
                "taker:physics", "round:physics", "later:physics", "round:physics",
            },
            log.Where(l => l.EndsWith(":physics", StringComparison.Ordinal)));
        Assert.DoesNotContain("round:start", log);
        Assert.DoesNotContain(log, l => l.EndsWith(":create", StringComparison.Ordinal) || l.EndsWith(":destroyed", StringComparison.Ordinal));
    }

    [Fact]
    public void AnInstanceDestroyedWhileReturnedIsNotHandedOut()
    {
        var host = new HeadlessHost();
        var (pool, _) = Pool("round");
        SceneObject a = pool.Take(Vector3.Zero, Quaternion.Identity);
        host.RunFrame(0.02f);
        pool.Return(a);
        host.RunFrame(0.02f);
        SceneObject.Destroy(a);
        host.RunFrame(0.02f);
        SceneObject b = pool.Take(Vector3.Zero, Quaternion.Identity);
        Assert.NotSame(a, b);
        Assert.Equal(2, pool.Built);
    }
}
