using Engine;
using Game.Core.Model;

namespace Game.Core.Tables;

/// <summary>How many options of each category a new piece rolls from its option gauge, and the value range of each option.</summary>
public static class EquipmentOptionBalance
{
    public static int GetStatOptionCount(float optionGauge)
    {
        int n = Mathf.CeilToInt(optionGauge / 0.2f);
        if (n <= 0) return 0;
        int low = n == 4 ? 1 : n == 5 ? 2 : 0;
        return Rng.Range(low, n);
    }

    public static int GetBulletOptionCount(float optionGauge) => Rng.value < optionGauge ? 1 : 0;

    public static int GetSpecialOptionCount(float optionGauge)
    {
        float r = Rng.value * 100f;
        if (r < 2f * optionGauge) return 3;
        if (r < 6f * optionGauge) return 2;
        if (r < 33f * optionGauge) return 1;
        return 0;
    }

    public static int GetHpOptionValue(int level, out int min, out int max)
    {
        min = 1;
        max = HpMax(level);
        return Rng.Range(min, max + 1);
    }

    public static int GetAttackPowerOptionValue(int level, out int min, out int max)
    {
        min = 1;
        max = AttackPowerMax(level);
        return Rng.Range(min, max + 1);
    }

    public static float GetAttackSpeedOptionValue(int level, out float min, out float max) => Hundredths(attackSpeedSteps, out min, out max);

    public static float GetMoveSpeedOptionValue(int level, out float min, out float max) => Hundredths(moveSpeedSteps, out min, out max);

    public static float GetHeadShotRateOptionValue(int level, out float min, out float max) => Hundredths(headShotRateSteps, out min, out max);

    public static float GetHeadShotDamageRateOptionValue(int level, out float min, out float max) =>
        Hundredths(headShotDamageRateSteps, out min, out max);

    /// <summary>The chance that a bullet option's effect fires.</summary>
    public static float GetBulletEffectActiveProbability(out float min, out float max) => Hundredths(bulletEffectSteps, out min, out max);

    /// <summary>
    /// The range of a type's value at a level without drawing one, for the screens that show it: whole numbers for
    /// the health and attack power options, fractions for the other stat and the bullet options, 0 to 0 for the rest.
    /// </summary>
    public static void GetOptionRange(EquipmentOptionType type, int level, out int minInt, out int maxInt, out float minFloat, out float maxFloat)
    {
        minInt = maxInt = 0;
        minFloat = maxFloat = 0f;
        int steps = type switch
        {
            EquipmentOptionType.AttackSpeed => attackSpeedSteps,
            EquipmentOptionType.MoveSpeed => moveSpeedSteps,
            EquipmentOptionType.HeadShotRate => headShotRateSteps,
            EquipmentOptionType.HeadShotDamageRate => headShotDamageRateSteps,
            >= EquipmentOptionType.BulletStun and <= EquipmentOptionType.BulletProvocation => bulletEffectSteps,
            _ => 0,
        };
        if (type == EquipmentOptionType.Hp) (minInt, maxInt) = (1, HpMax(level));
        else if (type == EquipmentOptionType.AttackPower) (minInt, maxInt) = (1, AttackPowerMax(level));
        else if (steps > 0) (minFloat, maxFloat) = (0.01f, (float)(steps * 0.01));
    }

    const int attackSpeedSteps = 20, moveSpeedSteps = 30, headShotRateSteps = 20, headShotDamageRateSteps = 50, bulletEffectSteps = 10;

    static int HpMax(int level) => Mathf.RoundToInt(SoldierBalance.GetHp(level) * 0.3f);

    static int AttackPowerMax(int level) => Mathf.RoundToInt(SoldierBalance.GetAttackPower(level) * 0.3f);

    // A value of 0.01 to steps × 0.01, drawn in whole hundredths; each is the float nearest its decimal, so the
    // largest value equals the reported maximum.
    static float Hundredths(int steps, out float min, out float max)
    {
        min = 0.01f;
        max = (float)(steps * 0.01);
        return (float)(Rng.Range(1, steps + 1) * 0.01);
    }
}
