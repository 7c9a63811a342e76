using Engine;

namespace Game.Content.Icons;

/// <summary>
/// The colours the pictures are drawn in besides the world's (<see cref="Palette"/>: uniforms, skin), and the small
/// colour sums they use for light and shade.
/// </summary>
public static class IconColors
{
    public static readonly Color panel = Hex("#1E2228");

    // Weapon materials: light enough to stand out on the dark panel.
    public static readonly Color wood = Hex("#9A6636");
    public static readonly Color steel = Hex("#A7B0B9");
    public static readonly Color dark = Hex("#5B6169");
    public static readonly Color olive = Hex("#6F7D45");

    public static readonly Color gold = Hex("#F2C14E");
    public static readonly Color goldDeep = Hex("#C98A1B");
    public static readonly Color ink = Hex("#15181C");
    public static readonly Color red = Hex("#D8413A");
    public static readonly Color green = Hex("#58C04A");
    public static readonly Color brass = Hex("#D2A341");
    public static readonly Color copper = Hex("#C07040");

    public static Color Hex(string hex) => Color.FromHex(hex);

    /// <summary>The colour towards white by <paramref name="t"/> (0..1).</summary>
    public static Color Light(Color c, float t) => Color.Lerp(c, new Color(1f, 1f, 1f, c.a), t);

    /// <summary>The colour towards black by <paramref name="t"/> (0..1).</summary>
    public static Color Shade(Color c, float t) => Palette.Darker(c, 1f - t);
}
