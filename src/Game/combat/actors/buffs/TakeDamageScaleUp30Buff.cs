using Engine.UI;
using Game.Combat.Banes;
using Game.Core.Tables;

namespace Game.Combat.Actors.Buffs;

/// <summary>An infector hit by a shotgun of the combination takes 0.3 more of every hit's scale for three seconds.</summary>
public sealed class TakeDamageScaleUp30Buff : Buff
{
    const float amount = 0.3f;
    Bane? bane;

    public override Sprite? GetIcon() => ResourceStorage.Inst?.buffTakeDamageScaleUp;

    public override void OnAdd()
    {
        duration = 3f;
        bane = Holder as Bane;
        if (bane == null) return;
        bane.TakeDamageScale += amount;
        ShowEffect(EffectTemplatePaths.buffTakeDamageScaleUp);
    }

    public override void OnAddSameBuff() => duration += 3f;

    public override void OnRemove()
    {
        if (bane != null) bane.TakeDamageScale -= amount;
        base.OnRemove();
    }
}
