using Game.Stage.Managers;
using Game.Stage.Registry;
using Game.UI.Panels;

namespace Game.Tests.Stage;

public sealed class ManagerBaseTests : Battle
{
    sealed class Journal : ManagerBase<Journal>
    {
        /// <summary>
        /// Static, so the record does not hang on one Journal instance; for the same reason the
        /// constructor has to empty it before each test.
        /// </summary>
        public static readonly List<string> calls = new();
        public override void OnSceneLoaded() => calls.Add("loaded");
        public override void OnStageStart() => calls.Add("start");
        public override void OnStageClear() => calls.Add("clear");
    }

    sealed class Search : SearchPanel
    {
        public int clears;
        public override void OnStageClear() => clears++;
        public override void OnStageResetDone() { }
        public override void ResetSearchingPanel() { }
        public override void ResetSoldierInput() { }
        public override bool IsOpened() => false;
        public override void ResetGoldPeriod() { }
    }

    public ManagerBaseTests() => Journal.calls.Clear();

    [Fact]
    public void A_manager_is_made_once_listed_in_the_order_of_first_use_and_made_afresh_after_a_reset()
    {
        var sounds = SoundManager.Inst;
        var journal = Journal.Inst;
        Assert.Same(sounds, SoundManager.Inst);
        Assert.Same(journal, Journal.Inst);
        Assert.Equal([sounds, journal], ManagerBase.Managers);

        // Reset empties the list, and the next read of Inst must build a new object, not return
        // the old one.
        Game.GameServices.Reset();
        Assert.Empty(ManagerBase.Managers);
        Assert.NotSame(journal, Journal.Inst);
    }

    [Fact]
    public void Stage_moments_reach_every_manager_then_every_soldier_then_an_open_search_panel()
    {
        // Read only for its side effect: until Inst is used, Journal is not in the list and would
        // hear nothing.
        _ = Journal.Inst;
        var soldier = Soldier();
        ManagerBase.ForwardToAll_SceneLoaded();
        ManagerBase.ForwardToAll_StageStart();
        ManagerBase.ForwardToAll_StageClear();
        Assert.Equal(["loaded", "start", "clear"], Journal.calls);
        Assert.Equal(1, soldier.stageClears);

        var search = new Engine.GameObject("Search").AddComponent<Search>();
        // The panel is reached through WorldRegistry, so it counts only the clear forwarded after
        // this line. Its IsOpened returns false and it is still told.
        WorldRegistry.Inst.SearchPanel = search;
        ManagerBase.ForwardToAll_StageClear();
        Assert.Equal(2, soldier.stageClears);
        Assert.Equal(1, search.clears);
    }
}
