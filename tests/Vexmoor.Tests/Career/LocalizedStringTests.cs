/*
 * Checks the table of localized texts and the choice of language. SetLangage picks the table that
 * GetText reads, and LanguageSetup.Init makes that choice from the system language. Init builds an
 * English table only, so other codes must fall back to it. This state is static and is reset
 * before and after each test.
 */
using Vexmoor.Career;
using Vexmoor.Engine;
using Vexmoor.Engine.Hosting;

namespace Vexmoor.Tests.Career;

[Collection(StaticStateCollection.Name)]
public sealed class LocalizedStringTests : IDisposable
{
    public LocalizedStringTests()
    {
        _ = new HeadlessHost();
        GameState.Reset();
    }

    public void Dispose() => GameState.Reset();

    [Fact]
    public void TheEnglishTableHoldsItsTwentyOneTexts()
    {
        LocalizedString.Init();
        var en = LocalizedString.globalDictionary["EN"];
        Assert.Equal(21, en.Count);
        Assert.Single(LocalizedString.globalDictionary);
        Assert.Equal("GDPR_p1m1", en.Keys.First());
        Assert.Equal("OBB_err_open", en.Keys.Last());
        Assert.Equal("Advertising partner 5.", LocalizedString.GetText("GDPR_p1i_partner5"));
        Assert.StartsWith("Data Privacy and Consent (page 2/2)\n\n2. Advertising\n\n", LocalizedString.GetText("GDPR_p2m1"));
    }

    [Fact]
    public void AMissingKeyReadsAsItselfAndInitialisingTwiceKeepsTheSelection()
    {
        Assert.Equal("NoSuchKey", LocalizedString.GetText("NoSuchKey"));
        Assert.True(LocalizedString.initialized);
        LocalizedString.localDictionary = null;
        LocalizedString.Init();
        // The second Init does not select a table again, so the cleared selection stays null.
        Assert.Equal("OBB_err_storage", LocalizedString.GetText("OBB_err_storage"));   // no table selected: the key
        // There is no table for XX, so English is selected instead.
        LocalizedString.SetLangage("XX");
        Assert.Equal("External storage not available.", LocalizedString.GetText("OBB_err_storage"));
    }

    /// <summary>
    /// Languages such as ja and ru map to EN. For fr the code is FR, yet the text stays English
    /// because no FR table exists.
    /// </summary>
    [Theory]
    [InlineData("ja", "EN")]
    [InlineData("cs", "CZ")]
    [InlineData("el", "EL")]
    [InlineData("ru", "EN")]
    [InlineData("fr", "FR")]
    public void TheSystemLanguagePicksTheCodeAndEveryDeviceShowsEnglish(string system, string code)
    {
        Application.SystemLanguageCode = system;
        Assert.Equal(code, LanguageSetup.CodeOf(Application.SystemLanguage));
        LanguageSetup.Init();
        Assert.Equal("Failed to download external data file.", LocalizedString.GetText("OBB_err_download"));
    }
}
