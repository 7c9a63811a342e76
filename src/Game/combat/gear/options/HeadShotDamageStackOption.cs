using Game.Combat.Soldiers;

namespace Game.Combat.Gear.Options;

/// <summary>Each kill adds a thousandth to the head-shot damage, up to 1.0 in all.</summary>
public sealed class HeadShotDamageStackOption : StackOption
{
    public const float delta = 0.001f;

    protected override float Delta => delta;

    protected override void AddTo(Soldier carrier, float amount) => carrier.HeadShotDamageRateDelta += amount;
}
