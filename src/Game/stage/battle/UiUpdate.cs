using System.Globalization;
using Engine;
using Engine.UI;
using Game.Combat.Actors;
using Game.Combat.Gear;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Core.Texts;
using Game.Services.Utils;
using Game.Stage.Flow;
using Game.Stage.Managers;
using Game.Stage.Registry;
using Game.UI.Panels;
using Object = Game.Core.Model.Object;

namespace Game.Stage.Battle;

/// <summary>A finished search waiting to be shown, with the pieces it found.</summary>
public sealed class SearchResultEntry
{
    public required SearchInfo info;
    public required List<Equipment> equipments;
}

/// <summary>
/// Keeps the battle screen's fixed display current: gold and gems, the stage's name, the infector gauge, the icons
/// of running boosts and of active combinations, arrows at the edge towards units out of view, the commander's
/// supply buttons and the option button's blink. It lets notices and search results out one at a time, and opens
/// the tutorial's touch limit, the timer box and the combination description.
/// </summary>
public class UiUpdate : Component
{
    /// <summary>The ratio of the arrow panel's height at which the arrows stand from the middle.</summary>
    public const float arrowDistanceRatio = 0.35f;
    /// <summary>Arrows aim at the nearest point of a grid this wide, so they do not jitter as units walk.</summary>
    public const float arrowGrid = 10f;
    public const float boostIconUpdateInterval = 1f;
    static readonly Color throwSelectedColor = Color.FromHex("#48D860");
    // Arrows: green towards soldiers, yellow towards elite infectors, red towards the others.
    static readonly Color arrowFriend = Color.FromHex("#48D860");
    static readonly Color arrowEliteBane = Color.FromHex("#F0D048");
    static readonly Color arrowBane = Color.FromHex("#F04848");

    public Text? goldText;
    public Text? gemText;
    public Text? stageText;
    public RectTransform? stageClearBounsGaugeBarTrans;
    public Text? stageClearBounsText;
    public RectTransform? boostIconsParent;
    public RectTransform? equipmentSetIconsParent;
    public RectTransform? arrowPanel;
    public RectTransform? canvasRect;
    public Image? ammoThrowImage;
    public Image? flameThrowImage;
    public Image? rocketThrowImage;
    public Image? grenadeThrowImage;
    public RectTransform? goldTrans;
    public RectTransform? gemTrans;
    public GameObject? optionBtnGo;
    public Text? gameSpeedText;
    // What the tutorial's touch limit leaves free.
    public Image? stageCountImage;
    public Image? bossStageBtnImage;
    public Image? bossStageOptionListImage;
    public Image? bossStageStartBtnImage;
    public Image? soldierPanelBtnImage;
    public Image? searchBtnImage;

    int shownGold = -1;
    int shownGem = -1;
    bool needStageNameUpdate;
    float lastBoostIconUpdateTime;
    readonly LiveRef<BoostIcon>[] boostIcons = new LiveRef<BoostIcon>[(int)BoostType.OptionValueChangeCostDown + 1];
    readonly Queue<string> noticeQueue = new();
    float lastNoticeTime;
    float gaugeFullWidth;
    readonly Dictionary<uint, Arrow> arrows = new();
    readonly List<uint> leftArrows = new();
    int arrowPass;
    float arrowPanelHeight;
    bool needUpdateEquipmentSetIcons;
    readonly Queue<SearchResultEntry> searchResultQueue = new();
    // Internal so tests can read the limit the tutorial put up.
    internal TouchLimitForTuto? touchLimit;
    Camera? cam;
    readonly List<EquipmentSetIcon> openSetIcons = new();
    readonly MessageReceiver onBaneMessage;
    // The gauge's "count / max" labels of the current maximum, made once each.
    string[] gaugeLabels = [];
    int gaugeLabelsMax = -1;

    sealed class Arrow
    {
        public required RectTransform rect;
        public int pass;
    }

    public UiUpdate() => onBaneMessage = OnBaneMessage;

