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

    private static readonly Quaternion Up = Turn(Vector3.UnitX, 15f), Down = Turn(new Vector3(1f, 0.2f, 0f), -15f);

    private static Quaternion Mirrored(Quaternion q) => new(-q.X, q.Y, q.Z, q.W);

    /// <summary>The clip's rotation worked out in full: keys at 0 (up), 0.5 (level) and 1 (down).</summary>
    private static Quaternion ClipAt(float time, bool mirrored)
    {
        Quaternion up = Up, level = Quaternion.Identity, down = Down;
        if (mirrored)
        {
            (up, level, down) = (Mirrored(up), Mirrored(level), Mirrored(down));
        }

        float t = System.Math.Clamp(time, 0f, 1f);
        if (t <= 0f)
        {
            return Quaternion.Slerp(up, up, 0f);
        }

        if (t >= 1f)
        {
            return Quaternion.Slerp(down, down, 0f);
        }

        return t <= 0.5f ? Quaternion.Slerp(up, level, t / 0.5f) : Quaternion.Slerp(level, down, (t - 0.5f) / 0.5f);
    }

    private static Quaternion Normalized(Quaternion q) =>
        q.LengthSquared() < 1e-12f ? Quaternion.Identity : Quaternion.Normalize(q);

    /// <summary>
    /// A pair of nodes whose tracks mirror each other across x (the left one taking its pose from the right one's
    /// when it can) and a node on its own, posed at times met again, with weights and blend modes changing and a
    /// node turned by hand in between, at the level key (an x of zero) and off it.
    /// </summary>
    [Fact]
    public void NodesPosedFrameAfterFrameMatchThePlainBlend()
    {
        var host = new HeadlessHost();
        var model = new SceneObject("Model");
        Transform right = new SceneObject("Right", model.Transform).Transform, left = new SceneObject("Left", model.Transform).Transform;
        var animation = model.AddComponent<Animation>(a => a.PlayAutomatically = false);
        var clip = new AnimationClip("Pitch", 1f)
            .Rotation("Right", (0f, Up), (0.5f, Quaternion.Identity), (1f, Down))
            .Rotation("Left", (0f, Mirrored(Up)), (0.5f, Mirrored(Quaternion.Identity)), (1f, Mirrored(Down)));
        var state = animation.AddClip(clip);
        state.WrapMode = WrapMode.ClampForever;
        state.Speed = 0f;
        state.Enabled = true;
        // (time, weight, additive, a node turned by hand before the frame: 0 none, 1 right, 2 left, 3 both alike)
        (float Time, float Weight, bool Additive, int Moved)[] frames =
        [
            (0.5f, 1f, false, 0), (0.5f, 1f, false, 0), (0.5f, 1f, false, 0), (0.3f, 1f, false, 0), (0.3f, 1f, false, 0),
            (0.3f, 1f, false, 1), (0.3f, 1f, false, 0), (0.3f, 1f, false, 2), (0.3f, 1f, false, 0), (0.3f, 1f, false, 3),
            (0.3f, 0.5f, false, 0), (0.3f, 0.5f, false, 0), (0.35f, 0.5f, false, 0), (0.9f, 0.5f, false, 0),
            (0.9f, 1f, true, 0), (0.9f, 1f, true, 0), (0f, 1f, false, 0), (0f, 1f, false, 0), (1f, 1f, false, 0),
            (1f, 1f, false, 2), (1f, 1f, false, 0), (0.75f, 0.25f, true, 0), (0.75f, 0.25f, true, 0), (0.6f, 1f, false, 0),
            (0.5f, 1f, false, 0), (0.5f, 1f, false, 0), (0.55f, 1f, false, 0),
        ];
        Quaternion expectRight = right.LocalRotation, expectLeft = left.LocalRotation;
        foreach (var (time, weight, additive, moved) in frames)
        {
            if (moved is 1 or 3)
            {
                right.LocalRotation = Turn(Vector3.UnitY, 5f);
            }

            if (moved is 2 or 3)
            {
                left.LocalRotation = Turn(Vector3.UnitY, 5f);
            }

            if (moved is 1 or 3)
            {
                expectRight = right.LocalRotation;
            }

            if (moved is 2 or 3)
            {
                expectLeft = left.LocalRotation;
            }

            state.NormalizedTime = time;
            state.Weight = weight;
            state.BlendMode = additive ? AnimationBlendMode.Additive : AnimationBlendMode.Blend;
            host.RunFrame();
            expectRight = Blend(expectRight, ClipAt(time, false), Up, weight, additive);
            expectLeft = Blend(expectLeft, ClipAt(time, true), Mirrored(Up), weight, additive);
            Assert.True(SameBits(expectRight, right.LocalRotation), $"right: time {time}, weight {weight}, additive {additive}");
            Assert.True(SameBits(expectLeft, left.LocalRotation), $"left: time {time}, weight {weight}, additive {additive}");
        }
    }

    private static Quaternion Blend(Quaternion before, Quaternion q, Quaternion first, float weight, bool additive) =>
        Normalized(additive
            ? before * Quaternion.Slerp(Quaternion.Identity, Quaternion.Inverse(first) * q, weight)
            : Quaternion.Slerp(before, q, weight));
}
