using Engine;
using Engine.UI;
using Game.Content.Weapons;
using Game.Core.Model;

namespace Game.Content.Icons;

/// <summary>
/// Pictures of weapons drawn from their blueprints: a shaded avatar per model, and a one-colour silhouette
/// per weapon type for the type tabs and markers (shown in the image's colour).
/// </summary>
public static class WeaponIcons
{
    const float Margin = 0.05f;
    const float Tilt = 40f;
    /// <summary>Length to height from which a weapon counts as long.</summary>
    const float LongRatio = 2.5f;
    /// <summary>Width of the line round each part, in the unit square (about one pixel at 64 px).</summary>
    const float EdgeWidth = 0.016f;
    /// <summary>How much a silhouette is grown all round, so thin barrels still read at small sizes.</summary>
    const float SilhouetteGrowth = 0.024f;
    /// <summary>Where a part set across the weapon shows, per centimetre of offset: behind and below.</summary>
    static readonly Vector2 across = new(-0.7f, -0.35f);

    public static Sprite Avatar(WeaponBlueprint blueprint)
    {
        void Draw(IconBuilder b, float edge)
        {
            foreach (var part in blueprint.parts) DrawShape(b, part, MaterialColor(part.material), edge);
        }
        return Fitted(Draw, EdgeWidth).Build(blueprint.prefabName);
    }

    /// <summary>A weapon type's silhouette, from the model that best stands for it.</summary>
    public static Sprite TypeIcon(EquipmentType type)
    {
        var blueprint = WeaponBlueprints.Get(Representative(type));
        bool flame = type == EquipmentType.Flame;
        void Draw(IconBuilder b, float grow)
        {
            foreach (var part in blueprint.parts)
            {
                // Tanks would swamp a small flame-thrower sign; the gun and its flame say it.
                if (part.material == WeaponMaterial.Shadow || part.side != 0f || (flame && part.worn)) continue;
                if (grow > 0f) b.Outline(grow, Color.white, part.Outline(12));
                DrawShape(b, part, Color.white, 0f);
            }
            if (flame) Flame(b, blueprint.muzzle);
        }
        return Fitted(Draw, SilhouetteGrowth).BuildShape("Icon" + type);
    }

    /// <summary>
    /// Draws into the unit square: long drawings turned onto the diagonal, where a square has the most room for
    /// them, then fitted; <paramref name="width"/> (a line width in the square) reaches the drawing in its own units.
    /// </summary>
    static IconBuilder Fitted(Action<IconBuilder, float> draw, float width)
    {
        Measure(draw, IconTransform.identity, out var min, out var max);
        var turn = max.x - min.x > (max.y - min.y) * LongRatio ? IconTransform.Rotate(Tilt) : IconTransform.identity;
        Measure(draw, turn, out min, out max);
        var fit = turn.Then(IconTransform.Fit(min, max, new Vector2(Margin, Margin), new Vector2(1f - Margin, 1f - Margin)));
        var b = new IconBuilder();
        b.Push(fit);
        draw(b, width / fit.Stretch);
        b.Pop();
        return b;
    }

    static void Measure(Action<IconBuilder, float> draw, IconTransform turn, out Vector2 min, out Vector2 max)
    {
        var probe = new IconBuilder();
        probe.Push(turn);
        draw(probe, 0f);
        probe.Bounds(out min, out max);
    }

    /// <summary>A tongue of flame leaving the muzzle.</summary>
    static void Flame(IconBuilder b, Vector2 muzzle)
    {
        b.Push(IconTransform.Translate(muzzle.x, muzzle.y));
        b.Polygon(Color.white, new(0f, 0f), new(8f, 6f), new(20f, 7f), new(30f, 3f), new(26f, 0f), new(34f, -4f), new(20f, -7f), new(8f, -5f));
        b.Pop();
    }

    static EquipmentModelType Representative(EquipmentType type) => type switch
    {
        EquipmentType.Pistol => EquipmentModelType.Colt,
        EquipmentType.RifleSingle => EquipmentModelType.GarandM1,
        EquipmentType.RifleBurst => EquipmentModelType.Stg44,
        EquipmentType.Sniper => EquipmentModelType.Kar98,
        EquipmentType.Smg => EquipmentModelType.Thompson,
        EquipmentType.Mg => EquipmentModelType.Mg42,
        EquipmentType.Shotgun => EquipmentModelType.Shotgun,
        EquipmentType.Rocket => EquipmentModelType.Bazooka,
        EquipmentType.Flame => EquipmentModelType.FlameA,
        _ => EquipmentModelType.German,
    };

    public static Color MaterialColor(WeaponMaterial m) => m switch
    {
        WeaponMaterial.Wood => IconColors.wood,
        WeaponMaterial.Steel => IconColors.steel,
        WeaponMaterial.Dark => IconColors.dark,
        WeaponMaterial.Olive => IconColors.olive,
        _ => IconColors.ink,
    };

