using Game.Core.Model;

namespace Game.Core.Tables;

/// <summary>Soldier stats by level, experience per level and the soldier constants.</summary>
public static class SoldierBalance
{
    public const float viewSqrRadius = 625f;
    public const float medicHealSqrRadius = 2.25f;
    public const float throwAreaRadius = 8f;
    public const float throwMinDistance = 1.5f;
    public const float throwTimingNormalizedTime = 0.425f;
    public const float healHpRateCompareToHp = 0.33f;
    public const float medicCoverPositionDistance = 1.8f;
    public const float commanderProjectileSpeedRate = 1.5f;

    public static int GetHp(int level) => 25 * level + 75;

    /// <summary>A tenth of the level's health, taken in double precision and truncated (level 4 gives 17).</summary>
    public static int GetAttackPower(int level) => (int)((25 * level + 75) * 0.1);

    public static float GetAttackSpeed(int level) => 1f;
    public static float GetMoveSpeed(int level) => 1f;
    public static float GetHeadShotRate(int level) => 0.05f;
    public static float GetHeadShotDamageRate(int level) => 2f;

    /// <summary>The experience that completes <paramref name="level"/>.</summary>
    public static int GetMaxExp(int level) => 25 * level + 75;

    public static float GetCommanderAddAttackRadiusRate(EquipmentType type) =>
        type == EquipmentType.Knife || type == EquipmentType.Flame ? 1f : 1.5f;
}
