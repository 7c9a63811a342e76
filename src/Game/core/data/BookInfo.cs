using Engine;
using Game.Core.Model;
using Game.Core.Tables;

namespace Game.Core.Data;

/// <summary>The equipment-book entry of one weapon type. The members and their order are a stored format.</summary>
public sealed class BookInfo : IStoredRecord
{
    public const int optionSlotCount = 3;

    public EquipmentType type;
    /// <summary>One slot per model of the type: that model was obtained in the current pass.</summary>
    public bool[] skins = [];
    /// <summary>One slot per special option of the type: a piece with it was obtained in the current pass.</summary>
    public bool[] options = [];
    /// <summary>Completed passes; drives the book bonus rates.</summary>
    public int doneCount;

    /// <summary>A new entry with every slot unmarked.</summary>
    public static BookInfo Create(EquipmentType type) => new()
    {
        type = type,
        skins = new bool[SkinCount(type)],
        options = new bool[optionSlotCount],
    };

    static int SkinCount(EquipmentType type) => EquipmentTable.Inst.prefabNames[(int)type].Length;

    RecordCheck IStoredRecord.Check()
    {
        if (type < EquipmentType.Knife || type > EquipmentType.Flame)
        {
            Log.Warning($"Stored book entry of unknown weapon type {(int)type} dropped.");
            return RecordCheck.Unusable;
        }
        var result = RecordCheck.Good;
        if (Resize(ref skins, SkinCount(type))) result = RecordCheck.Repaired;
        if (Resize(ref options, optionSlotCount)) result = RecordCheck.Repaired;
        if (doneCount < 0)
        {
            doneCount = 0;
            result = RecordCheck.Repaired;
        }
        if (result == RecordCheck.Repaired) Log.Warning($"Stored book entry of {type} repaired to the table's sizes.");
        return result;
    }

    // Keeps the marks that fit, so a table with more or fewer models costs no collected slot that still exists.
    static bool Resize(ref bool[] slots, int size)
    {
        if (slots != null && slots.Length == size) return false;
        var resized = new bool[size];
        if (slots != null) Array.Copy(slots, resized, Math.Min(slots.Length, size));
        slots = resized;
        return true;
    }
}
