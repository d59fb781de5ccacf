/*
 * Checks when the shell writes the career to the local store, when it uploads it to the cloud, and
 * what happens to both when an aircraft is unlocked or the window closes. Two flags decide: the
 * career's changed flag asks for a local write, and cloudCopyCurrent tells whether the cloud still
 * needs an upload. The fixture's write log shows the keys in the order they were stored, with
 * "save" for the flush.
 */
using Vexmoor.Career;
using Vexmoor.UI;
using PlayerCareer = Vexmoor.Career.Career;

namespace Vexmoor.Tests.UI;

[Collection(StaticStateCollection.Name)]
public sealed class AppShellSaveTests : ShellTest
{
    /// <summary>
    /// Brings the career's signed-in flag in line with the services, since a difference alone would
    /// cause a write, then empties the log of what the sign-in stored.
    /// </summary>
    private void SignedInWithCloud()
    {
        Online();
        SignInAndSettle();
        PlayerCareer.signedIn = true;
        PlayerCareer.changed = false;
        writes.Clear();
    }

    [Fact]
    public void WithNothingChangedASaveWithoutUploadWritesNothing()
    {
        PlayerCareer.changed = false;
        AppShell.cloudCopyCurrent = false;
        AppShell.SaveCareer(false);
        Assert.Empty(writes);
        Assert.False(AppShell.cloudCopyCurrent);
    }

    [Fact]
    public void AChangeOfTheSignedInStateAloneWritesTheCareer()
    {
        PlayerCareer.signedIn = true;   // but the services say signed out
        PlayerCareer.changed = false;
        AppShell.SaveCareer(false);
        // The mismatch is enough to write the career; the flag then takes the services' state.
        // Nothing was uploaded, so the cloud copy counts as stale.
        Assert.Equal(["Code1", "save"], writes);
        Assert.False(PlayerCareer.signedIn);
        Assert.False(PlayerCareer.changed);
        Assert.False(AppShell.cloudCopyCurrent);
    }

    [Fact]
    public void AStaleCloudCopyIsUploadedOnceEvenWithNothingChanged()
    {
        SignedInWithCloud();
        AppShell.cloudCopyCurrent = false;
        AppShell.SaveCareer(true);
        Assert.Empty(writes);
        Assert.True(CloudSave.IsBusy());
        // The flag is set when the upload starts, not when it ends, so the second save finds
        // nothing to send.
        Assert.True(AppShell.cloudCopyCurrent);
        SettleUpload();
        AppShell.SaveCareer(true);
        Assert.False(CloudSave.IsBusy());
    }

    [Fact]
    public void AChangedCareerIsWrittenAndUploadedWhenAsked()
    {
        SignedInWithCloud();
        PlayerCareer.changed = true;
        AppShell.SaveCareer(true);
        Assert.Equal(["Code1", "save"], writes);
        Assert.True(CloudSave.IsBusy());
        Assert.True(AppShell.cloudCopyCurrent);
    }

    /// <summary>
    /// The aircraft list is stored before the career and both share one flush. The log was not
    /// cleared, so it also shows that granting aircraft and adding keys write nothing by
    /// themselves.
    /// </summary>
    [Fact]
    public void AKeyUnlocksAnAircraftAndTheListAndCareerAreStored()
    {
        EditionConfig.GrantStarterAircraft();
        PlayerCareer.AddKeys(1);
        PlayerCareer.changed = false;
        int used = PlayerCareer.keysUsed;

        AppShell.UnlockAircraftWithKey("F-104A");

        Assert.True(OwnedAircraftList.Contains("F-104A"));
        Assert.Equal((0, used + 1), (PlayerCareer.keys, PlayerCareer.keysUsed));
        Assert.Equal(["Code3", "Code1", "save"], writes);
        var body = StringCipher.Decrypt(store.GetString("Code3"), PreferenceStore.OwnedListBodyPassPhrase);
        // The list is encrypted and holds name codes, so the test decrypts it and looks for the
        // code, not the plain id.
        Assert.Contains(NameCodeTable.Encode("F-104A"), body);
        Assert.False(AppShell.cloudCopyCurrent);
    }

    /// <summary>
    /// Each row breaks one condition: F-104A is not owned but there is no key, and F-100A comes
    /// with the starter aircraft although a key is there.
    /// </summary>
    [Theory]
    [InlineData(0, "F-104A")]   // no key
    [InlineData(1, "F-100A")]   // already owned
    public void WithoutAKeyOrForAnOwnedAircraftNothingChanges(int keys, string id)
    {
        EditionConfig.GrantStarterAircraft();
        PlayerCareer.AddKeys(keys);
        PlayerCareer.changed = false;
        int owned = OwnedAircraftList.Count();

        AppShell.UnlockAircraftWithKey(id);

        Assert.Equal(keys, PlayerCareer.keys);
        Assert.Equal(owned, OwnedAircraftList.Count());
        Assert.Empty(writes);
    }

    [Fact]
    public void TheIndicatorShownForACloudSaveGoesWhenTheUploadIsDone()
    {
        SignedInWithCloud();
        PlayerCareer.changed = true;
        AppShell.ShowIndicatorUntilCloudSaved();
        AppShell.SaveCareer(true);
        // The overlay pass does the hiding: it keeps the indicator while the upload is busy, and
        // the first pass after that removes it and clears the flag.
        AppShell.DrawOverlays();
        Assert.NotNull(Vexmoor.Cockpit.ActivityIndicatorManager.myIndicator);
        SettleUpload();
        AppShell.DrawOverlays();
        Assert.Null(Vexmoor.Cockpit.ActivityIndicatorManager.myIndicator);
        Assert.False(AppShell.hideIndicatorAfterCloudSave);
    }
}

/// <summary>
/// The shell's save is installed as the close handler by each test, so RequestClose runs it before
/// quitting.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class WindowCloseTests : ShellTest
{
    [Fact]
    public void ClosingTheWindowSavesAChangedCareerOnceAndEnds()
    {
        Vexmoor.Engine.Application.CloseHandler = AppShell.SaveOnWindowClose;
        PlayerCareer.changed = true;
        Vexmoor.Engine.Application.RequestClose();
        Assert.Equal(["Code1", "save"], writes);
        Assert.True(Vexmoor.Engine.Application.QuitRequested);
        // This flag makes the handler save once: the career is marked changed again below, yet the
        // log stays the same.
        Assert.True(AppShell.shutdownDone);

        // a second close request does not save again
        PlayerCareer.changed = true;
        Vexmoor.Engine.Application.RequestClose();
        Assert.Equal(["Code1", "save"], writes);
    }

    /// <summary>
    /// With the changed flag down there is nothing to store, and the window still closes.
    /// </summary>
    [Fact]
    public void ClosingBeforeTheCareerIsLoadedWritesNothing()
    {
        Vexmoor.Engine.Application.CloseHandler = AppShell.SaveOnWindowClose;
        PlayerCareer.changed = false;
        Vexmoor.Engine.Application.RequestClose();
        Assert.Empty(writes);
        Assert.True(Vexmoor.Engine.Application.QuitRequested);
    }
}
