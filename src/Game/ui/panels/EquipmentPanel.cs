/*
 * Builds a grid of pooled tiles from the pieces in the world registry and runs bulk repair and
 * bulk breaking on them. Tab changes and messages from the registry rebuild the list at once
 * through RefreshList, while filter changes and outside requests only raise a flag that the next
 * Update turns into one rebuild. RefreshList picks the pieces of the current tab that pass the
 * filters, orders them by value and replaces the shown tiles, which the break methods then read
 * for their ticks. Awake has to run before OnStageResetDone, since it creates the message receiver
 * that is registered there.
 */
using Engine;
using Engine.UI;
using Game.Combat.Gear;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Texts;
using Game.Stage.Registry;
using Object = Game.Core.Model.Object;

namespace Game.UI.Panels;

/// <summary>
/// The equipment warehouse: a scrolling grid of tiles, one per piece the world registry holds, with a tab per weapon
/// type, a filter by options, the repair of every piece the soldiers hold and a break mode that breaks many pieces
/// at once for gold and gems. It stays in the game scene from its start to its end and opens and closes with its
/// tween; the world registry holds it.
/// </summary>
public class EquipmentPanel : TweenedPanel
{
    public RectTransform? scrollView;
    public ScrollRect? scrollRect;
    public Toggle? allToggle;
    public Toggle? brokenToggle;
    public Image? knifeTapIconOn, pistolTapIconOn, rifleSingleTapIconOn, rifleBurstTapIconOn, sniperTapIconOn, smgTapIconOn,
        mgTapIconOn, shotgunTapIconOn, flameTapIconOn, rocketTapIconOn;
    public Toggle? filterToggle;
    public GameObject? filterGo;
    public Toggle? noOptionToggle, hpToggle, attackPowerToggle, attackSpeedToggle, MoveSpeedToggle, headShotRateToggle,
        headShotDamageRateToggle, bulletStunToggle, bulletConfusionToggle, bulletSilenceToggle, bulletFearToggle, bulletSlowToggle,
        bulletProvocationToggle, special1Toggle, special2Toggle, special3Toggle;
    public Text? allTapText, filterText, allRepairText, allBreakText, allBreakConfirmText, allSelectText, brokenTapText,
        filterAllSelectText, filterAllDeselectText, filterNoOptionText, filterHpUpText, filterAtkUpText, filterAtkSpeedUpText,
        filterMoveSpeedUpText, filterCriticalProbUpText, filterCriticalUpText, filterStunText, filterConfusionText, filterSilenceText,
        filterFearText, filterSlowText, filterProvocationText, filterSpecial1Text, filterSpecial2Text, filterSpecial3Text;
    public GameObject? allBreakGo;
    public GameObject? allBreakConfirmGo;
    public GameObject? allBreakAllSelectGo;
    public Text? titleText;

    /// <summary>
    /// The tab the list was last built for, written only by RefreshList; NumOfType stands for all
    /// types.
    /// </summary>
    EquipmentType currentTab = EquipmentType.NumOfType;
    Tween? filterTween;
    /// <summary>
    /// Merges any number of rebuild requests into one, done by the next Update.
    /// </summary>
    bool needViewUpdate;
    /// <summary>
    /// The tiles made by the last RefreshList, in display order. They go back to the pool at the
    /// next rebuild, so no tile should be kept from outside across one.
    /// </summary>
    readonly List<EquipmentItem> shownItems = new();
    /// <summary>
    /// Notes that the list went stale while the panel was closed; OnOpenStarted turns it into a
    /// rebuild, which also ends at the top of the scroll.
    /// </summary>
    bool reservedResetScroll;
    static readonly ValueOrder sortOrder = new();
    /// <summary>
    /// Highest value first, by comparing b with a: of 10 and 30, the 30 comes first. It has to
    /// agree with ValueOrder, which sorts the finished tiles.
    /// </summary>
    static readonly Comparison<(int value, Equipment piece)> passingOrder = (a, b) => b.value.CompareTo(a.value);
    /// <summary>
    /// Working list of RefreshList, empty between rebuilds and kept only to be reused.
    /// </summary>
    readonly List<(int value, Equipment piece)> passing = new();
    /// <summary>
    /// The filter toggles in the order PassesFilters decodes by index; filled in Awake, and an
    /// entry is null where its toggle is not assigned.
    /// </summary>
    Toggle?[] filters = [];
    /// <summary>
    /// One delegate kept for both adding and removing, so the registry is handed the same receiver
    /// each time.
    /// </summary>
    MessageReceiver? receiver;
    // The break confirmation's own copy of what was ticked, so a rebuild under the open box changes nothing it pays.
    readonly List<(Equipment piece, int gold, int gems)> breakSelection = new();

