using System.Collections;
using System.Globalization;
using Engine;
using Game.Combat.Banes.Options;
using Game.Combat.Gear;
using Game.Combat.Soldiers;
using Game.Combat.Soldiers.States;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Core.Texts;
using Game.Core.Utils;
using Game.Services.Analytics;
using Game.Services.Social;
using Game.Services.Utils;
using Game.Stage.Battle;
using Game.Stage.Managers;
using Game.Stage.Registry;
using Game.UI.Panels;
using Game.UI.Tutorial;

namespace Game.Stage.Flow;

/// <summary>
/// The component of every game scene that runs its stages: it fills the scene with the corps, starts a stage of
/// infectors, watches it once a second and, on a clear, pays gold or gems and experience, moves the searches on
/// and saves; a failure starts the level over and loads the scene again, as a cleared boss stage does after
/// raising the level. Spawning and the internet check are its other routines; its timed boosts, automatic repair
/// and frame-rate watchdog run in its per-frame step.
/// </summary>
public partial class Director : Component
{
    /// <summary>How long the screen fades before the scene loads again after a boss clear and after a failure.</summary>
    public const float bossClearFadeSeconds = 3f, stageFailFadeSeconds = 5f;

    /// <summary>The exp and reward boosts never fall below this at the start of a game scene.</summary>
    public const float leastBoostSeconds = 30f;

    GameData gameData = null!;
    WorldRegistry registry = null!;

    /// <summary>Per merge level (index 0 = merge level 1) the infectors still to spawn this stage.</summary>
    internal readonly List<int> remainSpawnCounts = new(new int[mergeLevelCount]);
    // The full infector gauge: the infectors of the stage at its start.
    internal int baneMaxCount;
    int stageStartingSoldierCount;
    float stageStartTime;
    bool isStagePause;
    bool isStageRunning;

    // The equipment book's bonus rates; each is 0 without a book bonus.
    public float bookHpRate;
    public float bookAttackPowerRate;
    public float bookAttackSpeedRate;
    public float bookMoveSpeedRate;
    public float bookHeadShotRate;
    public float bookHeadShotDamageRate;
    public float bookHealRate;
    public float bookKnockbackPowerRate;
    public float bookRepairDownRate;
    public float bookSpecialBulletRate;

    // Kept from stage to stage, so a clear or a refresh makes no garbage.
    readonly List<Soldier> leaving = new();
    readonly List<SearchInfo> finishedSearches = new();

    protected override void Awake()
    {
        registry = WorldRegistry.Inst;
        registry.Director = this;
        gameData = GameData.Inst;
        Device.shadows = StoredSettings.GetInt(SettingKeys.shadow, SettingKeys.defaultShadow) == 1;
    }

    protected override void Start()
    {
        SetUpGameScene();
        SoundManager.Inst.PlayBgm(BgmType.Game);
        if (gameData.RemainExpBoostSeconds < leastBoostSeconds) gameData.RemainExpBoostSeconds = leastBoostSeconds;
        if (gameData.RemainRewardBoostSeconds < leastBoostSeconds) gameData.RemainRewardBoostSeconds = leastBoostSeconds;
    }

    protected override void Update()
    {
        UpdateBoostTimes();
        CheckFrameRate();
        UpdateAutoRepair();
        ManagerHost.Inst.Update();
        CameraManager.Inst.Update(this);
        MedicCoverManager.Inst.Update();
        TutorialManager.Inst.Update();
    }

    public int GetStageStartingSoldierCount() => stageStartingSoldierCount;

    /// <summary>The full value of the infector gauge: the infectors of the stage at its start.</summary>
    public int GetBaneMaxCount() => baneMaxCount;

    public bool IsStagePause() => isStagePause;

    /// <summary>The stage has started and its clear has not been processed yet.</summary>
    public bool IsStageRunning() => isStageRunning;

