/*
 * Drives the debriefing frame by frame: Step advances waits, input and animation, while DrawScreen
 * paints the current state and polls the buttons. DrawScreen also counts its passes once the cloud
 * save is over or has timed out, and Step reads that count to release first the animation and then
 * the view. From there _UpdateStage walks debriefStage from 0 to 4, making picture, stars, texts
 * and buttons in turn; _Skip runs the same walk without the waits. Leaving sets buttonFlyOut,
 * after which StepLeaving fades the music and starts the load.
 */
using Vexmoor.Career;
using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Mission;

namespace Vexmoor.UI;

public sealed partial class DebriefScreen
{
    /// <summary>GUI passes counted after the save before the presentation may step, and before it starts.</summary>
    public const int StepFrames = 3;
    /// <summary>
    /// At 3 counted passes Step begins to move buttons, fader and timers; at 5 it calls StartView,
    /// which opens music, input and stages.
    /// </summary>
    public const int StartFrames = 5;

    public static readonly Rect ResultPictureRect = new(0, 0, 480, 320);
    public static readonly Rect ResultTextRect = new(74, 140, 332, 60);
    public static readonly Rect NewsTextRect = new(74, 220, 332, 60);
    public static readonly Rect LogTextRect = new(5, 10, 470, 305);
    public const float NewsTextDelay = 0.8f;
    /// <summary>
    /// Seconds at which starTimer stops counting; it lies above the longest star wait, 5 * 0.3 =
    /// 1.5 s, so the cap cannot hold up stage 2.
    /// </summary>
    public const float StarTimerLimit = 5f;

    protected override void Step(bool escape)
    {
        MissionSession.UpdateOnlineFlag();
        GameServices.Update();
        if (!viewStarted && startFrameCounter >= StartFrames)
        {
            StartView();
        }

        // Waits until the fader is gone and the accept button rests, so the unloading does not
        // fall into their movement.
        if (doDelayedLoading && openFader == null && acceptButton!.IsSettled())
        {
            DelayedStart();
        }

        // Before stage 4 a touch or escape skips; at stage 4 escape leaves, while touches are left
        // to the buttons polled in DrawScreen.
        if (viewStarted && !buttonFlyOut && !AppShell.menuInputLocked)
        {
            if (escape)
            {
                if (debriefStage >= 4)
                {
                    _ReturnToMainScreen();
                }
                else if (!tapToSkip)
                {
                    _Skip();
                }
            }
            else if (debriefStage <= 3 && !tapToSkip && Input.Touches.Count > 0)
            {
                _Skip();
            }
        }

        StepLeaving();

        // StepLeaving may have set this a moment ago; from then on nothing is animated.
        if (loading)
        {
            return;
        }

        dimmer?.Step();
        if (startFrameCounter < StepFrames)
        {
            return;
        }

        acceptButton!.Update();
        detailButton!.Update();
        // The single | steps both buttons even when the first returns true; || would cost the
        // second its update.
        if (leaderboardButton!.Step() | achievementsButton!.Step())
        {
            _CheckEnableButtons(true);
        }

        float dt = Time.DeltaTime;
        slidingImage1?.Update(dt);
        slidingText1?.Update(dt);
        slidingText2?.Update(dt);
        slidingTextLog?.Update(dt);
        if (stars != null)
        {
            foreach (var star in stars)
            {
                star.Tick(dt);
            }
        }
        if (starTimer < StarTimerLimit)
        {
            starTimer += dt;
        }

        if (openFader != null && openFader.Update())
        {
            openFader = null;
        }

        if (buttonFlyOut)
        {
            flyOutTimer = MenuScreenFlow.CountDown(flyOutTimer);
        }

        // Comes after the updates, so a stage tests this frame's positions, and what it makes here
        // is first updated in the next Step.
        _UpdateStage();
    }

    private void StartView()
    {
        MusicPlayer.CreateSource();
        MusicPlayer.PlayTrack(showSuccess ? MusicPlayer.DebriefSuccess : MusicPlayer.DebriefFail);
        viewStarted = true;
        showSavingText = false;
        saveWaitTimer = null;
    }

