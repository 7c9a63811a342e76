/*
 * Stacks children in a row or column; the two sealed classes differ only in MainAxis. Measure
 * reports the size the group needs, and Arrange divides the actual rectangle among the children
 * and places them in order. Both take child sizes from ChildSize, so what is asked for and what is
 * laid out follow the same rule. Axis 0 is horizontal and 1 vertical throughout.
 */
namespace Engine.UI;

/// <summary>
/// Lines the children up along one axis with <see cref="spacing"/> between them. With child control on an
/// axis the group sets the children's size on it: their preferred size along the line (the spare space
/// shared out equally when force-expand is on), and the full inner size across it when force-expand is on.
/// Without it the children keep their sizes.
/// </summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    float spacingValue;
    bool childControlWidthValue;
    bool childControlHeightValue;
    bool childForceExpandWidthValue;
    bool childForceExpandHeightValue;

    public float spacing { get => spacingValue; set => Layout.Set(this, ref spacingValue, value); }
    public bool childControlWidth { get => childControlWidthValue; set => Layout.Set(this, ref childControlWidthValue, value); }
    public bool childControlHeight { get => childControlHeightValue; set => Layout.Set(this, ref childControlHeightValue, value); }
    public bool childForceExpandWidth { get => childForceExpandWidthValue; set => Layout.Set(this, ref childForceExpandWidthValue, value); }
    public bool childForceExpandHeight { get => childForceExpandHeightValue; set => Layout.Set(this, ref childForceExpandHeightValue, value); }

    /// <summary>
    /// Must be 0 or 1, since Arrange computes the other axis as 1 - main.
    /// </summary>
    private protected abstract int MainAxis { get; }

    private protected override int SettingsSignature()
        => HashCode.Combine(spacing, childControlWidth, childControlHeight, childForceExpandWidth, childForceExpandHeight);

    bool Controls(int axis) => axis == 0 ? childControlWidth : childControlHeight;
    bool Expands(int axis) => axis == 0 ? childForceExpandWidth : childForceExpandHeight;

    /// <summary>
    /// Only a controlled axis asks for the preferred size; otherwise the child's current rectangle
    /// counts, so resizing such a child by hand moves its followers.
    /// </summary>
    float ChildSize(RectTransform c, int axis) => Controls(axis) ? Layout.Preferred(c, axis) : (axis == 0 ? c.rect.width : c.rect.height);

    private protected override float Measure(int axis)
    {
        float pad = axis == 0 ? padding.horizontal : padding.vertical;
        float total = 0f;
        for (int i = 0; i < children.Count; i++)
        {
            float s = ChildSize(children[i], axis);
            // Sizes add up along the line, while across it the largest child decides. Widths 50,
            // 80 and 30 with spacing 10 measure 180 in a row and 80 in a column, before padding.
            total = axis == MainAxis ? total + s : MathF.Max(total, s);
        }
        if (axis == MainAxis && children.Count > 1) total += spacing * (children.Count - 1);
        return total + pad;
    }

    private protected override void Arrange(Rect r)
    {
        int main = MainAxis, cross = 1 - main;
        float innerMain = main == 0 ? r.width - padding.horizontal : r.height - padding.vertical;
        float innerCross = cross == 0 ? r.width - padding.horizontal : r.height - padding.vertical;
        int n = children.Count;

        float used = n > 1 ? spacing * (n - 1) : 0f;
        for (int i = 0; i < n; i++) used += ChildSize(children[i], main);
        // Expanding needs control of the same axis and room to spare; children are not shrunk when
        // they overflow. With 300 inside, 180 used and 3 children, each gains 40. The n > 0 test
        // guards the division.
        float extra = Controls(main) && Expands(main) && n > 0 && used < innerMain ? (innerMain - used) / n : 0f;
        // Once extra has shared out the room nothing remains to align. On overflow the clamp keeps
        // the first child at the padding edge.
        float start = MathF.Max(0f, innerMain - used - extra * n) * AlignmentFraction(main);

        float along = start;
        for (int i = 0; i < n; i++)
        {
            var c = children[i];
            float sMain = ChildSize(c, main) + extra;
            float sCross = Controls(cross) && Expands(cross) ? innerCross : ChildSize(c, cross);
            // Not clamped, unlike the start of the line: a child larger than the inner size gets a
            // negative offset wherever the alignment fraction is above zero.
            float offCross = (innerCross - sCross) * AlignmentFraction(cross);
            // Place expects left, top, width, height, so the main and cross values swap places for
            // a column.
            if (main == 0) Layout.Place(c, padding.left + along, padding.top + offCross, sMain, sCross);
            else Layout.Place(c, padding.left + offCross, padding.top + along, sCross, sMain);
            along += sMain + spacing;
        }
    }
}

/// <summary>
/// Widths and spacing add up; the tallest child sets the measured height.
/// </summary>
public sealed class HorizontalLayoutGroup : HorizontalOrVerticalLayoutGroup
{
    private protected override int MainAxis => 0;
}

/// <summary>
/// Heights and spacing add up from the top down; the widest child sets the measured width.
/// </summary>
public sealed class VerticalLayoutGroup : HorizontalOrVerticalLayoutGroup
{
    private protected override int MainAxis => 1;
}
