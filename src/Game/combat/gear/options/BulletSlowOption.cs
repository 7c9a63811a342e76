using Game.Core.Model;
using Game.Core.Tables;

namespace Game.Combat.Gear.Options;

/// <summary>Bullets that may slow the infector down for a while.</summary>
public sealed class BulletSlowOption : BulletOption
{
    public BulletSlowOption() : base(BuffType.Slow, EffectTemplatePaths.bulletProjectileSlow) { }
}
