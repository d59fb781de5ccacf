using Vexmoor.Engine.Storage;

namespace Vexmoor.Career;

/// <summary>
/// Every read and write of the engine's key-value preference store: typed access under fixed keys,
/// the defaults of missing settings, the settings the flight and the menus read every frame, the
/// first-run test and the three enciphered strings of the player's progress.
/// </summary>
public static class PreferenceStore
{
    public const string SoundVolumeKey = "SoundVolume";
    public const string MusicVolumeKey = "MusicVolume";
    public const string SensitivityPitchKey = "SensitivityPitch";
    public const string SensitivityRollKey = "SensitivityRoll";
    public const string PlayerAircraftKey = "PlayerAircraft";
    public const string DisableYearLimitKey = "DisableYearLimit";
    public const string DisplayFullListKey = "DisplayFullList";
    public const string RudderKey = "Rudder";
    public const string ReversePitchKey = "ReversePitch";
    public const string ShareReplayKey = "ShareReplay";
    public const string LastCampaignMessageKey = "LastCampaignMessage";
    public const string CareerDataKey = "Code1";
    public const string OwnedListHeaderKey = "Code2";
    public const string OwnedListBodyKey = "Code3";

    /// <summary>"Help1Shown" to "Help5Shown".</summary>
    public static string HelpShownKey(int number) => "Help" + (char)('0' + number) + "Shown";

    /// <summary>"HighScore1" to "HighScore4".</summary>
    public static string HighScoreKey(int number) => "HighScore" + (char)('0' + number);

    public const string DefaultPlayerAircraft = "F-100A";

    /// <summary>Copies of unreadable "Code1" and "Code3" strings are kept under this suffix (then 2, 3, ...).</summary>
    public const string BackupSuffix = "Backup";
    internal const int MaxBackups = 9;

    // Cached settings, filled by LoadSettings.
    public static bool firstRun;
    public static bool shareReplay;
    public static float soundVolume;
    public static float musicVolume;
    public static float pitchSensitivity;
    public static float rollSensitivity;
    public static bool showRudder;
    public static bool reversePitch;
    public static int selectedAircraftIndex;
    public static int lastCampaignMessage;

    // Plain-text caches of the enciphered keys; null until first read or written.
    private static string? careerData;
    private static string? ownedListHeader;
    private static string? ownedListBody;

    // The two stored pass-phrase pieces; null until EnsurePassPhrasePieces.
    private static string? passPhrasePiece1;
    private static string? passPhrasePiece2;

    private static IKeyValueStore? store;

    /// <summary>
    /// The platform store every operation goes through: the engine's application store unless one is
    /// put in place here (tests).
    /// </summary>
    public static IKeyValueStore Store
    {
        get => store ?? KeyValueStore.Current;
        set => store = value;
    }

    /// <summary>Back to the engine's store, and clears every cache (tests).</summary>
    public static void Reset()
    {
        store = null;
        firstRun = false;
        shareReplay = false;
        soundVolume = 0f;
        musicVolume = 0f;
        pitchSensitivity = 0f;
        rollSensitivity = 0f;
        showRudder = false;
        reversePitch = false;
        selectedAircraftIndex = 0;
        lastCampaignMessage = 0;
        careerData = null;
        ownedListHeader = null;
        ownedListBody = null;
        passPhrasePiece1 = null;
        passPhrasePiece2 = null;
        SaveNotices.Reset();
    }

    public static bool HasKey(string key) => Store.HasKey(key);

    public static int GetInt(string key) => Store.GetInt(key, 0);

    public static float GetFloat(string key) => Store.GetFloat(key, 0f);

    public static bool GetBool(string key) => Store.GetInt(key, 0) != 0;

    public static string GetString(string key) => Store.GetString(key, "") ?? "";

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static void SetBool(string key, bool value) => Store.SetInt(key, value ? 1 : 0);

    public static void SetString(string key, string value) => Store.SetString(key, value ?? "");

    /// <summary>Flushes the platform store to storage.</summary>
    public static void Save() => Store.Save();

    /// <summary>True (and nothing written) when the key exists; otherwise writes the value and returns false.</summary>
    public static bool SetIntIfMissing(string key, int value)
    {
        if (Store.HasKey(key))
        {
            return true;
        }

        Store.SetInt(key, value);
        return false;
    }

    public static bool SetFloatIfMissing(string key, float value)
    {
        if (Store.HasKey(key))
        {
            return true;
        }

        Store.SetFloat(key, value);
        return false;
    }

