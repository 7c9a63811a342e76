/*
 * Runs the enchant box for one piece of equipment. Set stores the piece and writes its level,
 * price and chance, but does not open the box. Each press of the enchant button looks the piece up
 * again through Live, checks the level cap and then the gold, pays, rolls, and saves. ForgetUse
 * drops the piece and blanks the figures, so a later use must call Set first.
 */
using System.Globalization;
using Engine;
using Engine.UI;
using Game.Combat.Gear;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Tables;
using Game.Core.Texts;
using Game.Stage.Registry;

namespace Game.UI.Panels;

/// <summary>
/// Spends gold on a chance to raise a piece's enchant level by one: the chance is 100 % less one per enchant level,
/// the gold goes either way, and the box stays open for the next try.
/// </summary>
public sealed class BoxEnchantLevel : TweenedPanel
{
    public Text? levelText;
    public Text? costText;
    public Text? probText;
    public Text? levelTitleText;
    public Text? costTitleText;
    public Text? probabilityTitleText;
    public Text? enchantBtnText;
    public Text? closeBtnText;
    public Text? titleText;

    LiveRef<Equipment> equipment;

    /// <summary>Shows <paramref name="target"/>'s level, the price and the chance of the next try.</summary>
    public void Set(Equipment? target)
    {
        equipment = target;
        // A null target leaves the old figures on screen, but presses then do nothing because Live
        // returns null.
        if (target == null) return;
        var info = target.GetEquipmentInfo();
        int level = target.Level, enchant = info?.enchantLevel ?? 0;
        if (levelText != null) levelText.text = PanelBoxes.LevelText(level, enchant);
        if (costText != null) costText.text = PanelBoxes.N0(CostTable.GetEquipmentLevelUpGoldCost(level, enchant)) + LabelTexts.goldSuffix;
        if (probText != null) probText.text = PanelBoxes.Format(LabelTexts.percent, (100 - enchant).ToString(CultureInfo.InvariantCulture));
    }

    public void OnClickedEnchantBtn()
    {
        PanelSounds.Click();
        var target = Live();
        if (target == null) return;
        int level = target.Level, enchant = target.GetEquipmentInfo()?.enchantLevel ?? 0;
        // The cap is checked before the price, so a piece at the maximum never costs gold.
        if (enchant >= StoredEquipmentInfo.maxEnchantLevel)
        {
            PanelBoxes.Message(MessageTexts.equipmentLevelUpFailMax);
            return;
        }
        int cost = CostTable.GetEquipmentLevelUpGoldCost(level, enchant);
        var data = GameData.Inst;
        if (data.Gold < cost)
        {
            PanelBoxes.Message(MessageTexts.goldNotEnough);
            return;
        }
        // Payment comes before the roll, so a failed try is paid for too.
        data.SpendGold(cost, SpendType.EnchantLevel);
        var display = WorldRegistry.Inst.UiUpdate;
        // At enchant 0 the bound is 1, at enchant 30 it is 0.7, so a roll of 0.75 fails there.
        if (Rng.value < (100 - enchant) * 0.01f)
        {
            target.EnchantLevel();
            // Success changes level, price and chance, so the figures are rewritten; a failure
            // leaves them as they were.
            Set(target);
            display?.ShowNoticeMessage(MessageTexts.enchantLevelSuccess, true);
        }
        else display?.ShowNoticeMessage(MessageTexts.enchantLevelFail, true);
        // One save after the roll covers both the spent gold and any new level.
        data.SaveAll(false);
    }

    // A piece broken while the box was open is no target any more.
    Equipment? Live()
    {
        var target = equipment.Get();
        // Comparing the registry's entry with the reference itself also rejects a different piece
        // found under the same id.
        return target != null && WorldRegistry.Inst.GetEquipment(target.Id) == target ? target : null;
    }

    public void OnClickedCloseBtn()
    {
        // Without this guard a second press would call OpenCloseAnimation again while the box is
        // already closing.
        if (isClosing) return;
        OpenCloseAnimation();
        PanelSounds.Click();
    }

    protected override void ApplyLabels()
    {
        if (titleText != null) titleText.text = LabelTexts.enchantTitle;
        if (levelTitleText != null) levelTitleText.text = LabelTexts.currentLevel;
        if (costTitleText != null) costTitleText.text = LabelTexts.enchantCost;
        if (probabilityTitleText != null) probabilityTitleText.text = LabelTexts.probability;
        if (enchantBtnText != null) enchantBtnText.text = LabelTexts.enchant;
        if (closeBtnText != null) closeBtnText.text = LabelTexts.close;
    }

    protected override void ForgetUse()
    {
        equipment = default;
        if (levelText != null) levelText.text = "";
        if (costText != null) costText.text = "";
        if (probText != null) probText.text = "";
    }
}