    protected override void Awake()
    {
        WorldRegistry.Inst.UiUpdate = this;
        if (stageClearBounsGaugeBarTrans != null) gaugeFullWidth = stageClearBounsGaugeBarTrans.rect.width;
    }

    protected override void Start()
    {
        cam = Camera.main;
        if (arrowPanel != null) arrowPanelHeight = arrowPanel.rect.height;
        HideThrowBtns();
        ResetOptionBtnHighlight();
        WorldRegistry.Inst.AddBaneMessageReceiver(onBaneMessage);
        if (gameSpeedText != null) gameSpeedText.text = LabelTexts.gameSpeedFast;
        // The board and the gauge are never blank, whoever starts the stage and whenever.
        needStageNameUpdate = true;
        ResetBaneCountGauge();
    }

    void OnBaneMessage(Object sender, ObjectMessageType type, object? param)
    {
        if (type == ObjectMessageType.Dead) ResetBaneCountGauge();
    }

    protected override void Update()
    {
        var data = GameData.Inst;
        if (data.Gold != shownGold)
        {
            if (goldText != null) goldText.text = data.Gold.ToString("n0", CultureInfo.InvariantCulture);
            if (shownGold > 0) SoundManager.Inst.PlayEffect(null, SoundEffectType.GainGold);
            shownGold = data.Gold;
        }
        if (data.Gem != shownGem)
        {
            if (gemText != null) gemText.text = data.Gem.ToString("n0", CultureInfo.InvariantCulture);
            if (shownGem > 0) SoundManager.Inst.PlayEffect(null, SoundEffectType.GainGem);
            shownGem = data.Gem;
        }
        if (needStageNameUpdate)
        {
            if (stageText != null) stageText.text = NameTexts.GetStageName();
            needStageNameUpdate = false;
        }
        UpdateBoostIcons();
        if (noticeQueue.Count > 0 && Time.time - lastNoticeTime > NoticeMessage.duration)
        {
            PanelFactory.CreateNoticeMessage(WorldRegistry.Inst.UiInput?.rootPanel, noticeQueue.Dequeue());
            lastNoticeTime = Time.time;
        }
        UpdateArrows();
        if (needUpdateEquipmentSetIcons)
        {
            UpdateEquipmentSetIcons();
            needUpdateEquipmentSetIcons = false;
        }
    }

    // ---- notices and search results ----

    /// <summary>True opens a notice box with the text at once; false queues it on the notice line.</summary>
    public virtual void ShowNoticeMessage(string text, bool showAtOnce)
    {
        if (showAtOnce) PanelFactory.CreateNoticeMessage(WorldRegistry.Inst.UiInput?.rootPanel, text);
        else noticeQueue.Enqueue(text);
    }

    /// <summary>The notices waiting on the notice line.</summary>
    public int QueuedNoticeCount => noticeQueue.Count;

    public virtual void AddSearchResult(SearchInfo info, List<Equipment> equipments)
        => searchResultQueue.Enqueue(new SearchResultEntry { info = info, equipments = equipments });

    /// <summary>Closes every panel and shows the oldest finished search; nothing when none waits.</summary>
    public virtual void ShowNextSearchResult()
    {
        if (searchResultQueue.Count == 0) return;
        var input = WorldRegistry.Inst.UiInput;
        input?.HideNormalPanels(null);
        input?.HideDetailPanels(null);
        var entry = searchResultQueue.Dequeue();
        PanelFactory.CreateSearchResult(input?.mainPanel)?.Set(entry.info, entry.equipments);
    }

    // ---- flags the others raise ----

    public virtual void NeedStageNameUpdate() => needStageNameUpdate = true;

    /// <summary>The first holder of a weapon type came or the last one left: the combination icons are drawn anew.</summary>
    public virtual void NeedUpdateEquipmentSetIcons() => needUpdateEquipmentSetIcons = true;

    /// <summary>The boost icons are refreshed in the next frame (a boost has started).</summary>
    public virtual void ResetBoostIconUpdateTime() => lastBoostIconUpdateTime = 0f;

    // ---- timer, combination description, touch limit ----

