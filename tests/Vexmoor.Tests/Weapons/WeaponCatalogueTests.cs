/*
 * Pins the contents of the static missile and gun catalogues: which record sits in which slot, how
 * lookups by id and by index answer, and which values the records hold. The two slot lists at the
 * top are the expected order, and the private iterators walk the live catalogues slot by slot so
 * that tests can compare or scan them. Reflection finds the weapon types that the catalogues leave
 * out and compares records field by field. Slot numbers are written into several tests, so a
 * change to the catalogue order has to be carried through the lists, the group boundaries and the
 * index checks together.
 */
using System.Reflection;
using Vexmoor.Vehicles;
using Vexmoor.Weapons;

namespace Vexmoor.Tests.Weapons;

/// <summary>
/// xUnit runs test classes of one collection one after another, which matters here because the
/// catalogues are reached through static members shared by the whole process.
/// </summary>
[Collection(StaticStateCollection.Name)]
public class WeaponCatalogueTests
{
    /// <summary>
    /// The position in this array is the slot number, for example AIM-9L at 53 and Rb74 at 93. An
    /// entry inserted in the middle shifts the later slots, and a longer list also raises the
    /// global index of the guns, which are numbered after the missiles.
    /// </summary>
    private static readonly string[] MissileSlots =
    [
        "AIM-7D", "AIM-7E", "AIM-7E-2", "AIM-7E-4", "AIM-7F", "AIM-7M", "AIM-7P", "AIM-54A",
        "AIM-54C", "AIM-54Cp", "AIM-120A", "AIM-120B", "AIM-120C", "AIM-120D", "Aspide", "Skyflash",
        "Meteor", "R530", "S530F", "S530D", "MICA-EM", "Derby", "I_Derby", "AAM-4B",
        "AA-1", "AA-1B", "AA-2C", "AA-3A", "AA-3C", "AA-6A", "AA-6C", "AA-7A",
        "AA-7C", "AA-9", "AA-9B", "AA-10A", "AA-12", "AA-12B", "RVV-SD", "AA-13",
        "PL-11A", "PL-12A", "PL-12B", "PL-15", "AIM-4D", "AIM-9B", "AIM-9D", "AIM-9E",
        "AIM-9E-2", "AIM-9F", "AIM-9G", "AIM-9H", "AIM-9J", "AIM-9L", "AIM-9M", "AIM-9N",
        "AIM-9P", "AIM-9P-2", "AIM-9P-3", "AIM-9P-4", "AIM-9P-5", "AIM-9S", "AIM-9X", "AIM-132",
        "R530E", "R550", "R550-2", "MICA-IR", "Firestreak", "Redtop", "IRIS-T", "MAA_1",
        "MAA_1B", "AAM-3", "AAM-5", "A_Darter", "AA-1C", "AA-2", "AA-2D", "AA-3B",
        "AA-3D", "AA-6B", "AA-8", "AA-8B", "AA-11", "AA-11B", "AA-11C", "AA-11D",
        "RVV-MD", "PL-8B", "PL-10", "Shafrir2", "Python3", "Rb74", "Rb98", "Rb99",
        "AGM-12A", "AGM-12B", "AGM-65A", "AGM-65B", "AGM-65D", "AGM-65E", "AGM-65F", "AGM-65G",
        "AS-30", "SBU-38", "SBU-54", "SBU-64", "Brimstone", "Brimstone2", "Rb75", "AS-7",
        "AS-7M", "AS-10", "AS-10ML", "AS-10MT", "AS-14", "AGM-45A", "AGM-45B", "AGM-78D",
        "AS-12MP", "SA-2B", "SA-2C", "SA-2E", "SA-2F", "SA-6", "SA-8", "SA-8B",
        "MIM-23A", "MIM-23B", "MIM-23C", "RP-3", "HVAR_5", "Rocket_57mm", "Rocket_68mm", "Rocket_275",
        "Rocket_80mm",
    ];

