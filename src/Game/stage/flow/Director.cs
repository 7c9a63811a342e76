using Engine;

namespace Game.Stage.Flow;

/// <summary>
/// The battle scene's stage director. So far only its kind, the book rates the soldiers read and the members the
/// panels call are here; the director itself fills the rates in from the equipment book, runs the stage and
/// carries the members out.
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

    /// <summary>Leaves the battle for the title scene, which starts every text over in the stored language.</summary>
    public abstract void LoadMainSceneProcess();
}
