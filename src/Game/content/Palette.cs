using Engine;

namespace Game.Content;

/// <summary>The world's colours: ground, town, uniforms, infectors, gauges and rings.</summary>
internal static class Palette
{
    public static readonly Color Grass = Color.FromHex("#6E7F4E");
    public static readonly Color Dirt = Color.FromHex("#8A7A58");
    public static readonly Color Street = Color.FromHex("#5A5A5E");
    public static readonly Color Pavement = Color.FromHex("#7C7C80");
    public static readonly Color Wall = Color.FromHex("#B8AE9C");
    public static readonly Color Roof = Color.FromHex("#8C5A44");
    public static readonly Color Slate = Color.FromHex("#6F7A86");
    public static readonly Color Warehouse = Color.FromHex("#7A6A4A");
    public static readonly Color EquipmentMark = Color.FromHex("#C9A227");
    public static readonly Color AmmunitionMark = Color.FromHex("#A33A2A");
    public static readonly Color British = Color.FromHex("#A4905F");
    public static readonly Color German = Color.FromHex("#6B7267");
    public static readonly Color Japanese = Color.FromHex("#B9A36E");
    public static readonly Color Soviet = Color.FromHex("#6F6A3E");
    public static readonly Color American = Color.FromHex("#5E6B3A");
    public static readonly Color Skin = Color.FromHex("#E0B48C");
    public static readonly Color InfectorSkin = Color.FromHex("#A9B59A");
    public static readonly Color InfectorClothes = Color.FromHex("#4E5248");
    public static readonly Color InfectorEyes = Color.FromHex("#E0332E");
    public static readonly Color SoldierHealth = Color.FromHex("#58C04A");
    public static readonly Color InfectorHealth = Color.FromHex("#D8413A");
    /// <summary>A loaded bullet over a soldier; a spent one is dark.</summary>
    public static readonly Color Ammunition = Color.FromHex("#F0B429");
    public static readonly Color SpentAmmunition = new(0.2f, 0.2f, 0.2f, 0.8f);
    public static readonly Color RingGray = Color.FromHex("#B0B0B0");
    public static readonly Color RingGreen = Color.FromHex("#48D860");
    public static readonly Color RingRed = Color.FromHex("#F04848");
    public static readonly Color RingYellow = Color.FromHex("#F0D048");
    public static readonly Color Wood = Color.FromHex("#5A4030");
    public static readonly Color Metal = Color.FromHex("#3A3C40");
    public static readonly Color Leaves = Color.FromHex("#4F6B3A");

    public static Color Darker(Color c, float f) => new(c.r * f, c.g * f, c.b * f, c.a);
}
