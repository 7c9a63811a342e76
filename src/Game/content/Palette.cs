/*
 * Holds the shared colours as read-only values built once when the class is first used, so code
 * that draws the same kind of thing gets the same tone. Shades are derived from an entry with
 * Darker, which leaves the entry itself as it is.
 */
using Engine;

namespace Game.Content;

/// <summary>The world's colours: ground, town, uniforms, infectors, gauges and rings.</summary>
internal static class Palette
{
    /// <summary>
    /// Each pair of hex digits is one channel in the order red, green, blue: 6E, 7F and 4E are 110,
    /// 127 and 78 of 255, so green leads slightly.
    /// </summary>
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
    /// <summary>
    /// Green is the strongest channel here (169, 181, 154), whereas red leads in Skin (224, 180,
    /// 140); that difference sets the two apart at a similar brightness.
    /// </summary>
    public static readonly Color InfectorSkin = Color.FromHex("#A9B59A");
    public static readonly Color InfectorClothes = Color.FromHex("#4E5248");
    public static readonly Color InfectorEyes = Color.FromHex("#E0332E");
    public static readonly Color SoldierHealth = Color.FromHex("#58C04A");
    public static readonly Color InfectorHealth = Color.FromHex("#D8413A");
    /// <summary>A loaded bullet over a soldier; a spent one is dark.</summary>
    public static readonly Color Ammunition = Color.FromHex("#F0B429");
    /// <summary>
    /// Given by components because it needs an alpha of 0.8, which the six-digit hex values used
    /// for the other entries do not carry.
    /// </summary>
    public static readonly Color SpentAmmunition = new(0.2f, 0.2f, 0.2f, 0.8f);
    public static readonly Color RingGray = Color.FromHex("#B0B0B0");
    public static readonly Color RingGreen = Color.FromHex("#48D860");
    public static readonly Color RingRed = Color.FromHex("#F04848");
    public static readonly Color RingYellow = Color.FromHex("#F0D048");
    public static readonly Color Wood = Color.FromHex("#5A4030");
    public static readonly Color Metal = Color.FromHex("#3A3C40");
    public static readonly Color Leaves = Color.FromHex("#4F6B3A");

    // The town around the battle.
    public static readonly Color Brick = Color.FromHex("#8E4E3C");
    public static readonly Color Stone = Color.FromHex("#A29C8E");
    public static readonly Color Plaster = Color.FromHex("#C8BBA2");
    public static readonly Color Cobble = Color.FromHex("#6C6862");
    public static readonly Color Concrete = Color.FromHex("#8C8B84");
    public static readonly Color Tar = Color.FromHex("#3E3E42");
    public static readonly Color Glass = Color.FromHex("#3E4A56");
    public static readonly Color Water = Color.FromHex("#3D6A80");
    public static readonly Color Gravel = Color.FromHex("#77716A");
    public static readonly Color Rail = Color.FromHex("#55524E");
    public static readonly Color Canvas = Color.FromHex("#6E6C48");
    public static readonly Color Hedge = Color.FromHex("#4A6236");
    public static readonly Color Field = Color.FromHex("#9A8C52");
    /// <summary>
    /// The darkest entry, at 46, 44 and 42 of 255, so darkening it further soon leaves almost no
    /// visible difference.
    /// </summary>
    public static readonly Color Soot = Color.FromHex("#2E2C2A");
    public static readonly Color Marking = Color.FromHex("#C8C4B0");

    /// <summary>
    /// Scales red, green and blue by the same factor, which keeps the hue, and passes alpha through
    /// unchanged. SpentAmmunition with a factor of 0.5 gives 0.1, 0.1, 0.1 and still 0.8 alpha. A
    /// factor of 1 changes nothing, 0 gives black, and one above 1 brightens, with no clamping done
    /// here.
    /// </summary>
    public static Color Darker(Color c, float f) => new(c.r * f, c.g * f, c.b * f, c.a);
}
