/*
 * Checks how a trail lays points behind a moving object, lets them expire, and gives each its
 * width and colour. A Mover shifts the object in every update and the host's frames drive both; at
 * 60 units a second a default frame moves it 1 unit, from which the expected counts follow. Points
 * are indexed from the oldest to the newest. The longest test runs a plain list beside the trail
 * and compares the two point by point.
 */
using System.Numerics;
using Vexmoor.Engine;
using Vexmoor.Engine.Hosting;

namespace Vexmoor.Tests.Engine;

[Collection(StaticStateCollection.Name)]
public class TrailRendererTests
{
    private readonly HeadlessHost host = new();

    private sealed class Mover : Component
    {
        public Vector3 Velocity;

        protected override void OnUpdate() => Transform.Position += Velocity * Time.DeltaTime;
    }

    [Fact]
    public void AMovingObjectLaysPointsThatExpireAndStopsLayingWhenNotEmitting()
    {
        var o = new SceneObject("smoke");
        o.AddComponent<Mover>(m => m.Velocity = new Vector3(0, 0, 60));   // 1 unit a frame
        var trail = o.AddComponent<TrailRenderer>(t =>
        {
            t.Lifetime = 0.5f;
            t.MinVertexDistance = 2f;
        });
        host.RunFrames(20);
        Assert.InRange(trail.PointCount, 9, 11);              // every second frame
        for (int i = 1; i < trail.PointCount; i++)
        {
            Assert.Equal(2f, trail.GetPoint(i).Position.Z - trail.GetPoint(i - 1).Position.Z, 3);
        }
        // After 60 frames the trail is full: 0.5 seconds is 30 frames or 30 units, and a point
        // every 2 units makes about 15.
        host.RunFrames(40);
        Assert.InRange(trail.PointCount, 14, 16);             // half a second of points
        // LifeOf gives the share of its lifetime a point has used, so the oldest is near 1 and the
        // newest near 0.
        Assert.True(trail.LifeOf(trail.GetPoint(0)) > 0.9f);
        Assert.True(trail.LifeOf(trail.GetPoint(trail.PointCount - 1)) < 0.1f);

        trail.Emitting = false;
        // One frame more than the 30 of a lifetime, so that even the newest point has expired.
        host.RunFrames(31);
        Assert.Equal(0, trail.PointCount);
        trail.Emitting = true;
        host.RunFrames(4);
        Assert.True(trail.PointCount > 0);
        trail.Clear();
        Assert.Equal(0, trail.PointCount);
    }

    [Fact]
    public void ALongTrailKeepsEveryPointInOrderAsItGrows()
    {
        var o = new SceneObject("exhaust");
        o.AddComponent<Mover>(m => m.Velocity = new Vector3(0, 0, 60));   // 1 unit a frame
        var trail = o.AddComponent<TrailRenderer>(t =>
        {
            // The 300 frames last 5 seconds, half this lifetime, so no point expires and the trail
            // only grows.
            t.Lifetime = 10f;
            t.MinVertexDistance = 1f;
        });
        host.RunFrames(300);
        Assert.InRange(trail.PointCount, 290, 301);
        for (int i = 1; i < trail.PointCount; i++)
        {
            Assert.Equal(1f, trail.GetPoint(i).Position.Z - trail.GetPoint(i - 1).Position.Z, 3);
        }
    }

