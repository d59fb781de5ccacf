/*
 * Runs the AI's set-up choice of target over a table of situations and checks two results: the air
 * target of the aircraft object, and the body its pilot aims at. Each row builds an enemy, an
 * earlier target and perhaps a player, calls AtSetup once and compares by reference. The two
 * results can differ, because the pilot gets a body only when the player is chosen and has a
 * flight model. Game state is static, so it is reset before and after each row.
 */
using Vexmoor.Engine;
using Vexmoor.Engine.Hosting;
using Vexmoor.Mission;
using Vexmoor.Physics;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Mission;

/// <summary>The AI's choice of target at set-up, over a table of aircraft and players.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class AITargetChoiceTests : IDisposable
{
    /// <summary>
    /// The field initialiser runs before the constructor body, so the host exists when the game
    /// state is reset. xUnit creates the class anew for each row, and so the host too.
    /// </summary>
    private readonly HeadlessHost host = new(480, 320);

    public AITargetChoiceTests() => GameState.Reset();

    public void Dispose() => GameState.Reset();

    public enum Player { None, Flying, WithoutFlightModel }

    /// <summary>
    /// PlaybackOnly keeps the flight model and sets a status flag; NoFlightModel leaves the
    /// aircraft without a model, and so without a pilot.
    /// </summary>
    public enum Pilot { AIFlown, PlaybackOnly, NoFlightModel }

    public enum Chosen { None, ThePlayer, TheTargetItHad }

    /// <summary>
    /// The first row meets all the conditions for choosing the player. Each later row changes
    /// exactly one input, so a failure points to the condition that broke.
    /// </summary>
    public static TheoryData<string, bool, bool, bool, Pilot, bool, Player, Chosen> Cases => new()
    {
        // case, spawned, hostile, destroyed, pilot, has a target already, player, chosen
        { "a hostile AI fights the player", true, true, false, Pilot.AIFlown, false, Player.Flying, Chosen.ThePlayer },
        { "a player without a flight model is still the target", true, true, false, Pilot.AIFlown, false, Player.WithoutFlightModel, Chosen.ThePlayer },
        { "no player, no target", true, true, false, Pilot.AIFlown, false, Player.None, Chosen.None },
        { "a target it was given is kept", true, true, false, Pilot.AIFlown, true, Player.Flying, Chosen.TheTargetItHad },
        { "a friendly aircraft does not attack the player", true, false, false, Pilot.AIFlown, false, Player.Flying, Chosen.None },
        { "an aircraft not yet spawned waits", false, true, false, Pilot.AIFlown, false, Player.Flying, Chosen.None },
        { "a destroyed aircraft takes no target", true, true, true, Pilot.AIFlown, false, Player.Flying, Chosen.None },
        { "a played-back aircraft has no pilot to aim", true, true, false, Pilot.PlaybackOnly, false, Player.Flying, Chosen.None },
        { "an aircraft without a flight model takes none", true, true, false, Pilot.NoFlightModel, false, Player.Flying, Chosen.None },
    };

    private static AircraftObject Aircraft(Unit unit, bool flightModel)
    {
        AircraftObject a = new SceneObject(unit.aircraftType!.id).AddComponent<AircraftObject>();
        a.BindRecord(unit);
        // Assigned after the record is bound, so the model, or null, that the row asks for is what
        // stands when the choice is made.
        a.flightModel = flightModel ? new FlightModel(unit) : null;
        return a;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void AtSetupAHostileAIFlownAircraftWithoutATargetFightsThePlayer(
        string name, bool spawned, bool hostile, bool destroyed, Pilot pilot, bool hasTarget, Player player, Chosen chosen)
    {
        var unit = new Unit(new AircraftType { id = "T-ENEMY" });
        unit.status.spawned = spawned;
        unit.status.hostile = hostile;
        unit.status.destroyed = destroyed;
        unit.status.playbackOnly = pilot == Pilot.PlaybackOnly;
        AircraftObject enemy = Aircraft(unit, pilot != Pilot.NoFlightModel);
        AircraftObject earlier = Aircraft(new Unit(new AircraftType { id = "T-EARLIER" }), true);
        if (hasTarget)
        {
            // Sets only the object's target and tells the pilot nothing, which is why the row with
            // a kept target expects the pilot to have no target body.
            enemy.airTarget = earlier;
        }

        AircraftObject? own = null;
        if (player != Player.None)
        {
            var u = new Unit(new AircraftType { id = "T-PLAYER" });
            u.status.isPlayer = true;
            u.status.spawned = true;
            own = Aircraft(u, player == Player.Flying);
        }

        AITargetChoice.AtSetup(enemy, own);

        AircraftObject? expected = chosen switch
        {
            Chosen.ThePlayer => own,
            Chosen.TheTargetItHad => earlier,
            _ => null,
        };
        Assert.True(ReferenceEquals(expected, enemy.airTarget), $"{name}: air target {enemy.airTarget?.unit?.aircraftType?.id ?? "none"}");
        // the pilot flies at the player's body only when it took the player and the player flies
        RigidBody? aimedAt = chosen == Chosen.ThePlayer && player == Player.Flying ? own!.flightModel!.body : null;
        Assert.True(ReferenceEquals(aimedAt, enemy.flightModel?.aiPilot?.targetBody), $"{name}: the pilot's target");
    }
}
