/*
 * Checks the layer between the game and its key-value store: default settings, the cached setting
 * fields, typed access, and the three enciphered strings Code1, Code2 and Code3. The code getters
 * decipher on first use and then answer from a static cache, so tests that need a fresh read reset
 * the game state and attach the same store again. The later tests follow a string that no longer
 * deciphers, from its backup copy and the notice to the player up to its return when the cipher
 * settings match again.
 */
using Vexmoor.Career;
using Vexmoor.Engine.Storage;

namespace Vexmoor.Tests.Career;

[Collection(StaticStateCollection.Name)]
public sealed class PreferenceStoreTests : IDisposable
{
    private readonly InMemoryKeyValueStore store = new();

    public PreferenceStoreTests()
    {
        // The reset comes first because it also detaches the store; in the other order the tests
        // would not run on the store held here.
        GameState.Reset();
        PreferenceStore.Store = store;
    }

    public void Dispose() => GameState.Reset();

    [Fact]
    public void EmptyStoreGetsDefaultsAndIsAFirstRun()
    {
        PreferenceStore.LoadSettings();

        Assert.True(PreferenceStore.firstRun);
        Assert.Equal(1f, store.GetFloat("SoundVolume"));
        Assert.Equal(0.2f, store.GetFloat("MusicVolume"));
        Assert.Equal(1f, store.GetFloat("SensitivityPitch"));
        Assert.Equal(1f, store.GetFloat("SensitivityRoll"));
        Assert.Equal("F-100A", store.GetString("PlayerAircraft"));
        foreach (var key in new[] { "DisableYearLimit", "DisplayFullList", "Rudder", "ReversePitch", "ShareReplay",
                     "Help1Shown", "Help2Shown", "Help3Shown", "Help4Shown", "Help5Shown" })
        {
            Assert.True(store.HasKey(key), key);
            // The fallback of -1 tells a stored 0 from a missing key.
            Assert.Equal(0, store.GetInt(key, -1));
        }
        // Five values with their own defaults and ten zero flags. The last campaign message is
        // read as 0 but gets no key.
        Assert.Equal(15, store.Values.Count);
        Assert.False(store.HasKey("LastCampaignMessage"));
        // Defaults are set in the store without a flush; saving is left to the caller.
        Assert.Equal(0, store.SaveCount);

        AssertCache(1f, 0.2f, 1f, 1f, flags: false, lastCampaignMessage: 0);
    }

    /// <summary>
    /// One flag value stands for the three cached booleans, so callers must give all three the same
    /// state.
    /// </summary>
    private static void AssertCache(float sound, float music, float pitch, float roll, bool flags, int lastCampaignMessage)
    {
        Assert.Equal((sound, music, pitch, roll),
            (PreferenceStore.soundVolume, PreferenceStore.musicVolume, PreferenceStore.pitchSensitivity, PreferenceStore.rollSensitivity));
        Assert.Equal((flags, flags, flags), (PreferenceStore.showRudder, PreferenceStore.reversePitch, PreferenceStore.shareReplay));
        Assert.Equal(lastCampaignMessage, PreferenceStore.lastCampaignMessage);
    }

    /// <summary>
    /// One of the seven setting keys or one of the code keys is enough to make it a later run.
    /// Other keys, such as a help flag or a high score, leave it a first run even though they show
    /// that something was stored.
    /// </summary>
    [Theory]
    [InlineData("Rudder", true)]
    [InlineData("Help3Shown", true)]
    [InlineData("ShareReplay", true)]
    [InlineData("LastCampaignMessage", true)]
    [InlineData("HighScore2", true)]
    [InlineData("SoundVolume", false)]
    [InlineData("MusicVolume", false)]
    [InlineData("SensitivityPitch", false)]
    [InlineData("SensitivityRoll", false)]
    [InlineData("PlayerAircraft", false)]
    [InlineData("DisableYearLimit", false)]
    [InlineData("DisplayFullList", false)]
    [InlineData("Code1", false)]
    [InlineData("Code2", false)]
    [InlineData("Code3", false)]
    public void FirstRunDependsOnlyOnTheSevenKeysAndTheCodes(string presentKey, bool firstRun)
    {
        // The value is stored with the type the key is read as, because LoadSettings goes on to
        // read the settings after checking for their presence.
        if (presentKey == "PlayerAircraft" || presentKey.StartsWith("Code", StringComparison.Ordinal))
        {
            store.SetString(presentKey, "x");
        }
        else if (presentKey.Contains("Volume", StringComparison.Ordinal) || presentKey.StartsWith("Sensitivity", StringComparison.Ordinal))
        {
            store.SetFloat(presentKey, 0.5f);
        }
        else
        {
            store.SetInt(presentKey, 1);
        }

        PreferenceStore.LoadSettings();

        Assert.Equal(firstRun, PreferenceStore.firstRun);
    }

