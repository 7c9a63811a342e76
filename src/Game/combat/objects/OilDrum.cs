using Game.Combat.Actors;

namespace Game.Combat.Objects;

/// <summary>
/// An oil drum of the map: an actor that blasts its surroundings when it is set off. So far only its kind exists,
/// listed by the world registry for the blasts that set drums off; the drum itself fills it in.
/// </summary>
public abstract class OilDrum : Actor
{
}
