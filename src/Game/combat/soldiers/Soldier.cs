using Game.Core.Model;

namespace Game.Combat.Soldiers;

/// <summary>A soldier or the commander. Only its name exists so far; the unit comes with the combat units.</summary>
public class Soldier : Actor
{
}
