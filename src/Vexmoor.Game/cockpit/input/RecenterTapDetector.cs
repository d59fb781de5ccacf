namespace Vexmoor.Cockpit;

/// <summary>Re-captures a control source's neutral on every completed tap.</summary>
public sealed class RecenterTapDetector : CenterTapDetector
{
    public ControlInput? controlInput;

    public RecenterTapDetector(ControlInput? controlInput)
    {
        this.controlInput = controlInput;
    }

    /// <summary>Recalibrates the bound source on a tap; never reports the tap itself.</summary>
    internal override bool CheckTouches(IReadOnlyList<ScreenTouch> touches, bool centreOnly)
    {
        if (controlInput == null)
        {
            return false;
        }

        if (base.CheckTouches(touches, centreOnly))
        {
            controlInput.Calibrate();
        }

        return false;
    }
}
