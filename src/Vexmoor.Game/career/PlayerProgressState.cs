namespace Vexmoor.Career;

/// <summary>The process-wide state of the player's progress and settings, with its one reset.</summary>
public static class PlayerProgressState
{
    /// <summary>
    /// Back to a fresh run: settings caches and store, cipher settings, career, owned list and its
    /// code cache, current campaign, alert outcome, unlock state, game-services session, cloud save and era bests.
    /// </summary>
    public static void Reset()
    {
        PreferenceStore.Reset();
        CipherSettings.Reset();
        Career.Reset();
        OwnedAircraftList.Reset();
        NameCodeTable.Reset();
        CampaignManager.Reset();
        UIViews.Reset();
        LocalizedString.Reset();
        AircraftUnlockRules.state = 0;
        GameServices.Reset();
        CloudSave.Reset();
        HighScores.Reset();
    }
}
