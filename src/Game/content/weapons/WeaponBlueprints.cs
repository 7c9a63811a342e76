/*
 * Builds a fixed table of weapon side views from hand-measured shapes and looks them up by model
 * number. When the class is first used, the field initialiser runs Build, which calls one factory
 * method per weapon and keeps the results in an array. Get and All only read that array, and Get
 * casts the model to uint so that a negative value such as -1 also fails the range check and falls
 * back to the German knife. Each factory passes the grip, muzzle and ejection points, then the
 * parts; Box, Disc, Tube, TubeAt, Slab and Polygon come from WeaponPart, while Poly, Rod, Guard,
 * BoltHandle and Scope below assemble commoner shapes from them.
 */
using Engine;
using Game.Core.Model;
using static Game.Content.Weapons.WeaponMaterial;
using static Game.Content.Weapons.WeaponPart;

namespace Game.Content.Weapons;

/// <summary>
/// The side views of the 38 weapon models, one per <see cref="EquipmentModelType"/>. Every weapon lies with its
/// bore on y = 0 and its rear at x = 0 (see <see cref="WeaponPart"/>); parts are listed back to front.
/// </summary>
public static class WeaponBlueprints
{
    /// <summary>
    /// Filled once by the static initialiser and shared by all callers. Static fields initialise in
    /// textual order, so a static field added below this one and read by a factory would still hold
    /// its default value while Build runs. An exception in a factory would surface as a
    /// TypeInitializationException on each use of the class.
    /// </summary>
    static readonly WeaponBlueprint[] all = Build();

    /// <summary>Every blueprint, indexed by the value of its model type.</summary>
    public static IReadOnlyList<WeaponBlueprint> All => all;

    /// <summary>The blueprint of a model; a value outside the 38 gives the German knife, the basic equipment.</summary>
    public static WeaponBlueprint Get(EquipmentModelType model)
        => (uint)model < (uint)all.Length ? all[(int)model] : all[(int)EquipmentModelType.German];

    /// <summary>
    /// The position in this list is the lookup key: Get uses the numeric value of the model as the
    /// index, so the order here has to match the order of the enum's values. Counting from 0,
    /// KnifeGerman is 1, Colt is 5, Garand is 10, Shotgun is 21, Cal30 is 28 and FlameB is 37.
    /// Inserting or moving an entry shifts every later one, and Get would then return a neighbour's
    /// weapon without any error, since the model stored in a blueprint is not compared with its
    /// position.
    /// </summary>
    static WeaponBlueprint[] Build() =>
    [
        KnifeBritish(), KnifeGerman(), KnifeJapan(), KnifeSoviet(), KnifeUs(),
        Colt(), Luger(), Nambu(), Tokarev(), Webley(),
        Garand(), M1Carbine(), G43(), Bar(), Fg42(), Stg44(), Kar98(), Arisaka(), Mosin(), Springfield(), Svt40(),
        Shotgun(), GreaseGun(), Mp40(), Ppsh41(), Sten(), Thompson(), Type100(),
        Cal30(), Bren(), Dp28(), Mg42(), Type99(),
        Bazooka(), Panzer(), Piat(), FlameA(), FlameB(),
    ];

    // ---- knives: x along the blade, the grip round x = 6 ----

    static WeaponBlueprint KnifeBritish() => new(EquipmentModelType.British, EquipmentType.Knife, "Knife_British",
        new(6f, 0f), new(30f, 0f), new(6f, 0f),
        Disc(Steel, 0.8f, 0f, 1.8f, 1.8f),
        Poly(Dark, 2f, 1f, -0.7f, 5f, -1.2f, 11f, -0.8f, 11f, 0.8f, 5f, 1.2f, 1f, 0.7f),
        Box(Steel, 2.8f, -1.1f, 3.2f, 1.1f), Box(Steel, 5.3f, -1.2f, 5.7f, 1.2f), Box(Steel, 7.8f, -1.1f, 8.2f, 1.1f),
        Box(Steel, 11f, -2.8f, 11.9f, 2.8f, 1.2f),
        Box(Steel, 11.9f, -0.65f, 13f, 0.65f, 0.6f),
        Poly(Steel, 0.5f, 13f, -0.75f, 30f, 0f, 13f, 0.75f),
        Poly(Dark, 0.6f, 13f, -0.12f, 27.5f, 0f, 13f, 0.12f));

    /// <summary>
    /// Also the blueprint Get falls back to, so it has to stay valid for callers that passed an
    /// unknown model. The muzzle (38, 0.6) is the blade polygon's foremost lower corner; move both
    /// together. The dark strip follows the blade in the list so that it is painted over it, and
    /// its depth of 0.7 against 0.6 keeps it from being buried inside the blade when extruded.
    /// </summary>
    static WeaponBlueprint KnifeGerman() => new(EquipmentModelType.German, EquipmentType.Knife, "Knife_German",
        new(7f, 0f), new(38f, 0.6f), new(7f, 0f),
        Poly(Steel, 2f, 0f, -1.2f, 2.2f, -1.4f, 2.2f, 1.4f, 0.6f, 1.7f, 0f, 1.2f),
        Box(Wood, 2.2f, -1.3f, 12f, 1.2f, 2.2f),
        Disc(Steel, 5f, 0f, 0.8f, 2.4f), Disc(Steel, 9f, 0f, 0.8f, 2.4f),
        Box(Steel, 12f, -1.9f, 13f, 1.9f, 1.6f),
        Poly(Steel, 0.6f, 13f, -1.1f, 34.5f, -1.1f, 38f, 0.6f, 38f, 1.1f, 13f, 1.1f),
        Box(Dark, 14f, 0.15f, 31f, 0.65f, 0.7f));

    /// <summary>
    /// The ring above the guard is faked with two concentric discs: steel of size 2.4, then shadow
    /// of size 1.2 on top. The shadow disc has to come second, and it is deeper (1.8 against 1.6)
    /// so that the hole also shows on an extruded model. The guard box follows and covers the
    /// ring's foot. The muzzle (51, 0.6) repeats the blade's point.
    /// </summary>
    static WeaponBlueprint KnifeJapan() => new(EquipmentModelType.Japan, EquipmentType.Knife, "Knife_Japan",
        new(6f, 0f), new(51f, 0.6f), new(6f, 0f),
        Poly(Steel, 2f, 0f, -1f, 1.5f, -1.3f, 1.5f, 1.3f, 0f, 1f),
        Box(Wood, 1.5f, -1.2f, 10.5f, 1.2f, 2.2f),
        Disc(Steel, 4f, 0f, 0.8f, 2.4f), Disc(Steel, 8f, 0f, 0.8f, 2.4f),
        Disc(Steel, 11.25f, 2.6f, 2.4f, 1.6f), Disc(Shadow, 11.25f, 2.6f, 1.2f, 1.8f),
        Poly(Steel, 1.6f, 10.5f, -1.5f, 12f, -1.5f, 14.2f, -2.9f, 15.8f, -2.7f, 16f, -3.4f, 14.2f, -4f, 11.6f, -2.7f, 10.5f, -2.7f),
        Box(Steel, 10.5f, -1.5f, 12f, 1.8f, 1.6f),
        Poly(Steel, 0.6f, 12f, -1.2f, 46f, -1.2f, 51f, 0.6f, 51f, 1.1f, 12f, 1.1f),
        Box(Dark, 13f, 0.1f, 44f, 0.6f, 0.7f));

    /// <summary>
    /// The blade's point drops below the axis, so the muzzle is (27, -0.6), a corner of the last
    /// polygon, and not a point on y = 0. The guard is a single six-point outline whose upper end
    /// leans forward to x = 13.2, over the start of the blade at 11.9; the blade is listed later
    /// and lies below that hook.
    /// </summary>
    static WeaponBlueprint KnifeSoviet() => new(EquipmentModelType.Soviet, EquipmentType.Knife, "Knife_Soviet",
        new(6f, 0f), new(27f, -0.6f), new(6f, 0f),
        Box(Steel, 0f, -1.35f, 1f, 1.35f, 2.4f),
        Poly(Dark, 2.4f, 1f, -1.25f, 6f, -1.45f, 11f, -1.15f, 11f, 1.15f, 6f, 1.45f, 1f, 1.25f),
        Poly(Steel, 1.4f, 11f, -2.6f, 11.9f, -2.6f, 11.9f, 1.1f, 13.2f, 2.4f, 12.4f, 2.8f, 11f, 1.5f),
        Poly(Steel, 0.6f, 11.9f, -1.1f, 24f, -1.1f, 27f, -0.6f, 20f, 1f, 11.9f, 1.1f));

    /// <summary>
    /// Four dark bands, 0.3 wide and 2 apart from x = 2.4, have the same height as the wooden
    /// handle and are listed after it, which makes them read as grooves cut right across it. The
    /// muzzle (31, 0.4) is the blade polygon's tip, and the long dark strip comes last so that the
    /// blade does not hide it.
    /// </summary>
    static WeaponBlueprint KnifeUs() => new(EquipmentModelType.Us, EquipmentType.Knife, "Knife_US",
        new(6f, 0f), new(31f, 0.4f), new(6f, 0f),
        Poly(Steel, 2.4f, 0f, -1.5f, 1f, -1.4f, 1f, 1.4f, 0f, 1.5f),
        Box(Wood, 1f, -1.35f, 11f, 1.35f, 2.6f),
        Box(Dark, 2.4f, -1.35f, 2.7f, 1.35f), Box(Dark, 4.4f, -1.35f, 4.7f, 1.35f), Box(Dark, 6.4f, -1.35f, 6.7f, 1.35f),
        Box(Dark, 8.4f, -1.35f, 8.7f, 1.35f),
        Box(Steel, 11f, -2.5f, 11.8f, 2.5f, 1.4f),
        Poly(Steel, 0.6f, 11.8f, -1.6f, 25f, -1.6f, 28.5f, -1f, 31f, 0.4f, 26f, 0.7f, 23f, 1.5f, 11.8f, 1.5f),
        Box(Dark, 12.6f, 0.2f, 23.5f, 0.8f, 0.7f));

