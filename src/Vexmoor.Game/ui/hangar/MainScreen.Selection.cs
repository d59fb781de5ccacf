/*
 * Steps through the filtered aircraft list, tracks whether the shown type is owned, and moves the
 * campaign year. A step goes through SelectAircraft, which swaps the models and locks selection,
 * then SetCameraPosition and SetDirectionalLight, in that order. Changes to the campaign year or
 * to cloud data rebuild the list through BuildAircraftList and may show a pop-up. The new choice
 * waits in selectionChanged and pendingAircraftId until WriteSelection stores it.
 */
using Vexmoor.Career;
using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Math;
using Vexmoor.Vehicles;
using PlayerCareer = Vexmoor.Career.Career;

namespace Vexmoor.UI;

public sealed partial class MainScreen
{
    public const float YearNewsWidth = 342;
    public const float YearNewsHeight = 120;
    public const float YearNewsSeconds = 15;
    public const float FinishedWidth = 342;
    public const float FinishedHeight = 60;
    public const float FinishedSeconds = 10;

    /// <summary>The year limit of the list: none when the option is on, the campaign is over or the career is at the top.</summary>
    public static int YearLimit() =>
        PreferenceStore.GetBool(PreferenceStore.DisableYearLimitKey) || CampaignManager.IsCampaignOver() || PlayerCareer.IsMaxLevel()
            ? -1
            : PlayerCareer.campaignYear;

    public static void BuildAircraftList()
    {
        int limit = YearLimit();
        AircraftRegistry.BuildFilteredList(limit, PreferenceStore.GetBool(PreferenceStore.DisplayFullListKey));
        // Kept so that RefreshAfterCloudChange can tell whether the limit has moved since this
        // build.
        listYear = limit;
        OwnedAircraftList.bodyLoaded = false;
    }

    /// <summary>The news of a campaign year as this screen's pop-up; the year is remembered as shown.</summary>
    public void ShowYearNews(int year)
    {
        // A year outside the campaign shows nothing and is not remembered as shown.
        if (!CampaignManager.IsYearInCampaign(year))
        {
            return;
        }

        popup = new PopupMessage(CampaignManager.GetYearNews(year), YearNewsWidth, YearNewsHeight, YearNewsSeconds, Color.White, false);
        popupButton = null;
        PreferenceStore.lastCampaignMessage = year;
        PreferenceStore.SetInt(PreferenceStore.LastCampaignMessageKey, year);
    }

    /// <summary>Cloud data changed the career: layout, list, availability and the year news follow it.</summary>
    private void RefreshAfterCloudChange()
    {
        ScreenLayout.Init(false);
        ComputeInfoRects();
        // With no newly loaded owned list and an unchanged year limit, the filtered list would
        // come out the same, so the rebuild is skipped.
        if (!OwnedAircraftList.bodyLoaded && YearLimit() == listYear)
        {
            return;
        }

        BuildAircraftList();
        UpdateAvailability();
        if (!CampaignManager.IsCampaignOver() && PlayerCareer.campaignYear != PreferenceStore.lastCampaignMessage)
        {
            ShowYearNews(PlayerCareer.campaignYear);
        }
    }

    /// <summary>
    /// SelectAircraft leaves the outgoing model in oldModel; SetCameraPosition uses it to place the
    /// new one on the left, then discards it. The light comes last because it is aimed from the new
    /// model's final rotation.
    /// </summary>
    public void SelectPrevious()
    {
        if (selectionLocked)
        {
            return;
        }

        SelectAircraft(AircraftRegistry.PreviousInFiltered(selectedIndex));
        SetCameraPosition(false, false);
        SetDirectionalLight();
    }

    public void SelectNext()
    {
        if (selectionLocked)
        {
            return;
        }

        SelectAircraft(AircraftRegistry.NextInFiltered(selectedIndex));
        // True places the new model on the right, the mirror of SelectPrevious.
        SetCameraPosition(true, false);
        SetDirectionalLight();
    }