    /// <summary>In each GUI pass before the view starts: counts once the upload is over or the wait ran out.</summary>
    private void CountViewStart()
    {
        if (viewStarted)
        {
            return;
        }

        // The timer is asked while the upload is busy, so a finished upload ends the wait at once
        // and a stuck one after 5 s.
        if (CloudSave.IsBusy() && saveWaitTimer != null && !saveWaitTimer.IsElapsed())
        {
            return;
        }

        // The counter rises just below, so the indicator is hidden in the first counted pass and
        // not again.
        if (startFrameCounter == 0)
        {
            ActivityIndicatorManager.Hide();
        }

        startFrameCounter++;
    }

    /// <summary>Advances the presentation by at most one stage; every wait is passed over while skipping.</summary>
    public void _UpdateStage()
    {
        if (!viewStarted)
        {
            return;
        }

        switch (debriefStage)
        {
            case 0:
                if (!tapToSkip && openFader != null)
                {
                    return;
                }

                slidingImage1 = new MenuSlidingImage(showSuccess ? successTex : failedTex, ResultPictureRect, 0);
                debriefStage = 1;
                break;
            case 1:
                if (!tapToSkip && slidingImage1 != null && !slidingImage1.IsStopped())
                {
                    return;
                }

                stars = new DebriefStar[MaxStars];
                for (int i = 0; i < MaxStars; i++)
                {
                    // Star i = 2 sits at x = 80 + 128 = 208, fills after 0.6 s and is earned from
                    // 3 stars up.
                    stars[i] = new DebriefStar(bigStarTex, bigStarEmptyTex, new Rect(80 + 64 * i, 72, 64, 64),
                        tapToSkip ? 0 : i * starDelay, i < starCount);
                }
                debriefStage = 2;
                break;
            case 2:
                // With 3 earned stars the texts wait until starTimer reaches 0.9 s; with none they
                // come at once.
                if (!tapToSkip && stars != null && starTimer < starCount * starDelay)
                {
                    return;
                }

                slidingText1 = new MenuSlidingTextBox(debriefText1 ?? "", ResultTextRect, 0, Color.White, false);
                if (debriefText2 != null)
                {
                    slidingText2 = new MenuSlidingTextBox(debriefText2, NewsTextRect, tapToSkip ? 0 : NewsTextDelay, Color.White, false);
                }

                debriefStage = 3;
                break;
            case 3:
                // The second box starts NewsTextDelay later than the first, so it is the one to
                // wait for when it exists.
                var last = slidingText2 ?? slidingText1;
                if (!tapToSkip && last != null && !last.IsStopped())
                {
                    return;
                }

                // Has no effect when ScoreMission has already sent the report.
                _UpdateAchivements();
                acceptButton!.FlyOnScreen();
                detailButton!.FlyOnScreen();
                achievementsButton!.FlyOnScreen();
                leaderboardButton!.FlyOnScreen();
                debriefStage = 4;
                break;
        }
    }

    /// <summary>Ends the presentation at once: everything missing is made, the texts slide and the stars show full, silently.</summary>
    public void _Skip()
    {
        openFader = null;
        tapToSkip = true;
        // Needs viewStarted: without it _UpdateStage returns before changing debriefStage and this
        // loop would not end. Step checks it before calling.
        while (debriefStage < 4)
        {
            _UpdateStage();
        }

        slidingText1?.Skip();
        slidingText2?.Skip();
        if (stars == null)
        {
            return;
        }

        // Stars made before the skip still carry their staggered delays, so each is set to fill
        // and kept from chiming.
        foreach (var star in stars)
        {
            star.Skip();
        }
    }

    public void _ShowEventLog()
    {
        // Built on the first request and kept; without a mission it stays null and the box shows
        // an empty text.
        if (logText == null)
        {
            _BuildDetailLogText();
        }

        slidingTextLog ??= new MenuSlidingTextBox(logText ?? "", LogTextRect, 0, Color.White, false);
        slidingTextLog.Reset();
        showDetailLog = true;
        acceptButton!.Bounce();
        detailButton!.Bounce();
    }

