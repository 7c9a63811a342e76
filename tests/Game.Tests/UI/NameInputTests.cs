using Engine;
using Engine.UI;
using Game.Core.Model;
using Game.Core.Texts;
using Game.UI.Panels;

namespace Game.Tests.UI;

public sealed class NameInputTests : PanelFixture
{
    readonly List<string> heard = new();

    void OpenNameInput()
    {
        PanelFactory.CreateNameInput(rootPanel, (ok, name) => heard.Add(ok + ":" + name));
        WaitForTween();
    }

    [Theory]
    // Six Hangul syllables, typed as the window hands them over: composed.
    [InlineData("가나다라마바사", "가나다라마바")]
    // An emoji with its skin tone and a flag are one character each, as a reader sees them.
    [InlineData("👍🏽🇰🇷abcdef", "👍🏽🇰🇷abcd")]
    // Line breaks, tabs, zero-width and direction marks never enter a name.
    [InlineData("a\tb\r\nc\u200Bd\u202Ee", "abcde")]
    // Braces stay plain characters: the name is only ever a value to show.
    [InlineData("{0}{1}", "{0}{1}")]
    public void A_typed_name_keeps_at_most_six_characters_as_a_reader_counts_them_and_no_control_or_format_character(string typed, string kept)
    {
        OpenNameInput();
        ui.Type("NameInput/InputField", typed);
        ui.Click("NameInput/OButton");
        Assert.Equal(["True:" + kept], heard);
    }

    [Fact]
    public void An_empty_name_is_refused_with_a_message_over_the_box_which_stays_open_with_its_callback()
    {
        CurrentLanguage.type = LanguageType.Eng;
        OpenNameInput();
        ui.Click("NameInput/OButton");
        WaitForTween();

        Assert.Empty(heard);
        Assert.Equal("There is no text.", ui.Find<Text>("BoxMessage/DescText").text);
        ui.Click("BoxMessage/OkButton");
        WaitForTween();
        ui.Type("NameInput/InputField", "Kim");
        ui.Click("NameInput/OButton");
        Assert.Equal(["True:Kim"], heard);
    }

    [Fact]
    public void The_box_taken_again_starts_empty_with_its_labels_and_a_cancel_reports_false_and_no_name()
    {
        CurrentLanguage.type = LanguageType.Eng;
        OpenNameInput();
        ui.Type("NameInput/InputField", "Lee");
        ui.Click("NameInput/XButton");
        WaitForTween();
        OpenNameInput();

        Assert.Equal(["False:"], heard);
        var field = ui.Find<InputField>("NameInput/InputField");
        Assert.Equal("", field.text);
        Assert.True(field.placeholder!.enabled);
        Assert.Equal("Please enter a name to change.\r\n(Up to 6 characters)", ui.Find<Text>("NameInput/DescText").text);
        Assert.Equal("Input after click", ((Text)field.placeholder).text);
    }
}
