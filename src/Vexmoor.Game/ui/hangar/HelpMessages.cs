using Vexmoor.Career;
using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Vehicles;
using PlayerCareer = Vexmoor.Career.Career;

namespace Vexmoor.UI;

/// <summary>
/// The one-time help texts of the hangar. Each is remembered in the preference store once shown
/// and is never offered again, in this run or a later one.
/// </summary>
public sealed class HelpMessages
{
    public const float MessageWidth = 320;
    public const float MessageHeight = 60;
    public const float MessageSeconds = 15;

    /// <summary>One help text and whether it is still to be shown.</summary>
    public sealed class helpMessage
    {
        public bool show;
        public string? msg;
        public readonly string key;

        public helpMessage(string optionKey, string helpMessage)
        {
            key = optionKey;
            if (PreferenceStore.GetBool(optionKey))
            {
                show = false;
                msg = null;
            }
            else
            {
                show = true;
                msg = helpMessage;
            }
        }

        /// <summary>Marks the text shown, in memory and in the store (not flushed here).</summary>
        public void messageShown()
        {
            show = false;
            PreferenceStore.SetBool(key, true);
        }
    }

    private static readonly string[] Texts =
    [
        "Only aircraft available on or before the current year\nwill count toward the campaign progress.",
        "You have enough points to enable\nFast Forward Campaign.",
        "Score 5 kills to progress to the next year\nand unlock more advanced aircraft.",
        "Congratulations! You've finished the campaign!",
        "Congratulations! You've finished the game!",
    ];

    /// <summary>Built on first use in a run from the store's marks.</summary>
    private static List<helpMessage>? help_list;

    /// <summary>The entries, built on first use.</summary>
    public static IReadOnlyList<helpMessage> List => help_list ??= Build();

    private static List<helpMessage> Build()
    {
        var list = new List<helpMessage>(Texts.Length);
        for (int n = 0; n < Texts.Length; n++)
        {
            list.Add(new helpMessage(PreferenceStore.HelpShownKey(n + 1), Texts[n]));
        }

        return list;
    }

    /// <summary>Forgets the run's list; the next use reads the store again.</summary>
    internal static void ResetShared() => help_list = null;

    /// <summary>The entry at an index, or null outside the list.</summary>
    public static helpMessage? GetHelpMessage(int index) =>
        index >= 0 && index < List.Count ? List[index] : null;

    /// <summary>Marks an entry shown without showing it.</summary>
    public void SetHelpMessageShown(int index)
    {
        var entry = GetHelpMessage(index);
        if (entry is { show: true })
        {
            entry.messageShown();
        }
    }

    /// <summary>The entry's message, marked shown; null when there is no entry or it was shown already.</summary>
    public PopupMessage? ShowHelpMessage(int index)
    {
        var entry = GetHelpMessage(index);
        if (entry == null || !entry.show)
        {
            return null;
        }

        entry.messageShown();
        return new PopupMessage(entry.msg, MessageWidth, MessageHeight, MessageSeconds, Color.White, leftAligned: false);
    }

    /// <summary>An aircraft later than the campaign year does not count for the campaign.</summary>
    public PopupMessage? CheckHelpMessage1(AircraftType? type)
    {
        if (CampaignManager.IsCampaignOver())
        {
            SetHelpMessageShown(0);
            return null;
        }
        return type != null && type.firstYear > PlayerCareer.campaignYear ? ShowHelpMessage(0) : null;
    }

    /// <summary>The fast-forward has been earned.</summary>
    public PopupMessage? CheckHelpMessage2()
    {
        if (CampaignManager.IsCampaignOver())
        {
            SetHelpMessageShown(1);
            return null;
        }
        return PlayerCareer.fastForwardUnlocked ? ShowHelpMessage(1) : null;
    }

    /// <summary>After the first sortie, while the player has at most four kills: how to advance the year.</summary>
    public PopupMessage? CheckHelpMessage3()
    {
        if (PlayerCareer.sorties <= 0)
        {
            return null;
        }

        if (PlayerCareer.kills <= 4)
        {
            return ShowHelpMessage(2);
        }

        SetHelpMessageShown(2);
        return null;
    }
}
