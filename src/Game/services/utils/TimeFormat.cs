using System.Globalization;

namespace Game.Services.Utils;

/// <summary>Remaining-time texts of the timers: hours and minutes appear only once reached; no singular forms.</summary>
public static class TimeFormat
{
    public static string ToKoreanTime(int seconds) => Format(seconds, " 시간 ", " 분 ", " 초");

    public static string ToEnglishTime(int seconds) => Format(seconds, " hours ", " minutes ", " seconds");

    static string Format(int s, string hours, string minutes, string secs)
    {
        var inv = CultureInfo.InvariantCulture;
        string text = "";
        if (s >= 3600) text += (s / 3600).ToString(inv) + hours;
        if (s >= 60) text += (s % 3600 / 60).ToString(inv) + minutes;
        return text + (s % 60).ToString(inv) + secs;
    }
}
