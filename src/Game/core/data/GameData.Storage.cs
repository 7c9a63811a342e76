using System.Globalization;
using Engine;
using Game.Core.Utils;

namespace Game.Core.Data;

// How the record lives in stored settings: the opening of the store, the store and load operations, the
// whole-record save, the load from the local store or from a checked cloud copy, and the reset.
public sealed partial class GameData
{
    /// <summary>
    /// Backs stored settings with the file at <paramref name="filePath"/> for the game: a file without a value every
    /// whole save holds counts as damaged, and focus loss and quit write the record's whole save. A store that lacks
    /// such a value (the first start, or no whole copy left) gets it at its default and is saved at once, so no
    /// file the game writes is ever taken for a damaged one.
    /// </summary>
    public static void OpenStore(string filePath)
    {
        var rows = new StoredValues().all;
        var wholeSaveKeys = new List<string>(rows.Length);
        foreach (var stored in rows)
        {
            if (stored.alwaysStored) wholeSaveKeys.Add(stored.key);
        }
        StoredSettings.Open(filePath, wholeSaveKeys, SaveOnLeave);

        bool added = false;
        foreach (var stored in rows)
        {
            if (!stored.alwaysStored || StoredSettings.HasKey(stored.key)) continue;
            stored.SetDefault();
            stored.Store();
            added = true;
        }
        if (added) StoredSettings.Save();
    }

    // Focus loss and quit: the whole save without the cloud copy. A record not loaded yet holds empty lists that are
    // not the player's, so then the store is written as it is.
    static void SaveOnLeave()
    {
        if (Inst.loaded) Inst.SaveAll(false);
    }

    public static void StoreInt(string key, int value) => StoredSettings.SetInt(key, value);
    public static void StoreFloat(string key, float value) => StoredSettings.SetFloat(key, value);
    public static void StoreString(string key, string value) => StoredSettings.SetString(key, value);
    static void StoreBool(string key, bool value) => StoredSettings.SetInt(key, value ? 1 : 0);

    /// <summary>Writes the list JSON, or the empty text for an absent or empty list.</summary>
    public static void StoreList<T>(string key, List<T>? list) => StoredSettings.SetString(key, JsonArray.ToArray(list));

    // Two different defaults tell a stored value of another kind from one that equals the default.
    static readonly string notAString = new('\0', 1);

