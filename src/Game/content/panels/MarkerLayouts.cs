using Engine;
using Engine.UI;
using Game.Core.Model;
using Game.Services.Utils;
using Game.UI.Kit;
using Game.UI.Panels.Timers;
using Timer = Game.UI.Panels.Timers.Timer;

namespace Game.Content.Panels;

/// <summary>The small markers of timed effects: the timer box and the boost icons.</summary>
internal static class MarkerLayouts
{
    public const float boostIconSize = 104f;

    /// <summary>
    /// The timer box, hung from the top left of its parent at the height of the battle display's icons; the factory
    /// moves it sideways to sit beside a boost's icon or a buff's. It lets touches through.
    /// </summary>
    public static GameObject TimerBox()
    {
        var root = PanelKit.Frame("Timer", null, PanelKit.topLeft, new Vector2(Timer.forBoostXPosition, -250f), new Vector2(560f, 150f), radius: 20f);
        root.gameObject.SetActive(false);
        root.gameObject.GetComponent<Image>()!.raycastTarget = false;
        var timer = root.gameObject.AddComponent<Timer>();
        timer.titleText = PanelKit.Paragraph(root, "", PanelKit.top, new Vector2(0f, -16f), new Vector2(520f, 64f), 30, PanelColors.accent);
        timer.titleText.name = "TitleText";
        timer.secondsText = PanelKit.Label(root, "", PanelKit.bottom, new Vector2(0f, 18f), new Vector2(520f, 54f), 38, PanelColors.text);
        timer.secondsText.name = "SecondsText";
        return PanelKit.Finish(root);
    }

    /// <summary>One drawn badge per boost kind, all in one place; the icon shows the one of its boost.</summary>
    public static GameObject BoostMark()
    {
        var root = PanelKit.Element("BoostIcon", null, PanelKit.center, Vector2.zero, new Vector2(boostIconSize, boostIconSize));
        root.gameObject.SetActive(false);
        // Clear but hit, so a finger anywhere on the icon holds the timer open.
        root.gameObject.AddComponent<Image>().color = Color.clear;
        root.gameObject.AddComponent<CanvasGroup>();
        root.gameObject.AddComponent<PanelTween>().popFrom = 0.6f;
        var icon = root.gameObject.AddComponent<BoostIcon>();
        icon.expImage = Badge(root, BoostType.Exp);
        icon.rewardImage = Badge(root, BoostType.Reward);
        icon.autoThrowImage = Badge(root, BoostType.AutoThrow);
        icon.autoRepairImage = Badge(root, BoostType.AutoRepair);
        icon.breakGoldUpImage = Badge(root, BoostType.BreakGoldUp);
        icon.optionValueImage = Badge(root, BoostType.OptionValueChangeCostDown);
        var blink = root.gameObject.AddComponent<ColorAnimation>();
        blink.endColor = Color.FromHex("#F04848");
        icon.colorAnimation = blink;
        return PanelKit.Finish(root);
    }

    static Image Badge(RectTransform parent, BoostType type)
    {
        var (color, letters, glyph) = BoostLook(type);
        var badge = PanelKit.Badge(parent, PanelKit.center, Vector2.zero, boostIconSize, color, letters, glyph);
        badge.name = type + "Image";
        return badge;
    }

    /// <summary>The colour and the mark of each boost's badge.</summary>
    public static (Color color, string letters, Sprite? glyph) BoostLook(BoostType type) => type switch
    {
        BoostType.Exp => (Color.FromHex("#7E57C2"), "EXP", null),
        BoostType.Reward => (Color.FromHex("#C9A227"), "2X", null),
        BoostType.AutoThrow => (Color.FromHex("#5E6B3A"), "", Icons.arrow),
        BoostType.AutoRepair => (Color.FromHex("#3E8E5A"), "", Icons.plus),
        BoostType.BreakGoldUp => (Color.FromHex("#B9772A"), "+25%", null),
        _ => (Color.FromHex("#2F6FB0"), "-25%", null),
    };
}
