/*
 * Checks the soldier detail, the roster and the infector detail against soldiers and infectors
 * made by the fixture. A test changes the model or raises a message, lets the UI advance where the
 * panel needs it, and reads the texts, icons and registry entries that should have followed.
 * Changes to a value need one ui.Step, while opening and closing need WaitForTween. Icons and
 * Cards collect the components under a container so that they can be counted or checked in order.
 */
using Engine;
using Engine.UI;
using Game.Combat.Soldiers;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Core.Texts;
using Game.Stage.Registry;
using Game.UI.Panels;

namespace Game.Tests.UI;

public sealed class SoldierScreenTests : RosterFixture
{
    /// <summary>
    /// The values are chosen so that their formatting shows: 1250 needs a thousands separator, and
    /// a speed of 1.2345 reads as 123.45%. At level 1, 50 experience fills half of the bar.
    /// </summary>
    [Fact]
    public void A_soldiers_detail_shows_its_stats_and_buffs_and_follows_them()
    {
        var info = Enlist(SoldierGroupType.German, level: 1, exp: 50);
        var soldier = FighterOf(info);
        soldier.MaxHp = 1250;
        soldier.Hp = 1200;
        soldier.AttackSpeed = 1.2345f;
        soldier.AddBuff(BuffType.Slow, null);
        var panel = PanelFactory.CreateSoldierDetailPanel(rootPanel, soldier)!;
        panel.OpenCloseAnimation();
        WaitForTween();

        Assert.Equal("1,200", panel.hpText!.text);
        Assert.Equal("1,250", panel.maxHpText!.text);
        Assert.Equal(soldier.GetAttackPower().ToString("n0", System.Globalization.CultureInfo.InvariantCulture), panel.attackPowerText!.text);
        Assert.Equal("123.45%", panel.attackSpeedText!.text);
        Assert.Equal("50%", panel.expText!.text);
        Assert.Equal(panel.expBarFullWidth * 0.5f, panel.expBar!.sizeDelta.x, 3);
        Assert.Single(Icons(panel));
        // A test weapon is no piece of the warehouse, so no tile shows for it; the basic knife shows none either.
        Assert.Equal(0, panel.equipmentItemParant!.childCount);

        // Nothing is reset here; the open panel must pick up the new health and the second buff by
        // itself within one step.
        soldier.Hp = 900;
        soldier.AddBuff(BuffType.Stun, null);
        ui.Step();
        Assert.Equal("900", panel.hpText.text);
        Assert.Equal(2, Icons(panel).Count);

        // Shown again, the same soldier keeps what its messages wrote.
        panel.hpText.text = "kept";
        // No step runs between writing the marker and reading it back, so a changed text could
        // only come from Reset.
        panel.Reset(soldier);
        Assert.Equal("kept", panel.hpText.text);

        soldier.Hp = 0;
        // The message is what closes the panel. The registry's reference must be gone once the
        // closing animation is over, or it would still point at a closed panel.
        soldier.RaiseMessage(ObjectMessageType.Dead, null);
        WaitForTween();
        Assert.False(panel.gameObject.activeInHierarchy);
        Assert.Null(WorldRegistry.Inst.SoldierDetailPanel);
    }

    /// <summary>
    /// Children without a BuffIcon are skipped, so the count covers the icons alone and not
    /// whatever else stands in the container.
    /// </summary>
    static List<BuffIcon> Icons(SoldierDetailPanel panel)
    {
        var icons = new List<BuffIcon>();
        for (int i = 0; i < panel.buffContainer!.childCount; i++)
            if (panel.buffContainer.GetChild(i).gameObject.GetComponent<BuffIcon>() is { } icon) icons.Add(icon);
        return icons;
    }

    /// <summary>
    /// The mode belongs to the input, not to the panel. It is switched on for the first soldier,
    /// and a click after the panel moves to the second ends it instead of handing it over, so the
    /// field is null and not the second soldier.
    /// </summary>
    [Fact]
    public void The_change_button_toggles_the_equipment_changing_mode_and_a_rename_reaches_the_soldier()
    {
        var first = FighterOf(Enlist(SoldierGroupType.US));
        var second = FighterOf(Enlist(SoldierGroupType.British));
        var panel = PanelFactory.CreateSoldierDetailPanel(rootPanel, first)!;
        panel.OpenCloseAnimation();
        WaitForTween();

        ui.Click("SoldierDetailPanel/EquipmentChangeButton");
        Assert.Same(first, input.equipmentChangingSoldier);
        Assert.True(panel.equipmentChangingImage!.gameObject.activeSelf);
        panel.Reset(second);
        ui.Click("SoldierDetailPanel/EquipmentChangeButton");
        Assert.Null(input.equipmentChangingSoldier);
        // The image follows the input's state on the next step, not within the click.
        ui.Step();
        Assert.False(panel.equipmentChangingImage.gameObject.activeSelf);

        ui.Click("SoldierDetailPanel/NameChangeButton");
        WaitForTween();
        ui.Type("NameInput/InputField", "홍길동");
        ui.Click("NameInput/OButton");
        // The panel was reset to the second soldier, so the new name must land in that soldier's
        // stored info.
        Assert.Equal("홍길동", second.GetSoldierInfo()!.customName);
    }

