using Engine.UI;
using Game.Core.Model;
using Game.Core.Texts;
using Game.Services.Utils;
using Game.Stage.Registry;

namespace Game.UI.Panels;

/// <summary>
/// The battle display's mark of one running boost. It shows the picture of its kind, blinks once 15 seconds or
/// fewer are left, and while a finger rests on it the timer box names the boost and counts its time down.
/// </summary>
public sealed class BoostIcon : TweenedPanel, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>From this many seconds left the icon blinks.</summary>
    public const float blinkSeconds = 15f;

    public Image? expImage;
    public Image? rewardImage;
    public Image? autoThrowImage;
    public Image? autoRepairImage;
    public Image? breakGoldUpImage;
    public Image? optionValueImage;
    public ColorAnimation? colorAnimation;

    public BoostType boostType { get; private set; }
    public float remainSeconds { get; private set; }

    /// <summary>Called about once a second while the boost runs.</summary>
    public void Set(BoostType type, float seconds)
    {
        boostType = type;
        remainSeconds = seconds;
        Image? shown = null;
        for (int i = 0; i <= (int)BoostType.OptionValueChangeCostDown; i++)
        {
            var image = ImageOf((BoostType)i);
            if (image == null) continue;
            image.gameObject.SetActive(i == (int)type);
            if (i == (int)type) shown = image;
        }
        if (seconds > blinkSeconds || colorAnimation == null || colorAnimation.isPlaying || shown == null) return;
        colorAnimation.targetImage = shown;
        colorAnimation.startColor = shown.color;
        colorAnimation.Play();
    }

    Image? ImageOf(BoostType type) => type switch
    {
        BoostType.Exp => expImage,
        BoostType.Reward => rewardImage,
        BoostType.AutoThrow => autoThrowImage,
        BoostType.AutoRepair => autoRepairImage,
        BoostType.BreakGoldUp => breakGoldUpImage,
        BoostType.OptionValueChangeCostDown => optionValueImage,
        _ => null,
    };

    public void OnPointerDown(PointerEventData e)
    {
        WorldRegistry.Inst.UiUpdate?.ShowTimer(NameTexts.GetBoostName(boostType), remainSeconds, true);
        PanelSounds.Click();
    }

    public void OnPointerUp(PointerEventData e) => WorldRegistry.Inst.UiUpdate?.HideTimer();

    protected override void OnDespawned()
    {
        base.OnDespawned();
        remainSeconds = 0f;
        colorAnimation?.Stop();
    }
}
