using System.Globalization;

namespace Vexmoor.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        // Without its cipher settings the game could read no saved career and would overwrite it.
        if (Vexmoor.Career.CipherSettings.Check() is { } problem)
        {
            Console.Error.WriteLine("Vexmoor cannot start: " + problem);
            return 2;
        }
        var options = DesktopOptions.FromEnvironment(System.Environment.GetEnvironmentVariable);
        return new DesktopHost(options).Run();
    }
}
