using Game.Core.Model;
using Game.Core.Tables;

namespace Game.Combat.Gear.Options;

/// <summary>Bullets that may silence: the infector's options stop working for a while.</summary>
public sealed class BulletSilenceOption : BulletOption
{
    public BulletSilenceOption() : base(BuffType.Silence, EffectTemplatePaths.bulletProjectileSilence) { }
}
