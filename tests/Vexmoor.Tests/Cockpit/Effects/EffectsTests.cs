/*
 * Checks the effect classes on a headless host, from template lookup in EffectLibrary, through
 * cloning and switching in SceneObjectUtil and EffectInstance, to freezing by EffectPauseGuard.
 * The constructor resets the game state and registers a stand-alone template for each resource in
 * the library's table, so lookups find something to clone. Time passes only when a test runs host
 * frames. The pause is the static MissionSession.paused, which is why the class belongs to the
 * static state collection and resets the state again when disposed.
 */
using System.Numerics;
using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Engine.Hosting;
using Vexmoor.Mission;

namespace Vexmoor.Tests.Cockpit;

[Collection(StaticStateCollection.Name)]
public class EffectsTests : IDisposable
{
    private readonly HeadlessHost host = new(480, 320);

    public EffectsTests()
    {
        GameState.Reset();
        foreach (var (_, resource) in EffectLibrary.Table)
        {
            // Each template carries both a particle system and a trail, so a test can tell which
            // of them an effect picks up. PlayOnStart is off, so a system that plays does so
            // because a test asked for it.
            string n = resource;
            Resources.Register(n, () => new Template(n, root =>
            {
                root.AddComponent<ParticleSystem>(p => p.PlayOnStart = false);
                root.AddComponent<TrailRenderer>();
            }));
        }
    }

    public void Dispose() => GameState.Reset();

    [Fact]
    public void KeysMatchWithoutCaseAndAMissingTemplateIsAbsent()
    {
        // Registering the name again with a factory that yields null makes eGS a known key without
        // a template. Has then answers false and Instantiate returns null, just as an unknown key
        // gives null from InstantiateAt.
        Resources.Register<Template>("Effect_GunSmoke", () => null!);
        var library = new EffectLibrary();
        Assert.Same(Resources.Load<Template>("Effect_Afterburner_Small"), library.GetTemplate("eab_s"));
        // Case is ignored but the suffix is not: eAB and eAB_S lead to different templates.
        Assert.NotSame(library.GetTemplate("eAB"), library.GetTemplate("eAB_S"));
        Assert.True(library.Has("EEA"));
        Assert.False(library.Has("eGS"));
        Assert.Null(library.Instantiate("eGS"));
        Assert.Null(library.InstantiateAt("nothing", Vector3.Zero, Quaternion.Identity));
        var placed = library.InstantiateAt("eMT", new Vector3(1, 2, 3), Quaternion.Identity);
        Assert.Equal(new Vector3(1, 2, 3), placed!.Transform.Position);
        Assert.Equal("Effect_MissileTrail", placed.Name);
        library.Clear();
        Assert.False(library.Has("eMT"));
    }

    [Fact]
    public void FindChildPrefersDirectChildrenThenSearchesEachSubtreeInTurn()
    {
        var root = new SceneObject("root");
        var a = new SceneObject("a", root.Transform);
        var b = new SceneObject("b", root.Transform);
        var deepInA = new SceneObject("x", new SceneObject("a1", a.Transform).Transform);
        var inB = new SceneObject("x", b.Transform);
        // No direct child of root is called x yet, so a's subtree is searched to the bottom before
        // b's. The x three levels down under a therefore wins over the one two levels down under
        // b, which a level-by-level search of the whole tree would have returned.
        Assert.Same(deepInA.Transform, SceneObjectUtil.FindChild(root.Transform, "x"));
        var direct = new SceneObject("x", root.Transform);
        Assert.Same(direct.Transform, SceneObjectUtil.FindChild(root.Transform, "x"));
        // within a subtree a node's own children come before grandchildren
        var nearInA = new SceneObject("x", a.Transform);
        Assert.Same(nearInA.Transform, SceneObjectUtil.FindChild(a.Transform, "x"));
        // A path with a slash is followed step by step, so it reaches b's own x even though root
        // now has a direct child x.
        Assert.Same(inB.Transform, SceneObjectUtil.FindChild(root.Transform, "b/x"));
        Assert.Null(SceneObjectUtil.FindChild(root.Transform, "none"));
    }

