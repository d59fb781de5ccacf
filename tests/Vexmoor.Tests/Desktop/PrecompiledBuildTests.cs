using System.Reflection.PortableExecutable;

namespace Vexmoor.Tests.Desktop;

/// <summary>
/// A Release build of the desktop carries the game's assemblies with native code beside their IL, so that a start
/// does not wait for the JIT; a Debug build keeps plain IL for the debugger.
/// </summary>
public class PrecompiledBuildTests
{
    public static TheoryData<string> GameAssemblies => new()
    {
        "Vexmoor.dll",
        "Vexmoor.Engine.dll",
        "Vexmoor.Game.dll",
        "Vexmoor.Content.dll",
    };

    [Theory]
    [MemberData(nameof(GameAssemblies))]
    public void TheDesktopOutputCarriesNativeCodeInARelease(string file)
    {
        string path = Path.Combine(Path.GetDirectoryName(DesktopRun.AssemblyPath)!, file);
        Assert.True(File.Exists(path), path + " was not built");
        using var stream = File.OpenRead(path);
        using var pe = new PEReader(stream);
        CorHeader cor = pe.PEHeaders.CorHeader ?? throw new InvalidOperationException(file + " is not a managed assembly");
#if DEBUG
        Assert.Equal(0, cor.ManagedNativeHeaderDirectory.Size);
#else
        Assert.True(cor.ManagedNativeHeaderDirectory.Size > 0, file + " holds no precompiled code");
#endif
        // the IL stays, so the runtime can fall back to it
        Assert.True(cor.MetadataDirectory.Size > 0);
    }
}
