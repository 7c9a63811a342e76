/*
 * Answers balance questions through constants and small static formulas that callers query by
 * level, grade, day or position; paying out a result is left to the caller. Apart from
 * GetSearchEquipmentLevel, which reads the current bane level from GameData, the results follow
 * from the arguments and fixed tables. The creation order and the mission list are built on first
 * request and kept in static fields, so later calls share the same objects and a change to a
 * returned mission would be seen by its other readers.
 */
using Engine;
using Game.Core.Data;
using Game.Core.Model;

namespace Game.Core.Tables;

/// <summary>One mission: done once the stage level passes <see cref="stageClearCondition"/>, which is also its stored key.</summary>
public sealed class MissionInfo
{
    public int stageClearCondition;
    /// <summary>
    /// Runs parallel to rewardCounts: the type at an index is paid in the amount at the same index,
    /// so both arrays need the same length and order.
    /// </summary>
    public RewardType[] rewardTypes = [];
    public int[] rewardCounts = [];
}

/// <summary>Balance values outside combat: boosts, searches, roster, stage rewards, store packs, attendance, missions.</summary>
public static class GameBalance
{
    public const float expBoostDuration = 360f;
    public const float rewardBoostDuration = 360f;
    public const float autoThrowDuration = 1200f;
    public const float autoRepairDuration = 1200f;
    public const float rewardBoostRate = 1.0f;
    public const float expBoostRate = 1.0f;
    public const int baneAreaCountInMap = 4;
    public const int searchMaxPeriod = 10;
    public const int searchPeriodDown = 5;
    public const int grenadeUseLimitPerStage = 3;
    public const int normalSoldierCount = 12;
    public const int specialSoldierCount = 4;
    /// <summary>Days of the attendance cycle; the day claimed next is 1 to this.</summary>
    public const int attendanceCycleDays = 7;

    /// <summary>
    /// Sizes the table BuildCreateOrder fills and bounds the positions GetNextCreateSoldierInfo
    /// accepts, which keeps the lookup inside the array.
    /// </summary>
    const int createOrderLength = 15;
    static (SoldierGroupType army, int soldierIndex)[]? createOrder;
    static MissionInfo[]? missions;

    /// <summary>
    /// Half the level, rounded, on top of a base of 3: level 10 gives 5 + 3 = 8. Odd levels land
    /// exactly on a half, so their count depends on how RoundToInt settles ties.
    /// </summary>
    public static int GetBaneCountByBaneLevel(int baneLevel) => Mathf.RoundToInt(baneLevel * 0.5f) + 3;

    /// <summary>The army and roster index of the soldier created at <paramref name="position"/> of the creation order.</summary>
    public static bool GetNextCreateSoldierInfo(int position, out SoldierGroupType army, out int soldierIndex)
    {
        createOrder ??= BuildCreateOrder();
        if (position < 0 || position >= createOrderLength)
        {
            // Army 0 is also a real entry of the order, so callers must go by the returned false
            // and not by these filler values.
            army = 0;
            soldierIndex = 0;
            return false;
        }
        (army, soldierIndex) = createOrder[position];
        return true;
    }

    static (SoldierGroupType, int)[] BuildCreateOrder()
    {
        var order = new (SoldierGroupType, int)[createOrderLength];
        // The army cycles through five values while the roster index keeps climbing from 1:
        // position 0 gives army 0 with index 1, position 5 gives army 0 with index 6, position 14
        // gives army 4 with index 15.
        for (int p = 0; p < createOrderLength; p++) order[p] = ((SoldierGroupType)(p % 5), p + 1);
        return order;
    }

    public static int GetStageClearRewardGem(int baneLevel) => 4;

    public static int GetStageClearRewardGold(int baneLevel) => baneLevel * 10 + 500;

    /// <summary>
    /// About an eleventh of the level's experience: level 5 needs 200, so a clear pays 18.18
    /// rounded to 18, and twelve such clears complete the level.
    /// </summary>
    public static int GetStageClearExp(int baneLevel) => Mathf.RoundToInt(SoldierBalance.GetMaxExp(baneLevel) * 0.0909f);

    /// <summary>
    /// From C upwards each grade is worth 2.4 times the one below, as in 60000 * 2.4 = 144000; a
    /// grade outside the five is worth 0.
    /// </summary>
    public static int GetGoldSetValue(GradeType grade) => grade switch
    {
        GradeType.D => 10000,
        GradeType.C => 60000,
        GradeType.B => 144000,
        GradeType.A => 345600,
        GradeType.S => 829440,
        _ => 0,
    };

    /// <summary>
    /// Follows the same 2.4 step from C upwards, cut to whole gems: 196 * 2.4 = 470.4 becomes 470.
    /// </summary>
    public static int GetGemSetValue(GradeType grade) => grade switch
    {
        GradeType.D => 40,
        GradeType.C => 196,
        GradeType.B => 470,
        GradeType.A => 1128,
        GradeType.S => 2707,
        _ => 0,
    };

