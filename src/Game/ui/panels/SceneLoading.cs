using Engine;
using Engine.UI;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Texts;

namespace Game.UI.Panels;

/// <summary>
/// The screen over a scene load: a bar and a percentage that follow the load's progress, and a tip. At the very
/// first start (the opening story still ahead) it shows neither bar nor tip. While it stands, pausing or resuming
/// the application saves the game data locally.
/// </summary>
public sealed class SceneLoading : Component
{
    public GameObject? barGo;
    public GameObject? backGo;
    public RectTransform? barTrans;
    public Text? barPercentText;
    public Text? tipText;
    public float barFullWidth { get; private set; }
    int shownPercent = -1;
    // The bar moves every frame of a load; its 101 possible percentages are written once.
    static readonly string[] percentTexts = new string[101];

    protected override void Awake()
    {
        if (barTrans != null) barFullWidth = barTrans.rect.width;
        SetProgressValue(0f);
        bool story = GameData.Inst.TutoType == TutoType.Story;
        if (story)
        {
            barGo?.SetActive(false);
            backGo?.SetActive(false);
            tipText?.gameObject.SetActive(false);
        }
        else if (tipText != null) tipText.text = TipTexts.GetRandomTip();
    }

    protected override void OnEnable() => Application.pauseChanged += OnPauseChanged;

    protected override void OnDisable() => Application.pauseChanged -= OnPauseChanged;

    /// <summary>The load's progress, 0 to 1: the bar's width and the whole percentage.</summary>
    public void SetProgressValue(float progress)
    {
        progress = Mathf.Clamp01(progress);
        if (barTrans != null) barTrans.sizeDelta = new Vector2(barFullWidth * progress, barTrans.sizeDelta.y);
        int percent = Mathf.RoundToInt(progress * 100f);
        if (percent == shownPercent) return;
        shownPercent = percent;
        if (barPercentText != null) barPercentText.text = percentTexts[percent] ??= NameTexts.ToPercent(percent / 100f);
    }

    static void OnPauseChanged(bool paused) => GameData.Inst.SaveAll(false);
}
