using Vexmoor.Desktop;
using Vexmoor.Engine;

namespace Vexmoor.Tests.Engine;

/// <summary>The key names the desktop registers, for tests of the labels that show them.</summary>
public static class KeyboardHost
{
    /// <summary>Registers the names; call it after the engine's reset and before the screens bind their keys.</summary>
    public static void Register() => KeyLegend.Register(DesktopKeyNames.Build());
}
