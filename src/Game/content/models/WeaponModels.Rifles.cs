using static Game.Content.Models.WeaponMaterial;

namespace Game.Content.Models;

// Rifles: long wooden guns; the self-loaders by their magazines and gas tubes, the burst rifles by their bipods,
// pistol grips and curved magazines, the sniper rifles by their scopes.
internal static partial class WeaponModels
{
    // A magazine under the receiver and a gas tube along the barrel.
    static void RifleG43(WeaponSketch s)
    {
        LongGun(s, DarkWood, 0.44f, 0.7f);
        s.Box(Dark, 0.03f, 0.1f, -0.08f, 0f, 0.035f);
        s.Tube(Steel, 0.2f, 0.5f, 0.075f, 0.018f);
    }

    // Long, wood almost to the muzzle, the gas cylinder under it.
    static void RifleGarand(WeaponSketch s)
    {
        LongGun(s, Wood, 0.55f, 0.74f);
        s.Box(Wood, 0.16f, 0.48f, 0.05f, 0.075f, 0.045f);
        s.Tube(Steel, 0.52f, 0.7f, 0.032f, 0.022f);
    }

    // Short and light, a small magazine.
    static void RifleCarbine(WeaponSketch s)
    {
        Butt(s, LightWood, 0.34f);
        s.Box(LightWood, -0.02f, 0.3f, -0.015f, 0.045f, 0.05f);
        s.Box(Steel, -0.03f, 0.12f, 0.03f, 0.07f, 0.04f);
        s.Tube(Steel, 0.25f, 0.52f, 0.05f, 0.022f);
        s.Box(Dark, 0.03f, 0.075f, -0.07f, 0f, 0.03f);
        s.Markers(0.52f, 0.05f, 0.06f, 0.07f);
    }

    // Heavy: a long steel receiver, a box magazine, a flash hider and the bipod.
    static void RifleBar(WeaponSketch s)
    {
        Butt(s, Wood, 0.4f);
        s.Box(Steel, -0.04f, 0.3f, 0f, 0.08f, 0.055f);
        s.Box(Wood, 0.3f, 0.48f, -0.005f, 0.06f, 0.055f);
        s.Tube(Steel, 0.44f, 0.8f, 0.045f, 0.026f);
        s.Flare(Dark, 0.76f, 0.84f, 0.045f, 0.04f);
        s.Box(Dark, 0.03f, 0.13f, -0.12f, 0f, 0.04f);
        s.Bipod(0.7f, 0.04f, 0.3f, 0.04f);
        s.Markers(0.84f, 0.045f, 0.08f, 0.07f);
    }

    // A steep grip, a short slanted butt, the magazine sticking out on the left, the bipod folded under.
    static void RifleFg42(WeaponSketch s)
    {
        s.Slab(Steel, -0.22f, 0.0f, 0.28f, 0.06f, -14f, 0.045f);
        s.Box(Dark, -0.38f, -0.34f, -0.09f, 0.06f, 0.05f);
        Grip(s, Wood, 35f);
        s.Box(Steel, -0.06f, 0.28f, 0.01f, 0.075f, 0.05f);
        s.Box(Wood, 0.12f, 0.3f, 0f, 0.05f, 0.06f);
        s.Tube(Steel, 0.28f, 0.66f, 0.05f, 0.024f);
        s.Flare(Dark, 0.64f, 0.71f, 0.05f, 0.04f);
        s.Box(Dark, 0.02f, 0.08f, 0.03f, 0.065f, 0.16f, -0.1f);
        s.Box(Dark, 0.32f, 0.62f, 0.015f, 0.03f, 0.04f);
        s.Markers(0.71f, 0.05f, 0.06f, 0.07f);
    }

    // Steel all along, a pistol grip and the long curved magazine.
    static void RifleStg44(WeaponSketch s)
    {
        Butt(s, Wood, 0.32f, 0.09f);
        s.Box(Dark, -0.06f, 0.3f, 0f, 0.07f, 0.05f);
        Grip(s, Bakelite, 20f, 0.11f, 0.0f);
        s.Slab(Dark, 0.12f, -0.1f, 0.06f, 0.2f, -16f, 0.035f);
        s.Tube(Steel, 0.28f, 0.6f, 0.045f, 0.024f);
        s.Tube(Dark, 0.3f, 0.42f, 0.07f, 0.022f);
        s.Markers(0.6f, 0.045f, 0.06f, 0.07f);
    }

    /// <summary>A bolt-action sniper rifle: the rifle, its bolt and a scope over the receiver.</summary>
    static void BoltSniper(WeaponSketch s, WeaponMaterial wood, float foreEnd, float muzzle, float scopeX = 0f, bool bentBolt = false)
    {
        LongGun(s, wood, foreEnd, muzzle);
        Bolt(s, 0.0f, bentBolt);
        s.Scope(-0.06f, 0.22f, 0.125f, scopeX);
    }

    static void Sniper98k(WeaponSketch s) => BoltSniper(s, DarkWood, 0.5f, 0.76f, bentBolt: true);

    // Long and light-coloured, the scope sitting off to the left.
    static void SniperArisaka(WeaponSketch s)
    {
        BoltSniper(s, LightWood, 0.56f, 0.84f, scopeX: -0.05f);
        s.Box(LightWood, 0.16f, 0.5f, 0.05f, 0.07f, 0.045f);
    }

    // Very long, reddish wood, a bent bolt.
    static void SniperMosin(WeaponSketch s) => BoltSniper(s, Bakelite, 0.58f, 0.86f, bentBolt: true);

    // Slim, a long thin scope reaching forward.
    static void SniperSpringfield(WeaponSketch s)
    {
        LongGun(s, Wood, 0.52f, 0.8f);
        Bolt(s, 0.0f);
        s.Tube(Dark, -0.08f, 0.38f, 0.12f, 0.032f);
        s.Tube(Dark, 0.32f, 0.4f, 0.12f, 0.045f);
        s.Box(Steel, 0.0f, 0.03f, 0.07f, 0.11f, 0.02f);
        s.Box(Steel, 0.22f, 0.25f, 0.07f, 0.11f, 0.02f);
    }

    // Self-loading: a box magazine, a muzzle brake and the scope.
    static void SniperSvt40(WeaponSketch s)
    {
        LongGun(s, Wood, 0.4f, 0.74f);
        s.Box(Dark, 0.03f, 0.12f, -0.1f, 0f, 0.04f);
        s.Tube(Steel, 0.36f, 0.52f, 0.05f, 0.04f);
        s.Tube(Dark, 0.7f, 0.78f, 0.05f, 0.036f);
        s.Scope(-0.06f, 0.2f, 0.125f);
    }
}
