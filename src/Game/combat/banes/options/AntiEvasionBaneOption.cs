namespace Game.Combat.Banes.Options;

/// <summary>The soldiers cannot evade the owner's blows. The owner's queries look for it; it has no behaviour of its own.</summary>
public sealed class AntiEvasionBaneOption : BaneOption
{
}
