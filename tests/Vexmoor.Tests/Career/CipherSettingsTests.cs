/*
 * Checks how CipherSettings.Parse turns the text of a settings file and a lookup of environment
 * variables into three pieces, a salt and a cloud pass phrase. The lookup is passed in as a
 * function, so the tests do not depend on the real environment. They use GoodFile whole or with
 * one line replaced, null for a missing file, or the shipped file. Refused input must give a
 * CipherSettingsException whose message helps to find the fault without showing a value.
 */
using Vexmoor.Career;

namespace Vexmoor.Tests.Career;

public sealed class CipherSettingsTests
{
    private const string GoodFile = """
        # comment line
        piece1=Ab3$efgh
        piece2=ijk!MN0p
        piece3=q~rs#tu=

        salt=00112233445566778899aabbcc
        cloud=0123456789abcdef
        """;

    private static string? NoEnvironment(string name) => null;

    [Fact]
    public void ReadsEveryValueOfTheFile()
    {
        var keys = CipherSettings.Parse(GoodFile, "test", NoEnvironment);
        Assert.Equal("Ab3$efgh", keys.Piece1);
        Assert.Equal("ijk!MN0p", keys.Piece2);
        Assert.Equal("q~rs#tu=", keys.Piece3);
        Assert.Equal("00112233445566778899aabbcc", Convert.ToHexStringLower(keys.Salt));
        Assert.Equal("0123456789abcdef", keys.CloudPassPhrase);
        Assert.DoesNotContain("Ab3", keys.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void EnvironmentOverridesTheFileAndCanStandAlone()
    {
        var env = new Dictionary<string, string>
        {
            [CipherSettings.Piece1Variable] = "ZZZZZZZZ",
            [CipherSettings.Piece2Variable] = "YYYYYYYY",
            [CipherSettings.Piece3Variable] = "XXXXXXXX",
            [CipherSettings.SaltVariable] = "ffffffffffffffffffffffffff",
            [CipherSettings.CloudVariable] = "WWWWWWWWWWWWWWWW",
        };
        var fromBoth = CipherSettings.Parse(GoodFile, "test", n => n == CipherSettings.Piece2Variable ? "YYYYYYYY" : null);
        Assert.Equal("YYYYYYYY", fromBoth.Piece2);
        Assert.Equal("Ab3$efgh", fromBoth.Piece1);

        // With null as the file text, the environment has to supply all five values.
        var fromEnvironment = CipherSettings.Parse(null, "missing", n => env.GetValueOrDefault(n));
        Assert.Equal("XXXXXXXX", fromEnvironment.Piece3);
        Assert.Equal("WWWWWWWWWWWWWWWW", fromEnvironment.CloudPassPhrase);
    }

    /// <summary>
    /// A repeated piece1 is refused even though both values agree. Where a value has slipped into
    /// the name, the message cannot quote the unknown name, as that would show the value.
    /// </summary>
    [Theory]
    [InlineData("piece1=Ab3$efgh", "piece1=Ab3$efg", "piece1")]          // too short
    [InlineData("piece2=ijk!MN0p", "piece2=ijk MN0p", "piece2")]         // a space
    [InlineData("piece3=q~rs#tu=", "piece3=q~rs#tu\u00e9", "piece3")]    // not ASCII
    [InlineData("salt=00112233445566778899aabbcc", "salt=00112233445566778899aabb", "salt")]
    [InlineData("salt=00112233445566778899aabbcc", "salt=00112233445566778899aabbzz", "salt")]
    [InlineData("cloud=0123456789abcdef", "cloud=0123456789abcde", "cloud")]
    [InlineData("cloud=0123456789abcdef", "", "cloud")]                  // missing
    [InlineData("cloud=0123456789abcdef", "colour=0123456789abcdef", "names no known setting")]
    [InlineData("piece1=Ab3$efgh", "Ab3$efgh=", "names no known setting")]             // the name lost, the value left of "="
    [InlineData("piece2=ijk!MN0p", "piece2ijk!MN0p=x", "names no known setting")]      // the value glued to the name
    [InlineData("piece1=Ab3$efgh", "piece1=Ab3$efgh\npiece1=Ab3$efgh", "piece1")]
    [InlineData("piece1=Ab3$efgh", "just a line", "Line 2")]
    public void InvalidOrMissingValuesAreRefusedClearlyWithoutShowingValues(string line, string replacement, string named)
    {
        // The first argument must occur in GoodFile exactly; otherwise Replace changes nothing,
        // Parse succeeds and the row fails.
        var text = GoodFile.Replace(line, replacement, StringComparison.Ordinal);
        var e = Assert.Throws<CipherSettingsException>(() => CipherSettings.Parse(text, "test", NoEnvironment));
        Assert.Contains(named, e.Message, StringComparison.Ordinal);
        foreach (var secret in new[] { "Ab3$efgh", "ijk!MN0p", "q~rs#tu=", "00112233445566778899aabbcc", "0123456789abcdef" })
        {
            Assert.DoesNotContain(secret, e.Message, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void NoFileAndNoEnvironmentNamesTheFile()
    {
        var e = Assert.Throws<CipherSettingsException>(() => CipherSettings.Parse(null, "/nowhere/cipher-keys.cfg", NoEnvironment));
        Assert.Contains("/nowhere/cipher-keys.cfg", e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void TheShippedFileIsValid()
    {
        // This is the copy beside the test assembly, so the build has to place the file there.
        var path = Path.Combine(AppContext.BaseDirectory, CipherSettings.FileName);
        var keys = CipherSettings.Parse(File.ReadAllText(path), path, NoEnvironment);
        Assert.Equal(CipherSettings.PieceLength, keys.Piece1.Length);
    }
}
