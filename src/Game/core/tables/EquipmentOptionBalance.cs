using Engine;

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
        max = Mathf.RoundToInt(SoldierBalance.GetHp(level) * 0.3f);
        return Rng.Range(min, max + 1);
    }

    public static int GetAttackPowerOptionValue(int level, out int min, out int max)
    {
        min = 1;
        max = Mathf.RoundToInt(SoldierBalance.GetAttackPower(level) * 0.3f);
        return Rng.Range(min, max + 1);
    }

    public static float GetAttackSpeedOptionValue(int level, out float min, out float max) => Hundredths(20, out min, out max);

    public static float GetMoveSpeedOptionValue(int level, out float min, out float max) => Hundredths(30, out min, out max);

    public static float GetHeadShotRateOptionValue(int level, out float min, out float max) => Hundredths(20, out min, out max);

    public static float GetHeadShotDamageRateOptionValue(int level, out float min, out float max) =>
        Hundredths(50, out min, out max);

    /// <summary>The chance that a bullet option's effect fires.</summary>
    public static float GetBulletEffectActiveProbability(out float min, out float max) => Hundredths(10, out min, out max);

    // A value of 0.01 to steps × 0.01, drawn in whole hundredths; each is the float nearest its decimal, so the
    // largest value equals the reported maximum.
    static float Hundredths(int steps, out float min, out float max)
    {
        min = 0.01f;
        max = (float)(steps * 0.01);
        return (float)(Rng.Range(1, steps + 1) * 0.01);
    }
}
