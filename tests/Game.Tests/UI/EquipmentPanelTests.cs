/*
 * Checks the warehouse panel and its tiles: sorting, filtering, repairing and breaking pieces in
 * bulk, and refusing an unusable piece. Tests stock GameData through Piece, open the panel with
 * Warehouse, and compare the tiles read back by Shown. The list is rebuilt in a later frame rather
 * than at the change, so toggles set directly are followed by a step. Bulk actions ask first
 * through a box, and their effect on gold, gems and pieces is checked after the answer.
 */
using Engine;
using Game.Combat.Gear;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Texts;
using Game.UI.Panels;

namespace Game.Tests.UI;

public sealed class EquipmentPanelTests : WarehouseFixture
{
    [Fact]
    public void A_mixed_warehouse_sorts_by_value_and_filters_by_tab_and_options()
    {
        var plain = Piece("Pistol_Colt", level: 1);
        var strong = Piece("Pistol_Luger", level: 30, durability: 50f, Hp, GoldPerHead, GoldOnElite);
        var stun = Piece("Smg_Mp40", level: 5, durability: 0f, Stun);
        var special = Piece("Pistol_Nambu", level: 10, durability: 100f, GoldPerHead);
        var panel = Warehouse();

        Assert.Equal([strong, special, stun, plain], Shown(panel));
        var grid = panel.scrollView!.gameObject.GetComponent<Engine.UI.GridLayoutGroup>()!;
        // Four tiles fill two rows, so the content is as high as the top padding plus two cells
        // with their spacing.
        Assert.Equal(grid.padding.top + (grid.cellSize.y + grid.spacing.y) * 2, panel.scrollView.sizeDelta.y, 0.01f);

        panel.OnChangedSmgToggle(true);
        Assert.Equal([stun], Shown(panel));
        // The broken tab shows the Smg because its durability is 0; the pistols are all above
        // that.
        panel.OnChangedBrokenTapToggle(true);
        Assert.Equal([stun], Shown(panel));

        // NumOfType acts as the tab for every weapon type, as the mix of pistol and Smg further
        // down shows.
        panel.SetToggle(EquipmentType.NumOfType);
        panel.OnClickedFilterAllDeselectBtn();
        ui.Step();
        Assert.Empty(Shown(panel));
        panel.noOptionToggle!.isOn = true;
        ui.Step();
        Assert.Equal([plain], Shown(panel));
        panel.noOptionToggle.isOn = false;
        panel.special2Toggle!.isOn = true;
        panel.bulletStunToggle!.isOn = true;
        ui.Step();
        // One matching option is enough: strong appears through GoldOnElite although its Hp filter
        // is off, while special, with GoldPerHead alone, stays hidden.
        Assert.Equal([strong, stun], Shown(panel));
    }

    [Fact]
    public void A_piece_made_while_the_warehouse_is_closed_shows_the_frame_after_it_opens()
    {
        var panel = Warehouse(open: false);
        var late = Piece("Mg_Bren");
        Assert.Empty(Shown(panel));
        panel.OpenCloseAnimation();
        // Opening just marks the list as outdated; the new tile arrives with the next frame.
        Assert.Empty(Shown(panel));
        ui.Step();
        Assert.Equal([late], Shown(panel));
    }

    [Fact]
    public void All_repair_counts_each_held_piece_once_and_fails_whole_when_the_gold_is_short()
    {
        var worn = Piece("Pistol_Colt", level: 10, durability: 40f);
        var full = Piece("Pistol_Luger", level: 10);
        var data = GameData.Inst;
        // Two soldiers name the same worn piece, which must be charged once. The full piece costs
        // nothing, and id 999 matches no piece and has to be passed over.
        data.SoldierInfos.Add(new StoredSoldierInfo { id = 1, lastHadEquipmentId = worn.Id });
        data.SoldierInfos.Add(new StoredSoldierInfo { id = 2, lastHadEquipmentId = worn.Id });
        data.SoldierInfos.Add(new StoredSoldierInfo { id = 3, lastHadEquipmentId = full.Id });
        data.SoldierInfos.Add(new StoredSoldierInfo { id = 4, lastHadEquipmentId = 999 });
        int cost = worn.GetRepairGoldCost();
        var panel = Warehouse();

        // One gold short: nothing may be repaired or partly paid, and the player is told why.
        Purse(cost - 1);
        panel.OnClickedAllRepairBtn();
        Assert.Contains(PanelBoxes.N0(cost), ui.Find<Engine.UI.Text>("BoxOx/DescText").text);
        ui.Click("BoxOx/OButton");
        WaitForTween();
        Assert.Equal(40f, worn.GetDurability());
        Assert.Equal(MessageTexts.goldNotEnough, ui.Find<Engine.UI.Text>("BoxMessage/DescText").text);
        ui.Click("BoxMessage/OkButton");
        WaitForTween();

        Purse(cost);
        panel.OnClickedAllRepairBtn();
        ui.Click("BoxOx/OButton");
        Assert.Equal(100f, worn.GetDurability());
        // The purse held exactly the cost of one repair, so ending at 0 rules out a double charge
        // for the shared piece.
        Assert.Equal(0, data.Gold);
    }

