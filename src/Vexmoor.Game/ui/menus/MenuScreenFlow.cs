using System.Collections;
using Vexmoor.Cockpit;
using Vexmoor.Engine;

namespace Vexmoor.UI;

/// <summary>
/// The steps the main, detail, options and debriefing screens have in common: the layout and spring set-up at
/// start, the background load of the next scene, and the undoing of an overlay when the focus returns.
/// </summary>
public static class MenuScreenFlow
{
    /// <summary>How long the buttons may take to fly off before the next scene is loaded anyway, s.</summary>
    public const float FlyOutTime = 1f;

    /// <summary>Lays the canvas out for the screen and installs the menu's default spring parameters.</summary>
    public static void BeginScreen()
    {
        ScreenLayout.Init(false);
        AppShell.SetDefaultSpringParams(AppShell.ScreenSpringStiffness, AppShell.ScreenSpringDamping, AppShell.ScreenSpringMaxSpeed, 1, 10);
    }

    /// <summary>A routine that starts one background load of the scene and waits for it.</summary>
    public static IEnumerator LoadLevel(string? name)
    {
        if (string.IsNullOrEmpty(name))
        {
            yield break;
        }

        yield return SceneManager.LoadInBackground(name);
    }

    /// <summary>
    /// The focus is back: with an overlay pending, the input is unlocked, the flag cleared, the dimmer dropped,
    /// the busy indicator hidden and the music faded back in.
    /// </summary>
    public static void CheckEnableButtons(bool active, ref ModalDimmer? dimmer)
    {
        if (active && AppShell.CloseOverlayOnFocus(ref dimmer))
        {
            MusicPlayer.SetFade(1f);
        }
    }

    /// <summary>The leave timer after one more frame: lowered by the frame time while above zero.</summary>
    public static float CountDown(float timer) => timer > 0 ? timer - Time.DeltaTime : timer;
}
