using System.Globalization;
using Engine;
using Engine.UI;
using Game.Core.Data;
using Game.Core.Tables;
using Game.Core.Texts;
using Game.Services.Analytics;
using Game.Services.Network;

namespace Game.UI.Panels;

/// <summary>
/// The daily attendance: once per local calendar day the player takes the reward of the next day of a
/// seven-day cycle (day × 5 gems and day equipment boxes). Today is the network time's, so no change of the
/// machine's clock brings a second reward. A new panel each time it opens; it is destroyed when it has closed.
/// </summary>
public sealed class AttendancePanel : TweenedPanel
{
    /// <summary>The marks of the days already taken in the cycle, first day first.</summary>
    public GameObject[] dayDoneGos = [];
    /// <summary>The day labels, first day first.</summary>
    public Text[] daysText = [];
    /// <summary>The label of the panel's one button.</summary>
    public Text? attendanceText;
    public Text? titleText;
    public Text? descText;

    /// <summary>The local date and time received, as it is stored on a claim; empty until it came.</summary>
    public string todayText { get; private set; } = "";
    /// <summary>Whether today's reward may be taken; false until the time came.</summary>
    public bool canAttend { get; private set; }

    DateTime now;

    protected override void Start()
    {
        OpenCloseAnimation();
        ShowDaysTaken(GameData.Inst.AttendanceDays - 1);
        ProcessWait.Show(PanelRoots.Root());
        NetworkTime.GetUtcTimeAsync(this, OnServerTimeReceived);
    }

    void ShowDaysTaken(int count)
    {
        for (int i = 0; i < dayDoneGos.Length; i++) dayDoneGos[i]?.SetActive(i < count);
    }

    /// <summary>The network time's answer: without it nothing can be taken, and the panel closes after saying so.</summary>
    public void OnServerTimeReceived(bool success, string? error, DateTime utc)
    {
        ProcessWait.Hide(false);
        if (!success)
        {
            Log.Warning("Attendance has no time to go by: " + (error ?? "no answer"));
            PanelFactory.CreateBoxMessage(PanelRoots.Root(), MessageTexts.attendanceGetTimeFail, OpenCloseAnimation);
            return;
        }
        now = utc.ToLocalTime();
        todayText = StoredDate.Format(now);
        canAttend = CanAttendAt(now, GameData.Inst.LastAttendanceDate);
        if (attendanceText != null) attendanceText.text = canAttend ? LabelTexts.attendanceClaim : LabelTexts.attendanceClose;
    }

    /// <summary>
    /// Whether a claim at the local time <paramref name="now"/> falls later than the midnight that ended the day of
    /// the last claim (an empty or unreadable date: never claimed).
    /// </summary>
    internal static bool CanAttendAt(DateTime now, string lastAttendanceDate)
    {
        var last = StoredDate.TryParse(lastAttendanceDate, out var read) ? read : DateTime.MinValue;
        var next = last.Date.AddDays(1);
        return now > next;
    }

    /// <summary>
    /// Takes today's reward when it may be taken, saves the whole record at once and says what came; its box
    /// closes the panel. Otherwise the button closes the panel. Each press clicks.
    /// </summary>
    public void OnClickedBtn()
    {
        if (isClosing) return;
        var data = GameData.Inst;
        // Read again: another panel may have taken today's reward since the time came.
        if (canAttend && CanAttendAt(now, data.LastAttendanceDate))
        {
            canAttend = false;
            int day = data.AttendanceDays;
            GameBalance.GetAttendanceReward(day, out int gems, out int boxes);
            data.GainGem(gems);
            data.EquipmentBox += boxes;
            string done = string.Format(CultureInfo.InvariantCulture, MessageTexts.attendanceDone, day, gems, boxes);
            data.AttendanceDays = day + 1 > GameBalance.attendanceCycleDays ? 1 : day + 1;
            data.LastAttendanceDate = todayText;
            AnalyticsHelper.Attendance_Done();
            data.SaveAll(false);
            ShowDaysTaken(day);
            if (attendanceText != null) attendanceText.text = LabelTexts.attendanceClose;
            PanelFactory.CreateBoxMessage(PanelRoots.Root(), done, OpenCloseAnimation);
        }
        else OpenCloseAnimation();
        PanelSounds.Click();
    }

    protected override void ApplyLabels()
    {
        if (titleText != null) titleText.text = LabelTexts.attendanceTitle;
        if (descText != null) descText.text = LabelTexts.attendanceDesc;
        for (int i = 0; i < daysText.Length; i++)
        {
            if (daysText[i] == null) continue;
            daysText[i].text = i == 0
                ? LabelTexts.attendanceFirstDay
                : string.Format(CultureInfo.InvariantCulture, LabelTexts.attendanceDay, i + 1);
        }
        if (attendanceText != null && !canAttend) attendanceText.text = LabelTexts.attendanceClose;
    }
}
