namespace Game.Combat;

/// <summary>A piece of equipment. Only its name exists so far; the item comes with the combat units.</summary>
public class Equipment
{
}
