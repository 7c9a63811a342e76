/*
 * Checks what the renderer components report without drawing anything: bounds, colours, list
 * membership and the ground rectangle of a projector. Each test opens a Host, builds a small
 * hierarchy of game objects and reads the components back. The later tests cover ModelPart, which
 * treats the shapes below a joint as one unit for tint, visibility and bounds, and can take in
 * branches from elsewhere in the skeleton.
 */
using Engine;

namespace Engine.Tests.Rendering;

public class RendererTests
{
    [Fact]
    public void Bounds_follow_position_rotation_and_scale()
    {
        using var host = new Host();
        var root = new GameObject("unit");
        root.transform.position = new Vector3(10f, 0f, 5f);
        var box = PrimitiveRenderer.Create(root.transform, "body", PrimitiveShape.Box, Color.white,
            new Vector3(0f, 1f, 0f), new Vector3(2f, 2f, 4f), Quaternion.Euler(0f, 90f, 0f));
        Bounds b = box.bounds;
        // The unit's position plus the box's local offset: (10, 0, 5) + (0, 1, 0).
        Assert.True((b.center - new Vector3(10f, 1f, 5f)).magnitude < 1e-4f);
        // Turned a quarter, the 4-long side lies along x.
        Assert.True((b.size - new Vector3(4f, 2f, 2f)).magnitude < 1e-4f, b.size.ToString());

        var disc = PrimitiveRenderer.Create(root.transform, "ring", PrimitiveShape.Disc, Color.white,
            Vector3.zero, new Vector3(3f, 1f, 3f));
        // A disc has no height, whatever the y of its scale; here that is 1.
        Assert.Equal(0f, disc.bounds.size.y, 5);
    }

    [Fact]
    public void Lists_hold_exactly_the_enabled_components()
    {
        using var host = new Host();
        var world = RenderWorld.Current;
        var a = PrimitiveRenderer.Create(new GameObject("a").transform, "p", PrimitiveShape.Sphere, Color.red, Vector3.zero, Vector3.one);
        var b = PrimitiveRenderer.Create(new GameObject("b").transform, "p", PrimitiveShape.Cone, Color.red, Vector3.zero, Vector3.one);
        var shadow = a.gameObject.AddComponent<BlobShadow>();
        Assert.Equal(2, world.renderers.Count);
        Assert.Equal(1, world.shadows.Count);

        // Switching the object off takes its renderer, which sits on a child, and its shadow out
        // of the lists at once, with no step in between.
        a.gameObject.SetActive(false);
        Assert.Equal(1, world.renderers.Count);
        Assert.Same(b, world.renderers[0]);
        Assert.Equal(0, world.shadows.Count);

        a.gameObject.SetActive(true);
        // The renderer sits on a child of "b", so destroying the parent must remove it as well.
        // The step lets the destruction take effect before the lists are read.
        GameObject.Destroy(b.transform.parent!.gameObject);
        host.Step(0.016f);
        Assert.Equal(1, world.renderers.Count);
        Assert.Same(a, world.renderers[0]);
        Assert.Same(shadow, world.shadows[0]);
    }

    [Fact]
    public void A_shared_material_tints_every_user_and_both_colour_names_reach_it()
    {
        using var host = new Host();
        var shared = new Material(Color.white, DecalShape.Ring);
        var a = PrimitiveRenderer.Create(new GameObject("a").transform, "p", PrimitiveShape.Disc, Color.white, Vector3.zero, Vector3.one);
        var b = PrimitiveRenderer.Create(new GameObject("b").transform, "p", PrimitiveShape.Disc, Color.white, Vector3.zero, Vector3.one);
        a.sharedMaterial = shared;
        b.sharedMaterial = shared;
        shared.SetColor("_TintColor", Color.green);
        Assert.Equal(Color.green, b.color);
        // A property name the material doesn't know is ignored, so green stays.
        shared.SetColor("_Unknown", Color.red);
        Assert.Equal(Color.green, a.color);
    }

