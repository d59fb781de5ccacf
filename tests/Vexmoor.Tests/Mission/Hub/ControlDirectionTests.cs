using System.Numerics;
using Vexmoor.Cockpit;
using Vexmoor.Engine;

namespace Vexmoor.Tests.Mission;

/// <summary>
/// Which way the jet goes, in a headless sortie, for each arrow key, the gamepad stick and a drag of the floating stick:
/// down (S, the stick pulled back) pulls the nose up, left and right bank, and a finger dragged below the stick's
/// centre pushes the nose down.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class ControlDirectionTests
{
    /// <summary>Nose angle above the horizon and bank (right wing down positive), degrees.</summary>
    private static (double Pitch, double Bank) Attitude(SortieRig rig)
    {
        var o = rig.Hub!.playerAircraft!.body!.orientation;
        return (System.Math.Asin(System.Math.Clamp(o.j.z, -1, 1)) * 180 / System.Math.PI,
            System.Math.Atan2(-o.i.z, o.k.z) * 180 / System.Math.PI);
    }

    private static SortieRig Flying()
    {
        var rig = new SortieRig();
        Assert.True(rig.Fly(10, () => rig.Hub is { flight_started: true }), "the flight never started");
        rig.Fly(1);
        return rig;
    }

    /// <summary>
    /// Frames for the seconds with the keys or the gamepad's stick held, as the desktop feeds them: the keys as the key
    /// axes (right, nose down positive), the stick through its emulated tilt.
    /// </summary>
    private static void Hold(SortieRig rig, double seconds, (float Roll, float Pitch) keys, Vector2 stick)
    {
        for (int i = 0; i < (int)(seconds * 60); i++)
        {
            rig.host.Input.Axis(AxisControl.HorizontalAxis, keys.Roll).Axis(AxisControl.VerticalAxis, keys.Pitch);
            rig.host.Input.Accelerometer(rig.tilt.Update(rig.host.FrameTime, stick));
            rig.host.RunFrame();
        }
    }

    [Theory]
    // key (left, right, up, down) or stick (x, y: pulled back positive); expected signs of the pitch and bank change
    [InlineData("left", 0f, 0f, 0, -1)]
    [InlineData("right", 0f, 0f, 0, 1)]
    [InlineData("up", 0f, 0f, -1, 0)]
    [InlineData("down", 0f, 0f, 1, 0)]
    [InlineData("", 0f, 1f, 1, 0)]
    [InlineData("", 0f, -1f, -1, 0)]
    [InlineData("", 1f, 0f, 0, 1)]
    public void KeysAndTheGamepadStickFlyTheWayTheReadmeSays(string key, float stickX, float stickY, int pitchSign, int bankSign)
    {
        using var rig = Flying();
        // the desktop's key axes: D minus A, W (the nose down) minus S
        (float, float) keys = ((key == "right" ? 1 : 0) - (key == "left" ? 1 : 0), (key == "up" ? 1 : 0) - (key == "down" ? 1 : 0));
        var before = Attitude(rig);
        Hold(rig, 1.0, keys, new Vector2(stickX, stickY));
        var after = Attitude(rig);
        Check(before, after, pitchSign, bankSign);
    }

    [Theory]
    // where the finger goes from the stick's centre, in top-left pixels (48 of the 320 units are 96 pixels here)
    [InlineData(0, 96, -1, 0)]
    [InlineData(0, -96, 1, 0)]
    [InlineData(96, 0, 0, 1)]
    [InlineData(-96, 0, 0, -1)]
    public void ADragOfTheFloatingStickFliesTheWayTheReadmeSays(int dx, int dy, int pitchSign, int bankSign)
    {
        using var rig = Flying();
        var before = Attitude(rig);
        var centre = new Vector2(480, 320);
        Finger(rig, TouchPhase.Began, centre);
        Finger(rig, TouchPhase.Moved, centre + new Vector2(dx, dy));
        for (int i = 0; i < 60; i++)
        {
            Finger(rig, TouchPhase.Stationary, centre + new Vector2(dx, dy));
        }

        var after = Attitude(rig);
        Finger(rig, TouchPhase.Ended, centre + new Vector2(dx, dy));
        Check(before, after, pitchSign, bankSign);
    }

    private static void Finger(SortieRig rig, TouchPhase phase, Vector2 topLeft)
    {
        rig.host.Input.Touch(2, phase, topLeft.X, Screen.Height - topLeft.Y);
        rig.Frame();
    }

    private static void Check((double Pitch, double Bank) before, (double Pitch, double Bank) after, int pitchSign, int bankSign)
    {
        double pitch = after.Pitch - before.Pitch, bank = after.Bank - before.Bank;
        string seen = $"nose {before.Pitch:F1} -> {after.Pitch:F1}, bank {before.Bank:F1} -> {after.Bank:F1}";
        if (pitchSign != 0)
        {
            Assert.True(pitch * pitchSign > 5, seen);
        }

        if (bankSign != 0)
        {
            Assert.True(bank * bankSign > 5, seen);
        }
    }
}
