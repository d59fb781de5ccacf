using System.Collections;
using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Engine.Services;
using Vexmoor.Engine.Storage;

namespace Vexmoor.Career;

/// <summary>
/// The first scene's screen: makes sure the main expansion file (the content pack) is present, asking for
/// the storage permission and running the platform's downloader when it is not, then loads the next scene
/// in the background. Any failure shows one text with an exit button; Escape or the button quits at once. A pack
/// that cannot be opened also shows why, beneath its text, as standard error says it.
/// Built from retained UI elements placed in the scene, not from the immediate GUI.
/// </summary>
public sealed class DownloadObb_Canvas : Component
{
    public const string STORAGE_PERMISSION = "android.permission.READ_EXTERNAL_STORAGE";
    public const string DefaultNextScene = "GDPR_Consent";

    public const int StateStart = 0;
    public const int StatePermission = 1;
    public const int StateDownload = 2;
    public const int StateLoad = 3;
    public const int StateError = -1;

    public UiButton? m_exitButton;
    public UiText? m_errorMessage;
    public UiText? m_errorReason;
    public UiImage? m_buttonBackground;
    public string m_NextScene = DefaultNextScene;

    public int state;
    public string? errorText;
    public string? errorReason;
    public bool focusRegained;
    public bool permissionGranted;
    public bool showExit;
    public string? expansionFolder;
    public string? mainFilePath;
    public bool quitRequested;
    public bool quitIssued;

    protected override void OnCreate() => UseGuiLayout = false;

    protected override void OnStart()
    {
        // The desktop window keeps the mode it was opened in; only the sleep setting applies here.
        Screen.SleepTimeout = Screen.NeverSleep;
        if (m_exitButton != null)
        {
            m_exitButton.Clicked += exitButtonClicked;
            Show(m_exitButton, false);
        }
        foreach (var text in new[] { m_errorMessage, m_errorReason })
        {
            if (text != null)
            {
                text.Text = "";
                Show(text, false);
            }
        }
        Show(m_buttonBackground, false);
        LanguageSetup.Init();
        ScreenLayout.Init(false);
    }

    private static void Show(Component? element, bool shown) => element?.SceneObject.SetActive(shown);

    public void exitButtonClicked() => quitRequested = true;

    protected override void OnUpdate()
    {
        if (Input.GetKeyReleased(Key.Escape))
        {
            quitRequested = true;
        }

        if (!quitRequested)
        {
            if (state == StateStart)
            {
                FirstFrame();
            }

            if (errorText != null)
            {
                showExit = true;
                if (m_errorMessage != null)
                {
                    m_errorMessage.Text = errorText;
                }

                if (m_errorReason != null)
                {
                    m_errorReason.Text = errorReason ?? "";
                }

                Show(m_errorMessage, true);
                Show(m_errorReason, errorReason != null);
                Show(m_buttonBackground, true);
            }
            if (showExit)
            {
                Show(m_exitButton, true);
            }

            return;
        }
        if (!quitIssued)
        {
            quitIssued = true;
            Application.Quit();
        }
    }

    private void FirstFrame()
    {
        state = StateError;
        try
        {
            expansionFolder = ExpansionFiles.GetExpansionFolder();
            if (expansionFolder == null)
            {
                errorText = LocalizedString.GetText("OBB_err_storage");
                return;
            }
            mainFilePath = ExpansionFiles.GetMainFilePath(expansionFolder);
            if (mainFilePath != null)
            {
                BeginLoad();
                return;
            }
            FetchMainFile();
        }
        catch (Exception e)
        {
            OpenFailed("the data folder for the content pack cannot be used: " + e.Message);
        }
    }

    /// <summary>
    /// The pack cannot be opened: "Failed to open external data file." on screen with <paramref name="why"/> beneath
    /// it, and <paramref name="why"/> on standard error.
    /// </summary>
    private void OpenFailed(string why)
    {
        EngineLog.Error(why);
        errorText = LocalizedString.GetText("OBB_err_open");
        errorReason = char.ToUpperInvariant(why[0]) + why[1..] + (why.EndsWith('.') ? "" : ".");
        state = StateError;
    }

