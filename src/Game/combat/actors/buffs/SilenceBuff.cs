/*
 * Stops an infector's options when the buff lands and applies them again when BulletBuff takes it
 * back.
 */
using Engine.UI;
using Game.Combat.Banes;
using Game.Core.Tables;

namespace Game.Combat.Actors.Buffs;

/// <summary>The infector's options stop working.</summary>
public sealed class SilenceBuff : BulletBuff
{
    protected override float Seconds => 2f;

    protected override string EffectPath => EffectTemplatePaths.buffSilence;

    public override Sprite? GetIcon() => ResourceStorage.Inst?.buffSilenceIcon;

    /// <summary>
    /// A renewal only adds time, so one stop pairs with one apply.
    /// </summary>
    protected override void Apply(Bane bane) => bane.StopOptions();

    protected override void TakeBack(Bane bane) => bane.ApplyOptions();
}