    /// <summary>Shows the one timer box, made under the battle's root panel when there is none, with a title and seconds.</summary>
    public virtual void ShowTimer(string title, float seconds, bool isForBoost)
    {
        var timer = WorldRegistry.Inst.Timer ?? PanelFactory.CreateTimer(WorldRegistry.Inst.UiInput?.rootPanel, isForBoost);
        timer?.Set(title, seconds);
    }

    /// <summary>Hides the timer box if there is one.</summary>
    public virtual void HideTimer() => WorldRegistry.Inst.Timer?.Hide();

    public void ShowEquipmentSetDesc(EquipmentType type)
    {
        var registry = WorldRegistry.Inst;
        var desc = registry.EquipmentSetDesc;
        if (desc == null) registry.EquipmentSetDesc = desc = PanelFactory.CreateEquipmentSetDesc(registry.UiInput?.rootPanel);
        desc?.Set(type);
    }

    public void HideEquipmentSetDesc() => WorldRegistry.Inst.EquipmentSetDesc?.Hide();

    public void ShowTouchLimitForTuto(TouchLimitType kind)
    {
        if (!touchLimit.Exists()) touchLimit = PanelFactory.CreateTouchLimitForTuto(WorldRegistry.Inst.UiInput?.rootPanel);
        touchLimit?.Show(kind);
    }

    public void HideTouchLimitForTuto()
    {
        if (touchLimit.Exists()) GameObject.Destroy(touchLimit!.gameObject);
        touchLimit = null;
    }

    // ---- supply buttons ----

    /// <summary>The four supply buttons, the chosen one green; the grenade's only while there are grenades.</summary>
    public void ShowThrowBtns()
    {
        var selected = WorldRegistry.Inst.UiInput?.GetSelectedThrowType() ?? ThrowObjectType.AmmoBox;
        ShowThrowBtn(ammoThrowImage, selected == ThrowObjectType.AmmoBox, true);
        ShowThrowBtn(flameThrowImage, selected == ThrowObjectType.FlameTank, true);
        ShowThrowBtn(rocketThrowImage, selected == ThrowObjectType.RocketProjectile, true);
        ShowThrowBtn(grenadeThrowImage, selected == ThrowObjectType.Grenade, GameData.Inst.Grenade > 0);
    }

    static void ShowThrowBtn(Image? button, bool selected, bool visible)
    {
        if (button == null) return;
        button.color = selected ? throwSelectedColor : Color.white;
        button.gameObject.SetActive(visible);
    }

    /// <summary>Hides the four throw buttons.</summary>
    public virtual void HideThrowBtns()
    {
        ammoThrowImage?.gameObject.SetActive(false);
        flameThrowImage?.gameObject.SetActive(false);
        rocketThrowImage?.gameObject.SetActive(false);
        grenadeThrowImage?.gameObject.SetActive(false);
    }

    // ---- gauge and option button ----

    /// <summary>The infector gauge: the living infectors against the stage's full count.</summary>
    public virtual void ResetBaneCountGauge()
    {
        int count = 0;
        var banes = WorldRegistry.Inst.GetBanes();
        for (int i = 0; i < banes.Count; i++)
            if (!banes[i].IsDead) count++;
        int max = WorldRegistry.Inst.Director?.GetBaneMaxCount() ?? 0;
        if (stageClearBounsGaugeBarTrans != null)
        {
            var size = stageClearBounsGaugeBarTrans.sizeDelta;
            stageClearBounsGaugeBarTrans.sizeDelta = new Vector2(max > 0 ? gaugeFullWidth * count / max : 0f, size.y);
        }
        if (stageClearBounsText != null) stageClearBounsText.text = GaugeLabel(count, max);
    }

    string GaugeLabel(int count, int max)
    {
        if (max != gaugeLabelsMax)
        {
            gaugeLabels = new string[Math.Max(max, 0) + 1];
            gaugeLabelsMax = max;
        }
        if ((uint)count >= (uint)gaugeLabels.Length) return count + " / " + max;
        return gaugeLabels[count] ??= count + " / " + max;
    }

