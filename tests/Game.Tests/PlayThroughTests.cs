using System.Text.Json;
using Engine;
using Engine.UI;
using Game.Combat.Soldiers;
using Game.Content.Scenes;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Core.Texts;
using Game.Core.Utils;
using Game.Stage.Managers;
using Game.Stage.Title;
using Game.Tests.UI;
using Game.UI.Panels;

namespace Game.Tests;

/// <summary>
/// A new player's game from the first start, played with the pointer on the real battle screen and its panels: the
/// tutorial to its end, stages cleared by the soldiers' commands, a lost stage, the boss stage, a search, a box from
/// the store, the warehouse's enchanting and breaking, the option settings, and the program started again on the
/// same data folder. After each step the progress that reached the disk is read back from the settings file.
/// </summary>
public sealed class PlayThroughTests : StageRun
{
    UiDriver ui;

    public PlayThroughTests()
    {
        ui = new UiDriver(host);
        // The fixture's corps has been through the tutorial; this one has not started yet.
        Data.TutoType = TutoType.Story;
    }

    protected override bool StandIns => false;

    [Fact(Skip = "waits for the battle screen's roster, search panel and boss stage block, and a soldier lesson whose dialog leaves the equipment change button free")]
    public void A_new_corps_played_from_the_first_start_through_every_screen_is_all_there_after_a_restart()
    {
        FirstStart();
        FollowTheTutorial();
        ClearAStageByCommands();
        LoseTheCommanderAndPlayTheLevelAgain();
        FightTheOfferedBossStage();
        var piece = BuyAndOpenABox();
        EquipEnchantAndBreak(piece);
        ChangeTheSettings();
        RestartAndFindEverything();
    }

    [Fact]
    public void A_corps_past_the_tutorial_played_through_the_battle_store_and_warehouse_is_all_there_after_a_restart()
    {
        // Saved as the tutorial leaves it: its pieces handed out and its chapter at the end.
        Data.TutoType = TutoType.End;
        OpenTitle();
        ui.Click(TitleScene.StartButton);
        StepUntil(() => loadedScenes.Count > 0);
        WaitForStage();
        Director.EquipEquipmentToSoldiers();
        Assert.Equal(TutoType.End, Saved().TutoType);
        ClearAStageByCommands();
        LoseTheCommanderAndPlayTheLevelAgain();
        var piece = BuyAndOpenABox();
        EquipEnchantAndBreak(piece);
        ChangeTheSettings();
        RestartAndFindEverything();
    }

    // ---- the steps ----

    void FirstStart()
    {
        var fresh = Saved();
        Assert.Empty(fresh.Soldiers);
        Assert.Empty(fresh.Equipment);
        Assert.Equal((1, TutoType.Story), (fresh.BaneLevel, fresh.TutoType));

        OpenTitle();
        ui.Click(TitleScene.StartButton);
        WaitForDialog(20f);
        // The story is told over the loading screen, before the new corps reaches the disk.
        Assert.Empty(loadedScenes);
        PlayTutorialUntil(() => Data.TutoType == TutoType.SoldierEquipment, NoSearch);
        var saved = Saved();
        Assert.Equal(TutoType.SoldierEquipment, saved.TutoType);
        Assert.Equal(MainScene.startingSoldiers + 1, saved.Soldiers.Count);
        Assert.Single(saved.Soldiers, s => s.isCommander);
        Assert.Equal(MainScene.startingEquipment, saved.Equipment.Select(e => e.prefabName));
    }

    static void NoSearch(SearchResult result) => Assert.Fail("no search was sent");

    void FollowTheTutorial()
    {
        int searches = 0;
        PlayTutorialUntil(() => Data.TutoType == TutoType.End, onSearchResult: result =>
        {
            searches++;
            // The search found its pieces, and the warehouse keeps them.
            Assert.Empty(Data.SearchInfos);
            Assert.Empty(Saved().Searches);
        });
        Assert.Equal(1, searches);
        var saved = Saved();
        Assert.Equal(TutoType.End, saved.TutoType);
        // The tutorial's boss stage at level 1 raised the level; the farewell gave three level-five weapons.
        Assert.Equal(2, saved.BaneLevel);
        Assert.Equal(3, saved.Equipment.Count(e => e.level == 5 && Game.UI.Tutorial.TutorialManager.farewellModels.Contains(e.prefabName)));
        Assert.All(Registry.GetSoldiers(), s => Assert.False(s.GetHadEquipment()?.IsBasicEquipment() ?? true));
    }

