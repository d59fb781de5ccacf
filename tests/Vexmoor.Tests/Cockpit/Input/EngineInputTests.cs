using System.Numerics;
using Vexmoor.Cockpit;
using Vexmoor.Engine;

namespace Vexmoor.Tests.Cockpit;

/// <summary>The touch controls read the engine's touches (origin bottom left) and its step time.</summary>
[Collection(StaticStateCollection.Name)]
public class EngineInputTests : IDisposable
{
    private readonly WidgetHost host = new(960, 640);

    public void Dispose() => host.Dispose();

    [Fact]
    public void StickFollowsAFingerThroughThePhysicsStep()
    {
        var tilt = new TiltControl();
        var stick = new TouchStick(tilt);
        host.Touch(0, TouchPhase.Began, 480, 320);
        host.PhysicsFrame(() => stick.Update(true));
        Assert.Equal(new Vector2(480, 320), stick.stickCentre);

        // the finger 48 virtual units (96 pixels) further down the screen: full pitch
        host.Touch(0, TouchPhase.Moved, 480, 416);
        host.PhysicsFrame(() =>
        {
            tilt.roll = 0;
            tilt.pitch = 0;
            stick.Update(true);
        });
        Assert.Equal(1f, stick.offsetY, 4);
        Assert.Equal(1f, tilt.pitch, 4);

        // released: each 0.02 s step takes 0.02 off the deflection
        host.PhysicsFrame(() => stick.Update(true));
        Assert.Equal(0.98f, stick.offsetY, 4);
    }

    [Fact]
    public void EveryNewGrabMakesThePresentTiltTheZero()
    {
        var tilt = new TiltControl();
        var stick = new TouchStick(tilt);
        host.Host.Input.Accelerometer(TiltControlTests.Reading(20, 0));
        host.Frame();
        tilt.Begin();

        void Step(TouchPhase? phase)
        {
            if (phase != null)
            {
                host.Touch(0, phase.Value, 480, 320);
            }

            host.PhysicsFrame(() =>
            {
                tilt.Poll();
                stick.Update(true);
            });
        }

        // held at its centre while the device rolls over: the tilt still counts from the old zero
        Step(TouchPhase.Began);
        host.Host.Input.Accelerometer(TiltControlTests.Reading(20, 15));
        for (int i = 0; i < 100; i++)
        {
            Step(TouchPhase.Stationary);
        }

        Assert.True(tilt.roll > 0.1f, $"roll {tilt.roll}");

        Step(TouchPhase.Ended);
        Step(null);
        Assert.True(tilt.roll > 0.1f, $"roll {tilt.roll}");

        // a new press re-captures the neutral: from the next poll on the rolled attitude is level
        Step(TouchPhase.Began);
        Step(TouchPhase.Stationary);
        Assert.Equal(0f, tilt.roll, 4);
        Assert.Equal(0f, tilt.pitch, 4);
    }

    [Fact]
    public void OrbitDragsInScreenPixels()
    {
        var orbit = new TouchOrbitControl(new Rect(69, 64, 342, 192));
        host.Touch(3, TouchPhase.Began, 300, 300);
        host.PhysicsFrame(() => orbit.Update(true));
        host.Touch(3, TouchPhase.Moved, 300, 396);
        host.PhysicsFrame(() => orbit.Update(true));
        Assert.Equal(0f, orbit.rateX, 4);
        Assert.Equal(0.5f, orbit.rateY, 4);
    }

    [Fact]
    public void NamedAxesDriveTheAxisSource()
    {
        var axes = new AxisControl();
        axes.Begin();
        Assert.Equal(1f, axes.rateScale);
        host.Host.Input.Axis(AxisControl.HorizontalAxis, 0.25f).Axis(AxisControl.VerticalAxis, -0.5f)
            .Axis("Fire", NamedButtons.HeldValue);
        host.Frame();
        axes.Poll();
        Assert.Equal(0.25f, axes.roll);
        Assert.Equal(-0.5f, axes.pitch);
        Assert.True(axes.IsButtonHeld("Fire"));
        Assert.False(axes.WasButtonReleased("Fire"));
        Assert.False(new TiltControl().IsButtonHeld("Fire"));
    }
}