    /// <summary>Whether a mission the stage level has passed still waits for its reward to be taken.</summary>
    public virtual bool IsMissionDoneNotice()
    {
        var data = GameData.Inst;
        var missions = GameBalance.GetMissions();
        int passed = 0;
        while (passed < missions.Count && missions[passed].stageClearCondition < data.BaneLevel) passed++;
        return data.MissionDoneList.Count < passed;
    }

    /// <summary>Blinks the option button while <see cref="IsMissionDoneNotice"/> holds, and stops it otherwise.</summary>
    public virtual void ResetOptionBtnHighlight()
    {
        var blink = optionBtnGo?.GetComponent<ColorAnimation>();
        if (blink == null) return;
        if (IsMissionDoneNotice()) blink.Play();
        else blink.Stop();
    }

    // ---- boost icons ----

    void UpdateBoostIcons()
    {
        if (Time.time - lastBoostIconUpdateTime < boostIconUpdateInterval) return;
        lastBoostIconUpdateTime = Time.time;
        var director = WorldRegistry.Inst.Director;
        if (director == null) return;
        UpdateBoostIcon(BoostType.Exp, director.GetRemainExpBoostSeconds());
        UpdateBoostIcon(BoostType.Reward, director.GetRemainRewardBoostSeconds());
        UpdateBoostIcon(BoostType.AutoThrow, director.GetRemainAutoThrowSeconds());
        UpdateBoostIcon(BoostType.AutoRepair, director.GetRemainAutoRepairSeconds());
        UpdateBoostIcon(BoostType.BreakGoldUp, director.GetRemainBreakGoldUpSeconds());
        UpdateBoostIcon(BoostType.OptionValueChangeCostDown, director.GetRemainOptionValueChangeCostDownSeconds());
    }

    void UpdateBoostIcon(BoostType type, float seconds)
    {
        ref var slot = ref boostIcons[(int)type];
        var icon = slot.Get();
        if (seconds > 0f)
        {
            if (icon == null && boostIconsParent != null) slot = icon = PanelFactory.CreateBoostIcon(boostIconsParent);
            icon?.Set(type, seconds);
        }
        else if (icon != null)
        {
            icon.OpenCloseAnimation();
            slot = default;
        }
    }

    /// <summary>The icon shown for a running boost, or none.</summary>
    public BoostIcon? GetBoostIcon(BoostType type) => boostIcons[(int)type].Get();

    // ---- arrows ----

    void UpdateArrows()
    {
        if (arrowPanel == null || cam == null) return;
        arrowPass++;
        var registry = WorldRegistry.Inst;
        var banes = registry.GetBanes();
        for (int i = 0; i < banes.Count; i++)
        {
            var bane = banes[i];
            if (bane.IsDead) RemoveArrow(bane.Id);
            else UpdateArrow(bane, bane.GetBaneInfo()?.isElite == true);
        }
        var soldiers = registry.GetSoldiers();
        for (int i = 0; i < soldiers.Count; i++)
        {
            var soldier = soldiers[i];
            if (soldier.IsDead) RemoveArrow(soldier.Id);
            else UpdateArrow(soldier, false);
        }
        RemoveLeftArrows();
    }

    void UpdateArrow(Actor actor, bool isElite)
    {
        if (IsInView(actor))
        {
            RemoveArrow(actor.Id);
            return;
        }
        if (!arrows.TryGetValue(actor.Id, out var arrow))
        {
            var rect = PanelFactory.CreateArrow(arrowPanel);
            if (rect == null) return;
            arrows[actor.Id] = arrow = new Arrow { rect = rect };
            var image = rect.gameObject.GetComponent<Image>();
            if (image != null)
            {
                image.enabled = true;
                image.color = !TypeUtil.IsBaneTeam(actor.GetActorType()) ? arrowFriend : isElite ? arrowEliteBane : arrowBane;
            }
        }
        arrow.pass = arrowPass;
        PlaceArrow(arrow.rect, actor.transform.position);
    }

    bool IsInView(Actor actor)
    {
        if (actor.Render is { } part) return cam!.CanSee(part);
        return cam!.CanSee(new Bounds(actor.transform.position + Vector3.up, new Vector3(1f, 2f, 1f)));
    }