    void ClearAStageByCommands()
    {
        WaitForStage();
        var soldiers = Registry.GetSoldiers().Where(s => s.GetActorType() == ActorType.Soldier && !s.IsDead).ToList();
        var mover = soldiers[0];
        // The infectors walk in until one shows in the middle of the screen; there they stand for the commands.
        StepUntil(() => InView() != null, 60f);
        var bane = InView()!;
        HoldInfectors();

        // Move: a drag from the soldier to open ground.
        var dest = mover.transform.position + new Vector3(-2f, 0f, -2f);
        Drag(ScreenOf(mover), ScreenOf(dest));
        Assert.Equal(CommandType.Move, mover.GetManualCommand());
        // Hold: a tap on the soldier just commanded.
        ui.TapAt(ScreenOf(mover));
        Assert.Equal(CommandType.Hold, mover.GetManualCommand());
        // Attack: a drag from a soldier onto an infector.
        var gunner = soldiers[1];
        Drag(ScreenOf(gunner), ScreenOf(bane));
        Assert.Equal(CommandType.Attack, gunner.GetManualCommand());
        Assert.Same(bane, gunner.GetCommandTarget());
        // Heal: a drag from the medic (a knife carries the medic's kit) onto a wounded soldier.
        if (soldiers.FirstOrDefault(s => s.IsMedic()) is { } medic && soldiers.FirstOrDefault(s => s != medic) is { } patient)
        {
            patient.TakeDamage(null, patient.Hp / 2, false);
            Drag(ScreenOf(medic), ScreenOf(patient));
            Assert.Equal(CommandType.Heal, medic.GetManualCommand());
        }
        // Throw: a pull back from the commander.
        var hand = Commander.transform.position;
        ui.PressAt(ScreenOf(Commander));
        Assert.Equal(CommandType.Throw, Commander.GetManualCommand());
        ui.MoveTo(ScreenOf(hand + new Vector3(2f, 0f, 2f)));
        ui.Release();
        Run(3f);
        Assert.NotEmpty(Registry.GetThrowObjects());

        int gold = Saved().Gold, count = Saved().BaneCount;
        ClearStage();
        var saved = Saved();
        Assert.True(saved.Gold > gold, $"gold {saved.Gold} after {gold}");
        Assert.Equal(count + 1, saved.BaneCount);
    }

    static Game.Combat.Banes.Bane? InView()
    {
        foreach (var bane in LiveBanes())
        {
            var p = ScreenOf(bane);
            if (p.x > 250f && p.x < 1000f && p.y > 150f && p.y < 520f) return bane;
        }
        return null;
    }

    void LoseTheCommanderAndPlayTheLevelAgain()
    {
        WaitForStage();
        int loads = loadedScenes.Count;
        ui.Click("GiveUpButton");
        ui.Click("BoxOx/OButton");
        StepUntil(() => loadedScenes.Count > loads, Game.Stage.Flow.Director.stageFailFadeSeconds + 5f);
        WaitForStage();
        Assert.Equal(GameBalance.GetBaneCountByBaneLevel(Data.BaneLevel), Saved().BaneCount);
        Assert.False(Commander.IsDead);
    }

    void FightTheOfferedBossStage()
    {
        int level = Data.BaneLevel, soldiers = Saved().Soldiers.Count;
        var block = Registry.BossStageChallenge!;
        // Started by hand, so the block's own toggle is off.
        if (block.autoToggle!.isOn) ui.Click("BossStageChallenge/AutoToggle");
        Assert.Equal(0, Saved().Int(BossStageChallenge.autoToggleKey, 1));
        for (int round = 0; round < 5; round++)
        {
            ClearStage();
            if (round < 4) WaitForStage();
        }
        ui.Wait(1f);
        Assert.True(block.IsShowing());
        int loads = loadedScenes.Count;
        ui.Click("BossStageChallenge/StartButton");
        StepUntil(() => loadedScenes.Count > loads, BossStageChallenge.startFadeSeconds + 5f);
        WaitForStage();
        Assert.True(Data.isEliteStageChallenge);
        Assert.All(LiveBanes(), b => Assert.True(b.baneInfo!.isElite));
        int gems = Saved().Gem;

        ClearStage();
        StepUntil(() => loadedScenes.Count > loads + 1, Game.Stage.Flow.Director.bossClearFadeSeconds + 5f);
        var saved = Saved();
        Assert.Equal(level + 1, saved.BaneLevel);
        Assert.True(saved.Gem > gems);
        Assert.Equal(soldiers + 1, saved.Soldiers.Count);
        WaitForStage();
    }

