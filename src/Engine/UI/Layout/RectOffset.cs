/*
 * Holds edge insets as a plain value, summed per axis and compared by value, which LayoutGroup
 * keeps as its padding.
 */
namespace Engine.UI;

/// <summary>Insets from the four edges of a rectangle.</summary>
public struct RectOffset : IEquatable<RectOffset>
{
    public float left, right, top, bottom;

    public RectOffset(float left, float right, float top, float bottom)
    {
        this.left = left;
        this.right = right;
        this.top = top;
        this.bottom = bottom;
    }

    public readonly float horizontal => left + right;
    public readonly float vertical => top + bottom;

    public readonly bool Equals(RectOffset o) => left == o.left && right == o.right && top == o.top && bottom == o.bottom;
    public override readonly bool Equals(object? obj) => obj is RectOffset o && Equals(o);
    /// <summary>
    /// LayoutGroup.Signature mixes in this hash, so an edge left out here could change without
    /// Refresh arranging the children again.
    /// </summary>
    public override readonly int GetHashCode() => HashCode.Combine(left, right, top, bottom);
}
