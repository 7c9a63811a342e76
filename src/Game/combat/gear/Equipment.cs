using Game.Core.Model;

namespace Game.Combat.Gear;

/// <summary>A piece of equipment: a stat object. Its options, durability and levels come with the combat units.</summary>
public class Equipment : StatObject
{
}
