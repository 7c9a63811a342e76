using Engine;
using Engine.UI;
using Game.Core.Model;
using Game.Core.Texts;
using Game.Services.Analytics;
using Game.Stage.Managers;
using Game.UI.Panels;

namespace Game.Tests.UI;

/// <summary>The tutorial in the game as it runs, from the title, played by tapping the dialog and what each step leaves free.</summary>
public sealed class TutorialRunTests : TutorialRun
{
    [Fact]
    public void A_first_start_tells_the_story_before_the_scene_shows_then_greets_and_starts_the_soldier_lesson()
    {
        Data.TutoType = TutoType.Story;
        OpenTitle().OnClickedStartBtn();
        WaitForDialog(20f);
        Assert.Equal(TutoType.Story, Data.TutoType);
        for (int i = 0; i < 4; i++)
        {
            Assert.Empty(loadedScenes);
            Next();
        }
        StepUntil(() => loadedScenes.Count == 1, 5f);
        Assert.Equal(TutoType.Greeting, Data.TutoType);
        Assert.Contains(AnalyticsNames.EventTutorialBegin, events.names);

        WaitForDialog();
        Assert.True(MedicCoverManager.Inst.GetAllBaneStop());
        Assert.Single(Registry.UiUpdate!.touchLimit!.pieces);
        Assert.Throws<Xunit.Sdk.XunitException>(() => ui.Click("MainPanel"));
        for (int i = 0; i < 3; i++) Next();
        WaitForNoDialog();
        Assert.Equal(TutoType.SoldierEquipment, Data.TutoType);
        WaitForDialog();
        Finish();
        Assert.Equal(TutorialTexts.soldierEquipment0, Line);
        Assert.Equal(TutorialTexts.commandCenter, Shown!.speakerText!.text);

        // Closed in the middle of the lesson: the next start neither tells the story nor greets again.
        CloseAndStartAgain();
        Assert.Equal(TutoType.SoldierEquipment, Data.TutoType);
        WaitForDialog(2f);
        Finish();
        Assert.Equal(TutorialTexts.soldierEquipment0, Line);
    }

    [Fact]
    public void The_soldier_lesson_equips_four_soldiers_by_tapping_only_what_each_step_leaves_free()
    {
        StartAt(TutoType.SoldierEquipment);
        WaitForDialog(2f);
        TapTo(TutorialTexts.soldierEquipment2);
        Refused("Display/EquipmentButton");
        TapFreed(Registry.UiUpdate!.soldierPanelBtnImage);
        Finish();
        Assert.Equal(TutorialTexts.soldierEquipment3, Line);
        TapTo(TutorialTexts.soldierEquipment4);
        var roster = Registry.SoldierPanel!;
        TapFreed(roster.GetItemBgImage(0));
        Assert.NotNull(Registry.SoldierDetailPanel);
        TapTo(TutorialTexts.soldierEquipment6);
        TapFreed(Registry.SoldierDetailPanel!.equipmentChangingImage);
        var warehouse = Registry.EquipmentPanel!;
        Assert.True(warehouse.IsOpened());
        TapTo(TutorialTexts.soldierEquipment8);
        TapFreed(warehouse.GetItemBgImage(0));
        Assert.False(warehouse.IsOpened());

        // The other three soldiers, the dialog behind the panels: the roster's button, the soldier, the change, the piece.
        WaitTyped();
        Assert.Equal(TutorialTexts.soldierEquipment9, Line);
        for (int soldier = 1; soldier < 4; soldier++)
        {
            TapFreed(Registry.UiUpdate!.soldierPanelBtnImage);
            TapFreed(roster.GetItemBgImage(soldier));
            TapFreed(Registry.SoldierDetailPanel!.equipmentChangingImage);
            TapFreed(warehouse.GetItemBgImage(soldier));
        }
        StepUntil(() => Line == TutorialTexts.soldierEquipment10, 30f);
        Assert.All(Registry.GetSoldiers(), s => Assert.False(s.GetHadEquipment()!.IsBasicEquipment()));
        TapTo(TutorialTexts.soldierEquipment12);
        Next();
        WaitForNoDialog();
        Assert.Equal(TutoType.Commander, Data.TutoType);
        Assert.False(MedicCoverManager.Inst.GetAllBaneStop());
    }

