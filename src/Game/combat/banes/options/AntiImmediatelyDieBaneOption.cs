namespace Game.Combat.Banes.Options;

/// <summary>Equipment options that kill outright spare the owner. The owner's queries look for it; it has no behaviour of its own.</summary>
public sealed class AntiImmediatelyDieBaneOption : BaneOption
{
}
