using Game.Core.Model;
using Game.Core.Texts;
using Game.Services.Analytics;

namespace Game.UI.Tutorial;

// The story over the loading screen, the greeting, and the lesson that equips four soldiers through the soldier,
// soldier detail and equipment windows.
public sealed partial class TutorialManager
{
    // ---- Story: told before the game scene is shown; the scene appears once the chapter has moved on ----

    void Story1()
    {
        CreateDialog();
        Say(TutorialTexts.story1, Story2);
    }

    void Story2() => Say(TutorialTexts.story2, Story3);

    void Story3() => Say(TutorialTexts.story3, Story4);

    void Story4() => Say(TutorialTexts.story4, Story5);

    void Story5()
    {
        Close();
        NextChapter();
        AnalyticsHelper.Tutorial_Begin();
    }

    // ---- Greeting: the infectors stand and every touch is blocked until the next chapter releases them ----

    void Greeting1()
    {
        StopInfectors();
        TouchLimit(TouchLimitType.DisableAllTouch);
        CreateDialog();
        Say(TutorialTexts.greeting1, Greeting2);
    }

    void Greeting2() => Say(TutorialTexts.greeting2, Greeting3);

    void Greeting3() => Say(TutorialTexts.greeting3, Greeting4);

    void Greeting4()
    {
        Close();
        NextChapter();
    }

    // ---- SoldierEquipment ----

    void SoldierEquipment0()
    {
        StopInfectors();
        TouchLimit(TouchLimitType.DisableAllTouch);
        // A restart inside the chapter takes the weapons off again, so every soldier has one to be given.
        var soldiers = Registry.GetSoldiers();
        for (int i = 0; i < soldiers.Count; i++)
            if (soldiers[i].GetHadEquipment() is { } held && !held.IsBasicEquipment()) soldiers[i].Unequip(false, true);
        HidePanels();
        CreateDialog();
        Say(TutorialTexts.soldierEquipment0, SoldierEquipment1);
    }

    void SoldierEquipment1() => Say(TutorialTexts.soldierEquipment1, SoldierEquipment2);

    void SoldierEquipment2()
    {
        TouchLimit(TouchLimitType.SoldierEquipment1);
        var panel = Registry.SoldierPanel;
        panel?.ResetScrollPosition();
        panel?.ResetScrollView(true);
        Say(TutorialTexts.soldierEquipment2, SoldierEquipment3, IsSoldierPanelOpen);
    }

    void SoldierEquipment3() => Say(TouchLimitType.DisableAllTouch, TutorialTexts.soldierEquipment3, SoldierEquipment4);

    void SoldierEquipment4() => Say(TouchLimitType.SoldierEquipment2, TutorialTexts.soldierEquipment4, SoldierEquipment5, IsSoldierDetailPanelPresent);

    void SoldierEquipment5() => Say(TouchLimitType.DisableAllTouch, TutorialTexts.soldierEquipment5, SoldierEquipment6);

    void SoldierEquipment6()
    {
        TouchLimit(TouchLimitType.SoldierEquipment3);
        var panel = Registry.EquipmentPanel;
        panel?.SetToggle(EquipmentType.NumOfType);
        panel?.ResetScrollPosition();
        Say(TutorialTexts.soldierEquipment6, SoldierEquipment7, IsEquipmentPanelOpen);
    }

    void SoldierEquipment7() => Say(TouchLimitType.DisableAllTouch, TutorialTexts.soldierEquipment7, SoldierEquipment8);

    void SoldierEquipment8() => Say(TouchLimitType.SoldierEquipment2, TutorialTexts.soldierEquipment8, SoldierEquipment9, IsEquipmentPanelClosed);

    // From here to step 21 the dialog stays behind the panels with its one line, and the player equips three more.
    void SoldierEquipment9()
    {
        TouchLimit(TouchLimitType.SoldierEquipment1);
        HidePanels();
        Registry.SoldierPanel?.ResetScrollPosition();
        Say(TutorialTexts.soldierEquipment9, SoldierEquipment10, IsSoldierPanelOpen);
        DialogToBack();
    }

    void SoldierEquipment10() => PickListEntry(TouchLimitType.SoldierEquipment4, SoldierEquipment11, IsSoldierDetailPanelPresent);

    void SoldierEquipment11() => PressReplaceEquipment(SoldierEquipment12);

    void SoldierEquipment12() => PickListEntry(TouchLimitType.SoldierEquipment4, SoldierEquipment13, IsEquipmentPanelClosed);

    void SoldierEquipment13() => PressSoldierPanelButton(SoldierEquipment14);

    void SoldierEquipment14() => PickListEntry(TouchLimitType.SoldierEquipment5, SoldierEquipment15, IsSoldierDetailPanelPresent);

    void SoldierEquipment15() => PressReplaceEquipment(SoldierEquipment16);

    void SoldierEquipment16() => PickListEntry(TouchLimitType.SoldierEquipment5, SoldierEquipment17, IsEquipmentPanelClosed);

    void SoldierEquipment17() => PressSoldierPanelButton(SoldierEquipment18);

    void SoldierEquipment18() => PickListEntry(TouchLimitType.SoldierEquipment6, SoldierEquipment19, IsSoldierDetailPanelPresent);

    void SoldierEquipment19() => PressReplaceEquipment(SoldierEquipment20);

    void SoldierEquipment20() => PickListEntry(TouchLimitType.SoldierEquipment6, SoldierEquipment21, IsEquipmentPanelClosed);

    void SoldierEquipment21()
    {
        NoTouchLimit();
        HidePanels();
        WaitFor(SoldierEquipment22, IsNoSoldierOnBasicEquipment);
    }

    void SoldierEquipment22() => Say(TutorialTexts.soldierEquipment10, SoldierEquipment23);

    void SoldierEquipment23() => Say(TutorialTexts.soldierEquipment11, SoldierEquipment24);

    void SoldierEquipment24() => Say(TutorialTexts.soldierEquipment12, SoldierEquipment25);

    void SoldierEquipment25() => EndChapter();

    // The silent steps of the equipping rounds: the line on display stays.

    static void PickListEntry(TouchLimitType entry, Action next, Func<bool> condition)
    {
        TouchLimit(entry);
        WaitFor(next, condition);
    }

    static void PressReplaceEquipment(Action next)
    {
        TouchLimit(TouchLimitType.SoldierEquipment3);
        Registry.EquipmentPanel?.ResetScrollPosition();
        WaitFor(next, IsEquipmentPanelOpen);
    }

    static void PressSoldierPanelButton(Action next)
    {
        TouchLimit(TouchLimitType.SoldierEquipment1);
        Registry.SoldierPanel?.ResetScrollPosition();
        WaitFor(next, IsSoldierPanelOpen);
    }

    // ---- what the steps wait for ----

    static bool IsSoldierPanelOpen() => Registry.SoldierPanel?.IsOpened() == true;

    static bool IsSoldierDetailPanelPresent() => Registry.SoldierDetailPanel != null;

    static bool IsEquipmentPanelOpen() => Registry.EquipmentPanel?.IsOpened() == true;

    static bool IsEquipmentPanelClosed() => Registry.EquipmentPanel?.IsOpened() != true;

    /// <summary>Every soldier on the field, the commander too, holds a piece of its own.</summary>
    static bool IsNoSoldierOnBasicEquipment()
    {
        var soldiers = Registry.GetSoldiers();
        for (int i = 0; i < soldiers.Count; i++)
            if (soldiers[i].GetHadEquipment()?.IsBasicEquipment() == true) return false;
        return true;
    }
}
