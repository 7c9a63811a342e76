using Engine;

namespace Game.Services.Utils;

/// <summary>
/// Shared wait objects for routines that wait a fixed time, one per hundredth of a second: a key is handed the
/// wait of the first request made with it. Waits are immutable, so sharing one is safe.
/// </summary>
public sealed class WaitCache
{
    static WaitCache? inst;

    public static WaitCache Inst => inst ??= new WaitCache();

    /// <summary>Drops the cache; the next use makes a new one.</summary>
    internal static void Reset() => inst = null;

    readonly Dictionary<int, WaitSeconds> cache = new();

    public WaitSeconds GetWaitForSeconds(float seconds)
    {
        int key = KeyOf(seconds);
        if (!cache.TryGetValue(key, out var wait)) cache[key] = wait = new WaitSeconds(seconds);
        return wait;
    }

    /// <summary>
    /// The seconds rounded to thousandths, in hundredths, truncated. Counted in whole thousandths so that a
    /// float such as 0.29 does not land just below 29 hundredths.
    /// </summary>
    internal static int KeyOf(float seconds) => Mathf.RoundToInt(seconds * 1000f) / 10;
}
