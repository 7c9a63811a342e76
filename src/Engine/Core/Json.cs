using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Unicode;

namespace Engine;

/// <summary>
/// The engine's JSON utility for plain data records: public fields in declaration order, invariant numbers,
/// no type names, depth at most 32. Text read from outside counts as JSON only when it is sound: valid UTF-8,
/// well-formed, and every escaped text a whole character (no half of a surrogate pair), so nothing read here
/// can throw later when a value is taken out of it.
/// </summary>
public static class Json
{
    public const int MaxDepth = 32;

    /// <summary>
    /// Depth allowed for members a reader skips without building them: skipping is not recursive, so only a
    /// value the reader keeps has to stay within <see cref="MaxDepth"/>.
    /// </summary>
    public const int SkipDepth = 1 << 20;

    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        MaxDepth = MaxDepth,
        NumberHandling = JsonNumberHandling.Strict,
        PropertyNamingPolicy = null,
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    static readonly JsonDocumentOptions docOptions = new() { MaxDepth = MaxDepth };
    static readonly UTF8Encoding strictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static string ToJson<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>Reads a record; null (with the reason logged) when the text is not a readable <typeparamref name="T"/>.</summary>
    public static T? FromJson<T>(string text) where T : class
    {
        if (string.IsNullOrEmpty(text)) return null;
        if (!TryEncode(text, out byte[] utf8))
        {
            Log.Warning("json read failed: the text holds half of a surrogate pair");
            return null;
        }
        return FromJson<T>(utf8);
    }

    /// <summary>Reads a record from UTF-8 (a byte order mark is allowed); null (with the reason logged) when it is not a readable <typeparamref name="T"/>.</summary>
    public static T? FromJson<T>(ReadOnlySpan<byte> utf8) where T : class
    {
        utf8 = WithoutByteOrderMark(utf8);
        if (!IsSound(utf8, MaxDepth, out string problem))
        {
            Log.Warning("json read failed: " + problem);
            return null;
        }
        try { return JsonSerializer.Deserialize<T>(utf8, Options); }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException or ArgumentException)
        {
            Log.Warning("json read failed: " + e.Message);
            return null;
        }
    }

    /// <summary>Parses a JSON document with the depth limit; null when the text is not sound JSON.</summary>
    public static JsonDocument? Parse(string text) => TryEncode(text, out byte[] utf8) ? Parse(utf8) : null;

    /// <summary>Parses UTF-8 JSON (a byte order mark is allowed); null when it is not sound JSON.</summary>
    public static JsonDocument? Parse(ReadOnlyMemory<byte> utf8)
    {
        if (HasByteOrderMark(utf8.Span)) utf8 = utf8[3..];
        if (!IsSound(utf8.Span, MaxDepth, out _)) return null;
        try { return JsonDocument.Parse(utf8, docOptions); }
        catch (JsonException) { return null; }
    }

    /// <summary>
    /// Whether <paramref name="utf8"/> is one sound JSON value no deeper than <paramref name="maxDepth"/>; when it
    /// is not, <paramref name="problem"/> says why.
    /// </summary>
    public static bool IsSound(ReadOnlySpan<byte> utf8, int maxDepth, out string problem)
    {
        problem = "";
        if (!Utf8.IsValid(utf8))
        {
            problem = "the text is not valid UTF-8";
            return false;
        }
        var reader = new Utf8JsonReader(utf8, new JsonReaderOptions { MaxDepth = maxDepth });
        try
        {
            while (reader.Read())
            {
                if (reader.TokenType is not (JsonTokenType.String or JsonTokenType.PropertyName) || !reader.ValueIsEscaped) continue;
                if (EscapesAreWhole(reader.ValueSpan)) continue;
                problem = "a text holds half of a surrogate pair";
                return false;
            }
        }
        catch (JsonException e)
        {
            problem = e.Message;
            return false;
        }
        return true;
    }

    public static ReadOnlySpan<byte> WithoutByteOrderMark(ReadOnlySpan<byte> utf8) => HasByteOrderMark(utf8) ? utf8[3..] : utf8;

    static bool HasByteOrderMark(ReadOnlySpan<byte> s) => s.Length >= 3 && s[0] == 0xEF && s[1] == 0xBB && s[2] == 0xBF;

    /// <summary>The text as UTF-8; false when it holds a lone surrogate, which has no UTF-8 form.</summary>
    static bool TryEncode(string text, out byte[] utf8)
    {
        try { utf8 = strictUtf8.GetBytes(text); }
        catch (EncoderFallbackException)
        {
            utf8 = [];
            return false;
        }
        return true;
    }

    /// <summary>
    /// Whether every <c>\uXXXX</c> escape of a raw JSON text (its escapes already checked by the reader) pairs a
    /// high surrogate with the low one right after it and leaves no surrogate alone.
    /// </summary>
    static bool EscapesAreWhole(ReadOnlySpan<byte> raw)
    {
        bool highPending = false;
        for (int i = 0; i < raw.Length; i++)
        {
            if (raw[i] != (byte)'\\')
            {
                if (highPending) return false;
                continue;
            }
            if (raw[i + 1] != (byte)'u')
            {
                if (highPending) return false;
                i++;
                continue;
            }
            int unit = Hex(raw[i + 2]) << 12 | Hex(raw[i + 3]) << 8 | Hex(raw[i + 4]) << 4 | Hex(raw[i + 5]);
            i += 5;
            bool high = unit is >= 0xD800 and <= 0xDBFF, low = unit is >= 0xDC00 and <= 0xDFFF;
            if (low != highPending) return false;
            highPending = high;
        }
        return !highPending;
    }

    static int Hex(byte c) => c <= '9' ? c - '0' : (c | 0x20) - 'a' + 10;
}
