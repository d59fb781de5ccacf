/*
 * Copies four named input axes into the inherited roll, pitch and look values at each poll.
 */
using Vexmoor.Engine;

namespace Vexmoor.Cockpit;

/// <summary>A control source that reads four named input axes.</summary>
public sealed class AxisControl : ControlInput
{
    public const string HorizontalAxis = "km_Horizontal";
    public const string VerticalAxis = "km_Vertical";
    public const string LookHorizontalAxis = "km_LookHorizontal";
    public const string LookVerticalAxis = "km_LookVertical";

    public override void Begin()
    {
        // Set first, so the inherited calibration runs with the scale already at 1.
        rateScale = 1;
        base.Calibrate();
    }

    public override void Poll()
    {
        // Axis readings are stored as they come, unscaled and unclamped here, replacing the last
        // poll's.
        roll = Input.GetAxis(HorizontalAxis);
        pitch = Input.GetAxis(VerticalAxis);
        lookX = Input.GetAxis(LookHorizontalAxis);
        lookY = Input.GetAxis(LookVerticalAxis);
    }
}