    /// <summary>Shows another registry entry; the old model stays until the camera has been placed for the new one.</summary>
    public void SelectAircraft(int index)
    {
        if (index == selectedIndex)
        {
            return;
        }

        // A leftover old model is destroyed first, otherwise the next assignment would lose the
        // reference to it.
        DiscardOldModel();
        oldModel = model;
        // LoadSelectedModel instantiates only when model is null, so without this the previous
        // aircraft would stay on show.
        model = null;
        selectedIndex = index;
        LoadSelectedModel();
        UpdateAvailability();

        selectionLocked = true;
        lockTimer = 0;
        AppShell.LockMenuInput();
        // Snapping off first makes both arrows fly in afresh with each new aircraft.
        previousButton!.SnapOffScreen();
        previousButton.FlyOnScreen();
        nextButton!.SnapOffScreen();
        nextButton.FlyOnScreen();

        selectionChanged = selectedType != null;
        pendingAircraftId = selectedType?.id ?? "";

        // A message already on show is not replaced by the help text.
        if (popup == null)
        {
            popup = helpMessages!.CheckHelpMessage1(selectedType);
            popupButton = null;
        }
    }

    public void UpdateAvailability()
    {
        if (selectedType != null)
        {
            bool a = PlayerCareer.IsAircraftAvailable(selectedType);
            // Compares with the previous state, so calibration runs only on the change from
            // unavailable to available; available must therefore be assigned after this test.
            if (a && !available)
            {
                controlInput?.Calibrate();
            }

            startButton!.Bounce();
            detailButton!.Bounce();
            available = a;
        }
        else
        {
            available = false;
        }
        if (viewer != null)
        {
            viewer.lockedView = !available;
        }
    }

    /// <summary>Stores a changed selection under "PlayerAircraft" and flushes the store.</summary>
    public void WriteSelection()
    {
        if (selectionChanged && !string.IsNullOrEmpty(pendingAircraftId))
        {
            PreferenceStore.SetString(PreferenceStore.PlayerAircraftKey, pendingAircraftId);
            PreferenceStore.Save();
        }
        // Cleared even when nothing was stored, so a repeated call writes nothing until the
        // selection changes again.
        selectionChanged = false;
        pendingAircraftId = "";
    }

    private void UnlockSelected()
    {
        if (selectedType == null)
        {
            return;
        }

        AppShell.UnlockAircraftWithKey(selectedType.id);
        AchievementTracker.ReportAircraftUnlocked(selectedIndex);
        UpdateAvailability();
    }

    private void PollFastForwardDialog()
    {
        if (fastForwardDialog == null)
        {
            return;
        }

        int answer = fastForwardDialog.PollAnswer();
        // -1 means the player has not answered yet, and the dialog stays open.
        if (answer == -1)
        {
            return;
        }

        fastForwardDialog = null;
        dimmer?.Close();
        dimmer = null;
        // The current year or an earlier one closes the dialog and leaves the campaign as it is.
        if (answer <= PlayerCareer.campaignYear)
        {
            return;
        }

        PlayerCareer.campaignSkipped = true;
        FastForwardTo(answer);
    }

    /// <summary>Moves the campaign to a later year (at most one past its end) and tells the player.</summary>
    public void FastForwardTo(int year)
    {
        var campaign = CampaignManager.current;
        if (campaign == null)
        {
            return;
        }

        // For a campaign from 1940 to 1945, a request for 1950 becomes 1946 and one for 1930
        // becomes 1940.
        int target = Misc.Clamp(campaign.startYear, campaign.endYear + 1, year);
        if (target == PlayerCareer.campaignYear)
        {
            return;
        }

        PlayerCareer.campaignYear = target;
        PlayerCareer.changed = true;
        // YearLimit reads campaignYear, so the list has to be built after the year is set.
        BuildAircraftList();
        if (CampaignManager.IsCampaignOver())
        {
            AchievementTracker.ReportCampaignProgress();
            popup = new PopupMessage("You've finished the " + campaign.title + " campaign!",
                FinishedWidth, FinishedHeight, FinishedSeconds, Color.White, false);
            popupButton = null;
        }
        else
        {
            ShowYearNews(target);
        }
        PlayerCareer.RecordCampaignResultIfNew();
        fastForwardButton!.Bounce();
    }
}
