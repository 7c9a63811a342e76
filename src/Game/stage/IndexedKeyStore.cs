using System.Globalization;
using System.Text;
using Engine;

namespace Game.Stage;

/// <summary>
/// A growing list of text values in stored settings under generated numeric keys, with an index of the keys under
/// a caller's prefix. Each value is stored under the prefix, a dot and its key: keys are digits only, so two
/// prefixes can never name the same stored value.
/// </summary>
public sealed class IndexedKeyStore
{
    public string prefix = "";
    public readonly List<string> keys = new();
    public readonly List<string> values = new();
    /// <summary>The number the next added value takes as its key.</summary>
    public int newIndex;

    string IndexKey => prefix + "keys";
    string NewIndexKey => prefix + "newindex";
    string ValueKey(string key) => prefix + "." + key;

    public void Load(string? prefix)
    {
        if (string.IsNullOrEmpty(prefix)) return;
        this.prefix = prefix;
        keys.Clear();
        foreach (var key in StoredSettings.GetString(IndexKey).Split(','))
        {
            if (key.Length > 0) keys.Add(key);
        }
        values.Clear();
        foreach (var key in keys) values.Add(StoredSettings.GetString(ValueKey(key)));
        newIndex = StoredSettings.GetInt(NewIndexKey, 0);
    }

    /// <summary>Appends the value under the next number and returns that key.</summary>
    public string Add(string value)
    {
        string key = newIndex.ToString(CultureInfo.InvariantCulture);
        keys.Add(key);
        values.Add(value);
        newIndex++;
        StoreIndex();
        StoredSettings.SetString(ValueKey(key), value);
        StoredSettings.SetInt(NewIndexKey, newIndex);
        return key;
    }

    /// <summary>Drops the key and its value; an unknown key changes nothing.</summary>
    public void Remove(string key)
    {
        int index = keys.IndexOf(key);
        if (index < 0) return;
        keys.RemoveAt(index);
        values.RemoveAt(index);
        StoredSettings.DeleteKey(ValueKey(key));
        StoreIndex();
    }

    /// <summary>Replaces the value at a position of the list; a position outside it changes nothing.</summary>
    public void Update(int index, string value)
    {
        if (index < 0 || index >= keys.Count)
        {
            Log.Warning($"IndexedKeyStore \"{prefix}\": no value at position {index}.");
            return;
        }
        values[index] = value;
        StoredSettings.SetString(ValueKey(keys[index]), value);
    }

    // Every key followed by a comma: "0,1,2,".
    void StoreIndex()
    {
        var text = new StringBuilder();
        foreach (var key in keys) text.Append(key).Append(',');
        StoredSettings.SetString(IndexKey, text.ToString());
    }
}
