using Engine.UI;
using Game.Content.Weapons;
using Game.Core;

namespace Game.Content.Icons;

/// <summary>Gives the scene's resource holder every picture it names, all drawn in code.</summary>
public static class IconBank
{
    public static void Fill(ResourceStorage storage)
    {
        storage.britishAvatarImage = ArmyAvatars.Soldier(SoldierGroupType.British);
        storage.germanAvatarIamge = ArmyAvatars.Soldier(SoldierGroupType.German);
        storage.japanAvatarIamge = ArmyAvatars.Soldier(SoldierGroupType.Japan);
        storage.sovietAvatarIamge = ArmyAvatars.Soldier(SoldierGroupType.Soviet);
        storage.usAvatarIamge = ArmyAvatars.Soldier(SoldierGroupType.US);
        storage.commanderAvatarIamge = ArmyAvatars.Commander();
        storage.knifeBritishAvatarImage = Avatar(EquipmentModelType.British);
        storage.knifeGermanAvatarImage = Avatar(EquipmentModelType.German);
        storage.knifeJapanAvatarImage = Avatar(EquipmentModelType.Japan);
        storage.knifeSovietAvatarImage = Avatar(EquipmentModelType.Soviet);
        storage.knifeUsAvatarImage = Avatar(EquipmentModelType.Us);
        storage.colt1911AvatarImage = Avatar(EquipmentModelType.Colt);
        storage.lugerAvatarImage = Avatar(EquipmentModelType.Luger);
        storage.nambuAvatarImage = Avatar(EquipmentModelType.Nambu);
        storage.tokarevAvatarImage = Avatar(EquipmentModelType.Tokarev);
        storage.webleyAvatarImage = Avatar(EquipmentModelType.Webley);
        storage.barAvatarImage = Avatar(EquipmentModelType.Bar);
        storage.fg42AvatarImage = Avatar(EquipmentModelType.Fg42);
        storage.g43AvatarImage = Avatar(EquipmentModelType.G43);
        storage.garandM1AvatarImage = Avatar(EquipmentModelType.GarandM1);
        storage.m1CarbineAvatarImage = Avatar(EquipmentModelType.M1Carbine);
        storage.stg44AvatarImage = Avatar(EquipmentModelType.Stg44);
        storage.kar98AvatarImage = Avatar(EquipmentModelType.Kar98);
        storage.arisakaAvatarImage = Avatar(EquipmentModelType.Arisaka);
        storage.mosinnagantAvatarImage = Avatar(EquipmentModelType.Mosinnagant);
        storage.springfieldAvatarImage = Avatar(EquipmentModelType.Springfield);
        storage.svt40AvatarImage = Avatar(EquipmentModelType.Svt40);
        storage.shotgunAvatarImage = Avatar(EquipmentModelType.Shotgun);
        storage.greasegunAvatarImage = Avatar(EquipmentModelType.Greasegun);
        storage.mp40AvatarImage = Avatar(EquipmentModelType.Mp40);
        storage.ppsh41AvatarImage = Avatar(EquipmentModelType.Ppsh41);
        storage.stenAvatarImage = Avatar(EquipmentModelType.Sten);
        storage.thompsonAvatarImage = Avatar(EquipmentModelType.Thompson);
        storage.type100AvatarImage = Avatar(EquipmentModelType.Type100);
        storage.cal30AvatarImage = Avatar(EquipmentModelType.Cal30);
        storage.brenAvatarImage = Avatar(EquipmentModelType.Bren);
        storage.dp28AvatarImage = Avatar(EquipmentModelType.Dp28);
        storage.mg42AvatarImage = Avatar(EquipmentModelType.Mg42);
        storage.type99AvatarImage = Avatar(EquipmentModelType.Type99);
        storage.bazookaAvatarImage = Avatar(EquipmentModelType.Bazooka);
        storage.panzerAvatarImage = Avatar(EquipmentModelType.Panzer);
        storage.piatAvatarImage = Avatar(EquipmentModelType.Piat);
        storage.flameAAvatarImage = Avatar(EquipmentModelType.FlameA);
        storage.flameBAvatarImage = Avatar(EquipmentModelType.FlameB);

        storage.iconKnife = WeaponIcons.TypeIcon(EquipmentType.Knife);
        storage.iconPistol = WeaponIcons.TypeIcon(EquipmentType.Pistol);
        storage.iconRifleSingle = WeaponIcons.TypeIcon(EquipmentType.RifleSingle);
        storage.iconRifleBurst = WeaponIcons.TypeIcon(EquipmentType.RifleBurst);
        storage.iconSniper = WeaponIcons.TypeIcon(EquipmentType.Sniper);
        storage.iconSmg = WeaponIcons.TypeIcon(EquipmentType.Smg);
        storage.iconMg = WeaponIcons.TypeIcon(EquipmentType.Mg);
        storage.iconShotgun = WeaponIcons.TypeIcon(EquipmentType.Shotgun);
        storage.iconRocket = WeaponIcons.TypeIcon(EquipmentType.Rocket);
        storage.iconFlame = WeaponIcons.TypeIcon(EquipmentType.Flame);
    }

    static Sprite Avatar(EquipmentModelType model) => WeaponIcons.Avatar(WeaponBlueprints.Get(model));
}
