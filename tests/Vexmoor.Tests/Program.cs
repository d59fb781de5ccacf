namespace Vexmoor.Tests;

/// <summary>
/// The test assembly's own entry, which the test host never calls: a test that needs other processes runs this
/// assembly with a helper's name and its arguments ("dotnet Vexmoor.Tests.dll two-device-commit ...").
/// </summary>
public static class Program
{
    public static int Main(string[] args) => args switch
    {
        [Engine.TwoDeviceCommit.HelperName, .. var rest] => Engine.TwoDeviceCommit.Run(rest),
        _ => 2,
    };
}
