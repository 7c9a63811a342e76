namespace Game.Combat.Banes.Options;

/// <summary>Adds the owner's base attack power times its parameter while it works.</summary>
public sealed class AttackPowerBaneOption : BaneOption
{
    public override void OnAdd() => Change(1);

    public override void OnRemove() => Change(-1);

    // Measured on the base alone, so what buffs added meanwhile does not change the share.
    void Change(int sign)
    {
        if (owner == null) return;
        owner.UseOrgAttackPower = true;
        int share = owner.AttackPower * paramInt;
        owner.UseOrgAttackPower = false;
        owner.AttackPowerDelta += sign * share;
    }
}
