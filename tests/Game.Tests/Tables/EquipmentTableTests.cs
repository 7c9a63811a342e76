/*
 * Pins down the weapon tables as seen through the shared EquipmentTable.Inst: the option and model
 * lists of a type, the combat numbers in its record, and the lookups between a model name, its
 * type and its skin index. The tests only read the table, so they can share one static instance.
 * The last test also relies on the engine's Rng, which it seeds first, and feeds each drawn name
 * back through FindPrefab to learn its type.
 */
using Engine;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Tables;

namespace Game.Tests.Tables;

public sealed class EquipmentTableTests
{
    static readonly EquipmentTable table = EquipmentTable.Inst;

    [Theory]
    [InlineData(EquipmentType.Knife, 10, 5)]
    [InlineData(EquipmentType.Pistol, 15, 5)]
    [InlineData(EquipmentType.Shotgun, 15, 1)]
    [InlineData(EquipmentType.Smg, 15, 6)]
    [InlineData(EquipmentType.Rocket, 9, 3)]
    [InlineData(EquipmentType.Flame, 9, 2)]
    public void Each_type_rolls_its_options_in_option_order_ending_with_its_specials(EquipmentType type, int options, int models)
    {
        var info = table.GetTypeInfo(type);
        Assert.Equal(options, info.avaliableOptionList.Length);
        // The last three options of the list must be the specials, in the same order. A Rocket
        // lists 9 options, so its specials sit at indexes 6 to 8.
        Assert.Equal(info.specialOptionList, info.avaliableOptionList[^3..]);
        Assert.Equal(info.avaliableOptionList.OrderBy(o => o), info.avaliableOptionList);
        Assert.Equal(models, table.prefabNames[(int)type].Length);
        // A book holds one skin slot per model, so its array length must follow the prefab list.
        Assert.Equal(models, BookInfo.Create(type).skins.Length);
    }

    [Fact]
    public void The_type_records_carry_the_combat_numbers()
    {
        var sniper = table.GetTypeInfo(EquipmentType.Sniper);
        Assert.Equal((30f, StanceType.Prone, 0.3759f, 48f, FireType.Single), (sniper.attackRadius, sniper.attackStance,
            sniper.spentDurabilityPerAttack, sniper.maxBulletSpeed, sniper.fireType));
        var mg = table.GetTypeInfo(EquipmentType.Mg);
        Assert.Equal((30, 42, 1f / 12f, SetOptionType.L_AttackSpeedUp1BuffWhenHit),
            (mg.maxBaneFocusCount, mg.maxBulletsInMagazine, mg.spentDurabilityPerAttack, mg.setOption6Type));
        var flame = table.GetTypeInfo(EquipmentType.Flame);
        Assert.Equal((ProjectileType.Flame, FireType.Flame, 0f), (flame.projectileType, flame.fireType, flame.knockbackPower));
        Assert.Equal(EquipmentOptionType.Medic, table.GetTypeInfo(EquipmentType.Knife).avaliableOptionList[6]);
    }

    /// <summary>
    /// The index counts within the given type only, so a knife name asked of Pistol gives -1. Case
    /// matters, and NumOfType gives -1 instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(EquipmentType.Pistol, "Pistol_Webley", 4)]
    [InlineData(EquipmentType.Pistol, "Knife_US", -1)]
    [InlineData(EquipmentType.Sniper, "Sniper_98k", 0)]
    [InlineData(EquipmentType.Pistol, "pistol_webley", -1)]
    [InlineData(EquipmentType.NumOfType, "Shotgun", -1)]
    public void Skin_indexes_match_names_exactly(EquipmentType type, string name, int index) =>
        Assert.Equal(index, table.GetSkinIndex(type, name));

    [Theory]
    [InlineData("Smg_Type100", true, EquipmentType.Smg, 5)]
    [InlineData("Shotgun", true, EquipmentType.Shotgun, 0)]
    [InlineData("Equipment/Knife_German", false, EquipmentType.NumOfType, -1)]
    [InlineData("../Pistol_Colt", false, EquipmentType.NumOfType, -1)]
    [InlineData("", false, EquipmentType.NumOfType, -1)]
    public void A_stored_model_name_resolves_only_to_a_name_of_the_table(string name, bool found, EquipmentType type, int skin)
    {
        // A miss must still set both out values, to NumOfType and -1. Names with a path in front
        // count as misses.
        Assert.Equal(found, table.FindPrefab(name, out var t, out int s));
        Assert.Equal((type, skin), (t, s));
    }

    [Fact]
    public void Random_models_pick_each_type_equally_often()
    {
        Rng.Seed(12345);
        int shotguns = 0, flames = 0;
        const int draws = 20000;
        for (int i = 0; i < draws; i++)
        {
            string name = table.GetRandomPrefabName();
            Assert.True(table.FindPrefab(name, out var type, out _));
            if (type == EquipmentType.Shotgun) shotguns++;
            if (type == EquipmentType.Flame) flames++;
        }
        // Ten types share 20000 draws, so each expects 2000 and may land between 1700 and 2300.
        // Shotgun has one model and Flame two, so a draw spread evenly over names would give
        // flames about twice the shotguns and could not satisfy both ranges.
        Assert.InRange(shotguns, draws / 10 - 300, draws / 10 + 300);
        Assert.InRange(flames, draws / 10 - 300, draws / 10 + 300);
    }
}
