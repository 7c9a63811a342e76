namespace Game.Core.Tables;

/// <summary>Text styles of the floating damage texts.</summary>
public static class DamageTextKinds
{
    public const string baneDamage = "BaneDamage";
    public const string baneDamageHead = "BaneDamageHead";
    public const string soldierDamage = "SoldierDamage";
    public const string heal = "Heal";
    /// <summary>Buff names and the evasion text.</summary>
    public const string buff = "Buff";
}
