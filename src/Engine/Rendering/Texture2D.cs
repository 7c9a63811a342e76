namespace Engine;

/// <summary>
/// A picture ready to draw: its size, and the backend's handle for it (none headless). Disposing it frees what
/// the backend holds; drawing a disposed texture draws nothing.
/// </summary>
public sealed class Texture2D : IDisposable
{
    readonly Action<object>? release;

    public int width { get; }
    public int height { get; }
    /// <summary>The backend's texture, for the renderer; none on a headless run.</summary>
    public object? native { get; private set; }

    public Texture2D(int width, int height, object? native = null, Action<object>? release = null)
    {
        this.width = width;
        this.height = height;
        this.native = native;
        this.release = release;
    }

    public bool isDisposed { get; private set; }

    public void Dispose()
    {
        if (isDisposed) return;
        isDisposed = true;
        if (native != null) release?.Invoke(native);
        native = null;
    }
}
