/*
 * Assembles street, harbour and railway scenery from coloured primitives. Each builder creates a
 * root at the given position and yaw, hangs its shapes on that root's transform and returns it to
 * the caller. Part coordinates are local: x runs across, y up from the ground and z forward, and a
 * part is given by its centre and full size, so its underside lies at y minus half its height. The
 * builders don't call one another and share only the two colours below. All but the boat add a
 * ground shadow before returning.
 */
using Engine;

namespace Game.Content.Models;

/// <summary>Vehicles of the period left in the streets: lorries, a staff car, a burnt-out tank, a cart, boats and railway wagons. Each faces local +z.</summary>
internal static class Vehicles
{
    static readonly Color olive = Color.FromHex("#4F5634");
    /// <summary>
    /// Not only for wheels: the tank's tracks, the wagon's bogies and the locomotive's frame use it
    /// too, so a new shade changes them all.
    /// </summary>
    static readonly Color tyre = Color.FromHex("#26282A");

    /// <summary>An army lorry with a canvas tilt over its load bed; a <paramref name="burnt"/> one is scorched black with no tilt.</summary>
    public static GameObject Truck(Vector3 position, float yaw, bool burnt = false)
    {
        var go = Shapes.Root("Truck", position, yaw);
        var t = go.transform;
        // One choice recolours chassis, cab, bonnet and bed together, since the darker shades
        // derive from it. The windscreen makes its own choice below, and the tyres keep their
        // colour either way.
        var body = burnt ? Palette.Soot : olive;
        Shapes.Part(t, PrimitiveShape.Box, Palette.Darker(body, 0.7f), new(0f, 0.55f, 0f), new(1.6f, 0.3f, 5f));
        Shapes.Part(t, PrimitiveShape.Box, body, new(0f, 1.05f, 1.55f), new(1.7f, 1.1f, 1.3f));
        Shapes.Part(t, PrimitiveShape.Box, Palette.Darker(body, 0.9f), new(0f, 0.9f, 2.5f), new(1.2f, 0.75f, 0.9f));
        // The cab front lies at z 1.55 + 0.65 = 2.2, so a pane centred at 2.21 stands slightly
        // proud of it and is not swallowed by the cab.
        Shapes.Part(t, PrimitiveShape.Box, burnt ? Palette.Soot : Palette.Glass, new(0f, 1.35f, 2.21f), new(1.5f, 0.4f, 0.05f));
        Shapes.Part(t, PrimitiveShape.Box, body, new(0f, 0.95f, -0.85f), new(1.9f, 0.5f, 3.1f));
        // The tilt's underside, 1.7 - 0.5 = 1.2, meets the top of the bed, 0.95 + 0.25; move both
        // together or a gap opens.
        if (!burnt) Shapes.Part(t, PrimitiveShape.Box, Palette.Canvas, new(0f, 1.7f, -0.85f), new(1.95f, 1f, 3.1f));
        for (int i = 0; i < 6; i++)
        {
            // Even i is the left side, odd the right, and each pair of i shares an axle: i = 3
            // gives x 0.85, z -0.5, the right wheel of the middle axle.
            float x = i % 2 == 0 ? -0.85f : 0.85f, z = i < 2 ? 2.1f : i < 4 ? -0.5f : -1.6f;
            // The quarter turn about z lays the cylinder's axis across the lorry, so 0.3 becomes
            // the tyre's width. The centre height 0.42 is half the diameter 0.84, which puts the
            // tread on the ground at y 0.
            Shapes.Part(t, PrimitiveShape.Cylinder, tyre, new(x, 0.42f, z), new(0.84f, 0.3f, 0.84f), new(0f, 0f, 90f));
        }
        Shapes.Shadow(go, 2.2f, 5.4f, 2f, 0.4f, rectangular: true);
        return go;
    }

    /// <summary>An open staff car with a spare wheel on its back.</summary>
    public static GameObject StaffCar(Vector3 position, float yaw, Color paint)
    {
        var go = Shapes.Root("StaffCar", position, yaw);
        var t = go.transform;
        Shapes.Part(t, PrimitiveShape.Box, paint, new(0f, 0.6f, 0f), new(1.5f, 0.55f, 3.6f));
        Shapes.Part(t, PrimitiveShape.Box, Palette.Darker(paint, 0.85f), new(0f, 0.72f, 1.2f), new(1.2f, 0.45f, 1.2f));
        Shapes.Part(t, PrimitiveShape.Box, Palette.Darker(paint, 0.6f), new(0f, 0.9f, -0.35f), new(1.3f, 0.12f, 1.6f));
        Shapes.Part(t, PrimitiveShape.Box, Palette.Glass, new(0f, 1.12f, 0.45f), new(1.3f, 0.4f, 0.05f), new(-15f, 0f, 0f));
        // Same pairing as the lorry with two axles: i = 0 and 1 are the front wheels, 2 and 3 the
        // rear. Height 0.35 is again half the diameter.
        for (int i = 0; i < 4; i++)
            Shapes.Part(t, PrimitiveShape.Cylinder, tyre, new(i % 2 == 0 ? -0.72f : 0.72f, 0.35f, i < 2 ? 1.2f : -1.15f), new(0.7f, 0.26f, 0.7f), new(0f, 0f, 90f));
        // Turned about x instead of z, so the spare lies flat against the back; it spans z -1.98
        // to -1.78 and bites 0.02 into the body, which ends at -1.8.
        Shapes.Part(t, PrimitiveShape.Cylinder, tyre, new(0f, 0.75f, -1.88f), new(0.6f, 0.2f, 0.6f), new(90f, 0f, 0f));
        Shapes.Shadow(go, 1.8f, 3.9f, 1.2f, 0.4f, rectangular: true);
        return go;
    }