    [Fact]
    public void StoredValuesWinOverDefaultsAndFillTheCache()
    {
        store.SetFloat("SoundVolume", 0.25f);
        // A stored zero is a real value and must not be replaced by the default of 0.2.
        store.SetFloat("MusicVolume", 0f);
        store.SetFloat("SensitivityPitch", 1.5f);
        store.SetFloat("SensitivityRoll", 0.75f);
        store.SetInt("Rudder", 1);
        // Any non-zero integer reads as true, not just the 1 that SetBool writes.
        store.SetInt("ReversePitch", 7);
        store.SetInt("ShareReplay", 1);
        store.SetInt("LastCampaignMessage", 1961);
        store.SetString("PlayerAircraft", "MiG-21F");

        PreferenceStore.LoadSettings();

        Assert.False(PreferenceStore.firstRun);
        AssertCache(0.25f, 0f, 1.5f, 0.75f, flags: true, lastCampaignMessage: 1961);
        Assert.Equal("MiG-21F", PreferenceStore.GetString("PlayerAircraft"));
    }

    [Fact]
    public void IfMissingWritersReportPresenceAndChangeNothingPresent()
    {
        // The result tells whether the key was there before the call: false means the value has
        // just been written, true means the existing one was kept.
        Assert.False(PreferenceStore.SetIntIfMissing("A", 3));
        Assert.True(PreferenceStore.SetIntIfMissing("A", 4));
        Assert.Equal(3, PreferenceStore.GetInt("A"));
        Assert.False(PreferenceStore.SetStringIfMissing("B", "x"));
        Assert.True(PreferenceStore.SetStringIfMissing("B", "y"));
        Assert.Equal("x", PreferenceStore.GetString("B"));
        Assert.False(PreferenceStore.SetFloatIfMissing("C", 0.5f));
        Assert.True(PreferenceStore.SetFloatIfMissing("C", 0.7f));
        Assert.Equal(0.5f, PreferenceStore.GetFloat("C"));
    }

    [Fact]
    public void TypedAccessUsesZeroAndEmptyForMissingKeys()
    {
        Assert.Equal(0, PreferenceStore.GetInt("none"));
        Assert.Equal(0f, PreferenceStore.GetFloat("none"));
        Assert.Equal("", PreferenceStore.GetString("none"));
        Assert.False(PreferenceStore.GetBool("none"));
        PreferenceStore.SetBool("flag", true);
        Assert.Equal(1, store.GetInt("flag"));
        Assert.True(PreferenceStore.GetBool("flag"));
        PreferenceStore.SetBool("flag", false);
        Assert.Equal(0, store.GetInt("flag"));
        PreferenceStore.Save();
        Assert.Equal(1, store.SaveCount);
    }

    /// <summary>
    /// Code1 is the career, Code2 the header of the owned list and Code3 its body. The helpers
    /// below map each key to its own getter, setter and pass phrase, so one theory can cover all
    /// three.
    /// </summary>
    public static TheoryData<string> CodeKeys() => new() { "Code1", "Code2", "Code3" };

    private static string Get(string key) => key switch
    {
        "Code1" => PreferenceStore.GetCareerData(),
        "Code2" => PreferenceStore.GetOwnedListHeader(),
        _ => PreferenceStore.GetOwnedListBody(),
    };

