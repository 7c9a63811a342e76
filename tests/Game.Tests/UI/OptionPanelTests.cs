/*
 * Drives the settings panel through simulated clicks and drags, then compares three places a
 * setting can end up: the panel's own controls, StoredSettings and the static Device values. A
 * test usually calls Open, acts through ui, and reads the controls back with Shown, while Clicks
 * and director.mainSceneLoads reveal side effects. The pause tests watch Time.timeScale instead.
 * Opening and closing both go through OpenCloseAnimation, followed by a wait for the tween.
 * Because Device is static, its values are saved with the test instance and put back in Dispose.
 */
using Engine;
using Engine.UI;
using Game.Core.Texts;
using Game.Services.Config;
using Game.Stage.Registry;
using Game.UI.Kit;
using Game.UI.Panels;

namespace Game.Tests.UI;

public sealed class OptionPanelTests : PanelFixture
{
    /// <summary>
    /// Field initialisers of a derived class run before the base constructor, so these values are
    /// read before PanelFixture builds its host.
    /// </summary>
    readonly bool shadows = Device.shadows, frameRateShown = Device.showFrameRate;
    readonly int frameRate = Device.targetFrameRate;
    /// <summary>
    /// Replaces Device.browser as soon as the test is constructed, so pressing a link button
    /// records the address instead of opening a browser.
    /// </summary>
    readonly BrowserRecorder browser = new();

