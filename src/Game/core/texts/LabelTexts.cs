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

    // The battle display

    public static string gameSpeedFast => TextTable.Pick("1.5 배속", "1.5 Speed");
    public static string battleSoldiers => TextTable.Pick("병사", "Soldiers");
    public static string battleEquipment => TextTable.Pick("장비", "Equipment");
    public static string battleSearch => TextTable.Pick("탐색", "Search");
    public static string battleStore => TextTable.Pick("상점", "Store");
    public static string battlePause => TextTable.Pick("일시정지", "Pause");
    public static string battleCameraLock => TextTable.Pick("카메라 잠금", "Camera Lock");
    public static string battleGiveUp => TextTable.Pick("포기", "Give Up");
    /// <summary>Beside the supply buttons while a throw is aimed with the mouse.</summary>
    public static string throwWheelHint => TextTable.Pick("휠을 굴려 보급품을 고르세요", "Roll the wheel to choose a supply");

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

    // The option settings

    public static string settingsTitle => TextTable.Pick("설정", "Settings");
    public static string systemInfo => TextTable.Pick("시스템 정보", "System Info");
    public static string realTimeShadow => TextTable.Pick("실시간 그림자", "Real time Shadow");
    public static string breakWarning => TextTable.Pick("분해 시 경고", "Warning on Break Up");
    public static string frameRate => TextTable.Pick("프레임", "Frame Rate");
    /// <summary>{0}: frames per second.</summary>
    public static readonly string fpsChoice = "{0} FPS";
    public static string language => TextTable.Pick("언어", "Language");
    public static string korean => TextTable.Pick("한국어", "Korean");
    public static string english => TextTable.Pick("영어", "English");
    public static string bgmVolume => TextTable.Pick("배경음 볼륨", "Bgm Volume");
    public static string sfxVolume => TextTable.Pick("효과음 볼륨", "Sfx Volume");
    public static string cameraSpeed => TextTable.Pick("카메라 이동 속도", "Camera Move Speed");
    /// <summary>{0}: a slider's value in whole percent.</summary>
    public static readonly string percent = "{0}%";
    public static string review => TextTable.Pick("리뷰", "Review");
    public static string resetData => TextTable.Pick("데이터 초기화", "Reset Data");
    public static string attendance => TextTable.Pick("출석", "Attendance");
    public static string ranking => TextTable.Pick("랭킹", "Ranking");
    public static string share => TextTable.Pick("공유", "Share");
    public static string community => TextTable.Pick("커뮤니티", "Community");
    public static string combiOption => TextTable.Pick("조합\r\n옵션", "Combination\r\nOptions");
    public static string equipmentBook => TextTable.Pick("장비\r\n도감", "Equipment\r\nBook");
    public static string missions => TextTable.Pick("미션", "Missions");
    public static string tipList => TextTable.Pick("팁 목록", "Tip List");

    // Missions

    public static string missionClaim => TextTable.Pick("보상 받기", "Claim");
    public static string missionDone => TextTable.Pick("완료", "Done");
    public static string missionLocked => TextTable.Pick("잠김", "Locked");

    // Attendance

    public static string attendanceTitle => TextTable.Pick("출석 체크", "Attendance");
    public static string attendanceFirstDay => TextTable.Pick("1일", "1 Day");
    /// <summary>{0}: the day of the cycle, from 2.</summary>
    public static string attendanceDay => TextTable.Pick("{0}일", "{0} Days");
    public static string attendanceDesc => TextTable.Pick("7일 출석을 마치면,\r\n출석일이 처음부터 다시 시작됩니다.", "Upon attendance for 7 days,\r\nattendance date will be reset.");
    /// <summary>The button while today's reward can be taken.</summary>
    public static string attendanceClaim => TextTable.Pick("출 석", "Attendance");
    /// <summary>The button once today's reward was taken, or while it cannot be.</summary>
    public static string attendanceClose => TextTable.Pick("닫 기", "Close");
    /// <summary>{0}: the count of a day's reward.</summary>
    public static readonly string rewardCount = "× {0}";

    // The video creators list

    public static string creatorsTitle => TextTable.Pick("영상 크리에이터", "Video Creators");
    public static string creatorsDesc => TextTable.Pick(
        "이 게임이 즐거우셨다면, 더 많은 분들이 Ruvevava를 즐길 수 있도록 좋아하는 영상 크리에이터에게 댓글로 추천해 주세요!",
        "If you enjoy this game, please comment it to your favorite video creators so that more people can enjoy Ruvevava!");
    public static string creatorsEmpty => TextTable.Pick("지금은 보여 드릴 크리에이터가 없습니다.", "No creators to show right now.");

    // The soldier roster and the soldier detail panel

    public static string soldiersAlive => TextTable.Pick("생존", "Alive");
    public static string soldiersDeadOrSearch => TextTable.Pick("사망/수색", "Dead/Search");
    public static string allEquip => TextTable.Pick("일괄\r\n장착", "All\r\nEquip");
    public static string levelTitle => TextTable.Pick("레벨 :", "Level :");
    public static string expTitle => TextTable.Pick("경험치 :", "EXP :");
    public static string equipTitle => TextTable.Pick("장비 :", "Equip :");
    public static string equipChange => TextTable.Pick("장비 교체", "Equip Change");
    public static string nameChange => TextTable.Pick("이름 변경", "Name Change");
    public static string nowHp => TextTable.Pick("현재 체력", "Now Hp");
    public static string maxHp => TextTable.Pick("최대 체력", "Max Hp");
    public static string attackPower => TextTable.Pick("공격력", "Attack Power");
    public static string attackSpeed => TextTable.Pick("공격 속도", "Attack Speed");
    public static string moveSpeed => TextTable.Pick("이동 속도", "Move Speed");
    public static string criticalProb => TextTable.Pick("치명타 확률", "Critical Prob");
    public static string criticalDamage => TextTable.Pick("치명타 피해", "Critical Damage");
    public static string buffs => TextTable.Pick("버프", "Buffs");
    public static string changingEquipment => TextTable.Pick("장비 교체 중", "Changing equipment");

    // The search panel, its rows and the search result

    public static string searchRegistTab => TextTable.Pick("수색 등록", "Register Search");
    public static string searchListTab => TextTable.Pick("진행중인 수색", "Prosessing Search");
    public static string searchJoin => TextTable.Pick("참가 병사", "Join Soldiers");
    public static string searchGoldInput => TextTable.Pick("예산(골드)", "Budget(Gold)");
    public static string searchPeriodInput => TextTable.Pick("수색 기간", "Search Period");
    public static string searchSummary => TextTable.Pick("요약", "Summary");
    public static string searchSoldierCount => TextTable.Pick("인원 :", "Input :");
    public static string searchGold => TextTable.Pick("예산 :", "Budget :");
    public static string searchPeriod => TextTable.Pick("기간 :", "Period :");
    public static string searchEquipmentProb => TextTable.Pick("발견 확률 :", "Discovery Prob :");
    public static string searchOptionProb => TextTable.Pick("옵션 강화 :", "Option Enchant :");
    public static string searchEquipmentLevel => TextTable.Pick("장비 레벨 :", "Equip Level :");
    public static string searchRemain => TextTable.Pick("남은 기간 :", "Remaining :");
    public static string searchGo => TextTable.Pick("출\r\n발", "G\r\nO");
    public static string searchTicket => TextTable.Pick("\"수색 기간 단축권\" 사용", "Use \"Search Short Period Ticket\"");
    public static string searchCancelBtn => TextTable.Pick("취\r\n소", "Can\r\ncel");
    public static string searchWaiting => TextTable.Pick("대기 중", "Waiting");
    /// <summary>{0}: how many soldiers; Korean counts them with its counter word, English shows the bare number.</summary>
    public static string soldierCount => TextTable.Pick("{0}명", "{0}");
    /// <summary>A shortened period: {0} the period left, {1} the period chosen, {2} what the ticket takes off.</summary>
    public static readonly string shortenedPeriod = "{0}({1}-{2})";
    public static string searchEmpty => TextTable.Pick("진행중인 수색이 없습니다.", "No search in progress.");
    public static string searchResultTitle => TextTable.Pick("수색 결과", "Search Result");
    public static string searchGetFail => TextTable.Pick("발견 실패", "Discovery Fail");

    // The boss stage block and the infector detail panel

    public static string bossStage => TextTable.Pick("보스 스테이지", "Boss Stage");
    public static string bossAutoStart => TextTable.Pick("자동 시작", "Auto Start");
    public static string bossChallenge => TextTable.Pick("도전", "Challenge");
    /// <summary>The coming boss stage: {0} its level, {1} the difficulty word.</summary>
    public static readonly string bossStageNumber = "{0} {1}";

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
