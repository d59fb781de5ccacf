/*
 * Counts updates until half a second has passed, then stores the rate and its text, which the GUI
 * pass draws unchanged until the next window closes.
 */
using System.Globalization;
using Vexmoor.Engine;

namespace Vexmoor.Content.Demo;

/// <summary>Shows the frame rate, averaged over half-second windows of real time, in the top left corner.</summary>
public sealed class FrameRateLabel : Component
{
    private double _windowStart;
    private int _framesInWindow;
    private readonly GuiStyle _style = new() { FontSize = 20, TextColor = Color.White };

    public float FramesPerSecond { get; private set; }
    public string Text { get; private set; } = "FPS --";

    protected override void OnStart() => _windowStart = Time.RealTime;

    protected override void OnUpdate()
    {
        _framesInWindow++;
        double span = Time.RealTime - _windowStart;
        if (span < 0.5)
        {
            return;
        }

        // Divides by the true span, at least 0.5 s, since a window closes on the first frame past
        // the mark: 31 frames in 0.51 s show as 61.
        FramesPerSecond = (float)(_framesInWindow / span);
        Text = "FPS " + FramesPerSecond.ToString("0", CultureInfo.InvariantCulture);
        _framesInWindow = 0;
        _windowStart = Time.RealTime;
    }

    protected override void OnGui()
    {
        // The dark copy, one pixel right and down, goes first so that the white text covers it.
        Gui.Color = new Color(0f, 0f, 0f, 0.6f);
        Gui.Label(new Rect(11, 9, 200, 26), Text, _style);
        Gui.Color = Color.White;
        Gui.Label(new Rect(10, 8, 200, 26), Text, _style);
    }
}
