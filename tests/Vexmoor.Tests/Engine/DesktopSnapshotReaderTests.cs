/*
 * Drives a DesktopSnapshotReader frame by frame against a FakeDesktopDevices and checks what its
 * InputSnapshot shows. A frame here is a change to the fake devices, one Read and then EndFrame,
 * which clears the queued presses; without that last call the next read would be given the same
 * presses again. A table of named devices pairs the ways to work a key or button with predicates
 * on the snapshot, so a single theory can cross devices with ways. The remaining tests set up
 * their own devices and reader to look at queued clicks, allocation, and a desktop whose mouse
 * presses cannot be queued.
 */
using System.Numerics;
using Vexmoor.Engine;
using Vexmoor.Engine.Hosting;

namespace Vexmoor.Tests.Engine;

/// <summary>
/// The desktop's input snapshot from its devices: however a key or button is worked (tapped and let go before a
/// frame reads it, as a touchpad tap or a slow frame makes any click; pressed and let go in different frames; held),
/// each press shows once, and its release in a later frame.
/// </summary>
[Collection(StaticStateCollection.Name)]
public class DesktopSnapshotReaderTests
{
    private static readonly DesktopKeyCodes Codes = FakeDesktopDevices.Codes;

    /// <summary>A key or button, how it is worked, and how the snapshot shows its press and its release (null: not shown).</summary>
    private sealed record Device(Action<FakeDesktopDevices, bool> Set, Action<FakeDesktopDevices> Tap, Func<InputSnapshot, bool> Pressed, Func<InputSnapshot, bool>? Released);

    /// <summary>
    /// Set changes the held state through KeyDown and KeyUp, while Tap only queues a press, so
    /// IsKeyDown stays false throughout a tap. A null released predicate makes the theory skip its
    /// release check.
    /// </summary>
    private static Device Key(int code, Func<InputSnapshot, bool> pressed, Func<InputSnapshot, bool>? released) =>
        new((d, down) =>
        {
            if (down)
            {
                d.KeyDown(code);
            }
            else
            {
                d.KeyUp(code);
            }
        }, d => d.TapKey(code), pressed, released);

    /// <summary>
    /// A mouse button is recognised by the touch it becomes: Began is its press and Ended its
    /// release. The finger id is matched as well, so a touch made by the other button does not
    /// count.
    /// </summary>
    private static Device Button(int code, int finger) =>
        new((d, down) =>
        {
            if (down)
            {
                d.ButtonDown(code);
            }
            else
            {
                d.ButtonUp(code);
            }
        }, d => d.Click(code), s => s.Touches.Any(t => t.FingerId == finger && t.Phase == TouchPhase.Began),
            s => s.Touches.Any(t => t.FingerId == finger && t.Phase == TouchPhase.Ended));

    /// <summary>
    /// Static fields initialise in textual order, so this table has to stay below Codes. Its
    /// entries hold only codes and delegates, no device state, so the theory's cases can share
    /// them.
    /// </summary>
    private static readonly Dictionary<string, Device> Devices = new()
    {
        ["left button"] = Button(Codes.MouseLeft, 0),
        ["right button"] = Button(Codes.MouseRight, 1),
        ["Escape"] = Key(Codes.Escape, s => s.EscapePressed, s => s.EscapeReleased),
        ["F1"] = Key(Codes.Menu, s => s.MenuPressed, s => s.MenuReleased),
        ["Enter"] = Key(Codes.Enter[0], s => s.EnterPressed, null),
        ["keypad Enter"] = Key(Codes.Enter[1], s => s.EnterPressed, null),
        ["Backspace"] = Key(Codes.Backspace, s => s.BackspacePresses > 0, null),
        ["arrow left"] = Key(Codes.Left[0], s => s.Axes["h"] < 0f, null),
    };

