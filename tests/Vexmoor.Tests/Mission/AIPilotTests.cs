/*
 * Builds a flight model and checks that its AI pilot works on the model's own channels, flight
 * state and body, not on copies, and takes its speed limits from the aircraft type.
 */
using Vexmoor.Mission;
using Vexmoor.Tests.Vehicles;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Mission;

[Collection(StaticStateCollection.Name)]
public sealed class AIPilotTests
{
    [Theory]
    [InlineData(AISkillLevel.Novice, false, 1.2)]
    [InlineData(AISkillLevel.Regular, false, 1.1)]
    [InlineData(AISkillLevel.Ace, false, 1.0)]
    [InlineData(AISkillLevel.Novice, true, 1.0)] // the player's own pilot is an ace
    public void PilotSharesTheModelsRecordsAndTakesItsSpeedLimits(AISkillLevel skill, bool player, double stallShare)
    {
        MissionSession.Reset();
        var type = new SyntheticFighter();
        var unit = new Unit(type) { fuelFraction = 1.0, skill = skill };
        unit.status.isPlayer = player;
        var model = new FlightModel(unit);

        var pilot = model.aiPilot!;
        Assert.Same(model.channels, pilot.channels);
        Assert.Same(model.flightState, pilot.flightState);
        Assert.Same(model.body, pilot.body);
        Assert.Same(type, pilot.aircraftType);
        Assert.Equal(type.cornerSpeed, pilot.cornerSpeed);
        // Skill sets the margin over stall speed: 1.2 for a novice, 1.1 for a regular, 1.0 for an
        // ace. The player's unit gets 1.0 whatever its skill field says.
        Assert.Equal(stallShare * type.stallSpeed, pilot.minCombatSpeed, 9);
    }
}
