using System.Buffers;
using System.Linq.Expressions;
using System.Reflection;
using System.Text.Json;
using Engine;

namespace Game.Core.Data;

/// <summary>
/// Stores a list as <see cref="GameData.StoreList{T}"/> does ({"Items":[...]}, the same text), but hands it to the
/// stored settings in one UTF-8 piece per element. An element whose fields are all numbers, flags and texts is
/// compared with a copy taken when it was last written and, unchanged, keeps its bytes without being written
/// again; so saving a long list during a battle writes and makes new bytes only for what changed.
/// </summary>
internal sealed class StoredListPieces
{
    static readonly byte[] head = "{\"Items\":["u8.ToArray(), comma = ","u8.ToArray(), tail = "]}"u8.ToArray();

    readonly ArrayBufferWriter<byte> scratch = new(1024);
    // Written as the serializer writes a whole record: the same escaping, no indentation.
    readonly Utf8JsonWriter writer;
    byte[][] last = Array.Empty<byte[]>();
    // For each element position: the copy its bytes were written from, when the element can be compared.
    object?[] written = Array.Empty<object?>();

    public StoredListPieces()
    {
        writer = new Utf8JsonWriter(scratch, new JsonWriterOptions { Encoder = Json.Options.Encoder, Indented = false, MaxDepth = Json.Options.MaxDepth });
    }

    public void Store<T>(string key, List<T> list)
    {
        if (list.Count == 0)
        {
            StoredSettings.SetString(key, "");
            last = Array.Empty<byte[]>();
            return;
        }
        if (written.Length < list.Count) Array.Resize(ref written, list.Count);
        var same = FlatRecord<T>.Same;
        // Head, then each element followed by a comma or, after the last, the tail.
        var pieces = new byte[list.Count * 2 + 1][];
        pieces[0] = head;
        for (int i = 0; i < list.Count; i++)
        {
            int at = 1 + 2 * i;
            var item = list[i];
            var before = at < last.Length ? last[at] : null;
            if (before != null && same != null && item != null && written[i] is T copy && same(item, copy))
                pieces[at] = before;
            else
            {
                scratch.ResetWrittenCount();
                writer.Reset(scratch);
                JsonSerializer.Serialize(writer, item, Json.Options);
                writer.Flush();
                pieces[at] = before != null && scratch.WrittenSpan.SequenceEqual(before) ? before : scratch.WrittenSpan.ToArray();
                written[i] = same != null && item != null ? FlatRecord<T>.Copy(item) : null;
            }
            pieces[at + 1] = i < list.Count - 1 ? comma : tail;
        }
        Array.Clear(written, list.Count, written.Length - list.Count);
        StoredSettings.SetStringPieces(key, pieces);
        last = pieces;
    }
}

/// <summary>
/// Field-by-field comparison and copy of a record (a class) whose fields are all numbers, flags, enums and texts
/// (texts never change in place, so a copy of the references is a true copy). <see cref="Same"/> is none for any
/// other type, which is then always written again.
/// </summary>
internal static class FlatRecord<T>
{
    /// <summary>Whether two records would be written as the same text: floats are compared bit for bit.</summary>
    public static readonly Func<T, T, bool>? Same = BuildSame();

    static readonly Func<object, object> clone = typeof(object)
        .GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!
        .CreateDelegate<Func<object, object>>();

    public static T Copy(T record) => (T)clone(record!);

    static Func<T, T, bool>? BuildSame()
    {
        // Numbers and other values are written again: they are short, and a copy would box them.
        if (typeof(T).IsValueType) return null;
        var a = Expression.Parameter(typeof(T), "a");
        var b = Expression.Parameter(typeof(T), "b");
        Expression all = Expression.Constant(true);
        foreach (var f in typeof(T).GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
        {
            var t = f.FieldType;
            Expression x = Expression.Field(a, f), y = Expression.Field(b, f), equal;
            if (t == typeof(float)) equal = Expression.Equal(Bits(x, nameof(BitConverter.SingleToInt32Bits)), Bits(y, nameof(BitConverter.SingleToInt32Bits)));
            else if (t == typeof(double)) equal = Expression.Equal(Bits(x, nameof(BitConverter.DoubleToInt64Bits)), Bits(y, nameof(BitConverter.DoubleToInt64Bits)));
            else if (t == typeof(string)) equal = Expression.Call(typeof(string).GetMethod(nameof(string.Equals), new[] { typeof(string), typeof(string) })!, x, y);
            else if (t.IsEnum) equal = Expression.Equal(Expression.Convert(x, Enum.GetUnderlyingType(t)), Expression.Convert(y, Enum.GetUnderlyingType(t)));
            else if (t.IsPrimitive) equal = Expression.Equal(x, y);
            else return null;
            all = Expression.AndAlso(all, equal);
        }
        return Expression.Lambda<Func<T, T, bool>>(all, a, b).Compile();
    }

    static Expression Bits(Expression value, string method) => Expression.Call(typeof(BitConverter).GetMethod(method)!, value);
}
