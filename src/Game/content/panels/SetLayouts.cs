/*
 * Builds in code the three objects that show set options: an icon for the battle, a pop-up with
 * three lines, and a modal list with one row per equipment type. Each public method creates a
 * root, adds the component that drives it, stores the new images and texts in that component's
 * fields, and returns the result of PanelKit.Finish. Set titles and option lines start empty here;
 * only the list panel's own labels come from LabelTexts.
 */
using Engine;
using Engine.UI;
using Game.Content.Icons;
using Game.Core.Model;
using Game.Core.Texts;
using Game.UI.Kit;
using Game.UI.Panels;

namespace Game.Content.Panels;

/// <summary>The combination options: the battle screen's icon of a carried type, its pop-up, and the list of every type.</summary>
internal static class SetLayouts
{
    public static GameObject Icon()
    {
        var root = PanelKit.Element("EquipmentSetIcon", null, PanelKit.bottomLeft, Vector2.zero, new Vector2(110f, 110f));
        // The root is switched off before any component goes on it, so equipmentImage is already
        // assigned when the icon is first activated.
        root.gameObject.SetActive(false);
        root.gameObject.AddComponent<CanvasGroup>();
        var back = root.gameObject.AddComponent<Image>();
        back.sprite = Sprite.RoundedRectangle(18f);
        back.color = PanelColors.background;
        var icon = root.gameObject.AddComponent<EquipmentSetIcon>();
        LayoutParts.Outline(root, "Ring", 18f, 3f, PanelColors.accent);
        icon.equipmentImage = PanelKit.Icon(root, null, PanelKit.center, Vector2.zero, new Vector2(88f, 88f), Color.white);
        root.gameObject.AddComponent<PanelTween>();
        return PanelKit.Finish(root);
    }

    public static GameObject Desc()
    {
        var root = PanelKit.Frame("EquipmentSetDesc", null, PanelKit.bottom, new Vector2(0f, 150f), new Vector2(900f, 300f), solid: true);
        root.gameObject.SetActive(false);
        var desc = root.gameObject.AddComponent<EquipmentSetDesc>();
        desc.titleText = PanelKit.TitleBar(root, "", 76f, 34);
        // The fields count 2, 4 and 6 while the index counts 0, 1 and 2, which gives the objects
        // the names Line1 to Line3.
        desc.desc2Text = Line(root, 0);
        desc.desc4Text = Line(root, 1);
        desc.desc6Text = Line(root, 2);
        return PanelKit.Finish(root);
    }

    /// <summary>
    /// Stacks 60-high lines at a pitch of 64 below the title: index 0, 1 and 2 give y = -92, -156
    /// and -220. The last ends at -280 in a frame 300 high, so a fourth line needs a taller frame.
    /// </summary>
    static Text Line(RectTransform frame, int index)
    {
        var line = PanelKit.Paragraph(frame, "", PanelKit.topLeft, new Vector2(36f, -92f - index * 64f), new Vector2(828f, 60f), 28, PanelColors.text,
            TextAnchor.MiddleLeft);
        line.name = "Line" + (index + 1);
        return line;
    }

    public static GameObject Panel()
    {
        var root = PanelKit.Modal("EquipmentSetDescPanel", new Vector2(1500f, 960f), out var backdrop, out var frame);
        var panel = root.gameObject.AddComponent<EquipmentSetDescPanel>();
        panel.dimmedImage = backdrop;
        panel.titleText = PanelKit.TitleBar(frame, LabelTexts.setDescPanelTitle);
        panel.descText = PanelKit.Paragraph(frame, LabelTexts.setDescPanelDesc, PanelKit.top, new Vector2(0f, -92f), new Vector2(1400f, 56f), 28,
            PanelColors.mutedText);
        var list = PanelKit.ScrollList(frame, PanelKit.top, new Vector2(0f, -156f), new Vector2(1420f, 640f), spacing: 12f);
        list.name = "ScrollView";
        // NumOfType is the end marker and gets no row. The loop relies on the types being numbered
        // from 0 without gaps, and a new type also needs a picture from IconBank.TypeIcon.
        for (int t = 0; t < (int)EquipmentType.NumOfType; t++)
        {
            var type = (EquipmentType)t;
            var row = PanelKit.Row(list, "Set" + type, 200f);
            var item = row.gameObject.AddComponent<EquipmentSetDescItem>();
            item.type = type;
            PanelKit.Icon(row, IconBank.TypeIcon(type), PanelKit.left, new Vector2(24f, 0f), new Vector2(120f, 120f), PanelColors.accent);
            item.titleText = PanelKit.Label(row, "", PanelKit.topLeft, new Vector2(170f, -12f), new Vector2(1200f, 48f), 32, PanelColors.accent,
                TextAnchor.MiddleLeft);
            item.option1Text = ItemLine(row, 0);
            item.option2Text = ItemLine(row, 1);
            item.option3Text = ItemLine(row, 2);
        }
        var close = PanelKit.ButtonRow(frame, 30f, new Vector2(320f, 96f), 0, (LabelTexts.close, panel.OnClickedCloseBtn));
        close[0].name = "CloseButton";
        panel.closeBtnText = PanelKit.ButtonLabel(close[0]);
        return PanelKit.Finish(root);
    }

    /// <summary>
    /// The lines start at -64, -106 and -148 under the row's title, and the last ends at -188
    /// inside the 200-high row.
    /// </summary>
    static Text ItemLine(RectTransform row, int index) =>
        PanelKit.Paragraph(row, "", PanelKit.topLeft, new Vector2(170f, -64f - index * 42f), new Vector2(1200f, 40f), 26, PanelColors.text,
            TextAnchor.MiddleLeft);
}
