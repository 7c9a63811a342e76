using Engine;
using Game.Combat.Actors;
using Game.Stage.Managers;

namespace Game.Combat.Banes.Options;

/// <summary>A soldier's hit that the owner survives comes back at the soldier a quarter of the time, a quarter as strong.</summary>
public sealed class ReflectDamageWhenTakeDamageBaneOption : BaneOption
{
    const float reflectProb = 0.25f;
    const float reflectRate = 0.25f;

    public override void OnInit() => enableTakeDamage = true;

    public override void OnTakeDamage(Actor? attacker, int damage)
    {
        if (!attacker.Exists() || !IsWorking || AsSoldier(attacker) == null || Rng.value > reflectProb) return;
        int reflected = (int)(damage * reflectRate);
        attacker!.TakeDamage(owner, reflected, false);
        DamageTextManager.Inst.Damage(attacker, reflected, false);
    }
}