    /// <summary>
    /// Again position is slot. The global index of a gun is its slot plus the 137 missiles, so
    /// 23MM_GSH23 at slot 27 has global index 164.
    /// </summary>
    private static readonly string[] GunSlots =
    [
        "30CAL_M2", "303CAL_BROWNING", "762MM_M134", "12MM_BREDA", "50CAL_M2", "50CAL_M3",
        "13MM_MG131", "14MM_KPV", "20MM_A50", "20MM_HS404", "20MM_HISPANO2", "20MM_HISPANO5",
        "20MM_M2", "20MM_M3", "20MM_M24", "20MM_M39", "20MM_M61A1", "20MM_M61A2",
        "20MM_M168", "20MM_MG151", "20MM_MK11", "20MM_MK12", "20MM_MK15", "20MM_MK16",
        "20MM_SHVAK", "23MM_AM23", "23MM_AZP23", "23MM_GSH23", "23MM_GSH623", "23MM_NR23",
        "23MM_NS23", "23MM_TYPE23_3", "23MM_ZU23", "25MM_GAU12", "25MM_GAU22", "27MM_BK27",
        "30MM_ADEN3M", "30MM_ADEN4", "30MM_DEFA541", "30MM_DEFA552", "30MM_DEFA553", "30MM_DEFA554",
        "30MM_GAU8", "30MM_GAU13", "30MM_GIATM791", "30MM_GSH301", "30MM_GSH302", "30MM_GSH630",
        "30MM_KCA", "30MM_NR30", "30MM_TYPE301", "37MM_M4", "37MM_M10", "37MM_N37D",
        "37MM_NS37", "57MM_S68", "GP_GP9", "GP_MK4", "GP_SUU16", "GP_GAU22",
        "GP_SUU23", "GP_UPK23",
    ];

    /// <summary>
    /// Ids of concrete missile types that exist in the assembly but hold no slot. These 12 and the
    /// 137 registered ones make up the 149 types counted by reflection. Order is free, because both
    /// sides are sorted before they are compared.
    /// </summary>
    private static readonly string[] UnregisteredMissiles =
        ["PL-5E", "PL-7", "PL-8", "PL-8A", "Python4", "Python5", "AAM-4", "PL-11", "PL-12", "PL-12C", "AGM-12C", "AS-10MR"];

    /// <summary>
    /// The gun counterpart: 5 ids here plus 62 slots give the 67 gun types.
    /// </summary>
    private static readonly string[] UnregisteredGuns = ["30MM_GSH30", "40MM_TYPE_S", "30MM_GIAT554", "30MM_AO18", "12MM_DSHK"];

    /// <summary>
    /// Reads the catalogue through its public slot lookup, lazily, so each enumeration asks again.
    /// The null-forgiving mark checks nothing: an empty slot would come out as null and fail in the
    /// test that uses it.
    /// </summary>
    private static IEnumerable<MissileRecord> Missiles() =>
        Enumerable.Range(0, MissileCatalog.Count()).Select(i => MissileCatalog.GetBySlot(i)!);

    /// <summary>
    /// Walks gun slots, not global indices, so it starts at 0 and not at 137.
    /// </summary>
    private static IEnumerable<GunRecord> Guns() =>
        Enumerable.Range(0, GunCatalog.Count()).Select(i => GunCatalog.GetBySlot(i)!);

    [Fact]
    public void SlotsHoldTheirTypesInOrder()
    {
        // Sequence equality checks order, length and spelling in one go, with case counting.
        Assert.Equal(MissileSlots, Missiles().Select(r => r.id));
        Assert.Equal(GunSlots, Guns().Select(g => g.id));
        Assert.Equal(137, MissileCatalog.Count());
        Assert.Equal(62, GunCatalog.Count());
        // Counting distinct runtime types shows that no class fills two slots.
        Assert.Equal(137, Missiles().Select(r => r.GetType()).Distinct().Count());
        Assert.Equal(62, Guns().Select(g => g.GetType()).Distinct().Count());
    }

