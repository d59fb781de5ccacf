/*
 * Draws the main hangar screen and takes its button presses. DrawGui is the entry: DrawScreen
 * paints the screen from back to front, then come the close slide, the loading band and the shared
 * overlays, so the order of the calls decides what covers what. Arrow presses are only noted for
 * Frame to carry out, while the other buttons act at once by starting a sortie, changing screen or
 * opening a popup or dialog. Availability, popup and leaving state are shared with the frame step.
 */
using Vexmoor.Career;
using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Vehicles;
using PlayerCareer = Vexmoor.Career.Career;

namespace Vexmoor.UI;

public sealed partial class MainScreen
{
    private static readonly GuiStyle PictureStyle = new() { Name = "picture", ImagePosition = ImagePosition.ImageOnly };

    private void DrawGui()
    {
        // Once the load has started, only the slide, the loading band and the overlays are still
        // drawn.
        if (!loadStarted)
        {
            DrawScreen();
        }

        closeSlide?.Draw();
        if (buttonsOut || !buttonsIn || selectionLocked)
        {
            LoadingMessage.Draw(false);
            // The calibration notice waits until the slide has closed completely.
            if (closeSlide is { Closed: true })
            {
                calibrationNotice?.Draw();
            }
        }
        AppShell.DrawOverlays();
    }

    private void DrawScreen()
    {
        // Counts the passes StepOpening waits for; the first one hides the activity indicator, as
        // there is now something to see.
        if (!buttonsIn)
        {
            guiPasses++;
            if (guiPasses == 1)
            {
                ActivityIndicatorManager.Hide();
            }
        }
        AppShell.ApplyInfoFontToSkin(customSkin);
        if (customSkin != null)
        {
            Gui.Skin = customSkin;
        }

        // Created once and used for both arrows, so the alignment has to be set again before each
        // draw.
        arrowStyle ??= new GuiStyle { Name = "arrow", ImagePosition = ImagePosition.ImageOnly };

        // A locked aircraft gets its own shadow picture if there is one; otherwise the ordinary
        // shadow is used and darkened with a half-clear black layer.
        if (!available && lockedShadow != null)
        {
            Gui.DrawTexture(bgRect, lockedShadow, ScaleMode.StretchToFill, true);
        }
        else
        {
            Gui.DrawTexture(bgRect, ownedShadow, ScaleMode.StretchToFill, true);
            if (!available)
            {
                // Gui.Color applies to everything drawn after it, so the former colour must be put
                // back.
                var before = Gui.Color;
                Gui.Color = new Color(0, 0, 0, LockedDimming);
                Gui.DrawTexture(bgRect, whiteTexture, ScaleMode.StretchToFill, true);
                Gui.Color = before;
            }
        }
        if (!available && !leaving)
        {
            lockedBadge!.Draw(PictureStyle, false, false);
        }

        arrowStyle.Alignment = TextAnchor.MiddleLeft;
        if (previousButton!.Draw(arrowStyle, true, false))
        {
            // Only noted here, so the selection doesn't change halfway through a drawing pass;
            // Frame takes the step and clears the flag.
            previousRequested = true;
        }

        arrowStyle.Alignment = TextAnchor.MiddleRight;
        if (nextButton!.Draw(arrowStyle, true, false))
        {
            nextRequested = true;
        }

        if (optionsButton!.DrawDefault(true, false))
        {
            GoToOptions();
        }

        if (leaderboardButton!.DrawAndPoll())
        {
            // DrawAndPoll has already locked the menu input and marked the overlay as pending;
            // this adds the dimming behind it.
            dimmer ??= new ModalDimmer(ViewDimmerTransparency);
        }

        if (achievementsButton!.DrawAndPoll())
        {
            dimmer ??= new ModalDimmer(ViewDimmerTransparency);
        }

        if (!selectionLocked && selectedType != null)
        {
            DrawSelection(selectedType);
        }

        if (!viewingHidesButtons)
        {
            statusPanel!.Draw(selectedType);
        }

        // The dialog test stands after the draw call on purpose of order: the button stays visible
        // while the dialog is open, but a press then opens no second one.
        if (FastForwardOffered()
            && fastForwardButton!.DrawDefault(popup == null, false) && fastForwardDialog == null)
        {
            dimmer ??= new ModalDimmer(ViewDimmerTransparency);
            fastForwardDialog = new FastForwardCampaignDialog();
        }

        dimmer?.Draw();
        popup?.Draw();
        if (viewer != null)
        {
            // The view is frozen while the buttons are out, but not during the opening slide or on
            // the way out.
            viewer.viewFrozen = buttonsOut && openSlide == null && !leaving;
        }

        // Drawn last so that the opening slide covers the screen, with the titles fitted into the
        // slide's current rectangle.
        if (openSlide != null)
        {
            openSlide.Draw();
            var r = openSlide.GetDisplayRect();
            if (titleTex != null)
            {
                Gui.DrawTexture(r, titleTex, ScaleMode.ScaleToFit, true, 1.5f);
            }

            if (titleTex2 != null)
            {
                Gui.DrawTexture(r, titleTex2, ScaleMode.ScaleToFit, true, 1.5f);
            }
        }
    }

    /// <summary>
    /// Key of the two cached texts, compared by reference: a change inside the same type object
    /// doesn't rebuild them.
    /// </summary>
    private AircraftType? infoTextType;
    private string infoTitle = "";
    private string infoText = "";

    /// <summary>The info box and the start and detail buttons for the selected type.</summary>
    private void DrawSelection(AircraftType type)
    {
        if (!viewingHidesButtons)
        {
            if (!ReferenceEquals(infoTextType, type))
            {
                // written once per aircraft shown, not every frame
                infoTextType = type;
                infoTitle = AircraftArmamentInfo.FormatLongTitle(type);
                infoText = type.description + "\n\n" + AircraftArmamentInfo.FormatSpecLine(type);
            }
            Gui.Box(infoRect, infoTitle);
            Gui.Label(infoTextRect, infoText);
        }

        // The start button has three roles: unlock with a key, explain why the aircraft is locked,
        // or start the sortie. The images change with the role, but it stays one button with one
        // position.
        if (!available)
        {
            if (canUnlockWithKey)
            {
                if (startButton!.DrawWithImages(unlockIcon, unlockIconHi, true, false))
                {
                    UnlockSelected();
                }
            }
            else if (startButton!.DrawWithImages(lockIcon, lockIcon, popup == null, false))
            {
                // Must precede BuildPanelText so that the panel shows the current state; unlike
                // the centre tap, the result isn't used to bounce the fast-forward button.
                AircraftUnlockRules.UpdateState(type);
                popup = AircraftUnlockRules.BuildPanelText(type);
            }
        }
        else if (startButton!.DrawDefault(true, false))
        {
            StartSortie();
        }

        if (detailButton!.DrawDefault(true, false))
        {
            GoToDetail();
        }
    }

    /// <summary>The fast-forward button shows below the top level in a running campaign once it has been earned.</summary>
    private static bool FastForwardOffered() =>
        !PlayerCareer.IsMaxLevel() && CampaignManager.current != null && !CampaignManager.IsCampaignOver()
        && PlayerCareer.fastForwardUnlocked;
}
