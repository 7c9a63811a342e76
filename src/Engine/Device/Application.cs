namespace Engine;

/// <summary>Life-cycle notifications of the running program: pause and resume on focus changes, and quit.</summary>
public static class Application
{
    /// <summary>Raised with true when the window loses focus (the game is "paused") and false when it returns.</summary>
    public static event Action<bool>? pauseChanged;

    /// <summary>Raised once when the program is about to end, before the whole save reaches the disk.</summary>
    public static event Action? quitting;

    public static bool isPaused { get; private set; }
    public static bool quitRequested { get; private set; }

    /// <summary>Called by the backend on focus loss and gain; a focus loss writes a whole save.</summary>
    public static void NotifyPause(bool paused)
    {
        if (isPaused == paused) return;
        isPaused = paused;
        Raise(() => pauseChanged?.Invoke(paused));
        if (paused) StoredSettings.FlushWhole();
    }

    /// <summary>Ends the program: quit handlers run, a whole save reaches the disk, the loop stops.</summary>
    public static void Quit()
    {
        if (quitRequested) return;
        quitRequested = true;
        Raise(() => quitting?.Invoke());
        StoredSettings.FlushWhole();
    }

    /// <summary>Forgets handlers and state between runs (tests, a new host).</summary>
    internal static void Reset()
    {
        pauseChanged = null;
        quitting = null;
        isPaused = false;
        quitRequested = false;
    }

    static void Raise(Action a)
    {
        try { a(); }
        catch (Exception e) { Log.Error("application event handler failed: " + e); }
    }
}