    /// <summary>One part: its rim line (when <paramref name="edge"/> is above 0), then its shaded face.</summary>
    static void DrawShape(IconBuilder b, WeaponPart part, Color color, float edge)
    {
        bool shaded = edge > 0f;
        bool opening = part.material == WeaponMaterial.Shadow;
        // A one-colour silhouette cannot show a hole, so it leaves openings out.
        if (opening && !shaded) return;
        Color rim = IconColors.Shade(color, 0.55f);
        if (part.side != 0f)
        {
            DrawAcross(b, part, color, rim, shaded);
            return;
        }
        // Small round parts (knobs, rivets, holes) need few corners to look round at icon sizes.
        int segments = part.size.x >= 6f ? 20 : 10;
        if (shaded && !opening) b.Outline(edge, rim, part.Outline(segments));
        if (part.shape == WeaponPartShape.Tube && IsPan(part))
        {
            DrawPan(b, part, color, shaded);
            return;
        }
        switch (part.shape)
        {
            case WeaponPartShape.Disc:
                float r = part.size.x * 0.5f;
                b.Circle(part.centre.x, part.centre.y, r, Shading(color, part.centre.y - r, part.centre.y + r, shaded && !opening), segments);
                if (shaded && !opening)
                {
                    b.Ring(part.centre.x, part.centre.y, r, r * 0.18f, IconColors.Shade(color, 0.25f), segments);
                    b.Circle(part.centre.x, part.centre.y, r * 0.22f, IconColors.Shade(color, 0.35f), 8);
                }
                break;
            case WeaponPartShape.Polygon:
                b.Polygon(Shading(color, part.centre.y - part.size.y * 0.5f, part.centre.y + part.size.y * 0.5f, shaded), [.. part.Points]);
                break;
            default:
                b.Push(IconTransform.Rotate(part.angle).Then(IconTransform.Translate(part.centre.x, part.centre.y)));
                float hx = part.size.x * 0.5f, hy = part.size.y * 0.5f;
                if (part.shape == WeaponPartShape.Tube && shaded)
                {
                    // A round barrel: dark below, a highlight a third of the way from the top.
                    float split = hy * 0.35f;
                    b.Rect(-hx, -hy, hx, split, Paint.Vertical(IconColors.Shade(color, 0.35f), -hy, IconColors.Light(color, 0.3f), split));
                    b.Rect(-hx, split, hx, hy, Paint.Vertical(IconColors.Light(color, 0.3f), split, color, hy));
                }
                else if (part.worn) b.RoundedRect(-hx, -hy, hx, hy, hy * 0.6f, Shading(color, -hy, hy, shaded));
                else b.Rect(-hx, -hy, hx, hy, Shading(color, -hy, hy, shaded));
                b.Pop();
                break;
        }
    }

    /// <summary>An upright cylinder much wider than tall (a pan magazine), which shows its top as seen from a little above.</summary>
    static bool IsPan(WeaponPart part) => MathF.Abs(MathF.Abs(part.angle) - 90f) < 1f && part.size.y > part.size.x * 2f;

    static void DrawPan(IconBuilder b, WeaponPart part, Color color, bool shaded)
    {
        float r = part.size.y * 0.5f, h = part.size.x * 0.5f, ry = part.size.y * 0.12f;
        Vector2 c = part.centre;
        b.Ellipse(c.x, c.y - h, r, ry, shaded ? IconColors.Shade(color, 0.3f) : color);
        b.Rect(c.x - r, c.y - h, c.x + r, c.y + h, Shading(color, c.y - h, c.y + h, shaded));
        b.Ellipse(c.x, c.y + h, r, ry, shaded ? IconColors.Light(color, 0.15f) : color);
        if (shaded) b.Ellipse(c.x, c.y + h, r * 0.3f, ry * 0.3f, IconColors.Shade(color, 0.3f), 12);
    }

    /// <summary>A part that stands out across the weapon: its extruded side behind, and its far end face.</summary>
    static void DrawAcross(IconBuilder b, WeaponPart part, Color color, Color rim, bool shaded)
    {
        var outline = part.Outline();
        Vector2 near = across * (part.side - part.depth * 0.5f), far = across * (part.side + part.depth * 0.5f);
        var hull = new Vector2[outline.Length * 2];
        for (int i = 0; i < outline.Length; i++)
        {
            hull[i] = outline[i] + near;
            hull[outline.Length + i] = outline[i] + far;
        }
        b.Polygon(shaded ? IconColors.Shade(color, 0.35f) : color, ConvexHull(hull));
        var end = new Vector2[outline.Length];
        for (int i = 0; i < outline.Length; i++) end[i] = outline[i] + far;
        b.Polygon(shaded ? IconColors.Shade(color, 0.15f) : color, end);
    }

    static Paint Shading(Color color, float y0, float y1, bool shaded)
        => shaded ? Paint.Vertical(IconColors.Shade(color, 0.22f), y0, IconColors.Light(color, 0.18f), y1) : color;

    /// <summary>The convex hull of the points, counter-clockwise (monotone chain).</summary>
    static Vector2[] ConvexHull(Vector2[] points)
    {
        var sorted = (Vector2[])points.Clone();
        Array.Sort(sorted, (p, q) => p.x != q.x ? p.x.CompareTo(q.x) : p.y.CompareTo(q.y));
        var hull = new Vector2[sorted.Length * 2];
        int k = 0;
        for (int pass = 0; pass < 2; pass++)
        {
            int start = k;
            for (int j = 0; j < sorted.Length; j++)
            {
                var p = pass == 0 ? sorted[j] : sorted[sorted.Length - 1 - j];
                while (k >= start + 2 && Cross(hull[k - 2], hull[k - 1], p) <= 0f) k--;
                hull[k++] = p;
            }
            k--;
        }
        return hull[..k];
    }

    static float Cross(Vector2 o, Vector2 a, Vector2 b) => (a.x - o.x) * (b.y - o.y) - (a.y - o.y) * (b.x - o.x);
}
