using System.Globalization;
using System.Numerics;
using System.Text.Json;
using Engine;

namespace Game.Core.Data;

/// <summary>What the cloud copy does with a stored value.</summary>
public enum CloudCopy
{
    /// <summary>Always written; a copy without it, or with a value that cannot be converted, is refused whole.</summary>
    Required,
    /// <summary>Always written; a copy without it leaves the local value as it is.</summary>
    Optional,
    /// <summary>Written only when its stored text is not empty; a copy without it leaves the local value.</summary>
    WhenNotEmpty,
}

/// <summary>What <see cref="GameData.ResetData"/> does with a stored value.</summary>
public enum OnReset
{
    /// <summary>Kept as it is (currencies, consumables, purchases, attendance).</summary>
    Keep,
    /// <summary>Set back to its default through the record, so it is stored and told like any change.</summary>
    Default,
    /// <summary>Set to the number of special soldiers, unless a count from an earlier reset is still owed.</summary>
    SpecialSoldiersOwed,
}

/// <summary>
/// One stored value of the game data: its key, what the cloud copy and a reset do with it, and its value in memory.
/// The subclass is the stored form: how the value is read and written in stored settings and in the cloud copy.
/// </summary>
public abstract class StoredValue
{
    /// <summary>The stored-settings key, which is also the member name in the cloud copy (<see cref="GameDataKeys"/>).</summary>
    public required string key { get; init; }
    public required CloudCopy cloud { get; init; }
    public required OnReset reset { get; init; }

    /// <summary>
    /// Every whole save holds it, since the first start stores the whole record: a stored file without it is damaged.
    /// A value added in a later version leaves it off, so the files written before it still load.
    /// </summary>
    public required bool alwaysStored { get; init; }

    /// <summary>In a copy read from the cloud: the copy carries this value.</summary>
    internal bool carried;

    /// <summary>Whether the value in memory lies in the range the game can use; only numbers have one.</summary>
    internal virtual bool InRange() => true;

    /// <summary>Reads the stored value, the default when the key is absent; writes back only what it repairs.</summary>
    internal abstract void LoadLocal();

    /// <summary>Writes the value in memory under the key.</summary>
    internal abstract void Store();

    internal abstract void SetDefault();

    internal abstract void WriteCloud(Utf8JsonWriter writer);

    /// <summary>
    /// Reads the member from a cloud copy; false when the copy leaves it out and may. A required member that is
    /// missing, or a member of the wrong kind, refuses the copy.
    /// </summary>
    internal abstract bool ReadCloud(CloudMembers members);

    /// <summary>Takes the value that the same stored value holds in a copy read from the cloud.</summary>
    internal abstract void CopyFrom(StoredValue read);
}

/// <summary>A stored value of one type with its default.</summary>
public abstract class StoredValue<T> : StoredValue
{
    public required T defaultValue { get; init; }

    /// <summary>The value in memory; the record's property reads and writes it.</summary>
    public T value = default!;

    internal override void SetDefault() => value = defaultValue;

    internal override void CopyFrom(StoredValue read) => value = ((StoredValue<T>)read).value;
}

/// <summary>
/// A number with the range the game can use. A local load brings a value outside it back in with a warning (a value
/// that is not finite becomes the default, any other is clamped) and leaves the store holding what the record holds,
/// so a repaired value or one stored as another kind is written back as read; a cloud copy holding a value out of
/// range is refused, and none is written.
/// </summary>
public abstract class StoredNumber<T> : StoredValue<T> where T : struct, INumber<T>
{
    public required T min { get; init; }
    public required T max { get; init; }

    internal override bool InRange() => T.IsFinite(value) && value >= min && value <= max;

    internal override void LoadLocal()
    {
        value = LoadStored();
        if (!InRange())
        {
            T repaired = T.IsFinite(value) ? T.Clamp(value, min, max) : defaultValue;
            Log.Warning($"Stored \"{key}\" {Text(value)} is out of range; {Text(repaired)} is used.");
            value = repaired;
        }
        // Storing a value as it was read changes nothing; a repaired one or one of another kind is written back.
        if (StoredSettings.HasKey(key)) Store();
    }

