/*
 * Checks that Json refuses damaged text as a whole: Parse and FromJson return null, so a caller
 * does not meet an exception later while reading a member. Each row of DamagedTexts is tried as
 * bytes and, where the damage survives conversion, as a string. The second test holds the other
 * side, that unusual but sound text is still read exactly.
 */
using System.Text;
using Engine;

namespace Engine.Tests.Core;

public sealed class JsonTests
{
    sealed class Record
    {
        public string name = "";
        public int count = -1;
    }

    /// <summary>Texts that are not sound JSON, each given as bytes from outside.</summary>
    public static TheoryData<string, byte[]> DamagedTexts => new()
    {
        { "an invalid byte in a text", [.. "{\"name\":\"a"u8, 0xFF, .. "\",\"count\":1}"u8] },
        { "an invalid byte in a member name", [.. "{\"na"u8, 0x80, .. "me\":\"a\"}"u8] },
        { "an overlong encoding", [.. "{\"name\":\""u8, 0xC0, 0xAF, .. "\"}"u8] },
        { "an encoded surrogate", [.. "{\"name\":\""u8, 0xED, 0xB0, 0x80, .. "\"}"u8] },
        { "a lone high surrogate escape", "{\"name\":\"\\ud800\"}"u8.ToArray() },
        { "a lone low surrogate escape in a member name", "{\"\\udfff\":1}"u8.ToArray() },
        { "two high surrogate escapes", "{\"name\":\"\\ud800\\ud800\\udc00\"}"u8.ToArray() },
        { "a high surrogate escape before another escape", "{\"name\":\"\\ud800\\n\"}"u8.ToArray() },
        { "a high surrogate escape at the end of a member name", "{\"x\\uD800\":1}"u8.ToArray() },
        { "nested past the depth limit", Encoding.ASCII.GetBytes(new string('[', 40) + new string(']', 40)) },
    };

    [Theory]
    [MemberData(nameof(DamagedTexts))]
    public void Unsound_text_is_no_json_at_all_rather_than_a_throw_later(string what, byte[] text)
    {
        using var log = Log.Capture();
        Assert.Null(Json.Parse(text));
        Assert.Null(Json.FromJson<Record>(text));
        Assert.False(Json.IsSound(text, Json.MaxDepth, out string problem), what);
        Assert.NotEqual("", problem);
        // One warning in all for the three refusals above, not one per call.
        Assert.Equal(1, log.Count(LogLevel.Warning));
        // The same damage reached through a .NET string (a lone surrogate survives there, invalid bytes do not).
        string asText = Encoding.UTF8.GetString(text);
        // GetString puts U+FFFD in place of invalid bytes, so the first four rows stop here. The
        // surrogate escapes and the deep nesting are plain ASCII and go on.
        if (asText.Contains('\uFFFD')) return;
        Assert.Null(Json.Parse(asText));
        Assert.Null(Json.FromJson<Record>(asText));
    }

    [Fact]
    public void Whole_characters_escaped_or_not_a_byte_order_mark_and_lone_surrogates_in_strings_are_told_apart()
    {
        // The three leading bytes are the UTF-8 byte order mark and are skipped. In the JSON, the
        // doubled backslash is an escaped backslash followed by the plain letters ud800, so it
        // must not be taken for a surrogate.
        var read = Json.FromJson<Record>([0xEF, 0xBB, 0xBF, .. "{\"name\":\"\\ud83d\\ude00 김 \\\\ud800 \\u0041\",\"count\":2}"u8]);
        Assert.Equal(("😀 김 \\ud800 A", 2), (read!.name, read.count));
        using (var doc = Json.Parse("{\"\\uD83D\\uDE00\":\"\uD83D\uDE00\"}"))
            Assert.Equal("😀", doc!.RootElement.GetProperty("😀").GetString());

        using var log = Log.Capture();
        // C# resolves this escape itself, so the string holds a bare surrogate character and no
        // JSON escape.
        Assert.Null(Json.Parse("{\"name\":\"\uD800\"}"));
        Assert.Null(Json.FromJson<Record>("{\"name\":\"x\uDC00\"}"));
        Assert.Equal(1, log.Count(LogLevel.Warning));
    }
}
