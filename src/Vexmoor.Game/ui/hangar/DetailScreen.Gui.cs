/*
 * Draws the aircraft detail screen and turns button presses into actions within the same pass.
 * DrawScreen paints the background, then the data sheet, the start button, the arrows, the back
 * button and the status panel, with the popup above them. Once loading is set, these give way to
 * the closing slide and the loading message. DrawStartButton picks one of three roles for a single
 * button according to whether the selected type is available, can be unlocked with a key, or is
 * locked.
 */
using Vexmoor.Career;
using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Vehicles;

namespace Vexmoor.UI;

public sealed partial class DetailScreen
{
    /// <summary>Row height and label margin of the sheet, virtual units.</summary>
    public const float RowHeight = 15;
    /// <summary>
    /// Taken off both sides of the label column but just the right side of the value column.
    /// </summary>
    public const float RowMargin = 5;

    protected override void DrawScreen()
    {
        Gui.DrawTexture(bgRect, bg, ScaleMode.StretchToFill, false);
        if (!loading)
        {
            if (customSkin != null)
            {
                AppShell.ApplyInfoFontToSkin(customSkin);
                Gui.Skin = customSkin;
            }
            // Made once and shared by both arrows, so the alignment has to be set before each of
            // them is drawn.
            arrowStyle ??= new GuiStyle { Name = "arrow", ImagePosition = ImagePosition.ImageOnly, Alignment = TextAnchor.MiddleLeft };
            if (selectedType != null)
            {
                DisplayDetailSheet();
                DrawStartButton(selectedType);
            }
            arrowStyle.Alignment = TextAnchor.MiddleLeft;
            if (previousButton!.Draw(arrowStyle, true, false))
            {
                SelectPrevious();
            }

            arrowStyle.Alignment = TextAnchor.MiddleRight;
            if (nextButton!.Draw(arrowStyle, true, false))
            {
                SelectNext();
            }

            if (backButton!.DrawDefault(true, false))
            {
                Leave(AppShell.MainScreenLevel);
            }

            // Reads selectedType after the arrows, so a change of selection made in this pass
            // already shows here.
            statusPanel!.Draw(selectedType);
            popup?.Draw();
        }
        // Outside the loading test, because the slide has to stay visible while the next level
        // loads.
        closeSlide?.Draw();
        if (showLoadingText)
        {
            LoadingMessage.Draw(false);
            // The notice waits until the slide has fully closed, so it is not drawn over a moving
            // one.
            if (closeSlide is { Closed: true })
            {
                calibrationNotice?.Draw();
            }
        }
        AppShell.DrawOverlays();
    }

    /// <summary>Fly, unlock with a key, or (locked) explain why not.</summary>
    private void DrawStartButton(AircraftType type)
    {
        if (aircraftAvailable)
        {
            if (startButton!.DrawDefault(true, false))
            {
                StartSortie();
            }
        }
        else if (AircraftUnlockCheck.CanUnlockWithKey(type))
        {
            if (startButton!.DrawWithImages(unlockIcon, unlockIconHi, true, false))
            {
                UnlockWithKey();
            }
        }
        else if (startButton!.DrawWithImages(lockIcon, lockIcon, popup == null, false))
        {
            // Updated first so that the panel text is built from the current unlock state.
            AircraftUnlockRules.UpdateState(type);
            popup = AircraftUnlockRules.BuildPanelText(type);
        }
    }

    /// <summary>The sheet box titled with the type's long title, a label and a value per row.</summary>
    public void DisplayDetailSheet()
    {
        if (selectedType == null)
        {
            return;
        }

        Gui.Box(infoRect, AircraftArmamentInfo.FormatLongTitle(selectedType));
        float s = ScreenLayout.ScaleY(RowHeight);
        float m = ScreenLayout.ScaleX(RowMargin);
        // Starts 1.5 rows down and the loop adds a row before drawing, so the first row lies 2.5
        // row heights below the top of infoRect1, the second 3.5.
        var label = new Rect(infoRect1.X + m, infoRect1.Y + 1.5f * s, infoRect1.Width - 2 * m, infoRect1.Height);
        var value = new Rect(infoRect2.X, infoRect2.Y, infoRect2.Width - m, infoRect2.Height);
        var style = Gui.Skin.Label;
        foreach (var row in DetailSheet.Rows(selectedType))
        {
            label = label with { Y = label.Y + s };
            // Takes the label's height on screen, so both columns stay level whatever the Y of
            // infoRect2 is.
            value = value with { Y = label.Y };
            // A row without a label still takes up its line and shows its value alone.
            if (row.Label != null)
            {
                Gui.Label(label, row.Label, style);
            }

            Gui.Label(value, row.Value, style);
        }
    }
}
