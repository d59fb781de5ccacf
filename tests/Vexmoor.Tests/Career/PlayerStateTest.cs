using Vexmoor.Career;
using Vexmoor.Engine;
using Vexmoor.Engine.Storage;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Career;

/// <summary>
/// Fresh player state for each test: an in-memory preference store, a fixed "today", and a registry
/// of plain aircraft types carrying the game's ids in registry order (the catalogue's own data
/// plays no part in the player's state).
/// </summary>
public abstract class PlayerStateTest : IDisposable
{
    public const int Today = 4500;

    /// <summary>The aircraft ids of the registry, in registry order: the registry's own fixed-order table.</summary>
    public static readonly string[] RegistryIds = AircraftRegistryOrder.Entries.Select(e => e.Id).ToArray();

    protected readonly InMemoryKeyValueStore store = new();

    protected PlayerStateTest()
    {
        ResetAll();
        Clock.Current = new ManualClock(CareerCalendar.Epoch.AddDays(Today).AddHours(9));
        UseStoreAndPlainTypes();
    }

    public void Dispose() => ResetAll();

    private static void ResetAll()
    {
        GameState.Reset();
        EngineRuntime.Reset();
    }

    /// <summary>A new start of the game on the same store, day and plain registry: the game's whole state reset.</summary>
    protected void Restart()
    {
        GameState.Reset();
        UseStoreAndPlainTypes();
    }

    private void UseStoreAndPlainTypes()
    {
        PreferenceStore.Store = store;
        AircraftRegistry.UseTypes(RegistryIds.Select(id => new AircraftType { id = id, displayName = id + " name", firstYear = 1950 }));
    }

    /// <summary>Replaces the registry's types (year news, opponents).</summary>
    protected static void UseTypes(params AircraftType[] types) => AircraftRegistry.UseTypes(types);
}
