using System.Numerics;
using Vexmoor.Career;
using Vexmoor.Cockpit;
using Vexmoor.Content.Effects;
using Vexmoor.Content.Sounds;
using Vexmoor.Engine;
using Vexmoor.Engine.Hosting;
using Vexmoor.Mission;
using Vexmoor.Physics;

namespace Vexmoor.Tests.Content;

[Collection(StaticStateCollection.Name)]
public class EffectContentTests : IDisposable
{
    private readonly HeadlessHost host = new(480, 320);

    public EffectContentTests()
    {
        GameState.Reset();
        SoundContent.Register();
        EffectContent.Register();
    }

    public void Dispose() => GameState.Reset();

    /// <summary>The effect keys; the gun round is a template of the sortie's own, not an effect.</summary>
    public static IEnumerable<object[]> Keys() =>
        EffectLibrary.Table.Where(e => e.Key != EffectLibrary.Bullet).Select(e => new object[] { e.Key });

    [Theory]
    [MemberData(nameof(Keys))]
    public void EveryEffectIsParticlesOrARibbonThatHoldsStillWhilePaused(string key)
    {
        var library = new EffectLibrary();
        Assert.True(library.Has(key));
        var o = library.Instantiate(key)!;
        Assert.NotNull(o.GetComponent<EffectPauseGuard>());
        var particles = o.GetComponentsInChildren<ParticleSystem>();
        var trail = o.GetComponentInChildren<TrailRenderer>();
        Assert.True(particles.Count > 0 ^ trail != null);
        Assert.All(particles, p => Assert.InRange(p.MaxParticles, 1, 100));
    }

    [Theory]
    [InlineData("eEA", "BigExplosion")]
    [InlineData("eEM", "SmallExplosion")]
    public void ExplosionsBurstCarryTheirSoundAndBurnOut(string key, string sound)
    {
        var library = new EffectLibrary();
        var boom = library.InstantiateAt(key, new Vector3(0, 50, 0), Quaternion.Identity)!;
        var source = boom.GetComponent<AudioSource>()!;
        Assert.Equal(sound, source.Clip!.Name);
        Assert.False(source.PlayOnStart);
        host.RunFrames(3);
        var parts = boom.GetComponentsInChildren<ParticleSystem>();
        Assert.True(parts.Sum(p => p.ParticleCount) > 10);
        host.RunFrames(60 * 5);
        Assert.All(parts, p => Assert.True(p.IsStopped && p.ParticleCount == 0));
    }

    [Fact]
    public void AnAfterburnerSwitchedOnBlowsBackwardAndFreezesWhilePaused()
    {
        var library = new EffectLibrary();
        // placed as an aircraft flying north is: its nose (local +y) along scene +z
        var rotation = Coordinates.VexmoorEngine.toEngine(Vexmoor.Math.Matrix3D.IdentityMatrix());
        var flame = library.InstantiateAt(EffectLibrary.Afterburner, Vector3.Zero, rotation)!;
        var p = flame.GetComponentInChildren<ParticleSystem>()!;
        host.RunFrame();
        Assert.Equal(0, p.ParticleCount);
        SceneObjectUtil.SetParticlesPlaying(p, true);
        host.RunFrames(3);
        Assert.True(p.ParticleCount > 0);
        Assert.All(p.Particles.ToArray(), q => Assert.True(q.Velocity.Z < 0f, $"velocity {q.Velocity}"));

        MissionSession.paused = true;
        host.RunFrame();
        var held = p.Particles.ToArray();
        host.RunFrames(30);
        Assert.Equal(held, p.Particles.ToArray());
        MissionSession.paused = false;
        host.RunFrame();
        Assert.True(p.IsPlaying);
    }

    [Fact]
    public void TheExhaustTrailIsAThinLineThatFadesAndNeverLooksWiderThanATenthOfAWingspan()
    {
        var trail = new EffectLibrary().Instantiate(EffectLibrary.ExhaustTrail)!.GetComponentInChildren<TrailRenderer>()!;
        // the widest any aircraft's trail may look, against the narrowest wingspan any chase camera shows
        var narrowest = Vexmoor.Vehicles.AircraftRegistry.GetAll().Min(t => t.wingSpan / t.cameraDistance);
        Assert.InRange(trail.MaxWidthPerDistance, 0.001f, narrowest / 10);
        // world widths of a few metres at most (scene units are 10 m), and it fades to nothing with age
        Assert.InRange(trail.WidthAt(0f), 0.01f, 0.05f);
        Assert.InRange(trail.WidthAt(1f), trail.WidthAt(0f), 0.2f);
        Assert.Equal(0f, trail.ColorAt(1f).A);
        Assert.True(trail.ColorAt(0.5f).A < trail.ColorAt(0f).A);
        // seen from where the chase camera hangs over it, a young stretch is no wider than the cap allows
        Assert.True(trail.WidthSeenFrom(0.05f, 0.4f) <= 0.4f * trail.MaxWidthPerDistance);
    }
}
