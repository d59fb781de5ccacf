/*
 * Tests the pilot's choice of its next state with a table of named situations. Build turns a Row
 * into a PilotRig with both aircraft placed and armed and the pilot already in the starting state,
 * and the test then installs the scripted draws. DecisionTable calls ChooseState and compares the
 * state, the number of draws and, where the row asks for it, the pressing flag. The last two tests
 * take rows by name and call Decide, which also carries out the choice, to check what is kept or
 * reset.
 */
using Vexmoor.Mission;
using Vexmoor.Tests.Vehicles;
using Vexmoor.Vehicles;
using S = Vexmoor.Mission.AIPilotState;

namespace Vexmoor.Tests.Mission;

/// <summary>
/// The decision tree as a table: geometry, skill, state, timers and a scripted draw sequence give the
/// next state and the number of draws taken. Unless a row says otherwise the own aircraft flies level
/// north at 250 m/s (fast and energetic at every level, above corner speed), the target flies north at
/// 250 m/s at the same altitude, and both carry a gun only.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class AIDecisionTests
{
    /// <summary>
    /// One situation and its expected result. The defaults form the baseline, so a row names only
    /// what differs from it. A new row must set Expected, because leaving it out would quietly
    /// expect the enum's zero value.
    /// </summary>
    public sealed record Row
    {
        /// <summary>
        /// Skill changes the number of draws as well as the choice: at gate e a Regular pilot has
        /// to draw where a Veteran passes without one.
        /// </summary>
        public AISkillLevel Skill { get; init; } = AISkillLevel.Regular;
        /// <summary>
        /// The state the pilot is in before deciding. It matters because some branches favour going
        /// on with it, such as a turn fight at 4A.1, and others rule it out, such as a second break
        /// at 4A.2.
        /// </summary>
        public S State { get; init; } = S.Cruise;
        /// <summary>
        /// Seconds already spent in State, which the patience and timeout branches read. A pursuit
        /// at 60 s may be given up, for instance, while a gun attack at 5 s goes on.
        /// </summary>
        public double TimeInState { get; init; }
        /// <summary>
        /// Whether the pilot was already pressing its attack. At gate e this carries it on after a
        /// failed first chance: the script "-+" still ends in Pursuit.
        /// </summary>
        public bool Pressing { get; init; }
        /// <summary>
        /// Metres to the target. The far rows use 4001 to lie just outside the close-in part of the
        /// tree.
        /// </summary>
        public double Range { get; init; } = 1000;
        /// <summary>
        /// Degrees from the own nose, which points north: 0 is dead ahead and 180 is directly
        /// behind.
        /// </summary>
        public double Bearing { get; init; }
        /// <summary>
        /// Degrees from north. A target flies straight at the own aircraft when this is its bearing
        /// plus 180, as in the head-on rows with bearing 110 and heading 290.
        /// </summary>
        public double TargetHeading { get; init; }
        /// <summary>
        /// In m/s. The rows drop to 150 to be below corner speed and no longer fast, and to 100 to
        /// be slow.
        /// </summary>
        public double Speed { get; init; } = 250;
        public double TargetSpeed { get; init; } = 250;
        public double Pitch { get; init; }
        /// <summary>
        /// One letter per weapon, as read by PilotRig.Arm: G is the gun, A an all-aspect infrared
        /// missile, R a rear-aspect one and M a radar missile. An empty string leaves the aircraft
        /// unarmed.
        /// </summary>
        public string Own { get; init; } = "G";
        public string Target { get; init; } = "G";
        public bool Fighter { get; init; } = true;
        public bool FastStart { get; init; }
        /// <summary>
        /// Zero keeps the synthetic type's own top speed.
        /// </summary>
        public double TargetMaxMach { get; init; }
        /// <summary>
        /// Load factor that marks a hard-turning target. With 4 at 700 m the pilot takes the gun
        /// although it carries a missile, and with 3 a pursuit that has timed out needs a draw
        /// before it may go on.
        /// </summary>
        public double TargetLoad { get; init; }
        /// <summary>
        /// A burst in progress outranks bearing and timeout: row 5.1 stays in GunAttack with the
        /// target at 100° after 60 s.
        /// </summary>
        public bool GunTrigger { get; init; }
        /// <summary>
        /// The chances in the order they are drawn, '+' for success and '-' for failure. Its length
        /// is also the expected number of draws. At gate e, "++" passes both the skill and the
        /// aspect chance and gives Pursuit; "+-+" fails the aspect chance, and its third draw then
        /// picks the turn fight among the defensive choices.
        /// </summary>
        public string Script { get; init; } = "";
        public S Expected { get; init; }
        /// <summary>
        /// Null means the row makes no claim about the flag, and the test skips that check.
        /// </summary>
        public bool? PressingAfter { get; init; }
    }

    /// <summary>
    /// Names begin with the step of the tree they exercise, and they double as keys: the tests
    /// below look some rows up by name, so renaming a row means changing it there too. Names must
    /// also be unique, because the indexer syntax lets a later entry silently replace an earlier
    /// one with the same key.
    /// </summary>
    private static readonly Dictionary<string, Row> Rows = new()
    {
        // 1. Far.
        ["far, radar missile"] = new() { Range = 4001, Own = "GM", Pressing = true, Expected = S.RadarMissileAttack, PressingAfter = true },
        ["far, gun only"] = new() { Range = 4001, Expected = S.Intercept, PressingAfter = false },
        ["far, unarmed and energetic"] = new() { Range = 4001, Own = "", Expected = S.LevelTurn },
        ["far, unarmed and slow, slower than the target"] = new() { Range = 4001, Own = "", Speed = 100, Script = "+", Expected = S.DiveAway },
        ["far, non-fighter fails to disengage"] = new() { Range = 4001, Own = "GR", Fighter = false, Script = "-", Expected = S.Extend },
        ["far, non-fighter extending keeps extending"] = new() { Range = 4001, Own = "GR", Fighter = false, State = S.Extend, Script = "-", Expected = S.Extend },
        ["far, non-fighter climbs away from a slower-topped target"] = new() { Range = 4001, Own = "GR", Fighter = false, State = S.Extend, TargetSpeed = 200, TargetMaxMach = 1.5, Script = "++", Expected = S.ClimbAway },
        ["far, non-fighter with nothing to gain extends"] = new() { Range = 4001, Own = "GR", Fighter = false, State = S.Extend, Script = "++", Expected = S.Extend },

        // 2. A non-fighter never attacks, even an unarmed target dead ahead.
        ["non-fighter, unarmed target ahead"] = new() { Fighter = false, Target = "", Script = "+", Expected = S.BreakTurn },

        // 3. The attack gate.
        ["gate a: unarmed target"] = new() { Target = "", Expected = S.GunAttack, PressingAfter = true },
        ["gate b: gun-only target behind, regular"] = new() { Range = 500, Bearing = 180, Expected = S.Pursuit, PressingAfter = true },
        ["gate b: gun-only target behind, novice flies on"] = new() { Skill = AISkillLevel.Novice, Range = 500, Bearing = 180, Script = "---", Expected = S.Cruise, PressingAfter = false },
        ["gate b: gun-only target behind, novice turns"] = new() { Skill = AISkillLevel.Novice, Range = 500, Bearing = 180, Script = "--+", Expected = S.LevelTurn },
        ["gate b: gun-only target on the nose, novice"] = new() { Skill = AISkillLevel.Novice, Range = 500, Bearing = 10, Expected = S.GunAttack },
        ["gate b: gun-only target 40 m away is not attacked for it"] = new() { Skill = AISkillLevel.Novice, Range = 40, Bearing = 180, Script = "---", Expected = S.Cruise },
        ["gate c: armed target on the nose"] = new() { Target = "GA", Bearing = 5, Expected = S.GunAttack },
        ["gate d: gun attack goes on while ahead"] = new() { Target = "GA", Bearing = 60, State = S.GunAttack, TimeInState = 5, Expected = S.GunAttack },
        ["gate e: chance with an all-aspect missile"] = new() { Target = "GA", Own = "GA", Bearing = 100, Script = "++", Expected = S.Pursuit, PressingAfter = true },
        ["gate e: aspect chance fails"] = new() { Target = "GA", Own = "GA", Bearing = 100, Script = "+-+", Expected = S.TurnFight, PressingAfter = false },
        ["gate e: pressing on"] = new() { Target = "GA", Bearing = 100, Pressing = true, Script = "-+", Expected = S.Pursuit, PressingAfter = true },
        ["gate e: veteran needs no draw"] = new() { Skill = AISkillLevel.Veteran, Target = "GA", Bearing = 100, Expected = S.Pursuit },

        // 4. Defensive.
        ["4A.1 keeps a turn fight while fast"] = new() { Target = "GA", Bearing = 100, State = S.TurnFight, TimeInState = 10, Script = "-+", Expected = S.TurnFight },
        ["4A.1 no turn fight when not fast; break becomes level below corner"] = new() { Target = "GA", Bearing = 100, State = S.TurnFight, TimeInState = 10, Speed = 150, Script = "-++", Expected = S.LevelTurn },
        ["4A.1 patience over"] = new() { Target = "GA", Bearing = 100, State = S.TurnFight, TimeInState = 26, Script = "-+", Expected = S.TurnFight },
        ["4A.2 head-on close: turn fight"] = new() { Target = "GA", Range = 500, Bearing = 110, TargetHeading = 290, Script = "-++", Expected = S.TurnFight },
        ["4A.2 head-on close: break"] = new() { Target = "GA", Range = 500, Bearing = 110, TargetHeading = 290, Script = "-+-+", Expected = S.BreakTurn },
        ["4A.2 head-on close: level when breaking already"] = new() { Target = "GA", Range = 500, Bearing = 110, TargetHeading = 290, State = S.BreakTurn, TimeInState = 30, Script = "-+-", Expected = S.LevelTurn },
        ["4A.2 head-on close, slow: level"] = new() { Target = "GA", Range = 500, Bearing = 110, TargetHeading = 290, Speed = 100, Script = "-+", Expected = S.LevelTurn },
        ["4A.3 radar carrier opens the range"] = new() { Target = "GA", Own = "GM", Bearing = 100, Script = "-+-", Expected = S.Extend },
        ["4A.3 radar carrier dives away from a faster target"] = new() { Target = "GA", Own = "GM", Bearing = 100, TargetSpeed = 300, Script = "-++", Expected = S.DiveAway },
        ["4A.5 break"] = new() { Target = "GA", Bearing = 100, Speed = 150, Script = "-+", Expected = S.LevelTurn },
        ["4A.6 level turn without a draw"] = new() { Target = "GA", Bearing = 100, Speed = 150, Script = "--", Expected = S.LevelTurn },
        ["4A.6 novice fallback from cruise"] = new() { Skill = AISkillLevel.Novice, Target = "GA", Bearing = 50, TargetHeading = 0, Script = "---", Expected = S.LevelTurn },
        ["4A.6 novice fallback from extend, then flies on"] = new() { Skill = AISkillLevel.Novice, Target = "GA", Bearing = 50, State = S.Extend, TimeInState = 20, Script = "----", Expected = S.Cruise },
        ["4B outside the front cone: level"] = new() { Skill = AISkillLevel.Novice, Target = "GA", Bearing = 180, Script = "--", Expected = S.LevelTurn },
        ["4B keeps its break"] = new() { Skill = AISkillLevel.Novice, Target = "GA", Bearing = 180, State = S.BreakTurn, TimeInState = 5, Script = "-+", Expected = S.BreakTurn },
        ["4B half-chance break"] = new() { Skill = AISkillLevel.Novice, Target = "GA", Bearing = 180, Script = "-++", Expected = S.BreakTurn },
        ["4B half-chance fails"] = new() { Skill = AISkillLevel.Novice, Target = "GA", Bearing = 180, Script = "-+-", Expected = S.LevelTurn },
        ["4D nose high gives up, then levels for want of missiles"] = new() { Target = "GA", Bearing = 100, Pitch = 50, Script = "--+-", Expected = S.LevelTurn },
        ["4D fast type opens the range"] = new() { Target = "GA", Own = "GR", FastStart = true, Bearing = 100, Script = "---++", Expected = S.Extend },
        ["4B ace passes the gate chance without a draw, then breaks"] = new() { Skill = AISkillLevel.Ace, Target = "GA", Bearing = 180, Script = "++", Expected = S.BreakTurn },

        // 5. Attack.
        ["5 unarmed goes defensive"] = new() { Own = "", Target = "", Script = "+", Expected = S.BreakTurn, PressingAfter = false },
        ["5.1 a held burst goes on"] = new() { Target = "", Bearing = 100, State = S.GunAttack, GunTrigger = true, TimeInState = 60, Expected = S.GunAttack, PressingAfter = true },
        ["5.3 pursuit timeout, slow"] = new() { Target = "", Bearing = 60, State = S.Pursuit, TimeInState = 60, Speed = 150, Expected = S.LevelTurn, PressingAfter = false },
        ["5.3 pursuit timeout, out-turned"] = new() { Target = "", Bearing = 60, State = S.Pursuit, TimeInState = 60, TargetLoad = 3, Script = "+", Expected = S.LevelTurn },
        ["5.3 pursuit timeout passed, on to the gun"] = new() { Target = "", Bearing = 60, State = S.Pursuit, TimeInState = 60, TargetLoad = 3, Script = "-", Expected = S.GunAttack },
        ["5.4 off target, patience over"] = new() { Target = "", Bearing = 100, State = S.Pursuit, TimeInState = 30, Expected = S.LevelTurn },
        ["5.6 all-aspect missile or gun: missile"] = new() { Own = "GA", Target = "", Range = 1500, Script = "+", Expected = S.IrMissileAttack },
        ["5.6 all-aspect missile or gun: gun"] = new() { Own = "GA", Target = "", Range = 1500, Script = "-", Expected = S.GunAttack },
        ["5.6 all-aspect missile, gun not ready"] = new() { Own = "GA", Target = "", Range = 1500, TargetSpeed = 300, Expected = S.IrMissileAttack },
        ["5.6 tail chase from behind"] = new() { Own = "GR", Target = "", Range = 1500, TargetSpeed = 300, Expected = S.TailChaseMissile },
        ["5.6 rear-aspect missile, head-on: pursue"] = new() { Own = "GR", Target = "", Range = 1500, TargetHeading = 180, Expected = S.Pursuit },
        ["5.6 a hard-turning target is too close for the missile"] = new() { Own = "GA", Target = "", Range = 700, TargetLoad = 4, Expected = S.GunAttack },
        ["5.6 radar missile"] = new() { Own = "M", Target = "", Range = 3000, Expected = S.RadarMissileAttack },
        ["5.7 crossing: gun"] = new() { Target = "", TargetHeading = 120, Script = "+", Expected = S.GunAttack },
        ["5.7 crossing: pursue"] = new() { Target = "", TargetHeading = 120, Script = "-", Expected = S.Pursuit },
        ["5.7 crossing, veteran: gun"] = new() { Skill = AISkillLevel.Veteran, Target = "", TargetHeading = 120, Expected = S.GunAttack },
        ["5.8 long pursuit gives up"] = new() { Target = "", Bearing = 60, TargetHeading = 90, State = S.Pursuit, TimeInState = 60, Script = "-", Expected = S.LevelTurn, PressingAfter = false },
        ["5.8 long pursuit goes on"] = new() { Target = "", Bearing = 60, TargetHeading = 90, State = S.Pursuit, TimeInState = 60, Script = "+", Expected = S.Pursuit, PressingAfter = true },
        ["5.8 long level turn extends, then levels for want of missiles"] = new() { Target = "", Bearing = 100, State = S.LevelTurn, TimeInState = 60, Script = "-", Expected = S.LevelTurn },
    };

    /// <summary>
    /// Feeds the theory below, one case per row. Passing the name instead of the Row lets the test
    /// runner show each situation under its own readable title.
    /// </summary>
    public static IEnumerable<object[]> RowNames() => Rows.Keys.Select(k => new object[] { k });

    private static PilotRig Build(Row row)
    {
        AircraftType own = new SyntheticFighter(t =>
        {
            t.isFighter = row.Fighter;
            t.fastStart = row.FastStart;
        });
        AircraftType target = new SyntheticFighter(t =>
        {
            // Only a positive value overrides the type, so rows that leave it out keep the
            // default.
            if (row.TargetMaxMach > 0)
            {
                t.maxMach = row.TargetMaxMach;
            }
        });
        var rig = new PilotRig(row.Skill, own, target);
        // The own aircraft always heads north with wings level; a row can change only its pitch
        // and speed.
        rig.SetOwn(0, row.Pitch, 0, row.Speed);
        rig.PlaceTarget(row.Range, row.Bearing, row.TargetHeading, row.TargetSpeed);
        PilotRig.Arm(rig.own.flightState, row.Own);
        PilotRig.Arm(rig.target.flightState, row.Target);
        rig.target.flightState.loadFactor = row.TargetLoad;

        var pilot = rig.Pilot;
        // Has to come before the assignments below. Entering another state restarts the clock and
        // releases the gun, so a time or trigger set earlier would be lost.
        pilot.SwitchState(row.State);
        pilot.timeInState = row.TimeInState;
        pilot.pressingAttack = row.Pressing;
        pilot.channels.gunTrigger = row.GunTrigger;
        return rig;
    }

    [Theory]
    [MemberData(nameof(RowNames))]
    public void DecisionTable(string name)
    {
        Row row = Rows[name];
        var rig = Build(row);
        var pilot = rig.Pilot;
        // Installed only after Build, so that entering the starting state cannot use up any of the
        // row's draws.
        var draws = new ScriptedRandom(row.Script);
        pilot.random = draws;

        S next = pilot.ChooseState();

        Assert.Equal(row.Expected, next);
        // Two branches can lead to the same state, and the number of draws tells them apart.
        // Drawing once too often or too seldom therefore fails the row even when the state is
        // right.
        Assert.Equal(row.Script.Length, draws.Draws);
        if (row.PressingAfter is bool pressing)
        {
            Assert.Equal(pressing, pilot.pressingAttack);
        }
    }

    /// <summary>
    /// These rows expect the state they start in. A row added here must do so too, because the
    /// assertions compare with State and not with Expected.
    /// </summary>
    [Theory]
    [InlineData("gate d: gun attack goes on while ahead")]
    [InlineData("4A.1 keeps a turn fight while fast")]
    [InlineData("5.8 long pursuit goes on")]
    public void ADecisionForTheCurrentStateKeepsItsManoeuvreAndTime(string name)
    {
        Row row = Rows[name];
        var rig = Build(row);
        var pilot = rig.Pilot;
        // Taken before the decision so that the check below compares object identity. A fresh
        // manoeuvre of the same type would fail it.
        AIManeuver running = pilot.maneuver!;
        pilot.random = new ScriptedRandom(row.Script);

        pilot.Decide();

        Assert.Equal(row.State, pilot.state);
        Assert.Same(running, pilot.maneuver);
        // The clock has to run on when a choice is repeated; if each decision restarted it, the
        // timeouts measured from it could not be reached. The rows start at 5, 10 and 60 s, so a
        // reset to zero would show.
        Assert.Equal(row.TimeInState, pilot.timeInState);
    }

    [Fact]
    public void ADecisionForAnotherStateRestartsTheClockAndReleasesTheGun()
    {
        // This row pursues for 60 s at 150 m/s and then gives up for a level turn, so the decision
        // is sure to change the state.
        var rig = Build(Rows["5.3 pursuit timeout, slow"]);
        var pilot = rig.Pilot;
        // The row starts with the trigger off, so it is pressed here to make the release visible.
        // It does not hold back the change, since the pilot is in Pursuit and not in a gun attack.
        pilot.channels.gunTrigger = true;
        pilot.random = new ScriptedRandom("");

        pilot.Decide();

        Assert.Equal(S.LevelTurn, pilot.state);
        Assert.IsType<LevelTurnManeuver>(pilot.maneuver);
        // Build had set the clock to 60 s, so zero proves that the change of state restarted it.
        Assert.Equal(0.0, pilot.timeInState);
        Assert.False(pilot.channels.gunTrigger);
    }
}
