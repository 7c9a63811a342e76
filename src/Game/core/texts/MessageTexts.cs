/*
 * Holds the Korean and English wording of the game's messages and leaves the decision of when to
 * show them to the callers. Each property runs TextTable.Pick again on every read, Korean first
 * and English second, so a string that a caller keeps stays in the language it was picked in.
 * Texts with index markers have to be formatted before display, and both languages of a pair must
 * use the same indexes because the caller passes one argument list. Some results are built in two
 * steps: a finished prefix text becomes argument {0} of a stage-clear reward text. Amounts and
 * limits typed into the wording are plain text, so changing a game rule does not change them.
 */
namespace Game.Core.Texts;

/// <summary>Messages shown to the player: boxes, confirmations, notices and store information.</summary>
/// <remarks>Texts with markers are composite formats filled by index; "n0" marks money amounts.</remarks>
public static class MessageTexts
{
    /// <summary>The stage-start notice: the stage name alone.</summary>
    public static readonly string stageStart = "{0}";

    // Currencies

    public static string goldNotEnough => TextTable.Pick("골드가 부족합니다.", "There is not enough gold.");
    /// <summary>
    /// Has no marker, so it can be shown as picked. It names neither the price nor the missing
    /// amount; the store confirmations carry the gem cost.
    /// </summary>
    public static string gemNotEnough => TextTable.Pick("보석이 부족합니다.", "There is not enough gem.");
    /// <summary>
    /// Also tells the player where to buy the pass. The tab name is typed into both strings, so
    /// renaming that tab means editing this text along with searchPeriodDownFail and
    /// equipmentBoxUseFail.
    /// </summary>
    public static string voucherNotEnough => TextTable.Pick("부스트 이용권이 부족합니다. 부스트 이용권은 상점의 소모품 탭에서 구매하실 수 있습니다.", "There is not enough Boost Pass. Boost Passes can be purchased from the consumables tab.");

    // Equipment

