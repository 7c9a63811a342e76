/*
 * Covers three helpers: seeded random generators, the unique id counter and the storing of arrays
 * as JSON text. The alias makes Random mean the game's class, not the one in System.
 */
using Random = Game.Core.Utils.Random;
using Game.Core.Utils;

namespace Game.Tests.Core;

public sealed class UtilsTests : CleanGame
{
    [Fact]
    public void Seeded_generators_repeat_per_seed()
    {
        static int[] Draw(int seed)
        {
            var r = Random.Get(seed);
            var values = new int[8];
            for (int i = 0; i < values.Length; i++) values[i] = r.Next(0, 1000);
            return values;
        }
        Assert.Equal(Draw(951223), Draw(951223));
        Assert.NotEqual(Draw(951223), Draw(951224));
    }

    [Fact]
    public void Ids_never_repeat_nor_read_0_or_all_bits_across_the_wrap_and_skip_held_ones()
    {
        // Starting two below the top gives two ids. The all-bits value and 0 are then skipped, 1
        // is given, 2 is held, and 3 and 4 follow.
        UniqueId.Reset(uint.MaxValue - 2);
        UniqueId.MarkHeld(2);
        var ids = new List<uint>();
        for (int i = 0; i < 5; i++) ids.Add(UniqueId.Next());
        Assert.Equal(new uint[] { uint.MaxValue - 2, uint.MaxValue - 1, 1, 3, 4 }, ids);

        UniqueId.Reset();
        Assert.NotEqual(0u, UniqueId.Next());
    }

    [Fact]
    public void Empty_arrays_are_stored_as_empty_text_and_records_keep_their_field_order()
    {
        Assert.Equal("", JsonArray.ToArray(Array.Empty<int>()));
        // ToArray writes text and FromArray reads it. Empty and cut-off text both read as null,
        // not as an empty array, so callers must handle null.
        Assert.Null(JsonArray.FromArray<int>(""));
        Assert.Equal("{\"Items\":[3,7]}", JsonArray.ToArray(new[] { 3, 7 }));
        Assert.Equal("{\"Items\":[{\"b\":1,\"a\":\"x\"}]}", JsonArray.ToArray(new[] { new Pair { b = 1, a = "x" } }));
        Assert.Equal(new[] { 3, 7 }, JsonArray.FromArray<int>("{\"Items\":[3,7]}"));
        Assert.Null(JsonArray.FromArray<int>("{\"Items\":[3,"));
    }

    /// <summary>
    /// Declared b before a, so that alphabetical ordering would show up as a different text.
    /// </summary>
    sealed class Pair
    {
        public int b;
        public string a = "";
    }
}
