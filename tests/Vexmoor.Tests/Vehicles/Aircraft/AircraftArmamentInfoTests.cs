/*
 * Checks the one-line texts and the yes/no armament queries of AircraftArmamentInfo on small
 * AircraftType objects built inside each test. None of these objects goes through CreateTables or
 * Finish, so the answers come from the fields exactly as written and from their defaults. Weapon
 * names come from SyntheticWeapons, whose instance lives as long as the test that uses it.
 */
using Vexmoor.Math;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Vehicles;

/// <summary>
/// xUnit does not run classes of one collection in parallel with each other, so tests that depend
/// on common static state cannot overlap.
/// </summary>
[Collection(StaticStateCollection.Name)]
public sealed class AircraftArmamentInfoTests : IDisposable
{
    /// <summary>
    /// xUnit creates the test class anew for each test and each theory row, so this is set up
    /// before the body runs and released by Dispose after it.
    /// </summary>
    private readonly SyntheticWeapons weapons = new();

    public void Dispose() => weapons.Dispose();

    [Fact]
    public void BareTypeSaysNoGunAndNoMissile()
    {
        // The cross-section is given because Finish, which would derive one from the wing, is not
        // called. A small figure such as 0.004 would add "Stealth" to the line.
        var t = new AircraftType { maxMach = 2.0, radarCrossSection = 5 };
        Assert.Equal("Mach 2.0, no gun, no missile. Mission time: 3:00.", AircraftArmamentInfo.FormatSpecLine(t));
    }

    [Fact]
    public void SpecLineListsGunsMissilesDefenceAndMissionTime()
    {
        // Counts are summed over the store types, so 2 + 4 is reported as 6 missiles.
        var t = new AircraftType
        {
            maxMach = 2.0,
            gunNames = [SyntheticWeapons.Cannon],
            gunCounts = [1],
            storeNames = [SyntheticWeapons.AllAspectIr, SyntheticWeapons.Radar],
            storeCounts = [2, 4],
            ecmStrength = 30,
            radarCrossSection = 5,
        };
        Assert.Equal("Mach 2.0, 1 gun, 6 missiles, ECM. Mission time: 3:00.", AircraftArmamentInfo.FormatSpecLine(t));

        // The same object is changed and formatted again, so the line must follow the current
        // fields. 1 + 0 stores give the singular "1 missile", 90 splits into 1:30, and a speed
        // below Mach 1 shows two decimals where 2.0 shows one.
        t.gunCounts = [2];
        t.storeCounts = [1, 0];
        t.missionTime = 90;
        t.maxMach = 0.95;
        Assert.Equal("Mach 0.95, 2 guns, 1 missile, ECM. Mission time: 1:30.", AircraftArmamentInfo.FormatSpecLine(t));
    }

    [Theory]
    [InlineData(1, "1 gun pod, ")]
    [InlineData(2, "2 gun pods, ")]
    public void GunPodsAreNamedAsPods(int pods, string expected)
    {
        var t = new AircraftType { maxMach = 1.0, gunPod = true, gunNames = [SyntheticWeapons.Pod], gunCounts = [pods], radarCrossSection = 5 };
        Assert.Equal("Mach 1.0, " + expected + "no missile. Mission time: 3:00.", AircraftArmamentInfo.FormatSpecLine(t));
    }

    [Fact]
    public void RocketFirstStoreHidesTheMissiles()
    {
        // With a rocket in first place its 38 rounds are listed as rockets, and the two missiles
        // behind it are reported as "no missile".
        var t = new AircraftType
        {
            maxMach = 1.6,
            storeNames = [SyntheticWeapons.Rocket, SyntheticWeapons.AllAspectIr],
            storeCounts = [38, 2],
            radarCrossSection = 0.004,
        };
        Assert.True(AircraftArmamentInfo.PrimaryStoreIsRocket(t));
        Assert.Equal("Mach 1.6, no gun, 38 rockets, no missile, Stealth. Mission time: 3:00.", AircraftArmamentInfo.FormatSpecLine(t));
    }