    /// <summary>{0}: the gold cost ("n0"); {1}: the title of the option as shown.</summary>
    public static string optionValueChange => TextTable.Pick("{0} 골드를 지불하고, [{1}] 옵션의 값을 변경하시겠습니까?", "Would you like to pay {0} gold and change the value of [{1}] option?");
    /// <summary>{0}: the repair cost in gold ("n0").</summary>
    public static string equipmentRepair => TextTable.Pick("{0} 골드를 지불하고, 장비를 수리하시겠습니까?", "Would you like to pay {0} gold and repair the equipment?");
    /// <summary>
    /// The answer for a single piece that needs no repair, where equipmentRepair would otherwise
    /// quote a cost. The counterpart for all equipped pieces together is allRepairNoTarget.
    /// </summary>
    public static string equipmentDurabilityFull => TextTable.Pick("수리가 필요하지 않은 장비입니다.", "This equipment does not need repair.");
    /// <summary>{0}: gold, {1}: gems gained by disassembling ("n0").</summary>
    public static string equipmentBreak => TextTable.Pick("장비를 분해하여 {0} 골드와 {1} 보석을 획득하시겠습니까?", "Would you disassemble the equipment to earn {0} gold and {1} gem?");
    /// <summary>{0}: gold, {1}: gems gained by disassembling all selected equipment ("n0").</summary>
    public static string equipmentAllBreak => TextTable.Pick("선택된 장비들을 분해하여 {0} 골드와 {1} 보석을 획득하시겠습니까?", "Would you disassemble the selected equipments to earn {0} gold and {1} gem?");
    /// <summary>
    /// The Korean question is whether to select the piece, not whether to disassemble it. The
    /// disassembly itself is confirmed by equipmentBreak or equipmentAllBreak, which state the
    /// gain.
    /// </summary>
    public static string equipmentBreakSpecial => TextTable.Pick("특수 옵션이 부여된 장비입니다.\r\n선택하시겠습니까?", "This equipment is enchanted a special option. are you sure?");
    /// <summary>
    /// Worded as a warning the player may accept, so equipped pieces can still be chosen. The
    /// waiting state in equipmentBreakFailLock is worded as a flat refusal instead.
    /// </summary>
    public static string equipmentBreakEquiped => TextTable.Pick("장착중인 장비입니다.\r\n선택하시겠습니까?", "This equipment is equipped to soldier. are you sure?");
    /// <summary>
    /// A plain notice with nothing to confirm: the chosen piece is already the one in use.
    /// </summary>
    public static string equipmentEquipSame => TextTable.Pick("이미 장착중인 장비입니다.", "This equipment is already equipped.");
    /// <summary>
    /// Names the way out as well as the refusal: repair first, then equip again. equipmentBroken is
    /// the message for the moment when durability reaches 0.
    /// </summary>
    public static string equipmentEquipFailDurability => TextTable.Pick("파손된 장비입니다. 장비를 수리한 후에 다시 시도해주십시오.", "This equipment is broken. try to after repair to the equipment.");
    /// <summary>
    /// The waiting state blocks two actions, and each has its own wording: this one for equipping,
    /// equipmentBreakFailLock for disassembling. A change to how the state is described belongs in
    /// both.
    /// </summary>
    public static string equipmentEquipFailLock => TextTable.Pick("교체 대기 상태인 장비는 장착할 수 없습니다.", "This equipment can be not equipped because in change wait state.");
    /// <summary>
    /// Unlike equipmentBreakSpecial and equipmentBreakEquiped, this offers no choice to go on.
    /// </summary>
    public static string equipmentBreakFailLock => TextTable.Pick("교체 대기 상태인 장비는 분해할 수 없습니다.", "This equipment can be not disassemble because in change wait state.");
    /// <summary>
    /// One of a family of tutorial refusals, one text per blocked action, whose names end in Tuto.
    /// The shared opening phrase is repeated in each string, so rewording it means editing them
    /// all.
    /// </summary>
    public static string equipmentBreakFailTuto => TextTable.Pick("튜토리얼 진행 중에는 장비를 분해할 수 없습니다.", "This equipment can be not disassemble because tutorial progress.");
    /// <summary>
    /// Concerns the level enchant during the tutorial; a piece already at its top level gets
    /// equipmentLevelUpFailMax instead.
    /// </summary>
    public static string equipmentLevelUpFailTuto => TextTable.Pick("튜토리얼 진행 중에는 장비의 레벨 강화를 할 수 없습니다.", "This equipment can be not Level Enchant because tutorial progress.");
    /// <summary>
    /// Does not state the maximum level, so the text stays valid if that limit changes.
    /// </summary>
    public static string equipmentLevelUpFailMax => TextTable.Pick("장비 레벨이 최대입니다.", "This equipment level is max.");

    // Store confirmations

    /// <summary>{0}: the gem cost, {1}: the gold amount ("n0").</summary>
    public static string goldBuy => TextTable.Pick("{0} 보석을 지불하고, {1} 골드를 구매하시겠습니까?", "Would you like to pay {0} gem and purchase {1} gold?");
    /// <summary>
    /// Quotes no price and has no marker, unlike the gem purchases below. infoBoostVoucher
    /// describes the pass as the means of buying this boost, and voucherNotEnough is the matching
    /// shortage message.
    /// </summary>
    public static string expBoostBuy => TextTable.Pick("경험치 부스트를 구매하시겠습니까?", "Would you like to purchase EXP Boost?");
    /// <summary>
    /// Paid for in the same way as expBoostBuy, so it also goes without a cost argument.
    /// </summary>
    public static string rewardBoostBuy => TextTable.Pick("스테이지 클리어 보상 부스트를 구매하시겠습니까?", "Would you like to purchase Stage Clear Reward Boost?");
    /// <summary>{0}: the gem cost ("n0").</summary>
    public static string autoThrowBuy => TextTable.Pick("{0} 보석을 지불하고, 보급품 자동 투척을 이용하시겠습니까?", "Would you like to pay {0} gem and purchase Supplies Auto Throw?");
    /// <summary>{0}: the gem cost ("n0").</summary>
    public static string autoRepairBuy => TextTable.Pick("{0} 보석을 지불하고, 장비 자동 수리를 이용하시겠습니까?", "Would you like to pay {0} gem and purchase Equipment Auto Repair?");
    /// <summary>{0}: the gem cost ("n0").</summary>
    public static string grenadeBuy => TextTable.Pick("{0} 보석을 지불하고, 수류탄 5개를 구매하시겠습니까?", "Would you like to pay {0} gem and purchase 5 grenades?");
    /// <summary>{0}: the gem cost ("n0").</summary>
    public static string searchPeriodDownBuy => TextTable.Pick("{0} 보석을 지불하고, 수색 기간 단축권 3개를 구매하시겠습니까?", "Would you like to pay {0} gem and purchase 3 Search Short Period Tickets?");
    /// <summary>{0}: the gem cost ("n0").</summary>
    public static string equipmentBoxBuy => TextTable.Pick("{0} 보석을 지불하고, 보급 상자 3개를 구매하시겠습니까?", "Would you like to pay {0} gem and purchase 3 Equipment Boxes?");
    /// <summary>{0}: the current stage level (plain).</summary>
    public static string equipmentBoxUse => TextTable.Pick("사용 시, {0} 레벨의 장비가 획득됩니다.\r\n사용하시겠습니까?", "If a Equipment Box open, you will receive a {0} level equipment. Would you like to open a box?");
    /// <summary>
    /// Shown for a stock shortage, not a gem shortage: the player is sent to buy boxes first and
    /// open them afterwards. The "\r\n" is a real line break in the Korean text, while the English
    /// text is a single line.
    /// </summary>
    public static string equipmentBoxUseFail => TextTable.Pick("재고가 부족합니다.\r\n구매 후 사용해주시길 바랍니다.", "There is not enough Equipment Box. try to after purchase from the consumables tab.");

