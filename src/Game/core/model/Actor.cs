namespace Game.Core;

/// <summary>The base of soldiers, infectors and oil drums. Only its name exists so far; its model comes with the actor.</summary>
public class Actor
{
}