    /// <summary>The stored value as it reads, the default when the key is absent.</summary>
    private protected abstract T LoadStored();

    static string Text(T number) => number.ToString(null, CultureInfo.InvariantCulture);
}

/// <summary>A whole number, stored as an int and carried as a JSON number.</summary>
public sealed class StoredInt : StoredNumber<int>
{
    private protected override int LoadStored() => GameData.SafeLoadInt(key, defaultValue);
    internal override void Store() => GameData.StoreInt(key, value);
    internal override void WriteCloud(Utf8JsonWriter writer) => writer.WriteNumber(key, value);
    internal override bool ReadCloud(CloudMembers members) => members.Int(this, ref value);
}

/// <summary>A yes/no value, stored as the int 1 or 0 (only 1 reads as true) and carried as JSON true or false.</summary>
public sealed class StoredBool : StoredValue<bool>
{
    internal override void LoadLocal() => value = StoredSettings.HasKey(key) ? GameData.SafeLoadInt(key, 0) == 1 : defaultValue;
    internal override void Store() => GameData.StoreInt(key, value ? 1 : 0);
    internal override void WriteCloud(Utf8JsonWriter writer) => writer.WriteBoolean(key, value);
    internal override bool ReadCloud(CloudMembers members) => members.Bool(this, ref value);
}

/// <summary>A number with a fraction, stored as a float and carried as a JSON number.</summary>
public sealed class StoredFloat : StoredNumber<float>
{
    private protected override float LoadStored() => StoredSettings.HasKey(key) ? GameData.SafeLoadFloat(key) : defaultValue;
    internal override void Store() => GameData.StoreFloat(key, value);
    internal override void WriteCloud(Utf8JsonWriter writer) => writer.WriteNumber(key, value);
    internal override bool ReadCloud(CloudMembers members) => members.Float(this, ref value);
}

/// <summary>A text, stored as a string and carried as a JSON string; a date that does not read as one counts as empty.</summary>
public sealed class StoredText : StoredValue<string>
{
    /// <summary>The text is a <see cref="StoredDate"/>.</summary>
    public bool isDate { get; init; }

    public StoredText() { value = ""; }

    internal override void LoadLocal()
    {
        string text = StoredSettings.HasKey(key) ? GameData.SafeLoadString(key) : defaultValue;
        value = isDate ? StoredDate.Readable(key, text) : text;
    }

    internal override void Store() => GameData.StoreString(key, value);
    internal override void WriteCloud(Utf8JsonWriter writer) => writer.WriteString(key, value);
    internal override bool ReadCloud(CloudMembers members) => members.Text(this, isDate, ref value);
}

/// <summary>
/// A list, stored as its list JSON text (the empty text for an empty list) and carried as a JSON string holding
/// that text. The list in memory is live and never replaced; an empty text in the cloud copy keeps the local list.
/// </summary>
public sealed class StoredList<T> : StoredValue
{
    public readonly List<T> value = new();

    // What a cloud copy held: none for the empty text.
    T[]? read;

    internal override void LoadLocal() => GameData.LoadList(key, value, null);
    // Handed to the stored settings one piece per element, so a save rewrites only the elements that changed.
    readonly StoredListPieces pieces = new();

    internal override void Store() => pieces.Store(key, value);
    internal override void SetDefault() => value.Clear();

    internal override void WriteCloud(Utf8JsonWriter writer)
    {
        string text = StoredSettings.GetString(key);
        if (cloud != CloudCopy.WhenNotEmpty || text.Length > 0) writer.WriteString(key, text);
    }

    internal override bool ReadCloud(CloudMembers members) => members.List(this, ref read);

    internal override void CopyFrom(StoredValue copy) => GameData.LoadList(key, value, ((StoredList<T>)copy).read);
}
