using Vexmoor.Engine;
using K = Raylib_cs.KeyboardKey;

namespace Vexmoor.Desktop;

/// <summary>
/// The names on the keyboard's keys that <see cref="DesktopInput"/> reads, registered with the engine at start so
/// that each on-screen button a key presses shows that key.
/// </summary>
internal static class DesktopKeyNames
{
    /// <summary>How the keys and the mouse tilt and steer, as the pause screen lists them.</summary>
    public const string TiltKeys = "W A S D or arrows";
    public const string PointerStick = "drag the mouse";

    public static HostKeyNames Build()
    {
        var buttons = new Dictionary<HostButton, string>();
        foreach (var (button, key) in DesktopInput.Keys)
        {
            buttons[button] = NameOf(key);
        }

        return new HostKeyNames(buttons, Back: "Esc", Accept: "Enter", TiltKeys, PointerStick);
    }

    /// <summary>The key's name as printed on a keyboard: a letter or digit as itself, the rest by a short word.</summary>
    public static string NameOf(K key) => key switch
    {
        >= K.A and <= K.Z => ((char)('A' + (key - K.A))).ToString(),
        >= K.Zero and <= K.Nine => ((char)('0' + (key - K.Zero))).ToString(),
        K.Space => "Space",
        K.Enter => "Enter",
        K.Tab => "Tab",
        K.LeftShift or K.RightShift => "Shift",
        K.LeftControl or K.RightControl => "Ctrl",
        K.Backspace => "Bksp",
        _ => key.ToString(),
    };
}
