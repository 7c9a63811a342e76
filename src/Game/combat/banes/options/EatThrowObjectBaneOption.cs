namespace Game.Combat.Banes.Options;

/// <summary>The owner hunts thrown supplies and eats them, healing half its maximum health. The owner's queries look for it; it has no behaviour of its own.</summary>
public sealed class EatThrowObjectBaneOption : BaneOption
{
}
