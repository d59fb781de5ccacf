using System.Numerics;
using Vexmoor.Engine;
using Vexmoor.Engine.Hosting;

namespace Vexmoor.Tests.Engine;

/// <summary>
/// The animation's shortcuts answer bit for bit as the plain sums: a key arc's interpolation as
/// <see cref="Quaternion.Slerp"/>, and a node posed frame after frame (times met again, weights, blend modes, a node
/// moved by hand in between) as blending each frame's clip rotation into the node's rotation anew.
/// </summary>
[Collection(StaticStateCollection.Name)]
public class AnimationSamplingTests
{
    private static Quaternion Turn(Vector3 axis, float degrees) =>
        Quaternion.Normalize(Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * MathF.PI / 180f));

    private static bool SameBits(Quaternion a, Quaternion b) =>
        BitConverter.SingleToInt32Bits(a.X) == BitConverter.SingleToInt32Bits(b.X) &&
        BitConverter.SingleToInt32Bits(a.Y) == BitConverter.SingleToInt32Bits(b.Y) &&
        BitConverter.SingleToInt32Bits(a.Z) == BitConverter.SingleToInt32Bits(b.Z) &&
        BitConverter.SingleToInt32Bits(a.W) == BitConverter.SingleToInt32Bits(b.W);

    private static readonly float[] Amounts = [0f, -0f, 1e-7f, 0.001f, 0.25f, 0.5f, 0.7f, 0.999f, 1f, 1.5f, -0.5f];

    public static TheoryData<Quaternion, Quaternion> KeyPairs() => new()
    {
        { Quaternion.Identity, Quaternion.Identity },
        { Turn(Vector3.UnitX, 15f), Turn(Vector3.UnitX, -15f) },
        { Turn(Vector3.UnitX, 0.01f), Quaternion.Identity },           // close enough to blend linearly
        { Turn(Vector3.UnitY, 90f), Turn(new Vector3(1, 1, 0), 50f) },
        { Turn(Vector3.UnitZ, 179f), Turn(Vector3.UnitZ, -179f) },     // the shorter way is through the flip
        { Turn(Vector3.UnitX, 40f), -Turn(Vector3.UnitX, 10f) },       // the same turn written with the other sign
        { Quaternion.Identity, -Quaternion.Identity },
        { new Quaternion(0f, 0f, 0f, 0f), Turn(Vector3.UnitY, 30f) },
    };

    [Theory]
    [MemberData(nameof(KeyPairs))]
    public void AKeyArcInterpolatesAsSlerp(Quaternion from, Quaternion to)
    {
        var arc = new KeyArc(from, to);
        foreach (float f in Amounts)
        {
            Assert.True(SameBits(Quaternion.Slerp(from, to, f), arc.Slerp(from, to, f)), $"amount {f}");
        }
    }

    [Fact]
    public void KeyArcsBetweenRandomKeysInterpolateAsSlerp()
    {
        var random = new System.Random(11);
        float Next() => (float)(random.NextDouble() * 2.0 - 1.0);
        for (int i = 0; i < 20000; i++)
        {
            var from = Quaternion.Normalize(new Quaternion(Next(), Next(), Next(), Next()));
            // mostly small turns, as a moving part makes, and some of any size
            var to = i % 4 == 0
                ? Quaternion.Normalize(new Quaternion(Next(), Next(), Next(), Next()))
                : Quaternion.Normalize(from * Turn(new Vector3(Next(), Next(), Next() + 2f), 30f * Next()));
            var arc = new KeyArc(from, to);
            float f = (float)random.NextDouble();
            Assert.True(SameBits(Quaternion.Slerp(from, to, f), arc.Slerp(from, to, f)), $"pair {i}");
        }
    }

    private static readonly Quaternion Up = Turn(Vector3.UnitX, 15f), Down = Turn(Vector3.UnitX, -15f);

    /// <summary>The clip's rotation worked out in full: keys at 0 (up), 0.5 (level) and 1 (down).</summary>
    private static Quaternion ClipAt(float time)
    {
        float t = System.Math.Clamp(time, 0f, 1f);
        if (t <= 0f) return Quaternion.Slerp(Up, Up, 0f);
        if (t >= 1f) return Quaternion.Slerp(Down, Down, 0f);
        return t <= 0.5f ? Quaternion.Slerp(Up, Quaternion.Identity, t / 0.5f) : Quaternion.Slerp(Quaternion.Identity, Down, (t - 0.5f) / 0.5f);
    }

    private static Quaternion Normalized(Quaternion q) =>
        q.LengthSquared() < 1e-12f ? Quaternion.Identity : Quaternion.Normalize(q);

    [Fact]
    public void ANodePosedFrameAfterFrameMatchesThePlainBlend()
    {
        var host = new HeadlessHost();
        var model = new SceneObject("Model");
        var node = new SceneObject("Tail", model.Transform).Transform;
        var animation = model.AddComponent<Animation>(a => a.PlayAutomatically = false);
        var state = animation.AddClip(new AnimationClip("Pitch", 1f).Rotation("Tail", (0f, Up), (0.5f, Quaternion.Identity), (1f, Down)));
        state.WrapMode = WrapMode.ClampForever;
        state.Speed = 0f;
        state.Enabled = true;
        // (time, weight, additive, a turn given the node by hand before the frame)
        (float Time, float Weight, bool Additive, Quaternion? Moved)[] frames =
        [
            (0.5f, 1f, false, null), (0.5f, 1f, false, null), (0.5f, 1f, false, null), (0.3f, 1f, false, null),
            (0.3f, 1f, false, null), (0.3f, 1f, false, Turn(Vector3.UnitY, 5f)), (0.3f, 1f, false, null),
            (0.3f, 0.5f, false, null), (0.3f, 0.5f, false, null), (0.3f, 0.5f, false, null), (0.9f, 0.5f, false, null),
            (0.9f, 1f, true, null), (0.9f, 1f, true, null), (0f, 1f, false, null), (0f, 1f, false, null),
            (1f, 1f, false, null), (1f, 1f, false, Down), (1f, 1f, false, null), (0.75f, 0.25f, true, null),
            (0.75f, 0.25f, true, null), (0.5f, 1f, false, null), (0.5f, 1f, false, null),
        ];
        Quaternion expected = node.LocalRotation;
        foreach (var (time, weight, additive, moved) in frames)
        {
            if (moved is { } turn)
            {
                node.LocalRotation = turn;
                expected = node.LocalRotation;
            }
            state.NormalizedTime = time;
            state.Weight = weight;
            state.BlendMode = additive ? AnimationBlendMode.Additive : AnimationBlendMode.Blend;
            host.RunFrame();
            var q = ClipAt(time);
            expected = Normalized(additive
                ? expected * Quaternion.Slerp(Quaternion.Identity, Quaternion.Inverse(Up) * q, weight)
                : Quaternion.Slerp(expected, q, weight));
            Assert.True(SameBits(expected, node.LocalRotation), $"time {time}, weight {weight}, additive {additive}");
        }
    }
}
