using Engine;
using Game.Core.Model;

namespace Game.Core.Tables;

/// <summary>Gold and gem prices of the store and of equipment work.</summary>
public static class CostTable
{
    public const int autoThrowGemCost = 20;
    public const int autoRepairGemCost = 10;
    public const int grenadeGemCost = 10;
    public const int searchPeriodDownGemCost = 20;
    public const int equipmentBoxGemCost = 40;

    public static int GetGoldBuyGemCost(GradeType grade) => grade switch
    {
        GradeType.D => 10,
        GradeType.C => 50,
        GradeType.B => 100,
        GradeType.A => 200,
        GradeType.S => 400,
        _ => 0,
    };

    /// <summary>The full repair price, before equipment scales it by the durability missing.</summary>
    public static int GetEquipmentRepairGoldCost(int level) => 20 * level + 100;

    public static int GetEquipmentOptionChangeGoldCost(int level) => 20 * level + 100;

    public static int GetEquipmentLevelUpGoldCost(int level, int enchantLevel)
    {
        int half = (20 * level + 100) / 2;
        return half + Mathf.RoundToInt((enchantLevel - 1) * half * 0.1f);
    }

    /// <summary>What breaking a piece pays; the stat and bullet option counts do not change it.</summary>
    public static void GetEquipmentBreakReward(int level, int statOptionCount, int bulletOptionCount,
        int specialOptionCount, out int gold, out int gems)
    {
        gold = Mathf.RoundToInt((25 * level + 100) * 0.5f);
        gems = 2 * specialOptionCount;
    }

    /// <summary>The most gold a search can take at the stage level.</summary>
    public static int GetSearchGoldCost(int baneLevel) => baneLevel / 10 * 1000 + 5000;
}
