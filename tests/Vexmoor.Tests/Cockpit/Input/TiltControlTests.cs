/*
 * Checks how TiltControl turns accelerometer readings into roll and pitch commands measured from a
 * captured neutral, and that the readings of TiltEmulator fly the right way. The usual path is to
 * set a reading and run a host frame so that it becomes the engine's input, call Begin to take
 * that attitude as zero, then Poll under a new reading. Gains, dead zones and attitudes are static
 * on TiltControl, while roll and pitch belong to each instance. Both test classes therefore join
 * the static-state collection, whose tests do not run in parallel with one another.
 */
using System.Numerics;
using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Math;

namespace Vexmoor.Tests.Cockpit;

[Collection(StaticStateCollection.Name)]
public class TiltControlTests : IDisposable
{
    private const double Deg = System.Math.PI / 180;

    private readonly WidgetHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The device reading that gives the attitude (pitch θ, roll φ): the remapped gravity
    /// (ay, -ax, az) is (-√(1 - sin²θ - sin²φ), -sin φ, sin θ).
    /// </summary>
    internal static Vector3 Reading(double pitchDeg, double rollDeg)
    {
        // The squares of the two sines must not add up to more than 1, or the root below is NaN.
        // For pitch 30 and roll 0 this gives gz 0.5 and gx -0.866, so the device reading is (0,
        // -0.866, 0.5).
        double gz = System.Math.Sin(pitchDeg * Deg);
        double gy = -System.Math.Sin(rollDeg * Deg);
        double gx = -System.Math.Sqrt(1 - gz * gz - gy * gy);
        return new Vector3((float)-gy, (float)gx, (float)gz);
    }

    // the reading of the frame just run stays the engine's input until the next frame
    private void SetAccelerometer(Vector3 g)
    {
        host.Host.Input.Accelerometer(g);
        host.Frame();
    }

    /// <summary>
    /// Feeds the reading once and polls it repeatedly with no frame between, so the output is
    /// judged after it has had time to settle. Tests that want the effect of a few polls pass a
    /// smaller count.
    /// </summary>
    private void Hold(ControlInput input, Vector3 reading, int polls = 200)
    {
        SetAccelerometer(reading);
        for (int i = 0; i < polls; i++)
        {
            input.Poll();
        }
    }

    [Fact]
    public void RollFromAPitchedNeutralGivesRollOnly()
    {
        // The neutral and the later reading share a pitch of 30 degrees, so anything that shows up
        // in tilt.pitch has leaked over from roll.
        SetAccelerometer(Reading(30, 0));
        var tilt = new TiltControl();
        tilt.Begin();
        Assert.Equal(1f, tilt.rateScale);

        Hold(tilt, Reading(30, 10));
        // The factor is 4/π, which makes 45 degrees one unit, so 10 degrees is 0.222 units before
        // the gain of 2 and the dead zone of 0.1 are applied.
        float expected = TiltControl.ShapeAxis((float)(10 * Deg) * 1.2732395f, 2, 0.1f);
        Assert.Equal(expected, tilt.roll, 3);
        Assert.True(tilt.roll > 0.1f);
        Assert.Equal(0f, tilt.pitch, 4);
        Assert.Equal(0f, tilt.lookX);
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(24.9, 1)]
    [InlineData(40, 1)]
    [InlineData(-40, -1)]
    public void RollAtSensitivityOne(double rollDeg, float expected)
    {
        // At this sensitivity roll starts at 2.25 degrees and is full at 24.75, so 2 gives
        // nothing, 24.9 is just full, and 40 either way shows the limit.
        SetAccelerometer(Reading(20, 0));
        var tilt = new TiltControl();
        tilt.Begin();
        tilt.SetSensitivity(1, 1);
        Hold(tilt, Reading(20, rollDeg));
        Assert.Equal(expected, tilt.roll, 3);
    }

