/*
 * Checks that Nation values serve as a gapless index into NationTable: chosen members have their
 * long names, member values run from 0 to 167, and a value outside that range gives an empty name.
 */
using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Vehicles;

public class NationTableTests
{
    [Theory]
    [InlineData(Nation.NA, "")]
    [InlineData(Nation.USAF, "United States Air Force")]
    [InlineData(Nation.FRANCE, "Armée de l'Air")]
    [InlineData(Nation.FRENCHNAVY, "Aéronautique Navale")]
    [InlineData(Nation.CZECHOSLOVAKIA, "Czech Air Force")]
    [InlineData(Nation.CZECH_OLD, "Czechoslovak Air Force")]
    [InlineData(Nation.SPAINISHNAVY, "Spanish Navy Air Arm")]
    [InlineData(Nation.ZAIRE, "Democratic Republic of the Congo Air Force")]
    [InlineData(Nation.ZAIRE_OLD71, "Zaire Air Force")]
    [InlineData(Nation.ZAIRE_OLD, "Democratic Republic of the Congo Air Force")]
    [InlineData(Nation.RUSSIA_NEW, "Russian Air Force")]
    [InlineData(Nation.BELGIUM_NEW, "Belgian Air Component")]
    public void LongNames(Nation nation, string name)
    {
        Assert.Equal(name, NationTable.GetLongName(nation));
    }

    [Fact]
    public void EveryMemberHasItsPlace()
    {
        // Enum.GetValues returns members sorted by value, so finding value i at place i for all
        // 168 rules out gaps and shared values.
        Nation[] members = Enum.GetValues<Nation>();
        Assert.Equal(168, members.Length);
        for (int i = 0; i < members.Length; i++)
        {
            Assert.Equal(i, (int)members[i]);
        }

        // Only the first member may be without a name, so it is skipped.
        Assert.All(members.Skip(1), n => Assert.NotEqual("", NationTable.GetLongName(n)));
        Assert.Equal(163, (int)Nation.SOVIET_PVO);
        Assert.Equal(48, (int)Nation.CUBA_OLD59);
    }

    /// <summary>
    /// -1 and 168 lie one step outside either end.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(168)]
    [InlineData(int.MaxValue)]
    public void ValueOutsideTheTableHasNoName(int value)
    {
        Assert.Equal("", NationTable.GetLongName((Nation)value));
    }
}
