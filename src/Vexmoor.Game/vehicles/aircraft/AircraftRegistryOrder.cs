/*
 * Holds the table from which AircraftRegistry builds its list of types. On first use BuildList
 * hands Entries to BuildEntries, which runs each entry's factory, stores the result in the slot of
 * the same position and then drops empty slots. Table order therefore becomes the aircraft index:
 * F-86F_53 is 0, F-86F_56 is 1 and F-100A is 3. The selection list steps through types in this
 * order too, and PlayableCount counts up to the first hidden type, so where a hidden type stands
 * matters as well.
 */
using Vexmoor.Catalogue;

namespace Vexmoor.Vehicles;

/// <summary>
/// The fixed order of the aircraft registry: every aircraft type with the constructor the build uses
/// (the parameterless one, or the level constructor with its level). An entry whose catalogue class is
/// not written yet has no factory and is left out of the built list; the others keep their order.
/// A catalogue class joins by its factory: <c>new("F-100A", () => new AircraftF100A())</c>, or with a level
/// <c>new("F-14A_PHX", 14, level => new AircraftF14A_PHX(level))</c>.
/// </summary>
internal static class AircraftRegistryOrder
{
    /// <summary>
    /// Inserting, removing or moving an entry shifts the index of the types after it. The lambdas
    /// construct nothing when the table loads; the build runs them in parallel, so a constructor
    /// must not rely on another having run, and one that throws fails the whole build. Two
    /// arguments give the parameterless form with level 0, a number is the level handed to the
    /// factory, and FlagSet is only recorded in Form: F-16A_82 simply receives 20. Levels need not
    /// ascend, as F-35A_EXT at 100 precedes F-35A_RNLAF at 99. Lookups compare the built record's
    /// id, not the text given here.
    /// </summary>
    public static readonly AircraftRegistryEntry[] Entries =
    [
        // US aircraft of the 1950s to the 1970s
        // Sabre and Super Sabre
        new("F-86F_53", () => new AircraftF86F_53()),
        new("F-86F_56", () => new AircraftF86F_56()),
        new("F-86F_58", () => new AircraftF86F_58()),
        new("F-100A", () => new AircraftF100A()),
        new("F-100C", () => new AircraftF100C()),
        new("F-100D", () => new AircraftF100D()),
        new("F-100D_64", () => new AircraftF100D_64()),
        new("F-100D_68", () => new AircraftF100D_68()),

        // Starfighter and Thunderchief
        new("F-104A", () => new AircraftF104A()),
        new("F-104C", () => new AircraftF104C()),
        new("F-104C_61", () => new AircraftF104C_61()),
        new("F-104C_66", () => new AircraftF104C_66()),
        new("CF-104", () => new AircraftCF104()),
        new("CF-104_72", () => new AircraftCF104_72()),
        new("CF-104_76", () => new AircraftCF104_76()),
        new("F-104G", () => new AircraftF104G()),
        new("F-104S", () => new AircraftF104S()),
        new("F-104S_ASA", 30, level => new AircraftF104S_ASA(level)),
        new("F-105D", () => new AircraftF105D()),
        new("F-105D_66", () => new AircraftF105D_66()),

        // Phantom II, F-4B to F-4E
        new("F-4B", () => new AircraftF4B()),
        new("F-4B_65", () => new AircraftF4B_65()),
        new("F-4B_67", () => new AircraftF4B_67()),
        new("F-4C", () => new AircraftF4C()),
        new("F-4D", () => new AircraftF4D()),
        new("F-4D_67", () => new AircraftF4D_67()),
        new("F-4E", () => new AircraftF4E()),
        new("F-4E_72", () => new AircraftF4E_72()),
        new("F-4E_75", () => new AircraftF4E_75()),

        // Phantom II, F-4F to F-4S
        new("F-4F", () => new AircraftF4F()),
        new("F-4F_80", () => new AircraftF4F_80()),
        new("F-4F_ICE", 42, level => new AircraftF4F_ICE(level)),
        new("F-4J", () => new AircraftF4J()),
        new("F-4J_74", () => new AircraftF4J_74()),
        new("F-4K", () => new AircraftF4K()),
        new("F-4K_75", () => new AircraftF4K_75()),
        new("F-4M", () => new AircraftF4M()),
        new("F-4M_75", () => new AircraftF4M_75()),
        new("F-4M_80", () => new AircraftF4M_80()),
        new("F-4N", () => new AircraftF4N()),
        new("F-4S", () => new AircraftF4S()),

        // Freedom Fighter and Tiger II
        new("F-5A", () => new AircraftF5A()),
        new("F-5C", () => new AircraftF5C()),
        new("CF-5A", () => new AircraftCF5A()),
        new("NF-5A", () => new AircraftNF5A()),
        new("NF-5A_78", () => new AircraftNF5A_78()),
        new("F-5E", () => new AircraftF5E()),
        new("F-5EM_FAB", 72, level => new AircraftF5EM_FAB(level)),

        // Crusader, Cougar and Tiger
        new("F-8A", () => new AircraftF8A()),
        new("F-8B", () => new AircraftF8B()),
        new("F-8C", () => new AircraftF8C()),
        new("F-8D", () => new AircraftF8D()),
        new("F-8E", () => new AircraftF8E()),
        new("F-8H", () => new AircraftF8H()),
        new("F-8J", () => new AircraftF8J()),
        new("F-8J_69", () => new AircraftF8J_69()),
        new("F9F8", () => new AircraftF9F8()),
        new("F9F8_56", () => new AircraftF9F8_56()),
        new("F11F1", () => new AircraftF11F1()),

        // US aircraft from the F-14 on
        // Tomcat
        new("F-14A", () => new AircraftF14A()),
        new("F-14A_PHX", 14, level => new AircraftF14A_PHX(level)),
        new("F-14A_77", () => new AircraftF14A_77()),
        new("F-14A_77_PHX", 17, level => new AircraftF14A_77_PHX(level)),
        new("F-14B_S", 34, level => new AircraftF14B_S(level)),
        new("F-14B_PHX", 36, level => new AircraftF14B_PHX(level)),
        new("F-14D_S", 42, level => new AircraftF14D_S(level)),
        new("F-14D_PHX", 44, level => new AircraftF14D_PHX(level)),

        // Eagle
        new("F-15A", () => new AircraftF15A()),
        new("F-15C", () => new AircraftF15C()),
        new("F-15C_85", 28, level => new AircraftF15C_85(level)),
        new("F-15C_91", 39, level => new AircraftF15C_91(level)),
        new("F-15C_16", 95, level => new AircraftF15C_16(level)),
        new("F-15E", 35, level => new AircraftF15E(level)),
        new("F-15E_91", 40, level => new AircraftF15E_91(level)),
        new("F-15E_16", 96, level => new AircraftF15E_16(level)),
        new("F-15J", () => new AircraftF15J()),
        new("F-15K", () => new AircraftF15K()),

        // Fighting Falcon
        new("F-16A", () => new AircraftF16A()),
        new("F-16A_82", 20, AircraftLevelForm.FlagSet, level => new AircraftF16A_82(level)),
        new("F-16AM_BAF", 53, level => new AircraftF16AM_BAF(level)),
        new("F-16AM_RNLAF", 53, level => new AircraftF16AM_RNLAF(level)),
        new("F-16A_ADF_AMI", 67, level => new AircraftF16A_ADF_AMI(level)),
        new("F-16C", 26, AircraftLevelForm.FlagSet, level => new AircraftF16C(level)),
        new("F-16C_87", 32, level => new AircraftF16C_87(level)),
        new("F-16C_89", 36, level => new AircraftF16C_89(level)),
        new("F-16C_91", 38, level => new AircraftF16C_91(level)),
        new("F-16C_16", 95, level => new AircraftF16C_16(level)),
        new("KF-16C", 46, level => new AircraftKF16C(level)),

        // Hornet
        new("F-18A", 22, level => new AircraftF18A(level)),
        new("CF-18A", 23, level => new AircraftCF18A(level)),
        new("CF-18A_03", 67, level => new AircraftCF18A_03(level)),
        new("F-18C", 32, level => new AircraftF18C(level)),
        new("F-18C_92", 41, level => new AircraftF18C_92(level)),
        new("F-18C_16_MC", 95, level => new AircraftF18C_16_MC(level)),
        new("F-18D_MC", 36, level => new AircraftF18D_MC(level)),
        new("F-18D_92_MC", 43, level => new AircraftF18D_92_MC(level)),
        new("F-18D_16_MC", 96, level => new AircraftF18D_16_MC(level)),

        // Super Hornet
        new("F-18E", 56, level => new AircraftF18E(level)),
        new("F-18E_05", 72, level => new AircraftF18E_05(level)),
        new("F-18E_16", 95, level => new AircraftF18E_16(level)),
        new("F-18E_19", 100, level => new AircraftF18E_19(level)),
        new("F-18F", 61, level => new AircraftF18F(level)),
        new("F-18F_05", 73, level => new AircraftF18F_05(level)),
        new("F-18F_16", 96, level => new AircraftF18F_16(level)),
        new("F-18F_19", 100, level => new AircraftF18F_19(level)),

        // F-22 and YF-23
        new("F-22A", 76, level => new AircraftF22A(level)),
        new("F-22A_16", 97, level => new AircraftF22A_16(level)),
        new("F-22A_16_EXT", 100, level => new AircraftF22A_16_EXT(level)),
        new("YF-23", 100, level => new AircraftYF23(level)),

        // Lightning II
        new("F-35A", 96, level => new AircraftF35A(level)),
        new("F-35A_EXT", 100, level => new AircraftF35A_EXT(level)),
        new("F-35A_RNLAF", 99, level => new AircraftF35A_RNLAF(level)),
        new("F-35A_AMI", 99, level => new AircraftF35A_AMI(level)),
        new("F-35B", 94, level => new AircraftF35B(level)),
        new("F-35B_EXT", 100, level => new AircraftF35B_EXT(level)),
        new("F-35B_RAF", 98, level => new AircraftF35B_RAF(level)),
        new("F-35B_RAF_20", 100, level => new AircraftF35B_RAF_20(level)),
        new("F-35B_MMI", 99, level => new AircraftF35B_MMI(level)),
        new("F-35C", 99, level => new AircraftF35C(level)),
        new("F-35C_EXT", 100, level => new AircraftF35C_EXT(level)),

        // British, French and other aircraft
        // Venom and Hunter
        new("Venom1", () => new AircraftVenom1()),
        new("Venom4", () => new AircraftVenom4()),
        new("Hunter1", () => new AircraftHunter1()),
        new("Hunter2", () => new AircraftHunter2()),
        new("Hunter4", () => new AircraftHunter4()),
        new("Hunter5", () => new AircraftHunter5()),
        new("Hunter6", () => new AircraftHunter6()),
        new("Hunter6_60", () => new AircraftHunter6_60()),
        new("Hunter9", () => new AircraftHunter9()),

        // Lightning
        new("Lightning1", () => new AircraftLightning1()),
        new("Lightning1A", () => new AircraftLightning1A()),
        new("Lightning2", () => new AircraftLightning2()),
        new("Lightning2A", () => new AircraftLightning2A()),
        new("Lightning3", () => new AircraftLightning3()),
        new("Lightning6", () => new AircraftLightning6()),

        // Harrier, AV-8 and Sea Harrier
        new("Harrier1", () => new AircraftHarrier1()),
        new("Harrier1A", () => new AircraftHarrier1A()),
        new("AV-8A", () => new AircraftAV8A()),
        new("Harrier3", () => new AircraftHarrier3()),
        new("SeaHarrier1", () => new AircraftSeaHarrier1()),
        new("AV-8B", 27, level => new AircraftAV8B(level)),
        new("AV-8Bp", 46, level => new AircraftAV8Bp(level)),
        new("AV-8Bp_MMI", 48, level => new AircraftAV8Bp_MMI(level)),

        // Tornado F.3, Typhoon and EF-2000
        new("Tornado3", 31, level => new AircraftTornado3(level)),
        new("Tornado3_03", 66, level => new AircraftTornado3_03(level)),
        new("Tornado3_AMI", 47, level => new AircraftTornado3_AMI(level)),
        new("Typhoon2", 68, level => new AircraftTyphoon2(level)),
        new("Typhoon4", 80, level => new AircraftTyphoon4(level)),
        new("Typhoon4_16", 96, level => new AircraftTyphoon4_16(level)),
        new("EF-2000_DE", 70, level => new AircraftEF2000_DE(level)),
        new("EF-2000_18_DE", 99, level => new AircraftEF2000_18_DE(level)),
        new("EF-2000_IT", 70, level => new AircraftEF2000_IT(level)),
        new("EF-2000_08_IT", 81, level => new AircraftEF2000_08_IT(level)),
        new("EF-2000_18_IT", 99, level => new AircraftEF2000_18_IT(level)),

        // Mystere IV, Super Mystere, Mirage III and Mirage 5
        new("MystereIVA", () => new AircraftMystereIVA()),
        new("SuperMystereB2", () => new AircraftSuperMystereB2()),
        new("SuperMystereB2_60", () => new AircraftSuperMystereB2_60()),
        new("Mirage3C", () => new AircraftMirage3C()),
        new("Mirage3C_75", () => new AircraftMirage3C_75()),
        new("Mirage3E", () => new AircraftMirage3E()),
        new("Mirage3E_75", () => new AircraftMirage3E_75()),
        new("Mirage5BA", () => new AircraftMirage5BA()),
        new("Mirage5BA_80", () => new AircraftMirage5BA_80()),
        new("Mirage5F", () => new AircraftMirage5F()),
        new("Mirage5F_75", () => new AircraftMirage5F_75()),

        // Mirage F1 and Mirage 2000
        new("MirageF1C", () => new AircraftMirageF1C()),
        new("MirageF1C_200", () => new AircraftMirageF1C_200()),
        new("MirageF1C_200_79", () => new AircraftMirageF1C_200_79()),
        new("MirageF1CT", 41, level => new AircraftMirageF1CT(level)),
        new("Mirage2000C", 25, level => new AircraftMirage2000C(level)),
        new("Mirage2000C_87", 33, level => new AircraftMirage2000C_87(level)),
        new("Mirage2000_5F", 58, level => new AircraftMirage2000_5F(level)),

        // Rafale
        new("RafaleM", 60, level => new AircraftRafaleM(level)),
        new("RafaleM_06", 74, level => new AircraftRafaleM_06(level)),
        new("RafaleM_20", 99, level => new AircraftRafaleM_20(level)),
        new("RafaleC", 75, level => new AircraftRafaleC(level)),
        new("RafaleC_18", 99, level => new AircraftRafaleC_18(level)),
        new("RafaleB", 76, level => new AircraftRafaleB(level)),
        new("RafaleB_18", 99, level => new AircraftRafaleB_18(level)),

        // Gripen, AMX, F-2 and FA-50
        new("JAS39A", 52, level => new AircraftJAS39A(level)),
        new("JAS39C", 64, level => new AircraftJAS39C(level)),
        new("JAS39C_16", 96, level => new AircraftJAS39C_16(level)),
        new("JAS39E", 99, level => new AircraftJAS39E(level)),
        new("JAS39E_FAB", 99, level => new AircraftJAS39E_FAB(level)),
        new("AMX-FAB", 36, level => new AircraftAMXFAB(level)),
        new("F-2A", 59, level => new AircraftF2A(level)),
        new("F-2A_15", 94, level => new AircraftF2A_15(level)),
        new("FA-50", 91, level => new AircraftFA50(level)),

        // J-10 and J-20
        new("J-10", 71, level => new AircraftJ10(level)),
        new("J-10A", 77, level => new AircraftJ10A(level)),
        new("J-10B", 95, level => new AircraftJ10B(level)),
        new("J-10C", 99, level => new AircraftJ10C(level)),
        new("J-20", 99, level => new AircraftJ20(level)),

        // Soviet and Russian aircraft
        // MiG-15, MiG-17 and MiG-19
        new("MiG-15bis_51", () => new AircraftMiG15bis_51()),
        new("MiG-17", () => new AircraftMiG17()),
        new("MiG-17F", () => new AircraftMiG17F()),
        new("MiG-17PF", () => new AircraftMiG17PF()),
        new("MiG-17PFU", () => new AircraftMiG17PFU()),
        new("MiG-19", () => new AircraftMiG19()),
        new("MiG-19P", () => new AircraftMiG19P()),
        new("MiG-19P_60", () => new AircraftMiG19P_60()),
        new("MiG-19S", () => new AircraftMiG19S()),
        new("MiG-19PM", () => new AircraftMiG19PM()),

        // MiG-21
        new("MiG-21F_B", () => new AircraftMiG21F_B()),
        new("MiG-21F", () => new AircraftMiG21F()),
        new("MiG-21PF", () => new AircraftMiG21PF()),
        new("MiG-21PFM", () => new AircraftMiG21PFM()),
        new("MiG-21S", () => new AircraftMiG21S()),
        new("MiG-21M", () => new AircraftMiG21M()),
        new("MiG-21SM", () => new AircraftMiG21SM()),
        new("MiG-21MF", () => new AircraftMiG21MF()),
        new("MiG-21bisL", () => new AircraftMiG21bisL()),
        new("MiG-21bis", () => new AircraftMiG21bis()),

        // MiG-23, MiG-25 and MiG-27
        new("MiG-23M", () => new AircraftMiG23M()),
        new("MiG-23MF", () => new AircraftMiG23MF()),
        new("MiG-23ML", () => new AircraftMiG23ML()),
        new("MiG-23ML_LSK", () => new AircraftMiG23ML_LSK()),
        new("MiG-23P", () => new AircraftMiG23P()),
        new("MiG-23MLA", () => new AircraftMiG23MLA()),
        new("MiG-23MLD", 19, level => new AircraftMiG23MLD(level)),
        new("MiG-25P", () => new AircraftMiG25P()),
        new("MiG-25PD", () => new AircraftMiG25PD()),
        new("MiG-25PDS", () => new AircraftMiG25PDS()),
        new("MiG-27_aa", () => new AircraftMiG27_aa()),

        // MiG-29, MiG-31 and MiG-35
        new("MiG-29A", 24, AircraftLevelForm.FlagSet, level => new AircraftMiG29A(level)),
        new("MiG-29A_LSK", 33, level => new AircraftMiG29A_LSK(level)),
        new("MiG-29G", 41, level => new AircraftMiG29G(level)),
        new("MiG-29C", 30, AircraftLevelForm.FlagSet, level => new AircraftMiG29C(level)),
        new("MiG-29S", 45, level => new AircraftMiG29S(level)),
        new("MiG-29SMT", 79, level => new AircraftMiG29SMT(level)),
        new("MiG-29K", 96, level => new AircraftMiG29K(level)),
        new("MiG-31", 21, level => new AircraftMiG31(level)),
        new("MiG-31B", 37, level => new AircraftMiG31B(level)),
        new("MiG-31BM", 88, level => new AircraftMiG31BM(level)),
        new("MiG-35", 98, level => new AircraftMiG35(level)),

        // Su-7, Su-9, Su-11 and Su-17
        new("Su-7", () => new AircraftSu7()),
        new("Su-7B", () => new AircraftSu7B()),
        new("Su-7BM", () => new AircraftSu7BM()),
        new("Su-9", () => new AircraftSu9()),
        new("Su-11", () => new AircraftSu11()),
        new("Su-17_aa", () => new AircraftSu17_aa()),

        // Su-27, Su-30, Su-33, Su-34 and Su-35
        new("Su-27", 29, level => new AircraftSu27(level)),
        new("Su-27SM", 69, level => new AircraftSu27SM(level)),
        new("Su-27SM3", 86, level => new AircraftSu27SM3(level)),
        new("Su-27K", 48, level => new AircraftSu27K(level)),
        new("Su-30", 50, level => new AircraftSu30(level)),
        new("Su-30M2", 85, level => new AircraftSu30M2(level)),
        new("Su-30SM", 90, level => new AircraftSu30SM(level)),
        new("Su-33", 55, level => new AircraftSu33(level)),
        new("Su-34", 92, level => new AircraftSu34(level)),
        new("Su-35", 93, level => new AircraftSu35(level)),

        // Su-47, T-50 and the Yakovlev VTOL types
        new("Su-47", 100, level => new AircraftSu47(level)),
        new("T-50", 97, level => new AircraftT50(level)),
        new("T-50_EXT", 100, level => new AircraftT50_EXT(level)),
        new("Yak36M", () => new AircraftYak36M()),
        new("Yak38", () => new AircraftYak38()),
        new("Yak38M", 28, level => new AircraftYak38M(level)),
    ];
}
