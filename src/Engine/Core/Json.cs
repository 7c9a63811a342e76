using System.Text.Json;
using System.Text.Json.Serialization;

namespace Engine;

/// <summary>
/// The engine's JSON utility for plain data records: public fields in declaration order, invariant numbers,
/// no type names, depth at most 32.
/// </summary>
public static class Json
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        MaxDepth = 32,
        NumberHandling = JsonNumberHandling.Strict,
        PropertyNamingPolicy = null,
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    static readonly JsonDocumentOptions docOptions = new() { MaxDepth = 32 };

    public static string ToJson<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>Reads a record; null (with the reason logged) when the text is not a readable <typeparamref name="T"/>.</summary>
    public static T? FromJson<T>(string text) where T : class
    {
        if (string.IsNullOrEmpty(text)) return null;
        try { return JsonSerializer.Deserialize<T>(text, Options); }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException or ArgumentException)
        {
            Log.Warning("json read failed: " + e.Message);
            return null;
        }
    }

    /// <summary>Parses a JSON document with the depth limit; null when the text is not JSON.</summary>
    public static JsonDocument? Parse(string text)
    {
        try { return JsonDocument.Parse(text, docOptions); }
        catch (JsonException) { return null; }
    }

    /// <summary>Parses UTF-8 JSON (a byte order mark is allowed); null when it is not JSON.</summary>
    public static JsonDocument? Parse(ReadOnlyMemory<byte> utf8)
    {
        var span = utf8.Span;
        if (span.Length >= 3 && span[0] == 0xEF && span[1] == 0xBB && span[2] == 0xBF) utf8 = utf8[3..];
        try { return JsonDocument.Parse(utf8, docOptions); }
        catch (JsonException) { return null; }
    }
}
