using Game.Combat.Gear;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Texts;
using Game.Core.Utils;
using Game.Services.Analytics;
using Game.UI.Panels;

namespace Game.UI.Tutorial;

// The search lessons and the farewell: into the boss stage at level 1, through the search window at level 2,
// re-equipping a soldier whose weapon the search sent back, and three weapons to go on with.
public sealed partial class TutorialManager
{
    /// <summary>The weapons the farewell hands over, each at <see cref="farewellLevel"/>.</summary>
    public static readonly string[] farewellModels = ["Mg_Bren", "Rocket_Bazooka", "Flame_A"];

    public const int farewellLevel = 5;

    // ---- BeforeSearch, first part: the challenge button starts the boss stage, which loads the scene again ----

    void BeforeSearch1()
    {
        StopInfectors();
        TouchLimit(TouchLimitType.Stage2);
        CreateDialog();
        Say(TutorialTexts.search1, BeforeSearch1_2, IsBossStageChallengeShowing);
        DialogToBack();
    }

    // Runs at every poll while the list is open, since it leaves the callback and the condition as they are.
    void BeforeSearch1_2()
    {
        if (!Data.isEliteStageChallenge) TouchLimit(TouchLimitType.Stage4);
    }

    // ---- BeforeSearch, second part: registering a search at level 2 ----

    void BeforeSearch2()
    {
        StopInfectors();
        NoTouchLimit();
        CreateDialog();
        // A search registered just before the game was closed has done the lesson, and a second one is refused.
        if (Data.SearchInfos.Count > 0) BeforeSearch9();
        else Say(TutorialTexts.search2, BeforeSearch3);
    }

    void BeforeSearch3() => Say(TutorialTexts.search3, BeforeSearch4);

    void BeforeSearch4()
    {
        TouchLimit(TouchLimitType.Search1);
        var panel = Registry.SearchPanel;
        panel?.ResetSoldierInput();
        panel?.ResetGoldPeriod();
        Say(TutorialTexts.search4, BeforeSearch5, IsSearchPanelOpen);
    }

    void BeforeSearch5() => Say(TouchLimitType.Search2, TutorialTexts.search5, BeforeSearch6);

    void BeforeSearch6() => Say(TouchLimitType.Search3, TutorialTexts.search6, BeforeSearch7);

    void BeforeSearch7() => Say(TouchLimitType.Search4, TutorialTexts.search7, BeforeSearch8);

    // The dialog vanishes while the player presses the start button; the registration closes the panel.
    void BeforeSearch8()
    {
        TouchLimit(TouchLimitType.Search5);
        Say(TutorialTexts.search8, BeforeSearch9, IsSearchPanelClosed);
        HideDialog();
    }

    void BeforeSearch9()
    {
        NoTouchLimit();
        Say(TutorialTexts.search9, BeforeSearch10);
        NextChapter();
    }

    void BeforeSearch10()
    {
        ReleaseInfectors();
        HidePanels();
        Close();
    }

    static bool IsSearchPanelOpen() => Registry.SearchPanel?.IsOpened() == true;

    static bool IsSearchPanelClosed() => Registry.SearchPanel?.IsOpened() != true;

    // ---- EquipChangeSearch: the searchers' weapons came back to the warehouse ----

    void EquipChangeSearch1()
    {
        StopInfectors();
        NoTouchLimit();
        CreateDialog();
        Say(TutorialTexts.search10, EquipChangeSearch2);
    }

    void EquipChangeSearch2()
    {
        Registry.SoldierPanel?.ResetScrollView(true);
        Registry.SoldierPanel?.ResetScrollPosition();
        TouchLimit(TouchLimitType.SoldierEquipment1);
        Say(TutorialTexts.search11, EquipChangeSearch3, IsSoldierPanelOpen);
    }

    void EquipChangeSearch3() => PickListEntry(TouchLimitType.SoldierEquipment5, EquipChangeSearch4, IsSoldierDetailPanelPresent);

    void EquipChangeSearch4()
    {
        var panel = Registry.EquipmentPanel;
        if (panel != null)
        {
            if (panel.allToggle?.isOn != true) panel.SetToggle(EquipmentType.NumOfType);
            panel.ResetScrollPosition();
        }
        TouchLimit(TouchLimitType.SoldierEquipment3);
        WaitFor(EquipChangeSearch5, IsEquipmentPanelOpen);
    }

    void EquipChangeSearch5() => PickListEntry(GetFreeEntryKind(), EquipChangeSearch5_2, IsEquipmentPanelClosed);

    void EquipChangeSearch5_2()
    {
        NoTouchLimit();
        WaitFor(EquipChangeSearch6, IsNoSoldierOnBasicEquipment);
    }

    void EquipChangeSearch6()
    {
        Say(TutorialTexts.search12, EquipChangeSearch7);
        NextChapter();
    }

    void EquipChangeSearch7()
    {
        ReleaseInfectors();
        Close();
    }

    static readonly TouchLimitType[] entryKinds =
        [TouchLimitType.SoldierEquipment2, TouchLimitType.SoldierEquipment4, TouchLimitType.SoldierEquipment5, TouchLimitType.SoldierEquipment6];

    /// <summary>The first of the equipment list's first four entries whose piece nobody holds; the first entry when none is free.</summary>
    static TouchLimitType GetFreeEntryKind()
    {
        var panel = Registry.EquipmentPanel;
        for (int i = 0; i < entryKinds.Length && panel != null; i++)
            if (panel.GetItemBgImage(i)?.gameObject.GetComponent<EquipmentItem>()?.GetEquipment() is { } piece && piece.GetOwner() == null)
                return entryKinds[i];
        return entryKinds[0];
    }

    // ---- AfterSearch ----

    void AfterSearch1()
    {
        ReleaseInfectors();
        NoTouchLimit();
        CreateDialog();
        Say(TutorialTexts.search13, AfterSearch2);
    }

    void AfterSearch2()
    {
        Close();
        NextChapter();
    }

    // ---- GoodLuck ----

    void GoodLuck1()
    {
        ReleaseInfectors();
        NoTouchLimit();
        CreateDialog();
        Say(TutorialTexts.goodLuck1, GoodLuck2);
    }

    void GoodLuck2() => Say(TutorialTexts.goodLuck2, GoodLuck3);

    void GoodLuck3() => Say(TutorialTexts.goodLuck3, GoodLuck4);

    /// <summary>
    /// The end of the tutorial. The chapter and the three weapons reach the disk in one save, so a game closed
    /// before it starts the farewell again and one closed after has both: the weapons are never given twice.
    /// </summary>
    void GoodLuck4()
    {
        ReleaseInfectors();
        NoTouchLimit();
        Close();
        NextChapter();
        AnalyticsHelper.Tutorial_Complete();
        Registry.SearchPanel?.ResetSoldierInput();
        HidePanels();
        var data = Data;
        var granted = new List<Equipment>(farewellModels.Length);
        foreach (string model in farewellModels)
        {
            var info = new StoredEquipmentInfo { id = UniqueId.Next(), prefabName = model, level = farewellLevel };
            var piece = EquipmentFactory.Create(info, null);
            if (piece == null) continue;
            data.AddEquipmentInfo(info);
            granted.Add(piece);
        }
        data.SaveAll(false);
        PanelFactory.CreateEquipmentBoxResult(Registry.UiInput?.rootPanel, granted);
    }
}
