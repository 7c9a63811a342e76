/*
 * Builds three separate trees for the missions screen: the panel, one mission row and one reward
 * picture. They are joined elsewhere through two containers: the panel's scrollView is the list
 * for rows, and a row's scrollView is the strip for rewards. Rows and rewards are switched off
 * before they are filled in, and share the size constants below so that they fit each other. As in
 * the other layouts, a component is added first and then given its controls and handlers.
 */
using Engine;
using Engine.UI;
using Game.Content.Icons;
using Game.Core.Texts;
using Game.UI.Kit;
using Game.UI.Panels;

namespace Game.Content.Panels;

/// <summary>The missions panel over a dimmed screen, its mission rows and their reward pictures.</summary>
internal static class MissionLayouts
{
    /// <summary>
    /// Height of a row. The plate, the reward strip and each reward take 28 less, 122, so that 14
    /// stays free above and below.
    /// </summary>
    public const float itemHeight = 150f;
    /// <summary>
    /// Width of one reward. Four at this width need 10 + 4 * 170 + 3 * 10 = 720, so they end at 970
    /// from the row's left edge. In a row 1420 wide the state area begins at 1146, and a fifth
    /// would end at 1150.
    /// </summary>
    public const float rewardWidth = 170f;
    /// <summary>
    /// Shared by the lock, the done mark and the claim button, which lie in the same place at the
    /// row's right.
    /// </summary>
    static readonly Vector2 stateSize = new(250f, 96f);

    public static GameObject Panel()
    {
        var root = PanelKit.Modal("MissionPanel", new Vector2(1500f, 940f), out var backdrop, out var frame);
        var panel = root.gameObject.AddComponent<MissionPanel>();
        panel.dimmedImage = backdrop;
        panel.titleText = PanelKit.TitleBar(frame, LabelTexts.missions);
        // The list ends 796 below the top and the close button begins at 940 - 30 - 96 = 814, so a
        // taller list has 18 to spare.
        var list = PanelKit.ScrollList(frame, PanelKit.top, new Vector2(0f, -100f), new Vector2(1420f, 696f), spacing: 12f, fitContent: false);
        // Leaves 8 above the first row. The layout group is expected on the list that ScrollList
        // returns; without it this line throws.
        list.gameObject.GetComponent<VerticalLayoutGroup>()!.padding = new RectOffset(0f, 0f, 8f, 0f);
        list.name = "ScrollView";
        panel.scrollView = list;
        // The ScrollRect is on the list's parent, since the list is the content that moves.
        panel.scrollRect = list.parent!.gameObject.GetComponent<ScrollRect>();
        var close = PanelKit.ButtonRow(frame, 30f, new Vector2(320f, 96f), 0, (LabelTexts.close, panel.OnClickedCloseBtn));
        close[0].name = "CloseButton";
        panel.closeBtnText = PanelKit.ButtonLabel(close[0]);
        return PanelKit.Finish(root);
    }

