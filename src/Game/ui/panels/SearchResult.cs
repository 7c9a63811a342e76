using Engine;
using Engine.UI;
using Game.Combat.Gear;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Texts;
using Game.Stage.Registry;
using Object = Game.Core.Model.Object;

namespace Game.UI.Panels;

/// <summary>
/// What a finished search brought back: its summary and a row of the pieces it found, or a mark that it found
/// nothing. The OK button asks the battle display for the next finished search. Should one of the pieces shown be
/// broken meanwhile, the panel goes at once.
/// </summary>
public sealed class SearchResult : TweenedPanel
{
    public RectTransform? searchingItemParant;
    public RectTransform? equipmentScrollView;
    public GameObject? equipmentGetFailGo;
    public Image? dimmed;
    public Text? titleText;
    public Text? getFailText;
    public Text? okBtnText;

    readonly MessageReceiver onEquipmentMessage;
    readonly EquipmentItem.ClickOverride onFoundEquipmentClicked;

    public SearchResult()
    {
        onEquipmentMessage = OnEquipmentMessage;
        onFoundEquipmentClicked = OnClickedFoundEquipment;
    }

    protected override void OnSpawned()
    {
        var registry = WorldRegistry.Inst;
        registry.SearchResult = this;
        registry.AddEquipmentMessageReceiver(onEquipmentMessage);
    }

    /// <summary>Shows the finished search and the pieces it found, and opens.</summary>
    public void Set(SearchInfo info, List<Equipment> equipments)
    {
        var summary = PanelFactory.CreateSearchingItem(searchingItemParant);
        summary?.Set(info, false);
        if (equipments.Count > 0 && equipmentScrollView != null)
        {
            equipmentGetFailGo?.SetActive(false);
            float itemWidth = 0f;
            for (int i = 0; i < equipments.Count; i++)
            {
                var item = PanelFactory.CreateEquipmentItem(equipments[i]);
                if (item == null) continue;
                item.transform.SetParent(equipmentScrollView, false);
                item.SetOnClickOverrideCallback(onFoundEquipmentClicked);
                if (itemWidth == 0f && item.transform is RectTransform rt) itemWidth = rt.rect.width;
            }
            ListLayout.SetRowWidth(equipmentScrollView, itemWidth, equipments.Count);
        }
        OpenCloseAnimation();
    }

    /// <summary>The first touch on a found piece lifts the dimming; from then on the tile acts as any other.</summary>
    public void OnClickedFoundEquipment(EquipmentItem item)
    {
        if (dimmed != null) dimmed.enabled = false;
        item.SetOnClickOverrideCallback(null);
        item.OnClicked();
    }

    public void OnClickedOk()
    {
        if (isClosing) return;
        OpenCloseAnimation();
        PanelSounds.Click();
        WorldRegistry.Inst.UiUpdate?.ShowNextSearchResult();
    }

    void OnEquipmentMessage(Object sender, ObjectMessageType type, object? param)
    {
        if (type != ObjectMessageType.Destory || equipmentScrollView == null) return;
        for (int i = 0; i < equipmentScrollView.childCount; i++)
        {
            var item = equipmentScrollView.GetChild(i).gameObject.GetComponent<EquipmentItem>();
            if (item?.GetEquipment() is not { } shown || shown.Id != sender.Id) continue;
            Pool.Current.Despawn(gameObject);
            return;
        }
    }

    protected override void ApplyLabels()
    {
        PanelBoxes.SetText(titleText, LabelTexts.searchResultTitle);
        PanelBoxes.SetText(getFailText, LabelTexts.searchGetFail);
        PanelBoxes.SetText(okBtnText, LabelTexts.ok);
    }

    protected override void OnDespawned()
    {
        var registry = WorldRegistry.Inst;
        if (registry.SearchResult == this) registry.SearchResult = null;
        registry.RemoveEquipmentMessageReceiver(onEquipmentMessage);
        base.OnDespawned();
        equipmentGetFailGo?.SetActive(true);
        if (dimmed != null) dimmed.enabled = true;
        if (equipmentScrollView != null) equipmentScrollView.sizeDelta = new Vector2(0f, equipmentScrollView.sizeDelta.y);
    }
}
