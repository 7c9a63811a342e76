/*
 * Checks when the tutorial manager opens a chapter's dialog. Each test puts GameData into a state,
 * calls OnSceneLoaded to begin a scene, and runs frames in which Manager.Update comes before
 * ui.Step. The result is read from WorldRegistry.Inst.Dialog, which stays null while nothing has
 * started.
 */
using Game.Core.Data;
using Game.Core.Model;
using Game.Stage.Registry;
using Game.UI.Tutorial;

namespace Game.Tests.UI;

public sealed class TutorialManagerTests : PanelFixture
{
    static TutorialManager Manager => TutorialManager.Inst;

    /// <summary>A second of frames with the manager checking its triggers, as the stage director has it do.</summary>
    void RunSecond()
    {
        // Seventy frames are a little over one second at 60 a second, enough to pass the manager's
        // delay.
        for (int i = 0; i < 70; i++)
        {
            Manager.Update();
            ui.Step();
        }
    }

    /// <summary>
    /// BeforeSearch starts at level 1 outside the boss stage and at level 2, but not at 3.
    /// EquipChangeSearch waits until a search of two periods is down to one, and AfterSearch until
    /// no search is left. Commander and End do not start from a scene load alone.
    /// </summary>
    [Theory]
    [InlineData(TutoType.Greeting, 1, false, 0, true)]
    [InlineData(TutoType.BeforeSearch, 1, false, 0, true)]
    [InlineData(TutoType.BeforeSearch, 1, true, 0, false)]
    [InlineData(TutoType.BeforeSearch, 2, false, 0, true)]
    [InlineData(TutoType.BeforeSearch, 3, false, 0, false)]
    [InlineData(TutoType.EquipChangeSearch, 2, false, 2, false)]
    [InlineData(TutoType.EquipChangeSearch, 2, false, 1, true)]
    [InlineData(TutoType.AfterSearch, 2, false, 1, false)]
    [InlineData(TutoType.AfterSearch, 2, false, 0, true)]
    [InlineData(TutoType.Commander, 1, false, 0, false)]
    [InlineData(TutoType.End, 1, false, 0, false)]
    public void A_chapter_starts_a_second_after_its_trigger_holds_and_only_once_in_a_scene(
        TutoType chapter, int baneLevel, bool bossStage, int searchPeriodLeft, bool starts)
    {
        var data = GameData.Inst;
        data.TutoType = chapter;
        data.BaneLevel = baneLevel;
        data.isEliteStageChallenge = bossStage;
        // Zero means no search is registered at all, rather than one with no periods left.
        if (searchPeriodLeft > 0) data.AddSearchInfo(new SearchInfo { remainPeriod = searchPeriodLeft, inputPeriod = searchPeriodLeft });
        Manager.OnSceneLoaded();
        Manager.Update();
        ui.Step();
        // The trigger may already hold, but a single update must not open the dialog before the
        // delay has passed.
        Assert.Null(WorldRegistry.Inst.Dialog);
        RunSecond();
        Assert.Equal(starts, WorldRegistry.Inst.Dialog != null);
        if (!starts) return;

        WorldRegistry.Inst.Dialog!.OpenCloseAnimation();
        // The chapter is put back in case closing the dialog moved it on, so that only the
        // once-in-a-scene rule can keep it from starting again.
        data.TutoType = chapter;
        RunSecond();
        Assert.Null(WorldRegistry.Inst.Dialog);
    }

    [Fact]
    public void A_boss_clear_at_the_search_chapter_starts_nothing_in_that_scene_and_the_second_part_after_the_next_load()
    {
        var data = GameData.Inst;
        data.TutoType = TutoType.BeforeSearch;
        data.BaneLevel = 1;
        data.isEliteStageChallenge = true;
        Manager.OnSceneLoaded();
        // The clear is reported while the data still says level 1 and boss stage; the level goes
        // up afterwards. Level 2 would qualify by itself, so the silence that follows comes from
        // the clear.
        Manager.OnStageClear();
        data.BaneLevel = 2;
        data.isEliteStageChallenge = false;
        RunSecond();
        Assert.Null(WorldRegistry.Inst.Dialog);

        // A new scene load lifts the block, and the chapter is still BeforeSearch because nothing
        // has completed it.
        Manager.OnSceneLoaded();
        RunSecond();
        Assert.NotNull(WorldRegistry.Inst.Dialog);
        Assert.Equal(TutoType.BeforeSearch, data.TutoType);
    }

    [Fact]
    public void The_search_lesson_after_a_restart_with_its_search_registered_goes_on_to_its_closing_line()
    {
        var data = GameData.Inst;
        data.TutoType = TutoType.BeforeSearch;
        data.BaneLevel = 2;
        // The search is registered but the chapter has not moved on, as after a restart in
        // mid-lesson. One click must lead straight to search9 and advance the chapter, without
        // asking for a second search.
        data.AddSearchInfo(new SearchInfo { remainPeriod = 2, inputPeriod = 2 });
        Manager.OnSceneLoaded();
        RunSecond();
        var dialog = WorldRegistry.Inst.Dialog!;
        dialog.OnClicked();
        Assert.Equal(Game.Core.Texts.TutorialTexts.search9, dialog.contentText!.text);
        Assert.Equal(TutoType.EquipChangeSearch, data.TutoType);
    }
}
