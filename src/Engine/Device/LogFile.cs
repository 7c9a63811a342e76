namespace Engine;

/// <summary>
/// The engine log's file in the data folder. A file that has grown past <see cref="MaxBytes"/> is moved aside to
/// one older copy when the program starts, so the log never takes more than about twice that.
/// </summary>
public static class LogFile
{
    public const string FileName = "ruvevava.log";
    public const long MaxBytes = 4L * 1024 * 1024;

    /// <summary>Sends the log to the data folder's log file; returns its path.</summary>
    public static string Open()
    {
        string path = DataFolder.FilePath(FileName);
        Rotate(path, MaxBytes);
        Log.OpenFile(path);
        return path;
    }

    /// <summary>Moves a file larger than <paramref name="maxBytes"/> to "<c>path.1</c>", replacing an older copy.</summary>
    internal static void Rotate(string path, long maxBytes)
    {
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists || info.Length <= maxBytes) return;
            File.Move(path, path + ".1", overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Not fatal: keep appending rather than lose the log.
            Log.Warning("Log file not rotated: " + e.Message);
        }
    }
}
