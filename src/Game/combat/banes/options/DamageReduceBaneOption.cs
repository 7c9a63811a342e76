using Game.Core.Model;

namespace Game.Combat.Banes.Options;

/// <summary>While it works the owner is spared its rate of the damage of one type.</summary>
public abstract class DamageReduceBaneOption : BaneOption
{
    readonly DamageType reduced;

    protected DamageReduceBaneOption(DamageType reduced) => this.reduced = reduced;

    public override void OnInit() => enableDamageReduceByType = true;

    public override float OnDamageReduceByType(DamageType damageType) => IsWorking && damageType == reduced ? paramFloat : 0f;
}
