using Engine.UI;

namespace Game.Content.Icons;

/// <summary>The pictures the panels show besides the resource holder's: currencies, goods, boosts, marks and buttons.</summary>
public static class GameIcons
{
}
