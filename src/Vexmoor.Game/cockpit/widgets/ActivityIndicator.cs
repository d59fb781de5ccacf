using System.Globalization;
using Vexmoor.Engine;

namespace Vexmoor.Cockpit;

/// <summary>
/// The busy spinner: twelve pictures shown in turn at twelve a second in a 64 x 64 pixel square
/// at the centre of the screen. It neither turns nor draws while the application is out of focus.
/// </summary>
public sealed class ActivityIndicator : Component
{
    public const int FrameCount = 12;
    public const float FramePeriod = 0.083333336f;
    public const float MaxStep = 0.125f;
    public const string FramePrefix = "spinner_";

    public float frameTime;
    public int frameIndex;
    public Rect drawRect;
    public Texture2D?[]? frames;
    public bool unfocused;

    protected override void OnStart()
    {
        UseGuiLayout = false;
        if (frames == null)
        {
            frames = new Texture2D?[FrameCount];
            for (int n = 0; n < FrameCount; n++)
            {
                frames[n] = Resources.Load<Texture2D>(FramePrefix + (n + 1).ToString(CultureInfo.InvariantCulture));
            }
        }
        drawRect = new Rect(ScreenLayout.screenWidth / 2 - 32, ScreenLayout.screenHeight / 2 - 32, 64, 64);
        frameTime = 0;
        frameIndex = 0;
    }

    protected override void OnUpdate()
    {
        if (unfocused || frames == null)
        {
            return;
        }

        frameTime += System.Math.Min(Time.DeltaTime, MaxStep);
        if (frameTime > FramePeriod)
        {
            frameTime -= FramePeriod;
            frameIndex = (frameIndex + 1) % FrameCount;
        }
    }

    protected override void OnGui()
    {
        if (unfocused || frames == null)
        {
            return;
        }

        Gui.DrawTexture(drawRect, frames[frameIndex], ScaleMode.ScaleToFit);
    }

    protected override void OnFocusChanged(bool hasFocus) => unfocused = !hasFocus;

    protected override void OnDestroyed() => frames = null;
}