    [Theory]
    // sensitivity, roll dead zone and full deflection, pitch dead zone and full deflection (degrees)
    [InlineData(0.5f, 6.75, 51.75, 4.5, 34.5)]
    [InlineData(1f, 2.25, 24.75, 1.5, 16.5)]
    [InlineData(1.5f, 0.75, 15.75, 0.5, 10.5)]
    public void SensitivityTableAngles(float sensitivity, double rollZero, double rollFull, double pitchZero, double pitchFull)
    {
        // A throwaway instance is enough, because SetSensitivity writes the static gains and dead
        // zones read below. The angles fit a dead zone taken off after the gain: at 1.5 the roll
        // gain is 3 and the dead zone 0.05, so 0.75 degrees (0.0167 units) gives 0.05 - 0.05 = 0
        // and 15.75 degrees (0.35 units) gives 1.05 - 0.05 = 1.
        new TiltControl().SetSensitivity(sensitivity, sensitivity);
        float Units(double deg) => (float)(deg * Deg) * 1.2732395f;

        Assert.Equal(0f, TiltControl.ShapeAxis(Units(rollZero - 0.05), TiltControl.rollGain, TiltControl.rollDeadZone));
        Assert.True(TiltControl.ShapeAxis(Units(rollZero + 0.05), TiltControl.rollGain, TiltControl.rollDeadZone) > 0);
        Assert.Equal(1f, TiltControl.ShapeAxis(Units(rollFull + 0.01), TiltControl.rollGain, TiltControl.rollDeadZone));
        Assert.True(TiltControl.ShapeAxis(Units(rollFull - 0.1), TiltControl.rollGain, TiltControl.rollDeadZone) < 1);

        // Full pitch is probed with negative angles, so this half also checks that the shaping
        // treats both signs alike.
        Assert.Equal(0f, TiltControl.ShapeAxis(Units(pitchZero - 0.05), TiltControl.pitchGain, TiltControl.pitchDeadZone));
        Assert.True(TiltControl.ShapeAxis(Units(pitchZero + 0.05), TiltControl.pitchGain, TiltControl.pitchDeadZone) > 0);
        Assert.Equal(-1f, TiltControl.ShapeAxis(-Units(pitchFull + 0.01), TiltControl.pitchGain, TiltControl.pitchDeadZone));
        Assert.True(TiltControl.ShapeAxis(-Units(pitchFull - 0.1), TiltControl.pitchGain, TiltControl.pitchDeadZone) > -1);
    }

    [Fact]
    public void SensitivitiesOutsideTheRangeAreClamped()
    {
        var tilt = new TiltControl();
        // 3 is held to 1.5 and 0.2 to 0.5, so the gains and dead zones are those of the ends of
        // the range.
        tilt.SetSensitivity(3, 0.2f);
        Assert.Equal(3f, TiltControl.rollGain);
        Assert.Equal(0.05f, TiltControl.rollDeadZone, 6);
        Assert.Equal(1.5f, TiltControl.pitchGain);
        Assert.Equal(0.15f, TiltControl.pitchDeadZone, 6);
    }

    [Fact]
    public void PitchForwardAndBackGivesPitchWithTheRightSign()
    {
        SetAccelerometer(Reading(30, 0));
        var tilt = new TiltControl();
        tilt.Begin();
        // Ten degrees above the neutral of 30 must command negative pitch, and ten below it
        // positive.
        Hold(tilt, Reading(40, 0));
        Assert.True(tilt.pitch < -0.1f, $"pitch {tilt.pitch}");
        Assert.Equal(0f, tilt.roll, 4);
        Hold(tilt, Reading(20, 0));
        Assert.True(tilt.pitch > 0.1f, $"pitch {tilt.pitch}");
    }

    /// <summary>
    /// A device held still answers the same on every poll; a change of sensitivity or calibration while it stays
    /// still is answered bit for bit as if it had been made before the hold.
    /// </summary>
    [Theory]
    [InlineData(1.5f, false)]
    [InlineData(0.5f, false)]
    [InlineData(1f, true)]
    public void AStillDeviceFollowsEveryChangeOfShapingAndCalibration(float sensitivity, bool recalibrate)
    {
        (float roll, float pitch, Matrix3D relative) Fly(bool changeFirst)
        {
            // Both flights start from the same neutral and sensitivity, set again here because the
            // static gains outlive the flight before.
            SetAccelerometer(Reading(20, 0));
            var tilt = new TiltControl();
            tilt.Begin();
            tilt.SetSensitivity(1, 1);
            if (changeFirst)
            {
                tilt.SetSensitivity(sensitivity, sensitivity);
            }

            Hold(tilt, Reading(32, 12), 800);
            if (!changeFirst)
            {
                tilt.SetSensitivity(sensitivity, sensitivity);
            }

            if (recalibrate)
            {
                tilt.Calibrate();
            }

            // A single poll has to take in the change although the reading has not moved; a poll
            // that skipped its work for an unchanged reading would return the old answer.
            tilt.Poll();
            return (tilt.roll, tilt.pitch, TiltControl.relativeAttitude);
        }

        var late = Fly(changeFirst: false);
        var early = Fly(changeFirst: true);
        Assert.Equal(early.roll, late.roll);
        Assert.Equal(early.pitch, late.pitch);
        Assert.Equal(early.relative, late.relative);
        if (recalibrate)
        {
            Assert.Equal(0f, late.roll, 4);
            Assert.Equal(0f, late.pitch, 4);
        }
        else
        {
            Assert.True(late.roll > 0f && late.pitch < 0f, $"roll {late.roll}, pitch {late.pitch}");
        }
    }

