using Engine.UI;

namespace Game.Content.Icons;

public static class TitleLogo
{
    public const string name = "Title";
    public const float aspect = 4f;
}
