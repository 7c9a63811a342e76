using System.Globalization;
using System.Text.Json;

namespace Engine;

/// <summary>
/// Int, float and string values by key. A set changes memory at once; the disk sees it on <see cref="Save"/>
/// (the game's whole-record save) and on focus loss and quit (<see cref="FlushWhole"/>), so the file always holds
/// one consistent save. A save takes a
/// snapshot on the calling thread and writes it in the background, so the frame does not wait for the disk;
/// <see cref="Flush"/> waits for it.
/// </summary>
public static class StoredSettings
{
    static SettingsStore store = new(null, null);
    static Action? wholeSave;

    /// <summary>
    /// Backs the settings with a file (read now, written on save). A damaged file is kept aside and falls back to
    /// the last good copy. With <paramref name="wholeSaveKeys"/>, the keys a whole save always writes, a file
    /// that lacks one of them counts as damaged too, and only a save that holds them all may become the last
    /// good copy. <paramref name="save"/> is what a whole save is (the game stores what it keeps only in memory),
    /// run by <see cref="FlushWhole"/> on focus loss and quit.
    /// </summary>
    public static void Open(string filePath, IReadOnlyCollection<string>? wholeSaveKeys = null, Action? save = null)
    {
        // Changes the old store never saved are dropped, as a crash would drop them; writes under way finish.
        store.WaitForWrites();
        store = new SettingsStore(filePath, wholeSaveKeys);
        wholeSave = save;
    }

    /// <summary>Settings that live in memory only (tests, headless runs without a data folder).</summary>
    public static void UseMemory()
    {
        store.WaitForWrites();
        store = new SettingsStore(null, null);
        wholeSave = null;
    }

    public static string? FilePath => store.FilePath;

    public static int GetInt(string key, int defaultValue = 0) => store.GetInt(key, defaultValue);
    public static float GetFloat(string key, float defaultValue = 0f) => store.GetFloat(key, defaultValue);
    public static string GetString(string key, string defaultValue = "") => store.GetString(key, defaultValue);
    public static void SetInt(string key, int value) => store.Set(key, SettingValue.Of(value));
    public static void SetFloat(string key, float value) => store.Set(key, SettingValue.Of(value));
    public static void SetString(string key, string value) => store.Set(key, SettingValue.Of(value ?? ""));

    /// <summary>
    /// Stores the text that UTF-8 <paramref name="pieces"/> make in order, as <see cref="SetString"/> would store
    /// it, without building it: a long list kept as one piece per element makes new bytes only for the elements
    /// that changed. The pieces are kept as given and must never change afterwards.
    /// </summary>
    public static void SetStringPieces(string key, byte[][] pieces) => store.Set(key, SettingValue.Of(pieces));
    public static bool HasKey(string key) => store.HasKey(key);
    public static void DeleteKey(string key) => store.Delete(key);
    public static void DeleteAll() => store.DeleteAll();

    /// <summary>
    /// Snapshots pending changes and writes them to disk atomically in the background; a failed write is logged
    /// and the changes stay pending for the next save.
    /// </summary>
    public static void Save() => store.Save();

    /// <summary>Saves and waits until the file is on disk; false when the write failed.</summary>
    public static bool Flush() => store.Flush();

    /// <summary>
    /// Writes one whole state and waits for the disk: the whole save given to <see cref="Open"/> first, then the
    /// flush, which runs even when that save fails (logged).
    /// </summary>
    public static bool FlushWhole()
    {
        try { wholeSave?.Invoke(); }
        catch (Exception e) { Log.Error("whole save failed: " + e); }
        return store.Flush();
    }

    public static bool HasUnsavedChanges => store.Dirty;
}

internal enum SettingKind : byte { Int, Float, String }

