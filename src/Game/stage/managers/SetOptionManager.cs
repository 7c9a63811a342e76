using Engine;
using Game.Combat.Gear;
using Game.Combat.Soldiers;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Stage.Registry;
using Object = Game.Core.Model.Object;

namespace Game.Stage.Managers;

/// <summary>
/// The combination options: with 2, 4 and 6 soldiers holding real pieces of one weapon type, its first, second
/// and third option come into force, and add up. Following the soldiers' equips and unequips it keeps the options
/// in force per type, puts the stat options on and takes them off (the holders' own ones on each holder, the corps
/// ones on every soldier), answers the queries through which soldiers, hits and buffs use the others, and grants
/// the pistols' two boosts when a boss stage held by them from its start is cleared. What a stat option added to a
/// soldier is kept, so taking it off gives back exactly that, whatever has changed since.
/// </summary>
public sealed class SetOptionManager : ManagerBase<SetOptionManager>
{
    const float breakGoldUpSeconds = 120f;
    const float optionChangeCostDownSeconds = 120f;

    /// <summary>The options in force for each of the ten weapon types, in the order they came.</summary>
    internal readonly Dictionary<EquipmentType, List<SetOptionType>> activeSetOptions = new();
    bool breakGoldUpPending;
    bool optionChangeCostDownPending;

    /// <summary>What one stat option added to one soldier.</summary>
    struct Contribution
    {
        public LiveRef<Soldier> soldier;
        public SetOptionType option;
        public float amount;
    }

    readonly List<Contribution> contributions = new();
    readonly MessageReceiver soldierMessageReceiver;
    // The soldier whose stats are being rebuilt: its weapon comes off and goes straight back on.
    LiveRef<Soldier> rebuilding;

    public SetOptionManager()
    {
        for (var type = EquipmentType.Knife; type < EquipmentType.NumOfType; type++) activeSetOptions[type] = new List<SetOptionType>();
        soldierMessageReceiver = OnSoldierMessage;
    }

    /// <summary>A new scene starts with no option in force; the registry's receivers were emptied before it loaded.</summary>
    public override void OnSceneLoaded()
    {
        WorldRegistry.Inst.AddSoldierMessageReceiver(soldierMessageReceiver);
        foreach (var list in activeSetOptions.Values) list.Clear();
        contributions.Clear();
        rebuilding = default;
    }

    /// <summary>The pistols' boosts wait for the clear of a boss stage whose options were in force from its start.</summary>
    public override void OnStageStart()
    {
        breakGoldUpPending = false;
        optionChangeCostDownPending = false;
        if (!GameData.Inst.isEliteStageChallenge) return;
        breakGoldUpPending = IsSetOptionApplying(EquipmentType.Pistol, SetOptionType.W_EquipmentBreakGoldUp25);
        optionChangeCostDownPending = IsSetOptionApplying(EquipmentType.Pistol, SetOptionType.W_EquipmentOptionValueChange25);
    }

    public override void OnStageClear()
    {
        var director = WorldRegistry.Inst.Director;
        if (breakGoldUpPending)
        {
            director?.StartBreakGoldUp(breakGoldUpSeconds);
            breakGoldUpPending = false;
        }
        if (optionChangeCostDownPending)
        {
            director?.StartOptionValueChangeCostDown(optionChangeCostDownSeconds);
            optionChangeCostDownPending = false;
        }
    }

    void OnSoldierMessage(Object sender, ObjectMessageType type, object? param)
    {
        if (sender is not Soldier soldier) return;
        switch (type)
        {
            case ObjectMessageType.Spawn:
                ApplyCorpsStatOptions(soldier);
                break;
            case ObjectMessageType.Equip:
                OnEquip(soldier);
                break;
            case ObjectMessageType.Unequip:
                OnUnequip(soldier, param as Equipment);
                break;
        }
    }

