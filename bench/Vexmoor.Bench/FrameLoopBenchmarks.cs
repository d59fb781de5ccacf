using System.Numerics;
using BenchmarkDotNet.Attributes;
using Vexmoor.Engine;
using Vexmoor.Engine.Hosting;

namespace Vexmoor.Bench;

/// <summary>
/// One headless engine frame (physics steps due at 60 frames a second, frame step, routines, late step, GUI pass)
/// with 500 components on 100 objects, each taking part in the physics, frame and late steps, and a few
/// drawing labels. Aim: under 0.1 ms a frame and no allocation once running.
/// </summary>
[MemoryDiagnoser]
public class FrameLoopBenchmarks
{
    private HeadlessHost host = null!;

    [Params(500)]
    public int Components { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost();
        for (int i = 0; i < Components / 5; i++)
        {
            var o = new SceneObject("Object " + i);
            o.Transform.Position = new Vector3(i, 0, 0);
            for (int k = 0; k < 4; k++)
            {
                o.AddComponent<Worker>();
            }

            o.AddComponent<Labeller>(l => l.Draws = i < 10);
        }
        host.RunFrames(120);   // started, and past the first frames
    }

    [Benchmark]
    public void Frame() => host.RunFrame();

    private sealed class Worker : Component
    {
        private float _speed;

        protected override void OnPhysicsStep() => _speed += 0.1f * Time.DeltaTime;

        protected override void OnUpdate() => Transform.Position += new Vector3(0f, _speed * Time.DeltaTime, 0f);

        protected override void OnLateUpdate() => _speed *= 0.999f;
    }

    private sealed class Labeller : Component
    {
        private static readonly string[] Texts = { "ALT", "SPD", "HDG" };
        public bool Draws;

        protected override void OnUpdate() => Transform.Rotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.01f);

        protected override void OnGui()
        {
            if (Draws)
            {
                Gui.Label(new Rect(10, 10, 100, 20), Texts[Time.FrameCount % 3]);
            }
        }
    }
}
