using Game.Core.Model;
using Game.Core.Tables;

namespace Game.Combat.Gear.Options;

/// <summary>Bullets that may frighten: the infector runs back to where it came from for a while.</summary>
public sealed class BulletFearOption : BulletOption
{
    public BulletFearOption() : base(BuffType.Fear, EffectTemplatePaths.bulletProjectileFear) { }
}