    /// <summary>
    /// Eight devices times three ways make 24 cases. Only names are handed to the theory, because a
    /// public method cannot expose the private Device record; the names are looked up again in the
    /// test.
    /// </summary>
    public static TheoryData<string, string> Cases()
    {
        var data = new TheoryData<string, string>();
        foreach (var device in Devices.Keys)
        {
            foreach (var how in new[] { "tapped within a frame", "pressed and let go in different frames", "held" })
            {
                data.Add(device, how);
            }
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void EachPressShowsOnceAndItsReleaseInALaterFrame(string device, string how)
    {
        _ = new HeadlessHost();
        var d = Devices[device];
        var devices = new FakeDesktopDevices { MousePosition = new Vector2(300, 200) };
        var reader = new DesktopSnapshotReader(Codes, 960, 640);
        var pressed = new List<int>();
        var released = new List<int>();
        bool wasPressed = false;
        // The work starts in frame 2, so two idle frames come first and must show nothing. The run
        // goes on well past the last release, in frame 12, so that a repeated press or release is
        // caught too.
        for (int frame = 0; frame < 20; frame++)
        {
            // These strings must match the ones in Cases: an unmatched way would work no key, and
            // the check for a single press would fail. The argument frame == 2 is true for the
            // press and false for the release in frame 3 or 12.
            switch (how)
            {
                case "tapped within a frame" when frame == 2:
                    d.Tap(devices);
                    break;
                case "pressed and let go in different frames" when frame is 2 or 3:
                    d.Set(devices, frame == 2);
                    break;
                case "held" when frame is 2 or 12:
                    d.Set(devices, frame == 2);
                    break;
            }
            var s = reader.Read(devices, 1f / 60, 1f, Vector2.Zero);
            devices.EndFrame();
            // a held arrow key deflects its axis for as long as it is down: its press is the first such frame
            bool p = d.Pressed(s);
            // Only the arrow is excused: another device that shows its press in two frames is
            // recorded twice and fails Assert.Single below.
            if (p && !(device == "arrow left" && wasPressed))
            {
                pressed.Add(frame);
            }

            wasPressed = p;
            if (d.Released?.Invoke(s) == true)
            {
                released.Add(frame);
            }
        }
        // The press must show in the very frame that follows the work, even for a tap with nothing
        // held. The release must come strictly later, so a tap read in frame 2 cannot also end in
        // frame 2.
        int at = Assert.Single(pressed);
        Assert.Equal(2, at);
        if (d.Released != null)
        {
            Assert.True(Assert.Single(released) > at, $"released in frame {released[0]}, pressed in {at}");
        }
    }

    [Fact]
    public void TwoClicksBetweenTwoFramesAreTwoTapsInSuccessiveFrames()
    {
        _ = new HeadlessHost();
        var devices = new FakeDesktopDevices { MousePosition = new Vector2(300, 200) };
        var reader = new DesktopSnapshotReader(Codes, 960, 640);
        // Both presses are queued before the first read and the button is never down, so the
        // reader must spread them itself: one click takes two frames, two take four, and the last
        // two frames must be empty.
        devices.Click(Codes.MouseLeft);
        devices.Click(Codes.MouseLeft);
        var phases = new List<string>();
        for (int frame = 0; frame < 6; frame++)
        {
            var s = reader.Read(devices, 1f / 60, 1f, Vector2.Zero);
            devices.EndFrame();
            phases.Add(s.Touches.Count == 0 ? "-" : Assert.Single(s.Touches).Phase.ToString());
        }
        Assert.Equal(["Began", "Ended", "Began", "Ended", "-", "-"], phases);
    }

    [Fact]
    public void ReadingAFrameAllocatesNothing()
    {
        _ = new HeadlessHost();
        var devices = new FakeDesktopDevices { MousePosition = new Vector2(300, 200) };
        var reader = new DesktopSnapshotReader(Codes, 960, 640);
        // a held flight key and a bound key, and a click, a key tap and Enter now and then: every path of the read
        devices.KeyDown(Codes.Left[1]);
        devices.KeyDown(Codes.Buttons[0].Key);
        // The frame count restarts at 0 on each call, so the clicks and taps fall in frames 0, 7,
        // 14 and so on: 15 times in a run of 100. The two keys held above stay down, since
        // EndFrame clears only queues and the wheel.
        void Frames(int count)
        {
            for (int frame = 0; frame < count; frame++)
            {
                if (frame % 7 == 0)
                {
                    devices.Click(Codes.MouseLeft);
                    devices.TapKey(Codes.Enter[1]);
                    devices.TapKey(Codes.Escape);
                }
                reader.Read(devices, 1f / 60, 1f, Vector2.Zero);
                devices.EndFrame();
            }
        }
        // A warm-up run, so that lists grown and code compiled on first use are not counted. The
        // counter read next covers this thread alone, so work on other threads does not disturb
        // it.
        Frames(120);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames(100);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(allocated == 0, $"{allocated} bytes allocated in 100 frames");
    }

    [Fact]
    public void WithoutQueuedClicksAHeldClickStillShowsAndAQuickOneCannot()
    {
        _ = new HeadlessHost();
        var devices = new FakeDesktopDevices { QueuesMouse = false, MousePosition = new Vector2(300, 200) };
        var reader = new DesktopSnapshotReader(Codes, 960, 640);
        string Frame()
        {
            var s = reader.Read(devices, 1f / 60, 1f, Vector2.Zero);
            devices.EndFrame();
            return s.Touches.Count == 0 ? "-" : Assert.Single(s.Touches).Phase.ToString();
        }
        devices.ButtonDown(Codes.MouseLeft);
        Assert.Equal("Began", Frame());
        devices.ButtonUp(Codes.MouseLeft);
        Assert.Equal("Ended", Frame());
        // With QueuesMouse off, Click neither queues a press nor holds the button, so the read has
        // nothing to see. The click before it showed because the button was still down when its
        // frame was read.
        devices.Click(Codes.MouseLeft);
        Assert.Equal("-", Frame());
    }
}
