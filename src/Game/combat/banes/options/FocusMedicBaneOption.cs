namespace Game.Combat.Banes.Options;

/// <summary>The owner hunts medics first, as long as one lives. The owner's queries look for it; it has no behaviour of its own.</summary>
public sealed class FocusMedicBaneOption : BaneOption
{
}