    void OnEquip(Soldier soldier)
    {
        var equipment = soldier.GetHadEquipment();
        if (equipment == null || equipment.IsBasicEquipment()) return;
        var type = equipment.type;
        int n = GetEquipedCountOfType(type);
        if (n == 1) WorldRegistry.Inst.UiUpdate?.NeedUpdateEquipmentSetIcons();
        var option = OptionOfCount(type, n);
        if (option != SetOptionType.None) activeSetOptions[type].Add(option);
        ChangeSetOptions(option, soldier, type, true);
        // A weapon put back after a stats rebuild changes no set.
        if (rebuilding.Get() == soldier) return;
        breakGoldUpPending = false;
        optionChangeCostDownPending = false;
    }

    void OnUnequip(Soldier soldier, Equipment? equipment)
    {
        if (equipment == null || equipment.IsBasicEquipment()) return;
        var type = equipment.type;
        int n = GetEquipedCountOfType(type);
        if (n == 0) WorldRegistry.Inst.UiUpdate?.NeedUpdateEquipmentSetIcons();
        // The option of the count just left.
        var option = OptionOfCount(type, n + 1);
        ChangeSetOptions(option, soldier, type, false);
        if (option != SetOptionType.None) activeSetOptions[type].Remove(option);
    }

    /// <summary>The type's option that comes with 2, 4 or 6 holders; none for any other count.</summary>
    static SetOptionType OptionOfCount(EquipmentType type, int holders)
    {
        var info = EquipmentTable.Inst.GetTypeInfo(type);
        return holders switch
        {
            2 => info.setOption2Type,
            4 => info.setOption4Type,
            6 => info.setOption6Type,
            _ => SetOptionType.None,
        };
    }

    /// <summary>
    /// The option of the count just reached goes on the other holders of the type or on every soldier; then every
    /// holder option in force for the type goes on the equipping soldier, the new one included. Unequipping mirrors
    /// it with the option of the count just left: the leaving soldier loses every holder option of the type.
    /// </summary>
    void ChangeSetOptions(SetOptionType option, Soldier soldier, EquipmentType type, bool apply)
    {
        var soldiers = WorldRegistry.Inst.GetSoldiers();
        if (IsHolderStatOption(option))
        {
            for (int i = 0; i < soldiers.Count; i++)
                if (soldiers[i].Id != soldier.Id && IsHolderOf(soldiers[i], type)) ChangeHolderStatOption(option, soldiers[i], apply);
        }
        else if (IsCorpsStatOption(option))
        {
            for (int i = 0; i < soldiers.Count; i++)
            {
                if (apply) ApplyCorpsStatOption(option, soldiers[i]);
                else RemoveCorpsStatOption(option, soldiers[i]);
            }
        }
        var list = activeSetOptions[type];
        for (int i = 0; i < list.Count; i++)
            if (IsHolderStatOption(list[i])) ChangeHolderStatOption(list[i], soldier, apply);
    }

    static bool IsHolderOf(Soldier soldier, EquipmentType type)
        => soldier.GetHadEquipment() is { } held && !held.IsBasicEquipment() && held.type == type;

    /// <summary>The options that change the stats of each holder of their type.</summary>
    public static bool IsHolderStatOption(SetOptionType option) => option is SetOptionType.L_HeadShotRateUp20
        or SetOptionType.L_HeadShotRateUp30 or SetOptionType.L_HeadShotDamageRateUp50 or SetOptionType.L_MaxHpUp70;

    /// <summary>The single-shot rifles' options that change the stats of every soldier.</summary>
    public static bool IsCorpsStatOption(SetOptionType option)
        => option is SetOptionType.W_MaxHpUp20 or SetOptionType.W_AttackPowerUp20 or SetOptionType.W_AttackSpeedUp20;

    void ChangeHolderStatOption(SetOptionType option, Soldier soldier, bool apply)
    {
        if (!apply)
        {
            AddToStat(soldier, option, -TakeRecord(soldier, option));
            return;
        }
        float amount = option switch
        {
            SetOptionType.L_HeadShotRateUp20 => 0.2f,
            SetOptionType.L_HeadShotRateUp30 => 0.3f,
            SetOptionType.L_HeadShotDamageRateUp50 => 0.5f,
            SetOptionType.L_MaxHpUp70 => (int)(0.7f * SoldierBalance.GetHp(soldier.Level)),
            _ => 0f,
        };
        AddToStat(soldier, option, amount);
        Record(soldier, option, amount);
    }