    /// <summary>
    /// Taps the middle of the hole the touch limit leaves, once it has come to rest, after checking that it frames the
    /// control expected; the press must reach the control there, not a piece of the limit or the dialog.
    /// </summary>
    void TapFreed(Image? expected)
    {
        ui.Wait(0.4f);
        var limit = Registry.UiUpdate!.touchLimit!;
        Assert.NotNull(limit.target);
        Assert.Same(expected, limit.target);
        var hole = limit.target!.rectTransform!;
        ui.PressAt(hole.TransformPoint(hole.rect.center));
        var taken = EventSystem.current.pointerData.objectUnderPointer;
        ui.Release();
        Assert.NotNull(taken);
        Assert.DoesNotContain(taken, limit.pieces);
        Assert.NotSame(Shown!.gameObject, taken);
        ui.Wait(0.4f);
    }

    [Fact]
    public void The_commander_lesson_starts_a_second_after_a_clear_goes_on_when_a_thrown_supply_lands_and_a_clear_meanwhile_starts_nothing()
    {
        StartAt(TutoType.Commander);
        ClearStage();
        Assert.Null(Shown);
        WaitForDialog(2f);
        Finish();
        Assert.Equal(TutorialTexts.commander1, Line);
        var dialog = Shown;

        TapTo(TutorialTexts.commander5);
        ClearStage();
        ui.Wait(1.5f);
        Assert.Same(dialog, Shown);
        var dialogs = new List<Dialog>();
        host.FindComponents(dialogs);
        Assert.Single(dialogs);
        Next();
        Assert.Equal(TutorialTexts.commander5, Line);

        Commander.SetManualCommand(CommandType.Throw, new Game.Combat.Soldiers.CommandInfo { throwObjectType = ThrowObjectType.AmmoBox });
        Step();
        Commander.SetThrowDistance(4f);
        StepUntil(() => Line != TutorialTexts.commander5, 10f);
        TapTo(TutorialTexts.commander7);
        Next();
        WaitForNoDialog();
        Assert.Equal(TutoType.SoldierCommand, Data.TutoType);
        Assert.False(MedicCoverManager.Inst.GetAllBaneStop());
    }

    [Fact]
    public void The_command_lesson_goes_on_at_a_move_command_and_at_a_hold_command_and_hands_over_to_the_stage_lesson()
    {
        StartAt(TutoType.SoldierCommand);
        ClearStage();
        WaitForDialog(2f);
        TapTo(TutorialTexts.soldierCommand2);
        var soldier = Registry.GetSoldiers().First(s => s.GetActorType() == ActorType.Soldier);
        Next();
        Assert.Equal(TutorialTexts.soldierCommand2, Line);
        soldier.SetManualCommand(CommandType.Move, new Game.Combat.Soldiers.CommandInfo { dest = soldier.transform.position + new Vector3(1f, 0f, 0f) });
        ui.Wait(0.2f);
        TapTo(TutorialTexts.soldierCommand4);
        soldier.SetManualCommand(CommandType.Hold, Game.Combat.Soldiers.CommandInfo.empty);
        ui.Wait(0.2f);
        TapTo(TutorialTexts.soldierCommand6);
        Next();
        WaitForNoDialog();
        Assert.Equal(TutoType.Stage, Data.TutoType);
    }

