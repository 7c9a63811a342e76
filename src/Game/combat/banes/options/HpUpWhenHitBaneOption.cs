using Game.Combat.Actors;

namespace Game.Combat.Banes.Options;

/// <summary>The owner heals a fifth of the damage it deals to soldiers.</summary>
public sealed class HpUpWhenHitBaneOption : BaneOption
{
    const float drainRate = 0.2f;

    public override void OnInit() => enableHit = true;

    // The one heal does nothing on a dead owner, so a body's last blows never bring it back.
    public override void OnHit(Actor target, int damage)
    {
        if (IsWorking && AsSoldier(target) != null) owner?.Heal((int)(damage * drainRate));
    }
}