    void SetUpGameScene()
    {
        ResetOptionStackCounts();
        ResetBookRates();
        GameEventDispatcher.Execute(GameEventType.LoadInstances, null);
        GameEventDispatcher.Execute(GameEventType.AddCommander, null);
        StartStage();
        if (IsInternetCheckRunning()) StartRoutine(CheckInternetConnection());
        StartRoutine(ControlStageFlow());
        registry.EquipmentPanel?.OnStageResetDone();
        registry.SearchPanel?.OnStageResetDone();
    }

    static void ResetOptionStackCounts()
    {
        Prepare.Reset();
        BaneOptionFactory.ResetActiveCounts();
    }

    void ResetBookRates()
    {
        const int allTypes = -1;
        bookKnockbackPowerRate = BookBonusTable.GetKnockbackPowerRate(allTypes);
        bookHpRate = BookBonusTable.GetHpRate(allTypes);
        bookAttackPowerRate = BookBonusTable.GetAttackPowerRate(allTypes);
        bookHeadShotDamageRate = BookBonusTable.GetHeadShotDamageRate(allTypes);
        bookSpecialBulletRate = BookBonusTable.GetSpecialBulletRate(allTypes);
        bookHealRate = BookBonusTable.GetHealHpUpRate(allTypes);
        bookHeadShotRate = BookBonusTable.GetHeadShotRate(allTypes);
        bookAttackSpeedRate = BookBonusTable.GetAttackSpeedRate(allTypes);
        bookMoveSpeedRate = BookBonusTable.GetMoveSpeedRate(allTypes);
        bookRepairDownRate = BookBonusTable.GetRepairDownRate(allTypes);
    }

    void StartStage()
    {
        SendSearchersAway();
        registry.SoldierPanel?.OnStageStart();
        registry.AllEquipPanel?.OnStageStart();

        var soldiers = registry.GetSoldiers();
        for (int i = 0; i < soldiers.Count; i++)
        {
            var soldier = soldiers[i];
            if (soldier.Hp < soldier.MaxHp) soldier.Heal(soldier.MaxHp - soldier.Hp);
            if (soldier.GetActorType() != ActorType.Commander) soldier.SetMoveToHome(true);
        }
        stageStartingSoldierCount = soldiers.Count;

        if (gameData.BaneCount <= 0) gameData.BaneCount = GameBalance.GetBaneCountByBaneLevel(gameData.BaneLevel);
        var plan = GetMergedBaneCounts(gameData.BaneCount);
        baneMaxCount = 0;
        for (int i = 0; i < mergeLevelCount; i++)
        {
            remainSpawnCounts[i] = plan[i];
            baneMaxCount += plan[i];
        }
        var display = registry.UiUpdate;
        display?.ResetBaneCountGauge();
        StartRoutine(RepeatSpawnBanes());

        isStageRunning = true;
        ManagerBase.ForwardToAll_StageStart();

        display?.ShowNoticeMessage(string.Format(CultureInfo.InvariantCulture, MessageTexts.stageStart, NameTexts.GetStageName()), false);
        display?.NeedStageNameUpdate();
        display?.DespawnAllArrows();
        stageStartTime = Time.time;
    }

    // Soldiers whose search has set off leave the field with their weapon back in the warehouse.
    void SendSearchersAway()
    {
        foreach (var info in gameData.SoldierInfos)
        {
            if (!info.isAlived || !gameData.IsSearchingSoldier(info.id, true)) continue;
            info.isAlived = false;
            if (registry.GetSoldier(info.id) is { } soldier) leaving.Add(soldier);
        }
        for (int i = 0; i < leaving.Count; i++)
        {
            var soldier = leaving[i];
            soldier.RaiseMessage(ObjectMessageType.Dead, null);
            TakeOffField(soldier);
        }
        leaving.Clear();
    }

    void TakeOffField(Soldier soldier)
    {
        soldier.Unequip(false, true);
        registry.RemoveSoldier(soldier);
        Pool.Current.Despawn(soldier.gameObject);
    }

