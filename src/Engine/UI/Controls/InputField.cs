using System.Globalization;

namespace Engine.UI;

/// <summary>
/// A one-line text entry. A click focuses it; while focused it takes the text the window types (already
/// composed, so a Hangul syllable arrives whole), Backspace removes the last character a reader sees, and
/// Enter or a press elsewhere ends the edit with <see cref="onEndEdit"/>. <see cref="characterLimit"/>
/// counts text elements, so a Hangul syllable or an emoji counts one; control and format characters never
/// enter the text. <see cref="placeholder"/> shows while the text is empty; <see cref="caret"/> blinks at the
/// end of the text while focused.
/// </summary>
public sealed class InputField : Selectable, IPointerClickHandler, IDeselectHandler
{
    const float BlinkSeconds = 0.5f;

    string value = "";
    int limit;
    float blinkStart;

    public Text? textComponent;
    public Graphic? placeholder;
    public Graphic? caret;
    public readonly UiEvent<string> onValueChanged = new();
    public readonly UiEvent<string> onEndEdit = new();

    public bool isFocused { get; private set; }

    public string text
    {
        get => value;
        set => SetText(value, true);
    }

    /// <summary>Most text elements the text may hold; 0 for no limit. A lower limit cuts the text at once.</summary>
    public int characterLimit
    {
        get => limit;
        set
        {
            limit = Math.Max(0, value);
            SetText(this.value, true);
        }
    }

    public void SetTextWithoutNotify(string v) => SetText(v, false);

    void SetText(string? v, bool notify)
    {
        v = TextElements.Truncate(Clean(v ?? ""), limit);
        if (v == value) { Show(); return; }
        value = v;
        Show();
        if (notify) onValueChanged.Invoke(value);
    }

    /// <summary>The text without control and format characters (line breaks, tabs, direction marks, zero-width joiners).</summary>
    static string Clean(string s)
    {
        int i = 0;
        while (i < s.Length && !Unwanted(s[i])) i++;
        if (i == s.Length) return s;
        var b = new System.Text.StringBuilder(s.Length);
        foreach (char c in s)
            if (!Unwanted(c)) b.Append(c);
        return b.ToString();
    }

    static bool Unwanted(char c)
    {
        var cat = CharUnicodeInfo.GetUnicodeCategory(c);
        return cat is UnicodeCategory.Control or UnicodeCategory.Format;
    }

    public void ActivateInputField()
    {
        if (!Acts || isFocused) return;
        isFocused = true;
        blinkStart = Time.unscaledTime;
        EventSystem.current.SetSelectedGameObject(gameObject);
        Show();
    }

    /// <summary>Ends the edit: the focus goes and <see cref="onEndEdit"/> reports the text.</summary>
    public void DeactivateInputField()
    {
        if (!isFocused) return;
        isFocused = false;
        var es = EventSystem.current;
        if (es.currentSelectedGameObject == gameObject) es.SetSelectedGameObject(null);
        Show();
        onEndEdit.Invoke(value);
    }

    public void OnPointerClick(PointerEventData e) => ActivateInputField();

    public void OnDeselect() => DeactivateInputField();

    protected internal override void OnDisable()
    {
        base.OnDisable();
        // Leaving (a box back in the pool) drops the focus without ending an edit nobody is waiting for.
        if (!isFocused) return;
        isFocused = false;
        var es = EventSystem.current;
        if (es.currentSelectedGameObject == gameObject) es.SetSelectedGameObject(null);
    }

    protected internal override void Update()
    {
        if (!isFocused) return;
        if (!IsInteractable())
        {
            DeactivateInputField();
            return;
        }
        string typed = Input.inputString;
        if (typed.Length > 0) SetText(value + typed, true);
        if (Input.GetKeyDown(KeyCode.Backspace) && value.Length > 0) SetText(TextElements.RemoveLast(value), true);
        if (Input.GetKeyDown(KeyCode.Return))
        {
            DeactivateInputField();
            return;
        }
        if (typed.Length > 0) blinkStart = Time.unscaledTime;
        PlaceCaret();
    }

    void Show()
    {
        if (textComponent != null) textComponent.text = value;
        if (placeholder != null) placeholder.enabled = value.Length == 0;
        PlaceCaret();
    }

    void PlaceCaret()
    {
        if (caret == null) return;
        bool on = isFocused && ((int)((Time.unscaledTime - blinkStart) / BlinkSeconds) & 1) == 0;
        caret.enabled = on;
        if (!on || textComponent?.rectTransform is not { } tr || caret.rectTransform is not { } cr) return;
        Vector2 at;
        int lines = textComponent.lineCount;
        float lh = textComponent.lineHeight;
        if (lines > 0 && value.Length > 0)
        {
            var last = textComponent.GetLine(lines - 1);
            at = new Vector2(last.topLeft.x + last.width, last.topLeft.y - lh * 0.5f);
        }
        else
        {
            // An empty text starts where the alignment puts its first line.
            Rect r = tr.rect;
            int a = (int)textComponent.alignment;
            at = new Vector2(r.x + r.width * (a % 3) * 0.5f, (a / 3) switch { 0 => r.yMax - lh * 0.5f, 1 => r.center.y, _ => r.yMin + lh * 0.5f });
        }
        Vector3 world = tr.TransformPoint(new Vector3(at.x, at.y, 0f));
        if (cr.position != world) cr.position = world;
    }
}
