using Engine;
using Engine.UI;
using Game.Combat.Soldiers;
using Game.Core.Data;
using Game.Core.Model;
using Game.Stage.Registry;
using Game.Core.Texts;
using Object = Game.Core.Model.Object;

namespace Game.UI.Panels;

/// <summary>
/// The battle screen's roster: a grid of soldier cards, three to a row, on two tabs, the soldiers in the field and
/// those dead or away on a search, with a button to the all-equipment panel. It exists once in the game scene.
/// </summary>
public class SoldierPanel : TweenedPanel
{
    public const int columns = 3;

    /// <summary>The grid's content, where the cards go.</summary>
    public RectTransform? scrollView;
    public ScrollRect? scrollRect;
    public Text? tap1Text;
    public Text? tap2Text;
    public Text? allEquipText;
    public bool showAlive { get; private set; } = true;
    readonly MessageReceiver onSoldierMessage;

    public SoldierPanel() => onSoldierMessage = OnSoldierMessage;

    protected override void Awake()
    {
        base.Awake();
        var registry = WorldRegistry.Inst;
        registry.SoldierPanel = this;
        registry.AddSoldierMessageReceiver(onSoldierMessage);
    }

    protected override void OnDestroy()
    {
        var registry = WorldRegistry.Inst;
        registry.RemoveSoldierMessageReceiver(onSoldierMessage);
        if (registry.SoldierPanel == this) registry.SoldierPanel = null;
    }

    protected override bool standsInScene => true;

    public virtual bool IsOpened() => IsOpen;

    public bool IsAlivedTarget() => showAlive;

    /// <summary>Soldiers were made or taken away: the shown tab is listed anew.</summary>
    public virtual void OnStageStart() => ResetScrollView(showAlive);

    /// <summary>One card per stored soldier whose alive flag is <paramref name="alive"/>, in roster order, from the top.</summary>
    public virtual void ResetScrollView(bool alive)
    {
        showAlive = alive;
        if (scrollView == null) return;
        PanelLists.DespawnChildren(scrollView);
        int count = 0;
        foreach (var info in GameData.Inst.SoldierInfos)
        {
            if (info.isAlived != alive) continue;
            AddCard(info);
            count++;
        }
        SetGridHeight(count);
        ResetScrollPosition();
    }

    void AddCard(StoredSoldierInfo info)
    {
        var card = PanelFactory.CreateSoldierItem(info);
        card?.transform.SetParent(scrollView, false);
    }

    // One row more than the full rows, so three cards take two rows, as the grid was designed to be measured.
    void SetGridHeight(int count)
    {
        var grid = scrollView!.gameObject.GetComponent<GridLayoutGroup>();
        if (grid == null) return;
        float height = grid.padding.top + (grid.cellSize.y + grid.spacing.y) * (count / columns + 1);
        scrollView.sizeDelta = new Vector2(scrollView.sizeDelta.x, height);
    }

    public virtual void ResetScrollPosition()
    {
        if (scrollRect != null) scrollRect.verticalNormalizedPosition = 1f;
    }

    /// <summary>The background of the <paramref name="index"/>-th card, or none when the grid has fewer.</summary>
    public virtual Image? GetItemBgImage(int index)
    {
        if (scrollView == null || index < 0 || index >= scrollView.childCount) return null;
        return scrollView.GetChild(index).gameObject.GetComponent<SoldierItem>()?.bgImage;
    }

    public void OnChangedAliveToggle(bool on)
    {
        if (!on) return;
        ResetScrollView(true);
        PanelSounds.Click();
    }

    public void OnChangedDeathToggle(bool on)
    {
        if (!on) return;
        ResetScrollView(false);
        PanelSounds.Click();
    }

    public void OnClickedAllEquipBtn()
    {
        PanelSounds.Click();
        var root = WorldRegistry.Inst.UiInput?.rootPanel;
        if (GameData.Inst.TutoType == TutoType.End) PanelFactory.CreateAllEquipPanel(root);
        else PanelFactory.CreateBoxMessage(root, MessageTexts.allEquipFailByTuto, null);
    }

    // A soldier who falls while the dead tab is shown joins its end; the grid keeps its height until the next listing.
    void OnSoldierMessage(Object sender, ObjectMessageType type, object? param)
    {
        if (type != ObjectMessageType.Dead || showAlive || scrollView == null) return;
        if (sender is Soldier soldier && soldier.GetSoldierInfo() is { } info) AddCard(info);
    }

    protected override void ApplyLabels()
    {
        if (tap1Text != null) tap1Text.text = LabelTexts.soldiersAlive;
        if (tap2Text != null) tap2Text.text = LabelTexts.soldiersDeadOrSearch;
        if (allEquipText != null) allEquipText.text = LabelTexts.allEquip;
    }
}