    /// <summary>A corps option goes on a soldier once: its flag on the soldier says it is there.</summary>
    void ApplyCorpsStatOption(SetOptionType option, Soldier soldier)
    {
        if (IsCorpsFlagSet(soldier, option)) return;
        float amount = option switch
        {
            SetOptionType.W_MaxHpUp20 => (int)(0.2f * SoldierBalance.GetHp(soldier.Level)),
            SetOptionType.W_AttackPowerUp20 => (int)(0.2f * soldier.GetOrgAttackPower()),
            _ => 0.2f,
        };
        AddToStat(soldier, option, amount);
        Record(soldier, option, amount);
        SetCorpsFlag(soldier, option, true);
    }

    void RemoveCorpsStatOption(SetOptionType option, Soldier soldier)
    {
        if (!IsCorpsFlagSet(soldier, option)) return;
        SetCorpsFlag(soldier, option, false);
        AddToStat(soldier, option, -TakeRecord(soldier, option));
    }

    /// <summary>Every corps option in force for the single-shot rifles goes on the soldier, each once.</summary>
    void ApplyCorpsStatOptions(Soldier soldier)
    {
        var list = activeSetOptions[EquipmentType.RifleSingle];
        if (list.Contains(SetOptionType.W_MaxHpUp20)) ApplyCorpsStatOption(SetOptionType.W_MaxHpUp20, soldier);
        if (list.Contains(SetOptionType.W_AttackPowerUp20)) ApplyCorpsStatOption(SetOptionType.W_AttackPowerUp20, soldier);
        if (list.Contains(SetOptionType.W_AttackSpeedUp20)) ApplyCorpsStatOption(SetOptionType.W_AttackSpeedUp20, soldier);
    }

    /// <summary>
    /// The soldier's stats reset has written its bases afresh, which dropped every delta the options had added: they
    /// are forgotten, and until <see cref="EndStatsRebuild"/> its weapon only comes back.
    /// </summary>
    public void BeginStatsRebuild(Soldier soldier)
    {
        for (int i = contributions.Count - 1; i >= 0; i--)
            if (contributions[i].soldier.Get() == soldier) contributions.RemoveAt(i);
        soldier.SetW_MaxHpUp20(false);
        soldier.SetW_AttackPowerUp20(false);
        soldier.SetW_AttackSpeedUp20(false);
        rebuilding = soldier;
    }

    /// <summary>The weapon is back in hand: the corps options in force go on again, measured on the new stats.</summary>
    public void EndStatsRebuild(Soldier soldier)
    {
        rebuilding = default;
        ApplyCorpsStatOptions(soldier);
    }

    static bool IsCorpsFlagSet(Soldier soldier, SetOptionType option) => option switch
    {
        SetOptionType.W_MaxHpUp20 => soldier.IsW_MaxHpUp20(),
        SetOptionType.W_AttackPowerUp20 => soldier.IsW_AttackPowerUp20(),
        _ => soldier.IsW_AttackSpeedUp20(),
    };

    static void SetCorpsFlag(Soldier soldier, SetOptionType option, bool value)
    {
        switch (option)
        {
            case SetOptionType.W_MaxHpUp20: soldier.SetW_MaxHpUp20(value); break;
            case SetOptionType.W_AttackPowerUp20: soldier.SetW_AttackPowerUp20(value); break;
            default: soldier.SetW_AttackSpeedUp20(value); break;
        }
    }

