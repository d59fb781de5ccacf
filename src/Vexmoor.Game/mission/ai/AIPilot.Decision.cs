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
        private readonly AIPilot p;
        private readonly AISkillParams k;
        private readonly AircraftType target;
        private readonly FlightState targetState;
        private readonly double r2;
        private readonly double aspect;
        private readonly double nose;
        private readonly int s;
        private readonly double c;
        private readonly double patience;
        private readonly double longPatience;
        private readonly double t;
        private readonly double v;
        private readonly double vt;
        private readonly bool fast;
        private readonly bool energetic;
        private readonly bool armed;
        private readonly bool hasMissile;
        private readonly bool hasRadarMissile;
        private readonly bool targetHasMissile;
        private readonly AIPilotState current;
        private readonly AIPilotState fallback;

        public Decision(AIPilot pilot)
        {
            p = pilot;
            k = pilot.skillParams;
            target = pilot.targetType!;
            targetState = pilot.targetState!;
            FlightState own = pilot.flightState;
            AircraftType type = pilot.aircraftType;

            Vector3D d = pilot.targetBody!.position - pilot.body.position;
            r2 = d.GetSquare();
            double length = System.Math.Sqrt(r2);
            Vector3D u = length > double.Epsilon ? d / length : d;
            aspect = Vector3D.DotProduct(u, pilot.targetBody.orientation.j);
            nose = Vector3D.DotProduct(u, pilot.body.orientation.j);

            s = pilot.SkillNumber;
            c = 15 * s + 35;
            patience = 5 * s + 15;
            longPatience = 10 * s + 30;
            t = pilot.timeInState;
            v = pilot.Speed;
            vt = targetState.equivalentAirspeed;
            fast = type.fastStart ? v > pilot.cornerSpeed : v > 2.0 * pilot.minCombatSpeed;
            energetic = type.fastStart ? v > 2.0 * pilot.minCombatSpeed : v > 1.5 * pilot.minCombatSpeed;
            hasMissile = own.hasRearAspectIrMissile || own.hasAllAspectIrMissile || own.hasRadarMissile;
            hasRadarMissile = own.hasRadarMissile && own.radarMissile is not null;
            armed = own.hasGuns || hasMissile;
            targetHasMissile = targetState.hasRearAspectIrMissile || targetState.hasAllAspectIrMissile || targetState.hasRadarMissile;
            current = pilot.state;
            fallback = current switch
            {
                AIPilotState.Cruise => AIPilotState.LevelTurn,
                AIPilotState.Extend or AIPilotState.DiveAway or AIPilotState.ClimbAway => AIPilotState.Extend,
                _ => current,
            };
        }

        private bool Chance(double percent) => p.random.CheckChance(percent);

        private FlightState Own => p.flightState;

        public AIPilotState Choose()
        {
            if (r2 > FarRangeSq)
            {
                if (armed && p.aircraftType.isFighter)
                {
                    return hasRadarMissile ? AIPilotState.RadarMissileAttack : AIPilotState.Intercept;
                }

                return Disengage();
            }

            if (!p.aircraftType.isFighter)
            {
                return Defensive();
            }

            return PassesAttackGate() ? Attack() : Defensive();
        }

        private bool PassesAttackGate()
        {
            bool targetHasGun = targetState.hasGuns;
            if (!targetHasMissile && !targetHasGun)
            {
                return true;
            }

            bool skipNoseTest = false;
            if (targetHasGun && !targetHasMissile && r2 > GunOnlyTargetRangeSq)
            {
                if (nose > NoseConeCos || s >= 2)
                {
                    return true;
                }

                skipNoseTest = true;
            }

            if (!skipNoseTest && nose > NoseConeCos)
            {
                return true;
            }

            if (nose > 0.0 && current == AIPilotState.GunAttack)
            {
                return true;
            }

            bool pressing = p.pressingAttack;
            if (!(Chance(25 * s + 25) || (pressing && Chance(c))))
            {
                return false;
            }

            if (nose > k.attackConeCos)
            {
                return true;
            }

            if (pressing)
            {
                return aspect > -NoseConeCos;
            }

            return aspect > -NoseConeCos && (aspect > 0.0 || Own.hasAllAspectIrMissile) && Chance(c);
        }

        private AIPilotState Defensive()
        {
            p.pressingAttack = false;
            AIPilotState result;
            bool toExtendCheck;

            if (nose > k.frontConeCos)
            {
                if (t <= patience
                    && current is AIPilotState.TurnFight or AIPilotState.BreakTurn or AIPilotState.LevelTurn or AIPilotState.Extend
                    && Chance(k.keepDefensiveChance)
                    && !(current == AIPilotState.TurnFight && !fast)
                    && !(current == AIPilotState.BreakTurn && !energetic))
                {
                    result = current;
                    toExtendCheck = result != AIPilotState.Extend;
                }
                else if (aspect < -NoseConeCos && c > 0 && nose < 0.0 && r2 < k.gunRangeSq && Chance(c))
                {
                    if (!energetic)
                    {
                        result = AIPilotState.LevelTurn;
                    }
                    else if (current != AIPilotState.TurnFight && Chance(k.turnFightChance))
                    {
                        result = AIPilotState.TurnFight;
                    }
                    else if (current == AIPilotState.BreakTurn)
                    {
                        result = AIPilotState.LevelTurn;
                    }
                    else
                    {
                        result = Chance(k.breakTurnChance) ? AIPilotState.BreakTurn : AIPilotState.LevelTurn;
                    }

                    toExtendCheck = true;
                }
                else if (hasRadarMissile
                    && ((nose < 0.0 && c > 0) || (r2 < k.gunRangeSq && c > 0 && !Own.hasGuns))
                    && Chance(c))
                {
                    result = AIPilotState.Extend;
                    toExtendCheck = false;
                }
                else if (nose < 0.0 && fast && Own.heightAboveTerrain > k.floorAltitude && Chance(k.turnFightChance))
                {
                    result = AIPilotState.TurnFight;
                    toExtendCheck = true;
                }
                else if (energetic && Chance(k.breakTurnChance))
                {
                    result = AIPilotState.BreakTurn;
                    toExtendCheck = true;
                }
                else if (Chance(k.levelTurnChance))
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
            else if (!Chance(c))
            {
                result = AIPilotState.LevelTurn;
                toExtendCheck = true;
            }
            else if (t <= patience && current == AIPilotState.BreakTurn && Chance(k.keepDefensiveChance))
            {
                result = AIPilotState.BreakTurn;
                toExtendCheck = true;
            }
            else
            {
                result = energetic && Chance(k.breakTurnChance * 0.5) ? AIPilotState.BreakTurn : AIPilotState.LevelTurn;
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
            if (p.body.angles.pitch > NoseHighPitch && !Chance(k.noseHighFightChance))
            {
                return AIPilotState.Extend;
            }

            if (result == AIPilotState.LevelTurn && aspect > -NoseConeCos && p.aircraftType.fastStart && r2 > k.gunRangeSq)
            {
                return Chance(c) ? AIPilotState.Extend : AIPilotState.LevelTurn;
            }

            return result;
        }

        /// <summary>Green pilots may simply fly on; turns need energy; an extension goes through disengaging.</summary>
        private AIPilotState InexperiencedAndFinal(AIPilotState result)
        {
            if (s <= 1 && (t > patience || !energetic || (aspect <= -NoseConeCos && r2 < k.gunRangeSq)) && !Chance(c))
            {
                result = AIPilotState.Cruise;
            }

            if (result is AIPilotState.TurnFight or AIPilotState.BreakTurn
                && (!energetic || (v < p.cornerSpeed && (aspect > -NoseConeCos || r2 > k.engageRangeSq))))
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

        private AIPilotState ChooseAttack()
        {
            FlightState own = Own;
            if (current == AIPilotState.GunAttack && own.hasGuns && p.channels.gunTrigger)
            {
                return AIPilotState.GunAttack;
            }

            double w = System.Math.Max(0.0, targetState.loadFactor - 1.0);

            if (t > longPatience && nose < NoseConeCos && current == AIPilotState.Pursuit)
            {
                if (v < p.cornerSpeed)
                {
                    return AIPilotState.LevelTurn;
                }

                if (targetState.loadFactor > own.loadFactor && Chance(c))
                {
                    return AIPilotState.LevelTurn;
                }
            }

            bool onTarget = nose > NoseConeCos
                || (nose > 0.0 && Vector3D.DotProduct(p.body.orientation.j, p.targetBody!.orientation.j) > NoseConeCos);
            if (!onTarget)
            {
                return t > patience && nose < 0.0 ? AIPilotState.LevelTurn : AIPilotState.Pursuit;
            }

            bool gunReady = r2 < k.engageRangeSq && own.hasGuns && v >= vt;
            if (gunReady && current == AIPilotState.GunAttack)
            {
                return GunChoice();
            }

            double reach = 100.0 * w + 500.0;
            double minMissileRangeSq = reach * reach;
            AIPilotState candidate = AIPilotState.None;
            if (r2 > minMissileRangeSq && own.hasAllAspectIrMissile)
            {
                candidate = AIPilotState.IrMissileAttack;
            }
            else if (aspect > 0.0 && r2 > minMissileRangeSq && own.hasRearAspectIrMissile)
            {
                candidate = AIPilotState.TailChaseMissile;
            }

            if (candidate != AIPilotState.None)
            {
                return !gunReady || Chance(c) ? candidate : GunChoice();
            }

            if (r2 < k.engageRangeSq && own.hasGuns)
            {
                return GunChoice();
            }

            return hasRadarMissile ? AIPilotState.RadarMissileAttack : AIPilotState.Pursuit;
        }

        private AIPilotState GunChoice()
        {
            if (s >= 3)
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

            return Chance(c) ? AIPilotState.GunAttack : AIPilotState.Pursuit;
        }

        private AIPilotState FinishAttack(AIPilotState result)
        {
            if (t > longPatience && result == current && result != AIPilotState.GunAttack && !Chance(c))
            {
                result = result == AIPilotState.LevelTurn ? AIPilotState.Extend : AIPilotState.LevelTurn;
            }

            if (result is AIPilotState.LevelTurn or AIPilotState.Extend)
            {
                p.pressingAttack = false;
                return result == AIPilotState.Extend ? Disengage() : result;
            }

            p.pressingAttack = true;
            return result;
        }

        private AIPilotState Disengage()
        {
            if (energetic && !hasMissile)
            {
                return AIPilotState.LevelTurn;
            }

            if (current == AIPilotState.Extend && !Chance(c))
            {
                return AIPilotState.Extend;
            }

            if (!Chance(c))
            {
                return AIPilotState.Extend;
            }

            if (v < vt || p.aircraftType.maxSpeedSeaLevel > target.maxSpeedSeaLevel)
            {
                return AIPilotState.DiveAway;
            }

            if (v > p.cornerSpeed && p.aircraftType.maxMach > target.maxMach)
            {
                return AIPilotState.ClimbAway;
            }

            return AIPilotState.Extend;
        }
    }
}
