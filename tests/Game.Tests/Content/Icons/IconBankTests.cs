/*
 * Checks the pictures and weapon drawings that are built in code, along with the geometry they
 * rest on. The first tests fill a resource holder or gather the finished icons and look for gaps,
 * stray corners and excessive triangle counts. The blueprint test compares each weapon with the
 * equipment table and with its own bounds. The last two work on plain points, cutting polygons
 * into triangles and placing shapes through nested transforms, so a failure there points at the
 * geometry and not at a particular picture.
 */
using System.Reflection;
using Engine;
using Engine.UI;
using Game.Content.Icons;
using Game.Content.Weapons;
using Game.Core.Model;
using Game.Core.Tables;

namespace Game.Tests.Content.Icons;

public class IconBankTests
{
    [Fact]
    public void Every_picture_of_the_resource_holder_is_filled_and_weapon_type_icons_take_the_image_colour()
    {
        using var host = new Host();
        var storage = new GameObject("resources").AddComponent<ResourceStorage>();
        IconBank.Fill(storage);

        var empty = new List<string>();
        // Reflection finds the sprite fields, so a newly added one is checked without touching
        // this test. Names are collected first, so that one failure lists all the gaps.
        foreach (var f in typeof(ResourceStorage).GetFields(BindingFlags.Public | BindingFlags.Instance))
            if (f.FieldType == typeof(Sprite) && f.GetValue(storage) == null) empty.Add(f.Name);
        Assert.Empty(empty);

        // An icon without corner colours is drawn purely in the tint, as IconSheet.Draw shows; a
        // single baked colour would stop it following the image colour.
        for (var type = EquipmentType.Knife; type < EquipmentType.NumOfType; type++)
            Assert.Empty(storage.GetEquipmentIcon(type)!.colors);
        Assert.Equal("Rocket_Bazooka", storage.bazookaAvatarImage!.name);
    }

    [Fact]
    public void Every_icon_lies_in_the_unit_square_within_a_modest_triangle_count()
    {
        var icons = IconGalleryTests.AllIcons();
        // Guards the loop below: if the reflection in AllIcons found nothing, an empty list would
        // pass without a single check.
        Assert.True(icons.Count > 90, $"{icons.Count} icons");
        var faults = new List<string>();
        foreach (var icon in icons)
        {
            // Three corners make a triangle, so 2100 corners is the largest count accepted.
            int triangles = icon.triangles.Length / 3;
            if (icon.shape != SpriteShape.Triangles || triangles is 0 or > 700) faults.Add($"{icon.name}: {triangles} triangles");
            foreach (var p in icon.triangles)
                if (p.x is < -1e-4f or > 1.0001f || p.y is < -1e-4f or > 1.0001f)
                {
                    // One stray corner is enough, so the break leaves the corner loop and the icon
                    // is reported once for its reach.
                    faults.Add($"{icon.name} reaches {p}");
                    break;
                }
        }
        Assert.Empty(faults);
    }

    [Fact]
    public void Each_model_type_has_one_blueprint_under_its_equipment_table_name_with_its_marks_on_the_weapon()
    {
        var all = WeaponBlueprints.All;
        var models = Enum.GetValues<EquipmentModelType>();
        // Equal counts, a matching model on each lookup and unique prefab names together make the
        // pairing one to one.
        Assert.Equal(models.Length, all.Count);
        var names = new HashSet<string>();
        foreach (var model in models)
        {
            var bp = WeaponBlueprints.Get(model);
            Assert.Equal(model, bp.model);
            Assert.Contains(bp.prefabName, EquipmentTable.Inst.prefabNames[(int)bp.type]);
            Assert.True(names.Add(bp.prefabName), bp.prefabName);

            // Marks may lie up to one unit outside the bounds. The muzzle is held tighter: for a
            // weapon from x = 0 to 50 it must be at 45 or beyond.
            bp.Bounds(out var min, out var max);
            foreach (var mark in new[] { bp.grip, bp.muzzle, bp.ejection })
                Assert.True(mark.x >= min.x - 1f && mark.x <= max.x + 1f && mark.y >= min.y - 1f && mark.y <= max.y + 1f,
                    $"{bp.prefabName}: {mark} outside {min}..{max}");
            // The muzzle is the front of the weapon: shots leave from the far end.
            Assert.True(bp.muzzle.x >= max.x - (max.x - min.x) * 0.1f, $"{bp.prefabName} muzzle {bp.muzzle}");
            Assert.All(bp.parts, part => Assert.True(part.size.x > 0f && part.size.y > 0f && part.depth > 0f, bp.prefabName));
        }
        // A value outside the enum falls back to the German blueprint, and to the same object, not
        // an equal copy.
        Assert.Same(WeaponBlueprints.Get(EquipmentModelType.German), WeaponBlueprints.Get((EquipmentModelType)99));
    }

