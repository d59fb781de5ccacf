/*
 * Advances the main hangar screen by one frame. Frame fixes the order: services and timers, the
 * opening, requested steps and keys, the quit dialog, the model view, leaving, and last the
 * widgets. The stages are told apart by shared flags: buttonsIn once the opening has been drawn a
 * few times, ready once the start button has settled, leaving on the way out and loadStarted when
 * the next scene is loaded. The drawing code sets some of the requests that are carried out here.
 */
using Vexmoor.Career;
using Vexmoor.Cockpit;
using Vexmoor.Engine;

namespace Vexmoor.UI;

public sealed partial class MainScreen
{
    private void Frame()
    {
        bool escape = Input.GetKeyReleased(Key.Escape);
        bool menu = Input.GetKeyReleased(Key.Menu);

        Vexmoor.Mission.MissionSession.UpdateOnlineFlag();
        if (GameServices.Update())
        {
            RefreshAfterCloudChange();
        }

        dimmer?.Step();
        // Runs once: the sound comes back in the first frame that finds the startup mute set.
        if (startupMuted)
        {
            startupMuted = false;
            AudioListener.Volume = 1;
            MusicPlayer.SetFade(1);
        }
        AppShell.Update();

        // While the lock lasts, StepOpening can't reach ready and the start and detail buttons
        // stand still; its end also releases the menu input.
        if (selectionLocked)
        {
            lockTimer += Time.DeltaTime;
            if (lockTimer > lockDuration)
            {
                lockTimer = -1;
                selectionLocked = false;
                AppShell.UnlockMenuInput();
            }
        }

        StepOpening();

        // Both requests are cleared afterwards, so a press moves one step and, if both came in,
        // the previous one wins.
        if (previousRequested)
        {
            SelectPrevious();
        }
        else if (nextRequested)
        {
            SelectNext();
        }

        previousRequested = false;
        nextRequested = false;

        if (buttonsIn && !leaving && !AppShell.quitting)
        {
            HandleKeys(escape, menu);
        }

        PollQuitDialog();
        StepViewing();
        StepLeaving();
        // Tested after StepLeaving, so the frame that starts the load no longer moves the widgets.
        if (!loadStarted)
        {
            StepWidgets();
        }
    }

    private void StepOpening()
    {
        if (openSlide != null)
        {
            // guiPasses is counted by DrawScreen, so the buttons wait until the screen has been
            // drawn five times. Setting buttonsIn makes this run once and stops the count.
            if (guiPasses >= 5 && !buttonsIn)
            {
                buttonsIn = true;
                FlyButtonsIn();
                controlInput?.Recenter();
                MusicPlayer.CreateSource();
                MusicPlayer.PlayTrack(MusicPlayer.MenuMusic);
            }
            return;
        }
        // From here on the code runs in each frame in which the slide is gone, the selection is
        // unlocked and the start button rests, not just once.
        if (selectionLocked || !startButton!.IsSettled())
        {
            return;
        }

        Input.ResetAxes();
        DiscardOldModel();
        if (firstSettlePending)
        {
            FirstSettle();
        }

        ready = true;
        // The picture follows the selected aircraft and is left unchanged for a locked one.
        if (available)
        {
            loadingPicture = LoadingScreen.GetLoadingScreenTexture(selectedType);
        }
    }

    private void HandleKeys(bool escape, bool menu)
    {
        if (escape)
        {
            if (popup != null)
            {
                // Escape is ignored while the popup is still coming in or already going.
                if (popup.IsFullyShown())
                {
                    popup.Close();
                    popupButton?.Bounce();
                }
            }
            else if (ready && quitDialog == null)
            {
                // The career is saved when the question is asked, so it is stored whatever the
                // answer.
                quitDialog = new DialogBoxConfirmQuit();
                AppShell.SaveCareer(false);
                AppShell.overlayPending = true;
                // A dimmer already in place is kept rather than started again.
                dimmer ??= new ModalDimmer(QuitDimmerTransparency);
            }
        }
        if (menu && ready)
        {
            GoToOptions();
        }
    }

    private void PollQuitDialog()
    {
        if (quitDialog == null)
        {
            return;
        }

        int answer = quitDialog.Poll();
        // -1 means no answer yet, 1 confirms, and other values count as a cancel.
        if (answer == -1)
        {
            return;
        }

        quitDialog = null;
        if (answer != 1)
        {
            return;   // "Cancel": the dimmer stays until the focus returns
        }

        WriteSelection();
        AppShell.QuitApplication();
    }