    [Fact]
    public void SlotGroupsByGuidanceKind()
    {
        // Returns the sorted, distinct guidance kinds in an inclusive slot range. Comparing that
        // with a list therefore demands that each listed kind occurs and that no other does.
        static int[] Kinds(int from, int to) =>
            Enumerable.Range(from, to - from + 1).Select(i => (int)MissileCatalog.GetBySlot(i)!.guidanceKind).Distinct().Order().ToArray();

        // The ranges join without gaps from slot 0 to 136. Slots 93 to 95 form groups of their
        // own: Rb74 and Rb98 are of kind 4 and Rb99 is of kind 6, after the main groups of those
        // kinds.
        Assert.Equal([5, 6], Kinds(0, 43));
        Assert.Equal([1, 2, 3, 4], Kinds(44, 92));
        Assert.Equal([4], Kinds(93, 94));
        Assert.Equal([6], Kinds(95, 95));
        Assert.Equal([7, 8, 9], Kinds(96, 120));
        Assert.Equal([5], Kinds(121, 130));
        Assert.Equal([0], Kinds(131, 136));
        Assert.Equal(["Rb74", "Rb98", "Rb99"], [MissileCatalog.GetBySlot(93)!.id, MissileCatalog.GetBySlot(94)!.id, MissileCatalog.GetBySlot(95)!.id]);
        Assert.Equal("Rb75", MissileCatalog.GetBySlot(110)!.id);
        // Works in both directions: a record with one of these id prefixes must be surface
        // launched, and one without must not be.
        Assert.All(Missiles(), r => Assert.Equal(r.id.StartsWith("SA-", StringComparison.Ordinal) || r.id.StartsWith("MIM-", StringComparison.Ordinal), r.surfaceLaunched));
        Assert.All(Enumerable.Range(121, 10), i => Assert.True(MissileCatalog.GetBySlot(i)!.surfaceLaunched));
    }

    [Fact]
    public void GlobalIndexAndLookupsOfTheRealLists()
    {
        // The last gun slot is 61, and 137 + 61 = 198.
        Assert.Equal(198, GunCatalog.FindById("GP_UPK23")!.GetGlobalIndex());
        Assert.Equal(0, MissileCatalog.FindById("AIM-7D")!.GetGlobalIndex());
        // Lookup by id ignores case, yet the record keeps its own spelling.
        Assert.Equal("AIM-9P", MissileCatalog.FindById("aim-9p")!.id);
        Assert.Same(GunCatalog.FindById("20MM_M61A1"), WeaponRecord.FindById("20mm_m61a1"));
        // Index 137 is the first one past the missiles and so gives gun slot 0. Index 199 is one
        // past the last gun and gives null instead of throwing.
        Assert.Same(GunCatalog.GetBySlot(0), WeaponRecord.GetByGlobalIndex(137));
        Assert.Null(WeaponRecord.GetByGlobalIndex(199));
        Assert.Equal(93, MissileCatalog.IndexOf("Rb74"));
        Assert.Equal(53, MissileCatalog.IndexOf("AIM-9L"));
        Assert.Equal(27, GunCatalog.IndexOf("23MM_GSH23"));
        Assert.Equal(31, GunCatalog.IndexOf("23MM_TYPE23_3"));
        Assert.Equal(28, MissileCatalog.IndexOf("AA-3C"));
        Assert.Equal(80, MissileCatalog.IndexOf("AA-3D"));
    }

    [Fact]
    public void UnregisteredTypesAreCompleteButNeverFound()
    {
        Assembly game = typeof(MissileRecord).Assembly;
        Type[] missileTypes = CatalogueTypes(game, typeof(MissileRecord));
        Type[] gunTypes = CatalogueTypes(game, typeof(GunRecord));
        Assert.Equal(149, missileTypes.Length);
        Assert.Equal(67, gunTypes.Length);

        // Types are matched by exact runtime class, so a registered subclass does not make its
        // base class count as registered.
        var registered = Missiles().Select(r => r.GetType()).Concat(Guns().Select(g => g.GetType())).ToHashSet();
        var unregistered = missileTypes.Concat(gunTypes).Where(t => !registered.Contains(t))
            .Select(t => (WeaponRecord)Activator.CreateInstance(t)!).ToArray();
        // Needs a parameterless constructor on each type, since the instances above come from
        // Activator.
        Assert.Equal(UnregisteredMissiles.Concat(UnregisteredGuns).Order(), unregistered.Select(r => r.id).Order());
        foreach (WeaponRecord r in unregistered)
        {
            // An unregistered record can be built and holds usable values, but lookup by id
            // returns null and its global index is -1.
            Assert.Null(WeaponRecord.FindById(r.id));
            Assert.Equal(-1, r.GetGlobalIndex());
            Assert.NotEqual("", r.displayName);
            if (r is MissileRecord m)
            {
                AssertFinite(m);
            }
            else
            {
                AssertFinite((GunRecord)r);
            }
        }
    }

