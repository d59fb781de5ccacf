using Vexmoor.Vehicles;

namespace Vexmoor.Tests.Catalogue;

/// <summary>A test class whose cases each start from unbuilt weapon catalogues and aircraft registry.</summary>
public abstract class FreshCatalogues : IDisposable
{
    protected FreshCatalogues()
    {
        MissileCatalog.Reset();
        GunCatalog.Reset();
        AircraftRegistry.Reset();
    }

    public void Dispose()
    {
        AircraftRegistry.Reset();
        GC.SuppressFinalize(this);
    }
}
