using Vexmoor.Vehicles;

namespace Vexmoor.Career;

/// <summary>Which aircraft the player starts with, and when every aircraft is available.</summary>
public static class EditionConfig
{
    public static readonly IReadOnlyList<string> StarterAircraft = ["F-100A", "F9F8", "Hunter1", "MiG-17F"];

    /// <summary>Adds the four starter aircraft to the owned list (every start).</summary>
    public static void GrantStarterAircraft()
    {
        foreach (var id in StarterAircraft)
        {
            OwnedAircraftList.TryAdd(id);
        }
    }

    /// <summary>Every aircraft is available at the top level; the type is not consulted.</summary>
    public static bool AllAircraftAvailable(AircraftType? type) => Career.IsMaxLevel();

    public static bool HasLockedAircraft() => !Career.IsMaxLevel();
}