    /// <summary>
    /// Takes concrete types in exactly this namespace; a weapon class placed in a nested namespace
    /// would be missed and the counts above would fail.
    /// </summary>
    private static Type[] CatalogueTypes(Assembly game, Type record) =>
        game.GetTypes().Where(t => t.Namespace == "Vexmoor.Weapons" && record.IsAssignableFrom(t) && !t.IsAbstract).ToArray();

    /// <summary>
    /// Each pair is the renaming type, then its direct base. PL-7 and PL-8 hold no slot, which is
    /// why the theory constructs its records instead of looking them up.
    /// </summary>
    public static TheoryData<Type, Type> RenamingPairs => new()
    {
        { typeof(MissileRb74), typeof(MissileAIM9L) },
        { typeof(MissileRb98), typeof(MissileIRIST) },
        { typeof(MissileRb99), typeof(MissileAIM120B) },
        { typeof(MissileRb75), typeof(MissileAGM65B) },
        { typeof(MissilePL7), typeof(MissileR550) },
        { typeof(MissilePL8), typeof(MissilePython3) },
        { typeof(Gun23mmTYPE233), typeof(Gun23mmGSH23) },
    };

    [Theory]
    [MemberData(nameof(RenamingPairs))]
    public void RenamingTypeCarriesItsBaseUnderItsOwnNames(Type renaming, Type original)
    {
        Assert.Equal(original, renaming.BaseType);
        var copy = (WeaponRecord)Activator.CreateInstance(renaming)!;
        var source = (WeaponRecord)Activator.CreateInstance(original)!;
        Assert.NotEqual(source.id, copy.id);
        Assert.NotEqual(source.displayName, copy.displayName);
        // The three names are allowed to differ, and any other differing public field fails the
        // test. A value changed in the base type reaches the renaming type by inheritance.
        Assert.Empty(DifferingFields(copy, source).Except(["id", "displayName", "modelName"]));
    }

    [Fact]
    public void AA3CDiffersFromAA3AOnlyWhereItShould()
    {
        // The global index is left out because two registered records differ there by their slots
        // alone.
        Assert.Equal(
            ["displayName", "id", "lowAltitudeTolerance", "maxFlightTime", "maxRange", "rating", "reliability"],
            DifferingFields(MissileCatalog.FindById("AA-3C")!, MissileCatalog.FindById("AA-3A")!).Except(["globalIndex"]).Order());
    }

    /// <summary>
    /// Compares public instance fields, inherited ones included; properties and private fields go
    /// unseen. The fields are taken from the first object's type, so the second must have them too,
    /// which is why a derived record is passed first. Fields holding references compare by their
    /// own Equals.
    /// </summary>
    private static IEnumerable<string> DifferingFields(object a, object b) =>
        a.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(f => !Equals(f.GetValue(a), f.GetValue(b)))
            .Select(f => f.Name);

    [Theory]
    [MemberData(nameof(AircraftLoadoutWeapons.Missiles), MemberType = typeof(AircraftLoadoutWeapons))]
    public void LoadoutMissileResolves(string id, MissileGuidanceKind kind, string displayName)
    {
        MissileRecord? r = MissileCatalog.FindById(id);
        Assert.NotNull(r);
        // Lookup ignores case, so this also proves that the loadout spells the id exactly as the
        // record does.
        Assert.Equal(id, r.id);
        Assert.Equal(kind, r.guidanceKind);
        Assert.Equal(displayName, r.displayName);
        Assert.Same(r, WeaponRecord.FindById(id));
    }

