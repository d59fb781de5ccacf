namespace Vexmoor.Mission;

/// <summary>
/// How well a pilot of one skill level flies, decides and fights. Cone limits are stored as the
/// cosine of the cone's half angle, ranges as squares, chances as percentages; each level fills the
/// record in its own constructor and nothing changes it afterwards.
/// </summary>
public class AISkillParams
{
    /// <summary>Time between two decisions, s.</summary>
    public double decisionInterval;

    /// <summary>Lowest height above the terrain the pilot flies at by choice, m.</summary>
    public double floorAltitude;

    /// <summary>An opponent inside this cone (cosine) of the nose is noticed by the defensive choice.</summary>
    public double frontConeCos;

    /// <summary>An opponent inside this cone (cosine) of the nose passes the attack gate's chance test.</summary>
    public double attackConeCos;

    /// <summary>Chance of taking a turning fight, %.</summary>
    public double turnFightChance;

    /// <summary>Chance of a hard break turn, %.</summary>
    public double breakTurnChance;

    /// <summary>Chance of a level turn, %.</summary>
    public double levelTurnChance;

    /// <summary>Chance that a break or level turn goes toward the opponent's side, %.</summary>
    public double turnTowardChance;

    /// <summary>Chance of keeping the current defensive manoeuvre, %.</summary>
    public double keepDefensiveChance;

    /// <summary>A chance value of the table that nothing reads, %.</summary>
    public double unusedChance;

    /// <summary>Chance of fighting on with the nose high instead of extending, %.</summary>
    public double noseHighFightChance;

    /// <summary>The aim must lie inside this cone (cosine) of the nose to open fire.</summary>
    public double gunConeCos;

    /// <summary>Square of the range inside which the pilot engages and may open fire, m².</summary>
    public double engageRangeSq;

    /// <summary>Square of the gun range, m².</summary>
    public double gunRangeSq;

    /// <summary>Square of the range inside which the gun attack stops closing, m².</summary>
    public double closeRangeSq;

    /// <summary>No burst starts while banked this far or more, degrees.</summary>
    public double gunBankLimit;

    /// <summary>Length of a short gun burst, s.</summary>
    public double shortBurst;

    /// <summary>Length of a long gun burst, s.</summary>
    public double longBurst;

    /// <summary>Launch cone (cosine) of infrared missiles.</summary>
    public double irLaunchConeCos;

    /// <summary>Cone (cosine) inside which the tail chase lines up on the target.</summary>
    public double chaseConeCos;

    /// <summary>Launch cone (cosine) of radar missiles.</summary>
    public double radarLaunchConeCos;

    /// <summary>A time value of the table that nothing reads, s.</summary>
    public double unusedDelay;

    /// <summary>Least wait before a missile launch, added to the missile's guidance delay, s.</summary>
    public double launchDelayBase;

    /// <summary>cos of an angle in degrees, as stored.</summary>
    protected static double Cos(double degrees) => System.Math.Cos(degrees * System.Math.PI / 180.0);

    /// <summary>Square of a range in metres.</summary>
    protected static double Sq(double metres) => metres * metres;
}
