/*
 * Builds the equipment book window in code and hands its parts to the EquipmentBookPanel and
 * EquipmentBookItem components. Panel makes the modal window, sizes the panel's arrays by the
 * number of weapon types and calls Page once per type. Page adds a row to the list and writes its
 * item and captions into those arrays at the type's number, so the arrays must exist before the
 * first call. Captions, option lines and bonus texts start empty; only their places, names and
 * pictures are settled here.
 */
using Engine;
using Engine.UI;
using Game.Content.Icons;
using Game.Content.Weapons;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Core.Texts;
using Game.UI.Kit;
using Game.UI.Panels;

namespace Game.Content.Panels;

/// <summary>The equipment book: one page per weapon type with its skins, its special options and the bonus of its collections.</summary>
internal static class BookLayouts
{
    const float pageHeight = 300f;

    public static GameObject Panel()
    {
        var root = PanelKit.Modal("EquipmentBookPanel", new Vector2(1640f, 980f), out var backdrop, out var frame);
        var panel = root.gameObject.AddComponent<EquipmentBookPanel>();
        panel.dimmedImage = backdrop;
        panel.titleText = PanelKit.TitleBar(frame, LabelTexts.bookTitle);
        panel.descText = PanelKit.Paragraph(frame, LabelTexts.bookDesc, PanelKit.top, new Vector2(0f, -92f), new Vector2(1500f, 56f), 28,
            PanelColors.mutedText);
        var list = PanelKit.ScrollList(frame, PanelKit.top, new Vector2(0f, -156f), new Vector2(1560f, 660f), spacing: 14f);
        list.name = "ScrollView";
        // NumOfType serves as the count, so the types must be numbered from 0 without gaps, and
        // EquipmentTable's prefabNames needs an entry for each of them.
        int types = (int)EquipmentType.NumOfType;
        panel.items = new EquipmentBookItem[types];
        panel.skinTexts = new Text?[types];
        panel.specialOptionTexts = new Text?[types];
        panel.collectionTexts = new Text?[types];
        for (int t = 0; t < types; t++) Page(list, panel, (EquipmentType)t);
        var close = PanelKit.ButtonRow(frame, 30f, new Vector2(320f, 96f), 0, (LabelTexts.close, panel.OnClickedCloseBtn));
        close[0].name = "CloseButton";
        panel.closeBtnText = PanelKit.ButtonLabel(close[0]);
        return PanelKit.Finish(root);
    }

    // The type's icon and skins on the left, its options in the middle, the collections and their bonus on the right.
    static void Page(RectTransform list, EquipmentBookPanel panel, EquipmentType type)
    {
        int t = (int)type;
        var page = PanelKit.Row(list, "Book" + type, pageHeight);
        var item = page.gameObject.AddComponent<EquipmentBookItem>();
        item.type = type;
        panel.items[t] = item;
        PanelKit.Icon(page, IconBank.TypeIcon(type), PanelKit.topLeft, new Vector2(20f, -16f), new Vector2(60f, 60f), PanelColors.accent);
        panel.skinTexts[t] = Caption(page, new Vector2(90f, -16f), 560f);
        var skins = EquipmentTable.Inst.prefabNames[t];
        item.skinImages = new Image[skins.Length];
        // The skins share a strip 680 wide with gaps of 10, and none grows past 150. Four would
        // get 162.5 each and are held to 150; five get (680 - 40) / 5 = 128. The strip starts at
        // 20 and so ends by 700, short of the options at 730. With no skins the float division
        // gives infinity, Min returns 150 and the loop adds nothing.
        float skinSize = Math.Min(150f, (680f - 10f * (skins.Length - 1)) / skins.Length);
        for (int i = 0; i < skins.Length; i++)
        {
            var well = LayoutParts.Plate(page, "Skin" + i, PanelKit.topLeft, new Vector2(20f + i * (skinSize + 10f), -96f), new Vector2(skinSize, skinSize), 12f,
                PanelColors.background.WithAlpha(1f));
            item.skinImages[i] = PanelKit.Icon(well, IconBank.ModelAvatar(ModelOf(skins[i])), PanelKit.center, Vector2.zero,
                new Vector2(skinSize - 12f, skinSize - 12f), Color.white);
        }
        panel.specialOptionTexts[t] = Caption(page, new Vector2(730f, -16f), 360f);
        item.option1Text = OptionLine(page, 0);
        item.option2Text = OptionLine(page, 1);
        item.option3Text = OptionLine(page, 2);
        panel.collectionTexts[t] = Caption(page, new Vector2(1120f, -16f), 400f);
        item.doneCountText = PanelKit.Label(page, "", PanelKit.topLeft, new Vector2(1120f, -80f), new Vector2(400f, 44f), 28, PanelColors.text,
            TextAnchor.MiddleLeft);
        item.doneCountText.name = "DoneCount";
        item.rewardDescText = PanelKit.Paragraph(page, "", PanelKit.topLeft, new Vector2(1120f, -130f), new Vector2(410f, 150f), 26, PanelColors.accent,
            TextAnchor.UpperLeft);
        item.rewardDescText.name = "Reward";
    }

    /// <summary>
    /// Searches the blueprints in order for the exact prefab name. The first match wins, and a name
    /// without a blueprint gives the German model rather than an error.
    /// </summary>
    static EquipmentModelType ModelOf(string prefabName)
    {
        var all = WeaponBlueprints.All;
        for (int i = 0; i < all.Count; i++)
            if (all[i].prefabName == prefabName) return all[i].model;
        return EquipmentModelType.German;
    }

    static Text Caption(RectTransform page, Vector2 position, float width) =>
        PanelKit.Label(page, "", PanelKit.topLeft, position, new Vector2(width, 60f), 30, PanelColors.accent, TextAnchor.MiddleLeft);

    /// <summary>
    /// Lines are 54 high and step down by 64, so their tops lie 96, 160 and 224 units down. The
    /// index counts from 0 but the object names from 1: index 0 makes Option1. Long text shrinks
    /// from size 26 to 16 at the least.
    /// </summary>
    static Text OptionLine(RectTransform page, int index)
    {
        var line = LayoutParts.Plate(page, "Option" + (index + 1), PanelKit.topLeft, new Vector2(730f, -96f - index * 64f), new Vector2(360f, 54f), 10f,
            PanelColors.background.WithAlpha(1f));
        var text = PanelKit.Label(line, "", PanelKit.center, Vector2.zero, new Vector2(340f, 50f), 26, PanelColors.text);
        text.name = "Text";
        text.resizeTextForBestFit = true;
        text.resizeTextMaxSize = 26;
        text.resizeTextMinSize = 16;
        return text;
    }
}
