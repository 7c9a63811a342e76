using Game.Combat.Actors;

namespace Game.Combat.Gear.Options;

/// <summary>A head shot that does damage pays that much gold, ten times in the piece's life.</summary>
public sealed class GainGoldPerHeadShotOption : OptionBase
{
    /// <summary>The payouts a new piece holds.</summary>
    public const int payouts = 10;

    protected override void OnInit() => enableHit = true;

    public override void OnHit(Actor target, int damage, bool isHeadShot)
    {
        if (!isHeadShot || damage <= 0 || paramInt <= 0) return;
        PayGold(damage);
        paramInt--;
        Save();
    }

    public override string GetMetaInfoString() => PayoutsLeftLine();
}
