using System.Collections.Concurrent;

namespace Engine;

/// <summary>Hands work from other threads (web answers, service callbacks) to the main thread, drained once a frame.</summary>
public static class MainThread
{
    static readonly ConcurrentQueue<Action> queue = new();

    public static void Post(Action action) => queue.Enqueue(action);

    internal static int Pending => queue.Count;

    internal static void Drain()
    {
        int n = queue.Count;
        while (n-- > 0 && queue.TryDequeue(out var a))
        {
            try { a(); }
            catch (Exception e) { Log.Error("main-thread callback failed: " + e); }
        }
    }

    internal static void Clear()
    {
        while (queue.TryDequeue(out _)) { }
    }
}
