/*
 * Checks the small question boxes: what their buttons report, how they stack, how they close and
 * how they are reused from the pool. Open creates a box by name with a callback that writes its
 * answer as text into a list, so one theory can cover the different callback types. Tests wait for
 * the opening tween before pressing and for the closing tween before expecting the box to be gone.
 * Paths such as BoxOx/OButton name a box and its button.
 */
using Engine;
using Game.Core.Model;
using Game.Core.Texts;
using Game.UI.Panels;

namespace Game.Tests.UI;

public sealed class BoxTests : PanelFixture
{
    /// <summary>Opens a box of the kind whose callback writes what it heard.</summary>
    ChoiceBox? Open(string kind, List<string> heard, bool withCallback = true) => kind switch
    {
        "BoxMessage" => PanelFactory.CreateBoxMessage(rootPanel, "Saved.", withCallback ? () => heard.Add("ok") : null),
        "BoxOx" => PanelFactory.CreateBoxOx(rootPanel, "Break it?", withCallback ? yes => heard.Add(yes.ToString()) : null),
        "BoxOneThree" => PanelFactory.CreateBoxOneThree(rootPanel, "Use a grenade?", false, withCallback ? c => heard.Add(c.ToString()) : null),
        "BoxAdOrVoucher" => PanelFactory.CreateBoxAdOrVoucher(rootPanel, "Boost?", withCallback ? c => heard.Add(c.ToString()) : null),
        "NameInput" => PanelFactory.CreateNameInput(rootPanel, withCallback ? (ok, name) => heard.Add(ok + ":" + name) : null),
        _ => throw new ArgumentException(kind),
    };

