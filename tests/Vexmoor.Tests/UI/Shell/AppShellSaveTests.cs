using Vexmoor.Career;
using Vexmoor.UI;
using CareerData = Vexmoor.Career.Career;

namespace Vexmoor.Tests.UI;

[Collection(StaticStateCollection.Name)]
public sealed class AppShellSaveTests : ShellTest
{
    private void SignedInWithCloud()
    {
        Online();
        SignInAndSettle();
        CareerData.signedIn = true;
        CareerData.changed = false;
        writes.Clear();
    }

    [Fact]
    public void WithNothingChangedASaveWithoutUploadWritesNothing()
    {
        CareerData.changed = false;
        AppShell.cloudCopyCurrent = false;
        AppShell.SaveCareer(false);
        Assert.Empty(writes);
        Assert.False(AppShell.cloudCopyCurrent);
    }

    [Fact]
    public void AChangeOfTheSignedInStateAloneWritesTheCareer()
    {
        CareerData.signedIn = true;   // but the services say signed out
        CareerData.changed = false;
        AppShell.SaveCareer(false);
        Assert.Equal(["Code1", "save"], writes);
        Assert.False(CareerData.signedIn);
        Assert.False(CareerData.changed);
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
        Assert.True(AppShell.cloudCopyCurrent);
        SettleUpload();
        AppShell.SaveCareer(true);
        Assert.False(CloudSave.IsBusy());
    }

    [Fact]
    public void AChangedCareerIsWrittenAndUploadedWhenAsked()
    {
        SignedInWithCloud();
        CareerData.changed = true;
        AppShell.SaveCareer(true);
        Assert.Equal(["Code1", "save"], writes);
        Assert.True(CloudSave.IsBusy());
        Assert.True(AppShell.cloudCopyCurrent);
    }

    [Fact]
    public void AKeyUnlocksAnAircraftAndTheListAndCareerAreStored()
    {
        EditionConfig.GrantStarterAircraft();
        CareerData.AddKeys(1);
        CareerData.changed = false;
        int used = CareerData.keysUsed;

        AppShell.UnlockAircraftWithKey("F-104A");

        Assert.True(OwnedAircraftList.Contains("F-104A"));
        Assert.Equal((0, used + 1), (CareerData.keys, CareerData.keysUsed));
        Assert.Equal(["Code3", "Code1", "save"], writes);
        var body = StringCipher.Decrypt(store.GetString("Code3"), PreferenceStore.OwnedListBodyPassPhrase);
        Assert.Contains(NameCodeTable.Encode("F-104A"), body);
        Assert.False(AppShell.cloudCopyCurrent);
    }

    [Theory]
    [InlineData(0, "F-104A")]   // no key
    [InlineData(1, "F-100A")]   // already owned
    public void WithoutAKeyOrForAnOwnedAircraftNothingChanges(int keys, string id)
    {
        EditionConfig.GrantStarterAircraft();
        CareerData.AddKeys(keys);
        CareerData.changed = false;
        int owned = OwnedAircraftList.Count();

        AppShell.UnlockAircraftWithKey(id);

        Assert.Equal(keys, CareerData.keys);
        Assert.Equal(owned, OwnedAircraftList.Count());
        Assert.Empty(writes);
    }

    [Fact]
    public void TheIndicatorShownForACloudSaveGoesWhenTheUploadIsDone()
    {
        SignedInWithCloud();
        CareerData.changed = true;
        AppShell.ShowIndicatorUntilCloudSaved();
        AppShell.SaveCareer(true);
        AppShell.DrawOverlays();
        Assert.NotNull(Vexmoor.Cockpit.ActivityIndicatorManager.myIndicator);
        SettleUpload();
        AppShell.DrawOverlays();
        Assert.Null(Vexmoor.Cockpit.ActivityIndicatorManager.myIndicator);
        Assert.False(AppShell.hideIndicatorAfterCloudSave);
    }
}

[Collection(StaticStateCollection.Name)]
public sealed class WindowCloseTests : ShellTest
{
    [Fact]
    public void ClosingTheWindowSavesAChangedCareerOnceAndEnds()
    {
        Vexmoor.Engine.Application.CloseHandler = AppShell.SaveOnWindowClose;
        CareerData.changed = true;
        Vexmoor.Engine.Application.RequestClose();
        Assert.Equal(["Code1", "save"], writes);
        Assert.True(Vexmoor.Engine.Application.QuitRequested);
        Assert.True(AppShell.shutdownDone);

        // a second close request does not save again
        CareerData.changed = true;
        Vexmoor.Engine.Application.RequestClose();
        Assert.Equal(["Code1", "save"], writes);
    }

    [Fact]
    public void ClosingBeforeTheCareerIsLoadedWritesNothing()
    {
        Vexmoor.Engine.Application.CloseHandler = AppShell.SaveOnWindowClose;
        CareerData.changed = false;
        Vexmoor.Engine.Application.RequestClose();
        Assert.Empty(writes);
        Assert.True(Vexmoor.Engine.Application.QuitRequested);
    }
}
