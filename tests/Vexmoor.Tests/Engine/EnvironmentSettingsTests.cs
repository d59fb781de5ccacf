/*
 * Feeds one environment variable at a time to the three settings readers and checks what they
 * report through EngineLog. The constructor points the static EngineLog.Sink at a list and Dispose
 * puts the old one back, so later tests log as before. Read runs all three readers each time, so a
 * test need not know which of them takes the variable, and a single report also shows that the
 * other two kept quiet.
 */
using Vexmoor.Engine.Services;
using Vexmoor.Engine.Storage;

namespace Vexmoor.Tests.Engine;

/// <summary>A stand-in setting that does not read is said on standard error, naming the variable and what it takes; a good one is not.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class EnvironmentSettingsTests : IDisposable
{
    private readonly Action<string> oldSink = EngineLog.Sink;
    private readonly List<string> reports = [];

    public EnvironmentSettingsTests() => EngineLog.Sink = reports.Add;

    public void Dispose() => EngineLog.Sink = oldSink;

    private static void Read(string variable, string value)
    {
        // The other variables read as unset, so a report can only come from the one under test.
        string? Get(string n) => n == variable ? value : null;
        PlatformSettings.FromEnvironment(Get);
        ExpansionSettings.FromEnvironment(Get);
        PermissionSettings.FromEnvironment(Get);
    }

    /// <summary>
    /// The third value is a piece of the report that says what is accepted. "-1" and "NaN" parse as
    /// numbers and are still refused as seconds, and one unknown word spoils a list, as in
    /// "open,wreck".
    /// </summary>
    [Theory]
    [InlineData("VEXMOOR_PROFILE", "../x", "letters, digits")]
    [InlineData("VEXMOOR_PROFILE", "/home/p", "letters, digits")]
    [InlineData("VEXMOOR_SIGNIN", "yes", "ok, fail, never or fail-then-ok")]
    [InlineData("VEXMOOR_SIGNIN_DELAY", "soon", "seconds")]
    [InlineData("VEXMOOR_SIGNIN_DELAY", "-1", "seconds")]
    [InlineData("VEXMOOR_NETWORK", "1", "on or off")]
    [InlineData("VEXMOOR_SERVICES_FAIL", "open,wreck", "open, read, commit and auth")]
    [InlineData("VEXMOOR_EXPANSION_FAIL", "dwnload", "storage, folder, download and vanish")]
    [InlineData("VEXMOOR_EXPANSION_DELAY", "NaN", "seconds")]
    [InlineData("VEXMOOR_PERMISSION", "granted", "ask, deny or deny-forever")]
    public void ABadValueIsReportedWithTheVariableAndWhatItTakes(string variable, string value, string takes)
    {
        Read(variable, value);
        var report = Assert.Single(reports);
        Assert.StartsWith(variable + "=", report, StringComparison.Ordinal);
        Assert.Contains(takes, report, StringComparison.Ordinal);
    }

    /// <summary>
    /// Accepted forms are loose: letter case, spaces around a word and a trailing comma in a list
    /// do not matter.
    /// </summary>
    [Theory]
    [InlineData("VEXMOOR_PROFILE", "tablet_2")]
    [InlineData("VEXMOOR_SIGNIN", "ok")]
    [InlineData("VEXMOOR_SIGNIN", "Fail-Then-OK")]
    [InlineData("VEXMOOR_SIGNIN_DELAY", "2.5")]
    [InlineData("VEXMOOR_NETWORK", " off ")]
    [InlineData("VEXMOOR_SERVICES_FAIL", "open, commit,")]
    [InlineData("VEXMOOR_EXPANSION_FAIL", "vanish")]
    [InlineData("VEXMOOR_PERMISSION", "deny-forever")]
    [InlineData("VEXMOOR_PERMISSION", "")]
    public void AGoodValueIsNotReported(string variable, string value)
    {
        Read(variable, value);
        Assert.Empty(reports);
    }

    /// <summary>
    /// ProfileProblem returns null when the start may go on, which includes an unset name. The last
    /// name has only letters and digits and is refused for its length.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("home", false)]
    [InlineData("../x", true)]
    [InlineData("/abs", true)]
    [InlineData("a123456789b123456789c123456789d123456789e123456789f123456789g12345", true)]   // 65 characters
    public void OnlyABadProfileNameStopsTheStart(string? profile, bool stops) =>
        Assert.Equal(stops, PlatformSettings.ProfileProblem(n => n == "VEXMOOR_PROFILE" ? profile : null) != null);
}