    protected override void Awake()
    {
        base.Awake();
        WorldRegistry.Inst.EquipmentPanel = this;
        receiver = OnEquipmentMessage;
        filterTween = filterGo?.GetComponent<Tween>();
        if (filterTween != null)
        {
            // The popup is switched off only when its reverse run has finished; doing it when the
            // run starts would cut the animation short.
            filterTween.onFinished = forward => { if (!forward) filterGo?.SetActive(false); };
            filterTween.SetAtEnd(false);
        }
        filterGo?.SetActive(false);
        // The order is a contract with PassesFilters: index 0 is the no-option filter, 1 to 12
        // follow the values 0 to 11 of EquipmentOptionType, and 13 to 15 ask for one, two and
        // three special options. Moving an entry makes its toggle filter by something else.
        filters =
        [
            noOptionToggle, hpToggle, attackPowerToggle, attackSpeedToggle, MoveSpeedToggle, headShotRateToggle, headShotDamageRateToggle,
            bulletStunToggle, bulletConfusionToggle, bulletSilenceToggle, bulletFearToggle, bulletSlowToggle, bulletProvocationToggle,
            special1Toggle, special2Toggle, special3Toggle,
        ];
    }

    protected override void OnDestroy()
    {
        // Cleared only while it still points here, so a panel that has registered since keeps its
        // place.
        if (WorldRegistry.Inst.EquipmentPanel == this) WorldRegistry.Inst.EquipmentPanel = null;
        if (receiver != null) WorldRegistry.Inst.RemoveEquipmentMessageReceiver(receiver);
    }

    protected override void OnOpenStarted()
    {
        // Pieces came or went while the panel was closed. The rebuild is left to the next Update
        // rather than done here.
        if (reservedResetScroll)
        {
            needViewUpdate = true;
            reservedResetScroll = false;
        }
        AfterToggle();
    }

    protected override void OnCloseStarted() => AfterToggle();

    /// <summary>
    /// Runs at the start of both opening and closing, so break mode never carries over from one
    /// opening to the next. The break button is offered only while the registry holds no
    /// AllEquipPanel.
    /// </summary>
    void AfterToggle()
    {
        ShowBreakMode(false);
        allBreakGo?.SetActive(WorldRegistry.Inst.AllEquipPanel == null);
    }

    protected override bool standsInScene => true;

    public bool IsOpened() => IsOpen;

    public void NeedViewUpdate() => needViewUpdate = true;

    /// <summary>
    /// Lets other code ask for a fresh list at the next opening; unlike NeedViewUpdate it does
    /// nothing until then.
    /// </summary>
    public void ReservedResetScroll() => reservedResetScroll = true;

    public void ResetScrollPosition()
    {
        if (scrollRect != null) scrollRect.verticalNormalizedPosition = 1f;
    }

    /// <summary>The tiles by value, highest first; equal values keep no particular order.</summary>
    public void SortScrollView()
    {
        shownItems.Sort(sortOrder);
        // Going upwards, the places before i are already final, so each move settles one tile for
        // good. Tiles already in place are left alone.
        for (int i = 0; i < shownItems.Count; i++)
        {
            var tile = shownItems[i].transform;
            if (tile.GetSiblingIndex() != i) tile.SetSiblingIndex(i);
        }
    }

    public void ResetEquipableItems()
    {
        for (int i = 0; i < shownItems.Count; i++) shownItems[i].ResetEquipableImage();
    }

    /// <summary>Turns a tab on from code; all types always rebuild the list, even when that tab was on.</summary>
    public void SetToggle(EquipmentType type)
    {
        // A weapon tab has no toggle field of its own: it is found on the parent of the tab's
        // icon. The icon must therefore stay a direct child of the object with the Toggle, or the
        // call does nothing.
        if (type == EquipmentType.NumOfType)
        {
            if (allToggle != null) allToggle.isOn = true;
            OnChangedAllToggle(true);
        }
        else if (type == EquipmentType.BrokenTap)
        {
            if (brokenToggle != null) brokenToggle.isOn = true;
        }
        else if (TabIcon(type)?.transform.parent?.gameObject.GetComponent<Toggle>() is { } tab) tab.isOn = true;
    }

