/*
 * Builds the attendance panel in one pass: the modal frame, a centred row of day tiles, the rule's
 * text and one button. Panel creates the AttendancePanel component first, because the button's
 * handler and every reference stored along the way belong to it. Day builds each tile and hands
 * back its label and its stamp, and Reward draws one icon with its count. The day labels start
 * empty here, while the reward counts are written once from GameBalance.
 */
using System.Globalization;
using Engine;
using Engine.UI;
using Game.Content.Icons;
using Game.Core.Tables;
using Game.Core.Texts;
using Game.UI.Kit;
using Game.UI.Panels;

namespace Game.Content.Panels;

/// <summary>The attendance panel over a dimmed screen: the seven days of the cycle with their rewards, the rule and the one button.</summary>
internal static class AttendanceLayouts
{
    static readonly Vector2 tileSize = new(188f, 300f);
    const float tileGap = 16f;

    public static GameObject Panel()
    {
        var root = PanelKit.Modal("AttendancePanel", new Vector2(1560f, 800f), out var backdrop, out var frame);
        var panel = root.gameObject.AddComponent<AttendancePanel>();
        panel.dimmedImage = backdrop;
        panel.titleText = PanelKit.TitleBar(frame, LabelTexts.attendanceTitle);

        int days = GameBalance.attendanceCycleDays;
        var marks = new GameObject[days];
        var labels = new Text[days];
        // Seven days give 7 * 188 + 6 * 16 = 1412, which fits the 1560 wide frame; a longer cycle
        // or wider tiles must still fit.
        float width = days * tileSize.x + (days - 1) * tileGap;
        for (int i = 0; i < days; i++)
        {
            // Offsets run from the frame's middle to each tile's middle: with seven days the first
            // is -706 + 94 = -612, each next one 204 further, the last 612.
            float x = -width * 0.5f + tileSize.x * 0.5f + i * (tileSize.x + tileGap);
            // Days count from 1 but the arrays from 0, so day 1 fills index 0 of both.
            Day(frame, i + 1, x, out labels[i], out marks[i]);
        }
        panel.daysText = labels;
        panel.dayDoneGos = marks;

        // The tiles end 116 + 300 = 416 below the top, so the text starts 30 under them.
        panel.descText = PanelKit.Paragraph(frame, LabelTexts.attendanceDesc, PanelKit.top, new Vector2(0f, -446f), new Vector2(1300f, 120f), 34,
            PanelColors.mutedText);
        panel.descText.name = "DescText";
        var button = PanelKit.ButtonRow(frame, 40f, new Vector2(360f, 100f), 1, (LabelTexts.attendanceClose, panel.OnClickedBtn));
        button[0].name = "AttendanceButton";
        panel.attendanceText = PanelKit.ButtonLabel(button[0]);
        // A longer text shrinks from 40 down to 24 to stay within the button.
        panel.attendanceText.resizeTextForBestFit = true;
        panel.attendanceText.resizeTextMaxSize = 40;
        panel.attendanceText.resizeTextMinSize = 24;
        panel.attendanceText.fontSize = 40;
        return PanelKit.Finish(root);
    }

    /// <summary>One day: its label, the gems and boxes it gives, and the stamp that covers it once taken.</summary>
    static void Day(RectTransform frame, int day, float x, out Text label, out GameObject done)
    {
        var tile = PanelKit.Element("Day" + day.ToString(CultureInfo.InvariantCulture), frame, PanelKit.top, new Vector2(x, -116f), tileSize);
        var back = tile.gameObject.AddComponent<Image>();
        back.sprite = Sprite.RoundedRectangle(16f);
        back.color = PanelColors.inset;
        back.raycastTarget = false;
        label = PanelKit.Label(tile, "", PanelKit.top, new Vector2(0f, -10f), new Vector2(tileSize.x, 50f), 30, PanelColors.accent);
        label.name = "DayText";

        GameBalance.GetAttendanceReward(day, out int gems, out int boxes);
        Reward(tile, GameIcons.Gem, gems, -76f);
        Reward(tile, GameIcons.EquipmentBox, boxes, -176f);

        // Made after the rewards and as large as the tile, so its dark cover lies over them.
        var stamp = PanelKit.Element("Done", tile, PanelKit.center, Vector2.zero, tileSize);
        var cover = stamp.gameObject.AddComponent<Image>();
        cover.sprite = Sprite.RoundedRectangle(16f);
        cover.color = Color.black.WithAlpha(0.55f);
        cover.raycastTarget = false;
        PanelKit.Icon(stamp, GameIcons.Done, PanelKit.center, new Vector2(0f, -10f), new Vector2(120f, 120f), Color.white);
        done = stamp.gameObject;
    }

    /// <summary>
    /// A count of 0 still draws its icon and number.
    /// </summary>
    static void Reward(RectTransform tile, Sprite picture, int count, float y)
    {
        PanelKit.Icon(tile, picture, PanelKit.top, new Vector2(-34f, y), new Vector2(84f, 84f), Color.white);
        PanelKit.Label(tile, string.Format(CultureInfo.InvariantCulture, LabelTexts.rewardCount, count), PanelKit.top, new Vector2(52f, y),
            new Vector2(90f, 84f), 30, PanelColors.text, TextAnchor.MiddleLeft);
    }
}
