/*
 * Flies the hangar's buttons on and off, finishes the start-up work once they have settled, and
 * prepares the departures to the mission, detail and options scenes. A departure turns the camera
 * aside, calls FlyButtonsOut(true), creates a closing slide and puts the scene name in nextScene;
 * the scene itself is not loaded here. The fields buttonsOut, leaving, closeSlide and nextScene
 * carry that state to the rest of the screen. Steps that read selectedType come before the line
 * that clears it.
 */
using Vexmoor.Career;
using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Mission;
using PlayerCareer = Vexmoor.Career.Career;

namespace Vexmoor.UI;

public sealed partial class MainScreen
{
    public void FlyButtonsIn()
    {
        startButton!.Bounce();
        detailButton!.Bounce();
        previousButton!.FlyOnScreen();
        nextButton!.FlyOnScreen();
        optionsButton!.FlyOnScreen();
        leaderboardButton!.FlyOnScreen();
        achievementsButton!.FlyOnScreen();
        statusPanel!.FlyOn();
        fastForwardButton!.FlyOnScreen();
        buttonsOut = false;
    }

    /// <summary>Flies every button off; when leaving, the screen also locks its input for good.</summary>
    public void FlyButtonsOut(bool leave)
    {
        startButton!.FlyOffScreen();
        detailButton!.FlyOffScreen();
        previousButton!.FlyOffScreen();
        nextButton!.FlyOffScreen();
        optionsButton!.FlyOffScreen();
        leaderboardButton!.FlyOffScreen();
        achievementsButton!.FlyOffScreen();
        statusPanel!.FlyOff();
        fastForwardButton!.FlyOffScreen();
        // Without leave the method ends here: buttonsOut keeps its value and input stays unlocked,
        // so FlyButtonsIn can bring the same buttons back.
        if (!leave)
        {
            return;
        }

        buttonsOut = true;
        leaving = true;
        AppShell.LockMenuInput();
    }

    /// <summary>
    /// Samples the status panel and three of the buttons; the others that fly off are not waited
    /// for.
    /// </summary>
    public bool AllButtonsOffScreen() =>
        statusPanel!.IsOffScreen() && previousButton!.IsOffScreen() && nextButton!.IsOffScreen() && optionsButton!.IsOffScreen();

    /// <summary>Once, when the buttons first settle: the start-up sounds go, the viewer starts turning, the career is saved.</summary>
    private void FirstSettle()
    {
        firstSettlePending = false;
        // Still null after the first entry or a debrief, because StartOpeningSlide loads it only
        // on an ordinary return. LeaveFor needs it for its closing slide.
        blueprintTexture ??= Resources.Load<Texture2D>(detailTexName);
        foreach (var name in new[] { AppShell.LoadingSoundObject1, AppShell.LoadingSoundObject2 })
        {
            var sound = SceneObject.Find(name);
            if (sound == null)
            {
                continue;
            }

            var source = sound.GetComponent<AudioSource>();
            if (source != null)
            {
                source.Volume = 0;
                source.Stop();
            }
            SceneObject.Destroy(sound);
        }
        controlInput?.Recenter();
        if (viewer != null)
        {
            // StartScreen forced the turntable motion; from here an owned aircraft responds to
            // tilt and touch.
            viewer.lockedView = !available;
            viewer.StartAutoRotate();
        }
        if (PlayerCareer.changed && !AppShell.cloudCopyCurrent)
        {
            AppShell.SaveCareer(true);
            AppShell.ShowIndicatorUntilCloudSaved();
        }
        AppShell.SaveCareer(false);
    }

    /// <summary>The start button on an owned aircraft: the loading picture covers the screen and the mission scene follows.</summary>
    public void StartSortie()
    {
        SetCameraPosition(false, true);
        FlyButtonsOut(true);
        // Chosen by type, so this must run before selectedType is cleared below.
        loadingPicture = LoadingScreen.GetLoadingScreenTexture(selectedType);
        MissionSession.loadingPicture = loadingPicture;
        closeSlide = new MenuScreenCloseSlide(loadingPicture, true);
        calibrationNotice = new CalibrationNotice();
        selectedType = null;
        nextScene = Vexmoor.Mission.Mission.PickSceneName();
        showSpinnerOnLeave = true;
        fadeMusicOnLeave = true;
        // At or below the threshold the music source is removed outright.
        if (PreferenceStore.musicVolume <= MusicPlayer.Threshold)
        {
            MusicPlayer.DestroySource();
        }
    }

    public void GoToDetail() => LeaveFor(AppShell.DetailScreenLevel, slideUp: true);

    public void GoToOptions() => LeaveFor(AppShell.OptionsScreenLevel, slideUp: false);

    /// <summary>The camera turns aside, the buttons fly off and the blueprint slides over the screen.</summary>
    private void LeaveFor(string scene, bool slideUp)
    {
        SetCameraPosition(true, true);
        FlyButtonsOut(true);
        closeSlide = new MenuScreenCloseSlide(blueprintTexture, slideUp);
        selectedType = null;
        nextScene = scene;
    }
}
