/*
 * Checks the tutorial's touch limit, which frames one control with pieces that take the taps
 * around it, or covers the whole screen. The constructor places two counting buttons, one of them
 * registered on the display as the stage count control. Tests then call ShowTouchLimitForTuto with
 * a kind and look at the pieces, or click and compare the counts. Small soldier and search panels
 * supply the controls that other kinds look for.
 */
using Engine;
using Engine.UI;
using Game.Core.Model;
using Game.Stage.Registry;
using Game.UI.Kit;
using Game.UI.Panels;

namespace Game.Tests.UI;

public sealed class TouchLimitTests : PanelFixture
{
    int stagePresses, otherPresses;
    readonly Button stage, other;

    /// <summary>
    /// The names are set because ui.Click finds controls by them. The display must hold the stage
    /// image before a test asks for the Stage1 limit, which frames it.
    /// </summary>
    public TouchLimitTests()
    {
        stage = PanelKit.Button(mainPanel, "1 - 1", PanelKit.top, new Vector2(0f, -60f), new Vector2(300f, 90f), () => stagePresses++);
        stage.name = "StageCount";
        other = PanelKit.Button(mainPanel, "Other", PanelKit.center, new Vector2(400f, 0f), new Vector2(300f, 90f), () => otherPresses++);
        other.name = "Other";
        display.stageCountImage = stage.gameObject.GetComponent<Image>();
        ui.Step();
    }

    TouchLimitForTuto Limit => display.touchLimit!;

    /// <summary>A soldier panel stand-in whose cards are the images a test gives it.</summary>
    sealed class Roster : SoldierPanel
    {
        public readonly List<Image> cards = new();
        public override void OnStageStart() { }
        public override bool IsOpened() => true;
        public override void ResetScrollPosition() { }
        public override void ResetScrollView(bool alive) { }
        /// <summary>
        /// An index past the end gives null, which the limit has to treat as a missing control.
        /// </summary>
        public override Image? GetItemBgImage(int index) => index < cards.Count ? cards[index] : null;
    }

    /// <summary>A search panel stand-in with its gold input.</summary>
    sealed class Search : SearchPanel
    {
        public override void OnStageClear() { }
        public override void OnStageResetDone() { }
        public override void ResetSearchingPanel() { }
        public override void ResetSoldierInput() { }
        public override bool IsOpened() => true;
        public override void ResetGoldPeriod() { }
    }

    void AddRoster(int cards)
    {
        var roster = mainPanel.gameObject.AddComponent<Roster>();
        for (int i = 0; i < cards; i++)
            roster.cards.Add(PanelKit.Icon(mainPanel, null, PanelKit.left, new Vector2(100f + 200f * i, 0f), new Vector2(180f, 240f), Color.white));
        WorldRegistry.Inst.SoldierPanel = roster;
    }

    /// <summary>
    /// Only the gold input is filled in, so a kind that needs another control of this panel finds
    /// none.
    /// </summary>
    void AddSearch()
    {
        var search = mainPanel.gameObject.AddComponent<Search>();
        search.inputGoldImage = PanelKit.Icon(mainPanel, null, PanelKit.bottom, new Vector2(0f, 200f), new Vector2(500f, 80f), Color.white);
        WorldRegistry.Inst.SearchPanel = search;
    }

    static bool IsClear(GameObject piece) => piece.GetComponent<Image>()!.color.a == 0f;

    /// <summary>
    /// SoldierEquipment4 wants the second card: with one card it falls back to a single cover, with
    /// two it gets a frame of four. Search3 has its control but only shows it, so a clear fifth
    /// piece lies over the frame. Search4 finds no control and gets the cover alone.
    /// </summary>
    [Theory]
    [InlineData(TouchLimitType.DisableAllTouch, 0, 1)]
    [InlineData(TouchLimitType.Stage1, 0, 4)]
    [InlineData(TouchLimitType.SoldierEquipment4, 1, 1)]
    [InlineData(TouchLimitType.SoldierEquipment4, 2, 4)]
    [InlineData(TouchLimitType.Search3, 0, 5)]
    [InlineData(TouchLimitType.Search4, 0, 1)]
    public void A_limit_frames_its_control_with_four_pieces_and_covers_the_screen_with_a_clear_one_where_the_control_is_missing_or_only_shown(
        TouchLimitType kind, int cards, int pieces)
    {
        AddRoster(cards);
        AddSearch();
        display.ShowTouchLimitForTuto(kind);
        Assert.Equal(pieces, Limit.pieces.Count);
        // Four pieces mean a frame with a free hole. With one or five, the last piece is the clear
        // cover.
        bool covered = pieces != 4;
        Assert.Equal(covered, IsClear(Limit.pieces[^1]));
        for (int i = 0; i < Limit.pieces.Count; i++)
        {
            Assert.Same(rootPanel, Limit.pieces[i].transform.parent);
            if (i < 4 && pieces >= 4) Assert.False(IsClear(Limit.pieces[i]), "a framing piece darkens");
        }
    }

    [Fact]
    public void Only_the_free_control_takes_a_tap_and_a_control_shown_but_blocked_takes_none()
    {
        display.ShowTouchLimitForTuto(TouchLimitType.Stage1);
        ui.Click("StageCount");
        // ui.Click throws when the press does not reach the named control, which is how a blocked
        // tap is detected.
        Assert.Throws<Xunit.Sdk.XunitException>(() => ui.Click("Other"));
        Assert.Equal((1, 0), (stagePresses, otherPresses));

        display.ShowTouchLimitForTuto(TouchLimitType.DisableAllTouch);
        // The same button that took a tap under Stage1 is now refused, and its count stays at 1.
        Assert.Throws<Xunit.Sdk.XunitException>(() => ui.Click("StageCount"));
        Assert.Equal(1, stagePresses);

        // A frame runs after hiding so that the pieces are gone before the next click, on the
        // button refused earlier.
        display.HideTouchLimitForTuto();
        ui.Step();
        ui.Click("Other");
        Assert.Equal(1, otherPresses);
        Assert.Null(display.touchLimit);
        Assert.False(ui.Exists("TouchLimitPiece") || ui.Exists("TouchLimitCover"), "the pieces go with the limit");
    }

    [Fact]
    public void A_second_limit_replaces_the_first_and_the_frame_follows_its_control_only_when_it_moves()
    {
        display.ShowTouchLimitForTuto(TouchLimitType.DisableAllTouch);
        // Kept so the test can show that the replaced limit's piece is gone, not merely that the
        // new limit has four of its own.
        var first = Limit.pieces[0];
        display.ShowTouchLimitForTuto(TouchLimitType.Stage1);
        ui.Step();
        Assert.False(first.IsAlive);
        Assert.Equal(4, Limit.pieces.Count);

        var before = Limit.pieces.Select(p => p.transform.position).ToList();
        ui.Step();
        // With the control at rest, another frame must leave the positions exactly equal.
        Assert.Equal(before, Limit.pieces.Select(p => p.transform.position));

        var target = stage.transform;
        // Moving the control by 20 must shift all four pieces by 20 within one frame, and the hole
        // must still let the tap through.
        target.position += new Vector3(20f, 0f, 0f);
        ui.Step();
        for (int i = 0; i < 4; i++) Assert.Equal(before[i].x + 20f, Limit.pieces[i].transform.position.x, 3);
        ui.Click("StageCount");
        Assert.Equal(1, stagePresses);
    }
}