    [Fact]
    public void A_downward_projector_lays_its_rectangle_on_the_ground_along_its_axes()
    {
        using var host = new Host();
        var line = new GameObject("line");
        line.transform.position = new Vector3(1f, 0f, 1f);
        // The turn matters for the expected values: the body's local offset of 3 along x becomes 3
        // along world z.
        line.transform.rotation = Quaternion.Euler(0f, -90f, 0f); // local x now points along world +z
        var body = new GameObject("Body");
        body.transform.SetParent(line.transform, false);
        body.transform.localPosition = new Vector3(3f, 2f, 0f);
        body.transform.localRotation = Quaternion.Euler(90f, 0f, 0f);
        var p = body.AddComponent<Projector>();
        p.orthographicSize = 0.25f;
        // The aspect ratio is 12, so the half width is 0.25 * 12 = 3 and the half height stays
        // 0.25.
        p.aspectRatio = 6f / 0.5f;

        p.GetGroundRect(out var centre, out var halfRight, out var halfUp);
        // The body stands at (1, 2, 4); looking straight down, its centre lands on the ground at
        // (1, 0, 4).
        Assert.True((centre - new Vector3(1f, 0f, 4f)).magnitude < 1e-4f, centre.ToString());
        Assert.True((halfRight - new Vector3(0f, 0f, 3f)).magnitude < 1e-4f, halfRight.ToString());
        // Only the length and the right angle are checked, so either direction along the short
        // side passes.
        Assert.Equal(0.25f, halfUp.magnitude, 4);
        Assert.Equal(0f, Vector3.Dot(halfUp, halfRight), 4);
    }

    [Fact]
    public void A_model_part_shows_tints_and_boxes_its_own_shapes_only()
    {
        using var host = new Host();
        var shared = new Material(new Color(0.8f, 0.6f, 0.4f));
        var unit = new GameObject("bane");
        var head = new GameObject("head");
        head.transform.SetParent(unit.transform, false);
        var skull = PrimitiveRenderer.Create(head.transform, "skull", PrimitiveShape.Sphere, Color.white, new Vector3(0f, 1.5f, 0f), Vector3.one * 0.4f);
        // The jaw is a child of the skull and takes its 0.4 scale: the offset becomes (0, -0.2,
        // 0.2) and the box 0.4 on a side.
        var jaw = PrimitiveRenderer.Create(skull.transform, "jaw", PrimitiveShape.Box, Color.white, new Vector3(0f, -0.5f, 0.5f), Vector3.one);
        skull.sharedMaterial = shared;
        var hat = new GameObject("hat");
        hat.transform.SetParent(head.transform, false);
        var hatShape = PrimitiveRenderer.Create(hat.transform, "brim", PrimitiveShape.Disc, Color.gray, new Vector3(0f, 1.8f, 0f), Vector3.one);
        // A ModelPart of its own takes the hat out of the head's part, although it hangs below the
        // head.
        hat.AddComponent<ModelPart>();
        host.Templates.Register("Equipment/Knife", () => new GameObject("knife"));
        // A pooled object spawned below the head is also left out, so the blade must not count, be
        // tinted or be hidden with it.
        var knife = host.Pool.Spawn(host.Templates.Load("Equipment/Knife")!, head.transform);
        var blade = PrimitiveRenderer.Create(knife.transform, "blade", PrimitiveShape.Box, Color.gray, Vector3.zero, Vector3.one);
        var other = PrimitiveRenderer.Create(new GameObject("other").transform, "skull", PrimitiveShape.Sphere, Color.white, Vector3.zero, Vector3.one);
        other.sharedMaterial = shared;

        var part = head.AddComponent<ModelPart>();
        // The skull and the jaw; neither the brim nor the blade.
        Assert.Equal(2, part.rendererCount);
        part.tint = new Color(1f, 0.5f, 0.5f);
        // The tint multiplies the material's colour: 0.6 * 0.5 = 0.3 and 0.4 * 0.5 = 0.2. The
        // other sphere shares that material and must keep its colour, so the tint can't be written
        // into the material.
        Assert.Equal(new Color(0.8f, 0.3f, 0.2f), skull.color);
        Assert.Equal(new Color(1f, 0.5f, 0.5f), jaw.color);
        Assert.Equal(new Color(0.8f, 0.6f, 0.4f), other.color);
        Assert.Equal(Color.gray, hatShape.color);

        part.visible = false;
        Assert.False(skull.enabled || jaw.enabled);
        Assert.True(hatShape.enabled && blade.enabled);

        var b = part.bounds;
        // The skull and the jaw below and in front of it; not the hat or the knife above and beside.
        Assert.True(b.min == new Vector3(-0.2f, 1.1f, -0.2f), b.min.ToString());
        // The skull spans 1.3 to 1.7 in height and -0.2 to 0.2 in depth; the jaw spans 1.1 to 1.5
        // and 0 to 0.4. The box joins the two.
        Assert.True(b.max == new Vector3(0.2f, 1.7f, 0.4f), b.max.ToString());

        var cam = new GameObject("cam").AddComponent<Camera>();
        cam.transform.position = new Vector3(0f, 1.5f, -10f);
        // The part is still hidden here, so CanSee answers from its bounds and not from whether
        // its shapes are enabled.
        Assert.True(cam.CanSee(part));
        // Moving the root must carry the bounds along, with no refresh called in between.
        unit.transform.position = new Vector3(500f, 0f, 0f);
        Assert.False(cam.CanSee(part));

        // Refreshing while tinted must not take the tinted colour as the base: a white tint
        // afterwards brings back the material's own colour. The shapes also stay hidden.
        part.Refresh();
        part.tint = Color.white;
        Assert.Equal(new Color(0.8f, 0.6f, 0.4f), skull.color);
        Assert.False(skull.enabled);
    }

