/*
 * Checks the damped spring behind the widgets' motion, for one value and for a point with two
 * axes. Each Update first tests for rest, then advances the value with the old velocity and the
 * velocity with the old value, and clamps the speed last. The tests step it by hand at 60 frames a
 * second, so expected numbers can be worked out on paper.
 */
using Vexmoor.Cockpit;

namespace Vexmoor.Tests.Cockpit;

public class SpringTests
{
    /// <summary>
    /// In order: stiffness, damping, speed limit, and the distance and speed below which the spring
    /// rests.
    /// </summary>
    private static readonly SpringParams Menu = new(36, 7.2f, 1300, 1, 10);
    private const float Dt = 1f / 60;

    [Fact]
    public void FirstStepsMatchExplicitEulerFromTheOldValue()
    {
        var spring = new SpringValue(0, 0, 100, Menu);
        // Second step: the value gains 60 / 60 = 1, while the velocity gains (36 x 100 - 7.2 x 60)
        // / 60 = 52.8, still measured from value 0.
        var expected = new (float value, float velocity)[] { (0, 60), (1, 112.8f), (2.88f, 158.664f) };
        foreach (var (value, velocity) in expected)
        {
            spring.Update(Dt);
            Assert.Equal(value, spring.value, 3);
            Assert.Equal(velocity, spring.velocity, 3);
        }
    }

    [Fact]
    public void OvershootsThenRestsExactlyOnTarget()
    {
        var spring = new SpringValue(0, 0, 100, Menu);
        float highest = 0;
        int steps = 0;
        while (!spring.IsAtRest() && steps < 10_000)
        {
            spring.Update(Dt);
            highest = System.Math.Max(highest, spring.value);
            steps++;
        }
        Assert.True(spring.IsAtRest());
        Assert.True(highest > 101, $"peak {highest}");
        Assert.Equal(100f, spring.value);
        Assert.Equal(0f, spring.velocity);
    }

    [Fact]
    public void VelocityIsClampedAfterTheStep()
    {
        var spring = new SpringValue(0, 0, 10_000, Menu);
        spring.Update(Dt);
        // Unclamped, the first step would give 36 x 10000 / 60 = 6000.
        Assert.Equal(1300f, spring.velocity);
        spring.Update(Dt);
        Assert.Equal(1300f / 60, spring.value, 3);
    }

    [Fact]
    public void RestTestRunsBeforeTheStep()
    {
        var spring = new SpringValue(99.5f, 9, 100, Menu);
        spring.Update(Dt);
        Assert.True(spring.IsAtRest());
        Assert.Equal(100f, spring.value);
        Assert.Equal(0f, spring.velocity);

        // One step would slow 11 to 11 + (36 x 0.5 - 7.2 x 11) / 60 = 9.98, under the limit of 10,
        // so a rest test made after the step would wrongly pass.
        var moving = new SpringValue(99.5f, 11, 100, Menu);
        moving.Update(Dt);
        Assert.False(moving.IsAtRest());
    }

    [Fact]
    public void ZeroParametersNeverMove()
    {
        var value = new SpringValue(0, 0, 100, default);
        var point = new SpringPoint(new Point2F(5, 5), default);
        point.SetTarget(new Point2F(300, -40));
        for (int i = 0; i < 600; i++)
        {
            value.Update(Dt);
            point.Update(Dt);
        }
        Assert.Equal(0f, value.value);
        // With zero thresholds a spring 100 units from its target cannot qualify for rest, though
        // it never moves.
        Assert.False(value.IsAtRest());
        Assert.Equal(new Point2F(5, 5), point.GetPosition());
    }

    [Fact]
    public void SetValueKeepsVelocityAndTestsRest()
    {
        var spring = new SpringValue(0, 5, 50, Menu);
        spring.SetValue(49.5f);
        Assert.True(spring.IsAtRest());
        Assert.Equal(5f, spring.velocity);
        spring.SetTarget(80);
        Assert.False(spring.IsAtRest());
        Assert.Equal(80f, spring.GetTarget());
    }

    [Fact]
    public void PointMovesEachAxisAndRestsOnlyWhenBothAxesQualify()
    {
        var point = new SpringPoint(new Point2F(0, 0), Menu);
        Assert.True(point.IsAtRest());
        point.SetTarget(new Point2F(0.5f, 100));
        point.Update(Dt);
        Assert.False(point.IsAtRest());
        // x alone is already within the rest limits, yet it keeps moving (36 x 0.5 / 60 = 0.3)
        // until y qualifies too.
        Assert.Equal(0.3f, point.velocity.x, 4);
        Assert.Equal(60f, point.velocity.y, 4);

        int steps = 0;
        while (!point.IsAtRest() && steps++ < 10_000)
        {
            point.Update(Dt);
        }

        Assert.Equal(new Point2F(0.5f, 100), point.GetPosition());
    }

    [Fact]
    public void KickPushesTowardTheTarget()
    {
        var point = new SpringPoint(new Point2F(10, 20), Menu);
        point.SetTarget(new Point2F(0, 0));
        point.Kick();
        Assert.Equal(0.4f * 36 * -10, point.velocity.x, 3);
        Assert.Equal(0.4f * 36 * -20, point.velocity.y, 3);
    }
}
