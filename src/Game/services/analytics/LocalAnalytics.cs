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

    static readonly JsonWriterOptions writerOptions = new() { Encoder = Json.Options.Encoder };
    static readonly byte[] newLine = [(byte)'\n'];

    // One error line per broken stretch, so a full disk does not flood the log with an event per kill.
    bool failing;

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
        byte[] line = Line(DateTime.UtcNow, name, parameters);
        Log.Info("Analytics event: " + Encoding.UTF8.GetString(line));
        try
        {
            using var file = OpenForAppend();
            file.Write(line);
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

    /// <summary>The event as one line of JSON, without the line break.</summary>
    internal static byte[] Line(DateTime utc, string name, AnalyticsParameter[] parameters)
    {
        using var buffer = new MemoryStream(128);
        using (var w = new Utf8JsonWriter(buffer, writerOptions))
        {
            w.WriteStartObject();
            w.WriteString("time", utc.ToString("yyyy-MM-ddTHH:mm:ss.fffZ", CultureInfo.InvariantCulture));
            w.WriteString("name", name);
            w.WriteStartObject("parameters");
            foreach (var p in parameters)
            {
                switch (p.kind)
                {
                    case AnalyticsValueKind.Integer: w.WriteNumber(p.name, p.integer); break;
                    case AnalyticsValueKind.Floating when double.IsFinite(p.floating): w.WriteNumber(p.name, p.floating); break;
                    // JSON has no number for these; the event still counts.
                    case AnalyticsValueKind.Floating: w.WriteNull(p.name); break;
                    default: w.WriteString(p.name, p.text); break;
                }
            }
            w.WriteEndObject();
            w.WriteEndObject();
        }
        return buffer.ToArray();
    }

    static FileStream OpenForAppend() =>
        new(DataFolder.FilePath(FileName), FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
}