    /// <summary>The main file is missing: the permission, then the download.</summary>
    private void FetchMainFile()
    {
        state = StatePermission;
        permissionGranted = CheckPermissions();
        if (permissionGranted)
        {
            StartDownload();
        }
        else
        {
            RuntimePermissions.Request(STORAGE_PERMISSION, _ => PermissionGranted(), _ => PermissionDenied(), _ => PermissionDenied());
        }
    }

    /// <summary>A pack that did not load was set aside and is being built again (once per run).</summary>
    public bool rebuilding;

    public static bool CheckPermissions() => RuntimePermissions.IsGranted(STORAGE_PERMISSION);

    public void StartDownload()
    {
        state = StateDownload;
        // A focus change from before (the permission dialog) must not end the wait for the downloader.
        focusRegained = false;
        try
        {
            ExpansionFiles.StartDownload();
        }
        catch (Exception)
        {
            errorText = LocalizedString.GetText("OBB_err_download");
            state = StateError;
            return;
        }
        StartRoutine(PollDownload());
    }

    private IEnumerator PollDownload()
    {
        while (true)
        {
            yield return new WaitRealSeconds(1);
            if (!focusRegained)
            {
                continue;
            }

            string? found = null;
            try
            {
                found = ExpansionFiles.GetMainFilePath(expansionFolder);
            }
            catch (Exception)
            {
                // an unreadable folder counts as a missing file
            }
            if (found != null)
            {
                mainFilePath = found;
                BeginLoad();
            }
            else
            {
                errorText = LocalizedString.GetText("OBB_err_download");
                state = StateError;
            }
            yield break;
        }
    }

    public void PermissionGranted()
    {
        permissionGranted = true;
        StartDownload();
    }

    public void PermissionDenied()
    {
        permissionGranted = false;
        errorText = LocalizedString.GetText("OBB_err_permission");
        state = StateError;
    }

    public void BeginLoad()
    {
        state = StateLoad;
        ScreenLayout.Init(false);
        if (mainFilePath == null || !File.Exists(mainFilePath))
        {
            OpenFailed($"the content pack {mainFilePath ?? ExpansionFiles.MainFileName} is not there");
            return;
        }
        if (TryMount(mainFilePath) is not { } problem)
        {
            StartRoutine(LoadNextScene());
            return;
        }
        // a damaged, unreadable or oversized pack is set aside and built again, once
        var aside = AtomicFile.KeepAside(mainFilePath, Clock.UtcNow);
        var why = $"the content pack {mainFilePath} did not load ({problem}); "
            + (aside == null ? "it could not be moved aside" : rebuilding ? $"kept it as {aside}" : $"kept it as {aside} and building it again");
        if (aside == null || rebuilding)
        {
            OpenFailed(why);
            return;
        }
        EngineLog.Error(why);
        rebuilding = true;
        mainFilePath = null;
        FetchMainFile();
    }

    /// <summary>
    /// Puts the content pack in place, so the scenes load its assets instead of generating them. Null when it
    /// did; else why it did not.
    /// </summary>
    private static string? TryMount(string path)
    {
        try
        {
            Resources.MountPack(ContentPack.Read(path));
            return null;
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            return e.Message;
        }
    }

    private IEnumerator LoadNextScene()
    {
        state = StateLoad;
        ScreenLayout.Init(false);
        var load = SceneManager.LoadInBackground(m_NextScene);
        if (load == null)
        {
            // no scene of that name: the data that should hold it is not usable
            OpenFailed($"the game's data holds no scene named {m_NextScene}");
            yield break;
        }
        yield return load;
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (state == StateStart)
        {
            return;
        }

        if (hasFocus)
        {
            focusRegained = true;
        }
        else if (state == StateDownload)
        {
            showExit = false;
            Show(m_exitButton, false);
        }
    }
}
