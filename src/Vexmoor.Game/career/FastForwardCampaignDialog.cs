using System.Globalization;
using Vexmoor.Engine;

namespace Vexmoor.Career;

/// <summary>
/// Asks whether to skip to the end of the campaign. Made when the player taps the main screen's
/// fast-forward button; the alert opens on the next frame, and the main screen polls the answer
/// every frame until it has one.
/// </summary>
public sealed class FastForwardCampaignDialog
{
    public const string Title = "Fast Forward Campaign";
    public const string CancelButton = "Cancel";
    public const string FastForwardButton = "Fast Forward";

    public bool opened;
    public readonly int createdFrame;

    public FastForwardCampaignDialog() => createdFrame = Time.FrameCount;

    /// <summary>-1 while there is no answer; the campaign's end year + 1 for "Fast Forward"; 0 for "Cancel".</summary>
    public int PollAnswer()
    {
        if (!opened)
        {
            if (Time.FrameCount != createdFrame)
            {
                Open();
            }

            if (!opened)
            {
                return -1;
            }
        }
        if (!UIViews.isAlertClosed())
        {
            return -1;
        }

        if (UIViews.getButtonPressed() != 1)
        {
            return 0;
        }

        return (CampaignManager.current?.endYear ?? -1) + 1;
    }

    public void Open()
    {
        opened = true;
        var skipTo = CampaignManager.current == null ? 0 : CampaignManager.current.endYear + 1;
        UIViews.showMessage(Title,
            "Skip to year " + skipTo.ToString(CultureInfo.InvariantCulture) + " and end this campaign?" + "\n(no keys given for skipped years)",
            CancelButton, FastForwardButton);
    }
}