    // ---- pistols: grip below the rear of the slide ----

    static WeaponBlueprint Colt() => new(EquipmentModelType.Colt, EquipmentType.Pistol, "Pistol_Colt",
        new(5f, -4f), new(21.6f, 0.2f), new(12f, 1.5f),
        Poly(Steel, 3f, 1.4f, -1.2f, 8.8f, -1.2f, 6.4f, -13f, -0.6f, -13f),
        Poly(Steel, 3f, -0.6f, -1.2f, 2.6f, -1.2f, 2.6f, -3.6f, -0.2f, -3.4f),
        Poly(Wood, 3.4f, 2.6f, -2.4f, 7.8f, -2.4f, 5.8f, -12.2f, 0.6f, -12.2f),
        Poly(Steel, 2.6f, 2f, -1.2f, 21f, -1.2f, 21f, -2.4f, 9f, -2.4f),
        Guard(9f, 14.4f, -2.3f, 2.8f), Rod(Steel, 10.9f, -2.3f, 10.6f, -3.9f, 0.6f),
        Poly(Dark, 2f, 0.5f, 0.3f, 1.9f, -0.7f, 1.9f, 0.9f, 0.9f, 1.6f),
        Box(Steel, 1.6f, -1.2f, 21.6f, 1.5f, 2.8f),
        Box(Dark, 2.4f, -0.8f, 2.7f, 1.2f), Box(Dark, 3.2f, -0.8f, 3.5f, 1.2f), Box(Dark, 4f, -0.8f, 4.3f, 1.2f),
        Box(Shadow, 11f, 0.6f, 15f, 1.5f),
        Box(Steel, 20f, 1.5f, 20.8f, 2.1f, 0.8f), Box(Steel, 2f, 1.5f, 3f, 2.1f, 1.4f));

    /// <summary>
    /// The barrel tube lies on y = 0.3, and the muzzle (22, 0.3) follows it, ending where the tube
    /// ends. The ejection point (6, 1.6) sits at the top of the action, by the steel polygon and
    /// disc that are listed last to stay in front of the frame. The wooden grip panel is drawn over
    /// the dark grip and is deeper, 3.4 against 3, so it stands out on both.
    /// </summary>
    static WeaponBlueprint Luger() => new(EquipmentModelType.Luger, EquipmentType.Pistol, "Pistol_Luger",
        new(5f, -4f), new(22f, 0.3f), new(6f, 1.6f),
        Poly(Dark, 3f, 3.4f, -0.8f, 9.6f, -0.8f, 5.8f, -12.2f, -0.4f, -11f),
        Poly(Wood, 3.4f, 4.4f, -1.6f, 8.6f, -1.6f, 5f, -11.3f, 0.6f, -10.4f),
        Poly(Dark, 2.4f, 3f, -0.8f, 13.4f, -0.8f, 13.4f, -2f, 9f, -2f),
        Guard(8.8f, 13.2f, -1.9f, 3f), Rod(Steel, 10.4f, -1.9f, 10.1f, -3.6f, 0.6f),
        Box(Dark, 3f, -0.8f, 13.4f, 0.9f, 2.4f),
        Tube(Dark, 13f, 22f, 0.3f, 1.5f),
        Box(Dark, 20.8f, 1f, 21.6f, 1.8f, 0.6f),
        Poly(Steel, 2f, 1.6f, 0.5f, 4.4f, 1.9f, 6.8f, 1.7f, 8.4f, 0.9f, 2.6f, 0.9f),
        Disc(Steel, 4.4f, 1.5f, 1.6f, 2.6f), Disc(Steel, 1.9f, 0.5f, 1.3f, 2.6f));

    /// <summary>
    /// The barrel tube starts at x = 12, half a unit inside the receiver that ends at 12.5, so no
    /// gap can open between them. The guard has a larger drop than the other pistols': from -1.8 by
    /// 4.2 its bottom is at -6 and its inner edge at -5.4, which leaves room for the trigger rod
    /// ending at -4.2.
    /// </summary>
    static WeaponBlueprint Nambu() => new(EquipmentModelType.Nambu, EquipmentType.Pistol, "Pistol_Nambu",
        new(6f, -4f), new(23f, 0.2f), new(8f, 1.2f),
        Poly(Dark, 3f, 3.6f, -1f, 9f, -1f, 7.4f, -12f, 1.8f, -12f),
        Poly(Wood, 3.4f, 4.2f, -1.8f, 8.4f, -1.8f, 6.9f, -11.4f, 2.6f, -11.4f),
        Box(Steel, 1.8f, -12.6f, 7.4f, -11.6f, 2.4f),
        Guard(8.4f, 14.8f, -1.8f, 4.2f), Rod(Steel, 10f, -1.8f, 9.6f, -4.2f, 0.6f),
        Poly(Dark, 2.4f, 3f, -1f, 13f, -1f, 13f, -2f, 8f, -2f),
        Box(Dark, 3f, -1f, 12.5f, 1.2f, 2.4f),
        Tube(Dark, 12f, 23f, 0.2f, 1.6f),
        Box(Dark, 21.6f, 1f, 22.6f, 2.2f, 0.6f),
        Disc(Steel, 2.4f, 0.1f, 2.4f, 2f), Disc(Dark, 2.4f, 0.1f, 1.2f, 2.2f));

    /// <summary>
    /// The ejection point (11, 1.4) lies on the slide's top edge, within the shadow box from 10 to
    /// 13.6 that marks the opening. That box and the four steel strips at the rear come after the
    /// slide, because the slide would otherwise paint over them. The slide's front end and the
    /// muzzle share x = 19.4.
    /// </summary>
    static WeaponBlueprint Tokarev() => new(EquipmentModelType.Tokarev, EquipmentType.Pistol, "Pistol_Tokarev",
        new(4.5f, -4f), new(19.4f, 0.2f), new(11f, 1.4f),
        Poly(Dark, 3f, 1.4f, -1.1f, 8.2f, -1.1f, 6.8f, -12f, 0f, -12f),
        Poly(Wood, 3.2f, 2.4f, -2.2f, 7.2f, -2.2f, 6f, -11.3f, 1.2f, -11.3f),
        Poly(Dark, 2.6f, 1.4f, -1.1f, 18.8f, -1.1f, 18.8f, -2.2f, 8f, -2.2f),
        Guard(8f, 13f, -2.1f, 2.6f), Rod(Steel, 9.8f, -2.1f, 9.5f, -3.6f, 0.6f),
        Poly(Dark, 2f, 0.2f, 0.2f, 1.6f, -0.6f, 1.6f, 0.9f, 0.6f, 1.4f),
        Box(Dark, 1.2f, -1.1f, 19.4f, 1.4f, 2.6f),
        Box(Steel, 1.8f, -0.7f, 2.1f, 1.1f), Box(Steel, 2.6f, -0.7f, 2.9f, 1.1f), Box(Steel, 3.4f, -0.7f, 3.7f, 1.1f),
        Box(Steel, 4.2f, -0.7f, 4.5f, 1.1f),
        Box(Shadow, 10f, 0.5f, 13.6f, 1.4f),
        Box(Dark, 18.4f, 1.4f, 19.2f, 2f, 0.8f));

    /// <summary>
    /// The cylinder is a box of depth 4 over a frame of depth 3, so it bulges out at the sides when
    /// extruded; the three steel strips on it suggest its flutes and have to follow it. The
    /// ejection point (10.5, 0.3) is near the middle of that box, which spans 8 to 13.2, instead of
    /// on a slide's edge.
    /// </summary>
    static WeaponBlueprint Webley() => new(EquipmentModelType.Webley, EquipmentType.Pistol, "Pistol_Webley",
        new(4f, -4f), new(28f, 0.6f), new(10.5f, 0.3f),
        Poly(Wood, 3.4f, 2f, -2f, 6.8f, -2f, 6.4f, -8f, 5.4f, -10.4f, 3f, -11f, 0.8f, -10f, 0.2f, -8f, 1.2f, -4f),
        Disc(Steel, 2.2f, -10.8f, 1.8f, 0.6f),
        Guard(6.6f, 10.6f, -2.1f, 3.2f), Rod(Steel, 8.2f, -2.1f, 7.7f, -4.3f, 0.6f),
        Poly(Dark, 3f, 2.4f, -2.2f, 13.4f, -2.2f, 13.4f, 2.3f, 5.6f, 2.5f, 3f, 1.2f),
        Poly(Dark, 2f, 2.4f, 1f, 3.6f, 0.6f, 3.4f, 2.8f, 1.6f, 3.4f),
        Box(Dark, 8f, -1.7f, 13.2f, 2.1f, 4f),
        Box(Steel, 8.4f, -1f, 12.8f, -0.7f), Box(Steel, 8.4f, 0.2f, 12.8f, 0.5f), Box(Steel, 8.4f, 1.3f, 12.8f, 1.6f),
        Tube(Dark, 13.2f, 28f, 0.4f, 2f),
        Box(Dark, 13.2f, 1.1f, 28f, 1.8f, 1f),
        Box(Dark, 26.6f, 1.8f, 27.6f, 2.8f, 0.6f),
        Box(Steel, 4f, 2.2f, 5.6f, 3f, 1.4f));

