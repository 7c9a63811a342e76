/*
 * Builds the inactive soldier object for an army from an ArmyLook, which supplies the colours and
 * chooses the helmet and kit shapes. Build creates the joint skeleton first, then the part methods
 * hang shapes from those joints under part names, and Rig.Finish turns each named group into one
 * model part that can be shown or hidden. Only after that do the containers, the physical body,
 * the unit components and the shadow go on. Shapes must be added before Finish, because it gathers
 * just the branches that exist when it runs.
 */
using Engine;
using Game.Combat.Soldiers;
using Game.Content.Animators;
using Game.Core.Tables;

namespace Game.Content.Models;

/// <summary>
/// The soldier templates: a low-poly figure per army on the shared skeleton, with the parts the soldier shows per
/// role (infantry or medic body, kit and head; the commander's cap), the containers for the weapon, the thrown
/// object and the flame thrower's tank, the unit's collider, body, agent, animator and poser, and the soldier with its
/// movement and animation.
/// </summary>
internal static class SoldierModels
{
    /// <summary>
    /// The legwear height of 0.12 is below the 0.3 limit in Body, so this figure also gets a
    /// trouser box on the lower leg, with the legwear as a short band above the boot.
    /// </summary>
    public static readonly ArmyLook British = new(
        army: "British",
        uniform: Palette.British,
        trousers: Palette.Darker(Palette.British, 0.93f),
        helmet: Color.FromHex("#6E6A48"),
        webbing: Color.FromHex("#C4B68C"),
        boots: Color.FromHex("#3A2A1E"),
        legwear: Color.FromHex("#C4B68C"),
        legwearHeight: 0.12f,
        helmetShape: HelmetShape.Brim,
        kit: KitShape.ChestPouches);

    /// <summary>
    /// Legwear and boots share one colour and the legwear is 0.33 high, so the lower leg reads as a
    /// tall boot from y -0.36 up to -0.03 under the knee.
    /// </summary>
    public static readonly ArmyLook German = new(
        army: "German",
        uniform: Palette.German,
        trousers: Color.FromHex("#5C6058"),
        helmet: Color.FromHex("#4E544C"),
        webbing: Color.FromHex("#2C2622"),
        boots: Color.FromHex("#1E1A18"),
        legwear: Color.FromHex("#1E1A18"),
        legwearHeight: 0.33f,
        helmetShape: HelmetShape.Flared,
        kit: KitShape.Canister);

    /// <summary>
    /// The army text goes straight into the object's name, so this template is called
    /// "SoldierJapan", not "SoldierJapanese".
    /// </summary>
    public static readonly ArmyLook Japanese = new(
        army: "Japan",
        uniform: Palette.Japanese,
        trousers: Palette.Darker(Palette.Japanese, 0.95f),
        helmet: Palette.Darker(Palette.Japanese, 0.9f),
        webbing: Color.FromHex("#8A6A40"),
        boots: Color.FromHex("#4A3422"),
        legwear: Color.FromHex("#A8966A"),
        legwearHeight: 0.33f,
        helmetShape: HelmetShape.NeckCloth,
        kit: KitShape.RolledPack);

    /// <summary>
    /// As with the German look, matching boot and legwear colours make one tall boot; keep the two
    /// values equal when changing either.
    /// </summary>
    public static readonly ArmyLook Soviet = new(
        army: "Soviet",
        uniform: Palette.Soviet,
        trousers: Color.FromHex("#5C5834"),
        helmet: Color.FromHex("#4C5A34"),
        webbing: Color.FromHex("#5A4632"),
        boots: Color.FromHex("#1C1A18"),
        legwear: Color.FromHex("#1C1A18"),
        legwearHeight: 0.33f,
        helmetShape: HelmetShape.Dome,
        kit: KitShape.Bedroll);

