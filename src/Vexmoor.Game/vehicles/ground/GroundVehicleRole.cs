namespace Vexmoor.Vehicles;

/// <summary>What a ground unit does in a mission; the ground-unit selector picks types by it.</summary>
public enum GroundVehicleRole
{
    Transport = 0,
    Armour = 1,
    AirDefence = 2,
}
