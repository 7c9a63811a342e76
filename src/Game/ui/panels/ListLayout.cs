using Engine;
using Engine.UI;

namespace Game.UI.Panels;

/// <summary>The sizes the panels give their lists from the first item, as the lists were designed to be measured.</summary>
internal static class ListLayout
{
    /// <summary>A column's height: its top padding plus (item height + spacing) per item.</summary>
    public static void SetColumnHeight(RectTransform content, float itemHeight, int count)
    {
        var layout = content.gameObject.GetComponent<VerticalLayoutGroup>();
        float top = layout != null ? layout.padding.top : 0f;
        float spacing = layout != null ? layout.spacing : 0f;
        content.sizeDelta = new Vector2(content.sizeDelta.x, top + (itemHeight + spacing) * count);
    }

    /// <summary>A row's width: its left padding and one spacing, however many items, plus the item width per item.</summary>
    public static void SetRowWidth(RectTransform row, float itemWidth, int count)
    {
        var layout = row.gameObject.GetComponent<HorizontalLayoutGroup>();
        float left = layout != null ? layout.padding.left : 0f;
        float spacing = layout != null ? layout.spacing : 0f;
        row.sizeDelta = new Vector2(left + spacing + itemWidth * count, row.sizeDelta.y);
    }
}
