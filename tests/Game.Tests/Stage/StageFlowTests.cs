/*
 * Plays whole stages headless, from the title's start button through clears, a failure, the boss
 * stage and a search, and checks what the stored data, the registry and the settings file hold
 * afterwards. StartFromTitle returns once the first stage runs with its infectors all spawned;
 * ClearStage then kills them and steps until the director has processed the clear. A WaitForStage
 * belongs between two clears, because the next round needs time to bring its infectors out. The
 * length of loadedScenes tells a fresh scene load from a round that goes on in the same scene, and
 * a restart of the settings shows what really reached the file.
 */
using Engine;
using Game.Combat.Soldiers;
using Game.Content.Scenes;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Stage.Flow;
using Game.Stage.Title;

namespace Game.Tests.Stage;

public sealed class StageFlowTests : StageRun
{
    [Fact]
    public void The_first_start_makes_a_new_corps_on_a_map_and_a_later_start_loads_it()
    {
        StartFromTitle();
        // The commander is stored among the soldiers, so both the stored list and the registry
        // hold one more than the starting soldiers.
        Assert.Equal(MainScene.startingSoldiers + 1, Data.SoldierInfos.Count);
        Assert.Equal(MainScene.startingEquipment.Length, Data.EquipmentInfos.Count);
        Assert.Contains(loadedScenes[0], GameScenes.Maps);
        Assert.Equal(ManagerHost.Inst.gameSceneNames[ManagerHost.GetGameSceneIndex(1)], loadedScenes[0]);
        Assert.NotNull(Registry.GetCommander());
        Assert.Equal(MainScene.startingSoldiers + 1, Registry.GetSoldiers().Count);
        var ids = Data.SoldierInfos.Select(s => s.id).ToList();

        // The next start of the program reads the saved corps back instead of making another.
        MainScene.Reset();
        settings.Restart();
        // Director is looked up through the registry and throws when no game scene runs, so this
        // call has to come while the first scene is still up.
        Director.LoadMainSceneProcess();
        Step(2);
        StartFromTitle();
        Assert.Equal(ids, Data.SoldierInfos.Select(s => s.id).ToList());
        // Both sides are sorted, so this checks that the same soldiers came back and not the order
        // they registered in.
        Assert.Equal(ids.Order(), Registry.GetSoldiers().Select(s => s.Id).Order());
        Assert.Equal(2, loadedScenes.Count);
    }

    [Fact]
    public void A_stage_runs_its_rounds_and_each_clear_pays_once_and_saves()
    {
        StartFromTitle();
        var director = Director;
        // Level, count and gold are read before the clear, since the clear itself changes the
        // count and the gold.
        int level = Data.BaneLevel, count = Data.BaneCount;
        Assert.Equal(GameBalance.GetBaneCountByBaneLevel(level), count);
        Assert.Equal(count, director.GetBaneMaxCount());
        int gold = Data.Gold;
        // A separate copy of the commander's level and experience grows through the same AddExp as
        // the real one, so the expectation follows a level-up too.
        var expected = new StoredSoldierInfo { level = CommanderInfo().level, exp = CommanderInfo().exp };
        float rewardBoost = director.GetRemainRewardBoostSeconds() > 0f ? 1f + GameBalance.rewardBoostRate : 1f;
        float expBoost = director.GetRemainExpBoostSeconds() > 0f ? 1f + GameBalance.expBoostRate : 1f;

        ClearStage();
        // The boost is multiplied in before rounding; rounding the plain reward first could differ
        // by some gold.
        Assert.Equal(gold + Mathf.RoundToInt(rewardBoost * GameBalance.GetStageClearRewardGold(level)), Data.Gold);
        expected.AddExp(Mathf.RoundToInt(expBoost * GameBalance.GetStageClearExp(level)));
        Assert.Equal((expected.level, expected.exp), (CommanderInfo().level, CommanderInfo().exp));
        Assert.Equal(count + 1, Data.BaneCount);
        Assert.Equal(count + 1, settings.Restart().BaneCount);
        settings.Restart();

        // The next round starts by itself with one infector more; the clear is not paid twice.
        WaitForStage();
        Assert.Equal(count + 1, director.GetBaneMaxCount());
        int paid = Data.Gold;
        // 120 frames are two seconds of play, enough for many passes of the director over a stage
        // whose clear was already paid.
        Step(120);
        Assert.Equal(paid, Data.Gold);
    }

    [Fact]
    public void A_lost_commander_fails_the_stage_and_the_level_starts_over_on_a_new_load()
    {
        StartFromTitle();
        ClearStage();
        WaitForStage();
        // Proves the count had risen, from 3 to 4 on level 1, so that finding 3 again after the
        // reload shows a reset and not a value that never moved.
        Assert.True(Data.BaneCount > GameBalance.GetBaneCountByBaneLevel(1));

        var commander = Commander;
        // Damage equal to the remaining health is just enough to kill; no attacker is given.
        commander.TakeDamage(null, commander.Hp, false);
        // The time limit is built from the director's own fade length, so a longer fade does not
        // break the wait.
        StepUntil(() => loadedScenes.Count == 2, Director.stageFailFadeSeconds + 5f);
        WaitForStage();
        Assert.Equal(GameBalance.GetBaneCountByBaneLevel(1), Data.BaneCount);
        // The property looks the commander up again and gets the one of the new scene; the local
        // variable still holds the dead one.
        Assert.False(Commander.IsDead);
    }

