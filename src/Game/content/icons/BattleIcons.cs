/*
 * Builds the battle display's pictures once, when the class is initialised, and hands out the same
 * sprites afterwards. Each Build method makes its own IconBuilder, lays shapes into a unit square
 * with y pointing up, and finishes it. Glyphs are drawn in white and end in BuildShape; supplies
 * are painted in colours and end in Build. Two pictures come from other classes: Equipment is made
 * by WeaponIcons and Grenade is read from GameIcons.
 */
using Engine;
using Engine.UI;
using static Game.Content.Icons.IconColors;

namespace Game.Content.Icons;

/// <summary>
/// The pictures of the battle display's buttons: one-colour glyphs that take the button's colour (the soldiers,
/// the store, pause, game speed, giving up) and the commander's four supplies in their own colours.
/// </summary>
public static class BattleIcons
{
    /// <summary>
    /// Has to stand above FlameTank: static initialisers run in the order written, and
    /// BuildFlameTank would otherwise read a default colour.
    /// </summary>
    static readonly Color tank = Hex("#A33A2A");

    // ---- button glyphs (one colour) ----
    /// <summary>A soldier's bust in a helmet.</summary>
    public static Sprite Soldiers { get; } = BuildSoldiers();
    /// <summary>The equipment warehouse: a rifle.</summary>
    public static Sprite Equipment { get; } = WeaponIcons.TypeIcon(Core.Model.EquipmentType.RifleSingle);
    public static Sprite Store { get; } = BuildCart();
    public static Sprite Pause { get; } = BuildPause();
    public static Sprite FastForward { get; } = BuildFastForward();
    public static Sprite GiveUp { get; } = BuildFlag();
    /// <summary>The off-screen pointer: a broad head towards the unit.</summary>
    public static Sprite Pointer { get; } = BuildPointer();

    // ---- supplies ----
    public static Sprite AmmoBox { get; } = BuildAmmoBox();
    public static Sprite FlameTank { get; } = BuildFlameTank();
    public static Sprite Rocket { get; } = BuildRocket();
    /// <summary>
    /// Reads through to GameIcons on access instead of building a copy, so the battle and the
    /// panels show the same sprite.
    /// </summary>
    public static Sprite Grenade => GameIcons.Grenade;

    static Sprite BuildSoldiers()
    {
        var b = new IconBuilder();
        // Shoulders, the head and a brimmed helmet over it.
        b.RoundedRect(0.14f, 0.04f, 0.86f, 0.38f, 0.14f, Color.white, 6);
        // The head spans 0.35 to 0.69 and so overlaps both the shoulders and the brim; in one
        // colour the pieces merge into a single silhouette.
        b.Circle(0.5f, 0.52f, 0.17f, Color.white, 24);
        b.Arc(0.5f, 0.62f, 0.25f, 0.25f, 0f, 180f, Color.white, 28);
        b.RoundedRect(0.18f, 0.6f, 0.82f, 0.67f, 0.03f, Color.white);
        return b.BuildShape("Soldiers");
    }

    static Sprite BuildCart()
    {
        var b = new IconBuilder();
        // The rail's lower run is at 0.34 and the basket starts at 0.42. That gap has to stay
        // open, because in one colour it is all that separates the two.
        b.Polyline(0.07f, Color.white, StrokeCap.Round, new(0.06f, 0.84f), new(0.2f, 0.84f), new(0.3f, 0.34f), new(0.8f, 0.34f));
        b.Polygon(Color.white, new(0.24f, 0.74f), new(0.92f, 0.74f), new(0.82f, 0.42f), new(0.3f, 0.42f));
        b.Circle(0.36f, 0.18f, 0.08f, Color.white, 16);
        b.Circle(0.74f, 0.18f, 0.08f, Color.white, 16);
        return b.BuildShape("Store");
    }

    static Sprite BuildPause()
    {
        var b = new IconBuilder();
        b.RoundedRect(0.22f, 0.14f, 0.42f, 0.86f, 0.05f, Color.white);
        b.RoundedRect(0.58f, 0.14f, 0.78f, 0.86f, 0.05f, Color.white);
        return b.BuildShape("Pause");
    }

    static Sprite BuildFastForward()
    {
        var b = new IconBuilder();
        b.Polygon(Color.white, new(0.08f, 0.18f), new(0.08f, 0.82f), new(0.5f, 0.5f));
        // Starts at 0.48, a little left of the first triangle's tip at 0.5, so the two arrows
        // touch.
        b.Polygon(Color.white, new(0.48f, 0.18f), new(0.48f, 0.82f), new(0.92f, 0.5f));
        return b.BuildShape("FastForward");
    }

