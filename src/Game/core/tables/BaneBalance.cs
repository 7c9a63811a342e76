/*
 * Derives an infector's health, attack power and speed from its levels: a base value is multiplied
 * once for each merge level above 1, so merge level 1 or lower returns the base. Attack power
 * starts from unmerged health, so changing the health formula changes both.
 */
using Engine;

namespace Game.Core.Tables;

/// <summary>Infector stats by stage level and merge level, and the infector constants.</summary>
public static class BaneBalance
{
    public const float viewSqrRadius = 4225f;
    public const float attackSqrRadius = 3.24f;
    public const float eliteBaneAttackRadiusRate = 1.5f;
    public const float attackCooldown = 1.5f;
    public const float knockbackPower = 30f;
    public const float eatSqrRadius = 2.25f;
    public const int totalLimitBaneCount = 50;
    public const int needBaneCountToMerge = 5;
    public const float mergeHpUpRate = 3.5f;
    public const float mergeAttackPowerUpRate = 1.5f;
    public const float mergeMoveSpeedUpRate = 1.2f;
    public const float screamSqrRadius = 100f;
    public const float screamProb = 0.33f;
    public const float chargeProb = 0.15f;

    // The products below are single precision, so 350 × 0.15 lands just above 52.5 and rounds to 53.

    public static int GetHp(int level, int mergeLevel)
    {
        int hp = 25 * level + 75;
        // Rounded at each step: level 1 gives 100, then 350 at merge level 2 and 1225 at 3.
        for (int m = 1; m < mergeLevel; m++) hp = Mathf.RoundToInt(hp * mergeHpUpRate);
        return hp;
    }

    public static int GetAttackPower(int level, int mergeLevel)
    {
        int attack = Mathf.RoundToInt(GetHp(level, 1) * 0.15f);
        // Halves go to even, so level 1 gives 15, then 22 from 22.5, then 33.
        for (int m = 1; m < mergeLevel; m++) attack = Mathf.RoundToInt(attack * mergeAttackPowerUpRate);
        return attack;
    }

    public static float GetMoveSpeed(int mergeLevel)
    {
        float speed = 1f;
        for (int m = 1; m < mergeLevel; m++) speed *= mergeMoveSpeedUpRate;
        return speed;
    }
}
