using Engine;

namespace Game.Stage.Flow;

/// <summary>
/// The battle scene's stage director. So far only its kind and the book rates the soldiers read are here; the
/// director itself fills them in from the equipment book and runs the stage.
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
}
