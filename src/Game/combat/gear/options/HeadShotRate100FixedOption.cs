namespace Game.Combat.Gear.Options;

/// <summary>Head shots do 100 % more damage while the piece is carried; the head-shot chance is left alone.</summary>
public sealed class HeadShotRate100FixedOption : OptionBase
{
    const float headShotDamageUp = 1f;

    protected override void OnInit()
    {
        enableEquiped = true;
        enableUnequiped = true;
    }

    public override void OnEquiped()
    {
        if (owner != null) owner.HeadShotDamageRateDelta += headShotDamageUp;
    }

    public override void OnUnequiped(bool isRemoved)
    {
        if (owner != null) owner.HeadShotDamageRateDelta -= headShotDamageUp;
    }
}
