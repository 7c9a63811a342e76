namespace Game.Combat.Banes.Options;

/// <summary>Adds its parameter to the owner's attack speed while it works.</summary>
public sealed class AttackSpeedBaneOption : BaneOption
{
    public override void OnAdd()
    {
        if (owner != null) owner.AttackSpeedDelta += paramInt;
    }

    public override void OnRemove()
    {
        if (owner != null) owner.AttackSpeedDelta -= paramInt;
    }
}
