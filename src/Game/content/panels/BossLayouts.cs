/*
 * Builds three prefab-like objects for boss stages: the challenge block, one option row and the
 * infector detail panel. Each builder creates a root, adds its logic component, stores the texts
 * and objects that component works with, and returns the finished root. Block leaves its option
 * container empty, while OptionRow makes a single row with empty texts. The component is added
 * before the buttons because their clicks are bound to its methods.
 */
using Engine;
using Engine.UI;
using Game.Core.Texts;
using Game.UI.Kit;
using Game.UI.Panels;

namespace Game.Content.Panels;

/// <summary>The boss stage block of the battle screen with its option list, an option's row, and the infector detail panel.</summary>
internal static class BossLayouts
{
    /// <summary>
    /// The row and both of its labels take this height, so the three stay equal when it changes.
    /// </summary>
    public const float optionRowHeight = 58f;
    static readonly Vector2 listSize = new(560f, 470f);
    static readonly Vector2 detailSize = new(640f, 560f);

    /// <summary>
    /// The block at the top of the screen: the boss stage button, and under it, while shown, the coming boss stage's
    /// level and options with the start button and the automatic-start toggle.
    /// </summary>
    public static GameObject Block()
    {
        // The height is the sum of three bands: 96 for the show/hide button, 470 for the list and
        // 130 for the controls under it, 696 in all. The start button and the toggle are anchored
        // to the bottom, so they land below the list only while this sum matches.
        var root = PanelKit.Element("BossStageChallenge", null, PanelKit.top, new Vector2(0f, -24f), new Vector2(listSize.x, 96f + listSize.y + 130f));
        root.gameObject.SetActive(false);
        var block = root.gameObject.AddComponent<BossStageChallenge>();
        var onOff = PanelKit.Button(root, LabelTexts.bossStage, PanelKit.top, Vector2.zero, new Vector2(320f, 84f), block.OnClickedShowHideBtn,
            primary: false, fontSize: 33);
        onOff.name = "ShowHideButton";
        block.onOffBtnText = PanelKit.ButtonLabel(onOff);

        var list = PanelKit.Frame("OptionList", root, PanelKit.top, new Vector2(0f, -96f), listSize, radius: 20f);
        block.optionListBg = list.gameObject;
        block.stageNumberText = PanelKit.Label(list, "", PanelKit.top, new Vector2(0f, -14f), new Vector2(listSize.x - 40f, 56f), 38, PanelColors.accent);
        block.stageNumberText.name = "StageNumberText";
        // The scroll area begins 80 units down, under the stage number, and is 100 shorter than
        // the frame: 370 of 470, which leaves 20 free at the bottom.
        var options = PanelKit.ScrollList(list, PanelKit.top, new Vector2(0f, -80f), new Vector2(listSize.x - 40f, listSize.y - 100f), spacing: 6f,
            fitContent: false);
        options.name = "OptionContainer";
        block.optionContainer = options;
        // ScrollList returns the content that holds the rows; its parent is the object around that
        // content, and the block keeps both.
        block.optionList = options.parent!.gameObject;

        var start = PanelKit.Button(root, LabelTexts.bossChallenge, PanelKit.bottomLeft, new Vector2(0f, 20f), new Vector2(300f, 100f),
            block.OnClickedStartBtn, primary: true, fontSize: 40);
        start.name = "StartButton";
        block.startBtn = start.gameObject;
        block.startBtnText = PanelKit.ButtonLabel(start);
        var auto = PanelKit.Toggle(root, LabelTexts.bossAutoStart, PanelKit.bottomRight, new Vector2(0f, 38f), new Vector2(240f, 64f), true, 30);
        auto.name = "AutoToggle";
        // The listener is added once the toggle is complete, so setting it up cannot call
        // OnChangedAutoToggle.
        auto.onValueChanged.AddListener(block.OnChangedAutoToggle);
        block.autoToggle = auto;
        block.autoToggleGo = auto.gameObject;
        block.autoBtnText = auto.GetComponentInChildren<Text>(includeInactive: true);

        // These are switched off last, after their components and labels have been collected. The
        // show/hide button is left on, so it is there as soon as the root is activated.
        foreach (var hidden in new[] { block.optionListBg, start.gameObject, auto.gameObject }) hidden.SetActive(false);
        return PanelKit.Finish(root);
    }

