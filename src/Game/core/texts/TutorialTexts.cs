/*
 * Supplies the bilingual wording of the tutorial as separate members grouped by topic, plus two
 * speaker names. Apart from one empty step, each member is a property that asks TextTable.Pick for
 * the current language on each read, so a caller that keeps the string keeps the old language
 * after a switch. The number ending a name gives the line's place in its group; nothing here
 * records which line is on screen or whether the player did what it asks. Line breaks are set by
 * hand for each language, so new wording needs new breaks.
 */
namespace Game.Core.Texts;

/// <summary>Speaker names and lines of the scripted tutorial, in the order they are shown.</summary>
public static class TutorialTexts
{
    /// <summary>
    /// A property rather than a stored string, so the speaker's name and the line shown with it
    /// come out in the same language when both are read after a switch.
    /// </summary>
    public static string general => TextTable.Pick("사령관", "Commander");
    public static string commandCenter => TextTable.Pick("지휘통제실", "Command Center");

    // Story lines, shown without a speaker

    public static string story1 => TextTable.Pick("2차 세계 대전 중, 생화학 무기의 무분별 살포로 인해\r\n치명적인 괴 바이러스가 출현했다.", "A lethal virus is born by the indiscriminate spread of biochemical weapons during World War II.");
    /// <summary>
    /// Broken by hand into two rows in Korean and three in English, so a layout check in one
    /// language does not cover the other.
    /// </summary>
    public static string story2 => TextTable.Pick("손쓸 틈도 없이 전 세계 곳곳에 괴 바이러스가 퍼지면서\r\n감염자들의 이상 행동이 포착되었다.", "Before this became known, strange behaviors of\r\nthe infectors are captured as the virus spreads\r\naround the world.");
    /// <summary>
    /// The Korean ends on a comma and runs on into story4, so these two must stay next to each
    /// other; the English closes its sentence here.
    /// </summary>
    public static string story3 => TextTable.Pick("사태가 심각해지자 각 국가의 수장들은 일시적 동맹\r\n협정을 맺으며 전쟁을 중지하였고,", "As the situation got worse, the heads of the\r\nnations stopped the war with a temporary\r\nalliance agreement.");
    public static string story4 => TextTable.Pick("인류의 생존을 위해 단일 연합군을 편성하여\r\n감염자들과의 전쟁을 시작하게 되는데..", "We're starting a war against the virus by\r\nforming a single allied force for the survival\r\nof mankind.");

    // Greeting, speaker `general`

    public static string greeting1 => TextTable.Pick("당신은 장교로서 부대를 관리하며, 도시에 진입하려는\r\n감염자들을 처치하고 도시를 보호하는 임무를 수행하게\r\n되었습니다.", "You are in charge of the corps as a commander,\r\nperform one's duty killing the infectors and\r\nprotecting the city.");
    public static string greeting2 => TextTable.Pick("임무를 성공적으로 수행하기 위해 지휘통제실에서 몇\r\n가지 안내사항을 전달할 예정입니다.", "In order to successfully complete the mission,\r\nthe Command Center will provide some guidance.");
    public static string greeting3 => TextTable.Pick("임무에 빠르게 적응하시길 바랍니다.", "We hope you adapt quickly to the mission.");

    // Soldier and equipment windows, speaker `commandCenter`

