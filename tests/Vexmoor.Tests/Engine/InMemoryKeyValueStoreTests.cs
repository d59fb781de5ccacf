/*
 * Checks that the in-memory store returns ints, floats and strings under their keys, and that a
 * deleted key is gone.
 */
using Vexmoor.Engine.Storage;

namespace Vexmoor.Tests.Engine;

public class InMemoryKeyValueStoreTests
{
    [Fact]
    public void ValuesRoundTripAndWrongKindGivesDefault()
    {
        var store = new InMemoryKeyValueStore();
        store.SetInt("a", 3);
        store.SetFloat("b", 0.5f);
        store.SetString("c", "x");
        Assert.Equal(3, store.GetInt("a"));
        Assert.Equal(0.5f, store.GetFloat("b"));
        Assert.Equal("x", store.GetString("c"));
        // "c" holds a string, so reading it as an int yields the fallback 7 instead of throwing.
        Assert.Equal(7, store.GetInt("c", 7));
        Assert.False(store.HasKey("d"));
        store.DeleteKey("a");
        Assert.False(store.HasKey("a"));
    }
}