    // ---- rifles: bore on y = 0, butt from x = 0 ----

    static WeaponBlueprint Garand() => new(EquipmentModelType.GarandM1, EquipmentType.RifleSingle, "RifleSingle_GarandM1",
        new(36f, -5f), new(110f, 0f), new(45f, 1.6f),
        Poly(Wood, 4f, 0f, -3.2f, 27f, -2.2f, 32f, -1.6f, 92f, -1.6f, 95f, -2.6f, 95f, -4.4f, 52f, -5f, 48f, -6.2f,
            41f, -7.6f, 33f, -7.4f, 23f, -9.6f, 0f, -15.5f),
        Box(Steel, 0f, -15.5f, 1f, -3.2f, 4f),
        Guard(36f, 42f, -7.2f, 2.4f),
        Tube(Dark, 54f, 110f, 0f, 1.8f),
        Tube(Dark, 93f, 108f, -1.5f, 2.4f),
        Box(Dark, 31f, -1.6f, 55f, 1.4f, 3.2f),
        Poly(Dark, 2f, 31f, 1.4f, 36f, 1.4f, 35.6f, 3.6f, 34.6f, 3.6f, 34.4f, 2.3f, 32.6f, 2.3f, 32.4f, 3.6f, 31.4f, 3.6f),
        Box(Steel, 46f, -0.7f, 62f, 0.2f, 1f), Box(Steel, 49f, -1.4f, 51f, 0.9f, 1.6f),
        Box(Wood, 55f, 0.8f, 69f, 2.5f, 3.6f), Box(Wood, 71f, 0.8f, 92f, 2.5f, 3.6f),
        Box(Steel, 69f, -4.8f, 71f, 2.7f, 4.2f),
        Box(Dark, 104f, 1f, 106f, 2.8f, 0.8f));

    /// <summary>
    /// The stock is one polygon whose points run forward along the top edge and back along the
    /// underside. Its top at -1.5 meets the receiver's lower edge, so changing one height means
    /// changing the other. The magazine box reaches up to -4.4, above the stock's underside, to
    /// hide the joint, and it is listed after the stock to stay in view.
    /// </summary>
    static WeaponBlueprint M1Carbine() => new(EquipmentModelType.M1Carbine, EquipmentType.RifleSingle, "RifleSingle_M1Carbine",
        new(31f, -4f), new(90f, 0f), new(38f, 1.4f),
        Poly(Wood, 3.6f, 0f, -3f, 24f, -2f, 28f, -1.5f, 70f, -1.5f, 72f, -2.6f, 72f, -4.2f, 45f, -4.4f, 42f, -5.2f,
            34f, -6.5f, 28f, -6.5f, 20f, -8.5f, 0f, -13f),
        Box(Steel, 0f, -13f, 0.9f, -3f, 3.6f),
        Box(Shadow, 9f, -7.4f, 13f, -6.6f),
        Guard(30f, 35f, -6.3f, 2.2f),
        Box(Dark, 38f, -8.6f, 42.5f, -4.4f, 1.6f),
        Tube(Dark, 45f, 90f, 0f, 1.5f),
        Box(Dark, 27f, -1.5f, 45f, 1.4f, 2.8f),
        Box(Dark, 40f, 1.4f, 42f, 2.6f, 1f),
        Box(Steel, 44f, -0.9f, 56f, 0.1f, 1f),
        Box(Wood, 45f, 0.6f, 66f, 2.1f, 3.2f),
        Box(Steel, 64f, -4.4f, 66.5f, 2.3f, 3.8f),
        Box(Dark, 87f, 0.7f, 89f, 2.2f, 0.8f));

    /// <summary>
    /// A second tube runs above the barrel at y = 2.1 from 56 to 86. The wooden handguard (57 to
    /// 75) and the steel band (74 to 75.6) are listed later and cover its rear part, so it shows
    /// mainly in front of the band. The magazine top at -5 overlaps the stock in the same way,
    /// leaving no seam.
    /// </summary>
    static WeaponBlueprint G43() => new(EquipmentModelType.G43, EquipmentType.RifleSingle, "RifleSingle_G43",
        new(36f, -5f), new(112f, 0f), new(44f, 1.6f),
        Poly(Wood, 4f, 0f, -3.5f, 28f, -2.5f, 33f, -1.8f, 75f, -1.8f, 77f, -2.8f, 77f, -4.8f, 50f, -5.2f, 47f, -6f,
            38f, -7.5f, 31f, -7.5f, 22f, -10f, 0f, -16f),
        Box(Steel, 0f, -16f, 1f, -3.5f, 4f),
        Guard(35f, 41f, -7.2f, 2.4f),
        Box(Dark, 42f, -10f, 48f, -5f, 2f),
        Tube(Dark, 56f, 112f, 0f, 1.8f),
        Box(Dark, 33f, -1.8f, 56f, 1.6f, 3f),
        Tube(Dark, 56f, 86f, 2.1f, 1.6f),
        Box(Wood, 57f, 0.9f, 75f, 2.8f, 3.4f),
        Box(Steel, 74f, -3f, 75.6f, 3f, 4f),
        Box(Dark, 85f, 1.2f, 87f, 3.2f, 2f),
        Box(Dark, 108f, 0.9f, 111f, 2.5f, 1.2f),
        Box(Dark, 52f, 1.6f, 54f, 2.8f, 1f));

    /// <summary>
    /// The two legs are listed ahead of the barrel and the collar at 100 to 106, which then hide
    /// their upper ends at x = 103 and 104. Rod takes sloping ends as they are: the rear leg runs
    /// from (103, -1.5) to (98, -17), so its centre is (100.5, -9.25) and its length about 16.3.
    /// </summary>
    static WeaponBlueprint Bar() => new(EquipmentModelType.Bar, EquipmentType.RifleBurst, "RifleBurst_Bar",
        new(35f, -5f), new(121f, 0f), new(48f, 1.5f),
        Poly(Wood, 4f, 0f, -2f, 28f, -1f, 34f, -1.4f, 34f, -5.6f, 27f, -5.6f, 22f, -7.4f, 0f, -12.5f),
        Box(Steel, 0f, -12.5f, 1.2f, -2f, 4f),
        Rod(Dark, 103f, -1.5f, 98f, -17f, 1f), Rod(Dark, 104f, -1.5f, 110f, -17f, 1f),
        Tube(Dark, 60f, 121f, 0f, 2f),
        Tube(Dark, 64f, 100f, -2.4f, 1.6f),
        Box(Dark, 32f, -3.4f, 66f, 1.5f, 3.4f),
        Guard(36f, 42f, -3.4f, 3f),
        Box(Dark, 45f, -11.5f, 53f, -3.4f, 2.6f),
        Box(Wood, 64f, -3.6f, 88f, -0.2f, 4.4f),
        Box(Dark, 100f, -3.2f, 106f, 1.2f, 2.4f),
        Tube(Dark, 116f, 121f, 0f, 2.6f),
        Box(Steel, 34f, 1.5f, 37f, 2.8f, 1.4f), Box(Dark, 114f, 1f, 115.4f, 2.6f, 0.8f));

    /// <summary>
    /// The box given to Across comes first so that the receiver, spanning 20 to 52, is painted over
    /// its x range of 34 to 43. The wooden fore-end likewise follows the receiver and barrel it
    /// encloses. The shadow slot from 91 to 95.6 lies within the front tube from 89 to 97 and would
    /// vanish if it were listed before it.
    /// </summary>
    static WeaponBlueprint Fg42() => new(EquipmentModelType.Fg42, EquipmentType.RifleBurst, "RifleBurst_Fg42",
        new(28f, -6f), new(97f, 0f), new(40f, 1.4f),
        Box(Dark, 34f, -1.4f, 43f, 1.6f).Across(10f, 17f),
        Poly(Wood, 4f, 0f, -3f, 20f, -0.6f, 22f, -1f, 22f, -5.2f, 0f, -11f),
        Box(Steel, 0f, -11f, 1.2f, -3f, 4f),
        Tube(Dark, 52f, 93f, 0f, 1.8f),
        Rod(Dark, 58f, -2.4f, 88f, -2.4f, 0.9f),
        Poly(Wood, 3.4f, 27f, -2.6f, 32f, -2.6f, 27.6f, -11.6f, 23f, -10.8f),
        Guard(31.6f, 36f, -2.6f, 2.8f),
        Box(Dark, 20f, -2.6f, 52f, 1.4f, 3.2f),
        Box(Wood, 46f, -3.2f, 62f, 1f, 4f),
        Tube(Dark, 89f, 97f, 0f, 2.6f),
        Box(Shadow, 91f, -0.3f, 95.6f, 0.3f),
        Box(Dark, 44f, 1.4f, 46f, 3.8f, 1f), Box(Dark, 86f, 0.8f, 87.2f, 3.6f, 0.8f));

