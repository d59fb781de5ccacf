/*
 * Picks the state a pilot flies next by weighing range, angles, speed, weapons and skill against
 * its target, then switches to it. Decide calls ChooseState, which builds a Decision holding one
 * snapshot of those quantities and runs its rules. Choose first splits on range, then sends the
 * pilot either to the attack rules or to the defensive ones, and both can end in Disengage. The
 * flag pressingAttack carries over between decisions: the attack gate reads it, while Defensive
 * and FinishAttack write it. A target must be set beforehand, because the snapshot dereferences
 * its body and state.
 */
using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Mission;

public sealed partial class AIPilot
{
    /// <summary>Squared distance beyond which the pilot closes in or disengages (4000 m), m².</summary>
    public const double FarRangeSq = 16000000.0;

    /// <summary>Squared distance beyond which a gun-only target is attacked by a regular pilot, m².</summary>
    public const double GunOnlyTargetRangeSq = 2000.0;

    /// <summary>cos 15°: the target is on the nose, or flies at or away from the pilot.</summary>
    public const double NoseConeCos = 0.966;

    /// <summary>Pitch above which the defensive choice may give up the fight, rad.</summary>
    public const double NoseHighPitch = System.Math.PI / 4.0;

    /// <summary>Chooses the next state from the geometry and switches to it.</summary>
    public void Decide() => SwitchState(ChooseState());

    /// <summary>
    /// The decision tree: the state the pilot should fly next, with <see cref="pressingAttack"/> brought
    /// up to date. Every chance is drawn only when its rule is reached, in a fixed order.
    /// </summary>
    public AIPilotState ChooseState() => new Decision(this).Choose();

