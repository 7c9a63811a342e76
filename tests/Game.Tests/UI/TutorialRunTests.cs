using Engine;
using Game.Core.Model;
using Game.Core.Texts;
using Game.Services.Analytics;
using Game.Stage.Managers;
using Game.UI.Panels;

namespace Game.Tests.UI;

/// <summary>The tutorial in the game as it runs, from the title, played by tapping the dialog and what each step leaves free.</summary>
public sealed class TutorialRunTests : StageRun
{
    readonly UiDriver ui;
    readonly Events events = new();

    sealed class Events : IAnalyticsBackend
    {
        public readonly List<string> names = new();
        public void CheckDependencies(Action<AnalyticsDependencyStatus> onDone) => onDone(AnalyticsDependencyStatus.Available);
        public void LogEvent(string name, AnalyticsParameter[] parameters) => names.Add(name);
    }

    public TutorialRunTests()
    {
        ui = new UiDriver(host);
        AnalyticsHelper.Use(events);
    }

    Dialog? Shown => Registry.Dialog;

    string Line => Shown?.contentText?.text ?? "";

    /// <summary>Taps the dialog on: once to finish a line still typing, once more to go on.</summary>
    void Next()
    {
        Assert.NotNull(Shown);
        if (Shown!.IsTyping) ui.Click("Dialog");
        ui.Click("Dialog");
    }

    void WaitForDialog(float seconds = 5f)
    {
        for (float t = 0f; t < seconds && Shown == null; t += UiDriver.Frame) ui.Step();
        Assert.NotNull(Shown);
        ui.Wait(0.3f);
    }

    void WaitForNoDialog()
    {
        for (float t = 0f; t < 2f && Shown != null; t += UiDriver.Frame) ui.Step();
        Assert.Null(Shown);
    }

    /// <summary>Shows the rest of a line still typing, so its whole text can be read.</summary>
    void Finish()
    {
        if (Shown is { IsTyping: true }) ui.Click("Dialog");
    }

    /// <summary>Taps through lines until <paramref name="line"/> stands finished on the dialog.</summary>
    void TapTo(string line)
    {
        for (int i = 0; i < 30; i++)
        {
            Finish();
            if (Line == line) return;
            Next();
        }
        Assert.Equal(line, Line);
    }

    /// <summary>Starts the game from the title with the tutorial at <paramref name="chapter"/>, as a corps saved there would.</summary>
    void StartAt(TutoType chapter, int baneLevel = 1)
    {
        Data.TutoType = chapter;
        Data.BaneLevel = baneLevel;
        Data.SaveAll(false);
        StartFromTitle();
    }

    /// <summary>The window closes (which saves) and the game starts again from what reached the disk.</summary>
    void CloseAndStartAgain()
    {
        Data.SaveAll(false);
        settings.Restart();
        Director.LoadMainSceneProcess();
        Step();
        int loads = loadedScenes.Count;
        OpenTitle().OnClickedStartBtn();
        StepUntil(() => loadedScenes.Count > loads);
    }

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
        Assert.Single(display.touchLimit!.pieces);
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

    [Fact(Skip = "waits for the soldier panel, the soldier detail panel and the equipment panel")]
    public void The_soldier_lesson_equips_four_soldiers_by_tapping_only_what_each_step_leaves_free()
    {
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

    [Fact(Skip = "waits for the battle screen's stage and boss stage buttons and the boss stage challenge panel")]
    public void The_stage_lesson_and_the_boss_stage_challenge_free_only_the_button_each_step_names()
    {
    }

    [Fact(Skip = "waits for the search panel, the soldier panel and the equipment panel")]
    public void The_search_lessons_register_a_search_and_re_equip_a_soldier_whose_weapon_came_back()
    {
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