    /// <summary>One pass at once, then one a second: a lost commander fails the stage, an empty field clears it.</summary>
    IEnumerator ControlStageFlow()
    {
        var second = WaitCache.Inst.GetWaitForSeconds(1f);
        while (true)
        {
            var commander = registry.GetCommander();
            if (commander == null || commander.IsDead)
            {
                StageFail();
                yield break;
            }
            if (RemainSpawnTotal() > 0 || AnyBaneAlive())
            {
                yield return second;
                continue;
            }
            if (isStageRunning && !ProcessStageClear()) yield break;
            if (gameData.isEliteStageChallenge)
            {
                BossClear();
                yield break;
            }
            if (!isStagePause)
            {
                RefreshSoldiers(false);
                StartStage();
            }
            yield return second;
        }
    }

    int RemainSpawnTotal()
    {
        int sum = 0;
        for (int i = 0; i < remainSpawnCounts.Count; i++) sum += remainSpawnCounts[i];
        return sum;
    }

    bool AnyBaneAlive()
    {
        var banes = registry.GetBanes();
        for (int i = 0; i < banes.Count; i++)
            if (!banes[i].IsDead) return true;
        return false;
    }

    /// <summary>Pays for the cleared stage and saves; false when the boss stage starts by itself instead.</summary>
    bool ProcessStageClear()
    {
        bool isBossStage = gameData.isEliteStageChallenge;
        int level = gameData.BaneLevel;
        ClearRewardMultiplier(out float multiplier, out string prefix);
        var display = registry.UiUpdate;
        if (isBossStage)
        {
            int gems = Mathf.RoundToInt(multiplier * GameBalance.GetStageClearRewardGem(level));
            if (gems > 0)
            {
                gameData.GainGem(gems);
                display?.ShowNoticeMessage(string.Format(CultureInfo.InvariantCulture, MessageTexts.stageClearGemReward, prefix, gems.ToString("n0", CultureInfo.InvariantCulture)), false);
            }
        }
        else
        {
            int gold = Mathf.RoundToInt(multiplier * GameBalance.GetStageClearRewardGold(level));
            if (gold > 0)
            {
                gameData.GainGold(gold);
                display?.ShowNoticeMessage(string.Format(CultureInfo.InvariantCulture, MessageTexts.stageClearGoldReward, prefix, gold.ToString("n0", CultureInfo.InvariantCulture)), false);
            }
        }
        GiveClearExp(level);
        MoveSearchesOn();
        ManagerBase.ForwardToAll_StageClear();

        float seconds = Time.time - stageStartTime;
        if (isBossStage) AnalyticsHelper.BossStage_Clear(level, seconds);
        else AnalyticsHelper.Stage_Clear(level, seconds);

        if (IsAutoBossStageDue())
        {
            var challenge = registry.BossStageChallenge!;
            challenge.Show();
            challenge.StartBossStage();
            AnalyticsHelper.BossStage_Challenge(false);
            return false;
        }
        if (isStagePause) RefreshSoldiers(true);
        if (!isBossStage) gameData.BaneCount++;
        isStageRunning = false;
        gameData.SaveAll(true);
        return true;
    }

    // An infector of the stage-clear bonus triples the pay and leaves the reward boost out; else the boost doubles it.
    void ClearRewardMultiplier(out float multiplier, out string prefix)
    {
        int bonus = StageClearBounsBaneOption.GetFixedMultiplier();
        if (bonus > 0)
        {
            multiplier = bonus;
            prefix = string.Format(CultureInfo.InvariantCulture, MessageTexts.baneStageClearBouns, NameTexts.GetBaneOptionName(BaneOptionType.StageClearBouns));
        }
        else if (GetRemainRewardBoostSeconds() > 0f)
        {
            multiplier = 1f + GameBalance.rewardBoostRate;
            prefix = MessageTexts.boostStageClearBouns;
        }
        else
        {
            multiplier = 1f;
            prefix = "";
        }
    }

