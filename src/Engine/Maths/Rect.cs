/*
 * Describes a rectangle by its corner of lowest x and y plus a size, deriving edges and centre on
 * each read. The tests expect width and height not to be negative.
 */
namespace Engine;

/// <summary>A 2D rectangle; y grows in the direction of the space it lives in.</summary>
public struct Rect
{
    public float x, y, width, height;

    public Rect(float x, float y, float width, float height) { this.x = x; this.y = y; this.width = width; this.height = height; }

    public readonly float xMin => x;
    public readonly float yMin => y;
    public readonly float xMax => x + width;
    public readonly float yMax => y + height;
    public readonly Vector2 center => new(x + width * 0.5f, y + height * 0.5f);
    public readonly Vector2 size => new(width, height);

    /// <summary>
    /// The far edges are excluded, so a point on the border between adjoining rectangles belongs to
    /// just one.
    /// </summary>
    public readonly bool Contains(Vector2 p) => p.x >= x && p.x < x + width && p.y >= y && p.y < y + height;

    /// <summary>
    /// Strict comparisons: rectangles sharing only an edge do not overlap.
    /// </summary>
    public readonly bool Overlaps(Rect o) => o.xMax > x && o.x < xMax && o.yMax > y && o.y < yMax;
}
