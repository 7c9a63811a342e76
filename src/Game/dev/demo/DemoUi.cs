/*
 * Lays out a mock battle screen from fixed texts and numbers, and hangs gauges over units already
 * standing in the scene. Build makes the canvas, fills its corners with panels, puts gauges over
 * the soldiers, infectors and oil drums, and returns the canvas, which Roster then needs for the
 * corps list and the throw switch. Gauge loads a template and parents it to a unit, then leaves
 * height, rotation, fill and colour to Face; the drums' existing bars go straight to Face. Values
 * are written once and not refreshed here.
 */
using Engine;
using Engine.UI;
using Game.Content;
using Game.Content.Hud;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Core.Texts;
using Game.Stage.Registry;
using Game.UI.Kit;

namespace Game.Dev.Demo;

/// <summary>The demo's screen panels and the gauges over a few units, built with the panel kit.</summary>
internal static class DemoUi
{
    static readonly Sprite coinSprite = Sprite.Circle();
    static readonly Color gemColor = Color.FromHex("#7FC8F0");

    /// <summary>The panels of a battle screen and the gauges over the units; returns the screen canvas.</summary>
    public static RectTransform Build(Camera camera, IReadOnlyList<GameObject> soldiers, IReadOnlyList<GameObject> infectors)
    {
        var canvas = PanelKit.Canvas("Canvas");

        var topLeft = PanelKit.topLeft;
        // Offsets count from the named corner with y pointing up, so a panel at the top moves
        // inward by a negative y and one at the right by a negative x.
        var stage = PanelKit.Frame("Stage", canvas, topLeft, new Vector2(24f, -24f), new Vector2(495f, 198f), radius: 21f);
        PanelKit.Label(stage, "스테이지 3-2", topLeft, new Vector2(27f, -15f), new Vector2(450f, 54f), 39, PanelColors.accent, TextAnchor.MiddleLeft);
        PanelKit.Label(stage, "Stage 3-2 · 남은 감염자 12 / Infectors left 12", topLeft, new Vector2(27f, -72f), new Vector2(450f, 36f), 22,
            PanelColors.mutedText, TextAnchor.MiddleLeft);
        // The 0.62 is typed by hand and has to agree with the 62% in the label below it.
        PanelKit.Gauge(stage, topLeft, new Vector2(27f, -123f), new Vector2(438f, 21f), 0.62f, Palette.SoldierHealth);
        PanelKit.Label(stage, "라운드 진행 62%  Round progress", topLeft, new Vector2(27f, -150f), new Vector2(450f, 33f), 21,
            PanelColors.text, TextAnchor.MiddleLeft);

        var left = PanelKit.left;
        var purse = PanelKit.Frame("Gold", canvas, PanelKit.topRight, new Vector2(-24f, -24f), new Vector2(375f, 84f));
        PanelKit.Icon(purse, coinSprite, left, new Vector2(21f, 0f), new Vector2(45f, 45f), PanelColors.accent);
        PanelKit.Label(purse, "12,450", left, new Vector2(81f, 0f), new Vector2(150f, 45f), 33, PanelColors.text, TextAnchor.MiddleLeft);
        PanelKit.Icon(purse, Icons.star, left, new Vector2(225f, 0f), new Vector2(39f, 39f), gemColor);
        PanelKit.Label(purse, "85", left, new Vector2(273f, 0f), new Vector2(90f, 45f), 33, PanelColors.text, TextAnchor.MiddleLeft);

        var bottomRight = PanelKit.bottomRight;
        string[] commands = { "이동 Move", "공격 Attack", "투척 Throw" };
        // The one group is handed to the three tabs, which ties them into a single choice; the
        // first starts selected.
        var group = canvas.gameObject.AddComponent<ToggleGroup>();
        for (int i = 0; i < commands.Length; i++)
        {
            // Tabs run leftwards from the corner: the step of 225 is the width of 207 plus a gap
            // of 18, giving x = -24, -249 and -474.
            var tab = PanelKit.Tab(canvas, commands[i], group, bottomRight, new Vector2(-24f - i * 225f, 24f), new Vector2(207f, 78f));
            if (i == 0) tab.isOn = true;
        }
        PanelKit.RadialGauge(canvas, bottomRight, new Vector2(-705f, 21f), 84f, 0.7f, PanelColors.accent.WithAlpha(0.85f));

        var bottomLeft = PanelKit.bottomLeft;
        var notice = PanelKit.Frame("Notice", canvas, bottomLeft, new Vector2(24f, 24f), new Vector2(690f, 96f));
        PanelKit.Label(notice, "사령부: 창고를 지키고 감염자를 막아라!", topLeft, new Vector2(24f, -9f), new Vector2(645f, 42f), 27,
            PanelColors.text, TextAnchor.MiddleLeft);
        PanelKit.Label(notice, "Command: hold the warehouses and stop the infected!", topLeft, new Vector2(24f, -51f), new Vector2(645f, 33f), 22,
            PanelColors.mutedText, TextAnchor.MiddleLeft);

        // Spreads the health without randomness: (i * 37) % 10 gives 0, 7, 4, 1 and so on, hence
        // fills of 0.4, 0.785, 0.62, 0.455, and at most 0.895. Roster repeats this formula, so
        // change both together or the list and the gauges disagree.
        for (int i = 0; i < soldiers.Count; i++) SoldierGauges(camera, soldiers[i], 0.4f + 0.55f * ((i * 37) % 10) / 10f);
        // Same idea with a wider spread: steps 0, 3, 6 give fills of 0.25, 0.46, 0.67, and the
        // highest possible is 0.88.
        for (int i = 0; i < infectors.Count; i++)
            Gauge(TemplatePaths.hpGauge, camera, infectors[i], 2.3f, 0.25f + 0.7f * ((i * 53) % 10) / 10f, Palette.InfectorHealth);
        // The drums bring their own health bars; they are set up as the units' are.
        foreach (var drum in WorldRegistry.Inst.GetOilDrums())
            if (drum.transform.Find("HpGauge") is { } bar) Face(bar.gameObject, camera, 1.3f, 1f, Palette.InfectorHealth);
        return canvas;
    }

