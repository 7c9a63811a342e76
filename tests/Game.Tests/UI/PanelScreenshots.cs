/*
 * Supplies the list of shots that PanelShots.WriteShots plays once for each language. Before each
 * action the base class clears both panels, hides the wait overlay and resets the time scale, and
 * afterwards it waits 0.35 seconds and writes the picture. An action therefore only has to bring
 * its panel into the state to be shown, with waits of its own where it must act on a panel that
 * has finished opening.
 */
using System.Globalization;
using Engine;
using Engine.UI;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Texts;
using Game.UI.Kit;
using Game.UI.Panels;
using Xunit.Abstractions;

namespace Game.Tests.UI;

/// <summary>Pictures of every panel of the foundation over a battle, in both languages, for a person to review.</summary>
public sealed class PanelScreenshots : PanelShots
{
    public PanelScreenshots(ITestOutputHelper output) : base(output) { }

    /// <summary>
    /// Groups digits the same way on every machine, so 12500 is always written as 12,500.
    /// </summary>
    static string N(int value) => value.ToString("n0", CultureInfo.InvariantCulture);

    /// <summary>Each picture: its name and what opens the panel under the root panel.</summary>
    protected override (string name, Action open)[] Shots() =>
    [
        ("box-message", () => PanelFactory.CreateBoxMessage(rootPanel, MessageTexts.cloudGameDataLoadFailed, null)),
        ("box-ox", () => PanelFactory.CreateBoxOx(rootPanel, string.Format(CultureInfo.InvariantCulture, MessageTexts.equipmentBreak, N(12500), N(3)), null)),
        ("box-one-three", () => PanelFactory.CreateBoxOneThree(rootPanel, string.Format(CultureInfo.InvariantCulture, MessageTexts.equipmentBoxUse, 12), false, null)),
        ("box-one-three-buy", () => PanelFactory.CreateBoxOneThree(rootPanel, MessageTexts.infoGrenade, true, null)),
        ("box-ad-or-voucher", () => PanelFactory.CreateBoxAdOrVoucher(rootPanel, MessageTexts.expBoostBuy, null)),
        ("name-input", () =>
        {
            // The box needs its opening time before the field can be typed into. The sample name
            // follows the language of the current round.
            PanelFactory.CreateNameInput(rootPanel, null);
            ui.Wait(0.3f);
            ui.Type("NameInput/InputField", CurrentLanguage.type == LanguageType.Kor ? "홍길동" : "Miller");
        }),
        ("name-input-empty", () =>
        {
            // Confirms with an empty field, to picture how the box answers that.
            PanelFactory.CreateNameInput(rootPanel, null);
            ui.Wait(0.3f);
            ui.Click("NameInput/OButton");
        }),
        ("dialog", () =>
        {
            var dialog = PanelFactory.CreateDialog(rootPanel)!;
            dialog.SetContent(TutorialTexts.commandCenter, TutorialTexts.greeting2);
            ui.Wait(0.3f);
            dialog.OnClicked();
        }),
        ("dialog-story-typing", () =>
        {
            var dialog = PanelFactory.CreateDialog(rootPanel)!;
            // No wait and no click here, unlike the shot before, so the picture catches the text
            // 0.35 seconds after it was set.
            dialog.SetContent("", TutorialTexts.story1);
        }),
        ("fade", () =>
        {
            PanelFactory.CreateFade(rootPanel, 1.2f, null);
            // Together with the wait in WriteShots the picture is taken about 0.85 seconds after
            // the fade was created.
            ui.Wait(0.5f);
        }),
        ("scene-loading", () =>
        {
            // GameData outlives a shot, so both loading shots set the type themselves, and do so
            // before creating the panel.
            GameData.Inst.TutoType = TutoType.Greeting;
            PanelFactory.CreateSceneLoading(rootPanel)!.SetProgressValue(0.64f);
        }),
        ("scene-loading-story", () =>
        {
            GameData.Inst.TutoType = TutoType.Story;
            PanelFactory.CreateSceneLoading(rootPanel);
        }),
        ("process-wait", () => ProcessWait.Show(rootPanel)),
        ("timer-and-boosts", () =>
        {
            // The bound is inclusive, so the last boost gets an icon too. Icons are 124 apart,
            // which puts the third one at 40 + 2 * 124 = 288.
            for (int i = 0; i <= (int)BoostType.OptionValueChangeCostDown; i++)
            {
                var icon = PanelFactory.CreateBoostIcon(rootPanel)!;
                var rt = (RectTransform)icon.transform;
                // With anchors and pivot all at the top left, the position counts from the
                // parent's corner and a negative y goes down.
                rt.anchorMin = rt.anchorMax = rt.pivot = PanelKit.topLeft;
                rt.anchoredPosition = new Vector2(40f + i * 124f, -110f);
                icon.Set((BoostType)i, 600f);
            }
            PanelFactory.CreateTimer(rootPanel, true)!.Set(NameTexts.GetBoostName(BoostType.OptionValueChangeCostDown), 3725f);
        }),
        ("timer-and-buffs", () =>
        {
            var soldier = new GameObject("Soldier").AddComponent<TestSoldier>();
            soldier.MaxHp = soldier.Hp = 100;
            // Seven buffs of five kinds are added, one of them three times. The loop below draws
            // one icon for each entry GetBuffs returns, so the picture shows how repeats appear.
            foreach (var type in new[] { BuffType.Stun, BuffType.Slow, BuffType.Fear, BuffType.AttackPowerUp1During2Secs,
                BuffType.AttackPowerUp1During2Secs, BuffType.AttackPowerUp1During2Secs, BuffType.MoveSpeedUp5During3Secs })
                soldier.AddBuff(type, null);
            int i = 0;
            foreach (var buff in soldier.GetBuffs())
            {
                var rt = (RectTransform)PanelFactory.CreateBuffIcon(rootPanel, buff)!.transform;
                rt.anchorMin = rt.anchorMax = rt.pivot = PanelKit.topLeft;
                rt.anchoredPosition = new Vector2(520f + i++ * 100f, -120f);
            }
            // The new icons need a frame before they can be hit. The press is held for the
            // picture, and Clear releases it before the next shot.
            ui.Step();
            ui.Press("BuffIcon");
        }),
        ("tips", () => PanelFactory.CreateTipPanel(rootPanel)),
    ];

    /// <summary>
    /// When no capture can be opened, WriteShots returns early and the test passes without writing
    /// pictures.
    /// </summary>
    [Fact]
    public void Every_panel_of_the_foundation_is_drawn_in_both_languages() => WriteShots("panels", "the panels");
}
