/*
 * Fills a headless scene with 500 components that overwrite the four per-frame callbacks, warms it
 * up, then requires 100 further frames to add nothing to the thread's allocation counter.
 */
using System.Numerics;
using Vexmoor.Engine;
using Vexmoor.Engine.Hosting;

namespace Vexmoor.Tests.Engine;

[Collection(StaticStateCollection.Name)]
public class FrameAllocationTests
{
    private sealed class Busy : Component
    {
        private float _v;

        protected override void OnPhysicsStep() => _v += Time.DeltaTime;

        protected override void OnUpdate() => Transform.Position += new Vector3(0f, _v * Time.DeltaTime, 0f);

        protected override void OnLateUpdate() => _v *= 0.99f;

        protected override void OnGui() => Gui.Label(new Rect(0, 0, 50, 20), "ALT");
    }

    [Fact]
    public void ARunningFrameAllocatesNothing()
    {
        var host = new HeadlessHost();
        for (int i = 0; i < 100; i++)
        {
            var o = new SceneObject("o");
            for (int k = 0; k < 5; k++)
            {
                o.AddComponent<Busy>();
            }
        }
        // First-time costs such as the start of each component and JIT compilation fall into these
        // frames, before the counter is read. It counts the current thread only.
        host.RunFrames(120);
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.RunFrames(100);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(allocated == 0, $"{allocated} bytes allocated in 100 frames");
    }
}
