using System.Numerics;
using Vexmoor.Engine;

namespace Vexmoor.Tests.Engine;

/// <summary>
/// A desktop's devices for a test, as the window library and the X server report them: the keys and buttons held
/// now, and the presses queued since the last frame, which <see cref="EndFrame"/> clears. A tap inside one frame is a
/// queued press with nothing held. <see cref="QueuesMouse"/> off is a desktop where mouse presses cannot be queued.
/// </summary>
internal sealed class FakeDesktopDevices : IDesktopDevices
{
    /// <summary>The codes the tests read with: each <see cref="HostButton"/> key by its own number, the rest above them.</summary>
    public static readonly DesktopKeyCodes Codes = new(
        Escape: 100,
        Menu: 101,
        Enter: [(int)HostButton.Enter, 102],
        Backspace: (int)HostButton.Backspace,
        Left: [110, (int)HostButton.A],
        Right: [111, (int)HostButton.D],
        Up: [112, (int)HostButton.W],
        Down: [113, (int)HostButton.S],
        Buttons: Enum.GetValues<HostButton>().Where(b => b < HostButton.GamepadA).Select(b => (b, (int)b)).ToArray(),
        MouseLeft: 0,
        MouseRight: 1,
        HorizontalAxis: "h",
        VerticalAxis: "v");

    private readonly HashSet<int> _keys = new(), _buttons = new();
    private readonly List<int> _keyPresses = new(), _mousePresses = new();

    public bool QueuesMouse { get; set; } = true;
    public Vector2 MousePosition { get; set; }
    public float Wheel { get; set; }
    public ulong GamepadButtons => 0;
    public Vector2 GamepadStick => Vector2.Zero;
    public string TypedText => "";

    /// <summary>A key goes down (and is queued) and stays down.</summary>
    public void KeyDown(int key)
    {
        if (_keys.Add(key))
        {
            _keyPresses.Add(key);
        }
    }

    public void KeyUp(int key) => _keys.Remove(key);

    /// <summary>A key pressed and let go since the last frame.</summary>
    public void TapKey(int key) => _keyPresses.Add(key);

    public void ButtonDown(int button)
    {
        if (_buttons.Add(button) && QueuesMouse)
        {
            _mousePresses.Add(button);
        }
    }

    public void ButtonUp(int button) => _buttons.Remove(button);

    /// <summary>A mouse button pressed and let go since the last frame.</summary>
    public void Click(int button)
    {
        if (QueuesMouse)
        {
            _mousePresses.Add(button);
        }
    }

    /// <summary>After a frame has read the devices: the queues start empty again.</summary>
    public void EndFrame()
    {
        _keyPresses.Clear();
        _mousePresses.Clear();
        Wheel = 0f;
    }

    public bool IsKeyDown(int key) => _keys.Contains(key);

    public bool IsKeyRepeated(int key) => false;

    public IReadOnlyList<int> KeyPresses => _keyPresses;

    public bool IsMouseButtonDown(int button) => _buttons.Contains(button);

    public IReadOnlyList<int> MousePresses => QueuesMouse ? _mousePresses : [];
}
