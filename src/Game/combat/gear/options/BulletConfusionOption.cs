using Game.Core.Model;
using Game.Core.Tables;

namespace Game.Combat.Gear.Options;

/// <summary>Bullets that may confuse: the infector attacks its own kind for a while.</summary>
public sealed class BulletConfusionOption : BulletOption
{
    public BulletConfusionOption() : base(BuffType.Confusion, EffectTemplatePaths.bulletProjectileConfusion) { }
}