    /// <summary>The picture of the content's tile at <paramref name="index"/>, or none.</summary>
    public Image? GetItemBgImage(int index)
    {
        // With 5 tiles, index 4 gives the last one and index 5 gives null. Expects an index of 0
        // or more.
        if (scrollView == null || scrollView.childCount < index + 1) return null;
        return scrollView.GetChild(index).gameObject.GetComponent<Image>();
    }

    public void OnStageResetDone()
    {
        var registry = WorldRegistry.Inst;
        // Removing before adding leaves a single registration however often the stage resets. This
        // is the only place the panel starts listening.
        registry.RemoveEquipmentMessageReceiver(receiver!);
        registry.AddEquipmentMessageReceiver(receiver!);
        ShowBreakMode(false);
        RefreshList(EquipmentType.NumOfType);
        ClearTabIcons();
    }

    public void OnChangedAllToggle(bool on) => OnTab(on, EquipmentType.NumOfType);
    public void OnChangedKnifeToggle(bool on) => OnTab(on, EquipmentType.Knife);
    public void OnChangedPistolToggle(bool on) => OnTab(on, EquipmentType.Pistol);
    public void OnChangedRifleSingleToggle(bool on) => OnTab(on, EquipmentType.RifleSingle);
    public void OnChangedRifleBurstToggle(bool on) => OnTab(on, EquipmentType.RifleBurst);
    public void OnChangedSniperToggle(bool on) => OnTab(on, EquipmentType.Sniper);
    public void OnChangedSmgToggle(bool on) => OnTab(on, EquipmentType.Smg);
    public void OnChangedMgToggle(bool on) => OnTab(on, EquipmentType.Mg);
    public void OnChangedShotgunToggle(bool on) => OnTab(on, EquipmentType.Shotgun);
    public void OnChangedRocketToggle(bool on) => OnTab(on, EquipmentType.Rocket);
    public void OnChangedFlameToggle(bool on) => OnTab(on, EquipmentType.Flame);
    public void OnChangedBrokenTapToggle(bool on) => OnTab(on, EquipmentType.BrokenTap);

    void OnTab(bool on, EquipmentType tab)
    {
        // Switching tabs turns one toggle off and another on; only the one turned on rebuilds the
        // list.
        if (!on) return;
        RefreshList(tab);
        ClearTabIcons();
        // All types and the broken tab have no icon in TabIcon, so for them the icons are only
        // cleared.
        if (TabIcon(tab) is { } icon) icon.enabled = true;
        PanelSounds.Click();
    }

    public void OnChangedFilterToggle(bool on)
    {
        // Changes on a closed panel are ignored here, which is why OnExitTweenAnimDone plays the
        // popup's reverse run itself after turning the toggle off.
        if (!IsOpened()) return;
        if (filterTween != null)
        {
            if (on)
            {
                // The popup is made active before its tween plays; on the way back it stays active
                // until the onFinished set in Awake hides it.
                filterGo?.SetActive(true);
                filterTween.PlayForward();
            }
            else filterTween.PlayReverse();
        }
        PanelSounds.Click();
        transform.SetAsLastSibling();
    }

    public void OnChangedFilterItemToggle(bool on)
    {
        // Only raises the flag: when SetAllFilters changes all 16 toggles in one frame, the list
        // is still rebuilt once. The new state is read from the toggles themselves, not from the
        // argument.
        needViewUpdate = true;
        if (IsOpened()) PanelSounds.Click();
    }

