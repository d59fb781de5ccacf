using System.Globalization;
using Vexmoor.Career;
using Vexmoor.Math;

namespace Vexmoor.Mission;

public sealed partial class Mission
{
    /// <summary>Numbered mission scenes: "Mission01" to "Mission05".</summary>
    public const int SceneCount = 5;

    /// <summary>Number of the last numbered scene chosen; −1 before the first.</summary>
    public static int lastSceneNumber = -1;

    /// <summary>
    /// The scene of the next sortie: the current campaign's own scene when it names one, else "Mission" and a
    /// number from 1 to 5 in two digits, never the number chosen last time.
    /// </summary>
    public static string PickSceneName()
    {
        string? own = CampaignManager.GetMissionSceneName();
        if (!string.IsNullOrEmpty(own))
        {
            return own;
        }
        int n = GameRandom.GetRandomRange(1, SceneCount);
        if (n == lastSceneNumber)
        {
            n = n + 1 > SceneCount ? 1 : n + 1;
        }
        lastSceneNumber = n;
        return "Mission" + n.ToString("00", CultureInfo.InvariantCulture);
    }

    /// <summary>Forgets the last scene choice (tests).</summary>
    public static void ResetStatics() => lastSceneNumber = -1;
}
