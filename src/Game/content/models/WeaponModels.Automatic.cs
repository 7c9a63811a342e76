using static Game.Content.Models.WeaponMaterial;

namespace Game.Content.Models;

// Submachine guns (short, a magazine below or beside, a light stock), machine guns (long, heavy, bipods, top
// magazines or belts) and the shotgun (a pump under the barrel).
internal static partial class WeaponModels
{
    /// <summary>A wire stock: two rods back to a butt plate.</summary>
    static void WireStock(WeaponSketch s, float length)
    {
        s.Box(Steel, -length, -0.04f, 0.03f, 0.045f, 0.015f);
        s.Slab(Steel, -length * 0.55f, -0.02f, length * 0.9f, 0.014f, -9f, 0.015f);
        s.Box(Steel, -length - 0.01f, -length + 0.01f, -0.06f, 0.05f, 0.04f);
    }

    // A fat tube with a stubby barrel, a long magazine and a wire stock.
    static void SmgGreasegun(WeaponSketch s)
    {
        s.Tube(Dark, -0.08f, 0.2f, 0.045f, 0.07f);
        s.Tube(Steel, 0.2f, 0.32f, 0.045f, 0.022f);
        Grip(s, Dark, 14f, 0.1f);
        s.Box(Dark, 0.09f, 0.13f, -0.2f, 0.02f, 0.03f);
        WireStock(s, 0.32f);
        s.Markers(0.32f, 0.045f, 0.06f, 0.07f);
    }

    // Black: a long straight magazine, a bakelite grip and a folding stock.
    static void SmgMp40(WeaponSketch s)
    {
        s.Tube(Dark, -0.06f, 0.2f, 0.04f, 0.055f);
        s.Tube(Dark, 0.2f, 0.36f, 0.04f, 0.024f);
        s.Box(Dark, 0.3f, 0.34f, 0f, 0.03f, 0.02f);
        Grip(s, Bakelite, 12f, 0.11f);
        s.Box(Dark, 0.06f, 0.1f, -0.24f, 0.02f, 0.03f);
        WireStock(s, 0.28f);
        s.Markers(0.36f, 0.04f, 0.06f, 0.07f);
    }

    // A wooden stock, a holed barrel jacket and the round drum.
    static void SmgPpsh41(WeaponSketch s)
    {
        Butt(s, Wood, 0.34f, 0.1f, 0.05f);
        s.Box(Wood, -0.04f, 0.12f, -0.03f, 0.05f, 0.055f);
        s.Box(Steel, -0.02f, 0.14f, 0.03f, 0.075f, 0.05f);
        s.Tube(Dark, 0.14f, 0.4f, 0.055f, 0.05f);
        s.Disc(Dark, 0.08f, -0.1f, 0.2f, 0.06f);
        s.Markers(0.4f, 0.055f, 0.04f, 0.08f);
    }

    // A pipe and a skeleton stock, the magazine sticking straight out to the left.
    static void SmgSten(WeaponSketch s)
    {
        s.Tube(Steel, -0.06f, 0.24f, 0.04f, 0.05f);
        s.Tube(Dark, 0.2f, 0.34f, 0.04f, 0.03f);
        s.Box(Dark, 0.05f, 0.09f, 0.025f, 0.055f, 0.22f, -0.13f);
        s.Box(Steel, -0.32f, -0.05f, 0.02f, 0.035f, 0.015f);
        s.Box(Steel, -0.34f, -0.31f, -0.07f, 0.035f, 0.03f);
        s.Slab(Steel, -0.2f, -0.025f, 0.3f, 0.014f, -12f, 0.015f);
        s.Markers(0.34f, 0.04f, 0.06f, 0.07f);
    }

    // A wooden stock and fore-grip, a finned barrel, the drum.
    static void SmgThompson(WeaponSketch s)
    {
        Butt(s, Wood, 0.36f, 0.1f, 0.04f);
        s.Box(Steel, -0.04f, 0.2f, 0f, 0.075f, 0.055f);
        Grip(s, Wood, 14f, 0.11f);
        s.Tube(Dark, 0.2f, 0.44f, 0.045f, 0.04f);
        s.Box(Wood, 0.24f, 0.29f, -0.1f, 0.01f, 0.04f);
        s.Disc(Dark, 0.1f, -0.08f, 0.18f, 0.07f);
        s.Markers(0.44f, 0.045f, 0.06f, 0.08f);
    }

    // Rifle-like wood, a holed jacket and the magazine slanting out on the left.
    static void SmgType100(WeaponSketch s)
    {
        Butt(s, LightWood, 0.36f);
        s.Box(LightWood, -0.02f, 0.22f, -0.02f, 0.045f, 0.055f);
        s.Box(Steel, -0.03f, 0.16f, 0.03f, 0.07f, 0.045f);
        s.Tube(Dark, 0.16f, 0.42f, 0.05f, 0.045f);
        s.Box(Dark, 0.05f, 0.09f, -0.01f, 0.04f, 0.2f, -0.12f);
        s.Box(Steel, 0.36f, 0.4f, 0.015f, 0.035f, 0.02f);
        s.Markers(0.42f, 0.05f, 0.06f, 0.07f);
    }