    [Fact]
    public void LoadAndInstantiateFallsBackAndSetRenderersReachesTheWholeTree()
    {
        Assert.Null(SceneObjectUtil.LoadAndInstantiate("missing", "", Vector3.Zero, Quaternion.Identity));
        // The first name has no registration, so the second is loaded, and the clone bears the
        // name of the template actually used.
        var o = SceneObjectUtil.LoadAndInstantiate("missing", "Effect_GunFire", Vector3.One, Quaternion.Identity)!;
        Assert.Equal("Effect_GunFire", o.Name);
        // The extra child shows that the switch descends below the clone's root. A mesh renderer
        // is switched through Visible, particles and trails through Enabled.
        var child = new SceneObject("mesh", o.Transform).AddComponent<MeshRenderer>();
        SceneObjectUtil.SetRenderersEnabled(o.Transform, false);
        Assert.False(child.Visible);
        Assert.False(o.GetComponent<ParticleSystem>()!.Enabled);
        Assert.False(o.GetComponent<TrailRenderer>()!.Enabled);
        SceneObjectUtil.SetRenderersEnabled(o.Transform, true);
        Assert.True(child.Visible);
    }

    [Fact]
    public void ParticlesSwitchWithRegardToThePause()
    {
        var p = new SceneObject("p").AddComponent<ParticleSystem>(s => s.PlayOnStart = false);
        // One frame passes first with PlayOnStart off, so IsPlaying below results from the call
        // alone.
        host.RunFrame();
        SceneObjectUtil.SetParticlesPlaying(p, true);
        Assert.True(p.IsPlaying);
        host.RunFrames(10);
        // This time is the baseline for the rest of the test. Playing again, pausing, running ten
        // paused frames and resuming must all leave it unchanged; only the stop at the end takes
        // it back to 0.
        float t = p.Time;
        SceneObjectUtil.SetParticlesPlaying(p, true);      // already playing: not restarted
        Assert.Equal(t, p.Time);

        MissionSession.paused = true;
        // Asking for play during a pause leaves the system paused, not running. The same call
        // after the flag clears resumes it from t.
        SceneObjectUtil.SetParticlesPlaying(p, true);
        Assert.True(p.IsPaused);
        host.RunFrames(10);
        Assert.Equal(t, p.Time);
        MissionSession.paused = false;
        SceneObjectUtil.SetParticlesPlaying(p, true);
        Assert.True(p.IsPlaying);
        Assert.Equal(t, p.Time);

        SceneObjectUtil.SetParticlesPlaying(p, false);
        Assert.True(p.IsStopped);
        Assert.Equal(0f, p.Time);
    }

    [Fact]
    public void EffectInstanceTakesItsCloneFromTheSortiesLibrary()
    {
        // No flight engine with a library has been put in the session yet, so there is nothing to
        // clone from and the instance stays null.
        Assert.Null(new EffectInstance("eMS", false).instance);
        MissionSession.currentFlightEngine = new FlightEngine { effectLibrary = new EffectLibrary() };
        // The template has a trail too, so it is the second argument that decides: false leaves
        // trail null here, true finds it below.
        var smoke = new EffectInstance("eMS", false);
        Assert.NotNull(smoke.particles);
        Assert.Null(smoke.trail);
        smoke.SetActive(true);
        Assert.True(smoke.particles!.IsPlaying);
        smoke.SetPositionAndRotation(new Vector3(4, 5, 6), Quaternion.Identity);
        Assert.Equal(new Vector3(4, 5, 6), smoke.node!.Position);

        var trail = new EffectInstance("eMT", true);
        Assert.NotNull(trail.trail);
        trail.SetActive(false);
        Assert.False(trail.trail!.Enabled);
        trail.Destroy();
        // Destruction is checked after a frame has run, not straight after the call.
        host.RunFrame();
        Assert.True(trail.instance!.IsDestroyed);

        // An unknown key gives an empty instance with a null key, and callers may still switch,
        // move and destroy it without checking.
        var none = new EffectInstance("unknown", false);
        none.SetActive(true);
        none.SetPosition(Vector3.One);
        none.Destroy();
        Assert.Null(none.key);
    }

