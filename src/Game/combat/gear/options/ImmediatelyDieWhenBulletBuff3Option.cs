using Engine;
using Game.Combat.Actors;
using Game.Combat.Banes;

namespace Game.Combat.Gear.Options;

/// <summary>
/// While the piece is carried the soldier counts the special-bullet buffs it puts on each infector; a hit on one
/// with more than two kills it at even odds, and its count starts again either way. Bullet options are rolled
/// before special ones, so the special bullet of the same hit is counted before this check.
/// </summary>
public sealed class ImmediatelyDieWhenBulletBuff3Option : OptionBase
{
    const int deadlyCount = 2;
    const float chance = 0.5f;

    /// <summary>True while the piece is carried.</summary>
    public bool isApply;

    protected override void OnInit()
    {
        enableEquiped = true;
        enableUnequiped = true;
        enableHit = true;
    }

    public override void OnEquiped() => isApply = true;

    public override void OnUnequiped(bool isRemoved) => isApply = false;

    public override void OnHit(Actor target, int damage, bool isHeadShot)
    {
        if (!isApply || owner == null || !BulletBuffHandler.IsImmediatelyKillable(target)) return;
        var bane = (Bane)target;
        if (bane.GetBulletBuffCount() <= deadlyCount) return;
        if (Rng.value < chance) BulletBuffHandler.ImmediatelyDie(bane, owner);
        bane.ResetBulletBuffCount();
    }
}
