/*
 * Fills one page of the equipment book from the saved book list and formats its texts.
 * EquipmentBookPanel calls ResetItem on each of its pages; type must be set by then, as it picks
 * the book entry, the option list and the reward. ResetItem reads the data once per call, so later
 * changes to the book show only after another call. The two Format methods depend on their
 * arguments alone, not on the page's state.
 */
using Engine;
using Engine.UI;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Core.Texts;

namespace Game.UI.Panels;

/// <summary>One weapon type's page of the equipment book.</summary>
public sealed class EquipmentBookItem : Component
{
    public static readonly Color collectedColor = Color.white;
    public static readonly Color missingColor = Color.black.WithAlpha(0.5f);

    public EquipmentType type;
    /// <summary>
    /// Order matters: image i shows the state of the entry's skins[i].
    /// </summary>
    public Image[] skinImages = [];
    public Text? option1Text, option2Text, option3Text;
    public Text? doneCountText;
    public Text? rewardDescText;

    /// <summary>Fills the page from the type's first book entry; without one everything is still to find.</summary>
    public void ResetItem()
    {
        var entry = Find(type);
        // Images beyond the end of the entry's skins array count as missing instead of raising an
        // index error.
        for (int i = 0; i < skinImages.Length; i++)
            skinImages[i].color = entry != null && i < entry.skins.Length && entry.skins[i] ? collectedColor : missingColor;
        var special = EquipmentTable.Inst.GetTypeInfo(type).specialOptionList;
        Option(option1Text, entry, special, 0);
        Option(option2Text, entry, special, 1);
        Option(option3Text, entry, special, 2);
        // Count and reward text both use this number, so they agree; a type without an entry shows
        // the reward for 0 collections.
        int done = entry?.doneCount ?? 0;
        if (doneCountText != null) doneCountText.text = FormatDoneCount(done);
        if (rewardDescText != null) rewardDescText.text = FormatCollectionReward(type, done);
    }

    static BookInfo? Find(EquipmentType type)
    {
        // A linear search in list order: if a type appears twice, only the earlier entry is shown.
        var list = GameData.Inst.BookList;
        for (int i = 0; i < list.Count; i++)
            if (list[i].type == type) return list[i];
        return null;
    }

    static void Option(Text? label, BookInfo? entry, EquipmentOptionType[] special, int index)
    {
        if (label == null) return;
        // The index is checked against both arrays, since the flags come from the book entry and
        // the names from the equipment table. With two special options, index 2 shows the missing
        // text even if its flag is set.
        bool found = entry != null && index < entry.options.Length && entry.options[index] && index < special.Length;
        label.text = found ? NameTexts.GetEquipmentOptionName(special[index]) : LabelTexts.bookMissingOption;
    }

    public static string FormatDoneCount(int count) => PanelBoxes.Format(MessageTexts.equipmentBookDoneCount, PanelBoxes.N0(count));

    /// <summary>The bonus of <paramref name="count"/> full collections of <paramref name="type"/>, always with two decimals.</summary>
    public static string FormatCollectionReward(EquipmentType type, int count)
    {
        // Each type pairs its own text with its own rate, so a new type needs an arm here; without
        // one it falls to the last arm and shows the flame text with the HP rate.
        var (text, rate) = type switch
        {
            EquipmentType.Knife => (MessageTexts.equipmentBookKnife, BookBonusTable.GetHealHpUpRate(count)),
            EquipmentType.Pistol => (MessageTexts.equipmentBookPistol, BookBonusTable.GetRepairDownRate(count)),
            EquipmentType.RifleSingle => (MessageTexts.equipmentBookRifleSingle, BookBonusTable.GetHeadShotDamageRate(count)),
            EquipmentType.RifleBurst => (MessageTexts.equipmentBookRifleBurst, BookBonusTable.GetSpecialBulletRate(count)),
            EquipmentType.Sniper => (MessageTexts.equipmentBookSniper, BookBonusTable.GetHeadShotRate(count)),
            EquipmentType.Smg => (MessageTexts.equipmentBookSmg, BookBonusTable.GetMoveSpeedRate(count)),
            EquipmentType.Mg => (MessageTexts.equipmentBookMg, BookBonusTable.GetAttackSpeedRate(count)),
            EquipmentType.Shotgun => (MessageTexts.equipmentBookShotgun, BookBonusTable.GetKnockbackPowerRate(count)),
            EquipmentType.Rocket => (MessageTexts.equipmentBookRocket, BookBonusTable.GetAttackPowerRate(count)),
            _ => (MessageTexts.equipmentBookFlame, BookBonusTable.GetHpRate(count)),
        };
        return PanelBoxes.Format(text, NameTexts.ToDeepPercent(rate));
    }
}