    // The curved magazine on top, a carrying handle, a cone at the muzzle and the bipod.
    static void MgBren(WeaponSketch s)
    {
        s.Slab(Steel, -0.24f, 0.0f, 0.34f, 0.07f, -6f, 0.045f);
        s.Box(Dark, -0.42f, -0.39f, -0.08f, 0.07f, 0.05f);
        Grip(s, Wood, 18f);
        s.Box(Olive, -0.06f, 0.3f, 0f, 0.085f, 0.06f);
        s.Slab(Olive, 0.08f, 0.17f, 0.07f, 0.18f, -18f, 0.035f);
        s.Tube(Steel, 0.3f, 0.78f, 0.05f, 0.03f);
        s.Flare(Dark, 0.74f, 0.84f, 0.05f, 0.05f);
        s.Box(Dark, 0.34f, 0.38f, 0.06f, 0.14f, 0.02f);
        s.Bipod(0.62f, 0.04f, 0.32f, 0.05f);
        s.Markers(0.84f, 0.05f, 0.1f, 0.02f);
    }

    // A heavy gun: the holed barrel jacket, a square receiver, the ammunition box on the left and a bipod.
    static void MgCal30(WeaponSketch s)
    {
        s.Slab(Dark, -0.26f, 0.0f, 0.3f, 0.08f, -8f, 0.05f);
        Grip(s, Wood, 15f);
        s.Box(Dark, -0.08f, 0.2f, 0f, 0.12f, 0.08f);
        s.Tube(Dark, 0.2f, 0.72f, 0.065f, 0.075f);
        s.Tube(Steel, 0.72f, 0.84f, 0.065f, 0.03f);
        s.Box(Olive, 0f, 0.16f, -0.16f, 0.02f, 0.1f, -0.11f);
        s.Bipod(0.66f, 0.03f, 0.32f, 0.06f);
        s.Markers(0.84f, 0.065f, 0.1f, 0.1f);
    }

    // The flat round pan on top, a wooden butt and the holed, flaring barrel.
    static void MgDp28(WeaponSketch s)
    {
        Butt(s, Wood, 0.36f, 0.1f);
        s.Box(Steel, -0.04f, 0.24f, 0.0f, 0.07f, 0.05f);
        s.Pan(Dark, 0.08f, 0.1f, 0.27f, 0.045f);
        s.Pan(Steel, 0.08f, 0.13f, 0.08f, 0.02f);
        s.Tube(Dark, 0.24f, 0.7f, 0.04f, 0.05f);
        s.Flare(Dark, 0.68f, 0.8f, 0.04f, 0.06f);
        s.Bipod(0.6f, 0.03f, 0.32f, 0.05f);
        s.Markers(0.8f, 0.04f, 0.06f, 0.02f);
    }

    // Black and square: a long holed jacket, the belt drum on the left, a bipod near the muzzle.
    static void MgMg42(WeaponSketch s)
    {
        s.Slab(Dark, -0.25f, 0f, 0.3f, 0.08f, -6f, 0.05f);
        Grip(s, Bakelite, 18f);
        s.Box(Dark, -0.08f, 0.2f, 0f, 0.09f, 0.06f);
        s.Box(Dark, 0.2f, 0.7f, 0.015f, 0.085f, 0.055f);
        s.Flare(Dark, 0.7f, 0.8f, 0.05f, 0.06f);
        s.Disc(Dark, 0.05f, -0.03f, 0.11f, 0.06f, -0.07f);
        s.Bipod(0.62f, 0.02f, 0.3f, 0.05f);
        s.Markers(0.8f, 0.05f, 0.06f, 0.1f);
    }

    // A straight magazine on top, a wooden butt with a rear leg, a long barrel and bipod.
    static void MgType99(WeaponSketch s)
    {
        Butt(s, LightWood, 0.38f, 0.1f);
        s.Box(Dark, -0.3f, -0.28f, -0.14f, -0.04f, 0.02f);
        s.Box(Steel, -0.04f, 0.26f, 0f, 0.08f, 0.055f);
        s.Slab(Dark, 0.08f, 0.15f, 0.08f, 0.15f, -8f, 0.035f);
        s.Tube(Steel, 0.26f, 0.8f, 0.045f, 0.03f);
        s.Flare(Dark, 0.78f, 0.86f, 0.045f, 0.045f);
        s.Bipod(0.6f, 0.03f, 0.32f, 0.05f);
        s.Markers(0.86f, 0.045f, 0.06f, 0.02f);
    }

    // A pump: the wooden slide on the magazine tube, a barrel with a holed heat shield.
    static void Shotgun(WeaponSketch s)
    {
        Butt(s, Wood, 0.38f, 0.11f);
        s.Box(Steel, -0.04f, 0.16f, -0.01f, 0.07f, 0.05f);
        s.Tube(Steel, 0.16f, 0.64f, 0.045f, 0.03f);
        s.Tube(Steel, 0.16f, 0.56f, 0.018f, 0.024f);
        s.Tube(Wood, 0.22f, 0.4f, 0.02f, 0.05f);
        s.Box(Dark, 0.18f, 0.5f, 0.05f, 0.075f, 0.045f);
        s.Markers(0.64f, 0.045f, 0.06f, 0.07f);
    }
}
