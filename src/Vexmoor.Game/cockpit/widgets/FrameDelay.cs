using Vexmoor.Engine;

namespace Vexmoor.Cockpit;

/// <summary>Fires once, a fixed number of frames after it was started.</summary>
public sealed class FrameDelay
{
    private const int ExtraFrames = 8;

    public bool armed;
    public int fireFrame;

    /// <summary>Arms the delay for n frames plus eight; false when it is already armed.</summary>
    public bool Start(int n)
    {
        if (armed)
        {
            return false;
        }

        armed = true;
        fireFrame = Time.FrameCount + n + ExtraFrames;
        return true;
    }

    /// <summary>True exactly once, on the first poll at a frame later than the fire frame.</summary>
    public bool Poll()
    {
        if (!armed || Time.FrameCount <= fireFrame)
        {
            return false;
        }

        armed = false;
        return true;
    }
}
