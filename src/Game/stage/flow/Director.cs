using Engine;
using Game.Core.Data;

namespace Game.Stage.Flow;

/// <summary>
/// The battle scene's stage director. So far only its kind, the book rates the soldiers and their equipment read,
/// the break and option-change boosts the combination options start and the members the panels and the battle
/// control call are here; the director itself fills the rates in from the equipment book, runs the stage and carries the members out.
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

    /// <summary>Adds the seconds to the break-gold boost.</summary>
    public abstract void StartBreakGoldUp(float seconds);

    /// <summary>Adds the seconds to the boost that lowers the price of an option value change.</summary>
    public abstract void StartOptionValueChangeCostDown(float seconds);

    /// <summary>Leaves the battle for the title scene, which starts every text over in the stored language.</summary>
    public abstract void LoadMainSceneProcess();

    /// <summary>How many infectors the stage started with: the full infector gauge.</summary>
    public abstract int GetBaneMaxCount();

    /// <summary>On: the next stage does not start until it is switched off (a notice says so).</summary>
    public abstract void SetStagePause(bool value);

    /// <summary>On: drags no longer move the camera (a notice says so).</summary>
    public abstract void SetCameraLock(bool value);

    public abstract bool IsCameraLock();

    // The remaining seconds of the six timed boosts.
    public abstract float GetRemainExpBoostSeconds();
    public abstract float GetRemainRewardBoostSeconds();
    public abstract float GetRemainAutoThrowSeconds();
    public abstract float GetRemainAutoRepairSeconds();
    /// <summary>The seconds left of the break-gold boost; above 0 while it runs.</summary>
    public abstract float GetRemainBreakGoldUpSeconds();
    public abstract float GetRemainOptionValueChangeCostDownSeconds();
}
