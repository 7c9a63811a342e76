using System.Globalization;

namespace Engine.UI;

/// <summary>Counting and cutting text by the characters a reader sees: a Hangul syllable or an emoji counts one.</summary>
public static class TextElements
{
    public static int Count(ReadOnlySpan<char> text)
    {
        int n = 0;
        while (!text.IsEmpty)
        {
            text = text[StringInfo.GetNextTextElementLength(text)..];
            n++;
        }
        return n;
    }

    /// <summary>The length in chars of the first <paramref name="elements"/> text elements (all of the text when it has fewer).</summary>
    public static int PrefixLength(ReadOnlySpan<char> text, int elements)
    {
        int chars = 0;
        while (elements-- > 0 && chars < text.Length) chars += StringInfo.GetNextTextElementLength(text[chars..]);
        return chars;
    }

    /// <summary>The text without its last text element.</summary>
    public static string RemoveLast(string text)
    {
        int start = 0, last = 0;
        while (start < text.Length)
        {
            last = start;
            start += StringInfo.GetNextTextElementLength(text.AsSpan(start));
        }
        return text[..last];
    }

    /// <summary>At most <paramref name="limit"/> text elements of the text; a limit of 0 or less keeps all.</summary>
    public static string Truncate(string text, int limit)
    {
        if (limit <= 0) return text;
        int n = PrefixLength(text, limit);
        return n >= text.Length ? text : text[..n];
    }
}