    /// <summary>
    /// Box kind, button pressed, and the text the callback should write. NameInput reports its flag
    /// and the name joined by a colon, so cancelling with nothing typed gives "False:".
    /// </summary>
    public static TheoryData<string, string, string> Answers => new()
    {
        { "BoxMessage", "OkButton", "ok" },
        { "BoxOx", "OButton", "True" },
        { "BoxOx", "XButton", "False" },
        { "BoxOneThree", "OneButton", "One" },
        { "BoxOneThree", "ThreeButton", "Three" },
        { "BoxOneThree", "XButton", "Cancel" },
        { "BoxAdOrVoucher", "AdButton", "Ad" },
        { "BoxAdOrVoucher", "VoucherButton", "Voucher" },
        { "BoxAdOrVoucher", "XButton", "Cancel" },
        { "NameInput", "XButton", "False:" },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void Each_box_reports_the_button_pressed_once_however_quickly_the_next_press_follows_and_goes_back_to_the_pool(
        string kind, string button, string expected)
    {
        var heard = new List<string>();
        var box = Open(kind, heard)!;
        WaitForTween();

        // The presses that follow come without a frame in between, so the box has to refuse them
        // from the first press on, not from the end of its closing tween.
        ui.Click(kind + "/" + button);
        // Every other button of the box while it closes, the same one included.
        foreach (string other in new[] { "OkButton", "OButton", "XButton", "OneButton", "ThreeButton", "AdButton", "VoucherButton" })
            if (ui.Exists(kind + "/" + other)) ui.Click(kind + "/" + other);

        Assert.Equal([expected], heard);
        // A single sound shows that the refused presses were silent as well.
        Assert.Equal(["click"], Sounds());
        Assert.True(box.isClosing);
        WaitForTween();
        Assert.False(ui.Exists(kind));
        // Leaving the screen is not enough: the count proves that the box was handed back to the
        // pool.
        Assert.Equal(0, Pool.Current.SpawnedCount);
    }

    [Fact]
    public void Boxes_stack_the_later_in_front_and_each_reports_its_own_click()
    {
        var heard = new List<string>();
        PanelFactory.CreateBoxMessage(rootPanel, "first", () => heard.Add("first"));
        PanelFactory.CreateBoxMessage(rootPanel, "second", () => heard.Add("second"));
        WaitForTween();
        // Both boxes have the same path, and the lookup yields the one in front, so the later box
        // is found and clicked first.
        Assert.Equal("second", ui.Find<Engine.UI.Text>("BoxMessage/DescText").text);

        ui.Click("BoxMessage/OkButton");
        WaitForTween();
        ui.Click("BoxMessage/OkButton");

        // There is no wait after the last click, so the callback must run at the press and not
        // after the closing tween.
        Assert.Equal(["second", "first"], heard);
    }

    [Fact]
    public void A_box_taken_from_the_pool_again_opens_without_the_callback_of_its_last_use()
    {
        var heard = new List<string>();
        var first = Open("BoxOx", heard)!;
        WaitForTween();
        ui.Click("BoxOx/OButton");
        WaitForTween();

        // The same instance comes back, so a callback left over from the first use would add a
        // "False" to the list here.
        var again = Open("BoxOx", heard, withCallback: false)!;
        WaitForTween();
        Assert.Same(first, again);
        Assert.True(again.IsOpen && !again.isClosing);
        ui.Click("BoxOx/XButton");
        WaitForTween();

        Assert.Equal(["True"], heard);
        Assert.False(ui.Exists("BoxOx"));
    }

    [Fact]
    public void A_box_opened_twice_stays_open_and_one_closed_while_it_opens_ends_back_in_the_pool_ready_for_its_next_use()
    {
        var heard = new List<string>();
        var box = PanelFactory.CreateBoxOx(rootPanel, "once", yes => heard.Add("first " + yes))!;
        ui.Step(3);
        // Set is called three frames into the opening. It must replace the callback without
        // closing the box or turning the running animation round.
        box.Set("twice", yes => heard.Add("second " + yes));
        WaitForTween();
        Assert.True(box.IsOpen);
        ui.Click("BoxOx/OButton");
        WaitForTween();
        Assert.Equal(["second True"], heard);

        box = PanelFactory.CreateBoxOx(rootPanel, "interrupted", yes => heard.Add("third " + yes))!;
        ui.Step(5);
        // Five frames in, the first call turns the opening into a close; the second must not turn
        // it back into an opening.
        box.OpenCloseAnimation();
        box.OpenCloseAnimation();
        Assert.True(box.isClosing);
        WaitForTween();
        Assert.False(ui.Exists("BoxOx"));

        // The interrupted box was never answered, so "third" must be missing from the list and the
        // next use must start from a clean open state.
        PanelFactory.CreateBoxOx(rootPanel, "fresh", yes => heard.Add("fourth " + yes));
        WaitForTween();
        ui.Click("BoxOx/XButton");
        Assert.Equal(["second True", "fourth False"], heard);
    }

    [Fact]
    public void A_box_closes_even_when_its_caller_s_callback_fails()
    {
        var box = PanelFactory.CreateBoxMessage(rootPanel, "oops", () => throw new InvalidOperationException("caller's fault"))!;
        WaitForTween();
        ui.Click("BoxMessage/OkButton");
        // The exception is thrown inside the click, yet the closing tween has to run to its end.
        WaitForTween();
        Assert.False(box.IsAlive);
    }

    [Theory]
    [InlineData(LanguageType.Kor, false, "1개 사용", "3개 사용", "취소")]
    [InlineData(LanguageType.Eng, false, "Use 1ea", "Use 3ea", "Cancel")]
    [InlineData(LanguageType.Eng, true, "Buy 1ea", "Buy 3ea", "Cancel")]
    [InlineData(LanguageType.Kor, true, "1개 구매", "3개 구매", "취소")]
    public void The_one_or_three_box_labels_its_offers_for_using_or_buying_in_the_current_language(
        LanguageType language, bool buy, string one, string three, string cancel)
    {
        // The language is set before the box is made, since the labels are read after a single
        // frame.
        CurrentLanguage.type = language;
        PanelFactory.CreateBoxOneThree(rootPanel, "?", buy, null);
        ui.Step();
        Assert.Equal([one, three, cancel], new[] { "OneButton", "ThreeButton", "XButton" }
            .Select(b => ui.Find<Engine.UI.Text>("BoxOneThree/" + b + "/Label").text));
    }

    [Fact]
    public void A_box_back_from_the_pool_after_a_language_change_speaks_the_new_language()
    {
        PanelFactory.CreateBoxOx(rootPanel, "?", null);
        WaitForTween();
        Assert.Equal("확인", ui.Find<Engine.UI.Text>("BoxOx/OButton/Label").text);
        ui.Click("BoxOx/XButton");
        WaitForTween();

        // The language changes while the box lies in the pool, so its labels must be set on reuse
        // and not just when the object is first built.
        CurrentLanguage.type = LanguageType.Eng;
        PanelFactory.CreateBoxOx(rootPanel, "?", null);
        ui.Step();
        Assert.Equal(("OK", "Cancel"), (ui.Find<Engine.UI.Text>("BoxOx/OButton/Label").text, ui.Find<Engine.UI.Text>("BoxOx/XButton/Label").text));
    }
}
