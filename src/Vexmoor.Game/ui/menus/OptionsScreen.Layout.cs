/*
 * Places the controls of the options screen and draws them. LayoutControls works down from Top,
 * then builds the sliders and check boxes from the results; it has to run before DrawScreen, which
 * takes those controls as present. In each GUI pass DrawScreen hands every control its current
 * value and stores what comes back, so the screen's own fields hold the settings being edited
 * until a button leaves the screen.
 */
using Vexmoor.Cockpit;
using Vexmoor.Engine;

namespace Vexmoor.UI;

public sealed partial class OptionsScreen
{
    /// <summary>Top of the first group box, virtual units.</summary>
    public const float Top = 20;
    public const float SliderBorder = 2;
    public const float ThumbSize = 32;
    public const float VolumeMin = 0f;
    public const float VolumeMax = 1f;
    /// <summary>
    /// The range is centred on 1, so a scale of 1 puts the thumb in the middle: 0.5 + 0.5 * (1.5 -
    /// 0.5) = 1.
    /// </summary>
    public const float SensitivityMin = 0.5f;
    public const float SensitivityMax = 1.5f;

    public static readonly Color SliderBorderColor = new(1f, 1f, 1f, 0.5f);
    public static readonly Color SliderTroughColor = new(0.32f, 0.32f, 0.32f, 1f);
    /// <summary>
    /// The slider blends between these two by its position; halfway the green is 0.7.
    /// </summary>
    public static readonly Color SliderFillMin = new(0f, 0.4f, 0f, 1f);
    public static readonly Color SliderFillMax = new(0f, 1f, 0f, 1f);

    /// <summary>
    /// The group and label rectangles are in pixels, already scaled, because they go straight to
    /// the GUI calls.
    /// </summary>
    public Rect rectGameOptions;
    public Rect rectControlOptions;
    public Rect rectSoundOptions;
    public Rect gameYearLimitTextRect;
    public Rect gameFullListTextRect;
    public Rect gyroSensitivityPitchTextRect;
    public Rect gyroSensitivityRollTextRect;
    public Rect soundVolumeTextRect;
    public Rect musicVolumeTextRect;
    public Rect showRudderTextRect;
    /// <summary>
    /// The slider rectangles stay in virtual units, unlike those above, because MenuSlider does the
    /// scaling itself; scaling them here too would apply it twice.
    /// </summary>
    public Rect gyroSensitivityPitchSliderRect;
    public Rect gyroSensitivityRollSliderRect;
    public Rect soundVolumeSliderRect;
    public Rect musicVolumeSliderRect;

    /// <summary>
    /// Three group boxes; in each, rows 11 below its top and 34 apart. A check box sits 8 above its label's
    /// top at the right of the row, a slider 2 below it right of a short label.
    /// </summary>
    private void LayoutControls()
    {
        // The columns depend on each other: a short label ends at 99 + 100 = 199, where the slider
        // begins, and slider (to 377) and check box (to 375) both end inside the group's right
        // edge at 391.
        const float groupX = 89, groupW = 302, labelX = 99, checkX = 341, sliderX = 199;
        // Each step is the height of the box above plus a gap of 5: 76 + 5 = 81 and 110 + 5 = 115,
        // so the boxes start at 20, 101 and 216. A box that gains a row needs 34 more in its
        // height and in the step after it.
        float controlTop = Top + 81;
        float soundTop = controlTop + 115;
        rectGameOptions = ScreenLayout.ScaleRect(new Rect(groupX, Top, groupW, 76));
        rectControlOptions = ScreenLayout.ScaleRect(new Rect(groupX, controlTop, groupW, 110));
        rectSoundOptions = ScreenLayout.ScaleRect(new Rect(groupX, soundTop, groupW, 76));

        float yearRow = Top + 11, fullRow = yearRow + 34;
        float rudderRow = controlTop + 11, pitchRow = rudderRow + 34, rollRow = pitchRow + 34;
        float soundRow = soundTop + 11, musicRow = soundRow + 34;

        // Rows with a check box get a label 300 wide, rows with a slider only 100, to leave room
        // for the trough.
        gameYearLimitTextRect = ScreenLayout.ScaleRect(new Rect(labelX, yearRow, 300, 34));
        gameFullListTextRect = ScreenLayout.ScaleRect(new Rect(labelX, fullRow, 300, 34));
        showRudderTextRect = ScreenLayout.ScaleRect(new Rect(labelX, rudderRow, 300, 34));
        gyroSensitivityPitchTextRect = ScreenLayout.ScaleRect(new Rect(labelX, pitchRow, 100, 34));
        gyroSensitivityRollTextRect = ScreenLayout.ScaleRect(new Rect(labelX, rollRow, 100, 34));
        soundVolumeTextRect = ScreenLayout.ScaleRect(new Rect(labelX, soundRow, 100, 34));
        musicVolumeTextRect = ScreenLayout.ScaleRect(new Rect(labelX, musicRow, 100, 34));

        gyroSensitivityPitchSliderRect = new Rect(sliderX, pitchRow + 2, 178, 16);
        gyroSensitivityRollSliderRect = new Rect(sliderX, rollRow + 2, 178, 16);
        soundVolumeSliderRect = new Rect(sliderX, soundRow + 2, 178, 16);
        musicVolumeSliderRect = new Rect(sliderX, musicRow + 2, 178, 16);

        // The controls receive their textures here, so the icons must be loaded before the layout
        // runs.
        soundVolumeSlider = MakeSlider(soundVolumeSliderRect, VolumeMin, VolumeMax);
        musicVolumeSlider = MakeSlider(musicVolumeSliderRect, VolumeMin, VolumeMax);
        gyroSensitivityPitchSlider = MakeSlider(gyroSensitivityPitchSliderRect, SensitivityMin, SensitivityMax);
        gyroSensitivityRollSlider = MakeSlider(gyroSensitivityRollSliderRect, SensitivityMin, SensitivityMax);

        gameYearLimitToggle = new MenuCheckBox(checkBoxIcon, checkBoxIconHi, new Rect(checkX, yearRow - 8, 34, 34));
        gameFullListToggle = new MenuCheckBox(checkBoxIcon, checkBoxIconHi, new Rect(checkX, fullRow - 8, 34, 34));
        showRudderToggle = new MenuCheckBox(checkBoxIcon, checkBoxIconHi, new Rect(checkX, rudderRow - 8, 34, 34));
    }

