using Game.Core.Data;
using Game.Core.Model;

namespace Game.Core.Tables;

/// <summary>
/// Bonus rates of the equipment book: count × step, capped. A negative count stands for the done count of the
/// book entry of the rate's weapon type (0 without an entry).
/// </summary>
public static class BookBonusTable
{
    public static float GetHealHpUpRate(int count) => Rate(count, EquipmentType.Knife, 0.005, 1f);
    public static float GetRepairDownRate(int count) => Rate(count, EquipmentType.Pistol, 0.0025, 0.5f);
    public static float GetHeadShotDamageRate(int count) => Rate(count, EquipmentType.RifleSingle, 0.005, 1f);
    public static float GetSpecialBulletRate(int count) => Rate(count, EquipmentType.RifleBurst, 0.0005, 0.1f);
    public static float GetHeadShotRate(int count) => Rate(count, EquipmentType.Sniper, 0.0025, 0.5f);
    public static float GetMoveSpeedRate(int count) => Rate(count, EquipmentType.Smg, 0.0025, 0.5f);
    public static float GetAttackSpeedRate(int count) => Rate(count, EquipmentType.Mg, 0.0025, 0.5f);
    public static float GetKnockbackPowerRate(int count) => Rate(count, EquipmentType.Shotgun, 0.0025, 0.5f);
    public static float GetAttackPowerRate(int count) => Rate(count, EquipmentType.Rocket, 0.005, 1f);
    public static float GetHpRate(int count) => Rate(count, EquipmentType.Flame, 0.005, 1f);

    static float Rate(int count, EquipmentType type, double step, float cap)
    {
        if (count < 0) count = GameData.Inst.GetBookInfo(type)?.doneCount ?? 0;
        // The float nearest the decimal product, so a rate reaches its cap exactly.
        double rate = count * step;
        return rate < cap ? (float)rate : cap;
    }
}