    /// <summary>
    /// A height of exactly 0.3 does not pass the "below 0.3" test in Body, so no trouser box is
    /// made for the lower leg. The Lipped helmet and the CartridgeBelt kit have no case of their
    /// own and are drawn by the default branches of Head and Kit.
    /// </summary>
    public static readonly ArmyLook American = new(
        army: "Us",
        uniform: Palette.American,
        trousers: Color.FromHex("#5C5C3E"),
        helmet: Color.FromHex("#4A5230"),
        webbing: Color.FromHex("#A09670"),
        boots: Color.FromHex("#4A3020"),
        legwear: Color.FromHex("#B8AC84"),
        legwearHeight: 0.3f,
        helmetShape: HelmetShape.Lipped,
        kit: KitShape.CartridgeBelt);

    /// <summary>
    /// Shared by the armbands, the helmet badge and the medic's bags, so a change here recolours
    /// all of them together.
    /// </summary>
    static readonly Color medicWhite = Color.FromHex("#E4E0D2");
    static readonly Color medicCross = Color.FromHex("#2E9E48");
    static readonly Color capBand = Color.FromHex("#24201C");
    static readonly Color gold = Color.FromHex("#C9A227");

    /// <summary>
    /// A soldier of the army, built inactive: the infantry parts shown, medic and commander parts hidden. Without
    /// <paramref name="withStates"/> it has no states and no machine yet, for a caller that brings its own.
    /// </summary>
    public static GameObject Build(ArmyLook look, bool withStates = true)
    {
        var go = new GameObject("Soldier" + look.army);
        // Switched off before any component is attached, and never switched on here: the caller
        // decides when the soldier, or a copy of it, becomes active.
        go.SetActive(false);
        var rig = new Rig(go, Proportions.Soldier);
        // Both bodies hang from the same joints under different part names, so each gets its own
        // branches and follows the same pose; changing role only means changing which parts are
        // visible.
        Body(rig, ModelChildren.infantryBody, look, armbands: false);
        Body(rig, ModelChildren.medicBody, look, armbands: true);
        Head(rig, ModelChildren.infantryHead, look, medic: false);
        Head(rig, ModelChildren.medicHead, look, medic: true);
        CommanderHead(rig, look);
        Kit(rig, look);
        MedicKit(rig);
        // The first name is the main part, moved to the front of the tree; the others start
        // hidden. The infantry head and kit are not listed, so Finish leaves their visibility
        // alone. A new role part that should not show at the start must be added to this list.
        rig.Finish(ModelChildren.infantryBody, ModelChildren.medicBody, ModelChildren.medicHead, ModelChildren.medicEquip, ModelChildren.commanderHead);

        // The containers are plain joints, not branches of a part, so they belong to no ModelPart
        // and stay in place whichever body is shown. Hanging from the hands and the spine, they
        // move with the pose.
        Rig.Joint(rig.handR, ModelChildren.equipmentContainer, new Vector3(0f, -0.045f, 0.01f));
        Rig.Joint(rig.handL, ModelChildren.throwHandContainer, new Vector3(0f, -0.07f, 0.03f));
        // The z of -0.125 is the back face of the torso box, which is 0.25 deep and centred on the
        // spine.
        Rig.Joint(rig.spine, ModelChildren.backpackContainer, new Vector3(0f, 0.2f, -0.125f));

        UnitBodies.Add(go, LayerMasks.soldier, 0.3f, 1.75f, 2f, SoldierControllers.knife);
        go.AddComponent<SoldierPoser>();
        AddUnit(go, withStates);
        // The height repeats the 1.75 given to UnitBodies.Add above, so change the two together.
        Shapes.Shadow(go, 1f, 1f, 1.75f, 0.45f);
        return go;
    }

