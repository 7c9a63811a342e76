using Engine;
using Engine.UI;
using Game.Combat.Gear;
using Game.Combat.Gear.Options;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Core.Texts;
using Game.Stage.Registry;

namespace Game.UI.Panels;

/// <summary>
/// One option line: in the detail panel it shows an option's value and where it lies in its range; in option-change
/// mode it is a button that pays gold for a new value; in the option list it shows the range a type can take. A
/// press outside option-change mode describes the option.
/// </summary>
public sealed class EquipmentOptionItem : Component, IPointerDownHandler
{
    const float changeDiscount = 0.75f;
    const float hiddenButtonAlpha = 0.01f;

    public Text? titleText;
    public Text? valueText;
    public Button? button;
    public Image? rangeGauge;
    public Image? descBtnImage;

    OptionBase? option;
    EquipmentOptionType optionType;

    /// <summary>Fills the line for <paramref name="type"/> at <paramref name="level"/>, with <paramref name="shown"/>'s value or, without one, the range.</summary>
    public void Set(EquipmentOptionType type, int level, OptionBase? shown)
    {
        if (titleText != null) titleText.text = NameTexts.GetEquipmentOptionName(type);
        if (valueText != null) valueText.text = "";
        option = shown;
        optionType = type;
        EquipmentOptionBalance.GetOptionRange(type, level, out int minInt, out int maxInt, out float minFloat, out float maxFloat);
        float fill = 0f;
        if (shown != null)
        {
            if (shown.paramInt != 0)
            {
                SetValue(PanelBoxes.N0(shown.paramInt));
                if (maxInt > 0 && maxInt != minInt) fill = (float)(shown.paramInt - minInt) / (maxInt - minInt);
                else if (maxInt > 0) fill = 1f;
            }
            else if (shown.paramFloat != 0f)
            {
                SetValue(NameTexts.ToPercent(shown.paramFloat));
                if (maxFloat > 0f && maxFloat != minFloat) fill = (shown.paramFloat - minFloat) / (maxFloat - minFloat);
                else if (maxFloat > 0f) fill = 1f;
            }
        }
        else if (maxInt > 0) SetValue(PanelBoxes.N0(minInt) + LabelTexts.rangeSeparator + PanelBoxes.N0(maxInt));
        else if (maxFloat > 0f) SetValue(NameTexts.ToPercent(minFloat) + LabelTexts.rangeSeparator + NameTexts.ToPercent(maxFloat));
        if (rangeGauge != null) rangeGauge.fillAmount = Mathf.Clamp01(fill);
        HideOptionChangeBtn();
    }

    void SetValue(string text)
    {
        if (valueText != null) valueText.text = text;
    }

    public OptionBase? GetOption() => option;

    public void ShowOptionChangeBtn()
    {
        if (option == null || !option.isOptionValueChangable) return;
        SetButton(true, 1f, Color.white);
    }

    public void HideOptionChangeBtn() => SetButton(false, hiddenButtonAlpha, UiColors.brown);

    void SetButton(bool changing, float alpha, Color titleColour)
    {
        if (button != null)
        {
            button.interactable = changing;
            if (button.targetGraphic is { } graphic) graphic.color = graphic.color.WithAlpha(alpha);
        }
        if (titleText != null) titleText.color = titleColour;
        rangeGauge?.transform.parent?.gameObject.SetActive(changing);
        descBtnImage?.gameObject.SetActive(!changing);
    }

    bool IsChanging() => button != null && button.interactable;

    public void OnPointerDown(PointerEventData e)
    {
        var input = WorldRegistry.Inst.UiInput;
        if (!IsChanging())
        {
            input?.ShowHideEquipmentOptionDescPanel(optionType, true, option?.GetMetaInfoString() ?? "");
            PanelSounds.Click();
            return;
        }
        var pressed = option;
        if (pressed == null || !pressed.isOptionValueChangable) return;
        var piece = pressed.GetEquipment();
        if (piece == null) return;
        int cost = CostTable.GetEquipmentOptionChangeGoldCost(piece.Level);
        if ((WorldRegistry.Inst.Director?.GetRemainOptionValueChangeCostDownSeconds() ?? 0f) > 0f)
            cost = Mathf.RoundToInt(cost * changeDiscount);
        var line = new LiveRef<EquipmentOptionItem>(this);
        var held = new LiveRef<Equipment>(piece);
        string title = titleText?.text ?? "";
        PanelBoxes.YesNo(PanelBoxes.Format(MessageTexts.optionValueChange, PanelBoxes.N0(cost), title),
            yes => OnChangeAnswered(yes, cost, held, pressed, line));
        PanelSounds.Click();
    }

    // The piece, its option and this line were taken at the press; each may have gone while the box was open. The
    // gold goes only once the new value is drawn.
    static void OnChangeAnswered(bool yes, int cost, LiveRef<Equipment> held, OptionBase pressed, LiveRef<EquipmentOptionItem> line)
    {
        if (!yes) return;
        var data = GameData.Inst;
        if (data.Gold < cost)
        {
            PanelBoxes.Message(MessageTexts.goldNotEnough);
            return;
        }
        var piece = held.Get();
        if (piece == null || WorldRegistry.Inst.GetEquipment(piece.Id) != piece || !piece.GetOptionList().Contains(pressed)) return;
        var rolled = piece.ChangeOptionValue(pressed);
        if (rolled == null) return;
        data.SpendGold(cost, SpendType.OptionChange);
        data.SaveAll(false);
        if (line.Get() is { } item && item.option == pressed)
        {
            item.Set(rolled.type, piece.Level, rolled);
            item.ShowOptionChangeBtn();
        }
    }

    protected override void OnDespawned()
    {
        option = null;
        optionType = EquipmentOptionType.Hp;
        transform.SetParent(null, true);
    }
}
