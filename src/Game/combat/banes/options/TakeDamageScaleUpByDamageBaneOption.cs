using Game.Core.Model;

namespace Game.Combat.Banes.Options;

/// <summary>The owner takes more of the damage of one type.</summary>
public abstract class TakeDamageScaleUpByDamageBaneOption : TakeDamageScaleUpBaneOption
{
    readonly DamageType raised;

    protected TakeDamageScaleUpByDamageBaneOption(DamageType raised) => this.raised = raised;

    public override float OnGetTakeDamageScaleUp(DamageType damageType) => IsWorking && damageType == raised ? paramFloat : 0f;
}
