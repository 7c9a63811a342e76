using Engine;
using Game.Combat.Actors;

namespace Game.Combat.Banes.Options;

/// <summary>
/// The first damage the owner survives sets it off: its attack power rises by 666 % while the option works,
/// and six seconds later the owner dies, silenced or not. The rise is kept so that exactly it is taken back.
/// </summary>
public sealed class FixedDieButAttackPowerUpBaneOption : BaneOption
{
    public const float dieDelaySeconds = 6f;
    const float attackPowerUpRate = 6.66f;

    float elapsedSeconds;
    bool triggered;
    int givenAttackPower;

    public override void OnInit()
    {
        enableTakeDamage = true;
        enableUpdate = true;
    }

    public override void OnTakeDamage(Actor? attacker, int damage)
    {
        if (triggered) return;
        triggered = true;
        if (IsWorking) OnAdd();
    }

    public override void OnAdd()
    {
        if (!triggered || owner == null) return;
        givenAttackPower = (int)(owner.AttackPower * attackPowerUpRate);
        owner.AttackPowerDelta += givenAttackPower;
    }

    public override void OnRemove()
    {
        if (!triggered || owner == null) return;
        owner.AttackPowerDelta -= givenAttackPower;
        givenAttackPower = 0;
    }

    // Runs whether or not the option works: a silence does not save the owner.
    public override void OnUpdate()
    {
        if (!triggered || owner == null) return;
        elapsedSeconds += Time.deltaTime;
        if (elapsedSeconds <= dieDelaySeconds) return;
        if (owner.Hp > 0)
        {
            owner.Hp = 1;
            owner.TakeDamage(owner, 1, false);
        }
        elapsedSeconds = 0f;
    }
}
