/*
 * Tests lookup by slot, id and global index across MissileCatalog, GunCatalog and WeaponRecord.
 * The constructor loads four missiles and three guns whose ids are chosen to clash: "M-2" and
 * "m-2" differ only in case, and "Shared" exists in both registries. xUnit creates a new instance
 * for each test, so each one starts with fresh registries and a build count of 0, and Dispose
 * resets the static state afterwards.
 */
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Vehicles;

/// <summary>The two registries over small lists of test records.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class WeaponCatalogTests : IDisposable
{
    /// <summary>
    /// Raised inside the factory passed to MissileCatalog, so it counts how often the list is
    /// really built.
    /// </summary>
    private int missileBuilds;

    public WeaponCatalogTests()
    {
        MissileCatalog.Reset(() =>
        {
            missileBuilds++;
            return [Missile("M-1"), Missile("M-2"), Missile("m-2"), Missile("Shared")];
        });
        GunCatalog.Reset(() => [Gun("G-1"), Gun("Shared"), Gun("G-3")]);
    }

    public void Dispose()
    {
        GameState.Reset();
    }

    private static MissileRecord Missile(string id)
    {
        var r = new MissileRecord { id = id, displayName = id + " missile" };
        r.Derive();
        return r;
    }

    private static GunRecord Gun(string id)
    {
        var g = new GunRecord { id = id, displayName = id + " gun" };
        g.Derive();
        return g;
    }

    [Fact]
    public void CountsAndSlots()
    {
        Assert.Equal(4, MissileCatalog.Count());
        Assert.Equal(3, GunCatalog.Count());
        Assert.Equal("M-1", MissileCatalog.GetBySlot(0)!.id);
        Assert.Equal("G-3", GunCatalog.GetBySlot(2)!.id);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(3)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void SlotOutOfRangeGivesNothing(int gunSlot)
    {
        Assert.Null(GunCatalog.GetBySlot(gunSlot));
        // Slot 3 is one past the last gun but still a valid missile, so the missile check uses 4
        // in its place.
        Assert.Null(MissileCatalog.GetBySlot(gunSlot == 3 ? 4 : gunSlot));
    }

    [Theory]
    [InlineData("m-1", 0)]
    [InlineData("M-1", 0)]
    [InlineData("M-2", 1)]
    [InlineData("m-2", 1)]
    [InlineData("SHARED", 3)]
    [InlineData("M-", -1)]
    [InlineData("M-1 ", -1)]
    [InlineData("", -1)]
    [InlineData(null, -1)]
    public void LookupIgnoresCaseAndTakesTheFirstMatch(string? id, int slot)
    {
        // Matching covers the whole id without trimming, so a prefix or a trailing space finds
        // nothing. "m-2" gives slot 1 although slot 2 holds that exact spelling, because the first
        // match ignoring case wins.
        Assert.Equal(slot, MissileCatalog.IndexOf(id));
        Assert.Same(slot < 0 ? null : MissileCatalog.GetBySlot(slot), MissileCatalog.FindById(id));
    }

    [Fact]
    public void WeaponLookupTriesTheMissilesFirst()
    {
        // Both registries hold a "Shared"; getting missile slot 3 shows that the guns are only a
        // fallback.
        Assert.Same(MissileCatalog.GetBySlot(3), WeaponRecord.FindById("shared"));
        Assert.Same(GunCatalog.GetBySlot(0), WeaponRecord.FindById("g-1"));
        Assert.Null(WeaponRecord.FindById(""));
        Assert.Null(WeaponRecord.FindById(null));
        Assert.Null(WeaponRecord.FindById("nothing"));
    }

    [Theory]
    [InlineData(-1, null)]
    [InlineData(0, "M-1")]
    [InlineData(3, "Shared")]
    [InlineData(4, "G-1")]
    [InlineData(6, "G-3")]
    [InlineData(7, null)]
    public void GlobalIndexRunsThroughTheMissilesThenTheGuns(int index, string? id)
    {
        // A gun's global index is the missile count plus its slot, so "G-3" is 4 + 2 = 6. Index 7
        // equals the total number of weapons and is already out of range.
        Assert.Equal(id, WeaponRecord.GetByGlobalIndex(index)?.id);
    }

    [Fact]
    public void GlobalIndexIsWorkedOutOnceAndCached()
    {
        GunRecord gun = GunCatalog.GetBySlot(2)!;
        // -1 marks an index not worked out yet; GetGlobalIndex stores the result in the field.
        Assert.Equal(-1, gun.globalIndex);
        Assert.Equal(6, gun.GetGlobalIndex());
        Assert.Equal(6, gun.globalIndex);

        // a record that neither registry holds stays unknown and is asked again
        var stray = new GunRecord { id = "stray" };
        Assert.Equal(-1, stray.GetGlobalIndex());
        Assert.Equal(-1, stray.globalIndex);

        // the second M-2 answers with the first one's slot
        Assert.Equal(1, MissileCatalog.GetBySlot(2)!.GetGlobalIndex());
    }

    [Fact]
    public void ListIsBuiltOnceEvenUnderConcurrentFirstUse()
    {
        // Sixteen lookups may race to be the first use. A second build would raise the count and
        // could leave callers holding different record objects for one id.
        Parallel.For(0, 16, _ => MissileCatalog.FindById("M-2"));
        MissileCatalog.BuildList();
        Assert.Equal(1, missileBuilds);
        Assert.Same(MissileCatalog.GetBySlot(1), MissileCatalog.FindById("M-2"));
    }
}