    private static void Set(string key, string text)
    {
        switch (key)
        {
            case "Code1": PreferenceStore.SetCareerData(text); break;
            case "Code2": PreferenceStore.SetOwnedListHeader(text); break;
            default: PreferenceStore.SetOwnedListBody(text); break;
        }
    }

    private static string PassPhrase(string key) => key switch
    {
        "Code1" => PreferenceStore.CareerPassPhrase,
        "Code2" => PreferenceStore.OwnedListHeaderPassPhrase,
        _ => PreferenceStore.OwnedListBodyPassPhrase,
    };

    /// <summary>
    /// Builds the full product of keys and cultures, since enciphering and deciphering must not
    /// depend on the current culture.
    /// </summary>
    public static TheoryData<string, string> CodeKeysAndCultures()
    {
        var data = new TheoryData<string, string>();
        foreach (var key in new[] { "Code1", "Code2", "Code3" })
        {
            foreach (var culture in CultureRuns.Names)
            {
                data.Add(key, culture);
            }
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(CodeKeysAndCultures))]
    public void CodeSetterStoresEncipheredAndGetterReadsOnce(string key, string culture) => CultureRuns.Under(culture, () =>
    {
        Set(key, "4\t2\t");
        var stored = store.GetString(key);
        Assert.NotEqual("4\t2\t", stored);
        Assert.Equal("4\t2\t", StringCipher.Decrypt(stored, PassPhrase(key)));
        Assert.Equal("4\t2\t", Get(key));
        // Setting a code updates the store and the cache but does not flush, so the caller still
        // has to call Save.
        Assert.Equal(0, store.SaveCount);

        // Another writer changes the preference behind the cache: the cached text stands.
        store.SetString(key, StringCipher.Encrypt("other", PassPhrase(key)));
        Assert.Equal("4\t2\t", Get(key));
    });

    [Theory]
    [MemberData(nameof(CodeKeys))]
    public void CodeGetterDecipheresWithItsOwnPassPhraseOnly(string key)
    {
        store.SetString(key, StringCipher.Encrypt("content", PassPhrase(key)));
        Assert.Equal("content", Get(key));

        // Drops the cached text, without which the getter would answer "content" again. The reset
        // also detaches the store, hence the next line.
        GameState.Reset();
        PreferenceStore.Store = store;
        // Picks a key with a different pass phrase: Code3 for Code1, and Code1 for the other two.
        var otherKey = key == "Code1" ? "Code3" : "Code1";
        store.SetString(key, StringCipher.Encrypt("content", PassPhrase(otherKey)));
        // A text enciphered for another key reads as empty and does not throw.
        Assert.Equal("", Get(key));
    }

    [Fact]
    public void MissingCodeKeysReadAsEmptyAndAreCachedAsEmpty()
    {
        Assert.Equal("", PreferenceStore.GetCareerData());
        // Written after the first read, so it goes unseen: an empty result is cached like any
        // other. A missing key is also not treated as damage, and no backup is made.
        store.SetString("Code1", StringCipher.Encrypt("later", PreferenceStore.CareerPassPhrase));
        Assert.Equal("", PreferenceStore.GetCareerData());
        Assert.False(store.HasKey("Code1Backup"));
    }

    /// <summary>
    /// An unreadable header reads as empty too, but no copy of it is kept.
    /// </summary>
    [Theory]
    [InlineData("Code1", true)]
    [InlineData("Code3", true)]
    [InlineData("Code2", false)]
    public void UnreadableCareerAndBodyAreKeptUnderABackupKey(string key, bool keptAside)
    {
        store.SetString(key, "damaged/text==");
        Assert.Equal("", Get(key));
        Assert.Equal(keptAside, store.HasKey(key + "Backup"));
        if (keptAside)
        {
            Assert.Equal("damaged/text==", store.GetString(key + "Backup"));
        }
    }

