using Vexmoor.Career;
using Vexmoor.Engine;
using Vexmoor.Engine.Storage;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Career;

/// <summary>
/// Fresh player state for each test: an in-memory preference store, a fixed "today", and a registry
/// of plain aircraft types carrying the game's 257 ids in registry order (the catalogue's own data
/// plays no part in the player's state).
/// </summary>
public abstract class PlayerStateTest : IDisposable
{
    public const int Today = 4500;

    /// <summary>The aircraft ids of the registry, in registry order.</summary>
    public static readonly string[] RegistryIds =
    [
        "F-86F_53", "F-86F_56", "F-86F_58", "F-100A", "F-100C", "F-100D", "F-100D_64", "F-100D_68",
        "F-104A", "F-104C", "F-104C_61", "F-104C_66", "CF-104", "CF-104_72", "CF-104_76", "F-104G",
        "F-104S", "F-104S_ASA", "F-105D", "F-105D_66", "F-4B", "F-4B_65", "F-4B_67", "F-4C",
        "F-4D", "F-4D_67", "F-4E", "F-4E_72", "F-4E_75", "F-4F", "F-4F_80", "F-4F_ICE",
        "F-4J", "F-4J_74", "F-4K", "F-4K_75", "F-4M", "F-4M_75", "F-4M_80", "F-4N",
        "F-4S", "F-5A", "F-5C", "CF-5A", "NF-5A", "NF-5A_78", "F-5E", "F-5EM_FAB",
        "F-8A", "F-8B", "F-8C", "F-8D", "F-8E", "F-8H", "F-8J", "F-8J_69",
        "F9F8", "F9F8_56", "F11F1", "F-14A", "F-14A_PHX", "F-14A_77", "F-14A_77_PHX", "F-14B_S",
        "F-14B_PHX", "F-14D_S", "F-14D_PHX", "F-15A", "F-15C", "F-15C_85", "F-15C_91", "F-15C_16",
        "F-15E", "F-15E_91", "F-15E_16", "F-15J", "F-15K", "F-16A", "F-16A_82", "F-16AM_BAF",
        "F-16AM_RNLAF", "F-16A_ADF_AMI", "F-16C", "F-16C_87", "F-16C_89", "F-16C_91", "F-16C_16", "KF-16C",
        "F-18A", "CF-18A", "CF-18A_03", "F-18C", "F-18C_92", "F-18C_16_MC", "F-18D_MC", "F-18D_92_MC",
        "F-18D_16_MC", "F-18E", "F-18E_05", "F-18E_16", "F-18E_19", "F-18F", "F-18F_05", "F-18F_16",
        "F-18F_19", "F-22A", "F-22A_16", "F-22A_16_EXT", "YF-23", "F-35A", "F-35A_EXT", "F-35A_RNLAF",
        "F-35A_AMI", "F-35B", "F-35B_EXT", "F-35B_RAF", "F-35B_RAF_20", "F-35B_MMI", "F-35C", "F-35C_EXT",
        "Venom1", "Venom4", "Hunter1", "Hunter2", "Hunter4", "Hunter5", "Hunter6", "Hunter6_60",
        "Hunter9", "Lightning1", "Lightning1A", "Lightning2", "Lightning2A", "Lightning3", "Lightning6", "Harrier1",
        "Harrier1A", "AV-8A", "Harrier3", "SeaHarrier1", "AV-8B", "AV-8Bp", "AV-8Bp_MMI", "Tornado3",
        "Tornado3_03", "Tornado3_AMI", "Typhoon2", "Typhoon4", "Typhoon4_16", "EF-2000_DE", "EF-2000_18_DE", "EF-2000_IT",
        "EF-2000_08_IT", "EF-2000_18_IT", "MystereIVA", "SuperMystereB2", "SuperMystereB2_60", "Mirage3C", "Mirage3C_75", "Mirage3E",
        "Mirage3E_75", "Mirage5BA", "Mirage5BA_80", "Mirage5F", "Mirage5F_75", "MirageF1C", "MirageF1C_200", "MirageF1C_200_79",
        "MirageF1CT", "Mirage2000C", "Mirage2000C_87", "Mirage2000_5F", "RafaleM", "RafaleM_06", "RafaleM_20", "RafaleC",
        "RafaleC_18", "RafaleB", "RafaleB_18", "JAS39A", "JAS39C", "JAS39C_16", "JAS39E", "JAS39E_FAB",
        "AMX-FAB", "F-2A", "F-2A_15", "FA-50", "J-10", "J-10A", "J-10B", "J-10C",
        "J-20", "MiG-15bis_51", "MiG-17", "MiG-17F", "MiG-17PF", "MiG-17PFU", "MiG-19", "MiG-19P",
        "MiG-19P_60", "MiG-19S", "MiG-19PM", "MiG-21F_B", "MiG-21F", "MiG-21PF", "MiG-21PFM", "MiG-21S",
        "MiG-21M", "MiG-21SM", "MiG-21MF", "MiG-21bisL", "MiG-21bis", "MiG-23M", "MiG-23MF", "MiG-23ML",
        "MiG-23ML_LSK", "MiG-23P", "MiG-23MLA", "MiG-23MLD", "MiG-25P", "MiG-25PD", "MiG-25PDS", "MiG-27_aa",
        "MiG-29A", "MiG-29A_LSK", "MiG-29G", "MiG-29C", "MiG-29S", "MiG-29SMT", "MiG-29K", "MiG-31",
        "MiG-31B", "MiG-31BM", "MiG-35", "Su-7", "Su-7B", "Su-7BM", "Su-9", "Su-11",
        "Su-17_aa", "Su-27", "Su-27SM", "Su-27SM3", "Su-27K", "Su-30", "Su-30M2", "Su-30SM",
        "Su-33", "Su-34", "Su-35", "Su-47", "T-50", "T-50_EXT", "Yak36M", "Yak38",
        "Yak38M",
    ];

    protected readonly InMemoryKeyValueStore store = new();

    protected PlayerStateTest()
    {
        ResetAll();
        Clock.Current = new ManualClock(CareerCalendar.Epoch.AddDays(Today).AddHours(9));
        PreferenceStore.Store = store;
        AircraftRegistry.UseTypes(RegistryIds.Select(id => new AircraftType { id = id, displayName = id + " name", firstYear = 1950 }));
    }

    public void Dispose() => ResetAll();

    private static void ResetAll()
    {
        GameState.Reset();
        EngineRuntime.Reset();
    }

    /// <summary>Replaces the registry's types (year news, opponents).</summary>
    protected static void UseTypes(params AircraftType[] types) => AircraftRegistry.UseTypes(types);
}
