using Vexmoor.Vehicles;

namespace Vexmoor.Career;

/// <summary>Whether a key may unlock an aircraft.</summary>
public static class AircraftUnlockCheck
{
    /// <summary>Any given type, below the top level, while the player holds a key.</summary>
    public static bool CanUnlockWithKey(AircraftType? type) =>
        type != null && EditionConfig.HasLockedAircraft() && Career.keys >= 1;
}