    // Services

    public static string adFailed => TextTable.Pick("인터넷이 연결되어 있지 않거나 광고가 소진되어 광고를 보여드릴 수 없습니다.", "Failed to show advertisement because internet is not connected or advertisement is sold out.");
    /// <summary>
    /// Tells the player that play can go on without the login, so it should not be paired with a
    /// forced exit. internetConnectionFailed is the stricter message.
    /// </summary>
    public static string loginFailed => TextTable.Pick("소셜 로그인에 실패했습니다. 게임은 즐기실 수 있지만, 데이터 보호를 위해 다음에 다시 소셜 로그인을 시도해주십시오.", "Failed to social login. you can enjoy game but, try to social login on next time for data safety.");
    /// <summary>
    /// States a condition for running the game at all and asks the player to turn on a connection,
    /// in contrast to loginFailed, which lets play continue.
    /// </summary>
    public static string internetConnectionFailed => TextTable.Pick("이 게임은 인터넷이 연결된 상태에서만 실행됩니다. 모바일 데이터 또는 WIFI를 켜주십시오.", "This game is only run with internet is connected. please activate mobile data or WIFI.");
    /// <summary>
    /// Announces a fallback and asks nothing: the data stored on the device is used in place of the
    /// cloud copy.
    /// </summary>
    public static string cloudGameDataLoadFailed => TextTable.Pick("클라우드 저장소에서 게임 데이터를 불러오지 못했습니다. 대신 기기에 저장된 게임 데이터를 사용합니다.", "Failed to load game data from cloud storage. instead will use game data from app storage.");

    // Stage results

    /// <summary>{0}: the equipment option name, {1}: the gold gained ("n0").</summary>
    public static string gainGoldByOption => TextTable.Pick("[{0}] 옵션에 의해 {1} 골드를 획득하였습니다.", "Received {1} gold by [{0}] option.");
    /// <summary>{0}: the bonus prefix (empty, boostStageClearBouns, or baneStageClearBouns formatted), {1}: the gems ("n0").</summary>
    public static string stageClearGemReward => TextTable.Pick("{0}{1} 보석 획득", "{0}{1} Gem geted.");
    /// <summary>{0}: the bonus prefix as for stageClearGemReward, {1}: the gold ("n0").</summary>
    public static string stageClearGoldReward => TextTable.Pick("{0}{1} 골드 획득", "{0}{1} Gold geted.");
    /// <summary>
    /// A prefix, not a full message. The trailing comma and space separate it from the amount, so
    /// trimming them would run the words together. With this as {0} and "1,200" as {1},
    /// stageClearGemReward gives "Boost applied, 1,200 Gem geted."; with an empty prefix it gives
    /// "1,200 Gem geted."
    /// </summary>
    public static string boostStageClearBouns => TextTable.Pick("부스트 적용 중, ", "Boost applied, ");
    /// <summary>{0}: the name of the infector option StageClearBouns.</summary>
    public static string baneStageClearBouns => TextTable.Pick("{0} 옵션 적용, ", "{0} option applied, ");
    /// <summary>{0}: the stage name of GetStageName.</summary>
    public static string stageFail => TextTable.Pick("{0} 클리어 실패..", "{0} Fail..");

