using Engine;
using Engine.UI;
using Game.Content.Icons;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Core.Texts;
using Game.UI.Kit;
using Game.UI.Panels;
using Xunit.Abstractions;

namespace Game.Tests.UI;

/// <summary>
/// Pictures of tutorial steps over a battle in both languages: the touch limit darkening all but the control a
/// line asks for, with the dialog speaking in front. Stand-ins of the battle screen's stage board and side
/// buttons carry the holes.
/// </summary>
public sealed class TutorialScreenshots : PanelShots
{
    public TutorialScreenshots(ITestOutputHelper output) : base(output) { }

    protected override (string name, Action open)[] Shots() =>
    [
        ("tutorial-soldier-button", () => Step(TouchLimitType.SoldierEquipment1, TutorialTexts.soldierEquipment2)),
        ("tutorial-stage-board", () => Step(TouchLimitType.Stage1, TutorialTexts.stage2)),
    ];

    void Step(TouchLimitType kind, string line)
    {
        BattleScreen();
        display.ShowTouchLimitForTuto(kind);
        var dialog = PanelFactory.CreateDialog(rootPanel)!;
        dialog.SetContent(TutorialTexts.commandCenter, line);
        dialog.OnClicked();
    }

    // The stage board at the top and the panel buttons down the right edge, as the battle screen sets them out.
    void BattleScreen()
    {
        GameData.Inst.BaneLevel = 1;
        GameData.Inst.BaneCount = GameBalance.GetBaneCountByBaneLevel(1);
        var board = PanelKit.Frame("StageCount", mainPanel, PanelKit.top, new Vector2(0f, -24f), new Vector2(320f, 96f), radius: 20f);
        PanelKit.Label(board, NameTexts.GetStageName(), PanelKit.center, Vector2.zero, new Vector2(300f, 80f), 40, PanelColors.text);
        display.stageCountImage = board.gameObject.GetComponent<Image>();

        (string name, Sprite sprite)[] buttons =
        [
            ("SoldierButton", ArmyAvatars.Soldier(SoldierGroupType.British)),
            ("EquipmentButton", GameIcons.Equipable),
            ("SearchButton", GameIcons.Search),
        ];
        for (int i = 0; i < buttons.Length; i++)
        {
            var button = PanelKit.Frame(buttons[i].name, mainPanel, PanelKit.right, new Vector2(-40f, 150f - 150f * i), new Vector2(120f, 120f), radius: 60f);
            PanelKit.Icon(button, buttons[i].sprite, PanelKit.center, Vector2.zero, new Vector2(84f, 84f), Color.white);
            var image = button.gameObject.GetComponent<Image>();
            if (i == 0) display.soldierPanelBtnImage = image;
            if (i == 2) display.searchBtnImage = image;
        }
    }

    [Fact]
    public void A_tutorial_step_with_its_highlight_and_dialog_is_drawn_in_both_languages() =>
        WriteShots("tutorial", "tutorial steps with their touch limits");
}
