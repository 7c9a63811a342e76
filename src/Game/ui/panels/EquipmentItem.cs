/*
 * Binds one pooled tile to one piece: Reset stores a live reference and paints the tile, messages
 * then repaint single parts, and Update polls the stored flag for the new-badge. A tap goes to the
 * override if one is set, otherwise to the detail panel, or to an equip request while a soldier is
 * choosing. Break ticks run through OnChangedBreakToggle, which refuses locked pieces and may ask
 * first; silentToggle marks the ticks made by code, which bring neither box nor sound. Awake must
 * build the receiver before OnSpawned registers it.
 */
using Engine;
using Engine.UI;
using Game.Combat.Gear;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Core.Texts;
using Game.Stage.Registry;
using Object = Game.Core.Model.Object;

namespace Game.UI.Panels;

/// <summary>
/// The tile of one piece of equipment: its picture, value, level, type, owner, name and durability, the mark that the
/// soldier choosing equipment may take it, the new-badge and the break toggle of the warehouse's break mode. Tiles
/// come from the pool through the panel factory and follow their piece's messages while they are out.
/// </summary>
public sealed class EquipmentItem : Component
{
    /// <summary>What a holder does instead of the tile's own tap; it is given the tapped tile.</summary>
    public delegate void ClickOverride(EquipmentItem item);

    const float wornDurability = 30f;
    static readonly Color soundColor = Color.FromHex("#58C04A");
    static readonly Color wornColor = Color.FromHex("#F0B429");
    static readonly Color brokenColor = Color.FromHex("#D8413A");
    static readonly Color wellColor = Color.FromHex("#2A3038").WithAlpha(0.92f);

    public Image? avatarImage;
    public Text? valueText;
    public Text? levelText;
    public Text? typeText;
    public Text? ownerText;
    public Text? nameText;
    public Image? equipableImage;
    public Image? newImage;
    public Toggle? breakToggle;
    public Image? breakToggleOffImage;
    public Image? breakToggleOnImage;
    public Text? valueTitleText;
    public Text? levelTitleText;
    public Text? typeTitleText;
    public Text? ownerTitleText;
    /// <summary>The fill of the durability bar, and the picture of a piece whose model the game does not know.</summary>
    public Image? durabilityFill;
    public Sprite? missingAvatar;

    LiveRef<Equipment> equipment;
    /// <summary>
    /// The figure last painted in valueText, kept so that callers can read it as a number.
    /// </summary>
    int valueNumber;
    ClickOverride? onClickOverride;
    /// <summary>
    /// True only while SetBreakToggleSilently is assigning, so the listener can tell code from the
    /// player.
    /// </summary>
    bool silentToggle;
    MessageReceiver? receiver;

    protected override void Awake()
    {
        receiver = OnEquipmentMessage;
        // Added once here and not per spawn, or a reused tile would run the handler several times
        // for one tick.
        breakToggle?.onValueChanged.AddListener(OnChangedBreakToggle);
    }

    protected override void OnEnable()
    {
        if (valueTitleText != null) valueTitleText.text = LabelTexts.itemValue;
        if (levelTitleText != null) levelTitleText.text = LabelTexts.itemLevel;
        if (typeTitleText != null) typeTitleText.text = LabelTexts.itemType;
        if (ownerTitleText != null) ownerTitleText.text = LabelTexts.itemOwner;
    }

    protected override void OnSpawned()
    {
        WorldRegistry.Inst.AddEquipmentMessageReceiver(receiver!);
        SetEnableBreakToggle(false);
    }

    protected override void OnDespawned()
    {
        WorldRegistry.Inst.RemoveEquipmentMessageReceiver(receiver!);
        // Dropped before the toggle is reset below: without a piece the toggle is hidden and its
        // handler has nothing to check.
        equipment = default;
        valueNumber = 0;
        onClickOverride = null;
        silentToggle = false;
        SetEnableBreakToggle(false);
        transform.SetParent(null, true);
    }

    /// <summary>Shows <paramref name="target"/>; a click override set before is dropped.</summary>
    public void Reset(Equipment target)
    {
        // Comes first, since the refresh methods and the equipable mark read this field.
        equipment = target;
        if (avatarImage != null)
        {
            var avatar = ResourceStorage.Inst?.GetEquipmentAvatar(target.modelType);
            avatarImage.sprite = avatar ?? missingAvatar;
        }
        RefreshValue();
        RefreshLevel();
        if (typeText != null) typeText.text = NameTexts.GetEquipmentTypeName(target.type);
        RefreshOwner();
        RefreshName();
        RefreshDurability();
        ResetEquipableImage();
        onClickOverride = null;
    }