    // Search

    public static string searchFailBySoldierCount => TextTable.Pick("수색에 참가할 병사들을 선택해주십시오.", "Please select soldiers to join Search.");
    /// <summary>
    /// Used in place of goldNotEnough so that the player learns which cost failed: the budget paid
    /// when a search is registered.
    /// </summary>
    public static string searchFailByGoldCount => TextTable.Pick("골드가 부족하여 수색 예산을 지불할 수 없습니다.", "Can not paid budget of Search because gold is not enough.");
    /// <summary>
    /// Covers registering a search during the tutorial; cancelling one has its own text,
    /// searchCancelFailTuto.
    /// </summary>
    public static string searchFailByTuto => TextTable.Pick("튜토리얼 진행 중에는 수색을 등록할 수 없습니다.", "Can not register Search because tutorial progress.");
    /// <summary>
    /// Tells the player that registering and starting are separate moments: the search begins with
    /// the next stage, not at once.
    /// </summary>
    public static string searchRegistDone => TextTable.Pick("수색 등록이 완료 되었습니다.\r\n다음 스테이지에 수색이 시작됩니다.", "Completed to register Search. will begin Search on next stage.");
    /// <summary>
    /// Lists what cancelling costs, and the timing differs by item: the equipment is lost, the
    /// budget comes back, and the soldiers return on the next stage. Keep the wording in step with
    /// the cancel logic, since the player decides by it.
    /// </summary>
    public static string searchCancel => TextTable.Pick("해당 수색을 취소하시겠습니까?\r\n취소할 시 장비는 획득되지 않고, 예산은 반환되며, 수색 인원은 다음 스테이지에 복귀합니다.", "Would you like to cancel the Search? if cancel the Search, budget will return immediately, soldiers will return on next stage.");
    public static string searchCancelFailTuto => TextTable.Pick("튜토리얼 진행 중에는 수색을 취소할 수 없습니다.", "Can not cancel the Search because tutorial progress.");
    /// <summary>
    /// Reports cancellations that have already happened because of a defeat.
    /// searchAllCancelByBossStage asks beforehand, while the player can still decline.
    /// </summary>
    public static string searchAllCanceled => TextTable.Pick("패배로 인해 모든 수색이 취소되었습니다.", "All Search are canceled due to defeat.");
    /// <summary>
    /// Warns that accepting the challenge cancels all searches. infoSearchInputPeriod gives the
    /// other half of this rule: while a search is in progress, the boss stage is not challenged
    /// automatically.
    /// </summary>
    public static string searchAllCancelByBossStage => TextTable.Pick("보스 스테이지 도전 시, 모든 수색이 취소됩니다.\r\n그래도 도전하시겠습니까?", "If challenge the Boss Stage, all Search will canceled. Would you still like to challenge?");
    /// <summary>
    /// Concerns the ticket described by infoSearchPeriodDown and sold in threes by
    /// searchPeriodDownBuy.
    /// </summary>
    public static string searchPeriodDownFail => TextTable.Pick("수색 기간 단축권이 부족합니다.\r\n수색 기간 단축권은 상점의 소모품 탭에서 구매하실 수 있습니다.", "There is not enough Search Short Period Ticket. Search Short Period Ticket can be purchased from the consumables tab.");

    // Attendance

    public static string attendanceGetTimeFail => TextTable.Pick("서버 시간을 받아오지 못했습니다. 인터넷 연결을 확인해주십시오.", "Failed to get server time. please check internet connect.");
    /// <summary>{0}: the attendance day, {1}: the gems, {2}: the equipment boxes (plain).</summary>
    public static string attendanceDone => TextTable.Pick("{0}일차 출석이 완료되어, 보석 {1}개, 장비 상자 {2}개가 지급 되었습니다.", "Complete to {0} day attendance, geted {1} gem and {2} Equipment Box.");

