/*
 * Translates between aircraft ids and short codes, with one constant array as the source for both
 * directions. Decode uses a dictionary that Build fills completely from the array, while Encode
 * searches the array and remembers what it finds in a second dictionary. Both call Build first, so
 * no set-up call is needed. Reset drops the two dictionaries but leaves the array, so the same
 * answers come back afterwards.
 */
namespace Vexmoor.Career;

/// <summary>
/// The two-character codes that the owned-aircraft list stores in place of aircraft ids. The table is
/// fixed: a code, once given, never changes, or stored lists would read as other aircraft. A new aircraft
/// gets a new code at the end. Codes are drawn from "0" to "9" and "a" to "z" and match exactly.
/// </summary>
public static class NameCodeTable
{
    /// <summary>
    /// An asterisk is outside the characters used for codes, so this marker cannot collide with an
    /// entry. It has no entry of its own, and Decode("**") therefore gives "".
    /// </summary>
    public const string UnknownCode = "**";
    /// <summary>
    /// Holds for the table's codes and for UnknownCode, but not for the "" that Encode returns for
    /// an unlisted id. Two places of 36 characters leave room for 1296 codes.
    /// </summary>
    public const int CodeLength = 2;

    /// <summary>
    /// Null until Build has filled it with the whole table; Decode only reads it.
    /// </summary>
    private static Dictionary<string, string>? codeToId;
    /// <summary>
    /// Starts empty and grows as Encode finds ids, so a missing id here means "not looked up yet or
    /// not listed", not "unknown".
    /// </summary>
    private static Dictionary<string, string>? idToCode;