    [Fact]
    public void TwoInstancesShareOneCalibration()
    {
        SetAccelerometer(Reading(10, 0));
        var sortie = new TiltControl();
        var hangar = new TiltControl();
        sortie.Begin();
        Hold(sortie, Reading(10, 15));
        // Calibrating through the other instance moves the shared zero, so one more poll brings
        // the sortie's held roll of 15 degrees to nothing.
        hangar.Calibrate();
        Hold(sortie, Reading(10, 15), 1);
        Assert.Equal(0f, sortie.roll, 4);

        hangar.SetSensitivity(1.5f, 1.5f);
        Assert.Equal(3f, TiltControl.rollGain);
        // the outputs stay each instance's own
        Assert.Equal(0f, hangar.roll);
    }

    [Theory]
    [InlineData(0.6f, 0f, 0.8f, 2.2143)]
    [InlineData(-0.6f, 0f, 0.8f, 0.9273)]
    [InlineData(0.6f, 0f, -0.8f, -2.2143)]
    public void PitchAngleIsCarriedPastTheVertical(float gx, float gy, float gz, double theta)
    {
        // remapped (gx, gy, gz) comes from the device reading (-gy, gx, gz)
        SetAccelerometer(new Vector3(-gy, gx, gz));
        var tilt = new TiltControl();
        tilt.Begin();
        tilt.Poll();
        var j = TiltControl.currentAttitude.j;
        // The expected angles are atan2(gz, -gx): for (0.6, 0, 0.8) that is atan2(0.8, -0.6) =
        // 2.2143. An arcsine of gz alone would give 0.9273 for the first two rows and could not
        // tell them apart.
        Assert.Equal(theta, System.Math.Atan2(j.z, j.y), 3);
    }

    [Fact]
    public void DeadAccelerometerGivesLevelAndNoCommand()
    {
        // A zero vector has no direction and cannot be normalized; the outputs must still be 0,
        // and a NaN would fail these asserts.
        SetAccelerometer(Vector3.Zero);
        var tilt = new TiltControl();
        tilt.Begin();
        Hold(tilt, Vector3.Zero, 5);
        Assert.Equal(0f, tilt.roll);
        Assert.Equal(0f, tilt.pitch);
    }

    [Fact]
    public void RecentringEveryStepMeasuresOnlyTheChange()
    {
        SetAccelerometer(Reading(50, -20));
        var tilt = new TiltControl();
        tilt.Begin();
        // The zero is moved onto the present attitude after each poll, so thirty rounds on a still
        // device must not build up any drift.
        for (int i = 0; i < 30; i++)
        {
            tilt.Poll();
            tilt.Recenter();
        }
        Assert.Equal(0f, tilt.roll, 4);
        Assert.Equal(0f, tilt.pitch, 4);
    }

    [Fact]
    public void FactoryMakesAnUnbegunTilt()
    {
        var input = DeviceServices.CreateTiltInput();
        Assert.IsType<TiltControl>(input);
        // The rate scale stays 0 until Begin is called, after which it reads 1.
        Assert.Equal(0f, input.rateScale);
        Assert.Null(DeviceServices.GetCalibrationImageName());
    }
}

[Collection(StaticStateCollection.Name)]
public class DesktopTiltTests : IDisposable
{
    private readonly WidgetHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    // the gamepad's stick: right roll, pull back; pulling back is a nose-up pitch command, negative as a finger above
    // the stick's centre
    [InlineData(1f, 0f, 1f, 0f)]
    [InlineData(-1f, 0f, -1f, 0f)]
    [InlineData(0f, 1f, 0f, -1f)]
    [InlineData(0f, -1f, 0f, 1f)]
    public void EmulatedAccelerometerFliesTheRightWay(float stickX, float stickY, float rollSign, float pitchSign)
    {
        var emulator = new TiltEmulator();
        var tilt = new TiltControl();
        // A reading with the stick centred has to be in the engine before Begin, since it becomes
        // the neutral.
        host.Host.Input.Accelerometer(emulator.Update(0.02f, System.Numerics.Vector2.Zero));
        host.Frame();
        tilt.Begin();
        // Sixty steps of 1/60 s hold the stick over for one second, each with its own frame so
        // that Poll sees the new reading.
        for (int i = 0; i < 60; i++)
        {
            host.Host.Input.Accelerometer(emulator.Update(1f / 60, new System.Numerics.Vector2(stickX, stickY)));
            host.Frame();
            tilt.Poll();
        }
        // the main axis goes well over; the imagined device's roll about its own pitched axis
        // reads back with a little pitch, never the other way
        float main = rollSign != 0 ? tilt.roll * rollSign : tilt.pitch * pitchSign;
        float cross = rollSign != 0 ? tilt.pitch : tilt.roll;
        Assert.True(main > 0.5f, $"roll {tilt.roll}, pitch {tilt.pitch}");
        Assert.InRange(cross, -0.15f, 0.15f);
    }
}
