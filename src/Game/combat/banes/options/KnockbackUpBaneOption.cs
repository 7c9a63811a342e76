namespace Game.Combat.Banes.Options;

/// <summary>The owner's blows knock soldiers back 5.44 times as far. The owner's queries look for it; it has no behaviour of its own.</summary>
public sealed class KnockbackUpBaneOption : BaneOption
{
}