    /// <summary>
    /// Call it after Reset, which clears the override.
    /// </summary>
    public void SetOnClickOverrideCallback(ClickOverride? callback) => onClickOverride = callback;

    /// <summary>The piece shown while it is live, else none (it broke, or went back to the pool).</summary>
    public Equipment? GetEquipment() => equipment.Get();

    public int GetValueNumber() => valueNumber;

    public bool IsBreakToggleOn() => breakToggle != null && breakToggle.isOn;

    /// <summary>The equipable mark: shown when the choosing soldier may take this piece.</summary>
    public void ResetEquipableImage()
    {
        if (equipableImage == null) return;
        var target = equipment.Get();
        var soldier = WorldRegistry.Inst.UiInput?.GetEquipmentChangingSoldier();
        // A soldier with empty hands passes the Id test, because a null Id differs from any real
        // one. Holding piece 7, he gets no mark on tile 7 but gets one on tile 9 if that is
        // unlocked and has durability left.
        bool show = soldier != null && target != null && soldier.GetHadEquipment()?.Id != target.Id
                    && target.GetDurability() > 0f && !target.IsLock();
        equipableImage.gameObject.SetActive(show);
    }

    /// <summary>Shows or hides the break toggle, gold for a piece with a special option; it always ends off.</summary>
    public void SetEnableBreakToggle(bool enable)
    {
        if (breakToggle == null) return;
        var target = equipment.Get();
        // Without a live piece the toggle is hidden whatever enable says.
        if (target != null)
        {
            var colour = target.GetSpecialOptionCount() > 0 ? UiColors.gold : Color.white;
            if (breakToggleOffImage != null) breakToggleOffImage.color = colour;
            if (breakToggleOnImage != null) breakToggleOnImage.color = colour;
            breakToggle.gameObject.SetActive(enable);
        }
        else breakToggle.gameObject.SetActive(false);
        BreakToggleOff();
    }

    public void OnClicked()
    {
        PanelSounds.Click();
        // The override runs before the piece is checked, so a holder may be handed a tile whose
        // GetEquipment is null.
        if (onClickOverride != null)
        {
            onClickOverride(this);
            return;
        }
        // A broken piece's tile may outlive it for a moment; it opens nothing.
        var target = equipment.Get();
        if (target == null) return;
        var input = WorldRegistry.Inst.UiInput;
        var soldier = input?.GetEquipmentChangingSoldier();
        if (soldier == null)
        {
            input?.ShowEquipmentDetailPanel(target);
            return;
        }
        // The visible mark decides, so ResetEquipableImage holds the rule in one place. input
        // cannot be null here, as soldier came from it.
        if (equipableImage != null && equipableImage.gameObject.activeSelf)
        {
            input!.OnEquipmentChangingInput(target);
            return;
        }
        // Tells the first reason that holds, in the order of the mark's own tests.
        if (soldier.GetHadEquipment()?.Id == target.Id) PanelBoxes.Message(MessageTexts.equipmentEquipSame);
        else if (target.GetDurability() <= 0f) PanelBoxes.Message(MessageTexts.equipmentEquipFailDurability);
        else if (target.IsLock()) PanelBoxes.Message(MessageTexts.equipmentEquipFailLock);
    }

    public void OnChangedBreakToggle(bool on)
    {
        var target = equipment.Get();
        if (on && target != null)
        {
            // The stored setting silences the question for the player; ticks made by code never
            // ask.
            bool warn = !silentToggle && StoredSettings.GetInt(SettingKeys.breakWarning, SettingKeys.defaultBreakWarning) == 1;
            if (target.IsLock())
            {
                if (!silentToggle) PanelBoxes.Message(MessageTexts.equipmentBreakFailLock);
                // A locked piece is unticked even when code ticked it. SetIsOnWithoutNotify keeps
                // this handler from running again.
                breakToggle?.SetIsOnWithoutNotify(false);
            }
            else if (target.GetSpecialOptionCount() > 0)
            {
                // Special options are tested first, so a piece that has one and is also held asks
                // one question, not two. The tick stays on while the box is open.
                if (warn) PanelBoxes.YesNo(MessageTexts.equipmentBreakSpecial, KeepTickOnYes);
            }
            else if (target.GetOwner() != null && warn)
                PanelBoxes.YesNo(MessageTexts.equipmentBreakEquiped, KeepTickOnYes);
        }
        if (!silentToggle) PanelSounds.Click();
    }

