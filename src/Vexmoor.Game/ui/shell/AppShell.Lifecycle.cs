using Vexmoor.Career;
using Vexmoor.Cockpit;
using Vexmoor.Engine;
using PlayerCareer = Vexmoor.Career.Career;

namespace Vexmoor.UI;

/// <summary>The shell's operations with lasting effects: the career save, the key unlock and the quit sequence.</summary>
public static partial class AppShell
{
    /// <summary>The quit sequence has begun.</summary>
    public static bool quitting;
    public static QuitFader? quitFader;
    /// <summary>The final shutdown has run.</summary>
    public static bool shutdownDone;
    /// <summary>The busy indicator is to be hidden when the pending cloud save has finished.</summary>
    public static bool hideIndicatorAfterCloudSave;
    /// <summary>The last career save also went to the cloud, or nothing changed since.</summary>
    public static bool cloudCopyCurrent = true;

    /// <summary>
    /// Saves the career ("Code1", the only writer) when it changed, with a cloud upload when asked; with
    /// nothing changed, uploads only when asked and the cloud copy is stale. A change of the signed-in
    /// state counts as a change.
    /// </summary>
    public static void SaveCareer(bool upload)
    {
        bool signedIn = GameServices.IsSignedIn();
        if (signedIn != PlayerCareer.signedIn)
        {
            PlayerCareer.signedIn = signedIn;
            PlayerCareer.changed = true;
        }
        if (PlayerCareer.changed)
        {
            PreferenceStore.SetCareerData(PlayerCareer.SaveToString());
            PreferenceStore.Save();
            if (upload)
            {
                CloudSave.UploadIfReady();
            }

            cloudCopyCurrent = upload;
            PlayerCareer.changed = false;
        }
        else if (upload && !cloudCopyCurrent)
        {
            CloudSave.UploadIfReady();
            cloudCopyCurrent = true;
        }
    }

    /// <summary>Spends a key on an aircraft the player does not own yet; nothing happens without a key or for an owned aircraft.</summary>
    public static void UnlockAircraftWithKey(string id)
    {
        if (PlayerCareer.keys < 1 || !OwnedAircraftList.TryAdd(id))
        {
            return;
        }

        PlayerCareer.SpendKey();
        PreferenceStore.SetOwnedListBody(OwnedAircraftList.SerializeBody());
        SaveCareer(false);
    }

    /// <summary>
    /// Starts the quit: menu input locked, career saved, busy indicator hidden, dialog hooks detached, then
    /// the fade to black. A second request while the quit runs does nothing.
    /// </summary>
    public static void QuitApplication()
    {
        if (quitting)
        {
            return;
        }

        LockMenuInput();
        quitting = true;
        SaveCareer(false);
        ActivityIndicatorManager.Hide();
        UIViews.Exit();
        shutdownDone = false;
        quitFader = new QuitFader(whiteTexture);
    }

    /// <summary>
    /// The window is closed without the quit sequence: the career is saved as a quit would save it (only when
    /// it changed, so a career that was never loaded is never written) and the services are shut down.
    /// </summary>
    public static void SaveOnWindowClose()
    {
        if (!quitting)
        {
            SaveCareer(false);
        }

        FinalShutdown();
    }

    /// <summary>Each frame of the start-up and main screens: steps the quit fader and ends the application when it is done.</summary>
    public static void Update()
    {
        if (!quitting || shutdownDone || quitFader == null)
        {
            return;
        }

        if (quitFader.Step(Time.DeltaTime))
        {
            FinalShutdown();
            Application.Quit();
        }
    }

    /// <summary>Once only: signs out of the game services and gives the screen its sleep setting back.</summary>
    public static void FinalShutdown()
    {
        if (shutdownDone)
        {
            return;
        }

        shutdownDone = true;
        try
        {
            GameServices.SignOut();
        }
        catch (Exception)
        {
            // the platform's sign-out failing does not hold up the end
        }
        Screen.SleepTimeout = Screen.SystemSetting;
    }

    /// <summary>The end of the GUI pass of the start-up, main and detail screens: the indicator after a cloud save, and the quit fader.</summary>
    public static void DrawOverlays()
    {
        if (hideIndicatorAfterCloudSave && !CloudSave.IsBusy())
        {
            hideIndicatorAfterCloudSave = false;
            ActivityIndicatorManager.Hide();
        }
        if (quitting && quitFader != null)
        {
            quitFader.Draw();
        }
    }

    public static void ShowIndicatorUntilCloudSaved()
    {
        ActivityIndicatorManager.Show();
        hideIndicatorAfterCloudSave = true;
    }

    private static void ResetLifecycle()
    {
        quitting = false;
        quitFader = null;
        shutdownDone = false;
        hideIndicatorAfterCloudSave = false;
        cloudCopyCurrent = true;
    }
}