    public void OnFilterItemNoOption() => Flip(noOptionToggle);
    public void OnFilterItemHp() => Flip(hpToggle);
    public void OnFilterItemAttackPower() => Flip(attackPowerToggle);
    public void OnFilterItemAttackSpeed() => Flip(attackSpeedToggle);
    public void OnFilterItemMoveSpeed() => Flip(MoveSpeedToggle);
    public void OnFilterItemHeadShotRate() => Flip(headShotRateToggle);
    public void OnFilterItemHeadShotDamageRate() => Flip(headShotDamageRateToggle);
    public void OnFilterItemBulletStun() => Flip(bulletStunToggle);
    public void OnFilterItemBulletConfusion() => Flip(bulletConfusionToggle);
    public void OnFilterItemBulletSilence() => Flip(bulletSilenceToggle);
    public void OnFilterItemBulletFear() => Flip(bulletFearToggle);
    public void OnFilterItemBulletSlow() => Flip(bulletSlowToggle);
    public void OnFilterItemBulletProvocation() => Flip(bulletProvocationToggle);
    public void OnFilterItemBulletSpecial1() => Flip(special1Toggle);
    public void OnFilterItemBulletSpecial2() => Flip(special2Toggle);
    public void OnFilterItemBulletSpecial3() => Flip(special3Toggle);

    static void Flip(Toggle? toggle)
    {
        if (toggle != null) toggle.isOn = !toggle.isOn;
    }

    public void OnClickedFilterAllSelectBtn() => SetAllFilters(true);

    public void OnClickedFilterAllDeselectBtn() => SetAllFilters(false);

    /// <summary>
    /// Once the panel has finished closing, the filter popup is folded away and the filters go back
    /// to all on, so the next opening starts unfiltered.
    /// </summary>
    protected override void OnExitTweenAnimDone()
    {
        base.OnExitTweenAnimDone();
        if (filterToggle != null) filterToggle.isOn = false;
        // Skipped when the popup is already going back, so the reverse run is not started a second
        // time.
        if (filterTween != null && filterTween.isForward) filterTween.PlayReverse();
        SetAllFilters(true);
    }

    protected override void Update()
    {
        if (!needViewUpdate) return;
        // Lowered before the rebuild, so a request raised during RefreshList is kept for the next
        // Update instead of being lost.
        needViewUpdate = false;
        RefreshList(currentTab);
    }

    /// <summary>Every shown tile goes back to the pool and the list is built for <paramref name="tab"/> under the filters.</summary>
    void RefreshList(EquipmentType tab)
    {
        currentTab = tab;
        // The old tiles are given back before new ones are asked for, and the list is emptied so
        // that no pooled tile is still treated as shown.
        for (int i = 0; i < shownItems.Count; i++) Pool.Current.Despawn(shownItems[i].gameObject);
        shownItems.Clear();
        bool breakMode = IsBreakMode();
        var equipments = WorldRegistry.Inst.GetEquipments();
        passing.Clear();
        for (int i = 0; i < equipments.Count; i++)
        {
            var piece = equipments[i];
            // The broken tab goes by durability alone and mixes weapon types; a piece at 0
            // durability also still shows in its own type's tab.
            bool inTab = tab == EquipmentType.NumOfType || (tab == EquipmentType.BrokenTap ? piece.GetDurability() <= 0f : piece.type == tab);
            if (inTab && PassesFilters(piece)) passing.Add((piece.GetValueNumber(), piece));
        }
        // Made in the order they will show, so the sort below moves no tile.
        passing.Sort(passingOrder);
        for (int i = 0; i < passing.Count; i++)
        {
            // The factory may give no tile for a piece. That piece is left out, so shownItems can
            // be shorter than passing.
            var item = PanelFactory.CreateEquipmentItem(passing[i].piece);
            if (item == null) continue;
            item.transform.SetParent(scrollView, false);
            // New tiles have to join a running break mode, because ShowBreakMode reaches only the
            // tiles that existed when it was called.
            if (breakMode) item.SetEnableBreakToggle(true);
            shownItems.Add(item);
        }
        passing.Clear();
        SortScrollView();
        // Comes after the tiles are parented, because the height is worked out from the number of
        // children. The scroll then returns to the top, after a rebuild caused by a message too.
        SetContentHeight();
        ResetScrollPosition();
    }

    /// <summary>
    /// Break mode has no flag of its own: it is on exactly while the confirm object is active, so
    /// ShowBreakMode is the way to switch it. Without that object it counts as off.
    /// </summary>
    bool IsBreakMode() => allBreakConfirmGo != null && allBreakConfirmGo.activeSelf;

