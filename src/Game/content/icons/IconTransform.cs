using Engine;

namespace Game.Content.Icons;

/// <summary>An affine map of the plane: x' = a·x + c·y + tx, y' = b·x + d·y + ty.</summary>
public readonly struct IconTransform
{
    public readonly float a, b, c, d, tx, ty;

    public IconTransform(float a, float b, float c, float d, float tx, float ty)
    {
        this.a = a; this.b = b; this.c = c; this.d = d; this.tx = tx; this.ty = ty;
    }

    public static readonly IconTransform identity = new(1f, 0f, 0f, 1f, 0f, 0f);

    public Vector2 Apply(Vector2 p) => new(a * p.x + c * p.y + tx, b * p.x + d * p.y + ty);

    /// <summary>How much the map enlarges lengths (on average over directions, exactly for turns and even scales).</summary>
    public float Stretch => MathF.Sqrt(MathF.Abs(a * d - b * c));

    /// <summary>Whether the map turns shapes over (a mirror), which reverses the turn of their corners.</summary>
    public bool Mirrors => a * d - b * c < 0f;

    /// <summary>This map followed by <paramref name="next"/>.</summary>
    public IconTransform Then(IconTransform next) => new(
        next.a * a + next.c * b, next.b * a + next.d * b,
        next.a * c + next.c * d, next.b * c + next.d * d,
        next.a * tx + next.c * ty + next.tx, next.b * tx + next.d * ty + next.ty);

    public static IconTransform Translate(float x, float y) => new(1f, 0f, 0f, 1f, x, y);

    public static IconTransform Scale(float sx, float sy, Vector2 pivot = default)
        => new(sx, 0f, 0f, sy, pivot.x - sx * pivot.x, pivot.y - sy * pivot.y);

    /// <summary>A turn counter-clockwise by <paramref name="degrees"/> about <paramref name="pivot"/>.</summary>
    public static IconTransform Rotate(float degrees, Vector2 pivot = default)
    {
        float r = degrees * Mathf.Deg2Rad, cos = MathF.Cos(r), sin = MathF.Sin(r);
        return new(cos, sin, -sin, cos, pivot.x - cos * pivot.x + sin * pivot.y, pivot.y - sin * pivot.x - cos * pivot.y);
    }

    /// <summary>The map that puts the box <paramref name="min"/>..<paramref name="max"/> centred into the target box, as large as fits without stretching.</summary>
    public static IconTransform Fit(Vector2 min, Vector2 max, Vector2 targetMin, Vector2 targetMax)
    {
        float w = MathF.Max(max.x - min.x, 1e-6f), h = MathF.Max(max.y - min.y, 1e-6f);
        float s = MathF.Min((targetMax.x - targetMin.x) / w, (targetMax.y - targetMin.y) / h);
        float cx = (targetMin.x + targetMax.x) * 0.5f - (min.x + max.x) * 0.5f * s;
        float cy = (targetMin.y + targetMax.y) * 0.5f - (min.y + max.y) * 0.5f * s;
        return new(s, 0f, 0f, s, cx, cy);
    }
}
