using Game.Core.Model;

namespace Game.Combat.Banes.Options;

/// <summary>The owner takes more of every damage while it holds one buff.</summary>
public abstract class TakeDamageScaleUpByBuffBaneOption : TakeDamageScaleUpBaneOption
{
    readonly BuffType whileHeld;

    protected TakeDamageScaleUpByBuffBaneOption(BuffType whileHeld) => this.whileHeld = whileHeld;

    public override float OnGetTakeDamageScaleUp(DamageType damageType) =>
        IsWorking && owner != null && owner.IsExistBuff(whileHeld) ? paramFloat : 0f;
}