    // The filters join by "or": a piece shows when any filter that is on matches it.
    bool PassesFilters(Equipment piece)
    {
        // Unassigned and switched-off toggles are skipped; with none on, no piece passes and the
        // list is empty.
        for (int i = 0; i < filters.Length; i++)
        {
            if (filters[i] is not { isOn: true }) continue;
            // For example, index 4, the move speed toggle, asks for option type 3, and index 14
            // asks for at least 2 special options. The special filters are minimums, so a piece
            // with 3 passes all of them.
            bool match = i switch
            {
                0 => piece.IsNoOption(),
                >= 1 and <= 12 => piece.IsExistOption((EquipmentOptionType)(i - 1)),
                _ => piece.GetSpecialOptionCount() >= i - 12,
            };
            if (match) return true;
        }
        return false;
    }

    // Whole rows from the grid's own measures; a started row and an empty list each count one row more.
    void SetContentHeight()
    {
        if (scrollView == null) return;
        var grid = scrollView.gameObject.GetComponent<GridLayoutGroup>();
        if (grid == null) return;
        // Three tiles to a row, which must match the grid's columns. 7 tiles give 7 / 3 + 1 = 3
        // rows, and 6 tiles also give 3, the last one empty. With a top padding of 10, cells 100
        // high and a spacing of 5, that is 10 + 105 * 3 = 325.
        int rows = scrollView.childCount / 3 + 1;
        scrollView.sizeDelta = new Vector2(scrollView.sizeDelta.x, grid.padding.top + (grid.cellSize.y + grid.spacing.y) * rows);
    }

    void ClearTabIcons()
    {
        // Relies on the weapon types being numbered from 0 up to NumOfType; numbers without an
        // icon are passed over.
        for (int t = 0; t < (int)EquipmentType.NumOfType; t++)
            if (TabIcon((EquipmentType)t) is { } icon) icon.enabled = false;
    }

    /// <summary>
    /// A weapon type missing here gets no lit icon, and SetToggle cannot turn its tab on either.
    /// </summary>
    Image? TabIcon(EquipmentType type) => type switch
    {
        EquipmentType.Knife => knifeTapIconOn,
        EquipmentType.Pistol => pistolTapIconOn,
        EquipmentType.RifleSingle => rifleSingleTapIconOn,
        EquipmentType.RifleBurst => rifleBurstTapIconOn,
        EquipmentType.Sniper => sniperTapIconOn,
        EquipmentType.Smg => smgTapIconOn,
        EquipmentType.Mg => mgTapIconOn,
        EquipmentType.Shotgun => shotgunTapIconOn,
        EquipmentType.Flame => flameTapIconOn,
        EquipmentType.Rocket => rocketTapIconOn,
        _ => null,
    };

    void SetAllFilters(bool on)
    {
        for (int i = 0; i < filters.Length; i++)
            if (filters[i] != null) filters[i]!.isOn = on;
    }

    /// <summary>
    /// Shows or hides the confirm and select-all objects together with the tick box of each shown
    /// tile. Tiles made later read the mode in RefreshList.
    /// </summary>
    void ShowBreakMode(bool show)
    {
        allBreakConfirmGo?.SetActive(show);
        allBreakAllSelectGo?.SetActive(show);
        for (int i = 0; i < shownItems.Count; i++) shownItems[i].SetEnableBreakToggle(show);
    }

    public void OnEquipmentMessage(Object sender, ObjectMessageType type, object? param)
    {
        // While closed, the change is only noted. While open, a spawn rebuilds at once, but a
        // removal during break mode is ignored: OnAllBreakAnswered breaks its pieces one after
        // another and rebuilds once itself.
        if (type != ObjectMessageType.Spawn && type != ObjectMessageType.Destory) return;
        if (!IsOpened()) reservedResetScroll = true;
        else if (type == ObjectMessageType.Spawn || !IsBreakMode()) RefreshList(currentTab);
    }

