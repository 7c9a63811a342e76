/*
 * Builds one-colour icon shapes as triangle lists in the unit square, y up, and hands each to
 * Sprite.Icon, which rejects a corner count not divisible by three. The star is a fan around the
 * centre; tick, cross and plus are thick lines; the other two are written out corner by corner. It
 * all runs in static field initialisers, so the helpers work from their arguments alone.
 */
namespace Engine.UI;

/// <summary>Icon shapes the panels share (stars, arrows, marks), built once as triangle sprites.</summary>
public static class Icons
{
    /// <summary>A five-pointed star.</summary>
    public static readonly Sprite star = Sprite.Icon("Star", StarTriangles(5, 0.5f, 0.2f));

    /// <summary>A triangle pointing right (play, next).</summary>
    public static readonly Sprite triangle = Sprite.Icon("Triangle", [new(0f, 0f), new(0f, 1f), new(1f, 0.5f)]);

    /// <summary>An arrow pointing right: a shaft and a head.</summary>
    public static readonly Sprite arrow = Sprite.Icon("Arrow",
    [
        new(0f, 0.35f), new(0f, 0.65f), new(0.55f, 0.65f),
        new(0f, 0.35f), new(0.55f, 0.65f), new(0.55f, 0.35f),
        new(0.55f, 0f), new(0.55f, 1f), new(1f, 0.5f),
    ]);

    /// <summary>A tick mark.</summary>
    public static readonly Sprite check = Sprite.Icon("Check", Strokes(0.16f, new(0.08f, 0.55f), new(0.38f, 0.2f), new(0.92f, 0.85f)));

    /// <summary>A diagonal cross (close, cancel).</summary>
    public static readonly Sprite cross = Sprite.Icon("Cross",
    [
        .. Strokes(0.14f, new(0.12f, 0.12f), new(0.88f, 0.88f)),
        .. Strokes(0.14f, new(0.12f, 0.88f), new(0.88f, 0.12f)),
    ]);

    /// <summary>A plus sign.</summary>
    public static readonly Sprite plus = Sprite.Icon("Plus",
    [
        .. Strokes(0.18f, new(0.5f, 0.1f), new(0.5f, 0.9f)),
        .. Strokes(0.18f, new(0.1f, 0.5f), new(0.9f, 0.5f)),
    ]);

    /// <summary>
    /// Corners alternate between the outer and inner radius. Five points give 10 triangles and 30
    /// corners; the last one ends at corner 10, which is even and a full turn round, so the outline
    /// closes on the first tip.
    /// </summary>
    static Vector2[] StarTriangles(int points, float outer, float inner)
    {
        var c = new Vector2(0.5f, 0.5f);
        var result = new Vector2[points * 2 * 3];
        int n = points * 2;
        for (int i = 0; i < n; i++)
        {
            result[i * 3] = c;
            result[i * 3 + 1] = StarCorner(c, i, n, i % 2 == 0 ? outer : inner);
            result[i * 3 + 2] = StarCorner(c, i + 1, n, (i + 1) % 2 == 0 ? outer : inner);
        }
        return result;
    }

    /// <summary>
    /// Corner 0 points straight up and the rest follow clockwise: with n = 10 a step is 36 degrees,
    /// so corner 1 lies at 54.
    /// </summary>
    static Vector2 StarCorner(Vector2 c, int i, int n, float radius)
    {
        float a = Mathf.PI * 0.5f - i * 2f * Mathf.PI / n;
        return new Vector2(c.x + MathF.Cos(a) * radius, c.y + MathF.Sin(a) * radius);
    }

    /// <summary>A thick polyline through the points, two triangles per segment.</summary>
    static Vector2[] Strokes(float width, params Vector2[] points)
    {
        var result = new Vector2[(points.Length - 1) * 6];
        for (int i = 0; i + 1 < points.Length; i++)
        {
            Vector2 a = points[i], b = points[i + 1];
            Vector2 d = (b - a).normalized;
            Vector2 n = new Vector2(-d.y, d.x) * (width * 0.5f);
            // Both ends grow by half the width so that segments overlap where they meet. A bar
            // from y 0.1 to 0.9 at width 0.18 therefore covers 0.01 to 0.99.
            a -= d * (width * 0.5f);
            b += d * (width * 0.5f);
            int k = i * 6;
            result[k] = a - n; result[k + 1] = a + n; result[k + 2] = b + n;
            result[k + 3] = a - n; result[k + 4] = b + n; result[k + 5] = b - n;
        }
        return result;
    }
}
