using System.Globalization;

namespace Engine;

public enum LogLevel { Info, Warning, Error }

public readonly record struct LogEntry(LogLevel Level, string Text);

/// <summary>
/// The engine's log: lines go to stderr and to the log file in the data folder.
/// Tests take a capture to check the exact texts.
/// </summary>
public static class Log
{
    static readonly object gate = new();
    static StreamWriter? file;
    static LogCapture? capture;
    static long fileChars;
    // A run that floods the log must not fill the disk; past this the file gets one last line and no more.
    const long FileCharLimit = 32L * 1024 * 1024;

    /// <summary>Whether lines are echoed to stderr (the App turns this off only for benchmarks).</summary>
    public static bool ToConsole { get; set; } = true;

    public static void Info(string text) => Write(LogLevel.Info, text);
    public static void Warning(string text) => Write(LogLevel.Warning, text);
    public static void Error(string text) => Write(LogLevel.Error, text);

    /// <summary>Sends later lines also to a file (appended). A file that cannot be opened is an error line on stderr only.</summary>
    public static void OpenFile(string path)
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
                file = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
                fileChars = 0;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Error("log file not opened: " + e.Message);
            }
        }
    }

    public static void CloseFile()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }

    /// <summary>Starts recording every line until the capture is disposed.</summary>
    public static LogCapture Capture()
    {
        lock (gate)
        {
            capture = new LogCapture(capture);
            return capture;
        }
    }

    internal static void EndCapture(LogCapture c)
    {
        lock (gate)
        {
            if (capture == c) capture = c.Outer;
        }
    }

    static void Write(LogLevel level, string text)
    {
        lock (gate)
        {
            capture?.Add(new LogEntry(level, text));
            if (!ToConsole && file == null) return;
            string line = string.Create(CultureInfo.InvariantCulture,
                $"{DateTime.UtcNow:yyyy-MM-ddTHH:mm:ss.fffZ} {Tag(level)} {text}");
            if (ToConsole) Console.Error.WriteLine(line);
            if (file == null) return;
            try
            {
                fileChars += line.Length + 1;
                if (fileChars <= FileCharLimit) file.WriteLine(line);
                else
                {
                    file.WriteLine("log file limit reached; later lines go to stderr only");
                    file.Dispose();
                    file = null;
                }
            }
            catch (IOException) { /* a full disk must not stop the game */ }
        }
    }

    static string Tag(LogLevel level) => level switch
    {
        LogLevel.Warning => "WARN ",
        LogLevel.Error => "ERROR",
        _ => "INFO ",
    };
}

public sealed class LogCapture : IDisposable
{
    readonly List<LogEntry> entries = new();
    internal LogCapture? Outer { get; }

    internal LogCapture(LogCapture? outer) { Outer = outer; }

    internal void Add(LogEntry e)
    {
        entries.Add(e);
        Outer?.Add(e);
    }

    public IReadOnlyList<LogEntry> Entries => entries;

    public bool Contains(string text)
    {
        foreach (var e in entries) if (e.Text == text) return true;
        return false;
    }

    public bool Contains(LogLevel level, string text)
    {
        foreach (var e in entries) if (e.Level == level && e.Text == text) return true;
        return false;
    }

    public int Count(LogLevel level)
    {
        int n = 0;
        foreach (var e in entries) if (e.Level == level) n++;
        return n;
    }

    public void Clear() => entries.Clear();

    public void Dispose() => Log.EndCapture(this);
}