    [Theory]
    [MemberData(nameof(AircraftLoadoutWeapons.Guns), MemberType = typeof(AircraftLoadoutWeapons))]
    public void LoadoutGunResolves(string id, double calibre, string displayName)
    {
        GunRecord? g = GunCatalog.FindById(id);
        Assert.NotNull(g);
        Assert.Equal(id, g.id);
        Assert.Equal(calibre, g.calibre);
        Assert.Equal(displayName, g.displayName);
        // Ties the GP_ prefix to a positive pod mass in both directions, with GP_GP9 exempt from
        // needing one.
        Assert.Equal(id.StartsWith("GP_", StringComparison.Ordinal), g.podMass > 0.0 || id == "GP_GP9");
        Assert.Same(g, WeaponRecord.FindById(id));
    }

    [Fact]
    public void EveryDerivedValueIsFinite()
    {
        Assert.All(Missiles(), AssertFinite);
        Assert.All(Guns(), AssertFinite);
    }

    /// <summary>
    /// The margin is a tenth of the boost: a 10 s boost needs a flight time of at least 11 s.
    /// </summary>
    [Fact]
    public void EveryFlightTimeOutlastsItsBoost()
    {
        Assert.All(Missiles(), r =>
        {
            Assert.True(r.maxFlightTime > 0.0, r.id);
            Assert.True(r.maxFlightTime >= 1.1 * r.boostTime, r.id);
        });
    }

    /// <summary>
    /// Shared by the tests of registered and unregistered missiles. The id is passed as the message
    /// so that a failure inside a scan names its record. The upper bound on the rating is about
    /// 6.233.
    /// </summary>
    private static void AssertFinite(MissileRecord r)
    {
        double[] values = [r.area, r.cosSeekerCone, r.blastRadius, r.railClearTime, r.rating, r.maxFlightTime, r.boostAcceleration, r.boostTime];
        Assert.All(values, v => Assert.True(double.IsFinite(v), r.id));
        Assert.True(r.area > 0.0 && r.railClearTime > 0.0 && r.blastRadius > 0.0, r.id);
        Assert.InRange(r.rating, 0.0, 187.0 / 30.0);
    }

    /// <summary>
    /// The drag factor must be strictly negative, so zero fails as well.
    /// </summary>
    private static void AssertFinite(GunRecord g)
    {
        double[] values = [g.burstTime, g.lifetime, g.dragFactor, g.invMuzzleVelocity, g.FirepowerRating()];
        Assert.All(values, v => Assert.True(double.IsFinite(v), g.id));
        Assert.True(g.burstTime > 0.0 && g.lifetime > 0.0 && g.dragFactor < 0.0, g.id);
    }

    [Fact]
    public void GunEdgeValues()
    {
        GunRecord m61 = GunCatalog.FindById("20MM_M61A1")!;
        // The last argument is a number of decimal places; checks without it demand the exact
        // double. The burst time fits four rounds at 6000 a minute: 4 * 60 / 6000 = 0.04 s.
        Assert.Equal(0.04, m61.burstTime, 15);
        Assert.Equal(5.242718446601941, m61.lifetime, 14);
        Assert.Equal(1.0 / 1030.0, m61.invMuzzleVelocity);
        Assert.Equal(-5.279346295532451e-5, m61.dragFactor);
        Assert.Equal(3.592814371257485, GunCatalog.FindById("30CAL_M2")!.lifetime, 14);
        GunRecord mk15 = GunCatalog.FindById("20MM_MK15")!;
        Assert.Equal(12.75, mk15.calibre);
        Assert.Equal(2000.0 * 1.5 / 1113.0, mk15.lifetime, 14);
        GunRecord ns37 = GunCatalog.FindById("37MM_NS37")!;
        Assert.Equal(6.0, ns37.lifetime, 14);
        Assert.Equal(4.0 * 60.0 / 260.0, ns37.burstTime, 14);
        // Expected in slot order, since nothing sorts it, while the next list is sorted ordinally.
        // Both are complete sets, so a further gun with either property fails here.
        Assert.Equal(["30MM_GAU8", "30MM_GAU13"], Guns().Where(g => g.antiArmour).Select(g => g.id));
        Assert.Equal(["25MM_GAU22", "30MM_GIATM791", "30MM_GSH301", "GP_GAU22"], Guns().Where(g => g.hitRadius != 0.0).Select(g => g.id).Order(StringComparer.Ordinal));
        Assert.Equal(2.0, GunCatalog.FindById("30MM_GSH301")!.hitRadius);
        Assert.All(Guns(), g => Assert.True(g.burstRounds == 4 && g.flagC && !g.flagB, g.id));
        Assert.Equal(640.5, GunCatalog.FindById("GP_MK4")!.podMass);
    }