    [Fact]
    public void A_model_part_takes_the_branches_it_includes_on_other_joints_of_the_skeleton()
    {
        using var host = new Host();
        var hips = new GameObject("hips");
        var arm = new GameObject("arm");
        arm.transform.SetParent(hips.transform, false);
        var body = new GameObject("body");
        body.transform.SetParent(hips.transform, false);
        var sleeve = new GameObject("sleeve");
        sleeve.transform.SetParent(arm.transform, false);
        var coat = new GameObject("coat");
        coat.transform.SetParent(arm.transform, false);
        var trunk = PrimitiveRenderer.Create(body.transform, "trunk", PrimitiveShape.Box, Color.gray, Vector3.zero, Vector3.one);
        var upper = PrimitiveRenderer.Create(sleeve.transform, "upper", PrimitiveShape.Box, Color.white, new Vector3(2f, 0f, 0f), Vector3.one);
        var other = PrimitiveRenderer.Create(coat.transform, "other", PrimitiveShape.Box, Color.white, new Vector3(2f, 0f, 0f), Vector3.one);
        var part = body.AddComponent<ModelPart>();
        Assert.Equal(1, part.rendererCount);
        // Set before the sleeve is included, so Include has to pass the current tint on to the
        // shapes it adds.
        part.tint = new Color(0.5f, 1f, 1f);

        part.Include(sleeve);
        // Including the same branch twice must not count its shapes twice.
        part.Include(sleeve);
        Assert.Equal(2, part.rendererCount);
        Assert.Equal(new Color(0.5f, 1f, 1f), upper.color);
        part.visible = false;
        Assert.False(trunk.enabled || upper.enabled);
        // The coat hangs on the same arm as the sleeve but was not included, so it keeps its
        // colour and stays visible.
        Assert.True(other.enabled);
        Assert.Equal(Color.white, other.color);
        // The trunk reaches 0.5 on each axis; the sleeve's box, centred at x = 2, extends x to
        // 2.5.
        Assert.Equal(new Vector3(2.5f, 0.5f, 0.5f), part.bounds.max);
    }
}