    public static bool SetStringIfMissing(string key, string value)
    {
        if (Store.HasKey(key))
        {
            return true;
        }

        Store.SetString(key, value);
        return false;
    }

    /// <summary>Writes the defaults of missing settings, decides the first run and fills the settings cache.</summary>
    public static void LoadSettings()
    {
        if (Store is FileKeyValueStore { ReadFailure: not null } unreadable)
        {
            SaveNotices.Add($"Your settings and career in {unreadable.FilePath} could not be read. The game plays on but saves nothing, so the file stays as it is.");
        }
        else if (Store is FileKeyValueStore { SaveRefusal: not null } readOnly)
        {
            SaveNotices.Add($"Your settings folder {Path.GetDirectoryName(readOnly.FilePath)} cannot be written. The game plays on but saves nothing in this run.");
        }

        var existed = new[]
        {
            SetFloatIfMissing(SoundVolumeKey, 1f),
            SetFloatIfMissing(MusicVolumeKey, 0.2f),
            SetFloatIfMissing(SensitivityPitchKey, 1f),
            SetFloatIfMissing(SensitivityRollKey, 1f),
            SetStringIfMissing(PlayerAircraftKey, DefaultPlayerAircraft),
            SetIntIfMissing(DisableYearLimitKey, 0),
            SetIntIfMissing(DisplayFullListKey, 0),
        };

        SetIntIfMissing(RudderKey, 0);
        SetIntIfMissing(ReversePitchKey, 0);
        SetIntIfMissing(ShareReplayKey, 0);
        for (var i = 1; i <= 5; i++)
        {
            SetIntIfMissing(HelpShownKey(i), 0);
        }

        EnsurePassPhrasePieces();

        if (Array.TrueForAll(existed, e => !e)
            && !HasKey(CareerDataKey) && !HasKey(OwnedListHeaderKey) && !HasKey(OwnedListBodyKey))
        {
            firstRun = true;
        }

        lastCampaignMessage = GetInt(LastCampaignMessageKey);
        musicVolume = GetFloat(MusicVolumeKey);
        soundVolume = GetFloat(SoundVolumeKey);
        pitchSensitivity = GetFloat(SensitivityPitchKey);
        rollSensitivity = GetFloat(SensitivityRollKey);
        showRudder = GetInt(RudderKey) != 0;
        reversePitch = GetInt(ReversePitchKey) != 0;
        shareReplay = GetInt(ShareReplayKey) != 0;
    }

    /// <summary>Sets the two stored pass-phrase pieces from the cipher settings, each only while still unset.</summary>
    public static void EnsurePassPhrasePieces()
    {
        passPhrasePiece1 ??= CipherSettings.Current.Piece1;
        passPhrasePiece2 ??= CipherSettings.Current.Piece2;
    }

    private static string ConstantPiece => CipherSettings.Current.Piece3;

    internal static string CareerPassPhrase
    {
        get
        {
            EnsurePassPhrasePieces();
            return ConstantPiece + passPhrasePiece2;
        }
    }

    internal static string OwnedListHeaderPassPhrase
    {
        get
        {
            EnsurePassPhrasePieces();
            return passPhrasePiece1 + ConstantPiece;
        }
    }

    internal static string OwnedListBodyPassPhrase
    {
        get
        {
            EnsurePassPhrasePieces();
            return ConstantPiece + passPhrasePiece1;
        }
    }

    /// <summary>
    /// Plain text of "Code1" (the career string); "" when missing or unreadable. Read once per run. A career that
    /// does not decipher is kept aside, and a kept copy that deciphers under today's cipher settings comes back.
    /// </summary>
    public static string GetCareerData() =>
        careerData ??= ReadRecoverable(CareerDataKey, CareerPassPhrase, "career");

    public static void SetCareerData(string plainText) =>
        careerData = WriteEnciphered(CareerDataKey, plainText, CareerPassPhrase);

    /// <summary>Plain text of "Code2" (the owned-list header).</summary>
    public static string GetOwnedListHeader() =>
        ownedListHeader ??= ReadEnciphered(OwnedListHeaderKey, OwnedListHeaderPassPhrase);

    public static void SetOwnedListHeader(string plainText) =>
        ownedListHeader = WriteEnciphered(OwnedListHeaderKey, plainText, OwnedListHeaderPassPhrase);

