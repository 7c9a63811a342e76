/*
 * Checks the daily attendance reward: when a day may be claimed, what it pays, how the seven-day
 * cycle moves on, and what happens without a network time. The date rule is tested directly on
 * CanAttendAt. The other tests open a panel through OpenAndWait, which returns once the time
 * request has ended, and then press its button and compare GameData. Because the request timeout
 * is static, it is saved per test and put back in Dispose.
 */
using System.Globalization;
using Engine;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Texts;
using Game.Services.Config;
using Game.Services.Network;
using Game.Tests.Data;
using Game.Tests.Services;
using Game.UI.Panels;

namespace Game.Tests.UI;

public sealed class AttendancePanelTests : PanelFixture
{
    /// <summary>
    /// Read when the test object is built, before a test body can shorten the static value.
    /// </summary>
    readonly float timeout = NetworkTime.timeoutSeconds;

    public override void Dispose()
    {
        NetworkTime.timeoutSeconds = timeout;
        base.Dispose();
    }

    /// <summary>Opens a panel and steps until the time has come and the wait overlay is gone.</summary>
    AttendancePanel OpenAndWait()
    {
        var panel = PanelFactory.CreateAttendancePanel(rootPanel)!;
        // One frame is enough for the panel to start its time request, which is seen as one wait
        // overlay; the count must be back at 0 before the result is read.
        ui.Step();
        Assert.Equal(1, ProcessWait.showCount);
        WaitForOverlay();
        Assert.Equal(0, ProcessWait.showCount);
        WaitForTween();
        return panel;
    }

    /// <summary>
    /// The marks stand for days already claimed in the current cycle, so a panel on day 4 shows
    /// three.
    /// </summary>
    static int MarksShown(AttendancePanel panel) => panel.dayDoneGos.Count(m => m.activeSelf);

    [Theory]
    [InlineData("", "2024-03-02T00:00:00", true)]
    [InlineData("not a date", "2024-03-02T00:00:00", true)]
    [InlineData("2024-03-01T23:59:00", "2024-03-02T00:00:00", false)]
    [InlineData("2024-03-01T23:59:00", "2024-03-02T00:00:01", true)]
    [InlineData("2024-03-01T00:00:01", "2024-03-01T23:59:59", false)]
    [InlineData("2024-03-01T12:00:00", "2024-02-28T12:00:00", false)]
    public void A_day_can_be_taken_from_just_after_the_midnight_that_ends_the_day_of_the_last_claim(string last, string now, bool can)
    {
        // With a last claim at 23:59 on 1 March, midnight exactly is still refused and one second
        // later is accepted. A missing or unreadable date allows the claim, while a clock earlier
        // than the last claim refuses it.
        var at = DateTime.Parse(now, CultureInfo.InvariantCulture);
        Assert.Equal(can, AttendancePanel.CanAttendAt(at, last));
    }

