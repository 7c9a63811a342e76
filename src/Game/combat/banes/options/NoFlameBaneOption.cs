namespace Game.Combat.Banes.Options;

/// <summary>Flames do not take hold on the owner. The owner's queries look for it; it has no behaviour of its own.</summary>
public sealed class NoFlameBaneOption : BaneOption
{
}