    // Soldiers on the field gain the whole share, those away (searching or dead) half of it.
    void GiveClearExp(int level)
    {
        float boost = GetRemainExpBoostSeconds() > 0f ? 1f + GameBalance.expBoostRate : 1f;
        int exp = Mathf.RoundToInt(GameBalance.GetStageClearExp(level) * boost);
        var soldiers = registry.GetSoldiers();
        for (int i = 0; i < soldiers.Count; i++)
        {
            var soldier = soldiers[i];
            if (soldier.IsDead) continue;
            soldier.AddExp(exp);
            if (soldier.GetActorType() == ActorType.Soldier && soldier.GetBulletIndicator()?.IsBulletShortage() == true) soldier.DropAllAmmo();
        }
        int half = Mathf.RoundToInt(exp * 0.5f);
        foreach (var info in gameData.SoldierInfos)
            if (!info.isAlived) info.AddExp(half);
    }

    // Every search comes one round nearer; those that end bring their pieces to the display's queue.
    void MoveSearchesOn()
    {
        var searches = gameData.SearchInfos;
        int countBefore = searches.Count;
        var display = registry.UiUpdate;
        foreach (var info in searches)
        {
            info.remainPeriod--;
            if (info.remainPeriod > 0) continue;
            finishedSearches.Add(info);
            int whole = (int)info.equipmentProb;
            int pieces = whole + (Rng.value < info.equipmentProb - whole ? 1 : 0);
            var found = new List<Equipment>(pieces);
            for (int n = 0; n < pieces; n++)
            {
                var args = new EquipmentCreateInfo { level = info.equipmentLevel, optionGauge = info.optionProb };
                if (UserEventDispatcher.Execute(UserEventType.AddRandomEquipment, args) is Equipment piece) found.Add(piece);
            }
            display?.AddSearchResult(info, found);
        }
        for (int i = 0; i < finishedSearches.Count; i++) gameData.RemoveSearchInfo(finishedSearches[i]);
        finishedSearches.Clear();
        display?.ShowNextSearchResult();
        if (searches.Count == countBefore) return;
        registry.SearchPanel?.ResetSearchingPanel();
        registry.SearchPanel?.ResetSoldierInput();
    }

    // After the fifth round of a level, with the tutorial over and nobody away, the boss stage may start by itself.
    bool IsAutoBossStageDue() =>
        !isStagePause &&
        gameData.TutoType == TutoType.End &&
        gameData.BaneCount >= GameBalance.GetBaneCountByBaneLevel(gameData.BaneLevel) + 4 &&
        gameData.SearchInfos.Count == 0 &&
        registry.BossStageChallenge?.autoToggle?.isOn == true;

    void BossClear()
    {
        gameData.BaneLevel++;
        gameData.BaneCount = 0;
        gameData.isEliteStageChallenge = false;
        SoundManager.Inst.StopBgm();
        SoundManager.Inst.PlayEffect(null, SoundEffectType.EliteStageClear);
        LoadGameScene(bossClearFadeSeconds);
        AddNewSoldier();
        SocialHelper.Instance.ReportScore(gameData.BaneLevel);
    }

    // A boss clear brings a new soldier at every even level and at every level past 16, while the roster has room.
    void AddNewSoldier()
    {
        int level = gameData.BaneLevel;
        if (gameData.GetNormalSoldierCount() >= GameBalance.normalSoldierCount) return;
        if (level <= 16 && level % 2 != 0) return;
        if (!GameBalance.GetNextCreateSoldierInfo(gameData.GetNextNormalSoldierIndex(), out var army, out int soldierIndex)) return;
        gameData.AddSoldierInfo(new StoredSoldierInfo
        {
            id = UniqueId.Next(),
            soldierIndex = soldierIndex,
            groupType = army,
            level = 1,
            isAlived = false,
        });
        registry.UiUpdate?.ShowNoticeMessage(MessageTexts.soldierAdd, false);
    }