    /// <summary>
    /// The grid holds three cards to a row, and the height is for alive / 3 + 1 rows in whole
    /// numbers: 0 gives 1, 3 gives 2 and 4 gives 2. A full last row therefore still leaves an empty
    /// one below it.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 2)]
    [InlineData(4, 2)]
    public void The_roster_lists_one_tab_and_gives_its_grid_one_row_more_than_the_full_rows(int alive, int rows)
    {
        for (int i = 0; i < alive; i++) Enlist(SoldierGroupType.Soviet);
        Enlist(SoldierGroupType.Japan, alive: false);
        var roster = Part<SoldierPanel>(PanelTemplatePaths.soldierPanel);
        roster.ResetScrollView(true);

        var grid = roster.scrollView!.gameObject.GetComponent<GridLayoutGroup>()!;
        Assert.Equal(alive, roster.scrollView.childCount);
        Assert.Equal(grid.padding.top + (grid.cellSize.y + grid.spacing.y) * rows, roster.scrollView.sizeDelta.y, 3);
        // The dead tab holds the one soldier enlisted as not alive, whatever the case's count.
        roster.ResetScrollView(false);
        Assert.Equal(1, roster.scrollView.childCount);
    }

    /// <summary>
    /// Takes the two steps apart. The Dead message alone removes the card from the open alive tab,
    /// from three to two, while the dead tab is filled from the stored isAlived flags, which the
    /// test sets itself.
    /// </summary>
    [Fact]
    public void A_soldier_who_falls_leaves_the_alive_tab_and_joins_the_dead_tab_marked_dead_or_searching()
    {
        var falling = Enlist(SoldierGroupType.British);
        var searching = Enlist(SoldierGroupType.German);
        Enlist(SoldierGroupType.US);
        var roster = Part<SoldierPanel>(PanelTemplatePaths.soldierPanel);
        roster.ResetScrollView(true);
        FighterOf(falling).Hp = 0;
        FighterOf(falling).RaiseMessage(ObjectMessageType.Dead, null);
        Assert.Equal(2, roster.scrollView!.childCount);

        // A soldier who is out of the field and named in a search gets the search icon; the fallen
        // one, in no search, gets the dead icon.
        GameData.Inst.AddSearchInfo(new SearchInfo { inputSoldiers = [searching.id], inputPeriod = 2, remainPeriod = 2 });
        searching.isAlived = false;
        falling.isAlived = false;
        roster.ResetScrollView(false);
        var cards = Cards(roster);
        // The cards come in the order of enlisting, which the checks by index below rely on.
        Assert.Equal([falling.id, searching.id], cards.Select(c => c.GetSoldierInfo()!.id));
        Assert.True(cards[0].deadIcon!.activeSelf);
        Assert.False(cards[0].searchIcon!.activeSelf);
        Assert.True(cards[1].searchIcon!.activeSelf);

        // A card of a soldier out of the field does nothing when touched.
        cards[0].OnClicked();
        Assert.Empty(input.shownDetails);
    }

    /// <summary>
    /// Keeps the order of the scroll view's children, so an index here is a position in the roster.
    /// </summary>
    static List<SoldierItem> Cards(SoldierPanel roster)
    {
        var cards = new List<SoldierItem>();
        for (int i = 0; i < roster.scrollView!.childCount; i++) cards.Add(roster.scrollView.GetChild(i).gameObject.GetComponent<SoldierItem>()!);
        return cards;
    }

    /// <summary>
    /// The refusal comes as a message box, which has to finish opening before its text is read.
    /// </summary>
    [Fact]
    public void The_all_equipment_button_refuses_during_the_tutorial()
    {
        GameData.Inst.TutoType = TutoType.Stage;
        Part<SoldierPanel>(PanelTemplatePaths.soldierPanel).OpenCloseAnimation();
        WaitForTween();
        ui.Click("SoldierPanel/AllEquipButton");
        WaitForTween();
        Assert.Equal(MessageTexts.allEquipFailByTuto, ui.Find<Text>("BoxMessage/DescText").text);
    }

    /// <summary>
    /// Speeds are shares of 1, so 1.25 reads as 125% and 0.8 as 80%. Unlike the soldier's panel,
    /// this one writes its texts again when reset to the infector it already shows.
    /// </summary>
    [Fact]
    public void An_infectors_detail_shows_its_stats_and_closes_when_it_dies()
    {
        var bane = Infector(hp: 12000, attackPower: 350, attackSpeed: 1.25f, moveSpeed: 0.8f);
        var panel = PanelFactory.CreateBaneDetailPanel(rootPanel, bane)!;
        panel.OpenCloseAnimation();
        WaitForTween();
        Assert.Equal("12,000", panel.maxHpText!.text);
        Assert.Equal("125%", panel.attackSpeedText!.text);
        Assert.Equal("80%", panel.moveSpeedText!.text);

        // Picked again, the same infector is written afresh.
        panel.attackPowerText!.text = "";
        panel.Reset(bane);
        Assert.Equal("350", panel.attackPowerText.text);

        // Health is left at 12,000, so the closing rests on the message alone.
        bane.RaiseMessage(ObjectMessageType.Dead, null);
        WaitForTween();
        Assert.Null(WorldRegistry.Inst.BaneDetailPanel);
    }
}
