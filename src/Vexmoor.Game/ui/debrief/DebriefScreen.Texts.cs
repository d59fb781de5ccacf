using System.Globalization;
using System.Text;
using Vexmoor.Career;
using Vexmoor.Mission;
using PlayerCareer = Vexmoor.Career.Career;

namespace Vexmoor.UI;

public sealed partial class DebriefScreen
{
    /// <summary>Entries the mission log lists at most (one more when engagements are left out).</summary>
    public const int LogWindow = 15;

    /// <summary>The score and kill text, the promotion, campaign and key text, and the keys this sortie earned.</summary>
    public void BuildResultTexts()
    {
        var m = MissionSession.currentMission;
        if (m == null)
        {
            return;
        }

        keysEarned = PlayerCareer.keys - keysBefore;
        debriefText1 = ResultText(m);
        debriefText2 = NewsText(promoted, yearAdvanced, keysEarned);
    }

    public static string ResultText(Vexmoor.Mission.Mission m) =>
        (m.playerLost ? "You were killed\n" : "") + "Mission score: " + Number(m.score) + "\nMission kills: " + Number(m.kills);

    /// <summary>The second text, read after the career and campaign have been credited; null for no second box.</summary>
    public static string? NewsText(bool promoted, bool yearAdvanced, int keysEarned)
    {
        var text = new StringBuilder();
        if (promoted)
        {
            text.Append("You've been promoted to Level ").Append(Number(PlayerCareer.level)).Append("!\n");
        }

        if (yearAdvanced)
        {
            if (CampaignManager.IsCampaignOver())
            {
                text.Append("You've finished the ").Append(CampaignManager.current?.title ?? "").Append(" campaign!\n");
            }
            else
            {
                text.Append("Campaign is advancing to year ").Append(Number(PlayerCareer.campaignYear)).Append("!\n");
            }
        }
        if (EditionConfig.HasLockedAircraft())
        {
            return text.Append("New keys earned: ").Append(Number(keysEarned)).ToString();
        }

        return promoted || yearAdvanced ? text.ToString() : null;
    }

    public void _BuildDetailLogText()
    {
        var m = MissionSession.currentMission;
        if (m == null)
        {
            return;
        }

        logText = LogText(m);
    }

    /// <summary>
    /// "Mission Log:" and a line per listed event: the last 15, or the last 16 without their engagements when
    /// one of the last 15 is an engagement; a sortie without kills that was not lost ends with its disengagement.
    /// </summary>
    public static string LogText(Vexmoor.Mission.Mission m)
    {
        var text = new StringBuilder("Mission Log:\n");
        var log = m.log;
        int start = 0;
        bool skipEngagements = false;
        if (log.Count > LogWindow)
        {
            start = log.Count - LogWindow;
            for (int i = start; i < log.Count; i++)
            {
                if (log[i].kind == MissionEventKind.EngagedEnemy)
                {
                    skipEngagements = true;
                }
            }
            if (skipEngagements)
            {
                start = log.Count - LogWindow - 1;
            }
        }
        for (int i = start; i < log.Count; i++)
        {
            string? line = LogLine(log[i], skipEngagements);
            if (line != null)
            {
                text.Append("\n(").Append(MissionClock.FormatTime(log[i].time)).Append(line);
            }
        }
        if (m.kills == 0 && !m.playerLost)
        {
            text.Append("\n(").Append(MissionClock.FormatTime(m.flightTime)).Append(") Disengaged without scoring any kills");
        }

        return text.ToString();
    }

    /// <summary>What an entry adds after its time, or null when it adds nothing.</summary>
    public static string? LogLine(MissionLogEntry entry, bool skipEngagements) => entry.kind switch
    {
        MissionEventKind.EngagedEnemy when entry.objectType != null && !skipEngagements => ") Engaged enemy " + entry.objectType.displayName,
        MissionEventKind.AirKill or MissionEventKind.GroundKill when entry.objectType != null =>
            ") " + entry.objectType.displayName + " killed" + (entry.weapon != null ? " with " + entry.weapon.displayName : ""),
        MissionEventKind.PlayerHit when entry.weapon != null =>
            ") Hit by " + entry.weapon.displayName + (entry.objectType != null ? " from " + entry.objectType.displayName : ""),
        MissionEventKind.Crashed => ") Crashed into the ground",
        _ => null,
    };

    private static string Number(int n) => n.ToString("0", CultureInfo.InvariantCulture);
}
