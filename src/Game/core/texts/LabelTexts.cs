namespace Game.Core.Texts;

/// <summary>
/// Fixed labels of the screens: titles, captions and buttons. The screens the local services draw in place of a
/// platform's own (an advert) speak both languages at once; their texts are the same in either.
/// </summary>
public static class LabelTexts
{
    public static string close => TextTable.Pick("닫기", "Close");

    // The local leaderboard

    public static string leaderboardTitle => TextTable.Pick("랭킹", "Ranking");
    public static string leaderboardColumns => TextTable.Pick("순위    이름    최고 스테이지 레벨", "Rank    Name    Best stage level");
    public static string leaderboardEmpty => TextTable.Pick("아직 기록이 없습니다.", "No record yet.");
    /// <summary>The player's line: {0} the player's name, {1} the best stage level ("n0").</summary>
    public static readonly string leaderboardLine = "1    {0}    {1}";

    // The advert stand-in

    public static readonly string advertTitle = "광고 · ADVERTISEMENT";
    public static readonly string advertNotice = "이 화면은 광고 자리입니다.\r\nThis screen stands in for an advert.";
    /// <summary>{0}: the whole seconds left.</summary>
    public static readonly string advertCountdown = "남은 시간 {0}초 · {0} s left";
    public static readonly string advertClose = "닫기 · Close";
}