    /// <summary>An option: its name at the left and its value at the right; a touch shows what it does.</summary>
    public static GameObject OptionRow()
    {
        var root = SidePanels.Item("BaneOptionItem", PanelKit.top, new Vector2(0f, optionRowHeight), out _, 12f);
        var item = root.gameObject.AddComponent<BaneOptionItem>();
        item.titleText = PanelKit.Label(root, "", PanelKit.left, new Vector2(20f, 0f), new Vector2(360f, optionRowHeight), 28, PanelColors.text,
            TextAnchor.MiddleLeft);
        item.titleText.name = "TitleText";
        item.valueText = PanelKit.Label(root, "", PanelKit.right, new Vector2(-20f, 0f), new Vector2(130f, optionRowHeight), 28, PanelColors.accent,
            TextAnchor.MiddleRight);
        item.valueText.name = "ValueText";
        return PanelKit.Finish(root);
    }

    /// <summary>
    /// Stacks five value rows and the buff strip from the top down with one running offset, y. A
    /// row put in between needs its own step, and everything after it then moves down by itself.
    /// </summary>
    public static GameObject Detail()
    {
        var root = SidePanels.Root("BaneDetailPanel", PanelKit.right, new Vector2(-40f, -20f), detailSize, out var frame);
        var panel = root.gameObject.AddComponent<BaneDetailPanel>();
        var rowSize = new Vector2(detailSize.x - 80f, 58f);
        float y = -40f;
        panel.hpText = SidePanels.Value(frame, LabelTexts.nowHp, new Vector2(40f, y), rowSize, 33, out panel.nowHpTitleText);
        // The assignment inside the argument moves y and passes the new value, so these statements
        // depend on their order. The five rows land at -40, -102, -164, -226 and -288.
        panel.maxHpText = SidePanels.Value(frame, LabelTexts.maxHp, new Vector2(40f, y -= 62f), rowSize, 33, out panel.maxHpTitleText);
        panel.attackPowerText = SidePanels.Value(frame, LabelTexts.attackPower, new Vector2(40f, y -= 62f), rowSize, 33, out panel.attackPowerTitleText,
            accent: true);
        panel.attackSpeedText = SidePanels.Value(frame, LabelTexts.attackSpeed, new Vector2(40f, y -= 62f), rowSize, 33, out panel.attackSpeedTitleText);
        panel.moveSpeedText = SidePanels.Value(frame, LabelTexts.moveSpeed, new Vector2(40f, y -= 62f), rowSize, 33, out panel.moveSpeedTitleText);
        panel.buffTitleText = PanelKit.Label(frame, LabelTexts.buffs, PanelKit.topLeft, new Vector2(40f, y -= 80f), new Vector2(300f, 44f), 30,
            PanelColors.mutedText, TextAnchor.MiddleLeft);
        // Here y is only read. The buff caption is at -368, so the well starts at -418 and its 104
        // units end at -522, within the frame's 560.
        var buffs = SidePanels.Well("Buffs", frame, PanelKit.topLeft, new Vector2(40f, y - 50f), new Vector2(detailSize.x - 80f, 104f));
        // The strip is 536 wide in a well of 560, which leaves 12 at either end.
        var row = PanelKit.Element("BuffContainer", buffs, PanelKit.left, new Vector2(12f, 0f), new Vector2(detailSize.x - 104f, 88f));
        var layout = row.gameObject.AddComponent<HorizontalLayoutGroup>();
        layout.spacing = 10f;
        layout.childAlignment = TextAnchor.MiddleLeft;
        panel.buffContainer = row;
        return PanelKit.Finish(root);
    }
}