    /// <summary>A new start of the game on the same store, with the shipped cipher settings or another set.</summary>
    private void Restart(bool otherSettings)
    {
        // The reset also puts the shipped cipher settings back, which is why another set has to be
        // applied after it and before the first read.
        GameState.Reset();
        if (otherSettings)
        {
            CipherSettings.Use(new CipherKeys("AAAAAAAA", "BBBBBBBB", "CCCCCCCC", new byte[13], "DDDDDDDDDDDDDDDD"));
        }

        PreferenceStore.Store = store;
    }

    [Theory]
    [InlineData("Code1")]
    [InlineData("Code3")]
    public void AStringThatDoesNotDecipherIsToldOnceAndComesBackWhenTheSettingsDo(string key)
    {
        // Stored under the shipped settings, so the next start, which uses another set, cannot
        // decipher it.
        Set(key, "the old career");
        Restart(otherSettings: true);
        Assert.Equal("", Get(key));
        Assert.Contains(key + "Backup", SaveNotices.Take(), StringComparison.Ordinal);
        // Overwrites the unreadable text in the main key. The old career now survives only in the
        // backup.
        Set(key, "a fresh career");

        Restart(otherSettings: true);
        // Text written under the present settings reads normally, and the backup, still unreadable
        // under them, is left alone without a new notice.
        Assert.Equal("a fresh career", Get(key));
        Assert.Null(SaveNotices.Take());

        // the settings of the first day are back: the kept copy reads again and takes the place of the fresh one
        Restart(otherSettings: false);
        Assert.Equal("the old career", Get(key));
        Assert.Contains("taken back", SaveNotices.Take(), StringComparison.Ordinal);
        // Taking the copy back frees the first backup key, while a second one is left, so the swap
        // does not end with a single stored text.
        Assert.False(store.HasKey(key + "Backup"));
        Assert.True(store.HasKey(key + "Backup2"));
        Restart(otherSettings: false);
        // The recovered text is now in the main key itself, so a further start reads it directly
        // and has nothing to tell.
        Assert.Equal("the old career", Get(key));
        Assert.Null(SaveNotices.Take());
    }

    [Fact]
    public void AnUnreadableStringKeptAsideBeforeIsNotToldAgain()
    {
        store.SetString("Code1", "damaged/text==");
        Assert.Equal("", Get("Code1"));
        Assert.NotNull(SaveNotices.Take());
        Restart(otherSettings: false);   // no save in between: the same text is found again
        Assert.Equal("", Get("Code1"));
        Assert.Null(SaveNotices.Take());
        // The text found is the same as the one in the existing backup, so no second copy is made
        // and no second notice given.
        Assert.False(store.HasKey("Code1Backup2"));
    }

    [Fact]
    public void BackupsNeverOverwriteAnEarlierDifferentBackup()
    {
        store.SetString("Code1", "first");
        Assert.Equal("Code1Backup", PreferenceStore.BackUpStoredText("Code1"));
        // Backing up unchanged text again returns the key that already holds it.
        Assert.Equal("Code1Backup", PreferenceStore.BackUpStoredText("Code1"));
        // Different text moves on to the next numbered key, which keeps the first backup intact.
        // An empty text has nothing to keep and gives null.
        store.SetString("Code1", "second");
        Assert.Equal("Code1Backup2", PreferenceStore.BackUpStoredText("Code1"));
        Assert.Equal("first", store.GetString("Code1Backup"));
        Assert.Equal("second", store.GetString("Code1Backup2"));
        store.SetString("Code1", "");
        Assert.Null(PreferenceStore.BackUpStoredText("Code1"));
    }

    [Fact]
    public void WithoutAStoreOfItsOwnTheEnginesStoreIsUsed()
    {
        // Detaches the store set in the constructor, so that PreferenceStore falls back to the
        // engine's current one.
        GameState.Reset();
        var engineStore = new InMemoryKeyValueStore();
        KeyValueStore.Current = engineStore;
        try
        {
            PreferenceStore.SetInt("Rudder", 1);
            Assert.Equal(1, engineStore.GetInt("Rudder"));
        }
        finally
        {
            // The engine's store is static as well; left in place it would leak into whichever
            // test runs next.
            KeyValueStore.Reset();
        }
    }
}
