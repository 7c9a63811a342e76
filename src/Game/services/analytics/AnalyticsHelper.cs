using System.Buffers;
using System.Text;
using System.Text.Json;
using Engine;

namespace Game.Services;

/// <summary>
/// Turns the game's notable moments into named events with parameters. No analytics service is connected yet,
/// so each event is written to the log as one JSON line.
/// </summary>
public static class AnalyticsHelper
{
    /// <summary>The stage level was set: on a cloud load, on a reset and when a boss stage raises it.</summary>
    public static void Level_Up(int level)
    {
        var w = Begin("level_up");
        w.WriteString("character", "max_stage");
        w.WriteNumber("level", level);
        End(w);
    }

    /// <summary>Gold or gems were earned.</summary>
    public static void Earn_Virtual_Currency(string currencyName, int amount)
    {
        var w = Begin("earn_virtual_currency");
        w.WriteString("virtual_currency_name", currencyName);
        w.WriteNumber("value", amount);
        End(w);
    }

    /// <summary>Gold or gems were spent on the item (a spend reason's name).</summary>
    public static void Spend_Virtual_Currency(string itemName, string currencyName, int amount)
    {
        var w = Begin("spend_virtual_currency");
        w.WriteString("item_name", itemName);
        w.WriteString("virtual_currency_name", currencyName);
        w.WriteNumber("value", amount);
        End(w);
    }

    static readonly ArrayBufferWriter<byte> buffer = new(256);
    static readonly Utf8JsonWriter writer = new(buffer, new JsonWriterOptions { Encoder = Json.Options.Encoder });

    static Utf8JsonWriter Begin(string eventName)
    {
        buffer.Clear();
        writer.Reset(buffer);
        writer.WriteStartObject();
        writer.WriteString("event", eventName);
        return writer;
    }

    static void End(Utf8JsonWriter w)
    {
        w.WriteEndObject();
        w.Flush();
        Log.Info("analytics " + Encoding.UTF8.GetString(buffer.WrittenSpan));
    }
}
