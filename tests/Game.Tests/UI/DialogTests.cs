/*
 * Checks the story dialog: typing, tapping on, skip conditions, hiding and closing. The
 * constructor opens one dialog and lets its opening tween finish, so tests start with a settled
 * panel. Say sets a line and a callback that counts in calls, which shows whether the dialog went
 * on. xUnit builds a new instance per test, so the count starts at 0.
 */
using Engine.UI;
using Game.Stage.Registry;
using Game.UI.Kit;
using Game.UI.Panels;

namespace Game.Tests.UI;

public sealed class DialogTests : PanelFixture
{
    readonly Dialog dialog;
    int calls;

    public DialogTests()
    {
        dialog = PanelFactory.CreateDialog(rootPanel)!;
        WaitForTween();
    }

    string Shown => dialog.contentText!.text;

    void Say(string speaker, string line)
    {
        dialog.SetContent(speaker, line);
        dialog.SetClickCallback(() => calls++);
    }

    [Fact]
    public void A_line_types_itself_one_character_per_interval_a_tap_shows_the_rest_and_the_next_tap_goes_on()
    {
        Say("Command Center", "Hold the line.");
        // Three and a half intervals give three characters; the half keeps the check clear of the
        // moment the next one appears.
        ui.Wait(Dialog.charInterval * 3.5f);
        Assert.Equal("Hol", Shown);
        Assert.False(dialog.nextText!.enabled);

        ui.Click("Dialog");
        Assert.Equal("Hold the line.", Shown);
        Assert.Equal(0, calls);
        Assert.True(dialog.nextText!.enabled);

        ui.Click("Dialog");
        Assert.Equal(1, calls);
    }

    [Fact]
    public void An_empty_line_shows_the_prompt_at_once_and_a_tap_goes_on()
    {
        Say("", "");
        ui.Step();
        Assert.True(dialog.nextText!.enabled);
        ui.Click("Dialog");
        Assert.Equal(1, calls);
    }

    [Fact]
    public void A_line_with_a_skip_condition_goes_on_within_a_tenth_of_a_second_of_it_holding_and_never_by_a_tap()
    {
        bool holds = false;
        Say("Command Center", "Open the soldier window.");
        dialog.SetSkipCondition(() => holds);
        // The first tap could just finish the typing, so a second is needed to show that tapping
        // does not go on either.
        ui.Click("Dialog");
        ui.Click("Dialog");
        ui.Wait(0.5f);
        Assert.Equal(0, calls);
        Assert.False(dialog.nextText!.enabled);

        holds = true;
        ui.Wait(0.1f);
        // At least one call is accepted, because the condition keeps holding and may be seen more
        // than once within the wait.
        Assert.True(calls >= 1, "the condition held for 0.1 s and nothing went on");
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("Commander", true)]
    public void The_name_plate_shows_only_for_a_speaker(string speaker, bool plate)
    {
        Say(speaker, "Good luck.");
        ui.Step();
        Assert.Equal(plate, dialog.speakerGo!.activeSelf);
    }

    [Fact]
    public void A_hidden_dialog_shows_nothing_until_its_next_line_which_brings_it_in_front_of_later_panels()
    {
        Say("", "First.");
        PanelKit.Stretch("LaterPanel", rootPanel);
        dialog.Hide();
        // A full second gives the typing time to continue, which must not switch the texts back
        // on.
        ui.Wait(1f);
        Assert.False(dialog.panelImage!.enabled || dialog.contentText!.enabled || dialog.nextText!.enabled || dialog.speakerGo!.activeSelf);

        Say("Command Center", "Second.");
        // The last sibling is drawn in front, so the dialog has to move behind LaterPanel in child
        // order to appear above it.
        Assert.Equal(rootPanel.childCount - 1, dialog.transform.GetSiblingIndex());
        Assert.True(dialog.panelImage!.enabled && dialog.speakerGo!.activeSelf);
    }

    [Fact]
    public void The_dialog_holds_the_registry_s_slot_until_its_close_has_played_and_is_gone_for_good_then()
    {
        Assert.Same(dialog, WorldRegistry.Inst.Dialog);
        Say("", "Bye.");
        dialog.OpenCloseAnimation();
        // A tap during the closing tween must not count as going on, as the final check of calls
        // shows.
        ui.Click("Dialog");
        Assert.Same(dialog, WorldRegistry.Inst.Dialog);
        WaitForTween();
        Assert.False(dialog.IsAlive);
        Assert.Null(WorldRegistry.Inst.Dialog);
        Assert.Equal(0, calls);
    }
}
