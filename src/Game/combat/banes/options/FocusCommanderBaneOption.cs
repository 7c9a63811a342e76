namespace Game.Combat.Banes.Options;

/// <summary>The owner hunts the commander first. The owner's queries look for it; it has no behaviour of its own.</summary>
public sealed class FocusCommanderBaneOption : BaneOption
{
}
