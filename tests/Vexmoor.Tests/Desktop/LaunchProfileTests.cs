using System.Text.Json;

namespace Vexmoor.Tests.Desktop;

/// <summary>
/// `dotnet run` starts the game and the benchmarks through their launch profiles, which give the runtime plain
/// profile counters for the JIT: the game's hot code runs on one thread, and the default counters, made for many
/// threads, slow the first minutes of play. A profile that does not parse makes `dotnet run` refuse to start.
/// </summary>
public class LaunchProfileTests
{
    [Theory]
    [InlineData("src/Vexmoor.Desktop/Properties/launchSettings.json")]
    [InlineData("bench/Vexmoor.Bench/Properties/launchSettings.json")]
    public void TheRunProfileGivesPlainProfileCounters(string file)
    {
        using JsonDocument doc = JsonDocument.Parse(ReadmePackagesTests.RepositoryFile(file));
        JsonElement profile = doc.RootElement.GetProperty("profiles").EnumerateObject()
            .Select(p => p.Value)
            .First(p => p.GetProperty("commandName").GetString() == "Project");
        Assert.Equal("0", profile.GetProperty("environmentVariables").GetProperty("DOTNET_JitScalableProfiling").GetString());
    }
}