    /// <summary>The quantities of one decision, taken once at its start, and its rules.</summary>
    private readonly struct Decision
    {
        private readonly AIPilot pilot;
        private readonly AISkillParams skill;
        private readonly AircraftType target;
        private readonly FlightState targetState;
        private readonly double rangeSq;
        /// <summary>
        /// Cosine between the line of sight to the target and the target's own forward axis: near 1
        /// the target flies straight away from the pilot, near -1 it flies straight at the pilot.
        /// </summary>
        private readonly double aspect;
        /// <summary>
        /// Cosine between the line of sight and the pilot's own forward axis: near 1 the target is
        /// dead ahead, 0 abeam, below 0 behind the wing line.
        /// </summary>
        private readonly double nose;
        private readonly int skillNumber;
        private readonly double skillChance;
        private readonly double patience;
        /// <summary>
        /// Longer limit on timeInState, used by the attack rules to break off a state that has gone
        /// on too long.
        /// </summary>
        private readonly double longPatience;
        private readonly double timeInState;
        private readonly double speed;
        private readonly double targetSpeed;
        private readonly bool fast;
        /// <summary>
        /// Enough speed to turn hard. Without it Defensive and the final check replace a turn fight
        /// or break turn with a level turn.
        /// </summary>
        private readonly bool energetic;
        private readonly bool armed;
        /// <summary>
        /// Counts each missile kind by its flag alone, whereas hasRadarMissile also needs an actual
        /// missile object.
        /// </summary>
        private readonly bool hasMissile;
        private readonly bool hasRadarMissile;
        private readonly bool targetHasMissile;
        private readonly AIPilotState current;
        /// <summary>
        /// State used in the front-cone part of Defensive when no other rule there applies.
        /// </summary>
        private readonly AIPilotState fallback;

        public Decision(AIPilot pilot)
        {
            this.pilot = pilot;
            skill = pilot.skillParams;
            target = pilot.targetType!;
            targetState = pilot.targetState!;
            FlightState own = pilot.flightState;
            AircraftType type = pilot.aircraftType;

            Vector3D d = pilot.targetBody!.position - pilot.body.position;
            rangeSq = d.GetSquare();
            double length = System.Math.Sqrt(rangeSq);
            // At zero distance the offset stays a zero vector instead of being divided by zero, so
            // aspect and nose both come out as 0.
            Vector3D u = length > double.Epsilon ? d / length : d;
            aspect = Vector3D.DotProduct(u, pilot.targetBody.orientation.j);
            nose = Vector3D.DotProduct(u, pilot.body.orientation.j);

            skillNumber = pilot.SkillNumber;
            // Percentages and limits grow linearly with skill. Skill 2 gives a skillChance of 65,
            // a patience of 25 and a longPatience of 50.
            skillChance = 15 * skillNumber + 35;
            patience = 5 * skillNumber + 15;
            longPatience = 10 * skillNumber + 30;
            timeInState = pilot.timeInState;
            speed = pilot.Speed;
            targetSpeed = targetState.equivalentAirspeed;
            // Types without fastStart are measured in multiples of the minimum combat speed: at a
            // minimum of 70 m/s they are energetic above 105 and fast above 140. Types with
            // fastStart use corner speed for fast and twice the minimum for energetic.
            fast = type.fastStart ? speed > pilot.cornerSpeed : speed > 2.0 * pilot.minCombatSpeed;
            energetic = type.fastStart ? speed > 2.0 * pilot.minCombatSpeed : speed > 1.5 * pilot.minCombatSpeed;
            hasMissile = own.hasRearAspectIrMissile || own.hasAllAspectIrMissile || own.hasRadarMissile;
            hasRadarMissile = own.hasRadarMissile && own.radarMissile is not null;
            armed = own.hasGuns || hasMissile;
            targetHasMissile = targetState.hasRearAspectIrMissile || targetState.hasAllAspectIrMissile || targetState.hasRadarMissile;
            current = pilot.state;
            // Cruise becomes a level turn and the three ways of opening the range merge into
            // Extend, which Disengage later resolves again; other states simply continue.
            fallback = current switch
            {
                AIPilotState.Cruise => AIPilotState.LevelTurn,
                AIPilotState.Extend or AIPilotState.DiveAway or AIPilotState.ClimbAway => AIPilotState.Extend,
                _ => current,
            };
        }

        /// <summary>
        /// Draws from the pilot's random source. Calls sit behind &amp;&amp; and ||, so reordering
        /// a condition changes which draws take place.
        /// </summary>
        private bool Chance(double percent) => pilot.random.CheckChance(percent);

        private FlightState Own => pilot.flightState;

        public AIPilotState Choose()
        {
            // Beyond 4000 m only an armed fighter closes in. This branch leaves pressingAttack as
            // it was.
            if (rangeSq > FarRangeSq)
            {
                if (armed && pilot.aircraftType.isFighter)
                {
                    return hasRadarMissile ? AIPilotState.RadarMissileAttack : AIPilotState.Intercept;
                }

                return Disengage();
            }

            if (!pilot.aircraftType.isFighter)
            {
                return Defensive();
            }

            return PassesAttackGate() ? Attack() : Defensive();
        }

        /// <summary>
        /// Decides whether a fighter within 4000 m attacks. The certain cases come first, so a draw
        /// is made only when none of them settles the matter.
        /// </summary>
        private bool PassesAttackGate()
        {
            bool targetHasGun = targetState.hasGuns;
            // A target with neither guns nor missiles is attacked whatever the geometry.
            if (!targetHasMissile && !targetHasGun)
            {
                return true;
            }

            bool skipNoseTest = false;
            if (targetHasGun && !targetHasMissile && rangeSq > GunOnlyTargetRangeSq)
            {
                if (nose > NoseConeCos || skillNumber >= 2)
                {
                    return true;
                }

                // The nose test has just failed, so it need not be repeated below.
                skipNoseTest = true;
            }

            if (!skipNoseTest && nose > NoseConeCos)
            {
                return true;
            }

            // A gun attack under way goes on while the target is anywhere ahead of the wing line.
            if (nose > 0.0 && current == AIPilotState.GunAttack)
            {
                return true;
            }

            bool pressing = pilot.pressingAttack;
            // A pilot already pressing gets a second draw if the first fails. At skill 1 both are
            // 50 percent, so it passes 75 percent of the time instead of 50.
            if (!(Chance(25 * skillNumber + 25) || (pressing && Chance(skillChance))))
            {
                return false;
            }

            if (nose > skill.attackConeCos)
            {
                return true;
            }

            // A pressing pilot gives up only when the target points almost straight at it. One
            // starting afresh also needs the target flying away or an all-aspect missile, and then
            // a further draw.
            if (pressing)
            {
                return aspect > -NoseConeCos;
            }

            return aspect > -NoseConeCos && (aspect > 0.0 || Own.hasAllAspectIrMissile) && Chance(skillChance);
        }

        /// <summary>
        /// Picks a turn or an extension and clears pressingAttack, so the next attack gate is
        /// harder to pass. The result then goes through NoseHighOrFastExtension, unless it is
        /// already an extension, and lastly through InexperiencedAndFinal.
        /// </summary>
        private AIPilotState Defensive()
        {
            pilot.pressingAttack = false;
            AIPilotState result;
            bool toExtendCheck;

            // The tests for nose below 0 inside this branch can pass only when frontConeCos is
            // negative, that is, when the cone reaches behind the wing line.
            if (nose > skill.frontConeCos)
            {
                // Keeps a recent defensive state so that the pilot does not change its mind at
                // every decision, but drops a turn fight that is no longer fast and a break turn
                // that is no longer energetic.
                if (timeInState <= patience
                    && current is AIPilotState.TurnFight or AIPilotState.BreakTurn or AIPilotState.LevelTurn or AIPilotState.Extend
                    && Chance(skill.keepDefensiveChance)
                    && !(current == AIPilotState.TurnFight && !fast)
                    && !(current == AIPilotState.BreakTurn && !energetic))
                {
                    result = current;
                    toExtendCheck = result != AIPilotState.Extend;
                }
                else if (aspect < -NoseConeCos && skillChance > 0 && nose < 0.0 && rangeSq < skill.gunRangeSq && Chance(skillChance))
                {
                    // Reached when the target is close behind and pointing at the pilot. The
                    // current turn is not chosen again at once: a break turn gives way to a level
                    // turn unless the turn fight is drawn.
                    if (!energetic)
                    {
                        result = AIPilotState.LevelTurn;
                    }
                    else if (current != AIPilotState.TurnFight && Chance(skill.turnFightChance))
                    {
                        result = AIPilotState.TurnFight;
                    }
                    else if (current == AIPilotState.BreakTurn)
                    {
                        result = AIPilotState.LevelTurn;
                    }
                    else
                    {
                        result = Chance(skill.breakTurnChance) ? AIPilotState.BreakTurn : AIPilotState.LevelTurn;
                    }

                    toExtendCheck = true;
                }
                else if (hasRadarMissile
                    && ((nose < 0.0 && skillChance > 0) || (rangeSq < skill.gunRangeSq && skillChance > 0 && !Own.hasGuns))
                    && Chance(skillChance))
                {
                    result = AIPilotState.Extend;
                    // Already an extension, so the check that could only turn other results into
                    // one is skipped.
                    toExtendCheck = false;
                }
                else if (nose < 0.0 && fast && Own.heightAboveTerrain > skill.floorAltitude && Chance(skill.turnFightChance))
                {
                    result = AIPilotState.TurnFight;
                    toExtendCheck = true;
                }
                else if (energetic && Chance(skill.breakTurnChance))
                {
                    result = AIPilotState.BreakTurn;
                    toExtendCheck = true;
                }
                else if (Chance(skill.levelTurnChance))
                {
                    result = AIPilotState.LevelTurn;
                    toExtendCheck = true;
                }
                else
                {
                    result = fallback;
                    toExtendCheck = result != AIPilotState.Extend;
                }
            }
            else if (!Chance(skillChance))
            {
                // With the target outside the front cone, failing the skill draw leaves the plain
                // level turn; at skill 0 that happens 65 percent of the time.
                result = AIPilotState.LevelTurn;
                toExtendCheck = true;
            }
            else if (timeInState <= patience && current == AIPilotState.BreakTurn && Chance(skill.keepDefensiveChance))
            {
                result = AIPilotState.BreakTurn;
                toExtendCheck = true;
            }
            else
            {
                // A break turn is half as likely here as inside the front cone.
                result = energetic && Chance(skill.breakTurnChance * 0.5) ? AIPilotState.BreakTurn : AIPilotState.LevelTurn;
                toExtendCheck = true;
            }

            if (toExtendCheck)
            {
                result = NoseHighOrFastExtension(result);
            }

            return InexperiencedAndFinal(result);
        }

        /// <summary>A nose-high pilot may give up the fight; a fast type may open the range from a level turn.</summary>
        private AIPilotState NoseHighOrFastExtension(AIPilotState result)
        {
            // Above 45 degrees of pitch a failed draw turns the result into an extension,
            // whichever turn was chosen.
            if (pilot.body.angles.pitch > NoseHighPitch && !Chance(skill.noseHighFightChance))
            {
                return AIPilotState.Extend;
            }

            // Opening the range is considered only when the target is not pointing at the pilot
            // and is already outside gun range.
            if (result == AIPilotState.LevelTurn && aspect > -NoseConeCos && pilot.aircraftType.fastStart && rangeSq > skill.gunRangeSq)
            {
                return Chance(skillChance) ? AIPilotState.Extend : AIPilotState.LevelTurn;
            }

            return result;
        }

        /// <summary>Green pilots may simply fly on; turns need energy; an extension goes through disengaging.</summary>
        private AIPilotState InexperiencedAndFinal(AIPilotState result)
        {
            // Applies to skills 0 and 1 only, and overrides the turn or extension chosen before
            // it.
            if (skillNumber <= 1 && (timeInState > patience || !energetic || (aspect <= -NoseConeCos && rangeSq < skill.gunRangeSq)) && !Chance(skillChance))
            {
                result = AIPilotState.Cruise;
            }

            // Below corner speed a hard turn survives only against a target that points at the
            // pilot within engagement range; otherwise it becomes a level turn.
            if (result is AIPilotState.TurnFight or AIPilotState.BreakTurn
                && (!energetic || (speed < pilot.cornerSpeed && (aspect > -NoseConeCos || rangeSq > skill.engageRangeSq))))
            {
                result = AIPilotState.LevelTurn;
            }

            return result == AIPilotState.Extend ? Disengage() : result;
        }

        private AIPilotState Attack()
        {
            if (!armed)
            {
                return Defensive();
            }

            return FinishAttack(ChooseAttack());
        }

        /// <summary>
        /// Chooses the weapon or positioning state. The order matters: keep firing, abandon a stale
        /// pursuit, get the target on the nose, then missiles, guns and radar missile.
        /// </summary>
        private AIPilotState ChooseAttack()
        {
            FlightState own = Own;
            // While the trigger is held the gun attack is not interrupted by any later rule.
            if (current == AIPilotState.GunAttack && own.hasGuns && pilot.channels.gunTrigger)
            {
                return AIPilotState.GunAttack;
            }

            // Load factor the target pulls above level flight, never negative.
            double targetPull = System.Math.Max(0.0, targetState.loadFactor - 1.0);

            // A long pursuit that has not brought the target within 15 degrees of the nose is
            // broken off when the pilot is slow, or on a draw when the target is pulling harder.
            if (timeInState > longPatience && nose < NoseConeCos && current == AIPilotState.Pursuit)
            {
                if (speed < pilot.cornerSpeed)
                {
                    return AIPilotState.LevelTurn;
                }

                if (targetState.loadFactor > own.loadFactor && Chance(skillChance))
                {
                    return AIPilotState.LevelTurn;
                }
            }

            // On target means within 15 degrees of the nose, or anywhere ahead while both aircraft
            // fly within 15 degrees of the same direction.
            bool onTarget = nose > NoseConeCos
                || (nose > 0.0 && Vector3D.DotProduct(pilot.body.orientation.j, pilot.targetBody!.orientation.j) > NoseConeCos);
            if (!onTarget)
            {
                return timeInState > patience && nose < 0.0 ? AIPilotState.LevelTurn : AIPilotState.Pursuit;
            }

            // Guns compete with missiles only when the pilot is at least as fast as the target;
            // the later gun test drops that speed condition once no infrared missile is a
            // candidate.
            bool gunReady = rangeSq < skill.engageRangeSq && own.hasGuns && speed >= targetSpeed;
            if (gunReady && current == AIPilotState.GunAttack)
            {
                return GunChoice();
            }

            // The minimum missile range grows as the target turns harder: at 1 g it is 500 m, at 5
            // g it is 100 * 4 + 500 = 900 m.
            double reach = 100.0 * targetPull + 500.0;
            double minMissileRangeSq = reach * reach;
            AIPilotState candidate = AIPilotState.None;
            if (rangeSq > minMissileRangeSq && own.hasAllAspectIrMissile)
            {
                candidate = AIPilotState.IrMissileAttack;
            }
            else if (aspect > 0.0 && rangeSq > minMissileRangeSq && own.hasRearAspectIrMissile)
            {
                candidate = AIPilotState.TailChaseMissile;
            }

            if (candidate != AIPilotState.None)
            {
                // The draw is made only when guns are ready too; otherwise the missile is taken
                // outright.
                return !gunReady || Chance(skillChance) ? candidate : GunChoice();
            }

            if (rangeSq < skill.engageRangeSq && own.hasGuns)
            {
                return GunChoice();
            }

            return hasRadarMissile ? AIPilotState.RadarMissileAttack : AIPilotState.Pursuit;
        }

        /// <summary>
        /// Decides between firing and further pursuit by aspect. Skill 3 and above always fires;
        /// others decline a nearly head-on target, accept one flying away and draw for the angles
        /// between.
        /// </summary>
        private AIPilotState GunChoice()
        {
            if (skillNumber >= 3)
            {
                return AIPilotState.GunAttack;
            }

            if (aspect < -NoseConeCos)
            {
                return AIPilotState.Pursuit;
            }

            if (aspect >= 0.0)
            {
                return AIPilotState.GunAttack;
            }

            return Chance(skillChance) ? AIPilotState.GunAttack : AIPilotState.Pursuit;
        }

        private AIPilotState FinishAttack(AIPilotState result)
        {
            // A state chosen again after longPatience is swapped for another unless the skill draw
            // passes, which breaks stalemates. Gun attacks are exempt.
            if (timeInState > longPatience && result == current && result != AIPilotState.GunAttack && !Chance(skillChance))
            {
                result = result == AIPilotState.LevelTurn ? AIPilotState.Extend : AIPilotState.LevelTurn;
            }

            // Turning or extending counts as leaving the attack, so the flag is cleared and an
            // extension is resolved by Disengage.
            if (result is AIPilotState.LevelTurn or AIPilotState.Extend)
            {
                pilot.pressingAttack = false;
                return result == AIPilotState.Extend ? Disengage() : result;
            }

            pilot.pressingAttack = true;
            return result;
        }

        /// <summary>
        /// Turns a wish to open the range into a concrete state, so a caller that asked for Extend
        /// may get a level turn, a dive or a climb instead.
        /// </summary>
        private AIPilotState Disengage()
        {
            if (energetic && !hasMissile)
            {
                return AIPilotState.LevelTurn;
            }

            // A pilot already extending must pass two draws to change to a dive or climb: at skill
            // 1 that is 0.5 * 0.5, or 25 percent.
            if (current == AIPilotState.Extend && !Chance(skillChance))
            {
                return AIPilotState.Extend;
            }

            if (!Chance(skillChance))
            {
                return AIPilotState.Extend;
            }

            // Dives when slower than the target or when its own type is faster at sea level. The
            // climb needs speed above corner speed and a higher maximum Mach number.
            if (speed < targetSpeed || pilot.aircraftType.maxSpeedSeaLevel > target.maxSpeedSeaLevel)
            {
                return AIPilotState.DiveAway;
            }

            if (speed > pilot.cornerSpeed && pilot.aircraftType.maxMach > target.maxMach)
            {
                return AIPilotState.ClimbAway;
            }

            return AIPilotState.Extend;
        }
    }
}