    public static int GetBoostVoucherCountPerBuy() => 10;
    public static int GetGrenadeCountPerBuy() => 5;
    public static int GetSearchPeriodDownCountPerBuy() => 3;
    public static int GetEquipmentBoxCountPerBuy() => 3;

    /// <summary>
    /// Grows by a half per soldier and is not capped here: one gives 0.5, two give 1, four give 2.
    /// </summary>
    public static float GetSearchEquipmentProb(int soldierCount) => soldierCount * 0.5f;

    /// <summary>
    /// The cast comes before the division, which would otherwise be an integer one and drop the
    /// fraction: 50 of 200 gives 0.25. maxGold must not be 0.
    /// </summary>
    public static float GetSearchOptionProb(int inputGold, int maxGold) => (float)inputGold / maxGold;

    /// <summary>
    /// Period 3 matches the current bane level, and each period more or less shifts the result by
    /// one. The floor of 1 catches short searches early on: period 1 at bane level 1 would give -1.
    /// </summary>
    public static int GetSearchEquipmentLevel(int period) => Mathf.Max(1, period + GameData.Inst.BaneLevel - 3);

    public static void GetAttendanceReward(int day, out int gems, out int equipmentBoxes)
    {
        gems = day * 5;
        equipmentBoxes = day;
    }

    /// <summary>The 52 missions in ascending condition order; the same objects on every call.</summary>
    public static IReadOnlyList<MissionInfo> GetMissions() => missions ??= BuildMissions();

    // Condition, then the three counts in the order of the mission's reward types.
    static readonly int[,] missionRows =
    {
        { 10, 10, 1, 1 }, { 20, 10000, 3, 1 }, { 30, 12, 1, 1 }, { 40, 12000, 3, 1 }, { 50, 14, 1, 1 },
        { 60, 14000, 3, 1 }, { 70, 16, 1, 1 }, { 80, 16000, 3, 1 }, { 90, 18, 1, 1 }, { 100, 18000, 5, 2 },
        { 110, 20, 2, 2 }, { 120, 20000, 5, 2 }, { 130, 22, 2, 2 }, { 140, 22000, 5, 2 }, { 150, 24, 2, 2 },
        { 160, 24000, 5, 2 }, { 170, 26, 2, 2 }, { 180, 26000, 5, 2 }, { 190, 28, 2, 2 }, { 200, 28000, 7, 3 },
        { 210, 30, 3, 3 }, { 220, 30000, 7, 3 }, { 230, 32, 3, 3 }, { 240, 32000, 7, 3 }, { 250, 34, 3, 3 },
        { 260, 34000, 7, 3 }, { 270, 36, 3, 3 }, { 280, 36000, 7, 3 }, { 290, 38, 3, 3 }, { 300, 38000, 9, 4 },
        { 350, 40, 4, 4 }, { 400, 40000, 11, 5 }, { 450, 42, 5, 5 }, { 500, 42000, 12, 6 }, { 550, 44, 6, 6 },
        { 600, 44000, 13, 7 }, { 650, 46, 7, 7 }, { 700, 46000, 14, 8 }, { 750, 48, 8, 8 }, { 800, 48000, 15, 9 },
        { 850, 50, 9, 9 }, { 900, 50000, 16, 10 }, { 950, 100, 10, 10 }, { 1000, 200000, 17, 11 },
        { 1500, 300, 15, 15 }, { 2000, 1000000, 30, 20 }, { 2500, 500, 20, 20 }, { 3000, 2000000, 35, 25 },
        { 3500, 700, 25, 25 }, { 4000, 3000000, 40, 30 }, { 4500, 900, 30, 30 }, { 5000, 4000000, 45, 35 },
    };

    static MissionInfo[] BuildMissions()
    {
        int count = missionRows.GetLength(0);
        var result = new MissionInfo[count];
        for (int i = 0; i < count; i++)
        {
            // The first, third, ... mission pays gems, vouchers and boxes; the others gold, grenades and tickets.
            bool odd = i % 2 == 0;
            // The first row becomes 10 gems, 1 voucher and 1 box at condition 10. Since the reward
            // kinds follow the row's position, inserting a row in the middle of the table swaps
            // the kinds of the rows after it.
            result[i] = new MissionInfo
            {
                stageClearCondition = missionRows[i, 0],
                rewardTypes = odd
                    ? [RewardType.Gem, RewardType.Voucher, RewardType.EquipmentBox]
                    : [RewardType.Gold, RewardType.Grenade, RewardType.SearchPeriodDown],
                rewardCounts = [missionRows[i, 1], missionRows[i, 2], missionRows[i, 3]],
            };
        }
        return result;
    }
}