    /// <summary>
    /// The curved magazine is an eight-point polygon: four points go down its rear-to-front top and
    /// front edge, the rest return up the back. The box from 44 to 51.2 is listed after it and is
    /// deeper, 3 against 2.4, so it covers the magazine's top edge at -2.5 like a housing. The
    /// ejection point (47, 1.5) is on the receiver's top edge above it.
    /// </summary>
    static WeaponBlueprint Stg44() => new(EquipmentModelType.Stg44, EquipmentType.RifleBurst, "RifleBurst_Stg44",
        new(37f, -5f), new(94f, 0f), new(47f, 1.5f),
        Poly(Wood, 4f, 0f, -2.5f, 22f, -1.2f, 22f, -6.2f, 0f, -12f),
        Box(Steel, 0f, -12f, 1f, -2.5f, 4f),
        Tube(Dark, 54f, 94f, 0f, 1.6f),
        Box(Dark, 20f, -2.5f, 54f, 1.5f, 3.2f),
        Poly(Wood, 3.2f, 35.6f, -2.5f, 40.4f, -2.5f, 39.2f, -11.4f, 34.6f, -10.8f),
        Guard(39.3f, 44.8f, -2.5f, 2.9f),
        Poly(Dark, 2.4f, 44.6f, -2.5f, 50.6f, -2.5f, 52f, -8f, 55f, -16f, 58.2f, -22.4f, 52.6f, -24.6f, 49.6f, -17.6f, 46.6f, -9f),
        Box(Dark, 44f, -4f, 51.2f, -2.5f, 3f),
        Tube(Dark, 54f, 75f, 1.8f, 2f),
        Box(Steel, 54f, -1.4f, 66f, 3f, 3.6f),
        Box(Shadow, 56f, 1.6f, 64f, 2.2f),
        Box(Dark, 72.5f, 1.2f, 75f, 3.6f, 1f),
        Tube(Dark, 91f, 94f, 0f, 2.1f),
        Box(Steel, 48f, 1.5f, 51f, 2.8f, 1.4f));

    /// <summary>
    /// The parts are written as a collection because BoltHandle and Scope return arrays, which the
    /// spreads insert in place; where a spread stands decides what it covers. BoltHandle(40) gives
    /// a bar from (41, 0.4) to (38.8, -3.4) with a knob at (38.6, -3.8). Scope(34, 66, ...) puts
    /// its mounts at 40 to 42 and 57 to 59, the eyepiece at 34 to 39, the tube at 38 to 61 and the
    /// bell at 59 to 66; these overlaps keep the sight in one piece.
    /// </summary>
    static WeaponBlueprint Kar98() => new(EquipmentModelType.Kar98, EquipmentType.Sniper, "Sniper_98k",
        new(36f, -5f), new(111f, 0f), new(44f, 1.5f),
        [
            Poly(Wood, 4f, 0f, -3.5f, 28f, -2.5f, 33f, -1.5f, 90f, -1.5f, 93f, -2.5f, 93f, -4.5f, 60f, -5.5f, 49f, -6f,
                48f, -8.4f, 37f, -8.2f, 31f, -7.6f, 22f, -10f, 0f, -16f),
            Box(Steel, 0f, -16f, 1f, -3.5f, 4f),
            Guard(37f, 45f, -7.8f, 2.6f),
            Tube(Dark, 50f, 111f, 0f, 1.8f),
            Box(Dark, 33f, -1.5f, 55f, 1.5f, 3f),
            .. BoltHandle(40f),
            Box(Steel, 70f, -2.8f, 71.6f, 1.3f, 4.2f), Box(Steel, 88f, -2.9f, 90.4f, 1.3f, 4.2f),
            Box(Dark, 108f, 0.9f, 110f, 2.4f, 1f),
            .. Scope(34f, 66f, 5.2f, 3f, 4.4f),
        ]);

    /// <summary>
    /// The upper handguard ends at 112, so the barrel is bare only from there to the muzzle at 128.
    /// Both steel bands follow the wood and are deeper (4.2 against 4 and 3.4), so they wrap it in
    /// the picture and on the model. The thin rod starts at -4.6, slightly inside the stock, whose
    /// underside is near -4.9 at x = 80, so that it does not hang free.
    /// </summary>
    static WeaponBlueprint Arisaka() => new(EquipmentModelType.Arisaka, EquipmentType.Sniper, "Sniper_Arisaka",
        new(38f, -5f), new(128f, 0f), new(46f, 1.5f),
        [
            Poly(Wood, 4f, 0f, -3.5f, 28f, -2.5f, 34f, -1.6f, 112f, -1.6f, 115f, -2.6f, 115f, -4.4f, 62f, -5.2f, 52f, -5.6f,
                50f, -8.6f, 39f, -8.4f, 32f, -7.6f, 22f, -9.6f, 0f, -15f),
            Box(Steel, 0f, -15f, 1f, -3.5f, 4f),
            Box(Dark, 8f, -9.6f, 22f, -9.2f, 3.6f),
            Guard(39f, 47f, -8f, 2.6f),
            Tube(Dark, 52f, 128f, 0f, 1.7f),
            Rod(Dark, 80f, -4.6f, 77f, -15f, 0.9f),
            Box(Dark, 34f, -1.6f, 56f, 1.5f, 3f),
            .. BoltHandle(42f),
            Box(Wood, 58f, 0.7f, 112f, 2.2f, 3.4f),
            Box(Steel, 80f, -3.4f, 81.6f, 2.4f, 4.2f), Box(Steel, 110f, -3f, 112.4f, 2.4f, 4.2f),
            Box(Dark, 125f, 0.8f, 127f, 2.4f, 1f),
            .. Scope(44f, 64f, 4.8f, 2.6f, 3.4f),
        ]);

    /// <summary>
    /// This sight is only 18 long, close to the shortest that Scope can draw cleanly. Its mounts
    /// end at x0 + 8 and begin at x1 - 9, so the gap between them is the length less 17: here they
    /// occupy 52 to 54 and 55 to 57, one unit apart. At 17 or less they would touch or overlap.
    /// </summary>
    static WeaponBlueprint Mosin() => new(EquipmentModelType.Mosinnagant, EquipmentType.Sniper, "Sniper_Mosinnagant",
        new(38f, -5f), new(123f, 0f), new(46f, 1.5f),
        [
            Poly(Wood, 4f, 0f, -3f, 32f, -1.8f, 36f, -1.6f, 108f, -1.6f, 111f, -2.6f, 111f, -4.4f, 52f, -5f, 36f, -5.6f, 0f, -14f),
            Box(Steel, 0f, -14f, 1f, -3f, 4f),
            Box(Dark, 40f, -8.8f, 50f, -4.6f, 2.6f),
            Guard(34f, 40f, -5.4f, 2.8f),
            Tube(Dark, 54f, 123f, 0f, 1.8f),
            Box(Dark, 36f, -1.6f, 56f, 1.4f, 3f),
            .. BoltHandle(40f),
            Box(Wood, 58f, 0.7f, 88f, 2.1f, 3.4f),
            Box(Steel, 88f, -3.6f, 90f, 2.3f, 4.2f), Box(Steel, 104f, -3.2f, 106f, 2f, 4.2f),
            Disc(Dark, 121.6f, 1.9f, 2.2f, 1.2f),
            .. Scope(46f, 64f, 5f, 2.8f, 3.4f),
        ]);

    /// <summary>
    /// The two dark strips at 62 to 74 stand for grooves in the stock: parts can only be added, not
    /// cut away, so they lie over the wood with a depth of 4.4 against its 4. The sight is long and
    /// slim, 34 units with a bell of 2.6 on a tube of 2.2, which gives an eyepiece of 2.6 × 0.9 =
    /// 2.34.
    /// </summary>
    static WeaponBlueprint Springfield() => new(EquipmentModelType.Springfield, EquipmentType.Sniper, "Sniper_Springfield",
        new(36f, -5f), new(110f, 0f), new(44f, 1.5f),
        [
            Poly(Wood, 4f, 0f, -3.2f, 28f, -2.2f, 33f, -1.5f, 96f, -1.5f, 99f, -2.5f, 99f, -4.3f, 56f, -5f, 46f, -5.6f,
                44f, -7.8f, 36f, -8.2f, 30f, -8f, 24f, -9.4f, 0f, -15f),
            Box(Steel, 0f, -15f, 1f, -3.2f, 4f),
            Box(Dark, 62f, -4.4f, 74f, -4f, 4.4f), Box(Dark, 62f, -3.4f, 74f, -3f, 4.4f),
            Guard(36f, 43f, -7.8f, 2.6f),
            Tube(Dark, 54f, 110f, 0f, 1.7f),
            Box(Dark, 33f, -1.5f, 56f, 1.5f, 3f),
            .. BoltHandle(40f),
            Box(Wood, 56f, 0.7f, 96f, 2.1f, 3.4f),
            Box(Steel, 76f, -3.4f, 77.6f, 2.3f, 4.2f), Box(Steel, 94f, -3f, 96.4f, 2.3f, 4.2f),
            Box(Dark, 106f, 0.8f, 108f, 2.4f, 1f),
            .. Scope(30f, 64f, 4.4f, 2.2f, 2.6f),
        ]);