    [Fact]
    public void PauseGuardFreezesParticlesAndTrailsAndLetsThemRunOn()
    {
        var o = new SceneObject("fx");
        o.AddComponent<EffectPauseGuard>();
        var p = o.AddComponent<ParticleSystem>(s => s.EmissionRate = 30f);
        var trail = o.AddComponent<TrailRenderer>(t => { t.MinVertexDistance = 0.01f; t.Lifetime = 0.5f; });
        for (int i = 0; i < 10; i++)
        {
            // A step of 1 unit a frame is far beyond the 0.01 minimum vertex distance, so the
            // trail gathers points before the pause.
            o.Transform.Position += Vector3.UnitX;
            host.RunFrame();
        }
        int particles = p.ParticleCount;
        int points = trail.PointCount;
        // The position is kept along with the counts, because a system that stopped emitting but
        // went on moving its particles would pass on counts alone.
        var first = p.Particles[0].Position;
        MissionSession.paused = true;
        host.RunFrames(60);
        Assert.True(p.IsPaused);
        Assert.Equal(particles, p.ParticleCount);
        Assert.Equal(first, p.Particles[0].Position);
        Assert.Equal(points, trail.PointCount);
        MissionSession.paused = false;
        host.RunFrame();
        Assert.True(p.IsPlaying);
        Assert.True(trail.PointCount > 0);
    }

    /// <summary>Pauses or resumes the sortie on cue, from its place in the frame step.</summary>
    private sealed class PauseSwitch : Component
    {
        public int Order;
        /// <summary>
        /// The test writes the frame number before every host frame; the component does not count
        /// for itself.
        /// </summary>
        public int Frame;
        public (int Frame, bool Paused)[] Cues = [];

        public override int ExecutionOrder => Order;

        protected override void OnUpdate()
        {
            // Cues are applied in array order without stopping at the first match, so with (30,
            // true) and (30, false) the flag ends frame 30 cleared.
            foreach (var (frame, pause) in Cues)
            {
                if (frame == Frame)
                {
                    MissionSession.paused = pause;
                }
            }
        }
    }

    [Fact]
    public void AGuardRestingBetweenPausesFreezesAndThawsInTheFrameItWouldHave()
    {
        // one switch runs before the guards, one after; the pause also changes between frames and twice in a frame
        var early = new SceneObject("early").AddComponent<PauseSwitch>(s =>
        {
            s.Order = -2000;
            s.Cues = [(5, true), (9, false), (20, true), (21, false), (30, true), (30, false)];
        });
        var late = new SceneObject("late").AddComponent<PauseSwitch>(s =>
        {
            // At order 0 this switch acts after the guards have had their turn, so they see its
            // change one frame later: the cue at 12 freezes effects in frame 13, the one at 15
            // thaws them in 16. The pair at 24 cancels out before any guard looks.
            s.Order = 0;
            s.Cues = [(12, true), (15, false), (24, true), (24, false), (33, true)];
        });
        var effects = new List<ParticleSystem>();
        for (int i = 0; i < 4; i++)
        {
            var o = new SceneObject("fx " + i);
            o.AddComponent<EffectPauseGuard>();
            effects.Add(o.AddComponent<ParticleSystem>(s => s.EmissionRate = 30f));
        }
        // the paused flag as each guard's turn finds it: as the frame began, then as the early switch left it
        for (int frame = 1; frame <= 40; frame++)
        {
            early.Frame = late.Frame = frame;
            if (frame is 18 or 19)
            {
                MissionSession.paused = frame == 18;
            }

            // Read before the frame runs, the flag already holds changes made between frames and
            // the late switch's cues from the frame before. The early switch's cues for this frame
            // are then laid over it. The late switch's cues for this frame are left out, since the
            // guards' turn has passed by then.
            bool atTurn = MissionSession.paused;
            foreach (var (at, pause) in early.Cues)
            {
                if (at == frame)
                {
                    atTurn = pause;
                }
            }
            host.RunFrame();
            Assert.All(effects, p => Assert.Equal(atTurn, p.IsPaused));
        }
    }
}
