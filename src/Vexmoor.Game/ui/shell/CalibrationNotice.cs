/*
 * Shows either a device-specific picture or the notice text; the first Draw call makes the choice
 * and prepares what it needs, and later calls reuse it.
 */
using Vexmoor.Cockpit;
using Vexmoor.Engine;

namespace Vexmoor.UI;

/// <summary>Drawn on the loading picture: asks the player to hold the device still while the tilt control calibrates.</summary>
public sealed class CalibrationNotice
{
    public const string NoticeText =
        "Calibrating accelerometer (tilt control)...\n\nPlease hold the device steady at 'zero' input angle.\n\n\n(You can re-calibrate anytime by tapping the screen)";

    public Texture2D? picture;
    public GuiStyle? textStyle;
    public Rect textRect;
    public bool initialised;

    public void Draw()
    {
        // Runs once, so the image choice and the scaled textRect stay as they were at the first
        // Draw.
        if (!initialised)
        {
            var imageName = DeviceServices.GetCalibrationImageName();
            if (string.IsNullOrEmpty(imageName))
            {
                // Only this branch creates a style, so a non-null textStyle means the device named
                // no image.
                textStyle = new GuiStyle { Font = AppShell.GetHudFont(), Alignment = TextAnchor.MiddleCenter, TextColor = AppShell.GetHudTextColor() };
            }
            else
            {
                picture = Resources.Load<Texture2D>(imageName);
            }

            textRect = ScreenLayout.ScaleRect(new Rect(0, 50, 480, 100));
            initialised = true;
        }
        // The picture fills the screen area with its proportions kept; with neither picture nor
        // style, nothing is drawn.
        if (picture != null)
        {
            Gui.DrawTexture(ScreenLayout.GetScreenRect(), picture, ScaleMode.ScaleToFit, true);
        }
        else if (textStyle != null)
        {
            Gui.Label(textRect, NoticeText, textStyle);
        }
    }
}
