namespace Game.Core.Tables;

/// <summary>
/// How many options of each kind an infector of a stage level carries, and their values. Every draw comes from a
/// generator seeded with level + seed, so a level always gets the same answer.
/// </summary>
public static class BaneOptionBalance
{
    public static int GetStatOptionCount(int level, int seed) => 1;

    public static float GetHpOptionValue(int level, int seed, out float value)
    {
        // Taken in double precision, so the value is the float nearest its decimal and level 800 reaches 1 exactly.
        value = (float)Math.Min(1.0, level / 10 * 0.01 + 0.2);
        return value;
    }

    public static float GetAttackPowerOptionValue(int level, int seed, out float value) => value = 1f;
    public static float GetAttackSpeedOptionValue(int level, int seed, out float value) => value = 1f;
    public static float GetMoveSpeedOptionValue(int level, int seed, out float value) => value = 1f;

    public static int GetAntiBuffOptionCount(int level, int seed) => 1;

    public static int GetSpecialOptionCount(int level, int seed) => 2;

    public static int GetDamageReduceOptionCount(int level, int seed) => level >= 50 && Draw(level, seed) ? 1 : 0;

    public static int GetAntiSpecialOptionCount(int level, int seed) => level >= 100 && Draw(level, seed) ? 1 : 0;

    public static int GetAntiStatUpOptionCount(int level, int seed) => level >= 150 && Draw(level, seed) ? 1 : 0;

    public static int GetTakeDamageScaleUpOptionCount(int level, int seed) => Draw(level, seed) ? 1 : 0;

    public static float GetDamageReduceValue(int level, int seed) => DrawTenths(level, seed);

    public static float GetTakeDamageScaleUpValue(int level, int seed) => DrawTenths(level, seed);

    // One chance in four.
    static bool Draw(int level, int seed) => Utils.Random.Get(level + seed).Next(1, 5) == 1;

    // 0.2, 0.3 or 0.4.
    static float DrawTenths(int level, int seed) => (float)(Utils.Random.Get(level + seed).Next(2, 5) * 0.1);
}