    public static string soldierEquipment0 => TextTable.Pick("지휘통제실에서 안내사항을 전달합니다.", "This is the Commander Center, where the\r\ninstructions are delivered.");
    /// <summary>
    /// This group counts from 0 while the other groups start at 1, so its thirteen lines end at
    /// number 12.
    /// </summary>
    public static string soldierEquipment1 => TextTable.Pick("먼저 병사 관리창, 장비 관리창에 대해서 설명하겠습니다.", "First, I will explain the Soldier Management\r\nwindow and Equipment Management window.");
    /// <summary>
    /// Asks for a press that opens the Soldier Management window. The next line says "here" and
    /// means that window, so it only makes sense once the press has happened.
    /// </summary>
    public static string soldierEquipment2 => TextTable.Pick("화면 우측의 사람 아이콘 버튼을 눌러 병사 관리창을\r\n열어주십시오.", "Press the person icon button on the right side of\r\nthe screen to open the Soldier Management\r\nwindow.");
    public static string soldierEquipment3 => TextTable.Pick("이 곳에서는 병사들의 생사 여부와 간략한 정보를 확인할 수 있습니다.", "Here you will find the soldiers' life or death\r\nand brief information.");
    /// <summary>
    /// The press asked for here leads to the soldier's details, which soldierEquipment5 then
    /// describes as "here"; swapping the two would describe something not yet open.
    /// </summary>
    public static string soldierEquipment4 => TextTable.Pick("병사에 대한 자세한 정보는 병사의 이름 버튼을 눌러서\r\n확인할 수 있습니다. 눌러주십시오.", "Detailed information about the soldier can be\r\nfound by pressing the soldier's name button.\r\nplease press.");
    public static string soldierEquipment5 => TextTable.Pick("이 곳에서는 병사의 장착중인 장비, 경험치, 스텟,\r\n버프 상태를 확인할 수 있고, 장비를 교체할 수 있습니다.", "Here you can check the equipped equipment, EXP,\r\nStats, Buff status and replace the equipment.");
    public static string soldierEquipment6 => TextTable.Pick("장비 교체 버튼을 눌러주십시오.", "Press the Replace Equipment button.");
    /// <summary>
    /// Tells what the press asked for in soldierEquipment6 brings up. The highlighted names it
    /// mentions are the ones soldierEquipment8 wants tapped, so the three lines form one chain.
    /// </summary>
    public static string soldierEquipment7 => TextTable.Pick("장비 관리창이 나타나고, 장착할 수 있는 장비는 이름의\r\n테두리가 강조됩니다.", "The Equipment Management window appear, and\r\nthe equipments can equipped are highlighted with\r\nborders of the names.");
    public static string soldierEquipment8 => TextTable.Pick("장비의 이름을 눌러서 장비 교체를 완료해주십시오.", "Tap the name of the equipment to complete the\r\nequipment replacement.");
    public static string soldierEquipment9 => TextTable.Pick("모든 병사들한테 장비를 장착시켜 주십시오.", "Please equip all soldiers with a equipment.");
    public static string soldierEquipment10 => TextTable.Pick("바닥을 누른 상태로 드래그해서 카메라를 이동시킬 수\r\n있습니다.", "You can move the camera by holding down the\r\nground and dragging.");
    /// <summary>
    /// The seventh entry of TipTexts describes the same two-finger gesture, so a change to the
    /// camera controls touches both texts.
    /// </summary>
    public static string soldierEquipment11 => TextTable.Pick("또한 두 손가락으로 동시에 화면을 터치하여 카메라 줌인, 줌아웃을 할 수 있습니다.", "You can also use the two fingers to touch the\r\nscreen at the same time to zoom in and out of\r\nthe camera.");
    /// <summary>
    /// This sentence recurs word for word, in both languages, as commander7, soldierCommand6,
    /// search9 and search12. The copies are independent: an edit here does not reach the others.
    /// </summary>
    public static string soldierEquipment12 => TextTable.Pick("감염자들이 전방의 도시를 향해 이동하고 있습니다.", "Infectors are moving towards the city ahead.");

    // Commander and supplies, speaker `commandCenter`

    public static string commander1 => TextTable.Pick("장교는 항상 장비 창고와 탄약 창고 사이에\r\n위치해있습니다.", "The commander is always located between the\r\nequipment warehouse and the ammunition\r\nwarehouse.");
    public static string commander2 => TextTable.Pick("장교가 사망하면 스테이지 클리어에 실패하게 됩니다.", "If the commander dies, you will fail to Stage\r\nclear.");
    public static string commander3 => TextTable.Pick("장교는 보급품을 투척할 수도 있습니다.", "The commander can also throw supplies.");
    public static string commander4 => TextTable.Pick("탄약이 필요한 병사한테 보급품을 투척함으로서\r\n병사는 탄약 창고까지 이동할 필요가 없어집니다.", "By throwing supplies at soldiers who need\r\nammunition, soldiers don't have to go to the\r\nammunition warehouse.");
    /// <summary>
    /// Asks the player to make the throw. commander6 then explains what soldiers do with the
    /// supplies lying near them, so it belongs after this line.
    /// </summary>
    public static string commander5 => TextTable.Pick("장교를 누른 상태로 손가락을 장교의 뒷쪽으로 끌어\r\n놓아서 보급품을 투척해보십시오.", "Hold down the commander and drag your finger\r\ntoward the back of the commander to throw\r\nsupplies.");
    public static string commander6 => TextTable.Pick("탄약을 전부 소모한 병사는 자기 주변에 가까이 있는\r\n보급품을 주워서 탄약을 채울 것입니다.", "Soldiers who run out of ammo will pick up\r\nsupplies close to him and fill it up.");
    public static string commander7 => TextTable.Pick("감염자들이 전방의 도시를 향해 이동하고 있습니다.", "Infectors are moving towards the city ahead.");

    // Soldier commands, speaker `commandCenter`

