using System.Collections;
using Engine;
using Engine.UI;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Texts;
using Game.Services.Utils;
using Game.Stage.Managers;
using Game.Stage.Registry;
using Game.UI.Panels;

namespace Game.UI.Tutorial;

/// <summary>
/// Leads a new player through the chapters of the tutorial. It decides when each chapter starts (on the loading
/// screen, a second after a scene is shown, a stage is cleared or a search has moved on), runs a chapter as a chain
/// of steps spoken in the dialog, each step handing over to the next through the dialog's callback, keeps the
/// infectors still and the touches confined while it speaks, and records the chapter reached in the game data.
/// Only the chapter is stored: a chapter left unfinished runs again from its first step at its next trigger.
/// </summary>
public sealed partial class TutorialManager : ManagerBase<TutorialManager>
{
    /// <summary>Every chapter that starts by itself starts this long after its trigger.</summary>
    public const float startDelaySeconds = 1f;

    /// <summary>The panel under which a chapter's first step creates the dialog; none after a scene load.</summary>
    RectTransform? dialogParent;

    // Each true once its chapter has been started in the current game scene.
    bool greetingStarted;
    bool soldierEquipmentStarted;
    bool beforeSearchStarted;
    bool equipChangeSearchStarted;
    bool afterSearchStarted;
    bool goodLuckStarted;

    // A delayed start waits on the stage director; a stage clear meanwhile starts nothing more.
    bool isDelayedStartWaiting;

    /// <summary>The chapter whose steps run now, which gives their speaker.</summary>
    TutoType chapter;

    static GameData Data => GameData.Inst;

    static WorldRegistry Registry => WorldRegistry.Inst;

    /// <summary>Starts chapter <paramref name="type"/> at once; its dialog goes under <paramref name="parent"/>, or the battle's root panel when none.</summary>
    public void StartTuto(TutoType type, RectTransform? parent)
    {
        Data.TutoType = type;
        dialogParent = parent.Exists() ? parent : Registry.UiInput?.rootPanel;
        chapter = type;
        switch (type)
        {
            case TutoType.Story: Story1(); break;
            case TutoType.Greeting: Greeting1(); break;
            case TutoType.SoldierEquipment: SoldierEquipment0(); break;
            case TutoType.Commander: Commander1(); break;
            case TutoType.SoldierCommand: SoldierCommand1(); break;
            case TutoType.Stage: Stage1(); break;
            case TutoType.BeforeSearch:
                if (Data.BaneLevel == 1) BeforeSearch1();
                else if (Data.BaneLevel == 2) BeforeSearch2();
                break;
            case TutoType.EquipChangeSearch: EquipChangeSearch1(); break;
            case TutoType.AfterSearch: AfterSearch1(); break;
            case TutoType.GoodLuck: GoodLuck1(); break;
        }
        HidePanels();
    }

    /// <summary>Waits <paramref name="delay"/> seconds, then starts chapter <paramref name="type"/>; it runs on the stage director, so it ends with the game scene.</summary>
    public IEnumerator StartDelayTuto(float delay, TutoType type)
    {
        yield return WaitCache.Inst.GetWaitForSeconds(delay);
        isDelayedStartWaiting = false;
        StartTuto(type, dialogParent);
    }

    void RunDelayed(TutoType type)
    {
        var director = Registry.Director;
        if (director == null) return;
        isDelayedStartWaiting = true;
        director.StartRoutine(StartDelayTuto(startDelaySeconds, type));
    }

    /// <summary>Checks the triggers of the chapters that start inside a scene; the stage director calls it every frame.</summary>
    public void Update()
    {
        var data = Data;
        switch (data.TutoType)
        {
            case TutoType.Greeting:
                Trigger(ref greetingStarted, TutoType.Greeting);
                break;
            case TutoType.SoldierEquipment:
                Trigger(ref soldierEquipmentStarted, TutoType.SoldierEquipment);
                break;
            case TutoType.BeforeSearch:
                if (data.BaneLevel == 1 && !data.isEliteStageChallenge || data.BaneLevel == 2)
                    Trigger(ref beforeSearchStarted, TutoType.BeforeSearch);
                break;
            case TutoType.EquipChangeSearch:
                if (data.SearchInfos.Count > 0 && data.SearchInfos[0].remainPeriod == 1)
                    Trigger(ref equipChangeSearchStarted, TutoType.EquipChangeSearch);
                break;
            case TutoType.AfterSearch:
                if (data.SearchInfos.Count == 0 && Registry.SearchResult == null)
                    Trigger(ref afterSearchStarted, TutoType.AfterSearch);
                break;
            case TutoType.GoodLuck:
                Trigger(ref goodLuckStarted, TutoType.GoodLuck);
                break;
        }
    }