    [Fact]
    public void RocketPodsAreAlwaysPlural()
    {
        // The number is the length of rocketPods, here 1, and the noun stays plural. Pods are
        // separate from the stores, so the two missiles are still counted.
        var t = new AircraftType
        {
            maxMach = 0.9,
            rocketPods = [new Vector3D(1, 0, 0)],
            rocketName = SyntheticWeapons.Rocket,
            storeNames = [SyntheticWeapons.RearIr],
            storeCounts = [2],
            decoys = 12,
            radarCrossSection = 5,
        };
        Assert.Equal("Mach 0.90, no gun, 1 rocket pods, 2 missiles, 12 decoys. Mission time: 3:00.", AircraftArmamentInfo.FormatSpecLine(t));
    }

    /// <summary>
    /// A prototype loses both year and service in favour of the note. Otherwise 2020 carries a
    /// question mark and 2017 does not.
    /// </summary>
    [Theory]
    [InlineData(1978, false, "T-1 Test 1978 - United States Air Force")]
    [InlineData(2017, false, "T-1 Test 2017 - United States Air Force")]
    [InlineData(2020, false, "T-1 Test 2020? - United States Air Force")]
    [InlineData(2020, true, "T-1 Test (Prototype only)")]
    public void LongTitleShowsYearAndService(int year, bool prototype, string expected)
    {
        var t = new AircraftType { displayName = "T-1 Test", firstYear = year, nation = Nation.USAF, isPrototype = prototype };
        Assert.Equal(expected, AircraftArmamentInfo.FormatLongTitle(t));
    }

    /// <summary>
    /// A prototype simply drops the year here, without the note that the long title adds.
    /// </summary>
    [Theory]
    [InlineData(1978, false, "T-1 Test 1978")]
    [InlineData(2020, false, "T-1 Test 2020?")]
    [InlineData(2020, true, "T-1 Test")]
    public void ShortTitleShowsTheYear(int year, bool prototype, string expected)
    {
        var t = new AircraftType { displayName = "T-1 Test", firstYear = year, isPrototype = prototype };
        Assert.Equal(expected, AircraftArmamentInfo.FormatShortTitle(t));
    }

    [Fact]
    public void ArmamentQueriesReadTheStoreKinds()
    {
        var fighter = new AircraftType { storeNames = [SyntheticWeapons.AllAspectIr, SyntheticWeapons.Radar], storeCounts = [2, 2] };
        Assert.True(AircraftArmamentInfo.IsAirToAirOnly(fighter));
        Assert.True(AircraftArmamentInfo.PrimaryStoreIsInfraredMissile(fighter));
        Assert.False(AircraftArmamentInfo.PrimaryStoreIsRocket(fighter));
        Assert.False(AircraftArmamentInfo.HasGuidedAirToSurfaceMissile(fighter));

        // The first store has a count of 0: it does not qualify as the primary infrared missile,
        // while the second store still decides the ground-attack answers.
        var striker = new AircraftType { storeNames = [SyntheticWeapons.RearIr, SyntheticWeapons.AirToSurface], storeCounts = [0, 2] };
        Assert.True(AircraftArmamentInfo.HasAirToSurfaceCapability(striker));
        Assert.True(AircraftArmamentInfo.HasGuidedAirToSurfaceMissile(striker));
        Assert.False(AircraftArmamentInfo.PrimaryStoreIsInfraredMissile(striker));

        var rockets = new AircraftType { storeNames = [SyntheticWeapons.Rocket], storeCounts = [16] };
        Assert.True(AircraftArmamentInfo.HasAirToSurfaceCapability(rockets));
        Assert.False(AircraftArmamentInfo.HasGuidedAirToSurfaceMissile(rockets));

        // One pod is enough for ground attack even at the zero position. An empty pod array counts
        // as no pods, and a type with no stores set answers false instead of throwing.
        var pods = new AircraftType { rocketPods = [new Vector3D(0, 0, 0)] };
        Assert.True(AircraftArmamentInfo.HasAirToSurfaceCapability(pods));
        Assert.True(AircraftArmamentInfo.IsAirToAirOnly(new AircraftType { rocketPods = [] }));
        Assert.False(AircraftArmamentInfo.PrimaryStoreIsRocket(new AircraftType()));
    }
}
