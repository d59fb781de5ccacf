/*
 * Checks the state a unit starts with, what a copy keeps, and the queries that tell active,
 * hostile and aircraft units apart. A Unit joins a type, a start pose in initialBody and a
 * changing UnitStatus, and the queries answer from the type and the status.
 */
using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Vehicles;

public class UnitTests
{
    [Fact]
    public void NewStatusHasNoInputSlotNoHealthAndItsOwnBody()
    {
        var a = new UnitStatus();
        var b = new UnitStatus();
        // -1 stands for no input slot, since 0 would be a valid index.
        Assert.Equal(-1, a.inputSlot);
        Assert.Equal(0.0, a.health);
        Assert.False(a.spawned || a.destroyed || a.hostile || a.isPlayer || a.playbackOnly || a.explosionPlayed);
        Assert.NotSame(a.body, b.body);
    }

    /// <summary>
    /// A copy keeps type, pose, player flag and side, but drops velocity and the spawned and
    /// destroyed marks. All of these are set on the original first, so that a value left over from
    /// it would show.
    /// </summary>
    [Fact]
    public void CopiedUnitStartsWhereTheOtherStandsButAtRest()
    {
        var type = new SyntheticFighter();
        var original = new Unit(type) { fuelFraction = 0.7, skill = AISkillLevel.Veteran };
        original.initialBody.position = new Vector3D(100, 200, 3000);
        original.initialBody.SetAngles(new Angles3D(0.5, 0.1, -0.2));
        original.initialBody.SetVelocity(new Vector3D(0, 250, 0));
        original.status.isPlayer = true;
        original.status.hostile = true;
        original.MarkSpawned();
        original.status.destroyed = true;

        var copy = new Unit(original);

        Assert.Same(type, copy.aircraftType);
        // Body and status must be separate objects, or moving or destroying one unit would change
        // the other.
        Assert.NotSame(original.initialBody, copy.initialBody);
        Assert.NotSame(original.status, copy.status);
        Assert.Equal(original.initialBody.position, copy.initialBody.position);
        Assert.Equal(0.5, copy.initialBody.GetYawAngle(), 12);
        Assert.Equal(0.1, copy.initialBody.GetPitchAngle(), 12);
        Assert.Equal(-0.2, copy.initialBody.GetRollAngle(), 12);
        Assert.True(copy.initialBody.velocity.IsZero());
        Assert.True(copy.IsPlayer());
        Assert.True(copy.status.hostile);
        Assert.False(copy.status.spawned);
        Assert.False(copy.status.destroyed);
    }

    /// <summary>
    /// Active means spawned and not destroyed; an active hostile must be hostile as well.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, false, false)]
    [InlineData(true, false, false, true, false)]
    [InlineData(true, false, true, true, true)]
    [InlineData(true, true, true, false, false)] // a destroyed hostile is no longer an active hostile
    [InlineData(false, false, true, false, false)] // not spawned yet
    public void ActiveAndActiveHostile(bool spawned, bool destroyed, bool hostile, bool active, bool activeHostile)
    {
        var unit = new Unit(new SyntheticFighter());
        if (spawned)
        {
            unit.MarkSpawned();
        }

        unit.status.destroyed = destroyed;
        unit.status.hostile = hostile;

        Assert.Equal(active, unit.IsActive());
        Assert.Equal(activeHostile, unit.IsActiveHostile());
    }

    [Fact]
    public void TypeQueriesTellAircraftFromGroundUnits()
    {
        var aircraft = new Unit(new SyntheticFighter());
        var ground = new Unit(new SyntheticGroundVehicle(withTurret: false));

        Assert.True(aircraft.IsAircraft());
        // GetType here returns the unit's vehicle type and not the .NET runtime type, so it cannot
        // be used for reflection.
        Assert.Same(aircraft.aircraftType, aircraft.GetType());
        Assert.False(ground.IsAircraft());
        Assert.Same(ground.groundType, ground.GetType());
        Assert.Equal(-1, aircraft.GetInputSlot());
        // With no slot assigned, asking for -1 matches, as the test is a comparison with the
        // stored slot.
        Assert.True(aircraft.HasInputSlot(-1));
        Assert.False(aircraft.IsPlaybackOnly());
    }
}