    public static string soldierCommand1 => TextTable.Pick("병사들은 장교가 내리는 행동 명령을 수행할 수 있습니다.", "Soldiers can carry out orders from the\r\ncommander.");
    /// <summary>
    /// What the finger is released on decides the command: the ground means move, and
    /// soldierCommand3 adds an infector for attack and a soldier for heal. The two lines together
    /// give the full rule, so change them together.
    /// </summary>
    public static string soldierCommand2 => TextTable.Pick("병사를 누른 상태로 손가락을 끌어서 땅에 놓으면 이동\r\n명령입니다. 병사한테 이동 명령을 내려 주십시오.", "Hold down the soldier and drag your finger to\r\nthe ground to move. please give the soldier\r\na Move command.");
    public static string soldierCommand3 => TextTable.Pick("손가락을 끌어서 감염자한테 놓으면 공격 명령, 아군한테 놓으면 치료 명령입니다.", "If hold down the soldier and drag your finger\r\nand drop it on an infector, this is a Attack\r\ncommand. as the same way, if drop it on\r\na soldier, this is a Heal command.");
    /// <summary>
    /// Unlike the three drag commands before it, this one needs no target: two taps on the soldier
    /// are enough.
    /// </summary>
    public static string soldierCommand4 => TextTable.Pick("병사를 두 번 누르면 고정 명령입니다. 병사한테 고정\r\n명령을 내려주십시오.", "Double tapping a soldier is a Fixed command.\r\nplease give the soldier a Fixed command.");
    public static string soldierCommand5 => TextTable.Pick("명령을 잘 하달하기 위해서 화면 좌측 하단에 있는\r\n카메라 잠금 버튼을 활용할 수 있으니 참고바랍니다.", "You can use the Camera Lock button on the\r\nbottom left of the screen to carry out a command more comfortable.");
    public static string soldierCommand6 => TextTable.Pick("감염자들이 전방의 도시를 향해 이동하고 있습니다.", "Infectors are moving towards the city ahead.");

    // Stages, speaker `commandCenter`

    public static string stage1 => TextTable.Pick("다음으로 스테이지에 대해서 설명하겠습니다.", "Next, I'll explain Stage.");
    /// <summary>
    /// Explains the label form: 2 - 3 would be stage level 2, round 3. The Korean text of stage8
    /// relies on it when it writes 1 - 5 for a fifth round.
    /// </summary>
    public static string stage2 => TextTable.Pick("1 - 1 에서 앞자리는 스테이지 레벨, 뒷자리는 회차를\r\n뜻합니다.", "In 1 - 1, the first digit represents the Stage level\r\nand the second digit represents the round.");
    public static string stage3 => TextTable.Pick("감염자들은 스테이지 레벨에 따라 강력해지며, 회차가\r\n거듭될 수록 감염자 수가 증가합니다.", "Infectors become stronger by the Stage level, and the number of infectors increases as the round is passed.");
    /// <summary>
    /// Asks for the button whose panel holds the options that stage6 tells the player to press.
    /// </summary>
    public static string stage4 => TextTable.Pick("보스 스테이지 버튼을 눌러주십시오.", "Please press the Boss Stage button.");
    public static string stage5 => TextTable.Pick("보스 스테이지를 클리어하면 스테이지 레벨이 상승합니다.", "When complete to the Boss Stage clear, the Stage level increases.");
    public static string stage6 => TextTable.Pick("보스 스테이지의 감염자들한테는 특별한 옵션이\r\n부여됨으로, 옵션을 눌러서 설명을 확인하길 바랍니다.", "Infectors of the Boss Stage are given special\r\noptions, so please press the names of the options\r\nto see the description.");
    /// <summary>
    /// The Korean ends on a comma and continues in stage8, which gives the automatic way to start a
    /// boss stage beside this manual one; keep the pair in order.
    /// </summary>
    public static string stage7 => TextTable.Pick("보스 스테이지는 수동으로 도전 버튼을 눌러서 시작할\r\n수도 있고,", "Boss stages can also be started manually by\r\npressing the challenge button.");
    /// <summary>
    /// Gives the general rule only: the third entry of TipTexts adds that a search in progress
    /// holds the automatic challenge back. A change to the five-round limit has to reach both texts
    /// in both languages, along with the 1 - 5 example in the Korean here.
    /// </summary>
    public static string stage8 => TextTable.Pick("1 - 5 와 같이 5회차 이상 스테이지를 클리어하면\r\n자동으로 보스 스테이지에 도전합니다.", "When 5 round or more times of Stage clear, will\r\nautomatically challenge the Boss Stage.");

    // Search, speaker `commandCenter`

