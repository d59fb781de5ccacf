using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Catalogue;

/// <summary>A test class whose cases each start from unbuilt weapon catalogues and aircraft registry.</summary>
public abstract class FreshCatalogues : IDisposable
{
    protected FreshCatalogues()
    {
        GameState.Reset();
    }

    public void Dispose()
    {
        GameState.Reset();
        GC.SuppressFinalize(this);
    }
}
