/*
 * Checks the table that turns registry aircraft ids into two-character codes and back. The tests
 * first run over the whole registry, then pin six codes by value, and last show what comes out for
 * ids and codes the table does not hold.
 */
using Vexmoor.Career;

namespace Vexmoor.Tests.Career;

[Collection(StaticStateCollection.Name)]
public sealed class NameCodeTableTests : PlayerStateTest
{
    [Fact]
    public void EveryRegistryIdHasItsOwnCodeAndDecodesBackInOrder()
    {
        const string alphabet = "0123456789abcdefghijklmnopqrstuvwxyz";
        var codes = RegistryIds.Select(NameCodeTable.Encode).ToList();
        Assert.All(codes, c => Assert.True(c.Length == 2 && alphabet.Contains(c[0], StringComparison.Ordinal) && alphabet.Contains(c[1], StringComparison.Ordinal), c));
        // A code shared by two ids would make this distinct count smaller than the registry, and
        // both aircraft would decode to the same id.
        Assert.Equal(RegistryIds.Length, codes.Distinct(StringComparer.Ordinal).Count());
        Assert.Equal(RegistryIds, codes.Select(NameCodeTable.Decode));
        Assert.Equal(RegistryIds.Length, NameCodeTable.Count);
    }

    [Fact]
    public void CodesAreFixed()
    {
        // Stored lists depend on these never moving.
        Assert.Equal("00", NameCodeTable.Encode("F-86F_53"));
        Assert.Equal("03", NameCodeTable.Encode("F-100A"));
        Assert.Equal("1k", NameCodeTable.Encode("F9F8"));
        Assert.Equal("3e", NameCodeTable.Encode("Hunter1"));
        Assert.Equal("5f", NameCodeTable.Encode("MiG-17F"));
        Assert.Equal("74", NameCodeTable.Encode("Yak38M"));
    }

    /// <summary>
    /// An empty or null id gets the marker "**", while an unknown id gives an empty string. The
    /// match is by exact case, so "f-100a" counts as unknown here.
    /// </summary>
    [Theory]
    [InlineData("", "**")]
    [InlineData(null, "**")]
    [InlineData("f-100a", "")]
    [InlineData("AIM-9B", "")]
    public void EncodeOfEmptyUnknownOrOtherCase(string? id, string code) => Assert.Equal(code, NameCodeTable.Encode(id));

    [Theory]
    [InlineData("**")]
    [InlineData("")]
    [InlineData(null)]
    [InlineData("zz")]
    [InlineData("0A")]
    [InlineData("F-100A")]
    public void DecodeOfEmptyOrUnknownIsEmpty(string? code) => Assert.Equal("", NameCodeTable.Decode(code));
}
