/*
 * Turns each entry of InfectorLooks.all into a registered template whose model is built on demand.
 * Build makes a rig from scaled proportions, lets Legs, Body and Head hang coloured shapes on its
 * joints, finishes the rig, then adds the unit's components, its posture and its shadow. The
 * shapes go through Sized, which fits measurements written for a build of 1 to the look at hand.
 * Overlays such as ties, aprons and masks are layered by small differences in depth, so changing
 * one layer means checking those above and below it.
 */
using Engine;
using Game.Combat.Banes;
using Game.Content.Animators;
using Game.Core.Tables;

namespace Game.Content.Models;

/// <summary>
/// The infector templates "Bane/Male/01" and on: a pale, sickly figure on the shared skeleton, stretched and
/// widened per look, dressed per look, its meshes gathered in three tintable parts ("Head", "Body", "Legs") for
/// the merge and elite colours, with the unit's collider, body, agent, animator and poser, and the infector's own
/// components that make it fight.
/// </summary>
internal static class InfectorModels
{
    static readonly Color sickYellow = Color.FromHex("#B6AE82");
    static readonly Color shoes = Color.FromHex("#2A2622");
    static readonly Color blood = Color.FromHex("#6A1E1A");
    static readonly Color mouth = Color.FromHex("#3A1C1C");
    static readonly Color growth = Color.FromHex("#9AA060");
    static readonly Color bone = Color.FromHex("#D8D0B0");
    static readonly Color cloth = Color.FromHex("#C8C0A8");
    static readonly Color hardHat = Color.FromHex("#C9A227");
    /// <summary>
    /// Indexed by the model number modulo the length, so adding or removing a colour changes the
    /// hair of many existing models.
    /// </summary>
    static readonly Color[] hairColors = [Color.FromHex("#2A2420"), Color.FromHex("#4A3A2A"), Color.FromHex("#6A6660"), Color.FromHex("#8A7A50")];

    /// <summary>Registers every look under its path.</summary>
    public static void AddTo(TemplateBuilders builders)
    {
        foreach (var look in InfectorLooks.all)
        {
            var captured = look;
            // The path is made from kind and number together, since numbers start again at 1 for
            // each kind. A pair must therefore occur once in the table, or two looks would claim
            // the same path.
            builders.Add(TemplatePaths.Bane(look.kind, ModelNumber(look.number)), () => Build(captured));
        }
    }

