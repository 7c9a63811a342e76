/*
 * Builds the dialogs that ask the player for an answer, from a single OK to three choices, and the
 * name entry. The four choice dialogs get their window, logic component and message text from Box,
 * then their buttons from Answers, and store the returned labels by position. NameEntry makes its
 * own window but shares Answers. Messages in the choice dialogs start empty and are reached
 * through the box's descText.
 */
using Engine;
using Engine.UI;
using Game.Core.Texts;
using Game.UI.Kit;
using Game.UI.Panels;

namespace Game.Content.Panels;

/// <summary>The choice boxes: a dimmed screen, a frame with the message and a row of answer buttons.</summary>
internal static class BoxLayouts
{
    static readonly Vector2 boxSize = new(1000f, 460f);
    static readonly Vector2 twoButtons = new(320f, 96f);
    /// <summary>
    /// Three buttons of the wider size would take 960 of the box's 1000 units; at 290 they take 870
    /// and leave room for gaps and margins.
    /// </summary>
    static readonly Vector2 threeButtons = new(290f, 96f);
    /// <summary>
    /// Box also subtracts this when it sizes the message, so raising the buttons shortens the text
    /// area with them.
    /// </summary>
    const float buttonsBottom = 36f;

    public static GameObject Message()
    {
        var root = Box<BoxMessage>("BoxMessage", boxSize, out var box, out var frame);
        box.btnText = Answers(frame, twoButtons, 1, ("OkButton", LabelTexts.ok, box.OnClickedOk))[0];
        return PanelKit.Finish(root);
    }

    public static GameObject Ox()
    {
        var root = Box<BoxOx>("BoxOx", boxSize, out var box, out var frame);
        // Labels come back in the order the answers are given, so this order and the indices in
        // the next statement must change together.
        var labels = Answers(frame, twoButtons, 1, ("OButton", LabelTexts.ok, box.OnClickedO), ("XButton", LabelTexts.cancel, box.OnClickedX));
        (box.okBtnText, box.cancelBtnText) = (labels[0], labels[1]);
        return PanelKit.Finish(root);
    }

    // Both offers are answers in blue; only the way out is the dark one.
    public static GameObject OneThree()
    {
        var root = Box<BoxOneThree>("BoxOneThree", boxSize, out var box, out var frame);
        var labels = Answers(frame, threeButtons, 2, ("OneButton", LabelTexts.useOne, box.OnClickedOne),
            ("ThreeButton", LabelTexts.useThree, box.OnClickedThree), ("XButton", LabelTexts.cancel, box.OnClickedX));
        (box.btn1Text, box.btn3Text, box.btnCancelText) = (labels[0], labels[1], labels[2]);
        return PanelKit.Finish(root);
    }

    public static GameObject AdOrVoucher()
    {
        var root = Box<BoxAdOrVoucher>("BoxAdOrVoucher", boxSize, out var box, out var frame);
        var labels = Answers(frame, threeButtons, 2, ("AdButton", LabelTexts.showAd, box.OnClickedAd),
            ("VoucherButton", LabelTexts.useTicket, box.OnClickedVoucher), ("XButton", LabelTexts.cancel, box.OnClickedX));
        (box.adBtnText, box.voucherBtnText, box.cancelBtnText) = (labels[0], labels[1], labels[2]);
        return PanelKit.Finish(root);
    }

    /// <summary>
    /// Makes its own, taller frame of 560, because an input field stands between the message and
    /// the buttons. The message ends 184 units down, the field spans 220 to 320, and the buttons
    /// begin at 428.
    /// </summary>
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
        // The cast is needed to reach the placeholder as a Text; a placeholder of another kind
        // would make it throw.
        box.placeHolderText = (Text)box.inputField.placeholder!;
        var labels = Answers(frame, twoButtons, 1, ("OButton", LabelTexts.ok, box.OnClickedO), ("XButton", LabelTexts.cancel, box.OnClickedX));
        (box.okBtnText, box.closeBtnText) = (labels[0], labels[1]);
        return PanelKit.Finish(root);
    }

    /// <summary>The row of answer buttons, each named for the tests and the tutorial; returns their labels.</summary>
    static Text[] Answers(RectTransform frame, Vector2 size, int primaryCount, params (string name, string label, Action onClick)[] answers)
    {
        var rows = new (string, Action)[answers.Length];
        // ButtonRow takes only labels and actions, so the object names are left out here and set
        // by index afterwards. That relies on the buttons coming back in the order of the answers.
        for (int i = 0; i < answers.Length; i++) rows[i] = (answers[i].label, answers[i].onClick);
        var buttons = PanelKit.ButtonRow(frame, buttonsBottom, size, primaryCount, rows);
        var labels = new Text[buttons.Length];
        for (int i = 0; i < buttons.Length; i++)
        {
            buttons[i].name = answers[i].name;
            labels[i] = PanelKit.ButtonLabel(buttons[i]);
        }
        return labels;
    }

    /// <summary>A modal box with its logic and the message text over the buttons.</summary>
    static RectTransform Box<T>(string name, Vector2 size, out T box, out RectTransform frame) where T : ChoiceBox, new()
    {
        var root = PanelKit.Modal(name, size, out var backdrop, out frame);
        box = root.gameObject.AddComponent<T>();
        box.dimmedImage = backdrop;
        // The height is what remains after 40 above the text, 36 under the buttons, their 96 and a
        // gap of 40: 248 for a box of 460. The 96 repeats the height in twoButtons and
        // threeButtons and must follow them.
        box.descText = PanelKit.Paragraph(frame, "", PanelKit.top, new Vector2(0f, -40f),
            new Vector2(size.x - 100f, size.y - 40f - buttonsBottom - 96f - 40f), 38, PanelColors.text);
        box.descText.name = "DescText";
        return root;
    }
}
