using System.Globalization;
using Engine;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Tables;

namespace Game.Core.Texts;

// Texts assembled from a number or from the game data, and the grade colours.
public static partial class NameTexts
{
    static readonly string[][] stagePrefix = TextTable.ByLanguage(("스테이지 ", "Stage "));
    static readonly string[][] bossStagePrefix = TextTable.ByLanguage(("보스 스테이지 ", "Boss Stage "));
    static readonly string[][] itemCountPrefix = TextTable.ByLanguage(("현재 보유 : ", "Number of items : "));
    static readonly string[][] itemCountSuffix = TextTable.ByLanguage(("개", ""));

    /// <summary>0.25 gives "25%"; halves go to the even neighbour, so 0.125 gives "12%".</summary>
    public static string ToPercent(float value)
        => Mathf.RoundToInt(value * 100f).ToString(CultureInfo.InvariantCulture) + "%";

    /// <summary>Hundredths of a percent: 0.0005 gives "0.05%", always with a decimal point.</summary>
    public static string ToDeepPercent(float value)
        => (Mathf.RoundToInt(value * 10000f) * 0.01f).ToString("0.00", CultureInfo.InvariantCulture) + "%";

    /// <summary>"Stage 1 - 1" (level and round) or, during a boss stage challenge, "Boss Stage 4".</summary>
    public static string GetStageName()
    {
        var data = GameData.Inst;
        int level = data.BaneLevel;
        return StageName(data.isEliteStageChallenge, level, data.BaneCount + 1 - GameBalance.GetBaneCountByBaneLevel(level));
    }

    internal static string StageName(bool isBossStage, int level, int round)
    {
        string levelText = level.ToString(CultureInfo.InvariantCulture);
        if (isBossStage) return TextTable.Name(bossStagePrefix, 0) + levelText;
        return string.Concat(TextTable.Name(stagePrefix, 0), levelText, " - ", round.ToString(CultureInfo.InvariantCulture));
    }

    public static string GetBoostVoucherCountDesc() => ItemCountDesc(GameData.Inst.BoostVoucher);
    public static string GetGrenadeCountDesc() => ItemCountDesc(GameData.Inst.Grenade);
    public static string GetSearchPeriodDownCountDesc() => ItemCountDesc(GameData.Inst.SearchPeriodDown);
    public static string GetEquipmentBoxCountDesc() => ItemCountDesc(GameData.Inst.EquipmentBox);

    /// <summary>"현재 보유 : 3개" or "Number of items : 3"; empty for a language that is neither.</summary>
    internal static string ItemCountDesc(int count)
    {
        string prefix = TextTable.Name(itemCountPrefix, 0);
        if (prefix.Length == 0) return "";
        return string.Concat(prefix, count.ToString(CultureInfo.InvariantCulture), TextTable.Name(itemCountSuffix, 0));
    }

    /// <summary>White for D and for any value outside the grades.</summary>
    public static Color GetGradeColor(GradeType grade) => grade switch
    {
        GradeType.C => new Color(0f, 0.6823f, 0.145f, 1f),
        GradeType.B => new Color(0f, 0.3372f, 1f, 1f),
        GradeType.A => new Color(0.6549f, 0f, 1f, 1f),
        GradeType.S => new Color(1f, 0.6588f, 0f, 1f),
        _ => new Color(1f, 1f, 1f, 1f),
    };
}
