using Engine;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Core.Texts;
using Game.Tests.UI;
using Xunit.Abstractions;

namespace Game.Tests.Stage;

/// <summary>
/// Pictures of the battle screen over the village in both languages, for review: the display with its counters,
/// boosts, gauge, a notice and arrows towards units out of view; a throw being aimed with the supplies up; a soldier
/// dragged onto an infector. They need a display (or Xvfb, which the capture starts itself) and are skipped without
/// one; the folder and the files are printed.
/// </summary>
public sealed class BattleScreenshots(ITestOutputHelper output) : ControlBattle
{
    [Fact]
    public void The_battle_screen_is_drawn_in_both_languages()
    {
        using var capture = ScreenCapture.TryOpen(host, output, "battle", out string folder);
        if (capture == null) return;
        output.WriteLine("Screenshots of the battle screen: " + folder);
        var data = GameData.Inst;
        data.GainGold(12450);
        data.GainGem(385);
        data.Grenade = 3;
        data.RemainAutoThrowSeconds = 900f;
        data.RemainExpBoostSeconds = 300f;
        data.RemainRewardBoostSeconds = 300f;
        data.BaneLevel = 3;
        data.BaneCount = GameBalance.GetBaneCountByBaneLevel(3) + 1;
        director.baneMaxCount = 40;

        var commander = Recruit(commander: true);
        var soldiers = new List<Game.Combat.Soldiers.Soldier>();
        for (int i = 0; i < 5; i++) soldiers.Add(Recruit(army: (SoldierGroupType)i));
        var near = Infector(new Vector3(-6f, 0f, -6f));
        Infector(new Vector3(4f, 0f, -8f));
        Infector(new Vector3(-60f, 0f, 0f));
        Infector(new Vector3(30f, 0f, 40f));
        Run(1.5f);

        var written = new List<string>();
        foreach (var language in new[] { LanguageType.Kor, LanguageType.Eng })
        {
            CurrentLanguage.type = language;
            BuildScreen();
            ui.Step(2);
            display.NeedStageNameUpdate();
            display.ResetBaneCountGauge();
            display.ResetBoostIconUpdateTime();
            display.ShowNoticeMessage(MessageTexts.cameraLock, true);
            Run(0.5f);
            string suffix = language == LanguageType.Kor ? "ko" : "en";
            Write(capture, folder, "display-" + suffix, written);

            ui.PressAt(ScreenOf(commander));
            ui.MoveTo(ScreenOf(commander.transform.position + new Vector3(-2f, 0f, -4f)));
            Run(0.3f);
            Write(capture, folder, "aiming-" + suffix, written);
            ui.MoveTo(ScreenOf(commander));
            ui.Release();
            Run(0.5f);

            // The soldier farthest from the infector, so the line runs clear of the fight.
            var mover = soldiers.OrderByDescending(s => Vector3.Distance(s.transform.position, near.transform.position)).First();
            ui.PressAt(ScreenOf(mover));
            ui.MoveTo(ScreenOf(near));
            Run(0.2f);
            Write(capture, folder, "commanding-" + suffix, written);
            ui.MoveTo(ScreenOf(mover));
            ui.Release();
            Run(0.3f);
        }
        output.WriteLine(string.Join(Environment.NewLine, written));
    }

    static void Write(ScreenCapture capture, string folder, string name, List<string> written)
    {
        string path = Path.Combine(folder, name + ".png");
        Assert.True(capture.Write(path), "not written: " + path);
        written.Add(path);
    }
}
