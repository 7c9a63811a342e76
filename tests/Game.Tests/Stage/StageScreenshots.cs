using Game.Core.Model;
using Game.Core.Texts;
using Game.Dev.Demo;
using Game.Tests.UI;
using Xunit.Abstractions;

namespace Game.Tests.Stage;

/// <summary>
/// Pictures of the game as it starts, in both languages, for review: the title with its buttons, the loading screen
/// a tap on it brings, the first stage with its corps firing at the infectors coming, and a battle at its peak (a
/// corps of sixteen against the fifty infectors of a full stage). Skipped without a display; the files are printed.
/// </summary>
public sealed class StageScreenshots(ITestOutputHelper output) : StageRun
{
    // The pictures show the battle screen as the director keeps it.
    protected override bool StandIns => false;

    [Fact]
    public void The_title_the_loading_screen_a_running_stage_and_a_battle_at_its_peak_are_drawn()
    {
        using var capture = ScreenCapture.TryOpen(host, output, "stage", out string folder);
        if (capture == null) return;
        var written = new List<string>();

        foreach (var language in new[] { LanguageType.Kor, LanguageType.Eng })
        {
            // The title takes the language stored, as the game does at every start.
            Engine.StoredSettings.SetInt(CurrentLanguage.settingKey, (int)language);
            string suffix = language == LanguageType.Kor ? "-ko" : "-en";
            void Write(string name)
            {
                string path = Path.Combine(folder, name + suffix + ".png");
                Assert.True(capture.Write(path), "not written: " + path);
                written.Add(path);
            }

            OpenTitle().OnClickedStartBtn();
            Step(2);
            Write("loading");
            WaitForStage();
            Director.EquipEquipmentToSoldiers();
            Step(6 * 60);
            Write("stage-running");

            // The busiest battle, as the benchmarks play it: a corps of sixteen against the fifty a full stage holds.
            Director.LoadMainSceneProcess();
            Step(2);
            PeakBattle.PrepareCorps();
            PeakBattle.StartFromTitle(host, Frame);
            Step(12 * 60);
            // The view goes where the fight is, as a player's drag would take it.
            var cameras = new List<Game.Services.Cameras.RtsCamera>();
            host.FindComponents(cameras);
            var fighting = LiveBanes().Select(b => b.transform).FirstOrDefault();
            if (fighting != null) cameras.Single().SetTarget(fighting);
            Step(2 * 60);
            Write("battle-peak");

            Director.LoadMainSceneProcess();
            Step(30);
            Write("title");
        }
        output.WriteLine(string.Join(Environment.NewLine, written));
    }
}
