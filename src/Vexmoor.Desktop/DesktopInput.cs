using System.Numerics;
using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Rl = Raylib_cs.Raylib;
using Gp = Raylib_cs.GamepadButton;
using K = Raylib_cs.KeyboardKey;
using MouseButton = Raylib_cs.MouseButton;

namespace Vexmoor.Desktop;

/// <summary>
/// The window library's keyboard, mouse and first gamepad as the devices a <see cref="DesktopSnapshotReader"/> reads
/// each frame. Its key state misses a key tapped and let go between two frames, but its queue of pressed keys keeps
/// every press; it has nothing that keeps such a mouse click, so on X the presses come from <see cref="XRawButtons"/>,
/// and without X (or without its input extension) a click must last into a frame to be seen.
/// </summary>
internal sealed class DesktopInput : IDesktopDevices, IDisposable
{
    private const int Gamepad = 0;

    /// <summary>The keys read for touch bindings; their names are <see cref="DesktopKeyNames"/>.</summary>
    internal static readonly (HostButton Button, K Key)[] Keys = BuildKeys();

    private static readonly (HostButton Button, Gp Pad)[] PadButtons =
    {
        (HostButton.GamepadA, Gp.RightFaceDown),
        (HostButton.GamepadB, Gp.RightFaceRight),
        (HostButton.GamepadX, Gp.RightFaceLeft),
        (HostButton.GamepadY, Gp.RightFaceUp),
        (HostButton.GamepadLeftBumper, Gp.LeftTrigger1),
        (HostButton.GamepadRightBumper, Gp.RightTrigger1),
        (HostButton.GamepadLeftTrigger, Gp.LeftTrigger2),
        (HostButton.GamepadRightTrigger, Gp.RightTrigger2),
        (HostButton.GamepadStart, Gp.MiddleRight),
        (HostButton.GamepadSelect, Gp.MiddleLeft),
        (HostButton.GamepadDPadUp, Gp.LeftFaceUp),
        (HostButton.GamepadDPadDown, Gp.LeftFaceDown),
        (HostButton.GamepadDPadLeft, Gp.LeftFaceLeft),
        (HostButton.GamepadDPadRight, Gp.LeftFaceRight),
    };

    private static readonly DesktopKeyCodes Codes = new(
        Escape: (int)K.Escape,
        Menu: (int)K.F1,
        Enter: [(int)K.Enter, (int)K.KpEnter],
        Backspace: (int)K.Backspace,
        Left: [(int)K.Left, (int)K.A],
        Right: [(int)K.Right, (int)K.D],
        Up: [(int)K.Up, (int)K.W],
        Down: [(int)K.Down, (int)K.S],
        Buttons: Keys.Select(k => (k.Button, (int)k.Key)).ToArray(),
        MouseLeft: (int)MouseButton.Left,
        MouseRight: (int)MouseButton.Right,
        HorizontalAxis: AxisControl.HorizontalAxis,
        VerticalAxis: AxisControl.VerticalAxis);

    private readonly DesktopSnapshotReader _reader;
    private readonly XRawButtons? _clicks = XRawButtons.TryOpen();
    private readonly List<int> _keyPresses = new();
    private IReadOnlyList<int> _mousePresses = [];

    /// <summary>Made once the window is open: the mouse presses are read for it.</summary>
    public DesktopInput(int screenWidth, int screenHeight) => _reader = new DesktopSnapshotReader(Codes, screenWidth, screenHeight);

    private static (HostButton, K)[] BuildKeys()
    {
        var list = new List<(HostButton, K)>();
        for (int i = 0; i < 26; i++)
        {
            list.Add((HostButton.A + i, K.A + i));
        }

        for (int i = 0; i < 10; i++)
        {
            list.Add((HostButton.Digit0 + i, K.Zero + i));
        }

        list.Add((HostButton.Space, K.Space));
        list.Add((HostButton.Enter, K.Enter));
        list.Add((HostButton.Tab, K.Tab));
        list.Add((HostButton.LeftShift, K.LeftShift));
        list.Add((HostButton.RightShift, K.RightShift));
        list.Add((HostButton.LeftControl, K.LeftControl));
        list.Add((HostButton.Backspace, K.Backspace));
        return list.ToArray();
    }

    /// <summary>
    /// This frame's snapshot. <paramref name="scale"/> and <paramref name="offset"/> place the game screen in the
    /// window (window pixel = offset + game pixel × scale).
    /// </summary>
    public InputSnapshot Read(float dt, float scale, Vector2 offset)
    {
        _keyPresses.Clear();
        for (int k = Rl.GetKeyPressed(); k > 0; k = Rl.GetKeyPressed())
        {
            _keyPresses.Add(k);
        }
        _mousePresses = _clicks?.Poll() ?? [];
        return _reader.Read(this, dt, scale, offset);
    }

    public bool IsKeyDown(int key) => Rl.IsKeyDown((K)key);

    public bool IsKeyRepeated(int key) => Rl.IsKeyPressedRepeat((K)key);

    public IReadOnlyList<int> KeyPresses => _keyPresses;

    public bool IsMouseButtonDown(int button) => Rl.IsMouseButtonDown((MouseButton)button);

    public IReadOnlyList<int> MousePresses => _mousePresses;

    public Vector2 MousePosition => Rl.GetMousePosition();

    public float Wheel => Rl.GetMouseWheelMove();

    public ulong GamepadButtons
    {
        get
        {
            ulong bits = 0;
            if (Rl.IsGamepadAvailable(Gamepad))
            {
                foreach (var (button, pad) in PadButtons)
                {
                    if (Rl.IsGamepadButtonDown(Gamepad, pad))
                    {
                        bits |= 1UL << (int)button;
                    }
                }
            }
            return bits;
        }
    }

    public Vector2 GamepadStick => Rl.IsGamepadAvailable(Gamepad)
        ? new Vector2(Rl.GetGamepadAxisMovement(Gamepad, Raylib_cs.GamepadAxis.LeftX), Rl.GetGamepadAxisMovement(Gamepad, Raylib_cs.GamepadAxis.LeftY))
        : Vector2.Zero;

    /// <summary>The printable characters typed since the last frame, in order.</summary>
    public string TypedText
    {
        get
        {
            string text = "";
            for (int c = Rl.GetCharPressed(); c > 0; c = Rl.GetCharPressed())
            {
                if (c >= 0x20 && c != 0x7f && c <= 0x10FFFF && (c < 0xD800 || c > 0xDFFF))
                {
                    text += char.ConvertFromUtf32(c);
                }
            }
            return text;
        }
    }

    public void Dispose() => _clicks?.Dispose();
}