    /// <summary>The corps at a glance: a list of the soldiers with their army and level, and the automatic throw switch.</summary>
    public static void Roster(RectTransform canvas, int soldierCount)
    {
        // The stage panel starts 24 down and is 198 tall, ending at 222; starting at 246 keeps a
        // gap of 24 beneath it.
        var frame = PanelKit.Frame("Corps", canvas, PanelKit.topLeft, new Vector2(24f, -246f), new Vector2(390f, 372f));
        PanelKit.TitleBar(frame, "부대 · Corps", height: 66f, fontSize: 30);
        // Fits the frame by arithmetic: 15 + 360 + 15 fills the width of 390, and 78 + 279 + 15
        // fills the height of 372, with the title bar's 66 inside the 78.
        var list = PanelKit.ScrollList(frame, PanelKit.topLeft, new Vector2(15f, -78f), new Vector2(360f, 279f));
        for (int i = 0; i < soldierCount; i++)
        {
            // The cast is unchecked, so the values 0 to 4 must all be armies of the enum.
            var army = (SoldierGroupType)(i % 5);
            var row = PanelKit.Row(list, "Soldier", 63f);
            // A throwaway record that only feeds the name lookup; it is not added to the game
            // data. Its index counts from 1.
            var info = new StoredSoldierInfo { soldierIndex = i + 1, groupType = army };
            PanelKit.Label(row, NameTexts.GetSoldierName(info), PanelKit.topLeft, new Vector2(15f, -4f), new Vector2(200f, 33f), 24,
                PanelColors.text, TextAnchor.MiddleLeft);
            PanelKit.Label(row, NameTexts.GetSoldierGroupName(army), PanelKit.bottomLeft, new Vector2(15f, 4f), new Vector2(200f, 24f), 18,
                PanelColors.mutedText, TextAnchor.MiddleLeft);
            PanelKit.Label(row, "Lv " + (3 + i % 4), PanelKit.right, new Vector2(-15f, 8f), new Vector2(90f, 30f), 22,
                PanelColors.accent, TextAnchor.MiddleRight);
            // Row i shows the same fill as the gauge Build hangs over soldier i.
            PanelKit.Gauge(row, PanelKit.bottomRight, new Vector2(-15f, 12f), new Vector2(90f, 9f), 0.4f + 0.55f * ((i * 37) % 10) / 10f,
                Palette.SoldierHealth);
        }
        // Sits on the canvas instead of the frame; the command tabs end at 24 + 78 = 102, so 123
        // clears them.
        PanelKit.Toggle(canvas, "자동 투척 · Auto throw", PanelKit.bottomRight, new Vector2(-24f, 123f), new Vector2(330f, 45f), isOn: true);
    }

    // A health bar and the last bullets of the magazine over a soldier.
    static void SoldierGauges(Camera camera, GameObject soldier, float health)
    {
        Gauge(TemplatePaths.hpGauge, camera, soldier, 2.25f, health, Palette.SoldierHealth);
        var bullets = Gauge(TemplatePaths.bulletIndicator, camera, soldier, 2.42f, 1f, Palette.SoldierHealth);
        if (bullets == null) return;
        var icons = bullets.transform.Find(GaugeTemplates.Bullets)!;
        // Leaves the first seven icons showing; with seven or fewer children the loop does
        // nothing.
        for (int i = 7; i < icons.childCount; i++) icons.GetChild(i).gameObject.SetActive(false);
        bullets.transform.Find(GaugeTemplates.Empty)!.gameObject.SetActive(false);
    }

    /// <summary>A gauge of the registry over a unit, facing the camera; a health bar shows <paramref name="fill"/> in <paramref name="color"/>.</summary>
    static GameObject? Gauge(string path, Camera camera, GameObject unit, float height, float fill, Color color)
    {
        var template = TemplateLoader.Load(path);
        // A template that fails to load costs only its gauge, so callers using the result must
        // check for null.
        if (template == null) return null;
        var gauge = template.Instantiate();
        gauge.SetActive(true);
        gauge.transform.SetParent(unit.transform, false);
        // Has to follow the parenting: Face writes a position local to the unit and a rotation in
        // world space, which cancels the unit's own turn.
        Face(gauge, camera, height, fill, color);
        return gauge;
    }

    /// <summary>A gauge over its unit at the height, facing the camera; a health bar shows <paramref name="fill"/> in <paramref name="color"/>.</summary>
    static void Face(GameObject gauge, Camera camera, float height, float fill, Color color)
    {
        var rt = gauge.transform;
        rt.localPosition = new Vector3(0f, height, 0f);
        rt.rotation = camera.transform.rotation;
        var images = new List<Image>();
        gauge.GetComponentsInChildren(images);
        foreach (var image in images)
        {
            // Only filled images are bars; frames, backgrounds and icons of other types keep their
            // own look.
            if (image.type != ImageType.Filled) continue;
            image.fillAmount = fill;
            image.color = color;
        }
    }
}
