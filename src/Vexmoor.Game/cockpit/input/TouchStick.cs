using System.Numerics;
using Vexmoor.Engine;

namespace Vexmoor.Cockpit;

/// <summary>
/// The floating touch stick: a finger that lands in the zone becomes the stick's centre, its
/// drag from there is the deflection (full at <see cref="radius"/> virtual units), and the knob
/// returns to the centre at one unit per second when the finger lifts. The deflection is added
/// to the control source's roll and pitch, unclamped.
/// </summary>
public sealed class TouchStick
{
    public float offsetX;
    public float offsetY;
    public Vector2 stickCentre;
    public Vector2 fingerPoint;
    public bool atRest = true;
    public float radius = 48;
    public Rect zone;
    public float pixelToUnit;
    public int fingerId = -1;
    public ControlInput controlInput;

    public TouchStick(ControlInput controlInput)
    {
        this.controlInput = controlInput;
        stickCentre = new Vector2(ScreenLayout.ScaleX(240), ScreenLayout.ScaleY(160));
        fingerPoint = Vector2.Zero;
        zone = ScreenLayout.ScaleRect(new Rect(128, 48, 224, 224));
        pixelToUnit = ScreenLayout.UnscaleY(1) / radius;
    }

    /// <summary>Back to rest: no finger, no deflection. The centre and finger point are kept.</summary>
    public void Reset()
    {
        fingerId = -1;
        offsetX = 0;
        offsetY = 0;
        atRest = true;
    }

    /// <summary>One physics step of touch tracking, reading this frame's touches.</summary>
    public void Update(bool restrictToZone) =>
        Step(TouchInput.ReadTouches(), restrictToZone, Time.DeltaTime);

    internal void Step(IReadOnlyList<ScreenTouch> touches, bool restrictToZone, float dt)
    {
        bool found = false;
        bool grabbed = false;
        foreach (var touch in touches)
        {
            if (!touch.IsDown)
            {
                continue;
            }

            if (fingerId != -1)
            {
                if (touch.fingerId == fingerId)
                {
                    fingerPoint = touch.position;
                    found = true;
                }
                continue;
            }
            if (restrictToZone && !zone.Contains(touch.position))
            {
                continue;
            }

            Grab(touch);
            found = true;
            grabbed = true;
        }

        if (found)
        {
            atRest = false;
            var d = StickGeometry.Deflection(fingerPoint, stickCentre, pixelToUnit);
            offsetX = d.X;
            offsetY = d.Y;
            if (grabbed)
            {
                controlInput.Calibrate();
            }
        }
        else
        {
            fingerId = -1;
            if (!atRest)
            {
                var offset = new Vector2(offsetX, offsetY);
                atRest = !StickGeometry.ReturnStep(ref offset, dt);
                offsetX = offset.X;
                offsetY = offset.Y;
            }
        }

        if (!atRest)
        {
            controlInput.roll += offsetX;
            controlInput.pitch += offsetY;
        }
    }

    private void Grab(ScreenTouch touch)
    {
        if (!atRest)
        {
            // the knob is on its way back: a finger within reach of it catches it
            fingerId = touch.fingerId;
            fingerPoint = touch.position;
            var caught = StickGeometry.AxisClamped(fingerPoint, stickCentre, pixelToUnit);
            if (caught.Length() <= 1)
            {
                return;
            }
        }
        Reset();
        fingerId = touch.fingerId;
        fingerPoint = touch.position;
        stickCentre = fingerPoint;
    }
}
