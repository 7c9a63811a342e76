using Engine;
using Engine.UI;
using Game.Core.Texts;

namespace Game.UI.Panels;

/// <summary>
/// The equipment book: for each weapon type, the skins and special options collected, the full collections done and
/// the bonus they give. It only reads the game data's book list.
/// </summary>
public sealed class EquipmentBookPanel : TweenedPanel
{
    public EquipmentBookItem[] items = [];
    public Text?[] skinTexts = [];
    public Text?[] specialOptionTexts = [];
    public Text?[] collectionTexts = [];
    public Text? descText;
    public Text? closeBtnText;
    public Text? titleText;

    protected override void OnSpawned() => Open();

    public void ResetScrollView()
    {
        for (int i = 0; i < items.Length; i++) items[i].ResetItem();
    }

    public void OnClickedCloseBtn()
    {
        Pool.Current.Despawn(gameObject);
        PanelSounds.Click();
    }

    protected override void ApplyLabels()
    {
        for (int t = 0; t < skinTexts.Length; t++)
            if (skinTexts[t] is { } label) label.text = PanelBoxes.Format(LabelTexts.bookSkins, NameTexts.GetEquipmentTypeName((Core.Model.EquipmentType)t));
        for (int t = 0; t < specialOptionTexts.Length; t++)
            if (specialOptionTexts[t] is { } label) label.text = LabelTexts.bookSpecialOptions;
        for (int t = 0; t < collectionTexts.Length; t++)
            if (collectionTexts[t] is { } label) label.text = LabelTexts.bookCollection;
        if (descText != null) descText.text = LabelTexts.bookDesc;
        if (closeBtnText != null) closeBtnText.text = LabelTexts.close;
        if (titleText != null) titleText.text = LabelTexts.bookTitle;
    }

    protected override void ForgetUse() => transform.SetParent(null, true);
}
