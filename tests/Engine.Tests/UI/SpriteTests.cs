/*
 * Checks that an icon built from several coloured shapes becomes one triangle list with a colour
 * per corner, and that incomplete input is refused.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public class SpriteTests
{
    [Fact]
    public void A_multi_colour_icon_keeps_each_shapes_colour_on_its_corners_in_drawing_order()
    {
        Vector2[] back = [new(0f, 0f), new(1f, 0f), new(0.5f, 1f)];
        Vector2[] mark = [new(0.4f, 0.2f), new(0.6f, 0.2f), new(0.5f, 0.5f), new(0.4f, 0.6f), new(0.6f, 0.6f), new(0.5f, 0.8f)];
        var warning = Sprite.MultiColorIcon("Warning", new IconShape(Color.yellow, back), new IconShape(Color.black, mark));

        Assert.Equal(SpriteShape.Triangles, warning.shape);
        Assert.Equal([.. back, .. mark], warning.triangles);
        // One triangle gives three yellow corners and two give six black ones; the later shape is
        // drawn on top.
        Assert.Equal([Color.yellow, Color.yellow, Color.yellow, Color.black, Color.black, Color.black, Color.black, Color.black, Color.black], warning.colors);
        Assert.Empty(Icons.star.colors);

        // Two points make no whole triangle; below, one colour is too few for three corners.
        Assert.Throws<ArgumentException>(() => Sprite.MultiColorIcon("Broken", new IconShape(Color.red, [new(0f, 0f), new(1f, 0f)])));
        Assert.Throws<ArgumentException>(() => Sprite.Icon("Shaded", back, [Color.red]));
    }
}
