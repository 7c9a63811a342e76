using Engine;

namespace Game.Core.Utils;

/// <summary>Process-wide identifiers of soldiers, equipment, infectors and thrown objects; never 0 nor all bits set.</summary>
public static class UniqueId
{
    static uint counter;
    static readonly HashSet<uint> held = new();

    /// <summary>The next identifier, skipping any that a loaded record already holds.</summary>
    public static uint Next()
    {
        while (true)
        {
            if (counter == 0)
                counter = unchecked((uint)Rng.Range(1, int.MaxValue) + (uint)Rng.Range(1, int.MaxValue));
            else if (counter == uint.MaxValue)
                counter = 1;
            uint id = counter;
            counter++;
            if (id != 0 && !held.Contains(id)) return id;
        }
    }

    /// <summary>Records an identifier held by a stored record, so a fresh one never repeats it.</summary>
    public static void MarkHeld(uint id)
    {
        if (id != 0) held.Add(id);
    }

    /// <summary>Starts afresh, as a new run does (tests).</summary>
    internal static void Reset(uint start = 0)
    {
        counter = start;
        held.Clear();
    }
}