    /// <summary>A knocked-out tank: a scorched hull on its tracks, its turret turned and its gun drooping.</summary>
    public static GameObject TankWreck(Vector3 position, float yaw, float turretYaw)
    {
        var go = Shapes.Root("TankWreck", position, yaw);
        var t = go.transform;
        var hull = Color.FromHex("#3C3E38");
        Shapes.Part(t, PrimitiveShape.Box, tyre, new(-1.25f, 0.45f, 0f), new(0.6f, 0.9f, 5.4f));
        Shapes.Part(t, PrimitiveShape.Box, tyre, new(1.25f, 0.45f, 0f), new(0.6f, 0.9f, 5.4f));
        Shapes.Part(t, PrimitiveShape.Box, hull, new(0f, 1.05f, -0.2f), new(2.4f, 0.8f, 4.6f));
        Shapes.Part(t, PrimitiveShape.Box, hull, new(0f, 0.95f, 2.35f), new(2.3f, 0.6f, 1.1f), new(-30f, 0f, 0f));
        // The pivot sits on the hull roof, 1.05 + 0.4 = 1.45. Turret and gun hang on this child,
        // so one rotation swings both, and turretYaw counts from the hull's heading, not the
        // world's.
        var turret = Shapes.Child(t, "Turret", new Vector3(0f, 1.45f, -0.3f));
        turret.localRotation = Quaternion.Euler(0f, turretYaw, 0f);
        Shapes.Part(turret, PrimitiveShape.Cylinder, Palette.Darker(hull, 0.9f), new(0f, 0.3f, 0f), new(1.9f, 0.6f, 2.1f));
        // 90 degrees would lay the barrel level along +z; the extra 8 make it droop. At 2.6 long
        // and centred 2 ahead, its rear end stays hidden inside the turret, and its muzzle sinks
        // about 0.18 below its centre.
        Shapes.Part(turret, PrimitiveShape.Cylinder, Palette.Darker(hull, 0.8f), new(0f, 0.25f, 2f), new(0.16f, 2.6f, 0.16f), new(98f, 0f, 0f));
        // Lifted 0.02 so the scorch mark does not flicker against ground at the root's height. It
        // hangs on the root, so the turret's turn leaves it alone.
        Shapes.Part(t, PrimitiveShape.Disc, Palette.Soot.WithAlpha(0.6f), new(0f, 0.02f, 0f), new(4.5f, 1f, 6.5f));
        Shapes.Shadow(go, 3f, 5.8f, 2f, 0.45f, rectangular: true);
        return go;
    }

    /// <summary>A two-wheeled farm cart, shafts resting on the ground.</summary>
    public static GameObject Cart(Vector3 position, float yaw)
    {
        var go = Shapes.Root("Cart", position, yaw);
        var t = go.transform;
        Shapes.Part(t, PrimitiveShape.Box, Palette.Wood, new(0f, 0.8f, 0f), new(1.4f, 0.45f, 2.2f), new(-6f, 0f, 0f));
        // Both wheels have their centre at 0.6, half their diameter, so they touch the ground; a
        // new diameter needs a new height.
        Shapes.Part(t, PrimitiveShape.Cylinder, Palette.Darker(Palette.Wood, 0.8f), new(-0.8f, 0.6f, -0.1f), new(1.2f, 0.1f, 1.2f), new(0f, 0f, 90f));
        Shapes.Part(t, PrimitiveShape.Cylinder, Palette.Darker(Palette.Wood, 0.8f), new(0.8f, 0.6f, -0.1f), new(1.2f, 0.1f, 1.2f), new(0f, 0f, 90f));
        Shapes.Part(t, PrimitiveShape.Box, Palette.Wood, new(-0.45f, 0.4f, 1.8f), new(0.08f, 0.08f, 1.8f), new(-16f, 0f, 0f));
        Shapes.Part(t, PrimitiveShape.Box, Palette.Wood, new(0.45f, 0.4f, 1.8f), new(0.08f, 0.08f, 1.8f), new(-16f, 0f, 0f));
        Shapes.Part(t, PrimitiveShape.Box, Color.FromHex("#C2A55E"), new(0f, 1.15f, -0.2f), new(1.2f, 0.3f, 1.6f));
        Shapes.Shadow(go, 1.8f, 3.6f, 1.2f, 0.35f, rectangular: true);
        return go;
    }