    /// <summary>
    /// Puts the static Device values back so later tests do not inherit them, and leaves the host
    /// to the base class, which must come last.
    /// </summary>
    public override void Dispose()
    {
        Device.shadows = shadows;
        Device.showFrameRate = frameRateShown;
        Device.targetFrameRate = frameRate;
        browser.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Counts from the start of the test and relies on the fixture naming its button clip "click".
    /// A test that needs the sounds of one step takes the count beforehand and compares.
    /// </summary>
    int Clicks() => Sounds().Count(s => s == "click");

    /// <summary>
    /// The first OpenCloseAnimation call opens the panel and a second one closes it. The wait is
    /// 0.3 seconds, past the 0.2 second pause delay, so the game already stands still when this
    /// returns.
    /// </summary>
    OptionPanel Open()
    {
        var panel = PanelFactory.CreateOptionPanel(mainPanel)!;
        panel.OpenCloseAnimation();
        WaitForTween();
        return panel;
    }

    /// <summary>
    /// Reads the controls, not the stored values. The frame rate is the first of the 30, 45 and 60
    /// toggles that is on, or 0 if none is, so a group with nothing selected fails a comparison
    /// instead of passing as 60.
    /// </summary>
    static (float bgm, float sfx, float camera, bool shadow, bool warning, int fps, bool english) Shown(OptionPanel panel) =>
        (panel.bgmSlider!.value, panel.effectSlider!.value, panel.cameraSpeedSlider!.value, panel.shadowToggle!.isOn,
            panel.breakWarningToggle!.isOn, panel.fps30Toggle!.isOn ? 30 : panel.fps45Toggle!.isOn ? 45 : panel.fps60Toggle!.isOn ? 60 : 0,
            panel.engToggle!.isOn);

    [Fact]
    public void With_nothing_stored_the_panel_shows_the_defaults_and_stores_them_without_a_click()
    {
        var panel = Open();

        Assert.Equal((0.5f, 0.5f, 0.5f, true, true, 60, true), Shown(panel));
        // Shown reads only the English toggle, so the Korean one is checked separately to prove
        // that the two are not on together.
        Assert.False(panel.korToggle!.isOn);
        // Nothing was stored beforehand, so these values can only have been written by the opening
        // itself.
        Assert.Equal((1, 1, 60), (StoredSettings.GetInt("Shadow"), StoredSettings.GetInt("BreakWarning"), StoredSettings.GetInt("Fps")));
        // An unset language shows English and stores nothing, so nothing restarts.
        Assert.Equal(-1, StoredSettings.GetInt("language", -1));
        Assert.Equal(0, director.mainSceneLoads);
        Assert.Equal(0, Clicks());
        Assert.Same(panel, WorldRegistry.Inst.OptionPanel);
    }

    [Fact]
    public void Each_setting_is_stored_as_it_changes_and_loads_back_into_a_new_opening_without_a_click()
    {
        // 1 is the stored value for English, so the language is already settled and the later
        // check for zero scene loads is about the other settings alone.
        StoredSettings.SetInt("language", 1);
        var panel = Open();
        ui.Click("OptionPanel/SystemInfoToggle");
        ui.Click("OptionPanel/ShadowToggle");
        ui.Click("OptionPanel/BreakWarningToggle");
        ui.Click("OptionPanel/Fps30Toggle");
        // Drags are relative: left lowers the value from its 0.5 default and right raises it. The
        // 200 unit drag is long enough to reach the end of the slider, which is why camera speed
        // is expected to be exactly 1.
        ui.Drag("OptionPanel/BgmSlider", new Vector2(-100f, 0f));
        ui.Drag("OptionPanel/SfxSlider", new Vector2(60f, 0f));
        ui.Drag("OptionPanel/CameraSpeedSlider", new Vector2(200f, 0f));
        var chosen = Shown(panel);

        // Music and effect volume are only compared with 0.5, so the test does not depend on the
        // width of the sliders. The tuple is passed as the message to show the values on failure.
        Assert.True(chosen.bgm < 0.5f && chosen.sfx > 0.5f && chosen.camera == 1f, chosen.ToString());
        Assert.Equal((0, 0, 30), (StoredSettings.GetInt("Shadow"), StoredSettings.GetInt("BreakWarning"), StoredSettings.GetInt("Fps")));
        Assert.Equal((chosen.bgm, chosen.sfx, chosen.camera),
            (StoredSettings.GetFloat("BgmVolume"), StoredSettings.GetFloat("EffectVolume"), StoredSettings.GetFloat("CameraSpeed")));
        Assert.Equal((true, false, 30), (Device.showFrameRate, Device.shadows, Device.targetFrameRate));
        // The toggles click; the sliders do not.
        Assert.Equal(4, Clicks());

        // The panel leaves the registry and dies only once the closing tween is over, hence the
        // wait before both checks.
        ui.Click("OptionPanel/CloseButton");
        WaitForTween();
        Assert.False(panel.IsAlive);
        Assert.Null(WorldRegistry.Inst.OptionPanel);
        // Settings changed elsewhere meanwhile are what the next opening shows.
        StoredSettings.SetInt("Fps", 45);
        StoredSettings.SetInt("BreakWarning", 1);
        // Taken before reopening, because loading the stored values flips toggles in code and that
        // must not sound like a press.
        int clicks = Clicks();

        panel = Open();
        // Everything except the two values stored meanwhile must equal what was chosen in the
        // first opening, including the slider positions.
        Assert.Equal(chosen with { fps = 45, warning = true }, Shown(panel));
        Assert.True(panel.systemInfoToggle!.isOn);
        Assert.Equal(clicks, Clicks());
        Assert.Equal(0, director.mainSceneLoads);
    }

    /// <summary>
    /// The last row stores a real 0, unlike the first test, where the key is absent. Both end at
    /// 60, as does 50, which matches no toggle.
    /// </summary>
    [Theory]
    [InlineData(50, 60)]
    [InlineData(45, 45)]
    [InlineData(30, 30)]
    [InlineData(0, 60)]
    public void A_stored_frame_rate_other_than_30_or_45_shows_60(int stored, int shown)
    {
        StoredSettings.SetInt("Fps", stored);
        Assert.Equal(shown, Shown(Open()).fps);
    }

    /// <summary>
    /// Stored 0 is Korean, 1 is English and -1 here means nothing stored. With nothing stored
    /// English counts as in use: pressing Korean stores 0 and loads the main scene once, while
    /// pressing English leaves the key absent.
    /// </summary>
    [Theory]
    [InlineData(-1, "KorToggle", 0, 1)]
    [InlineData(-1, "EngToggle", -1, 0)]
    [InlineData(0, "EngToggle", 1, 1)]
    [InlineData(1, "EngToggle", 1, 0)]
    [InlineData(1, "KorToggle", 0, 1)]
    public void Choosing_the_other_language_stores_it_and_goes_back_to_the_title_and_the_one_in_use_does_nothing(
        int stored, string toggle, int storedAfter, int restarts)
    {
        // Skipping the write keeps the key truly absent, so the -1 read back later comes from the
        // default argument and not from storage.
        if (stored != -1) StoredSettings.SetInt("language", stored);
        Open();
        ui.Click("OptionPanel/" + toggle);

        Assert.Equal(storedAfter, StoredSettings.GetInt("language", -1));
        Assert.Equal(restarts, director.mainSceneLoads);
        // Pressing the toggle that is already on is silent, so the number of clicks equals the
        // number of restarts.
        Assert.Equal(restarts, Clicks());
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 1.5f)]
    public void The_game_pauses_0_2_seconds_after_opening_and_the_close_gives_it_its_speed_back(bool fast, float speed)
    {
        input.fast = fast;
        // Open is not used because its 0.3 second wait would run past the moment being tested. The
        // checks fall at 0.15 seconds, before the pause, and at 0.25 seconds, after it.
        var panel = PanelFactory.CreateOptionPanel(mainPanel)!;
        panel.OpenCloseAnimation();
        ui.Wait(0.15f);
        Assert.Equal(1f, Time.timeScale);
        ui.Wait(0.1f);
        Assert.Equal(0f, Time.timeScale);

        ui.Click("OptionPanel/CloseButton");
        // Checked before the tween is waited for: the speed returns at the press, to 1 or to 1.5
        // in fast mode, and must still be the same once the panel has gone.
        Assert.Equal(1, input.gameSpeedResets);
        Assert.Equal(speed, Time.timeScale);
        WaitForTween();
        Assert.Equal(speed, Time.timeScale);
    }

