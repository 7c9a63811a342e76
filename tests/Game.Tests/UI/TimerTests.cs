/*
 * Checks the timer box and the boost icons against simulated frames: where they stand, how they
 * count and blink, and how they leave. Boxes and icons come from PanelFactory, Set gives them
 * their time, and ui.Step or ui.Wait moves the clock on. Pausing is done through Time.timeScale.
 * The last test joins the two, with a press on an icon opening the timer box held by WorldRegistry
 * and the release closing it.
 */
using Engine;
using Game.Core.Model;
using Game.Core.Texts;
using Game.Stage.Registry;
using Game.UI.Panels;
using Timer = Game.UI.Panels.Timer;

namespace Game.Tests.UI;

public sealed class TimerTests : PanelFixture
{
    [Theory]
    [InlineData(true, 200f)]
    [InlineData(false, 520f)]
    public void The_timer_box_stands_beside_a_boost_s_icon_or_a_buff_s(bool forBoost, float x)
    {
        var timer = PanelFactory.CreateTimer(rootPanel, forBoost)!;
        Assert.Equal(x, ((Engine.UI.RectTransform)timer.transform).anchoredPosition.x);
        Assert.Same(rootPanel, timer.transform.parent);
    }

    [Fact]
    public void A_timer_counts_whole_seconds_down_in_the_current_language_and_goes_when_the_count_reaches_0()
    {
        CurrentLanguage.type = LanguageType.Eng;
        var timer = PanelFactory.CreateTimer(rootPanel, true)!;
        timer.Set("Supplies Auto Throw", 3.7f);
        var shown = new List<string>();
        string last = "";
        // The limit of 300 frames is 5 seconds at 60 frames a second, well past the 3.7 set, so a
        // timer that never ends fails the checks below instead of hanging the test.
        for (int frame = 0; frame < 300 && timer.IsAlive; frame++)
        {
            string text = timer.secondsText!.text;
            if (text != last) shown.Add(text + " at " + (frame / 60f).ToString("0.0", System.Globalization.CultureInfo.InvariantCulture));
            last = text;
            ui.Step();
        }
        // Seconds are cut down to whole ones: 3.7 shows 3 at once, drops below 3 after 0.7 and
        // below 2 after 1.7. After 2.7 less than one second is left and the box goes, so "0
        // seconds" is never shown.
        Assert.Equal(["3 seconds at 0.0", "2 seconds at 0.7", "1 seconds at 1.7"], shown);
        Assert.False(timer.IsAlive);
        Assert.Equal(0, Pool.Current.SpawnedCount);
    }

    [Fact]
    public void Timers_and_boost_blinks_stand_still_while_the_game_is_paused_but_panels_still_open()
    {
        CurrentLanguage.type = LanguageType.Kor;
        var timer = PanelFactory.CreateTimer(rootPanel, false)!;
        timer.Set("기절", 5.5f);
        var icon = PanelFactory.CreateBoostIcon(rootPanel)!;
        icon.Set(BoostType.Reward, 10f);
        // Time stops before the message box is created, so its fade to full alpha can only finish
        // if panel tweens ignore the time scale.
        Time.timeScale = 0f;
        var box = PanelFactory.CreateBoxMessage(rootPanel, "paused", null)!;
        WaitForTween();

        Assert.Equal("5 초", timer.secondsText!.text);
        // With 10 seconds left the icon is already within its blinking range, so an elapsed time
        // of 0 shows the pause holding it.
        Assert.Equal(0f, icon.colorAnimation!.elapsed);
        Assert.True(box.IsOpen && icon.IsOpen);
        Assert.Equal(1f, box.GetComponent<Engine.UI.CanvasGroup>()!.alpha);

        Time.timeScale = 1f;
        // 5.5 less 1.1 leaves 4.4, shown as 4. Had the pause used up any real time, the number
        // would be lower.
        ui.Wait(1.1f);
        Assert.Equal("4 초", timer.secondsText.text);
        Assert.True(icon.colorAnimation.elapsed > 0f);
    }

    [Fact]
    public void A_boost_icon_shows_only_its_kind_and_blinks_from_15_seconds_left_until_it_goes_back_to_the_pool()
    {
        var icon = PanelFactory.CreateBoostIcon(rootPanel)!;
        // One frame takes 16 to just under 15.99, still above the threshold, so no blink may
        // start.
        icon.Set(BoostType.AutoRepair, 16f);
        ui.Step();
        Assert.True(icon.autoRepairImage!.gameObject.activeSelf);
        Assert.False(icon.expImage!.gameObject.activeSelf || icon.rewardImage!.gameObject.activeSelf || icon.optionValueImage!.gameObject.activeSelf);
        Assert.False(icon.colorAnimation!.isPlaying);

        // Exactly 15 counts as inside the range, and Set starts the blink itself without waiting
        // for a frame.
        icon.Set(BoostType.AutoRepair, 15f);
        Assert.True(icon.colorAnimation.isPlaying);

        icon.OpenCloseAnimation();
        WaitForTween();
        Assert.False(icon.IsAlive);
        Assert.False(icon.colorAnimation.isPlaying);
        Assert.Equal(0f, icon.remainSeconds);
    }

    [Fact]
    public void A_finger_on_a_boost_icon_holds_the_one_timer_box_open_with_the_boost_s_name_and_time_left()
    {
        CurrentLanguage.type = LanguageType.Eng;
        var icon = PanelFactory.CreateBoostIcon(rootPanel)!;
        icon.Set(BoostType.AutoThrow, 125f);
        WaitForTween();
        Assert.Equal(["boost"], Sounds());

        ui.Press("BoostIcon");
        var timer = WorldRegistry.Inst.Timer!;
        // The icon has been counting since Set, so the opening wait has brought 125 seconds below
        // 125, which reads as 2 minutes 4 seconds.
        Assert.Equal(("Supplies Auto Throw", "2 minutes 4 seconds"), (timer.titleText!.text, timer.secondsText!.text));
        Assert.Equal(Timer.forBoostXPosition, ((Engine.UI.RectTransform)timer.transform).anchoredPosition.x);
        ui.Wait(1f);
        Assert.Equal("2 minutes 3 seconds", timer.secondsText.text);
        ui.Release();

        // The release must also clear the registry's reference, not just close the box.
        Assert.False(timer.IsAlive);
        Assert.Null(WorldRegistry.Inst.Timer);
        Assert.Equal(["boost", "click"], Sounds());
    }
}
