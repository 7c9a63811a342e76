/*
 * Builds the modal tips panel and the separate line object for a single tip. Panel creates an
 * empty scroll list and hands it to TipPanel, along with the dimmed backdrop and the texts; Line
 * makes an inactive tile whose text is handed to TipItem. No tip is placed in the list here.
 */
using Engine;
using Engine.UI;
using Game.Core.Texts;
using Game.UI.Kit;
using Game.UI.Panels;

namespace Game.Content.Panels;

/// <summary>The tips panel over a dimmed screen, and its lines.</summary>
internal static class TipLayouts
{
    /// <summary>
    /// Height of one line. At the list's spacing of 12, successive lines lie 148 apart.
    /// </summary>
    public const float lineHeight = 136f;

    public static GameObject Panel()
    {
        var root = PanelKit.Modal("TipPanel", new Vector2(1500f, 920f), out var backdrop, out var frame);
        var panel = root.gameObject.AddComponent<TipPanel>();
        panel.dimmedImage = backdrop;
        panel.titleText = PanelKit.TitleBar(frame, LabelTexts.tipsTitle);
        var list = PanelKit.ScrollList(frame, PanelKit.top, new Vector2(0f, -100f), new Vector2(1420f, 676f), spacing: 12f, fitContent: false);
        // Relies on ScrollList returning the object that carries the layout group, not the view
        // around it.
        var layout = list.gameObject.GetComponent<VerticalLayoutGroup>()!;
        layout.padding = new RectOffset(0f, 0f, 8f, 0f);
        list.name = "ScrollView";
        panel.scrollView = list;
        var close = PanelKit.ButtonRow(frame, 30f, new Vector2(320f, 96f), 0, (LabelTexts.close, panel.OnClickedCloseBtn));
        close[0].name = "CloseButton";
        panel.closeBtnText = PanelKit.ButtonLabel(close[0]);
        return PanelKit.Finish(root);
    }

    /// <summary>A line: a dark well with the tip's text, wrapped and shrunk to fit.</summary>
    public static GameObject Line()
    {
        var root = PanelKit.Element("TipItem", null, PanelKit.top, Vector2.zero, new Vector2(0f, lineHeight));
        root.gameObject.SetActive(false);
        var back = root.gameObject.AddComponent<Image>();
        back.sprite = Sprite.RoundedRectangle(14f);
        back.color = PanelColors.inset;
        // The well lets a drag through to the list, which scrolls.
        back.raycastTarget = false;
        var item = root.gameObject.AddComponent<TipItem>();
        var text = PanelKit.Paragraph(root, "", PanelKit.center, Vector2.zero, Vector2.zero, 30, PanelColors.text, TextAnchor.MiddleLeft);
        var rt = (RectTransform)text.transform;
        // Anchors come first because the offsets are measured from them. Stretched over the tile,
        // the text keeps 30 free at each side and 10 above and below, so it is 116 high.
        rt.anchorMin = Vector2.zero;
        rt.anchorMax = Vector2.one;
        rt.offsetMin = new Vector2(30f, 10f);
        rt.offsetMax = new Vector2(-30f, -10f);
        text.name = "Text";
        item.text = text;
        return PanelKit.Finish(root);
    }
}
