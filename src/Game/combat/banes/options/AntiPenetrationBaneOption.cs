namespace Game.Combat.Banes.Options;

/// <summary>Bullets stop at the owner instead of passing through. The owner's queries look for it; it has no behaviour of its own.</summary>
public sealed class AntiPenetrationBaneOption : BaneOption
{
}