    /// <summary>
    /// Two rows of shadow boxes imitate openings, and each row has to follow the part it marks. On
    /// the steel sleeve from 72 to 87 they are 2 wide and 4 apart; on the muzzle tube from 114 to
    /// 122 they are 0.8 wide and 2.4 apart. Moving or shortening either part means moving its row
    /// as well, since nothing ties them together.
    /// </summary>
    static WeaponBlueprint Svt40() => new(EquipmentModelType.Svt40, EquipmentType.Sniper, "Sniper_Svt40",
        new(36f, -5f), new(122f, 0f), new(44f, 1.5f),
        [
            Poly(Wood, 4f, 0f, -3f, 30f, -2f, 34f, -1.6f, 72f, -1.6f, 74f, -3f, 74f, -4.6f, 50f, -5f, 46f, -6f,
                38f, -7.4f, 31f, -7.2f, 22f, -9.2f, 0f, -14.5f),
            Box(Steel, 0f, -14.5f, 1f, -3f, 4f),
            Guard(35f, 41f, -7f, 2.4f),
            Box(Dark, 42f, -10.6f, 49f, -4.6f, 2f),
            Tube(Dark, 56f, 122f, 0f, 1.8f),
            Tube(Steel, 74f, 116f, -2f, 0.7f),
            Tube(Dark, 70f, 97f, 2f, 1.4f),
            Box(Dark, 34f, -1.6f, 56f, 1.5f, 3f),
            Box(Wood, 56f, -2.4f, 72f, 1.4f, 3.8f),
            Box(Steel, 72f, -2f, 87f, 1.8f, 3.6f),
            Box(Shadow, 74f, 0.2f, 76f, 1.1f), Box(Shadow, 78f, 0.2f, 80f, 1.1f), Box(Shadow, 82f, 0.2f, 84f, 1.1f),
            Box(Dark, 95f, 1.4f, 97f, 3f, 1f),
            Tube(Dark, 114f, 122f, 0f, 2.6f),
            Box(Shadow, 115f, 0.4f, 115.8f, 1.2f), Box(Shadow, 117.4f, 0.4f, 118.2f, 1.2f), Box(Shadow, 119.8f, 0.4f, 120.6f, 1.2f),
            .. Scope(38f, 58f, 5.4f, 2.8f, 3.4f),
        ]);

    /// <summary>
    /// Both tubes start at 46, one unit inside the receiver that ends at 47. The wooden slide
    /// covers the lower tube only, and its five dark ribs, 3 apart from x = 54, come after it. The
    /// steel cover over the barrel from 70 to 92 is treated the same way, with five shadow openings
    /// 4 apart.
    /// </summary>
    static WeaponBlueprint Shotgun() => new(EquipmentModelType.Shotgun, EquipmentType.Shotgun, "Shotgun",
        new(32f, -5f), new(100f, 0f), new(40f, 1.6f),
        Poly(Wood, 4f, 0f, -3f, 26f, -2.2f, 30f, -2f, 30f, -5.6f, 24f, -6.2f, 0f, -13f),
        Box(Steel, 0f, -13f, 1f, -3f, 4f),
        Guard(31f, 37f, -4.5f, 2.8f),
        Tube(Dark, 46f, 92f, -2.8f, 1.8f),
        Tube(Dark, 46f, 100f, 0f, 2.2f),
        Box(Dark, 29f, -4.5f, 47f, 1.6f, 3.6f),
        Box(Shadow, 36f, -0.4f, 44f, 1f),
        Poly(Dark, 2f, 28.8f, 0.8f, 30.4f, 0.6f, 29.6f, 2.8f, 28f, 3.2f),
        Box(Wood, 52f, -4.6f, 68f, -1.2f, 4f),
        Box(Dark, 54f, -4.6f, 54.6f, -1.2f), Box(Dark, 57f, -4.6f, 57.6f, -1.2f), Box(Dark, 60f, -4.6f, 60.6f, -1.2f),
        Box(Dark, 63f, -4.6f, 63.6f, -1.2f), Box(Dark, 66f, -4.6f, 66.6f, -1.2f),
        Box(Steel, 70f, -0.4f, 92f, 1.9f, 3f),
        Box(Shadow, 72f, 0.3f, 74f, 1.2f), Box(Shadow, 76f, 0.3f, 78f, 1.2f), Box(Shadow, 80f, 0.3f, 82f, 1.2f),
        Box(Shadow, 84f, 0.3f, 86f, 1.2f), Box(Shadow, 88f, 0.3f, 90f, 1.2f),
        Box(Dark, 91f, -4f, 98f, -1.4f, 1.6f),
        Disc(Steel, 99.2f, 1.3f, 0.8f, 0.8f));

    // ---- sub-machine guns ----

    static WeaponBlueprint GreaseGun() => new(EquipmentModelType.Greasegun, EquipmentType.Smg, "Smg_Greasegun",
        new(31f, -5f), new(68f, -0.6f), new(45f, 1.8f),
        Rod(Steel, 0.4f, -0.4f, 22f, 0.6f, 0.8f), Rod(Steel, 0.8f, -9f, 28f, -4f, 0.8f), Rod(Steel, 0.4f, -9.8f, 0.4f, 0.4f, 1.2f),
        Box(Dark, 44f, -27f, 48.6f, -8f, 2.2f),
        Box(Dark, 43f, -9f, 49.6f, -3f, 3f),
        Poly(Dark, 3f, 28f, -3.5f, 35f, -3.5f, 34f, -14f, 28.6f, -14f),
        Guard(35f, 42f, -3.5f, 4.4f),
        Tube(Dark, 58f, 68f, -0.6f, 1.8f),
        Tube(Dark, 57f, 60f, -0.6f, 3.6f),
        Tube(Dark, 20f, 58f, -0.6f, 5.6f),
        Box(Steel, 38f, 1.4f, 50f, 2.1f, 3f),
        Disc(Steel, 24f, -0.6f, 2.4f, 1f));

    /// <summary>
    /// The magazine's top at -9 reaches half a unit into its housing, which starts at -9.5 and is
    /// listed later, so the joint stays hidden. The short tube from 58 to 70 comes after the body
    /// and the barrel to cover the step at x = 60, where the thickness falls from 3.6 to 1.6.
    /// </summary>
    static WeaponBlueprint Mp40() => new(EquipmentModelType.Mp40, EquipmentType.Smg, "Smg_Mp40",
        new(32f, -5f), new(83f, 0f), new(40f, 1.4f),
        Rod(Dark, 2f, -3.6f, 27f, -1.6f, 1.4f),
        Poly(Dark, 2f, 0f, 1.6f, 2.2f, 1.6f, 2.8f, -9f, 0.6f, -9f),
        Box(Dark, 44f, -26f, 47.6f, -9f, 2.2f),
        Box(Dark, 43.4f, -9.5f, 48.2f, -1.8f, 3f),
        Poly(Dark, 2.6f, 25f, -1.8f, 51f, -1.8f, 51f, -3.6f, 38f, -4f, 30f, -4f),
        Poly(Wood, 3f, 30f, -3.6f, 35f, -3.6f, 34.4f, -13f, 30.2f, -13f),
        Guard(35f, 41f, -3.8f, 2.8f),
        Tube(Dark, 25f, 60f, 0f, 3.6f),
        Tube(Dark, 60f, 83f, 0f, 1.6f),
        Tube(Dark, 58f, 70f, 0f, 2.6f),
        Box(Dark, 71f, -3.2f, 77f, -0.6f, 1.6f),
        Box(Dark, 80f, 0.6f, 82f, 2.6f, 1f),
        Box(Shadow, 36f, 1f, 48f, 1.6f),
        Disc(Steel, 37f, 1.3f, 1.4f, 1.4f));

    /// <summary>
    /// The drum is a disc listed before the receiver, so the receiver paints over its upper edge
    /// and the drum seems to enter from below. Three shadow slots, 4 wide with gaps of 2, lie on
    /// the barrel jacket from 60 to 82. The jacket ends in a slanted polygon, and the muzzle at x =
    /// 84 lies within its range of 82 to 84.6.
    /// </summary>
    static WeaponBlueprint Ppsh41() => new(EquipmentModelType.Ppsh41, EquipmentType.Smg, "Smg_Ppsh41",
        new(34f, -5f), new(84f, 0f), new(46f, 1.6f),
        Poly(Wood, 4f, 0f, -3f, 24f, -1.8f, 36f, -1.8f, 40f, -3.2f, 40f, -6f, 32f, -6.6f, 26f, -8.2f, 18f, -8.6f, 0f, -14f),
        Box(Steel, 0f, -14f, 1f, -3f, 4f),
        Guard(36f, 42f, -5.8f, 2.4f),
        Box(Dark, 44f, -4.4f, 50f, -2.6f, 2.6f),
        Disc(Dark, 52f, -9.6f, 13.6f, 5f),
        Box(Dark, 36f, -3.2f, 60f, 1.6f, 3.4f),
        Box(Dark, 60f, -1.6f, 82f, 1.6f, 3.2f),
        Box(Shadow, 62f, -0.7f, 66f, 0.7f), Box(Shadow, 68f, -0.7f, 72f, 0.7f), Box(Shadow, 74f, -0.7f, 78f, 0.7f),
        Poly(Dark, 3.2f, 82f, -1.6f, 83.4f, -1.6f, 84.6f, 2.2f, 82f, 1.6f),
        Box(Steel, 55f, 1.6f, 57f, 2.8f, 1.4f), Box(Dark, 79f, 1.6f, 80.4f, 2.8f, 0.8f));

