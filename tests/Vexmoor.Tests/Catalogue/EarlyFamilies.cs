/*
 * Holds one table of the early jet classes from which tests can take their cases. Ids turns it
 * into xUnit theory data, and Build gives the record for an id; the Registered flag tells which
 * ids the registry is expected to list. Nothing here finds classes by reflection, so the table has
 * to be extended by hand when a class is added.
 */
using Vexmoor.Catalogue;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Catalogue;

/// <summary>Every class of the four early jet families (Sabre, Crusader, MiG, Venom and Hunter): its id, how it is built, and whether the registry lists it.</summary>
internal static class EarlyFamilies
{
    /// <summary>
    /// The builders are delegates, so filling the table constructs no aircraft and each call
    /// constructs a new record. Unregistered classes stand at the end of their family's rows.
    /// </summary>
    public static readonly (string Id, Func<AircraftType> Build, bool Registered)[] Classes =
    [
        ("F-86F_53", () => new AircraftF86F_53(), true),
        ("F-86F_56", () => new AircraftF86F_56(), true),
        ("F-86F_58", () => new AircraftF86F_58(), true),
        ("F-100A", () => new AircraftF100A(), true),
        ("F-100C", () => new AircraftF100C(), true),
        ("F-100D", () => new AircraftF100D(), true),
        ("F-100D_64", () => new AircraftF100D_64(), true),
        ("F-100D_68", () => new AircraftF100D_68(), true),
        ("F-100C_65", () => new AircraftF100C_65(), false),
        ("F-8A", () => new AircraftF8A(), true),
        ("F-8B", () => new AircraftF8B(), true),
        ("F-8C", () => new AircraftF8C(), true),
        ("F-8D", () => new AircraftF8D(), true),
        ("F-8E", () => new AircraftF8E(), true),
        ("F-8H", () => new AircraftF8H(), true),
        ("F-8J", () => new AircraftF8J(), true),
        ("F-8J_69", () => new AircraftF8J_69(), true),
        ("F9F8", () => new AircraftF9F8(), true),
        ("F9F8_56", () => new AircraftF9F8_56(), true),
        ("F11F1", () => new AircraftF11F1(), true),
        ("F-8H_69", () => new AircraftF8H_69(), false),
        ("Venom1", () => new AircraftVenom1(), true),
        ("Venom4", () => new AircraftVenom4(), true),
        ("Hunter1", () => new AircraftHunter1(), true),
        ("Hunter2", () => new AircraftHunter2(), true),
        ("Hunter4", () => new AircraftHunter4(), true),
        ("Hunter5", () => new AircraftHunter5(), true),
        ("Hunter6", () => new AircraftHunter6(), true),
        ("Hunter6_60", () => new AircraftHunter6_60(), true),
        ("Hunter9", () => new AircraftHunter9(), true),
        ("MiG-15bis_51", () => new AircraftMiG15bis_51(), true),
        ("MiG-17", () => new AircraftMiG17(), true),
        ("MiG-17F", () => new AircraftMiG17F(), true),
        ("MiG-17PF", () => new AircraftMiG17PF(), true),
        ("MiG-17PFU", () => new AircraftMiG17PFU(), true),
        ("MiG-19", () => new AircraftMiG19(), true),
        ("MiG-19P", () => new AircraftMiG19P(), true),
        ("MiG-19P_60", () => new AircraftMiG19P_60(), true),
        ("MiG-19S", () => new AircraftMiG19S(), true),
        ("MiG-19PM", () => new AircraftMiG19PM(), true),
        ("MiG-15bis", () => new AircraftMiG15bis(), false),
        ("MiG-19P_57", () => new AircraftMiG19P_57(), false),
    ];

    /// <summary>
    /// Only the id goes into the data: xUnit can serialise a string and so list each case by
    /// itself, which it cannot do with a delegate.
    /// </summary>
    public static TheoryData<string> Ids
    {
        get
        {
            var data = new TheoryData<string>();
            foreach ((string id, _, _) in Classes)
            {
                data.Add(id);
            }
            return data;
        }
    }

    /// <summary>
    /// Single requires exactly one match, so an id that is unknown or entered twice throws
    /// InvalidOperationException.
    /// </summary>
    public static AircraftType Build(string id) => Classes.Single(c => c.Id == id).Build();
}