    /// <summary>The two-digit model number the spawner writes ("07").</summary>
    public static string ModelNumber(int number) => number.ToString("00", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Shapes of one look, sized by its build: x and z by width, y by height.</summary>
    readonly struct Sized(Rig rig, float height, float width)
    {
        /// <summary>
        /// Position and size are scaled alike, so a shape keeps its place relative to its
        /// neighbours on the joint; the rotation passes through unchanged.
        /// </summary>
        public void Add(Transform joint, string part, PrimitiveShape shape, Color color, Vector3 pos, Vector3 size, Vector3? euler = null)
            => rig.Shape(joint, part, shape, color, Scale(pos), Scale(size), euler);

        public void Pair(Transform left, Transform right, string part, PrimitiveShape shape, Color color, Vector3 pos, Vector3 size)
            => rig.Pair(left, right, part, shape, color, Scale(pos), Scale(size));

        /// <summary>
        /// Depth follows width, not height. The pelvis box of 0.34 by 0.2 by 0.23 on a look 1.22
        /// high and 1.55 wide becomes 0.527 by 0.244 by 0.357.
        /// </summary>
        Vector3 Scale(Vector3 v) => new(v.x * width, v.y * height, v.z * width);
    }

    /// <summary>
    /// Builds one infector from its look. The proportions must be settled before the rig is made,
    /// and the shapes added before the rig is finished.
    /// </summary>
    public static GameObject Build(InfectorLook look)
    {
        var go = new GameObject("Bane" + look.kind + ModelNumber(look.number));
        // Switched off before any shape or component goes on, and not switched on again here: the
        // caller receives an inactive object with its posture already set.
        go.SetActive(false);
        var p = Proportions.Soldier.Scaled(look.height, look.width);
        // Only the arm bones are lengthened, on top of the look's own height factor; the rest of
        // the skeleton keeps its proportions.
        if (look.Has(InfectorExtra.LongArms)) p = p with { upperArm = p.upperArm * 1.35f, forearm = p.forearm * 1.4f };
        var rig = new Rig(go, p);
        var s = new Sized(rig, look.height, look.width);
        // Even a sickness of 1 goes only 0.6 of the way to yellow, so some of the usual skin
        // colour remains.
        Color skin = Color.Lerp(Palette.InfectorSkin, sickYellow, look.sickness * 0.6f);
        Legs(rig, s, look, skin);
        // Long arms get their own sizes, stretched 1.37 in height only, a value between the bone
        // factors 1.35 and 1.4. The shapes thus cover the longer bones without growing thicker.
        Body(rig, s, look.Has(InfectorExtra.LongArms) ? new Sized(rig, look.height * 1.37f, look.width) : s, look, skin);
        // Wide bodies keep smallish heads, tall thin ones no bigger than a tall man's.
        float headScale = MathF.Min(1.1f, look.height / (1f + (look.width - 1f) * 0.5f));
        // One factor serves both height and width, so the head keeps its shape. A look 1.22 high
        // and 1.55 wide gets 1.22 / 1.275 = 0.96; one 1.32 high and 0.82 wide would get 1.45 and
        // is held at 1.1.
        Head(rig, new Sized(rig, headScale, headScale), look, skin);
        rig.Finish(ModelChildren.body);

        // The height passed to the unit's body and the shadow follows the look: a factor of 1.22
        // gives 2.135. The 0.35 below stays the same for wide and narrow looks.
        float height = 1.75f * look.height;
        UnitBodies.Add(go, LayerMasks.bane, 0.35f, height, height + 0.25f, BaneControllers.aggressive);
        var poser = go.AddComponent<BanePoser>();
        // The posture is only handed over here; the shapes above are built upright, without hunch,
        // tilt or limp.
        poser.hunch = look.hunch;
        poser.tilt = look.tilt;
        poser.reach = look.reach;
        poser.limp = look.limp;
        // The same 1.37 that stretches the arm shapes above; change the two together.
        if (look.Has(InfectorExtra.LongArms)) poser.span = 1.37f;
        Shapes.Shadow(go, 1.05f * look.width, 1.05f * look.width, height, 0.45f);
        // Receives the same aggressive controller as UnitBodies above, together with the broken
        // and crawl ones.
        BaneUnit.AddTo(go, BaneControllers.aggressive, BaneControllers.broken, BaneControllers.crawl);
        return go;
    }

    static void Legs(Rig rig, Sized s, InfectorLook look, Color skin)
    {
        string part = ModelChildren.legs;
        // A dress is one piece, so hips and skirt take the shirt colour and the look's trousers
        // colour is not used for them.
        Color lower = look.top == InfectorTop.Dress ? look.shirt : look.trousers;
        s.Add(rig.pelvis, part, PrimitiveShape.Box, lower, new(0f, -0.04f, 0f), new(0.34f, 0.2f, 0.23f));
        switch (look.bottom)
        {
            case InfectorBottom.Trousers:
                s.Pair(rig.hipL, rig.hipR, part, PrimitiveShape.Box, look.trousers, new(0f, -0.2f, 0f), new(0.155f, 0.46f, 0.175f));
                s.Pair(rig.kneeL, rig.kneeR, part, PrimitiveShape.Box, Palette.Darker(look.trousers, 0.92f), new(0f, -0.17f, 0f), new(0.14f, 0.34f, 0.155f));
                break;
            case InfectorBottom.Shorts:
                s.Pair(rig.hipL, rig.hipR, part, PrimitiveShape.Box, look.trousers, new(0f, -0.1f, 0f), new(0.165f, 0.26f, 0.185f));
                // The bare thigh starts at -0.21, just inside the shorts that end at -0.23, so no
                // gap opens at the hem.
                s.Pair(rig.hipL, rig.hipR, part, PrimitiveShape.Box, skin, new(0f, -0.32f, 0f), new(0.12f, 0.22f, 0.13f));
                s.Pair(rig.kneeL, rig.kneeR, part, PrimitiveShape.Box, skin, new(0f, -0.18f, 0f), new(0.11f, 0.36f, 0.12f));
                break;
            // A skirt leaves the legs bare; its cone is added after the switch.
            default:
                s.Pair(rig.hipL, rig.hipR, part, PrimitiveShape.Box, skin, new(0f, -0.2f, 0f), new(0.13f, 0.44f, 0.14f));
                s.Pair(rig.kneeL, rig.kneeR, part, PrimitiveShape.Box, skin, new(0f, -0.18f, 0f), new(0.11f, 0.36f, 0.12f));
                break;
        }
        // A dress gets the cone whatever its bottom says, though each dress in InfectorLooks is
        // paired with Skirt anyway.
        if (look.bottom == InfectorBottom.Skirt || look.top == InfectorTop.Dress)
            s.Add(rig.pelvis, part, PrimitiveShape.Cone, Palette.Darker(lower, 0.95f), new(0f, -0.3f, 0f), new(0.52f, 0.56f, 0.46f));
        // Infectors in rags go barefoot. The feet hang from the knees, so they turn with the
        // shins.
        Color feet = look.top == InfectorTop.Rags ? skin : shoes;
        s.Pair(rig.kneeL, rig.kneeR, part, PrimitiveShape.Box, feet, new(0f, -0.39f, 0.04f), new(0.14f, 0.08f, 0.24f));
    }

    // The arms' shapes are sized by <paramref name="arms"/>, which stretches them with long arms.
    static void Body(Rig rig, Sized s, Sized arms, InfectorLook look, Color skin)
    {
        string part = ModelChildren.body;
        var spine = rig.spine;
        Color shirt = look.shirt;
        bool bareChest = look.top == InfectorTop.Rags;
        bool bareArms = look.top is InfectorTop.TankTop or InfectorTop.Rags or InfectorTop.Dress;
        // A top in neither group, which is Shirt, has short sleeves: cloth on the upper arm and
        // skin on the forearm.
        bool longSleeves = look.top is InfectorTop.Jacket or InfectorTop.LabCoat or InfectorTop.Uniform;
        // The base torso, whose front lies at 0.12. The clothes and extras below are placed in
        // front of or behind it, and width scales their depths alike, so the layering holds for
        // each build.
        s.Add(spine, part, PrimitiveShape.Box, bareChest ? skin : shirt, new(0f, 0.16f, 0f), new(0.42f, 0.54f, 0.24f));
        s.Add(rig.neck, part, PrimitiveShape.Box, skin, new(0f, 0.02f, 0.01f), new(0.1f, 0.09f, 0.1f));
        switch (look.top)
        {
            case InfectorTop.Rags:
                s.Add(spine, part, PrimitiveShape.Box, shirt, new(-0.1f, -0.06f, 0.13f), new(0.16f, 0.22f, 0.02f), new(0f, 0f, 12f));
                s.Add(spine, part, PrimitiveShape.Box, shirt, new(0.12f, -0.02f, 0.13f), new(0.12f, 0.16f, 0.02f), new(0f, 0f, -8f));
                s.Add(spine, part, PrimitiveShape.Box, shirt, new(0.02f, 0.26f, -0.13f), new(0.3f, 0.3f, 0.02f), new(0f, 0f, 20f));
                break;
            case InfectorTop.Jacket:
            case InfectorTop.LabCoat:
                s.Add(spine, part, PrimitiveShape.Box, shirt, new(0f, 0.18f, 0f), new(0.46f, 0.5f, 0.27f));
                // The strip of shirt in the open coat reaches 0.142, just past the coat's front at
                // 0.135; any further back and the coat would swallow it.
                s.Add(spine, part, PrimitiveShape.Box, Color.FromHex("#A89C84"), new(0f, 0.25f, 0.137f), new(0.12f, 0.34f, 0.01f));
                // The lower part of the lab coat spans -0.46 to -0.02 and overlaps the upper part,
                // which ends at -0.07. It hangs from the spine, so it follows the torso and not
                // the legs.
                if (look.top == InfectorTop.LabCoat)
                    s.Add(spine, part, PrimitiveShape.Box, Palette.Darker(shirt, 0.95f), new(0f, -0.24f, 0f), new(0.48f, 0.44f, 0.28f));
                break;
            case InfectorTop.Uniform:
                s.Add(spine, part, PrimitiveShape.Box, Palette.Darker(shirt, 0.6f), new(0f, 0.02f, 0f), new(0.44f, 0.05f, 0.26f));
                s.Add(spine, part, PrimitiveShape.Box, Palette.Darker(shirt, 0.85f), new(-0.1f, 0.3f, 0.125f), new(0.1f, 0.1f, 0.02f));
                break;
        }
        if (look.Has(InfectorExtra.Belly))
            s.Add(spine, part, PrimitiveShape.Sphere, bareChest ? skin : shirt, new(0f, 0.1f, 0.07f), new(0.46f, 0.44f, 0.4f));
        // Set for an open jacket: it reaches 0.151, in front of the shirt strip at 0.142. Both
        // looks with a tie wear a jacket; on the plain torso it would hang clear of the chest.
        if (look.Has(InfectorExtra.Tie))
            s.Add(spine, part, PrimitiveShape.Box, Color.FromHex("#7A3A32"), new(0f, 0.26f, 0.145f), new(0.04f, 0.3f, 0.012f));
        if (look.Has(InfectorExtra.Apron))
            s.Add(spine, part, PrimitiveShape.Box, Color.FromHex("#B8B0A0"), new(0f, -0.04f, 0.14f), new(0.34f, 0.62f, 0.02f));
        // The apron's front is at 0.15, so blood moves forward to reach 0.157 over it; without an
        // apron it reaches 0.132, past the torso's 0.12.
        if (look.Has(InfectorExtra.Blood))
            s.Add(spine, part, PrimitiveShape.Box, blood, new(0.07f, 0.13f, look.Has(InfectorExtra.Apron) ? 0.152f : 0.127f), new(0.15f, 0.2f, 0.01f), new(0f, 0f, 15f));
        // The pack's inner face lies at -0.12, exactly against the back of the torso.
        if (look.Has(InfectorExtra.Pack))
            s.Add(spine, part, PrimitiveShape.Box, Color.FromHex("#4A5A3E"), new(0f, 0.24f, -0.19f), new(0.3f, 0.3f, 0.14f));

        Color upper = bareArms ? skin : shirt;
        Color fore = longSleeves ? shirt : skin;
        bool big = look.Has(InfectorExtra.BigArm);
        arms.Add(rig.shoulderL, part, PrimitiveShape.Box, upper, new(0f, -0.13f, 0f), new(0.13f, 0.33f, 0.14f));
        arms.Add(rig.elbowL, part, PrimitiveShape.Box, fore, new(0f, -0.13f, 0f), new(0.115f, 0.28f, 0.125f));
        arms.Add(rig.handL, part, PrimitiveShape.Box, skin, new(0f, -0.06f, 0.01f), new(0.09f, 0.14f, 0.1f));
        if (big)
        {
            // The big arm replaces the right one and is bare skin whatever the sleeves; the left
            // arm keeps its usual size and clothing.
            arms.Add(rig.shoulderR, part, PrimitiveShape.Box, skin, new(0.02f, -0.13f, 0f), new(0.25f, 0.38f, 0.25f));
            arms.Add(rig.elbowR, part, PrimitiveShape.Box, skin, new(0f, -0.15f, 0.02f), new(0.28f, 0.34f, 0.28f));
            arms.Add(rig.handR, part, PrimitiveShape.Box, Palette.Darker(skin, 0.9f), new(0f, -0.1f, 0.02f), new(0.22f, 0.2f, 0.22f));
        }
        else
        {
            arms.Add(rig.shoulderR, part, PrimitiveShape.Box, upper, new(0f, -0.13f, 0f), new(0.13f, 0.33f, 0.14f));
            arms.Add(rig.elbowR, part, PrimitiveShape.Box, fore, new(0f, -0.13f, 0f), new(0.115f, 0.28f, 0.125f));
            arms.Add(rig.handR, part, PrimitiveShape.Box, skin, new(0f, -0.06f, 0.01f), new(0.09f, 0.14f, 0.1f));
        }
        // Slightly thicker than the forearm, 0.135 against 0.115, so it wraps round it. The same
        // extra also adds a band round the head in Head.
        if (look.Has(InfectorExtra.Bandage))
            arms.Add(rig.elbowL, part, PrimitiveShape.Box, cloth, new(0f, -0.12f, 0f), new(0.135f, 0.09f, 0.145f));
        if (look.Has(InfectorExtra.Growths))
        {
            // Growths use the body's sizes even on the shoulder, so long arms would not stretch
            // them.
            s.Add(rig.shoulderR, part, PrimitiveShape.Sphere, growth, new(0.02f, 0.03f, -0.02f), new(0.22f, 0.2f, 0.22f));
            s.Add(spine, part, PrimitiveShape.Sphere, growth, new(0.08f, 0.32f, -0.15f), new(0.26f, 0.22f, 0.2f));
            s.Add(spine, part, PrimitiveShape.Sphere, growth, new(-0.12f, 0.1f, -0.13f), new(0.14f, 0.14f, 0.12f));
        }
        if (look.Has(InfectorExtra.Spikes))
        {
            // The spikes step down the spine and shorten: the first sits at 0.42 with length 0.34,
            // the fourth at 0.03 with length 0.22. A fifth would fall below the spine joint.
            for (int i = 0; i < 4; i++)
                s.Add(spine, part, PrimitiveShape.Cone, bone, new(0f, 0.42f - i * 0.13f, -0.16f), new(0.11f, 0.34f - i * 0.04f, 0.11f), new(-62f, 0f, 0f));
            s.Pair(rig.shoulderL, rig.shoulderR, part, PrimitiveShape.Cone, bone, new(-0.02f, 0.08f, -0.04f), new(0.09f, 0.28f, 0.09f));
        }
    }

    /// <summary>
    /// Puts face, hair and headgear on the neck joint, so they move as one with the head.
    /// </summary>
    static void Head(Rig rig, Sized s, InfectorLook look, Color skin)
    {
        string part = ModelChildren.head;
        var n = rig.neck;
        s.Add(n, part, PrimitiveShape.Sphere, skin, new(0f, 0.13f, 0.01f), new(0.23f, 0.26f, 0.24f));
        // The eyes have no joints of their own, so the neck serves as both the left and the right
        // one.
        s.Pair(n, n, part, PrimitiveShape.Box, Palette.InfectorEyes, new(-0.05f, 0.15f, 0.122f), new(0.05f, 0.03f, 0.02f));
        s.Add(n, part, PrimitiveShape.Box, mouth, new(0f, 0.06f, 0.118f), new(0.08f, 0.03f, 0.02f));
        // Depends on the number alone: number 7 takes index 3 and number 8 index 0, and a man and
        // a woman of the same number share a colour.
        Color hair = hairColors[look.number % hairColors.Length];
        // Bald has no case here, which leaves the skull uncovered.
        switch (look.hair)
        {
            case InfectorHair.Short:
                s.Add(n, part, PrimitiveShape.Box, hair, new(0f, 0.23f, -0.02f), new(0.24f, 0.1f, 0.25f));
                break;
            case InfectorHair.Long:
                s.Add(n, part, PrimitiveShape.Box, hair, new(0f, 0.23f, -0.02f), new(0.25f, 0.1f, 0.26f));
                s.Add(n, part, PrimitiveShape.Box, hair, new(0f, 0.05f, -0.1f), new(0.24f, 0.32f, 0.08f));
                break;
            case InfectorHair.Bun:
                s.Add(n, part, PrimitiveShape.Box, hair, new(0f, 0.23f, -0.02f), new(0.24f, 0.1f, 0.25f));
                s.Add(n, part, PrimitiveShape.Box, hair, new(0f, 0.22f, -0.14f), new(0.1f, 0.1f, 0.09f));
                break;
            case InfectorHair.Cap:
                // A cap takes its colour from the shirt, while the hard hat and helmet have fixed
                // colours.
                s.Add(n, part, PrimitiveShape.Cylinder, Palette.Darker(look.shirt, 0.85f), new(0f, 0.235f, 0f), new(0.25f, 0.08f, 0.26f));
                s.Add(n, part, PrimitiveShape.Box, Palette.Darker(look.shirt, 0.7f), new(0f, 0.2f, 0.15f), new(0.16f, 0.02f, 0.1f));
                break;
            case InfectorHair.HardHat:
                s.Add(n, part, PrimitiveShape.Sphere, hardHat, new(0f, 0.23f, 0f), new(0.28f, 0.17f, 0.3f));
                s.Add(n, part, PrimitiveShape.Cylinder, hardHat, new(0f, 0.2f, 0.01f), new(0.34f, 0.02f, 0.36f));
                break;
            case InfectorHair.Helmet:
                s.Add(n, part, PrimitiveShape.Sphere, Color.FromHex("#4A4E40"), new(0f, 0.225f, 0f), new(0.28f, 0.2f, 0.3f));
                s.Add(n, part, PrimitiveShape.Cylinder, Color.FromHex("#3E4236"), new(0f, 0.17f, 0f), new(0.31f, 0.03f, 0.33f));
                break;
        }
        // The mask reaches 0.13 and the mouth 0.128, so it just hides the mouth; its top at 0.12
        // stays below the eyes, which start at 0.135.
        if (look.Has(InfectorExtra.Mask))
            s.Add(n, part, PrimitiveShape.Box, Color.FromHex("#A8B4B8"), new(0f, 0.07f, 0.115f), new(0.2f, 0.1f, 0.03f));
        if (look.Has(InfectorExtra.Bandage))
            s.Add(n, part, PrimitiveShape.Cylinder, cloth, new(0f, 0.19f, 0f), new(0.25f, 0.04f, 0.26f), new(0f, 0f, 12f));
    }
}
