using Engine;
using Game.Combat.Actors;

namespace Game.Combat.Gear.Options;

/// <summary>Every hit on an infector not protected against it kills it at once one time in twenty.</summary>
public sealed class ImmediatelyDieWhenHit5ProbOption : OptionBase
{
    const float chance = 0.05f;

    protected override void OnInit() => enableHit = true;

    public override void OnHit(Actor target, int damage, bool isHeadShot)
    {
        if (owner != null && BulletBuffHandler.IsImmediatelyKillable(target) && Rng.value <= chance)
            BulletBuffHandler.ImmediatelyDie(target, owner);
    }
}