    private void HideEventLog()
    {
        // Restarts the slides of picture and texts as the results return; the stars are not reset
        // and keep their fill.
        slidingImage1?.Reset();
        slidingText1?.Reset();
        slidingText2?.Reset();
        showDetailLog = false;
        acceptButton!.Bounce();
        detailButton!.Bounce();
    }

    /// <summary>
    /// Prepares the exit but does not load: nextLevel is picked up by StepLeaving once the buttons
    /// have flown out.
    /// </summary>
    public void _ReturnToMainScreen()
    {
        _UpdateAchivements();
        DebriefStar.StopStarSound();
        FlyOutAllButtons();
        MissionSession.backFromDebrief = true;
        MissionSession.debriefPicture = showSuccess ? bg : bg_red;
        nextLevel = AppShell.MainScreenLevel;
    }

    public void FlyOutAllButtons()
    {
        acceptButton!.FlyOffScreen();
        detailButton!.FlyOffScreen();
        leaderboardButton!.FlyOffScreen();
        achievementsButton!.FlyOffScreen();
        showLoadingText = true;
        // Starts the countdown of flyOutTimer in Step and, with the input lock, shuts out further
        // skip or escape handling there.
        buttonFlyOut = true;
        AppShell.LockMenuInput();
    }

    /// <summary>While leaving: the music follows the leave timer until the accept button is off, then the load starts, once.</summary>
    private void StepLeaving()
    {
        if (!buttonFlyOut || AppShell.quitting || loading)
        {
            return;
        }

        // Whichever comes first ends the wait, the button being off screen or the timer at zero,
        // so a button still moving cannot block the exit.
        if (!acceptButton!.IsOffScreen() && flyOutTimer > 0)
        {
            MusicPlayer.SetFade(flyOutTimer);
            return;
        }
        // Set before the routine starts, since the guard above relies on it to keep a later Step
        // from loading again.
        loading = true;
        openFader = null;
        MusicPlayer.SetFade(0f);
        MissionSession.ExitMission();
        ActivityIndicatorManager.Show();
        StartRoutine(MenuScreenFlow.LoadLevel(nextLevel));
    }

    protected override void DrawScreen()
    {
        Gui.DrawTexture(bgRect, showSuccess ? bg : bg_red, ScaleMode.StretchToFill, false);
        if (!loading)
        {
            if (customSkin != null)
            {
                AppShell.ApplyInfoFontToSkin(customSkin);
                Gui.Skin = customSkin;
            }
            // Counted here and not in Step, so the thresholds are measured in drawn passes.
            CountViewStart();
            if (showDetailLog)
            {
                slidingTextLog?.Draw();
            }
            else
            {
                slidingImage1?.Draw();
                if (stars != null)
                {
                    foreach (var star in stars)
                    {
                        star.Draw();
                    }
                }
                slidingText1?.Draw();
                slidingText2?.Draw();
            }
            // Both buttons must be drawn in each pass, hence | and the polls placed before
            // viewStarted; early presses are drawn but ignored.
            if ((leaderboardButton!.DrawAndPoll() | achievementsButton!.DrawAndPoll()) && viewStarted && dimmer == null)
            {
                dimmer = new ModalDimmer();
            }

            if (acceptButton!.DrawDefault(true, false) && viewStarted)
            {
                _ReturnToMainScreen();
            }

            DrawDetailToggle();
            // Drawn after the buttons so that the dimmer covers them, with the fader on top of
            // both.
            dimmer?.Draw();
            openFader?.Draw();
        }
        if (showSavingText)
        {
            LoadingMessage.DrawAt(AppShell.SavingDataText, 240);
        }
        else if (showLoadingText)
        {
            LoadingMessage.Draw(false);
        }
    }

    /// <summary>
    /// One button serves both ways, with its picture changed while the log is open; it is drawn
    /// before viewStarted is tested, so it shows even when presses do not count yet.
    /// </summary>
    private void DrawDetailToggle()
    {
        if (!showDetailLog)
        {
            if (detailButton!.DrawDefault(true, false) && viewStarted)
            {
                _ShowEventLog();
            }
        }
        else if (detailButton!.DrawWithImages(returnIcon, returnIconHi, true, false) && viewStarted)
        {
            HideEventLog();
        }
    }
}
