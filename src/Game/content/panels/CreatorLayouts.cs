/*
 * Builds the window that lists video creators and the tile for one creator. List makes the modal
 * window with a two-column grid, a message for the empty list and a close button, and gives the
 * parts to YoutuberList. Item makes a separate tile with a YoutuberItem that handles its tap. The
 * grid's cells and the tile take their size from the same field, so the two fit each other.
 */
using Engine;
using Engine.UI;
using Game.Content.Icons;
using Game.Core.Texts;
using Game.UI.Kit;
using Game.UI.Panels;

namespace Game.Content.Panels;

/// <summary>The video creators list over a dimmed screen, and its creator tiles.</summary>
internal static class CreatorLayouts
{
    /// <summary>
    /// Two of these cells and the gap of 24 need 1144 units, which fits the grid's 1180; a wider
    /// tile would need a wider grid.
    /// </summary>
    public static readonly Vector2 cellSize = new(560f, 120f);
    static readonly Sprite well = Sprite.RoundedRectangle(12f);

    public static GameObject List()
    {
        var root = PanelKit.Modal("YoutuberListPanel", new Vector2(1300f, 920f), out var backdrop, out var frame);
        var panel = root.gameObject.AddComponent<YoutuberList>();
        panel.dimmedImage = backdrop;
        panel.titleText = PanelKit.TitleBar(frame, LabelTexts.creatorsTitle);
        panel.descText = PanelKit.Paragraph(frame, LabelTexts.creatorsDesc, PanelKit.top, new Vector2(0f, -104f), new Vector2(1160f, 130f), 34,
            PanelColors.text);
        panel.descText.name = "DescText";

        var grid = PanelKit.ScrollGrid(frame, PanelKit.top, new Vector2(0f, -250f), new Vector2(1180f, 500f), cellSize, new Vector2(24f, 16f), 2);
        grid.gameObject.GetComponent<GridLayoutGroup>()!.padding = new RectOffset(0f, 0f, 8f, 0f);
        grid.name = "ListView";
        panel.listView = grid;
        // This text lies 460 to 540 units down, inside the grid's 250 to 750, so it takes the same
        // place as the second and third rows of tiles.
        panel.emptyText = PanelKit.Label(frame, LabelTexts.creatorsEmpty, PanelKit.top, new Vector2(0f, -460f), new Vector2(1100f, 80f), 32,
            PanelColors.mutedText);
        panel.emptyText.name = "EmptyText";

        var close = PanelKit.ButtonRow(frame, 30f, new Vector2(320f, 96f), 0, (LabelTexts.close, panel.OnClickedCloseBtn));
        close[0].name = "CloseButton";
        panel.closeText = PanelKit.ButtonLabel(close[0]);
        return PanelKit.Finish(root);
    }

    /// <summary>A tile: the channel's icon in a frame (a camera glyph until it arrives) and the creator's name; the whole tile takes the tap.</summary>
    public static GameObject Item()
    {
        var root = PanelKit.Root("YoutuberItem");
        // With both anchors on one point, sizeDelta is the tile's real size and not a difference
        // from its parent.
        root.anchorMin = root.anchorMax = root.pivot = PanelKit.topLeft;
        root.sizeDelta = cellSize;
        var back = root.gameObject.AddComponent<Image>();
        back.sprite = well;
        back.color = PanelColors.inset;
        var item = root.gameObject.AddComponent<YoutuberItem>();
        var button = root.gameObject.AddComponent<Button>();
        button.targetGraphic = back;
        button.onClick.AddListener(item.OnClicked);

        var frame = PanelKit.Element("IconFrame", root, PanelKit.left, new Vector2(12f, 0f), new Vector2(96f, 96f));
        var frameImage = frame.gameObject.AddComponent<Image>();
        frameImage.sprite = well;
        frameImage.color = PanelColors.background.WithAlpha(1f);
        // The icon's frame ignores touches, which leaves them to the tile's background, the
        // button's target graphic.
        frameImage.raycastTarget = false;
        item.iconImage = PanelKit.Icon(frame, GameIcons.Video, PanelKit.center, Vector2.zero, new Vector2(88f, 88f), PanelColors.border);
        item.iconImage.name = "Icon";
        // The name starts 20 after the icon frame, which ends at 108, and its 412 units end 20
        // short of the tile's edge.
        item.nameText = PanelKit.Label(root, "", PanelKit.left, new Vector2(128f, 0f), new Vector2(cellSize.x - 148f, cellSize.y), 34,
            PanelColors.text, TextAnchor.MiddleLeft);
        item.nameText.name = "NameText";
        return PanelKit.Finish(root);
    }
}
