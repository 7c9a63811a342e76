using Engine;
using Game.Core.Data;

namespace Game.Stage.Flow;

/// <summary>
/// The battle scene's stage director. So far only its kind, the book rates the soldiers and their equipment read,
/// the break and option-change boosts the combination options start and the members the panels call are here; the
/// director itself fills the rates in from the equipment book, runs the stage and carries the members out.
/// </summary>
public abstract class Director : Component
{
    // Each is 0 without a book bonus.
    public float bookHpRate;
    public float bookAttackPowerRate;
    public float bookAttackSpeedRate;
    public float bookMoveSpeedRate;
    public float bookHeadShotRate;
    public float bookHeadShotDamageRate;
    public float bookHealRate;
    public float bookKnockbackPowerRate;
    public float bookRepairDownRate;
    public float bookSpecialBulletRate;

    /// <summary>The seconds left of the break-gold boost; above 0 while it runs.</summary>
    public float GetRemainBreakGoldUpSeconds() => GameData.Inst.RemainBreakGoldUpSeconds;

    /// <summary>Adds the seconds to the break-gold boost.</summary>
    public abstract void StartBreakGoldUp(float seconds);

    /// <summary>Adds the seconds to the boost that lowers the price of an option value change.</summary>
    public abstract void StartOptionValueChangeCostDown(float seconds);

    /// <summary>Leaves the battle for the title scene, which starts every text over in the stored language.</summary>
    public abstract void LoadMainSceneProcess();
}
