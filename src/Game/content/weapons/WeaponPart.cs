using Engine;

namespace Game.Content.Weapons;

/// <summary>
/// What a part is made of; pictures and models each give a role their own colour. <see cref="Shadow"/> marks
/// openings (cooling holes, slots), drawn nearly black.
/// </summary>
public enum WeaponMaterial { Wood, Steel, Dark, Olive, Shadow }

/// <summary>
/// The form of a part. A box is a block; a tube is a cylinder along its length (a barrel); a disc is a cylinder
/// whose axis runs across the weapon (a drum); a polygon is any side-view outline extruded across.
/// </summary>
public enum WeaponPartShape { Box, Tube, Disc, Polygon }

/// <summary>
/// One piece of a weapon seen from its right side: muzzle towards +x, y up, in centimetres. <see cref="depth"/>
/// is its thickness across the weapon and <see cref="side"/> where that thickness is centred (positive towards
/// the weapon's left, away from the viewer), so a model can extrude the same piece that a picture draws.
/// </summary>
public sealed class WeaponPart
{
    public readonly WeaponPartShape shape;
    public readonly WeaponMaterial material;
    /// <summary>Centre of a box, tube or disc; of a polygon, the centre of its bounds.</summary>
    public readonly Vector2 centre;
    /// <summary>Box: length and height; tube: length and diameter; disc: diameter twice; polygon: its bounds.</summary>
    public readonly Vector2 size;
    /// <summary>Counter-clockwise turn of a box or tube in degrees, about its centre.</summary>
    public readonly float angle;
    public readonly float depth;
    public readonly float side;
    /// <summary>Worn on the carrier's back rather than held (a flame thrower's tanks).</summary>
    public readonly bool worn;
    readonly Vector2[] points;

    WeaponPart(WeaponPartShape shape, WeaponMaterial material, Vector2 centre, Vector2 size, float angle, float depth,
        float side, bool worn, Vector2[] points)
    {
        this.shape = shape;
        this.material = material;
        this.centre = centre;
        this.size = size;
        this.angle = angle;
        this.depth = depth;
        this.side = side;
        this.worn = worn;
        this.points = points;
    }

    /// <summary>The outline of a polygon part, counter-clockwise or clockwise as written.</summary>
    public IReadOnlyList<Vector2> Points => points;

    /// <summary>A block between two corners.</summary>
    public static WeaponPart Box(WeaponMaterial m, float x0, float y0, float x1, float y1, float depth = 3f)
        => new(WeaponPartShape.Box, m, new((x0 + x1) * 0.5f, (y0 + y1) * 0.5f), new(MathF.Abs(x1 - x0), MathF.Abs(y1 - y0)), 0f, depth, 0f, false, []);

    /// <summary>A block of a length and height about its centre, turned by <paramref name="angle"/> degrees.</summary>
    public static WeaponPart Slab(WeaponMaterial m, float cx, float cy, float length, float height, float angle, float depth = 3f)
        => new(WeaponPartShape.Box, m, new(cx, cy), new(length, height), angle, depth, 0f, false, []);

    /// <summary>A cylinder lying along x from <paramref name="x0"/> to <paramref name="x1"/> at height <paramref name="y"/>.</summary>
    public static WeaponPart Tube(WeaponMaterial m, float x0, float x1, float y, float diameter)
        => new(WeaponPartShape.Tube, m, new((x0 + x1) * 0.5f, y), new(MathF.Abs(x1 - x0), diameter), 0f, diameter, 0f, false, []);

    /// <summary>A cylinder of a length and diameter about its centre, its axis turned by <paramref name="angle"/> degrees from x.</summary>
    public static WeaponPart TubeAt(WeaponMaterial m, float cx, float cy, float length, float diameter, float angle)
        => new(WeaponPartShape.Tube, m, new(cx, cy), new(length, diameter), angle, diameter, 0f, false, []);

    /// <summary>A cylinder whose axis runs across the weapon: a round face in side view.</summary>
    public static WeaponPart Disc(WeaponMaterial m, float cx, float cy, float diameter, float depth)
        => new(WeaponPartShape.Disc, m, new(cx, cy), new(diameter, diameter), 0f, depth, 0f, false, []);

    /// <summary>A side-view outline extruded to <paramref name="depth"/>.</summary>
    public static WeaponPart Polygon(WeaponMaterial m, float depth, params Vector2[] outline)
    {
        if (outline.Length < 3) throw new ArgumentException("a polygon needs three corners", nameof(outline));
        Vector2 min = outline[0], max = outline[0];
        foreach (var p in outline) { min = Vector2.Min(min, p); max = Vector2.Max(max, p); }
        return new(WeaponPartShape.Polygon, m, (min + max) * 0.5f, max - min, 0f, depth, 0f, false, (Vector2[])outline.Clone());
    }

    /// <summary>The same part moved across the weapon, its thickness centred at <paramref name="offset"/>.</summary>
    public WeaponPart Across(float offset, float newDepth)
        => new(shape, material, centre, size, angle, newDepth, offset, worn, points);

    /// <summary>The same part, worn on the back.</summary>
    public WeaponPart Worn() => new(shape, material, centre, size, angle, depth, side, true, points);

    /// <summary>The side-view outline of the part; a disc is given as a polygon of <paramref name="discSegments"/> corners.</summary>
    public Vector2[] Outline(int discSegments = 20)
    {
        switch (shape)
        {
            case WeaponPartShape.Polygon:
                return (Vector2[])points.Clone();
            case WeaponPartShape.Disc:
                var ring = new Vector2[discSegments];
                for (int i = 0; i < discSegments; i++)
                {
                    float a = 2f * MathF.PI * i / discSegments;
                    ring[i] = centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * (size.x * 0.5f);
                }
                return ring;
            default:
                float r = angle * Mathf.Deg2Rad, cos = MathF.Cos(r), sin = MathF.Sin(r);
                Vector2 ux = new(cos * size.x * 0.5f, sin * size.x * 0.5f), uy = new(-sin * size.y * 0.5f, cos * size.y * 0.5f);
                return [centre - ux - uy, centre + ux - uy, centre + ux + uy, centre - ux + uy];
        }
    }
}
