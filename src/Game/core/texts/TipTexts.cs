/*
 * Holds the numbered gameplay hints as two fixed lists, one Korean and one English, and hands out
 * either the whole list or a single entry. The language is looked up on each call, so a switch of
 * language shows at the next call, while a list already handed out stays in its language. The two
 * lists differ in length, so a position or count taken from one must not be used on the other.
 */
namespace Game.Core.Texts;

/// <summary>Numbered gameplay tips: one at random on the loading screen, all of them in the tips panel.</summary>
public static class TipTexts
{
    /// <summary>
    /// Fourteen entries behind a read-only wrapper, so code that shares the list cannot replace
    /// one. The number is part of the text and is one more than the index: "9." stands at index 8.
    /// Adding or removing an entry in the middle means renumbering the later ones by hand.
    /// </summary>
    public static readonly IReadOnlyList<string> tips_kor = Array.AsReadOnly(new[]
    {
        "1. 화면 하단에 장비 아이콘을 더블클릭하면, 해당 장비 종류를 장착한 병사들이 모두 선택되고, 그 후 바닥을 클릭하면 선택된 병사들이 이동합니다.",
        "2. 부대는 스테이지가 진행됨에 따라 한 명씩 증원되고, 장교 포함 총 12명의 부대로 편성됩니다. 상점에서 특급 병사를 구매하면 최대 인원을 늘릴 수 있습니다.",
        "3. 5회차 이상의 스테이지를 클리어해도 진행중인 수색이 있다면, 자동으로 보스 스테이지에 도전하지 않습니다.",
        "4. 병사들한테 같은 종류의 장비가 몇 개 장착되어 있는지 따라 발동되는 조합 옵션이 달라집니다.",
        "5. 장교는 움직이지 못하는 대신, 공격 사거리가 일반 병사에 비해 1.5배입니다.",
        "6. 투척 명령 중 우측 하단에 나타나는 보급품 아이콘을 눌러 투척할 보급품을 변경할 수 있습니다.",
        "7. 동시에 두 손가락으로 화면을 터치하여 카메라 줌인, 줌아웃을 할 수 있습니다.",
        "8. 옵션에서 프레임을 낮추면 배터리가 덜 소모되고, 발열이 낮아집니다.",
        "9. 내구도가 없는 장비는 자동으로 탈착됩니다.",
        "10. 사망, 수색으로 인해 전장에 없는 병사는 스테이지 클리어 시, 경험치를 50%만 획득합니다.",
        "11. 보스 스테이지 진행중에도, 보스 스테이지 버튼을 눌러 현재 감염자에 적용중인 옵션을 확인할 수 있습니다.",
        "12. 화면 우측 상단에 있는 일시정지 버튼으로, 스테이지 진행을 일시정지 할 수 있습니다.",
        "13. 부스트 혹은 자동 투척이 적용중일 때, 재구매하면 남은 시간이 초기화되는게 아니라 누적됩니다.",
        "14. 게임은 자동 저장을 지원하므로, 아무 때나 게임을 종료하셔도 됩니다.",
    });

    /// <summary>
    /// Fifteen entries: the first fourteen match the Korean ones number for number, and the last
    /// has no Korean counterpart. Index 14 is therefore valid here and out of range in the Korean
    /// list.
    /// </summary>
    public static readonly IReadOnlyList<string> tips_eng = Array.AsReadOnly(new[]
    {
        "1. If double-click the equipment icon at the bottom of the screen, all soldiers equipped with the equipment type will be selected, and then click the ground to move the selected soldiers.",
        "2. Soldiers will be increased one by one as the stage progresses, forming a total of 12 soldiers including a commander. you can increase max count of soldiers by purchasing the special soldier in the store.",
        "3. When you more than 5 round of Stage clear, if there is a Search in progress, will not automatically challenge the Boss Stage.",
        "4. Depending on how many soldiers have the same type of equipment, the Combination options that are triggered will vary.",
        "5. The commander can't move, but Attack range is 1.5 times that of normal soldiers.",
        "6. You can change the item to be thrown by tapping the Supply icon in the lower right corner middle of doing the throw command.",
        "7. You can zoom in and out of the camera by touching the screen with two fingers at the same time.",
        "8. You can lowering the Frame limit in the Option Menu for consumes less battery and lowers heat.",
        "9. Equipment with zero durability is unequipped automatically.",
        "10. Soldiers who are not on the battlefield due to death or Search gain 50% EXP when Stage clear.",
        "11. While the Boss Stage is in progress, you can press the Boss Stage button to see the options applied to the special infectors.",
        "12. If press the Pause button in the upper right corner of the screen, you can stop the Stage progression.",
        "13. When Boost or Supplies Auto Throw is in progress, if you repurchase the products, the remaining time accumulates.",
        "14. The game supports Auto-save, so you can exit the game at any time.",
        "15. Since the game developer is Korean, English in game can be awkward. If you tell me an awkward sentence at the review, I will correct it. Thx :)",
    });

    /// <summary>The tips of the current language; English for every language other than Korean.</summary>
    public static IReadOnlyList<string> GetTips() => TextTable.Pick(tips_kor, tips_eng);

    /// <summary>A tip of the current language drawn afresh on every call.</summary>
    public static string GetRandomTip()
    {
        // Fetched once, so that the count and the entry come from the same list.
        var tips = GetTips();
        // The draw must stay below the count: 0 to 13 for Korean, 0 to 14 for English. Nothing
        // remembers the last draw, so the same tip can come up twice running.
        return tips[Engine.Rng.Range(0, tips.Count)];
    }
}
