/*
 * Checks the vertical list, the grid and the content size fitter by comparing where children end
 * up. Each test builds a small tree with Ui, lets a frame run (or calls LayOutNow) so that the
 * layout is applied, and then reads positions through TopLeft. A change to the tree shows in the
 * results only after such a pass, so a new check needs its own step first.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public class LayoutTests
{
    static Vector2 TopLeft(RectTransform rt, RectTransform parent)
    {
        // Takes the child's upper left corner through world space into the parent's space, then
        // measures it right and down from the parent's upper left corner. The result is
        // independent of either pivot, and y grows downwards, unlike anchoredPosition.
        Vector3 w = rt.TransformPoint(new Vector3(rt.rect.xMin, rt.rect.yMax, 0));
        Vector3 p = parent.InverseTransformPoint(w);
        return new Vector2(p.x - parent.rect.xMin, parent.rect.yMax - p.y);
    }

    [Fact]
    public void A_vertical_list_stacks_its_active_rows_with_padding_and_spacing_and_its_fitter_sizes_the_content()
    {
        using var host = new Host();
        var root = Ui.Canvas();
        var content = Ui.Rect("content", root, 0, 0, 300, 10);
        var list = content.gameObject.AddComponent<VerticalLayoutGroup>();
        list.padding = new RectOffset(5, 5, 10, 10);
        list.spacing = 4;
        list.childControlWidth = list.childForceExpandWidth = true;
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        var rows = new RectTransform[3];
        // The rows are 20, 30 and 40 high. Their own width of 50 is replaced by the list, which
        // controls it.
        for (int i = 0; i < 3; i++) rows[i] = Ui.Rect("row" + i, content, 0, 0, 50, 20 + 10 * i);
        Ui.Step(host, Vector2.zero);

        // Tops follow from padding 10 and spacing 4: 10, then 10 + 20 + 4 = 34, then 34 + 30 + 4 =
        // 68. The width is 300 less 5 on either side.
        Assert.Equal(new Vector2(5, 10), TopLeft(rows[0], content));
        Assert.Equal(new Vector2(5, 34), TopLeft(rows[1], content));
        Assert.Equal(new Vector2(5, 68), TopLeft(rows[2], content));
        Assert.Equal(290f, rows[1].rect.width);
        Assert.Equal(10 + 20 + 4 + 30 + 4 + 40 + 10, content.rect.height);

        // An inactive row gives up both its height and its spacing, so the third row moves up to
        // 34.
        rows[1].gameObject.SetActive(false);
        Ui.Step(host, Vector2.zero);
        Assert.Equal(new Vector2(5, 34), TopLeft(rows[2], content));
        Assert.Equal(10 + 20 + 4 + 40 + 10, content.rect.height);

        // The order is now row1, row2, row0; row1 is inactive, so row2 comes first, right below
        // the padding.
        rows[0].SetAsLastSibling();
        Ui.Step(host, Vector2.zero);
        Assert.Equal(new Vector2(5, 10), TopLeft(rows[2], content));
    }

    [Fact]
    public void A_grid_of_three_columns_fills_rows_from_the_top_left_and_a_text_fitter_follows_its_text()
    {
        using var host = new Host();
        var root = Ui.Canvas();
        var content = Ui.Rect("content", root, 0, 0, 330, 400);
        var grid = content.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = new Vector2(100, 80);
        grid.spacing = new Vector2(10, 5);
        grid.padding = new RectOffset(0, 0, 8, 0);
        grid.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        grid.constraintCount = 3;
        var cells = new RectTransform[4];
        for (int i = 0; i < 4; i++) cells[i] = Ui.Rect("cell" + i, content, 0, 0, 10, 10);
        var label = Ui.Rect("label", root, 0, 0, 10, 10);
        var text = label.gameObject.AddComponent<Text>();
        text.fontSize = 20;
        text.horizontalOverflow = HorizontalWrapMode.Overflow;
        text.text = "12,345";
        var fit = label.gameObject.AddComponent<ContentSizeFitter>();
        fit.horizontalFit = fit.verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        Ui.Step(host, Vector2.zero);

        // A column is 100 + 10 wide, so the third starts at 220. The fourth cell wraps to the
        // second row at 8 + 80 + 5 = 93.
        Assert.Equal(new Vector2(0, 8), TopLeft(cells[0], content));
        Assert.Equal(new Vector2(220, 8), TopLeft(cells[2], content));
        Assert.Equal(new Vector2(0, 93), TopLeft(cells[3], content));
        Assert.Equal(new Vector2(100, 80), cells[3].rect.size);
        // Axis 1 is the height: top padding, two rows and one gap, 173 in all, whatever the
        // content's own height of 400.
        Assert.Equal(8 + 80 + 5 + 80, grid.GetPreferred(1));
        // Six characters at half of font size 20 make 60, and one line is 1.2 x 20 = 24 high. The
        // nine characters below make 90.
        Assert.Equal(new Vector2(60, 24), label.rect.size);

        text.text = "1,234,567";
        Ui.Step(host, Vector2.zero);
        Assert.Equal(90f, label.rect.width);
    }

    [Fact]
    public void Rows_that_leave_a_list_and_come_back_moved_are_placed_again()
    {
        using var host = new Host();
        var root = Ui.Canvas();
        var content = Ui.Rect("content", root, 0, 0, 300, 200);
        var list = content.gameObject.AddComponent<VerticalLayoutGroup>();
        list.spacing = 4;
        var rows = new RectTransform[3];
        for (int i = 0; i < 3; i++) rows[i] = Ui.Rect("row" + i, content, 0, 0, 50, 30);
        Ui.Step(host, Vector2.zero);

        // As a pooled list goes back with its panel: the rows leave while the list is away, are put back at their
        // templates' place, and join it again in the same order.
        content.gameObject.SetActive(false);
        foreach (var row in rows)
        {
            row.SetParent(null, false);
            row.anchoredPosition = Vector2.zero;
        }
        content.gameObject.SetActive(true);
        // The list works out the same places as before, but the rows no longer stand there. A
        // layout that skipped its writes because its own result was unchanged would leave them at
        // the reset position.
        foreach (var row in rows) row.SetParent(content, false);
        Ui.Step(host, Vector2.zero);

        Assert.Equal(new Vector2(0, 0), TopLeft(rows[0], content));
        Assert.Equal(new Vector2(0, 34), TopLeft(rows[1], content));
        Assert.Equal(new Vector2(0, 68), TopLeft(rows[2], content));
    }

    [Fact]
    public void Lay_out_now_sizes_a_list_in_the_frame_its_rows_were_added()
    {
        using var host = new Host();
        var root = Ui.Canvas();
        // This frame runs before the list exists, so nothing but the LayOutNow call below can have
        // sized it.
        Ui.Step(host, Vector2.zero);
        var content = Ui.Rect("content", root, 0, 0, 300, 10);
        var list = content.gameObject.AddComponent<VerticalLayoutGroup>();
        list.spacing = 4;
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        var rows = new RectTransform[3];
        for (int i = 0; i < 3; i++) rows[i] = Ui.Rect("row" + i, content, 0, 0, 50, 30);

        // The call is given a row, yet the list above it is laid out and its fitter sets the
        // height to 98.
        host.GetSystem<UiSystem>().LayOutNow(rows[2]);
        Assert.Equal(30 + 4 + 30 + 4 + 30, content.rect.height);
        Assert.Equal(new Vector2(0, 68), TopLeft(rows[2], content));
    }
}