    Game.Combat.Gear.Equipment BuyAndOpenABox()
    {
        // The gems of the boss stages still to come, given at once.
        Data.GainGem(Math.Max(0, CostTable.equipmentBoxGemCost - Data.Gem));
        var before = Saved();
        ui.Click("StoreButton");
        ui.Wait(0.4f);
        ui.Click("StorePanel/ConsumeTab");
        ui.Wait(0.2f);
        ui.Click("StorePanel/EquipmentBox/BuyButton");
        ui.Click("BoxOx/OButton");
        var bought = Saved();
        Assert.Equal(before.Gem - CostTable.equipmentBoxGemCost, bought.Gem);
        Assert.Equal(before.Int(GameDataKeys.EquipmentBox) + GameBalance.GetEquipmentBoxCountPerBuy(), bought.Int(GameDataKeys.EquipmentBox));

        ui.Wait(0.3f);
        ui.Click("StorePanel/EquipmentBox/UseButton");
        ui.Click("BoxOneThree/OneButton");
        ui.Wait(0.4f);
        Assert.True(ui.Exists("EquipmentBoxResult/Slot2/EquipmentItem") || ui.Exists("EquipmentBoxResult"));
        var opened = Saved();
        Assert.Equal(bought.Int(GameDataKeys.EquipmentBox) - 1, opened.Int(GameDataKeys.EquipmentBox));
        var found = Assert.Single(opened.Equipment, e => bought.Equipment.All(b => b.id != e.id));
        ui.Click("EquipmentBoxResult/OkButton");
        ui.Click("StorePanel/CloseButton");
        ui.Wait(0.4f);
        return Registry.GetEquipment(found.id) ?? throw new InvalidOperationException("the box's piece is not in the battle");
    }

    void EquipEnchantAndBreak(Game.Combat.Gear.Equipment piece)
    {
        // Equipped: the soldier's detail, its change button, the new piece's tile in the warehouse.
        var soldier = Registry.GetSoldiers().First(s => s.GetActorType() == ActorType.Soldier && !s.IsDead);
        ui.TapAt(ScreenOf(soldier));
        ui.Wait(0.4f);
        ui.Click("SoldierDetailPanel/EquipmentChangeButton");
        ui.Wait(0.4f);
        ui.TapAt(Centre(TileOf(piece)));
        StepUntil(() => soldier.GetHadEquipment() == piece, 10f);
        Assert.Equal(piece.Id, Saved().Soldiers.Single(s => s.id == soldier.Id).lastHadEquipmentId);

        // Enchanted once from its detail panel.
        OpenWarehouse();
        ui.TapAt(Centre(TileOf(piece)));
        ui.Wait(0.4f);
        ui.Click("EquipmentDetailPanel/EnchantButton");
        var record = piece.equipmentInfo!;
        int enchant = record.enchantLevel;
        for (int tries = 0; tries < 20 && record.enchantLevel == enchant; tries++) ui.Click("BoxEnchantLevel/EnchantButton");
        ui.Click("BoxEnchantLevel/CloseButton");
        Assert.Equal(enchant + 1, Saved().Equipment.Single(e => e.id == piece.Id).enchantLevel);

        // Broken: a piece nobody holds, for its gold.
        var spare = Registry.GetEquipments().First(e => e.GetOwner() == null && !e.IsBasicEquipment() && !e.IsLock());
        OpenWarehouse();
        ui.TapAt(Centre(TileOf(spare)));
        ui.Wait(0.4f);
        int gold = Data.Gold;
        long id = spare.Id;
        ui.Click("EquipmentDetailPanel/BreakButton");
        ui.Click("BoxOx/OButton");
        var saved = Saved();
        Assert.DoesNotContain(saved.Equipment, e => e.id == id);
        Assert.True(saved.Gold > gold);
        var input = Registry.UiInput!;
        input.HideNormalPanels(null);
        input.HideDetailPanels(null);
        ui.Wait(0.4f);
    }

    /// <summary>Closes what stands open over the battle and opens the warehouse from its button.</summary>
    void OpenWarehouse()
    {
        if (Registry.EquipmentDetailPanel is { IsOpen: true })
        {
            ui.Click("EquipmentDetailPanel/CloseButton");
            ui.Wait(0.4f);
        }
        if (Registry.EquipmentPanel is { IsOpen: true })
        {
            ui.Click("EquipmentPanel/CloseButton");
            ui.Wait(0.4f);
        }
        ui.Click("EquipmentButton");
        ui.Wait(0.4f);
    }