    /// <summary>
    /// The box given to Across spans 40 to 43.6 and is listed first; the housing from 39.4 to 44.2
    /// comes later and is wider on both sides, so it covers the place where that part meets the
    /// body. The three shadow discs are deeper than the tube they mark, 3 against 2.8, which keeps
    /// them visible when extruded.
    /// </summary>
    static WeaponBlueprint Sten() => new(EquipmentModelType.Sten, EquipmentType.Smg, "Smg_Sten",
        new(30f, -4f), new(76f, 0f), new(36f, 1.6f),
        Box(Dark, 40f, -1.4f, 43.6f, 1.4f).Across(12f, 20f),
        Rod(Steel, 0.6f, -6f, 20f, -0.6f, 1.2f),
        Box(Steel, 0f, -10f, 1.2f, 1f, 3.6f),
        Poly(Dark, 2.6f, 26f, -1.8f, 37f, -1.8f, 35.4f, -6.6f, 28f, -6.6f),
        Guard(30f, 35f, -6.2f, 2.8f),
        Tube(Dark, 19f, 56f, 0f, 3.6f),
        Box(Dark, 39.4f, -1.9f, 44.2f, 1.9f, 4f),
        Tube(Dark, 56f, 66f, 0f, 2.8f),
        Disc(Shadow, 58.5f, 0f, 1.1f, 3f), Disc(Shadow, 61f, 0f, 1.1f, 3f), Disc(Shadow, 63.5f, 0f, 1.1f, 3f),
        Tube(Dark, 66f, 76f, 0f, 1.6f),
        Box(Shadow, 24f, 0.6f, 38f, 1.2f),
        Box(Steel, 26f, 1.2f, 27.4f, 3f, 1.4f));

    /// <summary>
    /// The front tube lies on y = 0.3 while the barrel behind it lies on 0; the muzzle (86, 0.3)
    /// takes its height from the front tube, where shots leave. That tube starts at 79, inside the
    /// barrel's range up to 82, to close the step. Cooling fins are suggested by five shadow
    /// strips, 0.5 wide and 2 apart, over the box from 52 to 64.
    /// </summary>
    static WeaponBlueprint Thompson() => new(EquipmentModelType.Thompson, EquipmentType.Smg, "Smg_Thompson",
        new(31f, -5f), new(86f, 0.3f), new(44f, 1.8f),
        Poly(Wood, 4f, 0f, -3.5f, 24f, -1.8f, 25.6f, -2f, 25.6f, -6.6f, 20f, -7.6f, 0f, -14f),
        Box(Steel, 0f, -14f, 1f, -3.5f, 4f),
        Box(Dark, 40f, -22f, 43.8f, -3f, 2.2f),
        Poly(Wood, 3f, 28.6f, -3f, 33.6f, -3f, 32.8f, -12f, 28.2f, -11.4f),
        Guard(33.4f, 38.6f, -3f, 3f),
        Tube(Dark, 52f, 82f, 0f, 1.8f),
        Box(Dark, 25f, -3f, 52f, 1.8f, 3.6f),
        Box(Dark, 52f, -1.4f, 64f, 1.4f, 2.8f),
        Box(Shadow, 53.5f, -1.4f, 54f, 1.4f), Box(Shadow, 55.5f, -1.4f, 56f, 1.4f), Box(Shadow, 57.5f, -1.4f, 58f, 1.4f),
        Box(Shadow, 59.5f, -1.4f, 60f, 1.4f), Box(Shadow, 61.5f, -1.4f, 62f, 1.4f),
        Poly(Wood, 3f, 55f, -1.4f, 60.4f, -1.4f, 59.8f, -10.4f, 55.8f, -10.4f),
        Tube(Dark, 79f, 86f, 0.3f, 2.6f),
        Box(Shadow, 81f, 1f, 81.8f, 1.6f), Box(Shadow, 83f, 1f, 83.8f, 1.6f),
        Disc(Steel, 40f, 2.3f, 1.6f, 1f),
        Box(Steel, 47f, 1.8f, 50f, 3f, 1.4f));

    /// <summary>
    /// The box given to Across comes first and the housing from 39.4 to 44.6 covers its x range of
    /// 39.6 to 44.4, with 0.2 to spare at each end; keep that margin when resizing either. The four
    /// shadow slots are 3 wide and 5 apart, which fits them between 60 and 78 on the jacket that
    /// runs from 58 to 82.
    /// </summary>
    static WeaponBlueprint Type100() => new(EquipmentModelType.Type100, EquipmentType.Smg, "Smg_Type100",
        new(34f, -5f), new(89f, 0f), new(46f, 1.6f),
        Box(Dark, 39.6f, -1.6f, 44.4f, 1.8f).Across(13f, 22f),
        Poly(Wood, 4f, 0f, -3f, 24f, -2f, 30f, -1.8f, 56f, -1.8f, 58f, -3.2f, 58f, -5f, 40f, -5.4f, 34f, -7.2f, 28f, -7.4f,
            20f, -9.6f, 0f, -14f),
        Box(Steel, 0f, -14f, 1f, -3f, 4f),
        Guard(33f, 39f, -7f, 2.4f),
        Box(Dark, 30f, -1.8f, 58f, 1.6f, 3f),
        Box(Dark, 39.4f, -1.8f, 44.6f, 1.8f, 4f),
        Tube(Dark, 58f, 82f, 0f, 2.8f),
        Box(Shadow, 60f, -0.5f, 63f, 0.5f), Box(Shadow, 65f, -0.5f, 68f, 0.5f), Box(Shadow, 70f, -0.5f, 73f, 0.5f),
        Box(Shadow, 75f, -0.5f, 78f, 0.5f),
        Tube(Dark, 82f, 89f, 0f, 1.4f),
        Box(Dark, 80f, -2.8f, 86f, -1.3f, 1.4f),
        Box(Steel, 48f, 1.6f, 50f, 2.8f, 1.4f));

    // ---- machine guns ----

    static WeaponBlueprint Cal30() => new(EquipmentModelType.Cal30, EquipmentType.Mg, "Mg_Cal30",
        new(5f, -6f), new(104f, 0f), new(20f, -4f),
        Rod(Dark, 30f, -5f, 16f, -21f, 1.4f), Rod(Dark, 31f, -5f, 46f, -21f, 1.4f),
        Box(Dark, 28f, -6.4f, 33f, -4f, 3f),
        Poly(Wood, 3f, 2.4f, -3f, 8f, -3f, 7f, -11.4f, 2.6f, -11f),
        Box(Dark, 4f, -4f, 36f, 3f, 5f),
        Box(Dark, 8f, 3f, 34f, 4.2f, 4f),
        Box(Shadow, 12f, -1.6f, 30f, -0.6f),
        Tube(Dark, 36f, 92f, 0f, 4f),
        Disc(Shadow, 40f, 0.6f, 1.6f, 4.2f), Disc(Shadow, 46f, 0.6f, 1.6f, 4.2f), Disc(Shadow, 52f, 0.6f, 1.6f, 4.2f),
        Disc(Shadow, 58f, 0.6f, 1.6f, 4.2f), Disc(Shadow, 64f, 0.6f, 1.6f, 4.2f), Disc(Shadow, 70f, 0.6f, 1.6f, 4.2f),
        Disc(Shadow, 76f, 0.6f, 1.6f, 4.2f), Disc(Shadow, 82f, 0.6f, 1.6f, 4.2f),
        Tube(Dark, 92f, 104f, 0f, 2.2f),
        Box(Dark, 89f, 2f, 90.6f, 4.4f, 0.8f), Box(Steel, 30f, 4.2f, 33f, 5.4f, 1.4f));

    /// <summary>
    /// The magazine rises from the receiver's top at y = 2 to 19.6, so here the upper side is taken
    /// and the ejection point (48, -3.5) is at the underside instead. The legs reach down to -20,
    /// so the picture's bounds are far taller than the gun body. The last polygon widens from 1.2
    /// to 1.9 either side of the bore and ends at the muzzle.
    /// </summary>
    static WeaponBlueprint Bren() => new(EquipmentModelType.Bren, EquipmentType.Mg, "Mg_Bren",
        new(34f, -5f), new(115f, 0f), new(48f, -3.5f),
        Rod(Dark, 90f, -2.6f, 86f, -20f, 1.2f), Rod(Dark, 91f, -2.6f, 96f, -20f, 1.2f),
        Poly(Wood, 4f, 0f, -3f, 3f, 1.4f, 22f, 1f, 26f, -1f, 26f, -4f, 20f, -5.4f, 8f, -7.6f, 0f, -11f),
        Box(Steel, 0f, -11f, 1f, -3f, 4f),
        Tube(Dark, 62f, 108f, 0f, 2.2f),
        Tube(Dark, 62f, 92f, -2.6f, 1.8f),
        Box(Dark, 25f, -3.6f, 62f, 2f, 3.6f),
        Poly(Wood, 3f, 32f, -3.6f, 37f, -3.6f, 36f, -12f, 31.6f, -11.6f),
        Guard(36.6f, 41f, -3.6f, 2.8f),
        Poly(Dark, 2.4f, 44f, 2f, 52f, 2f, 55f, 9.6f, 60f, 17.4f, 54.6f, 19.6f, 50f, 11.6f, 46.6f, 6f),
        Poly(Dark, 1.6f, 63f, 2f, 65f, 2f, 69f, 6.6f, 76f, 6.6f, 76f, 8.4f, 68.2f, 8.4f, 63f, 3.6f),
        Poly(Dark, 2.4f, 106f, -1.2f, 115f, -1.9f, 115f, 1.9f, 106f, 1.2f),
        Box(Dark, 102f, 1f, 103.6f, 2.8f, 0.8f));

