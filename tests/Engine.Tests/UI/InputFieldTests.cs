/*
 * Checks how a text field takes typed input, measures its limit and ends an edit. Each test builds
 * a field with NameField, collects onEndEdit in a list and feeds clicks and keys through Ui, one
 * frame per call. The field has to be clicked before typing, since typed text changes it only
 * while it is focused.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public class InputFieldTests
{
    static InputField NameField(RectTransform root, out Text shown, out Image placeholder)
    {
        var box = Ui.Image("field", root, 0, 0, 300, 60);
        var field = box.gameObject.AddComponent<InputField>();
        shown = Ui.Stretch("text", box.transform).gameObject.AddComponent<Text>();
        // Neither the text nor the placeholder takes raycasts, so a click lands on the box image
        // that carries the field.
        shown.raycastTarget = false;
        placeholder = Ui.Image("placeholder", box.transform, 0, 0, 100, 20);
        placeholder.raycastTarget = false;
        field.textComponent = shown;
        field.placeholder = placeholder;
        field.characterLimit = 6;
        return field;
    }

    [Fact]
    public void The_limit_counts_what_a_reader_sees_so_each_Hangul_syllable_counts_one()
    {
        using var host = new Host();
        var root = Ui.Canvas();
        var field = NameField(root, out var shown, out var placeholder);
        var ended = new List<string>();
        field.onEndEdit.AddListener(ended.Add);
        Ui.Step(host, Vector2.zero);
        Assert.True(placeholder.enabled);

        var at = Ui.Centre(field.rectTransform!);
        Ui.Click(host, at);
        Assert.True(field.isFocused);
        Ui.Step(host, at, typed: "대한민국");
        // The bell character is dropped, the two syllables take places five and six, and "!" falls
        // over the limit.
        Ui.Step(host, at, typed: "만세\u0007!");
        Assert.Equal("대한민국만세", field.text);
        Assert.Equal(6, TextElements.Count(field.text));
        Assert.Equal("대한민국만세", shown.text);
        Assert.False(placeholder.enabled);

        Ui.Step(host, at, backspace: true);
        Assert.Equal("대한민국만", field.text);
        // This emoji is a thumb plus a skin tone, four UTF-16 units, yet it fills just the sixth
        // place and one backspace removes it whole.
        Ui.Step(host, at, typed: "👍🏽");
        Assert.Equal("대한민국만👍🏽", field.text);
        Ui.Step(host, at, backspace: true);
        Assert.Equal("대한민국만", field.text);

        Ui.Step(host, at, enter: true);
        Assert.False(field.isFocused);
        Assert.Equal(new[] { "대한민국만" }, ended);
        Ui.Step(host, at, typed: "x");
        Assert.Equal("대한민국만", field.text);
    }

    [Fact]
    public void A_press_elsewhere_ends_the_edit_and_text_set_from_code_keeps_the_limit_and_drops_control_characters()
    {
        using var host = new Host();
        var root = Ui.Canvas();
        var field = NameField(root, out _, out _);
        var ended = new List<string>();
        field.onEndEdit.AddListener(ended.Add);
        Ui.Step(host, Vector2.zero);
        Ui.Click(host, Ui.Centre(field.rectTransform!));
        // The pointer is off the field here: typing follows the focus, not the pointer.
        Ui.Step(host, Vector2.zero, typed: "abc");
        Ui.Click(host, new Vector2(10, 10));
        Assert.Equal(new[] { "abc" }, ended);
        Assert.Null(EventSystem.current.currentSelectedGameObject);

        // Without the line break, the zero-width space and the direction override ten letters
        // remain, and the limit cuts them to six.
        field.text = "a\r\nb\u200Bc\u202Edefghij";
        Assert.Equal("abcdef", field.text);
    }
}