    static void AddToStat(Soldier soldier, SetOptionType option, float amount)
    {
        switch (option)
        {
            case SetOptionType.L_HeadShotRateUp20:
            case SetOptionType.L_HeadShotRateUp30: soldier.HeadShotRateDelta += amount; break;
            case SetOptionType.L_HeadShotDamageRateUp50: soldier.HeadShotDamageRateDelta += amount; break;
            case SetOptionType.L_MaxHpUp70:
            case SetOptionType.W_MaxHpUp20: soldier.MaxHpDelta += (int)amount; break;
            case SetOptionType.W_AttackPowerUp20: soldier.AttackPowerDelta += (int)amount; break;
            case SetOptionType.W_AttackSpeedUp20: soldier.AttackSpeedDelta += amount; break;
        }
    }

    void Record(Soldier soldier, SetOptionType option, float amount)
    {
        int free = -1;
        for (int i = 0; i < contributions.Count; i++)
        {
            var each = contributions[i];
            var who = each.soldier.Get();
            if (who == soldier && each.option == option)
            {
                each.amount += amount;
                contributions[i] = each;
                return;
            }
            if (who == null && free < 0) free = i;
        }
        var entry = new Contribution { soldier = soldier, option = option, amount = amount };
        if (free >= 0) contributions[free] = entry;
        else contributions.Add(entry);
    }

    /// <summary>What the option added to the soldier, forgotten now; 0 when it added nothing.</summary>
    float TakeRecord(Soldier soldier, SetOptionType option)
    {
        for (int i = 0; i < contributions.Count; i++)
        {
            var each = contributions[i];
            if (each.option != option || each.soldier.Get() != soldier) continue;
            contributions.RemoveAt(i);
            return each.amount;
        }
        return 0f;
    }

    /// <summary>Whether the option is in force for the type; for <see cref="EquipmentType.NumOfType"/>, for any type.</summary>
    public bool IsSetOptionApplying(EquipmentType type, SetOptionType option)
    {
        if (type != EquipmentType.NumOfType)
            return activeSetOptions.TryGetValue(type, out var list) && list.Contains(option);
        foreach (var each in activeSetOptions.Values)
            if (each.Contains(option)) return true;
        return false;
    }

    /// <summary>How many soldiers hold a real piece (not the basic knife) of the type.</summary>
    public int GetEquipedCountOfType(EquipmentType type)
    {
        var soldiers = WorldRegistry.Inst.GetSoldiers();
        int count = 0;
        for (int i = 0; i < soldiers.Count; i++)
            if (IsHolderOf(soldiers[i], type)) count++;
        return count;
    }

    public int GetSetOptionCount(EquipmentType type) => activeSetOptions.TryGetValue(type, out var list) ? list.Count : 0;

    public bool IsExistAnySetOption(EquipmentType type) => GetSetOptionCount(type) > 0;

    // The value of an option that belongs to one weapon type, asked by a soldier holding the asked type.
    float For(EquipmentType asked, EquipmentType owner, SetOptionType option, float value)
        => asked == owner && IsSetOptionApplying(owner, option) ? value : 0f;

    BuffType BuffFor(EquipmentType asked, EquipmentType owner, SetOptionType option, BuffType buff)
        => asked == owner && IsSetOptionApplying(owner, option) ? buff : BuffType.None;

    public float GetHealSpeedUp(EquipmentType type) => For(type, EquipmentType.Knife, SetOptionType.L_HealSpeedUp30, 0.3f);

    public float GetHealValueUp(EquipmentType type) => For(type, EquipmentType.Knife, SetOptionType.L_HealValueUp30, 0.3f);

    public BuffType GetBuffWhenHealEnd(EquipmentType type)
        => BuffFor(type, EquipmentType.Knife, SetOptionType.L_HealAttackSpeedBuff, BuffType.AttackSpeedUp30During3Secs);

    public float GetDamageToHpRate(EquipmentType type) => For(type, EquipmentType.Smg, SetOptionType.L_DamageToHp10, 0.1f);

    public BuffType GetMoveSpeedBuffWhenHit(EquipmentType type)
        => BuffFor(type, EquipmentType.Smg, SetOptionType.L_MoveSpeedUp5BuffWhenHit, BuffType.MoveSpeedUp5During3Secs);

