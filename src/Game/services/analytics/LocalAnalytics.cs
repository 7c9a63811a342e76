using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;
using Engine;

namespace Game.Services;

/// <summary>
/// Analytics of the desktop build: each event becomes one JSON line (UTC time, name, parameters in order) appended
/// to "analytics.jsonl" in the data folder, and one info line in the log.
/// </summary>
public sealed class LocalAnalytics : IAnalyticsBackend
{
    public const string FileName = "analytics.jsonl";

    static readonly byte[] newLine = [(byte)'\n'];

    readonly ArrayBufferWriter<byte> buffer = new(256);
    readonly Utf8JsonWriter writer;

    // One error line per broken stretch, so a full disk does not flood the log with an event per kill.
    bool failing;

    public LocalAnalytics()
    {
        writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Encoder = Json.Options.Encoder });
    }

    public void CheckDependencies(Action<AnalyticsDependencyStatus> onDone)
    {
        AnalyticsDependencyStatus status = AnalyticsDependencyStatus.Available;
        try
        {
            using var file = OpenForAppend();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Analytics file {FileName} cannot be opened: {e.Message}");
            status = AnalyticsDependencyStatus.Unavailable;
        }
        MainThread.Post(() => onDone(status));
    }

    public void LogEvent(string name, AnalyticsParameter[] parameters)
    {
        var line = Line(DateTime.UtcNow, name, parameters);
        Log.Info("Analytics event: " + Encoding.UTF8.GetString(line.Span));
        try
        {
            using var file = OpenForAppend();
            file.Write(line.Span);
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

    /// <summary>The event as one line of JSON, without the line break; valid until the next event.</summary>
    ReadOnlyMemory<byte> Line(DateTime utc, string name, AnalyticsParameter[] parameters)
    {
        buffer.ResetWrittenCount();
        writer.Reset(buffer);
        writer.WriteStartObject();
        writer.WriteString("time", utc.ToString("yyyy-MM-ddTHH:mm:ss.fffZ", CultureInfo.InvariantCulture));
        writer.WriteString("name", name);
        writer.WriteStartObject("parameters");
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
        writer.WriteEndObject();
        writer.Flush();
        return buffer.WrittenMemory;
    }

    static FileStream OpenForAppend() =>
        new(DataFolder.FilePath(FileName), FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
}
