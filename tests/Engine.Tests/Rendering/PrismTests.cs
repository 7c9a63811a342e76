/*
 * Checks that a Prism scales its outline to the unit square and triangulates its caps, and that a
 * renderer places it like other shapes. Outlines supplies convex and concave shapes as flat x, y
 * lists, and Area measures both the outline and its triangles.
 */
namespace Engine.Tests.Rendering;

public class PrismTests
{
    public static TheoryData<string, float[]> Outlines() => new()
    {
        { "a slanted grip, clockwise", [0f, 0f, 2f, 0f, 4f, -10f, 1f, -10f] },
        { "a trigger guard (a U)", [0f, 0f, 0.8f, -3f, 6f, -3f, 6f, 0f, 5.4f, 0f, 5.4f, -2.4f, 1.4f, -2.4f, 0.6f, 0f] },
        { "a blade with a straight corner", [0f, -1f, 10f, -1f, 20f, -1f, 24f, 0.5f, 0f, 1f] },
        { "an L", [0f, 0f, 3f, 0f, 3f, 1f, 1f, 1f, 1f, 4f, 0f, 4f] },
    };

    /// <summary>
    /// Shoelace sum: positive when the corners run counterclockwise with y up, negative when
    /// clockwise. The sign is what the winding checks rely on.
    /// </summary>
    static float Area(IReadOnlyList<Vector2> p)
    {
        float a = 0f;
        for (int i = 0, j = p.Count - 1; i < p.Count; j = i++) a += p[j].x * p[i].y - p[i].x * p[j].y;
        return a * 0.5f;
    }

    [Theory]
    [MemberData(nameof(Outlines))]
    public void An_outline_fills_the_unit_square_and_its_caps_cover_it_exactly_once(string what, float[] xy)
    {
        var points = new Vector2[xy.Length / 2];
        for (int i = 0; i < points.Length; i++) points[i] = new Vector2(xy[i * 2], xy[i * 2 + 1]);
        var prism = new Prism(points);
        var c = prism.Corners;
        Assert.Equal(-0.5f, c.Min(p => p.x), 4);
        Assert.Equal(0.5f, c.Max(p => p.x), 4);
        Assert.Equal(-0.5f, c.Min(p => p.y), 4);
        Assert.Equal(0.5f, c.Max(p => p.y), 4);
        // The first outline is given clockwise, so this passes only if the prism reverses such
        // input.
        Assert.True(Area(c) > 0f, what);
        var tris = prism.CapTriangles;
        float covered = 0f;
        for (int t = 0; t < tris.Count; t += 3)
        {
            float a = Area([c[tris[t]], c[tris[t + 1]], c[tris[t + 2]]]);
            // The small tolerance admits a triangle of no area, as a corner on a straight edge may
            // give.
            Assert.True(a >= -1e-6f, what + ": a triangle turned the wrong way");
            covered += a;
        }
        // With no triangle turned backwards, overlaps would push the sum above the outline's area
        // and gaps would leave it below.
        Assert.Equal(Area(c), covered, 4);
    }

    [Fact]
    public void A_renderer_shows_a_prism_within_the_unit_box_of_its_placement()
    {
        using var host = new Host();
        var pr = PrimitiveRenderer.Create(new GameObject("grip").transform, "grip", PrimitiveShape.Prism, Color.gray,
            new Vector3(1f, 2f, 3f), new Vector3(0.2f, 0.4f, 0.05f));
        pr.prism = new Prism([new(0f, 0f), new(1f, 0f), new(0.5f, 1f)]);
        Assert.False(pr.isFlat);
        Assert.True((pr.bounds.size - new Vector3(0.2f, 0.4f, 0.05f)).magnitude < 1e-5f);
    }
}