internal readonly struct SettingValue
{
    public readonly SettingKind kind;
    public readonly int i;
    public readonly float f;
    public readonly string? s;
    /// <summary>A text kept as UTF-8 pieces instead of <see cref="s"/>.</summary>
    public readonly byte[][]? pieces;

    SettingValue(SettingKind kind, int i, float f, string? s, byte[][]? pieces = null)
    {
        this.kind = kind; this.i = i; this.f = f; this.s = s; this.pieces = pieces;
    }

    public static SettingValue Of(int v) => new(SettingKind.Int, v, 0f, null);
    public static SettingValue Of(float v) => new(SettingKind.Float, 0, v, null);
    public static SettingValue Of(string v) => new(SettingKind.String, 0, 0f, v);
    public static SettingValue Of(byte[][] pieces) => new(SettingKind.String, 0, 0f, null, pieces);

    public bool Same(SettingValue o) => kind == o.kind && i == o.i && f.Equals(o.f) && s == o.s && SamePieces(pieces, o.pieces);

    static bool SamePieces(byte[][]? a, byte[][]? b)
    {
        if (a == b) return true;
        if (a == null || b == null || a.Length != b.Length) return false;
        for (int k = 0; k < a.Length; k++) if (a[k] != b[k]) return false;
        return true;
    }

    /// <summary>The text, built from its pieces when it is kept in pieces.</summary>
    public string Text()
    {
        if (s != null || pieces == null) return s ?? "";
        int length = 0;
        foreach (var p in pieces) length += p.Length;
        var all = new byte[length];
        int at = 0;
        foreach (var p in pieces)
        {
            p.CopyTo(all, at);
            at += p.Length;
        }
        return System.Text.Encoding.UTF8.GetString(all);
    }
}

internal sealed class SettingsStore
{
    /// <summary>What reading one copy of the settings found.</summary>
    enum Copy { Absent, Whole, Incomplete, Damaged }

    Dictionary<string, SettingValue> values = new(StringComparer.Ordinal);
    readonly IReadOnlyCollection<string> wholeSaveKeys;

    public string? FilePath { get; }
    bool dirty;
    // Only a main file that was read whole or written whole by us may become the last good copy (writer side).
    bool mainIsGood;

    readonly object writeGate = new();
    (KeyValuePair<string, SettingValue>[] values, bool whole)? queued;
    // The writer's own buffers, reused from save to save.
    readonly System.Buffers.ArrayBufferWriter<byte> output = new(64 * 1024);
    Utf8JsonWriter? json;
    bool writerRunning;
    Task? writer;
    volatile bool writeFailed;

    public bool Dirty => dirty || writeFailed;

    string BackupPath => FilePath + ".bak";
    string TempPath => FilePath + ".tmp";
    string DamagedPath => FilePath + ".damaged";

    public SettingsStore(string? filePath, IReadOnlyCollection<string>? wholeSaveKeys)
    {
        FilePath = filePath;
        this.wholeSaveKeys = wholeSaveKeys ?? [];
        if (filePath == null) return;
        StoredFile.TryDelete(TempPath);
        var main = Load(filePath, "settings", values);
        mainIsGood = main == Copy.Whole;
        if (main == Copy.Whole || (main == Copy.Absent && !File.Exists(BackupPath))) return;

        if (main != Copy.Absent) KeepAside();
        var fromMain = values;
        var fromBackup = new Dictionary<string, SettingValue>(StringComparer.Ordinal);
        var backup = Load(BackupPath, "last good copy of the settings", fromBackup);
        dirty = true;
        if (backup == Copy.Whole)
        {
            values = fromBackup;
            Log.Warning("Stored settings restored from the last good copy.");
        }
        else if (main == Copy.Incomplete || backup == Copy.Incomplete)
        {
            // No whole copy is left: the newer readable one still holds more of the progress than nothing.
            values = main == Copy.Incomplete ? fromMain : fromBackup;
            Log.Warning("Stored settings: no whole copy is left; the values of the incomplete one are used.");
        }
        else
        {
            values = new Dictionary<string, SettingValue>(StringComparer.Ordinal);
            dirty = false;
        }
    }

    public int GetInt(string key, int d) => values.TryGetValue(key, out var v) && v.kind == SettingKind.Int ? v.i : d;
    public float GetFloat(string key, float d) => values.TryGetValue(key, out var v) && v.kind == SettingKind.Float ? v.f : d;
    public string GetString(string key, string d) => values.TryGetValue(key, out var v) && v.kind == SettingKind.String ? v.Text() : d;
    public bool HasKey(string key) => values.ContainsKey(key);

    public void Set(string key, SettingValue v)
    {
        if (values.TryGetValue(key, out var old) && old.Same(v)) return;
        values[key] = v;
        dirty = true;
    }

    public void Delete(string key)
    {
        if (values.Remove(key)) dirty = true;
    }