    /// <summary>The stored int, or the default when absent; a value stored as another kind is converted when it holds a whole number.</summary>
    public static int SafeLoadInt(string key, int defaultValue)
    {
        if (!StoredSettings.HasKey(key)) return defaultValue;
        int value = StoredSettings.GetInt(key, 0);
        if (value != 0 || StoredSettings.GetInt(key, 1) == 0) return value;

        float f = StoredSettings.GetFloat(key, float.NaN);
        string s = StoredSettings.GetString(key, notAString);
        if (f == MathF.Floor(f) && f >= int.MinValue && f < int.MaxValue) value = (int)f;
        else if (!ReferenceEquals(s, notAString) && int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out int parsed)) value = parsed;
        else
        {
            Log.Warning($"Stored \"{key}\" is not a whole number; {defaultValue.ToString(CultureInfo.InvariantCulture)} is used.");
            return defaultValue;
        }
        Log.Warning($"Stored \"{key}\" is not stored as a whole number; its value {value.ToString(CultureInfo.InvariantCulture)} is used.");
        return value;
    }

    /// <summary>The stored float, or 0 when absent; a value stored as another kind is converted when it holds a number.</summary>
    public static float SafeLoadFloat(string key)
    {
        if (!StoredSettings.HasKey(key)) return 0f;
        float value = StoredSettings.GetFloat(key, float.NaN);
        if (!float.IsNaN(value)) return value;

        int i = StoredSettings.GetInt(key, 0);
        string s = StoredSettings.GetString(key, notAString);
        if (i != 0 || StoredSettings.GetInt(key, 1) == 0) value = i;
        else if (!ReferenceEquals(s, notAString) && float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out float parsed)
                 && float.IsFinite(parsed)) value = parsed;
        else
        {
            Log.Warning($"Stored \"{key}\" is not a number; 0 is used.");
            return 0f;
        }
        Log.Warning($"Stored \"{key}\" is not stored as a number; its value {value.ToString(CultureInfo.InvariantCulture)} is used.");
        return value;
    }

    /// <summary>The stored string, or the empty string when absent or stored as another kind.</summary>
    public static string SafeLoadString(string key)
    {
        if (!StoredSettings.HasKey(key)) return "";
        string value = StoredSettings.GetString(key, notAString);
        if (!ReferenceEquals(value, notAString)) return value;
        Log.Warning($"Stored \"{key}\" is not a text; it counts as empty.");
        return "";
    }

    static bool SafeLoadBool(string key) => SafeLoadInt(key, 0) == 1;

    /// <summary>
    /// Fills <paramref name="list"/> from <paramref name="array"/>, or else from the stored text of the key. What
    /// cannot be read is left out with a log line, and the text as it was is kept under
    /// <see cref="GameDataKeys.Unreadable"/> before the repaired list replaces it, so a later save loses nothing.
    /// </summary>
    public static void LoadList<T>(string key, List<T> list, T[]? array)
    {
        if (array != null)
        {
            list.Clear();
            list.AddRange(array);
            return;
        }
        string text = SafeLoadString(key);
        var read = ListText.Read(key, text, list);
        if (read == ListRead.Read) return;
        if (read == ListRead.Unreadable)
            Log.Error($"Stored list \"{key}\" is not readable; it starts empty and the text is kept under \"{GameDataKeys.Unreadable(key)}\".");
        else if (read == ListRead.Dropped)
            Log.Warning($"Stored list \"{key}\" lost unreadable elements; the text is kept under \"{GameDataKeys.Unreadable(key)}\".");
        if (read != ListRead.Repaired) StoredSettings.SetString(GameDataKeys.Unreadable(key), text);
        StoreList(key, list);
    }

    /// <summary>
    /// Told during <see cref="SaveAll"/> with the cloud flag, between storing the lists and flushing: the games
    /// services decide there whether a cloud copy goes out.
    /// </summary>
    public event Action<GameData>? CloudSaveRequested;

    /// <summary>
    /// Stores the three lists that change without write-through, has the cloud copy sent when asked, then flushes
    /// the stored settings to the disk in every case.
    /// </summary>
    public void SaveAll(bool isCloud)
    {
        values.soldierInfos.Store();
        values.equipmentInfos.Store();
        values.searchInfos.Store();
        if (isCloud)
        {
            try { CloudSaveRequested?.Invoke(this); }
            catch (Exception e) { Log.Error("Failed to Cloud Save : " + e.Message); }
        }
        StoredSettings.Save();
    }

    /// <summary>
    /// Fills the record from a checked cloud copy, writing every value it carries through, or with none from the
    /// local store, telling nothing and writing back only what it had to repair.
    /// </summary>
    public void Load(CloudGameData? cloud)
    {
        if (cloud != null) LoadCloud(cloud);
        else foreach (var stored in values.all) stored.LoadLocal();
        loaded = true;
        // Fresh ids of this run must not repeat ids held by saved soldiers and equipment.
        foreach (var info in SoldierInfos) UniqueId.MarkHeld(info.id);
        foreach (var info in EquipmentInfos) UniqueId.MarkHeld(info.id);
    }

    // The copy was read and checked whole before this, so applying it cannot stop half-way. A value the copy leaves
    // out keeps the local one; a list the copy holds empty keeps the local list.
    void LoadCloud(CloudGameData cloud)
    {
        var read = cloud.values.all;
        for (int i = 0; i < read.Length; i++)
        {
            if (!read[i].carried) continue;
            var stored = values.all[i];
            stored.CopyFrom(read[i]);
            Stored(stored, new GameDataChange(stored.key, GameDataChangeKind.Set));
        }
    }

    /// <summary>
    /// Starts the progress over while keeping currencies, consumables, purchases and attendance; the caller then
    /// saves with the cloud copy.
    /// </summary>
    public void ResetData()
    {
        foreach (var stored in values.all)
        {
            switch (stored.reset)
            {
                case OnReset.Default:
                    stored.SetDefault();
                    break;
                // A count from an earlier reset not yet used stays; the soldiers are counted before the lists empty.
                case OnReset.SpecialSoldiersOwed when RestoreSoldierCount <= 0:
                    values.restoreSoldierCount.value = GetSpecialSoldierCount();
                    break;
                default:
                    continue;
            }
            Stored(stored, new GameDataChange(stored.key, GameDataChangeKind.Set));
        }
    }
}
