using Vexmoor.Engine;

namespace Vexmoor.Tests.Engine;

/// <summary>Key names as a keyboard host registers them, for tests of the labels that show them.</summary>
public static class KeyboardHost
{
    public static readonly HostKeyNames Names = new(
        Enum.GetValues<HostButton>().Where(b => b < HostButton.GamepadA).ToDictionary(b => b, Name),
        Back: "Esc", Accept: "Enter", TiltKeys: "W A S D or arrows", PointerStick: "drag the mouse");

    /// <summary>Registers the names; call it after the engine's reset and before the screens bind their keys.</summary>
    public static void Register() => KeyLegend.Register(Names);

    private static string Name(HostButton b) => b switch
    {
        >= HostButton.Digit0 and <= HostButton.Digit9 => ((char)('0' + (b - HostButton.Digit0))).ToString(),
        HostButton.LeftShift or HostButton.RightShift => "Shift",
        HostButton.LeftControl => "Ctrl",
        _ => b.ToString(),
    };
}
