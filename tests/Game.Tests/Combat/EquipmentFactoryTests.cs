/*
 * Checks how the factory turns stored records into weapon pieces and how a piece writes itself
 * back into its record. The third argument is left null to restore saved options or roll new ones,
 * while a given list, even an empty one, is taken as it is. Around that the tests cover damaged
 * texts, names missing from the table, and where a piece is listed afterwards. The knife each
 * soldier starts with is held apart from the game data and the registry that the other pieces
 * enter.
 */
using Engine;
using Game.Combat.Gear;
using Game.Combat.Gear.Options;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Core.Utils;
using Game.Stage.Registry;

namespace Game.Tests.Combat;

public sealed class EquipmentFactoryTests : GearBattle
{
    [Fact]
    public void A_saved_piece_comes_back_with_its_options_in_order_their_parameters_and_its_durability_and_the_tables_attack_power()
    {
        var piece = Piece("RifleSingle_G43", 4, [EquipmentOptionType.AttackSpeed, EquipmentOptionType.BulletSlow, EquipmentOptionType.AttackSpeedStack,
            EquipmentOptionType.Medic]);
        var options = piece.GetOptionList();
        options[0].paramFloat = 0.05f;
        options[2].paramInt = 250;
        options[3].paramString = "7";
        // Parameters and wear are changed before UpdateSerializeData, since that call writes the
        // state the record will carry.
        piece.DownDurability(37.5f);
        piece.UpdateSerializeData();
        var info = piece.GetEquipmentInfo()!;
        // A false attack power is planted in the saved text, so the last assertion can show that
        // the value comes from the table for type and level and not from the record. The check for
        // 999 proves that the replacement found its text; without it the test could pass while
        // proving nothing.
        info.serializedData = info.serializedData.Replace($"\"AttackPower\": {piece.AttackPower}", "\"AttackPower\": 999");
        Assert.Contains("999", info.serializedData);
        // The first piece goes back to the pool before the second is made from the same record.
        Pool.Current.Despawn(piece.gameObject);

        var back = EquipmentFactory.Create(info, null)!;

        Assert.Equal(new[] { EquipmentOptionType.AttackSpeed, EquipmentOptionType.BulletSlow, EquipmentOptionType.AttackSpeedStack, EquipmentOptionType.Medic },
            back.GetOptionList().Select(o => o.type));
        var restored = back.GetOptionList();
        Assert.Equal(0.05f, restored[0].paramFloat);
        Assert.Equal(250, restored[2].paramInt);
        Assert.Equal("7", restored[3].paramString);
        Assert.Equal((OptionCategory.Special, false, true), (restored[2].category, restored[2].isOptionValueChangable, restored[2].enableHit));
        Assert.Equal((OptionCategory.Bullet, true), (restored[1].category, restored[1].isOptionValueChangable));
        Assert.All(restored, o => Assert.Same(back, o.GetEquipment()));
        Assert.True(back.IsExistOption(EquipmentOptionType.AttackSpeedStack));
        Assert.Equal(62.5f, back.GetDurability());
        Assert.Equal(EquipmentTable.Inst.GetAttackPower(EquipmentType.RifleSingle, 4), back.AttackPower);
    }

    [Fact]
    public void A_piece_without_options_writes_its_attack_power_only_and_reads_back_without_options()
    {
        var piece = Piece("Sniper_Svt40", 2);
        string text = piece.GetEquipmentInfo()!.serializedData;

        using (var document = Json.Parse(text)!)
            Assert.Equal(new[] { "AttackPower" }, document.RootElement.EnumerateObject().Select(m => m.Name));
        // An option is put in by hand so that reading a text without options has something to
        // remove; an empty list at the end would otherwise prove nothing.
        piece.GetOptionList().Add(EquipmentOptionFactory.CreateOption(EquipmentOptionType.Hp, 2)!);
        piece.Deserialize(text);
        Assert.Empty(piece.GetOptionList());
    }

    /// <summary>
    /// Each row has the text, the number of options left and the error expected. A text that is no
    /// object, or has no attack power, leaves the piece's own option in place. Once an attack power
    /// entry is there, even one of the wrong kind, the old options go, and unreadable new ones
    /// leave the list empty. Options are a JSON text inside the JSON text, hence the double
    /// escaping. In the last row type 99 is logged and skipped while the entry after it is still
    /// read.
    /// </summary>
    public static TheoryData<string, int, string?> DamagedTexts => new()
    {
        { "not json", 1, null },
        { "[1, 2]", 1, null },
        { "{}", 1, null },
        { "{\"AttackPower\": \"x\"}", 0, null },
        { "{\"AttackPower\": 5, \"Options\": 7}", 0, null },
        { "{\"AttackPower\": 5, \"Options\": \"not an array\"}", 0, null },
        { "{\"AttackPower\": 5, \"Options\": \"{\\\"Items\\\":[{\\\"type\\\":99,\\\"paramInt\\\":3},{\\\"type\\\":1,\\\"paramInt\\\":4,\\\"paramString\\\":null}]}\"}", 1,
            "Create to equipment option failed. unknown option type. Type = 99" },
    };

