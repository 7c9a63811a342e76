namespace Engine;

/// <summary>The one presence test: none, destroyed and pooled objects all count as absent, and stay safe to read.</summary>
public static class Presence
{
    public static bool Exists(this GameObject? obj) => obj != null && obj.IsAlive;
    public static bool Exists(this Component? component) => component != null && component.IsAlive;
    public static bool Exists(this Transform? t) => t != null && t.gameObject.IsAlive;
}

/// <summary>
/// A reference kept across frames: it remembers the spawn of the object it was taken from, so a later
/// respawn of the same pooled object reads as none.
/// </summary>
public readonly struct LiveRef<T> where T : Component
{
    readonly T? target;
    readonly int serial;

    public LiveRef(T? target)
    {
        this.target = target;
        serial = target != null ? target.gameObject.spawnSerial : 0;
    }

    /// <summary>The object while it is the same live spawn, else none.</summary>
    public T? Get() => target != null && target.IsAlive && target.gameObject.spawnSerial == serial ? target : null;

    public bool Exists => Get() != null;

    public static implicit operator LiveRef<T>(T? target) => new(target);
}