    // Soldiers and boss stage

    public static string notMedic => TextTable.Pick("의무병만 아군을 치료할 수 있습니다.", "Only can heal to soldier by medic.");
    /// <summary>
    /// Differs from notMedic in its cause: here healing is blocked for a time by an infector
    /// ability, whereas notMedic is about who is trying to heal.
    /// </summary>
    public static string healBan => TextTable.Pick("감염자들의 능력으로 인해 일시적으로 아군을 치료할 수 없습니다.", "Can not heal to soldier due to ability of infectors temporarily.");
    public static string soldierAdd => TextTable.Pick("새로운 병사가 부대에 투입되었습니다.", "New soldier is put the corps.");
    /// <summary>
    /// Refuses the challenge outright, while searchAllCancelByBossStage leaves the decision to the
    /// player.
    /// </summary>
    public static string notAllowBossStageByTuto => TextTable.Pick("튜토리얼 진행 중에는 보스 스테이지에 도전할 수 없습니다.", "Can not challenge the Boss Stage because tutorial progress.");

    // Information texts

    public static string infoSearchInputSoldier => TextTable.Pick("수색에 참가하는 병사 한 명당 장비 발견 확률이 50% 증가합니다.", "Probability of equipment discovery is increased by 50% per joined soldier.");
    /// <summary>
    /// Describes two effects of a higher ratio: more stat options and a better chance of a special
    /// option. No figures are given, so tuning those rates leaves the text valid.
    /// </summary>
    public static string infoSearchInputGold => TextTable.Pick("옵션 부여율이 높을수록 스텟 옵션의 개수와 특수 옵션이 부여될 확률이 증가합니다.", "More than the Option Enchant ratio is higher, the count of the Stat option and probability of the special option enchant is increased.");
    /// <summary>
    /// The period counts cleared stages, not time. A period of 3 goes to 2, 1 and then 0 over three
    /// clears, and the search completes at 0.
    /// </summary>
    public static string infoSearchInputPeriod => TextTable.Pick("수색이 시작되면 스테이지를 클리어할 때마다 남은 수색 기간이 1씩 줄어들고, 남은 기간이 0이 되면 수색이 완료됩니다. 진행중인 수색이 있으면 보스 스테이지에 자동으로 도전하지 않습니다.", "After the Search begin, the remained period of the Search is decreased by 1 every time the Stage Clear. if the remained period of the Search is zero, the Search is completed. if exist in progress a Search, not will challenge the Boss Stage automatically.");
    /// <summary>
    /// Points to the Boost/Utility tab, where the pass is spent; voucherNotEnough points to the
    /// consumables tab, where it is bought.
    /// </summary>
    public static string infoBoostVoucher => TextTable.Pick("부스트/유틸 탭에서 경험치 부스트 또는 스테이지 클리어 보상 부스트를 구매할 수 있습니다.", "This can purchase EXP Boost or Stage Clear Reward Boost in Boost/Utility tap.");
    /// <summary>
    /// The figures are typed in both languages: a 3 second fuse, 25% of maximum hp and 3 throws per
    /// stage. By these numbers, a target caught in all three blasts loses 75% of its maximum hp.
    /// The throw limit is repeated in grenadeUseLimit, so change both together.
    /// </summary>
    public static string infoGrenade => TextTable.Pick("장교는 수류탄을 투척할 수 있으며, 수류탄은 3초 뒤에 폭발합니다. 폭발 범위 안의 모든 대상은 최대 체력의 25% 만큼 피해를 입습니다. 장교는 스테이지당 최대 3개의 수류탄을 투척할 수 있습니다.", "The commander is can throw the grenade and that is explode after 3 sec. all objects in the explosion area are damaged 25% of their max hp. the commander is can throw the grenades max three per stage.");
    /// <summary>
    /// The 5 applies to a search about to be registered, not to one already running; a period of 12
    /// would become 7.
    /// </summary>
    public static string infoSearchPeriodDown => TextTable.Pick("수색창에서 사용할 수 있으며, 사용 시 등록될 수색의 수색 기간을\r\n5 낮춰줍니다.", "This can use in Search window, if use it, the period of new Search is decreased by 5.");
    /// <summary>
    /// The level rule here matches equipmentBoxUse, which shows the actual stage level before
    /// opening. The 100% is the same Option Enchant ratio that infoSearchInputGold explains.
    /// </summary>
    public static string infoEquipmentBox => TextTable.Pick("사용 시 무작위 장비를 획득합니다. 장비 레벨은 스테이지 레벨로 정해지고, 옵션 부여율은 100% 로 적용됩니다.", "If use this, will receive a random equipment. the equipment level is set to the Stage level, the Option Enchant ratio is applied to 100%.");
    /// <summary>
    /// Combines two benefits, advertisement removal and a gem grant, with a limit of one purchase
    /// per account. The 5 seconds and the 196 gems are literal text, so they must be edited in both
    /// languages if the product changes.
    /// </summary>
    public static string infoNoAdGem => TextTable.Pick("스테이지 실패 시 나오는 5초 광고가 제거되고, 보석 196개를 받습니다. 이 상품은 계정당 한 번만 구매할 수 있습니다.", "Remove the 5 sec advertisement of Stage Fail, and will receive 196 gem. this product is can purchased once per account.");
    /// <summary>
    /// Covers the same two boosts that expBoostBuy and rewardBoostBuy offer singly, here for a
    /// fixed 7 days.
    /// </summary>
    public static string infoBoost7Days => TextTable.Pick("7일 동안 경험치 부스트와 스테이지 클리어 보상 부스트가 항상 적용됩니다.", "EXP Boost and Stage Clear Reward Boost are always applied during 7 days.");
    /// <summary>
    /// Mixes four separate bonuses with different rates: 50% for hp and attack power, 10% for
    /// attack speed and 20% for move speed. Each rate appears in both strings.
    /// </summary>
    public static string infoAddSoldier => TextTable.Pick("특급 병사 능력 : 기본 체력 50% 증가, 기본 공격력 50% 증가, 공격 속도 10% 상승, 이동 속도 20% 상승.", "Special soldier ability : basic hp increased by 50%, basic Attack Power increased by 50%, attack speed increased by 10%, Move speed increased by 20%.");
    /// <summary>
    /// Completing a collection normally adds to the count shown by equipmentBookDoneCount; with
    /// this product one completion adds 2, for example from 3 to 5. equipmentBookCountUp2x is the
    /// notice that mentions the doubling.
    /// </summary>
    public static string infoBookBoost => TextTable.Pick("장비 수집을 완료하면 수집 회차가 2 증가합니다. 이 효과는 영구적으로 적용됩니다.", "If completed to equipment collection, collection count will increase by 2. this effect is applied forever.");

