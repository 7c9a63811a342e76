using Game.Core.Model;
using Game.Stage.Registry;

namespace Game.Stage.Managers;

/// <summary>
/// The combination options in force per weapon type, and the queries through which soldiers, hits and buffs use
/// them: each answers its value only for its weapon type while its option is in force. So far the lists and the
/// queries are here; following equips and unequips, the stat options and the boss-stage bonuses come with the
/// equipment.
/// </summary>
public sealed class SetOptionManager : ManagerBase<SetOptionManager>
{
    /// <summary>The options in force for each of the ten weapon types, in the order they came.</summary>
    internal readonly Dictionary<EquipmentType, List<SetOptionType>> activeSetOptions = new();

    public SetOptionManager()
    {
        for (var type = EquipmentType.Knife; type < EquipmentType.NumOfType; type++) activeSetOptions[type] = new List<SetOptionType>();
    }

    /// <summary>A new scene starts with no option in force.</summary>
    public override void OnSceneLoaded()
    {
        foreach (var list in activeSetOptions.Values) list.Clear();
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
            if (soldiers[i].GetHadEquipment() is { } e && !e.IsBasicEquipment() && e.type == type) count++;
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
