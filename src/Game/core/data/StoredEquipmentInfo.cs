using Engine;

namespace Game.Core;

/// <summary>What the game data keeps of one piece of equipment. The members and their order are a stored format.</summary>
public sealed class StoredEquipmentInfo : IStoredRecord
{
    public uint id;
    /// <summary>The soldier that held it last; 0 for none.</summary>
    public uint lastOwnerId;
    /// <summary>The weapon's model name, one of <see cref="EquipmentTable.prefabNames"/>.</summary>
    public string prefabName = "";
    public int level = 1;
    /// <summary>Added on top of <see cref="level"/>, 0 to 100.</summary>
    public int enchantLevel;
    /// <summary>The quality, 0 to 1, from which the options were rolled.</summary>
    public float optionGauge;
    /// <summary>The equipment's own serialised form with its attack power and options.</summary>
    public string serializedData = "";
    /// <summary>0 to 100.</summary>
    public float durability;
    public bool isNew = true;
    /// <summary>Empty means the model name.</summary>
    public string customName = "";

    public const int maxEnchantLevel = 100;
    public const float maxDurability = 100f;

    RecordCheck IStoredRecord.Check()
    {
        prefabName ??= "";
        serializedData ??= "";
        customName ??= "";
        var result = RecordCheck.Good;
        if (level < 1)
        {
            Log.Warning($"Stored equipment {id}: level {level} raised to 1.");
            level = 1;
            result = RecordCheck.Repaired;
        }
        // Out of range, these would make the repair and enchant prices negative.
        if (enchantLevel < 0 || enchantLevel > maxEnchantLevel)
        {
            int clamped = Mathf.Clamp(enchantLevel, 0, maxEnchantLevel);
            Log.Warning($"Stored equipment {id}: enchant level {enchantLevel} clamped to {clamped}.");
            enchantLevel = clamped;
            result = RecordCheck.Repaired;
        }
        if (!(durability >= 0f && durability <= maxDurability))
        {
            float clamped = durability > maxDurability ? maxDurability : 0f;
            Log.Warning(string.Create(System.Globalization.CultureInfo.InvariantCulture,
                $"Stored equipment {id}: durability {durability} clamped to {clamped}."));
            durability = clamped;
            result = RecordCheck.Repaired;
        }
        // Kept in the data so nothing is lost; the scene leaves such a piece out.
        if (!EquipmentTable.Inst.FindPrefab(prefabName, out _, out _))
            Log.Warning($"Stored equipment {id}: unknown model name; kept in the data but not placed in the scene.");
        return result;
    }
}
