/*
 * Flies thirty sorties in one session, each from the hangar the last one returned to, and compares
 * the touch bindings and the heap after the last with those after the third.
 */
using Vexmoor.Content;
using Vexmoor.Engine;
using Vexmoor.Engine.Services;

namespace Vexmoor.Tests.UI;

/// <summary>A long headless session: screens that are gone leave nothing behind, as on the desktop.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class ManySortiesTests : ShellLoopTest
{
    public ManySortiesTests() => StartDevice("config", new PlatformSettings { NetworkReachable = false });

    [Fact]
    public void ThirtySortiesLeaveTheKeyBindingsAndTheHeapWhereTheyWere()
    {
        Assert.True(host.LoadScene(GameContent.FirstScene));
        var hangar = ReadyHangar();
        int bindings = 0;
        long heap = 0;
        for (int sortie = 1; sortie <= 30; sortie++)
        {
            hangar = FlySortie(hangar, 0).Hangar;
            if (sortie != 3)
            {
                continue;
            }
            // from the third on, every cache has filled
            bindings = TouchBindings.All.Count;
            heap = Heap();
        }
        Assert.Equal(bindings, TouchBindings.All.Count);
        // An equal count could still hide a stale binding in place of a live one, so the owners
        // are checked too.
        Assert.All(TouchBindings.All, b => Assert.False(b.Owner.IsDestroyed));
        var growth = (Heap() - heap) / (double)heap;
        Assert.True(growth < 0.02, $"the heap grew by {growth:P1} over 27 sorties");
    }

    private static long Heap()
    {
        // An object with a finalizer is freed only by a collection after that finalizer has run,
        // hence the second pass.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
