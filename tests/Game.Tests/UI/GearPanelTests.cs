/*
 * Drives the gear screens through their public handlers: the enchant box, the option change,
 * option lines, the box result and the collection book. A test makes pieces with the Piece helper,
 * sets the gold with Purse, builds a panel through PanelFactory, then calls a handler or clicks by
 * path and compares the shown text with GameData. Gold, the registry, the generator and the
 * recorded notices are shared state, so the order of the steps matters: the purse is filled just
 * before the press it pays for. Panels that open or close with an animation need WaitForTween
 * before the result is checked.
 */
using Engine;
using Engine.UI;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Core.Texts;
using Game.Stage.Registry;
using Game.UI.Panels;

namespace Game.Tests.UI;

public sealed class GearPanelTests : WarehouseFixture
{
    [Fact]
    public void Enchanting_with_a_seeded_generator_spends_the_gold_either_way_and_stops_at_the_top_level()
    {
        var piece = Piece("Mg_Mg42", level: 12);
        var info = piece.GetEquipmentInfo()!;
        var box = PanelFactory.CreateBoxEnchantLevel(rootPanel, piece)!;
        Assert.Equal("12", box.levelText!.text);
        Assert.Equal("100%", box.probText!.text);

        // One coin short must change nothing: the level stays 0, the gold stays at cost - 1 and
        // only the message appears. Purse sets the gold rather than adding to it, which is why the
        // later Purse(cost) can end at exactly 0.
        int cost = CostTable.GetEquipmentLevelUpGoldCost(12, 0);
        Purse(cost - 1);
        box.OnClickedEnchantBtn();
        Assert.Equal(0, info.enchantLevel);
        Assert.Equal(cost - 1, GameData.Inst.Gold);
        Assert.Equal(MessageTexts.goldNotEnough, Message());

        // At 0 a try always succeeds, as the draw is below 1.
        Purse(cost);
        box.OnClickedEnchantBtn();
        // The label reads total(base+enchant), so 12 with one enchant is 13(12+1). The chance has
        // dropped from 100% to 99% with that one level.
        Assert.Equal((1, 0, "13(12+1)", "99%"), (info.enchantLevel, GameData.Inst.Gold, box.levelText.text, box.probText.text));

        // The level is written straight into the info, behind the box's back, so Set must run
        // again before the box is used at level 99.
        info.enchantLevel = 99;
        box.Set(piece);
        int tries = 0, spent = 0;
        Rng.Seed(7);
        // The cap of 1000 tries keeps a broken success path from looping for ever. Seeding just
        // before makes the run of hits and misses repeatable.
        while (info.enchantLevel < 100 && tries < 1000)
        {
            // The price is asked for enchant level 99 on each pass, as a miss is expected to leave
            // the level there. The purse holds exactly one price, so gold 0 afterwards shows that
            // a miss costs as much as a hit.
            int price = CostTable.GetEquipmentLevelUpGoldCost(12, 99);
            Purse(price);
            box.OnClickedEnchantBtn();
            Assert.Equal(0, GameData.Inst.Gold);
            spent += price;
            tries++;
        }
        Assert.Equal(100, info.enchantLevel);
        // A count of 1 would mean no miss was seen, and 1000 would mean the cap ended the loop, so
        // both are shut out.
        Assert.InRange(tries, 2, 999);
        Assert.Contains((MessageTexts.enchantLevelFail, true), display.notices);
        Assert.Contains((MessageTexts.enchantLevelSuccess, true), display.notices);

        // The purse is full here so that the refusal can only come from the top level and not from
        // a lack of gold.
        Purse(1_000_000);
        box.OnClickedEnchantBtn();
        Assert.Equal(1_000_000, GameData.Inst.Gold);
        Assert.Equal(MessageTexts.equipmentLevelUpFailMax, Message());
    }

    /// <summary>
    /// Looks the text up at each call, so it gives what the message box says now and not what an
    /// earlier press left there.
    /// </summary>
    string Message() => ui.Find<Text>("BoxMessage/DescText").text;

