using System.Collections;

namespace Engine;

/// <summary>Something a routine can wait on; it resumes once <see cref="KeepWaiting"/> turns false.</summary>
public interface IWait
{
    bool KeepWaiting { get; }
}

/// <summary>Waits scaled seconds. Immutable, so one object may be shared by any number of routines.</summary>
public sealed class WaitSeconds
{
    public readonly float seconds;
    public WaitSeconds(float seconds) { this.seconds = seconds; }
}

/// <summary>Waits real (unscaled) seconds; immutable and shareable.</summary>
public sealed class WaitRealSeconds
{
    public readonly float seconds;
    public WaitRealSeconds(float seconds) { this.seconds = seconds; }
}

public sealed class WaitUntil : IWait
{
    readonly Func<bool> condition;
    public WaitUntil(Func<bool> condition) { this.condition = condition; }
    public bool KeepWaiting => !condition();
}

public sealed class WaitWhile : IWait
{
    readonly Func<bool> condition;
    public WaitWhile(Func<bool> condition) { this.condition = condition; }
    public bool KeepWaiting => condition();
}

/// <summary>An operation that finishes later (a scene load, a web request).</summary>
public abstract class AsyncOp : IWait
{
    public bool isDone { get; protected set; }
    public virtual float progress => isDone ? 1f : 0f;
    public bool KeepWaiting => !isDone;
}

/// <summary>
/// A running routine: an <see cref="IEnumerator"/> stepped once a frame after Update. Yield null for the next
/// frame, a <see cref="WaitSeconds"/>, <see cref="WaitRealSeconds"/>, an <see cref="IWait"/>, a nested
/// <see cref="IEnumerator"/> (run in place) or another <see cref="Routine"/> (waited for).
/// </summary>
public sealed class Routine : IWait
{
    const int MaxDepth = 16;
    readonly IEnumerator[] stack = new IEnumerator[MaxDepth];
    int depth;
    internal int startFrame;
    internal double resumeAt;
    internal bool realClock;
    internal object? waitingOn;

    public Component Owner { get; }
    public bool IsRunning { get; private set; } = true;
    public bool KeepWaiting => IsRunning;

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        stack[0] = body;
        depth = 1;
    }

    public void Stop() => IsRunning = false;

    /// <summary>Whether the current wait is over.</summary>
    internal bool Ready()
    {
        switch (waitingOn)
        {
            case null: return true;
            case TimeWait:
                double now = realClock ? Time.realtimeAsDouble : Time.timeAsDouble;
                return now + 1E-6 >= resumeAt;
            case IWait w: return !w.KeepWaiting;
            default: return true;
        }
    }

    /// <summary>Advances the routine by one step; false once it has ended.</summary>
    internal bool Step()
    {
        waitingOn = null;
        while (IsRunning && depth > 0)
        {
            var top = stack[depth - 1];
            bool more;
            try { more = top.MoveNext(); }
            catch (Exception e)
            {
                Log.Error($"routine of {Owner} failed: {e}");
                IsRunning = false;
                break;
            }
            if (!IsRunning) break;
            if (!more)
            {
                stack[--depth] = null!;
                continue;
            }
            object? y = top.Current;
            switch (y)
            {
                case null:
                    waitingOn = NextFrame.Instance;
                    return true;
                case WaitSeconds ws:
                    waitingOn = TimeWait.Instance;
                    realClock = false;
                    resumeAt = Time.timeAsDouble + ws.seconds;
                    return true;
                case WaitRealSeconds wr:
                    waitingOn = TimeWait.Instance;
                    realClock = true;
                    resumeAt = Time.realtimeAsDouble + wr.seconds;
                    return true;
                case IEnumerator nested:
                    if (depth == MaxDepth)
                    {
                        Log.Error($"routine of {Owner} nests deeper than {MaxDepth}");
                        IsRunning = false;
                        break;
                    }
                    stack[depth++] = nested;
                    continue;
                case IWait w:
                    if (!w.KeepWaiting) continue;
                    waitingOn = w;
                    return true;
                default:
                    waitingOn = NextFrame.Instance;
                    return true;
            }
        }
        IsRunning = false;
        for (int i = 0; i < depth; i++) stack[i] = null!;
        depth = 0;
        return false;
    }

    sealed class NextFrame { public static readonly NextFrame Instance = new(); }
    sealed class TimeWait { public static readonly TimeWait Instance = new(); }
}

/// <summary>Steps every running routine once a frame, in the order they were started.</summary>
internal sealed class RoutineRunner
{
    readonly List<Routine> running = new();

    public int Count => running.Count;

    public Routine Start(Component owner, IEnumerator body)
    {
        var r = new Routine(owner, body) { startFrame = Time.frameCount };
        if (!owner.isActiveAndEnabled)
        {
            Log.Warning($"routine not started: {owner} is inactive");
            r.Stop();
            return r;
        }
        (owner.routines ??= new List<Routine>(2)).Add(r);
        if (r.Step()) running.Add(r);
        else owner.routines.Remove(r);
        return r;
    }

    public void Run()
    {
        int frame = Time.frameCount;
        int n = running.Count;
        for (int i = 0; i < n; i++)
        {
            var r = running[i];
            if (r.IsRunning && !r.Owner.IsAlive) r.Stop();
            if (!r.IsRunning)
            {
                r.Owner.routines?.Remove(r);
                continue;
            }
            if (r.startFrame == frame || !r.Ready()) continue;
            if (!r.Step()) r.Owner.routines?.Remove(r);
        }
        running.RemoveAll(static r => !r.IsRunning);
    }

    public void Clear() => running.Clear();
}
