using Game.Combat.Banes;
using Game.Stage.Managers;

namespace Game.Combat.Actors.Buffs;

/// <summary>
/// A buff that a special bullet puts on an infector. Its time is its own seconds plus the burst-rifle
/// combination bonus of the moment; a renewal adds the same again. On a holder that is not an infector it only
/// keeps time.
/// </summary>
public abstract class BulletBuff : Buff
{
    protected Bane? bane;

    /// <summary>Seconds of the buff without the combination bonus.</summary>
    protected abstract float Seconds { get; }

    /// <summary>The template of the effect shown on the infector.</summary>
    protected abstract string EffectPath { get; }

    float Lasting => Seconds + SetOptionManager.Inst.GetBulletDurationUp();

    public sealed override void OnAdd()
    {
        duration = Lasting;
        bane = Holder as Bane;
        if (bane == null) return;
        Apply(bane);
        ShowEffect(EffectPath);
    }

    public sealed override void OnAddSameBuff()
    {
        duration += Lasting;
        if (bane != null) Renew(bane);
    }

    public sealed override void OnRemove()
    {
        if (bane != null) TakeBack(bane);
        base.OnRemove();
    }

    protected abstract void Apply(Bane bane);

    protected virtual void Renew(Bane bane) { }

    protected abstract void TakeBack(Bane bane);
}
