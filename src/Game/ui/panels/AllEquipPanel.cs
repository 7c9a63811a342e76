/*
 * Builds a list of pooled rows from the registry's soldiers and keeps it in step with the
 * soldiers' messages until the panel is given back. Spawning registers the panel and its receiver,
 * fills the rows and selects the first; each selection hands that row's soldier to the UI input. A
 * death removes a row, an equip message rewrites one, and a stage start rebuilds them all. The
 * selection must point into the current rows, so it is cleared before or together with the row it
 * names. ForgetUse undoes the registration and returns the rows.
 */
using Engine;
using Engine.UI;
using Game.Combat.Soldiers;
using Game.Core.Model;
using Game.Core.Texts;
using Game.Stage.Registry;
using Object = Game.Core.Model.Object;

namespace Game.UI.Panels;

/// <summary>
/// Equips several soldiers one after another: every living soldier in soldier-number order with the weapon it holds;
/// the selected row's soldier chooses equipment in the warehouse while this panel stays open for the next one.
/// </summary>
public sealed class AllEquipPanel : TweenedPanel
{
    public RectTransform? scrollView;
    public ScrollRect? scrollRect;
    public Text? titleText;
    public Text? descText;
    public Text? closeBtnText;

    AllEquipItem? selectedItem;
    readonly List<AllEquipItem> rows = new();
    static readonly SoldierNumberOrder byNumber = new();
    MessageReceiver? receiver;

    protected override void Awake()
    {
        base.Awake();
        // The delegate is kept so that the registry is given the same one to add in OnSpawned and
        // to remove in ForgetUse.
        receiver = OnSoldierMessage;
    }

    protected override void OnSpawned()
    {
        WorldRegistry.Inst.AllEquipPanel = this;
        WorldRegistry.Inst.AddSoldierMessageReceiver(receiver!);
        ResetScrollView();
        if (rows.Count > 0) SelectItem(rows[0]);
        if (scrollRect != null) scrollRect.verticalNormalizedPosition = 1f;
    }

    /// <summary>Lists the living soldiers by number; the registry's own list is left in that order.</summary>
    public void ResetScrollView()
    {
        // Old rows go back to the pool first, or a rebuild would list soldiers twice. A caller
        // with a selection clears it beforehand, as OnStageStart does.
        ReturnRows();
        var soldiers = WorldRegistry.Inst.GetSoldiers();
        soldiers.Sort(byNumber);
        float rowHeight = 0f;
        for (int i = 0; i < soldiers.Count; i++)
        {
            if (soldiers[i].IsDead) continue;
            var row = PanelFactory.CreateAllEquipItem(scrollView);
            if (row == null) continue;
            row.Set(soldiers[i]);
            rows.Add(row);
            if (rowHeight == 0f && row.transform is RectTransform rt) rowHeight = rt.rect.height;
        }
        // The height counts rows made, not soldiers: five soldiers with one dead give four rows.
        if (scrollView != null) ListLayout.SetColumnHeight(scrollView, rowHeight, rows.Count);
    }

    public void SelectItem(AllEquipItem item)
    {
        selectedItem?.OnDeselect();
        selectedItem = item;
        item.OnSelect();
        WorldRegistry.Inst.UiInput?.OnEquipmentChangingInput(item.GetSoldier());
    }

    /// <summary>Soldiers were made again: the rows are listed anew and the selected soldier stays selected.</summary>
    public void OnStageStart()
    {
        // The id is read before the rebuild because a despawned row forgets its soldier; 0 stands
        // for no selection.
        uint selectedId = selectedItem?.GetSoldier()?.Id ?? 0;
        selectedItem = null;
        ResetScrollView();
        if (selectedId != 0 && Row(selectedId) is { } again) SelectItem(again);
        SelectFirstIfNone();
    }

    void SelectFirstIfNone()
    {
        if (selectedItem == null && rows.Count > 0) SelectItem(rows[0]);
    }

    /// <summary>
    /// Finds a row by soldier id; a row whose soldier is gone has a null id and matches nothing.
    /// </summary>
    AllEquipItem? Row(uint soldierId)
    {
        for (int i = 0; i < rows.Count; i++)
            if (rows[i].GetSoldier()?.Id == soldierId) return rows[i];
        return null;
    }

    public void OnSoldierMessage(Object sender, ObjectMessageType type, object? param)
    {
        if (type == ObjectMessageType.Dead)
        {
            if (Row(sender.Id) is { } row)
            {
                // The row leaves the list before it is despawned, so ReturnRows can't despawn it a
                // second time.
                rows.Remove(row);
                if (row == selectedItem) selectedItem = null;
                Pool.Current.Despawn(row.gameObject);
            }
            SelectFirstIfNone();
        }
        else if (type == ObjectMessageType.Equip && Row(sender.Id) is { } row)
        {
            row.Refresh();
            // Refresh ends by switching the outline off, so the selected row needs it put back.
            if (row == selectedItem) row.OnSelect();
        }
    }

    public void OnClickedCloseBtn()
    {
        if (isClosing) return;
        OpenCloseAnimation();
        PanelSounds.Click();
    }

    void ReturnRows()
    {
        for (int i = 0; i < rows.Count; i++) Pool.Current.Despawn(rows[i].gameObject);
        rows.Clear();
    }

    protected override void ForgetUse()
    {
        var registry = WorldRegistry.Inst;
        // The registry entry is cleared only while it still names this panel, so a successor's
        // entry survives.
        if (registry.AllEquipPanel == this) registry.AllEquipPanel = null;
        registry.RemoveSoldierMessageReceiver(receiver!);
        selectedItem = null;
        ReturnRows();
        transform.SetParent(null, true);
    }

    protected override void ApplyLabels()
    {
        if (titleText != null) titleText.text = LabelTexts.allEquipTitle;
        if (descText != null) descText.text = LabelTexts.allEquipDesc;
        if (closeBtnText != null) closeBtnText.text = LabelTexts.close;
    }

    sealed class SoldierNumberOrder : IComparer<Soldier>
    {
        /// <summary>
        /// Missing info counts as index 0 and sorts level with the first soldier, whose row shows
        /// number 1.
        /// </summary>
        public int Compare(Soldier? a, Soldier? b) =>
            (a?.GetSoldierInfo()?.soldierIndex ?? 0).CompareTo(b?.GetSoldierInfo()?.soldierIndex ?? 0);
    }
}
