using Game.Combat.Actors;

namespace Game.Combat.Banes.Options;

/// <summary>Each soldier the living owner kills raises its attack power by 44 %.</summary>
public sealed class AttackPowerUpPerSoldierKillBaneOption : BaneOption
{
    const float attackPowerUpRate = 0.44f;

    public override void OnInit() => enableHit = true;

    public override void OnHit(Actor target, int damage)
    {
        if (!IsWorking || owner == null || owner.IsDead || AsSoldier(target) is not { Hp: <= 0 }) return;
        owner.AttackPowerDelta += (int)(owner.AttackPower * attackPowerUpRate);
    }
}