    // Data reset

    public static string resetData1 => TextTable.Pick("골드, 보석, 유료 상품만 유지한 채로 게임 데이터를 초기화하시겠습니까? (1/3)", "Would you like to reset game data while retaining only gold, gem and charged products? (1/3)");
    /// <summary>
    /// Second of three questions asked in order. The step counter is typed into the text, so adding
    /// or removing a step means editing it here and in resetData1.
    /// </summary>
    public static string resetData2 => TextTable.Pick("삭제된 게임 데이터는 되돌릴 수 없습니다. 정말로 게임 데이터를 초기화하시겠습니까? (2/3)", "Deleted game data cannot be reverted. do you really want to reset game data? (2/3)");
    /// <summary>
    /// The last question asks the player to accept responsibility rather than to confirm the loss
    /// again, so it serves a different purpose from the two before it.
    /// </summary>
    public static string resetData3 => TextTable.Pick("게임 데이터 초기화가 본인의 실수가 아니며, 이로 인해 게임사에 문의할 수 없다는 것에 동의하십니까?", "Do you agree that reset the game data is not your mistake and that you cannot contact the game company because of this?");
    /// <summary>
    /// Names the same three things that resetData1 promises to keep: gold, gems and paid products.
    /// If the reset ever keeps more or less, both texts have to change.
    /// </summary>
    public static string resetDataDone => TextTable.Pick("골드, 보석, 유료 상품을 제외한 게임 데이터의 초기화가 완료되었습니다.", "Completed to reset the game data except gold, gem and charged products.");

