/*
 * Gathers the icons drawn in code and lays them out on one sheet, each at a large and a small
 * size. AllIcons also supplies IconBankTests, so both classes judge the same list. The sheet test
 * draws an icon, measures how much of its large rectangle differs from the panel colour, and after
 * the last one writes the picture with a text index beside it.
 */
using System.Reflection;
using Engine;
using Engine.UI;
using Game.Content.Icons;
using Game.Core.Tables;

namespace Game.Tests.Content.Icons;

public class IconGalleryTests
{
    /// <summary>Every picture drawn in code: the resource holder's, then the panels' catalogue.</summary>
    internal static List<Sprite> AllIcons()
    {
        using var host = new Host();
        var storage = new GameObject("resources").AddComponent<ResourceStorage>();
        IconBank.Fill(storage);
        var icons = new List<Sprite>();
        // The type pattern drops null values, so an unfilled field shortens the list instead of
        // failing here; IconBankTests reports such fields by name.
        foreach (var f in typeof(ResourceStorage).GetFields(BindingFlags.Public | BindingFlags.Instance))
            if (f.FieldType == typeof(Sprite) && f.GetValue(storage) is Sprite s) icons.Add(s);
        foreach (var p in typeof(GameIcons).GetProperties(BindingFlags.Public | BindingFlags.Static))
            if (p.PropertyType == typeof(Sprite) && p.GetValue(null) is Sprite s) icons.Add(s);
        return icons;
    }

    [Fact]
    public void The_sheet_shows_every_icon_at_panel_sizes_and_none_is_empty_or_a_filled_square()
    {
        var panel = IconColors.panel;
        var icons = AllIcons();
        const int columns = 8, large = 128, small = 48, pad = 12;
        // A cell is 128 + 48 + 3 * 12 = 212 pixels wide, so the second column starts at x = 224.
        // Rows are rounded up: 91 icons need 12.
        int cell = large + small + pad * 3;
        int rows = (icons.Count + columns - 1) / columns;
        var sheet = new IconSheet(columns * cell + pad, rows * (large + pad) + pad, panel);
        var names = new List<string>();
        for (int i = 0; i < icons.Count; i++)
        {
            int x = pad + (i % columns) * cell, y = pad + (i / columns) * (large + pad);
            var icon = icons[i];
            // The title is drawn over a wide rectangle; everything else over a square.
            float aspect = icon.name == TitleLogo.name ? TitleLogo.aspect : 1f;
            int w = large, h = (int)(large / aspect);
            sheet.Draw(icon, x, y, w, h, Color.white);
            sheet.Draw(icon, x + large + pad, y, small, (int)(small / aspect), Color.white);
            names.Add($"row {i / columns + 1}, column {i % columns + 1}: {icon.name}");

            // Only the large drawing is measured. Parts painted in the panel colour count as bare,
            // so for a 128-pixel square between 656 and 15892 pixels must stand out.
            float covered = sheet.CountCovered(x, y, w, h, panel) / (float)(w * h);
            Assert.True(covered is > 0.04f and < 0.97f, $"{icon.name} covers {covered:P0} of its square");
        }
        string path = Path.Combine(AppContext.BaseDirectory, "icon-gallery.png");
        sheet.WritePng(path);
        File.WriteAllLines(Path.ChangeExtension(path, ".txt"), names);
    }
}