    /// <summary>
    /// The pan magazine is a tube turned by 90 degrees: with a length of 2.8 and a width of 26
    /// around (52, 3.4), it appears as a flat slab from x = 39 to 65 that rests on the receiver's
    /// top at y = 2. The ejection point is on the underside at -3.6. Six shadow discs, 6 apart,
    /// mark holes in the barrel jacket and follow it in the list.
    /// </summary>
    static WeaponBlueprint Dp28() => new(EquipmentModelType.Dp28, EquipmentType.Mg, "Mg_Dp28",
        new(35f, -5f), new(127f, 0f), new(50f, -3.6f),
        Rod(Dark, 100f, -2.2f, 95f, -21f, 1.2f), Rod(Dark, 101f, -2.2f, 106f, -21f, 1.2f),
        Poly(Wood, 4f, 0f, -3f, 24f, -1.4f, 36f, -1.8f, 38f, -3.6f, 38f, -6.2f, 30f, -6.6f, 24f, -8.6f, 0f, -14f),
        Box(Steel, 0f, -14f, 1f, -3f, 4f),
        Guard(31f, 37f, -6.2f, 2.4f),
        Box(Dark, 36f, -3.6f, 62f, 2f, 3.6f),
        TubeAt(Dark, 52f, 3.4f, 2.8f, 26f, 90f),
        Box(Dark, 49.4f, 4.4f, 54.6f, 6f, 5f),
        Tube(Dark, 62f, 110f, 0f, 4.4f),
        Disc(Shadow, 66f, 0.4f, 2.2f, 4.6f), Disc(Shadow, 72f, 0.4f, 2.2f, 4.6f), Disc(Shadow, 78f, 0.4f, 2.2f, 4.6f),
        Disc(Shadow, 84f, 0.4f, 2.2f, 4.6f), Disc(Shadow, 90f, 0.4f, 2.2f, 4.6f), Disc(Shadow, 96f, 0.4f, 2.2f, 4.6f),
        Tube(Dark, 110f, 117f, 0f, 1.8f),
        Poly(Dark, 2.4f, 116f, -1f, 127f, -2.1f, 127f, 2.1f, 116f, 1f),
        Box(Dark, 107f, 2.2f, 108.6f, 4.6f, 0.8f));

    /// <summary>
    /// The jacket is one solid box from 50 to 106; the long shadow strip and the six shorter ones,
    /// 4 wide and 8 apart, only paint openings on it, and no barrel lies behind them. They
    /// therefore have to follow the jacket. The ejection point (40, -4.2) is on the receiver's
    /// lower edge, so a change of that edge moves it too.
    /// </summary>
    static WeaponBlueprint Mg42() => new(EquipmentModelType.Mg42, EquipmentType.Mg, "Mg_Mg42",
        new(28f, -6f), new(122f, 0f), new(40f, -4.2f),
        Rod(Dark, 100f, -2.6f, 95f, -18f, 1.2f), Rod(Dark, 101f, -2.6f, 106f, -18f, 1.2f),
        Poly(Wood, 4f, 0f, -2f, 20f, 0.8f, 24f, 0.6f, 24f, -4.4f, 18f, -5f, 0f, -10f),
        Box(Dark, 0f, -10f, 1f, -2f, 4f),
        Box(Dark, 23f, -4.2f, 50f, 2.2f, 3.8f),
        Poly(Dark, 3.4f, 30f, 2.2f, 50f, 2.2f, 50f, 3.4f, 32f, 3.4f),
        Poly(Wood, 3f, 26f, -4.2f, 30.6f, -4.2f, 29.6f, -13f, 25.4f, -12.6f),
        Guard(30.4f, 34.8f, -4.2f, 2.8f),
        Box(Dark, 50f, -2.8f, 106f, 2.8f, 4f),
        Box(Shadow, 58f, -1.6f, 96f, 0.4f),
        Box(Shadow, 54f, 1.1f, 58f, 2f), Box(Shadow, 62f, 1.1f, 66f, 2f), Box(Shadow, 70f, 1.1f, 74f, 2f),
        Box(Shadow, 78f, 1.1f, 82f, 2f), Box(Shadow, 86f, 1.1f, 90f, 2f), Box(Shadow, 94f, 1.1f, 98f, 2f),
        Tube(Dark, 106f, 116f, 0f, 3f),
        Poly(Dark, 3f, 116f, -1.5f, 122f, -2.4f, 122f, 2.4f, 116f, 1.5f),
        Box(Dark, 103.6f, 2.8f, 105f, 5f, 0.8f), Box(Dark, 48f, 3.4f, 50f, 4.6f, 1.2f));

    /// <summary>
    /// The rear support rod starts at y = -8 and is listed before the butt, whose underside is near
    /// -8.8 at x = 12, so its top end is hidden. The magazine takes the upper side, and the
    /// ejection point (46, -3.6) is on the receiver's lower edge. The five shadow strips mark ribs
    /// on the box from 58 to 70.
    /// </summary>
    static WeaponBlueprint Type99() => new(EquipmentModelType.Type99, EquipmentType.Mg, "Mg_Type99",
        new(32f, -5f), new(118f, 0f), new(46f, -3.6f),
        Rod(Dark, 96f, -2.4f, 92f, -20f, 1.2f), Rod(Dark, 97f, -2.4f, 102f, -20f, 1.2f),
        Rod(Dark, 12f, -8f, 12f, -16f, 0.9f), Box(Dark, 10.4f, -17f, 13.6f, -16f, 1.6f),
        Poly(Wood, 4f, 0f, -3f, 4f, 0.8f, 24f, 0.2f, 26f, -2f, 26f, -6f, 20f, -6.6f, 0f, -12f),
        Box(Steel, 0f, -12f, 1f, -3f, 4f),
        Tube(Dark, 70f, 108f, 0f, 2f),
        Tube(Dark, 60f, 95f, -2.4f, 1.6f),
        Box(Dark, 25f, -3.6f, 58f, 2f, 3.6f),
        Box(Dark, 58f, -2f, 70f, 2f, 3.4f),
        Box(Shadow, 59.5f, -2f, 60f, 2f), Box(Shadow, 61.5f, -2f, 62f, 2f), Box(Shadow, 63.5f, -2f, 64f, 2f),
        Box(Shadow, 65.5f, -2f, 66f, 2f), Box(Shadow, 67.5f, -2f, 68f, 2f),
        Poly(Wood, 3f, 30f, -3.6f, 35f, -3.6f, 34f, -12f, 29.6f, -11.6f),
        Guard(34.6f, 39f, -3.6f, 2.8f),
        Poly(Dark, 2.4f, 40f, 2f, 47f, 2f, 49.4f, 15f, 42.6f, 15.6f),
        Poly(Wood, 1.6f, 71f, 2f, 73f, 2f, 75f, 5.6f, 81f, 5.6f, 81f, 7.2f, 74f, 7.2f, 71f, 3.4f),
        Poly(Dark, 2.4f, 108f, -1.2f, 118f, -2.2f, 118f, 2.2f, 108f, 1.2f),
        Box(Dark, 104f, 1f, 105.4f, 2.6f, 0.8f));

    // ---- rocket launchers and flame throwers ----

    static WeaponBlueprint Bazooka() => new(EquipmentModelType.Bazooka, EquipmentType.Rocket, "Rocket_Bazooka",
        new(68f, -5f), new(137f, 0f), new(0f, 0f),
        Poly(Wood, 4f, 40f, -3.2f, 62f, -3.2f, 60f, -8.4f, 44f, -8.4f),
        Poly(Wood, 3f, 66f, -3.2f, 71f, -3.2f, 70f, -12f, 65.6f, -11.6f),
        Guard(70.6f, 75f, -3.2f, 2.8f),
        Poly(Wood, 3f, 88f, -3.2f, 92f, -3.2f, 91.6f, -10f, 88.4f, -10f),
        Tube(Olive, 0f, 137f, 0f, 6.4f),
        Box(Dark, 2f, -3.4f, 6f, 3.4f, 7f), Box(Dark, 131f, -3.5f, 137f, 3.5f, 7.2f),
        Box(Dark, 46f, 3.2f, 56f, 5f, 3f),
        Box(Dark, 76f, 3.2f, 78f, 5.4f, 1f), Box(Dark, 100f, 3.2f, 102.4f, 6.4f, 1.4f));

    /// <summary>
    /// The box given to Across is listed first so that the launcher tube crosses in front of it.
    /// The collars at both ends and the two steel rings come after the tube and are thicker than
    /// its 8.8, otherwise they would be lost inside it. With no cases to throw out, the ejection
    /// point is simply the tube's rear end at (0, 0).
    /// </summary>
    static WeaponBlueprint Panzer() => new(EquipmentModelType.Panzer, EquipmentType.Rocket, "Rocket_Panzer",
        new(64f, -6f), new(164f, 0f), new(0f, 0f),
        Box(Olive, 98f, -14f, 100f, 26f).Across(0f, 36f),
        Box(Dark, 30f, -4.4f, 50f, -7f, 4f),
        Poly(Dark, 3f, 62f, -4.4f, 66f, -4.4f, 65f, -13f, 61.4f, -12.6f),
        Guard(65.6f, 70f, -4.4f, 2.8f),
        Tube(Dark, 0f, 164f, 0f, 8.8f),
        Tube(Dark, 0f, 4f, 0f, 10.4f),
        Tube(Dark, 160f, 164f, 0f, 9.8f),
        Box(Steel, 80f, -4.6f, 82f, 4.6f, 9.4f), Box(Steel, 130f, -4.6f, 132f, 4.6f, 9.4f),
        Box(Dark, 136f, 4.4f, 138f, 8f, 1f));

