/*
 * Draws the game's avatars, icons and title as sprites when the class is first initialised, keeps
 * them in static arrays, and hands out references to them. Fill copies those references into a
 * ResourceStorage, while ModelAvatar and TypeIcon look up one picture at a time. The arrays have
 * no keys: a picture is found by its position, so the order in which an array is built must agree
 * with the enum values or literal indexes used to read it. Model pictures take their order from
 * WeaponBlueprints.All, and type pictures from the numeric values of EquipmentType.
 */
using Engine.UI;
using Game.Content.Weapons;
using Game.Core.Model;
using Game.Core.Tables;

namespace Game.Content.Icons;

/// <summary>
/// Gives the scene's resource holder every picture it names, all drawn in code. The pictures are built once
/// per run and shared by every holder, since sprites never change.
/// </summary>
public static class IconBank
{
    /// <summary>
    /// Fill reads this array by casting SoldierGroupType to int, so the entries must stand in the
    /// order of the enum's values. Swapping two entries would still compile but give two armies
    /// each other's avatar.
    /// </summary>
    static readonly Sprite[] armies =
    [
        ArmyAvatars.Soldier(SoldierGroupType.British), ArmyAvatars.Soldier(SoldierGroupType.German),
        ArmyAvatars.Soldier(SoldierGroupType.Japan), ArmyAvatars.Soldier(SoldierGroupType.Soviet),
        ArmyAvatars.Soldier(SoldierGroupType.US),
    ];
    static readonly Sprite commander = ArmyAvatars.Commander();
    static readonly Sprite[] models = BuildModels();
    static readonly Sprite[] types = BuildTypes();
    /// <summary>
    /// Fill reads these by literal index, with no enum to tie them together. Inserting an entry in
    /// the middle shifts the later ones, so the numbers in Fill must change with it; a new entry at
    /// the end leaves them valid.
    /// </summary>
    static readonly Sprite[] buffs =
    [
        BuffIcons.Stun(), BuffIcons.Confusion(), BuffIcons.Silence(), BuffIcons.Fear(), BuffIcons.Slow(),
        BuffIcons.Provocation(), BuffIcons.AttackPowerUp(), BuffIcons.AttackSpeedUp(), BuffIcons.MoveSpeedUp(),
        BuffIcons.TakeDamageScaleUp(),
    ];
    static readonly Sprite title = TitleLogo.Build();

    /// <summary>The avatar of a weapon model; a value outside the 38 gives the German knife's, as the blueprints do.</summary>
    public static Sprite ModelAvatar(EquipmentModelType model) => models[(int)WeaponBlueprints.Get(model).model];

    /// <summary>The icon of a weapon type; a value outside the ten types gives the knife's.</summary>
    public static Sprite TypeIcon(EquipmentType type) => types[(uint)type < (uint)types.Length ? (int)type : 0];