    [Fact]
    public void Opening_and_closing_within_0_2_seconds_never_pauses()
    {
        var panel = PanelFactory.CreateOptionPanel(mainPanel)!;
        panel.OpenCloseAnimation();
        ui.Wait(0.1f);
        // Closes at 0.1 seconds, while the pause is still pending, so the close has to cancel it.
        panel.OpenCloseAnimation();
        // The speed is checked after each frame, so even a pause lasting a single frame would be
        // caught.
        for (int i = 0; i < 30; i++)
        {
            ui.Step();
            Assert.Equal(1f, Time.timeScale);
        }
        Assert.False(panel.IsAlive);
    }

    [Theory]
    [InlineData("TipButton", "TipPanel")]
    [InlineData("MissionButton", "MissionPanel")]
    [InlineData("YoutuberButton", "YoutuberListPanel")]
    public void The_doors_open_their_panel_over_the_root_panel_in_front_of_the_settings(string button, string opens)
    {
        var panel = Open();
        ui.Click("OptionPanel/" + button);
        WaitForTween();

        // The last child is drawn in front, so the new panel must be last under the root panel.
        // The settings stay open under the main panel.
        Assert.Equal(opens, rootPanel.GetChild(rootPanel.childCount - 1).name);
        Assert.True(panel.IsOpen);
        ui.Click(opens + "/CloseButton");
        // One click for the door button and one for the close button of the panel it opened.
        Assert.Equal(2, Clicks());
    }

    [Fact]
    public void The_attendance_button_closes_the_settings_which_ends_the_pause_before_the_attendance_opens()
    {
        var panel = Open();
        Assert.Equal(0f, Time.timeScale);
        ui.Click("OptionPanel/AttendanceButton");

        // No frames are waited for after the press, so all of this must happen within the click:
        // the close has begun, the speed is back to 1 and the attendance panel exists.
        Assert.True(panel.isClosing);
        Assert.Equal(1, input.gameSpeedResets);
        Assert.Equal(1f, Time.timeScale);
        Assert.NotNull(rootPanel.gameObject.GetComponentInChildren<AttendancePanel>());
    }

    /// <summary>
    /// Two buttons are pressed but at most one address is expected. With an empty configuration
    /// nothing is opened, yet both presses still click and are logged.
    /// </summary>
    [Theory]
    [InlineData("https://community.example/ruvevava", "https://community.example/ruvevava")]
    [InlineData("", null)]
    public void The_community_button_opens_only_the_configured_https_page(string configured, string? expected)
    {
        ServiceConfig.Current = new ServiceConfig { communityPageUrl = configured };
        Open();
        ui.Click("OptionPanel/CafeButton");
        ui.Click("OptionPanel/ReviewButton");

        Assert.Equal(expected == null ? [] : [expected], browser.opened);
        Assert.Equal(2, Clicks());
        Assert.Contains(log.Entries, e => e.Text.Contains("cafe_button_click", StringComparison.Ordinal));
        Assert.Contains(log.Entries, e => e.Text.Contains("review_button_click", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_mission_button_is_highlighted_while_a_mission_reward_waits(bool waiting)
    {
        display.missionDoneNotice = waiting;
        var panel = Open();
        Assert.Equal(waiting ? PanelColors.accent : PanelColors.text, panel.missionBtnText!.color);

        // Flipping the notice while the panel is open and then asking for a refresh proves that
        // the highlight can be both set and taken away.
        display.missionDoneNotice = !waiting;
        panel.ResetMissionBtnHighlight();
        Assert.Equal(waiting ? PanelColors.text : PanelColors.accent, panel.missionBtnText.color);
    }

    [Fact]
    public void In_English_the_labels_are_the_english_ones_and_after_a_change_of_language_a_reopened_panel_speaks_it()
    {
        CurrentLanguage.type = Game.Core.Model.LanguageType.Eng;
        var panel = Open();
        Assert.Equal(("System Info", "Real time Shadow", "Warning on Break Up", "Combination\r\nOptions", "Equipment\r\nBook", "Tip List", "Close"),
            (panel.systemInfoText!.text, panel.shadowText!.text, panel.breakWarningText!.text, panel.combiOptionText!.text,
                panel.bookText!.text, panel.tipText!.text, panel.closeText!.text));

        // The second call closes the panel. The language is changed only after it has gone, so the
        // Korean labels must come from the new opening.
        panel.OpenCloseAnimation();
        WaitForTween();
        CurrentLanguage.type = Game.Core.Model.LanguageType.Kor;
        panel = Open();
        Assert.Equal(("시스템 정보", "닫기"), (panel.systemInfoText!.text, panel.closeText!.text));
    }
}
