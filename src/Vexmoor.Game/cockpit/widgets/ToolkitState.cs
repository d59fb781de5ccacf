using Vexmoor.UI;

namespace Vexmoor.Cockpit;

/// <summary>The process-wide state of the widget toolkit and the flight controls, with its one reset.</summary>
internal static class ToolkitState
{
    /// <summary>
    /// Back to a fresh run: screen layout, menu state, busy indicator reference, loading band,
    /// GUI colour stack, the tilt's shared calibration, the HUD's shared style the menu sliders' shared finger flag, the run's help-message list and the debriefing's star sound.
    /// </summary>
    public static void Reset()
    {
        ScreenLayout.Reset();
        AppShell.ResetMenuState();
        ActivityIndicatorManager.Reset();
        LoadingMessage.Reset();
        GuiAlphaStack.Reset();
        TiltControl.ResetShared();
        GameHUD.ResetShared();
        MenuSlider.ResetShared();
        DebriefStar.ResetShared();
        HelpMessages.ResetShared();
        MainScreen.ResetShared();
    }
}