    private void StepViewing()
    {
        if (viewer != null)
        {
            // The model takes touches only with nothing in front of it; the change from off to on
            // starts the automatic rotation again.
            bool touch = buttonsIn && !leaving && popup == null && quitDialog == null;
            if (touch && !viewer.touchEnabled)
            {
                viewer.StartAutoRotate();
            }

            viewer.touchEnabled = touch;
        }

        // Comes before the exits below so that the buttons and the menu input return as soon as
        // the model stops moving.
        if (viewingHidesButtons && viewer is { orbitMoving: false })
        {
            FlyButtonsIn();
            controlInput?.Recenter();
            viewingHidesButtons = false;
            AppShell.UnlockMenuInput();
            return;
        }
        if (!buttonsIn || popup != null || AppShell.quitting || leaving)
        {
            return;
        }

        popupButton = null;
        if (available)
        {
            // Moving the model hides the buttons and locks the menu input until the branch above
            // undoes both.
            if (ready && !viewingHidesButtons && viewer is { orbitMoving: true })
            {
                AppShell.LockMenuInput();
                viewingHidesButtons = true;
                FlyButtonsOut(false);
            }
        }
        else if (centreTap!.CheckTap(true))
        {
            // For a locked aircraft a tap in the centre explains what is missing. The state is
            // updated before the text is built from it.
            if (AircraftUnlockRules.UpdateState(selectedType))
            {
                fastForwardButton!.Bounce();
            }

            popup = AircraftUnlockRules.BuildPanelText(selectedType);
            if (popup != null && canUnlockWithKey)
            {
                // Remembered so that the button can bounce again when the popup closes.
                popupButton = startButton;
                startButton!.Bounce();
            }
        }
    }

    private void StepLeaving()
    {
        if (!leaving || AppShell.quitting || loadStarted)
        {
            return;
        }

        // The timer can stand in for the buttons but not for the close slide, which must have
        // closed if there is one.
        bool buttonsGone = AllButtonsOffScreen() || leaveTimer <= 0;
        if (buttonsGone && (closeSlide == null || closeSlide.Closed))
        {
            // Set before anything else so that the saving and the load happen once.
            loadStarted = true;
            if (showSpinnerOnLeave)
            {
                ActivityIndicatorManager.Show();
            }

            WriteSelection();
            AppShell.SaveCareer(false);
            if (fadeMusicOnLeave)
            {
                MusicPlayer.SetFade(0);
            }

            if (nextScene != null)
            {
                SceneManager.Load(nextScene);
            }

            return;
        }
        if (fadeMusicOnLeave)
        {
            // The clamp holds the fade at zero when the timer has run out but the slide is still
            // closing.
            MusicPlayer.SetFade(System.Math.Max(leaveTimer, 0));
        }
    }

    private void StepWidgets()
    {
        if (popup != null)
        {
            // Taken before Update to catch the one frame in which the popup begins to close by
            // itself; a close through Escape has had its bounce in HandleKeys.
            bool wasClosing = popup.IsClosing();
            if (popup.Update())
            {
                popup = null;
                popupButton = null;
            }
            else if (!wasClosing && popup.IsClosing())
            {
                popupButton?.Bounce();
            }
        }

        if (buttonsIn)
        {
            // The title textures are unloaded when the slide ends, and their fields cleared so
            // that DrawScreen doesn't draw them again.
            if (openSlide != null && openSlide.Update(Time.DeltaTime))
            {
                Resources.Unload(titleTex);
                Resources.Unload(titleTex2);
                titleTex = null;
                titleTex2 = null;
                openSlide = null;
                LoadingMessage.Invalidate();
            }
            closeSlide?.Update(Time.DeltaTime);
            if (!selectionLocked)
            {
                startButton!.Update();
                detailButton!.Update();
            }
            // With the buttons out these widgets stand still, except while leaving, when the
            // fly-out has to finish and leaveTimer has to run.
            if (!buttonsOut || leaving)
            {
                previousButton!.Update();
                nextButton!.Update();
                optionsButton!.Update();
                lockedBadge!.Update();
                bool failed = leaderboardButton!.Step();
                // The |= runs Step on the second button even if the first one failed; a
                // short-circuiting || would skip it.
                failed |= achievementsButton!.Step();
                if (failed)
                {
                    CloseOverlay();
                }

                statusPanel!.Tick();
                fastForwardButton!.Update();
                controlInput?.Poll();
                if (leaving)
                {
                    leaveTimer = MenuScreenFlow.CountDown(leaveTimer);
                }
            }
        }

        PollFastForwardDialog();
    }
}