    [Fact]
    public void MissileEdgeValues()
    {
        // Skips to slot 131, where the group of guidance kind 0 begins.
        Assert.All(Missiles().Skip(131), r => Assert.Equal(60.0, r.maxFlightTime));
        Assert.Equal(450.0 / 343.0, MissileCatalog.FindById("Brimstone")!.maxMach);
        Assert.Equal(1.3119533527696794, MissileCatalog.FindById("Brimstone2")!.maxMach);
        MissileRecord rp3 = MissileCatalog.FindById("RP-3")!;
        // Exact comparison: 44.2 would fail.
        Assert.Equal(44.200001, rp3.mass);
        Assert.Equal(27.219999, rp3.warheadMass);
        Assert.Equal("3\" rocket", rp3.displayName);
        foreach (string id in new[] { "SBU-38", "SBU-54", "SBU-64" })
        {
            MissileRecord sbu = MissileCatalog.FindById(id)!;
            Assert.Equal(0.6, sbu.ignitionDelay);
            Assert.Equal(0.9, sbu.maxMach);
            Assert.False(sbu.railLaunch);
        }
        MissileRecord asraam = MissileCatalog.FindById("AIM-132")!;
        Assert.Equal(15.0, asraam.sustainTime);
        Assert.Equal(0.0, asraam.sustainAcceleration);
        // Ordinal sorting puts capitals before small letters, so MICA-IR comes ahead of Meteor.
        Assert.Equal(
            ["AA-11D", "AAM-4B", "AAM-5", "AIM-120D", "AIM-9X", "IRIS-T", "MICA-IR", "Meteor", "PL-10", "Rb98"],
            Missiles().Where(r => r.hitChance > 100).Select(r => r.id).Order(StringComparer.Ordinal));
        Assert.Equal(120, MissileCatalog.FindById("Meteor")!.hitChance);
        Assert.All(Missiles().Where(r => MissileGuidance.IsAirToGround(r)), r => Assert.Equal(0.0, r.fuzeRange));
        // Only these eight carry the flag, out of the 49 missiles in slots 44 to 92, so it does
        // not simply follow from the slot group.
        Assert.Equal(
            ["AA-3B", "AA-3D", "AA-6B", "AIM-132", "Firestreak", "MICA-IR", "R530E", "Redtop"],
            Missiles().Where(r => r.infraredFlag).Select(r => r.id).Order(StringComparer.Ordinal));
        MissileRecord aa3b = MissileCatalog.FindById("AA-3B")!;
        Assert.Equal(0.3, aa3b.ignitionDelay);
        Assert.False(aa3b.railLaunch);
        Assert.Equal(new Vexmoor.Math.Vector3D(0.0, -1.41, 0.0), MissileCatalog.FindById("AIM-9L")!.nozzlePosition);
        Assert.Equal("AIM-9L", MissileCatalog.FindById("Rb74")!.modelName);
        Assert.Equal("", MissileCatalog.FindById("AIM-9L")!.modelName);
    }

    /// <summary>
    /// Two constructions give equal field values in separate objects, and neither hands back the
    /// catalogue's shared record.
    /// </summary>
    [Fact]
    public void EachConstructionBuildsItsOwnRecord()
    {
        var a = new MissileAIM9L();
        var b = new MissileAIM9L();
        Assert.NotSame(a, b);
        Assert.Empty(DifferingFields(a, b));
        Assert.NotSame(MissileCatalog.FindById("AIM-9L"), a);
    }
}
