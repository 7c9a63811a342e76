using Engine;
using Game.Core.Tables;

namespace Game.Core.Data;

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
        bool repaired = RecordRepair.Clamp(ref level, 1, int.MaxValue, "equipment", id, "level");
        // Out of range, these would make the repair and enchant prices negative.
        repaired |= RecordRepair.Clamp(ref enchantLevel, 0, maxEnchantLevel, "equipment", id, "enchant level");
        repaired |= RecordRepair.Clamp(ref durability, 0f, maxDurability, "equipment", id, "durability");
        // Kept in the data so nothing is lost; the scene leaves such a piece out.
        if (!EquipmentTable.Inst.FindPrefab(prefabName, out _, out _))
            Log.Warning($"Stored equipment {id}: unknown model name; kept in the data but not placed in the scene.");
        return repaired ? RecordCheck.Repaired : RecordCheck.Good;
    }
}
