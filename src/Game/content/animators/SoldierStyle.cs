namespace Game.Content.Animators;

/// <summary>How a soldier carries its weapon: one family per soldier controller, in the order of <see cref="SoldierControllers.all"/>.</summary>
internal enum SoldierStyle { Knife, Pistol, Rifle, Smg, Mg, Sniper, Rocket }
