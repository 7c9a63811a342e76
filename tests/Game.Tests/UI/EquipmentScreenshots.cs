/*
 * Draws the equipment screens and the store as pictures for people to look at. Shots pairs a
 * picture name with an action that opens the screen, and the inherited WriteShots works through
 * that list. Most equipment shots go through Warehouse or Detail, which clear the shared state
 * with Reset and fill it again with Stock. Stock derives its values from a running number instead
 * of chance, so the pieces a shot picks by index look the same on each run.
 */
using Game.Combat.Gear;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Stage.Registry;
using Game.UI.Panels;
using Xunit.Abstractions;

namespace Game.Tests.UI;

/// <summary>Pictures of the equipment screens and the store over a battle, in both languages.</summary>
public sealed class EquipmentScreenshots : PanelShots
{
    public EquipmentScreenshots(ITestOutputHelper output) : base(output) { }

    /// <summary>
    /// Stock deals these out in turn by n % 5. The fourth set is the one whose tail may be
    /// exchanged for an option special to the weapon type.
    /// </summary>
    static readonly EquipmentOptionType[][] optionSets =
    [
        [],
        [EquipmentOptionType.Hp],
        [EquipmentOptionType.AttackPower, EquipmentOptionType.BulletStun],
        [EquipmentOptionType.Hp, EquipmentOptionType.AttackSpeed, EquipmentOptionType.HeadShotRate, EquipmentOptionType.GainGoldPerHeadShot],
        [EquipmentOptionType.MoveSpeed, EquipmentOptionType.BulletSlow],
    ];

    // A warehouse of every weapon type, some worn, some broken, some enchanted, a few held and the newest unseen.
    List<Equipment> Stock()
    {
        GameData.Inst.TutoType = TutoType.End;
        var pieces = new List<Equipment>();
        var names = EquipmentTable.Inst.prefabNames;
        int n = 0;
        // Entry 0 of the names is skipped, and a type gives at most three pieces. n runs on across
        // types, so it is also the piece's index in the returned list.
        for (int t = 1; t < names.Length; t++)
            for (int i = 0; i < names[t].Length && i < 3; i++, n++)
            {
                var special = EquipmentTable.Inst.GetTypeInfo((EquipmentType)t).specialOptionList;
                var options = optionSets[n % optionSets.Length];
                // Every fifth piece from n = 3 swaps its last two options for the first special
                // one of its type, which leaves three options in place of four.
                if (n % optionSets.Length == 3 && special.Length > 0) options = [options[0], options[1], special[0]];
                // Levels run from 3 to 42, and durability from 31 to 100 with every seventh piece
                // broken. For n = 5 that is level 3 + 35 = 38 and durability 100 - 65 = 35.
                var piece = WarehouseFixture.Piece(names[t][i], level: 3 + n * 7 % 40, durability: n % 7 == 3 ? 0f : 100f - n * 13 % 70, options);
                // One piece in four can be enchanted: n = 5 gets level 5, whereas n = 9 gets 0
                // because 9 % 9 is 0.
                piece.GetEquipmentInfo()!.enchantLevel = n % 4 == 1 ? n % 9 : 0;
                piece.GetEquipmentInfo()!.isNew = n % 6 == 0;
                pieces.Add(piece);
            }
        // Owners are given to fixed indices, so the table has to yield at least ten pieces; one
        // soldier is left without a piece.
        WarehouseFixture.Owner(pieces[0], 0, SoldierGroupType.US).GetSoldierInfo()!.isCommander = true;
        WarehouseFixture.Owner(pieces[4], 2, SoldierGroupType.British);
        WarehouseFixture.Owner(pieces[9], 1, SoldierGroupType.German);
        WarehouseFixture.Owner(null, 3, SoldierGroupType.Soviet);
        return pieces;
    }

    /// <summary>
    /// GameData and the registry are shared between shots, so pieces and soldiers of the previous
    /// one would otherwise pile up. BookList is not covered; the book shot clears that itself.
    /// </summary>
    void Reset()
    {
        input.OnEquipmentChangingInput((Game.Combat.Soldiers.Soldier?)null);
        WorldRegistry.Inst.Reset();
        GameData.Inst.EquipmentInfos.Clear();
        GameData.Inst.SoldierInfos.Clear();
    }

    EquipmentPanel Warehouse()
    {
        Reset();
        Stock();
        var panel = PanelFactory.CreateEquipmentPanel(mainPanel)!;
        ui.Step();
        panel.OnStageResetDone();
        panel.OpenCloseAnimation();
        // The opening animation needs this time, or the picture would catch the panel halfway.
        ui.Wait(0.3f);
        return panel;
    }

    Equipment Detail(bool changing)
    {
        Reset();
        var pieces = Stock();
        // Piece 3 is a broken one, as 3 % 7 is 3, and it comes from the option set with the most
        // entries, so the detail view has plenty to show.
        var piece = pieces[3];
        PanelFactory.CreateEquipmentDetailPanel(mainPanel, piece)!.OpenCloseAnimation();
        ui.Wait(0.3f);
        // The registry holds the detail panel opened just above; the option change starts after
        // its opening has had time to play.
        if (changing) WorldRegistry.Inst.EquipmentDetailPanel!.OnClickedOptionChangeBtn();
        return piece;
    }

