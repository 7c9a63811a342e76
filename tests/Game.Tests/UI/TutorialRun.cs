using Game.Core.Model;
using Game.Core.Tables;
using Game.Services.Analytics;
using Game.UI.Panels;

namespace Game.Tests.UI;

/// <summary>
/// The tutorial in the game as it runs on the real battle screen, from the title: the dialog tapped on, the steps
/// waited for, and a corps saved at the chapter a run starts at.
/// </summary>
public abstract class TutorialRun : StageRun
{
    protected readonly UiDriver ui;
    protected readonly Events events = new();

    protected sealed class Events : IAnalyticsBackend
    {
        public readonly List<string> names = new();
        public void CheckDependencies(Action<AnalyticsDependencyStatus> onDone) => onDone(AnalyticsDependencyStatus.Available);
        public void LogEvent(string name, AnalyticsParameter[] parameters) => names.Add(name);
    }

    protected TutorialRun()
    {
        ui = new UiDriver(host);
        AnalyticsHelper.Use(events);
    }

    protected override bool StandIns => false;

    protected Dialog? Shown => Registry.Dialog;

    protected string Line => Shown?.contentText?.text ?? "";

    /// <summary>Taps the dialog on: once to finish a line still typing, once more to go on.</summary>
    protected void Next()
    {
        Assert.NotNull(Shown);
        if (Shown!.IsTyping) ui.Click("Dialog");
        ui.Click("Dialog");
    }

    protected void WaitForDialog(float seconds = 5f)
    {
        for (float t = 0f; t < seconds && Shown == null; t += UiDriver.Frame) ui.Step();
        Assert.NotNull(Shown);
        ui.Wait(0.3f);
    }

    protected void WaitForNoDialog()
    {
        for (float t = 0f; t < 2f && Shown != null; t += UiDriver.Frame) ui.Step();
        Assert.Null(Shown);
    }

    /// <summary>Waits for a line to type out by itself, as it does with the dialog behind the touch limit.</summary>
    protected void WaitTyped() => StepUntil(() => !Shown!.IsTyping, 10f);

    /// <summary>Shows the rest of a line still typing, so its whole text can be read.</summary>
    protected void Finish()
    {
        if (Shown is { IsTyping: true }) ui.Click("Dialog");
    }

    /// <summary>Taps through lines until <paramref name="line"/> stands finished on the dialog.</summary>
    protected void TapTo(string line)
    {
        for (int i = 0; i < 30; i++)
        {
            Finish();
            if (Line == line) return;
            Next();
        }
        Assert.Equal(line, Line);
    }

    /// <summary>Starts the game from the title with the tutorial at <paramref name="chapter"/>, as a corps saved there would.</summary>
    protected void StartAt(TutoType chapter, int baneLevel = 1)
    {
        Data.TutoType = chapter;
        Data.BaneLevel = baneLevel;
        Data.BaneCount = GameBalance.GetBaneCountByBaneLevel(baneLevel);
        Data.SaveAll(false);
        StartFromTitle();
    }

    /// <summary>The window closes (which saves) and the game starts again from what reached the disk.</summary>
    protected void CloseAndStartAgain()
    {
        Data.SaveAll(false);
        settings.Restart();
        Director.LoadMainSceneProcess();
        Step();
        int loads = loadedScenes.Count;
        OpenTitle().OnClickedStartBtn();
        StepUntil(() => loadedScenes.Count > loads);
    }

    /// <summary>A press on the control that the touch limit (or something else in front) takes instead.</summary>
    protected void Refused(string path) => Assert.Throws<Xunit.Sdk.XunitException>(() => ui.Click(path));
}
