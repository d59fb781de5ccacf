namespace Vexmoor.Engine.Services;

/// <summary>The frame loop's side of the service stand-ins.</summary>
internal static class ServiceHost
{
    private static bool settingsApplied;

    /// <summary>
    /// Before the frame's input reaches the game: applies the network setting once, hands over the
    /// results that are due and steps the platform's screens. Returns the focus change they cause.
    /// </summary>
    public static bool? BeginFrame(InputSnapshot input, double realTime, out bool holdInput)
    {
        if (!settingsApplied)
        {
            settingsApplied = true;
            if (SocialPlatform.Settings.NetworkReachable is bool reachable)
            {
                Application.InternetReachability = reachable ? NetworkReachability.ViaLocalAreaNetwork : NetworkReachability.NotReachable;
            }
        }
        var focus = ServiceViews.BeginFrame(input, out holdInput);
        ServiceCallbacks.DeliverDue(realTime);
        return focus;
    }

    /// <summary>What the game sees of a frame's input while a platform screen is open: nothing but focus and pause changes.</summary>
    public static InputSnapshot HeldBack(InputSnapshot input)
    {
        var held = new InputSnapshot { FocusChange = input.FocusChange, PauseChange = input.PauseChange };
        return held;
    }

    public static void Reset()
    {
        settingsApplied = false;
        ServiceCallbacks.Reset();
        ServiceViews.Reset();
        SocialPlatform.Reset();
        SavedGames.Reset();
        RuntimePermissions.Reset();
        ExpansionFiles.Reset();
    }
}
