namespace Game.Core.Model;

/// <summary>The base of soldiers, infectors and oil drums: a stat object. Health, damage, death and buffs come with the actor's own model.</summary>
public class Actor : StatObject
{
}