    [Fact]
    public void An_option_change_whose_panel_closed_under_the_question_keeps_the_gold()
    {
        var piece = Piece("Pistol_Colt", level: 10, durability: 100f, Hp);
        PanelFactory.CreateEquipmentDetailPanel(mainPanel, piece)!.OpenCloseAnimation();
        WaitForTween();
        var panel = WorldRegistry.Inst.EquipmentDetailPanel!;
        panel.OnClickedOptionChangeBtn();
        WaitForTween();
        var line = panel.optionContainer!.GetChild(0).gameObject.GetComponent<EquipmentOptionItem>()!;
        var before = line.GetOption();
        int cost = CostTable.GetEquipmentOptionChangeGoldCost(10);
        // Twice the price is in the purse, so gold left untouched below cannot be explained by the
        // change being too dear.
        Purse(cost * 2);

        // The press only raises the yes/no question; the price is taken on the answer. Both panels
        // are then closed while the question still stands, as OpenCloseAnimation closes a panel
        // that is open.
        line.OnPointerDown(null!);
        panel.OpenCloseAnimation();
        WorldRegistry.Inst.EquipmentOptionListPanel!.OpenCloseAnimation();
        WaitForTween();
        Assert.Null(WorldRegistry.Inst.EquipmentDetailPanel);
        // With the piece broken as well, the pending answer has neither a panel nor a piece to
        // work on when the click comes.
        piece.Break();
        ui.Click("BoxOx/OButton");
        Assert.Equal(cost * 2, GameData.Inst.Gold);

        // The same question answered while everything stands changes the value and takes the price, discounted by the boost.
        var kept = Piece("Pistol_Luger", level: 10, durability: 100f, Hp);
        WorldRegistry.Inst.Director!.StartOptionValueChangeCostDown(60f);
        PanelFactory.CreateEquipmentDetailPanel(mainPanel, kept)!.OpenCloseAnimation();
        WaitForTween();
        panel = WorldRegistry.Inst.EquipmentDetailPanel!;
        panel.OnClickedOptionChangeBtn();
        line = panel.optionContainer!.GetChild(0).gameObject.GetComponent<EquipmentOptionItem>()!;
        before = line.GetOption();
        // The boost takes a quarter off: a cost of 1,000 would be asked as 750, and a purse of
        // 2,000 would end at 1,250. The question must already name the lower price.
        int discounted = Mathf.RoundToInt(cost * 0.75f);
        line.OnPointerDown(null!);
        Assert.Contains(PanelBoxes.N0(discounted), ui.Find<Text>("BoxOx/DescText").text);
        ui.Click("BoxOx/OButton");
        Assert.Equal(cost * 2 - discounted, GameData.Inst.Gold);
        // The change puts a new option object in place of the old one. The line must then hold the
        // very object in the piece's list, or it would go on showing the replaced value.
        Assert.NotSame(before, line.GetOption());
        Assert.Same(kept.GetOptionList()[0], line.GetOption());
        Assert.True(line.button!.interactable);
    }

    [Fact]
    public void An_option_line_shows_its_value_where_it_lies_in_its_range_and_a_range_line_the_range()
    {
        var piece = Piece("Pistol_Colt", level: 10, durability: 100f, Hp, GoldPerHead);
        // The range depends on the option type and the level, so both ends are fetched instead of
        // written down. Putting the value on each end pins the gauge: 1 at max and 0 at min.
        EquipmentOptionBalance.GetOptionRange(Hp, 10, out int min, out int max, out _, out _);
        var hp = piece.GetOptionList()[0];
        hp.paramInt = max;
        var line = PanelFactory.CreateEquipmentOptionItem(rootPanel, Hp, 10, hp)!;
        Assert.Equal((PanelBoxes.N0(max), 1f), (line.valueText!.text, line.rangeGauge!.fillAmount));
        hp.paramInt = min;
        line.Set(Hp, 10, hp);
        Assert.Equal(0f, line.rangeGauge.fillAmount);

        // Passing null for the option asks for a range line. AttackSpeed shows its two ends as
        // percentages, while GoldPerHead leaves the text empty.
        var range = PanelFactory.CreateEquipmentOptionItem(rootPanel, EquipmentOptionType.AttackSpeed, 10, null)!;
        Assert.Equal("1% ~ 20%", range.valueText!.text);
        var special = PanelFactory.CreateEquipmentOptionItem(rootPanel, GoldPerHead, 10, null)!;
        Assert.Equal("", special.valueText!.text);
    }