    /// <summary>
    /// The launching end sits higher than the body: the front tubes and the projectile's disc are
    /// centred on y = 1.2, and so is the muzzle. The open trough is a polygon listed after the
    /// disc, so it covers the lower part of the projectile and leaves the upper part in view. Its
    /// front edge at x = 99 gives the muzzle its x.
    /// </summary>
    static WeaponBlueprint Piat() => new(EquipmentModelType.Piat, EquipmentType.Rocket, "Rocket_Piat",
        new(35f, -5f), new(99f, 1.2f), new(0f, 0f),
        Rod(Dark, 66f, -4.2f, 72f, -20f, 1f),
        Box(Dark, 0f, -9f, 4f, 6f, 8f),
        Box(Olive, 4f, -3f, 10f, 3f, 5f),
        Poly(Dark, 3f, 32f, -4.2f, 38f, -4.2f, 36f, -13f, 33f, -13f),
        Box(Dark, 36f, -10f, 44f, -8.6f, 2f),
        Tube(Olive, 10f, 70f, 0f, 8.4f),
        Tube(Olive, 72f, 86f, 1.2f, 3f),
        Tube(Dark, 72f, 76f, 1.2f, 6f),
        Disc(Olive, 90f, 1.2f, 8.4f, 8.4f),
        Poly(Olive, 8f, 70f, -4.2f, 96f, -4.2f, 99f, -2f, 99f, 0.6f, 96f, -0.4f, 70f, -0.4f),
        Box(Dark, 58f, 4.2f, 60f, 8f, 1f));

    /// <summary>
    /// The tanks, the ball and the base are marked Worn, so Bounds can leave out parts carried on
    /// the back and frame the gun alone. Turned by 90 degrees, the tanks span x 0 to 13 and 13.5 to
    /// 26.5 and stand on the base's top at y = -22. The hose is not marked and stays with the gun;
    /// its two bars share the point (24, -16), which has to change in both.
    /// </summary>
    static WeaponBlueprint FlameA() => new(EquipmentModelType.FlameA, EquipmentType.Flame, "Flame_A",
        new(42f, -5f), new(116f, 0f), new(36f, 0f),
        TubeAt(Olive, 20f, 4f, 52f, 13f, 90f).Worn(),
        TubeAt(Olive, 6.5f, 4f, 52f, 13f, 90f).Worn(),
        Disc(Olive, 13.3f, -21f, 10f, 10f).Worn(),
        Box(Dark, 0f, -24f, 27f, -22f, 16f).Worn(),
        Rod(Dark, 14f, -26f, 24f, -16f, 2.4f), Rod(Dark, 24f, -16f, 37f, -2f, 2.4f),
        Tube(Dark, 30f, 110f, 0f, 3.2f),
        Poly(Wood, 3f, 40f, -1.6f, 45f, -1.6f, 44f, -10f, 40f, -10f),
        Poly(Wood, 3f, 70f, -1.6f, 74f, -1.6f, 73.6f, -9f, 70.4f, -9f),
        Box(Dark, 36f, -2.6f, 48f, 2.6f, 4f),
        Tube(Dark, 100f, 112f, 0f, 4.4f),
        Tube(Steel, 112f, 116f, 0f, 2.2f));

    /// <summary>
    /// The two tanks differ in size: the larger is 16 wide and 56 long, the smaller 9 wide and 40
    /// long, side by side over a base from 0 to 27. These three are marked Worn and the hose is
    /// not, so the hose still counts when Bounds skips worn parts. Its bars meet at (26, -14) and
    /// end at (38, -1), on the gun's body.
    /// </summary>
    static WeaponBlueprint FlameB() => new(EquipmentModelType.FlameB, EquipmentType.Flame, "Flame_B",
        new(44f, -5f), new(112f, 0f), new(38f, 0f),
        TubeAt(Steel, 8f, 6f, 56f, 16f, 90f).Worn(),
        TubeAt(Steel, 22f, 0f, 40f, 9f, 90f).Worn(),
        Box(Dark, 0f, -23f, 27f, -21f, 16f).Worn(),
        Rod(Dark, 12f, -24f, 26f, -14f, 2.4f), Rod(Dark, 26f, -14f, 38f, -1f, 2.4f),
        Tube(Dark, 30f, 104f, 0f, 2.8f),
        Box(Dark, 38f, -1.8f, 50f, 1.8f, 3f),
        Poly(Dark, 3f, 42f, -1.8f, 46f, -1.8f, 45.4f, -9.6f, 42f, -9.6f),
        Rod(Dark, 64f, -1.4f, 64f, -8f, 1.4f), Rod(Dark, 61f, -8f, 67f, -8f, 1.4f),
        Box(Steel, 96f, -2.6f, 106f, 2.6f, 4f),
        Tube(Dark, 106f, 112f, 0f, 2f),
        Box(Dark, 98f, 2.6f, 102f, 4.4f, 2f));

    // ---- shared pieces ----

    /// <summary>A polygon from x, y pairs.</summary>
    static WeaponPart Poly(WeaponMaterial m, float depth, params float[] xy)
    {
        // Two numbers make one point, and the integer division drops an unpaired last number: 7
        // values give 3 points. The depth stands before the coordinates here, whereas Box takes it
        // last; leaving it out would turn the first x into the depth and shift all the pairs.
        var points = new Vector2[xy.Length / 2];
        // Point i takes values 2i and 2i + 1, so point 1 is (xy[2], xy[3]). The order is kept, and
        // callers list the corners as they follow one another round the outline; swapping two of
        // them would make its edges cross.
        for (int i = 0; i < points.Length; i++) points[i] = new Vector2(xy[i * 2], xy[i * 2 + 1]);
        // Polygon is the WeaponPart factory brought in by the static import. The array was made in
        // this call and no other code in this class keeps it.
        return Polygon(m, depth, points);
    }

    /// <summary>A straight bar of a width between two points (struts, legs, wires).</summary>
    static WeaponPart Rod(WeaponMaterial m, float x0, float y0, float x1, float y1, float width)
    {
        // The differences keep their signs because the angle needs them; the length squares them
        // away. Swapping the two ends turns the angle by 180 degrees but leaves the bar in the
        // same place.
        float dx = x1 - x0, dy = y1 - y0;
        // Slab is given a centre, a length, a width and an angle in degrees, hence the midpoint,
        // the Pythagorean length and the conversion from Atan2's radians. From (14, -26) to (24,
        // -16) this gives the centre (19, -21), the length 14.14 and 45 degrees. Atan2 copes with
        // a vertical bar, where dx is 0, and yields 0 if both ends coincide, leaving a bar of
        // length 0. The width is passed again as the depth, so the bar is square in section.
        return Slab(m, (x0 + x1) * 0.5f, (y0 + y1) * 0.5f, MathF.Sqrt(dx * dx + dy * dy), width,
            MathF.Atan2(dy, dx) * Mathf.Rad2Deg, width);
    }

    /// <summary>A trigger guard hanging <paramref name="drop"/> below <paramref name="y"/> between two x.</summary>
    static WeaponPart Guard(float x0, float x1, float y, float drop)
    {
        // The thickness of the guard's metal strip. The opening stays clear only while the drop is
        // more than 0.6 and the two x are more than 1.7 apart (0.8 + 0.3 at the rear, 0.6 at the
        // front); below that the inner edge crosses the outer one.
        const float t = 0.6f;
        // Heights grow upwards, so a positive drop is subtracted: y = -7.2 with a drop of 2.4 puts
        // the bottom at -9.6.
        float bottom = y - drop;
        // One U-shaped outline, first round the outside and then back along the inside, so the
        // opening is left empty instead of being filled or painted over. Guard(36, 42, -7.2, 2.4)
        // goes (36, -7.2), (36.8, -9.6), (42, -9.6), (42, -7.2), then returns by (41.4, -7.2),
        // (41.4, -9), (37.1, -9), (36.6, -7.2). The rear side slopes forward by 0.8, and the half
        // thickness added at its inner foot keeps the strip roughly even there.
        return Poly(Steel, 1.2f, x0, y, x0 + 0.8f, bottom, x1, bottom, x1, y, x1 - t, y, x1 - t, bottom + t,
            x0 + 0.8f + t * 0.5f, bottom + t, x0 + t, y);
    }

    /// <summary>A bolt handle bent down on the right of the receiver, with its knob.</summary>
    static WeaponPart[] BoltHandle(float x) =>
    [
        Rod(Steel, x + 1f, 0.4f, x - 1.2f, -3.4f, 1f),
        Disc(Steel, x - 1.4f, -3.8f, 2f, 2f),
    ];

    /// <summary>A telescopic sight on two mounts: eyepiece, tube and objective bell.</summary>
    static WeaponPart[] Scope(float x0, float x1, float y, float tube, float bell) =>
    [
        Box(Dark, x0 + 6f, 1.2f, x0 + 8f, y, 1.6f), Box(Dark, x1 - 9f, 1.2f, x1 - 7f, y, 1.6f),
        Tube(Dark, x0, x0 + 5f, y, bell * 0.9f),
        Tube(Dark, x0 + 4f, x1 - 5f, y, tube),
        Poly(Dark, bell, x1 - 7f, y - tube * 0.5f, x1 - 4f, y - bell * 0.5f, x1, y - bell * 0.5f, x1, y + bell * 0.5f,
            x1 - 4f, y + bell * 0.5f, x1 - 7f, y + tube * 0.5f),
        Box(Steel, (x0 + x1) * 0.5f - 1f, y + tube * 0.5f, (x0 + x1) * 0.5f + 1f, y + tube * 0.5f + 1f, 1.4f),
    ];
}
