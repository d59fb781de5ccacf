/*
 * Tuning values for the AI pilots, one record per skill level, each filled in by its constructor.
 * AISkill.BuildTable creates them in level order and GetParams picks one by index, so pilots of a
 * level share one instance and a changed value reaches all of them. Angles are written in degrees
 * and ranges in metres; Cos and Sq turn them into the stored cosines and squares. A field left out
 * of a constructor would stay at 0 without any error.
 */
namespace Vexmoor.Mission;

/// <summary>Skill level 0.</summary>
public sealed class NoviceSkillParams : AISkillParams
{
    public NoviceSkillParams()
    {
        // AIPilot.Update decides again only once its timer exceeds this, so a choice can stand for
        // just over 6 s. The pull-up and near-stall checks still run on each step in between.
        decisionInterval = 6.0;
        // NeedsPullUp uses the larger of this and the type's aiMinHeight, doubled while inverted,
        // so an inverted Novice pulls up below at least 1000 m.
        floorAltitude = 500.0;
        frontConeCos = Cos(60.0);
        attackConeCos = Cos(60.0);
        turnFightChance = 0.0;
        breakTurnChance = 10.0;
        levelTurnChance = 50.0;
        turnTowardChance = 25.0;
        keepDefensiveChance = 100.0;
        unusedChance = 5.0;
        noseHighFightChance = 0.0;
        gunConeCos = Cos(10.0);
        engageRangeSq = Sq(3500.0);
        gunRangeSq = Sq(600.0);
        closeRangeSq = Sq(300.0);
        gunBankLimit = 45.0;
        shortBurst = 0.6;
        longBurst = 1.2;
        irLaunchConeCos = Cos(5.0);
        chaseConeCos = Cos(10.0);
        radarLaunchConeCos = Cos(10.0);
        unusedDelay = 2.0;
        launchDelayBase = 4.0;
    }
}

/// <summary>Skill level 1.</summary>
public sealed class GreenSkillParams : AISkillParams
{
    public GreenSkillParams()
    {
        decisionInterval = 4.0;
        floorAltitude = 400.0;
        frontConeCos = Cos(90.0);
        attackConeCos = Cos(90.0);
        turnFightChance = 25.0;
        breakTurnChance = 40.0;
        levelTurnChance = 100.0;
        turnTowardChance = 50.0;
        keepDefensiveChance = 100.0;
        unusedChance = 10.0;
        noseHighFightChance = 0.0;
        gunConeCos = Cos(6.0);
        engageRangeSq = Sq(3000.0);
        // Not every value rises with skill: gun range peaks here at 800 m and then falls to 500 m
        // at Ace.
        gunRangeSq = Sq(800.0);
        closeRangeSq = Sq(250.0);
        gunBankLimit = 60.0;
        shortBurst = 0.5;
        longBurst = 1.0;
        irLaunchConeCos = Cos(7.0);
        chaseConeCos = Cos(12.0);
        radarLaunchConeCos = Cos(15.0);
        unusedDelay = 1.5;
        launchDelayBase = 3.5;
    }
}

/// <summary>Skill level 2.</summary>
public sealed class RegularSkillParams : AISkillParams
{
    public RegularSkillParams()
    {
        decisionInterval = 2.0;
        floorAltitude = 300.0;
        // Past 90° the cosine turns negative, here -0.5, so the cone reaches behind the wing line.
        // Code comparing against it must keep the sign.
        frontConeCos = Cos(120.0);
        attackConeCos = Cos(90.0);
        turnFightChance = 50.0;
        breakTurnChance = 80.0;
        levelTurnChance = 100.0;
        turnTowardChance = 100.0;
        keepDefensiveChance = 50.0;
        unusedChance = 25.0;
        noseHighFightChance = 10.0;
        gunConeCos = Cos(4.0);
        engageRangeSq = Sq(2500.0);
        gunRangeSq = Sq(700.0);
        closeRangeSq = Sq(200.0);
        gunBankLimit = 75.0;
        shortBurst = 0.4;
        longBurst = 0.8;
        irLaunchConeCos = Cos(8.0);
        chaseConeCos = Cos(14.0);
        radarLaunchConeCos = Cos(20.0);
        unusedDelay = 1.0;
        launchDelayBase = 3.0;
    }
}

/// <summary>Skill level 3.</summary>
public sealed class VeteranSkillParams : AISkillParams
{
    public VeteranSkillParams()
    {
        decisionInterval = 1.0;
        // With this floor in force and wings upright, a 50 m/s sink triggers the pull-up below 500
        // m: 200 plus 6 s of sinking.
        floorAltitude = 200.0;
        frontConeCos = Cos(150.0);
        attackConeCos = Cos(120.0);
        turnFightChance = 75.0;
        breakTurnChance = 100.0;
        levelTurnChance = 100.0;
        turnTowardChance = 100.0;
        keepDefensiveChance = 50.0;
        unusedChance = 45.0;
        noseHighFightChance = 50.0;
        gunConeCos = Cos(3.0);
        engageRangeSq = Sq(2250.0);
        gunRangeSq = Sq(600.0);
        closeRangeSq = Sq(150.0);
        gunBankLimit = 90.0;
        shortBurst = 0.3;
        longBurst = 0.6;
        irLaunchConeCos = Cos(9.0);
        chaseConeCos = Cos(15.0);
        radarLaunchConeCos = Cos(25.0);
        unusedDelay = 0.5;
        launchDelayBase = 2.5;
    }
}

/// <summary>Skill level 4.</summary>
public sealed class AceSkillParams : AISkillParams
{
    public AceSkillParams()
    {
        decisionInterval = 0.5;
        floorAltitude = 167.0;
        // The cosine of 180° is -1, the lowest there is, so this cone takes in every direction.
        frontConeCos = Cos(180.0);
        attackConeCos = Cos(120.0);
        turnFightChance = 100.0;
        breakTurnChance = 100.0;
        levelTurnChance = 100.0;
        turnTowardChance = 100.0;
        keepDefensiveChance = 25.0;
        unusedChance = 50.0;
        noseHighFightChance = 100.0;
        gunConeCos = Cos(2.5);
        engageRangeSq = Sq(2000.0);
        gunRangeSq = Sq(500.0);
        closeRangeSq = Sq(100.0);
        gunBankLimit = 180.0;
        shortBurst = 0.25;
        longBurst = 0.5;
        irLaunchConeCos = Cos(10.0);
        chaseConeCos = Cos(20.0);
        radarLaunchConeCos = Cos(30.0);
        unusedDelay = 0.25;
        launchDelayBase = 2.0;
    }
}
