using Engine;
using Engine.UI;
using Game.Combat.Gear;
using Game.Core.Model;
using Game.Core.Texts;
using Game.Stage.Registry;
using Object = Game.Core.Model.Object;

namespace Game.UI.Panels;

/// <summary>
/// What opening equipment boxes just produced: one piece in the middle slot or three across, each an ordinary tile
/// that opens its detail panel. A tile whose piece breaks meanwhile goes at once, so a broken piece cannot be reached
/// through it again.
/// </summary>
public sealed class EquipmentBoxResult : TweenedPanel
{
    public RectTransform? slot1, slot2, slot3;
    public Text? titleText;
    public Text? okBtnText;

    MessageReceiver? receiver;

    protected override void Awake()
    {
        base.Awake();
        receiver = OnEquipmentMessage;
    }

    protected override void OnSpawned() => WorldRegistry.Inst.AddEquipmentMessageReceiver(receiver!);

    /// <summary>Places the tiles of exactly one or exactly three pieces, then opens with its sound.</summary>
    public void Set(List<Equipment> equipments)
    {
        if (equipments.Count == 1)
        {
            slot1?.gameObject.SetActive(false);
            slot3?.gameObject.SetActive(false);
            Place(slot2, equipments[0]);
        }
        else if (equipments.Count == 3)
        {
            Place(slot1, equipments[0]);
            Place(slot2, equipments[1]);
            Place(slot3, equipments[2]);
        }
        OpenCloseAnimation();
        PanelSounds.EquipmentBoxOpen();
    }

    static void Place(RectTransform? slot, Equipment piece)
    {
        if (slot == null) return;
        slot.gameObject.SetActive(true);
        var tile = PanelFactory.CreateEquipmentItem(piece);
        tile?.transform.SetParent(slot, false);
        if (tile?.transform is RectTransform rt)
        {
            rt.anchorMin = rt.anchorMax = rt.pivot = new Vector2(0.5f, 0.5f);
            rt.anchoredPosition = Vector2.zero;
        }
    }

    public void OnClickedOk()
    {
        if (isClosing) return;
        OpenCloseAnimation();
        PanelSounds.Click();
    }

    public void OnEquipmentMessage(Object sender, ObjectMessageType type, object? param)
    {
        if (type != ObjectMessageType.Destory) return;
        DropTile(slot1, sender.Id);
        DropTile(slot2, sender.Id);
        DropTile(slot3, sender.Id);
    }

    // A slot's first child is its frame; a placed tile is the second.
    static void DropTile(RectTransform? slot, uint id)
    {
        if (slot == null || slot.childCount < 2) return;
        var tile = slot.GetChild(1).gameObject.GetComponent<EquipmentItem>();
        if (tile != null && (tile.GetEquipment() is not { } shown || shown.Id == id)) Pool.Current.Despawn(tile.gameObject);
    }

    protected override void ForgetUse()
    {
        WorldRegistry.Inst.RemoveEquipmentMessageReceiver(receiver!);
        ClearSlot(slot1);
        ClearSlot(slot2);
        ClearSlot(slot3);
        transform.SetParent(null, true);
    }

    static void ClearSlot(RectTransform? slot)
    {
        if (slot == null) return;
        slot.gameObject.SetActive(true);
        if (slot.childCount > 1) Pool.Current.Despawn(slot.GetChild(1).gameObject);
    }

    protected override void ApplyLabels()
    {
        if (titleText != null) titleText.text = LabelTexts.boxResultTitle;
        if (okBtnText != null) okBtnText.text = LabelTexts.ok;
    }
}