    /// <summary>A row: the stage to clear on an accent plate, the rewards, and on the right the lock, the done mark or the claim button.</summary>
    public static GameObject Item()
    {
        // The width is 0 and has to come from the list; the plate and the states are placed from
        // opposite edges.
        var root = PanelKit.Element("MissionItem", null, PanelKit.top, Vector2.zero, new Vector2(0f, itemHeight));
        root.gameObject.SetActive(false);
        var back = root.gameObject.AddComponent<Image>();
        back.sprite = Sprite.RoundedRectangle(14f);
        back.color = PanelColors.inset;
        // The row lets a drag through to the list, which scrolls.
        back.raycastTarget = false;
        var item = root.gameObject.AddComponent<MissionItem>();

        var plate = PanelKit.Element("Plate", root, PanelKit.left, new Vector2(14f, 0f), new Vector2(210f, itemHeight - 28f));
        var plateImage = plate.gameObject.AddComponent<Image>();
        plateImage.sprite = Sprite.RoundedRectangle(12f);
        // Alpha is forced to 1 so that the row's colour does not show through the plate.
        plateImage.color = PanelColors.background.WithAlpha(1f);
        plateImage.raycastTarget = false;
        item.title = PanelKit.Paragraph(plate, "", PanelKit.center, Vector2.zero, new Vector2(200f, itemHeight - 34f), 28, PanelColors.accent);
        item.title.name = "Title";
        item.title.lineSpacing = 1f;

        // The strip has no width of its own: rewards are laid out from its left edge and run on to
        // the right, past its bounds.
        var row = PanelKit.Element("Rewards", root, PanelKit.left, new Vector2(250f, 0f), new Vector2(0f, itemHeight - 28f));
        var layout = row.gameObject.AddComponent<HorizontalLayoutGroup>();
        layout.padding = new RectOffset(10f, 0f, 0f, 0f);
        layout.spacing = 10f;
        layout.childAlignment = TextAnchor.MiddleLeft;
        item.scrollView = row;

        // The three states overlap and none is hidden here. The item holds their GameObjects, so
        // it can switch each one on or off.
        item.lockGo = State(root, "Lock", GameIcons.Lock, LabelTexts.missionLocked, PanelColors.mutedText, out item.lockText);
        item.doneGo = State(root, "Done", GameIcons.Done, LabelTexts.missionDone, PanelColors.accent, out item.doneText);
        var claim = PanelKit.Button(root, LabelTexts.missionClaim, PanelKit.right, new Vector2(-24f, 0f), stateSize, item.OnClickedRewardBtn);
        claim.name = "RewardButton";
        item.rewardGo = claim.gameObject;
        item.rewardText = PanelKit.ButtonLabel(claim);
        return PanelKit.Finish(root);
    }

    /// <summary>
    /// Builds a state with its glyph at 20 to 80 and its text from 96 to the right edge, 154 wide.
    /// The object is returned for switching and the label comes out separately for its text.
    /// </summary>
    static GameObject State(RectTransform root, string name, Sprite glyph, string text, Color color, out Text? label)
    {
        var state = PanelKit.Element(name, root, PanelKit.right, new Vector2(-24f, 0f), stateSize);
        PanelKit.Icon(state, glyph, PanelKit.left, new Vector2(20f, 0f), new Vector2(60f, 60f), color);
        label = PanelKit.Label(state, text, PanelKit.left, new Vector2(96f, 0f), new Vector2(stateSize.x - 96f, stateSize.y), 32, color,
            TextAnchor.MiddleLeft);
        label.name = "Label";
        return state.gameObject;
    }

    /// <summary>One reward: its picture over its count; the picture of every kind is there, the item shows the one it holds.</summary>
    public static GameObject Reward()
    {
        var root = PanelKit.Element("MissionRewardItem", null, PanelKit.left, Vector2.zero, new Vector2(rewardWidth, itemHeight - 28f));
        root.gameObject.SetActive(false);
        var reward = root.gameObject.AddComponent<MissionRewardItem>();
        // All six pictures lie on the same spot, so a new kind needs its own field and picture
        // here but no more room.
        reward.goldGo = Picture(root, "Gold", GameIcons.Gold);
        reward.gemGo = Picture(root, "Gem", GameIcons.Gem);
        reward.voucherGo = Picture(root, "Voucher", GameIcons.BoostVoucher);
        reward.equipmentBoxGo = Picture(root, "EquipmentBox", GameIcons.EquipmentBox);
        reward.grenadeGo = Picture(root, "Grenade", GameIcons.Grenade);
        reward.searchPeriodDownGo = Picture(root, "SearchPeriodDown", GameIcons.SearchTicket);
        reward.countText = PanelKit.Label(root, "", PanelKit.bottom, new Vector2(0f, 4f), new Vector2(rewardWidth, 40f), 30, PanelColors.text);
        reward.countText.name = "Count";
        return PanelKit.Finish(root);
    }

    /// <summary>
    /// The picture ends 76 below the top and the count starts at 122 - 44 = 78, so a larger picture
    /// would run into the number.
    /// </summary>
    static GameObject Picture(RectTransform root, string name, Sprite sprite)
    {
        var icon = PanelKit.Icon(root, sprite, PanelKit.top, new Vector2(0f, -4f), new Vector2(72f, 72f), Color.white);
        icon.name = name;
        return icon.gameObject;
    }
}