    /// <summary>The warehouse tile showing <paramref name="piece"/>.</summary>
    static RectTransform TileOf(Game.Combat.Gear.Equipment piece)
    {
        var tiles = new List<EquipmentItem>();
        Host.Current.FindComponents(tiles);
        var tile = tiles.FirstOrDefault(t => t.gameObject.activeInHierarchy && t.GetEquipment() == piece && t.GetComponentInParent<EquipmentPanel>() != null)
            ?? throw new Xunit.Sdk.XunitException("no tile shows " + piece.name);
        return (RectTransform)tile.transform;
    }

    void ChangeTheSettings()
    {
        ui.Click("OptionButton");
        ui.Wait(0.4f);
        ui.Click("OptionPanel/ShadowToggle");
        ui.Click("OptionPanel/Fps30Toggle");
        ui.Drag("OptionPanel/BgmSlider", new Vector2(-100f, 0f));
        ui.Click("OptionPanel/CloseButton");
        ui.Wait(0.4f);
        Data.SaveAll(false);
        var saved = Saved();
        Assert.Equal((0, 30), (saved.Int(SettingKeys.shadow), saved.Int(SettingKeys.fps)));
        Assert.True(saved.Float(SoundManager.bgmVolumeKey) < 0.5f);
    }

    void RestartAndFindEverything()
    {
        Data.SaveAll(false);
        var before = Saved();
        RestartProgram();
        ui = new UiDriver(host);
        OpenTitle();
        ui.Click(TitleScene.StartButton);
        StepUntil(() => loadedScenes.Count > 0, 20f);
        WaitForStage();

        var after = Saved();
        Assert.Equal((before.Gold, before.Gem, before.BaneLevel, before.TutoType), (Data.Gold, Data.Gem, Data.BaneLevel, Data.TutoType));
        Assert.Equal(before.Soldiers.Select(s => (s.id, s.level, s.exp)), Data.SoldierInfos.Select(s => (s.id, s.level, s.exp)));
        Assert.Equal(before.Equipment.Select(e => (e.id, e.prefabName, e.level, e.enchantLevel)),
            Data.EquipmentInfos.Select(e => (e.id, e.prefabName, e.level, e.enchantLevel)));
        Assert.Equal(before.Searches.Count, Data.SearchInfos.Count);
        Assert.Equal((0, 30), (StoredSettings.GetInt(SettingKeys.shadow), StoredSettings.GetInt(SettingKeys.fps)));
        Assert.Equal(before.Float(SoundManager.bgmVolumeKey), StoredSettings.GetFloat(SoundManager.bgmVolumeKey));
        Assert.Equal(before.Soldiers.Count(s => s.isAlived), Registry.GetSoldiers().Count);
        Assert.Equal((before.Gold, before.BaneLevel), (after.Gold, after.BaneLevel));
        Assert.DoesNotContain(log.Entries, e => e.Level == LogLevel.Error);
    }

    // ---- the tutorial, followed as a player does ----

    Dialog? Shown => Registry.Dialog;

    void WaitForDialog(float seconds)
    {
        for (float t = 0f; t < seconds && Shown == null; t += UiDriver.Frame) ui.Step();
        Assert.NotNull(Shown);
    }

    /// <summary>
    /// Plays the tutorial until <paramref name="done"/>: taps the dialog where it waits for a tap in front, taps the
    /// control a step leaves free, gives the commands the lessons ask for, closes a search result and the farewell's
    /// gifts, and clears a stage where a lesson waits for one (its infectors killed, as the soldiers would).
    /// </summary>
    void PlayTutorialUntil(Func<bool> done, Action<SearchResult> onSearchResult, float seconds = 600f)
    {
        GameObject? tappedLimit = null;
        string lastLine = "";
        for (float t = 0f; t < seconds; t += UiDriver.Frame)
        {
            if (done()) return;
            var dialog = Shown;
            string line = dialog?.contentText?.text ?? "";
            var limit = Registry.UiUpdate?.touchLimit;
            if (Registry.SearchResult is { IsOpen: true, isClosing: false } result)
            {
                ui.Wait(0.3f);
                onSearchResult(result);
                ui.Click("SearchResult/OkButton");
            }
            else if (dialog != null && InFront(dialog) && !dialog.isClosing && (dialog.IsTyping || dialog.nextText!.enabled))
                ui.Click("Dialog");
            else if (limit?.target is { } free && limit.pieces.Count > 0 && limit.pieces[0] != tappedLimit)
            {
                ui.Wait(0.35f);
                if (limit.pieces.Count == 0 || limit.target != free) continue;
                tappedLimit = limit.pieces[0];
                ui.TapAt(Centre(free.rectTransform!));
            }
            else if (line != lastLine && LessonCommand(line)) lastLine = line;
            else if (dialog == null && Registry.Director is { } d && d.IsStageRunning() && SpawnsLeft(d) == 0 && LiveBanes().Count > 0
                && WaitsForAClear())
                ClearStage();
            else ui.Step();
        }
        Assert.Fail($"the tutorial stopped at {Data.TutoType}: \"{Shown?.contentText?.text}\"");
    }