    public void DeleteAll()
    {
        if (values.Count == 0) return;
        values.Clear();
        dirty = true;
    }

    public void Save()
    {
        if (FilePath == null || !Dirty) return;
        // The snapshot copies references only: stored texts and pieces never change, so the writer turns them
        // into the file later, off the calling thread.
        var snapshot = new KeyValuePair<string, SettingValue>[values.Count];
        int n = 0;
        foreach (var entry in values) snapshot[n++] = entry;
        bool whole = MissingWholeSaveKey(values) == null;
        dirty = false;
        writeFailed = false;
        lock (writeGate)
        {
            // A newer snapshot replaces one still waiting; the file only ever receives whole saves.
            queued = (snapshot, whole);
            if (writerRunning) return;
            writerRunning = true;
            writer = Task.Run(WriteQueued);
        }
    }

    public bool Flush()
    {
        Save();
        WaitForWrites();
        return !writeFailed;
    }

    public void WaitForWrites()
    {
        while (true)
        {
            Task? running;
            lock (writeGate)
            {
                if (!writerRunning) break;
                running = writer;
            }
            running?.Wait();
        }
    }

    void WriteQueued()
    {
        while (true)
        {
            (KeyValuePair<string, SettingValue>[] values, bool whole) next;
            lock (writeGate)
            {
                if (queued == null)
                {
                    writerRunning = false;
                    return;
                }
                next = queued.Value;
                queued = null;
            }
            if (!Serialize(next.values) || !WriteFile(output.WrittenMemory, next.whole)) writeFailed = true;
        }
    }

