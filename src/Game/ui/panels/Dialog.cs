using System.Text;
using Engine;
using Engine.UI;
using Game.Core.Texts;
using Game.Stage.Registry;

namespace Game.UI.Panels;

/// <summary>
/// The tutorial's speech box. A line types itself out one character every <see cref="charInterval"/> seconds of
/// unscaled time; a tap shows the rest at once, and a tap on a finished line goes on through the click callback.
/// A line given a skip condition goes on by itself instead, within 0.1 s of the condition holding, and never by
/// a tap. There is at most one dialog: it stands in the world registry's dialog slot from its creation until its
/// close has played, and is destroyed then.
/// </summary>
public sealed class Dialog : TweenedPanel, IPointerClickHandler
{
    public const float charInterval = 0.08f;
    const float skipCheckInterval = 0.1f;

    public GameObject? speakerGo;
    public Text? speakerText;
    public Text? contentText;
    public Text? nextText;
    public Image? panelImage;
    /// <summary>The box's outline, which hides with it.</summary>
    public Image? panelBorder;

    readonly Queue<char> pendingChars = new();
    readonly StringBuilder typed = new();
    float charTimer;
    float skipCheckTimer;
    Action? clickCallback;
    Func<bool>? skipCondition;
    float nextBlink;

    /// <summary>Whether characters of the line are still to be typed.</summary>
    public bool IsTyping => pendingChars.Count > 0;

    /// <summary>
    /// Starts a new line: shows the box (the speaker plate only for a speaker), queues the line's characters, drops
    /// the callback and the skip condition of the last line, and comes in front of its siblings.
    /// </summary>
    public void SetContent(string speaker, string content)
    {
        Show(true);
        if (speakerGo != null) speakerGo.SetActive(!string.IsNullOrEmpty(speaker));
        if (speakerText != null) speakerText.text = speaker ?? "";
        typed.Clear();
        if (contentText != null) contentText.text = "";
        if (nextText != null) nextText.enabled = false;
        pendingChars.Clear();
        charTimer = 0f;
        foreach (char c in content ?? "") pendingChars.Enqueue(c);
        skipCheckTimer = 0f;
        clickCallback = null;
        skipCondition = null;
        transform.SetAsLastSibling();
    }

    public void SetClickCallback(Action? callback) => clickCallback = callback;

    public void SetSkipCondition(Func<bool>? condition) => skipCondition = condition;

    /// <summary>Hides plate, text, prompt and box without closing; the next line shows them again.</summary>
    public void Hide() => Show(false);

    void Show(bool on)
    {
        if (speakerGo != null) speakerGo.SetActive(on);
        if (contentText != null) contentText.enabled = on;
        if (nextText != null) nextText.enabled = on;
        if (panelImage != null) panelImage.enabled = on;
        if (panelBorder != null) panelBorder.enabled = on;
    }

    protected override void Awake()
    {
        base.Awake();
        WorldRegistry.Inst.Dialog = this;
    }

    protected override void OnExitTweenAnimDone()
    {
        var registry = WorldRegistry.Inst;
        if (registry.Dialog == this) registry.Dialog = null;
        GameObject.Destroy(gameObject);
    }

    protected override void ApplyLabels()
    {
        if (nextText != null) nextText.text = LabelTexts.dialogNext;
    }

    public void OnPointerClick(PointerEventData e) => OnClicked();

    public void OnClicked()
    {
        if (isClosing) return;
        if (pendingChars.Count > 0)
        {
            while (pendingChars.Count > 0) typed.Append(pendingChars.Dequeue());
            if (contentText != null) contentText.text = typed.ToString();
            return;
        }
        if (skipCondition == null) clickCallback?.Invoke();
        PanelSounds.Click();
    }

    protected override void Update()
    {
        float dt = Time.unscaledDeltaTime;
        if (pendingChars.Count > 0)
        {
            charTimer += dt;
            if (charTimer > charInterval)
            {
                TypeOne();
                charTimer = 0f;
            }
        }
        if (pendingChars.Count == 0 && skipCondition == null && nextText != null && panelImage != null && panelImage.enabled)
        {
            nextText.enabled = true;
            // The prompt breathes, so a finished line reads as waiting for the player.
            nextBlink = (nextBlink + dt) % 1.2f;
            nextText.color = nextText.color.WithAlpha(0.55f + 0.45f * MathF.Cos(nextBlink / 1.2f * 2f * MathF.PI));
        }
        skipCheckTimer += dt;
        if (skipCheckTimer > skipCheckInterval)
        {
            skipCheckTimer = 0f;
            if (skipCondition != null && skipCondition()) clickCallback?.Invoke();
        }
    }

    // One character a reader sees: the two halves of a surrogate pair come together.
    void TypeOne()
    {
        char c = pendingChars.Dequeue();
        typed.Append(c);
        if (char.IsHighSurrogate(c) && pendingChars.Count > 0) typed.Append(pendingChars.Dequeue());
        if (contentText != null) contentText.text = typed.ToString();
    }
}
