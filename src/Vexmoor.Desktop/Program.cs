using System.Globalization;

namespace Vexmoor.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        var options = DesktopOptions.FromEnvironment(System.Environment.GetEnvironmentVariable);
        return new DesktopHost(options).Run();
    }
}