    /// <summary>
    /// Repairs every piece the soldiers last held, each once however many soldiers name it, after one question with
    /// the total; out of gold part-way, it keeps what it repaired so far.
    /// </summary>
    public void OnClickedAllRepairBtn()
    {
        PanelSounds.Click();
        var pieces = HeldPieces();
        int total = 0;
        for (int i = 0; i < pieces.Count; i++) total += pieces[i].GetRepairGoldCost();
        if (total <= 0)
        {
            PanelBoxes.Message(MessageTexts.allRepairNoTarget);
            return;
        }
        PanelBoxes.YesNo(PanelBoxes.Format(MessageTexts.allRepair, PanelBoxes.N0(total)), yes =>
        {
            if (!yes) return;
            var data = GameData.Inst;
            // Checked against the total the player agreed to. The loop below checks again piece by
            // piece, as costs may have changed while the question was open.
            if (data.Gold < total)
            {
                PanelBoxes.Message(MessageTexts.goldNotEnough);
                return;
            }
            // The held pieces are looked up again, since soldiers may have changed equipment
            // before the answer came.
            var now = HeldPieces();
            for (int i = 0; i < now.Count; i++)
            {
                int cost = now[i].GetRepairGoldCost();
                // Stops at the first piece that cannot be paid and does not try cheaper ones after
                // it. If 100 was agreed and held, but the costs are now 60 and 50, the first is
                // repaired and the second is not.
                if (data.Gold < cost) break;
                data.SpendGold(cost, SpendType.Repair);
                now[i].ResetDurability();
            }
            data.SaveAll(false);
            // Asks whichever panel the registry holds when the answer comes, and nothing if there
            // is none.
            WorldRegistry.Inst.EquipmentPanel?.NeedViewUpdate();
        });
    }

    /// <summary>
    /// Keeps the order of SoldierInfos, which decides who is repaired first if the gold runs out.
    /// Ids the registry does not know are skipped.
    /// </summary>
    static List<Equipment> HeldPieces()
    {
        var pieces = new List<Equipment>();
        var infos = GameData.Inst.SoldierInfos;
        for (int i = 0; i < infos.Count; i++)
        {
            var piece = WorldRegistry.Inst.GetEquipment(infos[i].lastHadEquipmentId);
            if (piece != null && !pieces.Contains(piece)) pieces.Add(piece);
        }
        return pieces;
    }

    public void OnClickedAllBreakBtn()
    {
        PanelSounds.Click();
        // Breaking in bulk is open only once the tutorial has reached its End state; before that,
        // a message is shown instead.
        if (GameData.Inst.TutoType == TutoType.End) ShowBreakMode(true);
        else PanelBoxes.Message(MessageTexts.equipmentBreakFailTuto);
    }

    /// <summary>The break selection box reports N; the shown tiles of free pieces with at most N special options are ticked.</summary>
    public void OnClickedAllBreakAllSelectBtn()
    {
        PanelSounds.Click();
        PanelFactory.CreateBreakSelect(PanelBoxes.Root, count =>
        {
            // Runs over the tiles shown when the box answers. Each is unticked first, so the
            // result replaces ticks made by hand: for 1, free pieces with 0 or 1 special options
            // are ticked and the rest are not. Pieces hidden by tab or filter are not touched.
            for (int i = 0; i < shownItems.Count; i++)
            {
                var item = shownItems[i];
                item.BreakToggleOff();
                var piece = item.GetEquipment();
                if (piece != null && piece.GetSpecialOptionCount() <= count && piece.GetOwner() == null) item.BreakToggleOn();
            }
        });
    }

    /// <summary>
    /// Asks to break the ticked pieces for the sum of their rewards. What was ticked is kept with the question; the
    /// yes breaks those still in the warehouse and free, and pays exactly what they give.
    /// </summary>
    public void OnClickedAllBreakConfirmBtn()
    {
        PanelSounds.Click();
        breakSelection.Clear();
        int goldTotal = 0, gemTotal = 0;
        for (int i = 0; i < shownItems.Count; i++)
        {
            var item = shownItems[i];
            var piece = item.GetEquipment();
            if (!item.IsBreakToggleOn() || piece == null) continue;
            // The reward is read once and stored with the piece, so the sum paid later is made of
            // the same amounts the question showed.
            piece.GetBreakReward(out int gold, out int gems);
            breakSelection.Add((piece, gold, gems));
            goldTotal += gold;
            gemTotal += gems;
        }
        // A gold total of 0, as when nothing is ticked, leaves break mode without a question.
        if (goldTotal <= 0) ShowBreakMode(false);
        else
        {
            // The answer gets an array of its own, because breakSelection is cleared and refilled
            // at the next click on confirm.
            var selection = breakSelection.ToArray();
            PanelBoxes.YesNo(PanelBoxes.Format(MessageTexts.equipmentAllBreak, PanelBoxes.N0(goldTotal), PanelBoxes.N0(gemTotal)),
                yes => OnAllBreakAnswered(yes, selection));
        }
        WorldRegistry.Inst.UiInput?.HideDetailPanels(null);
    }

