namespace Game.Core.Texts;

/// <summary>
/// Fixed labels of the screens: titles, captions and buttons. The screens the local services draw in place of a
/// platform's own (an advert) speak both languages at once; their texts are the same in either.
/// </summary>
public static class LabelTexts
{
    public static string close => TextTable.Pick("닫기", "Close");
    public static string ok => TextTable.Pick("확인", "OK");
    public static string cancel => TextTable.Pick("취소", "Cancel");

    // The title

    public static string titleStart => TextTable.Pick("화면을 터치하면 시작합니다", "Touch to start");

    // The choice boxes

    public static string useOne => TextTable.Pick("1개 사용", "Use 1ea");
    public static string useThree => TextTable.Pick("3개 사용", "Use 3ea");
    public static string buyOne => TextTable.Pick("1개 구매", "Buy 1ea");
    public static string buyThree => TextTable.Pick("3개 구매", "Buy 3ea");
    public static string showAd => TextTable.Pick("광고 보기", "Show Ad");
    public static string useTicket => TextTable.Pick("이용권 사용", "Use Ticket");
    public static string nameInputDesc => TextTable.Pick("변경할 이름을 입력해 주세요.\r\n(최대 6글자)", "Please enter a name to change.\r\n(Up to 6 characters)");
    public static string nameInputPlaceholder => TextTable.Pick("클릭 후 입력", "Input after click");

    // The tutorial dialog, the wait overlay, the loading screen and the tips

    public static string dialogNext => TextTable.Pick("다음 >>", "NEXT >>");
    public static string pleaseWait => TextTable.Pick("잠시만 기다려 주세요", "Please wait");
    public static string loading => TextTable.Pick("불러오는 중", "Loading");
    public static string tip => TextTable.Pick("팁", "TIP");
    public static string tipsTitle => TextTable.Pick("게임 팁", "Tips");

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