    [Theory]
    [MemberData(nameof(DamagedTexts))]
    public void A_damaged_serialised_text_restores_what_it_can_and_throws_nothing(string text, int optionsLeft, string? logged)
    {
        // The piece starts with one option, so a count of 1 means untouched and 0 means cleared.
        var piece = Piece("Pistol_Nambu", options: [EquipmentOptionType.GainGoldPerHeadShot]);
        using var log = Log.Capture();

        piece.Deserialize(text);

        Assert.Equal(optionsLeft, piece.GetOptionList().Count);
        // In the last row the count is 1 as well, so the option itself is checked: it must be the
        // one from the text, with its null string read as an empty one.
        if (optionsLeft == 1 && logged != null) Assert.Equal((EquipmentOptionType.AttackPower, 4, ""), (piece.GetOptionList()[0].type, piece.GetOptionList()[0].paramInt, piece.GetOptionList()[0].paramString));
        if (logged != null) Assert.True(log.Contains(LogLevel.Error, logged));
    }

    /// <summary>
    /// The name must match the table exactly: a path, a folder prefix, another case, a trailing
    /// space and an empty name are all refused.
    /// </summary>
    [Theory]
    [InlineData("../../Weapons/Evil")]
    [InlineData("Equipment/Pistol_Colt")]
    [InlineData("pistol_colt")]
    [InlineData("Pistol_Colt ")]
    [InlineData("")]
    public void A_record_naming_no_weapon_model_of_the_table_makes_no_piece_and_stays_in_the_game_data(string prefabName)
    {
        var info = new StoredEquipmentInfo { id = 41, prefabName = prefabName, serializedData = "{\"AttackPower\": 3}" };
        GameData.Inst.AddEquipmentInfo(info);
        using var log = Log.Capture();

        Assert.Null(EquipmentFactory.Create(info, null));

        Assert.Equal(1, log.Count(LogLevel.Error));
        Assert.Empty(WorldRegistry.Inst.GetEquipments());
        // The refused record stays in the game data, so failing to build a piece does not delete
        // what the player has stored.
        Assert.Contains(info, GameData.Inst.EquipmentInfos);
    }

    [Fact]
    public void A_new_piece_is_whole_listed_and_shown_only_in_hand_with_no_options_the_rolled_ones_or_exactly_the_listed_ones()
    {
        var spawned = new List<ObjectMessageType>();
        // Registered before the first piece is made, so that no spawn message is missed. Other
        // kinds of message may land in the list too, which is why only spawns are counted below.
        WorldRegistry.Inst.AddEquipmentMessageReceiver((_, type, _) => spawned.Add(type));

        var none = Piece("Knife_Soviet", 3, []);
        var medic = Piece("Knife_Soviet", 3, [EquipmentOptionType.Medic]);
        // With no list given the options are rolled, and a gauge of 0 leaves nothing but the medic
        // option that a knife has as a fixed one.
        var rolled = EquipmentFactory.Create(new StoredEquipmentInfo { id = UniqueId.Next(), prefabName = "Knife_British", optionGauge = 0f }, null)!;

        Assert.Empty(none.GetOptionList());
        Assert.Equal((EquipmentOptionType.Medic, OptionCategory.Fixed, false), (medic.GetOptionList().Single().type, medic.GetOptionList()[0].category, medic.GetOptionList()[0].isOptionValueChangable));
        Assert.Equal(EquipmentOptionType.Medic, rolled.GetOptionList().Single().type);
        Assert.All(new[] { none, medic, rolled }, p => Assert.Equal(100f, p.GetDurability()));
        Assert.Equal((3, EquipmentTable.Inst.GetAttackPower(EquipmentType.Knife, 3)), (medic.Level, medic.AttackPower));
        Assert.Equal((EquipmentType.Knife, EquipmentModelType.Soviet), (medic.type, medic.modelType));
        Assert.Equal(3, WorldRegistry.Inst.GetEquipments().Count);
        Assert.Equal(3, spawned.Count(t => t == ObjectMessageType.Spawn));
        var mesh = medic.transform.Find(ModelChildren.weaponMesh)!.gameObject.GetComponent<ModelPart>()!;
        Assert.False(mesh.visible);
        var soldier = Create();
        soldier.Equip(medic);
        Assert.True(mesh.visible);
        soldier.Unequip(true, true);
        Assert.False(mesh.visible);
        // The rolled options are written into the record at creation, without a call to
        // UpdateSerializeData here.
        Assert.NotEmpty(rolled.GetEquipmentInfo()!.serializedData);
    }

    [Fact]
    public void Every_soldier_gets_a_basic_knife_of_its_own_outside_the_game_data_and_the_registry()
    {
        var first = Create().GetBasicEquipment()!;
        var second = Create().GetBasicEquipment()!;

        Assert.NotEqual(first.Id, second.Id);
        Assert.All(new[] { first, second }, knife =>
        {
            Assert.True(knife.IsBasicEquipment());
            Assert.Empty(knife.GetOptionList());
            Assert.Equal((100f, 0), (knife.GetDurability(), knife.AttackPower));
            Assert.Equal(TemplatePaths.basicEquipment, knife.GetEquipmentInfo()!.prefabName);
        });
        // Two soldiers have been created with a knife each, yet nothing is stored or registered,
        // so these knives are neither saved nor counted as pieces.
        Assert.Empty(GameData.Inst.EquipmentInfos);
        Assert.Empty(WorldRegistry.Inst.GetEquipments());
    }
}
