using System.Globalization;
using System.Text.Json;

namespace Engine;

/// <summary>
/// Int, float and string values by key. A set changes memory at once; the disk sees it on <see cref="Save"/>
/// (the game's whole-record save) and on quit, so the file always holds one consistent save. A save takes a
/// snapshot on the calling thread and writes it in the background, so the frame does not wait for the disk;
/// <see cref="Flush"/> waits for it.
/// </summary>
public static class StoredSettings
{
    static SettingsStore store = new(null);

    /// <summary>Backs the settings with a file (read now, written on save); damage falls back to the last good copy.</summary>
    public static void Open(string filePath)
    {
        // Changes the old store never saved are dropped, as a crash would drop them; writes under way finish.
        store.WaitForWrites();
        store = new SettingsStore(filePath);
    }

    /// <summary>Settings that live in memory only (tests, headless runs without a data folder).</summary>
    public static void UseMemory()
    {
        store.WaitForWrites();
        store = new SettingsStore(null);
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
    readonly Dictionary<string, SettingValue> values = new(StringComparer.Ordinal);

    public string? FilePath { get; }
    bool dirty;
    // Only a main file that was read cleanly or written by us may become the last good copy (writer side).
    bool mainIsGood;

    readonly object writeGate = new();
    KeyValuePair<string, SettingValue>[]? queued;
    // The writer's own buffers, reused from save to save.
    readonly System.Buffers.ArrayBufferWriter<byte> output = new(64 * 1024);
    Utf8JsonWriter? json;
    bool writerRunning;
    Task? writer;
    volatile bool writeFailed;

    public bool Dirty => dirty || writeFailed;

    string BackupPath => FilePath + ".bak";
    string TempPath => FilePath + ".tmp";

    public SettingsStore(string? filePath)
    {
        FilePath = filePath;
        if (filePath == null) return;
        mainIsGood = TryLoad(filePath, "settings");
        if (!mainIsGood)
        {
            values.Clear();
            if (File.Exists(BackupPath) && TryLoad(BackupPath, "last good copy of the settings"))
            {
                Log.Warning("Stored settings restored from the last good copy.");
                dirty = true;
            }
            else values.Clear();
        }
        TryDelete(TempPath);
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
        dirty = false;
        writeFailed = false;
        lock (writeGate)
        {
            // A newer snapshot replaces one still waiting; the file only ever receives whole saves.
            queued = snapshot;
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
            KeyValuePair<string, SettingValue>[] snapshot;
            lock (writeGate)
            {
                if (queued == null)
                {
                    writerRunning = false;
                    return;
                }
                snapshot = queued;
                queued = null;
            }
            if (!Serialize(snapshot) || !WriteFile(output.WrittenMemory)) writeFailed = true;
        }
    }

    bool WriteFile(ReadOnlyMemory<byte> bytes)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(FilePath!))!);
            using (var fs = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None, 64 * 1024))
            {
                fs.Write(bytes.Span);
                fs.Flush(flushToDisk: true);
            }
            // A damaged main file is simply replaced; a good one becomes the last good copy.
            if (mainIsGood && File.Exists(FilePath)) File.Replace(TempPath, FilePath!, BackupPath, ignoreMetadataErrors: true);
            else File.Move(TempPath, FilePath!, overwrite: true);
            mainIsGood = true;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("Stored settings not saved: " + e.Message);
            TryDelete(TempPath);
            return false;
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

    bool TryLoad(string path, string what)
    {
        if (!File.Exists(path)) return path == FilePath && !File.Exists(BackupPath);
        byte[] text;
        try { text = File.ReadAllBytes(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Stored {what} unreadable: {e.Message}");
            return false;
        }
        using var doc = Json.Parse(text);
        if (doc == null || doc.RootElement.ValueKind != JsonValueKind.Object)
        {
            Log.Warning($"Stored {what} damaged: not a JSON object ({path}).");
            return false;
        }
        var root = doc.RootElement;
        ReadKind(root, "ints", SettingKind.Int, what);
        ReadKind(root, "floats", SettingKind.Float, what);
        ReadKind(root, "strings", SettingKind.String, what);
        return true;
    }

    void ReadKind(JsonElement root, string name, SettingKind kind, string what)
    {
        if (!root.TryGetProperty(name, out var section)) return;
        if (section.ValueKind != JsonValueKind.Object)
        {
            Log.Warning($"Stored {what}: \"{name}\" is not an object; skipped.");
            return;
        }
        foreach (var p in section.EnumerateObject())
        {
            var e = p.Value;
            bool ok = true;
            switch (kind)
            {
                case SettingKind.Int:
                    if (e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out int i)) values[p.Name] = SettingValue.Of(i);
                    else ok = false;
                    break;
                case SettingKind.Float:
                    if (e.ValueKind == JsonValueKind.Number && e.TryGetSingle(out float f)) values[p.Name] = SettingValue.Of(f);
                    else if (e.ValueKind == JsonValueKind.String && float.TryParse(e.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out f)) values[p.Name] = SettingValue.Of(f);
                    else ok = false;
                    break;
                default:
                    if (e.ValueKind == JsonValueKind.String) values[p.Name] = SettingValue.Of(e.GetString()!);
                    else ok = false;
                    break;
            }
            if (!ok) Log.Warning($"Stored {what}: value of \"{p.Name}\" is not a {kind.ToString().ToLowerInvariant()}; skipped.");
        }
    }

    static void TryDelete(string path)
    {
        try { if (File.Exists(path)) File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