    // Repair, pause, grenades, missions, display

    /// <summary>{0}: the weapon model name, the custom name if it has one.</summary>
    public static string equipmentBroken => TextTable.Pick("[{0}] 장비의 내구도가 0이 되어서 장비 창고로 옮겨집니다.", "[{0}] equipment move to the equipment warehouse due to that has been zero durability.");
    /// <summary>{0}: the total repair cost in gold ("n0").</summary>
    public static string allRepair => TextTable.Pick("{0} 골드를 지불하고, 장착중인 모든 장비를 수리하시겠습니까?", "Would you like to pay {0} gold and repair all equipped equipments?");
    /// <summary>
    /// Replaces the allRepair question when every equipped piece is at full durability, so there is
    /// no cost to quote.
    /// </summary>
    public static string allRepairNoTarget => TextTable.Pick("장착중인 모든 장비의 내구도가 가득 차 있습니다.", "Durabilities of all equipped equipments are full.");
    /// <summary>
    /// The pause holds back the move to the next stage; giving up the stage in progress is the
    /// matter of stageGiveUp.
    /// </summary>
    public static string stagePause => TextTable.Pick("다음 스테이지 진행을 일시정지했습니다.", "Paused the next Stage progress.");
    public static string stagePauseFailByTuto => TextTable.Pick("튜토리얼 진행 중에는 스테이지 일시정지를 사용할 수 없습니다.", "Can not use Stage Pause because tutorial progress.");
    /// <summary>
    /// Repeats the limit of 3 per stage from infoGrenade. It is independent of stock: grenadeBuy
    /// sells 5 at a time, more than one stage allows.
    /// </summary>
    public static string grenadeUseLimit => TextTable.Pick("수류탄은 스테이지당 최대 3개까지 투척할 수 있습니다.", "The grenades can thrown max three per stage.");
    /// <summary>{0}: the stage the mission asks to clear (plain).</summary>
    public static string missionTitle => TextTable.Pick("스테이지\r\n{0}\r\n클리어", "Stage\r\n{0}\r\nClear");
    /// <summary>
    /// Tells the player about a setting changed on their behalf and why, without asking for
    /// consent.
    /// </summary>
    public static string shadowOffByLowFps => TextTable.Pick("프레임 저하가 감지되어, 원활한 게임 진행을 위해 그림자 옵션을 끕니다.", "Frame drop detected and therefore turning off the Shadows option for smooth gameplay.");

    // Equipment book