    void KeepTickOnYes(bool yes)
    {
        if (!yes) BreakToggleOff();
    }

    public void OnBreakToggleTouch()
    {
        // Assigned without the silent flag, so it counts as the player's tick, with question and
        // sound.
        if (breakToggle != null) breakToggle.isOn = !breakToggle.isOn;
    }

    public void BreakToggleOn() => SetBreakToggleSilently(true);

    public void BreakToggleOff() => SetBreakToggleSilently(false);

    void SetBreakToggleSilently(bool on)
    {
        if (breakToggle == null) return;
        // The listener runs inside the assignment, so the flag must be up around it; finally
        // lowers it even if a handler throws, or later taps would stay mute.
        silentToggle = true;
        try { breakToggle.isOn = on; }
        finally { silentToggle = false; }
    }

    public void OnEquipmentMessage(Object sender, ObjectMessageType type, object? param)
    {
        var target = equipment.Get();
        if (target == null || sender.Id != target.Id) return;
        switch (type)
        {
            case ObjectMessageType.Equip:
            case ObjectMessageType.Unequip:
                RefreshOwner();
                break;
            case ObjectMessageType.ChangeName:
                RefreshOwner();
                RefreshName();
                break;
            case ObjectMessageType.ChangedLock:
                ResetEquipableImage();
                break;
            case ObjectMessageType.ChangedDurability:
                RefreshDurability();
                break;
            case ObjectMessageType.ChangedEnchantLevel:
                RefreshLevel();
                // Refreshed before sorting, so a sort that reads GetValueNumber sees the new
                // figure.
                RefreshValue();
                WorldRegistry.Inst.EquipmentPanel?.SortScrollView();
                break;
            case ObjectMessageType.ChangedOptionValue:
                RefreshValue();
                WorldRegistry.Inst.EquipmentPanel?.SortScrollView();
                break;
        }
    }

    // The new-badge follows the stored flag, which the detail panel clears.
    protected override void Update()
    {
        if (newImage == null) return;
        var target = equipment.Get();
        // While the piece is gone or inactive the badge keeps its last state.
        if (target == null || !target.gameObject.activeSelf) return;
        bool isNew = target.GetEquipmentInfo()?.isNew ?? false;
        // Runs each frame, so the object is touched only when the state differs.
        if (newImage.gameObject.activeSelf != isNew) newImage.gameObject.SetActive(isNew);
    }

    void RefreshValue()
    {
        var target = equipment.Get();
        valueNumber = target?.GetValueNumber() ?? 0;
        if (valueText != null) valueText.text = PanelBoxes.N0(valueNumber);
    }

    void RefreshLevel()
    {
        var target = equipment.Get();
        if (target == null || levelText == null) return;
        levelText.text = PanelBoxes.LevelText(target.Level, target.GetEquipmentInfo()?.enchantLevel ?? 0);
    }

    void RefreshOwner()
    {
        if (ownerText == null) return;
        var owner = equipment.Get()?.GetOwner();
        ownerText.text = owner != null ? NameTexts.GetSoldierName(owner.GetSoldierInfo()) : "";
    }

    void RefreshName()
    {
        var target = equipment.Get();
        if (target == null || nameText == null) return;
        // Models outside this enum span show the missing text, so a new model must lie between the
        // two bounds or the bounds must move.
        nameText.text = target.modelType is >= EquipmentModelType.British and <= EquipmentModelType.FlameB
            ? NameTexts.GetEquipmentModelName(target.modelType, target.GetEquipmentInfo()?.customName)
            : LabelTexts.itemMissing;
    }

    void RefreshDurability()
    {
        if (durabilityFill == null) return;
        float durability = equipment.Get()?.GetDurability() ?? 0f;
        // Durability counts to 100 for a full bar: 25 fills a quarter in the worn colour, 30 still
        // has the sound colour, and 150 is clamped to full. No live piece counts as 0.
        durabilityFill.fillAmount = Mathf.Clamp01(durability * 0.01f);
        durabilityFill.color = durability < wornDurability ? wornColor : soundColor;
        // An empty bar would not show; a broken piece's whole bar turns red.
        if (durabilityFill.transform.parent?.gameObject.GetComponent<Image>() is { } well)
            well.color = durability <= 0f ? brokenColor : wellColor;
    }
}
