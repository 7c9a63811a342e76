/*
 * Covers IndexedKeyStore, a list of strings kept in StoredSettings under a prefix, with one entry
 * for the comma-ended key list and one for the next free index. Load picks the prefix and reads
 * what is saved, so the tests call it before adding anything. Writes go through one store and are
 * read back through a new one, which shows what really reached the settings and not just what the
 * first object remembers.
 */
using Engine;
using Game.Stage;

namespace Game.Tests.Stage;

public sealed class IndexedKeyStoreTests : IDisposable
{
    /// <summary>
    /// StoredSettings is static, so the switch to memory is made both before and after each test to
    /// keep entries from leaking between them.
    /// </summary>
    public IndexedKeyStoreTests() => StoredSettings.UseMemory();

    public void Dispose() => StoredSettings.UseMemory();

    [Fact]
    public void Added_values_come_back_with_their_keys_and_the_next_index()
    {
        var store = new IndexedKeyStore();
        store.Load("log");
        Assert.Equal("0", store.Add("first"));
        Assert.Equal("1", store.Add("둘째"));
        Assert.Equal("0,1,", StoredSettings.GetString("logkeys"));
        Assert.Equal(2, StoredSettings.GetInt("lognewindex"));

        var again = new IndexedKeyStore();
        again.Load("log");
        Assert.Equal(["0", "1"], again.keys);
        Assert.Equal(["first", "둘째"], again.values);
        Assert.Equal(2, again.newIndex);

        // An empty prefix is ignored: the store keeps its earlier prefix and both loaded keys.
        again.Load("");
        Assert.Equal(("log", 2), (again.prefix, again.keys.Count));
    }

    [Fact]
    public void Prefixes_never_share_a_value_even_when_they_run_into_each_other()
    {
        var a = new IndexedKeyStore();
        a.Load("a");
        var a1 = new IndexedKeyStore();
        a1.Load("a1");
        for (int i = 0; i < 11; i++) a.Add("a" + i);   // a's key 10 follows a1's key 0 in plain concatenation
        a1.Add("a1-0");

        var readA = new IndexedKeyStore();
        readA.Load("a");
        var readA1 = new IndexedKeyStore();
        readA1.Load("a1");
        Assert.Equal("a10", readA.values[10]);
        Assert.Equal(["a1-0"], readA1.values);
    }

    [Fact]
    public void Remove_and_update_change_what_a_later_load_reads()
    {
        var store = new IndexedKeyStore();
        store.Load("p");
        store.Add("x");
        store.Add("y");
        store.Add("z");
        store.Remove("1");
        // Update takes a position while Remove takes a key. With key 1 gone, position 1 is key 2,
        // so this changes "z". Position 5 and key "9" do not exist and are passed over.
        store.Update(1, "z2");
        store.Update(5, "ignored");
        store.Remove("9");

        var read = new IndexedKeyStore();
        read.Load("p");
        Assert.Equal(["0", "2"], read.keys);
        Assert.Equal(["x", "z2"], read.values);
        // The next index keeps counting after a removal, so key 1 is not handed out again.
        Assert.Equal("3", read.Add("w"));
    }
}
