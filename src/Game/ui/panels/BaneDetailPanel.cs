/*
 * Shows one infector's figures by filling everything in Reset and then rewriting only what each
 * message says has changed. Spawning registers the panel and its receiver, but nothing is shown
 * until Reset supplies a target. The receiver hears about other infectors too, so messages are
 * matched by id against the stored reference. Despawning removes the registration and drops the
 * target.
 */
using Engine;
using Engine.UI;
using Game.Combat.Banes;
using Game.Core.Model;
using Game.Core.Texts;
using Game.Stage.Registry;
using Object = Game.Core.Model.Object;

namespace Game.UI.Panels;

/// <summary>
/// One live infector picked in battle: its health, attack and speeds and its buffs. The panel follows the
/// infector's messages while it is shown and closes when the infector dies.
/// </summary>
public sealed class BaneDetailPanel : TweenedPanel
{
    public Text? hpText;
    public Text? maxHpText;
    public Text? attackPowerText;
    public Text? attackSpeedText;
    public Text? moveSpeedText;
    public RectTransform? buffContainer;
    public Text? nowHpTitleText;
    public Text? maxHpTitleText;
    public Text? attackPowerTitleText;
    public Text? attackSpeedTitleText;
    public Text? moveSpeedTitleText;
    public Text? buffTitleText;

    LiveRef<Bane> bane;
    readonly MessageReceiver onBaneMessage;

    /// <summary>
    /// The delegate is made once here, so spawning and despawning add and remove the same one
    /// however often the panel is reused.
    /// </summary>
    public BaneDetailPanel() => onBaneMessage = OnBaneMessage;

    protected override void OnSpawned()
    {
        var registry = WorldRegistry.Inst;
        registry.BaneDetailPanel = this;
        registry.AddBaneMessageReceiver(onBaneMessage);
    }

    public Bane? GetTargetBane() => bane.Get();

    /// <summary>Shows <paramref name="target"/> afresh, also when it is the one shown; a closing panel opens again.</summary>
    public void Reset(Bane target)
    {
        // A close already under way is called off first, since the panel may have been closing for
        // the previous target when a new one is picked.
        CancelClose();
        bane = target;
        DetailRows.FillBuffs(buffContainer, target);
        RefreshHp(target);
        DetailRows.WriteNumber(attackPowerText, target.AttackPower);
        PanelBoxes.SetText(attackSpeedText, NameTexts.ToPercent(target.AttackSpeed));
        PanelBoxes.SetText(moveSpeedText, NameTexts.ToPercent(target.MoveSpeed));
    }

    /// <summary>
    /// Current and maximum health are written together, because the one ChangedHp message serves
    /// for both texts.
    /// </summary>
    void RefreshHp(Bane target)
    {
        DetailRows.WriteNumber(hpText, target.Hp);
        DetailRows.WriteNumber(maxHpText, target.MaxHp);
    }

    void OnBaneMessage(Object sender, ObjectMessageType type, object? param)
    {
        var target = bane.Get();
        // Without a target, as between spawning and Reset, each message is ignored; so is one from
        // an infector other than the one shown.
        if (target == null || sender.Id != target.Id) return;
        switch (type)
        {
            // Death only starts the closing animation; the target stays set until the panel is
            // despawned or Reset replaces it.
            case ObjectMessageType.Dead: OpenCloseAnimation(); break;
            case ObjectMessageType.ChangedHp: RefreshHp(target); break;
            case ObjectMessageType.ChangedAttackPower: DetailRows.WriteNumber(attackPowerText, target.AttackPower); break;
            case ObjectMessageType.ChangedAttackSpeed: PanelBoxes.SetText(attackSpeedText, NameTexts.ToPercent(target.AttackSpeed)); break;
            case ObjectMessageType.ChangedMoveSpeed: PanelBoxes.SetText(moveSpeedText, NameTexts.ToPercent(target.MoveSpeed)); break;
            // A new buff and a renewed one take separate paths, both handing the message's param
            // to the buff rows.
            case ObjectMessageType.AddBuff: DetailRows.AddBuff(buffContainer, param); break;
            case ObjectMessageType.AddSameBuff: DetailRows.RenewBuff(buffContainer, param); break;
        }
    }

    protected override void ApplyLabels()
    {
        PanelBoxes.SetText(nowHpTitleText, LabelTexts.nowHp);
        PanelBoxes.SetText(maxHpTitleText, LabelTexts.maxHp);
        PanelBoxes.SetText(attackPowerTitleText, LabelTexts.attackPower);
        PanelBoxes.SetText(attackSpeedTitleText, LabelTexts.attackSpeed);
        PanelBoxes.SetText(moveSpeedTitleText, LabelTexts.moveSpeed);
        PanelBoxes.SetText(buffTitleText, LabelTexts.buffs);
    }

    protected override void OnDespawned()
    {
        var registry = WorldRegistry.Inst;
        // Another panel may have registered itself since, so the entry is cleared only if it is
        // still this one.
        if (registry.BaneDetailPanel == this) registry.BaneDetailPanel = null;
        registry.RemoveBaneMessageReceiver(onBaneMessage);
        bane = null;
        base.OnDespawned();
    }
}