    public float GetAttackEvasionProbability(EquipmentType type) => For(type, EquipmentType.Smg, SetOptionType.L_AttackEvasion25, 0.25f);

    public float GetReloadSpeedUp(EquipmentType type) => For(type, EquipmentType.Mg, SetOptionType.L_ReloadSpeedUp50, 0.5f);

    public BuffType GetAttackPowerBuffWhenHit(EquipmentType type)
        => BuffFor(type, EquipmentType.Mg, SetOptionType.L_AttackPowerUp1BuffWhenHit, BuffType.AttackPowerUp1During2Secs);

    public BuffType GetAttackSpeedBuffWhenHit(EquipmentType type)
        => BuffFor(type, EquipmentType.Mg, SetOptionType.L_AttackSpeedUp1BuffWhenHit, BuffType.AttackSpeedUp1During2Secs);

    public float GetHpUpWhenTakeDamage(EquipmentType type) => For(type, EquipmentType.Shotgun, SetOptionType.L_Heal20WhenTakeDamage, 0.2f);

    public float GetDamageReturnWhenTakeDamage(EquipmentType type)
        => For(type, EquipmentType.Shotgun, SetOptionType.L_DamageReturn20WhenTakeDamage, 0.2f);

    public BuffType GetTakeDamageScaleUpBuffWhenHit(EquipmentType type)
        => BuffFor(type, EquipmentType.Shotgun, SetOptionType.L_TakeDamageScaleUp30BuffWhenHit, BuffType.TakeDamageScaleUp30During3Secs);

    public float GetHpUpPerSecond(EquipmentType type) => For(type, EquipmentType.Flame, SetOptionType.L_Heal5PerSecond, 0.05f);

    /// <summary>The rocket blast's extra radius: the sum of the three radius options in force.</summary>
    public float GetRocketDamageRadiusUp(EquipmentType type)
        => For(type, EquipmentType.Rocket, SetOptionType.L_RocketDamageRadiusUp20, 0.2f)
           + For(type, EquipmentType.Rocket, SetOptionType.L_RocketDamageRadiusUp30, 0.3f)
           + For(type, EquipmentType.Rocket, SetOptionType.L_RocketDamageRadiusUp50, 0.5f);

    /// <summary>0.5 while the pistols' option halves the wear of every attack, else 1.</summary>
    public float GetEquipmentDurabilitySpentRate()
        => IsSetOptionApplying(EquipmentType.Pistol, SetOptionType.W_EquipmentDurability50) ? 0.5f : 1f;

    /// <summary>Added to every special bullet's chance: 0.02 with the burst rifles' option, doubled with their doubling too.</summary>
    public float GetBulletProbabilityUp() => BurstRifleBonus(SetOptionType.W_BulletProbabilityUp3, 0.02f);

    /// <summary>Seconds added to every bullet buff: 1 with the burst rifles' option, 2 with their doubling too.</summary>
    public float GetBulletDurationUp() => BurstRifleBonus(SetOptionType.W_BulletDurationUp1, 1f);

    float BurstRifleBonus(SetOptionType option, float value)
    {
        if (!IsSetOptionApplying(EquipmentType.RifleBurst, option)) return 0f;
        return IsSetOptionApplying(EquipmentType.RifleBurst, SetOptionType.W_BulletSetOptionsX2) ? 2f * value : value;
    }

    /// <summary>How much less a flame-thrower holder takes per burning infector: 0.05 each, at most 0.8.</summary>
    public float GetTakeDamageScaleDownPerFlamingBane(EquipmentType type)
    {
        if (type != EquipmentType.Flame || !IsSetOptionApplying(type, SetOptionType.L_TakeDamageScaleDown5PerFlamingBane)) return 0f;
        var banes = WorldRegistry.Inst.GetBanes();
        int burning = 0;
        for (int i = 0; i < banes.Count; i++)
            if (banes[i].IsFlaming) burning++;
        return MathF.Min(0.8f, 0.05f * burning);
    }
}
