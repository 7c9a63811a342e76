namespace Game.Combat.Banes.Options;

/// <summary>Adds its parameter to the owner's move speed while it works.</summary>
public sealed class MoveSpeedBaneOption : BaneOption
{
    public override void OnAdd()
    {
        if (owner != null) owner.MoveSpeedDelta += paramInt;
    }

    public override void OnRemove()
    {
        if (owner != null) owner.MoveSpeedDelta -= paramInt;
    }
}
