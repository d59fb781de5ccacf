/*
 * Checks how Resources hands out registered assets: a builder's result is cached by name, and an
 * explicit unload makes the next load build again. Dropping unused assets is gentler, since an
 * object that a caller still holds is found again rather than rebuilt. Both tests count builder
 * runs to tell a cached object from a new one.
 */
using Vexmoor.Engine;
using Vexmoor.Engine.Hosting;

namespace Vexmoor.Tests.Engine;

[Collection(StaticStateCollection.Name)]
public class ResourcesTests
{
    [Fact]
    public void LoadsAreCachedMissingNamesGiveNothingAndUnloadRebuilds()
    {
        _ = new HeadlessHost();
        int built = 0;
        Resources.Register("HUD_BoxTex", () =>
        {
            built++;
            return new Texture2D("HUD_BoxTex", 4, 4);
        });
        var a = Resources.Load<Texture2D>("HUD_BoxTex");
        Assert.Same(a, Resources.Load<Texture2D>("HUD_BoxTex"));
        Assert.Equal(1, built);
        Assert.Null(Resources.Load<Texture2D>("nothing"));
        Assert.Null(Resources.Load<AudioClip>("HUD_BoxTex"));   // another kind
        Assert.Null(Resources.Load<Texture2D>(""));
        Resources.Unload(a);
        Assert.True(a!.IsUnloaded);
        var b = Resources.Load<Texture2D>("HUD_BoxTex");
        Assert.NotSame(a, b);
        Assert.Equal(2, built);
    }

    [Fact]
    public void UnloadUnusedKeepsWhatIsStillHeld()
    {
        _ = new HeadlessHost();
        int built = 0;
        Resources.Register("t", () =>
        {
            built++;
            return new Texture2D("t", 1, 1);
        });
        var held = Resources.Load<Texture2D>("t");
        Resources.UnloadUnused();
        // IsLoaded turns false although the object still exists.
        Assert.False(Resources.IsLoaded("t"));
        GC.Collect();
        // Using held here also keeps it reachable through the collection above.
        Assert.Same(held, Resources.Load<Texture2D>("t"));
        Assert.Equal(1, built);
    }
}
