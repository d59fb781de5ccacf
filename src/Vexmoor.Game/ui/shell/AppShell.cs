using Vexmoor.Cockpit;
using Vexmoor.Engine;

namespace Vexmoor.UI;

/// <summary>
/// Application-wide menu state shared by every screen, the widget toolkit and the HUD: scene
/// names and layout constants, the menu-input lock, the outside-overlay flag, the spring
/// parameters that new widgets copy, the scene the options screen returns to, the white veil
/// texture, the HUD text colour and the clamped frame time.
/// </summary>
public static partial class AppShell
{
    public const string MainScreenLevel = "MainScreen";
    public const string DetailScreenLevel = "DetailScreen";
    public const string OptionsScreenLevel = "OptionsScreen";
    public const string DebriefScreenLevel = "DebriefScreen";
    public const string PrivacyScreenLevel = "PrivacyScreen";
    public const string LoadingSoundObject1 = "flyby";
    public const string LoadingSoundObject2 = "StartSound";
    public const string SavingDataText = "Saving data, please wait...";

    public const float MaxFrameTime = 0.1f;
    public const float ScreenSpringStiffness = 36;
    public const float ScreenSpringDamping = 7.2f;
    public const float ScreenSpringMaxSpeed = 1300;
    public const float SlideSpringStiffness = 60;
    public const float SlideSpringDamping = 11;
    public const float SlideSpringMaxSpeed = 2000;
    public const float ButtonSize = 64;
    public const float ButtonInsetX = 5;
    public const float ButtonInsetY = 5;
    public const float LeftButtonX = 5;
    public const float RightButtonX = 475;
    public const float BottomButtonY = 315;

    /// <summary>While set, the touch widgets and some screens' Escape handling ignore input. A flag, not a counter.</summary>
    public static bool menuInputLocked;
    /// <summary>Something outside the frame loop has taken the focus; the owning screen clears it when the focus returns.</summary>
    public static bool overlayPending;
    /// <summary>Copied by every fly-in button, sliding widget and title slide when it is made; all zero until a screen installs values.</summary>
    public static SpringParams defaultSpringParams;
    /// <summary>The scene the options screen returns to.</summary>
    public static string? ReturnScreenLevel;
    /// <summary>The plain white texture handed over by the start-up, main and debriefing screens.</summary>
    public static Texture2D? whiteTexture;

    public static void LockMenuInput() => menuInputLocked = true;

    public static void UnlockMenuInput() => menuInputLocked = false;

    /// <summary>The engine's frame time, at most 0.1 s.</summary>
    public static float GetClampedDeltaTime() => System.Math.Min(Time.DeltaTime, MaxFrameTime);

    public static void SetDefaultSpringParams(float stiffness, float damping, float maxSpeed, float valueTolerance, float speedTolerance) =>
        defaultSpringParams = new SpringParams(stiffness, damping, maxSpeed, valueTolerance, speedTolerance);

    /// <summary>Opaque pure green.</summary>
    public static Color GetHudTextColor() => new(0, 1, 0, 1);

    /// <summary>Back to the state at the start of a run.</summary>
    internal static void ResetMenuState()
    {
        menuInputLocked = false;
        overlayPending = false;
        defaultSpringParams = default;
        ReturnScreenLevel = null;
        whiteTexture = null;
        ResetLifecycle();
    }
}