    /// <summary>Every code and id, in the table's fixed order.</summary>
    private static readonly (string Code, string Id)[] Entries =
    [
        ("00", "F-86F_53"), ("01", "F-86F_56"), ("02", "F-86F_58"), ("03", "F-100A"), ("04", "F-100C"), ("05", "F-100D"),
        ("06", "F-100D_64"), ("07", "F-100D_68"), ("08", "F-104A"), ("09", "F-104C"), ("0a", "F-104C_61"), ("0b", "F-104C_66"),
        ("0c", "CF-104"), ("0d", "CF-104_72"), ("0e", "CF-104_76"), ("0f", "F-104G"), ("0g", "F-104S"), ("0h", "F-104S_ASA"),
        ("0i", "F-105D"), ("0j", "F-105D_66"), ("0k", "F-4B"), ("0l", "F-4B_65"), ("0m", "F-4B_67"), ("0n", "F-4C"),
        ("0o", "F-4D"), ("0p", "F-4D_67"), ("0q", "F-4E"), ("0r", "F-4E_72"), ("0s", "F-4E_75"), ("0t", "F-4F"),
        ("0u", "F-4F_80"), ("0v", "F-4F_ICE"), ("0w", "F-4J"), ("0x", "F-4J_74"), ("0y", "F-4K"), ("0z", "F-4K_75"),
        ("10", "F-4M"), ("11", "F-4M_75"), ("12", "F-4M_80"), ("13", "F-4N"), ("14", "F-4S"), ("15", "F-5A"),
        ("16", "F-5C"), ("17", "CF-5A"), ("18", "NF-5A"), ("19", "NF-5A_78"), ("1a", "F-5E"), ("1b", "F-5EM_FAB"),
        ("1c", "F-8A"), ("1d", "F-8B"), ("1e", "F-8C"), ("1f", "F-8D"), ("1g", "F-8E"), ("1h", "F-8H"),
        ("1i", "F-8J"), ("1j", "F-8J_69"), ("1k", "F9F8"), ("1l", "F9F8_56"), ("1m", "F11F1"), ("1n", "F-14A"),
        ("1o", "F-14A_PHX"), ("1p", "F-14A_77"), ("1q", "F-14A_77_PHX"), ("1r", "F-14B_S"), ("1s", "F-14B_PHX"), ("1t", "F-14D_S"),
        ("1u", "F-14D_PHX"), ("1v", "F-15A"), ("1w", "F-15C"), ("1x", "F-15C_85"), ("1y", "F-15C_91"), ("1z", "F-15C_16"),
        ("20", "F-15E"), ("21", "F-15E_91"), ("22", "F-15E_16"), ("23", "F-15J"), ("24", "F-15K"), ("25", "F-16A"),
        ("26", "F-16A_82"), ("27", "F-16AM_BAF"), ("28", "F-16AM_RNLAF"), ("29", "F-16A_ADF_AMI"), ("2a", "F-16C"), ("2b", "F-16C_87"),
        ("2c", "F-16C_89"), ("2d", "F-16C_91"), ("2e", "F-16C_16"), ("2f", "KF-16C"), ("2g", "F-18A"), ("2h", "CF-18A"),
        ("2i", "CF-18A_03"), ("2j", "F-18C"), ("2k", "F-18C_92"), ("2l", "F-18C_16_MC"), ("2m", "F-18D_MC"), ("2n", "F-18D_92_MC"),
        ("2o", "F-18D_16_MC"), ("2p", "F-18E"), ("2q", "F-18E_05"), ("2r", "F-18E_16"), ("2s", "F-18E_19"), ("2t", "F-18F"),
        ("2u", "F-18F_05"), ("2v", "F-18F_16"), ("2w", "F-18F_19"), ("2x", "F-22A"), ("2y", "F-22A_16"), ("2z", "F-22A_16_EXT"),
        ("30", "YF-23"), ("31", "F-35A"), ("32", "F-35A_EXT"), ("33", "F-35A_RNLAF"), ("34", "F-35A_AMI"), ("35", "F-35B"),
        ("36", "F-35B_EXT"), ("37", "F-35B_RAF"), ("38", "F-35B_RAF_20"), ("39", "F-35B_MMI"), ("3a", "F-35C"), ("3b", "F-35C_EXT"),
        ("3c", "Venom1"), ("3d", "Venom4"), ("3e", "Hunter1"), ("3f", "Hunter2"), ("3g", "Hunter4"), ("3h", "Hunter5"),
        ("3i", "Hunter6"), ("3j", "Hunter6_60"), ("3k", "Hunter9"), ("3l", "Lightning1"), ("3m", "Lightning1A"), ("3n", "Lightning2"),
        ("3o", "Lightning2A"), ("3p", "Lightning3"), ("3q", "Lightning6"), ("3r", "Harrier1"), ("3s", "Harrier1A"), ("3t", "AV-8A"),
        ("3u", "Harrier3"), ("3v", "SeaHarrier1"), ("3w", "AV-8B"), ("3x", "AV-8Bp"), ("3y", "AV-8Bp_MMI"), ("3z", "Tornado3"),
        ("40", "Tornado3_03"), ("41", "Tornado3_AMI"), ("42", "Typhoon2"), ("43", "Typhoon4"), ("44", "Typhoon4_16"), ("45", "EF-2000_DE"),
        ("46", "EF-2000_18_DE"), ("47", "EF-2000_IT"), ("48", "EF-2000_08_IT"), ("49", "EF-2000_18_IT"), ("4a", "MystereIVA"), ("4b", "SuperMystereB2"),
        ("4c", "SuperMystereB2_60"), ("4d", "Mirage3C"), ("4e", "Mirage3C_75"), ("4f", "Mirage3E"), ("4g", "Mirage3E_75"), ("4h", "Mirage5BA"),
        ("4i", "Mirage5BA_80"), ("4j", "Mirage5F"), ("4k", "Mirage5F_75"), ("4l", "MirageF1C"), ("4m", "MirageF1C_200"), ("4n", "MirageF1C_200_79"),
        ("4o", "MirageF1CT"), ("4p", "Mirage2000C"), ("4q", "Mirage2000C_87"), ("4r", "Mirage2000_5F"), ("4s", "RafaleM"), ("4t", "RafaleM_06"),
        ("4u", "RafaleM_20"), ("4v", "RafaleC"), ("4w", "RafaleC_18"), ("4x", "RafaleB"), ("4y", "RafaleB_18"), ("4z", "JAS39A"),
        ("50", "JAS39C"), ("51", "JAS39C_16"), ("52", "JAS39E"), ("53", "JAS39E_FAB"), ("54", "AMX-FAB"), ("55", "F-2A"),
        ("56", "F-2A_15"), ("57", "FA-50"), ("58", "J-10"), ("59", "J-10A"), ("5a", "J-10B"), ("5b", "J-10C"),
        ("5c", "J-20"), ("5d", "MiG-15bis_51"), ("5e", "MiG-17"), ("5f", "MiG-17F"), ("5g", "MiG-17PF"), ("5h", "MiG-17PFU"),
        ("5i", "MiG-19"), ("5j", "MiG-19P"), ("5k", "MiG-19P_60"), ("5l", "MiG-19S"), ("5m", "MiG-19PM"), ("5n", "MiG-21F_B"),
        ("5o", "MiG-21F"), ("5p", "MiG-21PF"), ("5q", "MiG-21PFM"), ("5r", "MiG-21S"), ("5s", "MiG-21M"), ("5t", "MiG-21SM"),
        ("5u", "MiG-21MF"), ("5v", "MiG-21bisL"), ("5w", "MiG-21bis"), ("5x", "MiG-23M"), ("5y", "MiG-23MF"), ("5z", "MiG-23ML"),
        ("60", "MiG-23ML_LSK"), ("61", "MiG-23P"), ("62", "MiG-23MLA"), ("63", "MiG-23MLD"), ("64", "MiG-25P"), ("65", "MiG-25PD"),
        ("66", "MiG-25PDS"), ("67", "MiG-27_aa"), ("68", "MiG-29A"), ("69", "MiG-29A_LSK"), ("6a", "MiG-29G"), ("6b", "MiG-29C"),
        ("6c", "MiG-29S"), ("6d", "MiG-29SMT"), ("6e", "MiG-29K"), ("6f", "MiG-31"), ("6g", "MiG-31B"), ("6h", "MiG-31BM"),
        ("6i", "MiG-35"), ("6j", "Su-7"), ("6k", "Su-7B"), ("6l", "Su-7BM"), ("6m", "Su-9"), ("6n", "Su-11"),
        ("6o", "Su-17_aa"), ("6p", "Su-27"), ("6q", "Su-27SM"), ("6r", "Su-27SM3"), ("6s", "Su-27K"), ("6t", "Su-30"),
        ("6u", "Su-30M2"), ("6v", "Su-30SM"), ("6w", "Su-33"), ("6x", "Su-34"), ("6y", "Su-35"), ("6z", "Su-47"),
        ("70", "T-50"), ("71", "T-50_EXT"), ("72", "Yak36M"), ("73", "Yak38"), ("74", "Yak38M"),
    ];