    void StageFail()
    {
        registry.BossStageChallenge?.Hide();
        var input = registry.UiInput;
        input?.HideNormalPanels(null);
        input?.HideDetailPanels(null);
        var display = registry.UiUpdate;
        display?.ShowNoticeMessage(string.Format(CultureInfo.InvariantCulture, MessageTexts.stageFail, NameTexts.GetStageName()), false);
        SoundManager.Inst.StopBgm();
        SoundManager.Inst.PlayEffect(null, SoundEffectType.StageFailed);
        bool isBossStage = gameData.isEliteStageChallenge;
        AnalyticsHelper.Stage_Fail(gameData.BaneLevel, isBossStage);
        if (!isBossStage)
        {
            gameData.BaneCount = 0;
            if (gameData.SearchInfos.Count > 0 && gameData.TutoType == TutoType.End)
            {
                AllSearchCancel();
                display?.ShowNoticeMessage(MessageTexts.searchAllCanceled, false);
            }
        }
        gameData.isEliteStageChallenge = false;
        LoadGameScene(stageFailFadeSeconds);
    }

    /// <summary>Dead soldiers leave the field, and every soldier neither away nor on the field joins it.</summary>
    void RefreshSoldiers(bool refreshPanels)
    {
        ResetBookRates();
        var soldiers = registry.GetSoldiers();
        for (int i = 0; i < soldiers.Count; i++)
            if (soldiers[i].IsDead) leaving.Add(soldiers[i]);
        for (int i = 0; i < leaving.Count; i++) TakeOffField(leaving[i]);
        leaving.Clear();

        foreach (var info in gameData.SoldierInfos)
        {
            if (info.isAlived || gameData.IsSearchingSoldier(info.id, true)) continue;
            SoldierFactory.Create(info, AreaType.SoldierSpawn);
        }
        if (!refreshPanels) return;
        registry.SoldierPanel?.OnStageStart();
        registry.AllEquipPanel?.OnStageStart();
    }

    /// <summary>Calls every search off, giving back its gold and its period ticket.</summary>
    public void AllSearchCancel()
    {
        var searches = gameData.SearchInfos;
        if (searches.Count > 0) registry.UiInput?.HideNormalPanels(null);
        foreach (var info in searches)
        {
            gameData.GainGold(info.inputGold);
            if (info.isUsePeriodDown) gameData.SearchPeriodDown++;
        }
        gameData.RemoveAllSearchInfo();
    }

    /// <summary>Stops the stage and fades out over <paramref name="fadeSeconds"/>; then the scene loads again.</summary>
    public void LoadGameScene(float fadeSeconds)
    {
        StopAllRoutines();
        PanelFactory.CreateFade(registry.UiInput?.rootPanel, fadeSeconds, SaveAndReloadGameScene);
    }

    void SaveAndReloadGameScene() => ReloadGameScene(true);

    /// <summary>
    /// Leaves the scene for the same map again: the display hears it, the registry and the pool empty and the manager
    /// host loads the stage level's map, saving once it is ready when <paramref name="save"/> says so.
    /// </summary>
    public void ReloadGameScene(bool save)
    {
        registry.UiUpdate?.OnPrevGameSceneChange();
        registry.Reset();
        Pool.Current.DespawnAll();
        ManagerHost.Inst.LoadGameScene(registry.UiInput?.rootPanel, save);
    }

    /// <summary>Leaves the battle for the title scene, which starts every text over in the stored language.</summary>
    public virtual void LoadMainSceneProcess()
    {
        registry.UiUpdate?.OnPrevGameSceneChange();
        registry.Reset();
        Pool.Current.DespawnAll();
        Time.timeScale = 1f;
        SceneManager.LoadScene(0);
    }

    /// <summary>
    /// Hands the registered pieces nobody holds, weakest first, to the soldiers that hold their basic weapon, in
    /// registry order, each at full health afterwards.
    /// </summary>
    public void EquipEquipmentToSoldiers()
    {
        var free = new List<Equipment>();
        foreach (var piece in registry.GetEquipments())
            if (piece.GetOwner() == null) free.Add(piece);
        free.Sort(static (a, b) => a.GetValueNumber().CompareTo(b.GetValueNumber()));
        int next = 0;
        foreach (var soldier in registry.GetSoldiers())
        {
            if (next >= free.Count) break;
            if (soldier.GetHadEquipment()?.IsBasicEquipment() != true) continue;
            soldier.Equip(free[next++]);
            soldier.Hp = soldier.MaxHp;
        }
    }
}
