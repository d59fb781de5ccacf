using System.Collections;
using Vexmoor.Career;
using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Mission;
using Vexmoor.Vehicles;
using PlayerCareer = Vexmoor.Career.Career;

namespace Vexmoor.UI;

/// <summary>
/// The start-up screen: loads the settings, the owned aircraft and the career, resumes the campaign,
/// slides the title in, signs in to the game services when online (waiting for the cloud snapshot, or at
/// most 120 s for an answer) and then loads the main screen in the background while the start sound plays.
/// Escape quits at any time.
/// </summary>
public sealed class InitScreen : Component
{
    public const float SignInTimeout = 120f;
    public const string SignInText = "Signing into game services...";
    public const string SignInFailedText = "Unable to sign into game services!";

    // set up in the scene
    public GuiSkin? customSkin;
    public Texture2D? bg;
    public Texture2D? title;
    public Texture2D? title2;
    public Texture2D? whiteTexture;

    public InitTitleSlide? titleSlide;
    public SceneSound? flybySound;
    public SceneSound? startSound;
    public Rect bgRect;
    public bool leaving;
    public bool indicatorShown;
    public float signInTimer;
    public string? signInText;
    public bool showSignInText;
    public bool signInStarted;
    public NetworkDownMessage? failureMessage;
    public NetworkDownMessage? saveNotice;

    private static bool NetworkReachable => Application.InternetReachability != NetworkReachability.NotReachable;

    protected override void OnCreate() => UseGuiLayout = false;

    protected override void OnStart()
    {
        UseGuiLayout = false;
        ScreenLayout.ReadScreenSize();
        Screen.SleepTimeout = Screen.NeverSleep;
        UIViews.Init();

        MissionSession.firstMainScreenEntry = true;
        MissionSession.online = NetworkReachable;

        showSignInText = false;
        ScreenLayout.Init(false);
        if (whiteTexture != null)
        {
            AppShell.whiteTexture = whiteTexture;
        }

        bgRect = ScreenLayout.ScaleRect(new Rect(0, 0, 480, 320));

        titleSlide = new InitTitleSlide(title, true);

        PreferenceStore.LoadSettings();
        OwnedAircraftList.LoadLegacy(PreferenceStore.GetOwnedListHeader());
        OwnedAircraftList.LoadBody(PreferenceStore.GetOwnedListBody(), false);
        PlayerCareer.LoadFromString(PreferenceStore.GetCareerData());
        if (OwnedAircraftList.SaveIfMigrated())
        {
            PlayerCareer.changed = true;
            AppShell.cloudCopyCurrent = false;
        }
        CampaignManager.SelectCampaign(PlayerCareer.campaignName);
        CampaignManager.current?.Resume();
        EditionConfig.GrantStarterAircraft();
        if (PreferenceStore.firstRun)
        {
            CampaignManager.StartCampaign();
            // the first run stores the whole player state at once, the owned list with the career
            PreferenceStore.SetOwnedListBody(OwnedAircraftList.SerializeBody());
            AppShell.SaveCareer(false);
        }
        PreferenceStore.selectedAircraftIndex = SelectedAircraftIndex(PreferenceStore.GetString(PreferenceStore.PlayerAircraftKey));
        PlayerCareer.UpdateCampaignFlags();
        if (SaveNotices.Take() is { } notice)
        {
            saveNotice = new NetworkDownMessage(notice);
        }

        flybySound = new SceneSound(AppShell.LoadingSoundObject1, playNow: true, destroyUnlessPlayed: true);
        startSound = new SceneSound(AppShell.LoadingSoundObject2, playNow: false, destroyUnlessPlayed: false);
    }

    /// <summary>The registry index of the stored aircraft, else of "F-100A", else 0.</summary>
    public static int SelectedAircraftIndex(string? stored)
    {
        int index = AircraftRegistry.IndexOf(stored);
        if (index < 0)
        {
            index = AircraftRegistry.IndexOf(PreferenceStore.DefaultPlayerAircraft);
        }

        return index < 0 ? 0 : index;
    }

    protected override void OnUpdate()
    {
        MissionSession.UpdateOnlineFlag();
        GameServices.Update();
        AppShell.Update();
        if (Input.GetKeyReleased(Key.Escape))
        {
            AppShell.QuitApplication();
        }

        if (!AppShell.quitting && !leaving && titleSlide!.IsSettled() && Waited())
        {
            Leave();
        }

        titleSlide!.Step();
    }

    /// <summary>The wait for the sign-in; true when the screen may go on.</summary>
    private bool Waited()
    {
        // the sign-in's own alerts would replace the one about the saved state: it is answered first
        if (saveNotice != null && !saveNotice.Poll())
        {
            return false;
        }

        if (!indicatorShown)
        {
            ActivityIndicatorManager.Show();
            indicatorShown = true;
        }
        if (failureMessage != null)
        {
            return !failureMessage.Poll() || CloudSave.IsIdle();
        }

        if (!signInStarted)
        {
            signInStarted = true;
            GameServices.SignIn();
            if (NetworkReachable)
            {
                showSignInText = true;
                signInText = SignInText;
            }
        }
        if (!NetworkReachable)
        {
            return true;
        }

        if (GameServices.IsSignedInFlag())
        {
            showSignInText = false;
            signInText = null;
            return CloudSave.IsIdle() && !NoticeFromTheCloud();
        }
        if (GameServices.PollSignInFailed() || signInTimer >= SignInTimeout)
        {
            GameServices.AcknowledgeSignIn();
            failureMessage = new NetworkDownMessage(SignInFailedText);
            signInText = null;
            return failureMessage.Poll() && CloudSave.IsIdle();
        }
        signInTimer += Time.DeltaTime;
        return false;
    }

    /// <summary>
    /// What the cloud load found to tell the player about the saved state is shown as the start's own notices are, and
    /// waited for; true while it is up.
    /// </summary>
    private bool NoticeFromTheCloud()
    {
        if (SaveNotices.Take() is not { } notice)
        {
            return false;
        }

        saveNotice = new NetworkDownMessage(notice);
        return true;
    }

    private void Leave()
    {
        leaving = true;
        failureMessage = null;
        StartRoutine(LoadLevel());
        if (startSound is { valid: true, playing: false })
        {
            startSound.Play();
        }
    }

    /// <summary>Loads the main screen in the background and waits for it.</summary>
    public IEnumerator LoadLevel()
    {
        yield return SceneManager.LoadInBackground(AppShell.MainScreenLevel);
    }

    protected override void OnGui()
    {
        if (customSkin != null)
        {
            AppShell.ApplyInfoFontToSkin(customSkin);
            Gui.Skin = customSkin;
        }
        Gui.DrawTexture(bgRect, bg, ScaleMode.StretchToFill, false);
        titleSlide?.Draw();
        if (title2 != null && indicatorShown)
        {
            Gui.DrawTexture(bgRect, title2, ScaleMode.ScaleToFit, true, 1.5f);
        }

        if (!AppShell.quitting && indicatorShown && failureMessage == null)
        {
            if (showSignInText)
            {
                LoadingMessage.DrawOffset(signInText, 0);
            }
            else
            {
                LoadingMessage.Draw(false);
            }
        }
        AppShell.DrawOverlays();
    }
}
