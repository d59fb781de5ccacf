namespace Vexmoor.Tests;

/// <summary>
/// Tests that touch process-wide state (registries, the shared generator, settings caches,
/// the sortie holder) run in this collection, one after another.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class StaticStateCollection
{
    public const string Name = "Static";
}