    void PlaceArrow(RectTransform arrow, Vector3 position)
    {
        var grid = new Vector3(MathF.Round(position.x / arrowGrid) * arrowGrid, position.y, MathF.Round(position.z / arrowGrid) * arrowGrid);
        var screen = cam!.WorldToScreenPoint(grid);
        float vx = screen.x / cam.pixelWidth, vy = screen.y / cam.pixelHeight;
        var canvas = canvasRect != null ? canvasRect.rect : arrowPanel!.rect;
        var d = new Vector2(vx * canvas.width - canvas.width * 0.5f, vy * canvas.height - canvas.height * 0.5f).normalized;
        arrow.anchoredPosition = d * (arrowPanelHeight * arrowDistanceRatio);
        arrow.localRotation = Quaternion.Euler(0f, 0f, ArrowAngle(d));
    }

    /// <summary>The arrow's turn about the screen's normal for the direction <paramref name="d"/> from the middle: its angle from the x axis.</summary>
    public static float ArrowAngle(Vector2 d) => MathUtil.GetDegree(Vector3.zero, new Vector3(d.x, d.y, 0f));

    /// <summary>The arrow pointing at the unit of <paramref name="id"/>, or none.</summary>
    public RectTransform? GetArrow(uint id) => arrows.TryGetValue(id, out var arrow) ? arrow.rect : null;

    void RemoveArrow(uint id)
    {
        if (!arrows.Remove(id, out var arrow)) return;
        ReturnArrow(arrow.rect);
    }

    // A unit that left the registry alive (sent on a search, its scene gone) no longer points anywhere.
    void RemoveLeftArrows()
    {
        foreach (var (id, arrow) in arrows)
            if (arrow.pass != arrowPass) leftArrows.Add(id);
        for (int i = 0; i < leftArrows.Count; i++) RemoveArrow(leftArrows[i]);
        leftArrows.Clear();
    }

    static void ReturnArrow(RectTransform arrow)
    {
        if (!arrow.gameObject.Exists()) return;
        arrow.SetParent(null, true);
        Pool.Current.Despawn(arrow.gameObject);
    }

    public virtual void DespawnAllArrows()
    {
        foreach (var arrow in arrows.Values) ReturnArrow(arrow.rect);
        arrows.Clear();
    }

    /// <summary>Before the game scene is left or loaded again.</summary>
    public virtual void OnPrevGameSceneChange() => DespawnAllArrows();

    // ---- combination icons ----

    void UpdateEquipmentSetIcons()
    {
        var parent = equipmentSetIconsParent;
        if (parent == null) return;
        openSetIcons.Clear();
        for (int i = 0; i < parent.childCount; i++)
            if (parent.GetChild(i).gameObject.GetComponent<EquipmentSetIcon>() is { IsOpen: true } icon) openSetIcons.Add(icon);
        var sets = SetOptionManager.Inst;
        for (var type = EquipmentType.Knife; type < EquipmentType.NumOfType; type++)
        {
            int count = sets.GetEquipedCountOfType(type);
            var open = OpenSetIcon(type);
            if (count <= 0) open?.OpenCloseAnimation();
            else if (open == null) PanelFactory.CreateEquipmentSetIcon(parent)?.Set(type);
        }
        // In the order of the types, closing ones too, whatever the order they came in: each type's icons go to
        // the end in turn, every child looked at once per type.
        int children = parent.childCount;
        for (var type = EquipmentType.Knife; type < EquipmentType.NumOfType; type++)
            for (int i = 0, seen = 0; seen < children; seen++)
            {
                var child = parent.GetChild(i);
                if (child.gameObject.GetComponent<EquipmentSetIcon>()?.GetEquipmenType() == type) child.SetAsLastSibling();
                else i++;
            }
        openSetIcons.Clear();
    }

    EquipmentSetIcon? OpenSetIcon(EquipmentType type)
    {
        for (int i = 0; i < openSetIcons.Count; i++)
            if (openSetIcons[i].GetEquipmenType() == type) return openSetIcons[i];
        return null;
    }
}
