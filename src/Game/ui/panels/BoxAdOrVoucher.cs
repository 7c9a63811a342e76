using Engine.UI;
using Game.Core.Texts;

namespace Game.UI.Panels;

public enum AdOrVoucherChoice { Ad = 0, Voucher = 1, Cancel = 2 }

/// <summary>Lets the player pay for a boost either by watching an advert or with a voucher.</summary>
public sealed class BoxAdOrVoucher : ChoiceBox<AdOrVoucherChoice>
{
    public Text? adBtnText;
    public Text? voucherBtnText;
    public Text? cancelBtnText;

    public void OnClickedAd() => Answer(AdOrVoucherChoice.Ad);

    public void OnClickedVoucher() => Answer(AdOrVoucherChoice.Voucher);

    public void OnClickedX() => Answer(AdOrVoucherChoice.Cancel);

    protected override void ApplyLabels()
    {
        if (adBtnText != null) adBtnText.text = LabelTexts.showAd;
        if (voucherBtnText != null) voucherBtnText.text = LabelTexts.useTicket;
        if (cancelBtnText != null) cancelBtnText.text = LabelTexts.cancel;
    }
}
