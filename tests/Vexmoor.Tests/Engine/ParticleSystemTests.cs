/*
 * Runs particle effects through a headless frame loop and checks their emission, motion, playback
 * states, particle cap and repeatability. Make builds a scene object with one effect, applying
 * Defaults and then the test's own settings, so a test names just what it changes. The effects are
 * not handed to the host: host and scene meet through static engine state, which is why the class
 * joins the static-state collection. Tests then alternate commands with RunFrames and read the
 * effect's counters and particles; the last one also steps a second effect by hand as a reference.
 */
using System.Numerics;
using Vexmoor.Engine;
using Vexmoor.Engine.Hosting;

namespace Vexmoor.Tests.Engine;

[Collection(StaticStateCollection.Name)]
public class ParticleSystemTests
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// Defaults runs before init, so a test's values override the shared ones.
    /// </summary>
    private ParticleSystem Make(Action<ParticleSystem>? init = null)
    {
        var o = new SceneObject("fx");
        var p = o.AddComponent<ParticleSystem>(s =>
        {
            Defaults(s);
            init?.Invoke(s);
        });
        return p;
    }

    /// <summary>
    /// Ten particles a second living two seconds, all along the forward axis since the cone angle
    /// is 0, so that a position follows from the age alone.
    /// </summary>
    private static void Defaults(ParticleSystem s)
    {
        s.EmissionRate = 10f;
        s.StartLifetime = 2f;
        s.StartSpeed = 5f;
        s.ConeAngle = 0f;
    }

    [Fact]
    public void PlayingEmitsAtTheRateAlongTheForwardAxisAndGravityPullsDown()
    {
        var p = Make(s => s.Gravity = 1f);
        // Forward becomes +X, which keeps the travel in X apart from the fall in Y and leaves Z at
        // 0.
        p.Transform.Rotation = Rotations.LookRotation(Vector3.UnitX);
        host.RunFrames(60);
        Assert.True(p.IsPlaying);
        // Takes 60 frames as about one second: ten births, none yet two seconds old, with one
        // either way for rounding.
        Assert.InRange(p.ParticleCount, 9, 11);
        foreach (var q in p.Particles)
        {
            // x = speed·age, y = -½·g·age² (within the frame step's accuracy)
            Assert.Equal(5f * q.Age, q.Position.X, 1);
            // Zero decimals compares whole units: at age 1 the expected -4.905 counts as -5.
            Assert.Equal(-0.5f * 9.81f * q.Age * q.Age, q.Position.Y, 0);
            Assert.Equal(0f, q.Position.Z, 4);
        }
    }

    [Fact]
    public void PlayLeavesARunningEffectAlonePauseFreezesAndPlayResumes()
    {
        var p = Make();
        host.RunFrames(30);
        float time = p.Time;
        p.Play();
        Assert.Equal(time, p.Time);

        p.Pause();
        Assert.True(p.IsPaused);
        Assert.False(p.IsPlaying);
        var frozen = p.Particles.ToArray();
        host.RunFrames(30);
        Assert.Equal(frozen, p.Particles.ToArray());
        Assert.Equal(time, p.Time);

        p.Play();
        Assert.True(p.IsPlaying);
        host.RunFrame();
        // Resuming must go on from the paused time; a rewound effect would be only one frame in
        // and fail here.
        Assert.True(p.Time > time);
    }

    [Fact]
    public void StopRewindsAndLetsTheParticlesDieAwayWhileClearingStopRemovesThem()
    {
        var p = Make();
        host.RunFrames(60);
        int alive = p.ParticleCount;
        p.Stop();
        Assert.True(p.IsStopped);
        Assert.Equal(0f, p.Time);
        // 90 frames in, even the oldest particle is short of its two seconds, so some must still
        // fly.
        host.RunFrames(30);
        Assert.InRange(p.ParticleCount, 1, alive);           // no new ones, the old ones still flying
        // 130 frames after the stop exceed the 120 that the last-born particle can live.
        host.RunFrames(100);
        Assert.Equal(0, p.ParticleCount);

        p.Play();
        host.RunFrames(30);
        Assert.True(p.ParticleCount > 0);
        p.Stop(clear: true);
        Assert.Equal(0, p.ParticleCount);
    }

    [Fact]
    public void AOnceOnlyEffectEmitsItsBurstAndCycleThenEndsOnItsOwn()
    {
        var p = Make(s =>
        {
            s.Loop = false;
            s.Duration = 0.5f;
            s.Burst = 20;
            s.StartLifetime = 1f;
        });
        // The cycle of 0.5 s takes 30 frames, while a particle of the burst lives for 60, so at
        // frame 40 emission is over and the burst is still there.
        host.RunFrames(40);                                   // past the cycle
        Assert.False(p.IsEmitting);
        Assert.True(p.IsPlaying);                             // the particles are still alive
        // 20 from the burst and about 5 from the rate, with one to spare.
        Assert.InRange(p.ParticleCount, 20, 26);              // burst and half a second at 10 a second
        host.RunFrames(60);
        Assert.Equal(0, p.ParticleCount);
        Assert.True(p.IsStopped);
    }

    [Fact]
    public void TheCapLimitsLiveParticlesAndNoPlayOnStartWaitsForPlay()
    {
        var capped = Make(s =>
        {
            s.EmissionRate = 1000f;
            s.MaxParticles = 50;
        });
        var waiting = Make(s => s.PlayOnStart = false);
        Assert.Equal(50, capped.MaxParticles);   // before any particle is born
        host.RunFrames(30);
        // 30 frames at 1000 a second would give about 500 births, so the cap alone decides the
        // count.
        Assert.Equal(50, capped.ParticleCount);
        Assert.True(waiting.IsStopped);
        Assert.Equal(0, waiting.ParticleCount);
        Assert.Equal(ParticleSystem.DefaultMaxParticles, waiting.MaxParticles);

        // the cap changed while particles live: fewer are kept at once, more may live afterwards
        capped.MaxParticles = 20;
        // Read without running a frame: lowering the cap has to trim the live particles in the
        // setter.
        Assert.Equal(20, capped.ParticleCount);
        capped.MaxParticles = 80;
        // Ten frames offer over 160 births, enough to fill the 60 free places.
        host.RunFrames(10);
        Assert.Equal(80, capped.ParticleCount);
    }

    [Fact]
    public void TheSameSceneGivesTheSameParticles()
    {
        Vector3[] Run()
        {
            // Each run makes its own host before its effect, as the second run has to start from
            // the same state as the first.
            var fresh = new HeadlessHost();
            var p = Make(s => s.ConeAngle = 30f);
            fresh.RunFrames(20);
            return p.Particles.ToArray().Select(q => q.Position).ToArray();
        }
        var a = Run();
        Assert.NotEmpty(a);
        Assert.Equal(a, Run());
        Assert.Contains(a, v => v.X != 0f);                   // the cone spreads them
    }

    [Fact]
    public void AnEffectRestingOutOfTheLoopLooksAsOneSteppedEveryFrame()
    {
        // the twin sits on an inactive object, so the loop never steps it: the test steps it every frame by hand
        var p = Make(s => s.ConeAngle = 20f);
        var twinObject = new SceneObject("twin");
        var twin = twinObject.AddComponent<ParticleSystem>(s =>
        {
            Defaults(s);
            s.ConeAngle = 20f;
        });
        // Copied before either effect is stepped, since the particles are compared one by one and
        // both must spread alike.
        twin.Sequence = p.Sequence;
        twinObject.SetActive(false);
        twin.Play();
        // (frame, what): the effect plays, dies away, pauses with and without particles, is cleared and plays again
        (int Frame, string What)[] script =
        [
            (20, "stop"), (80, "play"), (90, "pause"), (150, "play"), (160, "stop"), (165, "pause"), (200, "play"),
            (210, "stop clearing"), (215, "play"), (220, "clear"), (225, "pause"), (226, "stop"), (300, "play"),
        ];
        int rested = 0;
        for (int frame = 1; frame <= 320; frame++)
        {
            // Both effects get the command before this frame's step, so they change state on the
            // same frame.
            foreach (var (at, what) in script.Where(c => c.Frame == frame))
            {
                foreach (var s in new[] { p, twin })
                {
                    switch (what)
                    {
                        case "stop": s.Stop(); break;
                        case "stop clearing": s.Stop(clear: true); break;
                        case "play": s.Play(); break;
                        case "pause": s.Pause(); break;
                        default: s.Clear(); break;
                    }
                }
            }
            host.RunFrame();
            // Comes after RunFrame so that Time.DeltaTime is the step the loop has just used.
            twin.Step(Time.DeltaTime);
            rested += p.LeftOut ? 1 : 0;
            Assert.Equal((twin.IsPlaying, twin.IsPaused, twin.Time), (p.IsPlaying, p.IsPaused, p.Time));
            Assert.Equal(twin.Particles.ToArray(), p.Particles.ToArray());
        }
        // Keeps the comparison meaningful: an effect that was hardly ever left out would only
        // prove ordinary stepping. The pause from frame 90 to 150 alone spans 60 frames.
        Assert.InRange(rested, 60, 320);
    }
}
