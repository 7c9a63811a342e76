using Engine;
using Game.Combat.Gear;
using Game.Core.Data;
using Game.Core.Model;
using Game.Stage.Battle;
using Game.Stage.Registry;
using Game.UI.Panels;

namespace Game.Tests.UI;

/// <summary>
/// The battle display: its timer box as the display keeps it (the one box of the registry, made under the root
/// panel), the notices it was given, how often the throw buttons were hidden, a mission notice the test sets and
/// a count of the option button's highlight refreshes, and what the stage flow asked of it: gauge and boost icon
/// refreshes, arrows cleared, search results queued and shown, scene changes announced.
/// </summary>
public sealed class TestDisplay : UiUpdate
{
    public Transform? rootPanel;
    public readonly List<(string text, bool atOnce)> notices = new();
    public int throwButtonsHidden;
    public int setIconUpdates;
    public bool missionDoneNotice;
    public int optionBtnHighlightResets;

    protected override void Start() { }

    protected override void Update() { }

    public override void ShowNoticeMessage(string text, bool showAtOnce) => notices.Add((text, showAtOnce));

    public override void HideThrowBtns() => throwButtonsHidden++;

    public override void ShowTimer(string title, float seconds, bool isForBoost)
    {
        var timer = WorldRegistry.Inst.Timer ?? PanelFactory.CreateTimer(rootPanel, isForBoost);
        timer?.Set(title, seconds);
    }

    public override void HideTimer() => WorldRegistry.Inst.Timer?.Hide();

    public override void NeedUpdateEquipmentSetIcons() => setIconUpdates++;

    public override bool IsMissionDoneNotice() => missionDoneNotice;

    public override void ResetOptionBtnHighlight() => optionBtnHighlightResets++;

    public int gaugeResets, stageNameUpdates, arrowClears, searchResultsShown, boostIconResets, sceneChanges;
    public readonly List<(SearchInfo info, List<Equipment> equipments)> searchResults = new();

    public override void ResetBaneCountGauge() => gaugeResets++;

    public override void NeedStageNameUpdate() => stageNameUpdates++;

    public override void DespawnAllArrows() => arrowClears++;

    public override void AddSearchResult(SearchInfo info, List<Equipment> equipments) => searchResults.Add((info, equipments));

    public override void ShowNextSearchResult() => searchResultsShown++;

    public override void ResetBoostIconUpdateTime() => boostIconResets++;

    public override void OnPrevGameSceneChange() => sceneChanges++;

}
