/*
 * Checks the questions other code can put to SetOptionManager about the set options in force. The
 * tests write options straight into activeSetOptions, the manager's table of options per equipment
 * type, so no soldier has to equip six pieces first. Typed queries must answer only for the type
 * whose entry holds the option, while weapon-wide ones look across types. The last test counts the
 * soldiers holding real pieces, the number on which set options rest.
 */
using Game.Core.Model;
using Game.Stage.Managers;

namespace Game.Tests.Stage;

public sealed class SetOptionQueryTests : Battle
{
    static SetOptionManager sets => SetOptionManager.Inst;

    /// <summary>
    /// Each row holds a weapon type, the option to switch on, the query and its expected answer.
    /// Queries that return a BuffType are cast to float so that one delegate type fits every row;
    /// the test's 0 before and after then means a buff value of 0.
    /// </summary>
    public static TheoryData<EquipmentType, SetOptionType, Func<EquipmentType, float>, float> Queries => new()
    {
        { EquipmentType.Knife, SetOptionType.L_HealSpeedUp30, t => sets.GetHealSpeedUp(t), 0.3f },
        { EquipmentType.Knife, SetOptionType.L_HealValueUp30, t => sets.GetHealValueUp(t), 0.3f },
        { EquipmentType.Knife, SetOptionType.L_HealAttackSpeedBuff, t => (float)sets.GetBuffWhenHealEnd(t), (float)BuffType.AttackSpeedUp30During3Secs },
        { EquipmentType.Smg, SetOptionType.L_DamageToHp10, t => sets.GetDamageToHpRate(t), 0.1f },
        { EquipmentType.Smg, SetOptionType.L_MoveSpeedUp5BuffWhenHit, t => (float)sets.GetMoveSpeedBuffWhenHit(t), (float)BuffType.MoveSpeedUp5During3Secs },
        { EquipmentType.Smg, SetOptionType.L_AttackEvasion25, t => sets.GetAttackEvasionProbability(t), 0.25f },
        { EquipmentType.Mg, SetOptionType.L_ReloadSpeedUp50, t => sets.GetReloadSpeedUp(t), 0.5f },
        { EquipmentType.Mg, SetOptionType.L_AttackPowerUp1BuffWhenHit, t => (float)sets.GetAttackPowerBuffWhenHit(t), (float)BuffType.AttackPowerUp1During2Secs },
        { EquipmentType.Mg, SetOptionType.L_AttackSpeedUp1BuffWhenHit, t => (float)sets.GetAttackSpeedBuffWhenHit(t), (float)BuffType.AttackSpeedUp1During2Secs },
        { EquipmentType.Shotgun, SetOptionType.L_Heal20WhenTakeDamage, t => sets.GetHpUpWhenTakeDamage(t), 0.2f },
        { EquipmentType.Shotgun, SetOptionType.L_DamageReturn20WhenTakeDamage, t => sets.GetDamageReturnWhenTakeDamage(t), 0.2f },
        { EquipmentType.Shotgun, SetOptionType.L_TakeDamageScaleUp30BuffWhenHit, t => (float)sets.GetTakeDamageScaleUpBuffWhenHit(t), (float)BuffType.TakeDamageScaleUp30During3Secs },
        { EquipmentType.Flame, SetOptionType.L_Heal5PerSecond, t => sets.GetHpUpPerSecond(t), 0.05f },
        { EquipmentType.Rocket, SetOptionType.L_RocketDamageRadiusUp30, t => sets.GetRocketDamageRadiusUp(t), 0.3f },
    };

    [Theory]
    [MemberData(nameof(Queries))]
    public void A_query_answers_for_its_own_weapon_type_while_its_option_is_in_force(
        EquipmentType type, SetOptionType option, Func<EquipmentType, float> query, float value)
    {
        // Asked before the option is added, so that a query with a fixed answer cannot pass.
        Assert.Equal(0f, query(type));
        sets.activeSetOptions[type].Add(option);
        Assert.Equal(value, query(type));
        // Asks about a type that does not have the option. Sniper steps in if a row is ever about
        // Pistol, so the two types always differ.
        Assert.Equal(0f, query(type == EquipmentType.Pistol ? EquipmentType.Sniper : EquipmentType.Pistol));
        // NumOfType acts as "any type" here: the option is found though it is stored under one
        // particular weapon.
        Assert.True(sets.IsSetOptionApplying(EquipmentType.NumOfType, option));
        // Loading a scene drops the options in force, so the query falls back to 0.
        sets.OnSceneLoaded();
        Assert.Equal(0f, query(type));
    }

    [Fact]
    public void Weapon_wide_options_answer_without_a_type_and_the_burst_rifles_doubling_doubles_theirs()
    {
        // With nothing in force, the durability rate is a multiplier and rests at 1, while the two
        // bonuses are additions and rest at 0.
        Assert.Equal((1f, 0f, 0f), (sets.GetEquipmentDurabilitySpentRate(), sets.GetBulletProbabilityUp(), sets.GetRocketDamageRadiusUp(EquipmentType.Rocket)));
        // Stored under Pistol, yet the durability query takes no type and must find it.
        sets.activeSetOptions[EquipmentType.Pistol].Add(SetOptionType.W_EquipmentDurability50);
        sets.activeSetOptions[EquipmentType.RifleBurst].Add(SetOptionType.W_BulletProbabilityUp3);
        foreach (var o in new[] { SetOptionType.L_RocketDamageRadiusUp20, SetOptionType.L_RocketDamageRadiusUp30, SetOptionType.L_RocketDamageRadiusUp50 })
            sets.activeSetOptions[EquipmentType.Rocket].Add(o);
        Assert.Equal(0.5f, sets.GetEquipmentDurabilitySpentRate());
        Assert.Equal(0.02f, sets.GetBulletProbabilityUp());
        // The three radius options add up: 0.2 + 0.3 + 0.5 = 1. Float sums can be slightly off,
        // hence the comparison to five places.
        Assert.Equal(1f, sets.GetRocketDamageRadiusUp(EquipmentType.Rocket), 5);
        sets.activeSetOptions[EquipmentType.RifleBurst].Add(SetOptionType.W_BulletSetOptionsX2);
        // The doubling option turns the bullet bonus of 0.02 into 0.04.
        Assert.Equal(0.04f, sets.GetBulletProbabilityUp());
    }

    [Fact]
    public void Only_real_pieces_count_as_holders_of_a_type()
    {
        Soldier(weapon: EquipmentType.Sniper);
        Soldier(weapon: EquipmentType.Sniper);
        // Made unarmed and then handed a basic sniper rifle, which must not count; with the
        // machine gunner left out as well, two of the four soldiers remain.
        Soldier(weapon: null).weapon = Weapon(EquipmentType.Sniper, basic: true);
        Soldier(weapon: EquipmentType.Mg);
        Assert.Equal(2, sets.GetEquipedCountOfType(EquipmentType.Sniper));
    }
}
