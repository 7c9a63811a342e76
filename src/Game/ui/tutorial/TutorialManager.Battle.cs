/*
 * Runs three tutorial chapters as chains of small steps. A step hands Say its text and the method
 * that is the next step, so the order of a lesson lies in those arguments. Steps that wait on the
 * battle also hand over a predicate that reads the registry. A chapter's first step stops the
 * infectors and sets the touch limit and dialog before its first line; arrows put up there are
 * taken down by a later step of the same chain.
 */
using Game.Core.Model;
using Game.Core.Texts;

namespace Game.UI.Tutorial;

// The lessons taught between stages, while the battle field is on screen: the commander and its supplies, the
// soldiers' commands, and the stage display with the boss stage.
public sealed partial class TutorialManager
{
    // ---- Commander ----

    void Commander1()
    {
        StopInfectors();
        NoTouchLimit();
        CreateDialog();
        Say(TutorialTexts.commander1, Commander2);
        Registry.GetCommander()?.AddArrowIndicator();
    }

    void Commander2() => Say(TutorialTexts.commander2, Commander3);

    void Commander3() => Say(TutorialTexts.commander3, Commander4);

    void Commander4() => Say(TutorialTexts.commander4, Commander5);

    void Commander5()
    {
        Say(TutorialTexts.commander5, Commander6, IsFirstSupplyPickupable);
        DialogToBack();
    }

    void Commander6()
    {
        Say(TutorialTexts.commander6, Commander7);
        // The arrow set in Commander1 stays up through the supply step and goes only here.
        Registry.GetCommander()?.RemoveArrowIndicator();
    }

    void Commander7() => Say(TutorialTexts.commander7, Commander8);

    void Commander8() => EndChapter();

    /// <summary>A thrown supply has landed and come to rest: a supply still in the air does not count.</summary>
    static bool IsFirstSupplyPickupable()
    {
        var thrown = Registry.GetThrowObjects();
        // The count is tested first, so an empty list gives false instead of an index error. Only
        // entry 0 counts: a second supply at rest doesn't help while the first is not pickupable.
        return thrown.Count > 0 && thrown[0].IsPickupable();
    }

    // ---- SoldierCommand ----

    void SoldierCommand1()
    {
        StopInfectors();
        NoTouchLimit();
        CreateDialog();
        Say(TutorialTexts.soldierCommand1, SoldierCommand2);
        var soldiers = Registry.GetSoldiers();
        for (int i = 0; i < soldiers.Count; i++)
            if (soldiers[i].GetActorType() == ActorType.Soldier) soldiers[i].AddArrowIndicator();
    }

    void SoldierCommand2()
    {
        Say(TutorialTexts.soldierCommand2, SoldierCommand3, IsAnySoldierMoving);
        DialogToBack();
    }

    void SoldierCommand3() => Say(TutorialTexts.soldierCommand3, SoldierCommand4);

    void SoldierCommand4()
    {
        Say(TutorialTexts.soldierCommand4, SoldierCommand5, IsAnySoldierHolding);
        DialogToBack();
    }

    void SoldierCommand5()
    {
        Say(TutorialTexts.soldierCommand5, SoldierCommand6);
        var soldiers = Registry.GetSoldiers();
        // Clears the whole list without the type test that SoldierCommand1 used when adding
        // arrows.
        for (int i = 0; i < soldiers.Count; i++) soldiers[i].RemoveArrowIndicator();
    }

    void SoldierCommand6() => Say(TutorialTexts.soldierCommand6, SoldierCommand7);

    void SoldierCommand7() => EndChapter();

    static bool IsAnySoldierMoving() => IsAnySoldierCommanded(CommandType.Move);

    static bool IsAnySoldierHolding() => IsAnySoldierCommanded(CommandType.Hold);

    /// <summary>
    /// One soldier with the command is enough; an empty list gives false.
    /// </summary>
    static bool IsAnySoldierCommanded(CommandType command)
    {
        var soldiers = Registry.GetSoldiers();
        for (int i = 0; i < soldiers.Count; i++)
            if (soldiers[i].GetManualCommand() == command) return true;
        return false;
    }

    // ---- Stage ----

    void Stage1()
    {
        StopInfectors();
        TouchLimit(TouchLimitType.DisableAllTouch);
        HidePanels();
        CreateDialog();
        Say(TutorialTexts.stage1, Stage2);
    }

    void Stage2() => Say(TouchLimitType.Stage1, TutorialTexts.stage2, Stage3);

    void Stage3() => Say(TutorialTexts.stage3, Stage4);

    void Stage4()
    {
        // The limit's number names a control, not the step: TouchLimitType.Stage2 leaves the boss
        // stage button free.
        TouchLimit(TouchLimitType.Stage2);
        HidePanels();
        // Hidden before the wait starts, since a challenge already showing would meet the
        // condition without the player's tap.
        Registry.BossStageChallenge?.Hide();
        Say(TutorialTexts.stage4, Stage5, IsBossStageChallengeShowing);
    }

    void Stage5()
    {
        // Shown first, so the hole is cut where the option list stands open.
        Registry.BossStageChallenge?.Show();
        TouchLimit(TouchLimitType.Stage3);
        Say(TutorialTexts.stage5, Stage6);
    }

    void Stage6() => Say(TutorialTexts.stage6, Stage7);

    void Stage7() => Say(TutorialTexts.stage7, Stage8);

    void Stage8() => Say(TutorialTexts.stage8, Stage9);

    // The infectors stay stopped and every touch blocked: the search chapter takes over a second later.
    void Stage9()
    {
        Registry.BossStageChallenge?.Hide();
        TouchLimit(TouchLimitType.DisableAllTouch);
        Close();
        NextChapter();
    }

    /// <summary>
    /// Comparing with true makes a missing challenge count as not showing.
    /// </summary>
    static bool IsBossStageChallengeShowing() => Registry.BossStageChallenge?.IsShowing() == true;
}
