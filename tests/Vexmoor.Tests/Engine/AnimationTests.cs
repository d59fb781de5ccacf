/*
 * Poses a small hierarchy, Model over Wing over Flap, through animation clips and reads back the
 * flap's local rotation or position after stepping a headless host. Clips reach the flap by its
 * path below the animated object, "Wing/Flap". A state is either held by hand, with speed 0 and a
 * chosen normalized time, or played by name and moved on by the host's frame time. xUnit builds
 * the class anew for each case, so no clip or pose carries over.
 */
using System.Numerics;
using Vexmoor.Engine;
using Vexmoor.Engine.Hosting;

namespace Vexmoor.Tests.Engine;

[Collection(StaticStateCollection.Name)]
public class AnimationTests
{
    private readonly HeadlessHost host = new();
    private readonly SceneObject model = new("Model");
    private readonly Transform flap;
    private readonly Animation animation;

    public AnimationTests()
    {
        var wing = new SceneObject("Wing", model.Transform);
        flap = new SceneObject("Flap", wing.Transform).Transform;
        animation = model.AddComponent<Animation>(a => a.PlayAutomatically = false);
    }

    /// <summary>
    /// Holds only for a turn purely about X, where X is the sine and W the cosine of half the
    /// angle: at -40 degrees, Atan2 gives -20 and doubling restores -40, sign included.
    /// </summary>
    private static float AngleAboutX(Quaternion q) => 2f * MathF.Atan2(q.X, q.W) * 180f / MathF.PI;

    /// <summary>
    /// The clip lasts one second, so seconds and normalized time are the same number in these
    /// tests.
    /// </summary>
    private static AnimationClip Swing(string name, float degrees) =>
        new AnimationClip(name, 1f).Rotation("Wing/Flap",
            (0f, Quaternion.Identity),
            (1f, Quaternion.CreateFromAxisAngle(Vector3.UnitX, degrees * MathF.PI / 180f)));

    [Theory]
    [InlineData(0.25f, 10f)]
    [InlineData(0.5f, 20f)]
    [InlineData(1.5f, 40f)]     // clamped to the end
    [InlineData(-1f, 0f)]
    public void AStateDrivenByHandPosesTheNodeAtItsNormalizedTime(float normalized, float degrees)
    {
        var s = animation.AddClip(Swing("Flap_Down", 40f));
        s.WrapMode = WrapMode.ClampForever;
        // With speed 0 the frame adds nothing to the time, so the pose belongs exactly to the time
        // set below.
        s.Speed = 0f;
        s.Enabled = true;
        s.NormalizedTime = normalized;
        host.RunFrame();
        // The angle must grow evenly with time: a normalized linear blend of the quaternions would
        // give about 9.92 instead of 10 at 0.25 and miss the two decimals.
        Assert.Equal(degrees, AngleAboutX(flap.LocalRotation), 2);
        Assert.True(s.Enabled);
    }

    /// <summary>
    /// At 1.25 s of a 1 s clip, Loop stands at 0.25 (10 degrees) and PingPong has turned back to
    /// 0.75 (30 degrees).
    /// </summary>
    [Theory]
    [InlineData(WrapMode.Loop, 1.25f, 10f, true)]
    [InlineData(WrapMode.PingPong, 1.25f, 30f, true)]
    [InlineData(WrapMode.ClampForever, 1.25f, 40f, true)]
    [InlineData(WrapMode.Once, 1.25f, 40f, false)]   // the last pose stays, the state ends and rewinds
    public void PlayedStatesWrapByTheirMode(WrapMode mode, float seconds, float degrees, bool stillEnabled)
    {
        var s = animation.AddClip(Swing("Swing", 40f));
        s.WrapMode = mode;
        Assert.True(animation.Play("Swing"));
        host.FrameTime = seconds / 50f;
        host.RunFrames(50);
        Assert.Equal(degrees, AngleAboutX(flap.LocalRotation), 1);
        Assert.Equal(stillEnabled, s.Enabled);
        if (!stillEnabled)
        {
            Assert.Equal(0f, s.Time);
        }
    }

    [Fact]
    public void HigherLayersApplyLastAndWeightBlends()
    {
        var low = animation.AddClip(Swing("Low", 40f));
        var high = animation.AddClip(Swing("High", -40f));
        foreach (var s in new[] { low, high })
        {
            s.Speed = 0f;
            s.Enabled = true;
            s.WrapMode = WrapMode.ClampForever;
            s.NormalizedTime = 1f;
        }
        // The layers run against the order of adding, so 40 shows that the layer number decides;
        // by order of adding, High would win with -40.
        low.Layer = 2;
        high.Layer = 1;
        host.RunFrame();
        Assert.Equal(40f, AngleAboutX(flap.LocalRotation), 2);   // layer 2 over layer 1

        // Blending with the rest pose instead of the layer below would give 20, not 0.
        low.Weight = 0.5f;
        host.RunFrame();
        Assert.Equal(0f, AngleAboutX(flap.LocalRotation), 2);    // halfway from -40 toward 40
    }

    [Fact]
    public void AdditiveStatesAddTheirMotionAndMissingNamesDoNothing()
    {
        // The rest position shows adding from replacing: half of the lift on top of it is (1, 1,
        // 0), replacing it would leave (0, 1, 0).
        flap.LocalPosition = new Vector3(1, 0, 0);
        var add = animation.AddClip(new AnimationClip("Lift", 1f).Position("Wing/Flap", (0f, Vector3.Zero), (1f, new Vector3(0, 2, 0))));
        add.BlendMode = AnimationBlendMode.Additive;
        add.Speed = 0f;
        add.Enabled = true;
        add.NormalizedTime = 0.5f;
        var ghost = animation.AddClip(new AnimationClip("Ghost", 1f).Position("NoSuchNode", (0f, Vector3.One)));
        ghost.Enabled = true;
        host.RunFrame();
        Assert.Equal(new Vector3(1, 1, 0), flap.LocalPosition);
        Assert.Null(animation["Missing"]);
        Assert.False(animation.Play("Missing"));
    }

    [Fact]
    public void PlayAutomaticallyStartsTheDefaultClipAndPlayStopsTheOthersOfItsLayer()
    {
        var o = new SceneObject("Auto");
        var child = new SceneObject("Wing", o.Transform);
        _ = new SceneObject("Flap", child.Transform);
        var auto = o.AddComponent<Animation>(a => a.Clip = Swing("Idle", 40f));
        host.RunFrame();
        Assert.True(auto.IsPlaying);
        Assert.True(auto["Idle"]!.Enabled);

        auto.AddClip(Swing("Other", 10f));
        // Neither state was given a layer, so both share the default one and starting Other
        // disables Idle.
        auto.Play("Other");
        Assert.False(auto["Idle"]!.Enabled);
        Assert.True(auto["Other"]!.Enabled);
        auto.Stop();
        Assert.False(auto.IsPlaying);
    }
}