    // The soldier before its states, the states before the movement and the animation, so an order a state gives
    // reaches the agent, and an action it starts is tracked, in the same frame.
    static void AddUnit(GameObject go, bool withStates)
    {
        go.AddComponent<Soldier>();
        if (withStates) SoldierMachine.AddStates(go);
        go.AddComponent<Movement>();
        var anim = go.AddComponent<Animate>();
        // The knife controller is also the one handed to UnitBodies.Add in Build; the others are
        // only stored here, one for each kind of weapon.
        anim.knifeAnimator = SoldierControllers.knife;
        anim.pistolAnimator = SoldierControllers.pistol;
        anim.rifleAnimator = SoldierControllers.rifle;
        anim.smgAnimator = SoldierControllers.smg;
        anim.mgAnimator = SoldierControllers.mg;
        anim.sniperAnimator = SoldierControllers.sniper;
        anim.rocketAnimator = SoldierControllers.rocket;
        // Attached last, once the states, the movement and the animation with its controllers are
        // all in place. With withStates false neither this nor AddStates runs, so the caller has
        // to do both jobs.
        if (withStates) SoldierMachine.Attach(go);
    }

    /// <summary>
    /// Positions are relative to the named joint: limbs extend towards negative y, and positive z
    /// is the figure's front. Pair mirrors x for the right side, so only the left one is given.
    /// </summary>
    static void Body(Rig rig, string part, ArmyLook look, bool armbands)
    {
        Color uniform = look.uniform, trousers = look.trousers;
        rig.Shape(rig.pelvis, part, PrimitiveShape.Box, trousers, new(0f, -0.04f, 0f), new(0.35f, 0.2f, 0.23f));
        rig.Pair(rig.hipL, rig.hipR, part, PrimitiveShape.Box, trousers, new(0f, -0.2f, 0f), new(0.155f, 0.46f, 0.175f));
        float wrap = look.legwearHeight;
        // Needed only when the legwear leaves the shin bare. At 0.12 the legwear ends at y -0.24
        // and this box reaches down to -0.25, so they overlap by 0.01 and no gap shows; from 0.3
        // up the legwear covers the shin itself.
        if (wrap < 0.3f) rig.Pair(rig.kneeL, rig.kneeR, part, PrimitiveShape.Box, trousers, new(0f, -0.12f, 0f), new(0.14f, 0.26f, 0.155f));
        // Adding half the height keeps the lower edge at -0.36 for any value, so a taller wrap
        // grows upwards. At 0.33 the centre is -0.195 and the top -0.03. The boot's top is at
        // -0.345, so the two overlap.
        rig.Pair(rig.kneeL, rig.kneeR, part, PrimitiveShape.Box, look.legwear, new(0f, -0.36f + wrap * 0.5f, 0f), new(0.145f, wrap, 0.16f));
        rig.Pair(rig.kneeL, rig.kneeR, part, PrimitiveShape.Box, look.boots, new(0f, -0.39f, 0.04f), new(0.15f, 0.09f, 0.27f));

        rig.Shape(rig.spine, part, PrimitiveShape.Box, uniform, new(0f, 0.16f, 0f), new(0.43f, 0.56f, 0.25f));
        // The belt is 0.02 wider and deeper than the torso, so it stands out 0.01 all round
        // instead of sharing a surface with it.
        rig.Shape(rig.spine, part, PrimitiveShape.Box, look.webbing, new(0f, 0.03f, 0f), new(0.45f, 0.055f, 0.27f));
        rig.Shape(rig.neck, part, PrimitiveShape.Box, Palette.Skin, new(0f, 0.02f, 0.01f), new(0.1f, 0.09f, 0.1f));

        rig.Pair(rig.shoulderL, rig.shoulderR, part, PrimitiveShape.Box, uniform, new(0f, -0.13f, 0f), new(0.13f, 0.33f, 0.14f));
        rig.Pair(rig.elbowL, rig.elbowR, part, PrimitiveShape.Box, uniform, new(0f, -0.13f, 0f), new(0.12f, 0.28f, 0.13f));
        rig.Pair(rig.handL, rig.handR, part, PrimitiveShape.Box, Palette.Skin, new(0f, -0.045f, 0f), new(0.09f, 0.1f, 0.1f));
        // Slightly larger than the 0.13 by 0.14 sleeve, so the white band wraps round it and is
        // not buried inside.
        if (armbands) rig.Pair(rig.shoulderL, rig.shoulderR, part, PrimitiveShape.Box, medicWhite, new(0f, -0.1f, 0f), new(0.145f, 0.08f, 0.155f));
    }