    static Sprite BuildFlag()
    {
        var b = new IconBuilder();
        b.RoundedRect(0.16f, 0.04f, 0.24f, 0.94f, 0.03f, Color.white);
        // The lower edge repeats the wave of the upper one 0.36 further down (0.9 to 0.54, 0.84 to
        // 0.48), which keeps the cloth equally high along its length.
        b.Polygon(Color.white, new(0.24f, 0.9f), new(0.5f, 0.84f), new(0.66f, 0.9f), new(0.88f, 0.86f),
            new(0.88f, 0.5f), new(0.66f, 0.54f), new(0.5f, 0.48f), new(0.24f, 0.54f));
        return b.BuildShape("GiveUp");
    }

    static Sprite BuildPointer()
    {
        var b = new IconBuilder();
        // The tip is at x = 0.96, so the unturned glyph points right and any rotation has to be
        // counted from there.
        b.Polygon(Color.white, new(0.04f, 0.12f), new(0.96f, 0.5f), new(0.04f, 0.88f), new(0.26f, 0.5f));
        return b.BuildShape("Pointer");
    }

    static Sprite BuildAmmoBox()
    {
        var b = new IconBuilder();
        Color box = olive;
        b.Rect(0.1f, 0.1f, 0.9f, 0.58f, Paint.Vertical(Shade(box, 0.3f), 0.1f, box, 0.58f));
        b.Rect(0.06f, 0.56f, 0.94f, 0.7f, Paint.Vertical(box, 0.56f, Light(box, 0.2f), 0.7f));
        b.Rect(0.1f, 0.1f, 0.9f, 0.14f, Shade(box, 0.5f));
        // Cartridges standing out of the open lid.
        for (int i = 0; i < 4; i++)
        {
            // Gives centres at 0.24, 0.41, 0.58 and 0.75, with 0.07 between casings 0.1 wide. The
            // casings start at 0.66 and are drawn after the lid, so they lie over its upper edge
            // at 0.7.
            float x = 0.24f + i * 0.17f;
            b.Rect(x - 0.05f, 0.66f, x + 0.05f, 0.84f, Paint.Vertical(brass, 0.66f, Light(brass, 0.3f), 0.84f));
            b.Ellipse(x, 0.86f, 0.05f, 0.06f, copper, 10);
        }
        b.RoundedRect(0.38f, 0.26f, 0.62f, 0.42f, 0.03f, Light(box, 0.45f));
        return b.Build("AmmoBox");
    }

    static Sprite BuildFlameTank()
    {
        var b = new IconBuilder();
        b.RoundedRect(0.26f, 0.08f, 0.74f, 0.78f, 0.2f, Paint.Vertical(Shade(tank, 0.3f), 0.08f, Light(tank, 0.2f), 0.78f), 6);
        b.Rect(0.26f, 0.5f, 0.74f, 0.56f, Shade(tank, 0.45f));
        b.Rect(0.42f, 0.78f, 0.58f, 0.88f, steel);
        // The hose begins at 0.88, where the valve ends, so the two have to move together.
        b.Polyline(0.05f, steel, StrokeCap.Round, new(0.5f, 0.88f), new(0.5f, 0.94f), new(0.82f, 0.94f), new(0.86f, 0.8f));
        // A flame on the tank's side.
        b.Polygon(gold, new(0.5f, 0.2f), new(0.6f, 0.3f), new(0.56f, 0.44f), new(0.5f, 0.38f), new(0.44f, 0.44f), new(0.4f, 0.3f));
        return b.Build("FlameTank");
    }

    static Sprite BuildRocket()
    {
        var b = new IconBuilder();
        // The rocket is drawn upright about x = 0.5 and turned as a whole, which keeps the
        // coordinates below symmetrical: the fins at 0.3 and 0.7 mirror each other.
        b.Push(IconTransform.Rotate(45f, new Vector2(0.5f, 0.5f)));
        b.Polygon(Paint.Vertical(Shade(olive, 0.2f), 0.3f, Light(olive, 0.25f), 0.8f),
            new(0.4f, 0.3f), new(0.6f, 0.3f), new(0.6f, 0.72f), new(0.5f, 0.94f), new(0.4f, 0.72f));
        b.Rect(0.44f, 0.14f, 0.56f, 0.3f, dark);
        b.Polygon(steel, new(0.44f, 0.3f), new(0.3f, 0.08f), new(0.44f, 0.16f));
        b.Polygon(steel, new(0.56f, 0.3f), new(0.7f, 0.08f), new(0.56f, 0.16f));
        b.Rect(0.4f, 0.6f, 0.6f, 0.64f, gold);
        b.Pop();
        return b.Build("Rocket");
    }
}
