using System.Globalization;
using Engine;
using Engine.UI;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Core.Texts;
using Game.Stage.Registry;

namespace Game.UI.Panels;

/// <summary>
/// One mission of the missions panel: the stage to clear, the rewards, and its state. A mission is locked until
/// the stage level has passed its stage, then its reward can be taken once, and then it is done.
/// </summary>
public sealed class MissionItem : Component
{
    public Text? title;
    /// <summary>The row of reward pictures, laid out from the left with a padding and a spacing.</summary>
    public RectTransform? scrollView;
    public GameObject? lockGo;
    public GameObject? doneGo;
    /// <summary>The button that takes the reward.</summary>
    public GameObject? rewardGo;
    public MissionInfo? mission;
    public Text? lockText;
    public Text? doneText;
    public Text? rewardText;

    // Written at every enable, so an item back from the pool after a change of language speaks the new one.
    protected override void OnEnable()
    {
        if (lockText != null) lockText.text = LabelTexts.missionLocked;
        if (doneText != null) doneText.text = LabelTexts.missionDone;
        if (rewardText != null) rewardText.text = LabelTexts.missionClaim;
    }

    /// <summary>Shows the mission and its rewards and state; nothing without a mission.</summary>
    public void Set(MissionInfo? mission)
    {
        if (mission == null) return;
        this.mission = mission;
        if (title != null) title.text = string.Format(CultureInfo.InvariantCulture, MessageTexts.missionTitle, mission.stageClearCondition);
        SetRewards(mission);

        var data = GameData.Inst;
        bool passed = mission.stageClearCondition < data.BaneLevel;
        bool claimed = data.MissionDoneList.Contains(mission.stageClearCondition);
        ShowState(locked: !passed, done: passed && claimed);
    }

    void SetRewards(MissionInfo mission)
    {
        if (scrollView == null) return;
        int count = Math.Min(mission.rewardTypes.Length, mission.rewardCounts.Length);
        float iconWidth = 0f;
        for (int i = 0; i < count; i++)
        {
            var reward = PanelFactory.CreateMissionRewardItem(scrollView);
            if (reward == null) continue;
            reward.Set(mission.rewardTypes[i], mission.rewardCounts[i]);
            if (iconWidth == 0f && reward.transform is RectTransform rt) iconWidth = rt.rect.width;
        }
        ListLayout.SetRowWidth(scrollView, iconWidth, count);
    }

    void ShowState(bool locked, bool done)
    {
        lockGo?.SetActive(locked);
        doneGo?.SetActive(!locked && done);
        rewardGo?.SetActive(!locked && !done);
    }

    /// <summary>Whether the reward can be taken now, which is when the claim button shows.</summary>
    public bool IsRewardGainable() => rewardGo != null && rewardGo.activeSelf;

    /// <summary>
    /// Takes the reward: each reward in order, then the mission is recorded as done and the whole record saved, so
    /// the reward is paid once even if the game stops right after. A mission already done pays nothing.
    /// </summary>
    public void OnClickedRewardBtn()
    {
        if (mission == null) return;
        var data = GameData.Inst;
        if (data.MissionDoneList.Contains(mission.stageClearCondition)) return;
        int count = Math.Min(mission.rewardTypes.Length, mission.rewardCounts.Length);
        for (int i = 0; i < count; i++) GainReward(mission.rewardTypes[i], mission.rewardCounts[i]);
        data.AddMissionDone(mission.stageClearCondition);
        data.SaveAll(false);
        ShowState(locked: false, done: true);
        PanelSounds.Click();
        var registry = WorldRegistry.Inst;
        registry.UiUpdate?.ResetOptionBtnHighlight();
        registry.OptionPanel?.ResetMissionBtnHighlight();
    }

    /// <summary>Grants one reward to the game data, which stores it at once; any other kind grants nothing.</summary>
    public static void GainReward(RewardType rewardType, int count)
    {
        var data = GameData.Inst;
        switch (rewardType)
        {
            case RewardType.Gold: data.GainGold(count); break;
            case RewardType.Gem: data.GainGem(count); break;
            case RewardType.Voucher: data.BoostVoucher += count; break;
            case RewardType.EquipmentBox: data.EquipmentBox += count; break;
            case RewardType.Grenade: data.Grenade += count; break;
            case RewardType.SearchPeriodDown: data.SearchPeriodDown += count; break;
        }
    }

    protected override void OnDespawned()
    {
        mission = null;
        if (title != null) title.text = "";
        lockGo?.SetActive(true);
        doneGo?.SetActive(true);
        rewardGo?.SetActive(true);
        if (scrollView != null) scrollView.sizeDelta = new Vector2(0f, scrollView.sizeDelta.y);
    }
}