    [Fact]
    public void The_boss_stage_starts_by_itself_after_the_fifth_round_and_its_clear_raises_the_level_on_a_new_load()
    {
        StartFromTitle();
        int first = GameBalance.GetBaneCountByBaneLevel(1);
        // Four clears take the count from 3 to 7 and leave the fifth round in play, with the boss
        // block not yet started.
        for (int round = 0; round < 4; round++)
        {
            ClearStage();
            WaitForStage();
            Assert.Equal(0, bossStage.starts);
        }
        Assert.Equal(first + 4, Data.BaneCount);

        KillBanes();
        StepUntil(() => bossStage.starts > 0, 3f);
        Assert.Equal((1, 1), (bossStage.shows, bossStage.starts));
        // The fifth clear leaves the count at 7, unlike the four before it, which each added one.
        Assert.Equal(first + 4, Data.BaneCount);

        // The block's start marks the boss stage, starts the count over and loads the scene again, as the panel does.
        Data.isEliteStageChallenge = true;
        Data.BaneCount = 0;
        Director.LoadGameScene(0f);
        StepUntil(() => loadedScenes.Count == 2);
        WaitForStage();
        Assert.All(LiveBanes(), b => Assert.Equal((BaneType.Special, true), (b.baneInfo!.type, b.baneInfo.isElite)));
        int gems = Data.Gem, soldiers = Data.SoldierInfos.Count;
        ClearStage();
        Assert.Equal(gems + Mathf.RoundToInt(GameBalance.GetStageClearRewardGem(1) * (Director.GetRemainRewardBoostSeconds() > 0f ? 2f : 1f)), Data.Gem);
        // The third load comes after the boss clear's fade: the first was the start, the second
        // the boss stage.
        StepUntil(() => loadedScenes.Count == 3, Director.bossClearFadeSeconds + 5f);
        Assert.Equal(2, Data.BaneLevel);
        Assert.Equal(soldiers + 1, Data.SoldierInfos.Count);
        Assert.False(Data.isEliteStageChallenge);
        Assert.Equal(2, settings.Restart().BaneLevel);
    }

    [Fact]
    public void The_corps_fires_its_guns_at_the_coming_infectors()
    {
        StartFromTitle();
        // A new corps holds its knives until the tutorial hands its pieces out: here they are handed out at once.
        Director.EquipEquipmentToSoldiers();
        var guns = Registry.GetSoldiers().Select(s => s.GetHadEquipment()).Where(e => e != null && e.IsGun()).ToList();
        Assert.NotEmpty(guns);
        var full = guns.Select(g => g!.GetRemainBullets()).ToList();
        // Each gun is matched by index with its own count taken before the fight, so both lists
        // must keep their order. Two guns must be below that count in the same frame, since a
        // reload could fill one up again.
        StepUntil(() => guns.Where((g, i) => g!.GetRemainBullets() < full[i]).Count() >= 2, 40f);
    }

    [Fact]
    public void A_search_that_ends_with_a_clear_brings_new_pieces_that_are_kept()
    {
        StartFromTitle();
        var searcher = Data.SoldierInfos.First(i => !i.isCommander);
        // This search has one period left, so the next clear ends it, while the one added below
        // goes from 2 to 1 and stays. An equipmentProb of 2 brings two pieces.
        Data.AddSearchInfo(new SearchInfo { inputSoldiers = [searcher.id], inputPeriod = 1, remainPeriod = 1, equipmentProb = 2f, equipmentLevel = 3, optionProb = 0.5f });
        Data.AddSearchInfo(new SearchInfo { inputPeriod = 2, remainPeriod = 2, equipmentProb = 1f });
        int pieces = Data.EquipmentInfos.Count;

        ClearStage();
        var (info, found) = Assert.Single(display.searchResults);
        Assert.Equal(1, info.inputPeriod);
        Assert.Equal(2, found.Count);
        Assert.All(found, piece =>
        {
            Assert.Equal(3, piece.Level);
            Assert.Contains(piece, Registry.GetEquipments());
            Assert.Contains(Data.EquipmentInfos, e => e.id == piece.Id);
        });
        Assert.Equal(1, Assert.Single(Data.SearchInfos).remainPeriod);
        Assert.Equal(pieces + 2, settings.Restart().EquipmentInfos.Count);
    }

    /// <summary>
    /// Searches the stored list at each call, so it reads the present values; First throws if no
    /// commander is stored.
    /// </summary>
    StoredSoldierInfo CommanderInfo() => Data.SoldierInfos.First(i => i.isCommander);
}