    bool WriteFile(ReadOnlyMemory<byte> bytes, bool whole)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(FilePath!))!);
            using (var fs = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None, 64 * 1024))
            {
                fs.Write(bytes.Span);
                fs.Flush(flushToDisk: true);
            }
            // A main file that is not known to be whole is simply replaced; a whole one becomes the last good copy.
            if (mainIsGood && File.Exists(FilePath)) File.Replace(TempPath, FilePath!, BackupPath, ignoreMetadataErrors: true);
            else File.Move(TempPath, FilePath!, overwrite: true);
            mainIsGood = whole;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("Stored settings not saved: " + e.Message);
            StoredFile.TryDelete(TempPath);
            return false;
        }
        StoredFile.SyncFolderOf(FilePath!);
        return true;
    }

    /// <summary>
    /// Moves the damaged main file (or a folder in its place) to the ".damaged" name, replacing an older one, so the
    /// progress it may still hold survives the next save.
    /// </summary>
    void KeepAside()
    {
        string name = Path.GetFileName(FilePath!);
        try
        {
            StoredFile.TryDelete(DamagedPath);
            if (Directory.Exists(FilePath)) Directory.Move(FilePath!, DamagedPath);
            else File.Move(FilePath!, DamagedPath, overwrite: true);
            Log.Warning($"Damaged stored settings kept aside as {name}.damaged.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Damaged stored settings not kept aside as {name}.damaged: {e.Message}");
        }
    }

    /// <summary>Writes the snapshot into <see cref="output"/>; false (logged) when a text cannot be written as JSON.</summary>
    bool Serialize(KeyValuePair<string, SettingValue>[] snapshot)
    {
        output.ResetWrittenCount();
        var w = json ??= new Utf8JsonWriter(output, new JsonWriterOptions { Indented = false, Encoder = Json.Options.Encoder });
        w.Reset(output);
        try
        {
            w.WriteStartObject();
            w.WriteNumber("version", 1);
            WriteKind(w, snapshot, "ints", SettingKind.Int);
            WriteKind(w, snapshot, "floats", SettingKind.Float);
            WriteKind(w, snapshot, "strings", SettingKind.String);
            w.WriteEndObject();
            w.Flush();
            return true;
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException)
        {
            Log.Error("Stored settings not saved: " + e.Message);
            return false;
        }
    }

    static void WriteKind(Utf8JsonWriter w, KeyValuePair<string, SettingValue>[] snapshot, string name, SettingKind kind)
    {
        w.WriteStartObject(name);
        foreach (var (k, v) in snapshot)
        {
            if (v.kind != kind) continue;
            switch (kind)
            {
                case SettingKind.Int: w.WriteNumber(k, v.i); break;
                case SettingKind.Float:
                    // Round-trip text keeps the exact float; non-finite values cannot be JSON numbers.
                    if (float.IsFinite(v.f)) w.WriteNumber(k, v.f);
                    else w.WriteString(k, v.f.ToString("R", CultureInfo.InvariantCulture));
                    break;
                default:
                    if (v.pieces == null) w.WriteString(k, v.s);
                    else
                    {
                        w.WritePropertyName(k);
                        if (v.pieces.Length == 0) w.WriteStringValue("");
                        for (int p = 0; p < v.pieces.Length; p++) w.WriteStringValueSegment(v.pieces[p], p == v.pieces.Length - 1);
                    }
                    break;
            }
        }
        w.WriteEndObject();
    }

    string? MissingWholeSaveKey(Dictionary<string, SettingValue> read)
    {
        foreach (var key in wholeSaveKeys)
            if (!read.ContainsKey(key)) return key;
        return null;
    }

    /// <summary>
    /// Reads one copy into <paramref name="into"/>. Members the settings do not know are skipped without being
    /// built, however deep they nest; a value of the wrong kind is skipped on its own.
    /// </summary>
    Copy Load(string path, string what, Dictionary<string, SettingValue> into)
    {
        switch (StoredFile.Read(path, out byte[] bytes, out string problem))
        {
            case StoredFileState.Absent: return Copy.Absent;
            case StoredFileState.Unreadable:
                Log.Warning($"Stored {what} unreadable: {problem} ({path}).");
                return Copy.Damaged;
        }
        var text = Json.WithoutByteOrderMark(bytes);
        if (!Json.IsSound(text, Json.SkipDepth, out problem))
        {
            Log.Warning($"Stored {what} damaged: {problem} ({path}).");
            return Copy.Damaged;
        }
        var reader = new Utf8JsonReader(text, new JsonReaderOptions { MaxDepth = Json.SkipDepth });
        reader.Read();
        if (reader.TokenType != JsonTokenType.StartObject)
        {
            Log.Warning($"Stored {what} damaged: not a JSON object ({path}).");
            return Copy.Damaged;
        }
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            SettingKind? kind = reader.ValueTextEquals("ints"u8) ? SettingKind.Int
                : reader.ValueTextEquals("floats"u8) ? SettingKind.Float
                : reader.ValueTextEquals("strings"u8) ? SettingKind.String
                : null;
            string section = kind == null ? "" : reader.GetString()!;
            reader.Read();
            if (kind == null) reader.Skip();
            else if (reader.TokenType != JsonTokenType.StartObject)
            {
                Log.Warning($"Stored {what}: \"{section}\" is not an object; skipped.");
                reader.Skip();
            }
            else ReadKind(ref reader, kind.Value, what, into);
        }
        if (MissingWholeSaveKey(into) is { } missing)
        {
            Log.Warning($"Stored {what} damaged: \"{missing}\", which a whole save always holds, is missing ({path}).");
            return Copy.Incomplete;
        }
        return Copy.Whole;
    }

    static string KindName(SettingKind kind) => kind switch
    {
        SettingKind.Int => "an int",
        SettingKind.Float => "a float",
        _ => "a string",
    };

    static void ReadKind(ref Utf8JsonReader reader, SettingKind kind, string what, Dictionary<string, SettingValue> into)
    {
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            string name = reader.GetString()!;
            reader.Read();
            bool ok = true;
            switch (kind)
            {
                case SettingKind.Int:
                    if (reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out int i)) into[name] = SettingValue.Of(i);
                    else ok = false;
                    break;
                case SettingKind.Float:
                    if (reader.TokenType == JsonTokenType.Number && reader.TryGetSingle(out float f)) into[name] = SettingValue.Of(f);
                    else if (reader.TokenType == JsonTokenType.String && float.TryParse(reader.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out f)) into[name] = SettingValue.Of(f);
                    else ok = false;
                    break;
                default:
                    if (reader.TokenType == JsonTokenType.String) into[name] = SettingValue.Of(reader.GetString()!);
                    else ok = false;
                    break;
            }
            if (ok) continue;
            reader.Skip();
            Log.Warning($"Stored {what}: value of \"{name}\" is not {KindName(kind)}; skipped.");
        }
    }
}