    void Trigger(ref bool started, TutoType type)
    {
        if (started) return;
        started = true;
        RunDelayed(type);
    }

    /// <summary>
    /// The three chapters taught between stages start a second after the next clear, but never while a chapter
    /// speaks or waits to start: a clear in the middle of one would start a second chain of steps.
    /// </summary>
    public override void OnStageClear()
    {
        var data = Data;
        var type = data.TutoType;
        bool isBetweenStages = type is TutoType.Commander or TutoType.SoldierCommand or TutoType.Stage;
        if (isBetweenStages && Registry.Dialog == null && !isDelayedStartWaiting) RunDelayed(type);
        // The level rises in this scene after a boss clear; the second part of the search chapter waits for the next one.
        if (data.isEliteStageChallenge) beforeSearchStarted = true;
    }

    public override void OnSceneLoaded()
    {
        greetingStarted = soldierEquipmentStarted = beforeSearchStarted = false;
        equipChangeSearchStarted = afterSearchStarted = goodLuckStarted = false;
        isDelayedStartWaiting = false;
        dialogParent = null;
    }

    // ---- the step protocol ----

    string Speaker => chapter switch
    {
        TutoType.Story => "",
        TutoType.Greeting or TutoType.GoodLuck => TutorialTexts.general,
        _ => TutorialTexts.commandCenter,
    };

    /// <summary>A chapter's first step: a new dialog under the chapter's parent, opening.</summary>
    void CreateDialog() => PanelFactory.CreateDialog(dialogParent);

    static Dialog? CurrentDialog => Registry.Dialog;

    /// <summary>Shows <paramref name="line"/>; a tap on the finished line runs <paramref name="next"/>.</summary>
    void Say(string line, Action next)
    {
        var dialog = CurrentDialog;
        if (dialog == null) return;
        dialog.SetContent(Speaker, line);
        dialog.SetClickCallback(next);
    }

    /// <summary>Shows <paramref name="line"/> and runs <paramref name="next"/> by itself once <paramref name="condition"/> holds.</summary>
    void Say(string line, Action next, Func<bool> condition)
    {
        Say(line, next);
        WaitFor(next, condition);
    }

    /// <summary>Sets the touch limit <paramref name="kind"/>, then shows <paramref name="line"/>.</summary>
    void Say(TouchLimitType kind, string line, Action next)
    {
        TouchLimit(kind);
        Say(line, next);
    }

    void Say(TouchLimitType kind, string line, Action next, Func<bool> condition)
    {
        TouchLimit(kind);
        Say(line, next, condition);
    }

    /// <summary>Keeps the line on display and runs <paramref name="next"/> once <paramref name="condition"/> holds.</summary>
    static void WaitFor(Action next, Func<bool> condition)
    {
        var dialog = CurrentDialog;
        if (dialog == null) return;
        dialog.SetClickCallback(next);
        dialog.SetSkipCondition(condition);
    }

    static void StopInfectors() => MedicCoverManager.Inst.SetAllBaneStop(true);

    static void ReleaseInfectors() => MedicCoverManager.Inst.SetAllBaneStop(false);

    static void TouchLimit(TouchLimitType kind) => Registry.UiUpdate?.ShowTouchLimitForTuto(kind);

    static void NoTouchLimit() => Registry.UiUpdate?.HideTouchLimitForTuto();

    static void HidePanels()
    {
        var input = Registry.UiInput;
        if (input == null) return;
        input.HideNormalPanels(null);
        input.HideDetailPanels(null);
    }

    /// <summary>The panels beside the dialog come in front of it and take the touches; its next line brings it back.</summary>
    static void DialogToBack() => CurrentDialog?.transform.SetAsFirstSibling();

    static void HideDialog() => CurrentDialog?.Hide();

    static void Close() => CurrentDialog?.OpenCloseAnimation();

    static void NextChapter() => Data.TutoType = Data.TutoType + 1;

    /// <summary>The usual close of a chapter: the infectors move again, the panels close and so does the dialog.</summary>
    static void EndChapter()
    {
        ReleaseInfectors();
        HidePanels();
        Close();
        NextChapter();
    }
}