    /// <summary>{0}: the number of completed collections (plain).</summary>
    public static string equipmentBookDoneCount => TextTable.Pick("{0} 회차 수집 완료", "{0} collections complete.");
    /// <summary>{0}: the current bonus as ToDeepPercent.</summary>
    public static string equipmentBookKnife => TextTable.Pick("모든 의무병의\r\n치료량 {0} 증가\r\n(최대 100%)", "Heal of all medics are increased by {0} (max 100%)");
    /// <summary>{0}: the current bonus as ToDeepPercent.</summary>
    public static string equipmentBookPistol => TextTable.Pick("모든 장비들의\r\n수리비 {0} 감소\r\n(최대 50%)", "Repair cost of all equipments are decreased by {0} (max 50%)");
    /// <summary>{0}: the current bonus as ToDeepPercent.</summary>
    public static string equipmentBookRifleSingle => TextTable.Pick("모든 아군들의\r\n치명타 피해량 {0} 증가\r\n(최대 100%)", "Critical Damage of all soldiers are increased by {0} (max 100%)");
    /// <summary>{0}: the current bonus as ToDeepPercent.</summary>
    public static string equipmentBookRifleBurst => TextTable.Pick("모든 장비들의\r\n특수탄 발동 확률 {0} 상승\r\n(최대 10%)", "Special bullet probability of all equipments are increased by {0} (max 10%)");
    /// <summary>{0}: the current bonus as ToDeepPercent.</summary>
    public static string equipmentBookSniper => TextTable.Pick("모든 아군들의\r\n치명타 확률 {0} 상승\r\n(최대 50%)", "Critical probability of all soldiers are increased by {0} (max 50%)");
    /// <summary>{0}: the current bonus as ToDeepPercent.</summary>
    public static string equipmentBookSmg => TextTable.Pick("모든 아군들의\r\n이동 속도 {0} 상승\r\n(최대 50%)", "Move speed of all soldiers are increased by {0} (max 50%)");
    /// <summary>{0}: the current bonus as ToDeepPercent.</summary>
    public static string equipmentBookMg => TextTable.Pick("모든 아군들의\r\n공격 속도 {0} 상승\r\n(최대 50%)", "Attack speed of all soldiers are increased by {0} (max 50%)");
    /// <summary>{0}: the current bonus as ToDeepPercent.</summary>
    public static string equipmentBookShotgun => TextTable.Pick("모든 장비들의\r\n넉백량 {0} 증가\r\n(최대 50%)", "Knockback of all equipments are increased by {0} (max 50%)");
    /// <summary>{0}: the current bonus as ToDeepPercent.</summary>
    public static string equipmentBookRocket => TextTable.Pick("모든 아군들의\r\n기본 공격력 {0} 증가\r\n(최대 100%)", "Basic Attack Power of all soldiers are increased by {0} (max 100%)");
    /// <summary>{0}: the current bonus as ToDeepPercent.</summary>
    public static string equipmentBookFlame => TextTable.Pick("모든 아군들의\r\n기본 체력 {0} 증가\r\n(최대 100%)", "Basic hp of all soldiers are increased by {0} (max 100%)");
    /// <summary>{0}: the weapon type name.</summary>
    public static string equipmentBookCountUp => TextTable.Pick("[{0}] 수집이 완료되어, 수집 혜택이 증가되었습니다.", "[{0}] collection is complete and therefore collection effect is increased.");
    /// <summary>{0}: the weapon type name.</summary>
    public static string equipmentBookCountUp2x => TextTable.Pick("[{0}] 수집이 완료되어, 수집 혜택이 증가되었습니다.\r\n(2배 적용)", "[{0}] collection is complete and therefore collection effect is increased (X2 Applied)");

    // Other

    public static string productBuyFailByTuto => TextTable.Pick("튜토리얼 진행 중에는 이 상품을 구매할 수 없습니다.", "This product is can not purchased because tutorial progress.");
    public static string cameraLock => TextTable.Pick("카메라 이동이 잠겼습니다.", "Locked camera move.");
    /// <summary>
    /// A question that needs an answer before the stage is abandoned; during the tutorial
    /// stageGiveUpFailByTuto refuses instead.
    /// </summary>
    public static string stageGiveUp => TextTable.Pick("스테이지 진행을 포기하시겠습니까?", "Are you sure give up Stage progress?");
    public static string stageGiveUpFailByTuto => TextTable.Pick("튜토리얼 진행 중에는 스테이지를 포기할 수 없습니다.", "Can not give up Stage because tutorial progress.");
    /// <summary>{0}: the gold paid ("n0").</summary>
    public static string autoRepair => TextTable.Pick("{0} 골드를 지불하고, 장비들을 수리했습니다.", "{0} gold paid and then repaired the equipped equipments.");
    /// <summary>
    /// For text entry that was left empty; it does not name the field, so it can serve more than
    /// one input.
    /// </summary>
    public static string textLengthZero => TextTable.Pick("입력된 글자가 없습니다.", "There is no text.");
    public static string allEquipFailByTuto => TextTable.Pick("튜토리얼 진행 중에는 일괄 장착을 사용할 수 없습니다.", "Can not use the batch equip because tutorial progress.");
    /// <summary>
    /// The square brackets are literal here and hold the fixed result word, whereas in texts such
    /// as equipmentBroken they surround a marker. No formatting is needed.
    /// </summary>
    public static string enchantLevelSuccess => TextTable.Pick("레벨 강화 [성공]", "Level Enchant is [Success]");
    /// <summary>
    /// Counterpart of enchantLevelSuccess for an attempt that was made and failed; attempts refused
    /// beforehand use the equipmentLevelUpFail texts.
    /// </summary>
    public static string enchantLevelFail => TextTable.Pick("레벨 강화 [실패]", "Level Enchant is [Fail]");
}