    void OnAllBreakAnswered(bool yes, (Equipment piece, int gold, int gems)[] selection)
    {
        if (yes)
        {
            var registry = WorldRegistry.Inst;
            var data = GameData.Inst;
            int gold = 0, gems = 0;
            var breaking = new List<Equipment>(selection.Length);
            for (int i = 0; i < selection.Length; i++)
            {
                var (piece, pieceGold, pieceGems) = selection[i];
                // Leaves out a piece that is gone, whose id now leads to another piece, or that is
                // locked by the time of the answer. With 100, 200 and 300 gold asked and the 200
                // piece locked meanwhile, 400 is paid.
                if (!piece.Exists() || registry.GetEquipment(piece.Id) != piece || piece.IsLock()) continue;
                breaking.Add(piece);
                gold += pieceGold;
                gems += pieceGems;
            }
            data.GainGold(gold);
            data.GainGem(gems);
            // Breaking waits until the whole selection has been checked and summed. Break mode is
            // still on here, so removal messages do not rebuild the list for each piece; the
            // single rebuild follows below.
            for (int i = 0; i < breaking.Count; i++) breaking[i].Break();
            data.SaveAll(false);
            RefreshList(currentTab);
        }
        // Either answer ends break mode. It comes last because turning the mode off earlier would
        // let each removal rebuild the list.
        ShowBreakMode(false);
    }

    protected override void ApplyLabels()
    {
        PanelBoxes.SetText(titleText, LabelTexts.equipmentTitle);
        PanelBoxes.SetText(allTapText, LabelTexts.allTap);
        PanelBoxes.SetText(filterText, LabelTexts.filter);
        PanelBoxes.SetText(allRepairText, LabelTexts.allRepair);
        PanelBoxes.SetText(allBreakText, LabelTexts.allBreak);
        PanelBoxes.SetText(allBreakConfirmText, LabelTexts.allBreakConfirm);
        PanelBoxes.SetText(allSelectText, LabelTexts.allSelect);
        PanelBoxes.SetText(brokenTapText, LabelTexts.brokenTap);
        PanelBoxes.SetText(filterAllSelectText, LabelTexts.filterAllSelect);
        PanelBoxes.SetText(filterAllDeselectText, LabelTexts.filterAllDeselect);
        PanelBoxes.SetText(filterNoOptionText, LabelTexts.filterNoOption);
        PanelBoxes.SetText(filterHpUpText, LabelTexts.filterHpUp);
        PanelBoxes.SetText(filterAtkUpText, LabelTexts.filterAtkUp);
        PanelBoxes.SetText(filterAtkSpeedUpText, LabelTexts.filterAtkSpeedUp);
        PanelBoxes.SetText(filterMoveSpeedUpText, LabelTexts.filterMoveSpeedUp);
        PanelBoxes.SetText(filterCriticalProbUpText, LabelTexts.filterCriticalProbUp);
        PanelBoxes.SetText(filterCriticalUpText, LabelTexts.filterCriticalUp);
        PanelBoxes.SetText(filterStunText, LabelTexts.filterStun);
        PanelBoxes.SetText(filterConfusionText, LabelTexts.filterConfusion);
        PanelBoxes.SetText(filterSilenceText, LabelTexts.filterSilence);
        PanelBoxes.SetText(filterFearText, LabelTexts.filterFear);
        PanelBoxes.SetText(filterSlowText, LabelTexts.filterSlow);
        PanelBoxes.SetText(filterProvocationText, LabelTexts.filterProvocation);
        PanelBoxes.SetText(filterSpecial1Text, LabelTexts.filterSpecial1);
        PanelBoxes.SetText(filterSpecial2Text, LabelTexts.filterSpecial2);
        PanelBoxes.SetText(filterSpecial3Text, LabelTexts.filterSpecial3);
    }

    /// <summary>
    /// Orders tiles by falling value, the operands being swapped as in passingOrder; a missing tile
    /// counts as 0.
    /// </summary>
    sealed class ValueOrder : IComparer<EquipmentItem>
    {
        public int Compare(EquipmentItem? a, EquipmentItem? b) => (b?.GetValueNumber() ?? 0).CompareTo(a?.GetValueNumber() ?? 0);
    }
}
