using static Game.Content.Models.WeaponMaterial;

namespace Game.Content.Models;

// Knives and pistols: small, so each is told by its blade, its grip or its barrel.
internal static partial class WeaponModels
{
    /// <summary>A knife: a grip in the fist, a guard, a blade forward tapering to its point.</summary>
    static void Knife(WeaponSketch s, WeaponMaterial grip, WeaponMaterial guard, float blade, float width, float gripLength = 0.11f)
    {
        s.Box(grip, -gripLength * 0.5f, gripLength * 0.5f, -0.018f, 0.018f, 0.032f);
        s.Box(guard, gripLength * 0.5f, gripLength * 0.5f + 0.012f, -0.03f, 0.03f, 0.05f);
        float z0 = gripLength * 0.5f + 0.012f;
        s.Box(Blade, z0, z0 + blade * 0.8f, -width * 0.5f, width * 0.5f, 0.012f);
        s.Slab(Blade, z0 + blade * 0.86f, width * 0.18f, blade * 0.24f, width * 0.6f, 18f, 0.011f);
        s.Markers(z0 + blade, 0f, z0, 0f);
    }

    // A slim double-edged dagger with a ribbed black grip.
    static void KnifeBritish(WeaponSketch s)
    {
        Knife(s, Dark, Steel, 0.2f, 0.026f);
        s.Box(Steel, -0.058f, -0.045f, -0.022f, 0.022f, 0.036f);
    }

    // A bayonet: wooden grip panels, a long single-edged blade and a ring pommel.
    static void KnifeGerman(WeaponSketch s)
    {
        Knife(s, Wood, Steel, 0.26f, 0.034f, 0.12f);
        s.Box(Steel, -0.07f, -0.055f, -0.025f, 0.03f, 0.035f);
    }

    // A long bayonet with its quillon hooked forward.
    static void KnifeJapan(WeaponSketch s)
    {
        Knife(s, Wood, Steel, 0.32f, 0.032f, 0.12f);
        s.Slab(Steel, 0.07f, -0.05f, 0.02f, 0.05f, -35f, 0.014f);
    }

    // A short broad blade on a black handle, the back curving down to the point.
    static void KnifeSoviet(WeaponSketch s)
    {
        Knife(s, Dark, Brass, 0.17f, 0.042f);
        s.Box(Brass, -0.062f, -0.052f, -0.02f, 0.02f, 0.036f);
    }

    // A trench knife: stacked leather rings, a bent guard and a clipped point.
    static void KnifeUs(WeaponSketch s)
    {
        Knife(s, Leather, Steel, 0.19f, 0.036f, 0.12f);
        for (int i = 0; i < 3; i++) s.Box(Dark, -0.045f + i * 0.04f, -0.04f + i * 0.04f, -0.02f, 0.02f, 0.034f);
        s.Slab(Steel, 0.075f, 0.035f, 0.018f, 0.04f, 30f, 0.014f);
    }

    /// <summary>A self-loading pistol: a slide over the hand from <paramref name="rear"/> to <paramref name="front"/>.</summary>
    static void Pistol(WeaponSketch s, WeaponMaterial slide, WeaponMaterial grip, float rear, float front, float rake)
    {
        s.Box(slide, rear, front, 0.005f, 0.05f, 0.03f);
        Grip(s, grip, rake);
        s.Box(Steel, 0.005f, 0.05f, -0.03f, 0.005f, 0.012f);
        s.Markers(front, 0.032f, 0.02f, 0.05f);
    }

    static void PistolColt(WeaponSketch s) => Pistol(s, Steel, Wood, -0.05f, 0.17f, 18f);

    // The toggle on top, a thin barrel and a steeply raked grip.
    static void PistolLuger(WeaponSketch s)
    {
        s.Box(Dark, -0.05f, 0.05f, 0.005f, 0.035f, 0.03f);
        s.Tube(Dark, 0.04f, 0.17f, 0.022f, 0.02f);
        s.Box(Steel, -0.05f, 0f, 0.035f, 0.055f, 0.024f);
        Grip(s, Wood, 32f);
        s.Markers(0.17f, 0.022f, -0.02f, 0.05f);
    }

    // A long slim barrel over a round trigger guard.
    static void PistolNambu(WeaponSketch s)
    {
        s.Box(Steel, -0.05f, 0.06f, 0.005f, 0.042f, 0.03f);
        s.Tube(Steel, 0.04f, 0.2f, 0.028f, 0.022f);
        s.Disc(Steel, 0.03f, -0.01f, 0.045f, 0.012f);
        Grip(s, Wood, 24f);
        s.Markers(0.2f, 0.028f, 0f, 0.05f);
    }

    // Slim and square, a straight black grip.
    static void PistolTokarev(WeaponSketch s) => Pistol(s, Dark, Bakelite, -0.04f, 0.16f, 10f);

    // A revolver: the cylinder, a ribbed barrel and a bird's-head grip.
    static void PistolWebley(WeaponSketch s)
    {
        s.Disc(Steel, 0.02f, 0.028f, 0.058f, 0.04f);
        s.Tube(Steel, 0.045f, 0.2f, 0.035f, 0.024f);
        s.Box(Steel, 0.045f, 0.2f, 0.045f, 0.055f, 0.012f);
        s.Box(Steel, -0.04f, 0.0f, 0.005f, 0.05f, 0.028f);
        Grip(s, Dark, 28f, 0.12f);
        s.Markers(0.2f, 0.035f, 0.02f, 0.05f);
    }
}
