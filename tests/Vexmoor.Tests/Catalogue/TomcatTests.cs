/*
 * Checks the Tomcat records against fixed numbers, then flies two of the types to see the wing
 * move. TomcatTests works on data: id groups feed the theories, and records from the registry,
 * CatalogueSpots and direct constructor calls are compared with each other. TomcatSortieTests runs
 * a SortieRig frame by frame, holds the aircraft at a chosen Mach number and reads the animation
 * channel driven by the same sweep table. Both classes belong to one xunit collection because they
 * touch static state, so their tests do not run in parallel with each other.
 */
using Vexmoor.Catalogue;
using Vexmoor.Environment;
using Vexmoor.Math;
using Vexmoor.Mission;
using Vexmoor.Tests.Mission;
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Catalogue;

/// <summary>What the data sheet of the Tomcat family states of its finished records, its swinging wing and its Sparrow and Phoenix forms.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class TomcatTests : FreshCatalogues
{
    private static readonly string[] F14A = ["F-14A", "F-14A_PHX"];

    private static readonly string[] F14A77 = ["F-14A_77", "F-14A_77_PHX"];

    /// <summary>
    /// The first id of this group and of the next is a base type without a registry entry; the
    /// other two build on it.
    /// </summary>
    private static readonly string[] F14B = ["F-14B", "F-14B_S", "F-14B_PHX"];

    private static readonly string[] F14D = ["F-14D", "F-14D_S", "F-14D_PHX"];

    /// <summary>
    /// Ten ids. Static field initializers run in text order, so this must stay below the four
    /// groups it spreads.
    /// </summary>
    private static readonly string[] All = [.. F14A, .. F14A77, .. F14B, .. F14D];

    /// <summary>
    /// The eight ids that FindById can resolve: All without F-14B and F-14D. Tests that read the
    /// registry directly have to loop over this list, as the two bases would give them null.
    /// </summary>
    private static readonly string[] Registered = ["F-14A", "F-14A_PHX", "F-14A_77", "F-14A_77_PHX", "F-14B_S", "F-14B_PHX", "F-14D_S", "F-14D_PHX"];

    /// <summary>
    /// Table lengths differ inside the family, so the last index does too: rollVsMach ends at 23
    /// for the A models and at 24 for the B and D, and thrustVsAltitude has 28 entries against 30.
    /// Lengthening a table means changing its Length row and the row for its last entry together.
    /// </summary>
    public static TheoryData<string, string, double> Spots => CatalogueSpots.Rows(
    [
        (All, "cd0VsMach.Length", 25),
        (All, "cd0VsMach[6]", 0.984),
        (All, "cd0VsMach[9]", 0.906),
        (All, "cd0VsMach[10]", 1.717),
        (All, "cd0VsMach[11]", 1.631), // not below Mach 1.2's 1.564, so the smoothing leaves it
        (All, "cd0VsMach[12]", 1.564),
        (All, "cd0VsMach[24]", 1.302),
        (All, "liftVsMach.Length", 25),
        (F14A, "liftVsMach[3]", 0.833),
        (F14A, "liftVsMach[9]", 1.346),
        (F14A, "liftVsMach[24]", 1.28),
        (F14A77, "liftVsMach[8]", 0.926),
        (F14A77, "liftVsMach[9]", 1.349),
        (F14B, "liftVsMach[8]", 0.928),
        (F14D, "liftVsMach[8]", 0.927),
        ([.. F14B, .. F14D], "liftVsMach[24]", 1.283),
        ([.. F14A, .. F14A77], "rollVsMach.Length", 24),
        ([.. F14B, .. F14D], "rollVsMach.Length", 25),
        (F14A, "rollVsMach[0]", 1.202),
        (F14A, "rollVsMach[3]", 1.233),
        (F14A, "rollVsMach[9]", 0.685),
        ([.. F14A77, .. F14B, .. F14D], "rollVsMach[3]", 1.554),
        (F14A77, "rollVsMach[8]", 0.96),
        (F14B, "rollVsMach[8]", 0.961),
        (F14D, "rollVsMach[8]", 0.96),
        ([.. F14A, .. F14A77], "rollVsMach[23]", 0.445),
        ([.. F14B, .. F14D], "rollVsMach[24]", 0.446),
        (All, "thrustABVsMach.Length", 26),
        (All, "thrustABVsMach[2]/thrustAB", 0.98),
        (All, "thrustABVsMach[24]/thrustAB", 3.545),
        (All, "thrustABVsMach[25]", 0),
        (All, "thrustMilVsMach[2]/thrustMil", 0.957),
        (All, "thrustMilVsMach[21]/thrustMil", 2.765),
        (All, "thrustMilVsMach[24]/thrustMil", 2.391),
        ([.. F14A, .. F14A77], "thrustVsAltitude.Length", 28),
        ([.. F14A, .. F14A77], "thrustVsAltitude[18]", 0.277),
        ([.. F14A, .. F14A77], "thrustVsAltitude[26]", 0.055),
        ([.. F14B, .. F14D], "thrustVsAltitude.Length", 30),
        ([.. F14B, .. F14D], "thrustVsAltitude[19]", 0.235),
        ([.. F14B, .. F14D], "thrustVsAltitude[28]", 0.043),
        ([.. F14B, .. F14D], "thrustVsAltitude[29]", 0),
        (All, "rollLimitVsEas@200", 1),
        (All, "transonicDragPeak", 2.813178360257142),
        (All, "wingtipEmitterMode", 2),
        (All, "wingtipPosition", 0),
        (All, "slatMach", 0.4),
        (All, "machAnimRate", 0.2),
        (All, "alphaAnimRate", 2),
        (All, "alphaAnimTable[0]", 0.2356194),
        (All, "alphaAnimTable[1]", 0.2530727),
        (All, "machAnimTable[0]", 0.4),
        (All, "machAnimTable[4]", 1.45),
        (All, "gunAmmo", 676),
        (All, "crew", 2),
        (All, "armorThreshold", 17),
        (F14A, "durability", 0.8),
        (F14A77, "durability", 1),
        ([.. F14B, .. F14D], "durability", 1.2),
        (F14A, "ecmStrength", 40),
        ([.. F14A77, .. F14B], "ecmStrength", 50),
        (F14D, "ecmStrength", 70),
        (F14D, "radarRange", 212980),
        (F14D, "designLoadFactor", 8),
        ([.. F14B, .. F14D], "airRatingBonus", 2),
    ]);

    [Theory]
    [MemberData(nameof(Spots))]
    public void FinishedRecordsHoldTheStatedValues(string id, string value, double expected)
    {
        // Rounding to seven decimals is what lets the table state 0.2356194 for an angle that is
        // stored with more digits.
        Assert.Equal(expected, CatalogueSpots.Value(CatalogueSpots.Find(id), value), 7);
    }

    [Fact]
    public void TheDragPeakIsWorkedOutFromTheSpanToTheLastBitAndNothingAfterChangesIt()
    {
        // No precision is given here, so the doubles must match exactly, where the spot row for
        // the same value accepts a difference beyond the seventh decimal. Reordering the
        // arithmetic behind the peak could be enough to fail this.
        Assert.All(All, id => Assert.Equal(2.813178360257142, CatalogueSpots.Find(id).transonicDragPeak));
        Assert.All(All, id => Assert.Equal(19.54, CatalogueSpots.Find(id).wingSpan));
    }

    /// <summary>The wing-sweep table read by the game's own lookup: between the rows, and held beyond both ends.</summary>
    [Theory]
    [InlineData(0.0, 1.0)]
    [InlineData(0.4, 1.0)]
    [InlineData(0.5, 0.948)]
    [InlineData(0.8, 0.5461)]
    [InlineData(1.0, 0.2083)]
    [InlineData(1.4, 0.0556)]
    [InlineData(1.45, 0.0)]
    [InlineData(2.3, 0.0)]
    public void TheWingSweepsWithMachBetweenItsFiveRows(double mach, double position)
    {
        foreach (string id in All)
        {
            TablePair sweep = CatalogueSpots.Find(id).machAnimTable!;
            // Dimension 0 counts the rows; each row holds a Mach number in column 0 and a wing
            // position in column 1, with 1 for spread and 0 for swept.
            Assert.Equal(5, sweep.aTable!.GetLength(0));
            // Four decimals, because the expected positions are written that short. At Mach 1.4
            // the 0.0556 is half of the 1/9 in row 3, on the way down to 0 at Mach 1.45.
            Assert.Equal(position, sweep.Interpolate(mach), 4);
        }
    }

    [Fact]
    public void EveryBuildMakesFreshAnimationRowsSoTheAlphaRowsAreScaledOnce()
    {
        // Two builds of one type and one of a distant variant, so that rows kept per type and rows
        // kept for the whole family would both be noticed.
        AircraftType[] builds = [new AircraftF14A(), new AircraftF14A(), new AircraftF14D_PHX(44)];
        foreach (AircraftType t in builds)
        {
            Assert.NotSame(TomcatAirframe.WingSweepRows, t.machAnimTable!.aTable);
            Assert.NotSame(TomcatAirframe.AlphaRowsDegrees, t.alphaAnimTable!.aTable);
            // Radians, converted once: 13.5 degrees is about 0.2356. Rows shared between builds
            // and scaled in place would be converted again by the second build, giving about
            // 0.0041.
            Assert.Equal(13.5 * System.Math.PI / 180, t.alphaAnimTable.aTable![0, 0], 15);
            Assert.Equal(2.0 / 9.0, t.machAnimTable.aTable![2, 1]);
            Assert.Equal(1.0 / 9.0, t.machAnimTable.aTable[3, 1]);
        }
        // Read after three builds, the source rows must still be in degrees.
        Assert.Equal(13.5, TomcatAirframe.AlphaRowsDegrees[0, 0]);
        Assert.Equal(14.5, TomcatAirframe.AlphaRowsDegrees[1, 0]);
        // Even two records of the same type own separate tables, so changing one aircraft's rows
        // cannot reach the other.
        Assert.NotSame(builds[0].machAnimTable!.aTable, builds[1].machAnimTable!.aTable);
        Assert.NotSame(builds[0].alphaAnimTable!.aTable, builds[1].alphaAnimTable!.aTable);
    }

    [Fact]
    public void TheEightEntriesStandSideBySideAndTheMixedLoadOutBasesAreNoEntries()
    {
        RegistryTable.Run(Registered);
        foreach (string id in new[] { "F-14B", "F-14D" })
        {
            Assert.Null(AircraftRegistry.FindById(id));
            Assert.Equal(-1, AircraftRegistry.IndexOf(id));
            // The base can still be constructed, which is how its load-out of three store types is
            // checked although no entry shows it.
            AircraftType t = CatalogueSpots.Construct(id);
            Assert.Equal(id, t.id);
            Assert.Equal(["AIM-9M", "AIM-7P", "AIM-54C"], t.storeNames!);
            Assert.Equal([2, 2, 4], t.storeCounts!);
            // The bases leave flagA false. The _S variants set it, while the _PHX variants have
            // nothing to change, which is why only the _S rows in Written list it.
            Assert.False(t.flagA);
        }
        // their mixed load-out reaches no entry: each variant replaces it
        Assert.All(Registered, id => Assert.Equal(2, AircraftRegistry.FindById(id)!.storeNames!.Length));
    }

    /// <summary>The entries with the unlock level and the stored flag their constructors leave.</summary>
    public static TheoryData<string, int, bool> Levels => new()
    {
        { "F-14A", 0, true }, { "F-14A_PHX", 14, false }, { "F-14A_77", 0, true }, { "F-14A_77_PHX", 17, false },
        { "F-14B_S", 34, true }, { "F-14B_PHX", 36, false }, { "F-14D_S", 42, true }, { "F-14D_PHX", 44, false },
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void EntriesCarryTheirLevelsAndStoredFlag(string id, int level, bool flagA)
    {
        AircraftType t = AircraftRegistry.FindById(id)!;
        // Comparing a tuple checks both values at once and shows both in the failure message.
        Assert.Equal((level, flagA), (t.unlockLevel, t.flagA));
        // the flag the level constructor writes is the one its parameterless constructor wrote already
        Assert.Equal(level > 0 ? ["unlockLevel"] : [], RecordComparison.Differences(t, CatalogueSpots.Construct(id)));
    }

    [Fact]
    public void TheF14BLevelConstructorThatNothingCallsWritesTheLevelAlone()
    {
        var levelled = new AircraftF14B(21);
        Assert.Equal(21, levelled.unlockLevel);
        // Compared with a plain build, so a side effect of the level constructor on some other
        // field would show up as an extra name.
        Assert.Equal(["unlockLevel"], RecordComparison.Differences(levelled, new AircraftF14B()));
        // GetConstructor returns null when no public constructor takes exactly one int. Giving one
        // of these three types a level constructor therefore fails the test.
        Assert.Null(typeof(AircraftF14A).GetConstructor([typeof(int)]));
        Assert.Null(typeof(AircraftF14A_77).GetConstructor([typeof(int)]));
        Assert.Null(typeof(AircraftF14D).GetConstructor([typeof(int)]));
    }

    /// <summary>What each variant's constructor changes against its parent (values it writes unchanged are left out).</summary>
    public static TheoryData<string, string, string[]> Written => new()
    {
        { "F-14A_PHX", "F-14A", ["flagA", "id", "modelName", "excludedUnlessFlag", "description", "storeNames", "hardpoints", "hardpointAngles"] },
        { "F-14A_77_PHX", "F-14A_77", ["flagA", "id", "modelName", "description", "storeNames", "hardpoints", "hardpointAngles"] },
        { "F-14B_S", "F-14B", ["flagA", "id", "modelName", "storeNames", "storeCounts", "hardpoints", "hardpointAngles"] },
        { "F-14B_PHX", "F-14B", ["id", "modelName", "excludedUnlessFlag", "description", "storeNames", "storeCounts", "hardpoints", "hardpointAngles"] },
        { "F-14D_S", "F-14D", ["flagA", "id", "modelName", "storeNames", "storeCounts", "hardpoints", "hardpointAngles"] },
        { "F-14D_PHX", "F-14D", ["id", "modelName", "excludedUnlessFlag", "description", "storeNames", "storeCounts", "hardpoints", "hardpointAngles"] },
    };

    /// <summary>
    /// A row names only real changes. F-14A_77_PHX omits excludedUnlessFlag because its parent has
    /// it set already, whereas F-14A_PHX lists it because F-14A does not.
    /// </summary>
    [Theory]
    [MemberData(nameof(Written))]
    public void AVariantDiffersFromItsParentOnlyInWhatItWritesAndTheLoadOutValues(string id, string parentId, string[] written) =>
        CatalogueSpots.AssertWritesOnly(id, parentId, written);

    [Fact]
    public void PhoenixFormsHangTheirMissilesLevelAndTheSparrowFormsKeepTheBasesText()
    {
        foreach (string id in Registered)
        {
            AircraftType t = CatalogueSpots.Find(id);
            // The suffix alone decides which expectations apply below, so a new Phoenix form has
            // to end in "_PHX" to be checked as one.
            bool phoenix = id.EndsWith("_PHX", StringComparison.Ordinal);
            // Station 4 tells the forms apart: a Sparrow hangs rolled by 45 degrees and a Phoenix
            // at 0. The height of station 2 differs as well, while the angles of stations 7, 0 and
            // 1 are common to both.
            Assert.Equal(phoenix ? 0.0 : 45.0, t.hardpointAngles![4].roll);
            Assert.Equal(phoenix ? -0.805 : -0.86, t.hardpoints![2].y);
            Assert.Equal((-2.0, 0.0), (t.hardpointAngles[7].pitch, t.hardpointAngles[7].yaw));
            Assert.Equal((90.0, -90.0), (t.hardpointAngles[0].roll, t.hardpointAngles[1].roll));
            // A null modelName is read as the record's own id. Phoenix forms and all the F-14A
            // entries must come out as their id, but F-14B_S and F-14D_S need an explicit name
            // with a P added, such as "F-14B_SP", so null would fail for them.
            Assert.Equal(phoenix || id.StartsWith("F-14A", StringComparison.Ordinal) ? id : id + "P", t.modelName ?? id);
            Assert.True(t.carrierFlag && t.flagR && t.flagV && t.isFighter, id);
            Assert.Equal(Nation.USN, t.nation);
        }
        // The base is built directly, since F-14B and F-14D cannot be looked up in the registry.
        Assert.Equal(new AircraftF14B().description, CatalogueSpots.Find("F-14B_S").description);
        Assert.Equal(new AircraftF14D().description, CatalogueSpots.Find("F-14D_S").description);
        AircraftType a77phx = CatalogueSpots.Find("F-14A_77_PHX");
        Assert.True(a77phx.excludedUnlessFlag && a77phx.listFlagY, "from the 1977 Tomcat");
        Assert.False(CatalogueSpots.Find("F-14B_S").excludedUnlessFlag || CatalogueSpots.Find("F-14D_S").excludedUnlessFlag);
    }

    /// <summary>Whether the mission's enemy choice can pick each type.</summary>
    public static TheoryData<string, bool> EnemyChoice => new()
    {
        { "F-14A", true }, { "F-14A_PHX", true }, { "F-14A_77", true }, { "F-14A_77_PHX", true },
        { "F-14B_S", true }, { "F-14B_PHX", true }, { "F-14D_S", true }, { "F-14D_PHX", true },
    };

    /// <summary>
    /// The second column goes to the helper as its enemy argument. All eight rows expect true,
    /// where the Super Hornets pass false.
    /// </summary>
    [Theory]
    [MemberData(nameof(EnemyChoice))]
    public void OfferedInTheHangarFromItsFirstYearAndChosenAsAnEnemyUnlessItsDataSayNot(string id, bool enemy) =>
        CatalogueSpots.AssertOfferedFromFirstYear(id, enemy);
}

/// <summary>The Tomcat's swinging wing in a headless sortie: the "_Mach" animation value follows the aircraft's own Mach.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class TomcatSortieTests
{
    /// <summary>Frames for the seconds, the body held at the speed along its own flight path before each.</summary>
    private static void FlyAt(SortieRig rig, AircraftObject player, double seconds, Func<double> speed)
    {
        // Rounded up, so the flight never falls short of the time asked for: 1 s at 0.4 s a frame
        // would be 2.5 and runs 3 frames.
        int frames = (int)System.Math.Ceiling(seconds / rig.host.FrameTime);
        for (int i = 0; i < frames; i++)
        {
            Vector3D v = player.body!.velocity;
            // Scaling by target over current speed changes the length of the vector and keeps its
            // direction. The aircraft must be moving, because a zero velocity would mean dividing
            // by zero. The target is asked for again each frame, as the speed of sound changes
            // with altitude.
            player.body.velocity = v * (speed() / v.GetMagnitude());
            rig.Frame();
        }
    }

    [Theory]
    [InlineData("F-14A", 1975)]
    [InlineData("F-14D_PHX", 1993)] // a level entry with a model name of its own
    public void TheWingIsSpreadAtLowSpeedAndSweepsBackAboveMach145AtItsRate(string id, int year)
    {
        // The year lies within the service life of the chosen type, and using disposes of the rig
        // even when an assertion fails.
        using var rig = new SortieRig(aircraft: id, campaignYear: year);
        rig.Frame();
        AircraftObject player = rig.Hub!.playerAircraft!;
        // Makes sure the sortie really flies the requested type; with another aircraft the checks
        // below would prove nothing about this one.
        Assert.Equal(id, player.aircraftType!.id);
        double SpeedOfSound() => Atmosphere.GetSpeedOfSound(player.flightState!.altitude);

        // at Mach 0.35 the table asks for the spread wing, and the wing gets there within its 5 s of travel
        FlyAt(rig, player, 6, () => 0.35 * SpeedOfSound());
        // A range and not an exact number, because the frame itself still acts on the speed after
        // FlyAt has set it.
        Assert.InRange(player.flightState!.mach, 0.33, 0.37);
        Assert.Equal(1.0, player.machAnimChannel.current, 9);
        AssertStateFollows(player);

        // above Mach 1.45 it sweeps back at 0.2 a second and rests fully swept
        FlyAt(rig, player, 1, () => 1.6 * SpeedOfSound());
        Assert.InRange(player.flightState!.mach, 1.5, 1.7);
        // One second at 0.2 a second takes the wing from 1.0 to 0.8; the margin of 0.02 leaves
        // room for whole frames.
        Assert.InRange(player.machAnimChannel.current, 0.78, 0.82);
        AssertStateFollows(player);
        FlyAt(rig, player, 5, () => 1.6 * SpeedOfSound());
        // The remaining 0.8 needs 4 s, so 5 s leaves one to spare and also shows that the channel
        // stops at 0 instead of running past it.
        Assert.Equal(0.0, player.machAnimChannel.current, 9);
        AssertStateFollows(player);
    }

    /// <summary>Where the model has its "_Mach" state, the state stands where the aircraft drives it.</summary>
    private static void AssertStateFollows(AircraftObject player)
    {
        // A model without the state gives null and the check is skipped, so the test then rests on
        // the channel values alone.
        if (player.machAnim is { } state)
        {
            // The channel is cast to float to match the state's time, and five decimals allow for
            // the loss of precision.
            Assert.Equal((float)player.machAnimChannel.current, state.NormalizedTime, 5);
        }
    }
}
