using System.Globalization;
using System.Text.Json;
using Engine;
using Game.Core.Utils;

namespace Game.Core.Data;

internal enum RecordCheck { Good, Repaired, Unusable }

/// <summary>A stored record that can bring its own damaged members back into range.</summary>
internal interface IStoredRecord
{
    /// <summary>Repairs what is out of range (each repair logged); <see cref="RecordCheck.Unusable"/> when nothing can be kept.</summary>
    RecordCheck Check();
}

/// <summary>Brings a stored member back into its range, with one log line per repair.</summary>
internal static class RecordRepair
{
    public static bool Clamp(ref int value, int min, int max, string record, uint id, string member)
    {
        if (value >= min && value <= max) return false;
        int clamped = value < min ? min : max;
        Log.Warning($"Stored {record} {id.ToString(CultureInfo.InvariantCulture)}: {member} {value.ToString(CultureInfo.InvariantCulture)} clamped to {clamped.ToString(CultureInfo.InvariantCulture)}.");
        value = clamped;
        return true;
    }

    public static bool Clamp(ref float value, float min, float max, string record, uint id, string member)
    {
        if (value >= min && value <= max) return false;
        float clamped = value > max ? max : min;
        Log.Warning($"Stored {record} {id.ToString(CultureInfo.InvariantCulture)}: {member} {value.ToString(CultureInfo.InvariantCulture)} clamped to {clamped.ToString(CultureInfo.InvariantCulture)}.");
        value = clamped;
        return true;
    }
}

internal enum ListRead
{
    /// <summary>Every element read as written.</summary>
    Read,
    /// <summary>Every element kept, some brought back into range.</summary>
    Repaired,
    /// <summary>Some elements could not be read and were left out.</summary>
    Dropped,
    /// <summary>The text is not a list at all; nothing was read.</summary>
    Unreadable,
}

/// <summary>Reads the stored list texts ({"Items":[...]}), keeping every element that can be read.</summary>
internal static class ListText
{
    public static ListRead Read<T>(string key, string text, List<T> into)
    {
        into.Clear();
        if (text.Length == 0) return ListRead.Read;

        bool dropped = false;
        if (!TryReadWhole(text, into) && !TryReadEach(key, text, into, ref dropped)) return ListRead.Unreadable;

        bool repaired = false;
        for (int i = into.Count - 1; i >= 0; i--)
        {
            var check = into[i] is IStoredRecord record ? record.Check() : RecordCheck.Good;
            if (check == RecordCheck.Repaired) repaired = true;
            else if (check == RecordCheck.Unusable)
            {
                into.RemoveAt(i);
                dropped = true;
            }
        }
        return dropped ? ListRead.Dropped : repaired ? ListRead.Repaired : ListRead.Read;
    }

    // The usual case: the whole text reads at once.
    static bool TryReadWhole<T>(string text, List<T> into)
    {
        T[]? items;
        try { items = JsonSerializer.Deserialize<JsonArray.Wrapper<T>>(text, Json.Options)?.Items; }
        catch (Exception e) when (IsReadFailure(e)) { return false; }
        if (items == null) return false;
        foreach (var item in items)
        {
            if (item == null) return false;
        }
        into.AddRange(items);
        return true;
    }

    // A damaged text: keep each element that still reads on its own.
    static bool TryReadEach<T>(string key, string text, List<T> into, ref bool dropped)
    {
        using var doc = Json.Parse(text);
        if (doc == null || doc.RootElement.ValueKind != JsonValueKind.Object
            || !doc.RootElement.TryGetProperty("Items", out var items) || items.ValueKind != JsonValueKind.Array)
            return false;
        int index = 0;
        foreach (var element in items.EnumerateArray())
        {
            // For a list of numbers a failed element reads as 0, not as null: only a clean read counts.
            T? item = default;
            bool read = false;
            try
            {
                item = element.Deserialize<T>(Json.Options);
                read = item != null;
            }
            catch (Exception e) when (IsReadFailure(e)) { }
            if (read) into.Add(item!);
            else
            {
                Log.Warning($"Stored list \"{key}\": element {index} is not readable and is left out.");
                dropped = true;
            }
            index++;
        }
        return true;
    }

    static bool IsReadFailure(Exception e) =>
        e is JsonException or NotSupportedException or InvalidOperationException or ArgumentException;
}