    [Theory]
    [InlineData(1, true, 2)]
    [InlineData(4, false, 5)]
    [InlineData(7, false, 1)]
    public void Todays_reward_of_the_next_day_is_paid_once_saved_at_once_and_the_cycle_moves_on(int day, bool firstEver, int next)
    {
        using var saved = new TempSettings(freshServices: false);
        var data = GameData.Inst;
        data.Load(null);
        data.AttendanceDays = day;
        // An empty date stands for a player who has not claimed before; the other cases claimed
        // yesterday, so today is open to them.
        data.LastAttendanceDate = firstEver ? "" : StoredDate.Format(DateTime.Now.AddDays(-1));
        var before = (data.Gem, data.EquipmentBox);
        // The reward grows with the day: day 4 adds 20 gems and 4 equipment boxes, day 7 adds 35
        // and 7.
        var after = (before.Gem + day * 5, before.EquipmentBox + day);

        var panel = OpenAndWait();
        Assert.Equal(day - 1, MarksShown(panel));
        Assert.True(panel.canAttend);
        Assert.Equal("출 석", panel.attendanceText!.text);

        ui.Click("AttendancePanel/AttendanceButton");
        // The reward is compared before the message box is answered, so paying must not wait for
        // OK.
        Assert.Equal(after, (data.Gem, data.EquipmentBox));
        Assert.Equal(next, data.AttendanceDays);
        Assert.True(StoredDate.TryParse(data.LastAttendanceDate, out var taken));
        Assert.Equal(DateTime.Now.Date, taken.Date);
        Assert.Equal(string.Format(CultureInfo.InvariantCulture, MessageTexts.attendanceDone, day, day * 5, day),
            ui.Find<Engine.UI.Text>("BoxMessage/DescText").text);
        Assert.Contains(log.Entries, e => e.Text.Contains("attendance_done", StringComparison.Ordinal));

        // The box's answer closes the panel, which goes.
        WaitForTween();
        ui.Click("BoxMessage/OkButton");
        WaitForTween();
        Assert.False(panel.IsAlive);

        // Reloading from storage shows that the claim was saved by itself, since the test makes no
        // save call.
        data = saved.Restart();
        Assert.Equal(after, (data.Gem, data.EquipmentBox));
        Assert.Equal(next, data.AttendanceDays);

        // The same day again: the button only closes.
        panel = OpenAndWait();
        Assert.False(panel.canAttend);
        // After day 7 the next day is 1, so the reopened panel shows no marks at all.
        Assert.Equal(next - 1, MarksShown(panel));
        Assert.Equal("닫 기", panel.attendanceText!.text);
        ui.Click("AttendancePanel/AttendanceButton");
        WaitForTween();
        Assert.False(panel.IsAlive);
        Assert.Equal(after, (data.Gem, data.EquipmentBox));
    }

    [Fact]
    public void Two_panels_open_on_the_same_day_pay_once()
    {
        GameData.Inst.AttendanceDays = 2;
        var first = OpenAndWait();
        // Both panels were opened before a claim, so the second one still carries the state of an
        // unclaimed day when it is clicked. It has to check again at the click and just close; day
        // 2 pays its 10 gems a single time.
        var second = OpenAndWait();
        int gem = GameData.Inst.Gem;

        first.OnClickedBtn();
        second.OnClickedBtn();
        Assert.Equal(gem + 10, GameData.Inst.Gem);
        Assert.Equal(3, GameData.Inst.AttendanceDays);
        Assert.True(second.isClosing);
    }

    [Fact]
    public void Without_the_network_time_nothing_is_paid_and_the_panel_closes_after_saying_so()
    {
        // A short timeout keeps the failing request from holding the test up; Dispose restores the
        // value.
        NetworkTime.timeoutSeconds = 0.5f;
        ServiceConfig.Current = new ServiceConfig { timeServiceUrl = LocalHttpServer.Absent() };
        var data = GameData.Inst;
        // The day and the stored date are compared along with the currencies, so a failed request
        // must not use up the claim either.
        var before = (data.Gem, data.EquipmentBox, data.AttendanceDays, data.LastAttendanceDate);

        var panel = OpenAndWait();
        Assert.False(panel.canAttend);
        WaitForTween();
        Assert.Equal(MessageTexts.attendanceGetTimeFail, ui.Find<Engine.UI.Text>("BoxMessage/DescText").text);
        ui.Click("BoxMessage/OkButton");
        WaitForTween();

        Assert.False(panel.IsAlive);
        Assert.Equal(before, (data.Gem, data.EquipmentBox, data.AttendanceDays, data.LastAttendanceDate));
    }

    [Fact]
    public void In_English_the_days_title_rule_and_button_speak_english()
    {
        CurrentLanguage.type = LanguageType.Eng;
        // A claim dated today makes the panel open in its closing state, which is why the button
        // is expected to read Close.
        GameData.Inst.LastAttendanceDate = StoredDate.Format(DateTime.Now);
        var panel = OpenAndWait();

        Assert.Equal(["1 Day", "2 Days", "3 Days", "4 Days", "5 Days", "6 Days", "7 Days"], panel.daysText.Select(t => t.text));
        Assert.Equal("Attendance", panel.titleText!.text);
        Assert.Equal("Upon attendance for 7 days,\r\nattendance date will be reset.", panel.descText!.text);
        Assert.Equal("Close", panel.attendanceText!.text);
    }
}
