using Engine;

namespace Game.Content.Icons;

/// <summary>
/// How a shape is filled: one colour, or a linear blend between two points of the shape's own space. Icons are
/// triangles with a colour per corner, so a blend is exact wherever it does not clamp inside a triangle.
/// </summary>
public readonly struct Paint
{
    readonly Color from, to;
    readonly Vector2 start, axis;
    readonly float axisLengthSq;

    Paint(Color from, Color to, Vector2 start, Vector2 end)
    {
        this.from = from;
        this.to = to;
        this.start = start;
        axis = end - start;
        axisLengthSq = axis.sqrMagnitude;
    }

    public static implicit operator Paint(Color color) => new(color, color, default, default);

    public static Paint Linear(Color from, Vector2 start, Color to, Vector2 end) => new(from, to, start, end);

    /// <summary>A blend from <paramref name="bottom"/> at height <paramref name="y0"/> to <paramref name="top"/> at <paramref name="y1"/>.</summary>
    public static Paint Vertical(Color bottom, float y0, Color top, float y1) => new(bottom, top, new Vector2(0f, y0), new Vector2(0f, y1));

    public Color At(Vector2 p)
    {
        if (axisLengthSq <= 0f) return from;
        return Color.Lerp(from, to, Vector2.Dot(p - start, axis) / axisLengthSq);
    }
}