    /// <summary>
    /// Every head part carries its own face, because a hidden head hides all its shapes; without
    /// this call a newly shown head would be an empty helmet or cap.
    /// </summary>
    static void Face(Rig rig, string part)
    {
        rig.Shape(rig.neck, part, PrimitiveShape.Sphere, Palette.Skin, new(0f, 0.13f, 0.01f), new(0.22f, 0.25f, 0.23f));
    }

    static void Head(Rig rig, string part, ArmyLook look, bool medic)
    {
        Face(rig, part);
        var n = rig.neck;
        Color h = look.helmet;
        // The badge position used by the helmets that do not set their own; the Brim and NeckCloth
        // cases move it to suit their smaller shapes. It is used only for the medic.
        float markY = 0.2f, markZ = 0.145f;
        switch (look.helmetShape)
        {
            case HelmetShape.Brim:
                rig.Shape(n, part, PrimitiveShape.Sphere, h, new(0f, 0.235f, 0f), new(0.26f, 0.14f, 0.27f));
                rig.Shape(n, part, PrimitiveShape.Cylinder, h, new(0f, 0.215f, 0f), new(0.44f, 0.02f, 0.45f));
                markY = 0.25f; markZ = 0.118f;
                break;
            case HelmetShape.Flared:
                rig.Shape(n, part, PrimitiveShape.Sphere, h, new(0f, 0.225f, -0.005f), new(0.27f, 0.2f, 0.29f));
                rig.Shape(n, part, PrimitiveShape.Cone, h, new(0f, 0.17f, -0.02f), new(0.34f, 0.14f, 0.36f));
                rig.Shape(n, part, PrimitiveShape.Box, h, new(0f, 0.12f, -0.15f), new(0.3f, 0.04f, 0.1f), new(-28f, 0f, 0f));
                break;
            case HelmetShape.NeckCloth:
                rig.Shape(n, part, PrimitiveShape.Cylinder, h, new(0f, 0.235f, 0f), new(0.245f, 0.1f, 0.255f));
                rig.Shape(n, part, PrimitiveShape.Box, Palette.Darker(h, 0.7f), new(0f, 0.195f, 0.14f), new(0.16f, 0.02f, 0.08f), new(8f, 0f, 0f));
                rig.Shape(n, part, PrimitiveShape.Box, Palette.Darker(h, 1.12f), new(0f, 0.11f, -0.125f), new(0.25f, 0.17f, 0.02f));
                // The same joint is passed for both sides, so Pair mirrors within one branch:
                // flaps at x -0.122 and +0.122.
                rig.Pair(n, n, part, PrimitiveShape.Box, Palette.Darker(h, 1.12f), new(-0.122f, 0.12f, -0.06f), new(0.02f, 0.15f, 0.13f));
                // The cap is 0.255 deep, so its front is at 0.1275 and the badge, centred at
                // 0.128, sits half in and half out of it.
                markY = 0.245f; markZ = 0.128f;
                break;
            case HelmetShape.Dome:
                rig.Shape(n, part, PrimitiveShape.Sphere, h, new(0f, 0.235f, 0f), new(0.275f, 0.23f, 0.29f));
                rig.Shape(n, part, PrimitiveShape.Cylinder, Palette.Darker(h, 0.9f), new(0f, 0.16f, 0f), new(0.3f, 0.035f, 0.315f));
                break;
            // Draws the Lipped helmet, and also any shape added later without a case of its own.
            default:
                rig.Shape(n, part, PrimitiveShape.Sphere, h, new(0f, 0.235f, 0f), new(0.28f, 0.19f, 0.3f));
                rig.Shape(n, part, PrimitiveShape.Cylinder, Palette.Darker(h, 0.85f), new(0f, 0.165f, 0.005f), new(0.32f, 0.025f, 0.34f));
                rig.Shape(n, part, PrimitiveShape.Box, Palette.Darker(h, 0.8f), new(0f, 0.26f, 0f), new(0.22f, 0.02f, 0.26f));
                break;
        }
        if (!medic) return;
        rig.Shape(n, part, PrimitiveShape.Box, medicWhite, new(0f, markY, markZ), new(0.09f, 0.08f, 0.02f));
        // Two bars form the cross. Their front is at markZ + 0.017 and the white pad's at markZ +
        // 0.01, so the cross stands 0.007 proud; a smaller offset would sink it into the pad.
        rig.Shape(n, part, PrimitiveShape.Box, medicCross, new(0f, markY, markZ + 0.012f), new(0.06f, 0.018f, 0.01f));
        rig.Shape(n, part, PrimitiveShape.Box, medicCross, new(0f, markY, markZ + 0.012f), new(0.018f, 0.06f, 0.01f));
    }

