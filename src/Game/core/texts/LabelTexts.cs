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

    // The equipment warehouse

    public static string equipmentTitle => TextTable.Pick("장비 창고", "Equipment");
    public static string allTap => TextTable.Pick("전체", "ALL");
    public static string brokenTap => TextTable.Pick("파손", "Broken");
    public static string filter => TextTable.Pick("필터", "Filter");
    public static string allRepair => TextTable.Pick("일괄\r\n수리", "All\r\nRepair");
    public static string allBreak => TextTable.Pick("일괄\r\n분해", "All\r\nBreak\r\nUp");
    public static string allBreakConfirm => TextTable.Pick("분해\r\n시작", "Break\r\nUp\r\nStart");
    public static string allSelect => TextTable.Pick("전체\r\n선택", "All\r\nSelect");
    public static string filterAllSelect => TextTable.Pick("전체 선택", "All Select");
    public static string filterAllDeselect => TextTable.Pick("전체 해제", "All Deselect");
    public static string filterNoOption => TextTable.Pick("옵션 없음", "No Options");
    public static string filterHpUp => TextTable.Pick("체력 증가", "Hp Increase");
    public static string filterAtkUp => TextTable.Pick("공격력 증가", "Attack Power Increase");
    public static string filterAtkSpeedUp => TextTable.Pick("공격 속도 증가", "Attack Speed Increase");
    public static string filterMoveSpeedUp => TextTable.Pick("이동 속도 증가", "Move Speed Increase");
    public static string filterCriticalProbUp => TextTable.Pick("치명타 확률 증가", "Critical Prob Increase");
    public static string filterCriticalUp => TextTable.Pick("치명타 피해 증가", "Critical Damage Increase");
    public static string filterStun => TextTable.Pick("특수탄 [기절]", "Special Bullet [Stun]");
    public static string filterConfusion => TextTable.Pick("특수탄 [혼란]", "Special Bullet [Confusion]");
    public static string filterSilence => TextTable.Pick("특수탄 [침묵]", "Special Bullet [Silence]");
    public static string filterFear => TextTable.Pick("특수탄 [공포]", "Special Bullet [Fear]");
    public static string filterSlow => TextTable.Pick("특수탄 [둔화]", "Special Bullet [Slow]");
    public static string filterProvocation => TextTable.Pick("특수탄 [도발]", "Special Bullet [Provocation]");
    public static string filterSpecial1 => TextTable.Pick("특수 옵션 1개 이상", "Number of Special Option 1");
    public static string filterSpecial2 => TextTable.Pick("특수 옵션 2개 이상", "Number of Special Option 2");
    public static string filterSpecial3 => TextTable.Pick("특수 옵션 3개", "Number of Special Option 3");

    // The equipment tile

    /// <summary>{0}: level and enchant level together, {1}: the level, {2}: the enchant level.</summary>
    public static readonly string levelWithEnchant = "{0}({1}+{2})";
    public static string itemValue => TextTable.Pick("가치 :", "Value :");
    public static string itemLevel => TextTable.Pick("레벨 :", "Level :");
    public static string itemType => TextTable.Pick("종류 :", "Type :");
    public static string itemOwner => TextTable.Pick("소유 :", "Onwer :");
    /// <summary>The name of a stored piece whose weapon model the game does not know.</summary>
    public static string itemMissing => TextTable.Pick("알 수 없는 장비", "Unknown equipment");

    // The equipment detail panel and its option views

    public static string optionChange => TextTable.Pick("옵션 변경", "Option Change");
    public static string enchant => TextTable.Pick("강화", "Enchant");
    public static string repair => TextTable.Pick("수리", "Repair");
    public static string breakUp => TextTable.Pick("분해", "Break Up");
    public static string durability => TextTable.Pick("내구도", "Durability");
    public static string options => TextTable.Pick("옵션", "Options");
    public static string owner => TextTable.Pick("소유 병사", "Owner");
    public static string noOwner => TextTable.Pick("보관 중", "In storage");
    public static string optionListTitle => TextTable.Pick("장비 종류별 전체 옵션", "All options by equipment type");
    /// <summary>Between the least and the most value of an option's range.</summary>
    public static readonly string rangeSeparator = " ~ ";

    // The enchant level box and the break selection box

    public static string enchantTitle => TextTable.Pick("레벨 강화", "Level Enchant");
    public static string currentLevel => TextTable.Pick("[현재 레벨]", "[Current Level]");
    public static string enchantCost => TextTable.Pick("[강화 비용]", "[Enchant Cost]");
    public static string probability => TextTable.Pick("[확률]", "[Probability]");
    /// <summary>Follows a gold amount ("n0").</summary>
    public static string goldSuffix => TextTable.Pick(" 골드", " Gold");
    public static string breakSelectTitle => TextTable.Pick("특수 옵션이 몇 개까지인 장비를 선택할까요?", "Select equipment with up to how many special options?");
    /// <summary>{0}: the count of special options, 0 to 3.</summary>
    public static string breakSelectOption => TextTable.Pick("특수 옵션 {0}개", "Special Option {0}ea");

    // The equipment book

    public static string bookTitle => TextTable.Pick("장비 도감", "Equipment Book");
    /// <summary>{0}: the weapon type's name.</summary>
    public static string bookSkins => TextTable.Pick("[{0} 스킨]", "[{0} Skins]");
    public static string bookSpecialOptions => TextTable.Pick("[특수 옵션]", "[Special Options]");
    public static string bookCollection => TextTable.Pick("[수집 효과]", "[Collection Profit]");
    public static string bookDesc => TextTable.Pick("장비 종류별로 스킨과 특수 옵션을 모두 수집하면, 병사들의 능력치가 증가합니다!",
        "When collect both skins and special options by type of equipment, Stats of soldiers increase!");
    public static readonly string bookMissingOption = "???";

    // The equipment box result and the all-equipment panel

    public static string boxResultTitle => TextTable.Pick("장비 상자 결과", "Equipment Box Result");
    public static string allEquipTitle => TextTable.Pick("일괄 장착", "Equip All");
    /// <summary>{0}: the soldier's number from 1, {1}: its name, {2}: the model it holds, empty for its basic weapon.</summary>
    public static readonly string allEquipRow = "[{0}] {1} : {2}";
    public static string allEquipDesc => TextTable.Pick("병사를 고른 뒤 장비 창고에서 장비를 선택하세요.", "Pick a soldier, then choose a piece in the warehouse.");

    // The combination option descriptions

    public static string setDescPanelTitle => TextTable.Pick("조합 옵션", "Combination Options");
    public static string setDescPanelDesc => TextTable.Pick("화면 하단의 장비 아이콘을 누르면 적용 중인 조합 옵션을 볼 수 있습니다.",
        "Click on the equipment icon at the bottom of the screen to see the combination options in effect.");

    // The store

    /// <summary>The mark of a button that explains the goods beside it.</summary>
    public static readonly string infoMark = "?";
    public static string storeTitle => TextTable.Pick("상점", "Store");
    public static string storeUtilTab => TextTable.Pick("부스트/유틸", "Boost/Utility");
    public static string storeConsumeTab => TextTable.Pick("소모품", "Consumables");
    public static string storeGoldTab => TextTable.Pick("골드", "Gold");
    public static string storeAdOrPass => TextTable.Pick("광고 / 이용권", "Ad / Pass");
    public static string storeBuy => TextTable.Pick("구매", "Buy");
    public static string storeUse => TextTable.Pick("사용", "Use");
    public static string boostVoucher => TextTable.Pick("부스트 이용권", "Boost Pass");
    /// <summary>{0}: how many come in one purchase.</summary>
    public static string grenades => TextTable.Pick("수류탄 {0}개", "{0} Grenades");
    /// <summary>{0}: how many come in one purchase.</summary>
    public static string searchTickets => TextTable.Pick("탐색 단축권 {0}개", "{0} Search Tickets");
    /// <summary>{0}: how many come in one purchase.</summary>
    public static string equipmentBoxes => TextTable.Pick("장비 상자 {0}개", "{0} Equipment Boxes");
    public static string equipmentBox => TextTable.Pick("장비 상자", "Equipment Box");
    /// <summary>{0}: the gem price ("n0").</summary>
    public static string gemPrice => TextTable.Pick("보석 {0}", "{0} Gem");
    /// <summary>{0}: the set's grade letter.</summary>
    public static string goldSet => TextTable.Pick("골드 {0} 세트", "Gold Set {0}");
    /// <summary>{0}: the gold of the set ("n0").</summary>
    public static string goldAmount => TextTable.Pick("{0} 골드", "{0} Gold");
}