    [Fact]
    public void A_box_result_drops_the_tile_of_a_piece_broken_meanwhile_so_it_opens_nothing()
    {
        var pieces = new List<Game.Combat.Gear.Equipment> { Piece("Pistol_Colt"), Piece("Smg_Sten"), Piece("Mg_Bren") };
        var result = PanelFactory.CreateEquipmentBoxResult(rootPanel, pieces)!;
        WaitForTween();
        Assert.Equal(2, result.slot2!.childCount);
        var tile = result.slot2.GetChild(1).gameObject.GetComponent<EquipmentItem>()!;
        int gold = GameData.Inst.Gold;
        pieces[1].Break();
        // No frame is stepped after Break, so the tile has to leave the slot during that call and
        // not at some later update.
        Assert.Equal(1, result.slot2.childCount);
        Assert.False(tile.gameObject.IsAlive);
        // Calling the handler directly stands for a press that reaches the tile after its piece is
        // gone; it must neither show details nor move gold.
        tile.OnClicked();
        Assert.DoesNotContain(pieces[1], input.shownDetails);
        Assert.Equal(gold, GameData.Inst.Gold);

        var two = PanelFactory.CreateEquipmentBoxResult(rootPanel, [pieces[0], pieces[2]])!;
        Assert.Equal((1, 1, 1), (two.slot1!.childCount, two.slot2!.childCount, two.slot3!.childCount));
    }

    /// <summary>
    /// Each row is a type, a done count and the expected text. One pistol gives 0.25%, three
    /// RifleSingle 1.50% (0.50 each) and two RifleBurst 0.10% (0.05 each), which is why one decimal
    /// would not be enough.
    /// </summary>
    public static TheoryData<EquipmentType, int, string> Rates => new()
    {
        { EquipmentType.Knife, 0, "0.00%" },
        { EquipmentType.Pistol, 1, "0.25%" },
        { EquipmentType.RifleSingle, 3, "1.50%" },
        { EquipmentType.RifleBurst, 2, "0.10%" },
        { EquipmentType.Flame, 400, "100.00%" },
    };

    [Theory]
    [MemberData(nameof(Rates))]
    public void The_book_states_each_collection_bonus_with_two_decimals(EquipmentType type, int done, string shown)
    {
        Assert.Contains(shown, EquipmentBookItem.FormatCollectionReward(type, done));
    }

    [Fact]
    public void A_book_page_shows_what_was_found_and_question_marks_for_the_rest()
    {
        // The list is emptied first so that Pistol is the only type with an entry; Knife below
        // then covers a type with none.
        GameData.Inst.BookList.Clear();
        GameData.Inst.BookList.Add(new BookInfo { type = EquipmentType.Pistol, skins = [true, false, false, false, false], options = [false, true, false], doneCount = 2 });
        var book = PanelFactory.CreateEquipmentBookPanel(rootPanel)!;
        // The page's items are indexed by the numeric value of EquipmentType, so their order must
        // follow the enum.
        var pistol = book.items[(int)EquipmentType.Pistol];
        var special = EquipmentTable.Inst.GetTypeInfo(EquipmentType.Pistol).specialOptionList;
        Assert.Equal((LabelTexts.bookMissingOption, NameTexts.GetEquipmentOptionName(special[1]), LabelTexts.bookMissingOption),
            (pistol.option1Text!.text, pistol.option2Text!.text, pistol.option3Text!.text));
        Assert.Equal(EquipmentBookItem.collectedColor, pistol.skinImages[0].color);
        Assert.Equal(EquipmentBookItem.missingColor, pistol.skinImages[1].color);
        Assert.Equal(EquipmentBookItem.FormatDoneCount(2), pistol.doneCountText!.text);
        // A type without a BookInfo must read as zero found and a 0.00% bonus instead of failing.
        var knife = book.items[(int)EquipmentType.Knife];
        Assert.Equal(EquipmentBookItem.FormatDoneCount(0), knife.doneCountText!.text);
        Assert.Contains("0.00%", knife.rewardDescText!.text);
    }
}