    /// <summary>
    /// The cap has one shape for all armies and takes only its colour from the look, a darkened
    /// uniform.
    /// </summary>
    static void CommanderHead(Rig rig, ArmyLook look)
    {
        string part = ModelChildren.commanderHead;
        Face(rig, part);
        var n = rig.neck;
        Color cap = Palette.Darker(look.uniform, 0.85f);
        rig.Shape(n, part, PrimitiveShape.Cylinder, cap, new(0f, 0.225f, 0f), new(0.25f, 0.08f, 0.26f));
        rig.Shape(n, part, PrimitiveShape.Cylinder, cap, new(0f, 0.27f, 0.012f), new(0.3f, 0.045f, 0.32f));
        rig.Shape(n, part, PrimitiveShape.Cylinder, capBand, new(0f, 0.205f, 0f), new(0.255f, 0.04f, 0.265f));
        rig.Shape(n, part, PrimitiveShape.Box, capBand, new(0f, 0.19f, 0.14f), new(0.19f, 0.016f, 0.09f), new(14f, 0f, 0f));
        rig.Shape(n, part, PrimitiveShape.Box, gold, new(0f, 0.208f, 0.133f), new(0.13f, 0.014f, 0.012f));
    }

    /// <summary>
    /// All pieces hang from the spine, so the kit is a single branch that follows the torso. Packs
    /// sit at negative z on the back, pouches and straps at positive z on the chest.
    /// </summary>
    static void Kit(Rig rig, ArmyLook look)
    {
        string part = ModelChildren.infantryEquip;
        var s = rig.spine;
        Color web = look.webbing;
        switch (look.kit)
        {
            case KitShape.ChestPouches:
                // Centred at -0.195 and 0.14 deep, the pack's inner face is at -0.125, flush with
                // the back of the torso.
                rig.Shape(s, part, PrimitiveShape.Box, web, new(0f, 0.27f, -0.195f), new(0.34f, 0.3f, 0.14f));
                rig.Pair(s, s, part, PrimitiveShape.Box, web, new(-0.1f, 0.24f, 0.15f), new(0.13f, 0.14f, 0.07f));
                rig.Pair(s, s, part, PrimitiveShape.Box, web, new(-0.11f, 0.36f, 0.125f), new(0.05f, 0.16f, 0.02f));
                break;
            case KitShape.Canister:
                rig.Shape(s, part, PrimitiveShape.Cylinder, Color.FromHex("#5A6152"), new(0.02f, 0.12f, -0.18f), new(0.12f, 0.34f, 0.12f), new(0f, 0f, -62f));
                rig.Shape(s, part, PrimitiveShape.Box, Color.FromHex("#6A6450"), new(0.22f, -0.07f, -0.08f), new(0.08f, 0.15f, 0.17f));
                rig.Pair(s, s, part, PrimitiveShape.Box, web, new(-0.1f, 0.26f, 0.125f), new(0.045f, 0.4f, 0.015f));
                rig.Pair(s, s, part, PrimitiveShape.Box, web, new(-0.13f, 0.07f, 0.145f), new(0.15f, 0.075f, 0.05f));
                break;
            case KitShape.RolledPack:
                rig.Shape(s, part, PrimitiveShape.Box, web, new(0f, 0.22f, -0.19f), new(0.3f, 0.26f, 0.13f));
                // A cylinder's length is its y size, so the quarter turn about z lays the 0.44
                // long roll across the back.
                rig.Shape(s, part, PrimitiveShape.Cylinder, Color.FromHex("#6E6248"), new(0f, 0.39f, -0.19f), new(0.11f, 0.44f, 0.11f), new(0f, 0f, 90f));
                rig.Pair(s, s, part, PrimitiveShape.Cylinder, Color.FromHex("#6E6248"), new(-0.2f, 0.26f, -0.18f), new(0.1f, 0.24f, 0.1f));
                rig.Shape(s, part, PrimitiveShape.Cylinder, Color.FromHex("#7A6A48"), new(-0.25f, -0.04f, 0.02f), new(0.1f, 0.15f, 0.1f));
                break;
            case KitShape.Bedroll:
                Color roll = Color.FromHex("#7A705A");
                rig.Shape(s, part, PrimitiveShape.Cylinder, roll, new(0.02f, 0.2f, 0.135f), new(0.1f, 0.66f, 0.1f), new(0f, 0f, -42f));
                rig.Shape(s, part, PrimitiveShape.Cylinder, roll, new(0.02f, 0.2f, -0.135f), new(0.1f, 0.66f, 0.1f), new(0f, 0f, -42f));
                rig.Shape(s, part, PrimitiveShape.Box, roll, new(-0.2f, 0.43f, 0f), new(0.1f, 0.1f, 0.3f));
                rig.Shape(s, part, PrimitiveShape.Box, Color.FromHex("#8A7A58"), new(0f, 0.14f, -0.2f), new(0.24f, 0.22f, 0.11f));
                break;
            default:
                // Four pouches at x -0.165, -0.055, 0.055 and 0.165, symmetrical about the middle;
                // each is 0.08 wide, leaving gaps of 0.03.
                for (int i = 0; i < 4; i++)
                    rig.Shape(s, part, PrimitiveShape.Box, web, new(-0.165f + i * 0.11f, 0.03f, 0.145f), new(0.08f, 0.085f, 0.05f));
                rig.Shape(s, part, PrimitiveShape.Box, web, new(0f, 0.27f, -0.18f), new(0.26f, 0.24f, 0.11f));
                rig.Shape(s, part, PrimitiveShape.Box, Color.FromHex("#3E4230"), new(0f, 0.1f, -0.245f), new(0.14f, 0.17f, 0.03f));
                rig.Pair(s, s, part, PrimitiveShape.Box, web, new(-0.1f, 0.27f, 0.125f), new(0.04f, 0.38f, 0.015f));
                break;
        }
    }

    /// <summary>
    /// Takes no look, so the medic's kit is the same for every army.
    /// </summary>
    static void MedicKit(Rig rig)
    {
        string part = ModelChildren.medicEquip;
        var s = rig.spine;
        rig.Pair(s, s, part, PrimitiveShape.Box, medicWhite, new(-0.255f, 0f, 0f), new(0.1f, 0.15f, 0.13f));
        rig.Shape(s, part, PrimitiveShape.Box, medicWhite, new(0.03f, 0.22f, 0.125f), new(0.045f, 0.56f, 0.015f), new(0f, 0f, 34f));
        rig.Shape(s, part, PrimitiveShape.Box, medicWhite, new(0f, 0.25f, -0.18f), new(0.26f, 0.24f, 0.11f));
        // The pack's outer face is at z -0.235 and the bars reach -0.242, so the cross shows on
        // the back.
        rig.Shape(s, part, PrimitiveShape.Box, medicCross, new(0f, 0.25f, -0.237f), new(0.12f, 0.035f, 0.01f));
        rig.Shape(s, part, PrimitiveShape.Box, medicCross, new(0f, 0.25f, -0.237f), new(0.035f, 0.12f, 0.01f));
    }
}
