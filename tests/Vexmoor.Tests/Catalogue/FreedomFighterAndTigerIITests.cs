/*
 * Checks the finished records of two related families against fixed numbers, then tests by direct
 * comparison what cannot be put as a single number. Both id lists feed the Spots table, whose rows
 * are looked up by id and compared one at a time. The other tests cover a scaled direction, the
 * guns and hardpoints one variant takes over from another, a registered type against its
 * unregistered base, and the offer by year. Registry state is static, hence the shared test
 * collection.
 */
using Vexmoor.Catalogue;
using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Catalogue;

/// <summary>What the data sheet of the Freedom Fighter and Tiger II families states of their finished records.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class FreedomFighterAndTigerIITests : FreshCatalogues
{
    private static readonly string[] F5A = ["F-5A", "F-5C", "CF-5A", "NF-5A", "NF-5A_78"];

    /// <summary>
    /// F-5EM is an unregistered base, so the registry alone cannot supply every id in this list;
    /// CatalogueSpots.Find has to return a record for it as well.
    /// </summary>
    private static readonly string[] F5E = ["F-5E", "F-5EM", "F-5EM_FAB"];

    /// <summary>
    /// Rows are split wherever members of a family disagree. The curve tableS reaches its closing 0
    /// at index 24 for the F-5C and both NF-5A types, but at index 25 for the F-5A, which still
    /// holds 0.834 at index 24.
    /// </summary>
    public static TheoryData<string, string, double> Spots => CatalogueSpots.Rows(
    [
        (F5A, "radarCrossSection", 1.2466205),
        (F5E, "radarCrossSection", 1.492992),
        (F5A, "cd0VsMach[10]", 2.571),
        (F5A, "cd0VsMach[11]", 2.5900743),
        (F5A, "cd0VsMach[12]", 2.629),
        (F5E, "cd0VsMach[10]", 1.946),
        (F5E, "cd0VsMach[11]", 1.9734693),
        (F5E, "cd0VsMach[12]", 2.029),
        (F5A, "cl0", 0),
        (F5E, "cl0", 0),
        (F5A, "cnBeta/area*span", 0.1),
        (F5E, "cnBeta/area*span", 0.1),
        (F5A, "transonicGLimit", 7.33),
        (F5E, "transonicGLimit", 7.33),
        (["F-5C", "NF-5A", "NF-5A_78"], "maxSpeedAltitude", 14020.8),
        (["F-5A", "CF-5A", "F-5E", "F-5EM_FAB"], "maxSpeedAltitude", 14630.4),
        (F5A, "rollVsMach.Length", 15),
        (F5A, "rollVsMach@1.5", 0.454),
        (F5A, "cd0VsMach.Length", 16),
        (F5A, "thrustABVsMach[16]", 0),
        (F5A, "thrustABVsMach[15]/thrustAB", 2.328),
        (F5E, "thrustABVsMach.Length", 19),
        (F5E, "thrustMilVsMach[17]/thrustMil", 1.062),
        (F5A, "thrustVsAltitude[28]", 0),
        (["F-5A"], "thrustVsAltitude[3]", 0.56),
        (["F-5C", "CF-5A", "NF-5A"], "thrustVsAltitude[3]", 0.561),
        (["NF-5A_78"], "thrustVsAltitude[3]", 0.562),
        (F5E, "thrustVsAltitude[27]", 0.105),
        (F5A, "maxMachVsAltitude[18]", 1.4),
        (F5A, "maxMachVsAltitude[28]", 0),
        (F5E, "maxMachVsAltitude[26]", 1.63),
        (["F-5A"], "tableS[24]", 0.834),
        (["F-5A", "CF-5A", "F-5E", "F-5EM_FAB"], "tableS[25]", 0),
        (["F-5C", "NF-5A", "NF-5A_78"], "tableS[24]", 0),
        (["F-5EM_FAB"], "tableS[14]", 0.955),
        (["NF-5A", "NF-5A_78", "F-5E", "F-5EM_FAB"], "alphaAnimTable[0]", 13.5 * System.Math.PI / 180.0),
        (["NF-5A", "NF-5A_78", "F-5E", "F-5EM_FAB"], "alphaAnimTable[1]", 14.5 * System.Math.PI / 180.0),
        (F5A, "gunAmmo", 560),
        (["F-5E"], "gunAmmo", 560),
        (["F-5EM", "F-5EM_FAB"], "gunAmmo", 280),
    ]);

    [Theory]
    [MemberData(nameof(Spots))]
    public void FinishedRecordsHoldTheStatedValues(string id, string value, double expected)
    {
        Assert.Equal(expected, CatalogueSpots.Value(CatalogueSpots.Find(id), value), 7);
    }

    [Fact]
    public void TheDecoyDirectionOfTheLaterNf5aIsScaledToTenAlongItsDispenser()
    {
        Vector3D d = CatalogueSpots.Find("NF-5A_78").decoyDirection;
        var given = new Vector3D(2.59, 9.33, 2.5);
        // The given vector has a length of about 10.00035, so scaling changes it by only some
        // 0.0035 percent. Nine decimals are needed to tell the scaled vector from the raw one.
        Assert.Equal(10.0, d.GetMagnitude(), 9);
        Assert.Equal(0.0, Vector3D.CrossProduct(d, given).GetMagnitude(), 9);
        // A zero cross product also holds for opposite vectors, so the positive dot product is
        // needed to fix the sense of the direction.
        Assert.True(Vector3D.DotProduct(d, given) > 0);
    }

    [Fact]
    public void TheF5emKeepsTheLeftGunAndAddsTheUnderwingPair()
    {
        AircraftType e = CatalogueSpots.Find("F-5E");
        AircraftType em = CatalogueSpots.Find("F-5EM_FAB");
        // Only the first gun position of the F-5E remains, in line with gunAmmo falling from 560
        // to 280 in Spots.
        Assert.Equal([e.gunPositions![0]], em.gunPositions!);
        Assert.Equal(e.hardpoints!, em.hardpoints![..2]);
        // Together with the comparison of the first two hardpoints, this fixes the total at four:
        // the inherited pair first, then the added pair, mirrored in x.
        Assert.Equal([new Vector3D(-3.107, -0.255, -0.766), new Vector3D(3.107, -0.255, -0.766)], em.hardpoints![2..]);
        Assert.Equal(e.hardpointAngles!, em.hardpointAngles![..2]);
    }

    /// <summary>The registered F-5EM is its unregistered base with its own id and description, bit for bit otherwise.</summary>
    [Fact]
    public void TheRegisteredF5emDiffersFromItsBaseOnlyInIdAndDescription()
    {
        // Both records are built without arguments, so the level given to the registered entry
        // cannot appear as a difference.
        AircraftType variant = new AircraftF5EM_FAB();
        AircraftType parent = new AircraftF5EM();
        Assert.Equal(["description", "id"], RecordComparison.Differences(variant, parent).Order());
        Assert.Empty(RecordComparison.SharedArrays(variant, parent));
    }

    [Fact]
    public void TheF5emEntryCarriesItsLevelAndItsBaseIsNotRegistered()
    {
        AircraftType fab = AircraftRegistry.FindById("F-5EM_FAB")!;
        Assert.Equal((72, false, "F-5EM Tiger II"), (fab.unlockLevel, fab.flagA, fab.displayName));
        // A plain record has level 0, which shows that the 72 above comes with the registration
        // and not from the class itself.
        Assert.Equal(0, new AircraftF5EM_FAB().unlockLevel);
        Assert.Null(AircraftRegistry.FindById("F-5EM"));
        Assert.Equal(-1, AircraftRegistry.IndexOf("F-5EM"));
    }

    /// <summary>Whether the mission's enemy choice can pick each type, and why not.</summary>
    public static TheoryData<string, bool> EnemyChoice => new()
    {
        { "F-5A", false }, { "F-5C", false }, { "F-5E", false }, // commonness 0: weight 0
        { "CF-5A", true }, { "NF-5A", true }, { "NF-5A_78", true },
        { "F-5EM_FAB", false }, // enters service after the last year the enemy choice looks at
    };

    /// <summary>
    /// The seven rows are the registered types of both families; F-5EM is left out because the
    /// registry has no index for it.
    /// </summary>
    [Theory]
    [MemberData(nameof(EnemyChoice))]
    public void OfferedInTheHangarFromItsFirstYearAndChosenAsAnEnemyUnlessItsDataSayNot(string id, bool enemy) =>
        CatalogueSpots.AssertOfferedFromFirstYear(id, enemy);
}
