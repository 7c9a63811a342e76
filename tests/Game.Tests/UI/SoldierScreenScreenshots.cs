/*
 * Sets up one corps and two searches in the constructor and pairs picture names with the actions
 * that open their screens. WriteShots takes the work from there. The actions rely on the seeded
 * data: the detail shot uses the soldier kept in a field, the search shots use the tickets and
 * searches, and the result shot takes the first search in the list. Changing the order or values
 * of the seeding therefore changes the pictures.
 */
using Game.Combat.Gear;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Tables;
using Game.UI.Panels;
using Xunit.Abstractions;

namespace Game.Tests.UI;

/// <summary>Pictures of the soldier roster and detail, the search panel, its list and result, the boss stage block and the infector detail, in both languages.</summary>
public sealed class SoldierScreenScreenshots : PanelShots
{
    /// <summary>
    /// The German soldier in the field, kept so that the detail shot opens on one with a weapon and
    /// reduced health.
    /// </summary>
    readonly TestSoldier detailed;

    /// <summary>
    /// Six soldiers are enlisted alive and three not, which fills both roster tabs. Of those three,
    /// one is out on a search and one is special.
    /// </summary>
    public SoldierScreenScreenshots(ITestOutputHelper output) : base(output)
    {
        var data = GameData.Inst;
        data.TutoType = TutoType.End;
        data.BaneLevel = 12;
        data.GainGold(48200);
        data.SearchPeriodDown = 2;
        Corps.Enlist(SoldierGroupType.US, level: 14, exp: 180, commander: true);
        var british = Corps.Enlist(SoldierGroupType.British, level: 9, exp: 210, name: "Tommy");
        var german = Corps.Enlist(SoldierGroupType.German, level: 12, exp: 40);
        Corps.Enlist(SoldierGroupType.Japan, level: 7, exp: 120);
        Corps.Enlist(SoldierGroupType.Soviet, level: 11, exp: 300);
        Corps.Enlist(SoldierGroupType.US, level: 3, exp: 20);
        Corps.Enlist(SoldierGroupType.Soviet, level: 5, alive: false);
        var away = Corps.Enlist(SoldierGroupType.German, level: 8, alive: false);
        Corps.Enlist(SoldierGroupType.Japan, level: 6, alive: false).isSpecial = true;
        // With 3 stages left of a period of 4, this search is already under way.
        data.AddSearchInfo(new SearchInfo
        {
            inputSoldiers = [away.id], inputGold = 3600, inputPeriod = 4, equipmentProb = 0.5f, optionProb = 0.6f, equipmentLevel = 13,
            remainPeriod = 3,
        });
        // Here 2 stages are left for a period of 1, so this one still waits for its first clear
        // and the list shows both states.
        data.AddSearchInfo(new SearchInfo
        {
            inputSoldiers = [british.id, german.id], inputGold = 1200, inputPeriod = 1, equipmentProb = 1f, optionProb = 0.2f, equipmentLevel = 10,
            remainPeriod = 2, isUsePeriodDown = true,
        });
        Arm(british, "Smg_Thompson");
        Arm(german, "Mg_Mg42");
        detailed = Corps.FighterOf(german);
        detailed.Hp = detailed.MaxHp * 3 / 4;
    }

    /// <summary>
    /// Works only for a soldier enlisted alive, since the others have no fighter in the registry.
    /// The piece's id is 500 plus the soldier's id, so two armed soldiers never share one.
    /// </summary>
    static void Arm(StoredSoldierInfo info, string model)
    {
        var piece = EquipmentFactory.Create(new StoredEquipmentInfo { id = 500u + info.id, prefabName = model, level = info.level, durability = 100f }, null);
        Corps.FighterOf(info).weapon = piece;
    }

    /// <summary>
    /// Forwards to the same helper as RosterFixture, which this class cannot also inherit from
    /// because it already derives from PanelShots.
    /// </summary>
    T Part<T>(string path) where T : Engine.Component => Corps.Part<T>(host, mainPanel, ui, path);

    SearchPanel Search()
    {
        var panel = Part<SearchPanel>(PanelTemplatePaths.searchPanel);
        panel.OnStageResetDone();
        panel.OpenCloseAnimation();
        return panel;
    }

    /// <summary>
    /// The names become the pictures' names, and each action leaves its screen open to be drawn.
    /// </summary>
    protected override (string name, Action open)[] Shots() =>
    [
        ("soldiers", () =>
        {
            var roster = Part<SoldierPanel>(PanelTemplatePaths.soldierPanel);
            roster.ResetScrollView(true);
            roster.OpenCloseAnimation();
        }),
        ("soldiers-dead-or-searching", () =>
        {
            Part<SoldierPanel>(PanelTemplatePaths.soldierPanel).OpenCloseAnimation();
            ui.Click("SoldierPanel/DeadTab");
        }),
        ("soldier-detail", () =>
        {
            // Set before the panel is created, so that it is drawn with the equipment changing
            // mode on for this soldier.
            input.equipmentChangingSoldier = detailed;
            detailed.AddBuff(BuffType.AttackSpeedUp30During3Secs, null);
            detailed.AddBuff(BuffType.Slow, null);
            PanelFactory.CreateSoldierDetailPanel(mainPanel, detailed)!.OpenCloseAnimation();
        }),
        ("search-register", () =>
        {
            var panel = Search();
            // Lets the opening animation run before the rows are touched.
            ui.Wait(0.3f);
            ui.Find<SearchSoldierItem>("SearchSoldierItem").ToggleOn();
            panel.OnChangedGoldSlider(0.45f);
            panel.periodSlider!.value = 0.7f;
            // The toggle stays on only with a ticket in hand; the constructor gave two.
            panel.periodDownToggle!.isOn = true;
        }),
        ("search-list", () =>
        {
            Search();
            ui.Wait(0.3f);
            ui.Click("SearchPanel/ListTab");
        }),
        ("search-result", () =>
        {
            // The search stays in the list, as only its result is shown, and the empty equipment
            // list gives the picture of a search that found nothing.
            var result = PanelFactory.CreateSearchResult(rootPanel)!;
            result.Set(GameData.Inst.SearchInfos[0], new List<Equipment>());
        }),
        ("boss-stage", () => Part<BossStageChallenge>(PanelTemplatePaths.bossStageChallenge).Show()),
        ("infector-detail", () =>
        {
            var bane = Corps.Infector(hp: 18400, attackPower: 620, attackSpeed: 1.25f, moveSpeed: 0.85f);
            // Infector sets health and maximum to the same value, so the loss has to be written
            // afterwards.
            bane.Hp = 11250;
            bane.AddBuff(BuffType.Stun, null);
            PanelFactory.CreateBaneDetailPanel(mainPanel, bane)!.OpenCloseAnimation();
        }),
    ];

    [Fact]
    public void The_soldier_screens_searches_and_boss_stage_are_drawn_in_both_languages() =>
        WriteShots("soldier-screens", "the soldier screens, the searches, the boss stage block and the infector detail");
}