    [Fact]
    public void The_stage_lesson_and_the_boss_stage_challenge_free_only_the_button_each_step_names()
    {
        const string bossButton = "BossStageChallenge/ShowHideButton", startButton = "BossStageChallenge/StartButton";
        StartAt(TutoType.Stage);
        ClearStage();
        WaitForDialog(2f);
        Finish();
        Assert.Equal(TutorialTexts.stage1, Line);
        Refused(bossButton);

        TapTo(TutorialTexts.stage4);
        Refused("SoldierButton");
        Refused("StageCount");
        Next();
        Assert.Equal(TutorialTexts.stage4, Line);
        ui.Click(bossButton);
        ui.Wait(0.2f);
        Finish();
        Assert.Equal(TutorialTexts.stage5, Line);
        var block = Registry.BossStageChallenge!;
        Assert.True(block.IsShowing());
        // The option list is free, so an option's name shows what it does; the challenge stays out of reach.
        ui.Click("BossStageChallenge/OptionContainer/BaneOptionItem");
        Assert.True(Registry.UiInput!.baneOptionDescPanelImage!.gameObject.activeSelf);
        Refused(startButton);

        TapTo(TutorialTexts.stage8);
        Next();
        WaitForNoDialog();
        Assert.Equal(TutoType.BeforeSearch, Data.TutoType);
        Assert.False(block.IsShowing());

        // A second later, at stage level 1, the first part of the search chapter sends the player into the boss stage.
        WaitForDialog(2f);
        // The dialog stands behind the limit, so the line types out by itself.
        Refused("Dialog");
        WaitTyped();
        Assert.Equal(TutorialTexts.search1, Line);
        Refused(startButton);
        ui.Click(bossButton);
        ui.Wait(0.2f);
        Refused(bossButton);
        int loads = loadedScenes.Count;
        ui.Click(startButton);
        Assert.True(Data.isEliteStageChallenge);
        Assert.Null(Registry.UiUpdate!.touchLimit);
        StepUntil(() => loadedScenes.Count > loads, 6f);
        Assert.Equal(TutoType.BeforeSearch, Data.TutoType);
        Assert.DoesNotContain(log.Entries, e => e.Level == LogLevel.Error);
    }


