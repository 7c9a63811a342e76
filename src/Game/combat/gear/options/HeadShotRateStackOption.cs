using Game.Combat.Soldiers;

namespace Game.Combat.Gear.Options;

/// <summary>Each kill adds half a thousandth to the head-shot chance, up to 0.5 in all.</summary>
public sealed class HeadShotRateStackOption : StackOption
{
    public const float delta = 0.0005f;

    protected override float Delta => delta;

    protected override void AddTo(Soldier carrier, float amount) => carrier.HeadShotRateDelta += amount;
}
