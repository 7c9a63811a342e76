using Engine;
using Game.Core.Model;
using Game.Core.Texts;
using Xunit.Abstractions;

namespace Game.Tests.UI;

/// <summary>
/// Pictures of tutorial steps in the game as it runs, in both languages: the touch limit darkening all of the real
/// battle screen but the control a line asks for (the stage board, the boss stage button and its option list, the
/// soldier and search buttons, the soldier detail's change button, a search input), with the dialog speaking in front. Skipped without a display; the
/// folder and the files are printed.
/// </summary>
public sealed class TutorialScreenshots(ITestOutputHelper output) : TutorialRun
{
    [Fact]
    public void A_tutorial_step_with_its_highlight_and_dialog_is_drawn_in_both_languages()
    {
        using var capture = ScreenCapture.TryOpen(host, output, "tutorial", out string folder);
        if (capture == null) return;
        output.WriteLine("Screenshots of tutorial steps with their touch limits: " + folder);
        var written = new List<string>();
        foreach (var language in new[] { LanguageType.Kor, LanguageType.Eng })
        {
            string suffix = language == LanguageType.Kor ? "ko" : "en";
            void Write(string name)
            {
                ui.Wait(0.4f);
                Finish();
                string path = Path.Combine(folder, name + "-" + suffix + ".png");
                Assert.True(capture.Write(path), "not written: " + path);
                written.Add(path);
            }
            StoredSettings.SetInt(CurrentLanguage.settingKey, (int)language);
            // Each language with a new corps, as a first start would have it.
            Data.ResetData();

            StartAt(TutoType.SoldierEquipment);
            WaitForDialog(2f);
            TapTo(TutorialTexts.soldierEquipment2);
            Write("tutorial-soldier-button");
            ui.Click("Display/SoldierButton");
            TapTo(TutorialTexts.soldierEquipment4);
            ui.Wait(0.4f);
            ui.Click(Registry.SoldierPanel!.GetItemBgImage(0)!);
            TapTo(TutorialTexts.soldierEquipment6);
            Write("tutorial-replace-equipment");

            StartAt(TutoType.Stage);
            ClearStage();
            WaitForDialog(2f);
            TapTo(TutorialTexts.stage2);
            Write("tutorial-stage-board");
            TapTo(TutorialTexts.stage4);
            Write("tutorial-boss-stage-button");
            ui.Click("BossStageChallenge/ShowHideButton");
            Write("tutorial-boss-stage-options");

            StartAt(TutoType.BeforeSearch, baneLevel: 2);
            WaitForDialog(2f);
            TapTo(TutorialTexts.search4);
            Write("tutorial-search-button");
            ui.Click("Display/SearchButton");
            TapTo(TutorialTexts.search6);
            Write("tutorial-search-budget");
        }
        output.WriteLine(string.Join(Environment.NewLine, written));
    }
}