    /// <summary>A small harbour boat afloat: a hull with a pointed bow, a wheelhouse and a mast.</summary>
    public static GameObject Boat(Vector3 position, float yaw, Color hull)
    {
        var go = Shapes.Root("Boat", position, yaw);
        var t = go.transform;
        // The hull reaches from y -0.15 to 0.65, so the given position marks the waterline and not
        // the keel.
        Shapes.Part(t, PrimitiveShape.Box, hull, new(0f, 0.25f, -0.4f), new(2f, 0.8f, 4.4f));
        // A square box turned 45 degrees makes the pointed bow: its diagonal, 1.42 × 1.414 ≈ 2.01,
        // matches the hull's width of 2, and its rear corner is buried in the hull. For another
        // width, use the width divided by 1.414 as the side.
        Shapes.Part(t, PrimitiveShape.Box, hull, new(0f, 0.25f, 2.05f), new(1.42f, 0.8f, 1.42f), new(0f, 45f, 0f));
        Shapes.Part(t, PrimitiveShape.Box, Palette.Plaster, new(0f, 0.67f, 0f), new(1.8f, 0.06f, 4.6f));
        Shapes.Part(t, PrimitiveShape.Box, Palette.Plaster, new(0f, 1.2f, -1f), new(1.2f, 1f, 1.3f));
        Shapes.Part(t, PrimitiveShape.Box, Palette.Glass, new(0f, 1.4f, -0.33f), new(1f, 0.3f, 0.05f));
        // Centred at 2.2 and 3 long, the mast starts at 0.7, the top of the deck, where the
        // wheelhouse stands as well.
        Shapes.Part(t, PrimitiveShape.Cylinder, Palette.Wood, new(0f, 2.2f, 0.7f), new(0.1f, 3f, 0.1f));
        return go;
    }

    /// <summary>A covered railway goods wagon on two bogies, its sliding door on the side.</summary>
    public static GameObject Wagon(Vector3 position, float yaw, Color paint)
    {
        var go = Shapes.Root("Wagon", position, yaw);
        var t = go.transform;
        Shapes.Part(t, PrimitiveShape.Box, tyre, new(0f, 0.45f, 2f), new(1.4f, 0.5f, 1.4f));
        Shapes.Part(t, PrimitiveShape.Box, tyre, new(0f, 0.45f, -2f), new(1.4f, 0.5f, 1.4f));
        Shapes.Part(t, PrimitiveShape.Box, paint, new(0f, 1.65f, 0f), new(2.2f, 2f, 6.4f));
        Shapes.Part(t, PrimitiveShape.Box, Palette.Darker(paint, 0.7f), new(0f, 2.72f, 0f), new(2.3f, 0.14f, 6.5f));
        // The wall is at x 1.1, so a door centred at 1.12 shows 0.045 proud of it. Each side gets
        // one, and the wagon looks right from both.
        Shapes.Part(t, PrimitiveShape.Box, Palette.Darker(paint, 0.8f), new(1.12f, 1.55f, 0f), new(0.05f, 1.7f, 1.6f));
        Shapes.Part(t, PrimitiveShape.Box, Palette.Darker(paint, 0.8f), new(-1.12f, 1.55f, 0f), new(0.05f, 1.7f, 1.6f));
        Shapes.Shadow(go, 2.4f, 6.6f, 2.8f, 0.4f, rectangular: true);
        return go;
    }

    /// <summary>A steam shunting engine: boiler, smokestack, cab and coal bunker.</summary>
    public static GameObject Locomotive(Vector3 position, float yaw)
    {
        var go = Shapes.Root("Locomotive", position, yaw);
        var t = go.transform;
        var black = Color.FromHex("#2A2C2E");
        Shapes.Part(t, PrimitiveShape.Box, tyre, new(0f, 0.55f, 0f), new(1.6f, 0.7f, 6f));
        // Laid along z, the boiler runs from -0.9, where it meets the cab's front, to 2.7. Its
        // underside at 0.8 sinks 0.1 into the frame, so no gap shows under the curve.
        Shapes.Part(t, PrimitiveShape.Cylinder, black, new(0f, 1.55f, 0.9f), new(1.5f, 3.6f, 1.5f), new(90f, 0f, 0f));
        // The stack's foot, at 2.15, lies below the boiler's top at 2.3, so its flat end is hidden
        // in the round surface.
        Shapes.Part(t, PrimitiveShape.Cylinder, black, new(0f, 2.6f, 2.2f), new(0.45f, 0.9f, 0.45f));
        Shapes.Part(t, PrimitiveShape.Box, Color.FromHex("#5A2A24"), new(0f, 1.8f, -1.8f), new(1.9f, 2f, 1.8f));
        Shapes.Part(t, PrimitiveShape.Box, black, new(0f, 2.86f, -1.8f), new(2.1f, 0.12f, 2f));
        Shapes.Part(t, PrimitiveShape.Box, Palette.Soot, new(0f, 1.4f, -2.85f), new(1.7f, 1f, 0.5f));
        Shapes.Part(t, PrimitiveShape.Box, Color.FromHex("#A83A2A"), new(0f, 0.6f, 3.02f), new(1.6f, 0.2f, 0.05f));
        Shapes.Shadow(go, 2.1f, 6.4f, 3f, 0.42f, rectangular: true);
        return go;
    }
}
