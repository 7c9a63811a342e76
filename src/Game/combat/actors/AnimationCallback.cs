namespace Game.Combat.Actors;

/// <summary>A method of a unit or one of its states that an animation component calls at a moment of an animation.</summary>
public delegate void AnimationCallback();