    [Fact]
    public void All_break_pays_exactly_for_the_pieces_it_breaks_even_when_the_list_is_rebuilt_under_the_question()
    {
        GameData.Inst.TutoType = TutoType.End;
        var plain = Piece("Pistol_Colt", level: 4);
        var special = Piece("Pistol_Luger", level: 8, durability: 100f, GoldPerHead);
        var locked = Piece("Pistol_Nambu", level: 2);
        var kept = Piece("Pistol_Webley", level: 2, durability: 100f, GoldPerHead, GoldOnElite);
        var panel = Warehouse();
        panel.OnClickedAllBreakBtn();
        panel.OnClickedAllBreakAllSelectBtn();
        // With one-option pieces included, plain and special get ticked, while kept with its two
        // options does not.
        ui.Find<Engine.UI.Toggle>("BreakSelect/Option1").isOn = true;
        ui.Click("BreakSelect/OButton");
        WaitForTween();
        Assert.True(Tile(panel, plain).IsBreakToggleOn());
        Assert.True(Tile(panel, special).IsBreakToggleOn());
        Assert.False(Tile(panel, kept).IsBreakToggleOn());
        // Locking comes after the ticking and leaves the tick on, so the break itself has to leave
        // locked pieces out.
        locked.SetLock(true);
        Assert.True(Tile(panel, locked).IsBreakToggleOn());

        // Rewards are read while the pieces still exist, to give the exact sum expected later.
        plain.GetBreakReward(out int plainGold, out int plainGems);
        special.GetBreakReward(out int specialGold, out int specialGems);
        panel.OnClickedAllBreakConfirmBtn();
        // A rebuild under the open question clears every tick; the answer still breaks what was asked about.
        panel.NeedViewUpdate();
        ui.Step();
        var data = GameData.Inst;
        // The purse is read after the question is open and before it is answered, so the
        // difference is the payment alone.
        int gold = data.Gold, gems = data.Gem;
        ui.Click("BoxOx/OButton");

        Assert.False(InWarehouse(plain));
        Assert.False(InWarehouse(special));
        Assert.True(InWarehouse(locked));
        Assert.True(InWarehouse(kept));
        Assert.Equal(gold + plainGold + specialGold, data.Gold);
        Assert.Equal(gems + plainGems + specialGems, data.Gem);
        // Ordering by id puts kept first, which makes the comparison independent of the panel's
        // own sorting.
        Assert.Equal([kept, locked], Shown(panel).OrderBy(p => p.Id == kept.Id ? 0 : 1).ToList());
        Assert.Equal(2, data.EquipmentInfos.Count);
        Assert.False(panel.allBreakConfirmGo!.activeSelf);
    }

    [Fact]
    public void A_tile_shows_level_value_owner_and_refuses_what_the_choosing_soldier_cannot_take()
    {
        var piece = Piece("Rifle" + "Single_G43", level: 10, durability: 0f, Hp);
        piece.GetEquipmentInfo()!.enchantLevel = 2;
        var tile = PanelFactory.CreateEquipmentItem(piece)!;
        tile.transform.SetParent(rootPanel, false);
        // The total comes first and its parts follow: base level 10 plus enchant level 2.
        Assert.Equal("12(10+2)", tile.levelText!.text);
        Assert.Equal(PanelBoxes.N0(piece.GetValueNumber()), tile.valueText!.text);
        Assert.Equal("", tile.ownerText!.text);

        // A soldier must be choosing before a tile can refuse him; the piece has durability 0, so
        // the tile hides its equipable image and the click explains the reason.
        input.OnEquipmentChangingInput(new GameObject("Soldier").AddComponent<Game.Combat.Soldiers.Soldier>());
        tile.ResetEquipableImage();
        Assert.False(tile.equipableImage!.gameObject.activeSelf);
        tile.OnClicked();
        Assert.Equal(MessageTexts.equipmentEquipFailDurability, ui.Find<Engine.UI.Text>("BoxMessage/DescText").text);
    }
}
