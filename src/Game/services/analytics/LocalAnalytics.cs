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

    static readonly byte[] newLine = [(byte)'\n'];

    readonly string? filePath;
    readonly ArrayBufferWriter<byte> buffer = new(256);
    readonly Utf8JsonWriter writer;
    readonly byte[] timeField = new byte[40];

    // One error line per broken stretch, so a full disk does not flood the log with an event per kill.
    bool failing;

    /// <summary>Events to the log, and to <paramref name="filePath"/> when one is given.</summary>
    public LocalAnalytics(string? filePath = null)
    {
        this.filePath = filePath;
        writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Encoder = Json.Options.Encoder });
    }

    public void CheckDependencies(Action<AnalyticsDependencyStatus> onDone)
    {
        AnalyticsDependencyStatus status = AnalyticsDependencyStatus.Available;
        if (filePath != null)
        {
            try
            {
                using var file = OpenForAppend(filePath);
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
            using var file = OpenForAppend(filePath);
            file.Write(TimeField(DateTime.UtcNow));
            file.Write(line[1..]);
            file.Write(newLine);
            failing = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (failing) return;
            failing = true;
            Log.Error($"Analytics event not written to {FileName}: {e.Message}");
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

    /// <summary><c>{"time":"…Z",</c>, the start of a file line.</summary>
    ReadOnlySpan<byte> TimeField(DateTime utc)
    {
        var span = timeField.AsSpan();
        int n = Encoding.ASCII.GetBytes("{\"time\":\"", span);
        utc.TryFormat(span[n..], out int written, "yyyy-MM-ddTHH:mm:ss.fffZ", CultureInfo.InvariantCulture);
        n += written;
        n += Encoding.ASCII.GetBytes("\",", span[n..]);
        return span[..n];
    }

    // Unbuffered: a line goes to the file in three writes, with no buffer made for each event.
    static FileStream OpenForAppend(string path) => new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
}
