/*
 * Checks how input set on a headless host reaches the static Input class, and how the system
 * language is worked out from locale variables. The host's Input takes the changes, and RunFrame
 * makes them readable through Input, so the tests set input, run a frame and then read. Input is
 * static, which is why the class sits in the shared collection, whose tests do not run in parallel
 * with one another.
 */
using System.Numerics;
using Vexmoor.Engine;
using Vexmoor.Engine.Hosting;

namespace Vexmoor.Tests.Engine;

[Collection(StaticStateCollection.Name)]
public class InputSnapshotTests
{
    [Fact]
    public void ScriptedInputLastsOneFrameExceptHeldStateAccelerometerAndAxes()
    {
        var host = new HeadlessHost();
        host.Input.Touch(3, TouchPhase.Began, 10, 20).Accelerometer(new Vector3(0, 0, -1)).Axis("km_Horizontal", 0.5f)
            .PressKey(Key.Escape).Mouse(5, 6, true);
        host.RunFrame();
        Assert.Equal(1, Input.TouchCount);
        Assert.Equal(new Touch(3, TouchPhase.Began, new Vector2(10, 20)), Input.GetTouch(0));
        Assert.True(Input.GetKeyPressed(Key.Escape));
        Assert.True(Input.GetKey(Key.Escape));
        Assert.True(Input.MouseButtonPressed);
        // Nothing new is set before this frame, so whatever still reads as set below was carried
        // over from the first one.
        host.RunFrame();
        Assert.Equal(0, Input.TouchCount);
        Assert.False(Input.GetKeyPressed(Key.Escape));
        Assert.True(Input.GetKey(Key.Escape));
        Assert.True(Input.MouseButton);
        Assert.False(Input.MouseButtonPressed);
        Assert.Equal(new Vector3(0, 0, -1), Input.Acceleration);
        Assert.Equal(0.5f, Input.GetAxis("km_Horizontal"));
        host.Input.ReleaseKey(Key.Escape);
        host.RunFrame();
        Assert.True(Input.GetKeyReleased(Key.Escape));
        Assert.False(Input.GetKey(Key.Escape));
    }

    /// <summary>
    /// Reads the axis on both sides of the reset within one update, so that the test sees both
    /// values of the same frame.
    /// </summary>
    private sealed class AxisReader : Component
    {
        public float Before, After;
        protected override void OnUpdate()
        {
            Before = Input.GetAxis("x");
            Input.ResetAxes();
            After = Input.GetAxis("x");
        }
    }

    [Fact]
    public void ResetAxesZeroesThemForTheRestOfTheFrame()
    {
        var host = new HeadlessHost();
        var r = new SceneObject("r").AddComponent<AxisReader>();
        host.Input.Axis("x", 1f);
        host.RunFrame();
        Assert.Equal(1f, r.Before);
        Assert.Equal(0f, r.After);
        // The host still holds 1 for the axis, so the new frame starts from it again although
        // nobody set it anew.
        host.RunFrame();
        Assert.Equal(1f, r.Before);
        Assert.Equal(0f, Input.GetAxis("unknown"));
    }

    /// <summary>
    /// LANGUAGE wins over LANG and its first entry counts, so "fr:en" gives fr despite en_GB. The C
    /// locale and no locale both fall back to en, and ja keeps its code but maps to Other.
    /// </summary>
    [Theory]
    [InlineData("de_DE.UTF-8", null, "de", SystemLanguage.German)]
    [InlineData("C", null, "en", SystemLanguage.English)]
    [InlineData("en_GB.UTF-8", "fr:en", "fr", SystemLanguage.French)]
    [InlineData(null, null, "en", SystemLanguage.English)]
    [InlineData("ja_JP.UTF-8", null, "ja", SystemLanguage.Other)]
    public void SystemLanguageComesFromTheLocaleVariables(string? lang, string? language, string code, SystemLanguage expected)
    {
        var env = new Dictionary<string, string?> { ["LANG"] = lang, ["LANGUAGE"] = language };
        var got = Application.LanguageCodeFromEnvironment(n => env.GetValueOrDefault(n));
        Assert.Equal(code, got);
        Assert.Equal(expected, Application.LanguageFromCode(got));
    }
}