    /// <summary>Plain text of "Code3" (the owned-list body).</summary>
    public static string GetOwnedListBody() =>
        ownedListBody ??= ReadRecoverable(OwnedListBodyKey, OwnedListBodyPassPhrase, "list of owned aircraft");

    public static void SetOwnedListBody(string plainText) =>
        ownedListBody = WriteEnciphered(OwnedListBodyKey, plainText, OwnedListBodyPassPhrase);

    /// <summary>
    /// Whether <paramref name="plainText"/> is what was read from "Code1" this run (so a failure to
    /// parse it concerns the stored career).
    /// </summary>
    internal static bool IsStoredCareerData(string plainText) => careerData != null && careerData.Length > 0 && careerData == plainText;

    internal static bool IsStoredOwnedListBody(string plainText) => ownedListBody != null && ownedListBody.Length > 0 && ownedListBody == plainText;

    /// <summary>
    /// Copies the stored (enciphered) text of <paramref name="key"/> under a backup key, so that data
    /// this build cannot read is never lost when the key is written again. Returns the backup key, or
    /// null when there was nothing to keep.
    /// </summary>
    public static string? BackUpStoredText(string key)
    {
        var text = GetString(key);
        if (text.Length == 0)
        {
            return null;
        }

        string? target = null;
        for (var i = 1; i <= MaxBackups; i++)
        {
            var candidate = BackupKey(key, i);
            if (!HasKey(candidate) || GetString(candidate) == text)
            {
                target = candidate;
                break;
            }
        }
        target ??= BackupKey(key, MaxBackups);
        SetString(target, text);
        return target;
    }

    private static string ReadEnciphered(string key, string passPhrase) => StringCipher.Decrypt(GetString(key), passPhrase);

    /// <summary>
    /// The plain text of <paramref name="key"/> when it deciphers. Otherwise the stored text is kept under a backup
    /// key, and the first backup that deciphers under today's cipher settings takes its place (a career saved before
    /// the settings were changed and put back); when none does, "" (and the player is told).
    /// </summary>
    private static string ReadRecoverable(string key, string passPhrase, string what)
    {
        var stored = GetString(key);
        var plain = StringCipher.Decrypt(stored, passPhrase);
        if (stored.Length == 0 || plain.Length > 0)
        {
            return plain;
        }

        var told = IsKeptAside(key);
        var kept = BackUpStoredText(key);
        foreach (var backup in BackupKeys(key))
        {
            var text = GetString(backup);
            var restored = backup == kept ? "" : StringCipher.Decrypt(text, passPhrase);
            if (restored.Length == 0)
            {
                continue;
            }

            SetString(key, text);
            Store.DeleteKey(backup);
            SaveNotices.Report($"The saved {what} kept aside as {backup} reads again and was taken back.");
            return restored;
        }
        if (!told)
        {
            TellKeptAside(what, kept!);
        }

        return "";
    }

    /// <summary>Keeps the stored text of <paramref name="key"/> aside and tells the player, once, that it did not read.</summary>
    internal static void KeepAsideAndTell(string key, string what)
    {
        var told = IsKeptAside(key);
        if (BackUpStoredText(key) is { } kept && !told)
        {
            TellKeptAside(what, kept);
        }
    }

    /// <summary>The stored text of <paramref name="key"/> is already kept under one of its backup keys.</summary>
    private static bool IsKeptAside(string key)
    {
        var stored = GetString(key);
        return BackupKeys(key).Any(k => GetString(k) == stored);
    }

    private static void TellKeptAside(string what, string backupKey) =>
        SaveNotices.Report($"The saved {what} could not be read. It was kept aside (as {backupKey} in the settings file), and a fresh one starts.");

    /// <summary>The backup keys of <paramref name="key"/> that exist, first to last.</summary>
    private static IEnumerable<string> BackupKeys(string key)
    {
        for (var i = 1; i <= MaxBackups; i++)
        {
            var candidate = BackupKey(key, i);
            if (HasKey(candidate))
            {
                yield return candidate;
            }
        }
    }

    /// <summary>"Code1Backup", "Code1Backup2", ... for i = 1, 2, ...</summary>
    private static string BackupKey(string key, int i) => key + BackupSuffix + (i == 1 ? "" : ((char)('0' + i)).ToString());

    private static void DeleteKey(string key) => Store.DeleteKey(key);

    private static string WriteEnciphered(string key, string plainText, string passPhrase)
    {
        plainText ??= "";
        SetString(key, StringCipher.Encrypt(plainText, passPhrase));
        return plainText;
    }
}
