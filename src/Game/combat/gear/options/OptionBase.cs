using System.Globalization;
using Engine;
using Game.Combat.Actors;
using Game.Combat.Soldiers;
using Game.Core.Data;
using Game.Core.Model;
using Game.Core.Texts;
using Game.Stage.Registry;

namespace Game.Combat.Gear.Options;

/// <summary>
/// What a piece of equipment adds to its carrier beyond the weapon itself: four saved parameters, a category, the
/// hooks it wants and the hooks themselves, which the piece and its carrier call at fixed moments. A caller runs a
/// hook only while the option has set its flag; <see cref="OnInit"/> sets them, and runs at the piece's creation and
/// at every equip, so it must be repeatable. Only the four parameters and the type are saved; everything else is
/// rebuilt from the type when the option is made.
/// </summary>
public abstract class OptionBase
{
    public EquipmentOptionType type;
    public OptionCategory category;
    public bool paramBool;
    public int paramInt;
    public float paramFloat;
    public string paramString = "";
    /// <summary>The player may re-roll the value: stat and bullet options.</summary>
    public bool isOptionValueChangable;
    /// <summary>The piece holding the option; set by <see cref="Init"/>.</summary>
    public Equipment? equipment;
    /// <summary>The piece's carrier when <see cref="Init"/> last ran, or none.</summary>
    public Soldier? owner;

    public bool enableEquiped;
    public bool enableUnequiped;
    public bool enableBulletOverride;
    public bool enableHit;
    public bool enableRangeHeal;
    public bool enableDead;
    public bool enableStageClear;
    public bool enableUpdate;

    public void Init(Equipment item)
    {
        equipment = item;
        owner = item.GetOwner();
        OnInit();
    }

    /// <summary>Takes over the four saved parameters of <paramref name="other"/>; none changes nothing.</summary>
    public void CopyParamsFrom(OptionBase? other)
    {
        if (other == null) return;
        paramBool = other.paramBool;
        paramInt = other.paramInt;
        paramFloat = other.paramFloat;
        paramString = other.paramString;
    }

    /// <summary>The value as text: the first of the bool, the integer and the float that is set, else the string.</summary>
    public string GetParam()
    {
        if (paramBool) return bool.TrueString;
        if (paramInt != 0) return paramInt.ToString(CultureInfo.InvariantCulture);
        if (paramFloat != 0f) return paramFloat.ToString(CultureInfo.InvariantCulture);
        return paramString;
    }

    public Equipment? GetEquipment() => equipment;

    /// <summary>Where the value lies in its range: 0 at the bottom, 1 at the top.</summary>
    public virtual float GetParamRangeRate() => 1f;

    /// <summary>The line the equipment panel shows under the option's description.</summary>
    public virtual string GetMetaInfoString() => "";

    protected virtual void OnInit() { }

    /// <summary>The carrier has taken the piece, or the option has just been re-rolled on a carried piece.</summary>
    public virtual void OnEquiped() { }

    /// <summary>The carrier has put the piece away; <paramref name="isRemoved"/> when it really leaves the carrier.</summary>
    public virtual void OnUnequiped(bool isRemoved) { }

    /// <summary>The projectile template path for the piece's shots.</summary>
    public virtual string OnBulletOverride() => "";

    /// <summary>A hit of the carrier has been applied to <paramref name="target"/>.</summary>
    public virtual void OnHit(Actor target, int damage, bool isHeadShot) { }

    /// <summary>The carrier finished healing <paramref name="target"/> by <paramref name="amount"/>.</summary>
    public virtual void OnRangeHeal(Actor target, int amount) { }

    /// <summary>The carrier died.</summary>
    public virtual void OnDead() { }

    /// <summary>A stage was cleared while the carrier held the piece.</summary>
    public virtual void OnStageClear() { }

    /// <summary>Every frame while the piece is carried by a living soldier.</summary>
    public virtual void OnUpdate() { }

    /// <summary>The piece's saved state changed: its stored record is rewritten.</summary>
    protected void Save() => equipment?.UpdateSerializeData();

    /// <summary>Adds the frame time to a timer; true once it is above the term (the caller restarts it).</summary>
    protected static bool Elapsed(ref float elapsed, float term)
    {
        elapsed += Time.deltaTime;
        return elapsed > term;
    }

    /// <summary>The payouts left, as the equipment panel shows them.</summary>
    protected string PayoutsLeftLine() => string.Format(CultureInfo.InvariantCulture, OptionTexts.countRemainingMetaInfo, paramInt);

    /// <summary>Gold for the player, with a notice that names the option.</summary>
    protected void PayGold(int amount)
    {
        GameData.Inst.GainGold(amount);
        WorldRegistry.Inst.UiUpdate?.ShowNoticeMessage(string.Format(CultureInfo.InvariantCulture, MessageTexts.gainGoldByOption,
            NameTexts.GetEquipmentOptionName(type), amount.ToString("n0", CultureInfo.InvariantCulture)), false);
    }
}