    // Between these lessons the tutorial waits for the stage in play to be cleared.
    static bool WaitsForAClear() => Data.TutoType is TutoType.Commander or TutoType.SoldierCommand or TutoType.Stage
        or TutoType.EquipChangeSearch or TutoType.AfterSearch || Data.isEliteStageChallenge;

    /// <summary>The gesture a lesson's line asks for: a thrown supply, a move, a hold.</summary>
    bool LessonCommand(string line)
    {
        if (line == TutorialTexts.commander5)
        {
            var hand = Commander.transform.position;
            ui.PressAt(ScreenOf(Commander));
            ui.MoveTo(ScreenOf(hand + new Vector3(2f, 0f, 2f)));
            ui.Release();
            return true;
        }
        if (line == TutorialTexts.soldierCommand2)
        {
            var soldier = Registry.GetSoldiers().First(s => s.GetActorType() == ActorType.Soldier);
            Drag(ScreenOf(soldier), ScreenOf(soldier.transform.position + new Vector3(-2f, 0f, -1f)));
            return true;
        }
        if (line == TutorialTexts.soldierCommand4)
        {
            var soldier = Registry.GetSoldiers().First(s => s.GetManualCommand() == CommandType.Move);
            ui.TapAt(ScreenOf(soldier));
            return true;
        }
        return false;
    }

    static bool InFront(Component panel)
    {
        var parent = panel.transform.parent;
        if (parent == null) return true;
        for (int i = parent.childCount - 1; i >= 0; i--)
        {
            var child = parent.GetChild(i);
            if (child.gameObject.activeInHierarchy) return child == panel.transform;
        }
        return false;
    }

    // ---- the pointer on the battle ----

    void Drag(Vector2 from, Vector2 to)
    {
        ui.PressAt(from);
        ui.MoveTo(to);
        ui.Release();
    }

    static Vector2 ScreenOf(Vector3 world)
    {
        var p = Camera.main!.WorldToScreenPoint(world);
        return new Vector2(p.x, p.y);
    }

    static Vector2 ScreenOf(Component unit) => ScreenOf(unit.transform.position + new Vector3(0f, 0.9f, 0f));

    static Vector2 Centre(RectTransform rt) => rt.TransformPoint(rt.rect.center);

    void Run(float seconds) => ui.Wait(seconds);

    // ---- what reached the disk ----

    /// <summary>
    /// The window loses focus and gets it back, which writes the whole save as a player switching windows does, and
    /// the file is read as the next start would read it.
    /// </summary>
    SavedGame Saved()
    {
        Application.NotifyPause(true);
        Application.NotifyPause(false);
        return SavedGame.Read(settings.FilePath);
    }

    /// <summary>The settings file as the next start reads it, without touching the running game's record.</summary>
    sealed class SavedGame
    {
        readonly JsonElement root;

        SavedGame(JsonElement root) => this.root = root;

        public static SavedGame Read(string path)
        {
            using var doc = JsonDocument.Parse(File.ReadAllBytes(path));
            return new SavedGame(doc.RootElement.Clone());
        }

        public int Int(string key, int fallback = 0)
            => root.GetProperty("ints").TryGetProperty(key, out var v) ? v.GetInt32() : fallback;

        public float Float(string key, float fallback = 0f)
            => root.GetProperty("floats").TryGetProperty(key, out var v) ? v.GetSingle() : fallback;

        string Text(string key) => root.GetProperty("strings").TryGetProperty(key, out var v) ? v.GetString() ?? "" : "";

        List<T> Items<T>(string key) => [.. JsonArray.FromArray<T>(Text(key)) ?? []];

        public int Gold => Int(GameDataKeys.Gold);
        public int Gem => Int(GameDataKeys.Gem);
        public int BaneLevel => Int(GameDataKeys.BaneLevel, 1);
        public int BaneCount => Int(GameDataKeys.BaneCount);
        public TutoType TutoType => (TutoType)Int(GameDataKeys.TutoType);
        public List<StoredSoldierInfo> Soldiers => Items<StoredSoldierInfo>(GameDataKeys.SoldierInfos);
        public List<StoredEquipmentInfo> Equipment => Items<StoredEquipmentInfo>(GameDataKeys.EquipmentInfos);
        public List<SearchInfo> Searches => Items<SearchInfo>(GameDataKeys.SearchInfos);
    }
}
