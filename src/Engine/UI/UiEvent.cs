namespace Engine.UI;

/// <summary>
/// A list of handlers a control calls (a click, a changed value). Handlers run in the order they were added;
/// one that throws is logged and the others still run. Adding or removing during a call affects the next call.
/// </summary>
public abstract class UiEventBase<THandler> where THandler : Delegate
{
    private protected THandler[] handlers = Array.Empty<THandler>();

    public int listenerCount => handlers.Length;

    public void AddListener(THandler handler) => handlers = [.. handlers, handler];

    public void RemoveListener(THandler handler)
    {
        int i = Array.IndexOf(handlers, handler);
        if (i >= 0) handlers = [.. handlers.AsSpan(0, i), .. handlers.AsSpan(i + 1)];
    }

    public void RemoveAllListeners() => handlers = Array.Empty<THandler>();

    private protected static void Report(Exception e) => Log.Error("UI event handler failed: " + e);
}

public sealed class UiEvent : UiEventBase<Action>
{
    public void Invoke()
    {
        var list = handlers;
        for (int i = 0; i < list.Length; i++)
        {
            try { list[i](); }
            catch (Exception e) { Report(e); }
        }
    }
}

/// <summary>A <see cref="UiEvent"/> whose handlers take the new value.</summary>
public sealed class UiEvent<T> : UiEventBase<Action<T>>
{
    public void Invoke(T value)
    {
        var list = handlers;
        for (int i = 0; i < list.Length; i++)
        {
            try { list[i](value); }
            catch (Exception e) { Report(e); }
        }
    }
}