    /// <summary>The number of entries.</summary>
    public static int Count => Entries.Length;

    /// <summary>
    /// Cheap to repeat: each dictionary is created only while its field is null, so later calls
    /// keep the ids that Encode has already remembered.
    /// </summary>
    public static void Build()
    {
        idToCode ??= new Dictionary<string, string>(StringComparer.Ordinal);
        if (codeToId == null)
        {
            // Filled as a local and published only when complete, so an exception in the loop
            // leaves codeToId null rather than half filled.
            var table = new Dictionary<string, string>(Entries.Length, StringComparer.Ordinal);
            foreach (var (code, id) in Entries)
            {
                // Add throws on a repeated code, so a new entry that reuses one fails at the first
                // Encode or Decode. A repeated id is not caught here: both codes would decode to
                // it, and Encode would return the earlier one.
                table.Add(code, id);
            }

            codeToId = table;
        }
    }

    /// <summary>The code of an id (exact letter case); "**" for an empty id, "" for an id the table does not hold.</summary>
    public static string Encode(string? id)
    {
        Build();
        if (string.IsNullOrEmpty(id))
        {
            return UnknownCode;
        }

        // The null-forgiving mark holds because Build has just created the dictionary.
        if (idToCode!.TryGetValue(id, out var cached))
        {
            return cached;
        }

        // Runs on the first request for an id. "F-100A" matches at the fourth entry and gives
        // "03"; the next request is answered from idToCode without a search.
        foreach (var (code, entryId) in Entries)
        {
            if (string.Equals(entryId, id, StringComparison.Ordinal))
            {
                // Only matches are remembered, so an id that is not listed searches the whole
                // array on each call.
                idToCode[id] = code;
                return code;
            }
        }
        // Differs from UnknownCode so that a caller can tell an unlisted id from an empty one. The
        // result is shorter than CodeLength, so check for it before storing codes side by side.
        return "";
    }

    /// <summary>The id of a code; "" for an empty or unknown code.</summary>
    public static string Decode(string? code)
    {
        Build();
        // The empty check comes first because TryGetValue throws on null. Matching is by exact
        // case: "3e" gives "Hunter1", while "3E" gives "".
        return !string.IsNullOrEmpty(code) && codeToId!.TryGetValue(code, out var id) ? id : "";
    }

    /// <summary>
    /// Both fields go back to null, and the next Encode or Decode rebuilds them through Build.
    /// </summary>
    public static void Reset()
    {
        codeToId = null;
        idToCode = null;
    }
}