    [Fact]
    public void The_search_lessons_register_a_search_and_re_equip_a_soldier_whose_weapon_came_back()
    {
        // The first part of the chapter led the corps into the boss stage of level 1; its clear brings level 2 and a
        // new soldier.
        StartAt(TutoType.BeforeSearch);
        Registry.BossStageChallenge!.StartBossStage();
        StepUntil(() => loadedScenes.Count == 2, 8f);
        WaitForStage();
        ClearStage();
        StepUntil(() => loadedScenes.Count == 3, 10f);
        WaitForStage();
        Assert.Equal(2, Data.BaneLevel);
        // The corps as the soldier lesson left it: the commander and the first three soldiers hold the four pieces.
        var pieces = Registry.GetEquipments().Where(e => !e.IsBasicEquipment() && e.GetOwner() == null).ToList();
        for (int i = 0; i < pieces.Count; i++) Registry.GetSoldier(Data.SoldierInfos[i].id)!.Equip(pieces[i]);
        int gold = Data.Gold;

        WaitForDialog(2f);
        Finish();
        Assert.Equal(TutorialTexts.search2, Line);
        TapTo(TutorialTexts.search4);
        Refused("SoldierButton");
        TapFreed(Registry.UiUpdate!.searchBtnImage);
        Finish();
        Assert.Equal(TutorialTexts.search5, Line);
        var panel = Registry.SearchPanel!;
        Assert.Equal(2, panel.GetInputSoldierCount());
        // The inputs are shown, not touched: only the dialog takes the taps.
        Refused("SearchPanel/SearchSoldierItem");
        Next();
        Finish();
        Assert.Equal(TutorialTexts.search6, Line);
        Refused("SearchPanel/GoldSlider");
        Next();
        Finish();
        Assert.Equal(TutorialTexts.search7, Line);
        Refused("SearchPanel/PeriodSlider");
        Next();
        Refused("SearchPanel/PeriodSlider");
        TapFreed(panel.startBtnImage);
        Finish();
        Assert.Equal(TutorialTexts.search9, Line);
        Assert.Equal(TutoType.EquipChangeSearch, Data.TutoType);
        var search = Assert.Single(Data.SearchInfos);
        Assert.Equal(2, search.inputSoldiers.Length);
        Assert.Equal(gold - search.inputGold, Data.Gold);
        Next();
        WaitForNoDialog();
        Assert.False(MedicCoverManager.Inst.GetAllBaneStop());

        // The next clear starts the search: its soldiers leave and their weapons come back to the warehouse.
        ClearStage();
        WaitForDialog(3f);
        Finish();
        Assert.Equal(TutorialTexts.search10, Line);
        Assert.Equal(1, search.remainPeriod);
        TapTo(TutorialTexts.search11);
        TapFreed(Registry.UiUpdate!.soldierPanelBtnImage);
        var roster = Registry.SoldierPanel!;
        TapFreed(roster.GetItemBgImage(2));
        TapFreed(Registry.SoldierDetailPanel!.equipmentChangingImage);
        var warehouse = Registry.EquipmentPanel!;
        int free = Enumerable.Range(0, 4).First(i => warehouse.GetItemBgImage(i)!.GetComponentInParent<EquipmentItem>()!.GetEquipment()!.GetOwner() == null);
        TapFreed(warehouse.GetItemBgImage(free));
        StepUntil(() => Line == TutorialTexts.search12, 30f);
        Assert.All(Registry.GetSoldiers(), s => Assert.False(s.GetHadEquipment()!.IsBasicEquipment()));
        Assert.Equal(TutoType.AfterSearch, Data.TutoType);
        Next();
        WaitForNoDialog();

        // The search ends at the clear after, and its result waits for the player before the last search lesson.
        ClearStage();
        StepUntil(() => Registry.SearchResult != null, 5f);
        ui.Wait(2f);
        Assert.Null(Shown);
        ui.Click("SearchResult/OkButton");
        WaitForDialog(3f);
        Finish();
        Assert.Equal(TutorialTexts.search13, Line);
    }

    [Fact]
    public void The_farewell_follows_the_last_lesson_and_grants_three_level_five_weapons_saved_with_the_end_only_once()
    {
        StartAt(TutoType.AfterSearch, baneLevel: 2);
        WaitForDialog(2f);
        Finish();
        Assert.Equal(TutorialTexts.search13, Line);
        Next();
        WaitForNoDialog();
        Assert.Equal(TutoType.GoodLuck, Data.TutoType);
        WaitForDialog(2f);
        Assert.Equal(TutorialTexts.general, Shown!.speakerText!.text);

        // Closed before the last line: the farewell comes again and has given nothing yet.
        int pieces = Data.EquipmentInfos.Count;
        CloseAndStartAgain();
        Assert.Equal(TutoType.GoodLuck, Data.TutoType);
        Assert.Equal(pieces, Data.EquipmentInfos.Count);
        WaitForDialog(2f);
        TapTo(TutorialTexts.goodLuck3);
        Next();
        WaitForNoDialog();
        Assert.Equal(TutoType.End, Data.TutoType);
        Assert.Contains(AnalyticsNames.EventTutorialComplete, events.names);
        var granted = Data.EquipmentInfos.Skip(pieces).ToList();
        Assert.Equal(["Mg_Bren", "Rocket_Bazooka", "Flame_A"], granted.Select(i => i.prefabName));
        Assert.All(granted, i => Assert.Equal(5, i.level));
        Assert.Equal(3, granted.Select(i => i.id).Distinct().Count());

        // What reached the disk: the end and the three weapons together; a later start grants nothing more.
        var stored = settings.Restart();
        Assert.Equal(TutoType.End, stored.TutoType);
        Assert.Equal(pieces + 3, stored.EquipmentInfos.Count);
    }
}