    /// <summary>
    /// Only references are assigned, so filling a second holder draws nothing new and both show the
    /// same Sprite objects. A picture field added to the holder needs its own line here, since
    /// nothing is matched by name.
    /// </summary>
    public static void Fill(ResourceStorage storage)
    {
        storage.britishAvatarImage = armies[(int)SoldierGroupType.British];
        storage.germanAvatarIamge = armies[(int)SoldierGroupType.German];
        storage.japanAvatarIamge = armies[(int)SoldierGroupType.Japan];
        storage.sovietAvatarIamge = armies[(int)SoldierGroupType.Soviet];
        storage.usAvatarIamge = armies[(int)SoldierGroupType.US];
        storage.commanderAvatarIamge = commander;

        storage.knifeBritishAvatarImage = ModelAvatar(EquipmentModelType.British);
        storage.knifeGermanAvatarImage = ModelAvatar(EquipmentModelType.German);
        storage.knifeJapanAvatarImage = ModelAvatar(EquipmentModelType.Japan);
        storage.knifeSovietAvatarImage = ModelAvatar(EquipmentModelType.Soviet);
        storage.knifeUsAvatarImage = ModelAvatar(EquipmentModelType.Us);
        storage.colt1911AvatarImage = ModelAvatar(EquipmentModelType.Colt);
        storage.lugerAvatarImage = ModelAvatar(EquipmentModelType.Luger);
        storage.nambuAvatarImage = ModelAvatar(EquipmentModelType.Nambu);
        storage.tokarevAvatarImage = ModelAvatar(EquipmentModelType.Tokarev);
        storage.webleyAvatarImage = ModelAvatar(EquipmentModelType.Webley);
        storage.barAvatarImage = ModelAvatar(EquipmentModelType.Bar);
        storage.fg42AvatarImage = ModelAvatar(EquipmentModelType.Fg42);
        storage.g43AvatarImage = ModelAvatar(EquipmentModelType.G43);
        storage.garandM1AvatarImage = ModelAvatar(EquipmentModelType.GarandM1);
        storage.m1CarbineAvatarImage = ModelAvatar(EquipmentModelType.M1Carbine);
        storage.stg44AvatarImage = ModelAvatar(EquipmentModelType.Stg44);
        storage.kar98AvatarImage = ModelAvatar(EquipmentModelType.Kar98);
        storage.arisakaAvatarImage = ModelAvatar(EquipmentModelType.Arisaka);
        storage.mosinnagantAvatarImage = ModelAvatar(EquipmentModelType.Mosinnagant);
        storage.springfieldAvatarImage = ModelAvatar(EquipmentModelType.Springfield);
        storage.svt40AvatarImage = ModelAvatar(EquipmentModelType.Svt40);
        storage.shotgunAvatarImage = ModelAvatar(EquipmentModelType.Shotgun);
        storage.greasegunAvatarImage = ModelAvatar(EquipmentModelType.Greasegun);
        storage.mp40AvatarImage = ModelAvatar(EquipmentModelType.Mp40);
        storage.ppsh41AvatarImage = ModelAvatar(EquipmentModelType.Ppsh41);
        storage.stenAvatarImage = ModelAvatar(EquipmentModelType.Sten);
        storage.thompsonAvatarImage = ModelAvatar(EquipmentModelType.Thompson);
        storage.type100AvatarImage = ModelAvatar(EquipmentModelType.Type100);
        storage.cal30AvatarImage = ModelAvatar(EquipmentModelType.Cal30);
        storage.brenAvatarImage = ModelAvatar(EquipmentModelType.Bren);
        storage.dp28AvatarImage = ModelAvatar(EquipmentModelType.Dp28);
        storage.mg42AvatarImage = ModelAvatar(EquipmentModelType.Mg42);
        storage.type99AvatarImage = ModelAvatar(EquipmentModelType.Type99);
        storage.bazookaAvatarImage = ModelAvatar(EquipmentModelType.Bazooka);
        storage.panzerAvatarImage = ModelAvatar(EquipmentModelType.Panzer);
        storage.piatAvatarImage = ModelAvatar(EquipmentModelType.Piat);
        storage.flameAAvatarImage = ModelAvatar(EquipmentModelType.FlameA);
        storage.flameBAvatarImage = ModelAvatar(EquipmentModelType.FlameB);

        // The named types index the array directly, without TypeIcon's range check, because
        // BuildTypes makes a slot for each value from 0 up to NumOfType.
        storage.iconKnife = types[(int)EquipmentType.Knife];
        storage.iconPistol = types[(int)EquipmentType.Pistol];
        storage.iconRifleSingle = types[(int)EquipmentType.RifleSingle];
        storage.iconRifleBurst = types[(int)EquipmentType.RifleBurst];
        storage.iconSniper = types[(int)EquipmentType.Sniper];
        storage.iconSmg = types[(int)EquipmentType.Smg];
        storage.iconMg = types[(int)EquipmentType.Mg];
        storage.iconShotgun = types[(int)EquipmentType.Shotgun];
        storage.iconRocket = types[(int)EquipmentType.Rocket];
        storage.iconFlame = types[(int)EquipmentType.Flame];

        // The numbers are positions in the buffs array: 0 is Stun, 6 is AttackPowerUp and 9, the
        // last, is TakeDamageScaleUp.
        storage.buffStunIcon = buffs[0];
        storage.buffConfusionIcon = buffs[1];
        storage.buffSilenceIcon = buffs[2];
        storage.buffFearIcon = buffs[3];
        storage.buffSlowIcon = buffs[4];
        storage.buffProvocationIcon = buffs[5];
        storage.buffAttackPowerUp = buffs[6];
        storage.buffAttackSpeedUp = buffs[7];
        storage.buffMoveSpeedUp = buffs[8];
        storage.buffTakeDamageScaleUp = buffs[9];

        storage.titleEng = title;
    }

    static Sprite[] BuildModels()
    {
        var all = WeaponBlueprints.All;
        var result = new Sprite[all.Count];
        // Slot i holds the avatar of blueprint i, the layout ModelAvatar depends on; sorting or
        // filtering here would break its lookup.
        for (int i = 0; i < all.Count; i++) result[i] = WeaponIcons.Avatar(all[i]);
        return result;
    }

    static Sprite[] BuildTypes()
    {
        // NumOfType serves as the count, so it must stay one above the highest real type. With ten
        // types the slots run from 0 to 9, and a type numbered beyond it would get no icon.
        var result = new Sprite[(int)EquipmentType.NumOfType];
        for (int i = 0; i < result.Length; i++) result[i] = WeaponIcons.TypeIcon((EquipmentType)i);
        return result;
    }
}
