/*
 * Drives the detail screen in a running host with simulated taps and Escape presses, and checks
 * which aircraft it shows, what it writes to the preference store and which scene it leaves for.
 * The constructor grants the starter aircraft and registers five mission scenes that only record
 * their names. A test then calls Open, which sets the selection, loads the screen, waits for the
 * start button to settle and clears the write log. Write counts asserted afterwards therefore
 * cover only what the test itself caused.
 */
using Vexmoor.Career;
using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Mission;
using Vexmoor.UI;
using Vexmoor.Vehicles;
using PlayerCareer = Vexmoor.Career.Career;

namespace Vexmoor.Tests.UI;

[Collection(StaticStateCollection.Name)]
public sealed class DetailScreenTests : ScreenTest
{
    /// <summary>
    /// Filled by the registered scene actions in load order, so the first entry is the first
    /// mission scene loaded.
    /// </summary>
    private readonly List<string> missionScenes = [];

    /// <summary>
    /// Searched for on each access, so it follows the instance in the current scene. Once the
    /// screen is gone the lookup gives null and a member access throws, so read values from it
    /// before a scene change.
    /// </summary>
    private static DetailScreen Detail => SceneObject.FindComponent<DetailScreen>()!;

    public DetailScreenTests()
    {
        EditionConfig.GrantStarterAircraft();
        for (int n = 1; n <= 5; n++)
        {
            // Declared inside the loop so that each lambda captures its own name; capturing n
            // instead would make all five scenes record the value n has after the loop.
            string name = "Mission0" + n;
            SceneManager.Register(name, () => missionScenes.Add(name));
        }
    }

    private void Open(string id)
    {
        // Must be set before the scene loads, because the screen takes its first aircraft from
        // this index.
        PreferenceStore.selectedAircraftIndex = AircraftRegistry.IndexOf(id);
        Assert.True(host.LoadScene(AppShell.DetailScreenLevel));
        host.RunFrame();
        RunUntilSettled(Detail.startButton!);
        writes.Clear();
    }

    [Fact]
    public void TheSheetOfTheStoredSelectionIsShownUnderItsTitle()
    {
        Open("Hunter1");
        Assert.Equal("Hunter1", Detail.selectedType!.id);
        Assert.True(Detail.aircraftAvailable);
        Assert.Equal(AppShell.DetailScreenLevel, AppShell.ReturnScreenLevel);
        Assert.Contains(host.DrawList.Texts, t => t.Text!.StartsWith("Hunter1 name 1950 - ", StringComparison.Ordinal));
        Assert.Contains(host.DrawList.Texts, t => t.Text == "Mission Time:");
        Assert.Contains(host.DrawList.Texts, t => t.Text == "3:00");
    }

    [Fact]
    public void TheArrowsWrapAroundTheListAndOnlyASteppedSelectionIsStored()
    {
        // Built before opening to find the last entry: starting there, one tap on next crosses the
        // end to entry 0 and one tap on previous crosses back.
        AircraftRegistry.BuildFilteredList(DetailScreen.SelectionYearLimit(), false);
        int last = AircraftRegistry.FilteredAt(AircraftRegistry.FilteredCount() - 1);
        Open(AircraftRegistry.IdAt(last)!);
        RunUntilSettled(Detail.nextButton!);
        Tap(Detail.nextButton!.GetRect());
        Assert.Equal(AircraftRegistry.FilteredAt(0), Detail.selectedIndex);
        Assert.Equal(Detail.selectedIndex, PreferenceStore.selectedAircraftIndex);
        RunUntilSettled(Detail.previousButton!);
        Tap(Detail.previousButton!.GetRect());
        Assert.Equal(last, Detail.selectedIndex);
        // Stepping changes only the index in memory; the store is written when the screen is left,
        // once for both steps.
        Assert.Equal(0, WritesOf(PreferenceStore.PlayerAircraftKey));

        // Selecting the entry that is already shown must leave the previous button on screen.
        Detail.SelectIndex(last);
        Assert.False(Detail.previousButton!.IsOffScreen());

        RunUntilSettled(Detail.backButton!);
        Tap(Detail.backButton!.GetRect());
        Assert.True(RunUntilLoaded(AppShell.MainScreenLevel));
        Assert.Equal(AircraftRegistry.IdAt(last), store.GetString(PreferenceStore.PlayerAircraftKey));
        Assert.Equal(1, WritesOf(PreferenceStore.PlayerAircraftKey));
    }

    [Fact]
    public void AKeyUnlocksTheShownAircraftAndItCanThenBeFlown()
    {
        PlayerCareer.AddKeys(1);
        Open("F-104A");
        Assert.False(Detail.aircraftAvailable);
        // While the aircraft is locked the start button spends a key instead of starting a sortie:
        // keys go from 1 to 0 and the owned list is written once.
        Tap(Detail.startButton!.GetRect());
        Assert.Equal(0, PlayerCareer.keys);
        Assert.True(OwnedAircraftList.Contains("F-104A"));
        Assert.Equal(1, WritesOf(PreferenceStore.OwnedListBodyKey));
        Assert.True(Detail.aircraftAvailable);
    }

    [Fact]
    public void WithoutAKeyTheLockedButtonExplainsAndEscapeClosesThatFirst()
    {
        Open("F-104A");
        Tap(Detail.startButton!.GetRect());
        Assert.NotNull(Detail.popup);
        Assert.Equal("You have no keys left to unlock this aircraft.", Detail.popup!.text);
        // The first Escape only dismisses the pop-up, which takes some frames to go. The second
        // must wait until popup is null, or it would not reach the screen itself.
        Escape();
        Assert.False(Detail.buttonFlyOut);
        Assert.True(host.RunUntil(() => Detail.popup == null, 300));
        Escape();
        Assert.True(Detail.buttonFlyOut);
        Assert.True(RunUntilLoaded(AppShell.MainScreenLevel));
    }

    [Fact]
    public void StartingASortieSlidesTheLoadingPictureInAndLoadsAMissionSceneWithTheMusicGoneAtZeroVolume()
    {
        Resources.Register(MusicPlayer.SourceName, () => new Template(MusicPlayer.SourceName, root => root.AddComponent<AudioSource>()));
        Open("F-100A");
        MusicPlayer.CreateSource();
        host.RunFrame();
        Assert.NotNull(MusicPlayer.Source);
        PreferenceStore.musicVolume = 0;
        Tap(Detail.startButton!.GetRect());
        // The tap clears the selection and picks the scene at once, while the load follows after
        // the slide. Only the prefix is checked, so any of the five mission scenes will do.
        Assert.Null(Detail.selectedType);
        Assert.StartsWith("Mission0", Detail.nextLevel, StringComparison.Ordinal);
        Assert.NotNull(Detail.closeSlide);
        Assert.Same(MissionSession.loadingPicture, Detail.closeSlide!.closeTex);
        Assert.Null(MusicPlayer.Source);
        // Kept in a local because the screen can no longer be asked once the mission scene has
        // loaded.
        string scene = Detail.nextLevel!;
        Assert.True(host.RunUntil(() => missionScenes.Count > 0, 300));
        Assert.Equal(scene, missionScenes[0]);
        Assert.Equal(AircraftRegistry.IndexOf("F-100A"), PreferenceStore.selectedAircraftIndex);
        Assert.Equal(0, WritesOf(PreferenceStore.PlayerAircraftKey));
    }
}
