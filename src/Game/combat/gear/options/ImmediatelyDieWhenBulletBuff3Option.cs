namespace Game.Combat.Gear.Options;

/// <summary>
/// Kills an infector carrying three special-bullet buffs, at even odds. So far only its switch is here, which the
/// soldier reports to the bullet buffs; the option comes with the equipment.
/// </summary>
public abstract class ImmediatelyDieWhenBulletBuff3Option : OptionBase
{
    /// <summary>True while the piece is carried.</summary>
    public bool isApply;
}
