using Game.Stage.Managers;
using Game.Stage.Registry;

namespace Game.Combat.Gear.Options;

/// <summary>
/// Once a second the carrier drains a tenth of its attack power from every living infector within 2.5 units and
/// heals by the sum. The drain is the carrier's hit, so its own hit reactions follow. While nobody is in reach the
/// timer keeps running, so the first infector to come close after a full second is drained at once.
/// </summary>
public sealed class NearBaneDamageAndHpUpOption : OptionBase
{
    public const float checkTerm = 1f;
    public const float nearSqrDistance = 6.25f;
    const float drainRate = 0.1f;

    float elapsedTime;

    protected override void OnInit() => enableUpdate = true;

    public override void OnUpdate()
    {
        if (owner == null || !Elapsed(ref elapsedTime, checkTerm)) return;
        int drain = (int)(owner.GetAttackPower() * drainRate);
        var at = owner.transform.position;
        var banes = WorldRegistry.Inst.GetBanes();
        int sum = 0;
        for (int i = 0; i < banes.Count; i++)
        {
            var bane = banes[i];
            if (bane.IsDead || (bane.transform.position - at).sqrMagnitude > nearSqrDistance) continue;
            bane.TakeDamage(owner, drain, false);
            DamageTextManager.Inst.Damage(bane, drain, false);
            sum += drain;
        }
        if (sum <= 0) return;
        owner.Heal(sum);
        elapsedTime = 0f;
    }
}
