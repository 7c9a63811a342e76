using Engine;
using Game.Core.Tables;
using static Game.Content.Models.WeaponMaterial;

namespace Game.Content.Models;

/// <summary>
/// The weapon templates, "Equipment/" + each model name of the weapon table: one silhouette per weapon type and
/// a likeness per model. The registry takes the names from the table only, so a stored or typed name never picks
/// a model by itself.
/// </summary>
internal static partial class WeaponModels
{
    static readonly Dictionary<string, Action<WeaponSketch>> sketches = new(StringComparer.Ordinal)
    {
        ["Knife_British"] = KnifeBritish,
        ["Knife_German"] = KnifeGerman,
        ["Knife_Japan"] = KnifeJapan,
        ["Knife_Soviet"] = KnifeSoviet,
        ["Knife_US"] = KnifeUs,
        ["Pistol_Colt"] = PistolColt,
        ["Pistol_Luger"] = PistolLuger,
        ["Pistol_Nambu"] = PistolNambu,
        ["Pistol_Tokarev"] = PistolTokarev,
        ["Pistol_Webley"] = PistolWebley,
        ["RifleSingle_G43"] = RifleG43,
        ["RifleSingle_GarandM1"] = RifleGarand,
        ["RifleSingle_M1Carbine"] = RifleCarbine,
        ["RifleBurst_Bar"] = RifleBar,
        ["RifleBurst_Fg42"] = RifleFg42,
        ["RifleBurst_Stg44"] = RifleStg44,
        ["Sniper_98k"] = Sniper98k,
        ["Sniper_Arisaka"] = SniperArisaka,
        ["Sniper_Mosinnagant"] = SniperMosin,
        ["Sniper_Springfield"] = SniperSpringfield,
        ["Sniper_Svt40"] = SniperSvt40,
        ["Smg_Greasegun"] = SmgGreasegun,
        ["Smg_Mp40"] = SmgMp40,
        ["Smg_Ppsh41"] = SmgPpsh41,
        ["Smg_Sten"] = SmgSten,
        ["Smg_Thompson"] = SmgThompson,
        ["Smg_Type100"] = SmgType100,
        ["Mg_Bren"] = MgBren,
        ["Mg_Cal30"] = MgCal30,
        ["Mg_Dp28"] = MgDp28,
        ["Mg_Mg42"] = MgMg42,
        ["Mg_Type99"] = MgType99,
        ["Shotgun"] = Shotgun,
        ["Rocket_Bazooka"] = RocketBazooka,
        ["Rocket_Panzer"] = RocketPanzer,
        ["Rocket_Piat"] = RocketPiat,
        ["Flame_A"] = FlameA,
        ["Flame_B"] = FlameB,
    };

    /// <summary>Adds a builder for every model name of the weapon table that has a model here.</summary>
    public static void AddTo(TemplateBuilders builders)
    {
        foreach (var names in EquipmentTable.Inst.prefabNames)
        {
            foreach (string name in names)
                if (sketches.TryGetValue(name, out var sketch))
                    builders.Add(TemplatePaths.EquipmentModel(name), () => Build(name, sketch));
        }
    }

    /// <summary>Whether the model name has a model.</summary>
    public static bool Has(string name) => sketches.ContainsKey(name);

    static GameObject Build(string name, Action<WeaponSketch> draw)
    {
        var sketch = new WeaponSketch(name);
        draw(sketch);
        return sketch.Done();
    }

    // ----- parts several models share -----

    /// <summary>A rifle's wooden butt behind the grip, its heel dropping.</summary>
    static void Butt(WeaponSketch s, WeaponMaterial wood, float length, float depth = 0.1f, float drop = 0.03f)
    {
        s.Slab(wood, -length * 0.5f, -0.02f - drop * 0.5f, length, depth, -6f, 0.05f);
        s.Box(wood, -0.09f, 0.02f, -0.1f, 0.02f, 0.045f);
    }

    /// <summary>A bolt-action or self-loading rifle's body: receiver, wooden fore-end and barrel to <paramref name="muzzle"/>.</summary>
    static void LongGun(WeaponSketch s, WeaponMaterial wood, float foreEnd, float muzzle, float barrel = 0.024f)
    {
        Butt(s, wood, 0.4f);
        s.Box(wood, -0.02f, foreEnd, -0.02f, 0.045f, 0.055f);
        s.Box(Steel, -0.04f, 0.16f, 0.03f, 0.075f, 0.045f);
        s.Tube(Steel, foreEnd - 0.05f, muzzle, 0.05f, barrel);
        s.Box(Steel, muzzle - 0.03f, muzzle - 0.01f, 0.06f, 0.085f, 0.012f);
        s.Markers(muzzle, 0.05f, 0.06f, 0.07f);
    }

    /// <summary>A bolt handle sticking out on the right.</summary>
    static void Bolt(WeaponSketch s, float z, bool bent = false)
    {
        s.Box(Steel, z - 0.01f, z + 0.01f, 0.045f, 0.06f, 0.09f, 0.045f);
        s.Box(Dark, z - 0.02f, z + 0.02f, bent ? 0.01f : 0.035f, bent ? 0.04f : 0.07f, 0.03f, 0.09f);
    }

    /// <summary>A pistol grip under the hand, raked back by <paramref name="rake"/> degrees.</summary>
    static void Grip(WeaponSketch s, WeaponMaterial m, float rake, float length = 0.13f, float z = -0.01f)
        => s.Slab(m, z - MathF.Sin(rake * Mathf.Deg2Rad) * length * 0.5f, -length * 0.5f, 0.045f, length, rake, 0.035f);
}
