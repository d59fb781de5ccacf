using System.Numerics;
using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Math;
using Vexmoor.Physics;
using Xunit.Abstractions;

namespace Vexmoor.Tests.Mission;

/// <summary>
/// How the flight keys fly an F-100A at 400 kt and 3000 m, in a headless sortie at 60 frames a second, each key
/// pressed in one frame and released in a later one: a tap banks a little and the roll stops soon after the key
/// comes up; a held key rolls (or pitches) as fast as a full deflection of the stick does; the gamepad's stick stays
/// proportional, and a tilt held before the sortie starts still counts as level.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class FlightKeyResponseTests(ITestOutputHelper output)
{
    private const double Knots = 0.514444;

    /// <summary>A sortie whose player flies straight and level, wings level, at 400 kt and 3000 m.</summary>
    private static SortieRig Level()
    {
        var rig = new SortieRig();
        Assert.True(rig.Fly(10, () => rig.Hub is { flight_started: true }), "the flight never started");
        rig.Fly(0.5);
        RigidBody b = rig.Hub!.playerAircraft!.body!;
        var nose = new Vector3D(b.orientation.j.x, b.orientation.j.y, 0);
        nose *= 1.0 / nose.GetMagnitude();
        var up = new Vector3D(0, 0, 1);
        b.SetOrientation(new Matrix3D(Vector3D.CrossProduct(nose, up), nose, up));
        b.position = new Vector3D(b.position.x, b.position.y, 3000);
        b.velocity = 400 * Knots * nose;
        b.SetAngularVelocity(new Vector3D(0, 0, 0));
        return rig;
    }

    /// <summary>What one run of frames did: the rate (deg/s, key direction positive) after each frame, the angle turned.</summary>
    private sealed record Run(List<double> Rates, double MaxAngle)
    {
        public double Peak => Rates.Max();

        /// <summary>Seconds from the key's release until the rate is below a tenth of its peak; infinity when it never is.</summary>
        public double StopSeconds(int releaseFrame)
        {
            for (int i = releaseFrame; i < Rates.Count; i++)
            {
                if (System.Math.Abs(Rates[i]) < 0.1 * Peak)
                {
                    return (i + 1 - releaseFrame) / 60.0;
                }
            }
            return double.PositiveInfinity;
        }

        /// <summary>Seconds from the press until the rate first reaches the value; infinity when it never does.</summary>
        public double Reaches(double rate)
        {
            int i = Rates.FindIndex(r => r >= rate);
            return i < 0 ? double.PositiveInfinity : (i + 1) / 60.0;
        }
    }

    /// <summary>
    /// Holds the key axis at <paramref name="value"/> (roll right or nose down positive) for the frames, then lets it
    /// go for the rest. The rates are the roll rate (about the nose) or the pitch rate (nose up positive), signed so
    /// that the key's own direction is positive (with no key, roll right and the nose down).
    /// </summary>
    private static Run Fly(SortieRig rig, bool roll, float value, int heldFrames, int frames, Func<Vector2>? stick = null)
    {
        RigidBody b = rig.Hub!.playerAircraft!.body!;
        double sign = (value < 0 ? -1 : 1) * (roll ? 1 : -1);
        var rates = new List<double>();
        double angle = 0, maxAngle = 0;
        for (int i = 0; i < frames; i++)
        {
            float v = i < heldFrames ? value : 0f;
            rig.host.Input.Axis(roll ? AxisControl.HorizontalAxis : AxisControl.VerticalAxis, v);
            rig.host.Input.Accelerometer(rig.tilt.Update(rig.host.FrameTime, stick?.Invoke() ?? Vector2.Zero));
            rig.host.RunFrame();
            double rate = sign * (roll ? b.angularVelocity.y : b.angularVelocity.x) * 180 / System.Math.PI;
            rates.Add(rate);
            angle += rate / 60.0;
            maxAngle = System.Math.Max(maxAngle, System.Math.Abs(angle));
        }
        return new Run(rates, maxAngle);
    }

    /// <summary>The same frames with the stick at full deflection from the first step on: the aircraft's own answer.</summary>
    private static Run FullDeflection(bool roll, float value, int frames)
    {
        using SortieRig rig = Level();
        var direct = new AxisControl();
        rig.Hub!.controlInput = direct;
        rig.Hub.touchStick = null;
        rig.Hub.keyStick = null;
        direct.Begin();
        return Fly(rig, roll, value, frames, frames);
    }

    [Theory]
    // key: the axis and the value its key gives (A, D roll left and right; W pushes the nose down, S pulls it up)
    [InlineData("A", true, -1f)]
    [InlineData("D", true, 1f)]
    [InlineData("W", false, 1f)]
    [InlineData("S", false, -1f)]
    public void ATapTurnsALittleAndTheTurnStopsSoonAfterTheKeyComesUp(string key, bool roll, float value)
    {
        using SortieRig rig = Level();
        Run tap = Fly(rig, roll, value, 12, 90);   // 0.2 s down
        string seen = $"{key}: turned {tap.MaxAngle:F1} deg, peak {tap.Peak:F1} deg/s, below a tenth {tap.StopSeconds(12):F3} s after release";
        output.WriteLine(seen);
        Assert.True(tap.MaxAngle <= 20, seen);
        Assert.True(tap.StopSeconds(12) <= 0.3, seen);
    }

    [Theory]
    [InlineData("A", true, -1f)]
    [InlineData("D", true, 1f)]
    [InlineData("W", false, 1f)]
    [InlineData("S", false, -1f)]
    public void AHeldKeyTurnsAsAFullDeflectionDoesAndStopsWhenLetGo(string key, bool roll, float value)
    {
        Run full = FullDeflection(roll, value, 120);
        using SortieRig rig = Level();
        Run held = Fly(rig, roll, value, 120, 150);   // 2 s down
        // the full-deflection rate: the roll's steady rate, the pitch's peak before the speed bleeds off
        double fullRate = full.Peak;
        string seen = $"{key}: full deflection {fullRate:F1} deg/s, reached 90 % after {full.Reaches(0.9 * fullRate):F3} s; "
            + $"the key {held.Rates[17]:F1} deg/s at 0.3 s (full deflection {full.Rates[17]:F1}), 90 % after {held.Reaches(0.9 * fullRate):F3} s, "
            + $"below a tenth {held.StopSeconds(120):F3} s after release";
        output.WriteLine(seen);
        // the keys lag a full deflection of the stick by nothing that shows
        Assert.True(held.Reaches(0.9 * fullRate) <= full.Reaches(0.9 * fullRate) + 1 / 60.0, seen);
        Assert.True(held.Rates[17] >= 0.9 * full.Rates[17], seen);
        if (roll)
        {
            // a full roll takes the airframe most of a second to build; the keys stop it within a third
            Assert.True(held.StopSeconds(120) <= 0.35, seen);
        }
        else
        {
            Assert.True(held.Reaches(0.9 * fullRate) <= 0.3, seen);
            Assert.True(held.StopSeconds(120) <= 0.3, seen);
        }
    }

    [Fact]
    public void TheGamepadStickRollsInProportion()
    {
        double Steady(float x)
        {
            using SortieRig rig = Level();
            return Fly(rig, true, 0f, 0, 90, () => new Vector2(x, 0)).Rates[^1];
        }
        double half = Steady(0.5f), full = Steady(1f);
        output.WriteLine($"gamepad stick: half {half:F1} deg/s, full {full:F1} deg/s");
        Assert.True(full > 100, $"full stick {full:F1} deg/s");
        Assert.InRange(half / full, 0.1, 0.8);
    }

    [Fact]
    public void ATiltHeldBeforeTheSortieStartsCountsAsLevelAndTheKeysStillAct()
    {
        using var rig = new SortieRig();
        var tilted = new Vector2(0.8f, 0);
        void Frame()
        {
            rig.host.Input.Accelerometer(rig.tilt.Update(rig.host.FrameTime, tilted));
            rig.host.RunFrame();
        }
        for (int i = 0; i < 600 && rig.Hub is not { flight_started: true }; i++)
        {
            Frame();
        }

        Assert.True(rig.Hub is { flight_started: true }, "the flight never started");
        for (int i = 0; i < 30; i++)
        {
            Frame();
        }

        ControlInput input = rig.Hub!.controlInput!;
        Assert.InRange(input.roll, -0.05f, 0.05f);
        rig.host.Input.Axis(AxisControl.HorizontalAxis, 1f);
        Frame();
        Assert.InRange(input.roll, 0.95f, 1.05f);
    }
}