    protected override (string name, Action open)[] Shots() =>
    [
        ("warehouse", () => Warehouse()),
        ("warehouse-break-mode", () =>
        {
            var panel = Warehouse();
            panel.OnClickedAllBreakBtn();
            var shown = panel.scrollView!;
            // Ticks one tile in three, starting from the second, so that ticked and unticked ones
            // stand side by side.
            for (int i = 1; i < shown.childCount; i += 3) shown.GetChild(i).gameObject.GetComponent<EquipmentItem>()!.BreakToggleOn();
        }),
        ("warehouse-filters", () =>
        {
            var panel = Warehouse();
            panel.filterToggle!.isOn = true;
            panel.hpToggle!.isOn = false;
            panel.special1Toggle!.isOn = false;
        }),
        ("warehouse-smg-tab", () => Warehouse().SetToggle(EquipmentType.Smg)),
        ("detail", () => Detail(changing: false)),
        ("detail-option-change", () => Detail(changing: true)),
        ("detail-option-desc", () =>
        {
            var piece = Detail(changing: false);
            // Index 2 is the third option, which piece 3 has whether or not its type offers a
            // special one.
            input.ShowHideEquipmentOptionDescPanel(piece.GetOptionList()[2].type, true, piece.GetOptionList()[2].GetMetaInfoString());
        }),
        ("enchant-box", () =>
        {
            var piece = Detail(changing: false);
            piece.GetEquipmentInfo()!.enchantLevel = 3;
            PanelFactory.CreateBoxEnchantLevel(rootPanel, piece);
        }),
        ("break-select", () =>
        {
            Warehouse().OnClickedAllBreakBtn();
            PanelFactory.CreateBreakSelect(rootPanel, null);
        }),
        ("box-result-three", () =>
        {
            Reset();
            var pieces = Stock();
            // The three differ in their options: two on piece 2, three or four on piece 13, none
            // on piece 20. This needs a stock of at least 21.
            PanelFactory.CreateEquipmentBoxResult(rootPanel, [pieces[2], pieces[13], pieces[20]]);
        }),
        ("box-result-one", () =>
        {
            Reset();
            PanelFactory.CreateEquipmentBoxResult(rootPanel, [Stock()[7]]);
        }),
        ("book", () =>
        {
            GameData.Inst.BookList.Clear();
            // The three entries cover a partly filled page, a complete one and one with a done
            // count of 0.
            GameData.Inst.BookList.Add(new BookInfo { type = EquipmentType.Pistol, skins = [true, true, false, true, false], options = [true, false, true], doneCount = 3 });
            GameData.Inst.BookList.Add(new BookInfo { type = EquipmentType.Knife, skins = [true, true, true, true, true], options = [true, true, true], doneCount = 12 });
            GameData.Inst.BookList.Add(new BookInfo { type = EquipmentType.RifleSingle, skins = [false, true, false], options = [false, true, false], doneCount = 0 });
            PanelFactory.CreateEquipmentBookPanel(rootPanel);
        }),
        ("all-equip", () =>
        {
            Warehouse();
            PanelFactory.CreateAllEquipPanel(mainPanel);
        }),
        ("combination-options", () => PanelFactory.CreateEquipmentSetDescPanel(rootPanel)),
        ("combination-icon-held", () =>
        {
            var icon = PanelFactory.CreateEquipmentSetIcon(rootPanel)!;
            icon.Set(EquipmentType.Smg);
            ((Engine.UI.RectTransform)icon.transform).anchoredPosition = new Engine.Vector2(700f, 20f);
            var desc = PanelFactory.CreateEquipmentSetDesc(rootPanel)!;
            desc.Set(EquipmentType.Smg);
            // The description is switched off before its colours are set by hand, so the picture
            // shows a chosen state: the first line active, the other two inactive.
            desc.enabled = false;
            desc.desc2Text!.color = desc.optionActiveColor;
            desc.desc4Text!.color = desc.optionDeactiveColor;
            desc.desc6Text!.color = desc.optionDeactiveColor;
        }),
        ("store-boosts", () => PanelFactory.CreateStorePanel(mainPanel, CurrentLanguageType())!.OpenCloseAnimation()),
        ("store-consumables", () =>
        {
            // The counts are set before the store is created, so it opens with them already in
            // place.
            GameData.Inst.Grenade = 4;
            GameData.Inst.EquipmentBox = 2;
            GameData.Inst.BoostVoucher = 1;
            var store = PanelFactory.CreateStorePanel(mainPanel, CurrentLanguageType())!;
            store.OpenCloseAnimation();
            store.consumeToggle!.isOn = true;
        }),
        ("store-gold", () =>
        {
            var store = PanelFactory.CreateStorePanel(mainPanel, CurrentLanguageType())!;
            store.OpenCloseAnimation();
            store.goldToggle!.isOn = true;
        }),
    ];

    /// <summary>
    /// Read when a shot opens and not when the list is built, so the store gets the language in
    /// force for that picture.
    /// </summary>
    static LanguageType CurrentLanguageType() => Game.Core.Texts.CurrentLanguage.type;

    [Fact]
    public void The_equipment_screens_and_the_store_are_drawn_in_both_languages() => WriteShots("equipment-screens", "the equipment screens and the store");
}
