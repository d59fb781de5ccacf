using Vexmoor.Engine;

namespace Vexmoor.Cockpit;

public sealed partial class GameHUD
{
    /// <summary>Name of the HUD's screen font.</summary>
    public const string HudFontName = "HUDFont";

    /// <summary>The HUD's text style: made by the first HUD draw of the run and kept for the rest of it.</summary>
    public static GuiStyle? HUDStyle;

    /// <summary>The HUD's normal green.</summary>
    public static Color hudColor = NormalColor;

    /// <summary>Caution.</summary>
    public static Color hudColorYellow = CautionColor;

    /// <summary>Warning.</summary>
    public static Color hudColorRed = WarningColor;

    /// <summary>The HUD's blink, advanced once per frame by the HUD root.</summary>
    public static FlashTimer flashTimer = new(FlashRate);

    public const float FlashRate = 0.167f;

    public static readonly Color NormalColor = new(0.1f, 1f, 0.4f, 0.9f);
    public static readonly Color CautionColor = new(1f, 1f, 0f, 0.9f);
    public static readonly Color WarningColor = new(1f, 0f, 0f, 0.9f);

    /// <summary>Sets the three colours and a fresh blink; every construction of a HUD does this.</summary>
    internal static void SetUpSharedState()
    {
        hudColor = NormalColor;
        hudColorYellow = CautionColor;
        hudColorRed = WarningColor;
        flashTimer = new FlashTimer(FlashRate);
    }

    /// <summary>Makes the text style when the run has none yet: the HUD font, white text.</summary>
    internal static void EnsureStyle()
    {
        HUDStyle ??= new GuiStyle
        {
            Name = "HUD",
            Font = FontLoader.LoadScreenFont(HudFontName),
            TextColor = Color.White,
            Alignment = TextAnchor.MiddleCenter,
        };
    }

    /// <summary>Back to a run in which no HUD was made.</summary>
    internal static void ResetShared()
    {
        HUDStyle = null;
        SetUpSharedState();
    }
}
