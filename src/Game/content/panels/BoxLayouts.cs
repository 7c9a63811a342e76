using Engine;
using Engine.UI;
using Game.Core.Texts;
using Game.UI.Kit;
using Game.UI.Panels.Boxes;

namespace Game.Content.Panels;

/// <summary>The choice boxes: a dimmed screen, a frame with the message and a row of answer buttons.</summary>
internal static class BoxLayouts
{
    static readonly Vector2 boxSize = new(1000f, 460f);
    static readonly Vector2 twoButtons = new(320f, 96f);
    static readonly Vector2 threeButtons = new(290f, 96f);
    const float buttonsBottom = 36f;

    public static GameObject Message()
    {
        var root = Box<BoxMessage>("BoxMessage", boxSize, out var box, out var frame);
        var ok = PanelKit.ButtonRow(frame, buttonsBottom, twoButtons, true, (LabelTexts.ok, box.OnClickedOk));
        Name(ok, "OkButton");
        box.btnText = PanelKit.ButtonLabel(ok[0]);
        return PanelKit.Finish(root);
    }

    public static GameObject Ox()
    {
        var root = Box<BoxOx>("BoxOx", boxSize, out var box, out var frame);
        var buttons = PanelKit.ButtonRow(frame, buttonsBottom, twoButtons, true,
            (LabelTexts.ok, box.OnClickedO), (LabelTexts.cancel, box.OnClickedX));
        Name(buttons, "OButton", "XButton");
        box.okBtnText = PanelKit.ButtonLabel(buttons[0]);
        box.cancelBtnText = PanelKit.ButtonLabel(buttons[1]);
        return PanelKit.Finish(root);
    }

    public static GameObject OneThree()
    {
        var root = Box<BoxOneThree>("BoxOneThree", boxSize, out var box, out var frame);
        var buttons = PanelKit.ButtonRow(frame, buttonsBottom, threeButtons, true,
            (LabelTexts.useOne, box.OnClickedOne), (LabelTexts.useThree, box.OnClickedThree), (LabelTexts.cancel, box.OnClickedX));
        // Both offers are answers; only the way out is the dark one.
        buttons[1].targetGraphic!.color = PanelColors.button;
        Name(buttons, "OneButton", "ThreeButton", "XButton");
        box.btn1Text = PanelKit.ButtonLabel(buttons[0]);
        box.btn3Text = PanelKit.ButtonLabel(buttons[1]);
        box.btnCancelText = PanelKit.ButtonLabel(buttons[2]);
        return PanelKit.Finish(root);
    }

    public static GameObject AdOrVoucher()
    {
        var root = Box<BoxAdOrVoucher>("BoxAdOrVoucher", boxSize, out var box, out var frame);
        var buttons = PanelKit.ButtonRow(frame, buttonsBottom, threeButtons, true,
            (LabelTexts.showAd, box.OnClickedAd), (LabelTexts.useTicket, box.OnClickedVoucher), (LabelTexts.cancel, box.OnClickedX));
        buttons[1].targetGraphic!.color = PanelColors.button;
        Name(buttons, "AdButton", "VoucherButton", "XButton");
        box.adBtnText = PanelKit.ButtonLabel(buttons[0]);
        box.voucherBtnText = PanelKit.ButtonLabel(buttons[1]);
        box.cancelBtnText = PanelKit.ButtonLabel(buttons[2]);
        return PanelKit.Finish(root);
    }

    public static GameObject NameEntry()
    {
        var root = PanelKit.Modal("NameInput", new Vector2(1000f, 560f), out var backdrop, out var frame);
        var box = root.gameObject.AddComponent<NameInput>();
        box.dimmedImage = backdrop;
        box.descText = PanelKit.Paragraph(frame, LabelTexts.nameInputDesc, PanelKit.top, new Vector2(0f, -44f),
            new Vector2(880f, 140f), 36, PanelColors.text);
        box.descText.name = "DescText";
        box.inputField = PanelKit.InputBox(frame, LabelTexts.nameInputPlaceholder, PanelKit.center, new Vector2(0f, 10f),
            new Vector2(620f, 100f), NameInput.nameLimit, fontSize: 40);
        box.inputField.name = "InputField";
        box.placeHolderText = (Text)box.inputField.placeholder!;
        var buttons = PanelKit.ButtonRow(frame, buttonsBottom, twoButtons, true,
            (LabelTexts.ok, box.OnClickedO), (LabelTexts.cancel, box.OnClickedX));
        Name(buttons, "OButton", "XButton");
        box.okBtnText = PanelKit.ButtonLabel(buttons[0]);
        box.closeBtnText = PanelKit.ButtonLabel(buttons[1]);
        return PanelKit.Finish(root);
    }

    /// <summary>A modal box with its logic and the message text over the buttons.</summary>
    static RectTransform Box<T>(string name, Vector2 size, out T box, out RectTransform frame) where T : ChoiceBox, new()
    {
        var root = PanelKit.Modal(name, size, out var backdrop, out frame);
        box = root.gameObject.AddComponent<T>();
        box.dimmedImage = backdrop;
        box.descText = PanelKit.Paragraph(frame, "", PanelKit.top, new Vector2(0f, -40f),
            new Vector2(size.x - 100f, size.y - 40f - buttonsBottom - 96f - 40f), 38, PanelColors.text);
        box.descText.name = "DescText";
        return root;
    }

    static void Name(Button[] buttons, params string[] names)
    {
        for (int i = 0; i < names.Length; i++) buttons[i].name = names[i];
    }
}