    /// <summary>
    /// A new slider stands at its minimum; its first Draw moves the thumb to the value the screen
    /// passes in.
    /// </summary>
    private MenuSlider MakeSlider(Rect position, float min, float max) =>
        new(sliderThumIcon, sliderThumIconHi, ThumbSize, ThumbSize, whiteTexture, position, SliderBorder, min, max,
            SliderBorderColor, SliderTroughColor, SliderFillMin, SliderFillMax);

    private void DrawScreen()
    {
        Gui.DrawTexture(bgRect, bg, ScaleMode.StretchToFill, false);
        // Touches are polled inside the controls' Draw calls, so skipping them while loading also
        // stops input from changing a setting.
        if (!loading)
        {
            if (customSkin != null)
            {
                AppShell.ApplyInfoFontToSkin(customSkin);
                Gui.Skin = customSkin;
            }
            Gui.Box(rectGameOptions, "");
            Gui.Box(rectControlOptions, "");
            Gui.Box(rectSoundOptions, "");
            // Set on the skin now in use, after a custom skin has been installed, because the
            // labels below pass no style of their own.
            Gui.Skin.Label.Alignment = TextAnchor.UpperLeft;
            Gui.Label(gameYearLimitTextRect, YearLimitText);
            Gui.Label(gameFullListTextRect, FullListText);
            Gui.Label(musicVolumeTextRect, MusicText);
            Gui.Label(soundVolumeTextRect, SoundText);
            Gui.Label(gyroSensitivityPitchTextRect, PitchText);
            Gui.Label(gyroSensitivityRollTextRect, RollText);
            Gui.Label(showRudderTextRect, RudderText);

            // The returned value must be stored: a control is given its value on each call, so a
            // dropped result would undo the tap or drag on the next pass.
            displayFullList = gameFullListToggle!.Draw(displayFullList);
            disableYearLimit = gameYearLimitToggle!.Draw(disableYearLimit);
            soundVolume = soundVolumeSlider!.Draw(soundVolume);
            musicVolume = musicVolumeSlider!.Draw(musicVolume);
            pitchScale = gyroSensitivityPitchSlider!.Draw(pitchScale);
            rollScale = gyroSensitivityRollSlider!.Draw(rollScale);
            showRudder = showRudderToggle!.Draw(showRudder);

            // The buttons come after the controls, so a value changed in this pass is already in
            // its field when the screen is left. Accept and cancel share one way out and differ
            // only in the argument.
            if (acceptButton!.DrawDefault(true, false))
            {
                _ReturnToLastScreen(true);
            }

            if (cancelButton!.DrawDefault(true, false))
            {
                _ReturnToLastScreen(false);
            }

            // When disabled, the button is neither drawn nor touched, so it may be null then.
            if (privacyButtonEnabled && privacyButton!.DrawDefault(true, false))
            {
                _GotoPrivacyScreen();
            }
        }
        // Has its own flag outside the block above, so the message can appear while the controls
        // are hidden, and comes last to lie on top.
        if (showLoadingText)
        {
            LoadingMessage.Draw(false);
        }
    }
}