    /// <summary>
    /// The ring of points against a plain list kept by the same rules, over a trail whose speed and lifetime let the
    /// ring wrap, grow while wrapped, pause, stop emitting and start again.
    /// </summary>
    [Fact]
    public void TheRingOfPointsKeepsWhatAPlainListWould()
    {
        var o = new SceneObject("vortex");
        var mover = o.AddComponent<Mover>(m => m.Velocity = new Vector3(0, 0, 60));
        var trail = o.AddComponent<TrailRenderer>(t =>
        {
            t.Lifetime = 1.1f;
            t.MinVertexDistance = 1.5f;
        });
        // The list starts as a copy of what the first frame laid, so both sides begin equal.
        host.RunFrame();
        var plain = new List<TrailPoint>();
        for (int i = 0; i < trail.PointCount; i++)
        {
            plain.Add(trail.GetPoint(i));
        }

        for (int frame = 0; frame < 900; frame++)
        {
            // The speed goes through 30, 90 and 150 units a second, 150 frames each: 0.5, 1.5 and
            // 2.5 units a frame against a spacing of 1.5. With a lifetime of about 66 frames, the
            // live points range from about 22 to about 66.
            mover.Velocity = new Vector3(0, 0, 30f + 60f * (frame / 150 % 3));
            trail.Paused = frame % 200 is >= 120 and < 140;
            trail.Emitting = frame % 300 is < 250;
            host.RunFrame();
            if (trail.Paused)
            {
                for (int i = 0; i < plain.Count; i++)
                {
                    // A pause must not age the points, so each birth time moves on by the frame's
                    // time. Nothing expires or is laid meanwhile.
                    plain[i] = plain[i] with { BornAt = plain[i].BornAt + Time.DeltaTime };
                }

                continue;
            }
            // Expiry comes before laying, and a point whose age equals the lifetime is already
            // gone.
            plain.RemoveAll(p => Time.GameTime - p.BornAt >= trail.Lifetime);
            if (!trail.Emitting)
            {
                continue;
            }

            var here = o.Transform.Position;
            // The distance is taken from the newest point still alive; with none left, a point is
            // laid at once.
            if (plain.Count == 0 || Vector3.Distance(plain[^1].Position, here) >= trail.MinVertexDistance)
            {
                plain.Add(new TrailPoint(here, Time.GameTime));
            }

            Assert.Equal(plain.Count, trail.PointCount);
            for (int i = 0; i < plain.Count; i++)
            {
                // Points are compared without tolerance, so the list has to work out its times
                // just as the trail does.
                Assert.Equal(plain[i], trail.GetPoint(i));
            }
        }
    }

    [Theory]
    [InlineData(0f, 2f, 1f)]
    [InlineData(0.5f, 1.25f, 0.5f)]
    [InlineData(1f, 0.5f, 0f)]
    public void WidthAndColourGoFromStartToEndOverALife(float life, float width, float alpha)
    {
        var trail = new SceneObject("t").AddComponent<TrailRenderer>(t =>
        {
            t.StartWidth = 2f;
            t.EndWidth = 0.5f;
            t.StartColor = Color.White;
            t.EndColor = Color.White.WithAlpha(0f);
        });
        Assert.Equal(width, trail.WidthAt(life), 4);
        Assert.Equal(alpha, trail.ColorAt(life).A, 4);
    }

    /// <summary>
    /// The width seen is the smaller of the ribbon's own and cap * distance: 0.01 * 1000 = 10
    /// leaves 2, while 0.01 * 50 gives 0.5. A cap of 0 turns the limit off.
    /// </summary>
    [Theory]
    [InlineData(0f, 100f, 2f)]      // no cap: the width the life gives, however near the eye
    [InlineData(0.01f, 1000f, 2f)]  // far away the cap allows more than the ribbon has
    [InlineData(0.01f, 50f, 0.5f)]  // near the eye the ribbon narrows to a hundredth of its distance
    [InlineData(0.01f, 0f, 0f)]
    public void TheWidthSeenNearTheEyeIsHeldToTheCap(float cap, float distance, float width)
    {
        var trail = new SceneObject("t").AddComponent<TrailRenderer>(t =>
        {
            t.StartWidth = 2f;
            // Both ends are equally wide, so the life of 0.3 passed below has no effect and only
            // the cap can change the result.
            t.EndWidth = 2f;
            t.MaxWidthPerDistance = cap;
        });
        Assert.Equal(width, trail.WidthSeenFrom(0.3f, distance), 4);
    }
}