    public static string search1 => TextTable.Pick("더 강력한 감염자들이 도시를 향해 전진하고 있습니다.\r\n보스 스테이지에 도전하여 그들을 저지해주십시오.", "More stronger infectors are moving towards the\r\ncity ahead. please challenge the Boss Stage and\r\nstop them.");
    public static string search2 => TextTable.Pick("새로운 병사가 투입되었지만, 여분의 장비가 존재하지\r\n않습니다.", "A new soldier has been puted, but no remaining\r\nequipment exists.");
    public static string search3 => TextTable.Pick("주변 지역을 수색하여 지난 전쟁으로 인해 남겨진\r\n장비들을 찾아낼 수 있습니다.", "You can search the surrounding area and find\r\nequipments left over from the last war.");
    /// <summary>
    /// Opens the Search window, whose three settings follow one by one: the number of soldiers in
    /// search5, the budget in search6 and the period in search7.
    /// </summary>
    public static string search4 => TextTable.Pick("화면 우측의 돋보기 아이콘 버튼을 눌러 수색창을\r\n열어주십시오.", "Please press the magnifying glass icon button on\r\nthe right side of the screen to open the Search\r\nwindow.");
    public static string search5 => TextTable.Pick("수색 참가 인원이 많을수록 장비 획득 확률이 증가하지만, 그 인원만큼 전투에서 제외되기 때문에 적절한 판단이\r\n필요합니다.", "If the more soldiers send to Search, the higher\r\nchances of getting equipment, but you'll need to\r\nmake a good decision because they're out of combat.");
    public static string search6 => TextTable.Pick("수색으로 획득될 장비에 더 많은 옵션을 부여시킬려면\r\n수색 예산을 늘려야합니다.", "If want more options enchant to equipments, you\r\nwill need to increase budget of the Search.");
    /// <summary>
    /// The period is counted in cleared stages, not in time: a search with a period of 3 is
    /// complete after three stage clears.
    /// </summary>
    public static string search7 => TextTable.Pick("수색 기간이 길수록 장비의 레벨이 상승하지만, 그 기간의 수만큼 스테이지를 클리어해야 수색이 완료됩니다.", "The longer the period of the Search, the higher\r\nthe level of equipments. but, need to Stage clear\r\nas much the period.");
    /// <summary>Empty on purpose: this step hides the dialog until the player has acted.</summary>
    public static readonly string search8 = "";
    /// <summary>
    /// The step before, search8, is empty in both languages and so is a plain field that needs no
    /// language choice. It still takes a number, which keeps the group running from 1 to 13 without
    /// a gap.
    /// </summary>
    public static string search9 => TextTable.Pick("감염자들이 전방의 도시를 향해 이동하고 있습니다.", "Infectors are moving towards the city ahead.");
    /// <summary>
    /// Written as a report of something done: it is true only once the player has registered a
    /// search and that search has started.
    /// </summary>
    public static string search10 => TextTable.Pick("등록된 수색이 시작되어서, 지정한 병사들이\r\n수색에 투입되었습니다.", "The registered Search has begun, and the soldiers\r\nselected have been sended.");
    /// <summary>
    /// Gives the reason some soldiers may now be equipped: those sent out handed their equipment
    /// back, which leaves it free for a soldier without any.
    /// </summary>
    public static string search11 => TextTable.Pick("그로인해, 장착중인 장비가 반납되었습니다.\r\n장비가 없는 병사한테 장비를 장착시켜 주십시오.", "And so, equipments that soldiers equipped have\r\nbeen returned. please equip to the soldier who is\r\nnot equipped.");
    public static string search12 => TextTable.Pick("감염자들이 전방의 도시를 향해 이동하고 있습니다.", "Infectors are moving towards the city ahead.");
    /// <summary>
    /// Last line of the Command Center; the lines after it return to the speaker of the greeting.
    /// </summary>
    public static string search13 => TextTable.Pick("이것으로 안내사항 전달을 마치겠습니다.", "This completes the delivery of instructions.");

    // Good luck, speaker `general`

    public static string goodLuck1 => TextTable.Pick("이제 임무를 수행할 준비가 되었습니다.", "Now you're ready to go on the mission.");
    /// <summary>
    /// The twelfth entry of TipTexts also explains the Pause button, so its position and effect are
    /// described in two places.
    /// </summary>
    public static string goodLuck2 => TextTable.Pick("우측 상단에 일시정지 버튼으로 다음 스테이지 진행을 멈출 수 있으니, 부대 정비가 필요할 때 이용해주십시오.", "The Pause button at the top right will stop the\r\nnext Stage, so use it when you need to maintain\r\nthe corps.");
    /// <summary>
    /// Only the words of the promise: reading this property hands out no equipment.
    /// </summary>
    public static string goodLuck3 => TextTable.Pick("임무 적응을 위해 약간의 장비를 지원해주겠습니다.\r\n그럼 행운을 빕니다.", "I'll support you a bit of equipments for adapt\r\nthe mission. good luck.");
}
