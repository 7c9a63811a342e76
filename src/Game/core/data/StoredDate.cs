using System.Globalization;
using Engine;

namespace Game.Core.Data;

/// <summary>
/// The stored text of a date-time (last attendance, end of the seven-day boost): ISO 8601 round-trip text, read
/// the same on every machine.
/// </summary>
public static class StoredDate
{
    public static string Format(DateTime time) => time.ToString("o", CultureInfo.InvariantCulture);

    public static bool TryParse(string? text, out DateTime time) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out time);

    /// <summary>The text when it reads as a date-time, else empty: an unreadable date counts as never set.</summary>
    internal static string Readable(string key, string text)
    {
        if (text.Length == 0 || TryParse(text, out _)) return text;
        Log.Warning($"Stored \"{key}\" is not a date; it counts as empty.");
        return "";
    }
}
