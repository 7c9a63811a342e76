using Engine;
using Engine.UI;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Stage.Managers;
using Game.Stage.Registry;

namespace Game.UI.Panels;

/// <summary>
/// The icon of a weapon type that at least one soldier carries, on the battle screen: held down, it shows the type's
/// combination options; two presses within a second of game time also select every soldier carrying the type.
/// </summary>
public sealed class EquipmentSetIcon : TweenedPanel, IPointerDownHandler, IPointerUpHandler
{
    const float doublePressSeconds = 1f;

    public Image? equipmentImage;

    EquipmentType equipmentType;
    float lastPressTime;

    public void Set(EquipmentType type)
    {
        equipmentType = type;
        if (equipmentImage != null) equipmentImage.sprite = ResourceStorage.Inst?.GetEquipmentIcon(type);
        SoundManager.Inst.PlayEffect(null, SoundEffectType.AddEquipmentSet);
    }

    public bool IsOpened() => !isClosing && IsOpen;

    public EquipmentType GetEquipmenType() => equipmentType;

    public void OnPointerDown(PointerEventData e)
    {
        WorldRegistry.Inst.UiUpdate?.ShowEquipmentSetDesc(equipmentType);
        PanelSounds.Click();
        float now = Time.time;
        if (now - lastPressTime <= doublePressSeconds) MedicCoverManager.Inst.ActiveEquipmentTypeClick(equipmentType);
        lastPressTime = now;
    }

    public void OnPointerUp(PointerEventData e) => WorldRegistry.Inst.UiUpdate?.HideEquipmentSetDesc();

    protected override void ForgetUse()
    {
        lastPressTime = 0f;
        transform.SetParent(null, true);
    }
}
