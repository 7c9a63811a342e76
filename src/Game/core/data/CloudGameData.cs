using System.Buffers;
using System.Text;
using System.Text.Json;
using Engine;

namespace Game.Core.Data;

/// <summary>
/// A cloud copy of the game data, read and checked whole before anything of it is applied: a copy that lacks a
/// required member or holds a value that cannot be converted is refused, so the record and the local store are
/// never half-overwritten. Its members are the stored values of <see cref="StoredValues"/>, in their order.
/// </summary>
public sealed class CloudGameData
{
    /// <summary>The largest copy that is read at all.</summary>
    public const int maxBytes = 1 << 20;

    internal readonly StoredValues values = new();

    CloudGameData() { }

    /// <summary>The identity of the installation that wrote the copy; null when the copy has none.</summary>
    public string? UUID => values.uuid.carried ? values.uuid.value : null;

    /// <summary>The checked copy, or null (with the reason logged) when it cannot be loaded as a whole.</summary>
    public static CloudGameData? Parse(string? text)
    {
        if (string.IsNullOrEmpty(text)) return Refuse("it is empty");
        if (Encoding.UTF8.GetByteCount(text) > maxBytes) return Refuse("it is larger than 1 MiB");
        using var doc = Json.Parse(text);
        if (doc == null || doc.RootElement.ValueKind != JsonValueKind.Object) return Refuse("it is not a JSON object");
        var copy = new CloudGameData();
        var members = new CloudMembers(doc.RootElement);
        try
        {
            foreach (var stored in copy.values.all)
            {
                stored.carried = stored.ReadCloud(members);
                if (stored.carried && !stored.InRange()) return Refuse($"\"{stored.key}\" is out of range");
            }
        }
        catch (RefusedMember e) { return Refuse(e.Message); }
        return copy;
    }

    static CloudGameData? Refuse(string reason)
    {
        Log.Error("Cloud game data refused: " + reason + ".");
        return null;
    }

    /// <summary>
    /// The cloud copy of the record: every stored value in the stored order, the lists as the texts held in stored
    /// settings, those the copy carries only when not empty left out when they are. None (with the reason logged)
    /// when <see cref="Parse"/> would refuse the copy: a value out of range, or over the size cap, so the copy
    /// already in the cloud stays the one the player can restore.
    /// </summary>
    public static string? Write(GameData data)
    {
        foreach (var stored in data.values.all)
        {
            if (!stored.InRange()) return NotWritten($"\"{stored.key}\" is out of range");
        }
        var buffer = new ArrayBufferWriter<byte>(4096);
        using (var w = new Utf8JsonWriter(buffer, new JsonWriterOptions { Encoder = Json.Options.Encoder }))
        {
            w.WriteStartObject();
            foreach (var stored in data.values.all) stored.WriteCloud(w);
            w.WriteEndObject();
        }
        if (buffer.WrittenCount > maxBytes) return NotWritten("it is larger than 1 MiB");
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    static string? NotWritten(string reason)
    {
        Log.Error("Cloud game data not written: " + reason + ".");
        return null;
    }
}

/// <summary>Why a cloud copy is refused: the first member that is missing or of the wrong kind.</summary>
internal sealed class RefusedMember(string reason) : Exception(reason);

/// <summary>
/// Reads the members of a cloud copy into stored values. Each answers false when the member is absent and may be;
/// a required member that is missing, or one of the wrong kind, throws <see cref="RefusedMember"/>.
/// </summary>
internal readonly struct CloudMembers(JsonElement root)
{
    bool Find(StoredValue stored, out JsonElement e)
    {
        if (root.TryGetProperty(stored.key, out e)) return true;
        if (stored.cloud == CloudCopy.Required) throw new RefusedMember($"\"{stored.key}\" is missing");
        return false;
    }

    public bool Int(StoredValue stored, ref int value)
    {
        if (!Find(stored, out var e)) return false;
        if (e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out value)) return true;
        throw new RefusedMember($"\"{stored.key}\" is not a whole number");
    }

    public bool Float(StoredValue stored, ref float value)
    {
        if (!Find(stored, out var e)) return false;
        if (e.ValueKind == JsonValueKind.Number && e.TryGetSingle(out value) && float.IsFinite(value)) return true;
        throw new RefusedMember($"\"{stored.key}\" is not a number");
    }

    public bool Bool(StoredValue stored, ref bool value)
    {
        if (!Find(stored, out var e)) return false;
        value = e.ValueKind switch
        {
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            _ => throw new RefusedMember($"\"{stored.key}\" is not true or false"),
        };
        return true;
    }

    // Any single value converts to its text; a date that does not read as one counts as empty.
    public bool Text(StoredValue stored, bool isDate, ref string value)
    {
        if (!Find(stored, out var e)) return false;
        string text = e.ValueKind switch
        {
            JsonValueKind.String => e.GetString()!,
            JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => e.GetRawText(),
            _ => throw new RefusedMember($"\"{stored.key}\" is not a text"),
        };
        value = isDate ? StoredDate.Readable(stored.key, text) : text;
        return true;
    }

    // A text holding the stored list; a list without elements, as the empty text or as an empty array, gives no
    // array, so the local list stays.
    public bool List<T>(StoredValue stored, ref T[]? items)
    {
        if (!Find(stored, out var e)) return false;
        if (e.ValueKind != JsonValueKind.String) throw new RefusedMember($"\"{stored.key}\" is not a list text");
        string text = e.GetString()!;
        items = null;
        if (text.Length == 0) return true;
        var read = new List<T>();
        var result = ListText.Read(stored.key, text, read);
        if (result == ListRead.Unreadable || result == ListRead.Dropped)
            throw new RefusedMember($"\"{stored.key}\" is not a readable list");
        if (read.Count > 0) items = read.ToArray();
        return true;
    }
}
