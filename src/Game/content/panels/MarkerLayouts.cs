using Engine;
using Engine.UI;
using Game.Content.Icons;
using Game.Core.Model;
using Game.Services.Utils;
using Game.UI.Kit;
using Game.UI.Panels;
using Timer = Game.UI.Panels.Timer;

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

    /// <summary>A dark rounded tile with the picture of each boost kind in it, all in one place; the icon shows the one of its boost.</summary>
    public static GameObject BoostMark()
    {
        // The tile takes the touch anywhere on the icon, so a finger on it holds the timer open.
        var root = PanelKit.Frame("BoostIcon", null, PanelKit.center, Vector2.zero, new Vector2(boostIconSize, boostIconSize), radius: 22f);
        root.gameObject.SetActive(false);
        root.gameObject.AddComponent<CanvasGroup>();
        root.gameObject.AddComponent<PanelTween>().popFrom = 0.6f;
        var icon = root.gameObject.AddComponent<BoostIcon>();
        icon.expImage = Picture(root, BoostType.Exp);
        icon.rewardImage = Picture(root, BoostType.Reward);
        icon.autoThrowImage = Picture(root, BoostType.AutoThrow);
        icon.autoRepairImage = Picture(root, BoostType.AutoRepair);
        icon.breakGoldUpImage = Picture(root, BoostType.BreakGoldUp);
        icon.optionValueImage = Picture(root, BoostType.OptionValueChangeCostDown);
        var blink = root.gameObject.AddComponent<ColorAnimation>();
        blink.endColor = Color.FromHex("#F04848");
        icon.colorAnimation = blink;
        return PanelKit.Finish(root);
    }

    static Image Picture(RectTransform parent, BoostType type)
    {
        float size = boostIconSize - 18f;
        var picture = PanelKit.Icon(parent, GameIcons.Boost(type)!, PanelKit.center, Vector2.zero, new Vector2(size, size), Color.white);
        picture.name = type + "Image";
        return picture;
    }

    public const float buffIconSize = 88f;

    /// <summary>A buff's picture on a dark tile, its stacks in the corner; the tile takes the finger.</summary>
    public static GameObject BuffMark()
    {
        var root = PanelKit.Frame("BuffIcon", null, PanelKit.center, Vector2.zero, new Vector2(buffIconSize, buffIconSize), radius: 18f);
        root.gameObject.SetActive(false);
        var icon = root.gameObject.AddComponent<BuffIcon>();
        icon.iconImage = PanelKit.Icon(root, null, PanelKit.center, Vector2.zero, new Vector2(buffIconSize - 14f, buffIconSize - 14f), Color.white);
        icon.iconImage.name = "IconImage";
        // In the accent colour over the tile's corner, so it reads on the red and green badges alike.
        icon.stackCountText = PanelKit.Label(root, "", PanelKit.bottomRight, new Vector2(8f, -8f), new Vector2(60f, 40f), 36,
            PanelColors.accent, TextAnchor.LowerRight);
        icon.stackCountText.name = "StackCountText";
        return PanelKit.Finish(root);
    }
}
