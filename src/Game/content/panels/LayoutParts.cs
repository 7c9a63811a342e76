using Engine;
using Engine.UI;
using Game.UI.Kit;

namespace Game.Content.Panels;

/// <summary>Pieces the equipment screens' layouts share: a tile that takes the press, and a plate under a picture or a line.</summary>
internal static class LayoutParts
{
    /// <summary>The root of a pooled item, built inactive: a rounded background that is also its button.</summary>
    public static RectTransform PressableItem(string name, Vector2 anchor, Vector2 size, float radius, Color colour, out Button button)
    {
        var root = PanelKit.Element(name, null, anchor, Vector2.zero, size);
        root.gameObject.SetActive(false);
        var back = root.gameObject.AddComponent<Image>();
        back.sprite = Sprite.RoundedRectangle(radius);
        back.color = colour;
        button = root.gameObject.AddComponent<Button>();
        button.targetGraphic = back;
        return root;
    }

    /// <summary>A rounded plate that lets touches through to what lies under it.</summary>
    public static RectTransform Plate(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, float radius, Color colour)
    {
        var plate = PanelKit.Element(name, parent, anchor, position, size);
        var image = plate.gameObject.AddComponent<Image>();
        image.sprite = Sprite.RoundedRectangle(radius);
        image.color = colour;
        image.raycastTarget = false;
        return plate;
    }

    /// <summary>A rounded outline over the whole of <paramref name="parent"/>, letting touches through.</summary>
    public static Image Outline(Transform parent, string name, float radius, float thickness, Color colour)
    {
        var outline = PanelKit.Stretch(name, parent).gameObject.AddComponent<Image>();
        outline.sprite = Sprite.RoundedRectangle(radius, thickness: thickness);
        outline.color = colour;
        outline.raycastTarget = false;
        return outline;
    }
}
