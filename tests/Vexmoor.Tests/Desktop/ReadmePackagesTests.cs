using System.Text.RegularExpressions;

namespace Vexmoor.Tests.Desktop;

/// <summary>The README's package line for a bare system against what the CI script installs to run the game.</summary>
public sealed partial class ReadmePackagesTests
{
    /// <summary>What the CI script installs only for the tests: the virtual X server and the clicks made on it.</summary>
    private static readonly string[] TestOnly = ["xvfb", "xauth", "xdotool"];

    internal static string RepositoryFile(string name)
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Vexmoor.slnx")))
            {
                return File.ReadAllText(Path.Combine(dir.FullName, name));
            }
        }
        throw new FileNotFoundException("no repository above the test assembly", name);
    }

    [GeneratedRegex(@"apt-get install ([^`]+)`")]
    private static partial Regex ReadmeLine();

    [GeneratedRegex(@"^need=\(([^)]*)\)", RegexOptions.Multiline)]
    private static partial Regex CiList();

    [Fact]
    public void TheReadmeNamesEveryPackageTheGameNeedsOnABareSystem()
    {
        var readme = ReadmeLine().Match(RepositoryFile("README.md"));
        var ci = CiList().Match(RepositoryFile(".ci/run"));
        Assert.True(readme.Success && ci.Success);
        var listed = readme.Groups[1].Value.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var needed = ci.Groups[1].Value.Split(' ', StringSplitOptions.RemoveEmptyEntries).Except(TestOnly).ToList();
        Assert.Contains("fonts-dejavu-core", needed);
        Assert.Empty(needed.Except(listed));
    }
}
