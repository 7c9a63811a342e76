namespace Engine;

/// <summary>
/// The one folder the program writes to: settings, saves, the device id and the log. It is
/// <c>$XDG_DATA_HOME/ruvevava</c>, else <c>~/.local/share/ruvevava</c>, unless the command line names another.
/// Files inside it are named by the program's own constants, never by stored or downloaded text.
/// </summary>
public static class DataFolder
{
    public const string FolderName = "ruvevava";

    static readonly object gate = new();
    static string? path;

    /// <summary>The data folder, resolved from the environment on first use and created if missing.</summary>
    public static string Path
    {
        get
        {
            lock (gate) return path ?? Resolve(null);
        }
    }

    /// <summary>
    /// Fixes the data folder for this run: <paramref name="overrideDir"/> when given (the command line's choice),
    /// else the default from the environment. The folder is created; a failure is logged and later writes report theirs.
    /// </summary>
    public static string Resolve(string? overrideDir)
    {
        if (!TryResolve(overrideDir, out string chosen, out string problem)) Log.Error(problem);
        return chosen;
    }

    /// <summary>
    /// <see cref="Resolve"/> for a caller that cannot run without the folder: false, with the reason in
    /// <paramref name="problem"/>, when the folder cannot be created.
    /// </summary>
    public static bool TryResolve(string? overrideDir, out string folder, out string problem)
    {
        folder = Locate(overrideDir, Environment.GetEnvironmentVariable,
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));
        problem = "";
        lock (gate)
        {
            path = folder;
            try { Directory.CreateDirectory(folder); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
            {
                problem = $"Data folder {folder} cannot be created: {e.Message}";
                return false;
            }
            return true;
        }
    }

    /// <summary>
    /// The full path of a file in the data folder. <paramref name="fileName"/> must be a plain file name (the
    /// program's own constant): a name that could lead outside the folder is a programming error.
    /// </summary>
    public static string FilePath(string fileName)
    {
        if (!IsPlainFileName(fileName))
            throw new ArgumentException("not a plain file name: " + fileName, nameof(fileName));
        return System.IO.Path.Combine(Path, fileName);
    }

    internal static bool IsPlainFileName(string? fileName) =>
        !string.IsNullOrWhiteSpace(fileName)
        && fileName != "." && fileName != ".."
        && fileName.IndexOfAny(['/', '\\', ':', '\0']) < 0
        && fileName.IndexOfAny(System.IO.Path.GetInvalidFileNameChars()) < 0;

    /// <summary>The resolution order: the override, then an absolute XDG_DATA_HOME, then the home folder's .local/share.</summary>
    internal static string Locate(string? overrideDir, Func<string, string?> env, string? userProfile)
    {
        if (!string.IsNullOrWhiteSpace(overrideDir)) return System.IO.Path.GetFullPath(overrideDir);
        // The base-directory convention counts a relative value as unset.
        string? xdg = env("XDG_DATA_HOME");
        if (!string.IsNullOrWhiteSpace(xdg) && System.IO.Path.IsPathRooted(xdg))
            return System.IO.Path.Combine(xdg, FolderName);
        string? home = env("HOME");
        if (string.IsNullOrWhiteSpace(home) || !System.IO.Path.IsPathRooted(home)) home = userProfile;
        if (string.IsNullOrWhiteSpace(home))
        {
            string fallback = System.IO.Path.Combine(System.IO.Path.GetTempPath(), FolderName);
            Log.Warning("No home folder is known; the data folder is " + fallback);
            return fallback;
        }
        return System.IO.Path.Combine(home, ".local", "share", FolderName);
    }
}
