namespace Game.Combat.Actors;

/// <summary>A method of a unit or of one of its states that an animation component calls at an animation moment.</summary>
public delegate void AnimationCallback();
