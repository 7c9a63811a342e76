using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;
using Engine;

namespace Game.Services.Analytics;

/// <summary>
/// Analytics of the desktop build. Each event is one info line in the log, <c>analytics {"event":name, parameters
/// in order}</c>, and, once a file is named, the same object with its UTC time in front appended as one line to it.
/// </summary>
public sealed class LocalAnalytics : IAnalyticsBackend
{
    public const string FileName = "analytics.jsonl";

    readonly string? filePath;
    readonly Func<string, Stream> open;
    readonly ArrayBufferWriter<byte> buffer = new(256);
    readonly Utf8JsonWriter writer;
    byte[] fileLine = new byte[512];

    // One error line per broken stretch, so a full disk does not flood the log with an event per kill.
    bool failing;

    /// <summary>Events to the log, and to <paramref name="filePath"/> when one is given.</summary>
    public LocalAnalytics(string? filePath = null) : this(filePath, OpenForAppend) { }

    /// <summary>With the way the file is opened for each event given (a test's disk that fills up).</summary>
    internal LocalAnalytics(string? filePath, Func<string, Stream> open)
    {
        this.filePath = filePath;
        this.open = open;
        writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Encoder = Json.Options.Encoder });
    }

    public void CheckDependencies(Action<AnalyticsDependencyStatus> onDone)
    {
        AnalyticsDependencyStatus status = AnalyticsDependencyStatus.Available;
        if (filePath != null)
        {
            try
            {
                using var file = open(filePath);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Error($"Analytics file {FileName} cannot be opened: {e.Message}");
                status = AnalyticsDependencyStatus.Unavailable;
            }
        }
        MainThread.Post(() => onDone(status));
    }

    public void LogEvent(string name, AnalyticsParameter[] parameters)
    {
        var line = Write(name, parameters);
        Log.Info("analytics " + Encoding.UTF8.GetString(line));
        if (filePath == null) return;
        try
        {
            using var file = open(filePath);
            AppendWhole(file, FileLine(DateTime.UtcNow, line));
            failing = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (failing) return;
            failing = true;
            Log.Error($"Analytics event not written to {FileName}: {e.Message}");
        }
    }

    /// <summary>
    /// Writes the line, newline included, in one call; a write cut short (a full disk) is taken back, so the file
    /// never keeps half a line for the next event to join.
    /// </summary>
    static void AppendWhole(Stream file, ReadOnlySpan<byte> line)
    {
        long before = file.Length;
        try { file.Write(line); }
        catch (IOException)
        {
            try { file.SetLength(before); }
            catch (IOException) { /* the disk refuses even that; the next line starts after the cut one */ }
            throw;
        }
    }

    /// <summary>The event as one JSON object; valid until the next event.</summary>
    ReadOnlySpan<byte> Write(string name, AnalyticsParameter[] parameters)
    {
        buffer.ResetWrittenCount();
        writer.Reset(buffer);
        writer.WriteStartObject();
        writer.WriteString("event", name);
        foreach (var p in parameters)
        {
            switch (p.kind)
            {
                case AnalyticsValueKind.Integer: writer.WriteNumber(p.name, p.integer); break;
                case AnalyticsValueKind.Floating when double.IsFinite(p.floating): writer.WriteNumber(p.name, p.floating); break;
                // JSON has no number for these; the event still counts.
                case AnalyticsValueKind.Floating: writer.WriteNull(p.name); break;
                default: writer.WriteString(p.name, p.text); break;
            }
        }
        writer.WriteEndObject();
        writer.Flush();
        return buffer.WrittenSpan;
    }

    /// <summary>The file's line: <c>{"time":"…Z",</c>, then the event's members, then the newline.</summary>
    ReadOnlySpan<byte> FileLine(DateTime utc, ReadOnlySpan<byte> eventObject)
    {
        const int timeFieldBytes = 40;
        if (fileLine.Length < timeFieldBytes + eventObject.Length) fileLine = new byte[(timeFieldBytes + eventObject.Length) * 2];
        var span = fileLine.AsSpan();
        int n = Encoding.ASCII.GetBytes("{\"time\":\"", span);
        utc.TryFormat(span[n..], out int written, "yyyy-MM-ddTHH:mm:ss.fffZ", CultureInfo.InvariantCulture);
        n += written;
        n += Encoding.ASCII.GetBytes("\",", span[n..]);
        eventObject[1..].CopyTo(span[n..]);
        n += eventObject.Length - 1;
        span[n++] = (byte)'\n';
        return span[..n];
    }

    // Unbuffered: the line goes to the file in the one write, with no buffer made for each event.
    static FileStream OpenForAppend(string path) => new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
}
