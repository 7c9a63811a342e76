using static Game.Content.Models.WeaponMaterial;

namespace Game.Content.Models;

// Rocket launchers, carried on the shoulder (the hand under the tube), and flame throwers' guns (their tank is
// worn on the back as a thrown object of its own).
internal static partial class WeaponModels
{
    // A long olive tube with two grips, a wooden shoulder piece and the flared back end.
    static void RocketBazooka(WeaponSketch s)
    {
        s.Tube(Olive, -0.66f, 0.82f, 0.1f, 0.085f);
        s.Flare(Olive, -0.62f, -0.74f, 0.1f, 0.13f);
        s.Tube(Dark, 0.78f, 0.84f, 0.1f, 0.1f);
        s.Box(Wood, -0.3f, -0.06f, 0.03f, 0.07f, 0.05f);
        Grip(s, Wood, 8f, 0.1f);
        s.Box(Wood, 0.24f, 0.28f, -0.06f, 0.06f, 0.035f);
        s.Box(Dark, 0.1f, 0.14f, 0.14f, 0.2f, 0.03f);
        s.Markers(0.84f, 0.1f, -0.74f, 0.1f);
    }

    // A thick dark tube behind a square blast shield with a window.
    static void RocketPanzer(WeaponSketch s)
    {
        s.Tube(Grey, -0.7f, 0.78f, 0.1f, 0.095f);
        s.Tube(Dark, -0.72f, -0.64f, 0.1f, 0.11f);
        s.Box(Grey, 0.3f, 0.32f, -0.06f, 0.28f, 0.36f, -0.08f);
        s.Box(Dark, 0.29f, 0.33f, 0.14f, 0.22f, 0.08f, -0.14f);
        Grip(s, Wood, 8f, 0.1f);
        s.Box(Dark, 0.22f, 0.26f, -0.06f, 0.06f, 0.035f);
        s.Markers(0.78f, 0.1f, -0.72f, 0.1f);
    }

    // A boxy body with a padded butt, the open trough in front and a single leg.
    static void RocketPiat(WeaponSketch s)
    {
        s.Box(Khaki, -0.34f, 0.36f, 0.02f, 0.16f, 0.12f);
        s.Box(Dark, -0.46f, -0.34f, -0.02f, 0.18f, 0.1f);
        s.Tube(Khaki, 0.36f, 0.66f, 0.1f, 0.1f);
        s.Box(Dark, 0.5f, 0.66f, 0.05f, 0.09f, 0.12f);
        Grip(s, Wood, 10f, 0.1f);
        s.Box(Dark, 0.4f, 0.43f, -0.25f, 0.03f, 0.02f);
        s.Markers(0.66f, 0.1f, -0.46f, 0.1f);
    }

    // A long gun with two grips, the igniter round the muzzle and the hose back to the tank.
    static void FlameA(WeaponSketch s)
    {
        s.Tube(Olive, -0.16f, 0.62f, 0.04f, 0.04f);
        s.Tube(Dark, 0.56f, 0.7f, 0.04f, 0.06f);
        Grip(s, Wood, 12f, 0.11f);
        s.Box(Wood, 0.3f, 0.34f, -0.07f, 0.03f, 0.035f);
        s.Tube(Dark, -0.36f, -0.14f, -0.02f, 0.035f, 0f, -22f);
        s.Markers(0.7f, 0.04f, 0.62f, 0.04f);
    }

    // A heavier, boxy gun with the fuel cylinder slung under its front.
    static void FlameB(WeaponSketch s)
    {
        s.Tube(Dark, -0.12f, 0.58f, 0.045f, 0.045f);
        s.Tube(Grey, 0.22f, 0.52f, -0.02f, 0.06f);
        s.Tube(Steel, 0.58f, 0.68f, 0.045f, 0.055f);
        Grip(s, Wood, 14f, 0.11f);
        s.Box(Wood, 0.26f, 0.3f, -0.1f, 0f, 0.035f);
        s.Tube(Dark, -0.34f, -0.1f, -0.02f, 0.035f, 0f, -22f);
        s.Markers(0.68f, 0.045f, 0.58f, 0.045f);
    }
}