    /// <summary>
    /// Outlines of both turns, with inward corners and one corner of 180 degrees. The square runs
    /// clockwise, so its signed area is negative, while the L runs the other way and covers 4.
    /// </summary>
    public static TheoryData<string, Vector2[]> Polygons => new()
    {
        { "square, clockwise", [new(0f, 0f), new(0f, 1f), new(1f, 1f), new(1f, 0f)] },
        { "L shape", [new(0f, 0f), new(2f, 0f), new(2f, 1f), new(1f, 1f), new(1f, 3f), new(0f, 3f)] },
        { "arrow with a notch", [new(0f, 0f), new(1f, 0.5f), new(0f, 1f), new(0.3f, 0.5f)] },
        { "corner on a straight edge", [new(0f, 0f), new(1f, 0f), new(2f, 0f), new(2f, 1f), new(0f, 1f)] },
        { "trigger guard", [new(0f, 0f), new(0.8f, -3f), new(5f, -3f), new(5f, 0f), new(4.4f, 0f), new(4.4f, -2.4f), new(1.1f, -2.4f), new(0.6f, 0f)] },
    };

    [Theory]
    [MemberData(nameof(Polygons))]
    public void A_polygon_of_either_turn_is_cut_into_triangles_that_cover_exactly_its_area(string shape, Vector2[] points)
    {
        // The result holds indices into points, three per triangle, not coordinates.
        var order = PolygonTriangulator.Triangulate(points);
        Assert.True(order.Length % 3 == 0 && order.Length > 0, shape);
        float sum = 0f;
        for (int i = 0; i < order.Length; i += 3)
        {
            Vector2 a = points[order[i]], b = points[order[i + 1]], c = points[order[i + 2]];
            // Half the cross product of two sides, positive only for a counter-clockwise triangle.
            // Checking each sign matters because a flipped triangle could otherwise cancel an
            // overlap in the sum.
            float area = ((b.x - a.x) * (c.y - a.y) - (c.x - a.x) * (b.y - a.y)) * 0.5f;
            Assert.True(area > 0f, $"{shape}: triangle {i / 3} is turned over or flat");
            sum += area;
        }
        Assert.Equal(MathF.Abs(PolygonTriangulator.SignedArea(points)), sum, 4);
    }

    [Fact]
    public void Shapes_are_placed_by_the_nested_transforms_and_a_fit_keeps_their_proportions()
    {
        var b = new IconBuilder();
        // The transform pushed last acts first. Reversing the two pushes would move (0.1, 0) to
        // (0.6, 0) and then turn it to (0, 0.6).
        b.Push(IconTransform.Translate(0.5f, 0f)).Push(IconTransform.Rotate(90f));
        b.Triangle(new(0.1f, 0f), new(0.2f, 0f), new(0.1f, 0.1f), Color.white);
        b.Pop().Pop();
        // Drawn after both pops, so its first corner, index 3 in the built list, must stay at the
        // origin.
        b.Triangle(new(0f, 0f), new(0.1f, 0f), new(0f, 0.1f), Color.white);
        var corners = b.Build("probe").triangles;
        // Turned a quarter about the origin, then moved right: (0.1, 0) lands on (0.5, 0.1).
        Assert.True((corners[0] - new Vector2(0.5f, 0.1f)).magnitude < 1e-5f, corners[0].ToString());
        Assert.True((corners[3] - Vector2.zero).magnitude < 1e-5f, corners[3].ToString());

        // The width limits the scale to 1/4, so the height becomes 0.25 and the remaining 0.75 is
        // split evenly: the shape spans y from 0.375 to 0.625.
        var fit = IconTransform.Fit(new(0f, 0f), new(4f, 1f), new(0f, 0f), new(1f, 1f));
        Assert.True((fit.Apply(new(0f, 0f)) - new Vector2(0f, 0.375f)).magnitude < 1e-5f);
        Assert.True((fit.Apply(new(4f, 1f)) - new Vector2(1f, 0.625f)).magnitude < 1e-5f);
    }
}
