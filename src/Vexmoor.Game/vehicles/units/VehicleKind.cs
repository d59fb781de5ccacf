namespace Vexmoor.Vehicles;

/// <summary>What a type record describes. Values 2 and 3 are reserved and never used.</summary>
public enum VehicleKind
{
    Aircraft = 0,
    GroundVehicle = 1,
    Reserved2 = 2,
    Reserved3 = 3,
}
